namespace Ostrova.Game;

/// <summary>Reads the build's identity and starts the phone's SDKs before anything else of the game runs.</summary>
public sealed class PluginManage : Component
{
    /// <summary>The second part of the version text.</summary>
    public static string lqsver = "";

    public string textSDKType = BuildSettings.Current.SdkText;
    public string textCurrVersion = BuildSettings.Current.VersionText;

    public static SmsVerifier Sms { get; private set; } = null!;

    /// <summary>Starts the bridge, the channel's plugin and the analytics wrappers.</summary>
    public static void Load()
    {
        SDK.Instace.initialize();
        SinglPay.InitAndroid();
        PreStart.Instance.Node.Add<DataESDK>();
        PreStart.Instance.Node.Add<UmenSDK>();
        UmenSDK.InitWithAppKeyAndChannelId();
    }

    protected override void OnCreated()
    {
        var (sdkType, channel) = PairOf(textSDKType) ?? ("", "");
        (string version, lqsver) = PairOf(textCurrVersion) ?? (textCurrVersion, "");
        BuildManagerS.InitConfig(sdkType, channel, version);
        SinglPay.Init(BuildManagerS.GetSDKTypeNew(), BuildManagerS.GetChannelNew());
        Sms = new Node(SmsVerifier.NodeName, Node).Add<SmsVerifier>();
    }

    static (string, string)? PairOf(string text)
    {
        if (text.Split(';') is [var first, var second, ..])
            return (first, second);
        Log.Warning($"Load Version And SDKType Err:\"{text}\" has no second part.");
        return null;
    }
}
