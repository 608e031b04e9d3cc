/*
 * Lays out the festival rules as a row of pictures, from fish to token to gift, above a paragraph
 * of text. The close button is handed out here and gets its click handler in OnCreated.
 */
namespace Ostrova.Game;

public partial class ViewTiny_Introduce
{
    [Template("View/VTiny/ViewTiny_Introduce")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            width: 560,
            "ui_HowToPlay",
            out m_btn_close,
            Kit.Inset(
                Kit.Row(
                    24,
                    Kit.Icon("icon_fish", 80),
                    Kit.Icon("icon_arrow_right"),
                    Kit.Icon("ui_token_1", 80),
                    Kit.Icon("icon_arrow_right"),
                    Kit.Icon("icon_gift", 80)
                )
            ),
            Kit.Paragraph("ui_FestivalRules").Left()
        );
}
