/*
 * Sets up rendering trials that share one small scene and shows their results on the room's
 * widgets. OnCreated connects the join button and the frame-rate toggles; OnStarted builds the
 * set, puts three cameras in it, hands their components to the cards and fills the turntables. The
 * set is a root node outside the room, kept apart by its distance and its layer, so OnDestroyed
 * has to remove it. Join stands alone and makes its meshes anew at each press.
 */
namespace Ostrova.Game;

/// <summary>
/// The room of the rendering trials: a small set far below the world, seen by three cameras that draw into pictures of
/// their own (one of them blurred twice), the pictures on cards, two turntables to drag round, the frame-rate switch and
/// the mesh joiner.
/// </summary>
public sealed partial class TestRenderingRoom : DevRoom
{
    public const string TemplatePath = "View/DevTests/TestRenderingRoom";

    /// <summary>The layer that only the set's cameras see.</summary>
    public const int SetLayer = 14;
    static readonly Vector3 SetPlace = new(0, -1000, 0);
    const string PictureShader = "Unlit/Texture";
    const float CardSize = 150;

    Node m_goCards = null!;
    Node m_goTurnSlerp = null!;
    Node m_goTurnLerp = null!;
    Node m_goJoined = null!;
    OnclickEnhance m_btnJoin = null!;
    Toggle m_tog30 = null!;
    Toggle m_tog45 = null!;
    Toggle m_tog60 = null!;

    [SetLater]
    Node set = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_btnJoin.onClick = _ => Join();
        // The toggles are given in the initialiser, so the component has them before it is
        // attached.
        Node.Attach(
            new TestFPS
            {
                _tog30 = m_tog30,
                _tog45 = m_tog45,
                _tog60 = m_tog60,
            }
        );
    }

    protected override void OnStarted()
    {
        // Comes first, as SetCamera makes each camera a child of the set and aims it by the set's
        // position.
        set = BuildSet();
        var blurred = SetCamera("Blurred camera", new Vector3(0, 1.2f, -6)).Node.Add<TestShader01>();
        var plain = SetCamera("Plain camera", new Vector3(-4, 2, -4)).Node.Add<TestShader2>();
        var small = SetCamera("Small camera", new Vector3(4, 3, -3)).Node.Add<TestRTCamera>();
        var plain1 = Card("plain1", -CardSize - 20);
        var plain2 = Card("plain2", 0);
        Card("rtMesh", CardSize + 20).Node.Attach(new TestRTMesh { m_rt = small });
        m_goCards.Attach(
            new TestShaderResult
            {
                plain1 = plain1,
                plain2 = plain2,
                shader1 = blurred,
                shader2 = plain,
            }
        );
        // The component goes on the slot's parent, within the pad that hears the drags, while the
        // node it turns hangs in the slot.
        m_goTurnSlerp.Parent!.Attach(new TestCubeAround { TmAround = Turntable(m_goTurnSlerp) });
        m_goTurnLerp.Parent!.Attach(new TestAroundUpdate { m_tmAround = Turntable(m_goTurnLerp) });
    }

    protected override void OnDestroyed()
    {
        // The set has no parent in the room and would outlive it; its cameras are its children and
        // go with it. It is still null if the room ends before OnStarted.
        if (set != null)
            set.Destroy();
    }

    // A floor with three shapes at three distances, so that the blur shows near and far.
    static Node BuildSet()
    {
        var set = new Node("Rendering set") { Position = SetPlace };
        new Node("Sun", set) { LocalEuler = new(50, 30, 0) }.Attach(
            new Light { LayerMask = 1 << SetLayer, Intensity = 1.1f }
        );
        Shape(set, "Floor", new MeshBuilder().Floor(12, 12), Color.Hex(0x2F6F8F), Vector3.Zero);
        // The shapes stand on the floor: the box's centre is at half its height of 1.2, the
        // sphere's at its radius of 0.9, and the cylinder rises from its own origin, so its y is
        // 0.
        Shape(
            set,
            "Near",
            new MeshBuilder().Box(Vector3.Zero, new(1.2f, 1.2f, 1.2f)),
            Color.Hex(0xF2B33D),
            new(-1.5f, 0.6f, -2)
        );
        Shape(set, "Middle", new MeshBuilder().Sphere(Vector3.Zero, 0.9f), Color.Hex(0xE0584F), new(0.5f, 0.9f, 1));
        Shape(
            set,
            "Far",
            new MeshBuilder().Cylinder(Vector3.Zero, Vector3.UnitY * 2.5f, 0.6f, 0.4f),
            Color.Hex(0x8ED16F),
            new(2.5f, 0, 4)
        );
        // Comes after the shapes are in: one added later would keep its own layer and be missed by
        // the cameras, which draw only layer 14.
        set.SetLayerDeep(SetLayer);
        return set;
    }

    static void Shape(Node parent, string name, MeshBuilder shape, Color color, Vector3 place) =>
        MeshRenderer
            .Create(name, parent, shape.Build(name), new Material("Diffuse") { Color = color })
            .Node.LocalPosition = place;

    /// <summary>
    /// The place is relative to the set, so (0, 1.2, -6) stands at (0, -998.8, -6) in the world.
    /// The point to look at is a world one, a unit above the middle of the floor.
    /// </summary>
    Camera SetCamera(string name, Vector3 place)
    {
        var node = new Node(name, set) { LocalPosition = place };
        node.LookAt(set.Position + Vector3.UnitY);
        return node.Attach(
            new Camera
            {
                LayerMask = 1 << SetLayer,
                Backdrop = CameraBackdrop.Color,
                Background = Color.Hex(0x10344C),
                FieldOfView = 50,
                Depth = -10,
            }
        );
    }

    /// <summary>
    /// A card starts white, and its picture is left to the components that OnStarted attaches. It
    /// belongs to the interface and not to the set, hence the widget layer.
    /// </summary>
    MeshRenderer Card(string name, float x)
    {
        var card = MeshRenderer.Create(
            name,
            m_goCards,
            new MeshBuilder().Card(CardSize, CardSize).Build(name),
            new Material(PictureShader) { MainTexture = Texture.White }
        );
        card.Node.LocalPosition = new(x, 0, 0);
        card.Node.Layer = Kit.WidgetLayer;
        return card;
    }

    // Three shapes round a centre, a third of a circle apart, to be turned by a drag.
    static Node Turntable(Node slot)
    {
        var around = new Node("Around", slot) { LocalEuler = new(-20, 0, 0) };
        Color[] colours = [Color.Hex(0xF2B33D), Color.Hex(0xE0584F), Color.Hex(0x5FB7E5)];
        for (int i = 0; i < colours.Length; i++)
        {
            // Turns the same offset of 56 units by 0, 120 and 240 degrees. The step fits three
            // colours only; four would need 90.
            var place = Maths.Euler(0, 120 * i, 0);
            var shape = MeshRenderer.Create(
                $"Shape{i + 1}",
                around,
                new MeshBuilder().Box(Vector3.Zero, new(34, 34, 34)).Build(),
                new Material("Diffuse") { Color = colours[i] }
            );
            shape.Node.LocalPosition = Vector3.Transform(new Vector3(0, 0, -56), place);
        }
        around.SetLayerDeep(Kit.WidgetLayer);
        return around;
    }

    // Three meshes side by side become one, with a part and a material for each.
    void Join()
    {
        // Clears the last result, so that presses do not pile up meshes. The list is a copy,
        // because destroying a child can change the collection being walked.
        foreach (var child in m_goJoined.Children.ToList())
            child.Destroy();
        var joined = new Node("Joined", m_goJoined);
        Color[] colours = [Color.Hex(0x8ED16F), Color.Hex(0xF2B33D), Color.Hex(0x5FB7E5)];
        for (int i = 0; i < colours.Length; i++)
        {
            var piece = MeshRenderer.Create(
                $"Piece{i + 1}",
                joined,
                new MeshBuilder().Sphere(Vector3.Zero, 22).Build(),
                new Material("Diffuse") { Color = colours[i] }
            );
            // Centres fall at -60, 0 and 60. With a radius of 22 the spheres stay 16 apart and
            // span 164 of the slot's 220.
            piece.Node.LocalPosition = new((i - 1) * 60, 0, 0);
        }
        joined.SetLayerDeep(Kit.WidgetLayer);
        // Added last, when the three pieces are already under the node and in their places for it
        // to join.
        joined.Add<Combie_Test>();
    }
}
