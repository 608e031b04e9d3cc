using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>How long a race's join and upload take with ten racers on its board, and with ten thousand.</summary>
static class RaceProbe
{
    const int Level = 20;
    const int Few = 10;
    const int Crowd = 10_000;
    const int PlayersPerRequest = 500;
    const int Rounds = 50;

    [Probe]
    public static void Racing(LaunchOptions options, int seed)
    {
        Host.Start(options, seed);
        Host.BootWithoutScene(BenchStage.Angler(Level));
        var race = Race();
        var random = new Random(seed);
        Fill(race, 0, Few, random);
        // A first pass compiles the code of both requests, which would count against the few alone.
        Measure(race);
        double[] few = Measure(race);
        Fill(race, Few, Crowd, random);
        double[] crowded = Measure(race);
        Figures.Print("server_race_ms_p99", crowded.Percentile(99));
        Figures.Remark(
            $"a join or an upload: the median {few.Median():0.0} ms and the 99th percentile {few.Percentile(99):0.0} ms "
                + $"with {Few} racers on the board, {crowded.Median():0.0} ms and {crowded.Percentile(99):0.0} ms with {Crowd:N0}"
        );
        Host.Stop();
    }

    /// <summary>A race of today that the angler's level may join, with the clock put a minute into it.</summary>
    static ScheduledRace Race() =>
        Host.Server.Run(anyone =>
        {
            var race = RaceDay
                .On(anyone.Tables, anyone.Now.Date)
                .Where(race => race.Slot.LvStart <= Level && Level <= race.Slot.LvEnd)
                .OrderBy(race => race.Start)
                .First(race => race.End > anyone.Now.AddMinutes(Races.PersonalMinutes));
            if (anyone.Now < race.Start)
                anyone.Clock.Jump(race.Start.AddMinutes(1) - anyone.Now);
            anyone.For(AccountX.UID).Player.Save.PlayData.MaxPlaceIdx = race.Slot.Place + 1;
            return race;
        });

    static void Fill(ScheduledRace race, int first, int end, Random random)
    {
        for (int start = first; start < end; start += PlayersPerRequest)
        {
            Host.Server.Run(anyone =>
            {
                for (int i = start; i < Math.Min(end, start + PlayersPerRequest); i++)
                {
                    var login = Login.Register(anyone, new() { RegInfo = new() { IMEI = $"bench-racer-{i}" } });
                    Races.Post(anyone.For(login.Reply.UID), race, MathF.Round(random.NextSingle() * 40, 2));
                }
                return 0;
            });
        }
    }

    /// <summary>Rounds of a join, after the angler's entry is taken back, and of an upload of a catch laid in the entry.</summary>
    static double[] Measure(ScheduledRace race)
    {
        var times = new List<double>();
        for (int round = 0; round < Rounds; round++)
        {
            Host.Server.Run(AccountX.UID, player => player.Player.State<RaceEntries>().Races.Remove(race.Id));
            times.Add(Figures.MillisecondsOf(() => Join(race)));
            long fid = Host.Server.Run(
                AccountX.UID,
                player =>
                {
                    var entry = player.Player.State<RaceEntries>().Races[race.Id];
                    long fid = 1_000_000 + round;
                    // The race's own species counts in a race of every kind.
                    entry.Landed[fid] = new(race.Slot.Fish, 1 + round % 7, 200, player.NowText);
                    return fid;
                }
            );
            times.Add(Figures.MillisecondsOf(() => Upload(race, fid)));
        }
        return [.. times];
    }

    static void Join(ScheduledRace race)
    {
        JoinRace? joined = null;
        NetLogin.Send<JoinRace>(new proto.ReqJoinRace(new() { ["raceid"] = $"{race.Id}" }), reply => joined = reply);
        if (!Host.StepUntil(() => joined != null) || joined!.State != 1)
            throw new FaultException($"Race {race.Id} refused the angler's join.");
    }

    static void Upload(ScheduledRace race, long fid)
    {
        ResRaceRank? standing = null;
        var upload = new proto.ReqUpRaceWeight(
            new()
            {
                ["raceid"] = $"{race.Id}",
                ["fid"] = $"{fid}",
                ["lv"] = $"{Level}",
            }
        );
        NetLogin.Send<ResRaceRank>(upload, reply => standing = reply);
        if (!Host.StepUntil(() => standing != null) || standing!.State != 1)
            throw new FaultException($"Race {race.Id} refused the upload of catch {fid}.");
    }
}
