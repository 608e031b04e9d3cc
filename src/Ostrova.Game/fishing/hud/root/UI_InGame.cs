namespace Ostrova.Game;

/// <summary>The root view of a fishing scene: it holds the reel and the HUD's parts, and leads to and from other screens.</summary>
public partial class UI_InGame : IView_UI
{
    /// <summary>The stronger tackle that the help bubble recommends.</summary>
    public static ka_PropData_Rod? changeEquip_Rod;
    public static ka_PropData_Reel? changeEquip_Reel;

    public UI_InGame_SomeEffectCtrl m_SomeEffectCtrl = null!;
    public ViewInGame_CountDown m_CountDownCtrl = null!;
    public SubCtrl_CastSPower m_castPower = null!;
    public ViewInGame_FailV2? m_fail;
    public Node m_tmReelCtrl = null!;
    public GameReelUICtrl gameReelUICtrl = null!;
    public ClickDad m_btnPause = null!;

    /// <summary>The parent of the result windows.</summary>
    public Node ViewTF = null!;

    [SetLater]
    public ViewTiny_InGameFighting m_fighingCtrl = null!;

    [SetLater]
    public ViewInner_InGame m_actionCtrl = null!;

    HitArea m_Reel = null!;
    Node m_ReelGo = null!;
    Camera? _CameraMain;

    public static UI_InGame Instance => SingleView<UI_InGame>.Instance;

    /// <summary>The view, without making it.</summary>
    public static UI_InGame? Existing => SingleView<UI_InGame>.TryGetFromCache();

    public Template viewSuccess => ResultWindow("ViewInGame_Success");
    public Template viewSuccessB => ResultWindow("ViewInGame_SuccessB");
    public Template ViewInGameFailV2 => ResultWindow("ViewInGame_FailV2");

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Instance.OrNull()?.Stop_BGM();
        StartRoutine(FindCamera());
        if (m_fighingCtrl.Node.Active)
            m_fighingCtrl.Out();
        m_fail.OrNull()?.Out();
        if (m_fighingCtrl.Node.Active)
            m_fighingCtrl.JudgeState_ActiveTopBar(false);
        m_CountDownCtrl.ResetItNew();
        ShowPauseButton(false);
    }

    public void Exit()
    {
        m_actionCtrl.OrNull()?.Out();
        m_fighingCtrl.OrNull()?.Out();
        Out();
    }

    /// <summary>The back key folds the shortcuts first, when they are out, and leaves the water only then.</summary>
    public override void OnSceneEscape()
    {
        if (Tut_Switch.IsTutMode || MainQuestSystem.IsQuestTalkMode)
            return;
        if (m_actionCtrl.OrNull()?.FoldFunctionListIfShown() != true)
            ViewInner_CommTops.TryExit();
    }

    public void ReelActive(bool isActive) => gameReelUICtrl.TweenReelActive(isActive);

    public void ShowPauseButton(bool show) => m_btnPause.Node.Active = show;

    /// <summary>Puts the top bar just above a panel. Despite its name, <paramref name="bGap"/> switches the bar at once.</summary>
    public void SetTopBarPanelNew(int depth, bool bShow, bool bGap)
    {
        var top = ViewInner_CommTops.Instance;
        top.SetPanelDepth(false, depth);
        top.ResetTopBar(false);
        top.SwitchTopBar(bShow, bAtOnce: bGap);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SceneTie.Tie(this);
        SingleView<UI_InGame>.CacheValueIt(this);
        m_actionCtrl = ViewInner_InGame.Instance;
        m_fighingCtrl = ViewTiny_InGameFighting.Instance;
        m_fighingCtrl.Node.Active = false;
        m_btnPause.onClick = _ => Pause();
        m_btnBullet.onClick = _ => ToggleBullets();
        m_Reel.Pressed += _ => ShowReelTouch();
        BulletCtrl(true);
        BaitWindowCtr.Reset();
        PrepareAhead();
    }

    // A lesson can begin when the fish is already on: its fight is not paused from then on.
    protected override void Tick()
    {
        if (m_btnPause.Node.Active && Tut_Switch.IsLessonFight)
            m_btnPause.Node.Active = false;
    }

    protected override void OnStarted()
    {
        m_fail.OrNull()?.Out();
        RememberTackle();
    }

    protected override void OnDestroyed()
    {
        (changeEquip_Rod, changeEquip_Reel) = (null, null);
        InGameUICtrlS.Clear();
    }

    static Template ResultWindow(string name) => Resources.Load<Template>("View/InGame/" + name)!;

    IEnumerator FindCamera()
    {
        while (FSMManager.Instance == null || Ctrl.Core == null || Ctrl.Core.gameCtrlCamera == null)
            yield return null;
        _CameraMain = Ctrl.Core.gameCtrlCamera.Node.Get<Camera>();
    }

    void Pause()
    {
        CameraSubst.SetDepth(1);
        SingleView<ViewTiny_GameSuspended>.Instance.Show();
        m_actionCtrl.ShowIntertitialAd();
    }

    void ShowReelTouch()
    {
        if (gameReelUICtrl.GetCtrl_R() is not (FSMRule.NullRule or FSMRule.ReelUIReadyToCast_R))
            m_ReelGo.Get<ReelActive>()!.Show();
    }
}
