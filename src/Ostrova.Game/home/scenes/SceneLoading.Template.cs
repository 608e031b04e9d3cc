/*
 * Builds the loading screen and stores its widgets in the fields that ShowFish and ShowTip fill,
 * so it must run before OnCreated, which uses them without a null check.
 */
namespace Ostrova.Game;

public sealed partial class SceneLoading
{
    /// <summary>Over every window, under the start-up screen.</summary>
    const int PanelDepth = 290;

    [Scene("Loading", index: 1)]
    void Build(Node root)
    {
        // The camera starts under the interface; OnStarted lifts it to OverInterface, and GoHome
        // may lower it again.
        m_camera = new Node("Camera", root).Add<Camera>().ForWidgets(UnderInterface);
        Kit.Overlay(
            new Node("Screen", root),
            PanelDepth,
            Kit.Picture("loading_depths").Size(Screen.Width, Screen.Height).As(out m_TexBg).Solid(),
            Kit.Glow(Palette.Aqua, 560).Alpha(0.45f).At(0, 110),
            Kit.ItemIcon(out fishIconItem, 400).At(0, 110),
            Kit.Glass(
                    Kit.Light(out lblHint).Font(30).Tint(Palette.Gold),
                    Kit.Plain(out lblDescribe, "_TipLoading_01").Font(25).Lines(3)
                )
                .Width(552)
                .At(0, -290),
            Kit.Spinner(64).At(0, -470)
        );
    }
}
