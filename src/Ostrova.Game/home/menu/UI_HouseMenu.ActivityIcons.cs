namespace Ostrova.Game;

public sealed partial class UI_HouseMenu
{
    const float ActivityIconPitch = 108;
    const float ColumnPitch = 106;

    // Five icons fit between the quest and the go-fishing button; the rest start a second column to the right, so that
    // every activity at once, with the badges on their corners, stays left of the tank and the top of its cabinet.
    const int ActivityIconsPerColumn = 5;

    public IconReward icon_Reward = null!;
    public IconActivity icon_Activity = null!;
    public IconWellfare icon_Wellfare = null!;
    public IconSign icon_Sign = null!;
    public IconSigRecharge icon_SigRecharge = null!;
    public IconCumRecharge icon_CumRecharge = null!;
    public IconDayEnergy icon_DayEnergy = null!;
    public IconSeasonTheory icon_SeasonTheory = null!;
    public WBIcon icon_WorldBoss = null!;

    /// <summary>A button of the menu among the activities' icons: it takes a cell while its seat is shown.</summary>
    sealed class SeatIcon : IBaseIcon
    {
        protected override void OnEnabled() => Show();

        protected override void OnDisabled() => Hide();
    }

    /// <summary>
    /// The activities' icons and the limited shop's, down the left edge under the quest, in columns of five, closing
    /// up around those that are hidden.
    /// </summary>
    Piece ActivityIcons() =>
        Kit.Group(
                "ActivityIcons",
                IconReward.Icon(out icon_Reward).At(0, 0),
                IconActivity.Icon(out icon_Activity).At(0, 0),
                IconWellfare.Icon(out icon_Wellfare).At(0, 0),
                IconSign.Icon(out icon_Sign).At(0, 0),
                IconSigRecharge.Icon(out icon_SigRecharge).At(0, 0),
                IconCumRecharge.Icon(out icon_CumRecharge).At(0, 0),
                IconDayEnergy.Icon(out icon_DayEnergy).At(0, 0),
                IconSeasonTheory.Icon(out icon_SeasonTheory).At(0, 0),
                WBIcon.Icon(out icon_WorldBoss).At(0, 0),
                // The limited shop's button closes the columns: among the offers it would be a fifth, over the tank.
                EdgeButton("LimitStore", "menu_limitstore", "_HotShop", out btn_LimitStore, out _)
                    .With(new SeatIcon())
                    .At(0, 0)
            )
            .Size(0)
            .At(-266, 176)
            .With(
                new ka_IconGrid
                {
                    arrangement = ka_IconGrid.Arrangement.Vertical,
                    cellHeight = ActivityIconPitch,
                    perLine = ActivityIconsPerColumn,
                    lineStep = new(ColumnPitch, 0, 0),
                }
            );
}
