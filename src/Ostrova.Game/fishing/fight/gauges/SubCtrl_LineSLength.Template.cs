/*
 * Builds the gauge's nodes: the current length, the full length over its spool, and a hidden
 * warning at the screen's edge. Content fills the label and clip fields, which the rest of the
 * class uses without null checks.
 */
using static Ostrova.Game.Kit;

namespace Ostrova.Game;

public partial class SubCtrl_LineSLength
{
    public const string TemplatePath = "Fight/LineLength";

    const float ScreenY = 272;

    // The gauge moves itself to MainPos, so its holder makes up the rest of the way.
    [Template(TemplatePath)]
    static void Build(Node root) =>
        ScreenItem(
            root,
            Group("Holder", Part(out SubCtrl_LineSLength _, Content).At(MainPos.X, MainPos.Y))
                .At(-MainPos.X, ScreenY - MainPos.Y)
        );

    /// <summary>
    /// The holder's offset and MainPos add up to (0, 272), so the warning's -272 brings the
    /// screen-sized picture back to the screen item's origin. Its clip starts and ends at 0.35,
    /// which closes the loop without a jump.
    /// </summary>
    static Piece Content(SubCtrl_LineSLength gauge) =>
        Group(
            "LineLength",
            Picture("gauge_screen_edge")
                .Named("Warning")
                .Size(Screen.Width, Screen.Height)
                .At(0, -ScreenY)
                .Hidden()
                .With(
                    gauge.m_sprScreenAnim = new ClipPlayer().Add(
                        new Clip("Throb", 0.5f, WrapMode.Loop).Fade("", (0, 0.35f), (0.25f, 1f), (0.5f, 0.35f))
                    )
                ),
            Light(out gauge.m_lblMaxLine)
                .Font(21)
                .Tint(Palette.Mist)
                .Width(130)
                .At(12, -42)
                .Over(Picture("gauge_spool").At(-60, 0)),
            Title(out gauge.m_lblCurrLine).Font(40).Width(240).At(0, 0)
        );
}
