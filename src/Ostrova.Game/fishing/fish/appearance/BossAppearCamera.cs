/*
 * Shows a boss swimming before a background on a stage of its own. Build assembles the camera,
 * light, fish holder and background when the template is made. The caller then uses Init before
 * LoadModelFish, because the load reads m_strBossID. The model comes later, through the callback
 * Present, which hangs it in the holder and starts its swim clip.
 */
namespace Ostrova.Game;

/// <summary>The camera of the boss's stage, with the background and the model that it looks at.</summary>
public sealed class BossAppearCamera : Component
{
    public const string NodeName = "AquaBackgroundCamera";
    const string Background = "ScaleTexture/Aquarium/TiggerAquaBg/3";
    const float SwimmingPace = 0.7f;
    const int ModelQueue = 3100;

    public Node m_objLight = null!;
    public Node m_tmBossFishParent = null!;
    public Material bk = null!;
    public string m_strBossID = "";

    Shader _ShowShader = null!;

    /// <summary>Five different numbers from 1 to 9.</summary>
    public static List<int> _GetRandomPlacePosY()
    {
        // The set ignores repeats, so the loop draws until five different numbers are in. Only
        // nine values can come up, so a count above nine would never be reached.
        var drawn = new HashSet<int>();
        while (drawn.Count < 5)
            drawn.Add(Rng.Range(1, 10));
        return [.. drawn];
    }

    public void Init(string fishId) => m_strBossID = fishId;

    /// <summary>Every index gets the same background.</summary>
    public void _SetBgTex(int index)
    {
        bk.MainTexture = Resources.TryLoad<Texture>(Background);
        // White leaves the texture's own colours unchanged; without a texture the plain colour
        // fills the card instead.
        bk.Color = bk.MainTexture == null ? Color.Hex(0x0E5C8A) : Color.White;
    }

    public void LoadModelFish()
    {
        // An id that is not a fish starts no load, and the stage stays empty.
        if (ka_GameData.IsFish(m_strBossID))
            StartRoutine(CreateFishing.Instance.LoadFish(m_strBossID, FishShaderMode.normal, Present));
    }

    /// <summary>
    /// Looked up at creation, so that it is at hand when Present swaps the model's shader.
    /// </summary>
    protected override void OnCreated() => _ShowShader = Shader.Find("Mobile/Diffuse")!;

    [Template(BossAppearService.StagePath)]
    static void Build(Node root)
    {
        var eye = new Node(NodeName, root);
        eye.Attach(
            new Camera
            {
                Depth = 5,
                FieldOfView = 45,
                Far = 20,
                Backdrop = CameraBackdrop.Color,
            }
        );
        var stage = eye.Add<BossAppearCamera>();
        stage.m_objLight = new Node("Light", root) { LocalEuler = new(35, 20, 0) };
        stage.m_objLight.Add<Light>();
        // The fish stands 5 units along the view and the background 10, both within the camera's
        // far limit of 20.
        stage.m_tmBossFishParent = new Node("Fish", root)
        {
            LocalPosition = new(0, 0, 5),
            LocalEuler = new(0, -110, 0),
        };
        stage.bk = new Material("unlit");
        var backdrop = new MeshBuilder().Card(4.9f, 8.6f).Build();
        MeshRenderer.Create("Background", root, backdrop, stage.bk).Node.LocalPosition = new(0, 0, 10);
    }

    void Present(Node? model)
    {
        // Without a model the stage keeps its background and shows no fish.
        if (model == null)
            return;
        model.SetParent(m_tmBossFishParent);
        (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        // The model's first child must carry the clip player, and that player must have the swim
        // clip.
        var rig = model.Children[0];
        var player = rig.Get<ClipPlayer>()!;
        var swim = player[ka_FishAni.SwimClip]!;
        (swim.Wrap, swim.Speed) = (WrapMode.Loop, SwimmingPace);
        player.Play(swim.Name);
        rig.GetOrAdd<CapsuleCollider>();
        // Kinematic and without gravity, the body stays where the stage puts it instead of
        // falling.
        var body = rig.GetOrAdd<Body>();
        (body.IsKinematic, body.UseGravity) = (true, false);
        model.GetInChildren<Renderer>()!.Material.Shader = _ShowShader;
        KaUtil.RenderUpTo(model, ModelQueue);
    }
}
