/*
 * Opens, closes and drives the book's window. Show and Exit hand Open and Close to the splash
 * effect, which runs them as part of its animation. Open goes through In, fades the scroll panel,
 * fills the catalogue and then runs m_actDefultIn; Close clears the list, runs the closing
 * actions, ends a running book tutorial and finishes with Out. In and Out mirror each other during
 * a game: one hides the water scene and the other brings it back. Destruction follows the close
 * and settles a gift that is still unpaid.
 */
namespace Ostrova.Game;

/// <summary>The fish book: a catalogue of the places, and a page of species for each.</summary>
public partial class ViewTiny_FishBook : IView_Tiny
{
    const int PageCount = 9;
    const float SplashSeconds = 0.3f;
    const float _fTimeSvFade = 0.8f;
    const int TourEndStep = 70;

    /// <summary>Set by an opener: run when the book has opened, and when it closes.</summary>
    public Action? m_actDefultIn,
        m_actDefultOut;

    public static ViewTiny_FishBook Instance => SingleView<ViewTiny_FishBook>.Instance;

    static List<ka_HandBookMainData> m_listBookOriginal => ka_GameData.ListHandBook;

    Panel _panelSV => m_tmScrollViewMain.Panel;

    /// <summary>Opens the book on the catalogue; the action runs a frame later.</summary>
    public void Show(bool manual, Action? act) => splashEffect.Instance.PlayAnima(Open, SplashSeconds, act);

    /// <summary>Closes the book; the action runs during the close.</summary>
    public void Exit(Action? act)
    {
        KaUtil.PressToCastCtrl(true);
        splashEffect.Instance.PlayAnima(() => Close(act), SplashSeconds, null);
    }

    public override void In()
    {
        base.In();
        // One above the book's own panel, so that the scrolling list draws over it.
        _panelSV.Depth = mPanel.Depth + 1;
        var topBar = ViewInner_CommTops.Instance;
        topBar.Node.LocalPosition = Vector3.Zero;
        topBar.SetPanelDepth(false, mPanel.Depth);
        topBar.ResetTopBar(false);
        topBar.SwitchTopBar(bShow: true, bAtOnce: true);
        // Outside a game there is no water scene to hide and no casting to block.
        if (!UISceneManager.IsInGame)
            return;
        KaUtil.PressToCastCtrl(false);
        FSMManager.Instance.HideScene();
    }

    public override void Out()
    {
        base.Out();
        // Stands before the early return below, so the gift tutorial ends wherever the book was
        // opened.
        if (Tut_Switch.sm_bTutGetAllBook)
            EndGiftTour();
        // A hub that the book was opened over keeps the water's HUD hidden until it closes in turn.
        if (!UISceneManager.IsInGame || ViewInner_CommTops.OpenHub != null)
            return;
        // A way to some tackle can open the book over the market, which keeps the panel away and the back button for
        // itself until it closes in turn.
        bool isOverMarket = UISceneManager.IsDecomposition;
        FSMManager.Instance.ShowScene(refreshAction: !isOverMarket);
        if (isOverMarket)
            ViewInner_CommTops.Instance.BackToMarket();
    }

    public override void OnTinyEscape()
    {
        // The escape key is ignored during a tutorial, so the player cannot leave halfway through
        // its steps.
        if (Tut_Switch.IsTutMode)
            return;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        ViewInner_CommTops.TryExit();
    }

    /// <summary>
    /// The page number is part of the resource path, so _iCurPage must be set before this is
    /// called.
    /// </summary>
    public void SetMainPageBg() => m_texBg.Texture = Resources.Load<Texture>($"{BookPictures.PageBackdrop}{_iCurPage}");

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        // While this tutorial runs, the gift button takes no presses.
        if (Tut_Switch.sm_bTutGetAllBook)
            HitArea.On(m_btnGift.Node).Enabled = false;
        KaUtil.SetScreenScale(m_gridMain.Node);
        m_btnBackCateLog.onClick = _ => _OnBack_Inner();
        m_btnLeftArrow.onClick = _ => _OnArrowLeft();
        m_btnRightArrow.onClick = _ => _OnArrowRight();
        m_btnDownArrow.onClick = _ => _OnArrowDown();
        m_btnPlaceReward.onClick = _ => VoiceCtrl_UIS.Play(ka_UI_SOUND.BookGetItem);
        m_btnGiftDisable.onClick = _ => ShowPreview(true);
        m_btnGift.onClick = BtnGiftOnClick;
        _ShowArrowActive();
    }

    protected override void Tick()
    {
        // Holding the pointer anywhere dismisses the reward preview.
        if (isShowReward && Input.PointerHeld)
            ShowPreview(false);
        // Counts the lock down and frees it on the frame the time drops below zero: 0.01 s left
        // and a frame of 0.016 s gives -0.006, which unlocks. Exactly zero still counts as locked.
        if (_bLockTime)
            _bLockTime = (_bTempTime -= Time.Delta) >= 0;
        if (m_bShowProgressAni)
            CountProgress();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // A gift still unpaid when the window goes is taken here, without being shown, before
        // listeners hear that the book has closed.
        if (unpaidGift is { } gift)
            TakeGiftUnseen(gift);
        ka_EventManager.Notify("bookclose");
    }

    void Open()
    {
        In();
        _ShowSVPanelAnima();
        _Init();
        // Runs after _Init, but the routine that creates the sub items may still be at work, so an
        // opener should not count on all of them.
        m_actDefultIn?.Invoke();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.GoBook);
    }

    void _ShowSVPanelAnima()
    {
        ViewInner_CommTops.Instance.INCtrlBySceneType(CurrUIView.FishBook);
        // The top bar is arranged at once, but the book becomes the current view only when the 0.8
        // s fade completes.
        _panelSV.FadeTo(1, _fTimeSvFade).OnComplete(() => ViewInner_CommTops.SetCurrUI(CurrUIView.FishBook));
    }

    void _Init()
    {
        _SetTotalPercent();
        AddMainBookList();
        StartRoutine(_CreateAllSubItems());
        m_goTopProgress.Node.Active = false;
    }

    void Close(Action? act)
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        ClearSubHBList();
        // Both closing actions run before Out, so at this point the scene is still hidden and a
        // running tutorial has not ended.
        m_actDefultOut?.Invoke();
        act?.Invoke();
        if (!UISceneManager.IsInGame && UI_HouseMenu.Instance != null)
            UI_HouseMenu.Instance.BtnClickCtrl();
        // A stage-start window still in the cache gets its fish mode and bubbles switched back on;
        // the lookup does not need one to exist.
        if (SingleView<ViewTiny_PassStart>.TryGetFromCache().OrNull() is { } stageStart)
        {
            stageStart.m_tmFishMode.OrNull()?.Active = true;
            stageStart.m_particleBubble.Active = true;
        }
        if (Tut_Switch.sm_bTutBook)
            EndBookTour();
        Out();
    }

    static void EndBookTour()
    {
        Tut_Switch.sm_bTutBook = false;
        EVT.TutEvent_Operate("fish", TourEndStep);
        GoUtilS.TutEvent_Operate("fish", TourEndStep);
        ViewQueue.End_ChangeExecute();
        PreStart.Instance.CommonMarkDestroy();
    }

    static void EndGiftTour()
    {
        PreStart.Instance.CommonMarkDestroy();
        // The index moves on before TutGetAllBook is called, and the flag falls after it, so that
        // call sees the new index with the flag still set.
        Tut_Switch.tutIndex++;
        Tut_Switch.TutGetAllBook();
        Tut_Switch.sm_bTutGetAllBook = false;
    }
}
