namespace Ostrova.Server;

/// <summary>
/// A price paid whole by the player's cash voucher (mode 2), or the answer after a share of one was paid by it (mode 1),
/// whose settling is done with the delivery of the order that it lowered.
/// </summary>
[OpenToAll]
public static class VoucherPayments
{
    const int Share = 1;
    const int Whole = 2;

    [Handles(DATA_TYPE.MoneyCardPay)]
    static ResMoneyCardPay Pay(Context context, Arguments args) =>
        args.Int("PayType") switch
        {
            Whole => PayWhole(context, args),
            Share => Answer(context, PayState.MoneyCardPay, ""),
            var mode => throw Refusal.BadArgument($"{mode} is no way of paying by voucher."),
        };

    static ResMoneyCardPay PayWhole(Context context, Arguments args)
    {
        string orderId = Payments.OrderIdOf(args);
        string productId = args.Text("ProductID");
        // Season levels bought as a count are named by their full price, which the voucher pays here.
        var product =
            productId == Catalogue.SeasonLevelsByAmount
                ? Payments.ProductOf(context, productId, args.Int("Price"))
                : Payments.ProductOf(context, productId);
        if (Payments.OwnOrder(context, orderId) is not { State: OrderState.Issued } order)
            return Answer(context, PayState.Failed, orderId);
        if (Vouchers.Available(context) < product.PriceFen)
            return Answer(context, PayState.Failed, orderId);
        Payments.MarkPaid(context, order, product, paidFen: 0, voucherFen: product.PriceFen);
        var delivered = Deliveries.Deliver(context, orderId, order);
        if (!Deliveries.Given(delivered))
            return Answer(context, PayState.Failed, orderId);
        var reply = RecordJson.Read<ResMoneyCardPay>(RecordJson.Write(delivered))!;
        reply.Status = (int)PayState.MoneyCardPay;
        reply.MoneyCardAmount = Vouchers.Available(context);
        return reply;
    }

    static ResMoneyCardPay Answer(Context context, PayState status, string orderId) =>
        new()
        {
            Status = (int)status,
            OrderID = orderId,
            MoneyCardAmount = Vouchers.Available(context),
        };
}
