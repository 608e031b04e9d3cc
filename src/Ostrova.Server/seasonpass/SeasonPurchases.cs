namespace Ostrova.Server;

/// <summary>What the player has paid for in the season pass and not yet collected; deliveries fill it. The requests themselves prove nothing.</summary>
public class SeasonPurchases
{
    public bool Tier;
    public bool TopTier;
    public int Levels;
}
