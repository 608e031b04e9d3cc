/*
 * Builds the small gift's dialog and fills the fields that Show writes to afterwards. From top to
 * bottom it holds the speaker's bubble, the item cells, the description, the voucher and the buy
 * button, with the price and currency labels laid over that button.
 */
namespace Ostrova.Game;

public partial class ViewTiny_SmallGift
{
    const int ItemColumns = 3;
    /// <summary>
    /// Cells are this times 1.4, the CellScale that ShowItems gives each box: 168 wide and 188
    /// high, in an area 208 high. Change the two factors together.
    /// </summary>
    const float CellSize = 120;

    public Grid m_gridItem = null!;
    public Node m_goItemBox = null!;
    public Label m_Money = null!,
        m_lblYuan = null!,
        m_lblTitle = null!,
        lblDesc = null!,
        lblNpcContent1 = null!,
        lblNpcContent2 = null!;
    public ClickDad m_btnBuy = null!,
        m_btnClose = null!;
    public OfferVoucher m_voucher = null!;

    [Template("View/VTiny/ViewTiny_SmallGift")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            580,
            Kit.Title(out m_lblTitle),
            Kit.Close(out m_btnClose),
            Kit.Row(
                Kit.Picture("NPC01").Size(140, 186),
                Kit.Bubble(Kit.Text(out lblNpcContent1).Lines(2), Kit.Caption(out lblNpcContent2).Lines(2)).Grow()
            ),
            Kit.Inset(Kit.Cells(out m_gridItem, CellSize * 1.4f, CellSize * 1.4f + 20, ItemColumns))
                .Height(CellSize * 1.4f + 40),
            ItemPrefab.Tile(out _, named: true).Prototype(out m_goItemBox),
            Kit.Paragraph(out lblDesc, lines: 2),
            OfferVoucher.Of(out m_voucher),
            Kit.Button(Tone.Primary, "", out m_btnBuy, 300, 92)
                .Over(Kit.Line(Kit.Title(out m_Money).Font(42), Kit.Light(out m_lblYuan).Font(26)))
        );
}
