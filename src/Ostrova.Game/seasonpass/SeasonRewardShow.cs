namespace Ostrova.Game;

/// <summary>A reward that the season pass puts in its showcase.</summary>
public class SeasonRewardShow
{
    public string ID = "";

    /// <summary>Its place in the showcase.</summary>
    public int iIndexSort;

    /// <summary>The count over all levels.</summary>
    public int iNum;
    public int iTime;
}
