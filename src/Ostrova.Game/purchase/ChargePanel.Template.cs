/*
 * Builds three charge windows from one layout: packs and gold together, gold alone, or packs
 * alone. The Template methods only choose the title and the sections; the shared Build sizes the
 * arrays and creates the controls. A section left out has an empty array, so the loops in
 * OnCreated pass over it.
 */
namespace Ostrova.Game;

public partial class ChargePanel
{
    /// <summary>
    /// The rows are fixed when the window is built: with 2 offers OnCreated hides the third row,
    /// and a fourth offer gets none.
    /// </summary>
    const int PackRows = 3;

    PayMallItem[] packs = [];
    ClickDad[] goldButtons = [];
    Label[] goldLabels = [];
    ClickDad m_btnClose = null!;

    [Template("UI/Charge/Charge")]
    void Charge(Node root) => Build(root, "_Charge_Title", withPacks: true, withGold: true);

    [Template("UI/Charge/BuyGod")]
    void BuyGod(Node root) => Build(root, "_Charge_Gold", withPacks: false, withGold: true);

    [Template("UI/Charge/BuyJewel")]
    void BuyJewel(Node root) => Build(root, "_PayMall_Title", withPacks: true, withGold: false);

    void Build(Node root, string title, bool withPacks, bool withGold)
    {
        // The arrays must exist before the layout, whose lambdas write each control into its slot.
        packs = new PayMallItem[withPacks ? PackRows : 0];
        goldButtons = new ClickDad[withGold ? GoldOffers.Length : 0];
        goldLabels = new Label[goldButtons.Length];
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Frame(
                    Kit.Title(title),
                    Kit.Close(out m_btnClose),
                    withPacks
                        ? Kit.Column(10, Kit.Repeat(packs.Length, i => PayMallItem.Row(out packs[i]).Width(560)))
                        : null,
                    withGold
                        ? Kit.Sheet(
                            Kit.Repeat(
                                goldButtons.Length,
                                i =>
                                    Kit.Row(
                                        Kit.Line(Kit.Icon("icon_gold", 40), Kit.Heading(out goldLabels[i]).Literal("")),
                                        Kit.PriceButton("icon_jewel", out goldButtons[i], width: 180, height: 68)
                                    )
                            )
                        )
                        : null
                )
                .Width(600)
        );
    }
}
