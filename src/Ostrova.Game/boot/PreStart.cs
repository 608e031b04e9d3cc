namespace Ostrova.Game;

/// <summary>
/// The boot object. It runs the start-up chain, carries the interface and the long-lived managers, and lives until the
/// game quits.
/// </summary>
public sealed partial class PreStart : Component
{
    /// <summary>How a cash voucher takes part in the next purchase: 0 not at all, 1 in part, 2 in full.</summary>
    public static int MoneyCardPay;

    /// <summary>The profile is loaded, so the daily energy can be asked for.</summary>
    public static bool CanDailyVitStart;

    public static int UserFreeMb;
    public static float GameLoadPercent;
    public static bool FirstGuide;

    /// <summary>The real time of the hand-over to the first scene.</summary>
    public static float TimeLoad100;

    public static bool isGoogleLang;

    public Node UIRoot = null!;
    public Node UIRoot3D = null!;
    public Camera UI_camera = null!;
    public Camera UI_camera3D = null!;
    public ScreenWaterDropEffect? waterDrop;
    public View_GameStartLoading? m_UILoading;
    public Sprite? m_texMain;
    public Sprite? m_texLogo;
    public ViewTiny_Login? m_LoginUI;
    public Node _goEvt = null!;
    public Node m_Plugins = null!;

    /// <summary>The tutorial's hand mask, while one is shown.</summary>
    public ViewTiny_HandMask? commonMask;

    public NewMainQuest? NewMainQuest;

    public bool isOpenLog;
    public bool isOpenTimer;
    public bool isOpenTestInfo;
    public bool isOpenTut = true;
    public bool isOneMoneyPay;
    public bool isOpenChat = true;
    public bool isKinect;
    public bool isLevel;

    /// <summary>The reward popup of a main quest is open.</summary>
    public bool isReward;

    /// <summary>A quest's story is playing.</summary>
    public bool isPlot;

    public static PreStart Instance { get; private set; } = null!;

    /// <summary>The first scene after the boot has been entered.</summary>
    public static bool FirstInGame { get; set; }

    public static bool IsGoogleLang => isGoogleLang;
    public static int ScreenWidth => Screen.Width;
    public static int ScreenHeight => Screen.Height;
    public static float fScreenWidth => Screen.Width;
    public static float fScrrenHeight => Screen.Height;

    /// <summary>The node that carries the long-lived managers.</summary>
    public Node m_goEvt => _goEvt;

    /// <summary>Channels are sent a token price in place of the real one.</summary>
    public bool IsOneMoneyPay => isOneMoneyPay;

    // A window can be shown alone, without the boot scene.
    static Component RoutineHost => Instance != null ? Instance : ViewEffectCtrl.Instance;

    public static void ReSizeFullScreen(Widget widget) => widget.SetSize(ScreenWidth, ScreenHeight);

    /// <summary>Runs a routine that must outlive the window or scene that starts it.</summary>
    public static Routine GoCoroutine(IEnumerator steps) => RoutineHost.StartRoutine(steps);

    public static void EndCoroutine(IEnumerator? steps)
    {
        if (steps != null)
            RoutineHost.StopRoutine(steps);
    }

    public void SetNetLbl(string text) => m_UILoading.OrNull()?.SetLbLProgress(text);

    protected override void OnCreated()
    {
        Instance = this;
        Node.Persistent = true;
        StartRoutine(_Launch(LAUNCH_STEP_210, "", needsDeviceId: false));
        StartRoutine(_Launch(LAUNCH_STEP_230, "", needsDeviceId: true));
        ka_Debugger.EnableLog |= isOpenLog;
        InvokeAndroidInit();
        StartRoutine(_Launch(LAUNCH_STEP_220, "", needsDeviceId: false));
        CanDailyVitStart = false;
        ToolTime.LocalZoneOffset = (int)ToolTime.GetUtcOffset().TotalSeconds;
    }
}
