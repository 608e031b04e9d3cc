using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>A game among several nodes on one database.</summary>
static class NodeJourneys
{
    /// <summary>
    /// Of the nodes that the player names, the first cannot be reached as the game starts: the login asks the next
    /// one's route by itself, with no window, and plays there. Only once each has failed is the player asked.
    /// </summary>
    [Journey]
    static void ALoginWhoseFirstNodeIsDownAsksTheNextOnesRoute(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = new NetworkStage(ServerMode.OnlineRealease);
            using var closed = new HeldPorts(System.Net.IPAddress.Loopback, 0);
            int nobody = closed.Ports[0];
            ServerSettings.Current = ServerSettings.Current with
            {
                Routes = ServerAddress.ReadList($"127.0.0.1:{nobody},127.0.0.1:{Host.Server.Port}")!,
            };
            URL.Init();
            stage.BeginLogin();
            stage.FinishLogin();
            Assert.Equal((true, Host.Server.Port), (NetLogin.IsRouted, URL.Port));
            Assert.Null(ViewTiny_CommonPrompt.Instance);

            // With every named node down, the route's window asks the player.
            ServerSettings.Current = ServerSettings.Current with
            {
                Routes = ServerAddress.ReadList($"127.0.0.1:{nobody},127.0.0.1:{nobody}")!,
            };
            NetLogin.Instance.ReLogin();
            stage.player.WaitUntil(() => ViewTiny_CommonPrompt.Instance != null);
            Assert.False(NetLogin.IsLogin);
        });

    /// <summary>
    /// Every node that the player names is down as the game starts, so the window asks; the first is back when the
    /// player tries again, and the game logs in there.
    /// </summary>
    [Journey]
    static void TryingAgainOnceEveryNodeFailedAsksEachRouteInTurn(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = new NetworkStage(ServerMode.OnlineRealease);
            using var closed = new HeldPorts(System.Net.IPAddress.Loopback, 0);
            int nobody = closed.Ports[0];
            ServerSettings.Current = ServerSettings.Current with
            {
                Routes = ServerAddress.ReadList($"127.0.0.1:{Host.Server.Port},127.0.0.1:{nobody}")!,
            };
            URL.Init();
            NetworkLine.Outage(() =>
            {
                stage.BeginLogin();
                stage.player.WaitUntil(() => stage.player.SeesText("(Error#1)"));
            });
            stage.player.Click("Try again");
            stage.FinishLogin();
            Assert.Equal((true, Host.Server.Port), (NetLogin.IsRouted, URL.Port));
        });

    /// <summary>
    /// The node that the route chose cannot be reached when the game dials it: trying again asks the route anew, which
    /// sends the game to one that lives, where it would otherwise dial the dead one for good.
    /// </summary>
    [Journey]
    static void TryingAgainAfterTheChosenNodeFailedAsksTheRouteAnew(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = new NetworkStage(ServerMode.OnlineRealease, typeof(RouteToADeadNodeFirst));
            ServerSettings.Current = ServerSettings.Current with
            {
                Routes = ServerAddress.ReadList($"127.0.0.1:{Host.Server.Port},127.0.0.1:{Host.Server.Port}")!,
            };
            URL.Init();
            stage.BeginLogin();
            stage.player.WaitUntil(() => stage.player.SeesText("(Error#3)"), seconds: 30);
            stage.player.Click("Try again");
            stage.FinishLogin();
            Assert.Equal((true, Host.Server.Port, 2), (NetLogin.IsRouted, URL.Port, RouteToADeadNodeFirst.Asked));
        });

    /// <summary>A route that sends the first game that asks to a node that has just died, and later ones to itself.</summary>
    static class RouteToADeadNodeFirst
    {
        public static int Asked;

        /// <summary>The dead node's port, where nothing listens until the journey ends.</summary>
        static HeldPorts? dead;

        [HandlesMessage(typeof(proto.ReqServerAddr), Plain = true)]
        static ResAddr Route(Context context, ReqRouter request)
        {
            int port = Host.Server.Port;
            if (Asked++ == 0)
            {
                dead = new HeldPorts(System.Net.IPAddress.Loopback, 0);
                port = dead.Ports[0];
            }
            return new()
            {
                State = ResAddr.Open,
                IP = GameServer.Address,
                Port = port,
            };
        }
    }

    [Journey]
    static void APlayerWhoseNodeDiesGoesOnThroughTheRouteToAnother(Journey journey) =>
        journey.Launch(() =>
        {
            if (TestDatabase.Server == null)
            {
                Console.WriteLine(
                    $"{nameof(APlayerWhoseNodeDiesGoesOnThroughTheRouteToAnother)} is skipped: {TestDatabase.Missing}"
                );
                return;
            }
            using var database = new TestDatabase();
            NodeOptions Node(string name) =>
                new()
                {
                    Name = name,
                    Database = database.Connection,
                    HeartbeatEvery = TimeSpan.FromMilliseconds(200),
                    DeadAfter = TimeSpan.FromSeconds(2),
                };
            try
            {
                // The game asks its own server's route, which sends a newcomer to the node with the fewest players:
                // of two with none, the other one, "a".
                var stage = new NetworkStage(ServerMode.OnlineRealease, options => options with { Node = Node("b") });
                var other = new GameServer(Host.Server.Options with { Node = Node("a"), Port = 0, RoutePort = 0 });
                other.AwaitContent();
                NetworkLine.OutsideServer = other;
                stage.BeginLogin();
                stage.FinishLogin();
                Assert.Equal((true, other.Port), (NetLogin.IsRouted, URL.Port));
                stage.player.WaitUntil(() => other.Cluster!.HolderOf(NetworkStage.UID) == "a");

                other.Vanish();
                NetworkLine.OutsideServer = null;
                stage.player.WaitUntil(() => Host.Server.Cluster!.HolderOf(NetworkStage.UID) == "b", seconds: 60);
                Assert.Equal(Host.Server.Port, URL.Port);

                bool answered = false;
                NetLogin.Send(new proto.ReqLoadMailData(), _ => answered = true);
                stage.player.WaitUntil(() => answered);
            }
            finally
            {
                NetworkLine.OutsideServer = null;
                Host.Session.StopServer();
            }
        });
}
