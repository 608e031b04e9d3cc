/*
 * Ties the aquarium core to the life of the scene. On start it fetches the shared core, starts it,
 * and only then shows the main tank; each frame it passes the update on, and when destroyed it
 * stops the sound and exits the core. It also readies the interface camera and turns the notice
 * bar for the sideways layout.
 */
namespace Ostrova.Game;

/// <summary>The aquarium scene's entry: it starts the core on the main tank, steps it each frame and shuts it down.</summary>
public sealed class Scene_AquaCtrl : Component
{
    static readonly Vector3 SidewaysNoticePlace = new(257, 0, 0);
    static readonly Vector3 SidewaysNoticeTurn = new(0, 0, -90);

    public static Scene_AquaCtrl? Instance { get; private set; }

    public AquaCore AquaCoreCtrl = null!;

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted()
    {
        AquaCoreCtrl = AquaCore.Instance;
        AquaCoreCtrl.M_Start();
        GoUtilS.Evt("GoAqua");
        // The tutorial step opens only for a player who comes from the UI_InGame scene.
        if (Data_AquaCurS.m_eLastType == SCENEType.UI_InGame)
            Tut_Switch.TutOpenAqua();
        string main = AquaCore.MainTankOrFirst(ka_UserInfo.AquaData);
        AquaCoreCtrl.ChangeAquarium(main, null, isRecord: false);
        // The handler is static and outlives this component, so it is removed before it is added;
        // a second visit would otherwise subscribe it twice.
        Scenes.Loaded -= ClearUiDepthOnly;
        Scenes.Loaded += ClearUiDepthOnly;
        AquaCoreCtrl.PlayAmbientSound();
        PreStart.Instance.UI_camera.Enabled = true;
        TurnNoticeBar();
    }

    protected override void Tick() => AquaCoreCtrl.M_Update();

    protected override void OnDestroyed()
    {
        // The core is still null if the component is destroyed before it has started.
        if (AquaCoreCtrl != null)
        {
            AquaCoreCtrl.StopAmbientSound();
            AquaCoreCtrl.Exit();
        }
        if (Instance == this)
            Instance = null;
    }

    // From the first visit on, the interface camera draws over whatever the scene drew.
    static void ClearUiDepthOnly(string scene)
    {
        if (PreStart.Instance != null)
            PreStart.Instance.UI_camera.Backdrop = CameraBackdrop.Earlier;
    }

    static void TurnNoticeBar()
    {
        var notice = ViewTiny_ScrollNot.Instance;
        if (notice == null)
            return;
        (notice.Node.LocalPosition, notice.Node.LocalEuler) = (SidewaysNoticePlace, SidewaysNoticeTurn);
    }
}
