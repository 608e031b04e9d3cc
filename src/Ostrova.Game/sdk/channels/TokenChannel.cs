using System.Globalization;

namespace Ostrova.Game;

/// <summary>What the Huawei, UC and Wandoujia channels share: a login, a payment, and reports of the player's role.</summary>
public abstract class TokenChannel() : AndroidPayment(GenericInvoker), IChannelLogin
{
    protected Action<bool>? m_actLogin;

    /// <summary>A login that the channel answered before the game asked for one, kept for the first to ask.</summary>
    bool? unasked;

    Action<int, string>? m_actPay;

    public abstract string LoginAccount { get; }
    public abstract string AccountName { get; }

    public virtual void LoginNew(Action<bool>? onResult)
    {
        m_actLogin = onResult ?? m_actLogin;
        if (unasked is { } succeeded && m_actLogin != null)
        {
            unasked = null;
            m_actLogin(succeeded);
        }
    }

    /// <summary>Whether the channel logs in of its own accord, so that its answer may come before the game asks.</summary>
    protected virtual bool LogsInUnasked => false;

    public void Login(Action<bool>? onResult) => LoginNew(onResult);

    /// <summary>The callback gets the channel's state and the order id.</summary>
    public void Pay(ka_PayAttr order, Action<int, string>? onResult)
    {
        m_actPay = onResult ?? m_actPay;
        RememberOrder(order);
        Send("pay", PayArguments(order));
    }

    public void UploadInfo() => ReportRoleInfo();

    public void GetUserToken() => AskForToken();

    public void DoReStart(int time) => Send("reStart", time);

    public void Exit() => Call("exit");

    protected abstract object[] PayArguments(ka_PayAttr order);

    /// <summary>Takes in the channel's answer; true when the player is logged in.</summary>
    protected abstract bool TakeLogin(int state, string message);

    protected override void RegisterHandlers()
    {
        On("login", OnLogin);
        On("pay", OnPay);
        On("refreshToken", (state, _) => ka_Debugger.Log("refreshToken: " + state));
    }

    /// <summary>Keeps the refusal for the login flow and reports it with the channel's own words.</summary>
    protected static void ReportLoginFailure(string channel, int state, string message)
    {
        PreStart.SDKLoginFailCode = state;
        GoUtilS.ExEvent($"{channel} login fail  :{state}  msg  :{message}");
    }

    void OnLogin(int state, string message)
    {
        bool succeeded = TakeLogin(state, message);
        if (m_actLogin != null)
            m_actLogin(succeeded);
        else if (LogsInUnasked)
            unasked = succeeded;
        else
            GoUtilS.ExEvent("m_actLogin == null");
    }

    void OnPay(int state, string message)
    {
        if (message.Split('&') is not [var orderId, var detail, ..])
        {
            Log.Warning($"The channel's pay answer of state {state} is incomplete.");
            return;
        }
        ReportPayment(state, detail);
        m_actPay?.Invoke(state, orderId);
    }
}
