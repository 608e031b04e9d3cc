/*
 * Lays out the popup for the treasure box and binds the close button and three labels, which In
 * wires and fills each time the popup is shown.
 */
namespace Ostrova.Game;

public partial class ViewTiny_BoxKun
{
    ClickDad close = null!;
    Label m_lblTitle = null!;
    Label m_lblTitleBox = null!;
    Label m_lblDescribe = null!;

    [Template("View/VTiny/ViewTiny_BoxKun")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            540,
            Kit.Title(out m_lblTitle),
            Kit.Close(out close),
            Kit.Icon("Ie_Chest_Platina", 160),
            Kit.Heading(out m_lblTitleBox),
            Kit.Paragraph(out m_lblDescribe, lines: 4)
        );
}
