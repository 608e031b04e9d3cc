/*
 * Builds the tab's card, with the tier list's cells sized to the row and m_Item as the prototype
 * that RowAt clones for each tier.
 */
namespace Ostrova.Game;

public partial class SingleChargeS
{
    public Label m_lblFanLi = null!;
    public SigReChargeItem m_Item = null!;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Card(
            root,
            Banner("kit_ribbon_danger", out m_lblFanLi),
            Times(widePill: false),
            Tiers(SigReChargeItem.Width, SigReChargeItem.Height).Grow(),
            SigReChargeItem.Of(out m_Item).Prototype(out Node _)
        );
}
