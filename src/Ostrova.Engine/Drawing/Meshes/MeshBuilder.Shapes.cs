namespace Ostrova.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A flat four-sided face, clockwise from its bottom left corner as seen from the front.</summary>
    public MeshBuilder Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight)
    {
        Vector3 normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
        int first = Vertex(bottomLeft, normal, new Vector2(0, 0));
        Vertex(topLeft, normal, new Vector2(0, 1));
        Vertex(topRight, normal, new Vector2(1, 1));
        Vertex(bottomRight, normal, new Vector2(1, 0));
        return Triangle(first, first + 1, first + 2).Triangle(first, first + 2, first + 3);
    }

    /// <summary>An upright rectangle around the origin that faces -z, toward a camera that looks along z.</summary>
    public MeshBuilder Card(float width, float height) =>
        Face(Vector3.Zero, Vector3.UnitX * width / 2, Vector3.UnitY * height / 2);

    /// <summary>A level rectangle around the origin that faces up.</summary>
    public MeshBuilder Floor(float width, float depth, int cells = 1) =>
        Surface(cells, cells, (u, v) => new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth));

    /// <summary>A flat convex outline, clockwise as seen from the front.</summary>
    public MeshBuilder Polygon(IReadOnlyList<Vector3> outline)
    {
        Vector3 normal = default;
        for (int i = 2; i < outline.Count; i++)
            normal += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        int first = vertices.Count;
        foreach (Vector3 point in outline)
            Vertex(point, normal);
        for (int i = 2; i < outline.Count; i++)
            Triangle(first, first + i - 1, first + i);
        return this;
    }

    public MeshBuilder Box(Vector3 center, Vector3 size)
    {
        (Vector3 x, Vector3 y, Vector3 z) = (
            Vector3.UnitX * size.X / 2,
            Vector3.UnitY * size.Y / 2,
            Vector3.UnitZ * size.Z / 2
        );
        Face(center - z, x, y).Face(center + z, -x, y);
        Face(center + x, z, y).Face(center - x, -z, y);
        return Face(center + y, x, z).Face(center - y, x, -z);
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 16) =>
        Ellipsoid(center, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 16) =>
        Surface(
            sides,
            Math.Max(sides / 2, 2),
            (u, v) => center + radii * AroundY(u, new Vector2(MathF.Sin(v * MathF.PI), -MathF.Cos(v * MathF.PI)))
        );

    /// <summary>A ring that lies level around the origin.</summary>
    public MeshBuilder Torus(float radius, float thickness, int sides = 20, int tubeSides = 8) =>
        Surface(
            sides,
            tubeSides,
            (u, v) =>
                AroundY(
                    u,
                    new Vector2(radius, 0) + thickness * new Vector2(MathF.Cos(v * MathF.Tau), MathF.Sin(v * MathF.Tau))
                )
        );

    /// <summary>A closed cylinder or cone between two points.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 12) =>
        Tube([from, to], along => float.Lerp(fromRadius, toRadius, along), sides);

    /// <summary>Turns a profile of (radius, height), given bottom to top, around y. A repeated point is a sharp edge.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides = 16) =>
        Grid(sides, profile.Count - 1, (column, row) => AroundY((float)column / sides, profile[row]));

    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8) => Tube(path, _ => radius, sides);

    /// <summary>A closed pipe along a path, whose radius is given from 0 at the start to 1 at the end.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 8)
    {
        var rings = new Vector3[path.Count][];
        Vector3 side = Directions.Across(Directions.Unit(path[1] - path[0], Vector3.UnitY));
        for (int i = 0; i < path.Count; i++)
        {
            Vector3 ahead = Directions.Unit(
                path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)],
                Vector3.UnitY
            );
            side = Directions.Unit(side - ahead * Vector3.Dot(side, ahead), Directions.Across(ahead));
            float radius = radiusAt((float)i / (path.Count - 1));
            rings[i] = Ring(path[i], side * radius, Vector3.Cross(side, ahead) * radius, sides);
        }
        return Loft(rings).Polygon(rings[0]).Polygon([.. Enumerable.Reverse(rings[^1])]);
    }

    /// <summary>Skins closed rings of equal length, facing outward whichever way they run. u goes around, v along.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings)
    {
        int sides = rings[0].Length;
        bool forward = RunsOutward(rings);
        return Grid(sides, rings.Count - 1, (column, row) => rings[row][(forward ? column : sides - column) % sides]);
    }

    /// <summary>A smooth sheet over u and v from 0 to 1. Seen from its front, u runs right and v runs up.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> pointAt) =>
        Grid(columns, rows, (column, row) => pointAt((float)column / columns, (float)row / rows));

    MeshBuilder Face(Vector3 center, Vector3 right, Vector3 up) =>
        Quad(center - right - up, center - right + up, center + right + up, center + right - up);

    MeshBuilder Grid(int columns, int rows, Func<int, int, Vector3> pointAt)
    {
        var grid = new PointGrid(columns, rows, pointAt);
        int first = vertices.Count;
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
            Vertex(
                grid[column, row],
                grid.Normal(column, row),
                new Vector2((float)column / columns, (float)row / rows)
            );

        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            int low = first + row * (columns + 1) + column;
            int high = low + columns + 1;
            Triangle(low, high, high + 1).Triangle(low, high + 1, low + 1);
        }
        return this;
    }

    static Vector3 AroundY(float turn, Vector2 profile) =>
        new(profile.X * MathF.Cos(turn * MathF.Tau), profile.Y, profile.X * MathF.Sin(turn * MathF.Tau));

    static Vector3[] Ring(Vector3 center, Vector3 first, Vector3 second, int sides) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i =>
                    center + first * MathF.Cos(i * MathF.Tau / sides) + second * MathF.Sin(i * MathF.Tau / sides)
                ),
        ];

    static bool RunsOutward(IReadOnlyList<Vector3[]> rings)
    {
        float outward = 0;
        for (int row = 0; row + 1 < rings.Count; row++)
        {
            Vector3[] ring = rings[row];
            Vector3 center = ring.Aggregate(Vector3.Add) / ring.Length;
            for (int i = 0; i < ring.Length; i++)
            {
                Vector3 normal = Vector3.Cross(rings[row + 1][i] - ring[i], ring[(i + 1) % ring.Length] - ring[i]);
                outward += Vector3.Dot(normal, ring[i] - center);
            }
        }
        return outward >= 0;
    }
}
