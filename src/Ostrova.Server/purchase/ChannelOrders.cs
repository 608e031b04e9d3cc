using System.Globalization;

namespace Ostrova.Server;

/// <summary>
/// The orders that two channels want made on the server's side before they take a payment. The price in them comes
/// from the tables, and only for an order id that this player holds unpaid.
/// </summary>
[OpenToAll]
public static class ChannelOrders
{
    const string Made = "200";
    const string Refused = "400";
    const string SignMethod = "MD5";
    const int FenPerYuan = 100;

    [Handles(DATA_TYPE.GetVivoOrder)]
    static ResVivoOrder Vivo(Context context, Arguments args)
    {
        string orderId = args.Text("cpOrderNumber");
        // Vivo asks for what is left to pay once a voucher is off.
        string productId = args.Text("extInfo");
        if (
            PriceOfUnpaid(
                context,
                orderId,
                productId,
                () => Payments.LevelsPaidFor(context, Fen(args, "orderAmount", 1))
            )
            is not { } price
        )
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
        // AiBei charges the full price of what it is asked for.
        string productId = args.Text("ext");
        if (
            PriceOfUnpaid(
                context,
                orderId,
                productId,
                () => Catalogue.SeasonLevelsFor(context.Tables, Fen(args, "price", FenPerYuan))
            )
            is not { } price
        )
            return new();
        return new() { Transid = "aibei" + orderId, Sign = Digest(orderId, price) };
    }

    /// <summary>
    /// The table price of an unpaid order of this player's, which the channel's order pins to the product once and for
    /// good. Season levels bought as a count are named by the amount, which <paramref name="levels"/> reads.
    /// </summary>
    static int? PriceOfUnpaid(Context context, string orderId, string productId, Func<Product?> levels)
    {
        if (orderId.Length > 64 || Payments.OwnOrder(context, orderId) is not { State: OrderState.Issued } order)
            return null;
        var product =
            productId == Catalogue.SeasonLevelsByAmount ? levels() : Catalogue.Find(context.Tables, productId);
        // What is not the player's to buy now is refused here, before the channel takes the money for it.
        if (product == null || Grants.AtPayment(context, product) != null)
            return null;
        // The first pin holds: the channel's later notice names neither product nor amount, so a second pin to
        // another product would change what a payment of the first one delivers.
        if (order.ProductId != "" && order.ProductId != product.Id)
        {
            context.Log(
                $"Order {orderId} is pinned to {LogText.Quoted(order.ProductId)}, and was asked again for {LogText.Quoted(product.Id)}."
            );
            return null;
        }
        order.ProductId = product.Id;
        return product.PriceFen;
    }

    /// <summary>An amount that the channel sends as decimal text, in fen; 0 for one that is no amount.</summary>
    static int Fen(Arguments args, string key, int fenPerUnit) =>
        decimal.TryParse(
            args.Text(key),
            NumberStyles.AllowDecimalPoint,
            CultureInfo.InvariantCulture,
            out decimal amount
        )
            ? (int)Math.Round(amount * fenPerUnit)
            : 0;

    // Stands for the channel's signature, which only its own service could check.
    static string Digest(string orderId, int value) =>
        Convert.ToHexStringLower(
            System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes($"{orderId}:{value}"))
        );
}
