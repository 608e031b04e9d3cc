using SkiaSharp;

namespace Ostrova.Assets;

// The mesh is built in the description's space, with z as the distance from the middle plane.
public sealed partial class FishCreature
{
    static readonly Color Ivory = Color.Hex(0xFFFCEE);

    // Each simpler mesh halves the rows and columns of every surface, but the first one's eyes, and leaves the teeth to
    // the skin.
    static readonly float[] SimplerFineness = [0.5f, 0.25f];

    MeshBuilder builder = new();
    List<FishAtlas.Layer?> vertexLayers = [];
    float fineness = 1;

    /// <param name="fineness">Scales the rows and columns of the surfaces: 1 for the model seen close.</param>
    Mesh BuildMesh(float fineness = 1)
    {
        (builder, vertexLayers, this.fineness) = (new MeshBuilder(), [], fineness);
        foreach (int side in new[] { 1, -1 })
        {
            AddFlank(side);
            if (!atlas.PaintsTeeth && fineness == 1)
                AddTeeth(side);
            foreach (Fin fin in shape.Fins.Where(fin => fin.IsPaired || side > 0))
                AddFin(fin, side);
        }
        foreach (Strand strand in shape.Strands)
            AddStrand(strand);

        Mesh mesh = builder.Build(fineness == 1 ? shape.Description.Id : $"{shape.Description.Id} simpler");
        mesh.Uvs =
        [
            .. mesh.Vertices.Zip(
                vertexLayers,
                (vertex, layer) => layer is { } painted ? atlas.Uv(painted, vertex.XY()) : atlas.Blank
            ),
        ];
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

        builder
            .Paint(Color.White)
            .Skin(BodyWeights)
            .Surface(Fine(32 * detail), Fine((shape.IsWinged ? 18 : 12) * detail), Surface);
        foreach (FishShape.Eye eye in shape.Eyes)
            builder.Surface(Eye(12), Eye(3), (around, inward) => EyeDome(eye, side, around, inward));
        TakeFrom(FishAtlas.Layer.Body);
    }

    Vector3 EyeDome(FishShape.Eye eye, int side, float around, float inward)
    {
        (float rise, float reach) = MathF.SinCos(inward * MathF.PI / 2);
        (float y, float x) = MathF.SinCos(-side * around * MathF.Tau);
        Vector2 point = eye.Centre + new Vector2(x, y) * eye.Radius * 1.1f * reach;
        return new Vector3(point, side * (FlankAt(point) + eye.Radius * 0.35f * rise));
    }

    void AddTeeth(int side)
    {
        FishMouth mouth = shape.Mouth;
        AddToothRow(mouth.Upper, side, -mouth.Fang, bone: 0);
        AddToothRow(mouth.Lower, side, mouth.Fang * 0.85f, IndexOf(JawName));
        TakeFrom(null);
    }

    // A jaw widens fastest at its front, so the teeth are spaced by their distance on the skin.
    void AddToothRow(Func<float, Vector2> jaw, int side, float height, int bone)
    {
        builder.Paint(Ivory).Skin(bone);
        // A mouth under the snout is seen from below, so its teeth lean across the opening.
        int up = MathF.Sign(height);
        Vector3 lean =
            shape.Mouth.Front.X > 0
                ? new Vector3(-0.8f * up, -0.55f + up * 0.4f, -side * 0.15f)
                : new Vector3(-0.1f, up, side * 0.12f);
        var last = new Vector3(jaw(0), -side * 100);
        foreach (float along in Steps.Over(200).Select(t => t * t * 0.88f))
        {
            Vector2 gum = jaw(along);
            var root = new Vector3(gum, side * FlankAt(gum));
            float size = MathF.Abs(height) * (1 - 0.45f * along);
            if (root.Z == 0 || Vector3.Distance(root, last) < size * 0.75f)
                continue;
            builder.Cylinder(root, root + lean * size, size * 0.34f, 0.02f, 5);
            last = root;
        }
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

        // A notched fin keeps a column at every ray's tip and every notch, or a simpler mesh would lose its spines.
        int columns = fin.Notch > 0 ? fin.Rays * 2 : Fine(Math.Clamp(fin.Rays * 2, 2, 14));
        int rows = fin.Rays == 1 ? 1 : Fine(4);
        builder
            .Paint(Color.White)
            .Skin(shape.IsOnFlank(fin) ? _ => BoneWeights.Rigid(IndexOf(FlipperName(side))) : SpineWeights);
        builder.Surface(columns, rows, Surface).Surface(columns, rows, (across, along) => Surface(1 - across, along));
        TakeFrom(atlas.LayerOf(fin));
    }

    void AddStrand(Strand strand)
    {
        builder.Skin(_ => SpineWeights(strand.Root)).Paint(ToColor(strand.Color));
        builder
            .Tube([.. Steps.Over(Fine(6)).Select(strand.Point)], strand.Radius, Fine(6))
            .Sphere(strand.Tip, strand.TipRadius, Fine(6));
        if (strand.Bulb is { } bulb)
            builder
                .Paint(ToColor(bulb))
                .Sphere(
                    strand.Tip + (strand.Tip - strand.Control).Normalized() * strand.TipRadius * 0.6f,
                    strand.BulbRadius,
                    Fine(8)
                );
        TakeFrom(null);
    }

    /// <summary>A count of rows or columns at the present fineness: when lessened, never fewer than two.</summary>
    int Fine(int count) => fineness == 1 ? count : Math.Max(2, (int)MathF.Round(count * fineness));

    // An eye is a few triangles, and its rim shows a corner sooner than the body's outline does.
    int Eye(int count) => fineness >= 0.5f ? count : Fine(count);

    /// <summary>Says which view of the atlas colours the vertices added since the last call; null for none.</summary>
    void TakeFrom(FishAtlas.Layer? layer) =>
        vertexLayers.AddRange(Enumerable.Repeat(layer, builder.VertexCount - vertexLayers.Count));

    float FlankAt(Vector2 point) => shape.Body.HalfWidth(point.X, shape.Body.LevelOf(point));

    BoneWeights SpineWeights(Vector3 point) => BoneWeights.Along((point.X - neckX) / BoneSpacing - 0.3f, spine.Length);

    BoneWeights BodyWeights(Vector3 point)
    {
        if (point.X > neckX)
            return SpineWeights(point);
        if (shape.IsWinged)
            return new BoneWeights(
                0,
                IndexOf(FlipperName(MathF.Sign(point.Y))),
                Maths.InverseLerp(4, shape.Bounds.Height / 2, MathF.Abs(point.Y))
            );

        float parting = shape.Mouth.PartingAt(point.X);
        float below = Maths.InverseLerp(parting + 0.5f, parting - 0.5f, point.Y);
        float ahead = point.X < shape.Mouth.Front.X ? 0 : Maths.InverseLerp(neckX, shape.Mouth.Corner.X, point.X);
        return new BoneWeights(0, IndexOf(JawName), below * ahead);
    }

    static Color ToColor(SKColor color) => Color.Bytes(color.Red, color.Green, color.Blue);
}
