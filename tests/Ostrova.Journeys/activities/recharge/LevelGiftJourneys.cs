namespace Ostrova.Journeys;

/// <summary>The free level gift: queued for a level-5 player on the water, taken under the hand, and given once.</summary>
static class LevelGiftJourneys
{
    const string FirstGift = "lv_05";
    const string GiftReel = "Sr_0003_01";

    [Journey("en", "zh")]
    static void TheLevelFiveGiftIsTakenOnTheWaterAndGivenOnce(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = GoFishing();

            // Entering the water queues the gift, which the welfare hub shows on its level-gift tab.
            player.WaitUntil(() => Panel() != null && player.CanPress(Panel()!.m_ReceiveGift), 30);
            var panel = Panel()!;
            Assert.Equal(LocalizationFishS.Get("Grade_giftbag", 5), panel.m_GiftTitle.Text);
            Assert.True(Tut_Switch.sm_bTutFreeGift);
            Pictures.Save($"gifts/level-gift-tour-{journey.Language}");
            player.Click(panel.m_ReceiveGift);

            // The reward goes by on its own; the gift shows as taken.
            player.WaitUntil(() => !Tut_Switch.sm_bTutFreeGift && !panel.m_ReceiveGift.isEnabled, 10);
            player.WaitUntil(() => player.CanPress(ViewInner_CommTops.Instance.m_btnBack), 20);

            // The hub's back button ends the queued stage: the fishing panel comes back.
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntil(() => player.CanPress("Menu"), 30);
            Assert.Equal(1, OnServer(context => context.Player.Save.FreeGiftInfo[FirstGift].State));
            Assert.NotNull(ka_UserInfo.Instance.GetProp(GiftReel));
            journey.Remember("gold", OnServer(context => context.Player.Save.Base.Gold));
        });
        journey.Launch(() =>
        {
            var player = GoFishing();
            player.WaitUntil(() => player.CanPress("Menu"), 30);
            player.Wait(5);

            // After the restart the next gift is on offer, none is queued, and the totals are the server's.
            Assert.Equal("lv_10", KaUtil.FreeGift()?.m_ID);
            Assert.Null(Panel());
            Assert.Equal(journey.Recall<int>("gold"), ka_UserInfo.UserData.m_nGold);
            Assert.Equal(journey.Recall<int>("gold"), OnServer(context => context.Player.Save.Base.Gold));
        });
    }

    static Player GoFishing()
    {
        Host.BootWithoutScene(
            new()
            {
                Level = 5,
                StoryFinished = true,
                LevelGiftsTaken = false,
            }
        );
        KaUtil.GoFishing(questMap: 1);
        return new Player();
    }

    static FreeGift1? Panel() =>
        SingleView<ViewTiny_WelfareMainUImanager>.IsLifeOn(needRunning: true)
            ? Node
                .Roots.SelectMany(root => root.SelfAndDescendants())
                .Select(node => node.Get<FreeGift1>())
                .FirstOrDefault(panel => panel != null && panel.Node.ActiveInHierarchy)
            : null;

    static T OnServer<T>(Func<Ostrova.Server.Context, T> read) => Host.Server.Run(AccountX.UID, read);
}
