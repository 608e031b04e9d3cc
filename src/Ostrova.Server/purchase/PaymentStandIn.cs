namespace Ostrova.Server;

/// <summary>
/// The payment service that a hosted server plays itself, in place of the channels' own: no money changes hands, and
/// the game on another computer holds no key that could seal a payment. The game asks it once before it opens its
/// payment sheet, and again when the player pays; each ask proves its player by the session's web key, and names an
/// order that this player holds unpaid. A paid order is then delivered as any other, once.
/// </summary>
[OpenToAll]
public static class PaymentStandIn
{
    public const string Path = "/pay/standin";

    const int LongestId = 64;
    const int LongestKey = 128;

    /// <summary>What the game asks: whether the order would be taken, or, with <see cref="Charge"/>, to pay it.</summary>
    public sealed class Asked
    {
        public int UID;
        public string? WebKey;
        public string? OrderID;
        public string? ProductID;

        /// <summary>The fen asked of the player, which a voucher may have lowered.</summary>
        public int Price;

        public bool Charge;

        /// <summary>
        /// A store's purchase: the service signs it for the game's verification post, which then pays the order,
        /// instead of paying it here.
        /// </summary>
        public bool Store;
    }

    /// <summary>Why an order is not taken, or that it is.</summary>
    public static class Outcomes
    {
        /// <summary>It would be taken, or has been paid.</summary>
        public const string Taken = "taken";

        /// <summary>The server takes no purchases.</summary>
        public const string Off = "off";

        /// <summary>The ask does not come from the session of the order's player.</summary>
        public const string Session = "session";

        /// <summary>The order is unknown, or paid already.</summary>
        public const string Order = "order";

        /// <summary>The tables do not sell that, at that price, to this player now.</summary>
        public const string Goods = "goods";
    }

    /// <summary>The service's answer; for a store's purchase, the purchase that it signed and its seal.</summary>
    public sealed record Answer(string Outcome, string Purchase = "", string Seal = "");

    [HandlesPost(Path)]
    static Answer Pay(Context anyone, Asked asked)
    {
        string orderId = asked.OrderID ?? "";
        string productId = asked.ProductID ?? "";
        if (orderId.Length > LongestId || productId.Length > LongestId || asked.WebKey is not { Length: <= LongestKey })
            throw Refusal.BadArgument("The payment names no order, product or session that could be one.");
        // A server that takes no purchases says so to anyone: logging in again would change nothing.
        if (!anyone.Server.Options.TakesPayments)
            return Refused(anyone, Outcomes.Off, orderId);
        if (
            OrderIds.OwnerOf(orderId) is not { } uid
            || uid != asked.UID
            || anyone.FindPlayer(uid) is null
            || !anyone.PostsAs(uid, asked.WebKey)
        )
            return Refused(anyone, Outcomes.Session, orderId);
        if (Payments.OwnOrder(anyone.For(uid), orderId) is not { State: OrderState.Issued })
            return Refused(anyone, Outcomes.Order, orderId);

        (Context Context, Order Order, Product Product, int PaidFen, int VoucherFen) payment;
        try
        {
            payment = Payments.PaymentFor(anyone, orderId, productId, asked.Price);
        }
        catch (Refusal refusal)
        {
            anyone.Log($"The payment service turned away order {orderId}: {refusal.Message}");
            return new(Outcomes.Goods);
        }
        if (!asked.Charge)
            return new(Outcomes.Taken);
        if (asked.Store)
        {
            string purchase = new PaymentNotices.StorePurchase(orderId, payment.Product.Id, payment.PaidFen).Write();
            return new(Outcomes.Taken, purchase, PaymentSignatures.Sign(anyone.Server.Options.PaymentKey, purchase));
        }
        Payments.MarkPaid(payment.Context, payment.Order, payment.Product, payment.PaidFen, payment.VoucherFen);
        return new(Outcomes.Taken);
    }

    static Answer Refused(Context anyone, string outcome, string orderId)
    {
        anyone.Log($"The payment service turned away order {orderId}: {outcome}.");
        return new(outcome);
    }
}
