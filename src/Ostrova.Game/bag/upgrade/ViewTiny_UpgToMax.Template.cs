/*
 * Builds the popup for upgrading to the highest level within reach: the card with its levels, the
 * attribute rows, the fragment bar and the buttons. The price and confirm buttons are stacked in
 * one place; confirm starts hidden, and Celebrate puts it in place of the other.
 */
namespace Ostrova.Game;

public partial class ViewTiny_UpgToMax
{
    public OnclickEnhance m_btnPrice = null!,
        m_btnSure = null!;
    CostButton m_lblPrice = null!;
    Label m_CurLv = null!,
        m_NextLv = null!;
    Node levels = null!;
    BaseItemInfo animator = null!;
    BaseItemAddAttribute[] Attributes = null!;

    [Template("View/VTiny/ViewTiny_UpgToMax")]
    void Build(Node root) =>
        BuildUnderTopBar(
            root,
            600,
            Kit.Title("_OneKeyUpgrade"),
            Kit.Sheet(
                CardStrip.Stage(BaseItemInfo.Of(out animator), Levels().Named("Levels").Fill().As(out levels)),
                AttributeTable.Named(out Attributes),
                Kit.Inset(FragmentBar.Of(out animator.fragments)),
                Kit.Stack(
                    CostButton.Of(Tone.Primary, "_Upgrade", 280, out m_btnPrice, out m_lblPrice),
                    Kit.SecondaryButton("_Confirm", out m_btnSure).Named("Confirm").Hidden()
                )
            )
        );

    /// <summary>
    /// Both level labels and the arrow sit under one node, so Celebrate can clear them off the card
    /// with a single switch.
    /// </summary>
    Piece Levels() =>
        Kit.Stack(
            Kit.Title(out m_CurLv).Font(34).Width(130).Pin(Side.Left, 12),
            Kit.Icon("icon_arrow_up", 52).Pin(Side.Right, -52, 52).Pulsing(1.15f),
            Kit.Title(out m_NextLv).Tint(Palette.Gold).Width(136).Pin(Side.Right, -10)
        );
}
