/*
 * Lays out the season 2 notice: the dates, the model preview, the big reward, the scrolling track
 * and the button to the pass. The reward cell is only a prototype, which BuildTrack clones for
 * each level.
 */
namespace Ostrova.Game;

public partial class ViewTiny_SeasonTheoryNoticeOld
{
    /// <summary>
    /// UpdateMainShow divides by this same width to find the column in view, so the strip and that
    /// sum must keep sharing it.
    /// </summary>
    const float CellWidth = 116;
    const float CellHeight = 330;

    // The longest side of each model in the preview, in screen units.
    const float RodSize = 230;
    const float ReelSize = 110;
    const float LureSize = 96;

    ClickDad m_btnClose = null!;
    public ClickDad m_btnSeasonTheory = null!;
    Label lblTime = null!;
    GiftPreview preview = null!;
    Grid grid = null!;
    Panel scrollViewReward = null!;
    Node seasonTheoryLvRewardItem = null!;
    SeasonTheoryLvRewardMainItem seasonTheoryLvRewardMainItem = null!;

    /// <summary>
    /// These forward to the preview, so they can be used only once Build has assigned it.
    /// </summary>
    Node goModel => preview.Node;
    Node m_goRodModel => preview.m_goRodModel;
    Node m_goReelModel => preview.m_goReelModel;
    Node m_goLureModel => preview.m_goLureModel;
    Node m_goFireEffect => preview.m_goFireEffect;
    Node m_goFireEffectRod => preview.m_goFireEffectRod;
    IconItem m_LineIcon => preview.m_LineIcon;

    [Template("View/VTiny/ViewTiny_SeasonTheoryNoticeOld")]
    void Build(Node root)
    {
        Kit.Dialog(
            root,
            608,
            Kit.Title("FishingManualRace"),
            Kit.Close(out m_btnClose),
            Kit.Caption(out lblTime),
            GiftPreview.Of(out preview, 560, 250),
            SeasonTheoryLvRewardMainItem.Of().As(out seasonTheoryLvRewardMainItem),
            Kit.Strip(out grid, CellWidth, CellHeight).Height(CellHeight),
            Kit.PrimaryButton("_GoTo", out m_btnSeasonTheory),
            SeasonTheoryLvRewardItem.Cell().Size(CellWidth - 8, CellHeight - 8).Prototype(out seasonTheoryLvRewardItem)
        );
        // The strip hands out its grid alone, so the scrolling panel is looked up from there.
        scrollViewReward = grid.Node.GetInParent<Panel>()!;
    }
}
