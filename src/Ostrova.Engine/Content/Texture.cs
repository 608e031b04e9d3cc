namespace Ostrova.Engine;

/// <summary>
/// A picture with a size in screen units. Its pixels are made only when it is drawn, so it costs nothing without a
/// window, and vector art can be made again for a larger one.
/// </summary>
public class Texture(string name, int width, int height, Func<float, Pixels>? render = null)
{
    public Texture(string name, Pixels pixels)
        : this(name, pixels.Width, pixels.Height, _ => pixels) { }

    public static Texture White { get; } = new("white", Pixels.Fill(4, 4, (_, _) => Color.White));

    Painting? ahead;
    bool hasRendered;

    /// <summary>
    /// The scale at which the last sliced picture was made for drawing: the widgets' own, at which one drawn at about its
    /// own size is made. Zero until one has been.
    /// </summary>
    public static float WidgetScale { get; private set; }

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>The edges that keep their size when the picture is sliced: left, top, right, bottom.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Whether <see cref="Render"/> honours its scale.</summary>
    public bool Scalable { get; init; }

    /// <summary>
    /// For a scalable picture that is soft throughout, such as a glow, drawn large: the share of the pixels it is drawn
    /// with that it is made with and kept on the graphics card, which stretches it as it draws it.
    /// </summary>
    public float Detail { get; init; } = 1;

    /// <summary>Whether it may be drawn much smaller than it is, for which smaller copies are kept beside it.</summary>
    public bool Shrinks { get; init; } = true;

    /// <summary>
    /// Whether each <see cref="Render"/> gives pixels that nothing else holds, which whoever asked for them frees once
    /// they are on the graphics card rather than leave them to the collector, which finds a large picture late.
    /// </summary>
    public bool RendersOwnPixels { get; init; }

    /// <summary>
    /// Whether, drawn at a size between two of its copies, it blends the two; otherwise the nearer one is read alone,
    /// which costs a software driver a quarter less. Fine for smooth maps, such as the water's waves, whose copies differ
    /// little.
    /// </summary>
    public bool BlendsCopies { get; set; } = true;

    /// <summary>Whether its pixels are read from the disk rather than painted, so that making it again costs little.</summary>
    public bool IsReadFromDisk { get; init; }

    /// <summary>Whether every pixel is fully opaque; null until its pixels have been made for drawing.</summary>
    public bool? IsOpaque { get; set; }

    /// <summary>Whether it tiles outside 0..1 rather than holding its edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>
    /// Frees its pixels on the graphics card now rather than when it is collected, for a picture that will not be drawn
    /// for a long while. It is made again, or for a render texture cleared, if it is drawn after all.
    /// </summary>
    public void Release()
    {
        hasRendered = false;
        Gpu.Device?.Release(this);
    }

    /// <summary>Makes the pixels, with <paramref name="scale"/> of them to a unit if the picture is scalable.</summary>
    public Pixels Render(float scale = 1)
    {
        var pixels = TakeAhead(scale) ?? render?.Invoke(scale) ?? new(width, height);
        hasRendered = true;
        if (Scalable && Border != Vector4.Zero && !Aside.IsOnThisThread)
            WidgetScale = scale;
        return pixels;
    }

    /// <summary>
    /// Starts making the pixels on another core, for the frame that first draws the picture to take rather than make;
    /// nothing once they have been made for drawing. Only for pictures whose making reads nothing that changes.
    /// </summary>
    /// <param name="scale">The scale at which it will be drawn; a scalable picture drawn at another is made afresh.</param>
    public void PaintAhead(float scale = 1)
    {
        if (render == null || hasRendered || ahead != null)
            return;
        ahead = new Painting(new Aside<Pixels>(() => render(scale)), scale);
    }

    /// <summary>Whether its pixels for that scale have been made ahead and wait to be taken.</summary>
    public bool IsPaintedAhead(float scale = 1) =>
        ahead is { } painting && (!Scalable || painting.Scale == scale) && painting.Pixels.IsDone;

    /// <summary>
    /// Gives up the pixels begun ahead that no frame has taken, as when the scene that was to show them has gone: they
    /// would wait until the picture was collected. Those that nothing else holds are freed as soon as they are made.
    /// </summary>
    public void LetAheadGo()
    {
        var painting = Interlocked.Exchange(ref ahead, null);
        if (painting == null)
            return;
        if (RendersOwnPixels)
            painting.Pixels.Abandon(pixels => pixels.Dispose());
        else
            painting.Pixels.Abandon();
    }

    Pixels? TakeAhead(float scale)
    {
        // A picture made from another may be made on a painter's thread too.
        var painting = Interlocked.Exchange(ref ahead, null);
        if (painting == null || (Scalable && scale != painting.Scale))
        {
            painting?.Pixels.Abandon();
            return null;
        }
        return painting.Pixels.Take($"the picture {name}");
    }

    sealed record Painting(Aside<Pixels> Pixels, float Scale);

    /// <summary>Reads a PNG or JPEG; null when the bytes are neither.</summary>
    public static Texture? Decode(string name, byte[] encoded) =>
        Pixels.Decode(encoded) is { } pixels ? new(name, pixels) : null;

    public override string ToString() => name;
}
