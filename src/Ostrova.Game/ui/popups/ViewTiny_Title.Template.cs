/*
 * Lays out the titles page: a card with the title in use and its hide button, above a list that
 * takes the remaining height. The last row is no content of its own but a prototype, handed out
 * through m_TypeObj.
 */
namespace Ostrova.Game;

public partial class ViewTiny_Title
{
    [Template("View/VTiny/ViewTiny_Title")]
    void Build(Node root) =>
        Kit.Page(
            root,
            Kit.Ribbon("ui_Titles"),
            Kit.Card(
                Kit.Row(
                    Kit.Icon("icon_trophy", 64).As(out m_TitleUsed),
                    Kit.Text(out m_lblTitleUsed, "ui_TitleInUse").Left(),
                    Kit.SmallButton("ui_TitleHide", out m_BtnHide).As(out m_lblHide)
                )
            ),
            Kit.Sheet(
                    Kit.List(out m_TitleTypeGrid, 564, 96).Grow(),
                    Kit.Caption("ui_NoTitles").Font(25).Width(480).Pin(Side.Center)
                )
                .Grow(),
            Kit.ListRow(Kit.Icon("icon_star", 56), Kit.Text().Left()).Size(564, 88).Prototype(out m_TypeObj)
        );
}
