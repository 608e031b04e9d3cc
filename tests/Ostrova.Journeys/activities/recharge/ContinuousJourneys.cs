using Ostrova.Server;
using static Ostrova.Journeys.AskServer;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>A day of the continuous recharge paid in the jewel store, claimed once, and the big reward shown.</summary>
static class ContinuousJourneys
{
    // The cycle's twenty-first day, inside the week of the continuous recharge.
    static readonly DateTimeOffset Continuous = new(2027, 3, 21, 9, 0, 0, TimeSpan.Zero);

    const float DeliverySeconds = 30;
    const int Claimed = 2;

    [Journey("zh", "en")]
    static void ADayPaidInTheStoreIsClaimedOnceAndTheBigRewardPreviewed(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = Boot();
            var board = OpenBoard(player);
            var row = board._item;
            Assert.True(row.m_btnReCharge.Node.ActiveInHierarchy);

            // The row's button opens the jewel store; a pack bought there pays the day.
            player.Click(row.m_btnReCharge);
            player.WaitUntil(() => SingleView<ViewTiny_RandomStore>.IsLifeOn(needRunning: true));
            player.Wait(1.5f);
            int jewels = ka_UserInfo.UserData.m_nCash;
            player.Click(ViewTiny_RandomStore.Instance.grid_Jewel.Node.GetInChildren<StoreItemPrefab>()!.m_btnBuy);
            player.Click(player.WaitFor("ViewTiny_BuyJewel_MakeSure").Get<ViewTiny_BuyJewel_MakeSure>()!.m_btnBuy);
            player.Pay();
            player.WaitUntil(() => ka_UserInfo.UserData.m_nCash > jewels, DeliverySeconds);

            // Leaving the store draws the day as paid: its point lights and its reward can be claimed.
            // The first purchase is greeted by the first-purchase gift, which the back key puts away.
            var back = ViewInner_CommTops.Instance.m_btnBack;
            for (int tries = 0; tries < 5 && !player.CanPress(back); tries++)
            {
                player.Back();
                player.Wait(1);
            }
            player.Click(back);
            player.WaitUntil(() => player.CanPress(row.m_btnReward), 10);
            Assert.Equal("Icon_light", board.list_Points[0].Picture);
            Assert.NotEqual("Icon_light", board.list_Points[1].Picture);

            // The reward arrives as its popup closes, and agrees with the server.
            player.Click(row.m_btnReward);
            player.WaitUntil(() => SingleView<ViewTiny_MainQuestReward>.IsLifeOn(needRunning: true));
            player.Click(ViewTiny_MainQuestReward.Instance.m_Receive);
            player.WaitUntilGone(nameof(ViewTiny_MainQuestReward));
            Assert.Equal(Claimed, ServerStates()[0]);
            Assert.Equal(OnServer(context => context.Player.Save.Base.Gold), ka_UserInfo.UserData.m_nGold);
            Assert.True(row.m_btnReCharge.Node.ActiveInHierarchy);

            // With one day of seven paid, the big reward is only shown.
            player.Click(board._btnGetBigReward);
            var window = SingleView<ViewTiny_ProbabilityReward>.Instance;
            player.WaitUntil(() => player.CanPress(window.btn_Know));
            Assert.False(window.btn_GetReward.Node.ActiveInHierarchy);
            Assert.Equal(LocalizationFishS.Get("礼包内容"), window.lbl_Title.Text);
            Assert.Equal($"{ContinuousRewards.BigReward(board.Rows)!.Cont}", window.lbl_Count.Text);
            player.Click(window.btn_Know);
            player.WaitUntil(() => !SingleView<ViewTiny_ProbabilityReward>.IsLifeOn(needRunning: true));
            journey.Remember("gold", ka_UserInfo.UserData.m_nGold);
        });
        journey.Launch(() =>
        {
            // After a restart the claimed day stays claimed, the next waits for a payment, and the gold is the same.
            var player = Boot();
            var board = OpenBoard(player);
            Assert.Equal("Icon_light", board.list_Points[0].Picture);
            Assert.True(board._item.m_btnReCharge.Node.ActiveInHierarchy);
            Assert.Equal(1, board._item.index);
            Assert.Equal(journey.Recall<int>("gold"), ka_UserInfo.UserData.m_nGold);
            Assert.Equal(journey.Recall<int>("gold"), OnServer(context => context.Player.Save.Base.Gold));
            Assert.Equal(0, ClaimAgain(board.Rows[0].ID));
        });
    }

    static Player Boot()
    {
        Host.Calendar.Origin = Continuous;
        Host.BootWithoutScene(new() { Level = 10, StoryFinished = true });
        var player = new Player();
        player.Wait(3);
        return player;
    }

    /// <summary>Opens the reward hub and chooses the continuous recharge's tab from its strip.</summary>
    static ContinuousBoard OpenBoard(Player player)
    {
        FestivalStage.ChooseTab<CintinuousRechargeIconCtr>(player);
        player.WaitUntil(() =>
            CintRecharge.Instance != null && CintRecharge.Instance.board._item.list_Reward.Count > 0
        );
        player.Wait(1);
        return CintRecharge.Instance!.board;
    }

    static List<int> ServerStates() =>
        [.. Ask<ResContinueReCharge>(DATA_TYPE.GetContinueReChargeInfo, new { })!.States.Select(entry => entry[0])];

    static int ClaimAgain(int id) =>
        Ask<ResContinueGetReward>(DATA_TYPE.GetContinueReChargeReward, new { ActID = id })!.State;
}
