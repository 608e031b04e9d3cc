using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>The season pass played through its windows: opened from its notice, raised by a quest and the chest, claimed.</summary>
static class SeasonWindowJourneys
{
    const string FirstQuest = "SQ00001";

    static SeasonTheory Pass => ka_UserInfo.UserData.seasonTheory;

    static string ServerPass => U.convert(Host.Server.Run(AccountX.UID, context => context.Player.Save.SeasonTheory));

    [Journey("en", "zh")]
    static void AQuestAndTheChestRaiseThePassAndEveryRewardIsClaimedOnce(Journey journey)
    {
        journey.Launch(() =>
        {
            Host.Calendar.Jump(SeasonPassJourneys.UntilSeason);
            Host.BootToHandOver(
                new()
                {
                    Level = 12,
                    // Having run the guided race, the angler is not led to the races first.
                    Also = context =>
                    {
                        context.Player.Save.SeasonTheory.Quest.Find(quest => quest.ID == FirstQuest)!.Prog =
                            SeasonTheoryQuest.Completed;
                        context.Player.Save.Race[$"{RaceInfoA.GuidedId}"] = new() { Rank = 4 };
                    },
                }
            );
            var player = new Player();
            player.ArriveHome();
            Assert.Equal(1, Pass.Season);

            player.WaitFor(ViewTiny_SeasonTheoryNotice.Instance.m_btnGo, 60);
            player.Click(ViewTiny_SeasonTheoryNotice.Instance.m_btnGo);
            player.WaitFor("SeasonTheoryRewardShow");
            player.Wait(1);
            player.Back();
            var window = ViewTiny_SeasonTheory.Instance;
            // The first levels in view show the big reward of level 5 above the list.
            Assert.Equal(5, window.iLv);
            // Scrolled further down, it follows to a later stretch of five, and back again.
            player.DragFrom(new(0, -300), new(0, 400));
            player.Wait(1);
            Assert.True(window.iLv > 5);
            player.DragFrom(new(0, -200), new(0, -900));
            player.Wait(1);
            Assert.Equal(5, window.iLv);
            player.Click(window.btnGetExp);
            Assert.True(window.toggleQuest.Value);
            player.Click(window.btnGetFreeExp);
            player.WaitUntil(() => Pass.Exp == SeasonPass.FreeChestExp);

            player.Click(window.listBtnQuestTip[0]);
            var quest = window.listSeasonTheoryQuestItem.First(row => row.seasonTheoryQuest?.ID == FirstQuest);
            player.Click(quest.btnReward);
            player.WaitUntil(() => Pass.Lv == 2);

            player.Click(window.toggleReward);
            player.Click(window.listSeasonTheoryLvRewardItem[0].btnRewardStandard!);
            player.WaitFor("ViewTiny_MainQuestReward");
            player.Wait(1.5f);
            player.ClickAt(new(0, -300));
            // The offer that follows a standard claim leads to the advanced tier, sold through the order road.
            player.WaitFor(SeasonPanels.Of<SeasonTheoryGetReward>().btnBuySeasonTheory);
            player.Click(SeasonPanels.Of<SeasonTheoryGetReward>().btnBuySeasonTheory);
            player.WaitFor("ViewTiny_SeasonTheoryBuy");
            player.Click(ViewTiny_SeasonTheoryBuy.Instance.btnBuy);
            player.Pay();
            player.WaitUntil(() => Pass.IsAdvanced(), PaymentSeconds);
            player.Wait(1);
            // The window turns to the owned tier while open, and offers no second purchase.
            Assert.False(ViewTiny_SeasonTheoryBuy.Instance.btnBuy.Node.ActiveInHierarchy);
            player.Click(ViewTiny_SeasonTheoryBuy.Instance.btnSure);
            player.Wait(0.5f);

            player.Click(window.btnBuyLv);
            player.WaitFor("SeasonTheoryBuyLv");
            player.Click(SeasonPanels.Of<SeasonTheoryBuyLv>().btnBuy);
            player.Pay();
            player.WaitUntil(() => Pass.Lv == 3, PaymentSeconds);
            player.Wait(1);
            Assert.False(SingleView<SeasonTheoryBuyLv>.IsLifeOn());

            player.Click(window.btnOneKeyReward);
            player.WaitFor("SeasonTheoryOneKeyShow");
            player.WaitUntil(() => Pass.HReward == 3);
            Assert.Equal((1, 3, 3, 3), (Pass.Style, Pass.Lv, Pass.NReward, Pass.HReward));
            Assert.False(window.btnOneKeyReward.Node.ActiveInHierarchy);
            // A reward's icon opens the item's details.
            player.Click(SeasonPanels.Of<SeasonTheoryOneKeyShow>().Node.GetInChildren<RewardSlot>()!.Node);
            player.WaitFor("ViewTiny_DropItemShow");
            player.Click(ViewTiny_DropItemShow.Instance.m_btn);
            player.Wait(0.5f);
            player.Click(SeasonPanels.Of<SeasonTheoryOneKeyShow>().btnClose);
            player.Wait(0.5f);

            // The store covers the panels, so it closes them.
            player.Click(window.btnSeasonTheoryRewardShow);
            player.WaitFor("SeasonTheoryRewardShow");
            ViewTiny_RandomStore.Instance.Open(null);
            player.Wait(1);
            Assert.False(IsOpen<SeasonTheoryRewardShow>());
            player.Back();
            player.Wait(1);
            Assert.True(IsOpen<ViewTiny_SeasonTheory>());
            // The back key leaves the window as its arrow does.
            player.Back();
            player.Wait(1);
            Assert.False(IsOpen<ViewTiny_SeasonTheory>());
            SingleView<ViewTiny_SeasonTheory>.Instance.In();
            player.Wait(1);
            window = ViewTiny_SeasonTheory.Instance;
            // The top bar's back button stands over an open panel, and leaving the window takes the panel too.
            player.Click(window.btnSeasonTheoryRewardShow);
            player.WaitFor("SeasonTheoryRewardShow");
            Assert.True(IsOpen<SeasonTheoryRewardShow>());
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.Wait(1);
            Assert.False(IsOpen<ViewTiny_SeasonTheory>());
            Assert.False(IsOpen<SeasonTheoryRewardShow>());
            // Each payment is collected once, and nothing paid is left waiting.
            var unused = Host.Server.Run(AccountX.UID, context => context.Player.State<SeasonPurchases>());
            Assert.Equal((false, false, 0), (unused.Tier, unused.TopTier, unused.Levels));
            journey.Remember("pass", ServerPass);
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            Assert.Equal(journey.Recall<string>("pass"), U.convert(Pass));
            Assert.Equal((1, 3, 3, 3), (Pass.Style, Pass.Lv, Pass.NReward, Pass.HReward));
            var orders = Host.Server.Run(AccountX.UID, context => context.Player.State<PurchaseOrders>());
            Assert.Equal(2, orders.Orders.Values.Count(order => order.State == OrderState.Delivered));
        });
    }

    static bool IsOpen<T>() => UI_ViewPool.Instance.IsLifeOn<T>(needRunning: true);

    // Longer than the client polls an order's result for.
    const float PaymentSeconds = 30;
}
