using System.Runtime.CompilerServices;

namespace Ostrova.Platform;

/// <summary>
/// The box of a picture's texels that are not wholly clear, where it is much smaller than the picture, such as a
/// splash's crown, whose foot is the middle of its picture. A model that shows such a picture with a program that adds
/// nothing where its texels are clear draws nothing outside that box, as far as filtering and the smaller copies read
/// around it, so its drawing is held to where the box lies on the screen (<see cref="GpuDevice.ShownPart"/>).
/// </summary>
public sealed class ShownTexels
{
    // Beyond this many triangles a model is drawn whole, as finding where its picture shows would cost more than it spares.
    const int MostTriangles = 256;

    // Larger pictures are not gone over, as their scenery never shows this way.
    const int MostPixels = 1 << 18;

    // A box of more than this share of the picture would spare too little.
    const float MostShare = 0.75f;

    static readonly ConditionalWeakTable<Texture, ShownTexels> learned = [];

    ShownTexels(int width, int height, int left, int top, int right, int bottom) =>
        (Width, Height, Left, Top, Right, Bottom) = (width, height, left, top, right, bottom);

    /// <summary>The size in pixels of the picture as it was made, a power of two each way.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>The first column that is not wholly clear, and one past the last.</summary>
    public int Left { get; }

    public int Right { get; }

    /// <summary>The first row from the top that is not wholly clear, and one past the last.</summary>
    public int Top { get; }

    public int Bottom { get; }

    /// <summary>What was learned of a picture, or null: its box is most of it, or it is not made yet.</summary>
    public static ShownTexels? Of(Texture texture) => learned.TryGetValue(texture, out ShownTexels? box) ? box : null;

    /// <summary>Learns the box of the pixels made for a picture, each time they are made.</summary>
    public static void Learn(Texture texture, Pixels pixels)
    {
        if (Find(pixels) is { } box)
            learned.AddOrUpdate(texture, box);
        else
            learned.Remove(texture);
    }

    /// <summary>
    /// The box of a picture whose sides are powers of two, as its smaller copies then halve it exactly, or null where
    /// it is large, wholly clear, or mostly within its box.
    /// </summary>
    public static ShownTexels? Find(Pixels pixels)
    {
        (int width, int height) = (pixels.Width, pixels.Height);
        if (width * height > MostPixels || !IsPowerOfTwo(width) || !IsPowerOfTwo(height))
            return null;
        ReadOnlySpan<byte> rgba = pixels.Rgba;
        int stride = width * 4;
        int top = 0;
        while (top < height && rgba.Slice(top * stride, stride).IndexOfAnyExcept((byte)0) < 0)
            top++;
        if (top == height)
            return null;
        int bottom = height;
        while (rgba.Slice((bottom - 1) * stride, stride).IndexOfAnyExcept((byte)0) < 0)
            bottom--;
        (int left, int right) = (width, 0);
        for (int row = top; row < bottom && (left > 0 || right < width); row++)
        {
            ReadOnlySpan<byte> line = rgba.Slice(row * stride, stride);
            int first = line.IndexOfAnyExcept((byte)0);
            if (first < 0)
                continue;
            left = Math.Min(left, first / 4);
            right = Math.Max(right, line.LastIndexOfAnyExcept((byte)0) / 4 + 1);
        }
        long shown = (long)(right - left) * (bottom - top);
        return shown > MostShare * width * height ? null : new ShownTexels(width, height, left, top, right, bottom);
    }

    /// <summary>
    /// The part of the picture, in texture coordinates from the bottom left, outside which filtering reads only clear
    /// texels, where it reads the smaller copies up to a level: from that level's texels the four around a point are
    /// read, each of which stands for so many of the picture's own.
    /// </summary>
    public (Vector2 Low, Vector2 High) Reach(int level)
    {
        float margin = 1.5f * (1 << level) + 2;
        var size = new Vector2(Width, Height);
        return (
            new Vector2(Left - margin, Height - Bottom - margin) / size,
            new Vector2(Right + margin, Height - Top + margin) / size
        );
    }

    /// <summary>
    /// Where a section of a mesh drawn into a target of a size can add to it, in pixels from the bottom left: the box
    /// around the parts of its triangles whose texture coordinates lie where filtering reads texels of its picture that
    /// are not wholly clear, null where none does, and the box of its triangles. Null where that cannot be told, as for
    /// a triangle that reaches behind the eye.
    /// </summary>
    public ((Vector2 Low, Vector2 High)? Shown, (Vector2 Low, Vector2 High) Reach)? Where(
        Mesh mesh,
        int section,
        in Matrix4x4 toClip,
        Vector2 size
    )
    {
        (int start, int count) = mesh.Section(section);
        if (count > 3 * MostTriangles || mesh.Uvs.Length < mesh.VertexCount)
            return null;

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (reachLow, reachHigh) = (low, high);
        ReadOnlySpan<int> triangles = mesh.Triangles.AsSpan(start, count);
        Span<Vector4> clip = stackalloc Vector4[3];
        Span<Vector2> uv = stackalloc Vector2[3];
        Span<Vector2> screen = stackalloc Vector2[3];
        for (int first = 0; first + 2 < triangles.Length; first += 3)
        {
            var (triangleLow, triangleHigh) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            var (uvLow, uvHigh) = (triangleLow, triangleHigh);
            for (int corner = 0; corner < 3; corner++)
            {
                int index = triangles[first + corner];
                clip[corner] = Vector4.Transform(mesh.Vertices[index], toClip);
                // A corner at or behind the eye leaves the triangle's pixels where they fall.
                if (clip[corner].W < 1e-4f)
                    return null;
                uv[corner] = mesh.Uvs[index];
                screen[corner] = PixelOf(clip[corner], size);
                (triangleLow, triangleHigh) = (
                    Vector2.Min(triangleLow, screen[corner]),
                    Vector2.Max(triangleHigh, screen[corner])
                );
                (uvLow, uvHigh) = (Vector2.Min(uvLow, uv[corner]), Vector2.Max(uvHigh, uv[corner]));
            }
            (reachLow, reachHigh) = (Vector2.Min(reachLow, triangleLow), Vector2.Max(reachHigh, triangleHigh));

            float across = Cross(uv[1] - uv[0], uv[2] - uv[0]);
            if (MathF.Abs(across) < 1e-8f)
                return null;
            (Vector2 boxLow, Vector2 boxHigh) = Reach(LevelRead(uv, clip, screen));
            (boxLow, boxHigh) = (Vector2.Max(boxLow, uvLow), Vector2.Min(boxHigh, uvHigh));
            if (boxLow.X > boxHigh.X || boxLow.Y > boxHigh.Y)
                continue;

            // Texture coordinates are interpolated in the triangle's plane, so a point of the picture lies where the
            // same weights of its corners' clip positions put it.
            var (shownLow, shownHigh) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (int corner = 0; corner < 4; corner++)
            {
                var point = new Vector2(corner % 2 == 0 ? boxLow.X : boxHigh.X, corner < 2 ? boxLow.Y : boxHigh.Y);
                float second = Cross(point - uv[0], uv[2] - uv[0]) / across;
                float third = Cross(uv[1] - uv[0], point - uv[0]) / across;
                Vector4 at = clip[0] + (clip[1] - clip[0]) * second + (clip[2] - clip[0]) * third;
                if (at.W < 1e-4f)
                    return null;
                Vector2 pixel = PixelOf(at, size);
                (shownLow, shownHigh) = (Vector2.Min(shownLow, pixel), Vector2.Max(shownHigh, pixel));
            }
            (shownLow, shownHigh) = (Vector2.Max(shownLow, triangleLow), Vector2.Min(shownHigh, triangleHigh));
            if (shownLow.X <= shownHigh.X && shownLow.Y <= shownHigh.Y)
                (low, high) = (Vector2.Min(low, shownLow), Vector2.Max(high, shownHigh));
        }

        if (low.X > high.X)
            return (null, (reachLow, reachHigh));
        return ((low, high), (reachLow, reachHigh));
    }

    // The last of the smaller copies that filtering may read for a triangle: its texels to a pixel, as the driver
    // finds them from how fast the texture coordinates change, doubled for the driver's rounding, with the copy after
    // it that a blend between two copies reads. Where the eye sees the triangle at a slant, what a pixel spans grows
    // toward its far corner, by as much as the square of how much farther that lies.
    int LevelRead(ReadOnlySpan<Vector2> uv, ReadOnlySpan<Vector4> clip, ReadOnlySpan<Vector2> screen)
    {
        var texels = new Vector2(Width, Height);
        Vector2 edge1 = screen[1] - screen[0];
        Vector2 edge2 = screen[2] - screen[0];
        float onScreen = Cross(edge1, edge2);
        if (MathF.Abs(onScreen) < 1e-6f)
            return 30;
        // The rates of the texture's texels along the screen's x and y, from the triangle's two sides.
        Vector2 side1 = (uv[1] - uv[0]) * texels;
        Vector2 side2 = (uv[2] - uv[0]) * texels;
        Vector2 perX = (side1 * edge2.Y - side2 * edge1.Y) / onScreen;
        Vector2 perY = (side2 * edge1.X - side1 * edge2.X) / onScreen;
        float far = MathF.Max(clip[0].W, MathF.Max(clip[1].W, clip[2].W));
        float near = MathF.Min(clip[0].W, MathF.Min(clip[1].W, clip[2].W));
        float rate = MathF.Max(perX.Length(), perY.Length()) * MathF.Sqrt(2) * 2 * (far / near) * (far / near);
        return rate <= 1 ? 1 : Math.Min(30, (int)MathF.Floor(MathF.Log2(rate)) + 1);
    }

    static Vector2 PixelOf(Vector4 clip, Vector2 size) =>
        (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * size;

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static bool IsPowerOfTwo(int value) => value > 0 && (value & (value - 1)) == 0;
}
