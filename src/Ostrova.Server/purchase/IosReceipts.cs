namespace Ostrova.Server;

/// <summary>
/// Checks the iOS store's receipts and delivers what they paid for, each receipt once. The answer names the product
/// by its Android twin, the id by which the client finishes the store's transaction.
/// </summary>
[OpenToAll]
public class IosReceipts
{
    const int Verified = 0;
    const int Failed = -1;
    const int Repeated = 3;

    // A real receipt runs to some kilobytes, and grows with the purchases on the device.
    const int LongestReceipt = 32 * 1024;

    /// <summary>The transactions whose receipts were delivered already to this player.</summary>
    public HashSet<string> Used = [];

    // A store transaction is one payment, whichever account sends its receipt: the same device, logged in to a second
    // account, replays it there too. Each transaction is kept on its own, so a claim costs the same however many there are.
    const string ClaimPrefix = "ios-transaction/";

    [Handles(DATA_TYPE.PayResultIos, Longest = InputLimits.LongestRecord + InputLimits.LongestRequest)]
    static ResPayResult Verify(Context context, Arguments args)
    {
        // Read as text first, so a null or a field of the wrong type is refused with the rest.
        args.Text("IosVerifyReq", InputLimits.LongestRecord);
        var request = args.GetWithin<IosVerifyReq>("IosVerifyReq", LongestReceipt);
        if (!context.Server.Options.TakesPayments || TwinOf(context, request.ProductID) is not { } product)
            return new() { Status = Failed };
        if (
            StoreReceipt.Open(context.Server.Options.PaymentKey, request.Encode) is not { } receipt
            || receipt.ProductId != request.ProductID
        )
        {
            context.Log($"Refused an iOS receipt for {LogText.Quoted(request.ProductID)}: the store did not seal it.");
            return new() { Status = Failed };
        }
        var receipts = context.Player.State<IosReceipts>();
        if (!receipts.Used.Add(receipt.TransactionId) || !Claim(context, receipt.TransactionId))
            return new() { Status = Repeated, ProductID = product.Id };

        string orderId = OrderIds.Make(context);
        var order = new Order();
        context.Player.State<PurchaseOrders>().Orders[orderId] = order;
        Payments.MarkPaid(context, order, product, product.PriceFen, voucherFen: 0);
        var reply = Deliveries.Deliver(context, orderId, order);
        if (!Deliveries.Given(reply))
            return new() { Status = Failed, ProductID = product.Id };
        reply.Status = Verified;
        return reply;
    }

    /// <summary>Marks the transaction as delivered to this player; false when it was delivered to anyone before.</summary>
    static bool Claim(Context context, string transactionId)
    {
        // One statement that looks and stores, so that of two requests with one transaction at once only one claims it.
        return context.Server.Store.TryInsert(
            Store.WorldOwner,
            ClaimPrefix + transactionId,
            WireJson.Write(context.Player.UID)
        );
    }

    /// <summary>The online product that sits at the iOS product's pay index.</summary>
    static Product? TwinOf(Context context, string iosProductId) =>
        context.Tables._dicPayIos.Values.FirstOrDefault(row => row.m_strId == iosProductId) is { } ios
        && context.Tables.DicPayOnline.TryGetValue(ios.m_iIdx, out var android)
            ? Catalogue.Find(context.Tables, android.m_strId)
            : null;
}
