using System.Text;
using System.Text.Json;

namespace Ostrova.Server;

/// <summary>
/// The iOS store's receipt for one transaction: the transaction and its product, in base64, then a dot and the store's
/// seal over the base64 text.
/// </summary>
public sealed record StoreReceipt(string TransactionId, string ProductId)
{
    public string Seal(string key)
    {
        string body = Convert.ToBase64String(
            Encoding.UTF8.GetBytes(
                JsonSerializer.Serialize(new { transactionId = TransactionId, productId = ProductId })
            )
        );
        return $"{body}.{PaymentSignatures.Sign(key, body)}";
    }

    /// <summary>The receipt, if the store sealed it under this key; null for a forged or altered one.</summary>
    public static StoreReceipt? Open(string key, string receipt)
    {
        int dot = receipt.LastIndexOf('.');
        if (dot < 0 || !PaymentSignatures.Verifies(key, receipt[..dot], receipt[(dot + 1)..]))
            return null;
        try
        {
            using var document = JsonDocument.Parse(Convert.FromBase64String(receipt[..dot]));
            var root = document.RootElement;
            return
                root.ValueKind == JsonValueKind.Object
                && root.TryGetProperty("transactionId", out var transaction)
                && transaction.ValueKind == JsonValueKind.String
                && transaction.GetString() is { Length: > 0 } transactionId
                && root.TryGetProperty("productId", out var product)
                && product.ValueKind == JsonValueKind.String
                ? new(transactionId, product.GetString()!)
                : null;
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            return null;
        }
    }
}
