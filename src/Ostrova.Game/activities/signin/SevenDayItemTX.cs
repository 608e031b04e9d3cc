namespace Ostrova.Game;

/// <summary>
/// The glow round the day that can be taken now: the frame above the effect is set a little outside its cell, a band
/// of light drifts over it, and a spark runs round the frame's corners, one lap in <see cref="DoTweenSpeed"/> seconds, for as
/// long as the effect lives.
/// </summary>
public sealed class SevenDayItemTX : Component
{
    public const string ParticleName = "piane_00";
    public const string FrameName = "Frame";

    /// <summary>The frame whose corners the spark runs along: the one beside the effect, else the nearest above.</summary>
    public Sprite? m_Mesh;

    /// <summary>The frame's picture, which drifts.</summary>
    public Sprite? m_Material;

    /// <summary>The frame's corners, set outward, in the spark's space.</summary>
    public Vector3[] Vertics = [];

    public Node? m_Particle;

    /// <summary>Seconds a lap.</summary>
    public float DoTweenSpeed = 2;

    /// <summary>How far the picture drifts in a second, across and up.</summary>
    public Vector2 m_UVSpeed;

    /// <summary>How far the frame is set outside its cell, across and up.</summary>
    public Vector2 m_Ration;

    /// <summary>How bright the band of light is that shows the drift.</summary>
    public float Shine = 0.8f;

    float lapped;
    Vector2 offset;

    protected override void OnCreated()
    {
        m_Particle = Node.Find(ParticleName);
        m_Mesh = FindFrame();
        m_Material = m_Mesh;
        if (m_Material != null)
            m_Material.Shine = Shine;
    }

    protected override void OnStarted()
    {
        if (m_Mesh == null || m_Particle == null)
            return;
        var half = m_Mesh.Size / 2;
        // Clockwise from the top left, each corner pushed away from the middle on each axis where it lies off it.
        Vector3[] corners =
        [
            new(-half.X, half.Y, 0),
            new(half.X, half.Y, 0),
            new(half.X, -half.Y, 0),
            new(-half.X, -half.Y, 0),
        ];
        var enlarged = corners.Select(Enlarge).ToArray();
        m_Mesh.Size = new(half.X * 2 + 2 * m_Ration.X, half.Y * 2 + 2 * m_Ration.Y);
        var space = m_Particle.Parent ?? Node;
        Vertics = [.. enlarged.Select(corner => space.ToLocal(m_Mesh.Node.ToWorld(corner)))];
        m_Particle.LocalPosition = Vertics[0];
    }

    Vector3 Enlarge(Vector3 corner) =>
        new(corner.X + MathF.Sign(corner.X) * m_Ration.X, corner.Y + MathF.Sign(corner.Y) * m_Ration.Y, corner.Z);

    protected override void Tick()
    {
        Run();
        Drift();
    }

    /// <summary>Straight from corner to corner, and from the last back to the first.</summary>
    void Run()
    {
        if (m_Particle == null || Vertics.Length < 2 || DoTweenSpeed <= 0)
            return;
        lapped = (lapped + Time.Delta / DoTweenSpeed) % 1;
        float along = lapped * Vertics.Length;
        int from = (int)along;
        var (start, end) = (Vertics[from], Vertics[(from + 1) % Vertics.Length]);
        m_Particle.LocalPosition = Vector3.Lerp(start, end, along - from);
    }

    /// <summary>
    /// The picture's offset moves on, and starts again once either part of it leaves the range -1 to 1. The frame shows
    /// the offset across it as a band of light.
    /// </summary>
    void Drift()
    {
        if (m_Material == null || m_UVSpeed == Vector2.Zero)
            return;
        offset += m_UVSpeed * Time.Delta;
        if (offset.X is < -1 or > 1 || offset.Y is < -1 or > 1)
            offset = Vector2.Zero;
        m_Material.ShineAt = Maths.Repeat(offset.X, 1);
    }

    Sprite? FindFrame()
    {
        for (var holder = Node.Parent; holder != null; holder = holder.Parent)
        {
            if (holder.Find(FrameName)?.Get<Sprite>() is { } frame)
                return frame;
            if (holder.Get<Sprite>() is { } own)
                return own;
        }
        return null;
    }
}
