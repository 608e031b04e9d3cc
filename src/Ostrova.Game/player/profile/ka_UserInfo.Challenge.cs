/*
 * Keeps the progress of the ten challenge stages as text marks in UserData.m_listChallengeCtrl,
 * with static flags and two arrays indexed by stage as the copy in memory. The save methods change
 * the memory first and write a mark only for values that have a stored form, while the load
 * methods rebuild the memory from the marks. LoadLevelOpenChallenge relies on the flag from
 * LoadChallengState, and ChallengeResetData on the results of LoadFishState and LoadAllResetTime,
 * so those loads have to run first.
 */
using static Ostrova.Game.ka_FiveFishState;

namespace Ostrova.Game;

// The challenge mode's stages, stored in the profile's challenge-control list.
public partial class ka_UserInfo
{
    const int ChallengeStages = 10;
    const int ChallengeOpensAbove = 6;
    const string OpenKey = "openChallenge";
    const string FirstKey = "inFirst";
    const string AllPassKey = "allPass";
    const string ResetTimeKey = "resettime";

    // The capital of the last is part of the stored keys.
    static readonly string[] StageNames =
    [
        "one",
        "two",
        "three",
        "four",
        "five",
        "six",
        "seven",
        "eight",
        "nine",
        "Ten",
    ];

    // A state is stored as its position here.
    static readonly ka_FiveFishState[] StoredStageStates =
    [
        Complete,
        FishOne,
        FishTwo,
        FishThree,
        FishFour,
        FishFive,
        Reset,
    ];

    public static bool IsOpenChallenge;
    public static bool InFirstChallenge;
    public static bool AllPassChallenge;
    public static ka_AllResetTime ResetTimeAll;

    public readonly ka_FiveFishState[] m_listChallengeState = new ka_FiveFishState[ChallengeStages];
    public readonly ka_ResetPassState[] m_listResetState = new ka_ResetPassState[ChallengeStages];

    public void AppendChallengeEnter(string key, string value) => SetMark(UserData.m_listChallengeCtrl, key, value);

    /// <summary>With state 1, sets a flag for good: 1 the mode is open, 2 it was tried, 3 all stages are passed.</summary>
    public void ChallengeOpenSave(int index, int state)
    {
        // The range check keeps keys[index - 1] inside the array; index 2, for example, sets
        // InFirstChallenge and stores "1" under "inFirst".
        if (state != 1 || index is < 1 or > 3)
            return;
        // The |= can only turn a flag on, so the two flags that the index does not name keep their
        // value.
        IsOpenChallenge |= index == 1;
        InFirstChallenge |= index == 2;
        AllPassChallenge |= index == 3;
        string[] keys = [OpenKey, FirstKey, AllPassKey];
        AppendChallengeEnter(keys[index - 1], "1");
    }

    public void StateSaveChanllenge(int stage, ka_FiveFishState state)
    {
        m_listChallengeState[stage] = state;
        // The mark holds the position in StoredStageStates: FishTwo is stored as "2", and
        // reordering that table would change the meaning of saved profiles. NullFish has no
        // position, so it stays in memory only.
        int position = Array.IndexOf(StoredStageStates, state);
        if (position >= 0)
            AppendChallengeEnter(PassKey(stage), position.ToString());
    }

    public void ResetSaveChanllenge(int stage, ka_ResetPassState state)
    {
        m_listResetState[stage] = state;
        // CanInto is the one state with a stored form; after another state the mark stays as it
        // was.
        if (state == ka_ResetPassState.CanInto)
            AppendChallengeEnter(ResetKey(stage), "0");
    }

    public void SaveAllResetTime(int index, ka_AllResetTime state)
    {
        if (index != 0)
            return;
        ResetTimeAll = state;
        if (state != ka_AllResetTime.Null)
            AppendChallengeEnter(ResetTimeKey, state == ka_AllResetTime.OneTime ? "0" : "1");
    }

    public void LoadChallengState()
    {
        IsOpenChallenge = BetaModes.IsBeta || ChallengeMark(OpenKey) == "1";
        InFirstChallenge = BetaModes.IsBeta || ChallengeMark(FirstKey) == "1";
        AllPassChallenge = BetaModes.IsBeta || ChallengeMark(AllPassKey) == "1";
    }

    public void LoadFishState()
    {
        for (int stage = 0; stage < ChallengeStages; stage++)
        {
            // Parsing as unsigned rejects a missing or negative mark, and the length check rejects
            // 7 and above, which keeps the table lookup in range.
            bool stored =
                uint.TryParse(ChallengeMark(PassKey(stage)), out uint position) && position < StoredStageStates.Length;
            // Without a usable mark the first stage is playable at once, and the later ones stay
            // closed except in a beta build.
            var unplayed = stage == 0 || BetaModes.IsBeta ? FishOne : NullFish;
            m_listChallengeState[stage] = stored ? StoredStageStates[position] : unplayed;
        }
    }

    public void LoadPassReset()
    {
        for (int stage = 0; stage < ChallengeStages; stage++)
        {
            // A missing mark reads as FirstCant, since only "0" stands for a stage that may be
            // reset.
            bool canReset = BetaModes.IsBeta || ChallengeMark(ResetKey(stage)) == "0";
            m_listResetState[stage] = canReset ? ka_ResetPassState.CanInto : ka_ResetPassState.FirstCant;
        }
    }

    public void LoadAllResetTime() =>
        ResetTimeAll = ChallengeMark(ResetTimeKey) switch
        {
            "0" => ka_AllResetTime.OneTime,
            "1" => ka_AllResetTime.NotTime,
            _ => ka_AllResetTime.Null,
        };

    public void LoadLevelOpenChallenge()
    {
        // Level 7 is the first that opens the mode; testing the flag avoids writing the mark again
        // on each later call.
        if (UserData.m_nLevel > ChallengeOpensAbove && !IsOpenChallenge)
            ChallengeOpenSave(1, 1);
        // Index 5 is the sixth stage, stored under "sixPass". Requiring NullFish keeps a stage
        // already begun from falling back to FishOne.
        if (StateResetFive != ka_ResetPassState.FirstCant && StateSix == NullFish)
            StateSaveChanllenge(5, FishOne);
    }

    /// <summary>Counts the completed stages, and raises the challenge badge when there is something to collect or reset.</summary>
    public int ChallengeResetData()
    {
        int completed = m_listChallengeState.Count(state => state == Complete);
        if (m_strNowTime != "")
        {
            // The comparison is with midnight of the current day, so a reset dated yesterday
            // grants a new one and a reset dated today does not.
            if (ToolTime.StringToDate(UserData.m_strChallengeResetDate) < ToolTime.StringToDate(m_strNowTime).Date)
                SaveAllResetTime(0, ka_AllResetTime.OneTime);
            // With nothing completed and no reset on offer the badge is left alone. An empty
            // m_strNowTime skips this exit too, so the badge is then raised whatever the count.
            if (completed == 0 && ResetTimeAll != ka_AllResetTime.OneTime)
                return completed;
        }
        MarkSMgr.Instance.ShowMarkNew_Yes(NumMarkType.Challenge);
        return completed;
    }

    /// <summary>In a beta build, opens 1 the mode, 2 every stage or 3 every reset.</summary>
    public void OpenAllChallenge(int kind)
    {
        // The kinds change memory only and write no mark, so a later load replaces what was set
        // here.
        if (!BetaModes.IsBeta)
            return;
        if (kind == 1)
            IsOpenChallenge = InFirstChallenge = AllPassChallenge = true;
        else if (kind == 2)
            Array.Fill(m_listChallengeState, FishOne);
        else if (kind == 3)
            Array.Fill(m_listResetState, ka_ResetPassState.CanInto);
        else
            ka_Debugger.Log("OpenAllChallenge ");
    }

    static string PassKey(int stage) => StageNames[stage] + "Pass";

    static string ResetKey(int stage) => StageNames[stage] + "Reset";

    static string? ChallengeMark(string key) => FindMark(UserData.m_listChallengeCtrl, key)?.Value;
}
