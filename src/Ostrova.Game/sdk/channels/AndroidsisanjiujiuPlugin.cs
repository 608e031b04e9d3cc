/*
 * Handles the 4399 store's login, account change, payment and exit dialog, and a logout that the
 * store can announce by itself. Each request keeps its callback in a field and sends a message;
 * the handlers from RegisterHandlers, together with those of InvokerStore, later match the answer
 * to that field. A null callback keeps the one already held.
 */
namespace Ostrova.Game;

/// <summary>The 4399 store, whose players can change account, and be logged out by the store.</summary>
public sealed class AndroidsisanjiujiuPlugin : InvokerStore, IAccountSwitch, IExitDialog
{
    public const int Login_Success = 0;
    public const int Exit_Confirm = 0;
    public const string _LogOut = "logout";

    const int PayCancelled = -2;
    const int PayFailed = -1;
    const int TestPrice = 100;

    public static string SsjjAccount = "";
    public static string SsjjChannelAccount = "";

    Action<bool>? m_actSwitch;
    Action<int, string>? m_actExit;

    public override string LoginAccount => SsjjAccount;
    public override string AccountName => SsjjChannelAccount;

    public void SwitchAccount(Action<bool>? onResult)
    {
        m_actSwitch = onResult ?? m_actSwitch;
        Send(_SwitchAccount);
    }

    /// <summary>The callback gets the channel's state and the order id.</summary>
    public void Pay(ka_PayAttr order, Action<int, string>? onResult)
    {
        KeepPayCallback(onResult);
        RememberOrder(order);
        // Guarded also covers reading the order, so a null order is logged here and no payment is
        // sent.
        Guarded(
            "4399 pay",
            () =>
                Send(
                    "pay",
                    SendsTestPrice ? TestPrice : order.price,
                    order.strOrderId,
                    order.strProductId,
                    order.productDescription
                )
        );
    }

    /// <summary>The callback gets the state and message of the store's exit dialog.</summary>
    public void Exit(Action<int, string>? onExit)
    {
        m_actExit = onExit ?? m_actExit;
        Call("exit");
    }

    /// <summary>
    /// Drops the state and message, which is sound because the exit handler calls back only on
    /// confirmation.
    /// </summary>
    public void AskToExit(Action quit) => Exit((_, _) => quit());

    protected override void RegisterHandlers()
    {
        // Adds the login and pay handlers that the base class owns; the ones below come on top of
        // them.
        base.RegisterHandlers();
        On(
            "switchAccount",
            (state, message) =>
            {
                // A failed switch answers with its reason, which is no account.
                SsjjAccount = state == 0 ? message : "";
                m_actSwitch?.Invoke(state == 0);
            }
        );
        On(
            "exit",
            (state, message) =>
            {
                // A dismissed dialog is ignored, and the callback stays held for the next exit.
                if (state == Exit_Confirm)
                    m_actExit?.Invoke(state, message);
            }
        );
        On(
            _LogOut,
            (state, _) =>
            {
                // Has no callback field, since no request of this class precedes it; it goes
                // straight to the game's general logout.
                if (state == 0)
                    KaUtil.LogoutAccountCallback();
            }
        );
    }

    /// <summary>
    /// -2 gives "80-Cancel", -1 gives "70-Failed" and 0 gives "60-Success"; other states report no
    /// step but still reach the pay callback.
    /// </summary>
    protected override string? PayStep(int state) => CancelFailOrSuccess(state, PayCancelled, PayFailed);

    protected override bool TakeLogin(int state, string[] parts)
    {
        // On failure the accounts keep their earlier values, and false goes on to the login
        // callback.
        if (state != Login_Success)
        {
            ReportLoginFailure("4399 login fail:" + state, state);
            return false;
        }
        (SsjjAccount, SsjjChannelAccount) = (parts[0], parts.ElementAtOrDefault(1) ?? "");
        return true;
    }
}
