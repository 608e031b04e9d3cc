/*
 * Builds the card of one chest offer and hands its controls to the fields. Cell fixes the card's
 * size and Layout stacks the card picture, a column with name, chest and price, then the discount
 * badge and the advert pill. Pieces that depend on the offer start hidden, and ShowUI, showPrice,
 * Init and AdvertCtrl switch them on and off, so a new optional piece needs a switch there too.
 */
namespace Ostrova.Game;

public partial class BoxProduct
{
    public const float Width = 188;
    /// <summary>
    /// The column's fixed pieces take 30 + 110 + 24 + 60 = 224 of this height, which leaves 32 for
    /// padding and gaps. Making one of them taller means raising this too.
    /// </summary>
    public const float Height = 256;

    /// <summary>
    /// Covers the whole card, while m_btnAdvert is only the pill at its top edge; Init wires this
    /// one and AdvertCtrl the other.
    /// </summary>
    public ClickDad m_btnChest = null!;
    public ClickDad m_btnAdvert = null!;

    Sprite m_sprChest = null!;
    Sprite m_sprCurrency = null!;
    /// <summary>
    /// Carries m_lblDiscount on top of it, so ShowUI switches only this sprite.
    /// </summary>
    Sprite m_sprDiscount = null!;
    Label m_lblName = null!;
    Label m_lblPrice = null!;
    Label m_lblFree = null!;
    Label m_lblListPrice = null!;
    Label m_lblListCaption = null!;
    Label m_lblDiscount = null!;
    /// <summary>
    /// Shares the pill with m_lblAdvert; AdvertCtrl shows one of the two at a time.
    /// </summary>
    Label m_lblCountdown = null!;
    Label m_lblAdvert = null!;
    /// <summary>
    /// Holds the currency icon and the price together, so that one switch hides both. It shares the
    /// button with m_lblFree, and showPrice shows just one of them.
    /// </summary>
    Node m_goPrice = null!;
    Node m_goListPrice = null!;

    public static Piece Cell(out BoxProduct cell) => Kit.Part(out cell, Layout).Size(Width, Height);

    static Piece Layout(BoxProduct cell) =>
        Kit.Stack(
                Kit.Picture("kit_card").Fill(),
                Kit.Column(
                        2,
                        Kit.Text(out cell.m_lblName).Font(22).Height(30),
                        Kit.Icon(out cell.m_sprChest, "BoxStore_Gold", 110),
                        Kit.Line(
                                Kit.Caption(out cell.m_lblListCaption).Font(18),
                                Kit.Caption(out cell.m_lblListPrice).Font(18)
                            )
                            .Height(24)
                            .Named("ListPrice")
                            .Hidden()
                            .As(out cell.m_goListPrice),
                        Kit.Spacer(),
                        Kit.Stack(
                                Kit.Picture("kit_button_primary").Fill(),
                                Kit.Line(
                                        Kit.Icon(out cell.m_sprCurrency, ItemIds.Jewel, 32),
                                        Kit.Plain(out cell.m_lblPrice).Font(26)
                                    )
                                    .Named("Price")
                                    .As(out cell.m_goPrice),
                                Kit.Plain(out cell.m_lblFree).Font(28).Named("Free").Hidden()
                            )
                            .Size(160, 60)
                    )
                    .Pad(12, 12)
                    .Grow(),
                // Stuck on the chest's corner, clear of the name above it.
                Kit.Picture(out cell.m_sprDiscount, "offbg2")
                    .Size(62, 62)
                    .Over(Kit.Plain(out cell.m_lblDiscount).Font(20).Rotated(-12))
                    .Pin(Side.TopRight, -2, -40)
                    .Hidden(),
                Kit.Stack(
                        Kit.Picture("kit_pill_secondary").Fill(),
                        Kit.Line(Kit.Icon("icon_video", 26), Kit.Plain(out cell.m_lblAdvert, "_Free").Font(18)),
                        Kit.Plain(out cell.m_lblCountdown).Font(16).Hidden()
                    )
                    .Size(150, 34)
                    .Clickable(out cell.m_btnAdvert)
                    .Pin(Side.Top, 0, -2)
                    .Named("Advert")
                    .Hidden()
            )
            .Clickable(out cell.m_btnChest);
}
