/*
 * Lays out the reward dialog with five hidden cells, which Init later fills and shows as needed.
 */
namespace Ostrova.Game;

public partial class ViewTiny_RewardCommon
{
    [Template("View/VTiny/ViewTiny_RewardCommon")]
    void Build(Node root)
    {
        // The arrays must exist before Cell runs, because it writes into their elements through
        // out arguments.
        const int Cells = 5;
        (arrRewardStar, arrRewardIcon, arrRewardDuring) = (new Sprite[Cells], new IconItem[Cells], new Label[Cells]);
        Kit.Dialog(
            root,
            width: 584,
            Kit.Title(out lblTitle, "_Reward"),
            close: null,
            Kit.Paragraph(out lblDesc).Height(74),
            Kit.Inset().Height(120),
            Kit.PrimaryButton("_Btn_Sure", out btnSure),
            Kit.Group("Rewards", Kit.Repeat(out arrRewardItem, Cells, Cell)).At(0, RowY).As(out tmParent)
        );
    }

    /// <summary>
    /// Cell i stands at i * 98, from 0 to 392, relative to tmParent.
    /// </summary>
    Piece Cell(int i) =>
        Kit.Cell(out arrRewardStar[i], out arrRewardIcon[i], out arrRewardDuring[i], size: 92)
            .At(i * CellPitch, 0)
            .Hidden();
}
