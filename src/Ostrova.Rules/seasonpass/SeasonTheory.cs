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
}

/// <summary>One season quest of the player.</summary>
public class SeasonTheoryQuest
{
    public string ID = "";

    /// <summary>The count so far; -1 once complete, -2 once claimed.</summary>
    public float Prog;

    /// <summary>The day it opens, 1 to 7.</summary>
    public int Open;
}
