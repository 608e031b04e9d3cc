using System.Globalization;

namespace Ostrova.Game;

/// <summary>The player's identity as this device knows it, and the binding of an account to it.</summary>
public static class AccountX
{
    public const int Bound = 1;
    public const int BoundElsewhere = 2;

    const int FarewellTextSize = 30;
    const string UidKey = "_uid";
    const string CuidKey = "_cuid";

    /// <summary>The device id that the phone's side gives when it has initialised.</summary>
    public static string AndroidUUID = "";

    /// <summary>The player's id on the server; 0 before the first registration.</summary>
    public static int UID
    {
        get => Prefs.GetInt(UidKey);
        set => Prefs.SetInt(UidKey, value);
    }

    /// <summary>The channel account or phone number bound to the player; empty for a tourist.</summary>
    public static string CUID
    {
        get => Prefs.GetString(CuidKey);
        set => Prefs.SetString(CuidKey, value ?? "");
    }

    public static void SetUID(int uid) => UID = uid;

    /// <summary>
    /// Lets go of the account that this computer can no longer prove, for a new player: the id, the account bound, and
    /// the device's id, by which the server would find the old guest again.
    /// </summary>
    public static void StartAnew()
    {
        Log.Warning($"This computer lets go of player {UID}, whose key it no longer holds, and starts anew.");
        UID = 0;
        CUID = "";
        ka_UserInfo.ACCOUNT = "";
        ka_UserInfo.Instance.LoginCount = 0;
        if (Phone.CurrentActivity?.Call(Phone.NewDeviceId) is string { Length: > 0 } device)
            RegistOl.UNIQUE_ID = Phone.DeviceId = device;
    }

    public static void SetCUID(string cuid) => CUID = cuid;

    /// <summary>The account check of the boot. On the socket the registration is under way already.</summary>
    public static void CheckCID(Action act)
    {
        if (NetLogin.IsTcp)
            act();
        else if (UID < 1)
            Cloud.Account(act);
        else
            Cloud.One(act);
    }

    /// <summary>Binds an account to the player. The callback gets <see cref="Bound"/>, <see cref="BoundElsewhere"/> or a failure.</summary>
    public static void Bind(string account, Action<int>? actA)
    {
        var request = new proto.ReqBindAccount(
            new()
            {
                ["Account"] = account,
                ["IMEI"] = RegistOl.UNIQUE_ID,
                ["ChannelID"] = BuildManagerS.GetChannelId().ToString(CultureInfo.InvariantCulture),
            }
        );
        NetLogin.Send(
            request,
            results =>
            {
                if (!int.TryParse((results[0] as string)?.Trim('"'), CultureInfo.InvariantCulture, out int state))
                {
                    Log.Warning("Parse json data failed: BindAccount");
                    return;
                }
                if (state == Bound)
                    OnBound(account);
                actA?.Invoke(state);
            }
        );
    }

    /// <summary>Forgets the player, so that the next start asks the channel, and shows a message whose only button quits.</summary>
    public static void LeaveAndQuit(string message)
    {
        UID = 0;
        ka_UserInfo.Instance.AccountLogin = true;

        var prompt = ViewTiny_CommonPrompt.InstantiateSimple(message, App.Quit);
        prompt.m_lblContent.FontSize = FarewellTextSize;
        prompt.m_btnClose.Node.Active = prompt.IsEscape = false;
    }

    public static void CloseBindWindows()
    {
        SingleView<ViewTiny_BindPhoneNumber>.TryGetFromCache().OrNull()?.Out();
        SingleView<ViewTiny_BangDingTiShi>.TryGetFromCache().OrNull()?.Out();
        SingleView<ViewTiny_TouristLogin>.TryGetFromCache().OrNull()?.Abandon();
    }

    static void OnBound(string account)
    {
        ka_UserInfo.Instance.AccountLogin = true;
        SetCUID(account);
        CommUIRem.ShowCommonMark(
            LocalizationFishS.PreFont("BindAccount_Success", BuiltInText.Of("Account linked", "账号绑定成功"))
        );
        if (ka_UserInfo.SetData != null)
            SingleView<ViewInner_CommTops>.TryGetFromCache().OrNull()?.go_RedPoint_Head.Active = false;
    }
}
