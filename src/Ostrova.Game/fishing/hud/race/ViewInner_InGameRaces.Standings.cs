/*
 * Keeps the race scoreboard: rows of racers, the player's score, the rank's trend and the news of
 * a rank change. WaitForStanding draws the first standing without animation; RefreshRacers takes
 * later ones and records in eAddWeight that a score is waiting. AddWeightAnim then counts from
 * lastWeight to newWeight and clears that mark. The last rank is stored per race in Prefs, so a
 * comparison survives the view.
 */
namespace Ostrova.Game;

/// <summary>
/// Tells AddWeightAnim what to do: None makes it wait, Add plays the count, and Minus plays it only
/// if the score has risen.
/// </summary>
public enum EAddWeight
{
    None,
    Add,
    Minus,
}

public partial class ViewInner_InGameRaces
{
    const int StateAlsoShown = -16;
    const int PodiumRanks = 3;
    const int CountUpSteps = 20;
    const float PulseScale = 1.3f;
    const float PulseSeconds = 0.25f;
    const float PatienceSeconds = 8;

    /// <summary>The player's score: a weight, a number of fish or points.</summary>
    public float newWeight;

    /// <summary>
    /// The score the label has already counted up to, where the next count starts.
    /// </summary>
    float lastWeight;
    /// <summary>
    /// Set when the rank improves into the first three, and held until the count-up has ended and
    /// the bulletin is sent.
    /// </summary>
    bool isRaceBulletin;
    EAddWeight eAddWeight;
    Label m_lblMaxCur = null!,
        m_lblMaxCur2 = null!,
        m_lblKg = null!;
    Node m_goRankUp = null!,
        m_goRankDown = null!;

    /// <summary>The rank last shown in this race, from 1; 0 before the first.</summary>
    static int StoredRank
    {
        get => (int)Prefs.GetFloat($"raceRank{Race.ID}");
        set => Prefs.SetFloat($"raceRank{Race.ID}", value);
    }

    /// <summary>
    /// Goes through ViewQueue so that it waits its turn among other views. Show has to end its
    /// queue entry itself.
    /// </summary>
    public static void ShowRankChangeAnim(int oldRank, int newRank)
    {
        if (oldRank != newRank)
            ViewQueue.Begin_Add(QueueType.RankChangeTip, Show);

        void Show()
        {
            CommUIRem.ShowRankChange(oldRank, newRank);
            ViewQueue.End_ChangeExecute();
        }
    }

    /// <summary>Takes a new standing. The score counts up when the board next slides in.</summary>
    public void RefreshRacers(UserRace[] racers, bool addWeight)
    {
        // Ranks in the data start at 0, so 1 is added. The order matters: ShowTrend reads
        // newWeight and needs the old stored rank, which StoreRank overwrites. If the player is
        // not among the racers, score and rank stay as they were.
        if (DrawRows(racers) is { } own)
        {
            newWeight = own.Weight;
            ShowTrend(StoredRank, own.Rank + 1);
            StoreRank(own.Rank + 1);
        }
        eAddWeight = addWeight ? EAddWeight.Add : EAddWeight.Minus;
    }

    public static string ScoreText(float score) =>
        Race.Type is RaceType.Amount or RaceType.INTEGRATION
            ? $"{(int)score}"
            : LocalizationFishS.GetFishWeight(score, postFix: false);

    static void StoreRank(int rank)
    {
        // A stored rank of 0 means there is nothing to compare with, so the first rank is saved
        // silently.
        if (StoredRank > 0)
            ShowRankChangeAnim(StoredRank, rank);
        StoredRank = rank;
    }

    IEnumerator WaitForStanding()
    {
        // The guide race gets a made-up standing of robots, which also ends the wait below at
        // once.
        if (Race.IsGuide)
            Race.LastRank = new()
            {
                State = (int)StateUnit.OK,
                EndTime = KaUtil.DateToStr(Race.DateTimeMyEnd),
                Players = Race.Select5Robot(),
            };
        while (Race.LastRank is null)
            yield return Wait.Seconds(0.1f);
        if (
            Race.LastRank.State is not ((int)StateUnit.OK or StateAlsoShown)
            || DrawRows(Race.LastRank.Players) is not { } own
        )
            yield break;
        // Both weights are set alike, so the first score appears without a count-up.
        newWeight = lastWeight = own.Weight;
        m_lblMaxCur.Text = ScoreText(own.Weight);
        StoreRank(own.Rank + 1);
    }

    /// <summary>Draws the first five racers, and finds the player among all of them.</summary>
    UserRace? DrawRows(UserRace[] racers)
    {
        // Rows are cloned on first use and then reused, up to Max_Racer.
        for (int i = 0; i < Math.Min(racers.Length, Max_Racer); i++)
        {
            if (m_arrRacers[i] == null)
                m_arrRacers[i] = m_goItem.Clone(m_grid.Node).Get<RaceRankItem>();
            m_arrRacers[i]!.Node.Active = true;
            m_arrRacers[i]!.Init(racers[i]);
        }
        m_grid.Reposition();
        m_lblKg.Text =
            Race.Type == RaceType.INTEGRATION
                ? ""
                : LocalizationFishS.Get(Race.Type == RaceType.Amount ? "_RaceFishNum" : "_kilo");
        return Array.Find(racers, racer => racer.UID == ka_UserInfo.UserData.m_iUID);
    }

    /// <summary>
    /// A smaller rank is better: 4 to 2 shows the up mark and, being within the first three,
    /// requests a bulletin. A first rank counts as a rise once there is a score. With a score of 0,
    /// a fall or a first rank leaves the marks unchanged.
    /// </summary>
    void ShowTrend(int before, int rank)
    {
        bool hasScored = newWeight != 0;
        if (before > rank || (before == 0 && hasScored))
        {
            (m_goRankUp.Active, m_goRankDown.Active) = (true, false);
            isRaceBulletin |= rank <= PodiumRanks;
        }
        else if (before < rank && hasScored)
            (m_goRankUp.Active, m_goRankDown.Active) = (false, true);
        else if (before == rank)
            m_goRankUp.Active = m_goRankDown.Active = false;
    }

    IEnumerator AddWeightAnim()
    {
        // Uses real time, and gives up after 8 seconds if no new standing arrives.
        var start = Time.RealNow;
        while (eAddWeight == EAddWeight.None)
        {
            if (Time.RealNow - start > PatienceSeconds)
                yield break;
            yield return null;
        }
        if (eAddWeight == EAddWeight.Minus && newWeight <= lastWeight)
            yield break;
        yield return m_lblMaxCur.Node.ScaleTo(PulseScale, PulseSeconds);
        yield return CountUp();
        (eAddWeight, lastWeight) = (EAddWeight.None, newWeight);
        if (isRaceBulletin)
            GoNot.SendAllEvent(
                "_Play_RaceBulletin",
                ka_AllPlaceSubData.GetRaceName(),
                kind: 0,
                action: 0,
                StoredRank,
                bulletinType: 7
            );
        isRaceBulletin = false;
        (m_lblMaxCur2.Alpha, m_lblMaxCur2.Node.LocalScale) = (1, new(PulseScale));
        // Not awaited, so the second label fades while it grows from 1.3 to 1.6, like an echo of
        // the score.
        m_lblMaxCur2.FadeTo(0, PulseSeconds);
        yield return m_lblMaxCur2.Node.ScaleTo(1.6f, PulseSeconds);
        m_lblMaxCur.Node.ScaleTo(1, PulseSeconds);
    }

    IEnumerator CountUp()
    {
        // 20 steps of 0.05 seconds take about a second. From 2 to 4, step 10 shows the score for
        // 3. A number of fish does not run through steps; it changes at the end.
        for (int step = 1; step <= CountUpSteps; step++)
        {
            yield return Wait.Seconds(0.05f);
            if (Race.Type != RaceType.Amount)
                m_lblMaxCur.Text = ScoreText(float.Lerp(lastWeight, newWeight, (float)step / CountUpSteps));
        }
        // Writes the exact final score, and gives the second label its text before it is made
        // visible.
        m_lblMaxCur.Text = m_lblMaxCur2.Text = ScoreText(newWeight);
    }
}
