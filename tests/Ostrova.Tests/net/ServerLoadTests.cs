using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>What floods, bursts, silence and clients that do not read do to a server, and to the other players on it.</summary>
public sealed class ServerLoadTests : IDisposable
{
    static readonly ContentPackage Content = new(ContentFolder.Root);
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    static readonly TimeSpan Unhurried = TimeSpan.FromSeconds(10);

    readonly TemporaryFolder folder = new();
    readonly ConcurrentQueue<string> log = [];
    readonly ConcurrentQueue<string> faults = [];
    GameServer server;

    public ServerLoadTests() => server = Serve(TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1.5));

    GameServer Serve(TimeSpan registration, TimeSpan silence) =>
        new(
            new()
            {
                DataFolder = folder.Path,
                Content = Content,
                Clock = new(TimeProvider.System),
                Log = log.Enqueue,
                Fault = faults.Enqueue,
                Overrides = [typeof(Tally)],
                MaxConnections = 50,
                RegistrationTimeOut = registration,
                SilenceAllowance = silence,
            }
        );

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
        Assert.Empty(faults);
    }

    [Fact]
    public void RequestsThatShareACommitKeepOnlyWhatEachWasAcceptedFor()
    {
        const int Each = 60;
        var players = Enumerable.Range(0, 8).Select(_ => LoggedIn()).ToList();
        var accepted = new int[players.Count];
        EachOnAThreadOfItsOwn(
            players.Count,
            i =>
            {
                for (int request = 0; request < Each; request++)
                {
                    var reply = Count(players[i], refuse: request % 3 == 2);
                    if (reply.Msg!.State == StateUnit.OK)
                        Assert.Equal($"{++accepted[i]}", reply.Result![0].Arg1);
                    else
                        Assert.Equal(StateUnit.ErrArg, reply.Msg.State);
                }
            }
        );

        Assert.All(accepted, count => Assert.Equal(Each * 2 / 3, count));
        Assert.Equal(
            accepted,
            players.Select(player => server.Run(player.UID, context => context.Player.State<Tally>().Count))
        );
        players.ForEach(player => player.Dispose());
    }

    [Fact]
    public void TheDatabaseLogStartsOverUnderASteadyLoad()
    {
        // A warm server commits some 9 MB here before a copy lets the log start over; one whose log never starts over
        // under the load grew it to 37 MB in 4 s. The load goes on until the log has started over twice, for as long
        // as a busy machine takes to commit that much.
        const long Bound = 16 << 20;
        var players = Enumerable.Range(0, 8).Select(_ => LoggedIn()).ToList();
        uint firstRound = LogRound();
        long largest = 0;
        var load = Stopwatch.StartNew();
        bool loading = true;
        var watch = new Thread(() =>
        {
            while (Volatile.Read(ref loading))
            {
                largest = Math.Max(largest, LogBytes());
                Thread.Sleep(20);
            }
        });
        watch.Start();
        EachOnAThreadOfItsOwn(
            players.Count,
            i =>
            {
                while (LogRound() - firstRound < 2 && load.Elapsed < Patience)
                    Assert.Equal(StateUnit.OK, Count(players[i]).Msg!.State);
            }
        );
        Volatile.Write(ref loading, false);
        watch.Join();
        largest = Math.Max(largest, LogBytes());

        Assert.True(largest < Bound, $"The log reached {largest:N0} bytes.");
        Assert.True(LogRound() - firstRound >= 2, $"The log started over {LogRound() - firstRound} times.");
        players.ForEach(player => player.Dispose());
    }

    [Fact]
    public async Task ABurstOnANewSocketIsAnsweredAsItGoesAndHoldsUpNobody()
    {
        const int Burst = 2000;
        using var bystander = LoggedIn();
        using var burster = new BareClient(server.Port);
        int uid = bystander.UID + 1;
        var registration = new ReqAccount
        {
            RegInfo = new() { IMEI = "burst", RegistType = 1 },
        };
        var frames = new List<byte>(burster.Framed(typeof(proto.ReqRegist), WireJson.Write(registration)));
        for (int i = 0; i < Burst; i++)
            frames.AddRange(burster.Framed(typeof(proto.ReqRewardMainQuest), WireJson.Write(Envelope(uid))));
        var sending = Task.Run(() => burster.SendBytes([.. frames]));

        Assert.Equal(uid, WireJson.Read<ResAccount>(PackedText.Unpack(burster.Receive())!).UID);
        Assert.Equal(StateUnit.OK, Count(bystander).Msg!.State);
        Assert.InRange(server.Connections.TrafficFrom(PortOf(burster))!.Value.Handled, 1, Burst);
        for (int i = 1; i <= Burst; i++)
            Assert.Equal($"{i}", Reply(burster).Result![0].Arg1);
        await sending;
    }

    [Fact]
    public void SilentSocketsAreClosedAndBeatingOnesKeptBeforeAndAfterTheyRegister()
    {
        using var unregistered = new BareClient(server.Port);
        using var silent = LoggedIn();
        using var beating = LoggedIn();
        using var stillChoosing = new BareClient(server.Port);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromSeconds(4); Thread.Sleep(300))
        {
            foreach (var client in (BareClient[])[beating, stillChoosing])
            {
                client.Send<proto.ReqHeartBeat>("");
                client.Receive();
            }
        }

        Assert.Null(server.Connections.TrafficFrom(PortOf(unregistered)));
        Assert.Null(server.Connections.TrafficFrom(PortOf(silent)));
        Assert.Equal(StateUnit.OK, Count(beating).Msg!.State);
        Assert.Equal(Accounts.FirstId + 2, stillChoosing.Register("late").UID);
        Assert.Contains(
            log,
            line => line.Contains($"{PortOf(unregistered)}, which sent nothing and had not registered")
        );
        Assert.Contains(log, line => line.Contains($"{PortOf(silent)}, which fell silent"));
    }

    [Fact]
    public void AClientThatDoesNotReadIsCut()
    {
        // The bystander speaks only once it has its answer, and does not beat as a game does: with the others' short
        // allowance a busy machine, slow with a first login or with the glutton's megabytes, would have it cut for
        // its own silence. For the same reason neither waits for the other's login.
        server.Dispose();
        server = Serve(Unhurried, Unhurried);
        var clients = new BareClient[2];
        EachOnAThreadOfItsOwn(clients.Length, i => clients[i] = LoggedIn());
        using var bystander = clients[0];
        using var glutton = clients[1];
        int port = PortOf(glutton);
        var clock = Stopwatch.StartNew();
        for (int i = 0; server.Connections.TrafficFrom(port) != null && clock.Elapsed < Patience; i++)
        {
            // Each reply is a megabyte, so the system's buffers are soon full.
            if (i < 64)
                glutton.Send<proto.ReqRefreshAllDaily>(
                    WireJson.Write(Envelope(glutton.UID, DATA_TYPE.RefreshAllDaily))
                );
            Thread.Sleep(50);
            Count(bystander);
        }

        Assert.Null(server.Connections.TrafficFrom(port));
        // The watch logs its cuts together, once it has made them all.
        string reason = $"{port}, which stopped reading";
        Assert.True(SpinWait.SpinUntil(() => log.Any(line => line.Contains(reason)), Patience), reason);
        Assert.Equal(StateUnit.OK, Count(bystander).Msg!.State);
    }

    [Fact]
    public void OneAddressHoldsAQuarterOfThePlacesAndTheRestAreForOthers()
    {
        using var player = LoggedIn();
        int share = server.Connections.ShareOfOneAddress;
        var flood = Enumerable.Range(0, 200).Select(_ => Idle(From(2))).ToList();

        Assert.Equal(share, SpinUntilSteady(() => flood.Count(Open)));
        Assert.Equal(StateUnit.OK, Count(player).Msg!.State);
        Assert.Contains(log, line => line.Contains($"127.0.0.2 holds {share} connections"));
        using var neighbour = Eventually(() => LoggedIn(From(3)));
        Assert.Equal(StateUnit.OK, Count(neighbour).Msg!.State);

        // Its sockets are taken again once it holds none: a flood that goes on while some of its sockets close is
        // still told in two lines.
        flood.ForEach(socket => socket.Dispose());
        string again = "Connections from 127.0.0.2 are taken again";
        Assert.True(SpinWait.SpinUntil(() => log.Any(line => line.Contains(again)), Patience), again);
        using var back = Eventually(() => LoggedIn(From(2)));
        Assert.Equal(StateUnit.OK, Count(back).Msg!.State);
    }

    [Fact]
    public void ANewcomerPushesOutTheIdlestSocketOfTheAddressThatHoldsTheMostLoggedInOrNot()
    {
        server.Dispose();
        server = Serve(TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(1));
        int share = server.Connections.ShareOfOneAddress;
        // A few machines hold every place: the first holds its share, a socket that has sent nothing and players
        // who have logged in; the others hold fewer.
        var waiting = Idle(From(101));
        Assert.True(SpinWait.SpinUntil(() => server.Connections.Count == 1, Patience));
        int[] held = [share - 1, share - 2, share - 2, share - 2];
        var players = held.SelectMany(
                (count, machine) =>
                    Enumerable.Range(0, count).Select(_ => Eventually(() => LoggedIn(From(101 + machine))))
            )
            .ToList();
        int rest = server.Options.MaxConnections - 1 - players.Count;
        Assert.InRange(rest, 1, share - 2);
        players.AddRange(Enumerable.Range(0, rest - 1).Select(_ => Eventually(() => LoggedIn(From(110)))));
        var reference = Timed(() => players.Add(LoggedIn(From(110))));
        Assert.True(SpinWait.SpinUntil(() => server.Connections.Count == server.Options.MaxConnections, Patience));
        foreach (var one in players.Skip(1))
            Assert.Equal(StateUnit.OK, Count(one).Msg!.State);

        // Each newcomer from another machine gets in at once, and the first machine's idlest socket goes for it:
        // first the one that never spoke, then its player who has been silent the longest. At once is within a second
        // more than the last login below the limit took.
        var newcomers = new List<BareClient>();
        foreach (
            var (machine, pushedOut) in new[] { (200, (Func<bool>)(() => !Open(waiting))), (201, Offline(players[0])) }
        )
        {
            var waited = Timed(() =>
            {
                var newcomer = LoggedIn(From(machine));
                newcomers.Add(newcomer);
                Assert.Equal(StateUnit.OK, Count(newcomer).Msg!.State);
            });
            Assert.True(
                waited < TimeSpan.FromSeconds(1) + 2 * reference,
                $"The newcomer waited {waited}, a login below the limit {reference}."
            );
            Assert.True(SpinWait.SpinUntil(pushedOut, Patience));
        }
        Assert.All(players.Skip(1), one => Assert.Equal(StateUnit.OK, Count(one).Msg!.State));
        players.Concat(newcomers).ToList().ForEach(one => one.Dispose());
        waiting.Dispose();
    }

    [Fact]
    public void ANewcomerPushesOutAnHttpSocketThatHoldsItsPlaceBetweenRequests()
    {
        // Five machines hold every place with HTTP sockets that have asked once and are kept for their next request.
        // At once is within a second more than a login below the limit takes.
        var reference = Timed(() =>
        {
            using var below = LoggedIn(From(30));
            Assert.Equal(StateUnit.OK, Count(below).Msg!.State);
        });
        Assert.True(SpinWait.SpinUntil(() => server.Connections.Count == 0, Patience));
        var kept = Enumerable.Range(0, server.Options.MaxConnections).Select(i => KeptAlive(From(2 + i % 5))).ToList();
        Assert.True(SpinWait.SpinUntil(() => server.Connections.Count == server.Options.MaxConnections, Patience));

        BareClient? newcomer = null;
        var waited = Timed(() =>
        {
            newcomer = LoggedIn(From(20));
            Assert.Equal(StateUnit.OK, Count(newcomer).Msg!.State);
        });
        using var joined = newcomer!;
        Assert.True(
            waited < TimeSpan.FromSeconds(1) + 2 * reference,
            $"The newcomer waited {waited}, a login below the limit {reference}."
        );
        Assert.Equal(server.Options.MaxConnections - 1, SpinUntilSteady(() => kept.Count(Open)));
        kept.ForEach(socket => socket.Dispose());
    }

    /// <summary>An HTTP socket that has had its answer to one request, and is kept for the next.</summary>
    Socket KeptAlive(IPAddress from)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
        {
            ReceiveTimeout = 20_000,
        };
        socket.Bind(new IPEndPoint(from, 0));
        socket.Connect(GameServer.Address, server.Port);
        socket.Send("GET /legal/privacy.en.txt HTTP/1.1\r\nHost: a\r\n\r\n"u8);
        var answer = new List<byte>();
        var buffer = new byte[4096];
        // The page comes in chunks, the last of them empty.
        while (!System.Text.Encoding.ASCII.GetString([.. answer]).EndsWith("\r\n0\r\n\r\n", StringComparison.Ordinal))
        {
            int count = socket.Receive(buffer);
            Assert.True(count > 0, "The server closed the socket before it answered.");
            answer.AddRange(buffer.AsSpan(0, count));
        }
        return socket;
    }

    Func<bool> Offline(BareClient client)
    {
        int uid = client.UID;
        return () => !server.Run(context => context.IsOnline(uid));
    }

    [Fact]
    public async Task TheGatewayRefusesOversizedRequests()
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = new($"http://{GameServer.Address}:{server.Port}"),
        };
        // The body is refused from its length alone. Asked to wait for the server's word before sending it, the client
        // reads that refusal; sent straight away, it may still be writing when the server closes, and never read it.
        using var oversized = new HttpRequestMessage(HttpMethod.Post, "m")
        {
            Content = new StringContent(new string('x', 2 << 20)),
        };
        oversized.Headers.ExpectContinue = true;
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await http.SendAsync(oversized)).StatusCode);

        using var request = new HttpRequestMessage(HttpMethod.Post, "m") { Content = new StringContent("{}") };
        request.Headers.Add("X-Filler", new string('x', 20 << 10));
        Assert.Equal(HttpStatusCode.RequestHeaderFieldsTooLarge, (await http.SendAsync(request)).StatusCode);

        using var player = LoggedIn();
        Assert.Equal(StateUnit.OK, Count(player).Msg!.State);
    }

    [Fact]
    public void AFrameOrBodyLargerThanAnyRequestIsRefusedFromItsHeader()
    {
        using var bystander = LoggedIn();
        // Headers alone, with no body to follow: the server answers them without waiting for one.
        var frames = Enumerable
            .Range(0, 16)
            .Select(_ =>
            {
                var client = LoggedIn();
                var header = new byte[PacketHeader.PacketHeaderSize];
                new PacketHeader(MessageMetaSet.Catalogue.GetByType<proto.ReqFeedBack>().id, 2, 64 << 20).Write(header);
                client.SendBytes(header);
                return client;
            })
            .ToList();
        Assert.All(frames, client => Assert.Null(client.Receive()));
        Assert.Contains(log, line => line.Contains($"announces {64 << 20} bytes", StringComparison.Ordinal));

        var posts = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                var socket = new TcpClient(GameServer.Address, server.Port) { ReceiveTimeout = 20_000 };
                socket.Client.Send(
                    System.Text.Encoding.ASCII.GetBytes(
                        $"POST /m HTTP/1.1\r\nHost: a\r\nContent-Length: {64 << 20}\r\n\r\n"
                    )
                );
                return socket;
            })
            .ToList();
        foreach (var socket in posts)
        {
            var answer = new byte[64];
            int count = socket.Client.Receive(answer);
            Assert.StartsWith("HTTP/1.1 413", System.Text.Encoding.ASCII.GetString(answer, 0, count));
            socket.Dispose();
        }

        // The largest request there is still fits: a photo at the largest size that the game takes.
        var photo = new byte[Photos.MostBytes];
        byte[] picture = AvatarTests.Picture(64, 64, SkiaSharp.SKEncodedImageFormat.Png);
        picture.CopyTo(photo, 0);
        Random.Shared.NextBytes(photo.AsSpan(picture.Length));
        var upload = bystander.Operate(
            typeof(proto.ReqSetCustomHead),
            DATA_TYPE.SetCustomHead,
            new() { ["imageBytes"] = Convert.ToBase64String(photo) }
        );
        Assert.Equal(StateUnit.OK, upload.Msg!.State);
        Assert.Equal(1, WireJson.Read<HeadRes>(upload.Result![0].Arg1!)!.state);
        Assert.Equal(StateUnit.OK, Count(bystander).Msg!.State);
        frames.ForEach(client => client.Dispose());
    }

    [Fact]
    public void AServerShortOfDescriptorsRefusesTheFloodAndGoesOnAnswering()
    {
        string dev = DevAssembly.Value.Location;
        var start = new ProcessStartInfo(
            "bash",
            ["-c", $"ulimit -n 512 && exec dotnet '{dev}' server --port 0 --data '{folder.Path}/alone'"]
        )
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var flood = new List<Socket>();
        try
        {
            var banner = Regex.Match(process.StandardOutput.ReadLine()!, @"listening on [\d.]+:(\d+)");
            int port = int.Parse(banner.Groups[1].Value);
            using var player = new BareClient(port);
            player.Register("phone");
            for (int i = 0; i < 2000; i++)
            {
                // From many machines, so that it is the limit of connections that holds them back.
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                socket.Bind(new IPEndPoint(From(2 + i / 50), 0));
                socket.Connect(GameServer.Address, port);
                flood.Add(socket);
            }

            player.Send<proto.ReqFeedBack>(WireJson.Write(new ReqFB { Text = "still there?" }));
            Assert.Equal("1", player.Receive());
            Assert.False(process.HasExited);
        }
        finally
        {
            flood.ForEach(socket => socket.Dispose());
            process.Kill();
            process.WaitForExit();
        }
    }

    static TimeSpan Timed(Action action)
    {
        var clock = Stopwatch.StartNew();
        action();
        return clock.Elapsed;
    }

    static int PortOf(BareClient client) => ((IPEndPoint)client.Socket.LocalEndPoint!).Port;

    /// <summary>Another machine, as far as the server can tell: an address of the loopback network.</summary>
    static IPAddress From(int machine) => new([127, 0, 0, (byte)machine]);

    /// <summary>A socket that connects and sends nothing.</summary>
    Socket Idle(IPAddress from)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(from, 0));
        socket.Connect(GameServer.Address, server.Port);
        return socket;
    }

    /// <summary>Whether the server still holds the socket open: a closed one reads as ended or reset.</summary>
    static bool Open(Socket socket)
    {
        try
        {
            if (!socket.Poll(TimeSpan.Zero, SelectMode.SelectRead))
                return true;
            return socket.Receive(new byte[1]) > 0;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>
    /// Runs each player's requests at once, each on a thread of its own. Workers of the shared pool can start seconds
    /// apart on a busy machine, and a player that waits for one that long falls silent past the allowance and is closed.
    /// </summary>
    static void EachOnAThreadOfItsOwn(int count, Action<int> body) =>
        Task.WaitAll([
            .. Enumerable
                .Range(0, count)
                .Select(i => Task.Factory.StartNew(() => body(i), TaskCreationOptions.LongRunning)),
        ]);

    static int SpinUntilSteady(Func<int> count)
    {
        int last = count();
        for (int settled = 0; settled < 3; Thread.Sleep(100))
        {
            int now = count();
            (settled, last) = (now == last ? settled + 1 : 0, now);
        }
        return last;
    }

    static T Eventually<T>(Func<T> attempt)
    {
        for (var clock = Stopwatch.StartNew(); ; Thread.Sleep(100))
        {
            try
            {
                return attempt();
            }
            catch (Exception) when (clock.Elapsed < Patience) { }
        }
    }

    string LogPath => Path.Combine(folder.Path, Store.FileName + "-wal");

    long LogBytes() => new FileInfo(LogPath) is { Exists: true } file ? file.Length : 0;

    /// <summary>How many times the log has started over: a count in its header, which each new start moves on.</summary>
    uint LogRound()
    {
        using var file = new FileStream(
            LogPath,
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite | FileShare.Delete
        );
        var header = new byte[16];
        file.ReadExactly(header);
        return System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(12));
    }

    static RequestM Envelope(int uid, DATA_TYPE code = DATA_TYPE.RewardMainQuest, bool refuse = false) =>
        new()
        {
            Code = code,
            BaseInfo = new() { UID = uid },
            SubArg = refuse ? new() { ["refuse"] = 1 } : null,
        };

    static ResponseM Count(BareClient client, bool refuse = false)
    {
        client.Send<proto.ReqRewardMainQuest>(WireJson.Write(Envelope(client.UID, refuse: refuse)));
        return Reply(client);
    }

    // The lobby's chat reaches every player online, the bystander too, between its replies.
    static ResponseM Reply(BareClient client) => WireJson.Read<ResponseM>(PackedText.Unpack(client.ReceiveReply())!);

    BareClient LoggedIn() => LoggedIn(null);

    BareClient LoggedIn(IPAddress? from)
    {
        var client = new BareClient(server.Port, from);
        client.Register($"phone {Guid.NewGuid()}");
        return client;
    }

    sealed class Tally
    {
        const int Megabyte = 1 << 20;

        public int Count;

        [Handles(DATA_TYPE.RewardMainQuest)]
        static int Add(Context context, Arguments args)
        {
            int count = ++context.Player.State<Tally>().Count;
            if (args.Has("refuse"))
                throw Refusal.BadArgument("Counted, and then refused.");
            return count;
        }

        // Random, so that packing the reply does not shrink it.
        [Handles(DATA_TYPE.RefreshAllDaily)]
        static string Bulk(Context context)
        {
            var noise = new byte[Megabyte];
            context.Random.NextBytes(noise);
            return Convert.ToBase64String(noise);
        }
    }
}
