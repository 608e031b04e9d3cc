/*
 * Builds a rod as two skinned meshes, the body and a set of line points, under a root that also
 * gets an empty node at the seat. Bendable gives both meshes the same bend shapes, so at equal
 * weights the line points stay in their rings. Up to BlankStart the rod is rigid; from there to
 * Tip its thickness, ring size and bend all follow Along.
 */
namespace Ostrova.Assets;

/// <summary>A rod that lies along z with its guides on top, and four shapes that bend it ever further down.</summary>
sealed class RodModel(TackleLook look)
{
    const float Butt = -0.08f;
    const float Seat = 0.4f;
    const float BlankStart = 0.54f;
    const float Tip = 1.3f;

    // How far the tip has turned in each shape.
    static readonly float[] BendDegrees = [48, 88, 118, 138];
    static readonly float[] Guides = [0.66f, 0.81f, 0.94f, 1.055f, 1.15f, 1.23f, Tip];

    public Template ToTemplate(string name)
    {
        // Made outside the callback, so that each root it fills binds the same meshes and
        // material.
        var (blank, line, material) = (Bendable(Blank()), Bendable(LinePoints()), TackleModels.Lacquer);
        return new(
            name,
            root =>
            {
                new Node("yugan", root).Add<SkinnedMeshRenderer>().Bind(blank, [], material);
                new Node("yuxian", root).Add<SkinnedMeshRenderer>().Bind(line, [], material);
                _ = new Node("Dummy001", root) { LocalPosition = new(0, 0.012f, Seat) };
            }
        );
    }

    static float Along(float z) => Maths.InverseLerp(BlankStart, Tip, z);

    static float RadiusAt(float z) => float.Lerp(0.0085f, 0.0028f, Along(z));

    static float RingRadiusAt(float z) => float.Lerp(0.0115f, 0.0055f, Along(z));

    static Vector3 EyeAt(float z) => new(0, RadiusAt(z) + RingRadiusAt(z) + 0.002f, z);

    static Vector3 OnAxis(float z) => new(0, 0, z);

    // The rod reads its guides from vertices 0, 2, 4, 6, 8, 10 and 13. Nothing of this mesh is drawn.
    static Mesh LinePoints() => new("yuxian") { Vertices = [.. Guides.SelectMany(z => new[] { EyeAt(z), EyeAt(z) })] };

    static Mesh Bendable(Mesh mesh)
    {
        foreach (var degrees in BendDegrees)
            mesh.AddBlendShape($"bend{degrees}", [.. mesh.Vertices.Select(vertex => Bend(vertex, degrees))]);
        return mesh;
    }

    // The thinner the blank, the more it curves.
    static Vector3 Bend(Vector3 vertex, float degrees)
    {
        const int steps = 24;
        if (vertex.Z <= BlankStart)
            return vertex;
        // Walks the bent centre line from BlankStart in equal steps, each turned by the angle at
        // its middle, so the blank keeps its length in every shape. The vertex's offset from the
        // axis comes last, turned by the angle at its own z, which keeps the tube's rings square
        // to the curve.
        var (spine, step) = (OnAxis(BlankStart), (vertex.Z - BlankStart) / steps);
        for (var i = 0; i < steps; i++)
            spine += TurnAt(BlankStart + (i + 0.5f) * step).Rotate(OnAxis(step));
        return spine + TurnAt(vertex.Z).Rotate(vertex with { Z = 0 });

        // The power holds the turn back near the handle: at 48 degrees, z 0.92 is halfway along
        // and turns 48 * 0.354, about 17 degrees.
        Quaternion TurnAt(float z) => Maths.Euler(degrees * MathF.Pow(Along(z), 1.5f), 0, 0);
    }

    Mesh Blank()
    {
        var rod = new MeshBuilder();
        AddHandle(rod);
        Vector3[] spine = [.. Enumerable.Range(0, 33).Select(i => OnAxis(float.Lerp(BlankStart, Tip, i / 32f)))];
        // From four stars on, the accent sets in where Along passes 0.75 / 1.6, about 0.47, and
        // reaches 0.85 at the tip; Color.Lerp clamps the negative ratios before that to plain
        // main.
        rod.Paint(BlankColour).Tube(spine, t => RadiusAt(float.Lerp(BlankStart, Tip, t)));
        foreach (var z in Guides)
            AddGuide(rod, z);
        return rod.Build("yugan");
    }

    // The finest rods shade into their second colour towards the tip.
    Color BlankColour(Vector3 point) =>
        Color.Lerp(look.Main, look.Accent, look.Stars >= 4 ? Along(point.Z) * 1.6f - 0.75f : 0);

    void AddHandle(MeshBuilder rod)
    {
        Sleeve(rod.Paint(TackleModels.Rubber), Butt, Butt + 0.03f, 0.019f);
        Grip(rod, Butt + 0.03f, Seat - 0.06f, 0.0165f);
        Sleeve(rod.Paint(look.Stars >= 3 ? look.Main : TackleModels.Rubber), Seat - 0.06f, Seat + 0.05f, 0.0125f);
        Grip(rod, Seat + 0.05f, BlankStart, 0.015f);
        foreach (var z in (float[])[Seat - 0.06f, Seat + 0.05f, BlankStart])
            Sleeve(rod.Paint(look.Accent), z - 0.006f, z + 0.006f, 0.0148f);
        // One band fewer than there are stars, so one star gives none. They set no paint and keep
        // the accent of the loop above.
        for (var band = 1; band < look.Stars; band++)
            Sleeve(rod, BlankStart + band * 0.018f, BlankStart + band * 0.018f + 0.007f, 0.0092f);
    }

    void Grip(MeshBuilder rod, float from, float to, float radius) =>
        rod.Paint(look.Grip)
            .Tube(
                [.. Enumerable.Range(0, 9).Select(i => OnAxis(float.Lerp(from, to, i / 8f)))],
                t => radius * (0.85f + 0.15f * MathF.Sin(t * MathF.PI)),
                sides: 14
            );

    static void Sleeve(MeshBuilder rod, float from, float to, float radius) =>
        rod.Cylinder(OnAxis(from), OnAxis(to), radius, radius, sides: 12);

    void AddGuide(MeshBuilder rod, float z)
    {
        Sleeve(rod.Paint(look.Accent), z - 0.018f, z, RadiusAt(z) + 0.0009f);
        // The left matrix applies first, so the ring turns about its own centre before it moves to
        // the eye. The reset keeps later parts from being moved too.
        rod.Paint(look.Stars >= 3 ? Color.Hex(0xFFD76A) : TackleModels.Steel)
            .Place(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(EyeAt(z)))
            .Torus(RingRadiusAt(z), 0.0017f, sides: 12, tubeSides: 5)
            .Place(Matrix4x4.Identity);
    }
}
