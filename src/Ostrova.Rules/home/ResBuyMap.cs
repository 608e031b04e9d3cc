namespace Ostrova.Rules;

/// <summary>The reply to the purchase of a place, which no screen offers.</summary>
public class ResBuyMap
{
    public int State;
    public JewelTrade? Jew;
    public string MapID = "";
    public List<AchvInfo>? AchvInfo;
}

/// <summary>What a trade did to the player's jewels.</summary>
public class JewelTrade
{
    public int Change;
    public int Total;
}
