/*
 * Builds the trial dialog and fills the fields that Show and its helpers write to. The offered
 * items are cloned from the prototype EquipObj into a two-column grid, with four tip lines, a time
 * note and the receive button below.
 */
namespace Ostrova.Game;

public partial class ViewTiny_TrialGift
{
    /// <summary>
    /// The grid adds 40 to each side, so a cell is 190 square and one row fits the 230-high stack.
    /// </summary>
    const float CellSize = 150;

    public ClickDad m_ReceiveGift = null!,
        m_CloseGift = null!;
    public Label m_ReceiveLbl = null!,
        m_ReceiveLblSha = null!,
        m_TrialTimeTip = null!;
    /// <summary>
    /// Both arrays get four labels from Build, and ShowTips indexes them by TipKeys, so the three
    /// counts must agree. The m_GiftTipSha labels are hidden but still receive the text.
    /// </summary>
    public Label[] m_GiftTip = null!,
        m_GiftTipSha = null!;
    public Grid m_grid = null!;
    public Node EquipObj = null!;

    [Template("View/VTiny/ViewTiny_TrialGift")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            560,
            Kit.Title("_TrialGift_Title"),
            Kit.Close(out m_CloseGift),
            Kit.Stack(Kit.Rays(380).Alpha(0.45f), Kit.Cells(out m_grid, CellSize + 40, CellSize + 40, 2)).Height(230),
            ItemPrefab.Tile(out _, named: true).Prototype(out EquipObj),
            Kit.Inset(
                Kit.Stack(
                    Kit.Column(6, Kit.Repeat(out m_GiftTipSha, 4, _ => Kit.Caption("").Hidden()).ToArray()),
                    Kit.Column(6, Kit.Repeat(out m_GiftTip, 4, _ => Kit.Text("").Left()).ToArray())
                )
            ),
            Kit.Caption(out m_TrialTimeTip).Lines(2),
            Kit.Button(Tone.Primary, "", out m_ReceiveGift, 280, 96)
                .Over(
                    Kit.Column(
                        0,
                        Kit.Light("_TrialGift_Receive").Font(30),
                        Kit.Line(Kit.Icon("icon_jewel", 22), Kit.Plain(out m_ReceiveLbl).Font(20)),
                        Kit.Plain(out m_ReceiveLblSha).Font(20).Hidden()
                    )
                )
        );
}
