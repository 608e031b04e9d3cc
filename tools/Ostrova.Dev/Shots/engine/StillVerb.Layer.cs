using Ostrova.Platform;
using Color = Ostrova.Engine.Color;
using Material = Ostrova.Engine.Material;
using Mesh = Ostrova.Engine.Mesh;

namespace Ostrova.Dev;

static partial class StillVerb
{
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
        // A frame drawn a second or more after the one before is drawn whole, as a busy machine may have it, and
        // leaves the drawing in part unchecked.
        (int inPart, int smoothedInPart) = (0, 0);
        for (int i = 0; i < 8; i++)
        {
            if (i is 4 or 7)
                scene.ShowLabel(i == 7);
            if (i == 6)
                layered.FindDeep("Light")!.LocalPosition += new Vector3(0.4f, 0, 0);
            (long partly, long laid, long late) = (
                window.FramesDrawnInPart,
                window.FramesLaidSmoothed,
                window.FramesDrawnLate
            );
            if (i is 3 or 5)
                PlayWhole(window);
            else
            {
                Play(window, 1);
                inPart += window.FramesDrawnLate == late ? 1 : 0;
            }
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
        else if (smoothedInPart == 0 && inPart > 0)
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
}
