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
        m_lblTime.Text = FestivalTexts.ServerPeriod(startTime, endTime);
        m_lblInfoButton.Text = FestivalTexts.OfType("ActivityGetItem_{0}", type);
        m_lblHave.Text = LocalizationFishS.Get("NowHave");
        m_lblGetMethod.Text = LocalizationFishS.Get("GetMethod");
        m_lblIceGetMethod.Text = LocalizationFishS.Get(Coin);
        m_lblActivityRule.Text = LocalizationFishS.Get("ActivityRule");
        m_lblRule.Text = FestivalTexts.OfType("ActivityRule_{0}", type);
        m_coinIconItem.spriteName = Coin;
        m_helpIconItem.spriteName = Coin;
    }

    protected override void ChooseBackground(ViewTiny_RewardMainUImanager hub) => hub.IsShowZhongQiuActivityBg(true);
}
