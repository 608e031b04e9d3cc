namespace Ostrova.Game;

/// <summary>The board of today's four daily quests.</summary>
public partial class ViewTiny_QuestStatus : IView_Tiny
{
    const float ReelHiddenY = -725;
    const float ReelShownY = -390;
    const int TourEndStep = 70;

    public ClickDad m_btnClose = null!;
    public NewDailyItem[] m_listDailyItem = [];
    public Label m_lblResidueNum = null!;
    public Label m_lblWarnDesc = null!;
    public Action? Act_QueueOut;

    Widget ObjAttrShow = null!;
    Label tipText = null!;
    int cardsInUse;

    public static ViewTiny_QuestStatus Instance => SingleView<ViewTiny_QuestStatus>.Instance;

    static SaveData_User User => ka_UserInfo.UserData;

    /// <summary>Opens the window in place of the daily tour's hand and the main quest's panel.</summary>
    public static void Visit()
    {
        if (Tut_Switch.sm_bTutDaily)
            PreStart.Instance.CommonMarkDestroy();
        KaUtil.MainQuestCloseCtr();
        Instance.ShowQuestUI();
    }

    public void ShowQuestUI()
    {
        ViewEffectCtrl.Show_TinyA1(this);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn);
        _DailyQuestClick();
    }

    /// <summary>Shows today's quests, asking for them first on a new day.</summary>
    public void _DailyQuestClick()
    {
        if (!AskForNewDay())
            m_RefreshDailyItems();
    }

    /// <summary>Asks for today's quests when those shown are of an earlier day, and tells whether it did.</summary>
    public bool AskForNewDay()
    {
        if (ToolTime.SerTimeNewest.Date <= ToolTime.StringToDate(User.m_iDailyResetTime).Date)
            return false;
        PreStart.Instance.CallLater(KaUtil.RefreshLiveness, 1);
        NetLogin.Send<DailyInfo>(new proto.ReqRefreshAllDaily(), OnNewDay);
        return true;
    }

    public void CloseIt() => ViewEffectCtrl.Close_TinyA1(this);

    public void m_RefreshDailyItems()
    {
        if (MainQuestSystem.GetQuestList_CurrDaily() is not { } quests)
            return;
        cardsInUse = Math.Min(quests.Count, m_listDailyItem.Length);
        foreach (var (index, card) in m_listDailyItem.Index())
        {
            card.Node.Active = index < cardsInUse;
            if (index < cardsInUse)
                card.Init(quests[index], index);
        }
        ResidueNumCtrl();
        OnFocus(true);
    }

    public void View_Daily() => m_RefreshDailyItems();

    public void UpdateGift() => m_RefreshDailyItems();

    /// <summary>Closes in half a second, during which nothing can be pressed.</summary>
    public void _AutoCloseNew()
    {
        LockTime(0.5f);
        CallLater(CloseIt, 0.5f);
    }

    public void LockTime(float time) => View_Masks.Instance.LockSecond(time);

    public bool Temps(int a, int b) => b < a;

    public IEnumerator Act_QueueIn()
    {
        yield return null;
    }

    /// <summary>Names a reward above its cell for as long as that is held.</summary>
    public void ShowTip(Node cell, string itemId, bool isHeld)
    {
        if (isHeld)
        {
            tipText.Text = LocalizationFishS.Get(itemId);
            ObjAttrShow.Node.Position = new(Math.Clamp(cell.Position.X, -170, 170), cell.Position.Y + 84, 0);
        }
        ObjAttrShow.FadeTo(isHeld ? 1 : 0, 0.6f);
    }

    public override void In()
    {
        base.In();
        PreStart.GoCoroutine(Tut_Switch.WaitToTut(Tut_Switch.TutDaily, 0.4f));
        KaUtil.PressToCastCtrl(false);
        ReelHide();
        _ShowPanelAnima(true);
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        KaUtil.MainQuestCtr();
        ReelShow();
        Act_QueueOut?.Invoke();
        KaUtil.DailyQuestCompleteNum();
        KaUtil.PressToCastCtrl(true);
        if (Tut_Switch.sm_bTutDaily)
        {
            Tut_Switch.sm_bTutDaily = false;
            MainQuestSystem.ReportFunnel(TourEndStep);
        }
        _ShowPanelAnima(false);
        base.Out();
    }

    public override void OnTinyEscape()
    {
        if (!Tut_Switch.IsTutMode)
            CloseIt();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (m_bShowViewGrayBG, bDestroyOnClose) = (false, true);
        m_btnClose.onClick = _ => CloseIt();
        ResidueNumCtrl();
    }

    void ResidueNumCtrl()
    {
        m_lblResidueNum.Text = LocalizationFishS.Get("_ResidueNum", User.m_iDailyRefreshTime);
        m_lblWarnDesc.Text = LocalizationFishS.Get("dailyquest_refresh_tip");
    }

    /// <summary>Lays the top bar out for this window, or gives it back to the scene beneath.</summary>
    void _ShowPanelAnima(bool isShow)
    {
        var topBar = ViewInner_CommTops.Instance;
        if (isShow)
        {
            LayOutTopBar(CurrUIView.DailyQuest);
            topBar.ResetTopBar(main: false);
            topBar.SetPanelDepth(false, mPanel.Depth);
            return;
        }

        // A full-screen window opened while this one faded out may have taken the bar, raising it over itself; the bar is
        // then left as that window lays it out. An unlock card covers the screen too, but leaves the bar to this window.
        int barDepth = topBar.mPanel.Depth;
        if (
            !StackUI
                .SkipWhile(popup => popup != this)
                .Skip(1)
                .Any(popup => popup.isFullScreen && barDepth > popup.mPanel.Depth)
        )
        {
            topBar.ResetPanelDepth();
            LayOutTopBar(UISceneManager.IsInGame ? CurrUIView.InGame : CurrUIView.Main);
            if (UISceneManager.IsInMain)
                topBar.ResetTopBar(main: true);
        }
        else
        {
            View_Masks.Instance.Lock(false);
            View_Masks.Instance.Lock(false);
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        StopRoutine(nameof(AllDailyRefresh));
        if (hasFocus && Node.ActiveInHierarchy)
            StartRoutine(AllDailyRefresh());
    }

    void OnNewDay(DailyInfo today)
    {
        User.ConverDailyInfo(today.DailyItem);
        (User.m_iDailyResetTime, User.m_iDailyRefreshTime) = (today.ResetDate, today.RefreshTime);
        if (this != null)
            m_RefreshDailyItems();
    }

    IEnumerator AllDailyRefresh()
    {
        while (true)
        {
            foreach (var card in m_listDailyItem.Take(cardsInUse))
                card.DailyRefresh();
            yield return Wait.RealSeconds(1);
        }
    }

    /// <summary>Slides the reel out of the way in the fishing scene, and blurs the scene behind.</summary>
    static void ReelHide() => SlideReel(ReelHiddenY, blur: true);

    static void ReelShow()
    {
        SlideReel(ReelShownY, blur: false);
        if (UISceneManager.IsInGame && ViewInner_InGame.Instance.eFunctionType == 0)
            ViewInner_InGame.Instance.CloseFunc(true);
    }

    static void SlideReel(float y, bool blur)
    {
        if (!UISceneManager.IsInGame)
            return;
        CameraSubst.SetFailedBlur(blur);
        var reel = Ctrl.Reel.m_goReelParent;
        reel.MoveLocalTo(reel.LocalPosition with { Y = y }, 0.5f);
    }

    static void LayOutTopBar(CurrUIView view)
    {
        ViewInner_CommTops.Instance.INCtrlBySceneType(view);
        ViewInner_CommTops.SetCurrUI(view);
        View_Masks.Instance.Lock(false);
    }
}
