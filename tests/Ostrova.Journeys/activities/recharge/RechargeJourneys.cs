using Ostrova.Server;
using static Ostrova.Journeys.AskServer;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>A recharge tier reached by a real-money purchase, claimed once, and still claimed after a restart.</summary>
static class RechargeJourneys
{
    // The tenth day of the cycle, on which a new player's single recharge runs.
    static readonly DateTimeOffset Busy = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);

    const float PollingSeconds = 30;
    const int Claimed = 2;

    [Journey("zh", "en")]
    static void ATierReachedByAPurchaseIsClaimedOnce(Journey journey)
    {
        journey.Launch(() =>
        {
            // A login above the second level is greeted by the reward hub on the single recharge's tab.
            Player.ClosesLoginHubs = false;
            Host.Calendar.Origin = Busy;
            Host.BootToHandOver(new() { Level = 10, StoryFinished = true });
            var player = new Player();
            player.WaitUntil(() => SingleChargeS.Instance is { listItem.Count: > 0 }, 40);
            var row = SingleChargeS.Instance!.listItem[0];
            player.WaitUntil(() => player.CanPress(row.m_btnReCharge), 20);
            int jewels = ka_UserInfo.UserData.m_nCash;

            // The row's button buys the pack of the tier's own amount; its delivery reaches the tier, claimed at once.
            // A voucher chosen for an earlier purchase pays no part of it.
            PreStart.MoneyCardPay = ViewTiny_BuyJewel_MakeSure.VoucherAndMoney;
            player.Click(row.m_btnReCharge);
            Assert.Equal(ViewTiny_BuyJewel_MakeSure.NoVoucher, PreStart.MoneyCardPay);
            player.Pay();
            var data = ActivityDataManager.sinReChargeData!;
            player.WaitUntil(() => data.States_v2 is [{ Status: Claimed }], PollingSeconds);
            Assert.Equal(1, data.States_v2![0].BuyNum);
            Assert.Equal(Claimed, ServerTier().Status);

            // The tier's rewards are shown, and granted as the popup closes.
            player.WaitUntil(() => SingleView<ViewTiny_MainQuestReward>.IsLifeOn(needRunning: true));
            player.Click(ViewTiny_MainQuestReward.Instance.m_Receive);
            player.WaitUntilGone(nameof(ViewTiny_MainQuestReward));
            player.Wait(1);
            Assert.True(row.m_lblIsReward.Node.ActiveInHierarchy);
            Assert.False(row.m_btnReward.Node.ActiveInHierarchy || row.m_btnReCharge.Node.ActiveInHierarchy);

            // The pack's jewels and the tier's are the server's total, and no more.
            int server = OnServer(context => context.Player.Save.Base.Jewel);
            Assert.True(server > jewels);
            Assert.Equal(server, ka_UserInfo.UserData.m_nCash);
            journey.Remember("jewels", server);
        });
        journey.Launch(() =>
        {
            var player = Boot();
            var hub = ViewTiny_RewardMainUImanager.Instance;
            hub.Show(WelfareRewardUIType.SINGLE_CHARGE);
            player.WaitUntil(() => SingleChargeS.Instance != null && SingleChargeS.Instance.listItem.Count > 0, 20);
            var row = SingleChargeS.Instance!.listItem[0];
            Assert.True(row.m_lblIsReward.Node.ActiveInHierarchy);
            Assert.False(row.m_btnReward.Node.ActiveInHierarchy || row.m_btnReCharge.Node.ActiveInHierarchy);
            Pictures.Save($"gifts/single-recharge-claimed-{journey.Language}");

            // A claim sent again gets nothing, and the totals are the server's.
            Assert.Equal(0, ClaimAgain());
            Assert.Equal(journey.Recall<int>("jewels"), ka_UserInfo.UserData.m_nCash);
            Assert.Equal(journey.Recall<int>("jewels"), OnServer(context => context.Player.Save.Base.Jewel));
            hub.Close(null);
            player.Wait(1);
        });
    }

    static Player Boot()
    {
        Host.Calendar.Origin = Busy;
        Host.BootWithoutScene(new() { Level = 10, StoryFinished = true });
        var player = new Player();
        player.Wait(5);
        return player;
    }

    static SqlDataActivity ServerTier() =>
        Assert.Single(Ask<ResActRechargeInfo>(DATA_TYPE.GetSigRechargeInfo, new { })!.Datas);

    static int ClaimAgain() =>
        Ask<ResActGetReward>(DATA_TYPE.GetSigReward, new { ActID = $"{ServerTier().Actid}" })!.State;
}
