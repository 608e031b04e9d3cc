namespace Ostrova.Server;

/// <summary>How much the player has paid in real money this month, which the minors' limits are checked against.</summary>
[OpenToAll]
public static class MinorsSpending
{
    [Handles(DATA_TYPE.Nonage)]
    static Nonage PaidThisMonth(Context context)
    {
        var month = context.Now;
        int paid = context
            .Player.State<PurchaseOrders>()
            .Orders.Values.Where(order => order.State != OrderState.Issued && InMonth(order.PaidOn, month))
            .Sum(order => order.PaidFen);
        return new() { Price = paid };
    }

    static bool InMonth(string day, DateTime month) =>
        DateText.TryRead(day, out var date) && date.Year == month.Year && date.Month == month.Month;
}
