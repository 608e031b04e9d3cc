namespace Ostrova.Assets;

/// <summary>The meshes that carry painted sky and shore around the viewer. At its radius one unit is about a degree.</summary>
public static class Dome
{
    public const float Radius = 180 / MathF.PI;

    const float ColumnSpan = 5;
    const float RowSpan = 5;

    public static Vector3 Direction(float x, float y) => Maths.Euler(-y, x, 0).Rotate(Vector3.UnitZ);

    /// <summary>A band all around, over which a vista's picture repeats.</summary>
    /// <param name="top">Above the picture, its top row goes on up to this height.</param>
    /// <param name="mirrors">Every other repeat is turned over, for a picture that does not tile.</param>
    public static Mesh Band(Vista vista, float top, bool mirrors = false)
    {
        const float Inset = 0.002f;
        int rows = (int)MathF.Ceiling((top - vista.Bottom) / RowSpan);
        Vector2 Angles(Vector2 uv) => new(uv.X * 360 - 180, float.Lerp(vista.Bottom, top, uv.Y));
        Mesh mesh = new MeshBuilder()
            .Surface(
                (int)(360 / ColumnSpan),
                rows,
                (u, v) => Direction(Angles(new(u, v)).X, Angles(new(u, v)).Y) * Radius
            )
            .Build("Band");
        mesh.Uvs = [.. mesh.Uvs.Select(Angles).Select(PictureAt)];
        return mesh;

        Vector2 PictureAt(Vector2 angles)
        {
            float u = angles.X / vista.Span + 0.5f;
            return new(
                mirrors ? Maths.PingPong(u, 1) : u,
                Math.Clamp((angles.Y - vista.Bottom) / (vista.Top - vista.Bottom), Inset, 1 - Inset)
            );
        }
    }

    /// <summary>
    /// Leaves out the triangles of a band that would show only clear pixels of its vista's pictures, which a software
    /// driver would still pay for.
    /// </summary>
    /// <param name="cover">A pixel for each square block of the pictures, clear where all of them are clear.</param>
    public static void Trim(Mesh band, Vista vista, Pixels cover, int block)
    {
        var kept = new List<int>(band.Triangles.Length);
        for (int i = 0; i < band.Triangles.Length; i += 3)
        {
            ReadOnlySpan<int> corners = band.Triangles.AsSpan(i, 3);
            (Vector2 a, Vector2 b, Vector2 c) = (band.Uvs[corners[0]], band.Uvs[corners[1]], band.Uvs[corners[2]]);
            (Vector2 min, Vector2 max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));

            // Rows run down from the top, while v runs up; filtering reads half a pixel further.
            int Pixel(float share, int count, int beyond) =>
                Math.Clamp((int)MathF.Floor(share * count - 0.5f) + beyond, 0, count - 1) / block;
            if (
                Shows(
                    cover,
                    Pixel(min.X, vista.Width, 0),
                    Pixel(max.X, vista.Width, 1),
                    Pixel(1 - max.Y, vista.Height, 0),
                    Pixel(1 - min.Y, vista.Height, 1)
                )
            )
                kept.AddRange(corners);
        }
        band.Triangles = [.. kept];
    }

    static bool Shows(Pixels cover, int left, int right, int top, int bottom)
    {
        for (int y = top; y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
            {
                if (cover.Rgba[(y * cover.Width + x) * 4 + 3] != 0)
                    return true;
            }
        }
        return false;
    }

    public static Mesh Card(float width, float height) => new MeshBuilder().Card(width, height).Build("Card");

    /// <summary>
    /// A card for a round picture so many pixels across that is clear outside a circle, as a halo is: its corners,
    /// which would draw only clear pixels, are cut off, two pixels beyond the circle so that what filtering reads from
    /// within it is all drawn. The rest is the card to the pixel, its picture placed as on <see cref="Card"/>.
    /// </summary>
    /// <param name="reach">The circle's radius, as a share of the picture's half width.</param>
    public static Mesh RoundCard(float width, float height, int pixels, float reach = 1)
    {
        float radius = reach / 2 + 2f / pixels;
        // Where a cut that touches the circle at a corner's diagonal meets the card's edges, from the corner.
        float cut = 1 - radius * MathF.Sqrt(2);
        Vector2[] corners =
        [
            new(0, cut),
            new(0, 1 - cut),
            new(cut, 1),
            new(1 - cut, 1),
            new(1, 1 - cut),
            new(1, cut),
            new(1 - cut, 0),
            new(cut, 0),
        ];
        var builder = new MeshBuilder();
        int first = -1;
        foreach (Vector2 uv in corners)
        {
            int vertex = builder.Vertex(
                new Vector3((uv - new Vector2(0.5f)) * new Vector2(width, height), 0),
                -Vector3.UnitZ,
                uv
            );
            first = first < 0 ? vertex : first;
        }
        for (int i = 1; i + 1 < corners.Length; i++)
            builder.Triangle(first, first + i, first + i + 1);
        return builder.Build("Card");
    }
}
