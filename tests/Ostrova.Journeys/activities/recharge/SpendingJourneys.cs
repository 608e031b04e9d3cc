using Ostrova.Server;
using static Ostrova.Journeys.AskServer;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>A jewel-spending tier reached, claimed in the hub, and shown as claimed then and after a restart.</summary>
static class SpendingJourneys
{
    // The tenth day of the cycle, inside the week of the jewel spending.
    static readonly DateTimeOffset Spending = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);

    // The activity's type, and the jewels of its first tier.
    const int JewelSpending = 30;
    const int FirstTier = 100;
    const int Claimed = 2;
    const string SpendingTab = "Grid/CumulativeUserJewel";

    [Journey("zh", "en")]
    static void ASpendingTierIsClaimedOnceAndStaysClaimed(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = Boot(context =>
                context.Player.State<ActivityLedger>().Of(context.Running(JewelSpending)!).Spent = FirstTier
            );
            var row = OpenFirstTier(player);
            Assert.Equal(LocalizationFishS.Get("累积消耗{0}钻", FirstTier), row.m_lblTitle.Text);
            Assert.True(row.m_btnReward.Node.ActiveInHierarchy);
            player.Click(row.m_btnReward);
            player.Wait(3);

            // The claim's reply names no states: the spending state fetched after it does.
            Assert.Equal(Claimed, ActivityDataManager.cumUserJewelData!.States![0]);
            AssertClaimed(row);
            Assert.Equal(Claimed, ServerStates()[0]);
            journey.Remember("gold", OnServer(context => context.Player.Save.Base.Gold));
            Assert.Equal(journey.Recall<int>("gold"), ka_UserInfo.UserData.m_nGold);
            ViewTiny_RewardMainUImanager.Instance.Close(null);
            player.Wait(1);
        });
        journey.Launch(() =>
        {
            var player = Boot();
            AssertClaimed(OpenFirstTier(player));
            Assert.Equal(journey.Recall<int>("gold"), ka_UserInfo.UserData.m_nGold);
            ViewTiny_RewardMainUImanager.Instance.Close(null);
            player.Wait(1);
        });
    }

    static Player Boot(Action<Context>? also = null)
    {
        Host.Calendar.Origin = Spending;
        Host.BootWithoutScene(
            new()
            {
                Level = 10,
                StoryFinished = true,
                Also = also,
            }
        );
        var player = new Player();
        player.Wait(5);
        return player;
    }

    static RewardActivitiesItem OpenFirstTier(Player player)
    {
        // The hub opens on its first tab; the spending's tab lies further along the strip.
        ViewTiny_RewardMainUImanager.Instance.Show(WelfareRewardUIType.NULL2);
        player.Click(SpendingTab);
        player.WaitUntil(() => CumulUserJewel.Instance != null && CumulUserJewel.Instance.listItem.Count > 0, 20);
        player.Wait(1);
        return CumulUserJewel.Instance!.listItem[0];
    }

    static void AssertClaimed(RewardActivitiesItem row)
    {
        Assert.False(row.m_btnReward.Node.ActiveInHierarchy);
        Assert.True(row.m_lblIsReward.Node.ActiveInHierarchy);
        Assert.Equal(LocalizationFishS.Get("已领取"), row.m_lblIsReward.Text);
    }

    static List<int> ServerStates() => Ask<ResExpendState>(DATA_TYPE.JewelExpend, new { })!.RewardList;
}
