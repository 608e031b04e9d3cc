using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Sockets;
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>A test that needs the PostgreSQL database that <c>./test</c> starts; without one it is skipped, and says why.</summary>
public sealed class DatabaseFactAttribute : FactAttribute
{
    public DatabaseFactAttribute()
    {
        if (TestDatabase.Server == null)
            Skip = TestDatabase.Missing;
    }
}

/// <summary>
/// Two nodes in one process on one database: where the route sends a player, the lease that moves with a login, the
/// pushes that cross from one node to the other, and a node that dies.
/// </summary>
public sealed class NodeTests : IDisposable
{
    static readonly ContentPackage Content = new(ContentFolder.Root);
    static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    // How long a push or a heartbeat's news is waited for where only its arriving is the point: a busy machine may
    // hold either back for seconds.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly TemporaryFolder folder = new();
    readonly ConcurrentQueue<string> faults = [];
    readonly TestDatabase? database = TestDatabase.Server != null ? new() : null;
    readonly List<GameServer> running = [];

    // One clock for both nodes, as their machines' would be.
    readonly ServerClock clock = new(TimeProvider.System);

    public void Dispose()
    {
        running.ForEach(node => node.Dispose());
        database?.Dispose();
        folder.Dispose();
        Assert.Empty(faults);
    }

    GameServer Start(string name, TimeSpan? registrationTimeOut = null)
    {
        var node = new GameServer(
            new()
            {
                DataFolder = folder.Path,
                Content = Content,
                Clock = clock,
                Log = _ => { },
                Fault = faults.Enqueue,
                RegistrationTimeOut = registrationTimeOut ?? TimeSpan.FromSeconds(10),
                Node = new()
                {
                    Name = name,
                    Database = database!.Connection,
                    HeartbeatEvery = TimeSpan.FromMilliseconds(200),
                    DeadAfter = TimeSpan.FromSeconds(2),
                },
            }
        );
        running.Add(node);
        node.AwaitContent();
        return node;
    }

    // A server on the same database that is no node, and so tells none of them what it writes.
    GameServer Unannounced()
    {
        var server = new GameServer(
            new()
            {
                DataFolder = Directory.CreateDirectory(Path.Combine(folder.Path, "unannounced")).FullName,
                Content = Content,
                Clock = clock,
                Log = _ => { },
                Fault = faults.Enqueue,
                Database = database!.Connection,
            }
        );
        server.AwaitContent();
        return server;
    }

    // A player logged in on the node, once the node holds the player's lease.
    // Once the session's own take of the lease, which the node hands on after the reply, is done: a beat is answered
    // once the login before it is over, take over and all.
    static BareClient LeasedOn(GameServer node, string device)
    {
        var client = LoggedIn(node, device);
        AwaitLease(node, client.UID);
        client.Send<proto.ReqHeartBeat>("");
        Assert.NotNull(client.ReceiveReply());
        Assert.True(node.Cluster!.Flush(Patience));
        return client;
    }

    static ResAddr Route(GameServer node, int uid = 0)
    {
        using var route = new BareClient(node.RoutePort);
        route.Send<proto.ReqServerAddr>(WireJson.Write(new ReqRouter { UID = uid }));
        return WireJson.Read<ResAddr>(route.Receive()!);
    }

    static BareClient LoggedIn(GameServer node, string device, string secret = "", int uid = 0)
    {
        var client = new BareClient(node.Port) { Secret = secret };
        var reply = client.Register(device, uid);
        Assert.Contains(reply.Msg.State, (StateUnit[])[StateUnit.OK, StateUnit.OldPlayer]);
        return client;
    }

    // The lease is taken once the login has been answered, beside the reply.
    static void AwaitLease(GameServer node, int uid)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience; Thread.Sleep(20))
            if (node.Cluster!.HolderOf(uid) == node.Cluster.Name)
                return;
        Assert.Fail($"The node {node.Cluster!.Name} never took the lease of {uid}.");
    }

    static ResCommonData ReceivePush(BareClient client, TimeSpan within)
    {
        client.Socket.ReceiveTimeout = (int)within.TotalMilliseconds;
        string? frame = client.Receive();
        Assert.NotNull(frame);
        return WireJson.Read<ResCommonData>(frame);
    }

    [DatabaseFact]
    public void ALandingsNewRecordIsInTheIndexOnceItIsAnsweredAndAgreesWithTheSaveAfterAnotherNodeWroteIt()
    {
        const string Species = "Fish_01_01_13";
        var a = Start("a");
        var b = Start("b");
        using var player = LeasedOn(a, "angler");
        void Land(float weight) =>
            a.Run(
                player.UID,
                context =>
                {
                    var save = context.Player.Save;
                    save.SettingInfo.LCID = Regions.CityCode(0, 0) * Regions.LcidFactor;
                    save.Record.RemoveAll(record => record.ID == Species);
                    save.Record.Add(new() { ID = Species, Weight = weight });
                }
            );
        double? Indexed()
        {
            using var reader = new Npgsql.NpgsqlConnection(database!.Connection);
            reader.Open();
            using var query = new Npgsql.NpgsqlCommand(
                "SELECT weight FROM fish_records WHERE uid = $1 AND fish = $2",
                reader
            );
            query.Parameters.Add(new() { Value = (long)player.UID });
            query.Parameters.Add(new() { Value = Species });
            return query.ExecuteScalar() as double?;
        }

        // The first moves the player to a city, which is written as it is kept; the next changes only the record,
        // which goes with the commit.
        Land(1000f);
        Land(2000f);
        Assert.Equal(2000, Indexed());

        // Another node writes the player's save in between: the next landing keeps both, and the index agrees.
        b.Run(player.UID, context => context.Player.Save.Base.Gold = 777);
        Land(3000f);
        Assert.Equal(3000, Indexed());
        Assert.Equal(
            (777, 3000f),
            a.Run(
                player.UID,
                context =>
                    (
                        context.Player.Save.Base.Gold,
                        context.Player.Save.Record.Single(record => record.ID == Species).Weight
                    )
            )
        );
    }

    [DatabaseFact]
    public void TheRouteAnswersAlikeForEveryIdSendingEachGameToTheNodeWithFewestPlayers()
    {
        var a = Start("a");
        var b = Start("b");
        Assert.Equal(["a", "b"], a.Cluster!.LiveNodes().Select(node => node.Name));

        using var player = LeasedOn(b, "router");

        // A player who has just come to one node is recommended to those on the other.
        using (var neighbour = LoggedIn(a, "neighbour"))
            Assert.Contains(
                player.UID,
                a.Run(neighbour.UID, context => Recommendations.For(context)).Select(rec => rec.UID)
            );

        // Once b's heartbeat has told of its player, every game goes to a, whichever route it asks and whichever id
        // it names: a scan of ids learns nothing of who is online, or where.
        var ids = Enumerable.Range(player.UID - 5, 11).Append(0).ToList();
        List<ResAddr> Answers() =>
            [.. ((GameServer[])[a, b]).SelectMany(route => ids.Select(uid => Route(route, uid)))];
        var answers = Answers();
        for (var told = Stopwatch.StartNew(); answers.Any(answer => answer.Port != a.Port) && told.Elapsed < Patience; )
        {
            Thread.Sleep(50);
            answers = Answers();
        }
        Assert.All(
            answers,
            answer => Assert.Equal((ResAddr.Open, "127.0.0.1", a.Port), (answer.State, answer.IP, answer.Port))
        );

        // The player whom the route sent to a takes the lease there, and the session on b ends.
        using var moved = LoggedIn(a, "router", player.Secret, player.UID);
        Assert.Equal(nameof(LogoutAccount), ReceivePush(player, Patience).ClassName);
        AwaitLease(a, player.UID);

        // A player who has left holds no lease.
        moved.Dispose();
        for (var clock = Stopwatch.StartNew(); a.Cluster!.HolderOf(player.UID) != null && clock.Elapsed < Patience; )
            Thread.Sleep(20);
        Assert.Null(b.Cluster!.HolderOf(player.UID));
    }

    [DatabaseFact]
    public void ALoginOnAnotherNodeEndsTheOlderSessionThereAndTakesTheLease()
    {
        var a = Start("a");
        var b = Start("b");
        using var first = LeasedOn(a, "handed over");

        using var second = LoggedIn(b, "handed over", first.Secret, first.UID);
        Assert.Equal(first.UID, second.UID);
        Assert.Equal(nameof(LogoutAccount), ReceivePush(first, Patience).ClassName);
        AwaitLease(b, first.UID);

        // The older socket is no longer the player's: its requests are refused as after any login elsewhere.
        var refused = first.Operate(typeof(proto.ReqLoadMailData), DATA_TYPE.LoadMailData);
        Assert.Equal(StateUnit.ErrRepeatLogin, refused.Msg!.State);

        // The web posts go to the node that the game was pointed at, which knows the latest login's key alone.
        foreach (var node in (GameServer[])[a, b])
            Assert.Equal(
                [0, 1],
                new[] { Feedback(node, first.UID, first.WebKey), Feedback(node, first.UID, second.WebKey) }
            );
        second.Dispose();
        for (var clock = Stopwatch.StartNew(); a.Cluster!.HolderOf(first.UID) != null && clock.Elapsed < Patience; )
            Thread.Sleep(20);
        Assert.Equal(0, Feedback(a, first.UID, second.WebKey));
    }

    // A node whose beats are late, as on a machine that something else keeps busy, counts as dead to the others while
    // its players still play on it: a login elsewhere still ends the session there.
    [DatabaseFact]
    public void ALoginOnAnotherNodeEndsTheOlderSessionOnANodeThatCountsAsDeadForItsLateBeats()
    {
        var a = Start("a");
        var b = Start("b");
        using var first = LeasedOn(a, "late beats");

        // Node a's last beat is put an hour back and its row held, so that its beats wait until the test lets go.
        using var late = new Npgsql.NpgsqlConnection(database!.Connection);
        late.Open();
        Npgsql.NpgsqlTransaction? holding = null;
        for (var clock = Stopwatch.StartNew(); holding == null; )
        {
            Assert.True(clock.Elapsed < Patience, "Node a's beats went on.");
            using (
                var back = new Npgsql.NpgsqlCommand(
                    "UPDATE nodes SET beat = now() - interval '1 hour' WHERE name = 'a'",
                    late
                )
            )
                back.ExecuteNonQuery();
            holding = late.BeginTransaction();
            using (
                var hold = new Npgsql.NpgsqlCommand("SELECT beat FROM nodes WHERE name = 'a' FOR UPDATE", late, holding)
            )
                hold.ExecuteNonQuery();
            if (b.Cluster!.LiveNodes().Any(node => node.Name == "a"))
            {
                holding.Rollback();
                holding = null;
            }
        }

        using var second = LoggedIn(b, "late beats", first.Secret, first.UID);
        Assert.Equal(nameof(LogoutAccount), ReceivePush(first, Patience).ClassName);
        holding.Rollback();
        AwaitLease(b, first.UID);
        Assert.Equal(
            StateUnit.ErrRepeatLogin,
            first.Operate(typeof(proto.ReqLoadMailData), DATA_TYPE.LoadMailData).Msg!.State
        );
    }

    [DatabaseFact]
    public void ALoginsWebKeyHoldsAndItsPhoneProofIsSpentAtTheOtherNodeAsSoonAsItsReplyArrives()
    {
        var a = Start("a");
        var b = Start("b");
        const string Number = "+8613900000001";
        foreach (string phone in (string[])["first phone", "second phone"])
        {
            clock.Jump(PhoneCodes.Between);
            Assert.True(a.PhoneCodes.Check(Number, a.PhoneCodes.Issue(Number, phone)!, phone));
        }
        using var owner = new BareClient(a.Port);
        Assert.Equal(StateUnit.OK, owner.Register("first phone", account: Number, type: 2).Msg.State);

        // Another phone of the number's holder logs in with the proof that its code gave, while a slow session of
        // the database holds back every write of proofs and keys for a moment: the reply waits for the login's own.
        using var second = new BareClient(a.Port);
        using (var slow = new Npgsql.NpgsqlConnection(database!.Connection))
        {
            slow.Open();
            var holding = slow.BeginTransaction();
            using (var hold = new Npgsql.NpgsqlCommand("LOCK TABLE web_keys, phone_proofs IN EXCLUSIVE MODE", slow))
                hold.ExecuteNonQuery();
            var letGo = Task.Delay(500).ContinueWith(_ => holding.Commit());
            Assert.Equal(StateUnit.OldPlayer, second.Register("second phone", account: Number, type: 2).Msg.State);
            Assert.False(b.PhoneCodes.Proves("second phone", Number));
            letGo.Wait();
        }

        // A gateway login's key is taken at the other node at once.
        using var http = new HttpClient { BaseAddress = new($"http://127.0.0.1:{a.Port}/") };
        var login = new ReqAccount
        {
            UID = owner.UID,
            Secret = owner.Secret,
            RegInfo = new() { IMEI = "first phone" },
        };
        var reply = WireJson.Read<ResAccount>(
            http.PostAsync("one", new StringContent(WireJson.Write(login)))
                .GetAwaiter()
                .GetResult()
                .Content.ReadAsStringAsync()
                .GetAwaiter()
                .GetResult()
        );
        Assert.Equal((owner.UID, StateUnit.OldPlayer), (reply.UID, reply.Msg.State));
        Assert.Equal(1, Feedback(b, owner.UID, reply.WebKey));
    }

    [DatabaseFact]
    public async Task AnOrderThatOneNodesPaymentServicePaidIsDeliveredOnceAtTheOther()
    {
        const string Pack = "Jewel_02_Android";
        const int PackPrice = 3000;
        var a = Start("a");
        var b = Start("b");
        using var player = LeasedOn(a, "phone");
        var issued = player.Operate(typeof(proto.ReqGetOrderList), DATA_TYPE.GetOrderList, new() { ["Count"] = "1" });
        string order = WireJson.Read<string[]>(issued.Result![0].Arg1!)![0];

        // The session's web key holds at the node that the game did not log in at.
        using var http = new HttpClient { BaseAddress = new($"http://127.0.0.1:{b.Port}/") };
        var asked = new PaymentStandIn.Asked
        {
            UID = player.UID,
            WebKey = player.WebKey,
            OrderID = order,
            ProductID = Pack,
            Price = PackPrice,
            Charge = true,
        };
        var paid = await http.PostAsync(PaymentStandIn.Path[1..], new StringContent(WireJson.Write(asked)));
        var answer = WireJson.Read<PaymentStandIn.Answer>(await paid.Content.ReadAsStringAsync())!;
        Assert.Equal(PaymentStandIn.Outcomes.Taken, answer.Outcome);

        PayState Result() =>
            (PayState)
                WireJson
                    .Read<ResPayResult>(
                        player
                            .Operate(typeof(proto.ReqPayResult), DATA_TYPE.PayResult, new() { ["OrderID"] = order })
                            .Result![0]
                            .Arg1!
                    )!
                    .Status;
        // The node that holds the player may answer from what it held until it reads the other's write, as the game's
        // polls allow for; then it delivers, once.
        var first = Result();
        for (var waited = Stopwatch.StartNew(); first == PayState.Use && waited.Elapsed < Patience; first = Result())
            Thread.Sleep(100);
        Assert.Equal([PayState.GetReward, PayState.Failed], [first, Result()]);
    }

    [DatabaseFact]
    public async Task OrdersForAPackSoldOncePaidAtBothNodesAtOnceAreTakenOnceAndGiveItOnce()
    {
        const string Pack = "chaoji_01";
        const int PackPrice = 3000;
        var a = Start("a");
        var b = Start("b");
        using var player = LeasedOn(a, "phone");
        a.Run(player.UID, context => context.Player.Save.Base.Level = context.Tables.m_dicGiftData1[Pack].LvMin);
        var issued = player.Operate(typeof(proto.ReqGetOrderList), DATA_TYPE.GetOrderList, new() { ["Count"] = "10" });
        string[] orders = WireJson.Read<string[]>(issued.Result![0].Arg1!)!;

        using var toA = new HttpClient { BaseAddress = new($"http://127.0.0.1:{a.Port}/") };
        using var toB = new HttpClient { BaseAddress = new($"http://127.0.0.1:{b.Port}/") };
        var outcomes = await Task.WhenAll(
            orders.Select(
                async (order, i) =>
                {
                    var asked = new PaymentStandIn.Asked
                    {
                        UID = player.UID,
                        WebKey = player.WebKey,
                        OrderID = order,
                        ProductID = Pack,
                        Price = PackPrice,
                        Charge = true,
                    };
                    var paid = await (i % 2 == 0 ? toA : toB).PostAsync(
                        PaymentStandIn.Path[1..],
                        new StringContent(WireJson.Write(asked))
                    );
                    return WireJson.Read<PaymentStandIn.Answer>(await paid.Content.ReadAsStringAsync())!.Outcome;
                }
            )
        );
        Assert.Equal(1, outcomes.Count(outcome => outcome == PaymentStandIn.Outcomes.Taken));

        List<ResFindOrder> Undelivered() =>
            WireJson.Read<List<ResFindOrder>>(
                player.Operate(typeof(proto.ReqFindOrder), DATA_TYPE.FindOrder).Result![0].Arg1!
            )!;
        // The node that holds the player may not have read the other's write yet, as the game's polls allow for.
        var delivered = Undelivered();
        for (var waited = Stopwatch.StartNew(); delivered.Count == 0 && waited.Elapsed < Patience; )
        {
            Thread.Sleep(100);
            delivered = Undelivered();
        }
        Assert.Equal([Pack], delivered.Select(order => order.ProductID));
        Assert.Empty(Undelivered());
    }

    [DatabaseFact]
    public void ASocketLoginIsOnlineAtTheOtherNodeAsSoonAsItsReplyArrives()
    {
        var a = Start("a");
        var b = Start("b");

        // A slow session of the database holds back every write of leases for a moment: the reply waits for the
        // login's own, and a web post to the other node that follows it at once finds the player online.
        using var player = new BareClient(a.Port);
        using var slow = new Npgsql.NpgsqlConnection(database!.Connection);
        slow.Open();
        var holding = slow.BeginTransaction();
        using (var hold = new Npgsql.NpgsqlCommand("LOCK TABLE leases IN EXCLUSIVE MODE", slow))
            hold.ExecuteNonQuery();
        var letGo = Task.Delay(500).ContinueWith(_ => holding.Commit());
        var login = player.Register("quick poster");
        Assert.Equal(StateUnit.OK, login.Msg.State);
        Assert.Equal(1, Feedback(b, player.UID, login.WebKey));
        letGo.Wait();
        AwaitLease(a, player.UID);
    }

    [DatabaseFact]
    public void ASocketCutWhileItsReconnectionWaitsLeavesThePlayerOffline()
    {
        var a = Start("a", registrationTimeOut: TimeSpan.FromMilliseconds(300));
        var b = Start("b");
        var first = LoggedIn(b, "cut early");
        var (uid, secret) = (first.UID, first.Secret);
        AwaitLease(b, uid);
        first.Dispose();
        AwaitOffline(b, uid);

        // A slow session of the database holds the reconnection back until its silent socket has been cut: the
        // reconnection is kept all the same, and the lease that it takes is given back.
        using var slow = new Npgsql.NpgsqlConnection(database!.Connection);
        slow.Open();
        var holding = slow.BeginTransaction();
        using (var hold = new Npgsql.NpgsqlCommand("LOCK TABLE leases IN EXCLUSIVE MODE", slow))
            hold.ExecuteNonQuery();
        using var second = new BareClient(a.Port);
        second.Reconnect(uid, secret);
        int port = ((System.Net.IPEndPoint)second.Socket.LocalEndPoint!).Port;
        Thread.Sleep(200);
        for (var clock = Stopwatch.StartNew(); a.Connections.TrafficFrom(port) != null; Thread.Sleep(20))
            Assert.True(clock.Elapsed < Patience, "The silent socket was never cut.");
        holding.Commit();
        AwaitOffline(a, uid);
    }

    static void AwaitOffline(GameServer node, int uid)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience; Thread.Sleep(20))
            if (node.Cluster!.HolderOf(uid) == null)
                return;
        Assert.Fail($"The node {node.Cluster!.Name} kept the lease of {uid}.");
    }

    [DatabaseFact]
    public void AWordToEndASessionThatANewerLoginHasOvertakenEndsNothing()
    {
        var a = Start("a");
        Start("b");
        using var player = LeasedOn(a, "overtaken");
        using var database = new Npgsql.NpgsqlConnection(this.database!.Connection);
        database.Open();
        using var read = new Npgsql.NpgsqlCommand($"SELECT since FROM leases WHERE uid = {player.UID}", database);
        var since = (DateTime)read.ExecuteScalar()!;

        // As b tells a when the player logs in there, for a take of the lease before a's own and then after it. A push
        // told after the word is heard after it, as a node hears its channel in order: the word that ends nothing has
        // been weighed by the time the push comes, and the one that ends the session has ended it, with its own push.
        foreach (var (taken, ends) in new[] { (since.AddSeconds(-1), false), (since.AddSeconds(1), true) })
        {
            foreach (
                string text in (string[])
                    [
                        $$"""{"k":"displace","u":{{player.UID}},"t":{{System.Text.Json.JsonSerializer.Serialize(taken)}}}""",
                        $$"""{"k":"push","u":{{player.UID}},"c":"MailPush","b":"after the word"}""",
                    ]
            )
            {
                using var tell = new Npgsql.NpgsqlCommand("SELECT pg_notify('ostrova_node_a', @text)", database);
                tell.Parameters.AddWithValue("text", text);
                tell.ExecuteNonQuery();
            }
            Assert.Equal(ends ? nameof(LogoutAccount) : "MailPush", ReceivePush(player, Patience).ClassName);
            var asked = player.Operate(typeof(proto.ReqLoadMailData), DATA_TYPE.LoadMailData);
            Assert.Equal(ends ? StateUnit.ErrRepeatLogin : StateUnit.OK, asked.Msg!.State);
        }
    }

    static int Feedback(GameServer node, int uid, string key)
    {
        using var http = new HttpClient { BaseAddress = new($"http://127.0.0.1:{node.Port}/") };
        var letter = new ReqFeedBack
        {
            UID = uid,
            WebKey = key,
            Text = "Hello",
        };
        var response = http.PostAsync("feedback", new StringContent(WireJson.Write(letter))).GetAwaiter().GetResult();
        return WireJson.Read<ResFeedback>(response.Content.ReadAsStringAsync().GetAwaiter().GetResult()).State;
    }

    [DatabaseFact]
    public void PushesAndBroadcastsReachPlayersOnTheOtherNodeWithinASecond()
    {
        var a = Start("a");
        var b = Start("b");
        using var sender = LoggedIn(a, "sender");
        using var english = new BareClient(b.Port);
        english.Register("reader en", language: Speech.English);
        using var chinese = new BareClient(b.Port);
        chinese.Register("reader zh", language: Speech.Chinese);
        AwaitLease(b, english.UID);
        AwaitLease(b, chinese.UID);

        // A body past what one notification carries goes all the same.
        // Each is timed beside a push to a player of the same node, which a busy machine slows alike.
        foreach (string body in (string[])["a short one", new string('x', 20_000)])
        {
            var local = Stopwatch.StartNew();
            a.Run(sender.UID, context => context.Push(sender.UID, "MailPush", body));
            Assert.Equal("MailPush", ReceivePush(sender, Patience).ClassName);
            var reference = local.Elapsed;
            var clock = Stopwatch.StartNew();
            a.Run(sender.UID, context => context.Push(english.UID, "MailPush", body));
            var push = ReceivePush(english, Patience);
            var took = clock.Elapsed;
            Assert.True(took < Second + 2 * reference, $"The push took {took}, one on its own node {reference}.");
            Assert.Equal(("MailPush", body), (push.ClassName, push.ResContent));
        }

        a.Run(sender.UID, context => LobbyChat.Broadcast(context, new() { UID = sender.UID, Word = "hello" }));
        foreach (var reader in (BareClient[])[english, chinese])
            Assert.Equal("hello", WireJson.Read<ka_ChatPushData>(ReceivePush(reader, Patience).ResContent!).Word);
        Assert.Equal("ka_ChatPush", ReceivePush(sender, Patience).ClassName);

        // Each language is composed once, for the node that has players who speak it, and reaches only them.
        var composed = new ConcurrentBag<string>();
        a.Run(
            sender.UID,
            context =>
                context.BroadcastIn(
                    "ka_ChatPush",
                    language =>
                    {
                        composed.Add(language);
                        return new ka_ChatPushData { Word = language };
                    }
                )
        );
        Assert.Equal([Speech.English, Speech.Chinese], composed.Order().ToList());
        foreach (var (reader, language) in new[] { (english, Speech.English), (chinese, Speech.Chinese) })
            Assert.Equal(language, WireJson.Read<ka_ChatPushData>(ReceivePush(reader, Patience).ResContent!).Word);
    }

    [DatabaseFact]
    public void PlayersOnTwoNodesBefriendChatMailAndSeeOneBossFall()
    {
        var a = Start("a");
        var b = Start("b");
        using var ann = LoggedIn(a, "ann");
        using var bob = LoggedIn(b, "bob");
        AwaitLease(a, ann.UID);
        AwaitLease(b, bob.UID);

        // Ann applies at her node; Bob is told at his, and agrees there, which Ann is told of at hers.
        a.Run(ann.UID, context => Friendships.Apply(context, bob.UID));
        Assert.Equal("PushFriendWait", ReceivePush(bob, Patience).ClassName);
        Assert.True(
            b.Run(bob.UID, context => Friendships.ReceivedBy(context.Player.Save).ContainsKey(Friendships.Key(ann.UID)))
        );
        b.Run(bob.UID, context => Friendships.Befriend(context, ann.UID));
        Assert.Equal("PushFriendAgree", ReceivePush(ann, Patience).ClassName);
        Assert.True(a.Run(ann.UID, context => Friendships.AreFriends(context, bob.UID)));

        // A line in the lobby at one node reaches the other, and a mail sent from one is in the other's box.
        Assert.Equal(1, a.Run(ann.UID, context => LobbyChat.Say(context, new() { Message = "hi bob" })).State);
        Assert.Equal("ka_ChatPush", ReceivePush(ann, Patience).ClassName);
        Assert.Equal("hi bob", WireJson.Read<ka_ChatPushData>(ReceivePush(bob, Patience).ResContent!).Word);
        string mail = a.Run(bob.UID, context => Mailbox.Send(context, new() { Title = "from ann" }));
        Assert.Equal("MailPush", ReceivePush(bob, Patience).ClassName);
        Assert.True(b.Run(bob.UID, context => context.Player.Save.MailInfo.ContainsKey(mail)));

        // Damage dealt at either node takes the one boss's hit points down for both.
        long HitPoints(GameServer node) => node.Run(context => BossFights.HitPoints(context, BossSlot.On(context.Now)));
        long full = HitPoints(a);
        foreach (var (node, uid) in new[] { (a, ann.UID), (b, bob.UID) })
            node.Run(
                uid,
                context =>
                {
                    context.World<BossWorld>().Of(BossSlot.On(context.Now)).PlayerDamage += 1000;
                }
            );
        Assert.Equal([full - 2000, full - 2000], new[] { HitPoints(a), HitPoints(b) });
    }

    [DatabaseFact]
    public void ANodeNeverWritesItsPlayersStateOverOneThatAnotherServerWroteUnannounced()
    {
        var a = Start("a");
        using var ann = LeasedOn(a, "ann");
        // From the first touch under the lease, a trusts what it holds of her save: a touch asks nothing.
        for (int i = 0; i < 2; i++)
            a.Run(ann.UID, context => context.Player.Save.Base.Gold += 1);
        long gold = a.Run(ann.UID, context => context.Player.Save.Base.Gold);

        // A server on the same database that tells no node what it wrote.
        using (var other = Unannounced())
        {
            other.Run(ann.UID, context => context.Player.Save.Base.Gold += 1000);
        }

        // a's commit, which writes her save over the version it read, finds the row changed: nothing is written over
        // it, and the request runs again with what the other stored, so nothing fails.
        Assert.Equal(gold + 1001, a.Run(ann.UID, context => context.Player.Save.Base.Gold += 1));
        Assert.Equal(gold + 1002, a.Run(ann.UID, context => context.Player.Save.Base.Gold += 1));
        faults.Clear();
    }

    [DatabaseFact]
    public void ABatchWhoseCommitFindsASaveWrittenFirstRunsAgainAndKeepsEachOfItsRequestsOnce()
    {
        var a = Start("a");
        using var ann = LeasedOn(a, "ann");
        using var bob = LeasedOn(a, "bob");
        long gold = a.Run(ann.UID, context => context.Player.Save.Base.Gold += 1);
        long bobGold = a.Run(bob.UID, context => context.Player.Save.Base.Gold);

        using var other = Unannounced();

        // Ann's request mails Bob and adds to her gold; between its reading her save and its commit, a server that
        // tells no node adds to the same save. More requests of both wait for it and go with the same commits.
        int runs = 0;
        var reading = new ManualResetEventSlim();
        var requests = new List<Task>
        {
            Task.Run(() =>
                a.Run(
                    ann.UID,
                    context =>
                    {
                        context.Player.Save.Base.Gold += 1;
                        Mailbox.Send(context.For(bob.UID), new() { Title = "once" });
                        if (Interlocked.Increment(ref runs) > 1)
                            return;
                        reading.Set();
                        Task.Run(() => other.Run(ann.UID, them => them.Player.Save.Base.Gold += 1000)).Wait();
                    }
                )
            ),
        };
        Assert.True(reading.Wait(5 * Second));
        for (int i = 0; i < 4; i++)
        {
            requests.Add(Task.Run(() => a.Run(ann.UID, context => context.Player.Save.Base.Gold += 10)));
            requests.Add(Task.Run(() => a.Run(bob.UID, context => context.Player.Save.Base.Gold += 10)));
        }
        Assert.True(Task.WaitAll([.. requests], 10 * Second));

        // Every request is kept once, over what the other server stored, and what the first run pushed never left.
        Assert.Equal(2, runs);
        Assert.Equal(gold + 1000 + 1 + 40, a.Run(ann.UID, context => context.Player.Save.Base.Gold));
        Assert.Equal(gold + 1000 + 1 + 40, other.Run(ann.UID, context => context.Player.Save.Base.Gold));
        Assert.Equal(bobGold + 40, a.Run(bob.UID, context => context.Player.Save.Base.Gold));
        Assert.Equal(
            1,
            a.Run(
                bob.UID,
                context => context.Player.State<Mailbox>().Templates.Values.Count(mail => mail.Title == "once")
            )
        );
        Assert.Equal("MailPush", ReceivePush(bob, Patience).ClassName);
        bob.Socket.ReceiveTimeout = 500;
        Assert.Throws<SocketException>(() => bob.Receive());
    }

    [DatabaseFact]
    public void ARequestThatKeepsGivingWayWhileItsBatchRunsAgainFailsWithinASecondAndTheNodeGoesOn()
    {
        var a = Start("a");
        using var ann = LeasedOn(a, "ann");
        using var bob = LeasedOn(a, "bob");
        long gold = a.Run(ann.UID, context => context.Player.Save.Base.Gold += 1);
        long bobGold = a.Run(bob.UID, context => context.Player.Save.Base.Gold);

        using var other = Unannounced();

        // Between the first run's reading of Ann's save and its commit, a server that tells no node adds to the same
        // save, so the batch runs again; from then on another session holds her row, as another node's open batch may.
        int runs = 0;
        using var reading = new ManualResetEventSlim();
        using var held = new ManualResetEventSlim();
        using var letGo = new ManualResetEventSlim();
        Task? holder = null;
        Stopwatch? since = null;
        var first = Task.Run(() =>
            a.Run(
                ann.UID,
                context =>
                {
                    context.Player.Save.Base.Gold += 1;
                    int run = Interlocked.Increment(ref runs);
                    if (run == 1)
                    {
                        reading.Set();
                        Task.Run(() => other.Run(ann.UID, them => them.Player.Save.Base.Gold += 1000)).Wait();
                    }
                    else if (run == 2)
                    {
                        // The runs again have begun, and with them their second.
                        since = Stopwatch.StartNew();
                        holder = HoldTheSave(ann.UID, held, until: () => letGo.Wait(30 * Second));
                        held.Wait(Patience);
                    }
                    return context.Player.Save.Base.Gold;
                }
            )
        );
        Assert.True(reading.Wait(Patience));
        Assert.True(held.Wait(Patience));
        var later = Task.Run(() => a.Run(bob.UID, context => context.Player.Save.Base.Gold += 10));

        // Ann's request gives way for a second and then fails, rather than 100 times over; Bob's, which waited for the
        // runs again, goes on at once after. A give-way takes some 55 ms on a quiet machine and longer on a busy one, so
        // the runs that fit in the second tell the fault apart wherever it runs.
        Assert.ThrowsAny<Exception>(() => first.GetAwaiter().GetResult());
        var failedAfter = since!.Elapsed;
        Assert.Equal(bobGold + 10, later.GetAwaiter().GetResult());
        var laterAfter = since.Elapsed;
        letGo.Set();
        Assert.True(holder!.Wait(Patience));
        Assert.True(failedAfter >= TimeSpan.FromSeconds(0.5), $"The request failed after {failedAfter}.");
        Assert.InRange(runs, 3, 50);
        Assert.InRange(laterAfter - failedAfter, TimeSpan.Zero, failedAfter);

        // Nothing of her failed request was kept: her save is what the other server stored, and she goes on from it.
        Assert.Equal(gold + 1001, a.Run(ann.UID, context => context.Player.Save.Base.Gold += 1));
        Assert.Equal(gold + 1001, other.Run(ann.UID, context => context.Player.Save.Base.Gold));
    }

    /// <summary>
    /// Another session of the database holds the player's save, as another node's open batch may, from the moment it
    /// sets <paramref name="held"/> until <paramref name="until"/> returns.
    /// </summary>
    Task HoldTheSave(long uid, ManualResetEventSlim held, Action until) =>
        Task.Run(() =>
        {
            using var slow = new Npgsql.NpgsqlConnection(database!.Connection);
            slow.Open();
            using var holding = slow.BeginTransaction();
            using (
                var hold = new Npgsql.NpgsqlCommand(
                    "SELECT 1 FROM states WHERE owner = $1 AND name = 'SaveData' FOR UPDATE",
                    slow,
                    holding
                )
            )
            {
                hold.Parameters.Add(new() { Value = uid });
                hold.ExecuteNonQuery();
            }
            held.Set();
            until();
            holding.Commit();
        });

    [DatabaseFact]
    public void ABatchWhoseCommitWaitsTooLongForASaveThatAnotherSessionHoldsRunsAgainOnceItIsFree()
    {
        var a = Start("a");
        using var ann = LeasedOn(a, "ann");
        long gold = a.Run(ann.UID, context => context.Player.Save.Base.Gold += 1);

        // Between the request's reading of Ann's save and its commit, another session of the database holds her row
        // for longer than a commit waits for it, as another node's open batch may.
        int runs = 0;
        Task? letGo = null;
        long kept = a.Run(
            ann.UID,
            context =>
            {
                context.Player.Save.Base.Gold += 10;
                if (Interlocked.Increment(ref runs) == 1)
                {
                    var held = new ManualResetEventSlim();
                    letGo = HoldTheSave(ann.UID, held, until: () => Thread.Sleep(400));
                    held.Wait(5 * Second);
                }
                return context.Player.Save.Base.Gold;
            }
        );

        // It ran again, giving way while the row was held, and was kept once.
        Assert.True(letGo!.Wait(5 * Second));
        Assert.True(runs >= 2);
        Assert.Equal(gold + 10, kept);
        Assert.Equal(gold + 11, a.Run(ann.UID, context => context.Player.Save.Base.Gold += 1));
    }

    [DatabaseFact]
    public void APhoneCodeAskedAtOneNodeProvesTheNumberAtTheOtherAndItsLimitsCountAcrossBoth()
    {
        var a = Start("a");
        var b = Start("b");
        const string Number = "+8613800000000",
            Phone = "phone";
        string code = a.PhoneCodes.Issue(Number, Phone)!;
        Assert.Null(b.PhoneCodes.Issue(Number, Phone));
        Assert.False(b.PhoneCodes.Check(Number, code, "another phone"));
        Assert.True(b.PhoneCodes.Check(Number, code, Phone));
        Assert.Equal([true, true], new[] { a.PhoneCodes.Proves(Phone, Number), b.PhoneCodes.Proves(Phone, Number) });
        b.PhoneCodes.Spend(Phone, Number);
        Assert.False(a.PhoneCodes.Proves(Phone, Number));

        // A used code keeps the wait before the next. Three wrong codes at either node void the number's code, which
        // keeps the wait too.
        Assert.Null(a.PhoneCodes.Issue(Number, Phone));
        clock.Jump(PhoneCodes.Between);
        code = a.PhoneCodes.Issue(Number, Phone)!;
        string wrong = code == "000000" ? "111111" : "000000";
        foreach (var node in (GameServer[])[a, b, a])
            Assert.False(node.PhoneCodes.Check(Number, wrong, Phone));
        Assert.False(b.PhoneCodes.Check(Number, code, Phone));
        Assert.Null(b.PhoneCodes.Issue(Number, Phone));

        // Ten codes a day for a number, wherever they are asked for.
        for (int asked = 2; asked < PhoneCodes.CodesPerDay; asked++)
        {
            clock.Jump(PhoneCodes.Between);
            Assert.NotNull((asked % 2 == 0 ? a : b).PhoneCodes.Issue(Number, Phone));
        }
        clock.Jump(PhoneCodes.Between);
        Assert.Null(b.PhoneCodes.Issue(Number, Phone));

        // A code lasts its time also where its number's day began almost a day before, as others are asked for.
        const string Late = "+8613800000001";
        Assert.NotNull(a.PhoneCodes.Issue(Late, Phone));
        clock.Jump(TimeSpan.FromDays(1) - TimeSpan.FromMinutes(1));
        string late = a.PhoneCodes.Issue(Late, Phone)!;
        clock.Jump(TimeSpan.FromMinutes(2));
        Assert.NotNull(b.PhoneCodes.Issue("+8613800000002", Phone));
        Assert.True(b.PhoneCodes.Check(Late, late, Phone));
    }

    [DatabaseFact]
    public void WhatANodeThatStoppedInTheMiddleOfARequestHoldsIsLetGoOnceItCountsDeadAndTheNodeGoesOnAfter()
    {
        var a = Start("a");
        var b = Start("b");
        using var holding = new ManualResetEventSlim();
        using var resume = new ManualResetEventSlim();
        // The request holds the name for the other nodes, and then stops, as on a machine that has gone silent.
        var stuck = Task.Run(() =>
            a.Run(context =>
            {
                context.Accounts.FindByName("held name");
                holding.Set();
                resume.Wait();
                return context.Accounts.FindByName("another name");
            })
        );
        var waited = Stopwatch.StartNew();
        try
        {
            Assert.True(holding.Wait(5 * Second));
            waited.Restart();
            Assert.Null(b.Run(context => context.Accounts.FindByName("held name")));
        }
        finally
        {
            resume.Set();
        }
        Assert.InRange(waited.Elapsed, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(4));

        // The node whose session the database ended fails that request, and opens its connection again for the next.
        Assert.ThrowsAny<Exception>(() => stuck.GetAwaiter().GetResult());
        Assert.Null(a.Run(context => context.Accounts.FindByName("held name")));
        faults.Clear();
    }

    [DatabaseFact]
    public void ANodeWhoseSessionTheDatabaseEndsBeforeABatchIsCommittedFailsItsRequestsAndServesTheNext()
    {
        var a = Start("a");
        using var ann = LeasedOn(a, "ann");
        using var bob = LeasedOn(a, "bob");
        long gold = a.Run(ann.UID, context => context.Player.Save.Base.Gold += 1);

        // Bob's request holds a name in the open batch, and so the database, while Ann's is kept for the batch's
        // commit; then the database ends the session, as it ends one that has sat in an open transaction too long.
        using var holding = new ManualResetEventSlim();
        using var kept = new ManualResetEventSlim();
        var holder = Task.Run(() =>
            a.Run(
                bob.UID,
                context =>
                {
                    context.Accounts.FindByName("held name");
                    holding.Set();
                    kept.Wait(5 * Second);
                    using var other = new Npgsql.NpgsqlConnection(database!.Connection);
                    other.Open();
                    using var end = new Npgsql.NpgsqlCommand(
                        "SELECT count(pg_terminate_backend(pid)) FROM pg_stat_activity WHERE datname = current_database() "
                            + "AND state = 'idle in transaction' AND pid <> pg_backend_pid()",
                        other
                    );
                    Assert.Equal(1L, end.ExecuteScalar());
                    context.Player.Save.Base.Gold += 1;
                }
            )
        );
        Assert.True(holding.Wait(5 * Second));
        var keeping = Task.Run(() => a.Run(ann.UID, context => context.Player.Save.Base.Gold += 1000));
        Thread.Sleep(300);
        kept.Set();

        // Both fail, nothing of either is kept, and the node opens a session again for the next request.
        Assert.ThrowsAny<Exception>(() => holder.GetAwaiter().GetResult());
        Assert.ThrowsAny<Exception>(() => keeping.GetAwaiter().GetResult());
        Assert.Equal(gold + 1, a.Run(ann.UID, context => context.Player.Save.Base.Gold += 1));
        Assert.Equal(gold + 1, a.Run(ann.UID, context => context.Player.Save.Base.Gold));
        faults.Clear();
    }

    [DatabaseFact]
    public void AnAddressHasItsTriesAcrossBothNodesAndNotAtEach()
    {
        var a = Start("a");
        var b = Start("b");
        var guesser = System.Net.IPAddress.Parse("198.51.100.7");
        var neighbour = System.Net.IPAddress.Parse("198.51.100.8");
        for (int i = 0; i < LoginTries.Remote.Tries; i++)
        {
            Assert.True((i % 2 == 0 ? a : b).LoginTries.MayTry(guesser));
            (i % 2 == 0 ? a : b).LoginTries.Failed(guesser);
        }
        Assert.Equal([false, false], new[] { a.LoginTries.MayTry(guesser), b.LoginTries.MayTry(guesser) });
        Assert.True(b.LoginTries.MayTry(neighbour));

        // One try comes back with each span, as on one server.
        Thread.Sleep(LoginTries.Remote.Every);
        Assert.True(b.LoginTries.MayTry(guesser));
        a.LoginTries.Failed(guesser);
        Assert.False(b.LoginTries.MayTry(guesser));

        // Tries taken side by side on both nodes are taken one at a time: the address gets its tries and no more.
        var racer = System.Net.IPAddress.Parse("198.51.100.9");
        int taken = 0;
        Parallel.For(
            0,
            LoginTries.Remote.Tries * 4,
            new ParallelOptions { MaxDegreeOfParallelism = 8 },
            i =>
            {
                if ((i % 2 == 0 ? a : b).LoginTries.TryTake(racer))
                    Interlocked.Increment(ref taken);
            }
        );
        Assert.Equal(LoginTries.Remote.Tries, taken);
        b.LoginTries.GiveBack(racer);
        Assert.Equal((true, false), (a.LoginTries.TryTake(racer), b.LoginTries.TryTake(racer)));

        // A classroom behind one address proves itself on both nodes, each check slow. While the checks on one node hold
        // every try, the proofs on the other wait for them rather than be refused, and all get in; wrong secrets side
        // by side on both still get only the tries.
        int Checked(GameServer[] nodes, System.Net.IPAddress address, int proofs, bool hold)
        {
            int began = 0;
            using var start = new Barrier(proofs);
            var threads = Enumerable
                .Range(0, proofs)
                .Select(i => new Thread(() =>
                {
                    var node = nodes[i % nodes.Length];
                    start.SignalAndWait();
                    long check = node.LoginTries.Begin(address);
                    if (check == 0)
                        return;
                    Interlocked.Increment(ref began);
                    Thread.Sleep(150);
                    node.LoginTries.Settle(address, check, hold);
                }))
                .ToList();
            threads.ForEach(thread => thread.Start());
            threads.ForEach(thread => thread.Join());
            return began;
        }
        var classroom = System.Net.IPAddress.Parse("198.51.100.20");
        var held = Enumerable.Range(0, LoginTries.Remote.Tries).Select(_ => a.LoginTries.Begin(classroom)).ToList();
        Assert.DoesNotContain(0, held);
        var settled = new Thread(() =>
        {
            Thread.Sleep(300);
            held.ForEach(check => a.LoginTries.Settle(classroom, check, held: true));
        });
        settled.Start();
        int others = Checked([b], classroom, 20, hold: true);
        settled.Join();
        Assert.Equal(20, others);
        Assert.Equal(30, Checked([a, b], classroom, 30, hold: true));
        Assert.Equal(
            LoginTries.Remote.Tries,
            Checked([a, b], System.Net.IPAddress.Parse("198.51.100.21"), 40, hold: false)
        );
    }

    [DatabaseFact]
    public void APlayerOfANodeThatDiesGoesOnThroughTheOther()
    {
        var a = Start("a");
        var b = Start("b");
        using var player = LeasedOn(a, "survivor");
        var kept = player.Operate(typeof(proto.ReqLoadMailData), DATA_TYPE.LoadMailData);
        Assert.Equal(StateUnit.OK, kept.Msg!.State);
        a.Run(
            player.UID,
            context =>
            {
                context.Player.Save.Base.Gold = 4321;
            }
        );

        running.Remove(a);
        a.Vanish();

        // Its row and the player's lease are still there, but the route counts it dead and sends the player on.
        // A killed process's connections close with it; the heartbeat would tell the same a moment later.
        for (var clock = Stopwatch.StartNew(); b.Cluster!.LiveNodes().Count > 1 && clock.Elapsed < Patience; )
            Thread.Sleep(20);
        Assert.Equal(["b"], b.Cluster!.LiveNodes().Select(node => node.Name));
        Assert.Equal(b.Port, Route(b, player.UID).Port);
        using var again = LoggedIn(b, "survivor", player.Secret, player.UID);
        Assert.Equal(4321, b.Run(player.UID, context => context.Player.Save.Base.Gold));
        AwaitLease(b, player.UID);

        // A node started again under the dead one's name takes its place.
        var back = Start("a");
        Assert.Equal(["a", "b"], back.Cluster!.LiveNodes().Select(node => node.Name));
        Assert.Throws<ServerStartException>(() => Start("b"));
    }

    [DatabaseFact]
    public void ANodeStartsWhileAnotherNodesOpenBatchHoldsATableThatItMakesReady()
    {
        Start("a");

        // Another node's batch has written a race's score and stays open for far longer than a request waits; making
        // the table's index ready, even one that is there, waits for the whole table.
        using var other = new Npgsql.NpgsqlConnection(database!.Connection);
        other.Open();
        var batch = other.BeginTransaction();
        using (var write = new Npgsql.NpgsqlCommand("LOCK TABLE race_scores IN ROW EXCLUSIVE MODE", other, batch))
            write.ExecuteNonQuery();
        var held = TimeSpan.FromMilliseconds(600);
        var letGo = Task.Run(() =>
        {
            Thread.Sleep(held);
            batch.Commit();
        });

        var starting = Stopwatch.StartNew();
        var b = Start("b");
        Assert.True(letGo.Wait(5 * Second));
        Assert.True(starting.Elapsed >= held - TimeSpan.FromMilliseconds(100), "The start did not wait for the batch.");
        Assert.Equal(["a", "b"], b.Cluster!.LiveNodes().Select(node => node.Name));
        using var player = LoggedIn(b, "after the wait");
    }

    [DatabaseFact]
    public void ANodeBeatsOnTimeWhileEveryThreadOfTheSharedPoolIsTaken()
    {
        var a = Start("a");
        var b = Start("b");

        // Far more work than the pool has threads, each item waiting until the end: what comes after it waits as long.
        // The gate is never disposed: the items that the pool starts only after the test has ended still wait on it.
        var gate = new ManualResetEventSlim();
        for (int i = 0; i < 2000; i++)
            ThreadPool.UnsafeQueueUserWorkItem(_ => gate.Wait(), null);
        var queuedLast = Stopwatch.StartNew();
        TimeSpan? lastRan = null;
        ThreadPool.UnsafeQueueUserWorkItem(_ => lastRan = queuedLast.Elapsed, null);

        // Node a's beats as the database has them, read from a thread of the test's own every 50 ms for 3 s: how long
        // the watcher saw one beat stand, and how late its own looks came, which a busy machine makes late alike.
        var beats = new List<DateTime>();
        var longestStanding = TimeSpan.Zero;
        var latestLook = TimeSpan.Zero;
        bool aliveAtB = true;
        var watch = 3 * Second;
        var watcher = new Thread(() =>
        {
            using var look = new Npgsql.NpgsqlConnection(database!.Connection);
            look.Open();
            using var beat = new Npgsql.NpgsqlCommand("SELECT beat FROM nodes WHERE name = 'a'", look);
            var watching = Stopwatch.StartNew();
            var (seen, lookedAt) = (TimeSpan.Zero, TimeSpan.Zero);
            for (; watching.Elapsed < watch; Thread.Sleep(50))
            {
                var at = (DateTime)beat.ExecuteScalar()!;
                var now = watching.Elapsed;
                latestLook = TimeSpan.FromTicks(Math.Max(latestLook.Ticks, (now - lookedAt).Ticks));
                lookedAt = now;
                if (beats is [] || beats[^1] != at)
                {
                    beats.Add(at);
                    seen = now;
                }
                longestStanding = TimeSpan.FromTicks(Math.Max(longestStanding.Ticks, (now - seen).Ticks));
                aliveAtB &= b.Cluster!.LiveNodes().Any(node => node.Name == "a");
            }
        });
        watcher.Start();
        watcher.Join();
        bool starved = lastRan == null;
        gate.Set();

        Assert.True(starved, "The pool ran the last of its work before the watch ended.");
        // A beat every 200 ms: a beat held back by the pool stands for the whole watch; one that is only late, as the
        // watcher's own looks are, stands for as long again as they came late. And b counts a alive throughout.
        Assert.True(
            longestStanding < watch / 2 && longestStanding <= TimeSpan.FromMilliseconds(500) + 2 * latestLook,
            $"One beat stood {longestStanding.TotalMilliseconds:N0} ms of {beats.Count} seen, where the watcher's "
                + $"looks came as much as {latestLook.TotalMilliseconds:N0} ms apart."
        );
        Assert.True(aliveAtB);
    }

    [DatabaseFact]
    public void UnderAFloodOfRequestsOfManyPlayersOnTwoNodesNoBatchSitsOpenForLongAndEveryRequestIsKept()
    {
        var a = Start("a");
        var b = Start("b");
        var players = new List<(GameServer Node, int Uid, BareClient Client)>();
        foreach (var (node, name) in new[] { (a, "a"), (b, "b") })
            for (int i = 0; i < 40; i++)
            {
                var client = LoggedIn(node, $"flood {name} {i}");
                players.Add((node, client.UID, client));
            }
        foreach (var (node, uid, _) in players)
            AwaitLease(node, uid);

        // How long a session of the database has sat in an open transaction, looked at every 50 ms.
        long longestOpen = 0;
        using var stop = new CancellationTokenSource();
        var watch = Task.Run(() =>
        {
            using var look = new Npgsql.NpgsqlConnection(database!.Connection);
            look.Open();
            using var open = new Npgsql.NpgsqlCommand(
                "SELECT coalesce(max(extract(epoch FROM now() - state_change) * 1000), 0)::bigint FROM pg_stat_activity "
                    + "WHERE datname = current_database() AND state = 'idle in transaction'",
                look
            );
            for (; !stop.IsCancellationRequested; Thread.Sleep(50))
                longestOpen = Math.Max(longestOpen, (long)open.ExecuteScalar()!);
        });

        // Each player asks at once again and again, each from a thread of the shared pool that waits for the answer,
        // for a save of its own, a mail to a player of either node, the one world boss, or a name held across nodes.
        var failed = new ConcurrentQueue<string>();
        var flooding = Stopwatch.StartNew();
        var flood = players
            .Select(
                (player, n) =>
                    Task.Run(() =>
                    {
                        var random = new Random(n);
                        while (flooding.Elapsed < 8 * Second)
                        {
                            var other = players[random.Next(players.Count)];
                            try
                            {
                                player.Node.Run(
                                    player.Uid,
                                    context =>
                                    {
                                        switch (random.Next(5))
                                        {
                                            case 0:
                                                Mailbox.Send(context.For(other.Uid), new() { Title = "flood" });
                                                break;
                                            case 1:
                                                context.World<BossWorld>().Of(BossSlot.On(context.Now)).PlayerDamage +=
                                                    1;
                                                break;
                                            case 2:
                                                context.Accounts.FindByName($"name {random.Next(8)}");
                                                context.Player.Save.Base.Gold += 1;
                                                break;
                                            default:
                                                context.Player.Save.Base.Gold += 1;
                                                break;
                                        }
                                    }
                                );
                            }
                            catch (Exception e)
                            {
                                failed.Enqueue(e.Message);
                            }
                        }
                    })
            )
            .ToArray();
        Assert.True(Task.WaitAll(flood, 60 * Second));
        stop.Cancel();
        watch.Wait();
        foreach (var (_, _, client) in players)
            client.Dispose();

        // No session sat open while its node waited, so none was ended and no batch failed.
        Assert.Empty(failed.Distinct());
        Assert.InRange(longestOpen, 0, 1000);
    }
}
