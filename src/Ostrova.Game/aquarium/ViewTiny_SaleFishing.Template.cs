/*
 * Lays out the sale window and hands its widgets to the class's fields through out arguments, so
 * that OnCreated, Init and Show can fill them. One window serves both kinds of sale: the
 * single-fish column and the batch heading lie in the same stack, and Init or InitMaxFish hides
 * one of them. The price row and the sale button below are common to both.
 */
namespace Ostrova.Game;

public partial class ViewTiny_SaleFishing
{
    [Template("View/VTiny/ViewTiny_SaleFishing")]
    void Build(Node root)
    {
        // The sale button has one caption, so m_lblSure and m_lblSureShad end as the same label,
        // and a text set through either shows in both.
        Kit.Popup(
            root,
            width: 560,
            "_Aqua_SellTitle",
            out m_btnClose,
            Kit.Stack(
                    Kit.Column(
                            8,
                            Kit.Line(
                                Kit.Icon(out m_lblFishGradeSprite, "kit_rarity_1", 44).Named("Rarity"),
                                Kit.Heading(out m_lblFishName).Font(34).Named("Name")
                            ),
                            Kit.Stars(out m_sStar, size: 36),
                            Kit.Paragraph(out Time, lines: 2).Named("Time"),
                            Kit.Row(
                                Kit.Caption("_Aqua_RipeWorth").Right(),
                                Kit.Line(Kit.Icon("icon_gold", 32), Kit.Heading(out MaxGold).Tint(Palette.Orange))
                                    .Left()
                            )
                        )
                        .As(out m_objOnlyOne)
                        .Named("OnlyOne"),
                    Kit.Heading(out m_lblSaleMax)
                        .Lines(2)
                        .Font(38)
                        .Named("SaleMax")
                        .Over(Kit.Icon("icon_fish", 72).Nudge(0, 70), Kit.Icon("icon_gold", 56).Nudge(0, -70))
                )
                .Height(200),
            Kit.Inset(
                Kit.Row(
                    Kit.Caption(out descLabel).Right(),
                    Kit.Line(Kit.Icon(out priceSprite, "icon_gold", 44), Kit.Title(out priceLabel).Tint(Palette.Gold)),
                    Kit.Stack(
                            Kit.Picture("kit_pill_danger@44").Size(88, 44),
                            Kit.Plain(out MultipleNum1).Font(24),
                            Kit.Plain(out MultipleNum2).Font(24).Alpha(0),
                            Kit.Plain(out MultipleNum3).Font(24).Alpha(0)
                        )
                        .Width(96)
                        .As(out MultipleNum)
                        .Named("MultipleNum")
                        .Pulsing(1.1f)
                )
            ),
            Kit.PrimaryButton("_Sell", out btnSale)
                .Named("btnSale")
                .Do<Label>(caption => m_lblSure = m_lblSureShad = caption)
        );
        // Has to follow Kit.Popup, because the path is looked up among the nodes under root.
        // OnCreated ties this collider to _Close, just like m_btnClose.
        m_btnCloseCol = OnclickEnhance.GetNew(root.Find("Panel/bgCollider")!);
    }
}
