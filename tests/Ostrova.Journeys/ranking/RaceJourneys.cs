using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>A timed race played through its windows: joined, fished with rivals on the board, ended and paid by mail.</summary>
static class RaceJourneys
{
    /// <summary>The journeys start at nine; the first race of the day runs from half past ten to noon.</summary>
    static readonly TimeSpan IntoTheMorningRace = TimeSpan.FromMinutes(95);

    static int RaceMails =>
        Host.Server.Run(
            AccountX.UID,
            context =>
                context
                    .Player.State<Mailbox>()
                    .Templates.Values.Count(mail => mail.ConditionType == RaceSettlement.RaceRewardMail)
        );

    /// <summary>An angler at level 12 who has the first three places open and has run the guided race.</summary>
    static PreparedSave RacedBefore =>
        new()
        {
            Level = 12,
            Also = context =>
            {
                context.Player.Save.PlayData.MaxPlaceIdx = 3;
                context.Player.Save.Race[$"{RaceInfoA.GuidedId}"] = new() { Rank = 4 };
            },
        };

    [Journey("en", "zh")]
    static void ATimedRaceIsJoinedFishedEndedAndPaidByMail(Journey journey)
    {
        journey.Launch(() =>
        {
            Host.Calendar.Jump(IntoTheMorningRace);
            Host.BootToHandOver(RacedBefore);
            var player = new Player();
            player.ArriveHome();
            player.WaitUntil(() => ViewTiny_RaceInfos.Instance.Rows.Count > 0, 30);
            var row = ViewTiny_RaceInfos.Instance.Rows.First(row =>
                row.State == RaceInfoItem.RaceState.Racing && row.Race_.ID > RaceInfoA.GuidedId
            );
            int raceId = row.Race_.ID;
            player.Click(row.m_btnGo);
            player.WaitFor(ViewTiny_RaceDetail.Instance.m_btnGo);
            player.Click(ViewTiny_RaceDetail.Instance.m_btnGo);
            player.WaitUntilReadyToCast();
            Assert.Equal(raceId, Race.ID);
            player.WaitUntil(() => Race.LastRank is { Players.Length: > 0 });
            string joined = Rivals(Race.LastRank!.Players);

            // The rivals fish on while the player waits; the board takes their catches with the player's own.
            player.Wait(RaceRivals.TickSeconds * 4);
            player.Cast();
            player.FightUntilLanded();
            float Score() =>
                Host.Server.Run(AccountX.UID, context => context.Player.State<RaceEntries>().Races[raceId].Score);
            player.WaitUntil(() => Score() > 0, 30);
            UserRace[] Board() =>
                [
                    .. ViewInner_InGameRaces
                        .Instance!.Node.GetAllInChildren<RaceRankItem>()
                        .Where(row => row.Node.Active && row.Shown != null)
                        .Select(row => row.Shown!),
                ];
            player.WaitUntil(() => Board().Any(racer => racer.UID == GoUtilS.UID && racer.Weight > 0), 30);
            Assert.NotEqual(joined, Rivals(Board()));
            journey.Remember("race", raceId);
        });
        journey.Launch(() =>
        {
            Host.Calendar.Jump(TimeSpan.FromHours(2));
            Host.BootWithoutScene();
            int raceId = journey.Recall<int>("race");
            Assert.Equal(1, RaceMails);
            Assert.True(ka_UserInfo.UserData.DicRaceRecord![$"{raceId}"].Rank >= 1);
        });
    }

    /// <summary>The rivals on a board, with their scores.</summary>
    static string Rivals(UserRace[] racers) =>
        string.Join(", ", racers.Where(racer => racer.UID != GoUtilS.UID).Select(r => $"{r.Name} {r.Weight}"));

    // The reward hub keeps a page about races, whose button leads to the day's races.
    [Journey("en", "zh")]
    static void TheRewardHubsRacePageLeadsToTheRaces(Journey journey) =>
        journey.Launch(() =>
        {
            Host.Calendar.Jump(IntoTheMorningRace);
            Host.BootToHandOver(RacedBefore);
            var player = new Player();
            player.ArriveHome();
            // The list comes up by itself while a race runs; the player puts it away first.
            player.WaitUntil(() => SingleView<ViewTiny_RaceInfos>.IsLifeOn(), 10);
            player.Click("ViewTiny_RaceInfos(Clone)/Panel/Close");
            player.WaitUntil(() => !SingleView<ViewTiny_RaceInfos>.IsLifeOn(), 5);
            player.Click("IconActivity");
            player.WaitUntil(() => SingleView<ViewTiny_RewardMainUImanager>.IsLifeOn(), 10);
            player.Wait(1);
            var hub = ViewTiny_RewardMainUImanager.Instance;
            var tab = hub.Node.GetAllInChildren<RaceIconCtr>().First();
            for (int turn = 0; turn < 10 && !player.CanPress(tab.m_Btn); turn++)
                player.Drag(
                    hub.Node.GetAllInChildren<WelfareRewardIconBase>()
                        .First(other => player.CanPress(other.m_Btn))
                        .m_Btn,
                    new(-300, 0)
                );
            player.Click(tab.m_Btn);
            player.WaitUntil(() => hub.Node.GetInChildren<RaceTip>() is { } page && player.CanPress(page.m_btnGo), 10);
            player.Click(hub.Node.GetInChildren<RaceTip>()!.m_btnGo);
            player.WaitUntil(() => ViewTiny_RaceInfos.Instance.Rows.Count > 0, 10);
            Assert.Contains(
                ViewTiny_RaceInfos.Instance.Rows,
                row => row.State == RaceInfoItem.RaceState.Racing && row.Race_.ID > RaceInfoA.GuidedId
            );
        });

    static bool HasJoined(int raceId) =>
        Host.Server.Run(AccountX.UID, context => context.Player.State<RaceEntries>().Races.ContainsKey(raceId));

    /// <summary>Opens the race list, from the home icon unless it comes by itself, and enters the running race.</summary>
    static int EnterTheRunningRace(Player player)
    {
        player.ArriveHome();
        player.Wait(1);
        if (!SingleView<ViewTiny_RaceInfos>.IsLifeOn())
            player.Click(UI_HouseMenu.Instance!.m_RaceTime.m_btnRace);
        player.WaitUntil(() => ViewTiny_RaceInfos.Instance.Rows.Count > 0, 30);
        var row = ViewTiny_RaceInfos.Instance.Rows.First(row =>
            row.State == RaceInfoItem.RaceState.Racing && row.Race_.ID > RaceInfoA.GuidedId
        );
        player.Click(row.m_btnGo);
        player.WaitFor(ViewTiny_RaceDetail.Instance.m_btnGo);
        player.Click(ViewTiny_RaceDetail.Instance.m_btnGo);
        player.WaitUntilReadyToCast();
        return row.Race_.ID;
    }

    // The server refuses the join while the race's place is still closed to the player; the device does not take
    // the race as joined, so the next entry asks again and is let in.
    [Journey("en", "zh")]
    static void ARefusedJoinIsAskedForAgain(Journey journey)
    {
        journey.Launch(() =>
        {
            Host.Calendar.Jump(IntoTheMorningRace);
            Host.BootToHandOver(RacedBefore);
            var player = new Player();
            Host.Server.Run(AccountX.UID, context => context.Player.Save.PlayData.MaxPlaceIdx = 0);
            int raceId = EnterTheRunningRace(player);
            player.Wait(1);
            Assert.False(HasJoined(raceId));
            Assert.NotEqual(1, Prefs.GetInt($"joinrace{raceId}"));
            journey.Remember("race", raceId);
        });
        journey.Launch(() =>
        {
            Host.Calendar.Jump(TimeSpan.FromMinutes(2));
            Host.BootToHandOver(RacedBefore);
            var player = new Player();
            int raceId = EnterTheRunningRace(player);
            Assert.Equal(journey.Recall<int>("race"), raceId);
            player.WaitUntil(() => HasJoined(raceId));
            player.WaitUntil(() => Prefs.GetInt($"joinrace{raceId}") == 1);
        });
    }

    [Journey]
    static void TheGuidedRaceIsStartedOnceAndPaysOnceByMail(Journey journey)
    {
        journey.Launch(() =>
        {
            Host.BootWithoutScene(new() { Level = 10, GuidedRaceRun = false });
            Assert.Equal(Race.GUIDESTATE.ING, Race.GuideState);
            Race.TutRace();
            Host.StepUntil(() => ka_UserInfo.UserData.m_nTutRace != "");
            string start = ka_UserInfo.UserData.m_nTutRace;
            Race.GuideRank = 2;
            // Asked for while the race runs, the reward waits for its end.
            Race.ResultGuideRace();
            Host.Wait(1);
            Assert.Equal(0, RaceMails);
            Host.Wait(Race.GUIDE_MINITE * 60);
            Race.ResultGuideRace();
            Host.Wait(1);
            Race.ResultGuideRace();
            Host.Wait(1);
            Assert.Equal(1, RaceMails);
            Race.TutRace();
            Host.Wait(1);
            Assert.Equal(start, ka_UserInfo.UserData.m_nTutRace);
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            // Nothing was landed in the race, so the place that the game claimed is not believed: every robot stands
            // before the player.
            Assert.Equal(10, ka_UserInfo.UserData.DicRaceRecord!["1"].Rank);
            Assert.Equal(1, RaceMails);
        });
    }

    /// <summary>The level at which races open, and with them the tour of the guided race.</summary>
    const int RaceLevel = 10;

    // The tour leads from the home icon through the list and the race's detail into the guided race; once its five
    // minutes are up, its result, the way home and the finished race's standings follow.
    [Journey("en", "zh")]
    static void TheGuidedRaceIsToldFishedAndPaidOnceByMail(Journey journey)
    {
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = RaceLevel, GuidedRaceRun = false });
            var player = new Player();
            player.ArriveHome();
            FollowTheTour(player, () => Race.ID == RaceInfoA.GuidedId && UISceneManager.IsInGame);
            FollowTheTour(player, () => ka_UserInfo.UserData.m_nTutRace != "");
            player.WaitUntilReadyToCast();
            player.Cast();
            player.FightUntilLanded();
            player.WaitForChoice();
            player.SellCatch();
            Assert.True(Race.GuideRank is >= 0 and < 10);
            // The guided race ends when its five minutes are up; the tour then shows its result and leads home.
            FollowTheTour(player, () => !Tut_Switch.sm_bTutRaceOpen, seconds: 400);
            player.WaitUntil(() => SingleView<ViewTiny_RaceResult>.IsLifeOn(), 20);
            Assert.Equal(1, RaceMails);
            // The server keeps the place it paid for, counted from 1.
            journey.Remember("place", Race.GuideRank + 1);
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            Assert.Equal(1, RaceMails);
            Assert.Equal(journey.Recall<int>("place"), ka_UserInfo.UserData.DicRaceRecord!["1"].Rank);
            Race.ResultGuideRace();
            Host.Wait(1);
            Assert.Equal(1, RaceMails);
        });
    }

    /// <summary>Presses where the tour's hand points and reads its talks, until the condition holds.</summary>
    static void FollowTheTour(Player player, Func<bool> until, float seconds = 90)
    {
        for (float end = Time.Now + seconds; !player.TryWaitUntil(until, 0.7f); )
        {
            if (Time.Now > end)
                throw player.Failure($"The race tour stands still at step {Tut_Switch.tutIndex}.");
            if (SingleView<ViewTiny_StoryMode>.IsLifeOn(needRunning: true))
                player.ClickAt(default);
            else if (PreStart.Instance.commonMask.OrNull()?.Target.OrNull() is { } target)
                player.ClickAt(target.Position.XY());
        }
    }
}
