namespace Ostrova.Game;

/// <summary>The Xiaomi store. Its payment is a call that the store answers later.</summary>
public sealed class AndroidMiPlugin : InvokerStore
{
    public const int Login_Success = 0;

    const int LoginCancelled = 1;
    const int PayCancelled = -1;
    const int PayFailed = 1;
    const string TestProductPrefix = "Test_";

    public const int PayInFull = 0;
    public const int PayWithVoucher = 1;

    /// <summary>Whether the payment under way puts a cash voucher against the price.</summary>
    public static int payMode;

    public static string MiAccount = "";
    public static string MiNickname = "";

    public override string LoginAccount => MiAccount;
    public override string AccountName => MiNickname;

    /// <summary>The callback gets the channel's state and the order id.</summary>
    public void MiPayNew(ka_PayAttr order, Action<int, string>? onResult)
    {
        KeepPayCallback(onResult);
        RememberOrder(order);
        string product = SendsTestPrice ? TestProductPrefix + order.strProductId : order.strProductId;
        Guarded("mi pay", () => Call("pay", order.strOrderId, product));
    }

    protected override string? PayStep(int state) => CancelFailOrSuccess(state, PayCancelled, PayFailed);

    protected override bool TakeLogin(int state, string[] parts)
    {
        PreStart.UserLoginCancel = state == LoginCancelled ? 1 : 0;
        if (state != Login_Success)
        {
            ReportLoginFailure("mi login fail:" + state, state);
            return false;
        }
        (MiAccount, MiNickname) = (parts[0], parts.ElementAtOrDefault(1) ?? "");
        return true;
    }
}
