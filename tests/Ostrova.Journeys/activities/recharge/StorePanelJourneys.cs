using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>The reward hub's recharge feedback and chest sale, which lead to their pages of the store.</summary>
static class StorePanelJourneys
{
    // The tenth day of the cycle, with the recharge feedback and a chest sale running.
    static readonly DateTimeOffset Busy = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);

    [Journey("zh", "en")]
    static void TheFeedbackAndChestSalePanelsOpenTheStoreUnderTheirNames(Journey journey) =>
        journey.Launch(() =>
        {
            Host.Calendar.Origin = Busy;
            Host.BootWithoutScene(new() { Level = 10, StoryFinished = true });
            var player = new Player();
            player.Wait(3);

            // The feedback panel leads to the jewels, and a payment there is reported under its name.
            FestivalStage.ChooseTab<RechargeFeedbackIconCtr>(player);
            var feedback = ViewTiny_RewardMainUImanager.Instance.Node.GetInChildren<RechFeedback>()!;
            Assert.Equal(LocalizationFishS.Get("Btn_Pay"), feedback.m_lbl.Text);
            player.Click(feedback.m_Btn);
            player.WaitUntil(() => SingleView<ViewTiny_RandomStore>.IsLifeOn(needRunning: true));
            Assert.Equal(ActivityDataManager.RechargeFeedbackName, KaUtil.RewardEvtName);
            LeaveStore(player);

            // The chest sale shows its best discount and leads to the chests.
            FestivalStage.ChooseTab<GaChaIconCtr>(player);
            var sale = ViewTiny_RewardMainUImanager.Instance.Node.GetInChildren<GaCha>()!;
            int best = KaUtil.GetBoxDisCount().Where(percent => percent != 100).DefaultIfEmpty(100).Min();
            Assert.True(best < 100);
            Assert.StartsWith(
                LangS.eLan == Language.Lan_English ? $"{100 - best}%" : $"{(best % 10 == 0 ? best / 10 : best)}",
                sale.m_LblGaCha.Text.Replace("[i]", "")
            );
            player.Click(sale.m_btnGo);
            player.WaitUntil(() => SingleView<ViewTiny_RandomStore>.IsLifeOn(needRunning: true));
            LeaveStore(player);
            Assert.True(SingleView<ViewTiny_RewardMainUImanager>.IsLifeOn(needRunning: true));
        });

    static void LeaveStore(Player player)
    {
        player.Wait(1);
        player.Click(ViewInner_CommTops.Instance.m_btnBack);
        player.WaitUntil(() => !SingleView<ViewTiny_RandomStore>.IsLifeOn(needRunning: true), 5);
        player.Wait(1);
    }
}
