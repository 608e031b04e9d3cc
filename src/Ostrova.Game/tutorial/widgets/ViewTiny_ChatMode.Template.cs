/*
 * Builds the chat remark's window and hands its pieces to fields through out parameters. The
 * speaker's picture stands outside the box, so the other half of the class can move it by speaker
 * type. The press area is a square of twice the screen height, so a press anywhere on the screen
 * counts.
 */
using static Ostrova.Game.Kit;

namespace Ostrova.Game;

public partial class ViewTiny_ChatMode
{
    /// <summary>
    /// Both tails are fixed, at x -58 and x 123; NPCModeCtrl shows exactly one of them for a valid
    /// type.
    /// </summary>
    Node mainBg = null!,
        NPC_F = null!,
        Mark_1 = null!,
        Mark_2 = null!;
    Label desc = null!,
        Hint = null!;
    /// <summary>
    /// Fades the hint between 1 and 0.3; HintCtrl stops it whenever the hint is hidden.
    /// </summary>
    AlphaTween Hint_TweenAlpha = null!;
    OnclickEnhance anyPlace = null!;

    [Template("View/VTiny/ViewTiny_ChatMode")]
    void Build(Node root) =>
        Window(
            root,
            Behind.None,
            Icon("NPC02").Size(150, 180).Origin(Side.Bottom).At(123, 56).As(out NPC_F),
            Group(
                    "Box",
                    Picture("tutorial_speech").Size(460, 140).At(0, 0),
                    Picture("kit_bubble_tail").At(-58, -72).As(out Mark_1),
                    Picture("kit_bubble_tail").At(123, -72).Hidden().As(out Mark_2),
                    Paragraph(out desc, lines: 2).Width(410).At(0, 0),
                    Caption(out Hint, "_ClickCarryOn")
                        .Font(18)
                        .Width(300)
                        .At(0, -42)
                        .With(
                            Hint_TweenAlpha = new AlphaTween
                            {
                                From = 1,
                                To = 0.3f,
                                Duration = 0.6f,
                                Style = TweenStyle.PingPong,
                            }
                        )
                )
                .As(out mainBg),
            Stack().Named("anyPlace").Size(2 * Screen.Height).At(0, 0).Clickable(out anyPlace, feel: false)
        );
}
