/*
 * Lays out the reward popup and fills the fields that In() writes to when the window opens. The
 * list starts empty; the one award row is built apart from it as a prototype, and In() clones that
 * row into the list for each reward band.
 */
namespace Ostrova.Game;

public partial class ViewTiny_WorldBossAward
{
    ClickDad Close = null!;
    Grid MGrid = null!;
    WorldBossAwardItem RawardItem = null!;
    Label MRank = null!;
    Label m_lblTitle = null!;
    Label m_lblTitlesha = null!;
    Label m_lblRaward01 = null!;
    Label m_lblKunActExplain = null!;
    Label m_lblRank = null!;

    [Template("View/VTiny/ViewTiny_WorldBossAward")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            580,
            Kit.Title(out m_lblTitle).Shadowed(out m_lblTitlesha, Palette.Navy.WithAlpha(0.8f)),
            Kit.Close(out Close),
            Kit.Paragraph(out m_lblKunActExplain, lines: 3),
            Kit.Heading(out m_lblRaward01).Left(),
            Kit.Inset(Kit.List(out MGrid, cellWidth: 520, cellHeight: WorldBossAwardItem.Height)).Height(500),
            Kit.Row(Kit.Text(out m_lblRank).Right(), Kit.Heading(out MRank).Left().Tint(Palette.Orange)),
            WorldBossAwardItem.Row(out RawardItem).Prototype(out Node _)
        );
}
