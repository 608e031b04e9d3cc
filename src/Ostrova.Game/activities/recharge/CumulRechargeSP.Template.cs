/*
 * Lays out the tab as two layers: the card with its rule tip, rules button and scrolling tiers,
 * and above it a dimmed rules sheet that starts hidden. The sheet covers the whole tab while open.
 */
namespace Ostrova.Game;

public partial class CumulRechargeSP
{
    public ScrollView m_ScrollView = null!;
    public Panel m_ScrollPanel = null!;
    /// <summary>
    /// Sorted by node name: an open tier is called "0AccReChargeItemSP" and a claimed one
    /// "ZAccReChargeItemSP", and digits sort before Z, so claimed tiers sink to the end.
    /// </summary>
    public Grid m_Grid = null!;
    public AccReSPChargeItem m_Item = null!;
    /// <summary>
    /// A panel of its own, so that Show can lift the rules above the scrolling list.
    /// </summary>
    public Panel Panel_Rule = null!;
    /// <summary>
    /// The two buttons switch this inner node, while Panel_Rule around it stays active.
    /// </summary>
    public Node m_goGetBing = null!;
    public ClickDad Btn_GetBingJing = null!,
        Btn_CloseGetBingJing = null!;
    public Label LabelActivityRule = null!,
        LabelRule = null!;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            580,
            860,
            Kit.Card(
                Kit.Ribbon("AccRechargeSP", Tone.Secondary),
                Kit.Row(
                    Kit.Caption("ActivityRuleSP_Tip").Left().Grow(),
                    Kit.SmallButton("ActivityRule", out Btn_GetBingJing)
                ),
                Kit.Scroll(
                        out m_ScrollView,
                        Kit.List(out m_Grid, AccReSPChargeItem.Width, AccReSPChargeItem.Height + 12)
                            .Do<Grid>(grid => grid.SortByName = true)
                    )
                    .As(out m_ScrollPanel)
                    .Grow(),
                AccReSPChargeItem.Of(out m_Item).Prototype(out Node _)
            ),
            Kit.Stack(
                    Kit.Stack(
                            Kit.Picture("kit_dim").Fill().Solid(),
                            Kit.Sheet(
                                    Kit.Title(out LabelActivityRule).Tint(Palette.Ink),
                                    Kit.Paragraph(out LabelRule, lines: 8).Width(460),
                                    Kit.SecondaryButton("_IGotIt", out Btn_CloseGetBingJing)
                                )
                                .Width(520)
                        )
                        .Fill()
                        .Hidden()
                        .As(out m_goGetBing)
                )
                .Fill()
                .Above(2)
                .As(out Panel_Rule)
        );
}
