/*
 * Lays out the card of a hot product and hands each piece that changes to a field of the cell.
 * Cell wraps Layout in a component of fixed size, and Layout fills the fields through out
 * parameters and As. They start as null, so the layout must have run before Init or HaveBuy
 * touches them. Pieces that depend on the product, such as the water corner, the discount badge
 * and the sold cover, start hidden and are switched on by the class's other methods.
 */
namespace Ostrova.Game;

public partial class ProductPrefab
{
    public const float Width = 188;
    public const float Height = 330;

    Sprite m_sprBg = null!;
    Sprite m_sprIcon = null!;
    Sprite m_sprWater = null!;
    /// <summary>
    /// The jewel picture from the layout is only the starting state; Init replaces it with gold or
    /// jewels according to the money type.
    /// </summary>
    Sprite m_sprCurrency = null!;
    Sprite m_sprDiscount = null!;
    Label m_lblName = null!;
    Label m_lblCount = null!;
    Label m_lblWaterTip = null!;
    Label m_lblLevel = null!;
    Label m_lblDebris = null!;
    Label m_lblPrice = null!;
    Label m_lblFree = null!;
    Label m_lblSold = null!;
    Label m_lblDiscount = null!;
    ProgressBar m_barDebris = null!;
    /// <summary>
    /// The whole progress row, level pill and bar together, so ShowProgress can hide it with one
    /// switch for an item that is neither rod nor reel.
    /// </summary>
    Node m_goDebris = null!;
    /// <summary>
    /// Lies on the buy button together with m_goFree. Init turns on exactly one of the two, and
    /// HaveBuy turns both off.
    /// </summary>
    Node m_goPrice = null!;
    Node m_goFree = null!;
    Node m_goSold = null!;
    /// <summary>
    /// Init assigns its click handler; HaveBuy removes the handler and disables the button.
    /// </summary>
    public ClickDad m_btnBuy = null!;

    /// <summary>
    /// The component is discarded here, so the caller receives only the piece, already fixed to the
    /// cell's size.
    /// </summary>
    public static Piece Cell() => Kit.Part<ProductPrefab>(out _, Layout).Size(Width, Height);

    /// <summary>
    /// The out arguments are assigned while the tree is being built, so each field of the cell is
    /// set by the time this returns. A piece removed from the tree leaves its field null for Init
    /// to trip over.
    /// </summary>
    static Piece Layout(ProductPrefab cell) =>
        Kit.Stack(
            Kit.Picture("kit_card").Fill(),
            Kit.Column(
                    6,
                    Kit.Stack(
                            Kit.Picture(out cell.m_sprBg, "bg_Item_2").Fill(),
                            Kit.Icon(out cell.m_sprIcon, "", 104),
                            Kit.Icon(out cell.m_sprWater, "OceanCorner", 34).Pin(Side.TopLeft, 4, -4).Hidden(),
                            Kit.Light(out cell.m_lblCount).Font(22).Right().Width(120).Pin(Side.BottomRight, -8, 4)
                        )
                        .Size(150, 132),
                    Kit.Text(out cell.m_lblName).Font(21).Height(30),
                    Kit.Caption(out cell.m_lblWaterTip).Font(18).Height(22),
                    Kit.Row(
                            6,
                            Kit.Picture("kit_pill_blue").Size(44, 28).Over(Kit.Plain(out cell.m_lblLevel).Font(18)),
                            Kit.Stack(
                                Kit.Bar(out cell.m_barDebris, Tone.Gain, 26),
                                Kit.Plain(out cell.m_lblDebris).Font(18)
                            )
                        )
                        .Height(28)
                        .Named("Debris")
                        .As(out cell.m_goDebris),
                    Kit.Spacer(),
                    Kit.Button(Tone.Primary, "", out cell.m_btnBuy, 160, 64)
                        .Over(
                            Kit.Line(
                                    Kit.Icon(out cell.m_sprCurrency, ItemIds.Jewel, 32),
                                    Kit.Plain(out cell.m_lblPrice).Font(26)
                                )
                                .Named("Price")
                                .As(out cell.m_goPrice),
                            Kit.Plain(out cell.m_lblFree).Font(28).Named("Free").Hidden().As(out cell.m_goFree)
                        )
                )
                .Pad(14, 14)
                .Grow(),
            Kit.Picture(out cell.m_sprDiscount, "offbg2")
                .Size(70, 70)
                .Over(Kit.Plain(out cell.m_lblDiscount).Font(22).Rotated(-12))
                .Pin(Side.TopRight, -6, -6)
                .Named("Discount")
                .Hidden(),
            Kit.Stack(Kit.Picture("kit_glass").Fill(), Kit.Stamp().As(out cell.m_lblSold))
                .Fill()
                .Named("Sold")
                .Hidden()
                .As(out cell.m_goSold)
        );
}
