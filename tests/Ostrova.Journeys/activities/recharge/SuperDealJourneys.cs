namespace Ostrova.Journeys;

/// <summary>What a paid Super Deal shows: the notice of the pack, and then the reward of the single payment.</summary>
static class SuperDealJourneys
{
    const string SuperDeal = "chaoji_01";

    [Journey("en", "zh")]
    static void APaidSuperDealShowsOneWindowAtATime(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = 20 });
            var player = new Player();
            player.ArriveHome();
            SeasonNotice.PutAway(player);
            var offer = SingleView<ViewTiny_Cheap01>.Instance;
            offer.Show(ka_GameData.GetGiftData1(SuperDeal)!);
            player.Wait(1);
            player.Click(offer.m_btnBuy);
            player.Pay();
            player.WaitUntil(() => IView_Tiny.StackUI.OfType<ViewTiny_CommonPrompt>().Any(), 30);

            // The single payment's reward waits for the pack's notice, rather than opening over it.
            player.Wait(4);
            Assert.False(RewardOpen);
            Pictures.Save($"recharge/super-deal-bought-{journey.Language}");
            var notice = IView_Tiny.StackUI.OfType<ViewTiny_CommonPrompt>().Last();
            player.Click(notice.m_btnClose);
            player.WaitUntil(() => RewardOpen, 5);
            Assert.DoesNotContain(notice, IView_Tiny.StackUI);
            player.Wait(1.5f);
            Pictures.Save($"recharge/super-deal-reward-{journey.Language}");
        });

    static bool RewardOpen => SingleView<ViewTiny_MainQuestReward>.IsLifeOn(needRunning: true);
}
