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
    /// Leaves out the parts of a band that would show only clear pixels of its vista's pictures, which a software driver
    /// would still pay for. A triangle that shows anything is cut, in its own plane, into 25 smaller ones, five
    /// to a side, and only those that show are kept: each pixel is drawn where it was and reads its
    /// picture where it did, while a shore's outline leaves out the clear sky above it far more closely than the band's
    /// rows and columns of 5 degrees.
    /// </summary>
    /// <param name="cover">A pixel for each square block of the pictures, clear where all of them are clear.</param>
    public static void Trim(Mesh band, Vista vista, Pixels cover, int block)
    {
        const int N = TrimPieces;
        var vertices = new List<Vector3>(band.Vertices);
        var normals = new List<Vector3>(band.Normals);
        var uvs = new List<Vector2>(band.Uvs);
        var colors = new List<Color>(band.Colors);
        // A point on an edge is made once, from the edge's lower vertex, so that the triangles on either side share it
        // and meet without a crack or an overlap.
        var onEdges = new Dictionary<(int From, int To, int Step), int>();
        var kept = new List<int>(band.Triangles.Length);
        Span<int> grid = stackalloc int[(N + 1) * (N + 1)];
        for (int i = 0; i < band.Triangles.Length; i += 3)
        {
            (int a, int b, int c) = (band.Triangles[i], band.Triangles[i + 1], band.Triangles[i + 2]);
            if (!Shows(uvs[a], uvs[b], uvs[c]))
                continue;
            // Steps towards b and towards c, at most N in all.
            for (int toB = 0; toB <= N; toB++)
            for (int toC = 0; toB + toC <= N; toC++)
                grid[toB * (N + 1) + toC] = PointAt(a, b, c, toB, toC);
            for (int toB = 0; toB < N; toB++)
            for (int toC = 0; toB + toC < N; toC++)
            {
                int here = grid[toB * (N + 1) + toC];
                int nextB = grid[(toB + 1) * (N + 1) + toC];
                int nextC = grid[toB * (N + 1) + toC + 1];
                Keep(here, nextB, nextC);
                if (toB + toC + 1 < N)
                    Keep(nextB, grid[(toB + 1) * (N + 1) + toC + 1], nextC);
            }
        }
        (band.Vertices, band.Normals, band.Uvs, band.Colors) = ([.. vertices], [.. normals], [.. uvs], [.. colors]);
        band.Triangles = [.. kept];

        void Keep(int a, int b, int c)
        {
            if (Shows(uvs[a], uvs[b], uvs[c]))
                kept.AddRange([a, b, c]);
        }

        bool Shows(Vector2 a, Vector2 b, Vector2 c)
        {
            (Vector2 min, Vector2 max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            // Rows run down from the top, while v runs up; filtering reads half a pixel further.
            int Pixel(float share, int count, int beyond) =>
                Math.Clamp((int)MathF.Floor(share * count - 0.5f) + beyond, 0, count - 1) / block;
            return AnyShows(
                cover,
                Pixel(min.X, vista.Width, 0),
                Pixel(max.X, vista.Width, 1),
                Pixel(1 - max.Y, vista.Height, 0),
                Pixel(1 - min.Y, vista.Height, 1)
            );
        }

        int PointAt(int a, int b, int c, int toB, int toC) =>
            (toB, toC) switch
            {
                (0, 0) => a,
                (N, _) => b,
                (_, N) => c,
                (_, 0) => OnEdge(a, b, toB),
                (0, _) => OnEdge(a, c, toC),
                _ when toB + toC == N => OnEdge(b, c, toC),
                _ => Add((float)(N - toB - toC) / N, a, (float)toB / N, b, (float)toC / N, c),
            };

        int OnEdge(int from, int to, int step)
        {
            if (from > to)
                (from, to, step) = (to, from, N - step);
            if (!onEdges.TryGetValue((from, to, step), out int point))
                onEdges[(from, to, step)] = point = Add(1 - (float)step / N, from, (float)step / N, to, 0, from);
            return point;
        }

        int Add(float wa, int a, float wb, int b, float wc, int c)
        {
            vertices.Add(vertices[a] * wa + vertices[b] * wb + vertices[c] * wc);
            if (normals.Count > a)
                normals.Add(Vector3.Normalize(normals[a] * wa + normals[b] * wb + normals[c] * wc));
            uvs.Add(uvs[a] * wa + uvs[b] * wb + uvs[c] * wc);
            if (colors.Count > a)
                colors.Add(colors[a] * wa + colors[b] * wb + colors[c] * wc);
            return vertices.Count - 1;
        }
    }

    // How many pieces to a side Trim cuts each triangle of a band that shows into: pieces of a degree.
    const int TrimPieces = 5;

    static bool AnyShows(Pixels cover, int left, int right, int top, int bottom)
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
