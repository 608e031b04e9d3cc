/*
 * Models the boat as one mesh of two materials and sets it rocking in a loop. Build passes a
 * single MeshBuilder through the hull, bow fittings and helm, then switches material for the deck.
 * HalfWidth and Gunwale define the deck's edge, from which the hull, rail and deck are all shaped,
 * so a change there moves them together. A colour given to the builder holds for the shapes after
 * it until the next Paint, so the order of calls matters.
 */
using static Ostrova.Assets.Pigment;

namespace Ostrova.Assets;

/// <summary>The player's boat: a planked foredeck within a painted rail, which is all that the fishing camera sees, and the rest.</summary>
public static class Boat
{
    /// <summary>
    /// Stem, Shoulder and Stern lie along z, which grows toward the bow; Deck and Keel are heights
    /// along y. The beam is full from the stern up to Shoulder and narrows from there to nothing at
    /// Stem.
    /// </summary>
    const float Stem = 1.66f;
    const float Shoulder = 0.1f;
    const float Stern = -2.9f;
    const float HalfBeam = 0.98f;
    const float Deck = 2.02f;
    const float Keel = 1.3f;
    const int Stations = 36;
    const float RockingPeriod = 5.2f;

    static readonly Color Steel = Color.Hex(0xB4C2D0);
    static readonly Color Hemp = Color.Hex(0xF0DDB0);
    /// <summary>
    /// PaintPlanks reads its size from this field, so it can run only once the field has been
    /// assigned.
    /// </summary>
    static readonly Texture Planks = PictureCache.OfCode("Planks", 768, 768, PaintPlanks);

    /// <summary>The picture of the deck's planks, which every place's boat shares.</summary>
    public static Texture DeckPicture => Planks;

    /// <param name="line">Its colours are those of the rail, the trim and the deck.</param>
    public static void Build(Node root, Trait line)
    {
        (Color rail, Color trim) = (line.Colors[0].ToColor(), line.Colors[1].ToColor());
        var deck = new Material("lit")
        {
            MainTexture = Planks,
            Color = line.Colors[2].ToColor(),
            YieldsAtSameDepth = true,
        }.SetFloat("_Glossiness", 0.15f);
        // The rail and the fittings come first: near the eye they cover most of the deck that the fishing camera sees,
        // and the planks that they hide are then left unshaded.
        var builder = new MeshBuilder();
        AddHull(builder, rail, trim);
        AddBowFittings(builder);
        AddHelm(builder, rail, trim);
        // The deck goes into the second part of the mesh, so its material must stay second in the
        // call below.
        builder.NextMaterial().Paint(Color.White).Add(DeckMesh());
        MeshRenderer.Create(
            "Hull",
            root,
            builder.Build("Boat"),
            new Material("lit").SetFloat("_Glossiness", 0.55f),
            deck
        );

        // Both turns complete whole swings in a period, two about x and one about z, so the loop
        // closes without a jerk. At a quarter period the first is back at 0 while the second is at
        // its full 0.35.
        Vector3 Rocking(float time) =>
            new(
                0.22f * MathF.Sin(time / RockingPeriod * MathF.Tau * 2),
                0,
                0.35f * MathF.Sin(time / RockingPeriod * MathF.Tau)
            );
        // The clip finds its target by the name "Hull", which must match the renderer created
        // above.
        root.Attach(
            new ClipPlayer { AutoPlay = true }.Add(
                new Clip("rock", RockingPeriod, WrapMode.Loop).Euler("Hull", Rocking)
            )
        );
    }

    /// <summary>
    /// The clamp keeps the width full behind Shoulder, where a negative base would make the power
    /// NaN. Halfway to the stem, at z 0.88, it gives 0.98 * (1 - 0.177), about 0.81.
    /// </summary>
    static float HalfWidth(float z) =>
        HalfBeam * (1 - MathF.Pow(Math.Clamp((z - Shoulder) / (Stem - Shoulder), 0, 1), 2.5f));

    /// <summary>A point of the deck's edge, from the stern at -1 over the stem at 0 to the stern's other side at 1.</summary>
    static Vector3 Gunwale(float around, float inset, float height)
    {
        // The square crowds the stations at the bow, where the edge bends most: of 36 steps the
        // first covers about 0.016 of z and the last about 0.24.
        float z = float.Lerp(Stem, Stern, MathF.Pow(MathF.Abs(around), 2) * 0.9f + MathF.Abs(around) * 0.1f);
        // The inset narrows the width in proportion and draws the bow back by its full amount, but
        // leaves the stern's z where it is.
        return new Vector3(
            MathF.Sign(around) * HalfWidth(z) * (1 - inset * 0.6f),
            height,
            z - inset * Edge(Stern, Stem, z)
        );
    }

    /// <summary>
    /// Gives 73 points whatever the inset and height, so that the hull's outlines pair up point for
    /// point.
    /// </summary>
    static Vector3[] Outline(float inset, float height) =>
        [.. Enumerable.Range(-Stations, Stations * 2 + 1).Select(i => Gunwale((float)i / Stations, inset, height))];

    // The picture covers the foredeck, and its last row runs on to the stern.
    static Mesh DeckMesh()
    {
        // The edge's x is scaled from -1 to 1 across the deck, so one side of Gunwale serves both,
        // and each row ends exactly on the hull's outline.
        Mesh mesh = new MeshBuilder()
            .Surface(2, Stations, (u, v) => Gunwale(1 - v, 0, Deck) * new Vector3(u * 2 - 1, 1, 1))
            .Build();
        // Must agree with the mapping in PaintPlanks: v is 1 at the stem, 0 two units behind it,
        // and negative from there to the stern.
        mesh.Uvs = [.. mesh.Vertices.Select(point => new Vector2(point.X / 2 + 0.5f, 1 - (Stem - point.Z) / 2))];
        mesh.Normals = [.. mesh.Vertices.Select(_ => Vector3.UnitY)];
        return mesh;
    }

    static void AddHull(MeshBuilder builder, Color rail, Color trim)
    {
        // The limit of 1.92 falls between the outlines at 1.90 and 1.93, so the change from rail
        // to trim colour stays within that narrow strip.
        builder
            .Paint(point => point.Y > Deck - 0.1f ? trim : rail)
            .Loft([
                Outline(0.7f, Keel),
                Outline(0.1f, Deck - 0.12f),
                Outline(0.08f, Deck - 0.09f),
                Outline(0, Deck + 0.03f),
            ]);
        builder.Paint(trim).Tube(Outline(0.075f, Deck + 0.005f), 0.034f);
        builder
            .Paint(rail)
            .Tube(Outline(0, Deck + 0.04f), 0.052f, sides: 14)
            .Sphere(new(0, Deck + 0.04f, Stem - 0.005f), 0.06f);
        builder.Paint(Steel);
        // The root offsets most of the square in Gunwale, which spaces the studs almost evenly
        // along the bow. They rise 0.002 above the top of the rail's tube.
        for (int i = -9; i <= 9; i++)
            builder.Ellipsoid(
                Gunwale(MathF.Sign(i) * MathF.Sqrt(Math.Abs(i) / 9f) * 0.42f, 0, Deck + 0.089f),
                new(0.009f, 0.005f, 0.009f),
                sides: 8
            );
    }

    static void AddBowFittings(MeshBuilder builder)
    {
        var cleat = new Vector3(0, Deck, Stem - 0.24f);
        Vector3 horn = new(0.085f, 0, 0);
        builder.Paint(Steel * new Color(0.6f, 0.62f, 0.68f)).Ellipsoid(cleat, new(0.075f, 0.012f, 0.036f));
        // The horn's tips, at i of -4 and 4, curl up by 16 * 0.0006, about 0.01. The vector is
        // multiplied before the division, so no integer division flattens the steps.
        builder
            .Paint(Steel)
            .Tube(
                [
                    .. Enumerable
                        .Range(-4, 9)
                        .Select(i => cleat + horn * i / 4 + Vector3.UnitY * (0.04f + i * i * 0.0006f)),
                ],
                t => 0.009f + 0.009f * Ink.Spindle(t)
            );
        foreach (int side in (int[])[-1, 1])
            builder.Cylinder(
                cleat + horn * side * 0.35f,
                cleat + horn * side * 0.3f + Vector3.UnitY * 0.04f,
                0.016f,
                0.012f
            );

        var coil = new Vector3(-0.1f, Deck + 0.012f, Stem - 0.47f);
        // Each turn widens the coil by 0.023, twice the rope's radius of 0.0115, so neighbouring
        // turns just touch. Four turns take it from 0.014 to 0.106.
        Vector3 Wound(float turns) =>
            coil
            + new Vector3(MathF.Cos(turns * MathF.Tau), 0, MathF.Sin(turns * MathF.Tau)) * (0.014f + turns * 0.023f);
        Vector3[] rope = [.. Enumerable.Range(0, 145).Select(i => Wound(i / 36f))];
        // The sideways sway is zero at both ends, so the lead leaves the coil's last point and
        // meets the cleat exactly. Its points start at 1/12, as t of 0 would repeat that last
        // point.
        Vector3 Lead(float t) =>
            Vector3.Lerp(rope[^1], cleat + Vector3.UnitY * 0.02f, t)
            + new Vector3(0.014f * MathF.Sin(t * MathF.Tau), 0, 0);
        builder.Paint(point => (Hemp * (0.9f + 0.1f * MathF.Sin((point.X + point.Z) * 260))).WithAlpha(1));
        builder.Tube([.. rope, .. Enumerable.Range(1, 12).Select(i => Lead(i / 12f))], 0.0115f, sides: 6);

        var buoy = new Vector3(0.26f, Deck + 0.03f, Stem - 0.53f);
        // Four times the angle gives four red bands round the ring; the limit above zero makes
        // them a little narrower than the white ones.
        builder.Paint(point =>
            MathF.Sin(MathF.Atan2(point.Z - buoy.Z, point.X - buoy.X) * 4) > 0.2f ? Color.Hex(0xF0503C) : Color.White
        );
        // The placement stays on the shared builder, so it is set back to identity before the helm
        // is added.
        builder
            .Place(Matrix4x4.CreateTranslation(buoy))
            .Torus(0.1f, 0.034f, sides: 72, tubeSides: 10)
            .Place(Matrix4x4.Identity);
    }

    static void AddHelm(MeshBuilder builder, Color rail, Color trim)
    {
        Vector3 OnDeck(float x, float y, float z) => new(x, Deck + y, z);
        Color dark = Color.Hex(0x24384F);

        // The console, with its windscreen and wheel.
        builder
            .Paint(rail)
            .Cylinder(OnDeck(0, 0, -1.15f), OnDeck(0, 0.4f, -1.15f), 0.36f, 0.3f, sides: 20)
            .Ellipsoid(OnDeck(0, 0.4f, -1.15f), new(0.3f, 0.08f, 0.3f));
        builder.Paint(Color.Hex(0x8FD8F2)).Ellipsoid(OnDeck(0, 0.46f, -0.98f), new(0.3f, 0.24f, 0.03f));
        // The wheel's 17th point falls on its first, which closes the ring.
        builder
            .Paint(dark)
            .Tube(
                [
                    .. Enumerable
                        .Range(0, 17)
                        .Select(i =>
                            OnDeck(
                                0.15f * MathF.Cos(i * MathF.Tau / 16),
                                0.4f + 0.15f * MathF.Sin(i * MathF.Tau / 16),
                                -1.52f
                            )
                        ),
                ],
                0.022f
            );
        builder.Paint(Steel).Cylinder(OnDeck(-0.15f, 0.4f, -1.52f), OnDeck(0.15f, 0.4f, -1.52f), 0.014f, 0.014f);

        foreach (float side in new[] { -1f, 1f })
        {
            builder
                .Paint(Steel)
                .Cylinder(OnDeck(side * 0.36f, 0, -2.05f), OnDeck(side * 0.36f, 0.2f, -2.05f), 0.07f, 0.04f);
            builder
                .Paint(trim)
                .Ellipsoid(OnDeck(side * 0.36f, 0.22f, -2.05f), new(0.24f, 0.07f, 0.22f))
                .Ellipsoid(OnDeck(side * 0.36f, 0.4f, -2.26f), new(0.23f, 0.2f, 0.06f));
            // These lean out from 0.82 to 1.1, past the hull's half width of 0.98, and back beyond
            // the stern.
            builder
                .Paint(dark)
                .Cylinder(OnDeck(side * 0.82f, 0, -2.6f), OnDeck(side * 1.1f, 1.35f, -3.05f), 0.02f, 0.006f);
        }

        // The outboard motor.
        builder.Paint(dark).Ellipsoid(OnDeck(0, 0.14f, Stern - 0.14f), new(0.18f, 0.17f, 0.27f));
        // The lower end is given without OnDeck, since its height is measured from the keel: it
        // ends 0.1 below it.
        builder.Paint(Steel).Cylinder(OnDeck(0, 0.05f, Stern - 0.16f), new(0, Keel - 0.1f, Stern - 0.2f), 0.11f, 0.06f);
    }

    /// <summary>Two metres of pale planks, shaded where they meet the rail.</summary>
    static Pixels PaintPlanks() =>
        Fill(
            Planks.Width,
            Planks.Height,
            (column, row) =>
            {
                const float PlankWidth = 0.115f;
                (float x, float z) = (2f * column / Planks.Width - 1, Stem - 2f * row / Planks.Height);
                // The half centres plank 0 on the midline. At x 0.1 across is about 1.37, so plank
                // 1; at -0.1 it is -0.37, which Floor puts in plank -1 where a bare cast would
                // give 0.
                float across = x / PlankWidth + 0.5f;
                int plank = (int)MathF.Floor(across);
                float seam = Edge(0.015f, 0.06f, MathF.Min(across - plank, plank + 1 - across));
                // Fine steps in x and coarse ones in z draw the grain out along the boat. The
                // plank's number seeds it, so it breaks at the seams, and the last term gives each
                // plank one tone.
                float grain =
                    Noise(x * 60 + Noise(x * 9, z * 4, 1, plank) * 3, z * 2.5f, 3, plank) * 0.17f
                    + Noise(plank * 3.7f, 0.5f, 1, 1) * 0.2f;
                // Distance in from the hull's edge, taken slightly nearer the bow; at or past the
                // edge it is 0, which darkens the wood to 0.66.
                float open = Edge(0.04f, 0.3f, HalfWidth(z + 0.05f) - MathF.Abs(x));
                return new Vector4(new Vector3(0.9f + grain) * (0.45f + 0.55f * seam) * (0.66f + 0.34f * open), 1);
            }
        );
}
