/*
 * Lays out the card of a gold, energy or jewel pack and hands the pieces that change to the cell's
 * fields. Cell wraps Layout in a component of fixed size; the fields are null until it has run, so
 * Init has to come after it. The extra pill and the doubling stamp start hidden, and only the
 * pack's own data brings them up.
 */
namespace Ostrova.Game;

public partial class StoreItemPrefab
{
    public const float Width = 196;
    public const float Height = 280;

    Sprite m_sprBg = null!;
    Sprite m_sprIcon = null!;
    /// <summary>
    /// Has no picture until Init chooses one from the offer's money type.
    /// </summary>
    Sprite m_sprCurrency = null!;
    Label m_lblName = null!;
    Label m_lblCount = null!;
    Label m_lblPrice = null!;
    Label m_lblExtra = null!;
    Label m_lblBonus = null!;
    /// <summary>
    /// Holds both m_lblBonus and m_lblExtra, so ShowExtra shows or hides them together; it is
    /// active only for an extra count above 0.
    /// </summary>
    Node m_goExtra = null!;
    /// <summary>
    /// ShowPackBonuses turns this on only for a jewel pack never bought before that has at least
    /// two goods entries.
    /// </summary>
    Node m_goDouble = null!;
    public ClickDad m_btnBuy = null!;

    public static Piece Cell() => Kit.Part<StoreItemPrefab>(out _, Layout).Size(Width, Height);

    static Piece Layout(StoreItemPrefab cell) =>
        Kit.Stack(
            Kit.Picture(out cell.m_sprBg, "Goldbg").Named("Bg").Fill(),
            Kit.Column(
                    2,
                    Kit.Light(out cell.m_lblName).Font(21).Height(32),
                    Kit.Icon(out cell.m_sprIcon, "", 112).Pulsing(),
                    Kit.Light(out cell.m_lblCount).Font(26).Height(34),
                    Kit.Spacer(),
                    Kit.Button(Tone.Primary, "", out cell.m_btnBuy, 168, 64)
                        .Over(
                            Kit.Line(Kit.Icon(out cell.m_sprCurrency, "", 34), Kit.Plain(out cell.m_lblPrice).Font(26))
                        )
                )
                .Pad(12, 16)
                .Grow(),
            Kit.Picture("kit_pill_gain")
                .Size(92, 34)
                .Over(
                    Kit.Row(2, Kit.Plain(out cell.m_lblBonus).Font(18), Kit.Plain(out cell.m_lblExtra).Font(18))
                        .Pad(6, 0)
                )
                .Pin(Side.TopLeft, 6, -48)
                .Named("Extra")
                .Hidden()
                .As(out cell.m_goExtra),
            // On the picture's corner, clear of the name above it.
            Kit.Stamp("_Double")
                .Scaled(0.5f)
                .Pin(Side.TopRight, 4, -40)
                .Named("Double")
                .Hidden()
                .As(out cell.m_goDouble)
        );
}
