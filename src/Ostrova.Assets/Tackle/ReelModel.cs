/*
 * Builds a reel from two meshes: a body that stays still, and a spool with its crank that turns.
 * Both are sized from the half-width and radius chosen by the build, and made before the
 * template's callback runs, which only hangs them on nodes and adds the looping clip. The turning
 * mesh is modelled around its own origin and its node is then placed on the axle, so the clip
 * needs only a rotation.
 */
namespace Ostrova.Assets;

/// <summary>A reel that stands on its foot at the origin, with a spool and a crank that turn about x in the clip "run".</summary>
sealed class ReelModel(TackleLook look)
{
    /// <summary>
    /// Names both the node and the clip's target, which have to match for the crank to turn.
    /// </summary>
    const string Crank = "crank";

    /// <summary>
    /// One whole turn per loop, so the end pose equals the start and the repeat shows no jump.
    /// </summary>
    static readonly Clip Run = new Clip("run", 1, WrapMode.Loop).Euler(Crank, time => new(time * 360, 0, 0));

    // Half the distance between the side plates, and their radius.
    readonly (float Half, float Radius) size = look.Build switch
    {
        TackleBuild.Sea => (0.024f, 0.033f),
        TackleBuild.River => (0.021f, 0.027f),
        _ => (0.012f, 0.039f),
    };

    /// <summary>
    /// The plates' lowest point is at 0.004 and the foot's top at 0.006, so they overlap.
    /// </summary>
    Vector3 Axle => new(0, size.Radius + 0.004f, 0);

    public Template ToTemplate(string name)
    {
        var (body, crank, material) = (Body(), Turning(), TackleModels.Lacquer);
        return new(
            name,
            root =>
            {
                MeshRenderer.Create("body", root, body, material);
                MeshRenderer.Create(Crank, root, crank, material).Node.LocalPosition = Axle;
                // Hung on the root rather than the crank, so it does not turn. At 0.7 of the
                // radius it lies just under the surface of the coils, at 0.72.
                _ = new Node("yuxian", root) { LocalPosition = Axle + new Vector3(0, size.Radius * 0.7f, 0) };
                root.Add<ClipPlayer>().Add(Run);
            }
        );
    }

    static Vector3 Side(float x) => new(x, 0, 0);

    /// <summary>
    /// Zero degrees is straight up from the axle, and a share above 1 goes beyond the plates.
    /// </summary>
    Vector3 OnRim(float degrees, float share) => Maths.Euler(degrees, 0, 0).Rotate(new(0, size.Radius * share, 0));

    Mesh Body()
    {
        var (half, radius) = size;
        var reel = new MeshBuilder().Paint(TackleModels.Steel).Box(new(0, 0.003f, 0), new(half * 2, 0.006f, 0.05f));
        foreach (var side in (float[])[-1, 1])
        {
            reel.Paint(look.Main)
                .Ellipsoid(Axle + Side(side * (half + 0.003f)), new(0.011f, radius, radius), sides: 20);
            reel.Paint(look.Accent)
                .Cylinder(
                    Axle + Side(side * half),
                    Axle + Side(side * (half + 0.004f)),
                    radius * 1.04f,
                    radius * 1.04f,
                    sides: 20
                );
            // Keeps the accent paint of the ring. The cap grows with the stars: three give a
            // radius of 0.0064.
            reel.Sphere(Axle + Side(side * (half + 0.012f)), 0.004f + look.Stars * 0.0008f, sides: 10);
        }
        // The pillars join the plates at 0.88 of the radius, outside the coils and within the rim.
        foreach (var degrees in (float[])[-115, 70, 180])
            reel.Paint(TackleModels.Steel)
                .Cylinder(
                    Axle + OnRim(degrees, 0.88f) - Side(half),
                    Axle + OnRim(degrees, 0.88f) + Side(half),
                    0.0025f,
                    0.0025f,
                    sides: 6
                );
        return reel.Build("body");
    }

    Mesh Turning()
    {
        const int coils = 7;
        var (half, radius) = size;
        var crank = new MeshBuilder();
        for (var coil = 0; coil < coils; coil++)
        {
            // The bands meet end to end and fill the width exactly. With a half of 0.021 the first
            // runs from -0.021 to -0.015 and the seventh ends at 0.021.
            var (from, to) = (half * (2f * coil / coils - 1), half * (2f * (coil + 1) / coils - 1));
            crank
                .Paint(coil % 2 == 0 ? Color.Hex(0xFFF6D8) : Color.Hex(0xE6D7A8))
                .Cylinder(Side(from), Side(to), radius * 0.72f, radius * 0.72f, sides: 14);
        }

        // The plates bulge out to half + 0.014, so the arms turn clear of them.
        var hub = Side(half + 0.019f);
        crank.Paint(TackleModels.Steel).Cylinder(Side(half), hub, 0.004f, 0.004f, sides: 8);
        // Sea reels have a single arm, the others two opposite ones. Lake arms stay within the rim
        // at 0.65 of the radius, the others pass it at 1.15.
        float[] arms = look.Build == TackleBuild.Sea ? [0] : [0, 180];
        foreach (
            var end in arms.Select(degrees => hub + OnRim(degrees, look.Build == TackleBuild.Lake ? 0.65f : 1.15f))
        )
        {
            crank.Paint(TackleModels.Steel).Cylinder(hub, end, 0.0035f, 0.0025f, sides: 6);
            // The grip is 0.012 in half-length but moved out by only 0.009, so it still encloses
            // the arm's end.
            crank
                .Paint(look.Stars >= 3 ? look.Accent : look.Grip)
                .Ellipsoid(end + Side(0.009f), new(0.012f, 0.008f, 0.008f), sides: 10);
        }
        return crank.Build(Crank);
    }
}
