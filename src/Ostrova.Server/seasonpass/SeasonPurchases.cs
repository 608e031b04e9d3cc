namespace Ostrova.Server;

// TODO(purchase): note the pass's products here when they are delivered
/// <summary>What the player has paid for in the season pass and not yet collected. The requests themselves prove nothing.</summary>
public class SeasonPurchases
{
    public bool Tier;
    public bool TopTier;
    public int Levels;
}
