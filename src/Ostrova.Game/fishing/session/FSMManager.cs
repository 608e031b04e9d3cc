using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>The hub of a fishing scene: it hands out the controllers and ticks their machines in a fixed order.</summary>
public partial class FSMManager : Component
{
    static FSMManager? instance;

    /// <summary>The root of the water, the boat and the rig.</summary>
    public Node sceneRoot = null!;

    public GameMainCtrl gameMainCtrl = null!;

    [SetLater]
    public GameRodCtrl gameRodCtrl = null!;

    [SetLater]
    public GameReelCtrl gameReelCtrl = null!;

    [SetLater]
    public GameReelUICtrl gameReelUICtrl = null!;

    public GameLineCtrl gameLineCtrl = null!;

    [SetLater]
    public GameLureCtrl gameLureCtrl = null!;

    public GameFishCtrl gameFishCtrl = null!;
    public GameActHeroFishCtrl gameActHeroFishCtrl = null!;
    public GameFishStateCtrl gameFishStateCtrl = null!;
    public GameCameraCtrl gameCameraCtrl = null!;
    public InGameCoreCtrlV2 ingameCoreCtrl = null!;
    public TutDragCtrl? tutDragCtrl;

    /// <summary>Null outside a fishing scene.</summary>
    public static FSMManager Instance => instance != null ? instance : (instance = Node.FindAny<FSMManager>())!;

    // Found again in the next fishing scene; until then the last one, and all that it reaches, may be freed. A scene left
    // in the middle of a lift, which slows the clock, must not leave the clock slow for the next.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
        Time.Scale = 1;
    }

    public GameMainCtrl GetGameMainCtrl() => gameMainCtrl;

    public GameReelUICtrl GetGameReelUICtrl() => gameReelUICtrl;

    public GameFishCtrl GetGameFishCtrl() => gameFishCtrl;

    public GameActHeroFishCtrl GetGameActHeroFishCtrl() => gameActHeroFishCtrl;

    public GameFishStateCtrl GetGameFishStateCtrl() => gameFishStateCtrl;

    public GameCameraCtrl GetGameCameraCtrl() => gameCameraCtrl;

    public InGameCoreCtrlV2 GetGameCoreCtrl() => ingameCoreCtrl;

    public bool IsReady() =>
        gameMainCtrl != null
        && gameRodCtrl != null
        && gameReelUICtrl != null
        && gameLineCtrl != null
        && gameLureCtrl != null
        && gameFishCtrl != null
        && gameActHeroFishCtrl != null
        && gameFishStateCtrl != null
        && gameCameraCtrl != null;

    public bool IsReadyState() => IsGetGameSate(GameReady_R);

    public bool IsGetGameSate(FSMRule rule) => gameMainCtrl.GetCtrl_R() == rule;

    public void SceneFishingEquipRefresh()
    {
        SceneFishingEquipRefresh_Fail();
        ViewInner_InGame.Refresh(true);
    }

    public void SceneFishingEquipRefresh_Fail()
    {
        gameRodCtrl.ChangeRule(RodReady_R);
        gameLureCtrl.ChangeRule(LureReady_R);
        gameLineCtrl.ChangeRule(LineReady_R);
    }

    /// <summary>Whether a full-screen window covers the scene, between its <see cref="HideScene"/> and <see cref="ShowScene"/>.</summary>
    public bool IsSceneHidden { get; private set; }

    /// <summary>Brings the scene back from behind a full-screen window, with the main panel or with the top bar alone.</summary>
    public void ShowScene(bool refreshAction)
    {
        IsSceneHidden = false;
        sceneRoot.Active = true;
        EnableCameras(true);
        // A bought retry hid the bar and hooks the fish again when its countdown ends: neither the panel nor the bar may
        // come back meanwhile, or their windows would open under the fight. The window may have laid the bar out for
        // itself, so it is hidden again.
        bool isRetrying = IsGetGameSate(GameRetry_R);
        if (isRetrying)
            ViewInner_CommTops.Instance.SwitchTopBar(false, true, false);
        else if (refreshAction)
        {
            ViewInner_InGame.Instance.Node.Active = true;
            ViewInner_InGame.Instance.In();
        }
        else
            ViewInner_CommTops.Instance.SwitchTopBar(true, true, false);
        gameLureCtrl.ChangeRule(LureReady_R);
        GoCoroutine(isRetrying ? ThrowForRetry() : LureWait());
    }

    /// <summary>Only stops the drawing: the machines and routines go on.</summary>
    public void HideScene()
    {
        IsSceneHidden = true;
        sceneRoot.Active = true;
        EnableCameras(false);
        ViewInner_InGame.Instance.Out();
    }

    public virtual Routine GoCoroutine(IEnumerator task) => StartRoutine(task);

    public virtual Routine GoCoroutine(string name) =>
        StartRoutine(
            name == nameof(LureWait) ? LureWait() : throw new ArgumentException($"No routine is named {name}.")
        );

    public virtual void EndCoroutine(IEnumerator task) => StopRoutine(task);

    public virtual void EndCoroutine(string name) => StopRoutine(name);

    void EnableCameras(bool on) => gameCameraCtrl.MainCamera.Enabled = gameCameraCtrl.SubCamera.Enabled = on;

    // The rod may have moved while the scene was covered, so the lure is hung on it again once it has settled.
    IEnumerator LureWait()
    {
        yield return null;
        gameLureCtrl.HangFromTip();
    }

    // The window that covered a bought retry readied the rig as it closed, which leaves the lure at the rod's tip: the fish
    // would be hooked there and fought beside the boat. The retry's throw puts it back in the water before the count ends.
    IEnumerator ThrowForRetry()
    {
        yield return null;
        if (!IsGetGameSate(GameRetry_R))
            yield break;
        gameRodCtrl.ChangeRule(RodRetry_R);
        gameLureCtrl.ChangeRule(LureRetry_R);
        gameCameraCtrl.ChangeRule(CameraRetry_R);
    }
}
