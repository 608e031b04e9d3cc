namespace Ostrova.Server;

/// <summary>
/// The order road: ids issued ahead, the result of a paid order, and the make-up delivery at start-up. Whatever the
/// client says, an order is delivered once, and only after the payment service has reported it paid.
/// </summary>
[OpenToAll]
public static class Payments
{
    const int MostIdsAtOnce = 10;
    const int LongestOrderId = 64;

    [Handles(DATA_TYPE.GetOrderList)]
    static List<string> IssueIds(Context context, Arguments args)
    {
        int count = args.Int("Count");
        if (count is < 1 or > MostIdsAtOnce)
            throw Refusal.BadArgument($"{count} is no number of order ids to ask for.");
        var purchases = context.Player.State<PurchaseOrders>();
        var ids = Enumerable.Range(0, count).Select(_ => OrderIds.Make(context)).ToList();
        foreach (string id in ids)
            purchases.Orders[id] = new();
        purchases.Trim();
        return ids;
    }

    [Handles(DATA_TYPE.PayResult)]
    static ResPayResult Result(Context context, Arguments args)
    {
        string orderId = OrderIdOf(args);
        var order = OwnOrder(context, orderId);
        return order?.State switch
        {
            OrderState.Paid when !Deliverable(context, orderId, order) => Answer(PayState.Use, orderId),
            OrderState.Paid => Deliveries.Deliver(context, orderId, order),
            OrderState.Delivered or OrderState.Withheld => Answer(PayState.Failed, orderId),
            // Unknown or not paid yet: the client asks again a little later, and gives up by itself.
            _ => Answer(PayState.Use, orderId),
        };
    }

    /// <summary>Delivers, in this one request, every order that was paid and never delivered.</summary>
    [Handles(DATA_TYPE.FindOrder)]
    static List<ResFindOrder> FindUndelivered(Context context)
    {
        var purchases = context.Player.State<PurchaseOrders>();
        var paid = purchases
            .Orders.Where(order => order.Value.State == OrderState.Paid && Deliverable(context, order.Key, order.Value))
            .ToList();
        // A withheld one gives nothing, and the client is told of it when it asks for that order's result.
        return
        [
            .. paid.Select(order => Deliveries.Deliver(context, order.Key, order.Value))
                .Where(Deliveries.Given)
                .Select(MakeUp),
        ];
    }

    /// <summary>Pays an order at its table price without a channel, for a development build.</summary>
    [Handles(DATA_TYPE.TestPay)]
    static ResPayResult TestPay(Context context, Arguments args)
    {
        if (!context.Server.Options.Development)
            throw new Refusal(StateUnit.ErrArg, "Test payments are taken only by a server in development mode.");
        string orderId = OrderIdOf(args);
        var product = ProductOf(context, args.Text("ProductID"));
        var order = OwnOrder(context, orderId);
        if (order is not { State: OrderState.Issued })
            return Answer(PayState.Failed, orderId);
        MarkPaid(context, order, product, product.PriceFen, voucherFen: 0);
        var reply = Deliveries.Deliver(context, orderId, order);
        if (Deliveries.Given(reply))
            reply.Status = (int)PayState.TestPay;
        return reply;
    }

    [Handles(DATA_TYPE.ChargeBuyNum)]
    static ResCPBuyNum JewelPacksBought(Context context)
    {
        var purchases = context.Player.State<PurchaseOrders>();
        var counts = Catalogue.JewelPacks(context.Tables).Select(row => purchases.TimesBought(row.m_strId)).ToArray();
        int At(int index) => index < counts.Length ? counts[index] : 0;
        return new()
        {
            C1 = At(0),
            C2 = At(1),
            C3 = At(2),
            C4 = At(3),
            C5 = At(4),
            C6 = At(5),
        };
    }

    /// <summary>The payment service's word that an order was paid. Anything but an unused id of this server is turned away.</summary>
    public static void AcceptPayment(Context anyone, string orderId, string productId, int paidFen)
    {
        if (!anyone.Server.Options.TakesPayments)
            throw Refusal.BadArgument($"This server takes no purchases; order {orderId} was turned away.");
        var (context, order, product, paid, voucherFen) = PaymentFor(anyone, orderId, productId, paidFen);
        MarkPaid(context, order, product, paid, voucherFen);
    }

    /// <summary>
    /// What a payment of the order would pay for, and how: its player, the order, the product, the fen paid and the
    /// voucher's share. It changes nothing; anything but an unused id of this server, for something that it sells at
    /// that price, is turned away.
    /// </summary>
    internal static (Context Context, Order Order, Product Product, int PaidFen, int VoucherFen) PaymentFor(
        Context anyone,
        string orderId,
        string productId,
        int paidFen
    )
    {
        if (
            orderId.Length > LongestOrderId
            || OrderIds.OwnerOf(orderId) is not { } uid
            || anyone.FindPlayer(uid) is null
        )
            throw Refusal.BadArgument("No player was issued this order id.");
        var context = anyone.For(uid);
        var order = OwnOrder(context, orderId);
        if (order is not { State: OrderState.Issued })
            throw Refusal.BadArgument("The order was never issued, or has been paid already.");
        // A channel whose order the server made names neither product nor amount again: they were pinned then.
        if (productId == "" && order.ProductId != "")
            (productId, paidFen) = (
                order.ProductId,
                paidFen == 0 ? ProductOf(context, order.ProductId).PriceFen : paidFen
            );
        var product =
            productId == Catalogue.SeasonLevelsByAmount
                ? LevelsPaidFor(context, paidFen)
                    ?? throw Refusal.BadArgument($"{paidFen} fen pays for no number of season levels.")
                : ProductOf(context, productId);
        if (order.ProductId != "" && order.ProductId != product.Id)
            throw Refusal.BadArgument("The order was made for another product.");
        if (paidFen <= 0 || paidFen > product.PriceFen)
            throw Refusal.BadArgument($"{paidFen} fen does not pay for {productId}.");
        int voucherFen = product.PriceFen - paidFen;
        if (voucherFen > Vouchers.Available(context))
            throw Refusal.BadArgument(
                $"{paidFen} fen is less than the price of {productId}, and no voucher covers the rest."
            );
        return (context, order, product, paidFen, voucherFen);
    }

    /// <summary>
    /// Whether the tables still sell what the order paid for. One that has left them stays paid, for its goods to be
    /// given once they are back, and keeps no other order from its delivery.
    /// </summary>
    static bool Deliverable(Context context, string orderId, Order order)
    {
        if (Catalogue.Find(context.Tables, order.ProductId) != null)
            return true;
        context.Log(
            $"Order {orderId} was paid for {LogText.Quoted(order.ProductId)}, which the tables no longer sell."
        );
        return false;
    }

    internal static void MarkPaid(Context context, Order order, Product product, int paidFen, int voucherFen)
    {
        order.State = OrderState.Paid;
        order.ProductId = product.Id;
        order.PaidFen = paidFen;
        order.VoucherFen = voucherFen;
        order.PaidOn = DateText.Write(context.Now);
    }

    internal static string OrderIdOf(Arguments args)
    {
        string orderId = args.Text("OrderID");
        return orderId.Length <= LongestOrderId ? orderId : throw Refusal.BadArgument("The order id is too long.");
    }

    internal static Order? OwnOrder(Context context, string orderId) =>
        context.Player.State<PurchaseOrders>().Orders.GetValueOrDefault(orderId);

    internal static Product ProductOf(Context context, string productId)
    {
        var product =
            Catalogue.Find(context.Tables, productId)
            ?? throw Refusal.BadArgument($"There is no product {LogText.Quoted(productId)}.");
        return Grants.AtPayment(context, product) is { } why
            ? throw Refusal.BadArgument($"Not sold to this player now: {why}.")
            : product;
    }

    /// <summary>
    /// The season levels of a payment that names no count. The game takes a voucher off whole, so the amount with the
    /// voucher held, or else the amount alone, is a whole number of levels.
    /// </summary>
    internal static Product? LevelsPaidFor(Context context, int paidFen)
    {
        int voucherFen = Vouchers.Available(context);
        return (voucherFen > 0 ? Catalogue.SeasonLevelsFor(context.Tables, paidFen + voucherFen) : null)
            ?? Catalogue.SeasonLevelsFor(context.Tables, paidFen);
    }

    /// <summary>A product by its id, or season levels named by their full price where the id names no count.</summary>
    internal static Product ProductOf(Context context, string productId, int fullFen) =>
        productId == Catalogue.SeasonLevelsByAmount
            ? Catalogue.SeasonLevelsFor(context.Tables, fullFen)
                ?? throw Refusal.BadArgument($"{fullFen} fen is the price of no number of season levels.")
            : ProductOf(context, productId);

    internal static ResPayResult Answer(PayState status, string orderId) =>
        new() { Status = (int)status, OrderID = orderId };

    static ResFindOrder MakeUp(ResPayResult delivered) =>
        new()
        {
            Type = delivered.Type,
            OrderID = delivered.OrderID,
            ProductID = delivered.ProductID,
            RechargeNum = delivered.RechargeNum,
            GiveEquips = delivered.GiveEquips,
            TotalEquips = delivered.TotalEquips,
            GiftInfo = delivered.GiftInfo,
        };
}
