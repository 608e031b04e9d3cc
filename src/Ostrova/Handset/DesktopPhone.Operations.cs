using Ostrova.Game;
using Ostrova.Rules;

namespace Ostrova;

public sealed partial class DesktopPhone
{
    const int Succeeded = 0;
    const string Nickname = "Angler";

    /// <summary>Vibration, toasts and reports of the player's role do nothing.</summary>
    string Operate(string operation, JSONObject arguments)
    {
        switch (operation[(operation.LastIndexOf('.') + 1)..])
        {
            case "init":
                SendLater(PreStart.SceneName, nameof(PreStart.AndroidInitInfo), DeviceId);
                SendLater(PreStart.SceneName, nameof(PreStart.AndroidInitCallback), "");
                break;
            case "login" or "doSdkLogin":
                Login(operation);
                break;
            case "GetPlatform":
                // The store's own choice between its two logins; the game then logs in with the one named.
                Answer(operation, YybPlatformQQ);
                break;
            case "pay" when IsCarrier(operation):
                return BillToThePhone(operation, arguments);
            case "pay" or "doSdkPay" or "sdk_Pay":
                return Pay(operation, arguments);
            case "exit" when listeners.ContainsKey(operation):
                SDK.Instace.ShowExitBox(() => Answer(operation, ExitState));
                break;
            case "PlayGDTAds":
                // A desktop shows no adverts.
                Answer(operation, Cancelled);
                break;
            case "copy":
                Clipboard.Text = arguments[0].asString;
                break;
        }
        return "";
    }
}
