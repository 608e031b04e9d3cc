/*
 * Builds the home screen's nodes: the menu window, the room behind it, the seascape through the
 * door and a camera that draws only the room's layer. The menu comes first, because Furnish hands
 * it the room. The fields filled here are used by the other half of the class for the arrival and
 * the calm at rest.
 */
namespace Ostrova.Game;

public sealed partial class UI_House
{
    static readonly Vector3 Eye = new(0, 0, -1000);
    static readonly Vector3 Gaze = new(5, 0, 0);

    [Template("View/VUI/UI_House")]
    void Build(Node root)
    {
        Kit.Window(root, Behind.None, Kit.Part(out houseMenu, menu => menu.Layout(out m_gift, out m_SprMenuBG)));

        room = Resources.Instantiate("Home/Room", root);
        room.SetLayerDeep(UI_HouseMenu.RoomLayer);
        room.GetInChildren<Light>()!.LayerMask = 1 << UI_HouseMenu.RoomLayer;
        houseMenu.Furnish(room);
        m_texMainBg = room.Find("Door/Outside")!.Get<Renderer>()!.Material;
        m_texMinorBg = room.Find("Door/OutsideFading")!.Get<Renderer>()!;
        seascape = new Node("Seascape", room.Find("Door/Outside")).Attach(new DoorSeascape());
        seascape.Build(room.GetInChildren<Light>()!);

        var camera = new Node("RoomCamera", root) { LocalPosition = Eye, LocalEuler = Gaze };
        camera.Attach(
            new Camera
            {
                LayerMask = 1 << UI_HouseMenu.RoomLayer,
                Backdrop = CameraBackdrop.Color,
                Background = Palette.Navy,
                Near = 20,
                Far = 6000,
            }
        );
        // Both tracks end at Eye and Gaze, where the camera already stands, so a skipped intro
        // leaves the same view as a played one.
        cameraClips = camera
            .Add<ClipPlayer>()
            .Add(
                new Clip(IntroClip, IntroSeconds)
                    .Position("", (0, new Vector3(180, 40, -200)), (IntroSeconds, Eye, Ease.OutCubic))
                    .Euler("", (0, new Vector3(0, 12, 0)), (IntroSeconds, Gaze, Ease.OutCubic))
            );
    }
}
