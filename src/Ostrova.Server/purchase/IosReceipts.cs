namespace Ostrova.Server;

/// <summary>
/// Checks the iOS store's receipts and delivers what they paid for, each receipt once. The answer names the product
/// by its Android twin, the id by which the client finishes the store's transaction.
/// </summary>
public class IosReceipts
{
    const int Verified = 0;
    const int Failed = -1;
    const int Repeated = 3;

    // A real receipt runs to some kilobytes, and grows with the purchases on the device.
    const int LongestReceipt = 32 * 1024;

    /// <summary>The transactions whose receipts were delivered already.</summary>
    public HashSet<string> Used = [];

    [Handles(DATA_TYPE.PayResultIos)]
    static ResPayResult Verify(Context context, Arguments args)
    {
        // Read as text first, so a null or a field of the wrong type is refused with the rest.
        args.Text("IosVerifyReq", InputLimits.LongestRecord);
        var request = args.GetWithin<IosVerifyReq>("IosVerifyReq", LongestReceipt);
        if (TwinOf(context, request.ProductID) is not { } product)
            return new() { Status = Failed };
        if (
            StoreReceipt.Open(context.Server.Options.PaymentKey, request.Encode) is not { } receipt
            || receipt.ProductId != request.ProductID
        )
        {
            context.Server.Options.Log(
                $"Refused an iOS receipt for {LogText.Quoted(request.ProductID)}: the store did not seal it."
            );
            return new() { Status = Failed };
        }
        var receipts = context.Player.State<IosReceipts>();
        if (!receipts.Used.Add(receipt.TransactionId))
            return new() { Status = Repeated, ProductID = product.Id };

        string orderId = OrderIds.Make(context);
        var order = new Order();
        context.Player.State<PurchaseOrders>().Orders[orderId] = order;
        Payments.MarkPaid(context, order, product, product.PriceFen, voucherFen: 0);
        var reply = Deliveries.Deliver(context, orderId, order);
        reply.Status = Verified;
        return reply;
    }

    /// <summary>The online product that sits at the iOS product's pay index.</summary>
    static Product? TwinOf(Context context, string iosProductId) =>
        context.Tables._dicPayIos.Values.FirstOrDefault(row => row.m_strId == iosProductId) is { } ios
        && context.Tables.DicPayOnline.TryGetValue(ios.m_iIdx, out var android)
            ? Catalogue.Find(context.Tables, android.m_strId)
            : null;
}
