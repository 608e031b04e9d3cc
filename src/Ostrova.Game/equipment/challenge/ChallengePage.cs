namespace Ostrova.Game;

/// <summary>A full-screen window on the way to a challenge, which is left through the top bar.</summary>
public abstract class ChallengePage(CurrUIView view) : IView_Tiny
{
    public override void In()
    {
        base.In();
        ViewInner_CommTops.Instance.TryIn(mPanel.Depth, TopInMode.With_Back);
        ViewInner_CommTops.Instance.SwitchTopBar(true, bAtOnce: true);
        ViewInner_CommTops.SetCurrUI(view);
    }

    public override void OnTinyEscape()
    {
        if (!Tut_Switch.IsTutMode)
            ViewInner_CommTops.TryExit();
    }

    protected override void OnCreated()
    {
        isFullScreen = bDestroyOnClose = true;
        base.OnCreated();
    }

    /// <summary>Hands the top bar back to the fishing scene, or to the market if the way here led over it.</summary>
    protected static void ReturnToFishing()
    {
        if (ReturnToMarket())
            return;
        var bar = ViewInner_CommTops.Instance;
        bar.ResetTopBar(main: false);
        bar.ResetPanelDepth();
        ViewInner_CommTops.SetCurrUI(CurrUIView.InGame);
    }

    // The bag over the market leads here too. With the bar laid out for the scene beneath, under the full-screen market,
    // the market would have no way out.
    protected static bool ReturnToMarket()
    {
        if (!UISceneManager.IsDecomposition)
            return false;
        ViewInner_CommTops.Instance.BackToMarket();
        return true;
    }
}
