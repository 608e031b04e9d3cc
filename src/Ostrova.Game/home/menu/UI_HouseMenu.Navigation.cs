/*
 * Most ways out first ask CanLeave, then call Leave, which closes the menu to further presses and
 * hands GoScene the action to run on arrival. That action opens the window and gives it ComeBack
 * as its way out, which shows this screen again and unfolds the bar. eFunctionType holds whether
 * the bar is folded, so repeated calls of CloseFunc or OpenFunc do not replay the fold. BCanClick
 * falls in Leave and is raised again by ExecuteToStart.
 */
namespace Ostrova.Game;

// The roads out of the home screen, and the folding of the menu bar.
public sealed partial class UI_HouseMenu
{
    const int LastLevelWithoutGlobe = 5;
    const int LastGuidedCatch = 2;
    const int RaceTourAtHome = 6;
    const float TourDelay = 0.4f;

    public FunctionType eFunctionType;

    int SenceIndexTemp;

    /// <summary>
    /// Two separate stops: the mask's lock, which may be brief, and BCanClick, which stays down
    /// from the moment Leave runs.
    /// </summary>
    bool CanLeave => !View_Masks.IsLock && BCanClick;

    // Between the press that flies the room to the book or the cup and the window's opening.
    bool isFlyingToWindow,
        isBackKept;

    public void CloseFunc()
    {
        if (eFunctionType != FunctionType.Open)
            return;
        Fold(FunctionType.Close);
        KaUtil.MainQuestCloseCtr();
    }

    public void OpenFunc()
    {
        // Buttons are bound again only when the bar really unfolds, because levels and rewards may
        // have changed meanwhile. The tours below are checked on every call, folded or not.
        if (eFunctionType == FunctionType.Close)
        {
            Fold(FunctionType.Open);
            CheckLock();
            KaUtil.MainQuestCtr();
            BtnClickCtrl();
        }
        if (Tut_Switch.sm_bTutLimitTheShop)
            PreStart.GoCoroutine(Tut_Switch.WaitToTut(Tut_Switch.TutLimitTheShop, TourDelay));
        if (Tut_Switch.sm_bTutRaceOpen && Tut_Switch.tutIndex == RaceTourAtHome)
            PreStart.GoCoroutine(Tut_Switch.WaitToTut(Tut_Switch.TutOpenRace, TourDelay));
    }

    public void CheckLock() => m_giftObj.Active = true;

    public void SceneShow(bool show)
    {
        // The room is built ahead of the player's save; its tank is stocked as the player arrives.
        if (show)
            StockTank(m_tfAqua);
        m_tfHousePar.Active = m_tfAqua.Active = m_tfGofishing.Active = show;
        ExecuteToStart();
    }

    public void ExecuteToStart()
    {
        LoadMailTips();
        LoadMailBtn();
        LoadRod(false);
        OpenFunc();
        // During the limited shop's tour the flag is left as it is, so arriving does not open the
        // other ways out.
        if (!Tut_Switch.sm_bTutLimitTheShop)
            BCanClick = true;
    }

    public void _GoFishing()
    {
        // Only BCanClick is tested, not CanLeave: SetOff has already locked the mask by the time
        // it calls this, and CanLeave would refuse.
        if (!BCanClick)
            return;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.Seagull);
        Leave(ka_GoSceneType.GoFishing, StepOutside);
        PreStart.GoCoroutine(PlaySoundWait(ka_UI_SOUND.Zoom, 0.6f));
        // The go button is drawn the right way round, so the first hand gives it back unmirrored.
        if (Profile.m_nCatchCnt <= LastGuidedCatch || Tut_Switch.sm_bTutToNextScene)
            PreStart.Instance.CommonMarkDestroy(scaleCtrl: false);
    }

    public void GoBag()
    {
        _Bag();
        CloseFunc();
    }

    public void SeasonTheoryCtrl(bool isShowFirst) => _SeasonTheory(isShowFirst);

    public void _Chest() =>
        KaUtil.Vemo_BoxMark(
            () =>
            {
                KaUtil.RewardEvtEnterName = "BoxIcon";
                GoUtilS.RewardEvt("RandomStore", "10-Show", "");
            },
            OpenFunc
        );

    static IEnumerator PlaySoundWait(ka_UI_SOUND sound, float seconds)
    {
        yield return Wait.Seconds(seconds);
        VoiceCtrl_UIS.Play(sound);
    }

    /// <summary>The index of the last open place. Asking leaves the ninth place selected.</summary>
    static int _GetMaxSence() =>
        Enumerable
            .Range(0, MapSInfo.MapNum)
            .Max(place => new CheckPointItem().GetOpenSence(place) == ka_NowSceneType.Open ? place : 0);

    static void LockTopBarAway()
    {
        ViewInner_CommTops.SetCurrToLock();
        m_instanceTop.SwitchTopBar(false, bAtOnce: true);
    }

    void Fold(FunctionType state)
    {
        eFunctionType = state;
        // Forward is the folding direction for both tweens, so they run back when the bar opens.
        m_MenuBar.Play(forward: state == FunctionType.Close);
        m_twAlNew.Play(forward: state == FunctionType.Close);
    }

    void Leave(ka_GoSceneType target, Action arrive)
    {
        LockTopBarAway();
        // This falls before the flight starts, so a second press on the way fails CanLeave and
        // cannot start another departure.
        BCanClick = false;
        m_giftObj.Active = false;
        if (target is not (ka_GoSceneType.HandBook or ka_GoSceneType.Achieve))
        {
            GoScene(target, arrive);
            return;
        }
        (isFlyingToWindow, isBackKept) = (true, false);
        // The flags are set before GoScene, and ArriveAtWindow is joined behind the arrival
        // action, so the flight counts as over only after the window has been opened.
        GoScene(target, arrive + ArriveAtWindow);
    }

    /// <summary>Keeps a back press made on the way to a window, for when it has opened; false when there is no way.</summary>
    public bool KeepBackForFlight()
    {
        if (!isFlyingToWindow)
            return false;
        isBackKept = true;
        return true;
    }

    void ArriveAtWindow()
    {
        isFlyingToWindow = false;
        // The wait runs on PreStart, since MakeWayFor has just made this screen's node inactive.
        // The kept press is then cleared, so it closes one window only.
        if (isBackKept)
            PreStart.GoCoroutine(BackOnceOpen());
        isBackKept = false;
    }

    static IEnumerator BackOnceOpen()
    {
        // One frame passes before the first question, then the press waits for as long as
        // TakesBack is false.
        yield return null;
        while (!UISceneManager.TakesBack)
            yield return null;
        UISceneManager.Instance.Back();
    }

    /// <summary>Gives the screen to a window, under the top bar.</summary>
    void MakeWayFor(IView window)
    {
        Node.Active = false;
        m_instanceTop.SetPanelDepth(false, window.mPanel.Depth);
    }

    void ComeBack()
    {
        // The window may have led to another scene.
        if (!IsAlive)
            return;
        Node.Active = true;
        OpenFunc();
    }

    void StepOutside()
    {
        // Up to level 5 the trip starts at once with GoFishing(1); from level 6 on the globe opens
        // to choose a place.
        if (Profile.m_nLevel <= LastLevelWithoutGlobe)
            KaUtil.GoFishing(1);
        else
        {
            // Preparing starts before the splash and the fade to black, so it can use the time
            // they take.
            PreStart.GoCoroutine(ViewTiny_NewGoFishing.PrepareAhead());
            splashEffect.Instance.PlayAnima(
                () => KaUtil.UICamerMask(ka_UICamerMaskMode.black, 0.4f, isShow: true, OpenGlobe),
                0,
                null
            );
        }
    }

    void OpenGlobe()
    {
        m_tfHousePar.Active = false;
        var globe = SingleView<ViewTiny_NewGoFishing>.Instance;
        globe.mActOut = () =>
        {
            // The house may be gone by the time the globe closes, hence OrNull here and the
            // IsAlive test in ComeBack.
            m_tfHousePar.OrNull()?.Active = true;
            ComeBack();
        };
        globe.Show(null);
        // The black lifts only after the globe has been shown. Its animation and the top bar's
        // change wait in the callback.
        KaUtil.UICamerMask(
            ka_UICamerMaskMode.black,
            0.5f,
            isShow: false,
            () =>
            {
                PreStart.GoCoroutine(globe._PlayAnima(null));
                ViewInner_CommTops.SetCurrUI(CurrUIView.Select);
            }
        );
    }

    void _DirectGoMaxFishSence()
    {
        ka_Debugger.Log($"Straight to place {SenceIndexTemp + 1}");
        // This way uses neither Leave nor the globe, so the place has to be set before GoFishing
        // is called. The index counts from zero, which is why the log adds one.
        KaUtil._SetGLPlaceIdx(SenceIndexTemp);
        UISceneManager.GoFishing();
        GlobeBundle.Bundle_Clear();
    }

    void _Bag()
    {
        // The bag needs no flight through the room: the screen hides itself at once, and ComeBack
        // shows it when the bag closes.
        if (View_Masks.IsLock)
            return;
        LockTopBarAway();
        Node.Active = m_giftObj.Active = false;
        ViewTiny_NewBag.Instance.Open(ComeBack, BagViewItemType.Rod);
    }

    void _Book()
    {
        if (!CanLeave)
            return;
        PreStart.GoCoroutine(ViewTiny_FishBook.PrepareAhead());
        Leave(
            ka_GoSceneType.HandBook,
            () =>
            {
                var book = SingleView<ViewTiny_FishBook>.Instance;
                (book.m_actDefultIn, book.m_actDefultOut) = (ResetRoom, ComeBack);
                MakeWayFor(book);
                book.Show(true, null);
            }
        );
    }

    void _Achv()
    {
        if (!CanLeave)
            return;
        Leave(
            ka_GoSceneType.Achieve,
            () =>
            {
                // On the way out the achievement marks are refreshed before ComeBack, because
                // rewards may have been collected in the window.
                var window = SingleView<ViewTiny_Accomplishment>.Instance;
                (window.m_actDefultIn, window.m_actDefultOut) = (ResetRoom, (Action)ShowAchievementMarks + ComeBack);
                window.mPanel.Alpha = 0;
                window.InitUI();
                MakeWayFor(window);
            }
        );
    }

    void _SeasonTheory(bool isShowFirst)
    {
        if (!CanLeave)
            return;
        Leave(
            ka_GoSceneType.SeasonTheory,
            () =>
            {
                var window = SingleView<ViewTiny_SeasonTheory>.Instance;
                (window.isFirstRewardShow, window.m_actDefultOut) = (isShowFirst, ComeBack);
                window.In();
                MakeWayFor(window);
            }
        );
    }

    void _Aqua()
    {
        if (!CanLeave)
            return;
        // The target is set before the flight begins, and the scene is prepared while the flight
        // is under way.
        GlobeBundle.ETargetScene = ESceneType.Aquarium;
        Leave(ka_GoSceneType.GoAquarium, () => splashEffect.Instance.PlayAnima(EnterAquarium, 0, null));
        PreStart.GoCoroutine(PlaySoundWait(ka_UI_SOUND.Zoom, 0.5f));
        PreStart.GoCoroutine(AquariumScene.PrepareAhead());
    }

    void EnterAquarium()
    {
        Data_AquaCurS.m_eLastType = SCENEType.UI_Main;
        Data_AquaCurS.m_strCurAquaID = ka_UserInfo.AquaData.m_strMainAquaID;
        UISceneManager.Instance.CurrSceneTypeCtrlNew(SCENEType.View_AquariumTop);
        View_Masks.Instance.Lock(false);
        SingleView<UI_House>.Instance.Out();
        OtherBundle.ClearOnLeaveScene();
        GlobeBundle.Bundle_Clear();
        // The loaded scene is let in last, after this screen is out and its bundles are cleared.
        // asy must be set by now; the exclamation mark checks nothing at run time.
        asy!.AllowActivation = true;
    }
}
