namespace Ostrova.Game;

/// <summary>
/// The aquarium scene: deep water behind, one scenery for each kind of tank, the rig that carries the main camera, the
/// close-up camera whose fish parent holds every swimming fish, the touch effects, and the scene's controllers.
/// </summary>
public static partial class AquariumScene
{
    public const int BackdropLayer = 12;

    // Narrow enough that a fish some 14 ahead shows its markings, wide enough that it crosses the glass for a while
    // before it turns.
    const float MainFieldOfView = 40;
    const float CloseUpFieldOfView = 60;
    const float BackdropDistance = 60;
    const int SceneryKinds = 5;

    /// <summary>
    /// Where the main camera sits on its rig: level with the rig, so that the top of its view at the fish's depth, which
    /// bounds the fish's swimming area, lies below the fish parent and the fish start and turn within the view. Its
    /// offset to the left keeps that area, which is measured from the camera's side of the screen, about as wide as the
    /// view.
    /// </summary>
    public static readonly Vector3 CameraOnRig = new(-2.5f, 0, 0);

    /// <summary>
    /// The close-up camera's place, whose fish parent stands above the main camera's line of sight: the fish, which swim
    /// below it, pass the middle of the view some 14 ahead of the camera, and the three kinds' places all see them.
    /// </summary>
    public static readonly Vector3 SubCameraPlace = new(-2.08f, -5.6f, 4.5f);

    /// <summary>
    /// How far a scenery, laid out around a camera at its origin, stands below the camera: its floor then lies under the
    /// lowest fish, and the fish swim over the sand rather than through it.
    /// </summary>
    static readonly Vector3 SceneryBelowCamera = new(0, -1.2f, 0);

    static readonly Color Water = Color.Hex(0x0E4F7E);

    [Scene(nameof(ESceneType.Aquarium))]
    static void Build(Node root)
    {
        root.Attach(new SceneType { m_sceneName = "Aqua" });
        root.Attach(
            new Atmosphere
            {
                Ambient = new(0.42f, 0.56f, 0.7f),
                FogColor = Water,
                FogDensity = 0.04f,
            }
        );
        new Node("Sun", root) { LocalEuler = new(62, 25, 0) }.Attach(
            new Light { Color = new(1, 0.97f, 0.9f), Intensity = 0.85f }
        );
        var rig = BuildRig(root);
        var mainCamera = rig.Node.Find("Main Camera")!;
        BuildBackdrop(root, mainCamera);
        rig.m_objSceneList = [.. Enumerable.Range(1, SceneryKinds).Select(kind => SceneryPlace(root, kind))];
        var closeUp = BuildCloseUp(root, mainCamera);
        BuildTouchEffects(root);
        var controllers = new Node("AquaCore", root);
        var core = controllers.Add<AquaCore>();
        core.m_vCamPos = MainCameraMotion.Rig[0].Upright + CameraOnRig;
        core.MainCameTF = mainCamera;
        core.FishInfoCamerTF = closeUp;
        controllers.Attach(new Scene_AquaCtrl { AquaCoreCtrl = core });
        controllers.Add<Manager_AquaUIS>();
    }

    // The backdrop's card rolls as the main camera does when the device is held sideways; it is square, to fill the
    // screen both ways.
    static void BuildBackdrop(Node root, Node mainCamera)
    {
        var eye = new Node("AquaBackgroundCamera", root) { LocalPosition = new(0, 0, -1000) };
        eye.Attach(
            new Camera
            {
                Depth = -10,
                LayerMask = 1 << BackdropLayer,
                Backdrop = CameraBackdrop.Color,
                Background = Water,
                FieldOfView = MainFieldOfView,
            }
        );
        float height = 2 * BackdropDistance * MathF.Tan(MainFieldOfView * Maths.DegToRad / 2);
        var card = MeshRenderer.Create(
            "GUIBk",
            eye,
            new MeshBuilder().Card(height, height).Build("Backdrop"),
            AquaBackdrop.CardMaterial()
        );
        card.Node.LocalPosition = new(0, 0, BackdropDistance);
        card.Node.Layer = BackdropLayer;
        card.Node.Attach(new AquaBackdrop { Card = card, Roll = mainCamera });
    }

    static MainCameraMotion BuildRig(Node root)
    {
        var rig = new Node("CameraRig", root) { LocalPosition = MainCameraMotion.Rig[0].Upright };
        new Node("Main Camera", rig) { Tag = Camera.MainTag, LocalPosition = CameraOnRig }.Attach(
            new Camera
            {
                LayerMask = ~(1 << Layers.UI | 1 << AquaFishCamera.CloseUpLayer | 1 << BackdropLayer),
                Backdrop = CameraBackdrop.Earlier,
                FieldOfView = MainFieldOfView,
                Far = 80,
            }
        );
        return rig.Add<MainCameraMotion>();
    }

    // Each scenery stands below where the rig puts the camera for its kind, and is made the first time its kind is shown.
    static Node SceneryPlace(Node root, int kind)
    {
        var place = new Node($"Scenery_{kind:00}", root)
        {
            LocalPosition = MainCameraMotion.Rig[kind - 1].Upright + CameraOnRig + SceneryBelowCamera,
            Active = false,
        };
        place.Attach(new SceneryOfKind { Kind = kind });
        return place;
    }

    // The close-up camera's node, which turns with the way the aquarium is held.
    static Node BuildCloseUp(Node root, Node mainCamera)
    {
        var sub = new Node(AquaFishCamera.SubCameraName, root) { LocalPosition = SubCameraPlace };
        var eye = new Node("CloseUpCamera", sub) { LocalPosition = new(-0.42f, 5.96f, 0) };
        var camera = eye.Attach(
            new Camera
            {
                Depth = 1,
                LayerMask = 1 << AquaFishCamera.CloseUpLayer,
                Backdrop = CameraBackdrop.Earlier,
                FieldOfView = CloseUpFieldOfView,
                ShowsModelsWhole = true,
            }
        );
        AquaFishCamera.Create(sub, camera, mainCamera);
        return eye;
    }

    static void BuildTouchEffects(Node root)
    {
        var bubbles = new Node(AquaCore.TouchEffectPath, root).Attach(
            new ParticleEmitter
            {
                SharedMaterial = new Material("particle").SetFloat("_Hole", 0.55f),
                PlaysWhenEnabled = false,
                Duration = 0.3f,
                Bursts = [new(14)],
                Lifetime = (0.6f, 1.1f),
                Speed = (0.2f, 0.6f),
                Size = (0.02f, 0.06f),
                Gravity = new(0, 0.8f, 0),
                StartColor = new(0.9f, 0.97f, 1, 0.9f),
                InWorldSpace = true,
            }
        );
        new Node("Star", bubbles.Node).Attach(
            new ParticleEmitter
            {
                SharedMaterial = Sparks.Glowing(FxTextures.Star),
                PlaysWhenEnabled = false,
                Duration = 0.2f,
                Bursts = [new(6)],
                Lifetime = (0.25f, 0.45f),
                Size = (0.04f, 0.09f),
                Speed = (0.1f, 0.4f),
                StartColor = Color.Hex(0xFFF3C4),
            }
        );
    }
}
