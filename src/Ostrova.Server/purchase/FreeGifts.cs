namespace Ostrova.Server;

/// <summary>The gifts that a player claims for nothing once a condition holds, such as the gift of the first purchase.</summary>
public static class FreeGifts
{
    public const string FirstPurchase = "first_pay";

    const int Open = 0;
    const int Claimed = 1;
    const int Refused = -1;

    // The one receiving condition that these gifts know: a number of real-money purchases.
    const string EarnedByPaying = "pay";

    [On]
    static void OfferFirstPurchaseGift(Context context, PlayerCreated _) =>
        context.Player.Save.FreeGiftInfo[FirstPurchase] = new() { State = Open };

    [Handles(DATA_TYPE.FreeSpecialGift)]
    static ResFreeGift Claim(Context context, Arguments args)
    {
        string giftId = args.Text("FreeGiftID");
        var save = context.Player.Save;
        if (
            !context.Tables.m_dicRewardsData.TryGetValue(giftId, out var gift)
            || gift.m_ReceiveCon != EarnedByPaying
            || save.Base.RechargeNum < gift.m_ReceiveConTar
            || save.FreeGiftInfo.GetValueOrDefault(giftId) is not { State: Open } state
        )
            return new() { Base = new() { State = Refused } };

        state.State = Claimed;
        var reward = context.Inventory.Grant(gift.m_arrItem.Select(item => (item.ID, item.Cont)));
        return new()
        {
            Base = new()
            {
                State = Claimed,
                // Totals, which the client takes over once the reward popup closes.
                Gold = context.Inventory.Count(ItemIds.Gold),
                Jewel = context.Inventory.Count(ItemIds.Jewel),
                EquipHave = [.. reward.Totals.Where(item => item.ID is not (ItemIds.Gold or ItemIds.Jewel))],
            },
        };
    }
}
