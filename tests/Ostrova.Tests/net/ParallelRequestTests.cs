using System.Collections.Concurrent;
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>Requests of many players at once, on one request thread and on several, over states that they share.</summary>
public sealed class ParallelRequestTests : IDisposable
{
    const int Players = 8;
    const int Filling = 20;

    static readonly ContentPackage Content = new(ContentFolder.Root);

    readonly TemporaryFolder folder = new();
    readonly ConcurrentQueue<string> faults = [];

    public void Dispose()
    {
        folder.Dispose();
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void PlayersWhoPayEachOtherAtOnceLoseNothingAndCountEachPaymentOnce(int threads) =>
        PayEachOther(threads, database: null, nodes: 1);

    [DatabaseTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void OnPostgresPlayersOfOneNodeOrTwoWhoPayEachOtherLoseNothingAndCountEachPaymentOnce(int nodes)
    {
        using var database = new TestDatabase();
        PayEachOther(threads: 4, database.Connection, nodes);
    }

    /// <summary>
    /// Players pay their neighbours, who may be on another node of the same database, and all count their payments
    /// in one shared state.
    /// </summary>
    void PayEachOther(int threads, string? database, int nodes)
    {
        const int Each = 60;
        int[] uids;
        var accepted = new int[Players];
        var servers = Enumerable.Range(0, nodes).Select(_ => Start(threads, database)).ToArray();
        try
        {
            uids = [.. Enumerable.Range(0, Players).Select(i => Register(servers[i % nodes], $"payer {i}"))];
            Parallel.For(
                0,
                Players,
                new() { MaxDegreeOfParallelism = Players },
                i =>
                {
                    var chance = new Random(i);
                    for (int request = 0; request < Each; request++)
                    {
                        // Neighbours pay each other both ways, so that two requests often want each other's purse.
                        int to = uids[(i + (chance.Next(2) == 0 ? 1 : Players - 1)) % Players];
                        var reply = servers[i % nodes]
                            .Handle(
                                WireJson.Write(
                                    new RequestM
                                    {
                                        Code = DATA_TYPE.MainQuestRead,
                                        BaseInfo = new() { UID = uids[i] },
                                        SubArg = new() { ["to"] = to },
                                    }
                                )
                            );
                        if (reply.Msg!.State != StateUnit.OK)
                        {
                            Assert.Equal(StateUnit.NoGold, reply.Msg.State);
                            continue;
                        }
                        // Each player's requests run in their order, and each sees what the one before kept.
                        Assert.Equal($"{++accepted[i]}", reply.Result![0].Arg1);
                    }
                }
            );
        }
        finally
        {
            foreach (var server in servers)
                server.Dispose();
        }

        // Everything acknowledged is on disk, as a server that starts again finds it.
        using var again = Start(threads, database);
        var purses = uids.Select(uid => again.Run(uid, context => context.Player.State<Purse>())).ToList();
        Assert.Equal(Players * Filling, purses.Sum(purse => purse.Coins));
        Assert.Equal(accepted, purses.Select(purse => purse.Paid));
        Assert.Equal(accepted.Sum(), again.Run(context => context.World<PaymentCount>().Payments));
    }

    [Fact]
    public void OfPlayersWhoAskForOneNameAtOnceOneGetsIt() => AskForOneName(database: null, nodes: 1);

    [DatabaseFact]
    public void OfPlayersOnTwoNodesWhoAskForOneNameAtOnceOneGetsIt()
    {
        using var database = new TestDatabase();
        AskForOneName(database.Connection, nodes: 2);
    }

    void AskForOneName(string? database, int nodes)
    {
        var servers = Enumerable.Range(0, nodes).Select(_ => Start(threads: 8, database)).ToArray();
        using var stop = new Stopping(servers);
        var server = servers[0];
        int[] uids = [.. Enumerable.Range(0, Players).Select(i => Register(servers[i % nodes], $"namer {i}"))];
        var states = new int[Players];
        Parallel.For(
            0,
            Players,
            new() { MaxDegreeOfParallelism = Players },
            i =>
            {
                var reply = servers[i % nodes]
                    .Handle(
                        WireJson.Write(
                            new RequestM
                            {
                                Code = DATA_TYPE.NAME_MODIFY,
                                BaseInfo = new() { UID = uids[i] },
                                SubArg = new() { ["name"] = i % 2 == 0 ? "Marlin" : "MARLIN" },
                            }
                        )
                    );
                states[i] = WireJson.Read<ResNameSure>(reply.Result![0].Arg1!).State;
            }
        );

        Assert.Equal(1, states.Count(state => state == (int)StateUnit.OK));
        Assert.All(
            states.Where(state => state != (int)StateUnit.OK),
            state => Assert.Equal((int)StateUnit.ERR_NAME, state)
        );
        var names = uids.Select(uid => server.Run(uid, context => context.Player.Save.SettingInfo.Name)).ToList();
        Assert.Single(names, name => name is "Marlin" or "MARLIN");
    }

    sealed class Stopping(GameServer[] servers) : IDisposable
    {
        public void Dispose()
        {
            foreach (var server in servers)
                server.Dispose();
        }
    }

    GameServer Start(int threads, string? database = null) =>
        new(
            new()
            {
                DataFolder = folder.Path,
                Database = database,
                Content = Content,
                Clock = new(TimeProvider.System),
                Log = _ => { },
                Fault = faults.Enqueue,
                Overrides = [typeof(Purse)],
                RequestThreads = threads,
            }
        );

    static int Register(GameServer server, string device) =>
        server.Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = device } })).Reply.UID;

    sealed class Purse
    {
        public bool Filled;
        public int Coins;
        public int Paid;

        /// <summary>Pays one coin to another player, whose purse this request holds as well as the payer's own.</summary>
        [Handles(DATA_TYPE.MainQuestRead)]
        static int Pay(Context context, Arguments args)
        {
            var own = Of(context.Player);
            var other = Of(context.For(args.Int("to")).Player);
            if (own.Coins == 0)
                throw new Refusal(StateUnit.NoGold, "The purse is empty.");
            own.Coins--;
            other.Coins++;
            context.World<PaymentCount>().Payments++;
            return ++own.Paid;
        }

        static Purse Of(Ostrova.Server.Player player)
        {
            var purse = player.State<Purse>();
            if (!purse.Filled)
                (purse.Filled, purse.Coins) = (true, Filling);
            return purse;
        }
    }

    sealed class PaymentCount
    {
        public int Payments;
    }
}
