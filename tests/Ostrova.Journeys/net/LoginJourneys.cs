using System.Net;
using System.Net.Sockets;
using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>Reaching the server, and what the player is shown when that fails.</summary>
static class LoginJourneys
{
    const string Retry = "Try again";

    /// <summary>
    /// The store logs in of its own accord as the game starts, before anything asks it to: that is no error, and the
    /// answer waits for the first to ask.
    /// </summary>
    [Journey("en", "zh")]
    static void AFirstLoginSendsNoErrorReport(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver();
            var player = new Ostrova.Dev.Player();
            player.Wait(3);
            Host.Server.Run(AccountX.UID, context => Assert.Equal([], context.World<Analytics>().Errors));

            bool? loggedIn = null;
            SDK.Android.AndroidPaymentWdj!.Login(succeeded => loggedIn = succeeded);
            player.Wait(1);
            Assert.Equal((true, "desktop-" + Phone.DeviceId), (loggedIn, AndroidWdj.Account));
        });

    [Journey]
    static void LogsInDirectlyAndLaterThroughTheRouteServer(Journey journey)
    {
        journey.Launch(() =>
        {
            NetworkStage.InGame();
            Assert.Equal((StateUnit.OK, false), (NetLogin.RegistState, NetLogin.IsRouted));
            journey.Remember("uid", NetworkStage.UID);
        });
        journey.Launch(() =>
        {
            var stage = new NetworkStage(ServerMode.OnlineRealease);
            stage.BeginLogin();
            stage.FinishLogin();
            Assert.Equal((StateUnit.OldPlayer, true), (NetLogin.RegistState, NetLogin.IsRouted));
            Assert.Equal(journey.Recall<int>("uid"), NetworkStage.UID);
            Assert.True(NetLogin.Instance.router == null && ManageNetUI.ErrorPos == 0);
        });
    }

    [Journey]
    static void WaitsOutMaintenanceAndPutsOffAnUpdate(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = new NetworkStage(ServerMode.OnlineRealease, typeof(BusyRouter));
            stage.BeginLogin();
            stage.player.WaitFor(BusyRouter.Excuse);
            stage.player.Click(Retry);
            stage.player.Click("Update later");
            stage.FinishLogin();
            stage.player.Wait(4);
            Assert.Equal(0, TinyPanelMgr.QueueSize);
        });

    [Journey]
    static void LogsInAnewBySocketAndByGateway(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = NetworkStage.InGame();
            int uid = NetworkStage.UID;
            NetLogin.Instance.ReLogin();
            Assert.False(NetLogin.IsLogin);
            stage.FinishLogin();

            bool accepted = false;
            Cloud.Account(() => accepted = true);
            stage.player.WaitUntil(() => accepted);
            Assert.Equal((uid, StateUnit.OldPlayer), (NetworkStage.UID, NetLogin.RegistState));
        });

    [Journey]
    static void DownloadsTheConfigurationInEachMode(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = NetworkStage.InGame();
            foreach (var mode in (ConfigDown[])[ConfigDown.Data, ConfigDown.Font, ConfigDown.All])
            {
                bool accepted = false;
                LoadConfig.Instance.ActOk = () => accepted = true;
                NetLogin.ReqConfig(LoadConfig.MConfigDown = mode);
                stage.player.WaitUntil(() => accepted);
            }
            Assert.Equal(ConfigResources.Package.LanguageText, LoadConfig.Instance.Config.Font);
        });

    [Journey]
    static void OffersARetryAfterEachKindOfFailure(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = new NetworkStage(ServerMode.OnlineRealease);
            var player = stage.player;
            NetworkLine.Outage(() =>
            {
                stage.BeginLogin();
                player.WaitUntil(() => player.SeesText("(Error#1)"));
            });

            NetworkLine.Lose<proto.ReqRegist>();
            player.Click(Retry);
            player.Wait(1);
            Host.Server.Connections.CloseAll();
            player.WaitUntil(() => player.SeesText("(Error#5)"));

            // A refusal comes in an envelope, which is no account record. One for the login's proof has a window of
            // its own, which tries nothing again.
            NetworkStage.LoginRefusal = new Refusal(StateUnit.ErrUpToSer, "Not today.");
            player.Click(Retry);
            player.WaitUntilGone(Retry);
            player.WaitUntil(() => player.SeesText("(Error#5)"));

            NetworkStage.LoginRefusal = null;
            player.Click(Retry);
            stage.FinishLogin();
        });

    /// <summary>
    /// The connection breaks once the account is in and the boot has what it needs from the server, so the boot goes
    /// on into play, where the socket comes back by itself: the login's window, due a moment after the break, goes
    /// with it, and does not stay over the game asking to try again.
    /// </summary>
    [Journey]
    static void ALoginWindowGoesOnceTheConnectionIsBackInPlay(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = new NetworkStage(ServerMode.OnlineRealease);
            stage.BeginLogin();
            stage.player.WaitUntil(() => NetLogin.IsLogin);
            NetworkLine.Cut();
            stage.player.WaitUntil(() => ManageNetUI.ErrorPos == (int)NetConnStage.Config);
            stage.player.Step();
            NetLogin.SetNetStage_Game();
            stage.player.WaitUntil(() => NetLogin.ConnSUC, seconds: 30);
            stage.player.Wait(4);
            Assert.False(stage.player.SeesText("(Error#6)") || stage.player.Sees(Retry));
            stage.Send(new proto.ReqBuyAqua());
            stage.Expect("1");
        });

    [Journey]
    static void AServerThatTalksNonsenseCostsOnlyTheConnection(Journey journey) =>
        journey.Launch(
            () =>
            {
                using var impostor = new TcpListener(IPAddress.Loopback, 0);
                impostor.Start();
                var stage = new NetworkStage();
                URL.ReInitAddr(new() { IP = GameServer.Address, Port = ((IPEndPoint)impostor.LocalEndpoint).Port });
                stage.BeginLogin();
                stage.player.Step();

                using var socket = impostor.AcceptSocket();
                socket.Send(Nonsense());
                Assert.True(SpinWait.SpinUntil(() => NetLogin.Instance.peer.Traffic == null, TimeSpan.FromSeconds(30)));
                stage.player.WaitUntil(() => NetLogin.ConnState == NetLogin.ConnDis, seconds: 30);
                stage.player.WaitFor(Retry);
            },
            options => options with { Server = "an impostor" }
        );

    [Journey]
    static void ABannedPlayerIsToldForHowLong(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = new NetworkStage();
            NetworkStage.LoginRefusal = new Refusal(StateUnit.BLACK_PLAYER, "Banned.", "2027-03-01", "2027-03-15");
            stage.BeginLogin();
            stage.player.WaitUntil(() => stage.player.SeesText("14 days"));
            Host.Server.Connections.CloseAll();
            stage.player.Wait(15);
            Assert.False(stage.player.Sees(Retry) || NetLogin.IsLogin);
        });

    /// <summary>Noise under every message id, an empty struct under each, and then a frame of four gigabytes.</summary>
    static byte[] Nonsense()
    {
        var random = new Random(1);
        byte[] Noise() => [.. Enumerable.Range(0, random.Next(40)).Select(_ => (byte)random.Next(256))];

        List<Frame> frames =
        [
            .. MessageMetaSet.Catalogue.All.SelectMany(m => (Frame[])[new(m.id, Noise()), new(m.id, [])]),
        ];
        var huge = new byte[PacketHeader.PacketHeaderSize];
        new PacketHeader(1, (ushort)(frames.Count + 1), uint.MaxValue).Write(huge);
        return [.. frames.SelectMany((frame, i) => frame.ToBytes((ushort)(i + 1))), .. huge];
    }

    /// <summary>A route server that is under maintenance at first, and then offers an update.</summary>
    static class BusyRouter
    {
        public const string Excuse = "Back in a minute.";

        static readonly Queue<int> States = new([2, 4]);

        [HandlesMessage(typeof(proto.ReqServerAddr), Plain = true)]
        static ResAddr Route(Context context, ReqRouter request) =>
            new()
            {
                State = States.Dequeue(),
                R = Excuse,
                IP = GameServer.Address,
                Port = Host.Server.Port,
            };
    }
}
