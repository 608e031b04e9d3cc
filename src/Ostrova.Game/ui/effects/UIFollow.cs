namespace Ostrova.Game;

/// <summary>Follows a target along x, or else along y, up to a limit.</summary>
public class UIFollow : Component
{
    public bool x;
    public Node targetTF = null!;

    /// <summary>Its y is the limit, on either axis.</summary>
    public Vector2 range;

    /// <summary>A list whose window shifts down by <see cref="m_ScrollOff"/> while the follower is held at its y limit.</summary>
    public ScrollView? m_ScrollView;

    public float m_ScrollOff;

    bool isChange;

    protected override void Tick()
    {
        var target = targetTF.LocalPosition;
        if (x)
        {
            Node.LocalPosition = Node.LocalPosition with { X = MathF.Min(target.X, range.Y) };
            return;
        }
        Node.LocalPosition = Node.LocalPosition with { Y = MathF.Min(target.Y, range.Y) };
        var isHeld = target.Y > range.Y;
        if (isHeld != isChange && m_ScrollView != null)
            m_ScrollView.Panel.ClipOffset += new Vector2(0, isHeld ? -m_ScrollOff : m_ScrollOff);
        isChange = isHeld;
    }
}
