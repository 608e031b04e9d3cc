/*
 * Builds the layers of the hand guide: two tinted pictures, the sheet that catches presses, the
 * holder for a lifted control, and the hand on top. The holder and the hand have panels of their
 * own, so their depth can be set apart from the window's.
 */
using static Ostrova.Game.Kit;

namespace Ostrova.Game;

public partial class ViewTiny_HandMask
{
    OnclickEnhance btnMask = null!;
    /// <summary>
    /// A lifted target becomes a child of this node until PutTargetBack returns it.
    /// </summary>
    Node currParent = null!;
    Panel minorPanel = null!,
        mainHand = null!;
    Sprite Circle = null!,
        maskpanel = null!,
        m_panel = null!;
    /// <summary>
    /// The clips are stored under the names that PlayUnlessPlaying is given, so a new gesture needs
    /// both a constant and a clip here.
    /// </summary>
    ClipPlayer mainAnim = null!;

    [Template("View/VTiny/ViewTiny_HandMask")]
    void Build(Node root) =>
        Window(
            root,
            Behind.None,
            Picture(out maskpanel, "kit_white").Tint(Palette.Navy).Alpha(0.15f).Fill().Hidden(),
            Picture(out m_panel, "kit_glow").Tint(Palette.Aqua).Alpha(0.3f).Size(360, 520).At(-169, -240).Hidden(),
            Picture("kit_white")
                .Named("btnMask")
                .Tint(Palette.Navy)
                .Alpha(0.4f)
                .Fill()
                .Clickable(out btnMask, feel: false),
            Group("Lifted", Point(out currParent, "Holder")).Above().As(out minorPanel),
            Group("Hand", TutorialArt.Ring().As(out Circle), TutorialArt.Finger())
                .Above(2)
                .As(out mainHand)
                .Hidden()
                .With(
                    mainAnim = new ClipPlayer { InRealTime = true }.Add(
                        TutorialArt.Tap(CIECLEANIM),
                        TutorialArt.Sweep(HANDUPANIM, new(0, 240, 0)),
                        TutorialArt.Sweep(HANDLEFTANIM, new(-260, 0, 0))
                    )
                )
        );
}
