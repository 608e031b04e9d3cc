namespace Ostrova.Game;

/// <summary>
/// What the stores served by the one invoker class share: a login whose answer names the account, and a payment whose
/// answer names the order and the product.
/// </summary>
public abstract class InvokerStore() : AndroidPayment(GenericInvoker), IChannelLogin
{
    public const int Pay_Success = 0;

    /// <summary>The operation that changes the account, for the stores that offer it.</summary>
    public const string _SwitchAccount = "switchAccount";

    protected Action<bool>? m_actLogin;
    protected Action<int, string>? m_actPay;

    public abstract string LoginAccount { get; }
    public abstract string AccountName { get; }

    public virtual void Login(Action<bool>? onResult)
    {
        m_actLogin = onResult ?? m_actLogin;
        Send("login");
    }

    /// <summary>The funnel step of a pay answer; null for a state that reports none.</summary>
    protected abstract string? PayStep(int state);

    /// <summary>Takes in the login answer; true when the player is logged in.</summary>
    protected abstract bool TakeLogin(int state, string[] parts);

    protected override void RegisterHandlers()
    {
        On(
            "login",
            (state, message) =>
            {
                bool isLoggedIn = TakeLogin(state, message.Split('&'));
                m_actLogin?.Invoke(isLoggedIn);
            }
        );
        On("pay", OnPay);
    }

    /// <summary>Sends what only a complete order can fill in; a fault in it sends nothing and calls nobody back.</summary>
    protected static void Guarded(string what, Action send)
    {
        try
        {
            send();
        }
        catch (Exception exception) when (exception is NullReferenceException or InvalidOperationException)
        {
            ka_Debugger.LogError($"{what}: {exception.Message}");
        }
    }

    protected static void ReportLoginFailure(string text, int state)
    {
        PreStart.SDKLoginFailCode = state;
        GoUtilS.ExEvent(text);
    }

    protected void KeepPayCallback(Action<int, string>? onResult) => m_actPay = onResult ?? m_actPay;

    protected virtual void OnPay(int state, string message)
    {
        string[] parts = message.Split('&');
        if (PayStep(state) is { } step)
            GoUtilS.RewardEvt(KaUtil.RewardEvtName, step, parts.ElementAtOrDefault(1) ?? "");
        m_actPay?.Invoke(state, parts[0]);
    }

    /// <summary>The steps of the stores that tell a cancel from a failure.</summary>
    protected static string? CancelFailOrSuccess(int state, int cancelled, int failed) =>
        state == cancelled ? "80-Cancel"
        : state == failed ? "70-Failed"
        : state == Pay_Success ? "60-Success"
        : null;
}
