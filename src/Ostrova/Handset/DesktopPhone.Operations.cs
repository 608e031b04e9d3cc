using Ostrova.Game;
using Ostrova.Rules;

namespace Ostrova;

public sealed partial class DesktopPhone
{
    const int Succeeded = 0;

    /// <summary>Vibration, toasts and reports of the player's role do nothing.</summary>
    string Operate(string operation, JSONObject arguments)
    {
        switch (operation[(operation.LastIndexOf('.') + 1)..])
        {
            case "init":
                SendLater(PreStart.SceneName, nameof(PreStart.AndroidInitInfo), DeviceId);
                SendLater(PreStart.SceneName, nameof(PreStart.AndroidInitCallback), "");
                break;
            case "login":
                Answer(operation, Succeeded, $"desktop-{DeviceId}&Angler");
                break;
            case "exit" when listeners.ContainsKey(operation):
                SDK.Instace.ShowExitBox(() => Answer(operation, Succeeded));
                break;
            case "copy":
                Clipboard.Text = arguments[0].asString;
                break;
            // TODO(purchase): answer "pay"
        }
        return "";
    }
}
