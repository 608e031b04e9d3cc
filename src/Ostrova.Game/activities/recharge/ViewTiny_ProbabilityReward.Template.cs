/*
 * Lays out the reward window and fills its control fields through out parameters, which the
 * window's other methods rely on. The picture, its water corner and the count share one stack, so
 * they overlap, with the name and description below.
 */
namespace Ostrova.Game;

public partial class ViewTiny_ProbabilityReward
{
    public Label lbl_Title = null!,
        m_lblDes = null!,
        lbl_Count = null!;
    /// <summary>
    /// Holds the stack around the heading and not a label, so Open writes the name to the labels
    /// found beneath it.
    /// </summary>
    public Node lbl_ItemName = null!;
    public ClickDad closeBtn = null!,
        btn_GetReward = null!,
        btn_Know = null!;
    public IconItem icon = null!;
    public Sprite spr_EquipBg = null!,
        spr_Water = null!;

    /// <summary>
    /// The two buttons share one stack and would overlap; Open activates exactly one of them.
    /// </summary>
    [Template("View/VTiny/ViewTiny_ProbabilityReward")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            width: 520,
            out lbl_Title,
            out closeBtn,
            Kit.Inset(
                Kit.Column(
                    8,
                    Kit.Stack(
                            Kit.Glow(Palette.Gold, 260),
                            Kit.Picture(out spr_EquipBg, "equipOrange").Size(170),
                            Kit.ItemIcon(out icon, 140),
                            Kit.Picture(out spr_Water).Size(58).Pin(Side.TopLeft, 16, -16),
                            Kit.Light(out lbl_Count).Font(30).Right().Width(150).Pin(Side.BottomRight, -52, 24)
                        )
                        .Size(260, 220),
                    Kit.Stack(Kit.Heading()).Height(44).As(out lbl_ItemName),
                    Kit.Paragraph(out m_lblDes, lines: 2, "ContinueRecharge_BigDesc").Width(420)
                )
            ),
            Kit.Stack(Kit.PrimaryButton("Daily_Get", out btn_GetReward), Kit.SecondaryButton("_IGotIt", out btn_Know))
                .Height(96)
        );
}
