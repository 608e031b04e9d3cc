/*
 * Shows one server notice in a row of fixed size: ViewTiny_ChatSystem clones a row built by Line
 * for each notice and fills it through Show, and the height stays 78 however long the text.
 */
namespace Ostrova.Game;

/// <summary>A line of the system channel.</summary>
public class SystemChatItem : Component
{
    public Label m_lblText = null!;

    public static Piece Line() =>
        Kit.Part(
                out SystemChatItem _,
                row =>
                    Kit.Stack(
                            Kit.Picture("chat_system").Fill(),
                            Kit.Paragraph(out row.m_lblText, lines: 3).Font(22).Left().Width(500)
                        )
                        .Pad(14, 10)
            )
            .Size(MainChatItem.RowWidth - 20, 78);

    public void Show(string text) => m_lblText.Text = text;
}
