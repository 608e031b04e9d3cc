/*
 * Lays out the purchase dialog and binds its controls; Show writes the texts and price, In wires
 * both ways of declining to Out, and Confirm buys.
 */
namespace Ostrova.Game;

public partial class ViewTiny_DamageLvUp
{
    ClickDad Close = null!;
    ClickDad True = null!;
    /// <summary>
    /// Read only in Confirm, so ticking it and then cancelling changes nothing.
    /// </summary>
    Toggle Mtog = null!;
    /// <summary>
    /// Show writes it only when PriceOf gives a price; for a level outside 0 to 4 the earlier text
    /// stays.
    /// </summary>
    Label Num = null!;
    Label m_lblExpenditure = null!;
    Label m_lblAddGear = null!;
    Label m_lblNotPop = null!;
    Label m_lblOk = null!;
    Label m_lblNo = null!;
    Sprite m_sprIcon = null!;
    ClickDad m_btnNo = null!;

    [Template("View/VTiny/ViewTiny_DamageLvUp")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            540,
            Kit.Title("_HardAdd"),
            Kit.Close(out Close),
            Kit.Line(
                Kit.Text(out m_lblExpenditure),
                Kit.Icon(out m_sprIcon, "icon_jewel", 40),
                Kit.Heading(out Num).Tint(Palette.Orange)
            ),
            Kit.Paragraph(out m_lblAddGear, lines: 2),
            Kit.Check("", out Mtog).Over(Kit.Caption(out m_lblNotPop)),
            Kit.Row(
                Kit.SecondaryButton("", out m_btnNo).Over(Kit.Plain(out m_lblNo).Font(31)),
                Kit.PrimaryButton("", out True).Over(Kit.Plain(out m_lblOk).Font(31)).Named("True")
            )
        );
}
