/*
 * Builds the confirmation's nodes and fills, through out arguments, the buttons, toggle and labels
 * that In and Confirm rely on. The "_Expenditure" heading is only a starting text, because In
 * rewrites it with the price added.
 */
namespace Ostrova.Game;

public partial class ViewTiny_RemoveTime
{
    [Template("View/VTiny/ViewTiny_RemoveTime")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            width: 560,
            Kit.Title("_Tips"),
            close: null,
            Kit.Line(Kit.Heading(out m_lblex, "_Expenditure"), Kit.Icon(out m_sprZuanshi, "icon_jewel", 48)),
            Kit.Paragraph(out m_lblClearTime, lines: 2, "_ClearTime"),
            Kit.Inset(Kit.Check("_NowActNotpop", out Mtog).As(out m_lblNotLook)),
            Kit.Row(
                Kit.SecondaryButton("_Btn_Cancel", out Close).As(out m_lblNo),
                Kit.PrimaryButton("_Btn_Sure", out True).As(out m_lblOk)
            )
        );
}
