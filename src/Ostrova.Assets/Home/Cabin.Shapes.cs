/*
 * Builds the geometry of the room and its props in code. Planks and Furniture each fill one
 * MeshBuilder, TankFrame fills two, and Book and Cup return finished meshes. The Add methods share
 * the builder they are handed, along with its current placement and paint, which stay in force
 * until the next At or Paint, so the order of the calls matters. Sizes that several pieces must
 * agree on, such as FloorY, WallZ, Doorway and TankSize, come from the class's other declaration.
 */
namespace Ostrova.Assets;

static partial class Cabin
{
    const float HalfWidth = 1230;
    const float PlankWidth = 118;
    const float Seam = 5;
    const float RailY = -260;
    const float RoofY = 1500;

    static readonly Color Honey = Color.Hex(0xE9B470);
    static readonly Color Deck = Color.Hex(0xC98748);
    static readonly Color Walnut = Color.Hex(0x8A5028);
    static readonly Color Lagoon = Color.Hex(0x35B3B8);
    static readonly Color Chalk = Color.Hex(0xFFF8E8);
    static readonly Color Coral = Color.Hex(0xF2584A);
    static readonly Color Brass = Color.Hex(0xFFC53D);
    static readonly Color Iron = Color.Hex(0x34485C);

    static MeshBuilder Planks()
    {
        var mesh = new MeshBuilder();
        // The fixed seed gives the same room each time. Every board draws from this one sequence,
        // so adding or moving a board changes the grain, shade and joints of those after it.
        var shades = new Random(7);
        for (float x = -HalfWidth; x < HalfWidth; x += PlankWidth)
        {
            // A copy for the lambdas to capture: the loop variable itself is shared by all passes,
            // while this one belongs to a single plank.
            float left = x;
            // A board is cut short once it reaches more than 20 into the opening from either side.
            // The one at x = 658 starts 22 inside the right edge at 680, so it begins above the
            // door at 500 and has no lower, painted part.
            bool overDoor = x + PlankWidth > Doorway.X + 20 && x < Doorway.X + Doorway.Width - 20;
            Upright(Honey, overDoor ? Doorway.Y + Doorway.Height : RailY, RoofY);
            if (!overDoor)
                Upright(Lagoon, FloorY, RailY);
            // Each row of floorboards starts at its own random depth, from -700 back to -1299, so
            // that the end joints of neighbouring rows do not line up. The last board is trimmed
            // at WallZ + 500, out on the jetty.
            for (float z = -700 - shades.Next(600); z < WallZ + 500; z += 700)
            {
                var (near, far) = (z, Math.Min(z + 700 - 2 * Seam, WallZ + 500));
                Board(Deck, 4, (u, v) => new(left + u * (PlankWidth - Seam), FloorY, Maths.Lerp(near, far, v)));
            }

            void Upright(Color colour, float bottom, float top) =>
                Board(colour, 10, (u, v) => new(left + u * (PlankWidth - Seam), Maths.Lerp(bottom, top, v), WallZ));
        }
        for (float z = -600; z < WallZ; z += PlankWidth)
        {
            float near = z;
            Board(Honey, 6, (u, v) => new(-800, Maths.Lerp(FloorY, RoofY, v), near + u * (PlankWidth - Seam)));
        }
        return mesh;

        // Takes a random quarter of the grain picture's width; the offset stays below 0.75, so the
        // window does not run past 1. The shade varies from 0.9 to 1.04 of the colour. Lit colours
        // only vertices, so the number of rows decides how finely light can change along the
        // board.
        void Board(Color colour, int rows, Func<float, float, Vector3> pointAt)
        {
            float grain = shades.NextSingle() * 0.75f;
            mesh.Paint((colour * (0.9f + 0.14f * shades.NextSingle())).WithAlpha(1))
                .UvWindow(new(grain, 0), new(grain + 0.25f, 1))
                .Surface(1, rows, pointAt);
        }
    }

    /// <summary>
    /// The shell and the jetty are written straight in room coordinates and set no placement, so
    /// they must come before the first helper that calls At. Those after them each set their own.
    /// </summary>
    static MeshBuilder Furniture()
    {
        var mesh = new MeshBuilder();
        AddShell(mesh);
        AddJetty(mesh);
        AddCabinet(mesh);
        AddTable(mesh);
        AddBarrel(mesh);
        AddTackle(mesh);
        AddLantern(mesh);
        AddBunting(mesh);
        AddLifeRing(mesh);
        return mesh;
    }

    /// <summary>
    /// Replaces the builder's placement for the shapes that follow, with yaw in degrees. The turn
    /// comes before the move in the product, so a piece turns about its own origin and not about
    /// the room's.
    /// </summary>
    static MeshBuilder At(this MeshBuilder mesh, Vector3 position, float yaw = 0) =>
        mesh.Place(Matrix4x4.CreateRotationY(yaw * Maths.DegToRad) * Matrix4x4.CreateTranslation(position));

    /// <summary>What shows through the seams, and the timbers.</summary>
    static void AddShell(MeshBuilder mesh)
    {
        // Three dark boxes stand just behind the wall boards and leave the doorway open: left of
        // it from -1230 to 210, right of it from 680 to 1230, and above it from 500 to 1500. Box
        // takes a centre and a full size, hence the halved sums.
        var (left, right, top) = (Doorway.X, Doorway.X + Doorway.Width, Doorway.Y + Doorway.Height);
        mesh.Paint(Color.Hex(0x6B3C1C))
            .Box(new((left - HalfWidth) / 2, 400, WallZ + 12), new(left + HalfWidth, 2200, 10))
            .Box(new((right + HalfWidth) / 2, 400, WallZ + 12), new(HalfWidth - right, 2200, 10))
            .Box(new(0, top + 500, WallZ + 12), new(2 * HalfWidth, 1000, 10))
            .Box(new(-812, 400, 300), new(10, 2200, 2000))
            .Box(new(0, FloorY - 10, 500), new(2 * HalfWidth, 10, 2600));
        mesh.Paint(Chalk)
            .Box(new(left - 20, FloorY + 600, WallZ - 10), new(76, 1200, 60))
            .Box(new(right + 20, FloorY + 600, WallZ - 10), new(76, 1200, 60))
            .Box(new((left + right) / 2, top + 25, WallZ - 16), new(Doorway.Width + 170, 80, 76))
            .Box(new((left - HalfWidth) / 2, RailY, WallZ - 10), new(left + HalfWidth, 34, 30))
            .Box(new((left - HalfWidth) / 2, FloorY + 26, WallZ - 8), new(left + HalfWidth, 52, 22));
        mesh.Paint(Walnut).Box(new(0, 900, WallZ - 40), new(2 * HalfWidth, 110, 80));
        // The middle beam, at x = 40, is the one the lantern hangs from, so its x must match
        // Lantern.X.
        for (int i = -2; i <= 2; i++)
            mesh.Box(new(40 + i * 400, 1000, 500), new(80, 100, 1600));
    }

    static void AddJetty(MeshBuilder mesh)
    {
        const float Edge = WallZ + 480;
        for (int post = 0; post < 4; post++)
        {
            var foot = new Vector3(290 + post * 270, FloorY, Edge);
            var head = foot + new Vector3(0, 300, 0);
            mesh.Paint(Deck).Cylinder(foot, head, 30, 28).Paint(Chalk).Sphere(head, 31, 10);
            // Each rope ends 270 further on, which is the spacing of the posts, so it meets the
            // next post 50 below its head. The last one runs on past the side of the room.
            mesh.Paint(Color.Hex(0xF3DFAE))
                .Tube(Sag(head - new Vector3(0, 50, 0), head + new Vector3(270, -50, 0), 70), 9, 6);
        }
    }

    static void AddCabinet(MeshBuilder mesh)
    {
        var half = TankSize / 2;
        // The space from the floor to the underside of the tank: 10 - 180 + 700 = 530. The box is
        // 40 shorter, which leaves 20 free at the top and at the bottom.
        float height = TankCentre.Y - half.Y - FloorY;
        mesh.At(TankCentre)
            .Paint(Walnut)
            .Box(new(0, -half.Y - height / 2, 0), new(TankSize.X + 10, height - 40, TankSize.Z + 10));
        foreach (int side in new[] { -1, 1 })
        {
            // Both panels share this centre, and the inner one shows because it is 24 deep against
            // 14 and so stands out 5 further in front.
            var panel = new Vector3(side * half.X / 2, -half.Y - height / 2 - 10, -half.Z - 8);
            mesh.Paint(Deck)
                .Box(panel, new(half.X - 34, height - 140, 14))
                .Paint(Honey)
                .Box(panel, new(half.X - 100, height - 210, 24));
            mesh.Paint(Brass).Sphere(panel with { X = side * 34, Z = -half.Z - 28 }, 14, 10);
        }
    }

    /// <summary>
    /// The tank's iron frame with its gravel, and the top of the cabinet that it stands on, in the room's places:
    /// drawn with the tank, so that what is laid over the tank is laid over all of it.
    /// </summary>
    static (MeshBuilder Frame, MeshBuilder Deck) TankFrame()
    {
        var half = TankSize / 2;
        var frame = new MeshBuilder();
        frame.At(TankCentre).Paint(Iron).Box(new(0, half.Y + 14, 0), new(TankSize.X + 24, 40, TankSize.Z + 24));
        frame.Box(new(0, -half.Y - 8, 0), new(TankSize.X + 24, 28, TankSize.Z + 24));
        // Only the two front corners get uprights, on the side that faces the viewer.
        foreach (int side in new[] { -1, 1 })
            frame.Box(new(side * half.X, 0, -half.Z), new(12, TankSize.Y, 12));
        frame.Paint(Color.Hex(0xFFF0BE)).Box(new(0, -half.Y + 16, 0), new(TankSize.X - 6, 30, TankSize.Z - 6));
        var deck = new MeshBuilder();
        deck.At(TankCentre).Paint(Deck).Box(new(0, -half.Y - 36, 0), new(TankSize.X + 60, 30, TankSize.Z + 50));
        return (frame, deck);
    }

    static void AddTable(MeshBuilder mesh)
    {
        float height = TableTop.Y - FloorY;
        mesh.At(TableTop)
            .Paint(Honey)
            .Lathe([new(0, -34), new(226, -34), new(240, -18), new(232, 0), new(232, 0), new(0, 0)], 32);
        mesh.Paint(Walnut);
        for (int leg = 0; leg < 4; leg++)
        {
            var outward = new Vector3(MathF.Sin(0.7f + leg * MathF.PI / 2), 0, MathF.Cos(0.7f + leg * MathF.PI / 2));
            // The legs splay: each foot stands on the floor 190 from the centre, and its upper end
            // is 145 out and 30 below the table top, within the thickness of the top.
            mesh.Cylinder(outward * 190 - new Vector3(0, height, 0), outward * 145 - new Vector3(0, 30, 0), 14, 23);
        }
        // The block that props up the book. AddProps puts the book at the same x and just above
        // this block's height of 60, so the two must move together.
        mesh.Box(new(40, 30, 50), new(130, 60, 40));
        mesh.At(TableTop + new Vector3(-140, 0, -30))
            .Paint(Coral)
            .Lathe([new(0, 0), new(30, 0), new(34, 68), new(34, 68), new(28, 68)]);
        mesh.Tube([new(-32, 54, 0), new(-54, 50, 0), new(-56, 26, 0), new(-30, 16, 0)], 6);
        mesh.Paint(Color.Hex(0x4A2812)).Cylinder(new(0, 60, 0), new(0, 64, 0), 29, 29);
    }

    static void AddBarrel(MeshBuilder mesh)
    {
        const int Staves = 14;
        float height = BarrelTop.Y - FloorY;
        mesh.At(BarrelTop with { Y = FloorY });
        for (int stave = 0; stave < Staves; stave++)
        {
            int index = stave;
            // The remainder runs 0, 2, 1 and repeats, giving blends of 0, 0.56 and 0.28.
            // Neighbouring staves therefore differ, even where the last, at 0.56, meets the first,
            // at 0.
            mesh.Paint(Color.Lerp(Deck, Walnut, stave * 5 % 3 * 0.28f))
                .Surface(2, 8, (u, v) => Around((index + u) / Staves * MathF.Tau, Bulge(v), v * height));
        }
        mesh.Paint(Honey).Cylinder(new(0, height - 12, 0), new(0, height, 0), Bulge(1), Bulge(1), 20).Paint(Iron);
        foreach (float level in new[] { 0.14f, 0.8f })
            mesh.Lathe(
                [new(Bulge(level) + 3, level * height), new(Bulge(level + 0.07f) + 3, (level + 0.07f) * height)],
                28
            );

        // The radius is 104 at both ends and 130 halfway up. Staves, lid and hoops all take it
        // from here, so they keep fitting if the curve changes.
        static float Bulge(float level) => 104 + 26 * MathF.Sin(level * MathF.PI);
        static Vector3 Around(float angle, float radius, float y) =>
            new(radius * MathF.Sin(angle), y, -radius * MathF.Cos(angle));
    }

    /// <summary>The rod's bucket, the tackle box and a potted palm.</summary>
    static void AddTackle(MeshBuilder mesh)
    {
        // The bucket stands at the same x and z as the "Rod" node that Build makes, so moving one
        // means moving the other.
        mesh.At(new(-150, FloorY, 700))
            .Paint(Color.Hex(0xB9CFDC))
            .Lathe([new(58, 0), new(76, 150), new(82, 150), new(82, 164), new(70, 164), new(56, 20)], 20);
        mesh.At(new(-360, FloorY, 330), 22).Paint(Coral).Box(new(0, 55, 0), new(240, 110, 130));
        mesh.Paint(Chalk)
            .Box(new(0, 128, 0), new(252, 40, 142))
            .Paint(Iron)
            .Tube([new(-50, 145, 0), new(-42, 180, 0), new(42, 180, 0), new(50, 145, 0)], 8);
        mesh.Paint(Brass).Box(new(-70, 104, -72), new(26, 42, 8)).Box(new(70, 104, -72), new(26, 42, 8));

        mesh.At(new(-520, FloorY, 680))
            .Paint(Color.Hex(0xE07A48))
            .Lathe([new(56, 0), new(86, 140), new(96, 140), new(96, 170), new(0, 170)]);
        for (int frond = 0; frond < 11; frond++)
        {
            // Steps through 210, 435, 360 and 285. A taller frond reaches less far out in the
            // surface below: 380 - 210 * 0.55 is about 265, but for 435 it is about 141.
            float rise = 210 + frond * 7 % 4 * 75;
            // Successive fronds turn by 137 degrees, which does not divide the circle evenly, so
            // the eleven spread round the pot without falling on one another.
            mesh.At(new(-520, FloorY + 160, 680), frond * 137)
                .Paint(Color.Lerp(Color.Hex(0x2F9A55), Color.Hex(0x8FDC5A), frond % 3 / 2f));
            // The width is 0 at both ends and 84 at v = 0.71, as the sine takes v squared. The
            // height peaks near v = 0.79 and then droops. Two strips across are needed for the
            // fold, since both edges lie 10 above the midrib.
            mesh.Surface(
                2,
                8,
                (u, v) =>
                    new(
                        (u - 0.5f) * 84 * MathF.Sin(v * v * MathF.PI),
                        rise * MathF.Sin(v * 2) + Math.Abs(u - 0.5f) * 20,
                        v * (380 - rise * 0.55f)
                    )
            );
        }
    }

    static void AddLantern(MeshBuilder mesh)
    {
        // The rod ends 520 above the lantern, at a height of 990, which is inside the ceiling beam
        // that spans 950 to 1050. Raising or lowering Lantern needs this length checked.
        mesh.At(Lantern)
            .Paint(Iron)
            .Cylinder(new(0, 90, 0), new(0, 520, 0), 4, 4, 6)
            .Cylinder(new(0, 52, 0), new(0, 104, 0), 62, 12)
            .Cylinder(new(0, -72, 0), new(0, -52, 0), 48, 42);
        for (int bar = 0; bar < 4; bar++)
        {
            var outward = new Vector3(MathF.Sin(0.6f + bar * MathF.PI / 2), 0, MathF.Cos(0.6f + bar * MathF.PI / 2));
            mesh.Cylinder(outward * 40 - new Vector3(0, 56, 0), outward * 50 + new Vector3(0, 56, 0), 4, 4, 6);
        }
        mesh.Paint(Color.Hex(0xFFF8C8)).Ellipsoid(Vector3.Zero, new(40, 60, 40));
    }

    static void AddBunting(MeshBuilder mesh)
    {
        Color[] colours = [Coral, Chalk, Lagoon, Brass];
        var cord = Sag(new(40, 860, WallZ - 100), new(820, 860, WallZ - 100), 130, points: 8);
        // Goes back to room coordinates, in which the cord was worked out; otherwise it would hang
        // from the placement left by the lantern.
        mesh.At(Vector3.Zero).Paint(Chalk).Tube(cord, 4, 5);
        for (int i = 0; i + 1 < cord.Length; i++)
        {
            // Each pennant leaves 8 per cent of its piece of cord bare at either end. Eight points
            // make seven pieces, so the four colours come round again from the fifth pennant.
            var (from, to) = (Vector3.Lerp(cord[i], cord[i + 1], 0.08f), Vector3.Lerp(cord[i], cord[i + 1], 0.92f));
            mesh.Paint(colours[i % colours.Length]).Polygon([from, to, (from + to) / 2 - new Vector3(0, 115, 0)]);
        }
    }

    static void AddLifeRing(MeshBuilder mesh)
    {
        const int Bands = 8;
        mesh.At(new(-600, 60, WallZ - 34));
        for (int band = 0; band < Bands; band++)
        {
            // Five angles per band, the last equal to the first of the next band, so the colours
            // meet without a gap. The half turns the ring by half a band: band 0 runs from 22.5 to
            // 67.5 degrees. The query is lazy, but it is read within the same pass, while band
            // still has its value.
            var arc = Enumerable.Range(0, 5).Select(step => (band + step / 4f + 0.5f) / Bands * MathF.Tau);
            mesh.Paint(band % 2 == 0 ? Coral : Chalk)
                .Tube([.. arc.Select(angle => new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * 92)], 31, 12);
        }
    }

    /// <summary>
    /// The cover and the pages each use a window shrunk to a single spot of the book's picture,
    /// which gives them one flat colour. The whole picture then goes on the flat top, level with
    /// the spine at 18 and so clear of the pages, which end at 15.
    /// </summary>
    static Mesh Book() =>
        new MeshBuilder()
            .UvWindow(new(0.02f), new(0.02f))
            .Box(new(0, -16, 0), new(190, 6, 230))
            .Box(new(-93, 0, 0), new(8, 36, 230))
            .UvWindow(new(0.5f, 0.86f), new(0.5f, 0.86f))
            .Box(Vector3.Zero, new(178, 30, 216))
            .UvWindow(Vector2.Zero, Vector2.One)
            .Place(Matrix4x4.CreateTranslation(0, 18, 0))
            .Floor(190, 230)
            .Build();

    static Mesh Cup()
    {
        var mesh = new MeshBuilder()
            .Paint(Walnut)
            .Box(new(0, 18, 0), new(96, 36, 96))
            .Paint(Brass)
            .Box(new(0, 18, -48), new(54, 16, 3));
        // The outline climbs from the plinth at 36 to the rim at 210, then turns inward and down
        // to 140 on the axis, which makes the bowl hollow.
        mesh.Lathe(
            [
                new(40, 36),
                new(34, 48),
                new(11, 60),
                new(10, 86),
                new(22, 96),
                new(48, 122),
                new(60, 165),
                new(62, 204),
                new(68, 210),
                new(54, 206),
                new(0, 140),
            ],
            24
        );
        // Steps -1 to 12 sweep from -0.27 to 3.24 radians, a little over a half turn, so both ends
        // sink into the bowl: the upper is 58 from the axis where the wall is about 61. The 1.6
        // per step draws the handle inward as the bowl narrows.
        foreach (int side in new[] { -1, 1 })
            mesh.Tube(
                [
                    .. Enumerable
                        .Range(-1, 14)
                        .Select(step => new Vector3(
                            side * (66 - step * 1.6f + 36 * MathF.Sin(step * 0.27f)),
                            160 + 36 * MathF.Cos(step * 0.27f),
                            0
                        )),
                ],
                7
            );
        return mesh.Build();
    }

    /// <summary>
    /// Hangs a parabola between two ends, with the full depth at the middle: a quarter of the way
    /// along, a depth of 70 gives 4 * 70 * 0.25 * 0.75 = 52.5. It needs at least two points,
    /// because the spacing divides by points - 1.
    /// </summary>
    static Vector3[] Sag(Vector3 from, Vector3 to, float depth, int points = 9) =>
        [
            .. Enumerable
                .Range(0, points)
                .Select(i => i / (points - 1f))
                .Select(t => Vector3.Lerp(from, to, t) - new Vector3(0, 4 * depth * t * (1 - t), 0)),
        ];
}
