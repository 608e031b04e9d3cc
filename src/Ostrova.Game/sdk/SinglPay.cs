/*
 * Turns a build's SDK text and channel name into two settled values, a carrier and an online
 * channel, which the query methods read. Init resolves both texts to enum values, then the SDK
 * mode decides which of them is loaded and whether the SIM card is asked. InitAndroid hands the
 * result to the facade, so Init has to run before it. Pay goes to the facade too, except in the
 * editor.
 */
namespace Ostrova.Game;

/// <summary>Settles the build's online channel and carrier billing from its SDK text, and answers questions about them.</summary>
public static class SinglPay
{
    /// <summary>
    /// Store names that differ from the enum's spelling: Init maps nearme.gamecenter to oppo before
    /// the lookup, and passes a name not listed here through unchanged.
    /// </summary>
    static readonly Dictionary<string, string> ChannelAliases = new()
    {
        ["nearme.gamecenter"] = "oppo",
        ["dj.wdj"] = "wdj",
        ["dj.mzw"] = "mzw",
        ["yq"] = "pyw",
    };

    static PaySDKType_WithFile _eTypePayFromFile;
    static PaySDKType_WithFile _eTypeChannelFromFile;
    static PayType_SanWang _eTypeSanWang;

    static PayType_Online _eTypeOnline;

    /// <summary>The online channel; <c>nil</c> until it is settled.</summary>
    public static PayType_Online OnlinePayType
    {
        get => _eTypeOnline;
        private set => _eTypeOnline = value;
    }

    public static bool IsEditor => BuildManagerS.IsEditor;

    public static bool isMi() => OnlinePayType == PayType_Online.mi;

    public static bool IsOnlyDanjiPayNew() => OnlinePayType == PayType_Online.nil;

    /// <summary>True without an online channel, despite the name.</summary>
    public static bool IsUcNew() => IsOnlyDanjiPayNew();

    public static bool IsCanDanjiPayNew() => _eTypeSanWang != PayType_SanWang.nil;

    public static bool IsTel() => _eTypeSanWang == PayType_SanWang.telcom;

    /// <summary>
    /// True for every carrier but China Telecom, and also when no carrier is settled.
    /// </summary>
    public static bool IsOneCent() => !IsTel();

    public static bool bChannelOneMM() => _eTypeSanWang == PayType_SanWang.mm && BetaModes.SDKMode == ka_eSDKMode.C_One;

    public static bool bShowCheseSprite() => BetaModes.SDKMode != ka_eSDKMode.C_IOS;

    /// <summary>
    /// Both results are cleared first because some modes and branches load only one of them or
    /// neither, and a second call would otherwise keep old values.
    /// </summary>
    public static void Init(string sdkType, string channel)
    {
        (_eTypeSanWang, OnlinePayType) = (PayType_SanWang.nil, PayType_Online.nil);
        _eTypePayFromFile = GetTypeFromFile(sdkType);
        _eTypeChannelFromFile = GetTypeFromFile(ChannelAliases.GetValueOrDefault(channel, channel));
        switch (BetaModes.SDKMode)
        {
            case ka_eSDKMode.C_IOS:
                _Init_IOS();
                break;
            case ka_eSDKMode.C_One:
                _Init_AOne();
                break;
            case ka_eSDKMode.A_MergeOne:
                _Init_A_MergeOne();
                break;
            case >= ka_eSDKMode.A_MergeAll and <= ka_eSDKMode.A_MergeOnly4:
                _Init_A_MergeAll();
                break;
        }
    }

    public static void InitAndroid()
    {
        if (BuildManagerS.OnPlatform() == PlayPlatform.Android)
            SDK.Instace.InitPayTypeNew(_eTypeSanWang, OnlinePayType);
    }

    /// <summary>
    /// The result is 0 for paid. The editor reports that at once without reaching any billing.
    /// </summary>
    public static void Pay(int payIndex, Action<int> onResult)
    {
        View_Masks.Instance.LockSecond(2);
        if (IsEditor)
            onResult(0);
        else
            SDK.Instace.Pay(payIndex, onResult);
    }

    /// <summary>The value of that name in any letter case, or <c>max</c>.</summary>
    public static PaySDKType_WithFile GetTypeFromFile(string? text) =>
        Enum.GetValues<PaySDKType_WithFile>()
            .FirstOrDefault(
                type => type.ToString().Equals(text, StringComparison.OrdinalIgnoreCase),
                PaySDKType_WithFile.max
            );

    /// <exception cref="ArgumentException">No online channel has that name.</exception>
    public static void LoadOnlineType(PaySDKType_WithFile type)
    {
        ka_Debugger.Log("type : " + type);
        // The two enums are matched by member name, case included, so their numbers may differ.
        OnlinePayType = Enum.Parse<PayType_Online>(type.ToString());
    }

    /// <exception cref="ArgumentException">No carrier has that name.</exception>
    public static void LoadSanWangType(PaySDKType_WithFile type) =>
        _eTypeSanWang = Enum.Parse<PayType_SanWang>(type.ToString());

    public static void LoadType_All() => LoadSanWangType(GetSanWangType_FromAll());

    /// <summary>The carrier of the SIM card.</summary>
    public static PaySDKType_WithFile GetSanWangType_FromAll()
    {
        // The pay types are settled before the bridge exists.
        string? code =
            SDK.Android != null ? SDK.Android.GetPhoneModel() : (string?)Phone.CurrentActivity?.Call("GetPhoneModel");
        ka_Debugger.LogError("获取到的手机号段:" + code);
        // Code 456 gives union, for example; a null or unknown code gives nil, which LoadType_All
        // then stores as no carrier.
        return code switch
        {
            "123" => PaySDKType_WithFile.cm,
            "456" => PaySDKType_WithFile.union,
            "789" => PaySDKType_WithFile.telcom,
            _ => PaySDKType_WithFile.nil,
        };
    }

    static void _Init_IOS() => LoadOnlineType(_eTypePayFromFile);

    static void _Init_AOne()
    {
        // The range test relies on the order of the enum's values from cm to hm. Anything else but
        // all and max is taken as an online channel; those two leave both results nil.
        if (_eTypePayFromFile is >= PaySDKType_WithFile.cm and <= PaySDKType_WithFile.hm)
            LoadSanWangType(_eTypePayFromFile);
        else if (_eTypePayFromFile is not (PaySDKType_WithFile.all or PaySDKType_WithFile.max))
            LoadOnlineType(_eTypePayFromFile);
        else if (ka_DebugSwitch.PayLog)
            ka_Debugger.LogError("单包sdk类型解析发现 , allSDKType.");
    }

    static void _Init_A_MergeOne()
    {
        if (_eTypePayFromFile is < PaySDKType_WithFile.cm or > PaySDKType_WithFile.telcom)
            return;
        // The build's carrier counts only when the SIM card belongs to it: with cm in the text and
        // a union card the carrier stays nil, while the online channel is loaded either way.
        if (_eTypePayFromFile == GetSanWangType_FromAll())
            LoadSanWangType(_eTypePayFromFile);
        LoadOnlineType(_eTypeChannelFromFile);
    }

    static void _Init_A_MergeAll()
    {
        LoadType_All();
        LoadOnlineType(_eTypeChannelFromFile);
    }
}
