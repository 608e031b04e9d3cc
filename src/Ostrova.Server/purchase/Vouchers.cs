namespace Ostrova.Server;

/// <summary>The player's cash voucher, which pays all or a share of one real-money price.</summary>
public static class Vouchers
{
    const int Usable = 0;
    const int Spent = 1;

    /// <summary>The voucher's amount in fen while it may be used, else 0.</summary>
    public static int Available(Context context)
    {
        var voucher = context.Player.Save.MoneyCardSave;
        if (voucher == null || voucher.State != Usable || voucher.Amount <= 0)
            return 0;
        bool expired = voucher.EndTime != "" && DateText.TryRead(voucher.EndTime, out var end) && end <= context.Now;
        return expired ? 0 : voucher.Amount;
    }

    public static void SpendOut(MoneycardSave voucher)
    {
        if (voucher.Amount <= 0)
            (voucher.Amount, voucher.State) = (0, Spent);
    }
}
