using Ostrova.Game;

namespace Ostrova.Dev;

public partial class Player
{
    /// <summary>
    /// Whether players close the hubs that a login brings up, as people do who came to fish. Journeys of the hubs
    /// themselves turn it off.
    /// </summary>
    public static bool ClosesLoginHubs { get; set; } = true;

    /// <summary>Presses the back key on a hub that the login has brought up, once it has come in.</summary>
    static void CloseLoginHub()
    {
        if (!ClosesLoginHubs || KaUtil.RewardEvtEnterName != "UserLoad" || !InputFeed.IsEmpty)
            return;
        var view = ViewInner_CommTops.Existing.OrNull()?.m_eCurrUI;
        bool hubInFront = IView_Tiny.StackUI.LastOrDefault() is ActivityHub hub && hub.Running;
        if (hubInFront && view is CurrUIView.ActivityUIIntegration or CurrUIView.WelfareUIIntegration)
        {
            InputFeed.KeyDown(Key.Escape);
            InputFeed.KeyUp(Key.Escape);
        }
    }
}
