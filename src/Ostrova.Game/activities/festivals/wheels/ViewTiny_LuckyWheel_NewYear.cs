/*
 * Sets up the new year's wheel on top of FestivalWheel, with a button for one spin and one for
 * ten. The coin is looked up from the activity's number while the view is built, and the same
 * number is given to the wheel.
 */
namespace Ostrova.Game;

/// <summary>The festival-coin wheel of the new year: once or ten spins, each paid in the festival's coin.</summary>
public sealed class ViewTiny_LuckyWheel_NewYear : FestivalWheel<ViewTiny_LuckyWheel_NewYear>
{
    [Template("View/VTiny/ViewTiny_LuckyWheel_NewYear")]
    void Build(Node root) =>
        BuildWheel(
            root,
            new(
                "wheel_disc_131",
                ka_GameData.ReturnCurrCoinsID((int)CallBoardCSProtocal.LuckyWheelNewYear, 1),
                "TakeTurn",
                "TakeTurn",
                (int)CallBoardCSProtocal.LuckyWheelNewYear,
                CloseTab: true
            )
        );

    protected override string CountText() => $"x{FestivalTexts.CoinCount(Coin)}";

    protected override void WriteTexts()
    {
        m_lblTitle.Text = LocalizationFishS.Get("LuckyWheel_NewYear");
        // Uses the server's period, where the jewel, coin and mermaid wheels write the local one.
        m_lblTime.Text = FestivalTexts.ServerPeriod(startTime, endTime);
        m_lblInfoButton.Text = FestivalTexts.OfType("ActivityGetItem_{0}", type);
        WriteCoinHelp();
    }

    /// <summary>
    /// Shares its background with the mid-autumn wheel, so a change to that picture shows in both.
    /// </summary>
    protected override void ChooseBackground(ViewTiny_RewardMainUImanager hub) => hub.IsShowZhongQiuActivityBg(true);
}
