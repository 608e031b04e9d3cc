using System.Globalization;

namespace Ostrova.Game;

// The guided first race: five minutes at the first place against nine robots, played out on this device. The server
// keeps only its start and pays its reward.
public static partial class Race
{
    public const int GUIDE_MINITE = 5;
    const int GuideRobots = 9;
    const int FirstRobotUid = 500000;
    const int RobotLevel = 7;
    const int LastPlace = 9;
    const int StepOfRaceTour = 4;
    const int RobotTickSeconds = 30;
    const string TimeFormat = "yyyy-MM-dd HH:mm:ss";
    const string EnglishNames = "*Caiden*Fishing Eve*Benson*Ryan*Lovely*Jane*Hellion*Kestrel*beautiful";
    const string ChineseNames = "*钓鱼小王子*海边的风*大鱼快来*渔歌*阿强*小美*浪里白条*老船长*月下独钓";

    public static readonly List<UserRace> ListGuideRobots = new(GuideRobots + 1);

    /// <summary>What the guided race pays, by rank band.</summary>
    public static readonly string[] GuideRewards =
    [
        "Ie_jewel_01*50&D_Sr_0004_01*4",
        "Ie_jewel_01*40&D_Sr_0004_01*3",
        "Ie_jewel_01*30&D_Sr_0004_01*2",
        "Ie_jewel_01*20&D_Sr_0004_01*1",
        "Ie_jewel_01*10&Bait_0003_01*10",
        "Ie_gold_01*5000&Bait_0003_01*5",
        "Ie_gold_01*3000&Bait_0002_01*10",
        "Ie_gold_01*1000&Bait_0002_01*5",
    ];

    /// <summary>The race tutorial has reached its result tour.</summary>
    public static bool IsShowResult;

    static GUIDESTATE _guidestate;

    public enum GUIDESTATE
    {
        NULL,
        ING,
        RESULT,
        OVER,
    }

    public static GUIDESTATE GuideState
    {
        get
        {
            if (_guidestate == GUIDESTATE.OVER)
                return _guidestate;
            string start = ka_UserInfo.UserData.m_nTutRace;
            if (start == "")
                return ka_UserInfo.UserData.DicRaceRecord is { Count: > 0 } ? _guidestate : GUIDESTATE.ING;
            double elapsed = (ToolTime.SerTimeNewest - ToolTime.StringToDate(start)).TotalSeconds;
            return _guidestate =
                elapsed < GUIDE_MINITE * 60 ? GUIDESTATE.ING
                : elapsed < 86400 ? GUIDESTATE.RESULT
                : GUIDESTATE.OVER;
        }
    }

    /// <summary>The guided race's start: the saved one, or the server's time when none is saved.</summary>
    public static DateTime GetRaceTime =>
        ka_UserInfo.UserData.m_nTutRace is "" and var _
            ? ToolTime.SerTimeNewest
            : ToolTime.StringToDate(ka_UserInfo.UserData.m_nTutRace);

    public static int GuideRank
    {
        get => Prefs.GetInt("race1rank", LastPlace);
        set => Prefs.SetInt("race1rank", value);
    }

    public static int GuideScore
    {
        get => Prefs.GetInt("race1score");
        set => Prefs.SetInt("race1score", value);
    }

    public static string GuideRobotsNames
    {
        get => Prefs.GetString("racenames", LangS.eLan == Language.Lan_English ? EnglishNames : ChineseNames);
        set => Prefs.SetString("racenames", value);
    }

    public static string GuideRobotsScore
    {
        get => Prefs.GetString("racescores", "*0*0*0*0*0*0*0*0*0");
        set => Prefs.SetString("racescores", value);
    }

    /// <summary>Starts the guided race on the server.</summary>
    public static void TutRace()
    {
        DateTimeRaceEnd = DateTimeMyEnd = ToolTime.SerTimeNewest.AddMinutes(GUIDE_MINITE);
        NetLogin.Send<ResTutRace>(
            new proto.ReqTutRace(),
            reply =>
            {
                if (string.IsNullOrEmpty(reply.StartTime))
                    return;
                ka_UserInfo.UserData.m_nTutRace = reply.StartTime;
                DateTimeRaceEnd = DateTimeMyEnd = ToolTime.StringToDate(reply.StartTime).AddMinutes(GUIDE_MINITE);
            }
        );
    }

    /// <summary>Asks for the reward of the player's place; the server pays from its own table.</summary>
    public static void ResultGuideRace() => rewardGuideRace();

    static void rewardGuideRace()
    {
        int place = GuideRank;
        var arguments = new Dictionary<string, object>
        {
            ["rank"] = $"{place + 1}",
            ["start"] = GetRaceTime.ToString("s", CultureInfo.InvariantCulture),
            ["end"] = GetRaceTime.AddMinutes(GUIDE_MINITE).ToString(TimeFormat, CultureInfo.InvariantCulture),
            ["reward"] = GuideRewards[Math.Min(RaceBands.Of(place), GuideRewards.Length - 1)],
        };
        NetLogin.Send<GuideRace>(new proto.ReqGuideRace(arguments), _ => { });
    }

    public static List<UserRace> GetGuideRacer()
    {
        _CreateGuideRobot();
        return ListGuideRobots;
    }

    public static void _CreateGuideRobot()
    {
        var setting = ka_UserInfo.SetData;
        var racers = new List<UserRace>
        {
            new()
            {
                Name = setting.m_strName,
                Lv = ka_UserInfo.UserData.m_nLevel,
                Rank = GuideRank,
                Weight = GuideScore,
                UID = setting.IPlayerID,
                Avatar = int.TryParse(setting.m_strAvatar, out int avatar) ? avatar : 0,
            },
        };
        string[] scores = GuideRobotsScore.Split('*');
        string[] names = GuideRobotsNames.Split('*');
        for (int i = 1; i < scores.Length; i++)
        {
            string whole = scores[i].Split('.')[0];
            if (
                !int.TryParse(whole, NumberStyles.Integer, CultureInfo.InvariantCulture, out int score)
                || i >= names.Length
            )
            {
                ka_Debugger.LogError($"race parse err : no robot {i} weight : {scores[i]}");
                continue;
            }
            racers.Add(
                new()
                {
                    Name = names[i],
                    UID = FirstRobotUid + i,
                    Lv = RobotLevel,
                    Rank = i,
                    Weight = score,
                    Avatar = i + 1,
                }
            );
        }
        ListGuideRobots.Clear();
        ListGuideRobots.AddRange(racers);
        GuideRobotsSort();
    }

    /// <summary>Half a minute into the race, each robot lands 100 to 499 points with a chance of one in two.</summary>
    public static void CalcRobotsWeight()
    {
        var elapsed = ToolTime.SerTimeNewest - GetRaceTime;
        if (elapsed.Minutes <= 0 && elapsed.TotalSeconds <= RobotTickSeconds)
            return;
        foreach (var racer in ListGuideRobots.Where(racer => !IsPlayer(racer)))
            if (Rng.Range(0, 10) <= 4)
                racer.Weight += Rng.Range(100, 500);
        GuideRobotsSort();
    }

    /// <summary>Sorts the racers and keeps their places and scores; returns the player's place.</summary>
    public static int GuideRobotsSort()
    {
        ListGuideRobots.Sort((a, b) => a.Weight != b.Weight ? b.Weight.CompareTo(a.Weight) : b.UID.CompareTo(a.UID));
        int own = LastPlace;
        var (names, scores) = ("", "");
        for (int place = 0; place < ListGuideRobots.Count; place++)
        {
            var racer = ListGuideRobots[place];
            racer.Rank = place;
            if (IsPlayer(racer))
            {
                GuideRank = own = place;
                continue;
            }
            names += "*" + racer.Name;
            scores += "*" + racer.Weight.ToString(CultureInfo.InvariantCulture);
        }
        (GuideRobotsNames, GuideRobotsScore) = (names, scores);
        return own;
    }

    public static void AddMyWeight(float weight)
    {
        if (ListGuideRobots.Find(IsPlayer) is not { } own)
            return;
        own.Weight += weight;
        GuideScore = (int)own.Weight;
    }

    /// <summary>The five racers of the scoreboard, around the player's place.</summary>
    public static UserRace[] Select5Robot()
    {
        int place = GuideRobotsSort();
        int first =
            place < 3 ? 0
            : place > 7 ? 5
            : place - 2;
        return
        [
            .. Enumerable
                .Range(first, 5)
                .Select(p => ListGuideRobots.Find(racer => racer.Rank == p))
                .OfType<UserRace>(),
        ];
    }

    static bool IsPlayer(UserRace racer) => racer.UID == ka_UserInfo.SetData.IPlayerID;

    /// <summary>Entering the guided race in the tutorial variant switches its tour on.</summary>
    static void TutRaceSwitch()
    {
        if (!ka_UserInfo.BoolAorBTutRace || Tut_Switch.sm_bTutRaceOpen)
            return;
        (Tut_Switch.sm_bTutRaceOpen, Tut_Switch.tutIndex) = (true, StepOfRaceTour);
    }

    /// <summary>While the race tour runs, takes its next step a moment after a race window has shown.</summary>
    public static void ContinueTour()
    {
        if (Tut_Switch.sm_bTutRaceOpen)
            PreStart.GoCoroutine(Tut_Switch.WaitToTut(Tut_Switch.TutOpenRace, Tut_Switch.StepDelay));
    }

    /// <summary>Takes the tour's hand off the screen, so that the window it pointed into can be used.</summary>
    public static void EndTourHand() => SingleView<ViewTiny_HandMask>.TryGetFromCache().OrNull()?.Out();
}
