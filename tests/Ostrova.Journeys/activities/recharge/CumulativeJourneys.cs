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

    // Paid so far: enough for the first two tiers (6.00 and 30.00), not for the third.
    const int Paid = 3000;
    const int Claimed = 2;

    [Journey("zh", "en")]
    static void TheLightCumulativePopupClaimsAReachedTierOnceAndEndsWithTheActivity(Journey journey) =>
        journey.Launch(() =>
        {
            Host.Calendar.Origin = Cumulative;
            Host.BootWithoutScene(
                new()
                {
                    Level = 10,
                    StoryFinished = true,
                    Also = context =>
                        context.Player.State<ActivityLedger>().Of(context.Running(CumulativeType)!).Paid = Paid,
                }
            );
            var player = new Player();
            player.Wait(3);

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

    static List<int> ServerStates() =>
        [.. Ask<ResActRechargeInfo>(DATA_TYPE.GetAccReChargeInfo, new { })!.Datas.Select(tier => tier.Status)];

    static int ClaimAgain(int id) => Ask<ResActGetReward>(DATA_TYPE.GetAccReChargeReward, new { ActID = id })!.State;
}
