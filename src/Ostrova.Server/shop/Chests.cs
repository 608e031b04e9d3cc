/*
 * Turns a store or tutorial request into an opened chest. Both handlers first have Offer check the
 * kind and the count. Buy then settles the price from a coupon, a free counter or the calendar's
 * sale, takes payment through Pay, and uses up the counter or coupon. BuyInTutorial charges
 * nothing and goes by flags in the save instead. Both end in Opened, which draws the items, grants
 * them and builds the reply; the advert chests use Offer and Opened as well.
 */
namespace Ostrova.Server;

/// <summary>The store's chests: bought with jewels or gold, free once a counter allows, with a coupon, or in the tutorial.</summary>
[Feature(Features.Chests)]
public static class Chests
{
    public const int NoCoupon = -1;

    /// <summary>
    /// Indexed by chest kind, which starts at 1, so the first entry only fills the place of 0.
    /// </summary>
    static readonly string[] FreeCounters =
    [
        "",
        ItemIds.FreeKingChest,
        ItemIds.FreeSilverChest,
        ItemIds.FreeCopperChest,
    ];
    /// <summary>
    /// Indexed by kind as well. With the count appended they form the end of a coupon's id:
    /// Shop_Box_A_10 is the king chest's ten-pack.
    /// </summary>
    static readonly string[] NameKeys = ["", "Shop_Box_A_", "Shop_Box_B_", "Shop_Box_C_"];

    [Feature(
        Features.Chests,
        Earlier = "The store sells its chests at any level, where the ways to get an item and the activities open it."
    )]
    [Handles(DATA_TYPE.BuyBoxKing)]
    static ResBuyChest Buy(Context context, Arguments args)
    {
        var (chest, times) = Offer(context, args);
        int kind = chest.m_iType;
        // A nonzero refusal ends the purchase here, before anything has been spent.
        var coupon = Coupon(context, args.Get("Index", NoCoupon), kind, times, out int refusal);
        if (refusal != 0)
            return Refused(refusal);

        // A coupon rules out the free opening, so a player who holds both keeps the counter for a
        // later single chest.
        bool free = coupon == null && times == 1 && context.Inventory.Count(FreeCounters[kind]) > 0;
        // A coupon takes the place of the calendar's sale, as the store prices it.
        int percentage = coupon?.Discount ?? Sales.OfChest(context, kind, times);
        // The fraction is dropped: a list price of 95 at 50 percent costs 47. A free chest still
        // goes through Pay, at price 0, so that its reply is built the same way.
        int price = free ? 0 : Sales.Price(ListPrice(chest, times), percentage);
        var paid = Pay(context, kind, price);
        if (paid.State != (int)StateUnit.OK)
            return new() { Base = paid };

        // The counter and the coupon are used up only once payment has succeeded; a purchase
        // refused for lack of gold or jewels leaves both as they were.
        if (free)
            context.Inventory.TrySpend(FreeCounters[kind], 1);
        if (coupon != null)
            coupon.State = 1;
        return Opened(context, chest, times, paid, totals: false);
    }

    [Feature(
        Features.Chests,
        Earlier = "The tutorial has the player open one chest of each kind, once, at whatever level it runs."
    )]
    [Handles(DATA_TYPE.TutBuyBoxKing)]
    static ResBuyTutorialChest BuyInTutorial(Context context, Arguments args)
    {
        var (chest, times) = Offer(context, args);
        var play = context.Player.Save.PlayData;
        // A reference into the save, so the assignment below is what marks the chest as opened.
        // King and silver share the high flag: opening either one uses up the tutorial's turn for
        // both.
        ref int opened = ref chest.m_iType == ChestDraw.Copper ? ref play.TutLowBoxOpened : ref play.TutHighBoxOpened;
        if (opened != 0)
            return new() { Base = new() { State = (int)PurchaseRefusal.ChestsUsedUp } };
        opened = 1;

        var reply = Opened(context, chest, times, new() { State = (int)StateUnit.OK }, totals: true);
        // Opened returns the base reply, so its fields are copied over by hand; another field set
        // there has to be copied here too before the tutorial's client gets it.
        return new()
        {
            Base = reply.Base,
            GiveEquips = reply.GiveEquips,
            BoxNum = reply.BoxNum,
            Live = reply.Live,
            LiveWeek = reply.LiveWeek,
            TutLowBoxOpened = play.TutLowBoxOpened,
            TutHighBoxOpened = play.TutHighBoxOpened,
        };
    }

    /// <summary>The chest that the arguments name, which must be one that the store sells.</summary>
    public static (ka_GachaData Chest, int Times) Offer(Context context, Arguments args)
    {
        int kind = args.Int("ChestType");
        int times = args.Int("Times");
        // RowOf gives null outside kinds 1 to 3. Callers rely on this check when they index their
        // tables by the chest's kind.
        if (ChestDraw.RowOf(context.Tables, kind) is not { } chest || times is not (1 or 10))
            throw Refusal.BadArgument($"No chest of kind {kind} is sold {times} at a time.");
        return (chest, times);
    }

    /// <summary>Grants what the chest holds; the reply names it as increments, or in the tutorial as totals.</summary>
    public static ResBuyChest Opened(Context context, ka_GachaData chest, int times, ResBuy paid, bool totals)
    {
        var inventory = context.Inventory;
        var items = ChestDraw.Open(context.Tables, context.Random, chest, times);
        // ToList makes the grants happen here, once each. Left lazy, they would run after the
        // balances below are read, or not at all when the reply shows totals.
        var rewards = items.Select(item => inventory.Grant(item.Id, item.Count)).ToList();
        var save = context.Player.Save;
        (paid.Gold, paid.Jewel) = (inventory.Count(ItemIds.Gold), inventory.Count(ItemIds.Jewel));
        string counter = FreeCounters[chest.m_iType];
        // Totals are read after all grants, so an item drawn twice shows its final count in both
        // entries: 5 held, then 2 and 3 drawn, gives 10 and 10, where increments come from each
        // grant on its own.
        return new()
        {
            Base = paid,
            GiveEquips = totals
                ? [.. items.Select(item => Amount(item.Id, inventory.Count(item.Id)))]
                : [.. rewards.Select(reward => reward.Given[0])],
            BoxNum = new() { RewardID = counter, RewardCnt = inventory.Count(counter) },
            Live = save.Live,
            LiveWeek = save.LiveWeek,
        };
    }

    static Equip Amount(string id, int count) => new() { ID = id, Count = count };

    /// <summary>
    /// The copper chest is priced in gold and the others in jewels, the same split that Pay makes;
    /// the two must change together. The ten-pack's price covers the whole pack.
    /// </summary>
    static int ListPrice(ka_GachaData chest, int times) =>
        (chest.m_iType == ChestDraw.Copper, times == 1) switch
        {
            (true, true) => chest.m_iGoldPrice,
            (true, false) => chest.m_iGoldPriceTen,
            (false, true) => chest.m_iJewelPrice,
            (false, false) => chest.m_iJewelPriceTen,
        };

    // Both shortfalls go in JewelNeed, which is the one that the client reads.
    static ResBuy Pay(Context context, int kind, int price)
    {
        bool inGold = kind == ChestDraw.Copper;
        string currency = inGold ? ItemIds.Gold : ItemIds.Jewel;
        if (!context.Inventory.TrySpend(currency, price))
            return new()
            {
                State = (int)(inGold ? PurchaseRefusal.GoldShort : PurchaseRefusal.JewelsShort),
                JewelNeed = context.Inventory.Shortfall(currency, price),
            };
        return inGold
            ? new() { State = (int)StateUnit.OK, GoldPrice = price }
            : new() { State = (int)StateUnit.OK, JewelPrice = price };
    }

    // A coupon fits only the offer that its id names, and only while it is unused and unexpired.
    static DiscountCoupons? Coupon(Context context, int index, int kind, int times, out int refusal)
    {
        // A null result means either that no coupon was named, with refusal 0, or that it cannot
        // be used, with refusal set, so the caller must look at refusal first.
        refusal = 0;
        if (index == NoCoupon)
            return null;
        // A coupon is expired from the very moment of its end time. One meant for another offer
        // throws instead of setting a refusal.
        var coupon = context.Player.Save.Coupons.Find(held => held.Index == index);
        if (coupon == null || coupon.State != 0)
            refusal = (int)PurchaseRefusal.CouponUsed;
        else if (DateText.Read(coupon.EndT) <= context.Now)
            refusal = (int)PurchaseRefusal.CouponExpired;
        else if (coupon.ID != $"{ItemIds.CouponPrefix}_{NameKeys[kind]}{times}")
            throw Refusal.BadArgument($"Coupon {index} is not for {NameKeys[kind]}{times}.");
        return refusal == 0 ? coupon : null;
    }

    static ResBuyChest Refused(int state) => new() { Base = new() { State = state } };
}

/// <summary>A tutorial chest's reply, which also tells which tutorial chests have been opened.</summary>
public sealed class ResBuyTutorialChest : ResBuyChest
{
    public int TutLowBoxOpened;
    public int TutHighBoxOpened;
}
