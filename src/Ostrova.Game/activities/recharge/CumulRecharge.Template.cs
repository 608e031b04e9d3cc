/*
 * Arranges the banner, the times, the total beside the store button, and the list of tiers. Both
 * title labels are left without text here; _Language fills them when the tab is created.
 */
namespace Ostrova.Game;

public partial class CumulRecharge
{
    public Label m_lblTitle = null!,
        m_lblGoChar = null!,
        lbl_accRecharge = null!;
    public ClickDad m_btnReCharge = null!;
    /// <summary>
    /// The pattern row: RefreshItem passes it to TierRows.At together with the grid.
    /// </summary>
    public AccReChargeItem m_Item = null!;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Card(
            root,
            Banner("kit_ribbon_primary", out m_lblTitle),
            Times(widePill: true),
            Kit.Inset(
                Kit.Row(
                    Kit.Text(out lbl_accRecharge).Font(24).Left().Origin(Side.Left).Grow(),
                    Kit.Button(Tone.Secondary, "", out m_btnReCharge, 168, 64).Over(Kit.Light(out m_lblGoChar).Font(26))
                )
            ),
            Tiers(AccReChargeItem.Width, AccReChargeItem.Height, sortByName: true).Grow(),
            AccReChargeItem.Of(out m_Item).Prototype(out Node _)
        );
}
