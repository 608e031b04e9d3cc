namespace Ostrova.Game;

/// <summary>
/// The rig that carries the aquarium's main camera. Each kind of tank has its own scenery and its own place for the
/// camera, upright and sideways; showing a tank switches its scenery on and moves the rig there.
/// </summary>
public sealed class MainCameraMotion : Component
{
    const float TurnSeconds = 1;
    const float BarSeconds = 0.5f;
    const float BarOutY = 200;
    const int OtherTank = 6;
    const string FirstKind = "Aqua_01";

    /// <summary>
    /// Per kind of tank: the rig's place upright and sideways, and how far the camera may move. Turned sideways the rig
    /// rolls a quarter turn, and its place then keeps the camera where it stood upright, at the same depth from the fish.
    /// </summary>
    public static readonly (Vector3 Upright, Vector3 Sideways, CamMovePos Limits)[] Rig =
    [
        (new(0, -3.8f, 0), new(-2.5f, -1.3f, 0), new(4, -10)),
        (new(1.28f, -6.78f, 1.66f), new(-1.22f, -4.28f, 1.66f), new(10.78f, -5.48f)),
        (new(-1.4534285f, -5.3f, -3.01f), new(-3.9534285f, -2.8f, -3.01f), new(9.57f, -5.55f)),
        (new(0.62f, -4.6f, -1.4f), new(-1.88f, -2.1f, -1.4f), new(8.2f, -6.4f)),
        (new(-0.74f, -6.1f, 0.8f), new(-3.24f, -3.6f, 0.8f), new(9.9f, -5.9f)),
    ];

    static readonly Vector3 SidewaysFishOffset = new(-2.01f, 0.870005f, 5.75f);

    public static MainCameraMotion? Instance { get; private set; }

    public List<Node> m_objSceneList = [];
    public Node? m_mRBg;
    public List<ClipPlayer> m_aimaGreen = [];
    public Node? m_tfFishPar;
    public Quaternion startRotation = Quaternion.Identity;
    public List<Vector3> _CamVecPos = [];
    public List<Vector3> _CamLandVecPos = [];
    public List<CamMovePos> _CamMovePos = [];
    public Vector3 _NowVecPos;
    public Vector3 _NowLandPos;
    public CamMovePos m_NowMovePos = new(0, 0);
    public ScreenType eScreenType = ScreenType.Portrait;
    public string Fps = "";
    float accum;
    int frames;
    float timeleft;
    public float updateInterval = 0.5f;

    protected override void OnCreated()
    {
        // The core may show its first tank before the rig's first frame.
        Instance = this;
        (_CamVecPos, _CamLandVecPos, _CamMovePos) = ([], [], []);
        foreach (var (upright, sideways, limits) in Rig)
        {
            _CamVecPos.Add(upright);
            _CamLandVecPos.Add(sideways);
            _CamMovePos.Add(limits);
        }
        (_NowVecPos, _NowLandPos, m_NowMovePos) = (_CamVecPos[0], _CamLandVecPos[0], _CamMovePos[0]);
    }

    protected override void OnStarted()
    {
        Instance = this;
        Node.LocalRotation = startRotation;
        foreach (var clips in m_aimaGreen)
        foreach (var state in clips.States)
            state.Wrap = WrapMode.Loop;
        eScreenType = ScreenType.Portrait;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnDisabled() => _SetComIn();

    /// <summary>The place of a tank's kind in the rig: 0 to 5 for the kinds, 6 for any other id.</summary>
    public static int _GetAquaIdx(string tankId)
    {
        for (int kind = 1; kind <= OtherTank; kind++)
            if (tankId.StartsWith($"Aqua_{kind:00}", StringComparison.Ordinal))
                return kind - 1;
        return OtherTank;
    }

    /// <summary>Switches the tank's scenery on and puts the rig at its place.</summary>
    public void ChangeAquarium(string tankId)
    {
        int index = _GetAquaIdx(tankId);
        if (index < m_objSceneList.Count && m_objSceneList[index].Get<SceneryOfKind>().OrNull() is { } scenery)
            scenery.Make(this);
        for (int i = 0; i < m_objSceneList.Count; i++)
            m_objSceneList[i].Active = i == index;
        if (m_mRBg != null)
            m_mRBg.Active = tankId.StartsWith(FirstKind, StringComparison.Ordinal);
        if (index < _CamVecPos.Count)
        {
            Node.LocalPosition = _CamVecPos[index];
            (_NowVecPos, _NowLandPos, m_NowMovePos) = (_CamVecPos[index], _CamLandVecPos[index], _CamMovePos[index]);
        }
        // The main camera keeps its roll for the way the aquarium is held on the rig at the new tank's place.
        var screens = AquaUISceneManager.Instance;
        screens.TweenCamer(screens.IsCrosswise);
    }

    public void _SetPortraitState()
    {
        Node.RotateLocalTo(Vector3.Zero, TurnSeconds);
        Node.MoveLocalTo(_NowVecPos, TurnSeconds);
    }

    public void _SetLandScapeLeftState()
    {
        (Node.LocalEuler, Node.LocalPosition) = (new(0, 0, 90), _NowLandPos);
        if (m_tfFishPar != null)
            m_tfFishPar.Position = Node.Position + SidewaysFishOffset;
    }

    public void _SetLandScapeRightState()
    {
        Node.RotateLocalTo(new(0, 0, -90), TurnSeconds);
        Node.MoveLocalTo(_NowLandPos, TurnSeconds);
    }

    /// <summary>Slides the top bar out of the way, for the sideways layout.</summary>
    public void _SetComOut()
    {
        if (ViewInner_CommTops.Existing != null)
            ViewInner_CommTops.Existing.Node.MoveLocalYTo(BarOutY, BarSeconds);
        eScreenType = ScreenType.LandScape;
    }

    public void _SetComIn()
    {
        if (ViewInner_CommTops.Existing != null)
            ViewInner_CommTops.Existing.Node.MoveLocalYTo(0, BarSeconds);
    }

    public void _SetScreenRot() { }

    protected override void Tick()
    {
        float dt = Time.RealDelta;
        frames++;
        accum += dt == 0 ? 0 : Time.Scale / dt;
        timeleft -= dt;
        if (timeleft > 0)
            return;
        Fps = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:F2} FPS", accum / frames);
        (accum, frames, timeleft) = (0, 0, updateInterval);
    }
}

/// <summary>How far the camera may move in a tank.</summary>
public readonly record struct CamMovePos(float m_fMaxValue, float m_fMinValue);

/// <summary>How the aquarium is held.</summary>
public enum ScreenType
{
    LandScape = 0,
    Portrait = 1,
}

/// <summary>A plain black panel over the whole screen.</summary>
public sealed class UI_BlackPanel : Component
{
    public const string TemplatePath = "View/Aqua/InAquarium/UI_BlackPanel";

    [Template(TemplatePath)]
    void Build(Node root) => Kit.Overlay(root, 0, Kit.Cover("kit_white").Tint(Color.Black));

    public static UI_BlackPanel? Instance { get; private set; }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
