/*
 * Lays out the shop dialog for three firework packs and hands its controls to the fields that the
 * click handlers use. Build has to fill them before OnCreated runs, since that sets onClick on
 * each button. The dialog is drawn with the first pack already picked, in step with i = 1, because
 * Pick runs only on a click.
 */
namespace Ostrova.Game;

public partial class ViewTiny_BuyFireWorkeven
{
    public ClickDad m_BuyOne = null!;
    public ClickDad m_BuyTen = null!;
    public ClickDad m_BuyFifty = null!;
    public ClickDad m_Close = null!;
    public ClickDad m_Goumai = null!;
    public Sprite m_SprOne = null!;
    public Sprite m_SprTen = null!;
    public Sprite m_SprFifty = null!;
    public Node m_Goliang = null!;
    /// <summary>
    /// Starts as the literal 3.0, which must match Packs[0].PriceText until Pick writes another
    /// price.
    /// </summary>
    public Label m_text = null!;

    [Template("View/VTiny/ViewTiny_BuyFireWorkeven")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            580,
            Kit.Title("FireworkBuy_Title"),
            Kit.Close(out m_Close),
            Kit.Paragraph("FireworkBuy_Help"),
            Kit.Row(
                24,
                PackButton(FireWork1Press, out m_SprOne, out m_BuyOne)
                    .Over(Kit.Picture("kit_selection").Size(160, 180).Named("Highlight").As(out m_Goliang)),
                PackButton(FireWork10, out m_SprTen, out m_BuyTen),
                PackButton(FireWork50, out m_SprFifty, out m_BuyFifty)
            ),
            Kit.Line(Kit.Caption("FireworkBuy_Price"), Kit.Heading(out m_text).Literal("3.0")),
            Kit.PrimaryButton("FireworkBuy_Buy", out m_Goumai)
        );

    /// <summary>
    /// Pick moves the highlight to button.Node.Parent, so the clickable picture must stay a direct
    /// child of the Pack stack.
    /// </summary>
    static Piece PackButton(string picture, out Sprite sprite, out ClickDad button) =>
        Kit.Stack(Kit.Picture(out sprite, picture).Size(150, 170).Clickable(out button)).Named("Pack").Size(160, 180);
}
