using System.CommandLine;
using Ostrova.Platform;
using Raylib_cs;
using Color = Ostrova.Engine.Color;
using Material = Ostrova.Engine.Material;
using Mesh = Ostrova.Engine.Mesh;

namespace Ostrova.Dev;

/// <summary>
/// <c>./dev still</c>: a scene that stands still in a real window, changed in one way after another. While nothing
/// changes the window shows its last frame again rather than drawing it; after each change its picture must be what a
/// frame drawn anew shows. Says what differs, and fails, if one is not.
/// </summary>
static class StillVerb
{
    const int FramesStill = 30;

    [Verb]
    static Command Create()
    {
        var command = new Command("still", "Check that a window showing a still scene follows every change at once.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        using var data = new TemporaryFolder();
        Host.Start(new LaunchOptions(data.Path));
        using GameWindow window = GameWindow.Open();
        var scene = new StillScene();
        var faults = new List<string>();
        if (DrawingPath.AsOnACard)
            CheckDrawnWhole(window, scene, faults);
        else
            CheckSpared(window, scene, faults);
        Host.Stop();
        foreach (string fault in faults)
            Console.Error.WriteLine(fault);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// As a graphics card draws: whatever changes or stands still, calm or not, under a camera over another or not, each
    /// frame is drawn whole and anew, with nothing shown again, drawn in part, held back or laid from a kept picture, and
    /// shows what a frame drawn anew shows.
    /// </summary>
    static void CheckDrawnWhole(GameWindow window, StillScene scene, List<string> faults)
    {
        List<(string, Action)> changes = [("the scene as it is", () => { }), .. scene.Changes(window)];
        changes.Add(("a calm scene", () => scene.KeepCalm()));
        changes.AddRange(scene.ChangesInPart());
        changes.Add(("a scene standing still", scene.StandStill));
        Node? layered = null;
        changes.Add(
            (
                "a camera over another",
                () =>
                {
                    scene.Hide();
                    layered = LayeredScene();
                }
            )
        );
        foreach ((string change, Action make) in changes)
        {
            make();
            Play(window, 3);
            var before = Counts(window);
            Play(window, FramesStill);
            var after = Counts(window);
            if (after.Drawn - before.Drawn < FramesStill)
                faults.Add($"after {change}, {after.Drawn - before.Drawn} of {FramesStill} frames were drawn");
            if (after.Spared != before.Spared)
                faults.Add(
                    $"after {change}, {after.Spared - before.Spared} frames were drawn in part, held back or laid "
                        + "from a kept picture"
                );
            byte[] shown = window.ShownPixels();
            window.DrawFrame(anew: true);
            if (Differing(shown, window.ShownPixels()) is > 0 and var differing)
                faults.Add($"after {change}, {differing} pixels differ from a frame drawn anew");
        }
        layered?.Destroy();

        static (long Drawn, long Spared) Counts(GameWindow window) =>
            (
                window.FramesDrawn,
                window.FramesDrawnInPart + window.FramesHeld + window.FramesFromStill + window.FramesLaidSmoothed
            );
    }

    /// <summary>As the software driver draws, sparing what it can: each way of sparing work shows what drawing anew does.</summary>
    static void CheckSpared(GameWindow window, StillScene scene, List<string> faults)
    {
        Check(window, "the scene as it is", () => { }, faults);
        foreach ((string change, Action make) in scene.Changes(window))
            Check(window, change, make, faults);
        CheckGlyphInPart(window, scene, faults);
        CheckWidgetsAnew(window, scene, faults);
        foreach ((string change, Action make) in scene.ChangesInPart())
            Check(window, change, make, faults, inPart: true);
        CheckCalm(window, scene, faults);
        CheckFade(window, scene, faults);
        CheckLayer(window, scene, faults);
        CheckAtlasPages(window, faults);
        CheckCaptureGoes(window, faults);
        CheckSameDrawn(window, faults);
        CheckCameraAfterWidgets(window, faults);
        CheckPassOverWidgets(window, faults);
        CheckHiddenWhenCalm(window, faults);
    }

    /// <summary>
    /// Makes a change, lets the window play, and compares its picture with one drawn anew; then lets it stand, and
    /// checks that it is shown again rather than drawn, or, for a scene that goes on moving in part, that each frame
    /// draws only that part.
    /// </summary>
    static void Check(GameWindow window, string change, Action make, List<string> faults, bool inPart = false)
    {
        make();
        Play(window, 3);
        if (inPart)
        {
            (long all, long partly) = (window.FramesDrawn, window.FramesDrawnInPart);
            Play(window, FramesStill);
            if (window.FramesDrawnInPart - partly < FramesStill - 1)
                faults.Add(
                    $"after {change}, {window.FramesDrawnInPart - partly} of {window.FramesDrawn - all} frames "
                        + "drew only the part that moves"
                );
        }
        byte[] shown = window.ShownPixels();
        window.DrawFrame(anew: true);
        byte[] drawn = window.ShownPixels();
        if (Differing(shown, drawn) > 0)
            faults.Add($"after {change}, the window does not show it: {Differing(shown, drawn)} pixels differ");

        long before = window.FramesDrawn;
        Play(window, FramesStill);
        if (!inPart && window.FramesDrawn - before > 1)
            faults.Add($"after {change}, {window.FramesDrawn - before} of {FramesStill} still frames were drawn");
    }

    /// <summary>
    /// A glyph more in a text, which changes how many triangles the widgets draw, is drawn only where the glyphs changed,
    /// and the frame shows what a frame drawn anew shows.
    /// </summary>
    static void CheckGlyphInPart(GameWindow window, StillScene scene, List<string> faults)
    {
        // Drawn anew now, the next frame is not drawn anew for having waited long.
        window.DrawFrame(anew: true);
        long partly = window.FramesDrawnInPart;
        scene.Type();
        Play(window, 1);
        if (window.FramesDrawnInPart == partly)
            faults.Add("a glyph more in a text made a frame drawn whole rather than where the glyphs changed");
        byte[] shown = window.ShownPixels();
        window.DrawFrame(anew: true);
        if (Differing(shown, window.ShownPixels()) is > 0 and var differing)
            faults.Add(
                $"after a glyph more in a text, drawn in part, {differing} pixels differ from a frame drawn anew"
            );
    }

    /// <summary>
    /// Widgets that stood still over two frames while the scene moved under them, the open window's see-through sheet
    /// among them: a frame drawn anew as the third, whose widgets would be worth a picture of their own, shows them as
    /// the window does, to the pixel, rather than from such a picture made for it, whose see-through pixels were rounded
    /// to whole levels at another step.
    /// </summary>
    static void CheckWidgetsAnew(GameWindow window, StillScene scene, List<string> faults)
    {
        scene.ShowLabel(false);
        for (int i = 0; i < 2; i++)
        {
            scene.MoveTheCamera();
            Play(window, 1);
        }
        byte[] shown = window.ShownPixels();
        window.DrawFrame(anew: true);
        byte[] drawn = window.ShownPixels();
        scene.ShowLabel(true);
        int differing = DifferingExactly(shown, drawn);
        if (differing > 0)
            faults.Add(
                $"widgets that stood still for two frames drawn anew: {differing} pixels differ from the window's"
            );
    }

    /// <summary>
    /// A calm scene, whose models that follow the clock move in steps: between steps the window holds the scene back and
    /// draws only what the widgets change, and a frame that shows the scene as it stands is what a frame drawn anew shows.
    /// </summary>
    static void CheckCalm(GameWindow window, StillScene scene, List<string> faults)
    {
        scene.KeepCalm();
        // What moves behind the still box must stay hidden where the box stands before it when a step starts from the
        // picture kept of the box, after a move of the camera.
        scene.MoveBehindTheBox();
        scene.MoveTheCamera();
        Play(window, 3);
        long fromStill = window.FramesFromStill;
        // A frame in the same step as the one before holds the scene back, and draws only the square that blinks and
        // the ticker, whose glyphs come and go.
        (int sameStep, int heldInPart) = (0, 0);
        for (int i = 0; i < FramesStill; i++)
        {
            (long step, long partly) = (Time.CalmStep, window.FramesDrawnInPart);
            scene.Blink();
            scene.Type();
            Play(window, 1);
            if (Time.CalmStep != step)
                continue;
            sameStep++;
            heldInPart += window.HeldScene && window.FramesDrawnInPart > partly ? 1 : 0;
        }
        if (heldInPart < sameStep)
            faults.Add(
                $"in a calm scene, {heldInPart} of {sameStep} frames within a step held the scene back and drew only in part"
            );
        if (window.FramesFromStill == fromStill)
            faults.Add("in a calm scene, no step started from the picture kept of the models that stood still");
        for (int i = 0; i < Time.TicksPerSecond && (window.HeldScene || i == 0); i++)
            Play(window, 1);
        byte[] shown = window.ShownPixels();
        window.DrawFrame(anew: true);
        if (Differing(shown, window.ShownPixels()) is > 0 and var stale)
            faults.Add(
                $"in a calm scene, {stale} pixels of a frame that shows it as it stands are not what a frame drawn anew shows"
            );
        // With nothing in the scene moving, a frame that holds it back shows what a frame drawn anew shows, wherever the
        // ticker's glyphs came or went since the frame before, or the square changed after a frame in which they did.
        scene.StandStill();
        bool stepped = false;
        for (int i = 0; i < Time.TicksPerSecond && !(stepped && window.HeldScene); i++)
        {
            if (i % 2 == 0)
                scene.Type();
            else
                scene.Blink();
            Play(window, 1);
            stepped |= !window.HeldScene;
        }
        shown = window.ShownPixels();
        window.DrawFrame(anew: true);
        if (Differing(shown, window.ShownPixels()) is > 0 and var held)
            faults.Add(
                $"in a calm scene, {held} pixels of a frame that holds it back are not what a frame drawn anew shows"
            );
        scene.KeepCalm(false);
    }

    /// <summary>
    /// A blur that fades in over the scene: each frame shows the blur as it stands then, and the kept picture that is
    /// blurred again for it, from the scene as it was drawn, is what a picture made anew at that strength shows.
    /// </summary>
    static void CheckFade(GameWindow window, StillScene scene, List<string> faults)
    {
        scene.StandStill();
        ImageEff_BoxBlur blur = scene.Blur();
        for (int i = 1; i <= FadeFrames; i++)
        {
            long drawn = window.FramesDrawn;
            blur.BlurSize = FadeSize * i / FadeFrames;
            Play(window, 1);
            if (window.FramesDrawn == drawn)
                faults.Add($"in a blur's fade, frame {i} showed the one before again");
        }
        byte[] shown = window.ShownPixels();
        // A camera that draws nothing changes the cameras under the blur, and so the next frame makes its picture anew.
        Node empty = scene.EmptyCameraUnder();
        Play(window, 1);
        if (Differing(shown, window.ShownPixels()) is > 0 and var stale)
            faults.Add($"in a blur's fade, {stale} pixels of the picture blurred again differ from one made anew");
        blur.Enabled = false;
        empty.Destroy();
    }

    /// <summary>
    /// A camera over another, as the tank's over its deep water: while boxes turn before and behind a still one, under a
    /// see-through card, the still box and what the camera under draws are laid from the picture kept of them, the
    /// edges are smoothed anew only around the turning boxes over a smoothed picture of the rest with the card, and each
    /// frame shows what a frame drawn anew, every model in its order, shows. The turning boxes are drawn in part, which
    /// smooths as it is until a frame drawn whole makes the smoothed picture: frames 3 and 5 are drawn whole for that,
    /// and the label's going and coming, around them, is drawn in part. The light then moves, and the smoothed picture
    /// made before must not be laid over the layer kept anew.
    /// </summary>
    static void CheckLayer(GameWindow window, StillScene scene, List<string> faults)
    {
        scene.Hide();
        Node layered = LayeredScene();
        long fromStill = window.FramesFromStill;
        long smoothed = window.FramesLaidSmoothed;
        int smoothedInPart = 0;
        for (int i = 0; i < 8; i++)
        {
            if (i is 4 or 7)
                scene.ShowLabel(i == 7);
            if (i == 6)
                layered.FindDeep("Light")!.LocalPosition += new Vector3(0.4f, 0, 0);
            (long partly, long laid) = (window.FramesDrawnInPart, window.FramesLaidSmoothed);
            if (i is 3 or 5)
                PlayWhole(window);
            else
                Play(window, 1);
            smoothedInPart += window.FramesDrawnInPart > partly && window.FramesLaidSmoothed > laid ? 1 : 0;
            byte[] shown = window.ShownPixels();
            window.DrawFrame(anew: true);
            if (Differing(shown, window.ShownPixels()) is > 0 and var differing)
            {
                faults.Add($"over a camera under it, {differing} pixels of frame {i} differ from one drawn anew");
                break;
            }
        }
        if (window.FramesFromStill == fromStill)
            faults.Add(
                "over a camera under it, no frame was laid from the picture kept of the models that stood still"
            );
        if (window.FramesLaidSmoothed == smoothed)
            faults.Add(
                "over a camera under it, no frame was laid from the smoothed picture of the models that stood still"
            );
        else if (smoothedInPart == 0)
            faults.Add("over a camera under it, no frame drawn in part was laid from the smoothed picture");
        layered.Destroy();
        CheckLayerGoes(window, faults);
    }

    /// <summary>
    /// The first frame after a scene whose still layer was kept has gone, which puts the next scene's first picture on
    /// the card: by then the kept pictures, of a camera that no longer runs, have left the card.
    /// </summary>
    static void CheckLayerGoes(GameWindow window, List<string> faults)
    {
        var held = new List<string>();
        var picture = new Texture(
            "Next scene",
            64,
            64,
            _ =>
            {
                held.AddRange(
                    GpuHoldings.Largest(int.MaxValue).Select(entry => entry.Name).Where(name => name.Contains("Still"))
                );
                return Pixels.Fill(64, 64, (_, _) => Color.Hex(0x1C6A9E));
            }
        );
        var next = new Node("Next");
        new Node("Camera", next) { LocalPosition = new(0, 0, -3) }.Attach(new Camera());
        MeshRenderer.Create(
            "Card",
            next,
            new MeshBuilder().Card(1, 1).Build(),
            new Material("unlit") { MainTexture = picture }
        );
        Play(window, 1);
        if (held.Count > 0)
            faults.Add($"as the next scene's first picture went up, the card still held {string.Join(", ", held)}");
        next.Destroy();
    }

    /// <summary>
    /// A picture of the screen, as a landing's photo takes, leaves no target behind it: nothing else at a place draws
    /// into one of the whole screen, which would wait among the spares; and the frame's own picture goes a few seconds
    /// after it.
    /// </summary>
    static void CheckCaptureGoes(GameWindow window, List<string> faults)
    {
        const int FramesAfterCapture = 4 * 60;
        Play(window, 1);
        RenderTexture.ReleaseSpares(idleTicks: -1);
        string size = $" {Screen.Width}x{Screen.Height}";
        long before = Held(size);
        Gpu.CaptureScreen().Dispose();
        if (Held(size) > before)
            faults.Add(
                $"a picture of the screen left {(Held(size) - before) >> 10} kB of targets of its size on the card"
            );
        // The frame's own picture that it was drawn into goes too, once frames have gone straight into the window for
        // a few seconds.
        Play(window, FramesAfterCapture);
        foreach (
            var (name, _) in GpuHoldings.Largest(int.MaxValue).Where(entry => entry.Name.StartsWith("target Frame "))
        )
            faults.Add($"after a picture of the screen, {name} stayed on the card while frames went to the window");

        static long Held(string size) =>
            GpuHoldings
                .Largest(int.MaxValue)
                .Where(entry => entry.Name.StartsWith("target ") && entry.Name.EndsWith(size))
                .Sum(entry => entry.Bytes);
    }

    /// <summary>
    /// Two ways of drawing that spare pixels' work and leave the picture as it was, to the pixel: a lit ball and a shaft
    /// of light over it whose materials give no texture, drawn without reading one, against the same with a plain white
    /// texture; and a card drawn after another at the very same depth that yields there, against the two drawn the other way round.
    /// </summary>
    static void CheckSameDrawn(GameWindow window, List<string> faults)
    {
        byte[] Drawn(bool textured, bool yielding)
        {
            var root = new Node("Forms");
            root.Attach(new Atmosphere { FogColor = Color.Hex(0x9CC8EC), Ambient = Color.Hex(0x808890) });
            new Node("Sun", root) { LocalEuler = new(40, -35, 0) }.Add<Light>();
            Camera eye = new Node("Camera", root) { Tag = Camera.MainTag, LocalPosition = new(0, 0, -4) }.Add<Camera>();
            (eye.Backdrop, eye.Background) = (CameraBackdrop.Color, Color.Hex(0x20406A));
            var ball = new Material("lit")
            {
                Color = Color.Hex(0xD2A066),
                MainTexture = textured ? Texture.White : null,
            };
            MeshRenderer.Create("Ball", root, new MeshBuilder().Sphere(new(-0.8f, 0.4f, 0), 0.7f).Build(), ball);
            // A faint shaft of light over the ball, fading along its length, as the tank's are.
            var light = new Material("additive")
            {
                Color = Color.Hex(0xBFE6FF, 0.3f),
                MainTexture = textured ? Texture.White : null,
            };
            Mesh shaft = new MeshBuilder()
                .Paint(point => new Color(1, 1, 1, Maths.Clamp01(0.3f + point.Y)))
                .Quad(
                    new(-1.2f, -0.6f, -0.5f),
                    new(-1.5f, 1.2f, -0.5f),
                    new(-0.3f, 1.2f, -0.5f),
                    new(-0.6f, -0.6f, -0.5f)
                )
                .Build("Shaft");
            MeshRenderer.Create("Shaft", root, shaft, light);

            // Two cards in one plane, facing the eye, that overlap across the middle: the red one shows there.
            var red = new Material("unlit") { Blend = Blend.Opaque, Color = Color.Red };
            var blue = new Material("unlit")
            {
                Blend = Blend.Opaque,
                Color = Color.Blue,
                YieldsAtSameDepth = yielding,
            };
            Matrix4x4 left = Matrix4x4.CreateTranslation(0.2f, -0.8f, 0);
            Matrix4x4 right = Matrix4x4.CreateTranslation(0.7f, -0.8f, 0);
            var cards = new MeshBuilder();
            if (yielding)
                cards.Place(left).Card(1, 1).NextMaterial().Place(right).Card(1, 1);
            else
                cards.Place(right).Card(1, 1).NextMaterial().Place(left).Card(1, 1);
            MeshRenderer.Create("Cards", root, cards.Build(), yielding ? [red, blue] : [blue, red]);
            Play(window, 1);
            window.DrawFrame(anew: true);
            byte[] pixels = window.ShownPixels();
            root.Destroy();
            return pixels;
        }

        byte[] plain = Drawn(textured: true, yielding: false);
        byte[] spared = Drawn(textured: false, yielding: true);
        int differing = DifferingExactly(plain, spared);
        if (differing > 0)
            faults.Add(
                $"a lit ball and a shaft of light without a texture and a card that yields at the same depth: {differing} pixels differ "
                    + "from the ball with a white texture and the cards drawn the other way round"
            );
    }

    /// <summary>
    /// A scene camera drawn after the widgets, as the one that shows the hanging fish and its line over the fight's
    /// widgets, whose model lies over an opaque panel: once the panel has stood for a frame, the scene under it is left
    /// undrawn, and the camera after the widgets, which empties the scene's picture before it draws, still shows its
    /// model over the panel whole, as the frame in which the panel came, which hid nothing yet, showed it.
    /// </summary>
    static void CheckCameraAfterWidgets(GameWindow window, List<string> faults)
    {
        const int Hanging = 22;
        (Node root, Camera eye) = WallScene("Over the widgets");
        eye.LayerMask = ~(1 << Hanging);
        new Node("Camera over the widgets", root) { LocalPosition = eye.Node.LocalPosition }.Attach(
            new Camera
            {
                Depth = 11,
                LayerMask = 1 << Hanging,
                Backdrop = CameraBackdrop.Earlier,
            }
        );
        Node fish = MeshRenderer
            .Create(
                "Hanging box",
                root,
                new MeshBuilder().Box(default, new Vector3(0.8f)).Build(),
                new Material("lit").SetColor("_Color", Color.Hex(0xD2A066))
            )
            .Node;
        (fish.LocalPosition, fish.LocalEuler, fish.Layer) = (new(0, 0.6f, 0), new(20, 30, 0), Hanging);
        Play(window, 3);

        Panel panel = OpaquePanel(at: new(0, 160, 0));
        Play(window, 1);
        byte[] came = window.ShownPixels();
        Play(window, 2);
        long undrawn = window.FramesSceneUndrawn;
        window.DrawFrame(anew: true);
        if (window.FramesSceneUndrawn == undrawn)
            faults.Add("under an opaque panel and a camera after the widgets, the scene was drawn whole");
        else if (Differing(came, window.ShownPixels()) is > 0 and var differing)
            faults.Add(
                $"a model of a camera after the widgets, over an opaque panel that hides the scene: {differing} pixels "
                    + "differ from the frame in which the panel came"
            );
        panel.Node.Destroy();
        root.Destroy();
        Play(window, 1);
    }

    /// <summary>
    /// A pass over the widgets fills a spare of the frame's size from the frame and lays it back by its colour, so the
    /// spare holds no depth: four bytes a pixel, where one with depth holds eight.
    /// </summary>
    static void CheckPassOverWidgets(GameWindow window, List<string> faults)
    {
        (Node root, _) = WallScene("A pass over the widgets");
        root.FindDeep("Widgets camera")!.Add<CopyingPass>();
        Play(window, 3);
        // What was lent before the pass came goes, and what the frame borrows now is the pass's.
        RenderTexture.ReleaseSpares(idleTicks: -1);
        Play(window, 1);
        (int width, int height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var held = GpuHoldings
            .Largest(int.MaxValue)
            .Where(entry => entry.Name == $"target Temporary {width}x{height}")
            .ToList();
        if (held.Count == 0)
            faults.Add("a pass over the widgets borrowed no spare of the frame's size");
        foreach (var (_, bytes) in held.Where(entry => entry.Bytes > 4L * width * height))
            faults.Add($"a pass over the widgets held a spare of {bytes >> 10} kB, with its depth");
        root.Destroy();
        Play(window, 1);
    }

    sealed class CopyingPass : ScreenPass
    {
        public override void Apply(RenderTexture source, RenderTexture destination) => Gpu.Copy(source, destination);
    }

    /// <summary>A lit wall that fills a camera's view, and the widgets' camera after it.</summary>
    static (Node Root, Camera Eye) WallScene(string name)
    {
        var root = new Node(name);
        root.Attach(new Atmosphere { FogColor = Color.Hex(0x9CC8EC), Ambient = Color.Hex(0x808890) });
        new Node("Sun", root) { LocalEuler = new(40, -35, 0) }.Add<Light>();
        Camera eye = new Node("Camera", root) { Tag = Camera.MainTag, LocalPosition = new(0, 0, -4) }.Add<Camera>();
        (eye.Backdrop, eye.Background) = (CameraBackdrop.Color, Color.Hex(0x20406A));
        Wall(root, 12, new(0, 0, 3));
        new Node("Widgets camera", root).Add<Camera>().ForWidgets(10);
        return (root, eye);
    }

    /// <summary>A square lit wall of this size, facing the eye.</summary>
    static void Wall(Node root, float size, Vector3 at) =>
        MeshRenderer
            .Create(
                "Wall",
                root,
                new MeshBuilder().Card(size, size).Build(),
                new Material("lit").SetColor("_Color", Color.Hex(0x8A9AA8))
            )
            .Node.LocalPosition = at;

    /// <summary>A panel with a sheet of opaque paint, by default in the middle of the screen.</summary>
    static Panel OpaquePanel(Vector3 at = default)
    {
        var panel = new Node("Opaque panel").Add<Panel>();
        Sprite sheet = new Node("Sheet", panel.Node).Add<Sprite>();
        (sheet.Solid, sheet.Color) = (true, Color.Hex(0x3C9440));
        sheet.SetSize(420, 360);
        sheet.Node.LocalPosition = at;
        return panel;
    }

    /// <summary>
    /// An opaque panel that comes over a scene leaves the scene undrawn under it from its second frame; over a calm
    /// scene only once it has stood for a second, as a frame between the scene's steps lays the picture that the step
    /// drew, and could not where a widget that stood still for a few frames has since moved on.
    /// </summary>
    static void CheckHiddenWhenCalm(GameWindow window, List<string> faults)
    {
        (Node root, _) = WallScene("Hidden when calm");
        var calm = root.Add<StillScene.Calm>();
        Play(window, 3);

        foreach ((bool isCalm, int from) in (ReadOnlySpan<(bool, int)>)[(false, 2), (true, Time.TicksPerSecond)])
        {
            calm.Active = isCalm;
            PlayWhole(window);
            Panel panel = OpaquePanel();
            int first = 0;
            for (int frame = 1; frame <= from + 1 && first == 0; frame++)
            {
                long undrawn = window.FramesSceneUndrawn;
                PlayWhole(window);
                first = window.FramesSceneUndrawn > undrawn ? frame : 0;
            }
            panel.Node.Destroy();
            if (first != from)
                faults.Add(
                    $"under an opaque panel that came over a {(isCalm ? "calm" : "moving")} scene, the scene was first "
                        + $"left undrawn in frame {first} after it came, not in frame {from}"
                );
        }
        root.Destroy();
        Play(window, 1);
    }

    /// <summary>
    /// A scene whose widgets' images filled little of the atlas at most when it was last shown starts on a small page as
    /// it comes again, and what overflows that page goes onto small ones too; a scene that filled more starts on a large
    /// page, even if the images were all made again since and it ended holding little.
    /// </summary>
    static void CheckAtlasPages(GameWindow window, List<string> faults)
    {
        const long Small = 4 << 20;
        const long Large = 16 << 20;
        // More than two small pages hold at three quarters, past which a scene starts on a large page.
        const long Much = 13L << 19;
        Scenes.Register("Few pictures", new Template("Few pictures", root => AddPictures(root, "few", 1)));
        Scenes.Register("Many pictures", new Template("Many pictures", root => AddPictures(root, "many", 1)));
        int added = 0;
        void Visit(string scene, long expected)
        {
            Scenes.Load(scene);
            Settle(window);
            if (AtlasPages() != expected)
                faults.Add(
                    $"in a visit to \"{scene}\", the atlas's pages held {AtlasPages() >> 20} MB, not {expected >> 20}"
                );
        }
        // Adds pictures until the condition holds, or many more than it should take.
        Node AddUntil(Func<bool> holds)
        {
            var more = new Node("More");
            for (int i = 0; i < 100 && !holds(); i++)
            {
                AddPictures(more, $"more {added++}", 1);
                Settle(window);
            }
            return more;
        }
        // A change of the window's size makes every image again, so that the pages hold only what is shown then.
        void MakeAgain()
        {
            (int width, int height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            Raylib.SetWindowSize(width / 2, height / 2);
            Settle(window);
            Raylib.SetWindowSize(width, height);
            Settle(window);
        }

        Visit("Few pictures", Large);
        Visit("Many pictures", Large);
        long before = GpuHoldings.AtlasFilled;
        AddUntil(() => GpuHoldings.AtlasFilled - before > Much);
        Visit("Few pictures", Small);
        AddUntil(() => AtlasPages() != Small);
        if (AtlasPages() != 2 * Small)
            faults.Add($"past a small page, the atlas's pages held {AtlasPages() >> 20} MB, not {(2 * Small) >> 20}");
        Visit("Many pictures", Large);
        before = GpuHoldings.AtlasFilled;
        AddUntil(() => GpuHoldings.AtlasFilled - before > Much).Destroy();
        MakeAgain();
        // Its last visit overflowed the small page by little.
        Visit("Few pictures", Small);
        Visit("Many pictures", Large);
    }

    // Pictures are painted on other cores, and go onto the pages over the frames after they are first wanted.
    static void Settle(GameWindow window)
    {
        for (long filled = -1; filled != GpuHoldings.AtlasFilled; )
        {
            filled = GpuHoldings.AtlasFilled;
            Play(window, 10);
        }
    }

    static long AtlasPages() => GpuHoldings.ByKind().FirstOrDefault(kind => kind.Kind == "widget atlas pages").Bytes;

    // Each picture takes nearly a fifth of a small page at one pixel to a unit, and none hides another.
    static void AddPictures(Node root, string name, int count)
    {
        const int Side = 480;
        var widgets = new Node("Widgets", root).Add<Panel>();
        for (int i = 0; i < count; i++)
        {
            Color shade = Color.Hex(0x204060u + 0x101010u * (uint)i, 0.5f);
            var sprite = new Node($"Picture {i}", widgets.Node).Add<Sprite>();
            sprite.Texture = new Texture(
                $"{name} {i}",
                Side,
                Side,
                scale => Pixels.Fill((int)(Side * scale), (int)(Side * scale), (_, _) => shade)
            )
            {
                Scalable = true,
            };
            sprite.SetSize(Side, Side);
            sprite.Node.LocalPosition = new(-40 + 20 * i, 0, 0);
        }
    }

    static Node LayeredScene()
    {
        const int Under = 20;
        const int Over = 21;
        var root = new Node("Layered");
        root.Attach(new Atmosphere { FogColor = Color.Hex(0x0E4F7E), Ambient = Color.Hex(0x6A8CB0) });
        new Node("Sun", root) { LocalEuler = new(50, 25, 0) }.Add<Light>();
        var back = new Node("Back camera", root) { LocalPosition = new(0, 0, -1000) };
        back.Attach(
            new Camera
            {
                Depth = -10,
                LayerMask = 1 << Under,
                Backdrop = CameraBackdrop.Color,
                Background = Color.Black,
            }
        );
        MeshRenderer water = MeshRenderer.Create(
            "Deep water",
            back,
            new MeshBuilder().Card(30, 30).Build(),
            new Material("unlit") { Blend = Blend.Opaque, Color = Color.Hex(0x1C6A9E) }
        );
        (water.Node.LocalPosition, water.Node.Layer) = (new(0, 0, 20), Under);
        new Node("Camera", root) { Tag = Camera.MainTag, LocalPosition = new(0, 1, -6) }.Attach(
            new Camera { LayerMask = 1 << Over, Backdrop = CameraBackdrop.Earlier }
        );
        Mesh cube = new MeshBuilder().Box(default, Vector3.One).Build();
        void Add(string name, Mesh mesh, Material material, Vector3 place, bool turns)
        {
            Node model = MeshRenderer.Create(name, root, mesh, material).Node;
            (model.LocalPosition, model.Layer) = (place, Over);
            if (turns)
                model.Add<StillScene.Turning>();
        }
        Add("Still box", cube, new Material("lit").SetColor("_Color", Color.Hex(0xD2A066)), new(0, 1, 0), false);
        Add("Box behind", cube, new Material("lit"), new(0.7f, 1.3f, 1.2f), true);
        Add(
            "Box before",
            cube,
            new Material("lit").SetColor("_Color", Color.Hex(0x3C9440)),
            new(-0.7f, 0.6f, -1.2f),
            true
        );
        Add(
            "Light",
            new MeshBuilder().Card(1.5f, 3).Build(),
            new Material("additive") { Color = Color.White with { A = 0.3f } },
            new(0.3f, 1.2f, 0.6f),
            false
        );
        return root;
    }

    const int FadeFrames = 12;
    const float FadeSize = 0.2f;

    static void Play(GameWindow window, int frames)
    {
        long until = window.FramesShown + frames;
        window.Run(until: () => window.FramesShown >= until);
    }

    /// <summary>Plays a tick and draws its frame whole, as one that changes everywhere is.</summary>
    static void PlayWhole(GameWindow window)
    {
        GameLoop.Step();
        window.Device.DrawsFramesWhole = true;
        try
        {
            window.DrawFrame();
        }
        finally
        {
            window.Device.DrawsFramesWhole = false;
        }
    }

    // The pixels whose colour is not the same to the level, all of them where the sizes differ.
    static int DifferingExactly(byte[] first, byte[] second)
    {
        if (first.Length != second.Length)
            return first.Length / 4;
        int count = 0;
        for (int i = 0; i < first.Length; i += 4)
            count += first.AsSpan(i, 3).SequenceEqual(second.AsSpan(i, 3)) ? 0 : 1;
        return count;
    }

    // Where the smoothing of edges has come to run or stopped running, far from what changed, a pixel may be a step
    // of a channel brighter or darker than one drawn anew, which no one sees.
    internal static int Differing(byte[] shown, byte[] drawn)
    {
        if (shown.Length != drawn.Length)
            return Math.Max(shown.Length, drawn.Length) / 4;
        int count = 0;
        for (int i = 0; i < shown.Length; i += 4)
        {
            bool near = true;
            for (int channel = i; channel < i + 3; channel++)
                near &= Math.Abs(shown[channel] - drawn[channel]) <= 1;
            count += near ? 0 : 1;
        }
        return count;
    }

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
