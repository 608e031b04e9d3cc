namespace Ostrova.Game;

public partial class AquaUISceneManager
{
    const float LeaveVolume = 0.3f;
    const float LeaveDelay = 0.335f;

    // Each kind of screen names how to reach its window in the layout of the moment.
    static readonly Dictionary<AquaUIInterface, Func<IAquaUI>> screens = [];

    Stack<IAquaUI> _stackIAquaUI = new();
    static bool isLeaving;

    /// <summary>The kind of the top screen; Null with none open.</summary>
    public AquaUIInterface CurrUI =>
        _stackIAquaUI.TryPeek(out var top) ? top.IAquaUIInstance.AquaUiType : AquaUIInterface.Null;

    /// <summary>Lets a kind of screen be opened; its window is taken afresh at each opening.</summary>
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
        Instance.StartRoutine(OutAqua());
        EndOpeningTour();
    }

    static IEnumerator OutAqua()
    {
        GoUtilS.Evt("OutAqua");
        yield return Wait.Seconds(LeaveDelay);
        splashEffect.Instance.PlayAnima(GoBack, 0.2f, null);
    }

    // TODO(aquarium): put the bulletin upright again and close the aquarium's screens
    static void GoBack()
    {
        if (Data_AquaCurS.m_eLastType == SCENEType.UI_InGame)
        {
            UISceneManager.Instance.CurrSceneTypeCtrlNew(SCENEType.UI_InGame);
            GlobeBundle.ETargetScene = ESceneType.Fishing;
        }
        else
        {
            UISceneManager.Instance.CurrSceneTypeCtrlNew(SCENEType.UI_Main);
            ka_ActHeroFishing.ActHeroRestore();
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
