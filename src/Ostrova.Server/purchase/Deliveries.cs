namespace Ostrova.Server;

/// <summary>Gives a paid order's goods once, and tells the client the totals that they touched.</summary>
public static class Deliveries
{
    /// <summary>Each delivery is one purchase more; the client adds this to its count.</summary>
    const int OnePurchase = 1;

    public static ResPayResult Deliver(Context context, string orderId, Order order)
    {
        var product =
            Catalogue.Find(context.Tables, order.ProductId)
            ?? throw new InvalidOperationException($"The paid product {order.ProductId} has left the tables.");
        // Asked here, where every road of delivery passes, as well as at payment: orders paid side by side for a pack
        // sold once are each paid, and only the first is given.
        if (Grants.AtDelivery(context, product, order) is { } why)
        {
            order.State = OrderState.Withheld;
            context.Log($"Withheld order {orderId} of player {context.Player.UID}: {why}.");
            return Payments.Answer(PayState.Failed, orderId);
        }
        var purchases = context.Player.State<PurchaseOrders>();
        SettleVoucher(context, order);
        order.State = OrderState.Delivered;
        var reward = context.Inventory.Grant(
            purchases.TimesBought(product.Id) == 0 ? product.Items.Concat(product.FirstPurchaseBonus) : product.Items
        );
        purchases.Bought[product.Id] = purchases.TimesBought(product.Id) + 1;
        context.Player.Save.Base.RechargeNum++;
        var delivered = context.Raise(new ProductDelivered(product, new ResPayResult()));

        var reply = delivered.Reply;
        reply.Status = (int)PayState.GetReward;
        reply.Type = (int)product.Type;
        reply.OrderID = orderId;
        reply.ProductID = product.Id;
        reply.RechargeNum = OnePurchase;
        reply.GiveEquips = reward.Given;
        reply.TotalEquips = reward.Totals;
        reply.GiftInfo ??= GiftInfoOf(context, product)!;
        return reply;
    }

    /// <summary>Whether a reply of <see cref="Deliver"/> gave the goods.</summary>
    public static bool Given(ResPayResult reply) => reply.Status == (int)PayState.GetReward;

    /// <summary>Settles the voucher's share of an order paid below its price, with the delivery that it paid for.</summary>
    static void SettleVoucher(Context context, Order order)
    {
        if (order.VoucherFen <= 0)
            return;
        var voucher = context.Player.Save.MoneyCardSave;
        if (voucher == null || voucher.Amount < order.VoucherFen)
            throw new InvalidOperationException("A voucher that paid a share of an order is gone.");
        voucher.Amount -= order.VoucherFen;
        order.VoucherFen = 0;
        Vouchers.SpendOut(voucher);
    }

    static GiftInfo? GiftInfoOf(Context context, Product product)
    {
        if (product.Type == DeliveryType.SeasonLevels)
            return new() { Buy = 1, PopUp = product.Levels };
        if (product.Type != DeliveryType.Gift)
            return null;
        var gifts = context.Player.Save.GiftInfo;
        var gift = gifts.TryGetValue(product.Id, out var known) ? known : gifts[product.Id] = new();
        gift.Buy = 1;
        return gift;
    }
}

/// <summary>Raised once a product has been given; a feature may complete the reply (its map or surprise gift).</summary>
public sealed record ProductDelivered(Product Product, ResPayResult Reply);
