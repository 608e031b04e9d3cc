namespace Ostrova.Game;

/// <summary>The HUD of the fishing scene between casts: function list, tackle bar and tips, which slide out while the player fishes.</summary>
public partial class ViewInner_InGame : IViewInner
{
    const int CatchesOfBeginner = 5;

    /// <summary>The developers' switch that skips the fight.</summary>
    public static bool FishingFastMode;

    /// <summary>The row of the player's level, for the fight.</summary>
    public static ka_NewPersionCSV? PERSIONCSV;

    public Node m_goQuest = null!;
    public Node m_giftPa = null!;
    public OpenFuncTip m_FuncOpen = null!;
    public Node goTestParent = null!;
    public ClickDad m_btnTest = null!;

    public IconLiveness? icon_Live;
    public IconFreeGift? icon_FreeGift;
    public IconMapGift? icon_MapGift;
    public IconSurpriseGift? icon_Surprise;
    public IconFirstPay? icon_FirstPayGift;
    public IconReward? icon_Reward;
    public IconActivity? icon_Activity;
    public IconWellfare? icon_Wellfare;
    public IconCheap? icon_Cheap;
    public IconActHero? icon_ActHero;
    public IconFishAct? icon_FishAct;
    public WBIcon wBicon = null!;
    public RaceIConCtr? m_RaceTime;

    /// <summary>Set from the cast until the session is ready again, and while another screen is open.</summary>
    bool _bInAtiveOnPlay;

    /// <summary>Set while the catch is on show.</summary>
    bool _bActiveOnSuccess;

    Node m_goTestItem = null!;

    public static ViewInner_InGame Instance => SingleView<ViewInner_InGame>.Instance;

    /// <summary>The panel, without making it.</summary>
    public static ViewInner_InGame? Existing => SingleView<ViewInner_InGame>.TryGetFromCache();

    static ViewInner_CommTops _Top => ViewInner_CommTops.Instance;
    static SaveData_User User => ka_UserInfo.UserData;
    static string FastModeCaption => FishingFastMode ? "快捷钓鱼\n(开启中)" : "快捷钓鱼\n(关闭中)";
    static bool IsRacing => Race.Type != RaceType.Null;
    static bool IsEquipChallenge => UISceneManager.Instance.sceneType == InGameSceneType.EquipChallenge;

    public override void In()
    {
        base.In();
        if (IsPlayAnimForEnergy())
            go_TipForEquip.Active = false;
        UpdateEquipItem();
        WaterTipCtrl();
        FoldFunctionList();
        ReEnter();
        m_giftPa.Active = !IsRacing;
        FadeQuests(show: true);
        TryTweenIn(true);
        m_goTestItem.Active = PreStart.Instance.isOpenTestInfo;
#if DEV_TOOLS
        if (PreStart.Instance.isOpenTestInfo)
            DevTestArea.FillOnce(m_goTestItem);
#endif
        if (ka_ActHeroFishing.isActHero || IsEquipChallenge)
            QuestActionCtrl(false);
        icon_MapGift.OrNull()?.RefreshICON();
    }

    public override void Out()
    {
        Node.Active = false;
        go_TipForEnergy.Active = false;
        base.Out();
    }

    /// <summary>Puts the top bar into the layout of the fishing scene.</summary>
    public void ReEnter()
    {
        if (UISceneManager.IsActivityMainUI || UISceneManager.IsWelfareMainUI)
            return;
        var top = _Top;
        ViewInner_CommTops.SetCurrUI(CurrUIView.InGame);
        top.INCtrlBySceneType(CurrUIView.InGame);
        top.ResetTopBar(false);
        top.TryIn(1, TopInMode.With_Back);
    }

    public void Active(bool b)
    {
        _bInAtiveOnPlay = !b;
        if (!b)
        {
            TryTweenOut();
            return;
        }
        Node.Active = true;
        TryTweenIn(true);
    }

    public void ActiveOnReady(bool b)
    {
        _bActiveOnSuccess = false;
        Active(b);
    }

    public void ActiveOnCast()
    {
        Active(false);
        CommonHelpDestroy();
    }

    public void ActiveOnSuccess()
    {
        _bActiveOnSuccess = true;
        _Top.SwitchTopBar(true, bAtOnce: true);
        _bInAtiveOnPlay = false;
    }

    public void SetActiveOnPlay(bool b) => _bInAtiveOnPlay = b;

    public void SetActiveOnSuccess(bool b) => _bActiveOnSuccess = b;

    public void AllInfo_GO_Show(bool show) =>
        (m_tmBarContainerTopInfo.Active, m_tmBarEquip.Active) = (show && !IsRacing, show);

    public void QuestActionCtrl(bool show) =>
        m_goQuest.Active = show && !ka_ActHeroFishing.isActHero && !IsEquipChallenge;

    public void PanelAlphaCtrl(bool isShow)
    {
        if (isShow)
            mPanel.FadeTo(1, 0.5f);
        else
            mPanel.Alpha = 0;
    }

    /// <summary>Some channels show an advert when the player pauses.</summary>
    public void ShowIntertitialAd()
    {
        if (ka_UserInfo.Instance.ADShow.m_iShowInterstitialPause != 1)
            return;
        if (SingleAndroidPSdk.EPayTypeOnline == PayType_Online.aligames)
            GoUtilS.Evt("UCIntertitialAdPause", "1");
        else if (SingleAndroidPSdk.EPayTypeOnline == PayType_Online.mz)
        {
            AndroidPSdk.PayMeizu?.ShowIntertitialAd();
            GoUtilS.Evt("MZIntertitialAdPause", "1");
        }
    }

    /// <summary>A hook for scripts.</summary>
    public void Temps(int a, int b) { }

    protected override void OnCreated()
    {
        base.OnCreated();
        SceneTie.Tie(this);
        SingleView<ViewInner_InGame>.CacheValueIt(this);
        BindChannelButtons();
        widget_Parent.Alpha = User.m_nCatchCnt < CatchesOfBeginner ? 0 : 1;
        m_btnShowFunctionList.onClick = _ShowFunctionClick;
        wBicon.OrNull()?.Init();
        m_btnTest.onClick = _ => ToggleFastMode();
        SlotRow.Active = false;
        KaUtil.SetScreenScale(m_btnShowFunctionList.Node.Parent!);
        TargetFishing.Index_AnimUpgrade = 0;
    }

    protected override void OnEnabled()
    {
        BtnClickCtrl();
        LoadMailTips();
        IsXianshiIsNew();
        if (AutoRobotCtrl.Switch_ConFight && !AutoRobotCtrl.Switch_QuestStop)
            AutoRobotCtrl.m_Instance.AutoRobotChangeEquip();
#if DEV_TOOLS
        if (PreStart.Instance.isOpenTestInfo && TestFishForTop.m_Instance != null)
        {
            TestFishForTop.m_Instance.ChangeText();
            Ctrl.Reel.Once = false;
        }
#endif
    }

    protected override void OnDisabled() => AquaUISceneManager.EventRipe -= SetRipe;

    protected override void Tick()
    {
        if (OneKeyChangeEquip.Node.Active)
            m_texOneKetLight.SweepShine();
        CountDownToTip();
        ShowWaitingChannelButtons();
    }

    void ToggleFastMode()
    {
        FishingFastMode = !FishingFastMode;
        m_btnTest.Text.Text = FastModeCaption;
    }
}
