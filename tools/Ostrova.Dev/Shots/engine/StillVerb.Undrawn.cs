using Ostrova.Platform;
using Color = Ostrova.Engine.Color;
using Material = Ostrova.Engine.Material;

namespace Ostrova.Dev;

static partial class StillVerb
{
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
}
