/*
 * Serves the 360 store: login, account change, payment, role reports and a confirmed exit.
 * Requests go out as messages, and the answers come back to the handlers set up in
 * RegisterHandlers, with login and pay passing through InvokerStore to TakeLogin and PayStep.
 * Callbacks wait in fields between request and answer, and passing null keeps the previous one.
 * Role reports and payments read the current player's data when they are sent. Leaving runs in a
 * fixed order: the exit report, a short delay, myDestroy, then the game's own exit action.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>The 360 store: accounts that can be changed, payments, and reports of the player's role.</summary>
public sealed class AndroidQiHooPlugin : InvokerStore, IAccountSwitch, IExitDialog, IRoleReports
{
    public const int Login_Success = 0;
    public const int Login_Failed = 1;
    public const int Pay_Failed = 1;
    public const int Pay_Cancel = -1;
    public const int Paying = -2;
    public const int Qihoo_User_Info_Invalid = -3;
    public const int Exit_Confirm = 0;
    public const int Exit_Cancel = 1;

    /// <summary>Answers after which the purchase logs in again and pays.</summary>
    public const int Access_Token_Invalid = 4010201;
    /// <summary>
    /// This class does not retry by itself: PayStep gives null for both codes, and OnPay hands the
    /// state to the pay callback, which has to act on it.
    /// </summary>
    public const int QT_Invalid = 4009911;

    public const string Enter_Server = "enterServer";
    public const string Create_Role = "createRole";
    public const string Level_Up = "levelUp";
    public const string Exit_Server = "exitServer";

    public const string App_Name = "Ostrova";
    /// <summary>
    /// "无" is Chinese for "none". Values are sent by position, so a field that the game has nothing
    /// for is still filled, and leaving one out would shift those after it.
    /// </summary>
    public const string Server_Id = "无";
    public const string Server_Name = "无";
    public const string Vip = "无";
    public const string User_Party = "无";
    public const int Product_Count = 1;
    public const int Exchange_Rate = 10;
    public const string Game_Money_Name = "钻石";
    public const int Zone_Id = 0;
    public const string Zone_Name = "无";
    public const string Profession_Id = "0";
    public const string Profession = "无";
    public const string Gender = "无";
    public const int Power = 0;
    public const int VipInt = 0;
    public const int Balance_Id = 1;
    public const string Balance_Name = "钻石";
    public const int Party_Id = 0;
    public const string Party_Name = "无";
    public const int Party_Role_Id = 0;
    public const string Party_Role_Name = "无";
    public const string Friend_List = "无";

    /// <summary>
    /// Seconds between sending the exit report and destroying the store's side.
    /// </summary>
    const float DestroyDelay = 0.5f;
    const string TestPrice = "1";

    public static string QihooAccount = "";
    public static string QihooChannelAccount = "";

    Action<bool>? m_actSwitch;
    Action? m_actExit;

    public override string LoginAccount => QihooAccount;
    public override string AccountName => QihooChannelAccount;

    /// <summary>
    /// Read afresh at each use, so a report carries the level and cash of that moment. Use it
    /// inside Guarded, where missing user data is logged and not thrown to the caller.
    /// </summary>
    static SaveData_User Player => ka_UserInfo.UserData;

    public void SwitchAccount(Action<bool>? onResult)
    {
        m_actSwitch = onResult ?? m_actSwitch;
        Send(_SwitchAccount, 0);
    }

    /// <summary>The callback gets every state of the channel and the order id.</summary>
    public void Pay(ka_PayAttr order, Action<int, string>? onResult)
    {
        // Kept before sending, because the answer arrives later through OnPay, which calls
        // whatever m_actPay holds then.
        KeepPayCallback(onResult);
        RememberOrder(order);
        // The arguments are evaluated inside the lambda, so a null met while reading the player or
        // the order is caught by Guarded, and nothing is sent.
        Guarded(
            "qihoo pay",
            () =>
                Send(
                    "pay",
                    App_Name,
                    Server_Id,
                    Server_Name,
                    Player.m_iUID.ToString(CultureInfo.InvariantCulture),
                    ka_UserInfo.SetData.m_strName,
                    Player.m_nLevel,
                    Player.m_nCash,
                    Vip,
                    User_Party,
                    order.strOrderId,
                    SendsTestPrice ? TestPrice : order.price.ToString(CultureInfo.InvariantCulture),
                    order.strProductId,
                    order.productDescription,
                    Product_Count,
                    Exchange_Rate,
                    Game_Money_Name,
                    AndroidPSdk.AndroidUrl()
                )
        );
    }

    public void Exit(Action? onExit)
    {
        // Stored only; it runs after the player confirms in the store's dialog, and a cancelled
        // dialog leaves it in place.
        m_actExit = onExit ?? m_actExit;
        Send("exit");
    }

    public void AskToExit(Action quit) => Exit(quit);

    /// <summary>Tells the store where the player's role stands; the type is one of the texts above.</summary>
    public void UploadInfo(string type) =>
        Guarded(
            "qihoo role",
            () =>
                Send(
                    _UploadInfo,
                    type,
                    Zone_Id,
                    Zone_Name,
                    Player.m_iUID,
                    ka_UserInfo.SetData.m_strName,
                    Profession_Id,
                    Profession,
                    Gender,
                    Player.m_nLevel,
                    Power,
                    VipInt,
                    Balance_Id,
                    Balance_Name,
                    Player.m_nCash,
                    Party_Id,
                    Party_Name,
                    Party_Role_Id,
                    Party_Role_Name,
                    Friend_List
                )
        );

    public const string _MyDestroy = "myDestroy";
    public const string _UploadInfo = "uploadInfo";

    public void MyDestroy() => Send(_MyDestroy);

    void IRoleReports.OnGameEntered()
    {
        // A new player produces two reports, createRole and then enterServer; a returning one
        // produces just enterServer.
        if (ka_UserInfo.IS_NEW_PLAYER)
            UploadInfo(Create_Role);
        UploadInfo(Enter_Server);
    }

    void IRoleReports.OnLevelReached() => UploadInfo(Level_Up);

    protected override void RegisterHandlers()
    {
        // Registers the login and pay handlers; without this call neither answer would reach
        // TakeLogin or OnPay.
        base.RegisterHandlers();
        On(
            "switchAccount",
            (state, message) =>
            {
                // A failed switch answers with its reason, which is no account.
                QihooAccount = state == 0 ? message : "";
                // The callback runs after QihooAccount has been updated, so it can already read
                // the new account, or an empty one after a failure.
                m_actSwitch?.Invoke(state == 0);
            }
        );
        On(
            "exit",
            (state, _) =>
            {
                // Any state but 0 means the player stays, so nothing is reported or destroyed.
                if (state != Exit_Confirm)
                    return;
                // Has to go out before MyDestroy. UploadInfo is guarded, so missing player data
                // costs the report but does not block the exit.
                UploadInfo(Exit_Server);
                // The bridge lives on the boot object, which outlasts every scene.
                androidPluginSdk.StartRoutine(
                    PreStart.WaitNet(
                        DestroyDelay,
                        () =>
                        {
                            MyDestroy();
                            // Comes last, since quitting the game first could leave myDestroy
                            // unsent.
                            m_actExit?.Invoke();
                        }
                    )
                );
            }
        );
    }

    /// <summary>
    /// -1 gives "80-Cancel", 1 gives "70-Failed" and 0 gives "60-Success". Others, such as Paying
    /// (-2), give null: no step is reported, yet the pay callback still gets the state.
    /// </summary>
    protected override string? PayStep(int state) => CancelFailOrSuccess(state, Pay_Cancel, Pay_Failed);

    protected override bool TakeLogin(int state, string[] parts)
    {
        // A failed login leaves both account fields as they were and records the state as the
        // login failure code.
        if (state != Login_Success)
        {
            ReportLoginFailure("Qihoo login fail:" + state, state);
            return false;
        }
        (QihooAccount, QihooChannelAccount) = (parts[0], parts.ElementAtOrDefault(1) ?? "");
        // Split yields at least one part, so parts[0] exists: "a&b" gives account "a" and channel
        // account "b", while "a" alone leaves the channel account empty.
        return true;
    }
}
