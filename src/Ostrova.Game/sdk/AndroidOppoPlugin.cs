/*
 * Speaks to the Oppo store through the phone's side: requests go out with Send, and each answer
 * comes back as a state and a message to the handler that RegisterHandlers set for that operation.
 * The caller's callback waits in a field between the two. Pay first asks the age limits and stores
 * the price, which OnPay adds to the month's total on success. The role reports load that total,
 * send the player's role and count play time.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>The Oppo store: its login, payment and exit dialog, reports of the player's role, and the limits for minors.</summary>
public sealed partial class AndroidOppoPlugin()
    : AndroidPayment(GenericInvoker),
        IChannelLogin,
        IExitDialog,
        IRoleReports
{
    public const int Login_Success = 0;
    public const int Login_Failed = 1;
    public const int Pay_Success = 0;
    public const int Exit_Confirm = 0;

    public const string _Login = "login";
    public const string _Pay = "pay";
    public const string _Exit = "exit";
    public const string _SendRoleInfo = "sendRoleInfo";
    public const string _Nonage = "nonage";
    public const string _GetHeight = "getOppoTopHeight";

    const int PayCancelled = -1;
    const int PayFailed = 1;
    const int TestPrice = 1;
    const int LoginCancelled = 1;
    const string RoleDefault = "default";
    static readonly string[] CancelMessages = ["1004", "30001004"];

    public static string OppoAccount = "";
    public static string OppoNickname = "";

    /// <summary>The height of the status bar that the phone's side reports.</summary>
    public static int OppoTopHeight;

    /// <summary>
    /// One callback is kept per operation, and the answer does not clear it. Passing null to Login,
    /// Pay or Exit keeps the callback set earlier, and a new one replaces it.
    /// </summary>
    Action<bool>? m_actLogin;
    Action<int, string>? m_actPay;
    Action? m_actExit;

    public static bool IsOppo => SingleAndroidPSdk.EPayTypeOnline == PayType_Online.oppo;

    public string LoginAccount => OppoAccount;
    public string AccountName => OppoNickname;

    /// <summary>The localised name of the last place that the player's level has opened.</summary>
    public static string GetCurrentMap()
    {
        string key = "";
        foreach (var place in ka_GameData.m_listPlace)
        {
            // Stopping at the first closed place relies on m_listPlace being sorted by rising
            // level. With required levels 1, 5 and 10, a player of level 7 gets the second place's
            // name.
            if (place.m_iRequireLv > ka_UserInfo.UserData.m_nLevel)
                break;
            key = place.m_strFileName;
        }
        return LocalizationFishS.Get(key);
    }

    public void Login(Action<bool>? onResult)
    {
        m_actLogin = onResult ?? m_actLogin;
        Send(_Login);
    }

    /// <summary>Pays once the limits for minors allow the price; a refused payment never calls back.</summary>
    /// <param name="onResult">Gets the channel's state and the order id.</param>
    public void Pay(ka_PayAttr order, Action<int, string>? onResult)
    {
        if (!IsPay(order.price))
            return;
        // Holds the order's real price even when TestPrice is sent, since OnPay takes the amount
        // from here and not from the answer.
        nowPrice = order.price;
        m_actPay = onResult ?? m_actPay;
        RememberOrder(order);
        Guarded(
            "oppo pay",
            () =>
                Send(
                    _Pay,
                    order.strOrderId,
                    order.strProductId,
                    SendsTestPrice ? TestPrice : order.price,
                    order.productDescription,
                    AndroidPSdk.AndroidUrl()
                )
        );
    }

    public void Exit(Action? onExit)
    {
        m_actExit = onExit ?? m_actExit;
        Send(_Exit);
    }

    public void AskToExit(Action quit) => Exit(quit);

    /// <summary>
    /// The arguments are read inside the guarded call, so a profile that is still null ends as a
    /// logged error and not as an exception in the caller.
    /// </summary>
    public void SendRoleInfo() =>
        Guarded(
            "oppo role",
            () =>
                Send(
                    _SendRoleInfo,
                    ka_UserInfo.UserData.m_iUID.ToString(CultureInfo.InvariantCulture),
                    ka_UserInfo.SetData.m_strName,
                    ka_UserInfo.UserData.m_nLevel,
                    RoleDefault,
                    RoleDefault,
                    GetCurrentMap()
                )
        );

    /// <summary>Asks the phone's side for the player's age, which comes back as the answer to this operation.</summary>
    public void Nonage() => Send(_Nonage);

    /// <summary>
    /// Sends nothing unless Age is already above 0, so the answer to Nonage has to arrive before
    /// this call.
    /// </summary>
    void IRoleReports.OnProfileLoaded() => NonagePrice();

    void IRoleReports.OnGameEntered() => SendRoleInfo();

    void IRoleReports.OnLevelReached() => SendRoleInfo();

    void IRoleReports.OnMinutePlayed()
    {
        // The minute is added before the check, so a minor is told in the very minute that reaches
        // the limit: on a weekday a record of 01:29 becomes 01:30, which meets WeekdayLimit.
        SaveGameTime(isDefault: false);
        NonageDispose();
    }

    protected override void RegisterHandlers()
    {
        On(_Login, OnLogin);
        On(_Pay, OnPay);
        On(
            _Exit,
            (state, _) =>
            {
                if (state == Exit_Confirm)
                    m_actExit?.Invoke();
            }
        );
        On(
            _Nonage,
            (state, _) =>
            {
                // The state carries the age itself. At -1 the notice below is the only one,
                // because NonageLoginTime returns at once for anyone who is not a minor.
                Age = state;
                if (Age == RealNameFailed)
                    ViewTiny_CommonNonage.NonageTip(RealNameText);
                NonageLoginTime();
            }
        );
        On(_GetHeight, (state, _) => OppoTopHeight = state);
    }

    static void Guarded(string what, Action send)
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

    void OnLogin(int state, string message)
    {
        PreStart.UserLoginCancel = CancelMessages.Contains(message) ? LoginCancelled : 0;
        bool succeeded = state == Login_Success;
        if (succeeded)
        {
            // The account and nickname are joined by '&': "u1&Ann" gives u1 and Ann, while "u1"
            // alone leaves the nickname empty.
            string[] parts = message.Split('&');
            (OppoAccount, OppoNickname) = (parts[0], parts.ElementAtOrDefault(1) ?? "");
        }
        else
        {
            PreStart.SDKLoginFailCode = state;
            GoUtilS.ExEvent("oppo login fail " + message);
        }
        m_actLogin?.Invoke(succeeded);
    }

    void OnPay(int state, string message)
    {
        string[] parts = message.Split('&');
        // An unknown state reports no step, but the callback at the end still receives it.
        string? step = state switch
        {
            PayCancelled => "80-Cancel",
            PayFailed => "70-Failed",
            Pay_Success => "60-Success",
            _ => null,
        };
        if (step != null)
            GoUtilS.RewardEvt(KaUtil.RewardEvtName, step, parts.ElementAtOrDefault(1) ?? "");
        if (state == Pay_Success)
            PriceSum += nowPrice;
        m_actPay?.Invoke(state, parts[0]);
    }
}
