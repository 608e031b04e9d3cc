namespace Ostrova.Server;

/// <summary>The player has done something that a quest may ask for. Any feature can raise one.</summary>
public sealed record Deed(QuestType Kind, float Amount = 1)
{
    /// <summary>The number of the place where it happened, if that matters.</summary>
    public int Place { get; init; }

    /// <summary>The fish or item concerned.</summary>
    public string Subject { get; init; } = "";

    /// <summary>What a quest's target is the least of: a length in centimetres, a rarity or a grade.</summary>
    public float Measure { get; init; }
}

/// <summary>Turns what happens in other features into deeds.</summary>
static class Deeds
{
    [On]
    static void Landed(Context context, FishLanded landed)
    {
        context.Raise(new Deed(QuestType.stunuse, landed.Fight.Jerks));
        if (landed.Cast.Kind != CastKind.Ordinary)
            return;
        var fish = landed.Fish;
        var caught = new Deed(QuestType.fishall) { Place = PlaceOf(context, landed.Cast), Subject = fish.ID };
        context.Raise(caught);
        context.Raise(caught with { Kind = QuestType.fishid });
        context.Raise(caught with { Kind = QuestType.fishidgrade, Measure = fish.Grade });
        context.Raise(caught with { Kind = QuestType.fishgrade, Measure = fish.Grade });
        context.Raise(caught with { Kind = QuestType.fishstar, Measure = fish.Star });
        context.Raise(caught with { Kind = QuestType.fishsize, Measure = fish.Len * 100 });
        context.Raise(caught with { Kind = QuestType.staradd, Amount = fish.Grade + 1 });
        context.Raise(caught with { Kind = QuestType.fishmeet });
    }

    [On]
    static void Lost(Context context, FishLost lost)
    {
        context.Raise(new Deed(QuestType.fishingfail));
        context.Raise(new Deed(QuestType.stunuse, lost.Fight.Jerks));
        context.Raise(new Deed(QuestType.fishmeet) { Place = PlaceOf(context, lost.Cast), Subject = lost.Fish.ID });
    }

    [On]
    static void Sold(Context context, FishSold sold)
    {
        context.Raise(new Deed(QuestType.goldadded, sold.Gold));
        context.Raise(new Deed(QuestType.fishsellweight, sold.Fish.Weight) { Place = PlaceOf(context, sold.Cast) });
    }

    [On]
    static void Kept(Context context, FishKept kept) =>
        context.Raise(new Deed(QuestType.aquaputin) { Place = PlaceOf(context, kept.Cast) });

    [On]
    static void Paid(Context context, Spent spent)
    {
        if (spent.ItemId is ItemIds.Energy or ItemIds.Gold)
            context.Raise(
                new Deed(spent.ItemId == ItemIds.Energy ? QuestType.energyuse : QuestType.consumegold, spent.Amount)
            );
    }

    [On]
    static void Upgraded(Context context, TackleUpgraded upgrade) =>
        context.Raise(new Deed(QuestType.equipupg, upgrade.ToLevel - upgrade.FromLevel) { Subject = upgrade.Id });

    [On]
    static void Passed(Context context, ChallengePassed _) => context.Raise(new Deed(QuestType.eqpchallenge));

    static int PlaceOf(Context context, CurrentCast cast) => context.Tables.m_dicPlace[cast.PlaceId].m_iNO;
}
