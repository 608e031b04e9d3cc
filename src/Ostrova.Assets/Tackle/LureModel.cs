/*
 * Builds a lure as one mesh from spheres, ellipsoids, cylinders and tubes. Build picks the body's
 * half-sizes by shape, derives the centre and tail from them, adds the body, then the details of
 * that shape, and hooks last. The helpers add to the same MeshBuilder, whose paint stays in force
 * until the next Paint call, so the order of calls decides the colours. The nose is near the
 * origin and the tail lies towards positive x.
 */
namespace Ostrova.Assets;

/// <summary>A lure with its eyelet at the origin and its body along x, which the rig turns to point down.</summary>
static class LureModel
{
    public static Template ToTemplate(string name, LureLook look)
    {
        // The mesh is built here, outside the callback, so every run of the callback shares it.
        var (mesh, material) = (Build(look), TackleModels.Lacquer);
        return new(name, root => root.Attach(new MeshRenderer { SharedMesh = mesh, SharedMaterial = material }));
    }

    static Mesh Build(LureLook look)
    {
        // Half-sizes along x, y and z. Popper and Squid have no arm of their own and take the last
        // one.
        Vector3 radii = look.Shape switch
        {
            LureShape.Spoon => new(0.036f, 0.017f, 0.004f),
            LureShape.Minnow => new(0.046f, 0.012f, 0.009f),
            LureShape.Shrimp => new(0.04f, 0.008f, 0.008f),
            LureShape.Frog or LureShape.Cicada => new(0.028f, 0.017f, 0.015f),
            LureShape.Star => new(0.02f, 0.02f, 0.007f),
            LureShape.Fly => new(0.022f, 0.006f, 0.006f),
            _ => new(0.038f, 0.014f, 0.013f),
        };
        // The body starts at x = 0.005, the surface of the eyelet sphere, and the tail lies 0.001
        // inside its far end. For a spoon the body runs from 0.005 to 0.077 and the tail is at
        // 0.076, so parts fixed there leave no gap.
        var (centre, tail) = (new Vector3(radii.X + 0.005f, 0, 0), new Vector3(radii.X * 2 + 0.004f, 0, 0));
        var lure = new MeshBuilder().Paint(TackleModels.Steel).Sphere(default, 0.005f, sides: 8);
        // Star and Shrimp build their own bodies. The others get an ellipsoid that is Main at
        // mid-height and reaches Accent two thirds of the way down to the belly.
        if (look.Shape == LureShape.Star)
            AddStar(lure, look, centre, radii);
        else if (look.Shape == LureShape.Shrimp)
            AddShrimp(lure, look, centre, radii);
        else
            lure.Paint(point => Color.Lerp(look.Main, look.Accent, -point.Y / radii.Y * 1.5f)).Ellipsoid(centre, radii);

        // Star and Shrimp need no case here, as their helpers have already added their details.
        switch (look.Shape)
        {
            case LureShape.Spoon:
                lure.Paint(look.Accent);
                // The inlays are centred on the two faces, at z = ±0.004, so half of each one's
                // thickness shows.
                foreach (var side in (float[])[-1, 1])
                    lure.Ellipsoid(centre + new Vector3(0.006f, 0, side * radii.Z), new(0.013f, 0.007f, 0.0012f));
                break;
            case LureShape.Minnow:
                AddEyes(lure, radii, 0.28f);
                // The first blob is a tilted lip under the nose. The second is a tail fin from x =
                // 0.091 to 0.113, which overlaps the body's end at 0.097.
                lure.Paint(look.Accent)
                    .Blob(new(0.002f, -0.009f, 0), new(0.011f, 0.0016f, 0.007f), new(0, 0, 35))
                    .Paint(look.Main)
                    .Blob(tail + new Vector3(0.006f, 0, 0), new(0.011f, 0.012f, 0.0015f), default);
                break;
            case LureShape.Popper:
                AddEyes(lure, radii, 0.3f);
                // The dark disc covers the nose and is wider than the body there. At the band's
                // front edge the body is about 0.0137 high, so a radius of 0.0138 only just shows;
                // a smaller one would sink in.
                lure.Paint(TackleModels.Rubber)
                    .Ellipsoid(new(0.0065f, 0, 0), new(0.002f, 0.011f, 0.011f))
                    .Paint(look.Accent)
                    .Cylinder(centre + new Vector3(0.008f, 0, 0), centre + new Vector3(0.014f, 0, 0), 0.0138f, 0.0138f);
                AddSkirt(lure.Paint(look.Accent), tail, length: 0.022f);
                break;
            case LureShape.Squid:
                // At 0.75 the eyes sit near the tail, so the squid swims backwards: fins by the
                // eyelet, tentacles trailing behind the eyes.
                AddEyes(lure, radii, 0.75f);
                lure.Paint(look.Main);
                foreach (var side in (float[])[-1, 1])
                    lure.Blob(new(0.012f, 0, side * 0.013f), new(0.011f, 0.002f, 0.009f), new(0, side * 25, 0));
                AddSkirt(lure.Paint(look.Accent), tail, length: 0.045f);
                break;
            case LureShape.Frog:
                AddFrog(lure, look, centre, radii);
                break;
            case LureShape.Cicada:
                AddEyes(lure, radii, 0.2f);
                lure.Paint(Color.Lerp(look.Accent, Color.White, 0.4f));
                // The turns about x and y change sign with the side to mirror the wings, while the
                // pitch about z is common to both.
                foreach (var side in (float[])[-1, 1])
                    lure.Blob(
                        centre + new Vector3(0.012f, radii.Y * 0.7f, side * 0.009f),
                        new(0.026f, 0.0015f, 0.009f),
                        new(side * 12, side * -12, -8)
                    );
                break;
            case LureShape.Fly:
                lure.Paint(look.Accent);
                // Five strands fan out across the top, 25 degrees apart, each sweeping back
                // towards the tail as it rises.
                for (var degrees = -50; degrees <= 50; degrees += 25)
                    lure.Cylinder(
                        centre,
                        centre + Maths.Euler(degrees, 0, 0).Rotate(new(0.03f, 0.022f, 0)),
                        0.0035f,
                        0.0008f,
                        sides: 5
                    );
                AddSkirt(lure.Paint(look.Main), tail, length: 0.03f);
                break;
        }
        // AddHooks sets no paint of its own, so without this the hooks would take the colour of
        // the last detail.
        AddHooks(lure.Paint(TackleModels.Steel), tail);
        return lure.Build(look.Id);
    }

    /// <summary>
    /// Turns an ellipsoid about its own centre and then moves it; in the other order it would swing
    /// round the origin. Placement goes back to identity afterwards, so that later shapes are not
    /// moved as well.
    /// </summary>
    static MeshBuilder Blob(this MeshBuilder lure, Vector3 at, Vector3 radii, Vector3 euler) =>
        lure.Place(Matrix4x4.CreateFromQuaternion(Maths.Euler(euler)) * Matrix4x4.CreateTranslation(at))
            .Ellipsoid(default, radii, sides: 12)
            .Place(Matrix4x4.Identity);

    /// <summary>
    /// The eyes' place is given as a share of the body's length from the nose: 0.28 on a minnow
    /// gives x = 0.092 × 0.28 + 0.005, about 0.031.
    /// </summary>
    static void AddEyes(MeshBuilder lure, Vector3 radii, float along)
    {
        foreach (var side in (float[])[-1, 1])
        {
            var eye = new Vector3(radii.X * 2 * along + 0.005f, radii.Y * 0.3f, side * radii.Z * 0.8f);
            // The pupil reaches 0.36 of radii.Y outwards and the white only 0.32, so the pupil
            // shows through.
            lure.Paint(Color.White)
                .Sphere(eye, radii.Y * 0.32f, sides: 8)
                .Paint(TackleModels.Rubber)
                .Sphere(eye + new Vector3(0, 0, side * radii.Y * 0.18f), radii.Y * 0.18f, sides: 8);
        }
    }

    // A body of shrinking segments that curls under, with feelers in front and a fan at the end.
    static void AddShrimp(MeshBuilder lure, LureLook look, Vector3 centre, Vector3 radii)
    {
        for (var segment = 0; segment < 6; segment++)
        {
            // Runs from 0 to 1 over the six segments. Squaring it in the drop and tilt keeps the
            // front nearly straight and bends the rear, down to -0.012 and -40 degrees.
            var t = segment / 5f;
            // Centres are 0.0128 apart and each segment is 0.019 long, so neighbours overlap. A
            // much larger radii.X would open gaps.
            var at = new Vector3(0.012f + t * radii.X * 1.6f, -0.012f * t * t, 0);
            lure.Paint(segment % 2 == 0 ? look.Main : Color.Lerp(look.Main, look.Accent, 0.5f))
                .Blob(at, new Vector3(0.0095f, 0.0095f - t * 0.004f, 0.0085f - t * 0.003f), new(0, 0, -40 * t * t));
        }
        // The fan's offset is set by hand to follow the last segment, at (0.076, -0.012), so it
        // must move if the curl changes.
        lure.Paint(look.Accent).Blob(centre + new Vector3(0.042f, -0.016f, 0), new(0.004f, 0.009f, 0.007f), default);
        foreach (var side in (float[])[-1, 1])
        {
            // The feelers end at x = -0.03, beyond the eyelet.
            lure.Paint(look.Accent)
                .Cylinder(new(0.008f, 0.004f, side * 0.003f), new(-0.03f, 0.022f, side * 0.014f), 0.0009f, 0.0004f, 5);
            lure.Paint(TackleModels.Rubber).Sphere(new(0.006f, 0.005f, side * 0.006f), 0.0025f, sides: 8);
        }
        for (var leg = 0; leg < 4; leg++)
            lure.Paint(look.Accent)
                .Cylinder(
                    new(0.016f + leg * 0.008f, -0.006f, 0),
                    new(0.012f + leg * 0.008f, -0.016f, 0),
                    0.0012f,
                    0.0006f,
                    5
                );
    }

    static void AddFrog(MeshBuilder lure, LureLook look, Vector3 centre, Vector3 radii)
    {
        foreach (var side in (float[])[-1, 1])
        {
            var eye = new Vector3(0.014f, radii.Y * 0.85f, side * 0.008f);
            lure.Paint(look.Main)
                .Sphere(eye, 0.006f, sides: 10)
                .Paint(TackleModels.Rubber)
                .Sphere(eye + new Vector3(-0.002f, 0.002f, side * 0.003f), 0.0028f, sides: 8);
            // Listed from hip to foot: the tube thins along this order and the foot goes on the
            // last point. The knee lies forward of the hip, which gives the folded look.
            Vector3[] hindLeg =
            [
                centre + new Vector3(0.01f, -0.004f, side * radii.Z * 0.8f),
                centre + new Vector3(0.002f, -0.006f, side * 0.026f),
                centre + new Vector3(0.028f, -0.007f, side * 0.03f),
                centre + new Vector3(0.04f, -0.008f, side * 0.022f),
            ];
            lure.Paint(look.Main).Tube(hindLeg, t => 0.0045f - t * 0.002f, sides: 6);
            lure.Paint(look.Accent).Blob(hindLeg[^1], new(0.006f, 0.0015f, 0.005f), default);
            lure.Paint(look.Main)
                .Cylinder(
                    centre + new Vector3(-0.012f, -0.005f, side * radii.Z * 0.7f),
                    centre + new Vector3(-0.016f, -0.012f, side * 0.022f),
                    0.003f,
                    0.002f,
                    6
                );
        }
        // The belly's lowest point is 0.55 + 0.5 = 1.05 of radii.Y below the centre, just outside
        // the body, so the accent shows only underneath.
        lure.Paint(look.Accent)
            .Ellipsoid(centre + new Vector3(0, -radii.Y * 0.55f, 0), radii * new Vector3(0.85f, 0.5f, 0.85f));
    }

    static void AddStar(MeshBuilder lure, LureLook look, Vector3 centre, Vector3 radii)
    {
        lure.Paint(look.Main).Ellipsoid(centre, radii * new Vector3(0.55f, 0.55f, 1));
        for (var arm = 0; arm < 5; arm++)
        {
            // Starting at 90 puts the first arm straight up along y.
            var degrees = 90 + arm * 72;
            var direction = Maths.Euler(0, 0, degrees).Rotate(Vector3.UnitX);
            // Each arm reaches from the centre to 0.028. The blend starts at 0.009 and is only
            // about 0.63 at the tip, so arms never turn fully Accent.
            lure.Paint(point => Color.Lerp(look.Main, look.Accent, (point - centre).Length() / 0.03f - 0.3f))
                .Blob(centre + direction * 0.014f, new(0.014f, 0.0065f, 0.005f), new(0, 0, degrees));
        }
        lure.Paint(TackleModels.Rubber);
        // Here the two signs spread the eyes along x; both sit on the same face, at negative z.
        foreach (var side in (float[])[-1, 1])
            lure.Sphere(centre + new Vector3(side * 0.004f, 0.003f, -radii.Z), 0.0022f, sides: 8);
    }

    /// <summary>
    /// Eight strands in the caller's paint, rooted 0.012 inside the body to hide their ends. They
    /// flare as they trail: a length of 0.045 spreads about 0.017 from the axis.
    /// </summary>
    static void AddSkirt(MeshBuilder lure, Vector3 tail, float length)
    {
        for (var degrees = 0; degrees < 360; degrees += 45)
            lure.Cylinder(
                tail - new Vector3(0.012f, 0, 0),
                tail + Maths.Euler(degrees, 0, 0).Rotate(new(length, length * 0.38f, 0)),
                0.004f,
                0.001f,
                sides: 5
            );
    }

    static void AddHooks(MeshBuilder lure, Vector3 tail)
    {
        // One hook in the xy plane: a straight shank, a bend, and a point that turns back towards
        // the lure.
        Vector3[] hook =
        [
            default,
            new(0.02f, 0, 0),
            new(0.028f, 0.004f, 0),
            new(0.028f, 0.01f, 0),
            new(0.017f, 0.014f, 0),
        ];
        // The shank lies on the axis of rotation, so the three copies coincide there and only the
        // bends part, as on a treble hook.
        for (var degrees = 0; degrees < 360; degrees += 120)
            lure.Tube([.. hook.Select(point => tail + Maths.Euler(degrees, 0, 0).Rotate(point))], 0.0013f, sides: 5);
    }
}
