/*
 * Lays out the purchase dialog: a title, a grid of showcased rewards, a card of selling points,
 * and a stack of two alternative panels. Build hands the controls to the fields of the class
 * through out arguments, so it has to run before OnCreated wires the buttons and writes the
 * prices. The stacked goOffers and goOwned take the same place, and BuyToCtrl later makes one of
 * them active according to whether the tier is owned.
 */
namespace Ostrova.Game;

public partial class ViewTiny_SeasonTheoryBuy
{
    /// <summary>
    /// Also the length of the showcase array, so each index that the tiles fill exists.
    /// </summary>
    const int Showcased = 8;

    [Template("View/VTiny/ViewTiny_SeasonTheoryBuy")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            592,
            Kit.Title("SeasonBook1"),
            Kit.Close(out btnClose),
            Kit.Tiles(4, 10, Kit.Repeat(Showcased, i => RewardSlot.Of(out showcase[i], 104))),
            Kit.Card(
                Kit.Column(
                    gap: 4,
                    Point(Kit.Text(out lblManualDesc01)),
                    Point(Kit.Text("ManualDesc02").Named("lblManualDesc02")),
                    Point(Kit.Text("ManualDesc03").Named("lblManualDesc03")),
                    Kit.Caption("ImmGetAllReward").Named("lblGetAllReward").Tint(Palette.Green).Lines(2)
                )
            ),
            Kit.Stack(
                Kit.Column(
                        gap: 10,
                        Kit.Caption(out lblSeasonBuyStyleWarn, "SeasonBuyStyleWarn").Lines(2),
                        Offer("SeasonBook1", "SeasonBuyDesc", out btnBuy, out lblPrice, "lblYuan"),
                        Offer("SeasonBookMax", "SeasonBuyMaxDesc", out btnBuyMax, out lblPriceMax, "lblYuanMax")
                    )
                    .As(out goOffers),
                Kit.Column(
                        gap: 12,
                        Kit.Stack(
                            Kit.Rays(260).As(out renderEffect),
                            Kit.Card(Kit.Heading("HaveAdvance"), Kit.Paragraph("HaveAdvanceDescWarn"))
                        ),
                        Kit.PrimaryButton("_Confirm", out btnSure)
                    )
                    .As(out goOwned)
            )
        );

    static Piece Point(Piece text) => Kit.Line(Side.Left, Kit.Icon("icon_tick", 28), text.Left());

    /// <summary>
    /// The button's own caption is empty because the price is laid over it. The price label goes
    /// back to the caller, since its text comes only in OnCreated; the currency name keeps the two
    /// offers' unit labels apart.
    /// </summary>
    static Piece Offer(string titleKey, string descKey, out ClickDad buy, out Label price, string currency) =>
        Kit.Card(
            Kit.Row(
                Kit.Column(gap: 4, Kit.Heading(titleKey).Left(), Kit.Caption(descKey).Left().Lines(2)),
                Kit.Button(Tone.Gain, "", out buy, 170, 80)
                    .Over(
                        Kit.Column(
                            gap: 0,
                            Kit.Light("_Buy").Font(20),
                            Kit.Line(Kit.Light(out price).Font(30), Kit.Light("_ChinaYuan").Named(currency).Font(20))
                        )
                    )
            )
        );
}
