/*
 * Adds the moving life of a place: birds, vessels, blown leaves and mist. AddLife looks up each
 * keyword it knows in the place's description and hands the line found to the method for that
 * kind, which reads the line's numbers by position. Birds are made by AddBird and vessels by
 * AddVessel, both through AddLayer, while leaves and mist are particle emitters. Birds, vessels
 * and mist sit under the horizon node at the dome's radius, so their positions and sizes read
 * roughly as degrees.
 */
namespace Ostrova.Assets;

public sealed partial class PlaceStage
{
    /// <summary>
    /// Seconds for a gull's full wing beat, before each gull's own factor of 0.8 to 1.2 makes it
    /// 0.4 to 0.6.
    /// </summary>
    const float WingBeat = 0.5f;

    /// <summary>What the flock of a place launches. It is made large, as it is shown at about a tenth of its size.</summary>
    [Template("Places/Crane")]
    static void BuildCrane(Node root)
    {
        root.Attach(
            new Body
            {
                UseGravity = false,
                DetectCollisions = false,
                Mass = 0.35f,
            }
        );
        // Shown at a tenth, a span of 22 comes to 2.2, the same as the first eagle's.
        AddBird(root, [Resources.Picture("Shore_Crane")!], span: 22, beat: 1.1f);
    }

    /// <summary>A bird seen from afar, whose wings beat as its picture turns over.</summary>
    static SpriteMeshInstance AddBird(Node parent, Texture[] pictures, float span, float beat)
    {
        // The card takes its proportions from the first picture and all the pictures share it, so
        // one of other proportions would be stretched.
        SpriteMeshInstance bird = AddLayer(
            "Bird",
            parent,
            Dome.Card(span, span * pictures[0].Height / pictures[0].Width),
            pictures,
            Order.Life
        );
        // The height goes from 1 at the start to 0.35 - 0.65 = -0.3 at half a beat, where the
        // picture is upside down, and back to 1, so the loop has no jump.
        Clip flap = new Clip("flap", beat, WrapMode.Loop).Scale(
            "",
            time => new Vector3(1, 0.35f + 0.65f * MathF.Cos(time / beat * MathF.Tau), 1)
        );
        // The flap scales the bird's own node while Fly moves its parent, so the two clips never
        // drive the same node.
        bird.Node.Attach(new ClipPlayer { AutoPlay = true }.Add(flap));
        return bird;
    }

    /// <summary>
    /// The point lies on a flat plane, so units match degrees only near the middle: x = 30 is seen
    /// at about 27.6 degrees.
    /// </summary>
    static Node At(string name, Node parent, float x, float y) =>
        new(name, parent) { LocalPosition = new(x, y, Dome.Radius) };

    /// <summary>
    /// The clip sets the node's own local position, so it overrides any position given to the node
    /// before.
    /// </summary>
    static void Fly(Node bird, float seconds, Vector3 from, Vector3 to) =>
        bird.Attach(
            new ClipPlayer { AutoPlay = true }.Add(new Clip("fly", seconds).Position("", (0, from), (seconds, to)))
        );

    void AddLife()
    {
        (string Keyword, Action<Trait> Add)[] kinds =
        [
            ("gulls", AddGulls),
            ("cranes", AddCranes),
            ("eagles", AddEagles),
            ("drifter", line => AddVessel("Drifter", line, Order.Drifter)),
            ("ferry", AddFerry),
            ("leaves", AddLeaves),
            ("fog", AddMist),
        ];
        foreach ((string keyword, Action<Trait> add) in kinds)
        {
            if (place.Find(keyword) is { } line)
                add(line);
        }
    }

    /// <summary>A drawing as it looks at each time of day.</summary>
    Texture[] Graded(string drawing, float haze = 0.1f)
    {
        Texture picture = Resources.Picture("Shore_" + drawing)!;
        // One texture for each time of day, in the order of the place's times, since a layer's
        // pictures are picked by that index. The grading sits in the texture's callback and is not
        // done here.
        return
        [
            .. place.Times.Select(time => new Texture(
                picture.Name,
                picture.Width,
                picture.Height,
                _ => Grade(picture.Render(), time)
            )),
        ];

        Pixels Grade(Pixels plain, TimeOfDay time)
        {
            using var grade = time.Grade(haze);
            return Pixels.Paint(plain.Width, plain.Height, canvas => canvas.Draw(plain, plain.Bounds(), grade));
        }
    }

    void AddGulls(Trait line)
    {
        // The line's seed gives the same flock on each visit; adding or reordering random draws
        // below changes every gull after them.
        var random = new Random(line.Seed);
        var flock = new Node("Gulls", horizon);
        Texture[] pictures = Graded("Gull");
        // The first gull's material is kept and given to the rest, so a change to it shows on the
        // whole flock.
        Material? shared = null;
        for (int i = 0; i < line[0]; i++)
        {
            var gull = new Node("Gull", flock);
            SpriteMeshInstance bird = AddBird(
                gull,
                pictures,
                span: random.Between(2, 3.4f),
                beat: WingBeat * random.Between(0.8f, 1.2f)
            );
            bird.SharedMaterial = shared ??= bird.SharedMaterial;
            // Starting at x from -16 to 2 and moving 36 to 42 to the right, a gull ends between 20
            // and 44 after three seconds.
            Vector3 start = new(random.Between(-16, 2), random.Between(-6, 3), Dome.Radius);
            Fly(gull, 3, start, start + new Vector3(random.Between(36, 42), random.Between(12, 20), 0));
        }
    }

    void AddCranes(Trait line)
    {
        Node flock = At("Cranes", horizon, -24, line[0]);
        _ = new Node("Perch", flock);
        // Unlike the gulls, the leader is created inactive, beside the flock node and not in it.
        var leader = new Node("Crane", horizon) { Active = false };
        AddBird(leader, [Resources.Picture("Shore_Crane")!], span: 2.6f, beat: 1.1f);
        Fly(leader, 30, new(-14, line[0] + 1, Dome.Radius), new(32, line[0] + 3, Dome.Radius));
    }

    void AddEagles(Trait line)
    {
        // Four empty nodes mark the two ends and two control points of a path that rises by 4 in
        // all, the first control above the line's height and the second below.
        var eyrie = new Node("Eagles", horizon);
        At("Begin", eyrie, -34, line[0]);
        At("Control1", eyrie, -8, line[0] + 4);
        At("Control2", eyrie, 8, line[0] - 4);
        At("End", eyrie, 30, line[0] + 4);
        Texture[] pictures = [Resources.Picture("Shore_Eagle")!];
        AddBird(new Node("Eagle", eyrie) { Active = false }, pictures, span: 2.6f, beat: 1.4f);
        var first = new Node("FirstEagle", eyrie);
        AddBird(first, pictures, span: 2.2f, beat: 1.4f);
        Fly(first, 22, new(9, line[0], Dome.Radius), new(-32, line[0] + 3, Dome.Radius));
    }

    /// <summary>The line gives x, the height of its keel, its own height, and the drawing's name as a flag.</summary>
    SpriteMeshInstance AddVessel(string name, Trait line, Order order)
    {
        // Single throws unless the line has exactly one flag.
        Texture[] pictures = Graded(line.Flags.Single());
        Mesh card = Dome.Card(line[2] * pictures[0].Width / pictures[0].Height, line[2]);
        SpriteMeshInstance vessel = AddLayer(name, horizon, card, pictures, order, mirrored: true);
        // The node is the card's centre, so half the height is added to the keel: a keel at -1 and
        // a height of 4 put it at y = 1.
        vessel.Node.LocalPosition = new(line[0], line[1] + line[2] / 2, Dome.Radius);
        return vessel;
    }

    void AddFerry(Trait line)
    {
        SpriteMeshInstance ferry = AddVessel("Ferry", line, Order.Life);
        Drawing drawing = ArtLibrary.Drawings["Shore_" + line.Flags.Single()];
        var lamps = new Texture(
            "Lamps",
            (int)drawing.Size.X,
            (int)drawing.Size.Y,
            _ => Stamp.LampsOf(drawing, drawing.Size)
        );
        // The lamps reuse the ferry's mesh and hang from its node, so they stay in register with
        // the hull as it moves. One queue later, they draw over it.
        AddLayer("Lamps", ferry.Node, ferry.SharedMesh!, [lamps], Order.Life + 1, mirrored: true).Node.Active = false;
    }

    void AddLeaves(Trait line)
    {
        var gusts = new Node("Leaves", horizon);
        // These gusts blow close to the viewer, not on the dome. Offset, box width and speed grow
        // with the distance, so both gusts cover a similar angle, while the leaves keep their size
        // and look smaller in the further one.
        foreach (float distance in (float[])[4, 7])
        {
            new Node("Gust", gusts)
            {
                LocalPosition = new(-distance * 0.55f, distance * 0.1f, distance),
                LocalEuler = new(0, 0, -105),
            }.Attach(
                new ParticleEmitter
                {
                    SharedMaterial = new Material("lit-transparent")
                    {
                        MainTexture = Resources.Picture("Shore_" + line.Flags.Single()),
                        TwoSided = true,
                    },
                    Palette = [.. line.Colors.Select(color => color.ToColor())],
                    Shape = EmitterShape.Box(new(distance * 0.55f, 0.2f, 1)),
                    Duration = 1.5f,
                    Rate = 6,
                    Lifetime = 3.4f,
                    Speed = (distance * 0.22f, distance * 0.36f),
                    Gravity = new(0.25f, 0, 0),
                    Size = (0.1f, 0.16f),
                    Angle = (0, 360),
                    Spin = (-160, 160),
                    AlphaOverLife = [1, 1, 1, 1, 0],
                }
            );
        }
    }

    /// <summary>
    /// The line gives height and opacity. Half a puff a second, each living ten seconds, keeps
    /// about five in view, and fading in and out hides their coming and going.
    /// </summary>
    void AddMist(Trait line) =>
        At("Mist", horizon, 0, line[0])
            .Attach(
                new ParticleEmitter
                {
                    SharedMaterial = new Material("particle") { Color = Color.White.WithAlpha(line[1]) }.SetFloat(
                        "_Softness",
                        1
                    ),
                    Shape = EmitterShape.Box(new(44, 2, 1)),
                    Loops = true,
                    Rate = 0.5f,
                    Lifetime = 10,
                    Size = (14, 22),
                    Stretch = 0.13f,
                    Gravity = new(0.1f, 0, 0),
                    AlphaOverLife = [0, 1, 1, 0],
                }
            );
}
