using System.Globalization;
using System.Text.Json;

namespace Ostrova.Server;

/// <summary>
/// What the payment services tell the server: an order, its product and what was paid. The phone's stand-in reports
/// here for every channel, and the Google plugins post their purchases for verification. Each notice carries the
/// payment service's seal (<see cref="PaymentSignatures"/>), and one without a valid seal is turned away.
/// </summary>
[OpenToAll]
public static class PaymentNotices
{
    const string Accepted = "success";

    /// <summary>A channel's notice that an order was paid, sealed over <see cref="SignedText"/>.</summary>
    public sealed record PaidNotice(string OrderID, string ProductID, int Price, string Signature = "")
    {
        public static string SignedText(string orderId, string productId, int price) =>
            string.Create(CultureInfo.InvariantCulture, $"{orderId}\n{productId}\n{price}");
    }

    [HandlesPost("/pay/notice")]
    static string Paid(Context anyone, PaidNotice notice)
    {
        string orderId = notice.OrderID ?? "";
        string productId = notice.ProductID ?? "";
        if (!Sealed(anyone, PaidNotice.SignedText(orderId, productId, notice.Price), notice.Signature))
            throw Refusal.BadArgument($"The payment notice of order {orderId} is not sealed by the payment service.");
        Payments.AcceptPayment(anyone, orderId, productId, notice.Price);
        return Accepted;
    }

    [HandlesPost("/google")]
    static string Google(Context anyone, GooglePurchase purchase) => Verify(anyone, purchase);

    [HandlesPost("/googlepqzd")]
    static string GooglePqzd(Context anyone, GooglePurchase purchase) => Verify(anyone, purchase);

    /// <summary>
    /// Takes a purchase on the store's signed word alone: the order, product and price come from the signed
    /// purchase, never from the fields beside it, which the client fills in.
    /// </summary>
    static string Verify(Context anyone, GooglePurchase purchase)
    {
        if (string.IsNullOrEmpty(purchase.GoogleOrderID) || purchase.OriginalJson is not { } signed)
            throw Refusal.BadArgument("The purchase carries no store order.");
        if (!Sealed(anyone, signed, purchase.Signature))
            throw Refusal.BadArgument($"The store purchase {purchase.GoogleOrderID} is not signed by the store.");
        if (StorePurchase.Read(signed) is not { } paid)
            throw Refusal.BadArgument("The signed purchase names no order, product and price.");
        Payments.AcceptPayment(anyone, paid.OrderId, paid.ProductId, paid.Price);
        return Accepted;
    }

    static bool Sealed(Context anyone, string text, string? signature) =>
        PaymentSignatures.Verifies(anyone.Server.Options.PaymentKey, text, signature);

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

    /// <summary>The purchase that the store signs: the game's order, the product and the fen it took.</summary>
    public sealed record StorePurchase(string OrderId, string ProductId, int Price)
    {
        const int LongestPurchase = 1024;

        public string Write() =>
            JsonSerializer.Serialize(
                new
                {
                    orderId = OrderId,
                    productId = ProductId,
                    price = Price,
                }
            );

        public static StorePurchase? Read(string json)
        {
            if (json.Length > LongestPurchase)
                return null;
            try
            {
                using var document = JsonDocument.Parse(json);
                var root = document.RootElement;
                return
                    root.ValueKind == JsonValueKind.Object
                    && root.TryGetProperty("orderId", out var order)
                    && order.ValueKind == JsonValueKind.String
                    && root.TryGetProperty("productId", out var product)
                    && product.ValueKind == JsonValueKind.String
                    && root.TryGetProperty("price", out var price)
                    && price.ValueKind == JsonValueKind.Number
                    && price.TryGetInt32(out int fen)
                    ? new(order.GetString()!, product.GetString()!, fen)
                    : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }
}
