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
    const int LongestReceipt = 512;
    const int LongestRequest = 4096;

    public HashSet<string> Used = [];

    [Handles(DATA_TYPE.PayResultIos)]
    static ResPayResult Verify(Context context, Arguments args)
    {
        // Read as any record among the arguments, so a null or a field of the wrong type is refused with the rest.
        args.Text("IosVerifyReq", LongestRequest);
        var request = args.Get<IosVerifyReq>("IosVerifyReq");
        if (
            request.Encode is ""
            || request.Encode.Length > LongestReceipt
            || TwinOf(context, request.ProductID) is not { } product
        )
            return new() { Status = Failed };
        var receipts = context.Player.State<IosReceipts>();
        if (!receipts.Used.Add(request.Encode))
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
