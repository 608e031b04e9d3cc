/*
 * Lays out the king chest offer and fills the fields that the window's logic uses. The chest model
 * stands above a card with two offer columns, built alike by Offer, and a button to see more. The
 * ribbon, card and rays are named separately so that they can stay hidden while the chest drops
 * in.
 */
namespace Ostrova.Game;

public partial class ViewTiny_FailBoxAnim
{
    ClickDad m_btnOne = null!;
    ClickDad m_btnTen = null!;
    ClickDad m_btnMore = null!;
    ClickDad m_btnClose = null!;
    Label m_lblOne = null!;
    Label m_lblTen = null!;
    Label m_lblOneList = null!;
    Label m_lblTenList = null!;
    /// <summary>
    /// The line with the list price, hidden until ShowPrices finds a percentage other than full.
    /// </summary>
    Node m_goOneDiscount = null!;
    Node m_goTenDiscount = null!;
    Node m_goTop = null!;
    Node m_goBottom = null!;
    Node m_goEffect = null!;
    /// <summary>
    /// An empty holder: ChestStage puts the chest model under it when the first clip plays.
    /// </summary>
    Node m_chest = null!;

    [Template("View/VTiny/ViewTiny_FailBoxAnim")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Rays(640).At(0, 150).Named("Effect").As(out m_goEffect),
            Kit.Model(out m_chest, 0, 0).At(0, 220),
            Kit.Stack(Kit.Ribbon("Shop_Box_A_1", Tone.Danger)).At(0, 420).Named("Top").As(out m_goTop),
            Kit.Card(
                    Kit.Paragraph("fail_Payinterface_1"),
                    Kit.Row(
                        Offer("Shop_Box_A_1", out m_lblOne, out m_lblOneList, out m_goOneDiscount, out m_btnOne),
                        Offer("Shop_Box_A_10", out m_lblTen, out m_lblTenList, out m_goTenDiscount, out m_btnTen)
                    ),
                    Kit.SecondaryButton("_LookMore", out m_btnMore)
                )
                .Width(580)
                .At(0, -250)
                .Named("Bottom")
                .As(out m_goBottom),
            Kit.Close(out m_btnClose).At(260, 460)
        );

    /// <summary>
    /// The name is the text key of the column's caption. The button has no caption of its own and
    /// carries the jewel icon and the price laid over it.
    /// </summary>
    static Piece Offer(string name, out Label price, out Label listPrice, out Node discount, out ClickDad buy) =>
        Kit.Column(
            6,
            Kit.Text(name),
            Kit.Line(Kit.Caption("_YuanJiaMoney"), Kit.Caption(out listPrice)).Hidden().As(out discount),
            Kit.Button(Tone.Primary, "", out buy, 220, 80)
                .Over(Kit.Line(Kit.Icon(ItemIds.Jewel, 34), Kit.Plain(out price).Font(28)))
        );
}
