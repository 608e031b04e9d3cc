using System.Diagnostics;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>
/// The load of <see cref="LoadProbe"/> on server nodes that share one database, each node on a computer of its own: the
/// players are spread over the nodes in turn and reach them in TLS from two computers beside them, as players do.
/// </summary>
static class NodesLoadProbe
{
    /// <summary>Two nodes on PostgreSQL, and the same on one node of the embedded database, as a remark.</summary>
    [Probe]
    public static void Nodes(LaunchOptions options, int seed)
    {
        var (rps, p99, median) = Measure(NodeStore.PostgreSql);
        Figures.Print("server_load_rps_two_nodes", rps);
        Figures.Print("server_load_ms_p99_two_nodes", p99);
        Figures.Remark(
            $"on two PostgreSQL nodes, the median of {LoadProbe.Clients * LoadProbe.RequestsEach} replies takes {median:0.0} ms"
        );
        (rps, p99, median) = Measure(NodeStore.Embedded);
        Figures.Remark(
            $"the same on one node of the embedded database, in TLS from another computer: {rps:0} replies a second, p99 {p99:0.0} ms, median {median:0.0} ms"
        );
    }

    static (double Rps, double P99, double Median) Measure(NodeStore store)
    {
        using var folder = new TemporaryFolder();
        using var cluster = new NodeCluster(folder.Path, store);
        var players = Prepare(cluster);
        cluster.StartAll();
        var clients = new BareClient[players.Length];
        try
        {
            Parallel.For(
                0,
                clients.Length,
                i =>
                {
                    string computer = i % 2 == 0 ? NodeCluster.FirstGame : NodeCluster.SecondGame;
                    var client = new BareClient(
                        cluster.Endpoint(cluster.NodeOf(i)),
                        _ => true,
                        cluster[computer].Namespace
                    );
                    clients[i] = client;
                    var login = client.Register(players[i].Device);
                    if (login.Msg.State is not (StateUnit.OK or StateUnit.OldPlayer))
                        throw new FaultException(
                            $"The login of player {players[i].Uid} was refused with {login.Msg.State}."
                        );
                }
            );
            var clock = Stopwatch.StartNew();
            var times = new double[clients.Length][];
            var threads = Enumerable
                .Range(0, clients.Length)
                .Select(i => new Thread(() => times[i] = LoadProbe.Play(clients[i], players[i].Tackle)))
                .ToList();
            threads.ForEach(thread => thread.Start());
            threads.ForEach(thread => thread.Join());
            double seconds = clock.Elapsed.TotalSeconds;
            double[] all = [.. times.SelectMany(client => client)];
            return (all.Length / seconds, all.Percentile(99), all.Median());
        }
        finally
        {
            foreach (var client in clients)
                client?.Dispose();
        }
    }

    /// <summary>Registers the players as guests of devices of their own and prepares them, before any node runs.</summary>
    static (string Device, int Uid, Dictionary<string, object> Tackle)[] Prepare(NodeCluster cluster)
    {
        using var server = cluster.Open();
        return
        [
            .. Enumerable
                .Range(0, LoadProbe.Clients)
                .Select(number =>
                {
                    string device = $"bench {number}";
                    return server.Run(anyone =>
                    {
                        var registration = new RegInfo { IMEI = device, RegistType = (int)RegistType.Tourist };
                        int uid = Login.Register(anyone, new() { RegInfo = registration }).Reply.UID;
                        var player = anyone.For(uid);
                        BenchStage.Angler(LoadProbe.Level, LoadProbe.RequestsEach).ApplyTo(player);
                        var worn = player.Player.Save.EquipOn;
                        return (
                            device,
                            uid,
                            new Dictionary<string, object>
                            {
                                ["RodID"] = worn.RodID,
                                ["ReelID"] = worn.ReelID,
                                ["LineID"] = worn.LineID,
                            }
                        );
                    });
                }),
        ];
    }
}
