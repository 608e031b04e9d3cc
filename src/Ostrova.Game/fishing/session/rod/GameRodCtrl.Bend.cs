/*
 * Bends the rod with the line's tension and keeps the line's guides on the bent shape. Initialize
 * gathers the meshes and guides and must run before anything else here. After that each Tick calls
 * UpdateRodPos, which eases RodCurveValue towards the tension during a fight, turns it into
 * blend-shape weights and then reads the guides' places from the deformed line mesh.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

public partial class GameRodCtrl
{
    /// <summary>
    /// Equals the number of GuideNames, and one more than GuideVertices, since the first guide
    /// takes no vertex.
    /// </summary>
    public const int GuideCount = 8;

    const string YUGAN = "yugan";
    const string YUXIAN = "yuxian";
    const int BendShapes = 4;
    const float ShapeSpacing = 0.25f;
    const float ShapeWindow = 0.5f;
    /// <summary>
    /// The share of the bend that the model shows: a RodCurveValue of 100 is drawn as 70.
    /// </summary>
    const float AppliedBend = 0.7f;
    const float TensionWithoutGauge = 0.7f;
    const float BendRate = 3;
    const float UnbendRate = 5;

    static readonly string[] GuideNames = ["a5", "a4", "a3", "a2", "a1", "a0", "a6", "a7"];

    /// <summary>The vertices of the line along the rod at which the guides from the second on sit.</summary>
    static readonly int[] GuideVertices = [0, 2, 4, 6, 8, 10, 13];

    /// <summary>The line's way along the rod, from the reel to the tip.</summary>
    public Node[] tmGuide = [];

    /// <summary>The reel's seat.</summary>
    [SetLater]
    public Node tmDummy001 = null!;

    /// <summary>The bend in percent.</summary>
    public float RodCurveValue;

    readonly List<SkinnedMeshRenderer> objSkinnedRenders = [];
    /// <summary>
    /// Reused by every bake, so that no new mesh is made each frame.
    /// </summary>
    readonly Mesh m_mesha = new();
    SkinnedMeshRenderer? lineAlongRod;

    [SetLater]
    RodGrip grip = null!;

    Func<float, float> m_Cure = null!;

    public void Initialize()
    {
        AddBendingPart(YUGAN, "鱼竿弯曲丢失");
        lineAlongRod = AddBendingPart(YUXIAN, "鱼线弯曲丢失");
        // Skips the two parts already added above, which would otherwise be listed twice.
        objSkinnedRenders.AddRange(
            Node.Children.Where(part => part.Name is not (YUGAN or YUXIAN))
                .Select(part => part.Get<SkinnedMeshRenderer>())
                .OfType<SkinnedMeshRenderer>()
        );
        // Guides assigned beforehand are kept; there must be at least GuideCount of them.
        if (tmGuide.Length == 0)
            tmGuide = [.. GuideNames.Select(name => new Node(name, Node))];
        // Has to precede UpdateRodPos, whose SetRodCurve calls this curve.
        m_Cure = Ctrl.Camera.m_Cure;
        grip = Node.GetInChildren<RodGrip>()!;
        UpdateRodPos();
        tmDummy001 = Node.FindDeep("Dummy001")!;

        // The tip is moved by PlaceGuides, so its body is kinematic and takes no part in
        // collisions.
        var tip = GetGuideToEnd().GetOrAdd<Body>();
        (tip.IsKinematic, tip.DetectCollisions) = (true, false);
        if (Ctrl.Line != null)
            Ctrl.Line.tmStartPoint = tip.Node;
        fReleaseSpeed = UsualReleaseSpeed;
    }

    public Node GetGuideToEnd() => tmGuide[^1];

    public Node GetReelGuide() => tmDummy001;

    /// <summary>
    /// Null puts the line's start back on the reel's seat. Needs the guides that Initialize sets
    /// up, as the array is empty before.
    /// </summary>
    public void SetBeginPos(Node? go) => tmGuide[0] = go != null ? go : tmDummy001;

    public void UpdateRodPos()
    {
        bool isFighting = Ctrl.Session.GetCtrl_R() == GameFighting_R;
        if (isFighting)
            FollowTension();
        // Outside a fight the rod is drawn straight, though RodCurveValue keeps its last reading.
        // The curve is set before the guides are placed, because they are read from the bent mesh.
        SetRodCurve(isFighting ? RodCurveValue * AppliedBend : 0);
        if (lineAlongRod != null)
            PlaceGuides(lineAlongRod);
    }

    /// <summary>Each of the four shapes covers its own window of bends, which overlaps half of the next.</summary>
    public void SetRodCurve(float value)
    {
        for (int shape = 0; shape < BendShapes; shape++)
        {
            // A value of 60 gives 0.6, 0.35, 0.1 and -0.15 for the four shapes, so only the second
            // and third get a weight.
            float t = value / 100 - ShapeSpacing * shape;
            float weight = t is >= 0 and <= ShapeWindow ? m_Cure(t) * 100 : 0;
            foreach (var mesh in objSkinnedRenders)
                mesh.SetBlendShapeWeight(shape, weight);
        }
    }

    protected override void Tick() => UpdateRodPos();

    SkinnedMeshRenderer? AddBendingPart(string name, string complaint)
    {
        var mesh = Node.FindDeep(name)?.Get<SkinnedMeshRenderer>();
        if (mesh == null)
            ka_Debugger.LogError(complaint);
        else
            objSkinnedRenders.Add(mesh);
        return mesh;
    }

    void FollowTension()
    {
        var gauge = SubCtrl_STension.Instance;
        // Without a gauge the bend stays as it is once the user has more than one catch; before
        // that a fixed tension stands in, aiming at 70 while the reel is held.
        if (gauge == null && ka_UserInfo.UserData.m_nCatchCnt > 1)
            return;
        bool isHeld = Ctrl.Reel.bReelOnPress;
        float tension = gauge != null ? gauge.TensionValue : TensionWithoutGauge;
        RodCurveValue = ka_MathUtil.FloatNearTo(
            RodCurveValue,
            isHeld ? tension * 100 : 0,
            isHeld ? BendRate : UnbendRate,
            Time.Delta
        );
    }

    void PlaceGuides(SkinnedMeshRenderer line)
    {
        line.Bake(m_mesha);
        for (int guide = 1; guide < GuideCount; guide++)
        {
            tmGuide[guide].Position = line.Node.ToWorld(m_mesha.Vertices[GuideVertices[guide - 1]]);
            // Guides are placed in rising order, so each from the third on faces one already moved
            // this frame. The second looks ahead to the third instead, still at its earlier
            // position.
            tmGuide[guide].LookAt(tmGuide[guide == 1 ? 2 : guide - 1].Position);
        }
    }
}
