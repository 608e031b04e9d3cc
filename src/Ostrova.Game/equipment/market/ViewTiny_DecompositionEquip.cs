namespace Ostrova.Game;

/// <summary>The fragment market: one tab decomposes rods and reels into fish coins, the other makes fragments from them.</summary>
public partial class ViewTiny_DecompositionEquip : MarketPopup
{
    const float FadeSeconds = 0.4f;
    const float TabLockSeconds = 0.2f;

    public Action? act_Out;

    bool isInLock;

    public static ViewTiny_DecompositionEquip Instance => SingleView<ViewTiny_DecompositionEquip>.Instance;

    public void Open(Action? act, bool isBuyPanel)
    {
        // Its way out is the top bar laid out for the scene beneath, so it must not outlive that scene: after a way to
        // another place it would be left with no way out.
        SceneTie.Tie(this);
        In();
        if (isBuyPanel)
            ChooseTab(isMake: true);
        if (!MarketDesk.Job.IsPending() || MarketDesk.JobTimeLeft >= TimeSpan.Zero)
            return;
        MarketDesk.Job.State = MarketRules.Finished;
        ViewTiny_DecompositionReward.Instance.Initialize(null);
    }

    public override void In()
    {
        base.In();
        StartRoutine(FadeIn());
    }

    public void Close(Action? act)
    {
        act_Out?.Invoke();
        act?.Invoke();
        Out();
    }

    /// <summary>The way out is the top bar's back button.</summary>
    public override void OnTinyEscape() { }

    public void HideLockDesc()
    {
        widget_LockDesc.Alpha = 0;
        SetLockMode(false);
    }

    protected override void OnCreated()
    {
        isFullScreen = true;
        base.OnCreated();
        btn_BuyEquip.Button.onClick = _ => ChooseTab(isMake: true);
        btn_SellEquip.Button.onClick = _ => ChooseTab(isMake: false);
        btn_Desc.onClick = _ => ViewTiny_Decomposition_Desc.Instance.Open();
        btn_Lock.onClick = _ => SwitchLockMode();
        ShowTab(isMake: false);
    }

    // Ended with its scene, the window must not leave the top bar in lock mode, whose back button would reopen it.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (isInLock)
            SetLockMode(false);
    }

    IEnumerator FadeIn()
    {
        var bar = ViewInner_CommTops.Instance;
        bar.TryIn(mPanel.Depth, TopInMode.With_Back);
        bar.SwitchTopBar(true, bAtOnce: true);
        bar.INCtrlBySceneType(CurrUIView.DecompositionEquip);
        yield return null;
        mPanel.FadeTo(1, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        View_Masks.Instance.Lock(false);
        ViewInner_CommTops.SetCurrUI(CurrUIView.DecompositionEquip);
    }

    void ChooseTab(bool isMake)
    {
        View_Masks.Instance.LockSecond(TabLockSeconds);
        ShowTab(isMake);
    }

    void ShowTab(bool isMake)
    {
        (BuyPanel.Node.Active, SellPanel.Node.Active) = (isMake, !isMake);
        btn_BuyEquip.Show(isMake);
        btn_SellEquip.Show(!isMake);
    }

    void SwitchLockMode()
    {
        ChooseTab(isMake: false);
        SetLockMode(!isInLock);
        widget_LockDesc.Alpha = 1;
    }

    void SetLockMode(bool isOn)
    {
        isInLock = isOn;
        MessageCenter.SendMessage(MsgType.BtnClick, new(KeyType.Btn_DecomLock, isOn));
    }
}
