/*
 * Assembles the home room under a node and sets out its measures. Build draws the large meshes,
 * which are lit once and then kept, and calls the Add methods for the door, tank, flat pictures,
 * props and sign; BuildRodGleam works apart from it, on whatever node it is given. Most pictures
 * go through Card and the fish through AddFish. Transparent layers rely on their queue numbers for
 * order, and clips find their targets by node name, so neither should be changed alone.
 */
namespace Ostrova.Assets;

/// <summary>
/// The home room: a beach cabin, seen from 1000 in front of its origin. The door, the tank, the book and the cup
/// stand where the home menu's flights end.
/// </summary>
static partial class Cabin
{
    const float FloorY = -700;
    const float WallZ = 1300;
    const string WallTrophy = "shark/fish_01_02_14";

    static readonly string[] TankFish = ["shark/fish_01_01_01", "shark/fish_01_01_03", "shark/fish_01_01_05"];
    static readonly Rect Doorway = new(210, FloorY, 470, 1200);
    const float DoorwayMargin = 20;

    // Nearer than the painted view's nearest corner, which its turn brings to WallZ + 463, and than the jetty's end.
    const float ViewNearest = WallZ + 400;
    static readonly Vector3 TankCentre = new(10, 10, 1130);
    static readonly Vector3 TankSize = new(400, 360, 260);
    static readonly Vector3 TableTop = new(60, -480, 370);
    static readonly Vector3 BarrelTop = new(375, -370, 590);
    static readonly Vector3 Lantern = new(40, 470, 900);

    /// <summary>
    /// Built on first use and shared by every later Build, so changing one of these meshes changes
    /// it wherever it is shown. The delay also matters because C# does not define the order in
    /// which static fields are set between a partial class's declarations, and the builders need
    /// the colours from the other one.
    /// </summary>
    static readonly Lazy<Mesh> planks = new(() => Lit(Planks()));
    static readonly Lazy<Mesh> furniture = new(() => Lit(Furniture()));
    static readonly Lazy<(Mesh Frame, Mesh Deck)> tankFrame = new(() =>
    {
        var (frame, deck) = TankFrame();
        return (Lit(frame), Lit(deck));
    });

    public static void Build(Node root)
    {
        MeshRenderer.Create("Furniture", root, furniture.Value, new Material("baked"));
        MeshRenderer.Create(
            "Planks",
            root,
            planks.Value,
            new Material("baked") { MainTexture = Resources.Picture("cabin_grain") }
        );
        AddDoor(new Node("Door", root));
        AddTank(new Node("Tank", root) { LocalPosition = TankCentre });
        AddPictures(root);
        AddProps(root);
        // Centred over the doorway at x = 445 and hung from just under its top edge, 70 in front
        // of the wall.
        AddSign(new Node("Sign", root) { LocalPosition = new(Doorway.X + Doorway.Width / 2, 490, WallZ - 70) });
        AddFish(root, WallTrophy, new(-300, 640, WallZ - 70), 270).LocalEuler = new(-8, 90, 0);
        // An empty node that only fixes where a rod stands, how it leans and how large it is; no
        // mesh is added here.
        _ = new Node("Rod", root)
        {
            LocalPosition = new(-150, FloorY + 30, 700),
            LocalEuler = new(0, 75, 0),
            LocalScale = new(960),
        };
        new Node("Daylight", root) { LocalEuler = new(30, -25, 0) }.Attach(
            new Light { Color = Color.Hex(0xFFF1D6), Intensity = 1.2f }
        );
    }

    /// <summary>A glint that runs up a rod.</summary>
    public static void BuildRodGleam(Node root)
    {
        var glint = new MeshBuilder()
            .Paint(Color.Hex(0xFFF0B0, 0.55f))
            .Ellipsoid(Vector3.Zero, new(0.016f, 0.016f, 0.09f), 10)
            .Build();
        // Starts at zero scale, so that nothing shows before the clip runs. The clip swells it to
        // full size at 0.2 seconds and shrinks it to nothing at 0.8, by when it has travelled 1.28
        // along the node's z axis.
        MeshRenderer.Create("Glint", root, glint, new Material("additive")).Node.LocalScale = Vector3.Zero;
        root.Add<ClipPlayer>()
            .Add(
                new Clip("RodFlowLight", 0.8f)
                    .Position("Glint", time => new(0, 0, time * 1.6f))
                    .Scale("Glint", (0, 0f), (0.2f, 1f), (0.8f, 0f))
            );
    }

    /// <summary>
    /// The door node sits at the room's origin, so positions under it are room coordinates.
    /// </summary>
    static void AddDoor(Node door)
    {
        var view = new MeshBuilder().Card(2600, 2600).Build();
        // The view is seen through the doorway alone, with a margin for the frame's edges, and above the jetty's floor,
        // which runs on to beyond where the view's nearest corner stands: past that the view shows only over its edge.
        var overTheJetty = new Opening(
            door,
            new Bounds(new(-HalfWidth, FloorY, ViewNearest), new(HalfWidth, RoofY, ViewNearest))
        );
        var doorway = new Opening(
            door,
            new Bounds(
                new(Doorway.X - DoorwayMargin, Doorway.Y - DoorwayMargin, WallZ),
                new(Doorway.X + Doorway.Width + DoorwayMargin, Doorway.Y + Doorway.Height + DoorwayMargin, WallZ)
            ),
            overTheJetty
        );
        // Two layers share one mesh and the same place, so only the queue, one step apart, tells
        // which goes over the other. Both need the same opening, or one would show where the other
        // is cut off.
        foreach (var (name, queue) in new[] { ("Outside", 2900), ("OutsideFading", 2901) })
        {
            var layer = MeshRenderer.Create(name, door, view, new Material("unlit") { Queue = queue });
            (layer.Node.LocalPosition, layer.Node.LocalEuler) = (new(1000, 100, 2250), new(0, 22, 0));
            layer.SeenThrough = doorway;
        }
        // A patch of light on the floor that widens from the doorway into the room. Its alpha is
        // 0.42 at the wall and falls to 0 at z = 250, so the front edge does not show.
        var sunlight = new MeshBuilder()
            .Paint(point => Color.Hex(0xFFD890, 0.42f * Maths.InverseLerp(250, WallZ, point.Z)))
            .Quad(
                new(-260, FloorY + 4, 250),
                new(Doorway.X, FloorY + 4, WallZ),
                new(Doorway.X + Doorway.Width, FloorY + 4, WallZ),
                new(330, FloorY + 4, 250)
            );
        MeshRenderer.Create("Sunlight", door, sunlight.Build(), new Material("additive"));
    }

    /// <summary>
    /// Frame and deck are modelled in room coordinates, because Lit measures from the lantern and
    /// the walls. The tank node already stands at TankCentre, so both are moved back by that much;
    /// the cards and the fish are placed relative to the tank.
    /// </summary>
    static void AddTank(Node tank)
    {
        // Each a picture of its own, so that the tank's outline is that of its glass and of its stand's top.
        MeshRenderer.Create("Frame", tank, tankFrame.Value.Frame, new Material("baked")).Node.LocalPosition =
            -TankCentre;
        MeshRenderer.Create("Deck", tank, tankFrame.Value.Deck, new Material("baked")).Node.LocalPosition = -TankCentre;
        // Card makes a new material on each call, so a queue or colour set here affects this one
        // card. The back goes early and the glass late, with the floor pictures' queues between
        // them.
        Card(tank, "cabin_tank", new(0, 0, TankSize.Z / 2 - 10), TankSize.XY()).SharedMaterial!.Queue = 2950;
        Card(tank, "cabin_glass", new(0, 0, -TankSize.Z / 2), TankSize.XY()).SharedMaterial!.Queue = 3400;
        var side = Card(tank, "cabin_tank", new(TankSize.X / 2, 0, 0), new(TankSize.Z, TankSize.Y));
        (side.Node.LocalEuler, side.SharedMaterial!.Color) = (new(0, -90, 0), Color.White.WithAlpha(0.6f));
        var otherSide = Card(tank, "cabin_tank", new(-TankSize.X / 2, 0, 0), new(TankSize.Z, TankSize.Y));
        otherSide.Node.LocalEuler = new(0, -90, 0);
        foreach (var (i, species) in TankFish.Index())
        {
            // Laps of 11, 14 and 17 seconds, with lanes 100 apart in height and starts 2.4 radians
            // apart, keep the three fish from moving in step.
            float lap = 11 + 3 * i;
            var lane = new Node("Lane", tank) { LocalPosition = new(0, 105 - 100 * i, 0) };
            // Two players work together: the fish's own plays its clip on the body, while the
            // lane's moves the whole fish. The lane's clip finds it by the name "Fish", which
            // AddFish gives.
            AddFish(lane, species, Vector3.Zero, 68).GetInChildren<ClipPlayer>()!.AutoPlay = true;
            // The path is an ellipse, 175 to each side and 50 in depth, which stays within the
            // tank's half sizes of 200 and 130. The yaw comes from the path's derivative, so the
            // fish faces the way it swims: at phase 0 it is atan2(175, 0), or 90 degrees.
            var swim = new Clip("lap", lap, WrapMode.Loop)
                .Position(
                    "Fish",
                    time =>
                        new(175 * MathF.Sin(Phase(time)), 12 * MathF.Sin(3 * Phase(time)), 50 * MathF.Cos(Phase(time)))
                )
                .Euler(
                    "Fish",
                    time =>
                        new(
                            0,
                            MathF.Atan2(175 * MathF.Cos(Phase(time)), -50 * MathF.Sin(Phase(time))) * Maths.RadToDeg,
                            0
                        )
                );
            lane.Attach(new ClipPlayer { AutoPlay = true }).Add(swim);

            // Grows by exactly one full turn per lap, so the loop closes without a jump; the
            // bobbing makes three whole waves in that time.
            float Phase(float time) => MathF.Tau * time / lap + 2.4f * i;
        }
    }

    static void AddPictures(Node root)
    {
        Card(root, "cabin_chart", new(-500, 385, WallZ - 6), new(330, 230)).Node.LocalEuler = new(0, 0, 3);
        // The backing for the trophy fish, which Build hangs at the same x and y; move both
        // together.
        Card(root, "cabin_plaque", new(-300, 640, WallZ - 8), new(440, 220));
        // The rug lies 2 above the floor, the sunlight 4 and the shadows 6, so that no two share a
        // plane and flicker.
        Lay(Card(root, "cabin_rug", new(-20, FloorY + 2, 330), new(1000, 860)), 2960);
        Shadow(new(TableTop.X - 30, TableTop.Z), new(760, 620));
        Shadow(new(BarrelTop.X - 20, BarrelTop.Z), new(460));
        Shadow(new(TankCentre.X, TankCentre.Z - 60), new(900, 600));
        Shadow(new(-150, 700), new(300));
        Shadow(new(-400, 520), new(480, 400));
        var halo = Card(root, "kit_glow", Lantern - new Vector3(0, 0, 70), new(460)).SharedMaterial!;
        (halo.Shader, halo.Color) = (Shader.Find("additive")!, Color.Hex(0xFFB648, 0.6f));

        // Takes the place on the floor as x and z, so the vector's Y is depth into the room. The
        // glow picture, tinted dark, serves as the soft shadow.
        void Shadow(Vector2 at, Vector2 size) =>
            Lay(Card(root, "kit_glow", new(at.X, FloorY + 6, at.Y), size), 2970).Color = Color.Hex(0x2A1208, 0.75f);

        static Material Lay(MeshRenderer card, int queue)
        {
            (card.Node.LocalEuler, card.SharedMaterial!.Queue) = (new(90, 0, 0), queue);
            return card.SharedMaterial;
        }
    }

    static void AddProps(Node root)
    {
        // Tilted back on the block that AddTable puts on the table; the offset of 62 rests on that
        // block's height of 60.
        var book = MeshRenderer
            .Create("Book", root, Book(), new Material("flow-rest") { MainTexture = Resources.Picture("cabin_book") })
            .Node;
        (book.LocalPosition, book.LocalEuler) = (TableTop + new Vector3(40, 62, -10), new(-32, 8, 0));
        MeshRenderer.Create("Cup", root, Cup(), new Material("flow-rest")).Node.LocalPosition = BarrelTop;
    }

    /// <summary>
    /// The board's centre is half its height below "Top", so it swings about its upper edge. "Line"
    /// hangs under "Top" and thus carries the board's swing as well as its own.
    /// </summary>
    static void AddSign(Node sign)
    {
        var top = new Node("Top", sign);
        Card(top, "", new(0, -115, 0), new(420, 230)).Name = "Board";
        var line = new Node("Line", top) { LocalPosition = new(150, -220, 0) };
        Card(line, "cabin_float", new(0, -95, 0), new(60, 200));
        top.Add<ClipPlayer>().Add(Swing("GoFishingAnima", 5));
        line.Add<ClipPlayer>().Add(Swing("GoFishingLineAnima", -18));

        // Two full swings in two seconds that fade in a straight line to nothing, so the clip
        // starts and ends at rest. With 5 degrees the first peak, at 0.25 seconds, is 5 * 0.875 =
        // 4.4. A negative angle swings the other way first.
        static Clip Swing(string name, float degrees) =>
            new Clip(name, 2).Euler("", time => new(0, 0, degrees * MathF.Sin(MathF.Tau * time) * (1 - time / 2)));
    }

    static Node AddFish(Node parent, string path, Vector3 position, float scale)
    {
        var fish = Resources.Instantiate(path, parent);
        (fish.Name, fish.LocalPosition, fish.LocalScale) = ("Fish", position, new(scale));
        return fish;
    }

    static MeshRenderer Card(Node parent, string picture, Vector3 position, Vector2 size)
    {
        var material = new Material("unlit") { MainTexture = picture == "" ? null : Resources.Picture(picture) };
        var card = MeshRenderer.Create(picture, parent, new MeshBuilder().Card(size.X, size.Y).Build(), material);
        card.Node.LocalPosition = position;
        return card;
    }

    /// <summary>Paints the light into the vertices: a warm fill, the day from the door and the lantern's pool.</summary>
    static Mesh Lit(MeshBuilder builder)
    {
        // The vertices must already be in room coordinates here, since the distances below are
        // taken from the lantern and the walls. The mesh also needs normals and colours, which are
        // read without a check.
        var mesh = builder.Build();
        var toDay = new Vector3(0.55f, 0.7f, -0.45f).Normalized();
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            var (point, normal) = (mesh.Vertices[i], mesh.Normals![i]);
            float day = Math.Max(Vector3.Dot(normal, toDay), 0);
            // Falls off with the square of the distance: full at the lantern and half at about 574
            // away, where the square reaches 330,000.
            float pool = 1 / (1 + Vector3.DistanceSquared(point, Lantern) / 330_000);
            // Distance from the line where the floor meets the back wall; x is left out, so the
            // shading is the same along the whole line. The factors below darken that edge, the
            // space under the roof and the far left.
            float corner = Vector2.Distance(new(point.Y, point.Z), new(FloorY, WallZ));
            float open =
                Maths.SmoothStep(0.68f, 1, corner / 420)
                * Maths.SmoothStep(1, 0.62f, (point.Y - 520) / 620)
                * Maths.SmoothStep(1, 0.74f, (-point.X - 200) / 700);
            var light =
                (
                    new Color(0.66f, 0.6f, 0.6f)
                    + new Color(0.42f, 0.41f, 0.36f) * day
                    + new Color(0.5f, 0.33f, 0.1f) * pool
                ) * open;
            var colour = mesh.Colors![i] * light;
            // The three lights can add up to more than 1, with red reaching 1.58 close to the
            // lantern, so each channel is capped.
            mesh.Colors[i] = new(Math.Min(colour.R, 1), Math.Min(colour.G, 1), Math.Min(colour.B, 1));
        }
        // Must come after the loop, because the colours are written straight into the mesh's own
        // array.
        mesh.Changed();
        return mesh;
    }
}
