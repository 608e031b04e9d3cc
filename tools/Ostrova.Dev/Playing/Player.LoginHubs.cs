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
        if (view is not (CurrUIView.ActivityUIIntegration or CurrUIView.WelfareUIIntegration))
            return;
        if (IView_Tiny.StackUI.LastOrDefault() is ActivityHub { Running: true })
        {
            InputFeed.KeyDown(Key.Escape);
            InputFeed.KeyUp(Key.Escape);
            return;
        }

        // A hub comes back on the tab that it was left on, whose page may be a window in front of it: the top bar's
        // back button closes both.
        if (!IView_Tiny.StackUI.Any(view => view is ActivityHub { Running: true }))
            return;
        var back = ViewInner_CommTops.Instance.m_btnBack;
        if (HitArea.On(back.Node) is not { } area || PointOn(area, area.Node) is not { } point)
            return;
        InputFeed.Move(point);
        InputFeed.Press();
        InputFeed.Release();
    }
}
