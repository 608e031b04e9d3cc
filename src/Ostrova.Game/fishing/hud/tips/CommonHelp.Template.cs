/*
 * Builds a help bubble of 340 by 132 with a text, a close button and two pointers, one above and
 * one below, kept in fields so that other code can choose between them.
 */
namespace Ostrova.Game;

public partial class CommonHelp
{
    /// <summary>
    /// Public, so that code which loads the bubble can name the same path as the attribute.
    /// </summary>
    public const string TemplatePath = "View/InGameAction/CommonHelp";

    /// <summary>
    /// The body grows from nothing in 0.3 seconds. The tween is kept in m_tsHelp, which lets the
    /// class play it again.
    /// </summary>
    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            340,
            132,
            Kit.Picture("kit_bubble")
                .Named("Body")
                .Size(340, 132)
                .At(-6, -20)
                .Above()
                .With(
                    m_tsHelp = new()
                    {
                        From = Vector3.Zero,
                        To = Vector3.One,
                        Duration = 0.3f,
                        Ease = Ease.OutBack,
                    }
                )
                .Over(
                    Kit.Text(out m_lblHelp).Font(22).Lines(3).Width(292),
                    Kit.Icon("hud_pointer", 64).Rotated(90).At(168, 76).As(out go_ArrowTop),
                    Kit.Icon("hud_pointer", 64).At(168, -76).As(out go_ArrowBottom),
                    Kit.RoundButton("glyph_close", out m_btnClose, Tone.Danger, 56).Named("Close").At(-162, 60)
                )
        );
}
