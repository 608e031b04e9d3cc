namespace Ostrova.Rules;

/// <summary>The player's ranks for the species last caught.</summary>
public class LastRankData
{
    public const int Unranked = -999;
    public const string NoFish = "Empty";

    /// <summary>Species, or "Empty".</summary>
    public string t1 = "";

    /// <summary>Rank in the nation.</summary>
    public int t2;

    /// <summary>Rank in the province.</summary>
    public int t3;

    /// <summary>Rank in the city.</summary>
    public int t4;

    /// <summary>Change since the player last looked: -1 down, 0 none, 1 up.</summary>
    public int t5;

    /// <summary>Time of that change.</summary>
    public string t6 = "";

    /// <summary>Rank in the world.</summary>
    public int t7;
}
