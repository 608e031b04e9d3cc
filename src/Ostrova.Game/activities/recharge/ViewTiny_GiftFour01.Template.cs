/*
 * Lays out the timed gift offer: titles, the model preview, a grid of item boxes, the prices and
 * the buy button. The grid starts empty, and ShowItems fills it with clones of a prototype box on
 * each Init.
 */
namespace Ostrova.Game;

public partial class ViewTiny_GiftFour01
{
    /// <summary>
    /// Cells are 28 higher than wide (148) and the inset around them is 164 high, to make room for
    /// the name below each box.
    /// </summary>
    const float CellSize = 120;

    public Label m_lblTitle01 = null!,
        m_lblTitle02 = null!,
        m_lblTitle03 = null!,
        m_lblLimitedPrice = null!,
        m_lblPriceUnit = null!,
        m_lblOriginal = null!,
        m_lblOriginalPrice = null!,
        m_lblCurrentPrice = null!;
    public Sprite m_sprCurrency = null!;
    public Grid m_gridItem = null!;
    /// <summary>
    /// ShowItems clones this prototype, activates the clone and fetches the clone's own
    /// ViewTiny_GiftItem01, so the prototype's component is not kept.
    /// </summary>
    public Node m_goItemBox = null!;
    public ClickDad m_btnBuy = null!,
        m_btnClose = null!;
    public GiftPreview m_preview = null!;

    [Template("View/VTiny/ViewTiny_GiftFour01")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            600,
            Kit.Title(out m_lblTitle01),
            Kit.Close(out m_btnClose),
            Kit.Heading(out m_lblTitle02),
            GiftPreview.Of(out m_preview, 528, 250),
            Kit.Caption(out m_lblTitle03),
            Kit.Inset(Kit.Cells(out m_gridItem, CellSize, CellSize + 28, 4)).Height(CellSize + 44),
            ViewTiny_GiftItem01.Box(out _).Prototype(out m_goItemBox),
            Kit.Row(
                Kit.Line(Kit.Caption(out m_lblOriginal), Kit.Text(out m_lblOriginalPrice)),
                Kit.Line(
                    Kit.Caption(out m_lblLimitedPrice),
                    Kit.Heading(out m_lblCurrentPrice).Tint(Palette.Red),
                    Kit.Caption(out m_lblPriceUnit)
                )
            ),
            Kit.Button(Tone.Primary, "", out m_btnBuy, 300, 92)
                .Over(Kit.Line(Kit.Icon(out m_sprCurrency, "icon_jewel", 40), Kit.Title("_Buy").Font(34)))
        );
}
