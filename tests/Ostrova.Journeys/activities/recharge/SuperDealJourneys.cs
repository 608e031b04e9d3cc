namespace Ostrova.Journeys;

/// <summary>
/// What a paid Super Deal shows: the notice of the pack, and then the reward of the single payment, each once; the
/// pack is then bought, and the offer sells it no more.
/// </summary>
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
            int jewels = OnServer(context => context.Inventory.Count(ItemIds.Jewel));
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
            player.Click(ViewTiny_MainQuestReward.Instance.m_Receive);
            player.WaitUntil(() => !RewardOpen && !View_Masks.IsLock, 5);

            // The offer still stands, and says that its pack is bought; even a press that was on its way pays nothing.
            Assert.True(offer.IsAlive && offer.Running);
            Assert.Equal(LocalizationFishS.Get("Btn_Bought"), offer.m_btnBuy.Text.PlainText);
            Assert.False(offer.m_btnBuy.isEnabled);
            offer.m_btnBuy.onClick?.Invoke(offer.m_btnBuy.Node);
            player.Wait(2);
            Assert.False(player.SeesPaymentSheet);
            Assert.False(RewardOpen);
            Pictures.Save($"recharge/super-deal-after-{journey.Language}");
            var pack = ka_GameData.GetGiftData1(SuperDeal)!;
            int packJewels = pack.Slots.Where(slot => slot.Id == ItemIds.Jewel).Sum(slot => slot.Count);
            int gained = OnServer(context => context.Inventory.Count(ItemIds.Jewel)) - jewels;
            // The pack's jewels and the single payment's smaller reward, each once, and the game shows what the server kept.
            Assert.InRange(gained, packJewels, packJewels * 2 - 1);
            Assert.Equal(jewels + gained, ka_UserInfo.UserData.m_nCash);
        });

    static T OnServer<T>(Func<Ostrova.Server.Context, T> read) => Host.Server.Run(AccountX.UID, read);

    static bool RewardOpen => SingleView<ViewTiny_MainQuestReward>.IsLifeOn(needRunning: true);
}
