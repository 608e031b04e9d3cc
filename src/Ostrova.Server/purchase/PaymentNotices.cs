using System.Globalization;

namespace Ostrova.Server;

/// <summary>
/// What the payment services tell the server: an order, its product and what was paid. The phone's stand-in reports
/// here for every channel, and the Google plugins post their purchases for verification.
/// </summary>
public static class PaymentNotices
{
    const string Accepted = "success";

    /// <summary>A channel's notice that an order was paid.</summary>
    public sealed record PaidNotice(string OrderID, string ProductID, int Price);

    [HandlesPost("/pay/notice")]
    static string Paid(Context anyone, PaidNotice notice)
    {
        Payments.AcceptPayment(anyone, notice.OrderID ?? "", notice.ProductID ?? "", notice.Price);
        return Accepted;
    }

    [HandlesPost("/google")]
    static string Google(Context anyone, GooglePurchase purchase) => Verify(anyone, purchase);

    [HandlesPost("/googlepqzd")]
    static string GooglePqzd(Context anyone, GooglePurchase purchase) => Verify(anyone, purchase);

    static string Verify(Context anyone, GooglePurchase purchase)
    {
        if (string.IsNullOrEmpty(purchase.GoogleOrderID) || string.IsNullOrEmpty(purchase.Signature))
            throw Refusal.BadArgument("The purchase carries no store order or signature.");
        if (!int.TryParse(purchase.Price, NumberStyles.None, CultureInfo.InvariantCulture, out int price))
            throw Refusal.BadArgument("The price is no number of fen.");
        Payments.AcceptPayment(anyone, purchase.OrderID ?? "", purchase.ProductID ?? "", price);
        return Accepted;
    }

    /// <summary>A Google purchase as the plugin posts it.</summary>
    public sealed class GooglePurchase
    {
        public string? GoogleOrderID;
        public string? OrderID;
        public string? ProductID;
        public string? Price;
        public string? OriginalJson;
        public string? Signature;
    }
}
