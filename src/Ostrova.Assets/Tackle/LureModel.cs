namespace Ostrova.Assets;

/// <summary>A lure with its eyelet at the origin and its body along x, which the rig turns to point down.</summary>
static class LureModel
{
    public static Template ToTemplate(string name, LureLook look)
    {
        var (mesh, material) = (Build(look), TackleModels.Lacquer);
        return new(name, root => root.Attach(new MeshRenderer { SharedMesh = mesh, SharedMaterial = material }));
    }

    static Mesh Build(LureLook look)
    {
        Vector3 radii = look.Shape switch
        {
            LureShape.Spoon => new(0.036f, 0.017f, 0.004f),
            LureShape.Minnow or LureShape.Shrimp => new(0.046f, 0.012f, 0.009f),
            LureShape.Frog or LureShape.Cicada or LureShape.Star => new(0.028f, 0.019f, 0.013f),
            LureShape.Fly => new(0.022f, 0.008f, 0.008f),
            _ => new(0.038f, 0.014f, 0.013f),
        };
        var (centre, tail) = (new Vector3(radii.X + 0.005f, 0, 0), new Vector3(radii.X * 2 + 0.004f, 0, 0));
        var lure = new MeshBuilder()
            .Paint(TackleModels.Steel)
            .Sphere(default, 0.005f, sides: 8)
            .Paint(point => Color.Lerp(look.Main, look.Accent, -point.Y / radii.Y * 1.5f))
            .Ellipsoid(centre, radii);
        foreach (var side in (float[])[-1, 1])
            lure.Paint(TackleModels.Rubber)
                .Sphere(new(radii.X * 0.55f, radii.Y * 0.25f, side * radii.Z * 0.7f), 0.0035f, sides: 8);
        if (look.Shape is LureShape.Squid or LureShape.Frog or LureShape.Fly or LureShape.Shrimp)
            AddSkirt(lure.Paint(look.Accent), tail);
        AddHooks(lure.Paint(TackleModels.Steel), tail);
        return lure.Build(look.Id);
    }

    static void AddSkirt(MeshBuilder lure, Vector3 tail)
    {
        for (var degrees = 0; degrees < 360; degrees += 60)
            lure.Cylinder(
                tail - new Vector3(0.012f, 0, 0),
                tail + Maths.Euler(degrees, 0, 0).Rotate(new(0.034f, 0.013f, 0)),
                0.004f,
                0.001f,
                sides: 5
            );
    }

    static void AddHooks(MeshBuilder lure, Vector3 tail)
    {
        Vector3[] hook =
        [
            default,
            new(0.02f, 0, 0),
            new(0.028f, 0.004f, 0),
            new(0.028f, 0.01f, 0),
            new(0.017f, 0.014f, 0),
        ];
        for (var degrees = 0; degrees < 360; degrees += 120)
            lure.Tube([.. hook.Select(point => tail + Maths.Euler(degrees, 0, 0).Rotate(point))], 0.0013f, sides: 5);
    }
}
