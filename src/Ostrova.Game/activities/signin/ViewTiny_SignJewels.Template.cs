/*
 * Lays out the jewel sign-in popup: a background picture that blocks what lies behind, the time
 * window and level texts, twelve day cells in three rows of four, and the sign button. The cells
 * and the light that marks the current day belong to JewelDayCells and are reached through two
 * properties here.
 */
namespace Ostrova.Game;

public partial class ViewTiny_SignJewels
{
    Label m_lblLimitTime = null!;
    Label btnLabel = null!;
    /// <summary>
    /// Hidden, but given the same text as btnLabel whenever the caption changes.
    /// </summary>
    Label btnLabelbg = null!;
    Label m_signjewel = null!;
    ClickDad m_btnSign = null!;
    ClickDad m_btnClose = null!;
    Label lvsignjewel = null!;
    /// <summary>
    /// Plain white here; In tints it to a nearly opaque black.
    /// </summary>
    Sprite m_sprBg = null!;
    JewelDayCells cells = null!;

    /// <summary>
    /// Reads through to cells, so it works only after Build has set that field.
    /// </summary>
    Node[] m_arrSignItem => cells.Cells;

    Sprite m_tmLight => cells.Light;

    [Template("View/VTiny/ViewTiny_SignJewels")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Picture(out m_sprBg, "kit_white").Size(640, 1136),
            Kit.Frame(
                    Kit.Title("jewelsign"),
                    Kit.Close(out m_btnClose),
                    Kit.Inset(
                        Kit.Row(
                            8,
                            Kit.Caption("_ActTime").Width(150).Left(),
                            Kit.Text(out m_lblLimitTime).Font(23).Left()
                        ),
                        Kit.Row(
                            8,
                            Kit.Text(out lvsignjewel).Font(23).Left(),
                            Kit.Text(out m_signjewel).Font(23).Right()
                        )
                    ),
                    JewelDayCells.Layout(out cells, "Days12", [4, 4, 4], 112, 150, 112),
                    Kit.Button(Tone.Primary, "", out m_btnSign, 300, 92)
                        .Over(Kit.Plain(out btnLabelbg).Hidden(), Kit.Plain(out btnLabel).Font(31))
                )
                .Width(592)
        );
}
