namespace Ostrova.Server;

/// <summary>
/// The gifts of the rewards table that the server hands out on request, each once: the first purchase's gift, the level
/// gifts, which are free once the player has the level, and the energy gifts, bought with jewels.
/// </summary>
[OpenToAll]
public static class FreeGifts
{
    public const string FirstPurchase = "first_pay";

    const int Open = 0;
    const int Claimed = 1;
    const int Refused = -1;

    // The receiving conditions that these gifts know: a number of real-money purchases, and a level.
    const string EarnedByPaying = "pay";
    const string EarnedByLevel = "lv";

    /// <summary>The energy gifts carry this in their id; their price is in jewels.</summary>
    public const string EnergyGift = "tili_";

    [On]
    static void OfferFirstPurchaseGift(Context context, PlayerCreated _) =>
        context.Player.Save.FreeGiftInfo[FirstPurchase] = new() { State = Open };

    [Handles(DATA_TYPE.FreeSpecialGift)]
    static ResFreeGift Claim(Context context, Arguments args)
    {
        string giftId = args.Text("FreeGiftID", InputLimits.LongestKey);
        var save = context.Player.Save;
        if (
            !context.Tables.m_dicRewardsData.TryGetValue(giftId, out var gift)
            || save.FreeGiftInfo.GetValueOrDefault(giftId) is { State: not Open }
            || !Earned(context, gift)
        )
            return Refusal(context);
        if (IsEnergyGift(gift) && !context.Inventory.TrySpend(ItemIds.Jewel, gift.m_NowPrice))
            return Refusal(context, (int)StateUnit.NoJewel, gift.m_NowPrice);

        save.FreeGiftInfo[giftId] = new() { State = Claimed };
        var reward = context.Inventory.Grant(Counts(context, gift, args));
        return new()
        {
            Base = new()
            {
                State = Claimed,
                JewelPrice = IsEnergyGift(gift) ? gift.m_NowPrice : 0,
                // Totals, which the client takes over once the reward popup closes.
                Gold = context.Inventory.Count(ItemIds.Gold),
                Jewel = context.Inventory.Count(ItemIds.Jewel),
                EquipHave = [.. reward.Totals.Where(item => item.ID is not (ItemIds.Gold or ItemIds.Jewel))],
            },
        };
    }

    /// <summary>
    /// The table's counts, but a level gift's as the international edition offers it. Its claim of a watched advert
    /// cannot be confirmed; taken at its word it gives no more than the table's count rounded up to an even one.
    /// </summary>
    static IEnumerable<(string, int)> Counts(Context context, ka_RewardsData gift, Arguments args)
    {
        if (gift.m_ReceiveCon != EarnedByLevel || !context.EditionOf().Google)
            return gift.m_arrItem.Select(item => (item.ID, item.Cont));
        return AdvertLevelGifts.Counts(gift, args.Get("IsAds", 0) == AdvertLevelGifts.Watched);
    }

    static bool IsEnergyGift(ka_RewardsData gift) => gift.m_ID.Contains(EnergyGift, StringComparison.Ordinal);

    /// <summary>Whether the player has met the gift's condition. A level gift's state is absent until it is claimed.</summary>
    static bool Earned(Context context, ka_RewardsData gift)
    {
        var save = context.Player.Save;
        return gift.m_ReceiveCon switch
        {
            EarnedByPaying => save.FreeGiftInfo.ContainsKey(gift.m_ID) && save.Base.RechargeNum >= gift.m_ReceiveConTar,
            EarnedByLevel => gift.m_NowPrice == 0 && save.Base.Level >= gift.m_ReceiveConTar,
            _ => IsEnergyGift(gift),
        };
    }

    static ResFreeGift Refusal(Context context, int state = Refused, int price = 0) =>
        new()
        {
            Base = new()
            {
                State = state,
                JewelPrice = price,
                JewelNeed = context.Inventory.Shortfall(ItemIds.Jewel, price),
                Gold = context.Inventory.Count(ItemIds.Gold),
                Jewel = context.Inventory.Count(ItemIds.Jewel),
                EquipHave = [],
            },
        };
}
