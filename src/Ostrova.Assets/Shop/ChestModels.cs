/*
 * Builds the store's chests from code, with no model files. Make picks the chest from the asset
 * path, and Build prepares a box mesh and a lid mesh, then hangs the lid's node under the body's
 * so that the clips can find both by path. Each mesh is drawn in three sections, wood, metal and
 * gold, parted by NextMaterial, and their order must match the materials array that box and lid
 * share. The mesh builder keeps its paint colour and placement until they are changed, so the
 * drawing methods set a colour first and undo any placement.
 */
namespace Ostrova.Assets;

/// <summary>
/// The store's two chests, an arched gold one and a square-lidded platina one, each of planks bound in metal, with corner
/// caps, rivets, side handles, a lock plate and a lid that opens on a heap of gold. Clip "1" drops the chest in, shakes
/// it and throws the lid open; clip "2" closes and opens it again for the next card. The planks are drawn with the
/// first material and the metal with the second, whose colours the opening windows set for each kind of chest; the
/// gold inside, with the third, glows of itself.
/// </summary>
public static class ChestModels
{
    const string Prefix = "Shop/Chest_";
    /// <summary>
    /// Clips find nodes by this path, so it must match the names given to the nodes in Build.
    /// </summary>
    const string Lid = "body/lid";
    const string Body = "body";
    /// <summary>
    /// The body is 1.5 wide, 1 deep and 0.7 high, and both lids are fitted to these numbers.
    /// </summary>
    const float HalfWidth = 0.75f;
    const float HalfDepth = 0.5f;
    const float Height = 0.7f;
    /// <summary>
    /// Measured from the hinge line at the body's top, so the closed chest's arch peaks at 0.7 +
    /// 0.4 = 1.1.
    /// </summary>
    const float ArchHeight = 0.4f;
    const float FlatLidHeight = 0.26f;
    /// <summary>
    /// Counts the rows on the body as well as the strips on either lid. The arch divides its 12
    /// segments by it, so it should divide 12 evenly.
    /// </summary>
    const int Planks = 3;
    /// <summary>
    /// The gap left between neighbouring planks, through which the dark box behind them shows.
    /// </summary>
    const float Groove = 0.018f;
    const float Trim = 0.07f;

    // Vertex colours, multiplied by each material's colour: the planks vary a little in shade, the grooves are dark.
    static readonly Color Plank = Color.Hex(0xFFFFFF);
    /// <summary>
    /// Used for every second plank and for the arched lid's flat ends.
    /// </summary>
    static readonly Color PalePlank = Color.Hex(0xE4E4E4);
    static readonly Color GrooveShade = Color.Hex(0x5A5A5A);
    static readonly Color Metal = Color.Hex(0xFFFFFF);
    static readonly Color MetalShade = Color.Hex(0xC8C8C8);
    static readonly Color Keyhole = Color.Hex(0x1A1A1A);
    static readonly Color Inside = Color.Hex(0x2A1606);
    static readonly Color Lining = Color.Hex(0x8A7866);
    static readonly Color Coins = Color.Hex(0xF2B630);
    static readonly Color Heaped = Color.Hex(0xC98A1C);
    static readonly Color Glint = Color.Hex(0xFFF3B0);
    static readonly Color Gem = Color.Hex(0x4FE0D8);

    /// <summary>
    /// What follows the prefix names the chest, so "Shop/Chest_Gold" gives "Gold"; any other name
    /// gives null.
    /// </summary>
    [Asset(Prefix)]
    static Template? Make(string path) =>
        path[Prefix.Length..] switch
        {
            "Gold" => Build("Chest_Gold", arched: true),
            "Platina" => Build("Chest_Platina", arched: false),
            _ => null,
        };

    static Template Build(string name, bool arched)
    {
        // The meshes are built once and shared by whatever the template makes, while the materials
        // are created inside the callback, so recolouring one chest leaves others alone.
        var (box, lid) = (BoxMesh(), LidMesh(arched));
        return new(
            name,
            root =>
            {
                Material[] materials =
                [
                    new Material("studio") { TwoSided = true }.SetFloat("_Glossiness", 0.25f),
                    new Material("studio") { TwoSided = true }.SetFloat("_Glossiness", 0.9f),
                    new Material("studio") { TwoSided = true }
                        .SetFloat("_Glossiness", 1)
                        .SetColor("_Emission", new(0.16f, 0.11f, 0.02f)),
                ];
                var body = MeshRenderer.Create(Body, root, box, materials).Node;
                // The node sits on the body's top back edge, which makes it the hinge: turning it
                // about x swings the lid.
                MeshRenderer.Create("lid", body, lid, materials).Node.LocalPosition = new(0, Height, HalfDepth);
                root.Add<ClipPlayer>().Add(DropAndOpen(), OpenAgain());
            }
        );
    }

    /// <summary>
    /// The body falls from 1.6 by 0.35 s, is squashed as it hits, hops 0.12 and rests at 0.55, and
    /// only then shakes. The lid's two closed keys hold it shut until 1.0; it then swings past to
    /// 105 degrees and settles at 95.
    /// </summary>
    static Clip DropAndOpen() =>
        new Clip("1", 1.3f)
            .Position(
                Body,
                new Key<Vector3>(0, new(0, 1.6f, 0)),
                new(0.35f, new(0, 0, 0)),
                new(0.45f, new(0, 0.12f, 0)),
                new(0.55f, default)
            )
            .Scale(Body, new Key<float>(0.35f, 1), new(0.4f, 0.92f), new(0.5f, 1.03f), new(0.55f, 1))
            .Euler(
                Body,
                new Key<Vector3>(0.55f, default),
                new(0.65f, new(0, 0, 6)),
                new(0.75f, new(0, 0, -6)),
                new(0.85f, new(0, 0, 4)),
                new(0.95f, default)
            )
            .Euler(
                Lid,
                new Key<Vector3>(0, default),
                new(1.0f, default),
                new(1.15f, new(105, 0, 0)),
                new(1.3f, new(95, 0, 0))
            );

    /// <summary>
    /// Starts and ends at 95 degrees, where the first clip leaves the lid, so it can follow that
    /// clip or itself without a jump.
    /// </summary>
    static Clip OpenAgain() =>
        new Clip("2", 0.6f)
            .Euler(
                Lid,
                new Key<Vector3>(0, new(95, 0, 0)),
                new(0.2f, default),
                new(0.45f, new(105, 0, 0)),
                new(0.6f, new(95, 0, 0))
            )
            .Scale(Body, new Key<float>(0.15f, 1), new(0.25f, 1.08f), new(0.4f, 1));

    // The chest stands on y = 0 with its front towards -z, which faces the camera.
    static Mesh BoxMesh()
    {
        var builder = new MeshBuilder();

        // Wood: planks lying one above the other round all four sides, with dark grooves between them.
        builder
            .Paint(GrooveShade)
            .Box(new(0, Height / 2, 0), new(HalfWidth * 2 - 0.02f, Height - 0.02f, HalfDepth * 2 - 0.02f));
        // What the two trims leave is shared out: (0.7 - 0.14) / 3 is about 0.187 for each plank,
        // of which the groove takes 0.018.
        float plankHeight = (Height - Trim * 2) / Planks;
        for (int i = 0; i < Planks; i++)
        {
            float middle = Trim + plankHeight * (i + 0.5f);
            builder
                .Paint(i % 2 == 0 ? Plank : PalePlank)
                .Box(new(0, middle, 0), new(HalfWidth * 2, plankHeight - Groove, HalfDepth * 2));
        }

        // The floor inside, and the gold heaped in it, which show once the lid is up.
        builder.Paint(Inside).Box(new(0, Height - 0.03f, 0), new(HalfWidth * 2 - 0.1f, 0.02f, HalfDepth * 2 - 0.1f));

        // Everything from here to the next call is metal and takes the second material.
        builder.NextMaterial();
        // A band is placed by its middle, so half a trim up makes this one cover 0 to 0.07, and
        // the next 0.63 to 0.7.
        Bands(builder, y: Trim / 2, Trim);
        Bands(builder, y: Height - Trim / 2, Trim);
        foreach (float x in new[] { -HalfWidth, HalfWidth })
        foreach (float z in new[] { -HalfDepth, HalfDepth })
            CornerPost(builder, x, z);
        // Both lids have straps at the same x, so the straps run on across the seam when the chest
        // is closed.
        foreach (float x in new[] { -0.42f, 0.42f })
        {
            Strap(builder, x);
            // One rivet at the middle height of each plank, set far enough forward to stand out
            // from the strap.
            for (int i = 0; i < Planks; i++)
                Rivet(builder, new(x, Trim + plankHeight * (i + 0.5f), -HalfDepth - 0.035f));
        }
        LockPlate(builder);
        foreach (float side in new[] { -1f, 1f })
            Handle(builder, side);

        // The third section holds only the gold, so that it alone glows.
        builder.NextMaterial();
        Heap(builder);
        return builder.Build("Chest box");
    }

    // A metal band round the body at one height, open in the middle.
    static void Bands(MeshBuilder builder, float y, float height, float z = 0) =>
        Band(builder, new(0, y, z), new(HalfWidth * 2 + 0.03f, height, HalfDepth * 2 + 0.03f));

    /// <summary>
    /// Four bars are used, since a single box would cover the gold inside. The size is measured to
    /// the outer faces: with a depth of 1.03 the front bar is centred 0.5 from the middle and
    /// reaches 0.515.
    /// </summary>
    static void Band(MeshBuilder builder, Vector3 centre, Vector3 size)
    {
        const float Thickness = 0.03f;
        builder.Paint(Metal);
        foreach (float side in new[] { -1f, 1f })
        {
            builder.Box(centre + new Vector3(0, 0, side * (size.Z - Thickness) / 2), size with { Z = Thickness });
            builder.Box(centre + new Vector3(side * (size.X - Thickness) / 2, 0, 0), size with { X = Thickness });
        }
    }

    static void CornerPost(MeshBuilder builder, float x, float z)
    {
        // The extra 0.01 of height lets the post stand out 0.005 at top and bottom, so its ends do
        // not lie in the same plane as the bands' edges.
        builder.Paint(MetalShade).Box(new(x, Height / 2, z), new(0.11f, Height + 0.01f, 0.11f));
        builder.Paint(Metal).Sphere(new(x, Height - 0.02f, z), 0.075f, sides: 10);
        builder.Paint(Metal).Sphere(new(x, 0.03f, z), 0.07f, sides: 10);
    }

    // A strap up the front, over nothing, and down the back.
    static void Strap(MeshBuilder builder, float x)
    {
        // Sits with its inner face just inside the planks and its outer face at 0.5245, a little
        // proud of the bands at 0.515.
        builder.Paint(Metal).Box(new(x, Height / 2, -HalfDepth - 0.012f), new(0.12f, Height, 0.025f));
        builder.Paint(Metal).Box(new(x, Height / 2, HalfDepth + 0.012f), new(0.12f, Height, 0.025f));
    }

    static void Rivet(MeshBuilder builder, Vector3 at) =>
        builder.Paint(MetalShade).Ellipsoid(at, new(0.028f, 0.028f, 0.02f), sides: 8);

    static void LockPlate(MeshBuilder builder)
    {
        // The parts below are offset from this point, and a more negative z is nearer the viewer,
        // so the keyhole at -0.025 lies in front of the plate.
        var at = new Vector3(0, Height - 0.2f, -HalfDepth - 0.02f);
        builder.Paint(Metal).Box(at + new Vector3(0, 0.04f, 0), new(0.24f, 0.2f, 0.04f));
        builder.Paint(Metal).Ellipsoid(at + new Vector3(0, -0.06f, 0), new(0.12f, 0.1f, 0.03f), sides: 14);
        builder.Paint(Keyhole).Ellipsoid(at + new Vector3(0, 0.01f, -0.025f), new(0.03f, 0.03f, 0.01f), sides: 8);
        builder.Paint(Keyhole).Box(at + new Vector3(0, -0.04f, -0.025f), new(0.022f, 0.07f, 0.01f));
        foreach (float x in new[] { -0.085f, 0.085f })
            Rivet(builder, at + new Vector3(x, 0.11f, -0.02f));
    }

    // A ring on each end, hung from a small plate.
    static void Handle(MeshBuilder builder, float side)
    {
        float x = side * (HalfWidth + 0.03f);
        builder.Paint(MetalShade).Box(new(x, Height * 0.62f, 0), new(0.03f, 0.14f, 0.2f));
        // The ring is turned first and then moved out to its side. The placement holds for all
        // later drawing, so it is set back to identity, or the next parts would be turned and
        // shifted too.
        builder
            .Place(
                Matrix4x4.CreateRotationZ(MathF.PI / 2)
                    * Matrix4x4.CreateTranslation(side * (HalfWidth + 0.05f), Height * 0.5f, 0)
            )
            .Paint(Metal)
            .Torus(0.1f, 0.025f, sides: 16, tubeSides: 6)
            .Place(Matrix4x4.Identity);
    }

    static void Heap(MeshBuilder builder)
    {
        // The lower half is sunk in the body; only the upper part rises above the rim, to 0.68 +
        // 0.14 = 0.82.
        builder
            .Paint(Heaped)
            .Ellipsoid(new(0, Height - 0.02f, 0), new(HalfWidth * 0.82f, 0.14f, HalfDepth * 0.78f), sides: 18);
        // A fixed seed makes the heap the same each time. Each coin takes four draws in turn, for
        // x, z and two tilts, so a changed order moves all the coins.
        var random = new Random(7);
        for (int i = 0; i < 24; i++)
        {
            float x = (random.NextSingle() * 2 - 1) * HalfWidth * 0.62f;
            float z = (random.NextSingle() * 2 - 1) * HalfDepth * 0.55f;
            // Follows the mound's curve: a coin at the centre lies at 0.82, level with the mound's
            // top, and one at the furthest corner, x = 0.465 and z = 0.275, at about 0.738, still
            // above the rim.
            float top = Height + 0.12f * (1 - (x * x) / (HalfWidth * HalfWidth) - (z * z) / (HalfDepth * HalfDepth));
            // The coin is tilted about its own centre, up to 0.4 radians each way, before it is
            // moved; the other way round, the tilt would swing it off the heap.
            builder
                .Place(
                    Matrix4x4.CreateRotationX(random.NextSingle() * 0.8f - 0.4f)
                        * Matrix4x4.CreateRotationZ(random.NextSingle() * 0.8f - 0.4f)
                        * Matrix4x4.CreateTranslation(x, top, z)
                )
                .Paint(i % 3 == 0 ? Glint : Coins)
                .Cylinder(new(0, -0.01f, 0), new(0, 0.01f, 0), 0.065f, 0.065f, sides: 12)
                .Place(Matrix4x4.Identity);
        }
    }

    // The lid hinges at the back of the body's top, so it is drawn in front of its node, towards -z.
    static Mesh LidMesh(bool arched)
    {
        var builder = new MeshBuilder();
        if (arched)
            ArchedLid(builder);
        else
            FlatLid(builder);
        return builder.Build("Chest lid");
    }

    static void ArchedLid(MeshBuilder builder)
    {
        const int Segments = 12;
        // Angle 0 is at the hinge, a quarter turn is the top, 0.4 up and half the depth forward,
        // and pi is the front edge at z = -1. The grow argument pushes a point outwards, so parts
        // can lie under or over the planks.
        Vector3 ArchAt(float x, float angle, float grow) =>
            new(x, MathF.Sin(angle) * (ArchHeight + grow), -HalfDepth + MathF.Cos(angle) * (HalfDepth + grow));
        Vector3[] Arch(float x, float from, float to, float grow) =>
            [.. Steps.Over(Segments / Planks + 1, from, to).Select(angle => ArchAt(x, angle, grow))];

        // Wood: the arch in three planks from front to back, and its two flat ends.
        builder
            .Paint(GrooveShade)
            .Loft([Arch(-HalfWidth + 0.01f, 0, MathF.PI, -0.01f), Arch(HalfWidth - 0.01f, 0, MathF.PI, -0.01f)]);
        for (int i = 0; i < Planks; i++)
        {
            // Trimming 0.02 radians from both ends of each plank leaves 0.04 between neighbours,
            // where the dark arch 0.01 beneath shows.
            float from = MathF.PI * i / Planks + 0.02f;
            float to = MathF.PI * (i + 1) / Planks - 0.02f;
            builder
                .Paint(i % 2 == 0 ? Plank : PalePlank)
                .Loft([Arch(-HalfWidth, from, to, 0), Arch(HalfWidth, from, to, 0)]);
        }
        foreach (float x in new[] { -HalfWidth, HalfWidth })
        {
            // The two ends face opposite ways, so one outline is reversed to make both faces point
            // outwards.
            var rim = Arch(x, 0, MathF.PI, 0);
            builder.Paint(PalePlank).Polygon(x < 0 ? rim : [.. rim.Reverse()]);
        }
        // Closes the underside just below the hinge line, and is what one sees inside the raised
        // lid.
        builder
            .Paint(Lining)
            .Box(new(0, -0.008f, -HalfDepth), new(HalfWidth * 2 - 0.04f, 0.006f, HalfDepth * 2 - 0.04f));

        builder.NextMaterial();
        foreach (float x in new[] { -HalfWidth, -0.42f, 0.42f, HalfWidth })
        {
            // The exact comparison holds because the end values come from the same constant. The
            // end straps are narrower and get no rivets.
            float width = MathF.Abs(x) == HalfWidth ? 0.09f : 0.12f;
            builder
                .Paint(Metal)
                .Loft([Arch(x - width / 2, 0, MathF.PI, 0.022f), Arch(x + width / 2, 0, MathF.PI, 0.022f)]);
            if (MathF.Abs(x) < HalfWidth)
                foreach (float angle in new[] { 0.5f, MathF.PI / 2, MathF.PI - 0.5f })
                    Rivet(builder, ArchAt(x, angle, 0.04f));
        }
        // The lid's middle is half the depth in front of its hinge, hence the shift in z.
        Bands(builder, y: Trim / 2, Trim, z: -HalfDepth);
        builder.Paint(Metal).Box(new(0, 0.06f, -HalfDepth * 2 - 0.02f), new(0.16f, 0.14f, 0.035f));
        builder.NextMaterial();
        // Drawn in the third section, so the gem glows like the gold. Its angle, just short of pi,
        // puts it low on the front slope.
        builder.Paint(Gem).Ellipsoid(ArchAt(0, MathF.PI - 0.55f, 0.035f), new(0.075f, 0.075f, 0.045f), sides: 12);
    }

    static void FlatLid(MeshBuilder builder)
    {
        // Added to the full width and depth, so the lid stands out 0.015 on each side.
        const float Overhang = 0.03f;
        var centre = new Vector3(0, FlatLidHeight / 2, -HalfDepth);
        builder
            .Paint(GrooveShade)
            .Box(centre, new(HalfWidth * 2 + Overhang, FlatLidHeight - 0.01f, HalfDepth * 2 + Overhang));
        float plankDepth = (HalfDepth * 2 + Overhang) / Planks;
        for (int i = 0; i < Planks; i++)
        {
            // Planks are counted from the front: the first is centred at about -1.015 + 0.172 =
            // -0.843, the last near the hinge.
            float z = -HalfDepth * 2 - Overhang / 2 + plankDepth * (i + 0.5f);
            builder
                .Paint(i % 2 == 0 ? Plank : PalePlank)
                .Box(new(0, FlatLidHeight / 2, z), new(HalfWidth * 2 + Overhang, FlatLidHeight, plankDepth - Groove));
        }
        builder
            .Paint(Lining)
            .Box(new(0, -0.008f, -HalfDepth), new(HalfWidth * 2 - 0.04f, 0.006f, HalfDepth * 2 - 0.04f));

        builder.NextMaterial();
        // A raised metal frame on top, edged round the sides, with a cap on each corner.
        var top = new Vector3(0, FlatLidHeight + 0.015f, -HalfDepth);
        // Each piece is sunk slightly into the one below: the frame covers 0.26 to 0.29, the plate
        // on it 0.285 to 0.305, and the gem sits on that.
        builder.Paint(Metal).Box(top, new(HalfWidth * 1.3f, 0.03f, HalfDepth * 1.3f));
        builder.Paint(MetalShade).Box(top + new Vector3(0, 0.02f, 0), new(HalfWidth * 1.05f, 0.02f, HalfDepth * 1.05f));
        // Calls Band directly, as the usual 0.03 of extra size would only be level with the
        // overhanging planks; 0.06 stands clear of them.
        Band(builder, new(0, Trim / 2, -HalfDepth), new(HalfWidth * 2 + 0.06f, Trim, HalfDepth * 2 + 0.06f));
        foreach (float x in new[] { -HalfWidth, HalfWidth })
        foreach (float z in new[] { 0f, -HalfDepth * 2 })
            builder.Paint(Metal).Box(new(x, FlatLidHeight / 2, z), new(0.12f, FlatLidHeight + 0.02f, 0.12f));
        foreach (float x in new[] { -0.42f, 0.42f })
            builder
                .Paint(Metal)
                .Box(new(x, FlatLidHeight / 2, -HalfDepth * 2 - 0.01f), new(0.12f, FlatLidHeight, 0.025f));
        // The clasp hangs 0.01 below the hinge line, so it overlaps the body's top edge when the
        // lid is shut.
        builder.Paint(Metal).Box(new(0, 0.05f, -HalfDepth * 2 - 0.03f), new(0.16f, 0.12f, 0.035f));
        builder.NextMaterial();
        builder.Paint(Gem).Ellipsoid(top + new Vector3(0, 0.05f, 0), new(0.12f, 0.07f, 0.12f), sides: 14);
    }
}
