namespace Ostrova.Server;

/// <summary>Buys a kind of tank, expands an owned one to its next size, and chooses the main tank.</summary>
[Feature(Features.Aquarium)]
static class TankPurchases
{
    const int Bought = 1;
    const int TooFewJewels = 0;
    const int TooLittleGold = -2;
    const int NotForSale = -1;

    // The starter tank grows to the largest size in one step, at the price of its second size.
    const string LargestSize = "_06";

    [Handles(DATA_TYPE.BuyAqua)]
    static BuyAquaRes Buy(Context context, Arguments args)
    {
        string tankId = args.Text("id");
        var row = context.Tables.dicAquarium.GetValueOrDefault(tankId);
        if (row is null || tankId != row.m_strAquaBaseID || context.OwnsKind(tankId))
            return Refused(context, NotForSale);
        if (Pay(context, row) is { } shortOf)
            return Refused(context, shortOf);

        context.Aqua().a.Add(tankId);
        context.FishIn(tankId);
        return Done(context, tankId);
    }

    [Handles(DATA_TYPE.IncreaseAqua)]
    static BuyAquaRes Expand(Context context, Arguments args)
    {
        string tankId = context.OwnedTank(args, "id");
        string newId = args.Text("newid");
        var priced = context.Tables.dicAquarium.GetValueOrDefault(TankIds.NextSize(tankId));
        if (newId != NextOf(tankId) || priced is null || !context.Tables.dicAquarium.ContainsKey(newId))
            return Refused(context, NotForSale);
        if (Pay(context, priced) is { } shortOf)
            return Refused(context, shortOf);

        Rename(context.Aqua(), tankId, newId);
        return Done(context, newId);
    }

    [Handles(DATA_TYPE.SetMainAqua)]
    static string SetMain(Context context, Arguments args)
    {
        context.Aqua().id = context.OwnedTank(args, "id");
        return "ok";
    }

    static string NextOf(string tankId) =>
        tankId == TankIds.Starter ? TankRules.KindPrefix(tankId) + LargestSize : TankIds.NextSize(tankId);

    /// <summary>Takes a row's price: gold when it has one, else jewels, which may be none. The refusal, if short.</summary>
    static int? Pay(Context context, ka_Data_Aquarium row)
    {
        if (row.m_iGoldCount >= 1)
            return context.Inventory.TrySpend(ItemIds.Gold, row.m_iGoldCount) ? null : TooLittleGold;
        return context.Inventory.TrySpend(ItemIds.Jewel, Math.Max(row.m_iCashCount, 0)) ? null : TooFewJewels;
    }

    /// <summary>An expanded tank keeps its place among the tanks and its fish; it moves to the end of the owned ones.</summary>
    static void Rename(AquaInfo aqua, string oldId, string newId)
    {
        aqua.p = aqua.p.ToDictionary(pair => pair.Key == oldId ? newId : pair.Key, pair => pair.Value);
        foreach (var fish in aqua.p[newId])
            fish.t3 = newId;
        aqua.a.Remove(oldId);
        aqua.a.Add(newId);
        if (aqua.id == oldId)
            aqua.id = newId;
    }

    static BuyAquaRes Done(Context context, string tankId) => Totals(context, Bought, tankId);

    static BuyAquaRes Refused(Context context, int state) => Totals(context, state, "");

    static BuyAquaRes Totals(Context context, int state, string tankId) =>
        new()
        {
            t1 = state,
            t2 = tankId,
            t3 = context.Inventory.Count(ItemIds.Gold),
            t4 = context.Inventory.Count(ItemIds.Jewel),
        };
}
