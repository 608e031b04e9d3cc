using SkiaSharp;

namespace Ostrova.Assets;

// The mesh is built in the description's space, with z as the distance from the middle plane.
public sealed partial class FishCreature
{
    static readonly Color RayUnderside = Color.Hex(0xEDEFF0);

    readonly MeshBuilder builder = new();
    readonly List<FishAtlas.Layer?> vertexLayers = [];

    Mesh BuildMesh()
    {
        foreach (int side in new[] { 1, -1 })
        {
            AddFlank(side);
            foreach (Fin fin in shape.Fins.Where(fin => fin.IsPaired || side > 0))
                AddFin(fin, side);
        }
        foreach (Strand strand in shape.Strands)
            AddStrand(strand);

        Mesh mesh = builder.Build(shape.Description.Id);
        mesh.Uvs = [.. mesh.Vertices.Zip(vertexLayers, (vertex, layer) => layer is { } painted ? atlas.Uv(painted, vertex.XY()) : atlas.Blank)];
        return mesh;
    }

    void AddFlank(int side)
    {
        Vector3 Surface(float u, float v)
        {
            float x = MathF.Pow(u, 1.6f) * FishBody.Length;
            float level = 50 - side * 50 * MathF.Cos(v * MathF.PI);
            return new Vector3(shape.Body.Point(x, level), u < 1 ? side * shape.Body.HalfWidth(x, level) : 0);
        }

        bool isUnderside = shape.IsWinged && side > 0;
        builder.Paint(isUnderside ? RayUnderside : Color.White).Skin(BodyWeights).Surface(32 * detail, (shape.IsWinged ? 18 : 12) * detail, Surface);
        if (isUnderside)
        {
            TakeFrom(null);
            return;
        }
        foreach ((Vector2 centre, float radius, _, _) in shape.Eyes)
            builder.Ellipsoid(new Vector3(centre, side * FlankAt(centre)), new Vector3(radius * 1.1f, radius * 1.1f, radius * 0.5f), 10);
        TakeFrom(FishAtlas.Layer.Body);
    }

    void AddFin(Fin fin, int side)
    {
        Vector2 root = fin.Web(0.5f, 0);
        Vector3 Surface(float across, float along)
        {
            Vector2 point = fin.Point(across, along);
            float pleat = 0.7f * along * MathF.Sin(across * 7);
            float standOff = FlankAt(root) * 0.96f + Vector2.Distance(point, fin.Web(across, 0)) * fin.Flare;
            return new Vector3(point, fin.IsPaired ? side * (standOff + pleat) : pleat);
        }

        int columns = fin.Notch > 0 ? fin.Rays * 2 : Math.Clamp(fin.Rays * 2, 2, 14);
        int rows = fin.Rays == 1 ? 1 : 4;
        builder.Paint(Color.White).Skin(shape.IsOnFlank(fin) ? _ => BoneWeights.Rigid(IndexOf(FlipperName(side))) : SpineWeights);
        builder.Surface(columns, rows, Surface).Surface(columns, rows, (across, along) => Surface(1 - across, along));
        TakeFrom(atlas.LayerOf(fin));
    }

    void AddStrand(Strand strand)
    {
        builder.Skin(_ => SpineWeights(strand.Root)).Paint(ToColor(strand.Color));
        builder.Tube([.. Steps.Over(6).Select(strand.Point)], strand.Radius, 6).Sphere(strand.Tip, strand.TipRadius, 6);
        if (strand.Bulb is { } bulb)
            builder.Paint(ToColor(bulb)).Sphere(strand.Tip + (strand.Tip - strand.Control).Normalized() * strand.TipRadius * 0.6f, strand.BulbRadius, 8);
        TakeFrom(null);
    }

    /// <summary>Says which view of the atlas colours the vertices added since the last call; null for none.</summary>
    void TakeFrom(FishAtlas.Layer? layer) => vertexLayers.AddRange(Enumerable.Repeat(layer, builder.VertexCount - vertexLayers.Count));

    float FlankAt(Vector2 point) => shape.Body.HalfWidth(point.X, shape.Body.LevelOf(point));

    BoneWeights SpineWeights(Vector3 point) => BoneWeights.Along((point.X - neckX) / BoneSpacing - 0.3f, spine.Length);

    BoneWeights BodyWeights(Vector3 point)
    {
        if (point.X > neckX)
            return SpineWeights(point);
        if (shape.IsWinged)
            return new BoneWeights(0, IndexOf(FlipperName(MathF.Sign(point.Y))), Maths.InverseLerp(4, shape.Bounds.Height / 2, MathF.Abs(point.Y)));

        (Vector2 front, Vector2 corner) = shape.Lips();
        float lipLine = float.Lerp(front.Y, corner.Y, Maths.InverseLerp(front.X, corner.X, point.X)) - corner.X * 0.04f;
        float below = Maths.InverseLerp(lipLine + 0.5f, lipLine - 0.5f, point.Y);
        float ahead = point.X < front.X ? 0 : Maths.InverseLerp(neckX, corner.X, point.X);
        return new BoneWeights(0, IndexOf(JawName), below * ahead);
    }

    static Color ToColor(SKColor color) => Color.Bytes(color.Red, color.Green, color.Blue);
}
