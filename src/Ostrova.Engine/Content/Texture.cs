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

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>The edges that keep their size when the picture is sliced: left, top, right, bottom.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Whether <see cref="Render"/> honours its scale.</summary>
    public bool Scalable { get; init; }

    /// <summary>Whether it may be drawn much smaller than it is, for which smaller copies are kept beside it.</summary>
    public bool Shrinks { get; init; } = true;

    /// <summary>Whether every pixel is fully opaque; null until its pixels have been made for drawing.</summary>
    public bool? IsOpaque { get; set; }

    /// <summary>Whether it tiles outside 0..1 rather than holding its edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>
    /// Frees its pixels on the graphics card now rather than when it is collected, for a picture that will not be drawn
    /// for a long while. It is made again, or for a render texture cleared, if it is drawn after all.
    /// </summary>
    public void Release() => Gpu.Device?.Release(this);

    /// <summary>Makes the pixels, with <paramref name="scale"/> of them to a unit if the picture is scalable.</summary>
    public Pixels Render(float scale = 1) => render?.Invoke(scale) ?? new(width, height);

    /// <summary>Reads a PNG or JPEG; null when the bytes are neither.</summary>
    public static Texture? Decode(string name, byte[] encoded) =>
        Pixels.Decode(encoded) is { } pixels ? new(name, pixels) : null;

    public override string ToString() => name;
}
