/*
 * Shows a straight line between two nodes by stretching, moving and turning one solid sprite after
 * each frame's movement. The sprite sits in an overlay tree of its own, so this component has to
 * hide and destroy it itself. Its node must carry a camera.
 */
namespace Ostrova.Game;

/// <summary>Draws a green line over the screen between two nodes, as the camera on its own node sees them.</summary>
public class DrawLine : Component
{
    const int OverAllWindows = 1000;
    const int Thickness = 2;

    public bool isShow;
    public Node? m_tfStart;
    public Node? m_tfEnd;

    [SetLater]
    Sprite stroke = null!;

    public static DrawLine Instance { get; private set; } = null!;

    protected override void OnCreated()
    {
        (Instance, isShow) = (this, true);
        // Takes over the persistence of its owner's root, so that both outlast a scene change or
        // neither does.
        var overlay = new Node("Line overlay") { Persistent = Node.Root.Persistent, Layer = Layers.UI };
        overlay.Add<Panel>().Depth = OverAllWindows;
        stroke = new Node("Line", overlay).Attach(
            new Sprite
            {
                Solid = true,
                Color = Color.Green,
                Enabled = false,
            }
        );
    }

    protected override void LateTick()
    {
        // A missing node counts as the world's origin.
        var (start, end) = (OnScreen(m_tfStart), OnScreen(m_tfEnd));
        var span = end - start;
        // Two ends on the same point leave no length or direction to draw.
        stroke.Enabled = isShow && span != Vector2.Zero;
        stroke.SetSize(Maths.RoundToInt(span.Length()), Thickness);
        // The sprite is placed by its centre: from (0, 0) to (30, 40) it is 50 long, centred on
        // (15, 20) and turned by about 53 degrees.
        stroke.Node.LocalPosition = new((start + end) / 2, 0);
        stroke.Node.LocalEuler = new(0, 0, MathF.Atan2(span.Y, span.X) * Maths.RadToDeg);
    }

    protected override void OnDisabled()
    {
        if (stroke != null)
            stroke.Enabled = false;
    }

    protected override void OnDestroyed()
    {
        // Destroying the root removes the whole overlay, not just the line.
        if (stroke != null)
            stroke.Node.Root.Destroy();
    }

    Vector2 OnScreen(Node? end) => Node.Get<Camera>()!.WorldToWidgets(end != null ? end.Position : Vector3.Zero);
}
