/*
 * Lays out the forecast popup: a row of level buttons with a marker, over a scrolling list of day
 * cards. Build leaves the list empty and makes one hidden card, which Open clones into the grid
 * for each day.
 */
namespace Ostrova.Game;

public partial class ViewTiny_ActHeroActForecast
{
    /// <summary>
    /// Shared by the grid's cells and the card, so they stay equally wide; a cell is 12 units
    /// higher than its card, which leaves the gap between days.
    /// </summary>
    const float CardWidth = 516;

    Label m_lblTitle = null!;
    ClickDad m_btnClose = null!;
    readonly BaseActHeroLevel[] levelButtons = new BaseActHeroLevel[HeroSchedule.Levels];
    /// <summary>
    /// Slot 0 is level 1, as in levelButtons; OnCreated writes the level names here.
    /// </summary>
    readonly Label[] levelLabels = new Label[HeroSchedule.Levels];
    Node m_goMarker = null!;
    /// <summary>
    /// The panel around the grid; In sets its depth one above the window's.
    /// </summary>
    Panel m_Scroll = null!;
    Grid m_Grid = null!;
    BaseActForecastItem m_Card = null!;

    [Template("View/VTiny/ViewTiny_ActHeroActForecast")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            600,
            Kit.Title(out m_lblTitle),
            Kit.Close(out m_btnClose),
            Kit.Stack(
                    Kit.Picture("kit_selection")
                        .Size(BaseActHeroLevel.Width - 8, 80)
                        .Named("marker")
                        .As(out m_goMarker),
                    Kit.Row(
                        gap: 0,
                        BaseActHeroLevel.Of(1, out levelButtons[0], hasLock: false, out levelLabels[0]),
                        BaseActHeroLevel.Of(2, out levelButtons[1], hasLock: false, out levelLabels[1]),
                        BaseActHeroLevel.Of(3, out levelButtons[2], hasLock: false, out levelLabels[2]),
                        BaseActHeroLevel.Of(4, out levelButtons[3], hasLock: false, out levelLabels[3])
                    )
                )
                .Height(84),
            Kit.Inset(
                    Kit.List(out m_Grid, cellWidth: CardWidth, cellHeight: BaseActForecastItem.Height + 12)
                        .As(out m_Scroll)
                )
                .Height(640),
            BaseActForecastItem.Of(out m_Card).Size(CardWidth, BaseActForecastItem.Height).Prototype(out Node _)
        );
}
