/*
 * Tests the game server through real connections, mostly in this process and twice as a separate
 * one started with dotnet. Each test has its own data folder, calendar and fault queue, and the
 * Server property starts a server on them at first use, so a test can lay files in the folder
 * beforehand. The nested classes Counting and HeldReconnection are handed to the server as
 * overrides: one gives requests a visible effect to count, the other stops a reconnection midway.
 * Dispose fails the test if a fault is left in the queue, so a test that provokes one has to take
 * it out.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Ostrova.Server;

namespace Ostrova.Tests;

public sealed class ServerTests : IDisposable
{
    static readonly ContentPackage Content = new(ContentFolder.Root);

    readonly TemporaryFolder folder = new();
    readonly SteppedCalendar calendar = new();
    /// <summary>
    /// Filled from the server's request threads while the test's own thread reads it, hence the
    /// concurrent queue.
    /// </summary>
    readonly ConcurrentQueue<string> faults = [];
    GameServer? started;

    /// <summary>
    /// A test that has disposed of the server and set the field to null gets a new one here on the
    /// same folder, and so on the same stored data. If the constructor throws, the field stays
    /// null.
    /// </summary>
    GameServer Server => started ??= new(Options);

    /// <summary>
    /// Built anew at each read, but over the same folder, calendar and queue, so a variant made by
    /// "with" still shares them with the test.
    /// </summary>
    ServerOptions Options =>
        new()
        {
            DataFolder = folder.Path,
            Content = Content,
            Clock = new(calendar),
            Log = _ => { },
            Fault = faults.Enqueue,
            Overrides = [typeof(Counting), typeof(HeldReconnection)],
            // One request may be held while another runs.
            RequestThreads = Math.Clamp(Environment.ProcessorCount, 2, 8),
        };

    public void Dispose()
    {
        // The server stops before its folder is deleted and before the faults are checked, so a
        // fault reported during the stop counts too.
        started?.Dispose();
        folder.Dispose();
        Assert.Empty(faults);
    }

    [Fact]
    public void RegistrationFindsThePlayerByIdDeviceOrAccount()
    {
        using var client = new BareClient(Server.Port);
        const int First = Accounts.FirstId;
        string phone = new('a', 32),
            tablet = new('b', 32);
        // A channel's account on a desktop is named after the device, which proves it.
        string ann = $"desktop-{phone}",
            bob = $"desktop-{tablet}";
        (ResAccount Reply, int UID, StateUnit State)[] cases =
        [
            (client.Register(phone), First, StateUnit.OK),
            (client.Register(phone), First, StateUnit.OldPlayer),
            (client.Register(tablet, First), First, StateUnit.OldPlayer),
            (client.Register(phone, First, ann, type: 3), First, StateUnit.OldPlayer),
            (client.Register(tablet, 0, ann, type: 2), First, StateUnit.OldPlayer),
            (client.Register(tablet, First, bob, type: 3), First + 1, StateUnit.OK),
            (client.Register(phone), First + 2, StateUnit.OK),
        ];
        // The calls ran in order as the array was built, and each row depends on those above it.
        // The tablet reaches First by showing that id. In row six the new account bob gets a
        // player of its own, First + 1, although the id First is sent along. After the account
        // rows the bare phone no longer leads to First, so it gets First + 2.
        Assert.All(
            cases,
            c => Assert.Equal((c.UID, c.UID, c.State), (c.Reply.UID, c.Reply.Data.UID, c.Reply.Msg.State))
        );
        Assert.Equal(ann, cases[4].Reply.CUID);
    }

    [Fact]
    public void ALoginElsewhereDisplacesTheFirst()
    {
        using BareClient first = LoggedIn(),
            second = LoggedIn();
        // LoggedIn registers the same device both times, so the two clients are one player and the
        // second login pushes a logout to the first.
        Assert.Equal(nameof(LogoutAccount), WireJson.Read<ResCommonData>(first.Receive()!).ClassName);
        Assert.Equal(StateUnit.ErrRepeatLogin, Ask(first, Envelope(first.UID)).Msg!.State);
        // A count of 1 shows that the refused request above never reached the handler.
        Assert.Equal("1", Count(second));
    }

    [Fact]
    public async Task OfTwoReconnectionsTheOneThatBeganLastHoldsThePlayerWhicheverIsKeptLast()
    {
        // A player who has shown the secret before, as a game that reconnects has: the proof writes nothing.
        using var player = LoggedIn();
        player.Register("phone", player.UID);
        using BareClient slow = new(Server.Port),
            again = new(Server.Port);
        // Set before the send, because the hook looks at it as the reconnection begins. The hook
        // clears it, so the second reconnection passes straight through.
        HeldReconnection.Next = true;
        try
        {
            slow.Reconnect(player.UID, player.Secret);
            // Waits until the slow reconnection is inside the hook, which makes it certain that it
            // began first. The limit turns a hook that never runs into a failure instead of a
            // hang.
            Assert.True(await HeldReconnection.Begun.WaitAsync(TimeSpan.FromSeconds(20)));
            again.Reconnect(player.UID, player.Secret);
            // Answered while the first reconnection is still held, which takes a second request
            // thread.
            Assert.Equal(StateUnit.OK, Ask(again, Envelope(again.UID)).Msg!.State);
        }
        finally
        {
            // Released even when an assertion above fails, or the held thread would sit out its
            // whole wait while the server is being stopped.
            HeldReconnection.LetGo.Release();
        }
        // The first is kept last, and its own session is the one that ends: its next request, taken once the
        // reconnection is done, is answered after the push.
        slow.Send<proto.ReqRewardMainQuest>(WireJson.Write(Envelope(slow.UID)));
        Assert.Contains($"\"{nameof(LogoutAccount)}\"", slow.Receive());
        Assert.Equal(StateUnit.ErrRepeatLogin, WireJson.Read<ResponseM>(PackedText.Unpack(slow.Receive())!).Msg!.State);
        Assert.Equal(StateUnit.OK, Ask(again, Envelope(again.UID)).Msg!.State);
    }

    [Fact]
    public void ARefusedOrFaultyRequestLeavesNoTraceAndPushesNothing()
    {
        using var client = LoggedIn();
        (object Body, StateUnit State)[] cases =
        [
            (Envelope(client.UID, args: new() { ["by"] = "many" }), StateUnit.ErrArg),
            (Envelope(client.UID, args: new() { ["by"] = 0 }), StateUnit.ErrUpToSer),
            (Envelope(client.UID, DATA_TYPE.max), StateUnit.ErrClientParam),
            (Envelope(client.UID + 1), StateUnit.ErrException_UID),
            ("{\"Code\":", StateUnit.ErrJSONFormat),
            ("null", StateUnit.ErrJSONFormat),
            (new string('[', 100_000), StateUnit.ErrJSONFormat),
        ];
        // Both cases with "by" fail inside Counting.Add after it has raised the count and asked
        // for a push: "many" is no number, and 0 divides by zero. The text bodies are sent to fail
        // as JSON before any handler is chosen.
        Assert.All(cases, c => Assert.Equal(c.State, Ask(client, c.Body).Msg!.State));
        // The raised counts went with their failed requests, so this first good request still
        // gives 1.
        Assert.Equal("1", Count(client));
        // The server's own fault is one line, with no trace.
        Assert.True(faults.TryDequeue(out string? fault));
        // The pattern is anchored at both ends and allows no newline, so a stack trace would not
        // match. Only one fault is taken out, and Dispose then requires an empty queue, so the
        // other refusals must not have reported any.
        Assert.Matches($@"\AIn \w+: {nameof(DivideByZeroException)}: [^\n]*\z", fault);
        Assert.Equal(StateUnit.ErrException_UID, Server.Handle(WireJson.Write(Envelope(7))).Msg!.State);
    }

    [Fact]
    public void AResentRequestIsAppliedOnceEvenWithoutATimeOfItsOwn()
    {
        using var client = LoggedIn();
        Assert.Equal("1", Count(client));
        // The repeat comes one time-out later and is matched with the request already counted, so
        // both sends are answered with the old result, 1.
        var resent = AfterTimeOut(client);
        Assert.Equal(["1", "1"], [Count(client, resent), Count(client, resent)]);

        // The first send of the next request is lost, so only its repeats arrive.
        calendar.Jump(TimeSpan.FromSeconds(3));
        resent = AfterTimeOut(client);
        // Three seconds on, the repeat no longer matches the first request. Its first arrival is
        // applied and gives 2, its second gets the same 2, and a plain request then gives 3.
        Assert.Equal(["2", "2", "3"], [Count(client, resent), Count(client, resent), Count(client)]);
    }

    [Fact]
    public void EachLaterDayIsAnnouncedOnce()
    {
        using var client = LoggedIn();
        // The jumps of one hour stay within a day, 24 hours reach the next one, and 72 hours pass
        // three days but are announced once. That makes the 2 expected below.
        foreach (int hours in (int[])[1, 24, 1, 72])
        {
            Server.Options.Clock.Jump(TimeSpan.FromHours(hours));
            Count(client);
        }
        Assert.Equal(2, Server.Run(client.UID, context => context.Player.State<Counting>().NewDays));
    }

    [Fact]
    public void GarbageEndsOnlyItsOwnConnection()
    {
        using var bystander = LoggedIn();
        // The fixed seed gives the same noise in each run, so a failure can be repeated.
        var random = new Random(5);
        // Known message ids let the framed noise get past the look-up of the message and as far as
        // its body.
        uint[] ids = [.. MessageMetaSet.Catalogue.All.Select(meta => meta.id)];
        for (int i = 0; i < 300; i++)
        {
            using var vandal = new BareClient(Server.Port);
            var noise = new byte[random.Next(1, 60)];
            random.NextBytes(noise);
            byte[] whole = new Frame(
                ids[random.Next(ids.Length)],
                i % 2 == 0 ? noise : new MessageBody("{}").Pack()
            ).ToBytes(1);
            // Multiples of 3 send bare noise, other multiples of 5 a frame short of its last byte,
            // and the rest a whole frame. For example, 5 sends a packed "{}" cut by one byte,
            // while 15 sends noise because 3 is tested first.
            vandal.SendBytes(
                i % 3 == 0 ? noise
                : i % 5 == 0 ? whole[..^1]
                : whole
            );
            // Closing the sending side tells the server that no more will come, so a cut frame is
            // not waited for and ReadToEnd can finish.
            vandal.EndSending();
            ReadToEnd(vandal);
        }

        using var glutton = new BareClient(Server.Port);
        glutton.SendBytes([1, 0, 1, 2, 3, 4, 0xFF, 0xFF, 0xFF, 0x7F]);
        // This client has not ended its sending, so the null means that the server closed the
        // connection by itself.
        Assert.Null(glutton.Receive());
        // The connection opened before all the noise still answers, and with its first count.
        Assert.Equal("1", Count(bystander));

        static void ReadToEnd(BareClient client)
        {
            try
            {
                while (client.Receive() != null) { }
            }
            catch (InvalidDataException)
            {
                // Noise that starts with a capital letter is answered in HTTP.
            }
        }
    }

    [Fact]
    public async Task NoticesAreKeptByKindAndBrowsersAreTurnedAway()
    {
        using var client = LoggedIn();
        // Keeps a proxy set on the machine from standing between the test and its server.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = new($"http://{GameServer.Address}:{Server.Port}"),
        };
        Task<HttpResponseMessage> Post(string path, object body) =>
            http.PostAsync(path, new StringContent(WireJson.Write(body)));

        // Each post is awaited before the next, which fixes the order: a, c and d are of kind 0, b
        // is of kind 1.
        foreach (var (line, kind) in new[] { ("a", 0), ("b", 1), ("c", 0), ("d", 0) })
            await Post(
                "sendNotice",
                new DBBulletinData
                {
                    UID = client.UID,
                    N = line,
                    BulletinType = kind,
                    WebKey = client.WebKey,
                }
            );
        var newest = await Post("recvNotice", new HttpReqBulletin { BUlletinCount = 2 });
        // The request names no kind and is answered from kind 0. Of a, c and d it gets the last
        // two, the older one first.
        Assert.Equal(
            ["c", "d"],
            WireJson.Read<DBBulletinData[]>(await newest.Content.ReadAsStringAsync()).Select(b => b.N)
        );

        Assert.Equal(
            HttpStatusCode.BadRequest,
            (await Post("sendNotice", new DBBulletinData { UID = 7, N = "x" })).StatusCode
        );
        Assert.Equal(HttpStatusCode.NotFound, (await Post("nowhere", "")).StatusCode);
        // A default header goes with each later request of this client, so this step has to stay
        // last.
        http.DefaultRequestHeaders.Add("Origin", "http://example.test");
        Assert.Equal(HttpStatusCode.Forbidden, (await Post("m", Envelope(client.UID))).StatusCode);
    }

    [Fact]
    public void TheHotFixIsAnnouncedByItsDigestAndHandedOut()
    {
        // Written before Server is first used, so the file is there when the server starts.
        File.WriteAllText(Path.Combine(folder.Path, HotFix.FileName), "abc");
        using var client = new BareClient(Server.Port);
        var constants = WireJson.Read<MainTain>(client.Register("phone").Netres.MainTain!);
        // The digest is that of the file's three bytes, and Zip below carries the same bytes in
        // Base64.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", constants.HotMD5);
        Assert.Equal("""{"Zip":"YWJj"}""", Ask(client, Envelope(client.UID, DATA_TYPE.DownLoad)).Result![0].Arg1);
    }

    [Fact]
    public void TheAllTextsDigestIsKeptBetweenStartsAndAlwaysThatOfTheReply()
    {
        using var cache = new TemporaryFolder();
        var content = new ContentPackage(ContentFolder.Root, cache.Path);
        // The name holds the digests of the data and the fonts, so other content would look for
        // another file.
        string kept = Path.Combine(cache.Path, $"all-{content.DataMD5}-{content.FontMD5}.md5");
        (string Announced, string Reply) Start(bool download)
        {
            // Each call starts a new server on the same data and cache folders and stops it on
            // return, so only files carry over from one start to the next.
            using var server = new GameServer(Options with { Content = content });
            using var client = new BareClient(server.Port);
            string announced = client.Register("phone").Netres.AllMD5!;
            if (!download)
                return (announced, "");
            var request = Envelope(client.UID, DATA_TYPE.LoadConfig);
            request.I = (int)ConfigDown.All;
            client.Send<proto.ReqConfigB>(WireJson.Write(request));
            return (announced, ContentPackage.Digest(client.ReceiveReply()));
        }

        var first = Start(download: true);
        Assert.Equal(first.Reply, first.Announced);
        Assert.Matches("^[0-9a-f]{32}$", first.Announced);
        Assert.Equal(first.Announced, Start(download: false).Announced);

        // A start that believes the kept digest marks it as used, which keeps it through the cache folder's sweep.
        File.SetLastWriteTimeUtc(kept, DateTime.UtcNow.AddDays(-30));
        Assert.Equal(first.Announced, Start(download: false).Announced);
        Assert.True(DateTime.UtcNow - File.GetLastWriteTimeUtc(kept) < TimeSpan.FromDays(1));

        // A kept digest that is damaged, or that other code packed, is not believed; packing keeps the true one.
        foreach (string damaged in new[] { "", "nonsense", File.ReadAllText(kept).Replace(first.Announced, "x") })
        {
            // The array was built before the loop began, so its third text comes from the
            // undamaged file.
            File.WriteAllText(kept, damaged);
            Assert.Equal(first.Announced, Start(download: false).Announced);
        }
        // The first line is left as it was and only the digest on the second is replaced, so the
        // file is believed. The server announces the wrong digest until a download makes it pack
        // the texts, and that writes the true one back for the last start.
        File.WriteAllText(kept, $"{File.ReadAllLines(kept)[0]}\n{new string('0', 32)}\n");
        var stale = Start(download: true);
        Assert.Equal(new string('0', 32), stale.Announced);
        Assert.Equal(first.Announced, stale.Reply);
        Assert.Equal(first.Announced, Start(download: false).Announced);
    }

    /// <summary>
    /// The testers' server holds its data folder and logs there as <c>./serve</c> does: a second one on the folder is
    /// refused whatever its port, and the first writes what it said in <c>server.log</c> until it stops.
    /// </summary>
    [Fact]
    public async Task TheTestersServerHoldsItsFolderAndLogsThereAsTheHostedOneDoes()
    {
        // Port 0 lets the system pick a free port for each process, so the second cannot be
        // refused over the port, only over the folder.
        ProcessStartInfo DevServer() =>
            new("dotnet", [DevAssembly.Value.Location, "server", "--port", "0", "--data", folder.Path])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
        using var first = Process.Start(DevServer())!;
        try
        {
            // Blocks until the first server is listening, so it holds the folder before the second
            // one starts.
            string banner = first.StandardOutput.ReadLine()!;
            Assert.Matches(@"listening on [\d.]+:\d+", banner);

            using var second = Process.Start(DevServer())!;
            // Reading begins before the wait, since a process that fills its error pipe with
            // nobody reading would never exit.
            var refusal = second.StandardError.ReadToEndAsync();
            bool ended = second.WaitForExit(60_000);
            if (!ended)
                second.Kill();
            Assert.True(ended, "A second server went on running on the folder.");
            Assert.Equal(1, second.ExitCode);
            string refused = await refusal;
            Assert.Contains($"Another server is already running on the data folder {folder.Path}.", refused);

            // The TERM signal lets the server stop in order and write its last line. Process.Kill
            // would end it at once.
            Process.Start("kill", ["-TERM", $"{first.Id}"])!.WaitForExit();
            Assert.True(first.WaitForExit(60_000));
            Assert.Equal(0, first.ExitCode);
            string[] logged = File.ReadAllLines(Path.Combine(folder.Path, ServerFolder.LogFile));
            Assert.Contains(logged, line => line.EndsWith(banner, StringComparison.Ordinal));
            Assert.EndsWith(" The server has stopped.", logged[^1]);
        }
        finally
        {
            // Needed when an assertion fails while the server runs. After a pass the process has
            // already ended and this does nothing.
            first.Kill();
            first.WaitForExit();
        }
    }

    [Fact]
    public void TheServerAloneServesTwoClientsAtOnceAndAKillLosesNothingThatWasAcknowledged()
    {
        string[] arguments = [DevAssembly.Value.Location, "server", "--port", "0", "--data", folder.Path];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var acknowledged = new Dictionary<int, int>();
        try
        {
            // The server was given port 0, so the banner is the only place to learn the real one.
            var banner = Regex.Match(process.StandardOutput.ReadLine()!, @"listening on [\d.]+:(\d+)");
            int port = int.Parse(banner.Groups[1].Value);
            using BareClient first = new(port),
                second = new(port);
            BareClient[] clients = [first, second];
            foreach (var client in clients)
                acknowledged[client.Register($"phone {acknowledged.Count}").UID] = 0;
            // All requests go out before any reply is read, so the server still has work waiting
            // when it is killed.
            for (int i = 0; i < 300; i++)
            {
                foreach (var client in clients)
                    client.Send<proto.ReqFeedBack>(WireJson.Write(new ReqFB { Text = $"{i}" }));
            }

            // Both are answered in turn, until the server dies halfway through.
            for (bool answered = true; answered; )
            {
                // The filter is checked again for each client, so once the first goes unanswered
                // the second is skipped in that round.
                foreach (var client in clients.Where(_ => answered))
                {
                    answered = client.ReceiveReply() == "1";
                    acknowledged[client.UID] += answered ? 1 : 0;
                    // The clients take turns, so at 40 each has 20 answers. The loop then goes on
                    // reading replies that were already on their way, so a player's number may
                    // pass 20.
                    if (acknowledged.Values.Sum() == 40)
                        process.Kill();
                }
            }
        }
        finally
        {
            process.Kill();
            // The process must be gone before Server is used below, as that opens the same folder.
            process.WaitForExit();
        }

        Assert.Equal(2, acknowledged.Count);
        // The upper bound is the number of letters that a new server finds in the folder. It may
        // exceed the acknowledged ones, because a letter can be stored and its answer lost in the
        // kill, but it must not be lower.
        Assert.All(
            acknowledged,
            pair =>
                Assert.InRange(
                    pair.Value,
                    20,
                    Server.Run(pair.Key, context => context.Player.State<Feedback.Letters>().Sent.Count)
                )
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedDatabaseIsReportedAndLeftAlone(int damageAt)
    {
        // Starts a server and registers a player, so that there is a database to damage. The
        // server has to stop before its file is changed.
        LoggedIn().Dispose();
        Server.Dispose();
        started = null;
        string path = Path.Combine(folder.Path, Store.FileName);
        byte[] damaged = File.ReadAllBytes(path);
        damaged.AsSpan(damageAt, 200).Fill(0xAB);
        File.WriteAllBytes(path, damaged);

        // Using the property starts a new server, which must fail and name the damaged file.
        Assert.Contains(path, Assert.Throws<ServerStartException>(() => Server).Message);
        Assert.Equal(damaged, File.ReadAllBytes(path));
        // The database is the only file left, so the failed start has put no copy or side file
        // next to it.
        Assert.Equal([path], Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void APortInUseIsNamed()
    {
        // The system picks a free port and the listener holds it until the test ends.
        using var squatter = new TcpListener(IPAddress.Loopback, 0);
        squatter.Start();
        int port = ((IPEndPoint)squatter.LocalEndpoint).Port;
        Assert.Contains(
            $"{port}",
            Assert.Throws<ServerStartException>(() => new GameServer(Options with { Port = port })).Message
        );
    }

    /// <summary>
    /// The default code is the one that Counting.Add handles, so a plain envelope raises the
    /// player's count by one.
    /// </summary>
    static RequestM Envelope(
        int uid,
        DATA_TYPE code = DATA_TYPE.RewardMainQuest,
        Dictionary<string, object>? args = null
    ) =>
        new()
        {
            Code = code,
            BaseInfo = new() { UID = uid },
            SubArg = args,
        };

    /// <summary>
    /// The body is an object so that a test can send broken JSON as text as well as a request.
    /// </summary>
    static ResponseM Ask(BareClient client, object body) => client.Ask<proto.ReqRewardMainQuest, ResponseM>(body);

    /// <summary>
    /// Sends a request and so changes the count it reads: each call that is not taken for a repeat
    /// adds one.
    /// </summary>
    static string Count(BareClient client, RequestM? request = null) =>
        Ask(client, request ?? Envelope(client.UID)).Result![0].Arg1!;

    /// <summary>
    /// The calendar moves first, so the time written under "repack" is that of the repeat and lies
    /// one time-out after the request it may stand for.
    /// </summary>
    RequestM AfterTimeOut(BareClient client)
    {
        calendar.Jump(TimeSpan.FromSeconds(proto.SPBase.DefaultTimeOut));
        return Envelope(client.UID, args: new() { ["repack"] = $"{calendar.GetUtcNow().ToUnixTimeSeconds()}" });
    }

    /// <summary>
    /// The device is the same at each call, so two clients from here are the same player. The
    /// caller disposes of the client.
    /// </summary>
    BareClient LoggedIn()
    {
        var client = new BareClient(Server.Port);
        client.Register("phone");
        return client;
    }

    // Holds the next reconnection as it begins, before it has touched anything of its player.
    static class HeldReconnection
    {
        public static readonly SemaphoreSlim Begun = new(0);
        public static readonly SemaphoreSlim LetGo = new(0);
        /// <summary>
        /// Set by the test's thread and read by a request thread, so it is volatile.
        /// </summary>
        public static volatile bool Next;

        [On(Order = -1)]
        static void Hold(Context context, Reconnected _)
        {
            if (!Next)
                return;
            Next = false;
            Begun.Release();
            // The limit frees the thread if nobody releases it, and it is longer than the 20
            // seconds for which the test waits on Begun.
            LetGo.Wait(TimeSpan.FromSeconds(30));
        }
    }

    /// <summary>
    /// Kept by the server as part of each player's state.
    /// </summary>
    sealed class Counting
    {
        public int Count;
        public int NewDays;

        [Handles(DATA_TYPE.RewardMainQuest)]
        static int Add(Context context, Arguments args)
        {
            // The count is raised and any push requested before the division, on purpose for the
            // test of failed requests. With a count of 1 and "by" 0, it becomes 2, a push is asked
            // for, and the division throws.
            int count = ++context.Player.State<Counting>().Count;
            if (args.Has("by"))
                context.Push(context.Player.UID, nameof(passCommon), count);
            return count / args.Get("by", 1);
        }

        [On]
        static void CountDay(Context context, NewDay _) => context.Player.State<Counting>().NewDays++;
    }
}
