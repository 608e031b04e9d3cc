using Ostrova.Server;
using static Ostrova.Journeys.AskServer;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>The light popup of the cumulative tiers: a reached tier claimed from it once, and its end.</summary>
static class CumulativeJourneys
{
    // The third day of the cycle, inside the week of the cumulative recharge.
    static readonly DateTimeOffset Cumulative = new(2027, 3, 3, 9, 0, 0, TimeSpan.Zero);

    const int CumulativeType = 31;

    // The second cumulative recharge runs in the cycle's third week; its first tier is 6.00.
    static readonly DateTimeOffset SecondCumulative = new(2027, 3, 16, 9, 0, 0, TimeSpan.Zero);
    const int SecondType = 331;
    const int FirstTier = 600;

    // Paid so far: enough for the first two tiers (6.00 and 30.00), not for the third.
    const int Paid = 3000;
    const int Claimed = 2;
    const float DeliverySeconds = 30;

    [Journey("zh", "en")]
    static void TheLightCumulativePopupClaimsAReachedTierOnceAndEndsWithTheActivity(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Boot(context =>
                context.Player.State<ActivityLedger>().Of(context.Running(CumulativeType)!).Paid = Paid
            );

            // Whoever opens the popup names the activity and its end.
            var activity = KaUtil.GetActivity(CallBoardCSProtocal.AccReCharge)!;
            (ViewTiny_AllRecharge.Status, ViewTiny_AllRecharge.EndTime) = (activity.status, activity.overtime);
            SingleView<ViewTiny_AllRecharge>.Instance.Show();
            var popup = SingleView<ViewTiny_AllRecharge>.Instance;
            player.WaitUntil(() => popup.listItem.Count == 3, 20);
            player.Wait(1);
            Assert.Equal([true, true, false], popup.listItem.Select(row => row.m_btnReward.Node.ActiveInHierarchy));

            // Two presses send one claim; the gold it brings is the server's total.
            var first = popup.listItem[0];
            player.Click(first.m_btnReward);
            player.Click(first.m_btnReward);
            player.WaitUntil(() => first.Node.Name.StartsWith('Z'));
            Assert.Equal(Claimed, ServerStates()[0]);
            Assert.Equal(0, ClaimAgain(first.mainData.ID));
            Assert.Equal(OnServer(context => context.Player.Save.Base.Gold), ka_UserInfo.UserData.m_nGold);
            Assert.Equal(Claimed, ActivityDataManager.cumReChargeData!.States_v2![0].Status);

            // When the activity's time runs out the popup closes by itself.
            // The device learns the server's time again when it regains focus.
            Host.Calendar.Jump(activity.overtime - ToolTime.SerTimeNewest + TimeSpan.FromSeconds(2));
            GameLoop.SetFocused(true);
            player.WaitUntil(() => !SingleView<ViewTiny_AllRecharge>.IsLifeOn(needRunning: true), 10);
        });

    [Journey("zh", "en")]
    static void AJewelPackBoughtFromTheCumulativePanelReachesItsFirstTier(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = Boot();
            var panel = OpenPanel(player);
            // Nothing is reached yet: the first tier is the target and leads to the store.
            Assert.Equal([4, 4, 4], ActivityDataManager.cumReChargeData!.States_v2!.Select(tier => tier.Status));
            Assert.Equal("0AccReChargeItem", panel.listItem[0].Node.Name);

            // The panel's button opens the jewel store; its first pack costs what the first tier asks.
            player.Click(panel.m_btnReCharge);
            player.WaitUntil(() => SingleView<ViewTiny_RandomStore>.IsLifeOn(needRunning: true));
            player.Wait(1.5f);
            int jewels = ka_UserInfo.UserData.m_nCash;
            player.Click(ViewTiny_RandomStore.Instance.grid_Jewel.Node.GetInChildren<StoreItemPrefab>()!.m_btnBuy);
            player.Click(player.WaitFor("ViewTiny_BuyJewel_MakeSure").Get<ViewTiny_BuyJewel_MakeSure>()!.m_btnBuy);
            player.Pay();
            player.WaitUntil(() => ka_UserInfo.UserData.m_nCash > jewels, DeliverySeconds);
            LeaveStore(player);

            // The delivery fetched the tiers again: the first can be claimed, the second is the next target.
            var first = panel.listItem[0];
            player.WaitUntil(() => ActivityDataManager.cumReChargeData.States_v2![0].Status == 1, 10);
            player.WaitUntil(() => player.CanPress(first.m_btnReward));
            player.Click(first.m_btnReward);
            player.WaitUntil(() => first.Node.Name.StartsWith('Z'));
            Assert.Equal([Claimed, 4, 4], ServerStates());
            Assert.Equal(OnServer(context => context.Player.Save.Base.Gold), ka_UserInfo.UserData.m_nGold);
            Assert.Equal(0, ClaimAgain(first.mainData.ID));
            journey.Remember("gold", ka_UserInfo.UserData.m_nGold);
        });
        journey.Launch(() =>
        {
            var player = Boot();
            var panel = OpenPanel(player);
            var first = panel.listItem.Single(row => row.index == 0);
            Assert.True(first.m_lblIsReward.Node.ActiveInHierarchy);
            Assert.Equal(journey.Recall<int>("gold"), ka_UserInfo.UserData.m_nGold);
            Assert.Equal(journey.Recall<int>("gold"), OnServer(context => context.Player.Save.Base.Gold));
        });
    }

    [Journey("zh", "en")]
    static void TheSecondCumulativeRechargeShowsItsRulesAndClaimsAReachedTierOnce(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Boot(
                context => context.Player.State<ActivityLedger>().Of(context.Running(SecondType)!).Paid = FirstTier,
                SecondCumulative
            );
            FestivalStage.ChooseTab<CumulativeRechargeSPIconCtr>(player);
            player.WaitUntil(() => CumulRechargeSP.Instance is { listItem.Count: 3 }, 20);
            player.Wait(1);
            var panel = CumulRechargeSP.Instance!;

            // The rules open over the list and close again.
            player.Click(panel.Btn_GetBingJing);
            Assert.True(panel.m_goGetBing.ActiveInHierarchy);
            player.Click(panel.Btn_CloseGetBingJing);
            Assert.False(panel.m_goGetBing.ActiveInHierarchy);

            // The reached tier is claimed once; the next ones lead to the store with what they still miss.
            var first = panel.listItem[0];
            Assert.False(first.goBuyAgain.ActiveInHierarchy);
            Assert.True(panel.listItem[1].goBuyAgain.ActiveInHierarchy);
            player.Click(first.m_btnReward);
            player.WaitUntil(() => first.Node.Name.StartsWith('Z'));
            Assert.True(first.texIsReward.Node.ActiveInHierarchy);
            var server = Ask<ResActRechargeInfo>(DATA_TYPE.GetAccReChargeInfoSP, new { })!.Datas;
            Assert.Equal([Claimed, 4, 4], server.Select(tier => tier.Status));
            Assert.Equal(
                0,
                Ask<ResActGetReward>(DATA_TYPE.GetAccReChargeRewardSP, new { ActID = first.mainData.ID })!.State
            );
            Assert.Equal(OnServer(context => context.Player.Save.Base.Gold), ka_UserInfo.UserData.m_nGold);
        });

    static Player Boot(Action<Context>? also = null, DateTimeOffset? day = null)
    {
        Host.Calendar.Origin = day ?? Cumulative;
        Host.BootWithoutScene(
            new()
            {
                Level = 10,
                StoryFinished = true,
                Also = also,
            }
        );
        var player = new Player();
        player.Wait(3);
        return player;
    }

    static CumulRecharge OpenPanel(Player player)
    {
        FestivalStage.ChooseTab<CumulativeRechargeIconCtr>(player);
        player.WaitUntil(() => CumulRecharge.Instance is { listItem.Count: 3 }, 20);
        player.Wait(1);
        return CumulRecharge.Instance!;
    }

    /// <summary>Leaves the store by its back button, once the first purchase's gift has been put away.</summary>
    static void LeaveStore(Player player)
    {
        var back = ViewInner_CommTops.Instance.m_btnBack;
        for (int tries = 0; tries < 5 && !player.CanPress(back); tries++)
        {
            player.Back();
            player.Wait(1);
        }
        player.Click(back);
        player.Wait(1);
    }

    static List<int> ServerStates() =>
        [.. Ask<ResActRechargeInfo>(DATA_TYPE.GetAccReChargeInfo, new { })!.Datas.Select(tier => tier.Status)];

    static int ClaimAgain(int id) => Ask<ResActGetReward>(DATA_TYPE.GetAccReChargeReward, new { ActID = id })!.State;
}
