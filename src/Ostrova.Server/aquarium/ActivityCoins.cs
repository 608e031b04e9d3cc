/*
 * Claim pays one coin for one fish in an owned tank. It makes every check before it marks the fish
 * and grants the coin, so a refused claim changes nothing.
 */
namespace Ostrova.Server;

/// <summary>While a coin activity runs, every ripe kept fish pays the activity's coin once.</summary>
[Feature(Features.Aquarium)]
static class ActivityCoins
{
    const int CoinsPerFish = 1;

    /// <summary>The activity types whose coin the aquarium pays, and that coin.</summary>
    static readonly Dictionary<int, string> CoinOf = new()
    {
        [130] = ItemIds.ActivityCoin,
        [131] = "Ie_act_131_01",
        [133] = "Ie_act_133_01",
        [138] = ItemIds.WaterCore,
    };

    [Handles(DATA_TYPE.aquaActivityCoin)]
    static AquaActivityRes Claim(Context context, Arguments args)
    {
        string tankId = context.OwnedTank(args, "aquaId");
        int type = args.Int("aquatype");
        // The type must be listed in CoinOf as well as running, so an activity without an aquarium
        // coin is refused even while it runs.
        if (!CoinOf.TryGetValue(type, out string? coin) || context.Running(type) is null)
            throw Refusal.BadArgument($"No coin activity of type {type} runs.");
        var fish =
            context.FindFish(tankId, args.Text("date")) ?? throw Refusal.BadArgument("That tank holds no such fish.");
        if (fish.t11 == 1)
            throw new Refusal(StateUnit.Err_Rewarded, "That fish has paid its coin.");
        if (!context.IsRipe(fish, tankId))
            throw Refusal.BadArgument("That fish is not ripe yet.");

        // The mark sits on the fish and does not record the type, so a fish that paid for 130 is
        // refused for 131 while t11 stays 1.
        fish.t11 = 1;
        context.Inventory.Grant(coin, CoinsPerFish);
        // Counted after the grant, so t2 is the new total held, not the one coin paid.
        return new() { t1 = (int)StateUnit.OK, t2 = context.Inventory.Count(coin) };
    }
}
