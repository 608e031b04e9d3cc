using Ostrova.Game;

namespace Ostrova;

// The channels' logins: one account for each data folder, named in each channel's own words.
public sealed partial class DesktopPhone
{
    const int YybPlatformQQ = 1;
    const int BaiduLoggedIn = 7000;
    const int AlibabaLoggedIn = 1;
    const int CarrierExit = 1;
    const int AdultAge = 25;

    /// <summary>The channel account of this data folder, the same at every start.</summary>
    string Account => $"desktop-{DeviceId}";

    static PayType_Online Channel => SinglPay.OnlinePayType;

    static int ExitState =>
        SingleAndroidPSdk.EPayTypeSanWangNew is PayType_SanWang.telcom or PayType_SanWang.hm ? CarrierExit : Succeeded;

    void Login(string operation) => Answer(operation, LoginState, LoginMessage);

    // UC and Wandoujia log in of their own accord once their plugin listens; OPPO tells the player's age first.
    void PushUnasked(string operation)
    {
        if (
            operation == $"{AndroidPayment.GenericInvoker}.login"
            && Channel is PayType_Online.aligames or PayType_Online.wdj
        )
            Answer(operation, AlibabaLoggedIn, LoginMessage);
        else if (
            operation == $"{AndroidPayment.GenericInvoker}.{AndroidOppoPlugin._Nonage}"
            && Channel == PayType_Online.oppo
        )
            Answer(operation, AdultAge, "");
    }

    static int LoginState =>
        Channel switch
        {
            PayType_Online.baidu => BaiduLoggedIn,
            PayType_Online.aligames or PayType_Online.wdj => AlibabaLoggedIn,
            _ => Succeeded,
        };

    // vivo and the Tencent store name the player first.
    string LoginMessage =>
        Channel is PayType_Online.vivo or PayType_Online.yyb ? $"{Nickname}&{Account}" : $"{Account}&{Nickname}";
}
