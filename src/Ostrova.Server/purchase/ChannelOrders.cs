using System.Globalization;

namespace Ostrova.Server;

/// <summary>
/// The orders that two channels want made on the server's side before they take a payment. The price in them comes
/// from the tables, and only for an order id that this player holds unpaid.
/// </summary>
public static class ChannelOrders
{
    const string Made = "200";
    const string Refused = "400";
    const string SignMethod = "MD5";

    [Handles(DATA_TYPE.GetVivoOrder)]
    static ResVivoOrder Vivo(Context context, Arguments args)
    {
        string orderId = args.Text("cpOrderNumber");
        if (PriceOfUnpaid(context, orderId, args.Text("extInfo")) is not { } price)
            return new() { RespCode = Refused, RespMsg = "order refused" };
        return new()
        {
            RespCode = Made,
            RespMsg = "success",
            SignMethod = SignMethod,
            Signature = Digest(orderId, price),
            AccessKey = Digest(orderId, context.Player.UID),
            OrderNumber = "vivo" + orderId,
            OrderAmount = price.ToString(CultureInfo.InvariantCulture),
        };
    }

    [Handles(DATA_TYPE.GetAiBeiOrder)]
    static ResAiBeiOrder AiBei(Context context, Arguments args)
    {
        string orderId = args.Text("cporderid");
        if (PriceOfUnpaid(context, orderId, args.Text("ext")) is not { } price)
            return new();
        return new() { Transid = "aibei" + orderId, Sign = Digest(orderId, price) };
    }

    /// <summary>The table price of an unpaid order of this player's, which the channel's order pins to the product.</summary>
    static int? PriceOfUnpaid(Context context, string orderId, string productId)
    {
        if (
            orderId.Length > 64
            || Payments.OwnOrder(context, orderId) is not { State: OrderState.Issued } order
            || Catalogue.Find(context.Tables, productId) is not { } product
        )
            return null;
        order.ProductId = product.Id;
        return product.PriceFen;
    }

    // Stands for the channel's signature, which only its own service could check.
    static string Digest(string orderId, int value) =>
        Convert.ToHexStringLower(
            System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes($"{orderId}:{value}"))
        );
}
