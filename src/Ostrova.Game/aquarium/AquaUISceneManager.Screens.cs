namespace Ostrova.Game;

public partial class AquaUISceneManager
{
    const float LeaveVolume = 0.3f;
    const float LeaveDelay = 0.335f;

    // Each kind of screen names how to reach its window in the layout of the moment.
    static readonly Dictionary<AquaUIInterface, Func<IAquaUI>> screens = new()
    {
        [AquaUIInterface.AquaMainUI] = () => AquaMainUI.Instance,
        [AquaUIInterface.NormalFishMainUI] = () => AquaNormalFishMainUI.Instance,
        [AquaUIInterface.NormalFishInfoUI] = () => AquaNormalFishInfoUI.Instance,
        [AquaUIInterface.PsionicFishMainUI] = () => AquaPsFishMainUI.Instance,
        [AquaUIInterface.PsionicFishInfoUI] = () => AquaPsFishInfoUI.Instance,
        [AquaUIInterface.AquariuListUI] = () => AquariuListUI.Instance,
    };

    // Every window of the aquarium's screens, in the order in which they go as it is left.
    static readonly Action[] closeScreens =
    [
        () => SingleView<ViewInner_Bubbles>.TryKill(),
        () => SingleView<ViewInner_AquaMainCrosswise>.TryKill(),
        () => SingleView<ViewInner_AquaMainVertical>.TryKill(),
        () => SingleView<ViewInner_NormalFishMainUICrosswise>.TryKill(),
        () => SingleView<ViewInner_NormalFishMainUIVertical>.TryKill(),
        () => SingleView<ViewInner_NormalFishInfoUICrosswise>.TryKill(),
        () => SingleView<ViewInner_NormalFishInfoUIVertical>.TryKill(),
        () => SingleView<ViewInner_AquariuListUICrosswise>.TryKill(),
        () => SingleView<ViewInner_AquariuListUIVertical>.TryKill(),
        () => SingleView<ViewInner_PsFishInfoUICrosswise>.TryKill(),
        () => SingleView<ViewInner_PsFishInfoUIVertical>.TryKill(),
        () => SingleView<ViewInner_PsFishMainUICrosswise>.TryKill(),
        () => SingleView<ViewInner_PsFishMainUIVertical>.TryKill(),
    ];

    Stack<IAquaUI> _stackIAquaUI = new();
    static bool isLeaving;

    /// <summary>The kind of the top screen; Null with none open.</summary>
    public AquaUIInterface CurrUI =>
        _stackIAquaUI.TryPeek(out var top) ? top.IAquaUIInstance.AquaUiType : AquaUIInterface.Null;

    /// <summary>Puts another screen in the place of a kind's; its window is taken afresh at each opening.</summary>
    public static void RegisterScreen(AquaUIInterface kind, Func<IAquaUI> instance) => screens[kind] = instance;

    /// <summary>A visit starts with an empty stack of screens.</summary>
    public void ClearScreens()
    {
        _stackIAquaUI = new();
        isLeaving = false;
    }

    public void ShowUI(AquaUIInterface kind, bool fromGuidance = false)
    {
        if ((isGuidance && !fromGuidance) || !screens.TryGetValue(kind, out var instance))
            return;
        bool hasTop = _stackIAquaUI.TryPeek(out var top);
        if (hasTop && top!.IsNextUIClose)
            top.IAquaUIInstance.Exit();
        var screen = instance();
        screen.Show();
        if (!hasTop || top!.AquaUiType != kind)
            _stackIAquaUI.Push(screen);
    }

    /// <summary>Closes the top screen; closing the last one leaves the aquarium, once however often it is asked.</summary>
    public void Return(Action? act)
    {
        if (isGuidance || isLeaving)
            return;
        if (_stackIAquaUI.TryPop(out var popped))
            popped.IAquaUIInstance.Exit();
        if (_stackIAquaUI.TryPeek(out var top))
        {
            if (top.IsNextUIClose)
                top.IAquaUIInstance.Show();
            return;
        }
        Exit(act);
    }

    /// <summary>Leaves the aquarium for where the player came from.</summary>
    public static void Exit(Action? act)
    {
        if (isLeaving)
            return;
        isLeaving = true;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, LeaveVolume);
        act?.Invoke();
        KaUtil.MainQuestCtr();
        // The manager outlives scenes as the boot object does, so the way out is not cut short either.
        Instance.StartRoutine(_OutAqua());
        EndOpeningTour();
    }

    static IEnumerator _OutAqua()
    {
        GoUtilS.Evt("OutAqua");
        yield return Wait.Seconds(LeaveDelay);
        _OnSceneEscape();
    }

    /// <summary>Ends the visit behind the splash: the aquarium's windows go and the way back is loaded.</summary>
    static void _OnSceneEscape() => splashEffect.Instance.PlayAnima(GoBack, 0.2f, null);

    static void GoBack()
    {
        Instance.isVisiting = false;
        Instance.PlaceBulletin(isCrosswise: false);
        foreach (var close in closeScreens)
            close();
        Instance.SendOutSceneWindows();
        // The way back to the water loads an ordinary place, even after a hero scene: its fishing is ordinary too.
        ka_ActHeroFishing.ActHeroRestore();
        if (Data_AquaCurS.m_eLastType == SCENEType.UI_InGame)
        {
            UISceneManager.Instance.CurrSceneTypeCtrlNew(SCENEType.UI_InGame);
            GlobeBundle.ETargetScene = ESceneType.Fishing;
        }
        else
        {
            UISceneManager.Instance.CurrSceneTypeCtrlNew(SCENEType.UI_Main);
            GlobeBundle.ETargetScene = ESceneType.UIMain;
        }
        Scenes.Load(GlobeBundle.LOADING);
    }

    static void EndOpeningTour()
    {
        if (!Tut_Switch.sm_bTutOpenAqua)
            return;
        PreStart.Instance.CommonMarkDestroy(false);
        Tut_Switch.sm_bTutOpenAqua = false;
        EVT.TutEvent_Operate("fish", 70, true);
        GoUtilS.TutEvent_Operate("fish", 70, true);
        ViewQueue.End_ChangeExecute();
        Tut_Switch.tutIndex = 0;
    }
}
