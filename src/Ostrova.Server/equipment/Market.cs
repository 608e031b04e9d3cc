/*
 * Runs two exchanges: Sell breaks a rod or reel down for fish coins or switches its lock, and Make
 * spends fish coins on a timed job that later yields fragments. The save holds a single job,
 * DecomBuyEquip, so Order refuses while one is pending and Deliver refuses when none is. Time is
 * the only thing that separates collecting from finishing early: Deliver prices what remains, and
 * takes jewels only if the request allows it.
 */
using static Ostrova.Rules.MarketRules;

namespace Ostrova.Server;

public sealed record TackleDecomposed(string Id, int FishCoins);

public sealed record FragmentsOrdered(string FragmentId, int Count);

/// <summary>An event row of the market is being ordered; whoever runs the event says whether it is on.</summary>
public sealed record CheckingMarketEvent
{
    /// <summary>
    /// Stays false unless a listener sets it, so an event row is off when nobody answers.
    /// </summary>
    public bool IsRunning { get; set; }
}

/// <summary>The fragment market: turns tackle into fish coins, and fish coins into fragments over time.</summary>
[Feature(Features.Market)]
public static class Market
{
    /// <summary>How far the client's copy of the server clock may run ahead.</summary>
    static readonly TimeSpan ClockSlack = TimeSpan.FromSeconds(3);

    [On]
    static void Open(Context context, PlayerCreated _) => context.Player.Save.DecomBuyEquip = new();

    [Handles(DATA_TYPE.DecompositionEquip)]
    static object Sell(Context context, Arguments args)
    {
        var item = context.Inventory.Find(args.Text("ItemId"));
        if (item == null || context.Tables.KindOf(item.ID) is not (ka_PropType.PT_Rod or ka_PropType.PT_Reel))
            throw Refusal.BadArgument("The player holds no such rod or reel.");
        return args.Text("MsgType") switch
        {
            Decompose => BreakDown(context, item),
            SwitchLock => WithLockSwitched(item),
            _ => throw Refusal.BadArgument("The market does no such thing."),
        };
    }

    [Handles(DATA_TYPE.DecomBuyEquip)]
    static object Make(Context context, Arguments args) =>
        (MakingRequest)args.Int("Type") switch
        {
            MakingRequest.Order => Order(context, args.Text("ItemId"), args.Int("Count")),
            MakingRequest.FinishNow => Deliver(context, mayPay: true),
            MakingRequest.Collect => Deliver(context, mayPay: false),
            _ => throw Refusal.BadArgument("The market does no such thing."),
        };

    static Equip WithLockSwitched(Equip item)
    {
        // Anything other than 1 counts as unlocked and becomes 1.
        item.Lock = item.Lock == 1 ? 0 : 1;
        return item;
    }

    static StructSellEquip BreakDown(Context context, Equip item)
    {
        // Refuses tackle that is locked, that has neither a level nor fragments left, or that the
        // player still needs.
        if (item is { Lock: 1 } or { UpgLv: 0, Count: 0 } || IsNeeded(context, item))
            return new() { state = Refused };

        // The price is taken from the item, so it must be read before the next line clears its
        // level and count.
        int price = context.Tables.DecompositionPrice(item);
        (item.UpgLv, item.Count, item.Attr, item.Skill) = (0, 0, [], []);
        context.Inventory.Grant(ItemIds.FishCoin, price);
        context.Raise(new TackleDecomposed(item.ID, price));
        return new()
        {
            state = Accepted,
            equip = item,
            fishcoin = context.Inventory.Count(ItemIds.FishCoin),
        };
    }

    /// <summary>Equipped, or the last built one of its kind, which the player falls back on when a trial copy ends.</summary>
    static bool IsNeeded(Context context, Equip item)
    {
        // The item's own level is not asked: fragments of an unbuilt rod also stay unsold until
        // some other rod is built.
        var save = context.Player.Save;
        var kind = context.Tables.KindOf(item.ID);
        return item.ID == save.EquipOn.RodID
            || item.ID == save.EquipOn.ReelID
            || !save.HaveItems.Exists(other =>
                other != item && other.UpgLv > 0 && context.Tables.KindOf(other.ID) == kind
            );
    }

    static StructBuyEquip Order(Context context, string fragmentId, int count)
    {
        var save = context.Player.Save;
        // When several rows share an id, the last one counts.
        var row = context.Tables.m_listMarketData.FindLast(row => row.EquipID == fragmentId);
        // The count is bounded before it multiplies cost and time, and the offer is tested last,
        // so the event is raised only for an otherwise valid order.
        if (row == null || count is < 1 or > LargestOrder || !IsOnOffer(context, row))
            throw Refusal.BadArgument($"The market does not make {count} of {LogText.Quoted(fragmentId)}.");
        // Tested before spending, so an order refused for a pending job costs no coins.
        if (save.DecomBuyEquip.IsPending())
            return new() { state = JobConflict };
        if (!context.Inventory.TrySpend(ItemIds.FishCoin, row.CostCount * count))
            return new() { state = Refused };

        // Cost and time both grow with the count: at 5 coins and 60 seconds each, 3 fragments take
        // 15 coins and end 180 seconds from now.
        save.DecomBuyEquip = new()
        {
            ItemId = fragmentId,
            ItemCount = count,
            BuyTime = context.NowText,
            EndTime = DateText.Write(context.Now.AddSeconds(row.CostTime * count)),
            State = Making,
        };
        context.Raise(new FragmentsOrdered(fragmentId, count));
        return new()
        {
            state = Accepted,
            equipsave = save.DecomBuyEquip,
            fishcoin = context.Inventory.Count(ItemIds.FishCoin),
        };
    }

    static bool IsOnOffer(Context context, MarketData row) =>
        row.IsShow == Always || (row.IsShow == DuringEvent && context.Raise(new CheckingMarketEvent()).IsRunning);

    static StructGetReward Deliver(Context context, bool mayPay)
    {
        var job = context.Player.Save.DecomBuyEquip;
        if (!job.IsPending())
            return new() { state = JobConflict };

        // The slack is taken off the remaining time, so with 2 seconds left the price is asked for
        // -1 second.
        int price = FinishNowPrice(DateText.Read(job.EndTime) - context.Now - ClockSlack);
        // A price of zero or less passes for both requests. With mayPay false the spend is never
        // tried, so collecting too early costs nothing and is refused.
        if (price > 0 && !(mayPay && context.Inventory.TrySpend(ItemIds.Jewel, price)))
            return new() { state = Refused };

        // The job's item and count stay in the record and are still read for the grant and the
        // reply.
        job.State = NoJob;
        context.Inventory.Grant(job.ItemId, job.ItemCount);
        return new()
        {
            state = Accepted,
            equip = context.Inventory.Find(job.ItemId)!,
            jewelcount = context.Inventory.Count(ItemIds.Jewel),
        };
    }
}
