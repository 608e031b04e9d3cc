namespace Ostrova.Game;

/// <summary>Whether the channel's accounts are phone numbers, and the number last entered.</summary>
public static class SMS
{
    public static string Phone { get; set; } = "";

    public static bool IsShow =>
        SingleAndroidPSdk.EPayTypeOnline
            is PayType_Online.aibei
                or PayType_Online.zimzam
                or PayType_Online.yidong
                or PayType_Online.game
                or PayType_Online.adtest
        || BuildManagerS.OnPlatform() == PlayPlatform.IOS;
}
