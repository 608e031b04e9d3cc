/*
 * Plays the red packets and the knot tasks of the spring festival, opening both panels by their
 * own Show instead of through the reward hub. Both turn on one record, held by the server and
 * mirrored in the client's m_SpeData: SpItmCnt01 counts the knots, RrdT lists the opened packets
 * by date and SpeRrd marks the paid tasks. Packets spend knots for gold, while tasks pay knots
 * out. The journeys act through the panels, then compare the two copies, and two of them boot
 * again to see that the result was kept.
 */
using static Ostrova.Journeys.FestivalStage;

namespace Ostrova.Journeys;

/// <summary>The spring festival's red packets and knots: each claim pays once, and both sides agree after a restart.</summary>
static class SpringFestivalJourneys
{
    // A day of the festival after the season pass's run, whose notice would come up over the panels at home.
    static readonly int FestivalDay = CalendarDays.WhenWithout([RedPacketCalendar.Festival], [SeasonPass]);
    const int SeasonPass = 140;
    /// <summary>
    /// Static fields are filled in the order they are written, so this must stay below FestivalDay
    /// and above TodaysPacket. SeasonPass may follow its use because it is a constant.
    /// </summary>
    static readonly DateTimeOffset PacketDay = Day(FestivalDay);
    /// <summary>
    /// The same text identifies a packet in its row's RP_date and, once opened, in the record's
    /// RrdT, so it serves for both checks.
    /// </summary>
    static readonly string TodaysPacket = RedPacketCalendar.DayText(PacketDay.UtcDateTime);
    /// <summary>
    /// Enough for today's packet, which costs 10 and leaves 15.
    /// </summary>
    const int Knots = 25;

    /// <summary>
    /// Runs on the server for the account the client is logged in with, so it is of use only after
    /// a boot and an arrival.
    /// </summary>
    static SpecialEventData ServerRecord() =>
        Host.Server.Run(ka_UserInfo.UserData.m_iUID, context => context.Player.Save.SpeEvData);

    [Journey("en", "zh")]
    static void TodaysRedPacketOpensOnceForItsKnots(Journey journey)
    {
        journey.Launch(() =>
        {
            // Arrive is not used because it can only hand out items, and knots are a field of the
            // save. Its steps are repeated here, with the calendar set before the boot and the
            // guided race marked inside the same Also callback.
            Host.Calendar.Origin = PacketDay;
            Host.BootToHandOver(
                new()
                {
                    Level = 20,
                    Also = context =>
                    {
                        context.Player.Save.SpeEvData.SpItmCnt01 = Knots;
                        RanTheGuidedRace(context);
                    },
                }
            );
            var player = new Player();
            player.ArriveHome();
            var packets = SingleView<ViewTiny_RedpackAct>.Instance;
            packets.Show();
            player.WaitUntil(() => packets.Rows.Count == ka_GameData.m_ListRedPack.Count);
            Pictures.Save($"festivals/red-packets-{journey.Language}");

            // Today's packet stands first only while it is unopened.
            var today = packets.Rows[0];
            Assert.Equal(TodaysPacket, today.Row!.RP_date);
            Assert.Equal("x10 =", today.m_lblComsume.Text);
            // Taken before the press, as the packet's gold is checked as a difference.
            int gold = ServerGold();
            // The rows are filled again in their new order once the packet is open, so the packet is kept.
            var packet = today.Row;
            player.Click(today.m_btnExchange);
            player.WaitUntil(() => SingleView<ViewTiny_RedpackRew>.IsLifeOn(needRunning: true));
            player.Click(SingleView<ViewTiny_RedpackRew>.Instance.m_btnClose);

            var record = ServerRecord();
            Assert.Equal(
                (Knots - packet.RP_ConsumeCount, Knots - packet.RP_ConsumeCount),
                (record.SpItmCnt01, ka_UserInfo.UserData.m_SpeData.SpItmCnt01)
            );
            Assert.Equal(gold + packet.RP_CoinCount, ServerGold());
            Assert.Equal((ServerGold(), ServerJewels()), (ka_UserInfo.UserData.m_nGold, ka_UserInfo.UserData.m_nCash));
            Assert.Equal($"x{Knots - packet.RP_ConsumeCount}", packets.m_KnotCount.Text);

            // Opened, it sorts after the coming packets and offers nothing more.
            player.Wait(0.5f);
            // Looked up afresh by date, because the row object pressed earlier may now show
            // another packet.
            var opened = packets.Rows.Single(row => row.Row!.RP_date == TodaysPacket);
            Assert.True(opened.m_lblRewarded.Active);
            Assert.False(player.CanPress(opened.m_btnExchange));
            Assert.NotSame(opened, packets.Rows[0]);
            journey.Remember("gold", ka_UserInfo.UserData.m_nGold);
        });
        journey.Launch(() =>
        {
            Host.Calendar.Origin = PacketDay;
            Host.BootToHandOver();
            new Player().ArriveHome();
            // Two checks in one: the client's gold equals both the sum remembered before the
            // restart and the server's.
            Assert.Equal(
                (journey.Recall<int>("gold"), ServerGold()),
                (ka_UserInfo.UserData.m_nGold, ka_UserInfo.UserData.m_nGold)
            );
            Assert.Contains(TodaysPacket, ka_UserInfo.UserData.m_SpeData.RrdT);
        });
    }

    [Journey("en", "zh")]
    static void AKnotTaskPaysOnceOnTheServersWord(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = Arrive(FestivalDay);
            var knots = SingleView<ViewTiny_ChineseKnotAct>.Instance;
            knots.Show();
            player.WaitUntil(() => knots.m_XinChunItems.Count == 7);
            Pictures.Save($"festivals/knots-{journey.Language}");

            // Logging in is the first task; a claim whose request is lost shows nothing as paid.
            var login = knots.m_XinChunItems[0];
            // The fate is asked for each request by its type, so every claim is lost until the
            // function is replaced below, while other traffic is still answered.
            Host.Server.Connections.Fate = request =>
                request == typeof(proto.ReqXinChunAct)
                    ? Ostrova.Server.FrameFate.Lost
                    : Ostrova.Server.FrameFate.Answered;
            player.Click(login.m_btn_reward);
            player.Wait(2);
            Assert.False(login.m_spr_Rewarded.Active);
            Assert.False(SingleView<ViewTiny_Rewards>.IsLifeOn(needRunning: true));
            // The button coming back shows that the first claim has been given up. Only then is
            // the line restored; sooner, a late attempt of that claim might be answered and the
            // second press would find the task already paid.
            player.WaitUntil(() => player.CanPress(login.m_btn_reward), 20);
            Host.Server.Connections.Fate = _ => Ostrova.Server.FrameFate.Answered;

            player.Click(login.m_btn_reward);
            player.WaitUntil(() => SingleView<ViewTiny_Rewards>.IsLifeOn(needRunning: true));
            Assert.True(login.m_spr_Rewarded.Active);
            player.Click(SingleView<ViewTiny_Rewards>.Instance.m_btn_Close);
            int paid = ka_GameData.m_ListXinChun[0].XC_rewardCount;
            // The label is waited for, not read at once, since it may catch up only after the
            // popup closes.
            player.WaitUntil(() => knots.m_lbl_chineseKnotCount.Text == $"x{paid}");
            // The player arrived without knots, so the server's count equals this one reward, and
            // entry 0 of SpeRrd, the login task's, has turned to 1.
            Assert.Equal((paid, 1), (ServerRecord().SpItmCnt01, ServerRecord().SpeRrd[0]));
            Assert.False(player.CanPress(login.m_btn_reward));
        });
        journey.Launch(() =>
        {
            Host.Calendar.Origin = Day(FestivalDay);
            Host.BootToHandOver();
            new Player().ArriveHome();
            Assert.Equal(ServerRecord().SpItmCnt01, ka_UserInfo.UserData.m_SpeData.SpItmCnt01);
        });
    }

    [Journey]
    static void ARedPacketsLateReplyPaysWithoutOpeningThePanelAgain(Journey journey) =>
        journey.Launch(() =>
        {
            Host.Calendar.Origin = PacketDay;
            Host.BootToHandOver(
                new()
                {
                    Level = 20,
                    Also = context =>
                    {
                        context.Player.Save.SpeEvData.SpItmCnt01 = Knots;
                        RanTheGuidedRace(context);
                    },
                }
            );
            var player = new Player();
            player.ArriveHome();
            var packets = SingleView<ViewTiny_RedpackAct>.Instance;
            packets.Show();
            player.WaitUntil(() => packets.Rows.Count > 0);

            // Slowed only once the rows are there, so that the delay falls on the claim and not on
            // opening the panel.
            NetworkLine.Delay = 2;
            player.Click(packets.Rows[0].m_btnExchange);
            // Must follow the press directly: the panel has to be gone before the delayed reply
            // comes, or the late case is not reached.
            player.Click(packets.m_btnClose);
            player.WaitUntil(() => SingleView<ViewTiny_RedpackRew>.IsLifeOn(needRunning: true), 10);
            NetworkLine.Delay = 0;
            player.Click(SingleView<ViewTiny_RedpackRew>.Instance.m_btnClose);

            // The reward popup came up by itself; the panel that was closed must not have returned
            // with it.
            Assert.False(SingleView<ViewTiny_RedpackAct>.IsLifeOn());
            Assert.Equal((ServerGold(), ServerJewels()), (ka_UserInfo.UserData.m_nGold, ka_UserInfo.UserData.m_nCash));
            Assert.Contains(TodaysPacket, ka_UserInfo.UserData.m_SpeData.RrdT);
        });
}
