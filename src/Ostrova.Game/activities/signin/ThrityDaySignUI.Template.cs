/*
 * Lays out the popup's thirty-day tab as a five-column list and a hidden cell prototype, which
 * Show passes to ThirtyDayCells.Fill.
 */
namespace Ostrova.Game;

public partial class ThrityDaySignUI
{
    Node m_ThrityDayObj = null!;
    Grid m_Grid = null!;
    Panel m_Pamel = null!;
    ClickDad m_BtnReveive = null!;

    /// <summary>
    /// Each row is 138 plus a gap of 4, so four take 568 of the 600 height.
    /// </summary>
    const int VisibleRows = 4;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            540,
            600,
            // Four whole rows, with no sliver of the fifth below them.
            Kit.List(out m_Grid, SignLandDayUI.Width + 4, SignLandDayUI.Height + 4, columns: 5)
                .Height(VisibleRows * (SignLandDayUI.Height + 4))
                .As(out m_Pamel),
            Kit.SmallButton("_GetReward", out m_BtnReveive).Hidden(),
            Kit.Part(out SignLandDayUI _, SignLandDayUI.Layout)
                .Size(SignLandDayUI.Width, SignLandDayUI.Height)
                .Prototype(out m_ThrityDayObj)
        );
}
