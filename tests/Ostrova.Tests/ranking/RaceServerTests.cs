/*
 * Plays races through server requests as one registered player and checks the replies, the saved
 * records and the mailed rewards. A typical test finds the morning race, qualifies the player,
 * joins, lands a fish, uploads it, then moves the server's clock past the end and asks for the
 * result. The order matters, because joining needs the qualification and a catch is uploaded by
 * the id that landing it returned. The guided race has its own requests and is checked against
 * places claimed by the client.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The races as the server runs them: schedule, joining, uploads, rivals on the clock, results and mailed rewards.</summary>
public sealed class RaceServerTests() : OnePlayerServerTests(opens: Features.Races)
{
    const string RacePlace = "Map_0001_02";

    /// <summary>The player registers at nine in the morning; the first race of the day runs from half past ten.</summary>
    int MorningRace
    {
        get
        {
            var now = server.Run(uid, context => context.Now);
            // Reading this property can move the clock: at 09:00 it jumps two hours to 11:00, when
            // the race is already running. From 11:00 on it leaves the time alone.
            if (now.Hour < 11)
                Wait(now.Date.AddHours(11) - now);
            return Ask<RaceInfos>(DATA_TYPE.GetRaceInfo)!.Races.First(race => race.Start.EndsWith("10:30:00")).ID;
        }
    }

    T? Ask<T>(DATA_TYPE code, object? arguments = null, string? main = null)
        where T : class => server.Ask<T>(uid, code, arguments, main);

    /// <summary>
    /// Without this level and place the server refuses the join, as the refused join test shows.
    /// </summary>
    void Qualify() =>
        server.Run(
            uid,
            context =>
            {
                context.Player.Save.Base.Level = 10;
                context.Player.Save.PlayData.MaxPlaceIdx = 2;
            }
        );

    /// <summary>
    /// Moves the server's clock without any real delay, so hours or days pass at once.
    /// </summary>
    void Wait(TimeSpan span) => server.Run(uid, context => context.Clock.Jump(span));

    /// <summary>
    /// Gives 1 when the server accepts the join and 0 when it refuses.
    /// </summary>
    int Join(int race) => Ask<JoinRace>(DATA_TYPE.JoinRace, new { raceid = $"{race}" })!.State;

    /// <summary>
    /// Takes two requests: the cast hands out the catch's id, and the fishing result then lands
    /// that same catch. The id is returned for Upload.
    /// </summary>
    long LandInRace(int race, DATA_TYPE cast = DATA_TYPE.RaceFishing)
    {
        long fid = Ask<ResFishing>(
            cast,
            new
            {
                placeName = RacePlace,
                raceid = $"{race}",
                md = "3",
            }
        )!.FID;
        Ask<ResCommon>(DATA_TYPE.FishingResult, new { fid = $"{fid}" });
        return fid;
    }

    void LandAtTheFirstPlace()
    {
        long fid = Ask<ResFishing>(DATA_TYPE.Fishing, new { placeName = "Map_0001_01_Name" })!.FID;
        Ask<ResCommon>(DATA_TYPE.FishingResult, new { fid = $"{fid}" });
    }

    ResRaceRank Upload(int race, long fid) =>
        Ask<ResRaceRank>(
            DATA_TYPE.UpRaceWeight,
            new
            {
                raceid = $"{race}",
                fid = $"{fid}",
                lv = "99",
            }
        )!;

    /// <summary>
    /// The list is built inside the server call, so the filter runs while the player's state is at
    /// hand.
    /// </summary>
    List<ka_MailData> RaceMails() =>
        server.Run(
            uid,
            context =>
                context
                    .Player.State<Mailbox>()
                    .Templates.Values.Where(mail => mail.ConditionType == RaceSettlement.RaceRewardMail)
                    .ToList()
        );

    [Fact]
    public void TheScheduleHoldsTodaysAndTomorrowsRacesNoneOfThemPastMidnightWithIdsNeverUsedTwice()
    {
        var first = Ask<RaceInfos>(DATA_TYPE.GetRaceInfo)!;
        Wait(TimeSpan.FromDays(1));
        var next = Ask<RaceInfos>(DATA_TYPE.GetRaceInfo)!;

        Assert.Equal(1, first.State);
        Assert.All(
            first.Races.Concat(next.Races),
            race =>
            {
                // Ids up to the guided race's own must stay out of the schedule, so that the two
                // kinds cannot be confused.
                Assert.True(race.ID > RaceInfoA.GuidedId);
                Assert.Equal(DateText.Read(race.Start).Date, DateText.Read(race.End).Date);
                Assert.InRange((int)race.Type, 1, 5);
            }
        );
        var today = first.Races.Select(race => DateText.Read(race.Start).Date).Distinct().Order();
        Assert.Equal(2, today.Count());
        // Tomorrow's races come again under the same ids, and the day after's under new ones.
        var shared = first.Races.Select(race => race.ID).Intersect(next.Races.Select(race => race.ID));
        // Each answer covers two days, so a day later half the ids are shared: of 20 races, 10
        // would come again.
        Assert.Equal(first.Races.Length / 2, shared.Count());
        Assert.Equal(next.Races.Length, next.Races.Select(race => race.ID).Distinct().Count());
    }

    [Fact]
    public void ARefusedJoinChangesNothingAndMayBeTriedAgain()
    {
        int race = MorningRace;
        Assert.Equal(0, Join(race));
        // The refused join must leave no entry behind, so there is no standing to show.
        Assert.Equal(0, Ask<ResRaceRank>(DATA_TYPE.MyRankAround, main: $"{race}")!.State);

        Qualify();
        Assert.Equal(1, Join(race));
        // Joining a race twice is accepted again, while the next race id is still refused to a
        // qualified player.
        Assert.Equal(1, Join(race));
        Assert.Equal(0, Join(race + 1));
    }

    [Fact]
    public void EachRaceCatchCountsOnceAndOnlyInItsOwnRace()
    {
        int race = MorningRace;
        Qualify();
        Join(race);

        long fid = LandInRace(race);
        var standing = Upload(race, fid);
        Assert.Equal(1, standing.State);
        Assert.InRange(standing.Players.Length, 1, 5);
        var me = Assert.Single(standing.Players, racer => racer.UID == uid);
        Assert.True(me.Weight > 0);
        // Ranks must run without gaps through the part of the board shown: if the first racer has
        // rank 12, the player at index 2 must have 14.
        Assert.Equal(me.Rank, Array.IndexOf(standing.Players, me) + standing.Players[0].Rank);
        Assert.Equal(
            DateText.Write(server.Run(uid, context => context.Now).AddMinutes(Races.PersonalMinutes)),
            standing.EndTime
        );

        // Three uploads are refused: a catch already used, an id that was not landed, and a fish
        // caught by an ordinary cast at the race's place. The score checked afterwards must still
        // be that of the first upload.
        Assert.Equal(0, Upload(race, fid).State);
        Assert.Equal(0, Upload(race, fid + 1).State);
        long ordinary = Ask<ResFishing>(DATA_TYPE.Fishing, new { placeName = RacePlace })!.FID;
        Ask<ResCommon>(DATA_TYPE.FishingResult, new { fid = $"{ordinary}" });
        Assert.Equal(0, Upload(race, ordinary).State);
        Assert.Equal(me.Weight, server.Run(uid, context => context.Player.State<RaceEntries>().Races[race].Score));
    }

    [Fact]
    public void RivalsCatchOnTheClockAndStopWhenTheRaceEnds()
    {
        var tables = GameTables.FromText(Content.ConfigurationText);
        var race = RaceDay.Find(tables, MorningRace)!;
        // The sum over the rivals stands for the whole field, so a single changed weight shows up
        // in it.
        float Total(DateTime time) => RaceRivals.At(tables, race, time).Sum(racer => racer.Weight);

        Assert.Equal(0, Total(race.Start));
        Assert.True(Total(race.Start.AddMinutes(10)) > Total(race.Start.AddMinutes(2)));
        Assert.Equal(Total(race.End), Total(race.End.AddHours(3)));
        // Asking twice for one moment gives the same total, so standings depend on the time and
        // not on how often they are read.
        Assert.Equal(Total(race.Start.AddMinutes(7)), Total(race.Start.AddMinutes(7)));
    }

    [Fact]
    public void AFinishedRaceIsPaidOnceByMailAndItsResultHoldsThePlayer()
    {
        int race = MorningRace;
        Qualify();
        Assert.Equal((int)RaceResultState.NoJoin, Ask<ResRaceResult>(DATA_TYPE.RaceResult, main: $"{race}")!.State);
        Join(race);
        Upload(race, LandInRace(race));
        // The race is still running here, so there is a state for a pending result and no mail
        // yet.
        Assert.Equal((int)RaceResultState.Resulting, Ask<ResRaceResult>(DATA_TYPE.RaceResult, main: $"{race}")!.State);
        Assert.Empty(RaceMails());

        Wait(TimeSpan.FromHours(1.5));
        var result = Ask<ResRaceResult>(DATA_TYPE.RaceResult, main: $"{race}")!;
        // A second request after the result gives the server another chance to pay, which the
        // single mail below rules out.
        Ask<RaceInfos>(DATA_TYPE.GetRaceInfo);

        Assert.Contains(result.State, new[] { 1, 2, 3 });
        Assert.Contains(result.LR15, racer => racer.UID == uid);
        Assert.Equal(10, result.Top10.Length);
        // Places count from 0 and the saved rank from 1: place 4 is saved as rank 5.
        int place = result.LR15.Single(racer => racer.UID == uid).Rank;
        var mail = Assert.Single(RaceMails());
        Assert.Equal((race, RaceBands.Of(place)), (mail.m_iRaceID, mail.m_iRaceRankLv));
        Assert.Equal(place + 1, server.Run(uid, context => context.Player.Save.Race[$"{race}"].Rank));
    }

    /// <summary>Another angler's visit clears the boards of old races; one who comes back later is still paid by their own score.</summary>
    [Fact]
    public void AnAnglerWhoComesBackAfterTheBoardIsClearedIsPaidForTheirOwnPlace()
    {
        int race = MorningRace;
        Qualify();
        Join(race);
        int other = server
            .Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = "other" } }))
            .Reply.UID;

        Wait(TimeSpan.FromDays(5));
        // The other player must ask first, so that the boards are cleared before the absent
        // player's race is settled.
        server.Ask<RaceInfos>(other, DATA_TYPE.GetRaceInfo);

        // The result itself is gone, yet the mail and the saved rank must still arrive.
        Assert.Equal((int)RaceResultState.NoResult, Ask<ResRaceResult>(DATA_TYPE.RaceResult, main: $"{race}")!.State);
        // With nothing caught the angler stands behind every rival who landed a fish.
        var mail = Assert.Single(RaceMails());
        Assert.NotEqual(RaceBands.Of(0), mail.m_iRaceRankLv);
        Assert.True(server.Run(uid, context => context.Player.Save.Race[$"{race}"].Rank) > 1);
    }

    [Fact]
    public void TheGuidedRaceKeepsItsStartAndPaysOnceFromTheServersTable()
    {
        string start = Ask<ResTutRace>(DATA_TYPE.TutRace)!.StartTime;
        // The server writes the start in its own format, while the claim sends it in the sortable
        // form, such as 2030-05-06T12:20:00.
        string iso = DateText.Read(start).ToString("s", System.Globalization.CultureInfo.InvariantCulture);
        object Claim(string rank, string when) =>
            new
            {
                rank,
                start = when,
                end = "",
                reward = "Ie_jewel_01*99999",
            };
        // While the race runs, the place is not yet final. A fish landed in it is what lets any place be believed.
        Wait(TimeSpan.FromMinutes(1));
        LandAtTheFirstPlace();
        Wait(TimeSpan.FromMinutes(3));
        // Four minutes after the start the claim is too early; two minutes later the same start is
        // accepted.
        Assert.Equal(0, Ask<GuideRace>(DATA_TYPE.RaceGuideReward, Claim("1", iso))!.State);
        Wait(TimeSpan.FromMinutes(2));
        Assert.Equal(start, Ask<ResTutRace>(DATA_TYPE.TutRace)!.StartTime);

        // A start that is not the player's own and a place beyond the tenth are both refused
        // before a valid claim is made.
        Assert.Equal(0, Ask<GuideRace>(DATA_TYPE.RaceGuideReward, Claim("1", "2020-01-01T00:00:00"))!.State);
        Assert.Equal(0, Ask<GuideRace>(DATA_TYPE.RaceGuideReward, Claim("11", iso))!.State);
        Assert.Equal(1, Ask<GuideRace>(DATA_TYPE.RaceGuideReward, Claim("2", iso))!.State);
        // The later claim for first place is answered with 1 but changes nothing: one mail and
        // rank 2 remain. The 40 jewels show that the claimed reward of 99999 is ignored.
        Assert.Equal(1, Ask<GuideRace>(DATA_TYPE.RaceGuideReward, Claim("1", iso))!.State);

        var mail = Assert.Single(RaceMails());
        Assert.Equal((RaceInfoA.GuidedId, "Ie_jewel_01", 40), (mail.m_iRaceID, mail.Item1Id, mail.Item1Count));
        Assert.Equal(2, server.Run(uid, context => context.Player.Save.Race["1"].Rank));
    }

    [Fact]
    public void AGuidedRaceWithoutACatchIsPaidTheLastPlaceWhateverTheClientClaims()
    {
        string start = Ask<ResTutRace>(DATA_TYPE.TutRace)!.StartTime;
        string iso = DateText.Read(start).ToString("s", System.Globalization.CultureInfo.InvariantCulture);
        // A fish landed once the race is over counts for nothing in it.
        Wait(TimeSpan.FromMinutes(6));
        LandAtTheFirstPlace();
        var claim = new
        {
            rank = "1",
            start = iso,
            end = "",
            reward = "Ie_jewel_01*50",
        };
        Assert.Equal(1, Ask<GuideRace>(DATA_TYPE.RaceGuideReward, claim)!.State);
        var mail = Assert.Single(RaceMails());
        // Place 9, counted from 0, is the last of ten and is saved as rank 10. The next check
        // makes sure its band differs from the winner's, or the claim of first place could pass
        // unnoticed.
        Assert.Equal(RaceBands.Of(9), mail.m_iRaceRankLv);
        Assert.NotEqual(RaceBands.Of(0), mail.m_iRaceRankLv);
        Assert.Equal(10, server.Run(uid, context => context.Player.Save.Race["1"].Rank));
    }
}
