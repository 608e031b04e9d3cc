/*
 * Builds the popup of a place's timed pack and hands the bottom label and the strike back to the
 * derived window. BuildGift must run before OnCreated sets the close button's handler. Show then
 * fills in one pack, and Tick moves the strike, the dial and the countdown until the offer ends.
 */
namespace Ostrova.Game;

public partial class PlaceGiftWindow
{
    /// <summary>
    /// Four cells of 120 take 480 of the dialog's 600; the inset's height of 164 leaves 16 beyond
    /// one row of 148.
    /// </summary>
    const int ItemColumns = 4;
    const float CellSize = 120;

    public Label m_lblTitle = null!,
        m_lblWarn = null!,
        m_lblOriginalPrice = null!,
        m_lblOriginalYuan = null!,
        m_lblOriginalYuanJia = null!,
        m_Money = null!,
        m_lblYuan = null!,
        m_lblLimilt = null!,
        m_MapGifttime = null!;
    public Grid m_gridItem = null!;
    /// <summary>
    /// InitItem clones this for each item and fills the clone's ItemPrefab, so the prototype must
    /// keep that component.
    /// </summary>
    public Node m_goItemBox = null!;
    /// <summary>
    /// m_btnBuy gets its handler when Show binds the voucher, which passes RMBGift the amount left
    /// to pay.
    /// </summary>
    public ClickDad m_btnBuy = null!,
        m_btnClose = null!;
    /// <summary>
    /// Holders of their own let PlacePriceLine shift the texts: a price above 9 puts the outer two
    /// at -69 and 86, a smaller one at -55 and 66.
    /// </summary>
    public Node m_tmLimilt = null!,
        m_tmText = null!,
        m_tmTextYuan = null!;
    public Sprite ClockDial = null!;
    public GiftPreview m_preview = null!;
    public OfferVoucher m_voucher = null!;
    /// <summary>
    /// The built width of 120 is provisional: Tick sets the printed price's width plus 8, so 60
    /// gives 68.
    /// </summary>
    Sprite strike = null!;

    /// <summary>
    /// The pack's name over its tackle, the time left, the items, the prices and the buy button, and a line below that the
    /// twins fill each in their own way.
    /// </summary>
    protected void BuildGift(Node root, out Label bottomLabel, out Sprite underline, string bottomText = "")
    {
        Kit.Dialog(
            root,
            600,
            Kit.Title(out m_lblTitle),
            Kit.Close(out m_btnClose),
            // The time left stands above the tackle: the models are drawn over any widget that they share a place with.
            Kit.Row(
                Kit.Picture("kit_pill_danger")
                    .Size(236, 52)
                    .Over(
                        Kit.Line(
                            Kit.Picture(out ClockDial, "kit_disc")
                                .Size(40)
                                .Tint(Palette.Gold)
                                .Do<Sprite>(dial =>
                                    (dial.Mode, dial.FillDirection) = (SpriteMode.Filled, FillDirection.Radial)
                                )
                                .Over(Kit.Icon("icon_clock", 34)),
                            Kit.Plain(out m_MapGifttime).Font(22)
                        )
                    ),
                Kit.Stack().Grow()
            ),
            GiftPreview.Of(out m_preview, 528, 210),
            Kit.Inset(Kit.Cells(out m_gridItem, CellSize, CellSize + 28, ItemColumns)).Height(CellSize + 44),
            ItemPrefab.Tile(out _, named: true).Prototype(out m_goItemBox),
            Kit.Row(
                Kit.Stack(
                    Kit.Line(
                        Kit.Caption(out m_lblOriginalYuanJia),
                        Kit.Text(out m_lblOriginalPrice).Font(26),
                        Kit.Caption(out m_lblOriginalYuan)
                    ),
                    Kit.Picture(out strike, "kit_pill_danger").Size(120, StrikeHeight).Alpha(0.8f)
                ),
                Kit.Caption(out m_lblWarn).Right()
            ),
            OfferVoucher.Of(out m_voucher),
            Kit.Button(Tone.Primary, "", out m_btnBuy, 340, 96)
                .Over(
                    Kit.Stack(
                            Kit.Stack(Kit.Light(out m_lblLimilt).Font(22).Width(110)).As(out m_tmLimilt).At(-69, -5),
                            Kit.Stack(Kit.Title(out m_Money).Font(44).Width(110)).As(out m_tmText).At(17, 0),
                            Kit.Stack(Kit.Light(out m_lblYuan).Font(24).Width(60)).As(out m_tmTextYuan).At(86, -5)
                        )
                        .Size(320, 80)
                ),
            Kit.Caption(out bottomLabel, bottomText).Lines(2)
        );
        // Both names mean one sprite, so a size or position set through underline is overwritten
        // by the next Tick of a running offer.
        underline = strike;
    }
}
