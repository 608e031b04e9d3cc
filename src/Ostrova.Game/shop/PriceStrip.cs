namespace Ostrova.Game;

/// <summary>
/// The price of a purchase's confirmation: the currency's icon beside the price, or in their place the word that it is
/// free. The confirmations of the chests and of the store's products show it alike.
/// </summary>
public static class PriceStrip
{
    public static Piece Of(out Sprite currency, out Label price, out Node priceLine, out Label free) =>
        Kit.Inset(
            Kit.Stack(
                    Kit.Line(Kit.Icon(out currency, ItemIds.Jewel, 40), Kit.Text(out price).Font(32))
                        .Named("Price")
                        .As(out priceLine),
                    Kit.Heading(out free).Named("Free").Hidden()
                )
                .Height(56)
        );
}
