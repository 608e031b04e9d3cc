using Ostrova.Server;
using Xunit.Abstractions;

namespace Ostrova.Tests;

/// <summary>
/// The race boards under a crowd: a board kept by an older server carries over, and a join and an upload cost
/// the same with ten thousand racers on the board as with ten.
/// </summary>
public sealed class RaceBoardTests(ITestOutputHelper output)
{
    const string RacePlace = "Map_0001_02";
    const int FirstCrowdUid = 500_000;

    static int Racer(ServerSite site, string device)
    {
        int uid = site.Register(device);
        site.Server.Run(
            uid,
            context =>
            {
                context.Player.Save.Base.Level = 10;
                context.Player.Save.PlayData.MaxPlaceIdx = 2;
            }
        );
        return uid;
    }

    /// <summary>The first race of the day, which runs from half past ten; the clock is put on it.</summary>
    static int MorningRace(ServerSite site, int uid)
    {
        var now = site.Now;
        if (now.Hour < 11)
            site.Wait(now.Date.AddHours(11) - now);
        return site
            .Server.Ask<RaceInfos>(uid, DATA_TYPE.GetRaceInfo)!
            .Races.First(race => race.Start.EndsWith("10:30:00"))
            .ID;
    }

    /// <summary>Writes a board in the form that servers kept it in before, as one record shared by all.</summary>
    static void KeepOldBoard(ServerSite site, int race, Dictionary<int, RaceBoardEntry> board) =>
        site.Server.Run(context => context.World<RaceBoards>().Races[race] = board);

    static int Join(ServerSite site, int uid, int race) =>
        site.Server.Ask<JoinRace>(uid, DATA_TYPE.JoinRace, new { raceid = $"{race}" })!.State;

    static long Land(ServerSite site, int uid, int race)
    {
        long fid = site
            .Server.Ask<ResFishing>(
                uid,
                DATA_TYPE.RaceFishing,
                new
                {
                    placeName = RacePlace,
                    raceid = $"{race}",
                    md = "3",
                }
            )!
            .FID;
        site.Server.Ask<ResCommon>(uid, DATA_TYPE.FishingResult, new { fid = $"{fid}" });
        return fid;
    }

    static ResRaceRank Upload(ServerSite site, int uid, int race, long fid) =>
        site.Server.Ask<ResRaceRank>(
            uid,
            DATA_TYPE.UpRaceWeight,
            new
            {
                raceid = $"{race}",
                fid = $"{fid}",
                lv = "10",
            }
        )!;

    static Dictionary<int, RaceBoardEntry> Crowd(int count, int seed)
    {
        var random = new Random(seed);
        return Enumerable
            .Range(0, count)
            .ToDictionary(
                i => FirstCrowdUid + i,
                i => new RaceBoardEntry
                {
                    Name = $"Crowd{i}",
                    Lv = 10,
                    Avatar = i % 25 + 1,
                    Score = i % 7 == 0 ? 0 : MathF.Round(random.NextSingle() * 40, 2),
                }
            );
    }

    /// <summary>
    /// Three players, at the head of a board kept by an older server, in its middle and at its foot behind racers of the
    /// same score, see their places and neighbours as the whole board sorted would give them, and are paid once by them.
    /// </summary>
    [Fact]
    public void ABoardKeptByAnOlderServerShowsTheSameStandingsAndIsPaidOnce()
    {
        using var site = new ServerSite();
        (string Device, float Score)[] players = [("head", 1000), ("middle", 20), ("foot", 0)];
        int[] uids = [.. players.Select(player => Racer(site, player.Device))];
        int race = MorningRace(site, uids[0]);
        Assert.All(uids, uid => Assert.Equal(1, Join(site, uid, race)));
        // The crowd's ids are higher than the players', so those of a score of 0 lead the player at the foot.
        var board = Crowd(40, 1);
        for (int i = 0; i < uids.Length; i++)
            board[uids[i]] = new()
            {
                Name = players[i].Device,
                Lv = 10,
                Avatar = 1,
                Score = players[i].Score,
            };
        KeepOldBoard(site, race, board);
        site.Restart();
        Assert.Empty(site.Server.Run(context => context.World<RaceBoards>().Races));

        var tables = site.Tables;
        var scheduled = RaceDay.Find(tables, race)!;
        List<int> Expected(DateTime time) =>
            [
                .. board
                    .Select(pair => (Uid: pair.Key, pair.Value.Score))
                    .Concat(
                        RaceRivals.At(tables, scheduled, time).Select(rival => (Uid: rival.UID, Score: rival.Weight))
                    )
                    .OrderByDescending(racer => racer.Score)
                    .ThenByDescending(racer => racer.Uid)
                    .Select(racer => racer.Uid),
            ];
        static int[] Window(List<int> standings, int place, int count) =>
            [.. standings.Skip(Math.Clamp(place - count / 2, 0, standings.Count - count)).Take(count)];

        var now = site.Now;
        foreach (int uid in uids)
        {
            var shown = site.Server.Ask<ResRaceRank>(uid, DATA_TYPE.MyRankAround, main: $"{race}")!.Players;
            var expected = Expected(now);
            int place = expected.IndexOf(uid);
            Assert.Equal(Window(expected, place, 5), shown.Select(racer => racer.UID).ToArray());
            Assert.All(shown, racer => Assert.Equal(expected.IndexOf(racer.UID), racer.Rank));
            var me = shown.Single(racer => racer.UID == uid);
            Assert.Equal((players[Array.IndexOf(uids, uid)].Device, 10), (me.Name, me.Lv));
        }

        // A second start finds nothing more to carry over, and the finished race is paid from the board once.
        site.Restart();
        site.Wait(TimeSpan.FromHours(1.5));
        var final = Expected(scheduled.End);
        foreach (int uid in uids)
        {
            var result = site.Server.Ask<ResRaceResult>(uid, DATA_TYPE.RaceResult, main: $"{race}")!;
            site.Server.Ask<RaceInfos>(uid, DATA_TYPE.GetRaceInfo);
            int place = final.IndexOf(uid);
            Assert.Equal(Window(final, place, 15), result.LR15.Select(racer => racer.UID).ToArray());
            Assert.Equal([.. final.Take(10)], result.Top10.Select(racer => racer.UID).ToArray());
            Assert.Equal([.. Enumerable.Range(0, 10)], result.Top10.Select(racer => racer.Rank).ToArray());
            var mails = site.Server.Run(
                uid,
                context =>
                    context
                        .Player.State<Mailbox>()
                        .Templates.Values.Where(mail => mail.ConditionType == RaceSettlement.RaceRewardMail)
                        .Select(mail => mail.m_iRaceRankLv)
                        .ToList()
            );
            Assert.Equal([RaceBands.Of(place)], mails);
            Assert.Equal(place + 1, site.Server.Run(uid, context => context.Player.Save.Race[$"{race}"].Rank));
        }
    }

    /// <summary>
    /// Twenty players each join and upload a catch, with ten others on the board and then ten thousand, each request with
    /// its commit to disk; the two boards are asked in turns and compared at their quickest, in processor time
    /// (<see cref="ProcessorTime"/>). A board read, sorted and written whole took ten times as long with the crowd.
    /// </summary>
    [Fact]
    public void AJoinAndAnUploadCostTheSameWithTenThousandOnTheBoardAsWithTen()
    {
        const int Racers = 21;
        using var few = new Board(10, Racers);
        using var crowd = new Board(10_000, Racers);
        // The first of each meets a server that has just started.
        double[] ms = ProcessorTime.Quickest(Racers - 1, few.JoinAndUpload, crowd.JoinAndUpload);
        output.WriteLine($"a join and an upload: {ms[0]:0.00} ms with 10 on the board, {ms[1]:0.00} ms with 10,000");
        Assert.True(
            ProcessorTime.AboutAsQuick(ms[0], ms[1]),
            $"{ms[1]:0.00} ms with 10,000 on the board against {ms[0]:0.00} ms with 10"
        );
    }

    /// <summary>A morning race whose board an older server kept with some others on it, and racers yet to join.</summary>
    sealed class Board : IDisposable
    {
        readonly ServerSite site = new();
        readonly int[] racers;
        readonly int race;

        public Board(int others, int racers)
        {
            this.racers = [.. Enumerable.Range(0, racers).Select(i => Racer(site, $"racer-{i}"))];
            race = MorningRace(site, this.racers[0]);
            KeepOldBoard(site, race, Crowd(others, others));
            site.Restart();
        }

        /// <summary>The turn's racer joins and uploads a catch; the processor time of the two requests.</summary>
        public double JoinAndUpload(int turn)
        {
            int uid = racers[turn];
            double join = ProcessorTime.Of(() => Assert.Equal(1, Join(site, uid, race)));
            long fid = Land(site, uid, race);
            ResRaceRank? standing = null;
            double upload = ProcessorTime.Of(() => standing = Upload(site, uid, race, fid));
            Assert.Equal(1, standing!.State);
            Assert.Contains(standing.Players, racer => racer.UID == uid);
            return join + upload;
        }

        public void Dispose() => site.Dispose();
    }
}
