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

    [Journey("en", "zh")]
    static void ATimedRaceIsJoinedFishedEndedAndPaidByMail(Journey journey)
    {
        journey.Launch(() =>
        {
            Host.Calendar.Jump(IntoTheMorningRace);
            Host.BootToHandOver(new() { Level = 12, Also = context => context.Player.Save.PlayData.MaxPlaceIdx = 3 });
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

            player.Cast();
            player.FightUntilLanded();
            float Score() =>
                Host.Server.Run(AccountX.UID, context => context.Player.State<RaceEntries>().Races[raceId].Score);
            player.WaitUntil(() => Score() > 0, 30);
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

    [Journey]
    static void TheGuidedRaceIsStartedOnceAndPaysOnceByMail(Journey journey)
    {
        journey.Launch(() =>
        {
            Host.BootWithoutScene(new() { Level = 10 });
            Assert.Equal(Race.GUIDESTATE.ING, Race.GuideState);
            Race.TutRace();
            Host.StepUntil(() => ka_UserInfo.UserData.m_nTutRace != "");
            string start = ka_UserInfo.UserData.m_nTutRace;
            Race.GuideRank = 2;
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
            Assert.Equal(3, ka_UserInfo.UserData.DicRaceRecord!["1"].Rank);
            Assert.Equal(1, RaceMails);
        });
    }
}
