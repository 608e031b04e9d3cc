/*
 * Sets up the crab event's wheel on top of CrabWheel, supplying only the layout, the event's
 * period, the title and the hub's background. The coin and the wheel's number both come from
 * CallBoardCSProtocal.MidAutumn, so they must change together.
 */
namespace Ostrova.Game;

/// <summary>The crab event's wheel: one spin at a time, paid in the event's coin.</summary>
public sealed class ViewTiny_LuckyWheel_Crab : CrabWheel<ViewTiny_LuckyWheel_Crab>
{
    [Template("View/VTiny/ViewTiny_LuckyWheel_Crab")]
    void Build(Node root) =>
        BuildWheel(
            root,
            new(
                "wheel_disc_137",
                ka_GameData.ReturnCurrCoinsID((int)CallBoardCSProtocal.MidAutumn, 1),
                "TakeTurn",
                null,
                (int)CallBoardCSProtocal.MidAutumn
            )
        );

    protected override (string Open, string End) EventPeriod =>
        (ka_UserInfo.m_MainTen.SpecialFishOpen_Crab, ka_UserInfo.m_MainTen.SpecialFishEnd_Crab);

    protected override void WriteTexts()
    {
        // The base writes first, so that the title set below is the one that stays.
        base.WriteTexts();
        // Falls back to type while the crab data or its row is null.
        m_lblTitle.Text = FestivalTexts.OfType(
            "ActivityName_{0}",
            ActivityDataManager.activitySpecialFishData_Crab?.Data?.returnenum ?? type
        );
    }

    protected override void ChooseBackground(ViewTiny_RewardMainUImanager hub) => hub.IsShowCrabActivityBg(true);
}
