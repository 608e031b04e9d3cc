/*
 * Logs the player in, builds payment arguments and reports the player's role when the game is
 * entered or a level is reached. A login answer first sets the cause shown for a failure, and only
 * a success with a message that is not empty fills the account.
 */
namespace Ostrova.Game;

/// <summary>The Huawei store.</summary>
public sealed class AndroidPHuawei : TokenChannel, IExitNotice, IRoleReports
{
    public const int Login_Success = 0;
    public const int Pay_Success = 0;

    const int CheckMobileServices = 3;
    const int LastLevelWithoutIcon = 5;

    public static string Account = "";
    public static string Nickname = "";

    public static bool IsHuaWei => SingleAndroidPSdk.EPayTypeOnline == PayType_Online.huawei;
    public static bool IsGuide => IsHuaWei;
    /// <summary>
    /// Level 5 still has no icon; level 6 is the first with one.
    /// </summary>
    public static bool IsGoFishIcon => IsHuaWei && ka_UserInfo.UserData.m_nLevel > LastLevelWithoutIcon;

    public override string LoginAccount => Account;
    public override string AccountName => Nickname;

    /// <summary>
    /// The base gets the callback before the request is sent, so that it is in place when the
    /// answer comes.
    /// </summary>
    public override void LoginNew(Action<bool>? onResult)
    {
        base.LoginNew(onResult);
        Send("login");
    }

    public void OnGameEntered()
    {
        UploadInfo();
        GetUserToken();
    }

    public void OnLevelReached() => UploadInfo();

    /// <summary>
    /// The price stays in whole fen, without a division by 100; a test payment is 1 fen.
    /// </summary>
    protected override object[] PayArguments(ka_PayAttr order) =>
        [
            order.strOrderId,
            order.strProductId,
            SendsTestPrice ? 1 : order.price,
            order.productDescription,
            $"购买{order.amount}个{order.productDescription}",
        ];

    protected override bool TakeLogin(int state, string message)
    {
        // Set on success as well, where CauseOf gives 0 and so clears the cause of an earlier
        // failure.
        PreStart.UserLoginCancel = CauseOf(state);
        if (state != Login_Success)
        {
            ReportLoginFailure("huawei", state, message);
            return false;
        }
        if (message == "")
        {
            ka_Debugger.LogError("huawei login: empty message");
            // Replaces the 0 set above, since the state claimed success but no account came with
            // it.
            PreStart.UserLoginCancel = CheckMobileServices;
            return false;
        }

        // "a&b" gives both values; "a" alone changes the account and keeps the nickname already
        // held.
        string[] parts = message.Split('&');
        (Account, Nickname) = (parts[0], parts.ElementAtOrDefault(1) ?? Nickname);
        return true;
    }

    /// <summary>The cause by which the login-failure window picks its text.</summary>
    static int CauseOf(int state) =>
        state switch
        {
            7004 => 1,
            1007 or -1007 => 2,
            13 or -13 => 13,
            7014 => 14,
            7001 => 15,
            7006 => 16,
            907135002 => 17,
            7021 => 18,
            _ => 0,
        };
}
