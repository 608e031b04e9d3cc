namespace Ostrova.Game;

public partial class ViewTiny_SeasonTheoryBuy
{
    const int Showcased = 8;

    [Template("View/VTiny/ViewTiny_SeasonTheoryBuy")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            592,
            Kit.Title("SeasonBuyTitle"),
            Kit.Close(out btnClose),
            Kit.Tiles(4, 10, Kit.Repeat(Showcased, i => RewardSlot.Of(out showcase[i], 104))),
            Kit.Stack(
                Kit.Column(
                        gap: 12,
                        Offer("SeasonBook1", "SeasonBuyDesc", out btnBuy, out lblPrice),
                        Offer("SeasonBookMax", "SeasonBuyMaxDesc", out btnBuyMax, out lblPriceMax)
                    )
                    .As(out goOffers),
                Kit.Card(Kit.Heading("HaveAdvance"), Kit.Paragraph("HaveAdvanceDescWarn")).As(out goOwned)
            )
        );

    static Piece Offer(string titleKey, string descKey, out ClickDad buy, out Label price) =>
        Kit.Card(
            Kit.Row(
                Kit.Column(gap: 4, Kit.Heading(titleKey).Left(), Kit.Caption(descKey).Left().Lines(2)),
                Kit.Button(Tone.Gain, "", out buy, 170, 72).Over(Kit.Light(out price).Font(30))
            )
        );
}
