using Ostrova.Server;
using static Ostrova.Journeys.AskServer;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>A recharge tier reached by a real-money purchase, claimed once, and still claimed after a restart.</summary>
static class RechargeJourneys
{
    // The tenth day of the cycle, on which a new player's single recharge runs.
    static readonly DateTimeOffset Busy = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);

    // The pack whose price is the new player's tier: 30 yuan, or 300 cents in the international edition.
    const string TierPack = "Normal1/btnBuy";
    const float PollingSeconds = 30;
    const int Claimed = 2;

    [Journey("zh", "en")]
    static void ATierReachedByAPurchaseIsClaimedOnce(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = Boot();
            SingleView<ViewTiny_PayMall>.Instance.Show();
            player.WaitFor(TierPack);
            player.Wait(1);
            player.Click(TierPack);
            player.Wait(PollingSeconds);

            // The delivery asks for the tiers again, and the reached one is claimed at once.
            var tier = Assert.Single(ActivityDataManager.sinReChargeData!.States_v2!);
            Assert.Equal(Claimed, tier.Status);
            Assert.Equal(Claimed, ServerTier().Status);
            journey.Remember("jewels", OnServer(context => context.Player.Save.Base.Jewel));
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
