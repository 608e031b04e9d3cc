/*
 * Declares the unlock popup's parts and builds its window, for the half of the class that runs the
 * cards. Two groups share the window, one for an opened unlock and one for a preview, and Show
 * turns on exactly one of them. The two effects start hidden.
 */
namespace Ostrova.Game;

public sealed partial class ViewTiny_OpenFunction
{
    /// <summary>
    /// Two full turns, so the icon ends facing as it began. Disabled here: PlayOpening restarts it
    /// for each opened card and takes its own timing from Duration.
    /// </summary>
    readonly RotationTween m_TwRot = new()
    {
        To = new(0, 720, 0),
        Duration = 0.9f,
        Ease = Ease.OutCubic,
        Enabled = false,
    };
    /// <summary>
    /// Shine moves m_Effect1 to the height of the icon in use, 78 or 55.
    /// </summary>
    Node WillOpenObj = null!,
        OpenObj = null!,
        m_Effect1 = null!,
        m_Effect2 = null!;
    Sprite m_WillOpenIcon = null!,
        m_OPenIcon = null!;
    Label m_WillOPenName = null!,
        m_OpenName = null!,
        m_OPenLv = null!,
        m_LblTitle = null!,
        m_LblIntroduce = null!;
    ClickDad m_SkipBtn = null!;

    [Template("View/VTiny/ViewTiny_OpenFunction")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Stack(Kit.Rays(620), Kit.Glow(Palette.Gold, 420)).At(0, 78).Hidden().As(out m_Effect1),
            Kit.Ribbon().At(0, 340).As(out m_LblTitle),
            Kit.Group(
                    "Opened",
                    Kit.Icon(out m_OPenIcon, size: 240).At(0, 78).With(m_TwRot),
                    Kit.Title(out m_OpenName).Tint(Palette.Gold).Width(520).At(0, -110)
                )
                .As(out OpenObj),
            Kit.Group(
                    "Preview",
                    Kit.Icon(out m_WillOpenIcon, size: 200).At(0, 55),
                    Kit.Title(out m_WillOPenName).Width(520).At(0, -90),
                    Kit.Light(out m_OPenLv).Tint(Palette.Gold).Width(520).At(0, -140)
                )
                .Hidden()
                .As(out WillOpenObj),
            SpriteBurst
                .Of("icon_star", 14, 40, new() { Reach = 260, Seconds = 0.8f })
                .At(0, 78)
                .Hidden()
                .As(out m_Effect2),
            Kit.Glass(Kit.Plain(out m_LblIntroduce).Font(25).Lines(3)).Width(528).At(0, -250),
            Kit.Light("home_TapToContinue").Width(400).Pulsing().At(0, -446),
            Kit.ScreenButton(out m_SkipBtn)
        );
}
