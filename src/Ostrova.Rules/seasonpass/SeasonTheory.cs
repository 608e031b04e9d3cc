namespace Ostrova.Rules;

/// <summary>The player's season pass.</summary>
public class SeasonTheory
{
    public int Season;
    public int Lv;

    /// <summary>All pass experience of this season.</summary>
    public int Exp;

    /// <summary>0 standard, 1 or more advanced.</summary>
    public int Style;

    /// <summary>The highest level whose standard reward is claimed.</summary>
    public int NReward;

    /// <summary>The highest level whose advanced rewards are claimed.</summary>
    public int HReward;

    /// <summary>The day of the last free chest, or empty.</summary>
    public string ResetDate = "";
    public string StartData = "";
    public string EndData = "";
    public List<SeasonTheoryQuest> Quest = [];

    public bool IsAdvanced() => Style > 0;

    public bool IsChestTakenOn(DateTime day) => DateText.TryRead(ResetDate, out var taken) && taken == day.Date;
}

/// <summary>One season quest of the player.</summary>
public class SeasonTheoryQuest
{
    public const float Completed = -1;
    public const float Claimed = -2;
    public const string WorldBossID = "SQ00028";
    public const string RaceID = "SQ00037";

    public string ID = "";

    /// <summary>The count so far; -1 once complete, -2 once claimed.</summary>
    public float Prog;

    /// <summary>The day it opens, 1 to 7.</summary>
    public int Open;
}
