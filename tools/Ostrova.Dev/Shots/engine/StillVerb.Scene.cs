using Ostrova.Platform;
using Raylib_cs;
using Color = Ostrova.Engine.Color;
using Material = Ostrova.Engine.Material;
using Mesh = Ostrova.Engine.Mesh;

namespace Ostrova.Dev;

static partial class StillVerb
{
    /// <summary>
    /// Boxes in a light, a mirror that a camera of its own draws, a square and a label among the widgets, and what each
    /// change does to them.
    /// </summary>
    sealed class StillScene
    {
        readonly Node root = new("Still");
        readonly Camera eye;
        readonly Node box;
        readonly Material paint = new Material("lit").SetColor("_Color", Color.Hex(0xD2A066));
        readonly Node mirrored;
        readonly Light sun;
        readonly Atmosphere air;
        readonly Sprite square;
        readonly Label label;
        readonly Label ticker;

        public StillScene()
        {
            air = root.Attach(new Atmosphere { FogColor = Color.Hex(0x9CC8EC), Ambient = Color.Hex(0x808890) });
            sun = new Node("Sun", root) { LocalEuler = new(48, -30, 0) }.Add<Light>();
            eye = new Node("Camera", root) { Tag = Camera.MainTag, LocalPosition = new(0, 2, -6) }.Add<Camera>();
            eye.Node.LocalEuler = new(10, 0, 0);
            (eye.Backdrop, eye.Background) = (CameraBackdrop.Color, Color.Hex(0x20406A));

            Mesh cube = new MeshBuilder().Box(default, Vector3.One).Build();
            box = MeshRenderer.Create("Box", root, cube, paint).Node;
            box.LocalPosition = new(-1, 1, 0);
            mirrored = MeshRenderer.Create("Other box", root, cube, new Material("lit")).Node;
            mirrored.LocalPosition = new(30, 1, 0);

            // A second camera draws the other box into a picture, which a card in the first one shows.
            var picture = new RenderTexture(128, 128, "Mirror");
            Camera mirror = new Node("Mirror camera", root) { LocalPosition = new(30, 1, -3) }.Add<Camera>();
            (mirror.Target, mirror.Backdrop, mirror.Background) = (picture, CameraBackdrop.Color, Color.Black);
            Mesh card = new MeshBuilder().Card(2, 2).Build();
            MeshRenderer
                .Create("Card", root, card, new Material("unlit") { MainTexture = picture })
                .Node.LocalPosition = new(1.5f, 1, 0);

            var widgets = new Node("Widgets").Add<Panel>();
            square = new Node("Square", widgets.Node).Add<Sprite>();
            (square.Solid, square.Color) = (true, Color.Red);
            square.SetSize(120, 120);
            square.Node.LocalPosition = new(0, -300, 0);
            label = new Node("Label", widgets.Node).Add<Label>();
            label.Text = "Still";
            label.Node.LocalPosition = new(0, 400, 0);
            // A text far from the label, drawn with it from the same picture of glyphs, as a news ticker is.
            ticker = new Node("Ticker", widgets.Node).Add<Label>();
            (ticker.Text, ticker.Align) = ("News", TextAlign.Left);
            ticker.SetSize(500, 60);
            ticker.Node.LocalPosition = new(0, -100, 0);
        }

        public IEnumerable<(string, Action)> Changes(GameWindow window)
        {
            yield return ("a camera's move", () => eye.Node.LocalPosition += new Vector3(0.3f, 0, 0));
            yield return ("a model's move", () => box.LocalEuler += new Vector3(0, 20, 0));
            yield return ("the ways of laying the scene made ready", Gpu.PrepareLays);
            yield return ("a material's colour", () => paint.Color = Color.Hex(0x3C9440));
            yield return ("a fade of the light", () => sun.Intensity *= 0.6f);
            yield return ("a fade of the air", () => air.Ambient = Color.Hex(0x404850));
            yield return ("a move in the mirror", () => mirrored.LocalEuler += new Vector3(0, 30, 0));
            yield return ("a widget's colour", () => square.Color = Color.Green);
            yield return ("a label's text", () => label.Text = "静止");
            yield return ("a glyph more at the end of a text", () => ticker.Text += "!");
            yield return ("a glyph fewer at the start of a text", () => ticker.Text = ticker.Text[1..]);
            yield return ("a window opening", () => OpenWindow());
            yield return ("a resize", () => Raylib.SetWindowSize(Screen.Width / 3, Screen.Height / 3));
            yield return ("a model hidden", () => box.Active = false);
            yield return ("a widget's move", () => square.Node.LocalPosition += new Vector3(40, 25, 0));
        }

        /// <summary>Models whose shaders follow the clock, which change a part of the picture in every frame.</summary>
        public IEnumerable<(string, Action)> ChangesInPart()
        {
            Mesh card = new MeshBuilder().Card(1, 1).Build();
            var glints = new Material("glints").SetFloat("_RefRate", 1);
            yield return ("a model that follows the clock", () => Place(card, glints, new(-1.5f, 2.4f, 0)));
            yield return ("a widget's colour beside it", () => square.Color = Color.Hex(0xFFC94A));
            yield return ("a second model that follows the clock", () => Place(card, glints, new(1.5f, 0.3f, 0)));
        }

        /// <summary>The blur that the aquarium lays behind a popup, over the scene's camera, at no strength yet.</summary>
        public ImageEff_BoxBlur Blur() => eye.Node.Attach(new ImageEff_BoxBlur { BlurSize = 0 });

        /// <summary>A camera before the scene's own that sees nothing.</summary>
        public Node EmptyCameraUnder() =>
            new Node("Empty camera", root)
                .Attach(
                    new Camera
                    {
                        Depth = eye.Depth - 1,
                        LayerMask = 0,
                        Backdrop = CameraBackdrop.Earlier,
                    }
                )
                .Node;

        /// <summary>
        /// Shows the box again, with glints that follow the clock and a box that turns in every frame behind it, which
        /// the box's depth must hide where it stands before them, before a still wall that fills the view, as a room's
        /// walls do, and that comes after the turning box in the drawing.
        /// </summary>
        public void MoveBehindTheBox()
        {
            box.Active = true;
            Wall(root, 24, new(0, 2, 5));
            Place(
                new MeshBuilder().Card(1.6f, 1.6f).Build(),
                new Material("glints").SetFloat("_RefRate", 1),
                new(-1, 1.3f, 1)
            );
            // A glint that slides over the wall, turned so little out of it that it passes into the wall across its
            // middle, where the two lie a step of the depth apart: the picture kept of the wall must keep its depth to
            // the step, or the glint shows there where it lies behind the wall.
            Node glint = MeshRenderer
                .Create(
                    "Glint on the wall",
                    root,
                    new MeshBuilder().Card(3, 3).Build(),
                    new Material("additive") { Color = Color.White with { A = 0.5f } }
                )
                .Node;
            (glint.LocalPosition, glint.LocalEuler) = (new(2, 2, 5), new(0, 0.1f, 0));
            glint.Add<Sliding>();
            movingByThemselves.Add(glint);
            Mesh cube = new MeshBuilder().Box(default, new Vector3(1.4f)).Build();
            Node turning = MeshRenderer.Create("Turning box", root, cube, new Material("lit")).Node;
            turning.LocalPosition = new(-1.6f, 1.2f, 1.4f);
            turning.Add<Turning>();
            movingByThemselves.Add(turning);
        }

        public void MoveTheCamera() => eye.Node.LocalPosition += new Vector3(-0.3f, 0, 0);

        /// <summary>Keeps the scene calm in every frame from now on, or no longer.</summary>
        public void KeepCalm(bool calm = true) => root.GetOrAdd<Calm>().Active = calm;

        /// <summary>Shows the label, or hides it, which changes how the widgets are drawn and not only where.</summary>
        public void ShowLabel(bool shown) => label.Node.Active = shown;

        /// <summary>Writes one more glyph of the ticker, or starts it again, so that its glyphs are more or fewer.</summary>
        public void Type() => ticker.Text = ticker.Text.Length > 12 ? "N" : ticker.Text + "e";

        /// <summary>Changes the square's colour, as a widget that answers a press does.</summary>
        public void Blink() => square.Color = square.Color == Color.Red ? Color.Blue : Color.Red;

        public void Hide() => root.Active = false;

        internal sealed class Turning : Component
        {
            protected override void Tick() => Node.LocalEuler += new Vector3(0, 2, 0);
        }

        sealed class Sliding : Component
        {
            protected override void Tick() => Node.LocalPosition += new Vector3(0.002f, 0, 0);
        }

        internal sealed class Calm : Component
        {
            public bool Active;

            protected override void Tick()
            {
                if (Active)
                    Time.KeepCalm();
            }
        }

        readonly List<Node> movingByThemselves = [];

        void Place(Mesh card, Material material, Vector3 place)
        {
            Node model = MeshRenderer.Create("Glints", root, card, material).Node;
            model.LocalPosition = place;
            movingByThemselves.Add(model);
        }

        /// <summary>Hides the models that move by themselves, so that the scene stands still.</summary>
        public void StandStill() => movingByThemselves.ForEach(model => model.Active = false);

        static void OpenWindow()
        {
            var window = new Node("Window").Add<Panel>();
            Sprite sheet = new Node("Sheet", window.Node).Add<Sprite>();
            (sheet.Solid, sheet.Color) = (true, Color.White with { A = 0.8f });
            sheet.SetSize(400, 300);
            Label title = new Node("Title", window.Node).Add<Label>();
            (title.Text, title.Color) = ("A window", Color.Black);
        }
    }
}
