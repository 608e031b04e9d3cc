namespace Ostrova.Server;

/// <summary>A sale of kept fish is about to be paid; a listener may raise what its gold is multiplied by.</summary>
public sealed record PricingTankSale(string TankId)
{
    public int Multiplier { get; set; } = 1;
}

public sealed record KeptFishSold(string TankId, IReadOnlyList<AquaInfo.AquaFish> Fish, int Gold);

/// <summary>
/// Sells kept fish from an owned tank: one by its growth start, every fish, or every ripe fish. A batch names no fish, so
/// it sells what the client takes out of the tank: the fish without a love mark, and of those the ripe ones.
/// </summary>
[Feature(Features.Aquarium)]
static class TankSales
{
    const int Sold = 1;
    const int NothingToSell = -1;

    [Handles(DATA_TYPE.SaleAquaFish)]
    static BuyAquaRes SellOne(Context context, Arguments args)
    {
        string tankId = context.OwnedTank(args, "aquaId");
        return context.FindFish(tankId, args.Text("date")) is { } fish
            ? Sell(context, tankId, [fish])
            : Nothing(context);
    }

    [Handles(DATA_TYPE.SaleAquaAllFish)]
    static BuyAquaRes SellAll(Context context, Arguments args)
    {
        string tankId = context.OwnedTank(args, "aquaId");
        return Sell(context, tankId, [.. context.FishIn(tankId).Where(fish => fish.t10 <= 0)]);
    }

    [Handles(DATA_TYPE.SaleAllMatureFish)]
    static BuyAquaRes SellRipe(Context context, Arguments args)
    {
        string tankId = context.OwnedTank(args, "aquaId");
        var ripe = context.FishIn(tankId).Where(fish => fish.t10 <= 0 && context.IsRipe(fish, tankId));
        return Sell(context, tankId, [.. ripe]);
    }

    static BuyAquaRes Sell(Context context, string tankId, List<AquaInfo.AquaFish> sold)
    {
        if (sold.Count == 0)
            return Nothing(context);
        var play = context.Player.Save.PlayData;
        if (context.IsEveryTankFull())
            play.Aquafsellcnt++;

        int multiplier = context.Raise(new PricingTankSale(tankId)).Multiplier;
        long gold = sold.Sum(fish => (long)FishGrowth.SaleGold(fish.t8, context.IsRipe(fish, tankId))) * multiplier;
        context.FishIn(tankId).RemoveAll(sold.Contains);
        context.Inventory.Grant(ItemIds.Gold, (int)Math.Min(gold, int.MaxValue));
        context.Raise(new KeptFishSold(tankId, sold, (int)Math.Min(gold, int.MaxValue)));
        return Totals(context, Sold, multiplier);
    }

    static BuyAquaRes Nothing(Context context) => Totals(context, NothingToSell, 1);

    static BuyAquaRes Totals(Context context, int state, int multiplier) =>
        new()
        {
            t1 = state,
            t3 = context.Inventory.Count(ItemIds.Gold),
            t4 = context.Inventory.Count(ItemIds.Jewel),
            t5 = context.Player.Save.PlayData.Aquafsellcnt,
            M = multiplier,
        };
}
