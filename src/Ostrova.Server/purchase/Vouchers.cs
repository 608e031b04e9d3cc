namespace Ostrova.Server;

/// <summary>The player's cash voucher, which pays all or a share of one real-money price.</summary>
public static class Vouchers
{
    /// <summary>The voucher as a reward names it; its count is the amount in fen.</summary>
    public const string ItemId = "Ie_MoneyCard_01";

    const int Usable = 0;
    const int Spent = 1;
    const int FenPerYuan = 100;

    /// <summary>
    /// What the voucher can still pay, in fen, while it may be used, else 0: its amount less the shares that paid orders
    /// hold until their delivery settles them, so that one amount never pays two prices.
    /// </summary>
    public static int Available(Context context) => Math.Max(Held(context) - Owed(context), 0);

    /// <summary>The voucher's amount in fen while it may be used, else 0.</summary>
    static int Held(Context context)
    {
        var voucher = context.Player.Save.MoneyCardSave;
        if (voucher == null || voucher.State != Usable || voucher.Amount <= 0)
            return 0;
        bool expired = voucher.EndTime != "" && DateText.TryRead(voucher.EndTime, out var end) && end <= context.Now;
        return expired ? 0 : voucher.Amount;
    }

    static int Owed(Context context) =>
        context
            .Player.State<PurchaseOrders>()
            .Orders.Values.Where(order => order.State == OrderState.Paid)
            .Sum(order => order.VoucherFen);

    public static void SpendOut(MoneycardSave voucher)
    {
        if (voucher.Amount <= 0)
            (voucher.Amount, voucher.State) = (0, Spent);
    }

    /// <summary>
    /// A voucher is issued in whole yuan, the fen below a yuan dropped: some channels are charged in whole yuan, so the
    /// rest of a price that a voucher of odd fen had lowered could not be paid exactly. It adds to a usable voucher.
    /// </summary>
    [On]
    static void Issue(Context context, GrantingOther granting)
    {
        if (granting.ItemId != ItemId)
            return;
        granting.Handled = true;
        int amount = Math.Max(granting.Amount, 0) / FenPerYuan * FenPerYuan;
        if (amount == 0)
            return;
        var save = context.Player.Save;
        if (Held(context) == 0)
            save.MoneyCardSave = new()
            {
                State = Usable,
                ItemId = ItemId,
                StartTime = DateText.Write(context.Now),
            };
        var voucher = save.MoneyCardSave!;
        voucher.Amount = (int)Math.Min((long)voucher.Amount + amount, int.MaxValue);
    }
}
