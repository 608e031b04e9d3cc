using System.Diagnostics;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>
/// Many players on sockets of their own, each sending the requests of ordinary play and waiting for each reply, against
/// a server that stores every one of them on disk.
/// </summary>
static class LoadProbe
{
    const int Clients = 20;
    const int RequestsEach = 200;
    const int Level = 20;
    const string Place = "Map_0001_02";

    [Probe]
    public static void Load(LaunchOptions options, int seed)
    {
        using var folder = new TemporaryFolder();
        using var server = new GameServer(
            new()
            {
                DataFolder = folder.Path,
                Content = new(ContentFolder.Root),
                Random = new(seed),
                Log = _ => { },
            }
        );
        server.AwaitContent();

        var registrations = new double[Clients];
        var tackle = new Dictionary<string, object>[Clients];
        var clients = Enumerable.Range(0, Clients).Select(_ => new BareClient(server.Port)).ToArray();
        try
        {
            Parallel.For(0, Clients, i => (registrations[i], tackle[i]) = Prepare(server, clients[i], i));
            var clock = Stopwatch.StartNew();
            var times = new double[Clients][];
            var threads = Enumerable
                .Range(0, Clients)
                .Select(i => new Thread(() => times[i] = Play(clients[i], tackle[i])))
                .ToList();
            threads.ForEach(thread => thread.Start());
            threads.ForEach(thread => thread.Join());
            double seconds = clock.Elapsed.TotalSeconds;

            double[] all = [.. times.SelectMany(client => client)];
            Figures.Print("server_load_rps", all.Length / seconds);
            Figures.Print("server_load_ms_p99", all.Percentile(99));
            Figures.Remark($"the median of {all.Length} replies to {Clients} players takes {all.Median():0.0} ms");
            Figures.Remark($"the slowest of {Clients} registrations took {registrations.Max():0} ms");
        }
        finally
        {
            foreach (var client in clients)
                client.Dispose();
        }
    }

    // Past the lessons, with the energy and tackle for every cast to come.
    static (double Milliseconds, Dictionary<string, object> Tackle) Prepare(
        GameServer server,
        BareClient client,
        int number
    )
    {
        double registration = Figures.MillisecondsOf(() => client.Register($"bench {number}"));
        var worn = server.Run(
            client.UID,
            context =>
            {
                BenchStage.Angler(Level, RequestsEach).ApplyTo(context);
                return context.Player.Save.EquipOn;
            }
        );
        return (
            registration,
            new()
            {
                ["RodID"] = worn.RodID,
                ["ReelID"] = worn.ReelID,
                ["LineID"] = worn.LineID,
            }
        );
    }

    static double[] Play(BareClient client, Dictionary<string, object> tackle)
    {
        var times = new List<double>(RequestsEach);
        long fish = 0;
        for (int round = 0; times.Count < RequestsEach; round++)
        {
            foreach (var (request, code, args) in Round(round, fish, tackle))
            {
                if (times.Count == RequestsEach)
                    break;
                ResponseM reply = null!;
                times.Add(Figures.MillisecondsOf(() => reply = client.Operate(request, code, args)));
                if (reply.Msg?.State != StateUnit.OK)
                    throw new FaultException($"{code} of player {client.UID} was refused with {reply.Msg?.State}.");
                if (code == DATA_TYPE.Fishing)
                    fish = WireJson.Read<ResFishing>(reply.Result![0].Arg1!).FID;
            }
        }
        return [.. times];
    }

    // Casts with landings and sales, and between them a look at the quests, the tackle or the mail.
    static IEnumerable<(Type, DATA_TYPE, Dictionary<string, object>?)> Round(
        int round,
        long fish,
        Dictionary<string, object> tackle
    )
    {
        yield return (
            typeof(proto.ReqFishing),
            DATA_TYPE.Fishing,
            new() { ["placeName"] = Place, ["DayState"] = $"{round % 3}" }
        );
        yield return (typeof(proto.ReqFishingResult), DATA_TYPE.FishingResult, new() { ["fid"] = $"{fish + 1}" });
        yield return (typeof(proto.ReqRewardFishingWin), DATA_TYPE.RewardFishingWin, new() { ["fid"] = $"{fish + 1}" });
        yield return (round % 3) switch
        {
            0 => (typeof(proto.ReqRefreshAllDaily), DATA_TYPE.RefreshAllDaily, null),
            1 => (typeof(proto.ReqEquipRodReel), DATA_TYPE.EquipRodReel, tackle),
            _ => (typeof(proto.ReqLoadMailData), DATA_TYPE.LoadMailData, null),
        };
    }
}
