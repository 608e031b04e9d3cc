/*
 * Lays out the shortage popup: a line naming the lack, a box for the offer and a button for more.
 * The box stacks a spinner, a caption and a product cell, of which only the spinner starts
 * visible; ShowOffer then hides it and shows one of the other two.
 */
namespace Ostrova.Game;

public partial class ViewTiny_NotJewel
{
    public StoreItemPrefab item_Product = null!;

    Label lblTip = null!;
    Sprite sprCurrency = null!;
    Node goWaiting = null!;
    Node goNoOffer = null!;
    OnclickEnhance btnClose = null!;
    OnclickEnhance btnMore = null!;

    [Template("View/VTiny/ViewTiny_NotJewel")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            500,
            "_BuyPromptly",
            out btnClose,
            Kit.Line(
                Kit.Icon(out sprCurrency, "icon_jewel", 44),
                Kit.Text(out lblTip, "_BuyFail_NotEnughJewel").Font(27)
            ),
            Kit.Inset(
                Kit.Stack(
                    Kit.Spinner().Tint(Palette.Teal).As(out goWaiting),
                    Kit.Caption("player_NoOffer").Hidden().As(out goNoOffer),
                    StoreItemPrefab.Cell().Hidden().As(out item_Product)
                )
            ),
            Kit.SecondaryButton("_LookMore", out btnMore)
        );
}
