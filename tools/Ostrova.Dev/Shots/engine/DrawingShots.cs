/*
 * Builds small scenes that put the engine's drawing to use: lit models, shared textures, a model
 * within a popup, a second camera and generated meshes. All shots but Shapes start from
 * SampleScene.Build, which returns the camera they then adjust or measure from. Motion saves a
 * strip of frames itself, and SharedPicture also reads the screen back and logs an error on a
 * wrong colour. Blur is the screen pass that Cameras adds to the main camera.
 */
namespace Ostrova.Dev;

/// <summary>Pictures of what the engine can draw.</summary>
static class DrawingShots
{
    [Shot("engine/scene")]
    static void Scene()
    {
        SampleScene.Build();
        Host.Wait(2);
    }

    /// <summary>
    /// A picture on the card that a widget and a surface of the scene both show, first in the same frame: the widgets are
    /// gathered before the scene draws, and the surface then wants the picture with its smaller copies, which replaces
    /// what the card held for it. The widget must still show the picture.
    /// </summary>
    [Shot("engine/shared-picture")]
    static void SharedPicture()
    {
        Camera camera = SampleScene.Build();
        const int Side = 600;
        var red = new Texture(
            "shared red",
            Side,
            Side,
            scale => Pixels.Fill(Sized(scale), Sized(scale), (_, _) => Color.Red)
        )
        {
            Scalable = true,
        };
        // Six units straight ahead of the camera and turned as it is, so the card is sure to be in
        // view.
        var card = new Node("Card")
        {
            Position = camera.Node.Position + camera.Node.Forward * 6,
            Rotation = camera.Node.Rotation,
        };
        MeshRenderer.Create(
            "Card",
            card,
            new MeshBuilder().Card(2, 2).Build(),
            new Material("unlit") { MainTexture = red }
        );
        var widgets = new Node("Widgets").Add<Panel>().Node;
        // Drawn first, from a page of the atlas, which is then the picture in use.
        var box = new Node("Box", widgets) { LocalPosition = new(0, -420, 0) }.Add<Sprite>();
        (box.Solid, box.Color, box.Size) = (true, Color.Blue, new Vector2(120));
        var sprite = new Node("Shared", widgets) { LocalPosition = new(0, 220, 0) }.Add<Sprite>();
        (sprite.Texture, sprite.Size) = (red, new Vector2(Side));

        // No wait may come before this: the capture has to draw the first frame in which the
        // widget and the card both want the picture.
        Pixels shown = Gpu.CaptureScreen();
        // The sprite's centre is 220 above the middle and rows count from the top. With a screen
        // height of 1100 that is 0.5 - 0.2 = 0.3, three tenths of the way down, whatever the
        // height of the capture.
        Color middle = shown[shown.Width / 2, (int)(shown.Height * (0.5f - 220f / Screen.Height))];
        if (middle.R < 0.9f || middle.G > 0.1f || middle.B > 0.1f)
            Log.Error(
                $"A picture that a widget and the scene first show in the same frame is drawn as {middle}, not red"
            );
        Host.Wait(0.5f);

        // Never less than one pixel: a scale of 0.5 gives 300, while 0.0005 gives 0.3, which
        // rounds to 0 and is raised to 1.
        static int Sized(float scale) => Math.Max(1, (int)MathF.Round(Side * scale));
    }

    [Shot("engine/motion")]
    static void Motion()
    {
        SampleScene.Build().FieldOfView = 30;
        // Five frames 0.2 apart, so the last comes 0.8 after the first.
        Pictures.SaveStrip("engine/motion", frames: 5, secondsApart: 0.2f);
    }

    [Shot("engine/model-in-popup")]
    static void ModelInPopup()
    {
        SampleScene.Build();
        Piece stage = Kit.Stack(
            Kit.Rays(460),
            Kit.Model(out Node slot, 480, 360),
            Kit.Stamp().Literal("NEW").Pin(Side.Center, -50, -70)
        );
        Kit.Dialog(
            new Node("Popup").Add<Panel>().Node,
            580,
            Kit.Title().Literal("Great catch!"),
            null,
            stage,
            Kit.Heading().Literal("Yellowfin Tuna")
        );
        // The slot exists only once Kit.Model has run. The fish is about two units long, so a
        // scale of 220 makes it some 440 long, within the slot's width of 480.
        Node fish = SampleFish.Create(slot);
        (fish.LocalEuler, fish.LocalScale) = (new(-18, -100, 0), new(220));
        Host.Wait(1);
    }

    [Shot("engine/cameras")]
    static void Cameras()
    {
        Camera main = SampleScene.Build();
        Camera mirror = new Node("Mirror").Attach(new Camera { Target = new RenderTexture(256, 454), LayerMask = 1 });
        // The mirror's mask has only its lowest bit set, which stands for layer 0, so the sea on
        // layer 1 stays out of its own reflection.
        Node.FindActive("Sample/Sea")!.Layer = 1;
        // The left factor applies first, so the world is flipped about y = 0 and then seen as the
        // main camera sees it: a point at height 2 appears at -2.
        mirror.CustomView = Matrix4x4.CreateScale(1, -1, 1) * main.View;
        // A plane is carried over by the transposed inverse of the matrix that carries points.
        // This takes the sea plane y = 0 into the mirror's view for clipping, so CustomView has to
        // be set before it.
        Matrix4x4.Invert(mirror.View, out Matrix4x4 toWorld);
        mirror.CustomProjection = Projections.ClippedAt(
            main.Projection,
            Vector4.Transform(Vector4.UnitY, Matrix4x4.Transpose(toWorld))
        );

        var inset = new Node("Inset", new Node("Widgets").Add<Panel>().Node)
        {
            LocalPosition = new(170, -320, 0),
        }.Add<Sprite>();
        // Has to be set before FitToContent, which takes the sprite's size from it.
        inset.Texture = mirror.Target;
        inset.FitToContent();
        main.Node.Add<Blur>();
        Host.Wait(1);
    }

    [Shot("engine/shapes")]
    static void Shapes()
    {
        var root = new Node("Shapes");
        new Node("Camera", root) { LocalPosition = new(0, 0, -11) }.Attach(
            new Camera { Background = Color.Hex(0x174A73) }
        );
        // The outline runs from the axis at the bottom to the axis at the top. The rim points
        // stand twice, where the flat ends meet the side.
        Vector2[] vase =
        [
            new(0, -1),
            new(0.5f, -1),
            new(0.5f, -1),
            new(0.9f, -0.3f),
            new(0.3f, 0.5f),
            new(0.5f, 1),
            new(0.5f, 1),
            new(0, 1),
        ];
        // The tube is placed with a scale of -1 on x, which reverses the winding of its triangles,
        // so the picture also covers mirrored parts.
        Func<MeshBuilder, MeshBuilder>[] shapes =
        [
            builder => builder.Box(default, new(1.5f)),
            builder => builder.Sphere(default, 1, sides: 32),
            builder => builder.Torus(0.8f, 0.3f, sides: 32, tubeSides: 16),
            builder => builder.Cylinder(new(0, -0.8f, 0), new(0, 0.8f, 0), 0.9f, 0.5f, sides: 24),
            builder => builder.Lathe(vase, sides: 24),
            builder =>
                builder
                    .Place(Matrix4x4.CreateScale(-1, 1, 1))
                    .Tube([new(-1, -1, 0), new(0, -0.5f, 0), new(0.5f, 0.2f, 0), new(0.5f, 1, -0.5f)], 0.3f),
            builder => builder.Card(1.8f, 1.8f),
            builder => builder.Floor(1.8f, 1.8f),
        ];

        // Red grows with u and green with v.
        var chequer = new Texture(
            "Chequer",
            Pixels.Fill(
                128,
                128,
                (x, y) => (x / 16 + y / 16) % 2 == 0 ? Color.White : new(x / 128f, 1 - y / 128f, 0.3f)
            )
        );
        // Two columns and four rows. The halves are whole-number divisions: shape 5 gets x = 1 * 3
        // - 1.5 = 1.5 and y = 4.2 - 2 * 2.8 = -1.4.
        foreach ((int i, Func<MeshBuilder, MeshBuilder> shape) in shapes.Index())
        {
            Node node = MeshRenderer
                .Create("Shape", root, shape(new MeshBuilder()).Build(), new Material("lit") { MainTexture = chequer })
                .Node;
            (node.LocalPosition, node.LocalEuler) = (new(i % 2 * 3 - 1.5f, 4.2f - i / 2 * 2.8f, 0), new(-35, 20, 0));
        }
    }

    sealed class Blur : ScreenPass
    {
        /// <summary>
        /// Shrinks the picture to an eighth each way, 640 by 1136 becoming 80 by 142, and stretches
        /// it back, which smears the detail. The borrowed target is returned only after its last
        /// use.
        /// </summary>
        public override void Apply(RenderTexture source, RenderTexture destination)
        {
            RenderTexture small = RenderTexture.Borrow(source.Width / 8, source.Height / 8);
            Gpu.Copy(source, small);
            Gpu.Copy(small, destination);
            small.Return();
        }
    }
}
