using System.Text;

namespace Ostrova.Game;

/// <summary>The registration record of this device, and the diagnostic lines that are posted with it.</summary>
public sealed class RegistOl : Component
{
    const string UidKey = "reguidOl";
    const string ExtraDataCode = "ex";

    static string _uniqueID = "";

    readonly StringBuilder sbLoad = new();
    readonly StringBuilder sbSave = new();

    public static RegistOl Instance { get; private set; } = null!;

    public static int UID
    {
        get => Prefs.GetInt(UidKey);
        set => Prefs.SetInt(UidKey, value);
    }

    /// <summary>The id that the phone's side has given, or else the system's own.</summary>
    public static string UNIQUE_ID
    {
        get => _uniqueID == "" ? _uniqueID = Phone.DeviceId : _uniqueID;
        set => _uniqueID = value;
    }

    public static RegInfo Get_RegInfo() =>
        new()
        {
            UID = AccountX.UID,
            Level = Prefs.GetInt("newplayer") == 1 ? 0 : ka_UserInfo.UserData?.m_nLevel ?? 0,
            ChannelID = EditionChannelId(),
            ApkVer = BuildManagerS.GetInnerVersion(),
            RegistType = ka_UserInfo.REGIST_TYPE,
            IMEI = UNIQUE_ID,
            RealIMEI = ka_UserInfo.REALIMEI,
            OAID = ka_UserInfo.GetOaid,
            ClientTime = KaUtil.GetDate8Now(),
            ExWhy = "",
            Account = ka_UserInfo.ACCOUNT,
            PhoneModel = Phone.DeviceModel,
            Ext = AndroidYingyongbaoPlugin.yybNickname,
            Language = LangS.WireName,
        };

    /// <summary>
    /// The channel that the registration names: a client that plays as the international edition (every one in English)
    /// names the Google channel, since the server counts that edition's money in other units.
    /// </summary>
    static int EditionChannelId() =>
        AndroidPGoogle.IsGoogle() && !BuildManagerS.IsGoogleChannel()
            ? BuildManagerS.GoogleChannelId
            : BuildManagerS.GetChannelId();

    /// <summary>Posts one text at once.</summary>
    public static void SendExData(string text)
    {
        var record = GoUtilS.Get_RegInfo();
        record.ExWhy = text;
        GoUtilS.TrySend(new(GoProtocol.reg, ExtraDataCode, record));
    }

    /// <summary>Keeps a line for the next post; those from before the profile's load go apart.</summary>
    public void ExDataIn(string line) => (ka_UserInfo.LoadEnd ? sbSave : sbLoad).Append(line).Append('\n');

    public void CheckExData()
    {
        foreach (var lines in (StringBuilder[])[sbLoad, sbSave])
        {
            if (lines.Length > 0)
                SendExData(lines.ToString());
            lines.Clear();
        }
    }

    protected override void OnCreated() => Instance = this;
}
