using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Security.Cryptography;
using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>
/// What strangers can cost a player on hosted nodes, tried by an outside client that shares nothing with the game but
/// the nodes' addresses and the player's id, in TLS from a computer of its own: two nodes on one PostgreSQL database, the
/// stranger on a third computer, the player on a fourth and a fifth that is new to both, all network namespaces on a
/// bridge, each node the program that <c>./serve</c> runs. Strangers' friend applications leave the player's save its
/// size, their phone codes leave the player's own at home and on its own computer, a scan of the route learns nothing
/// of who is online, and no name that passes for the player's can be taken. The world boss comes each evening of the
/// server's time zone, so a node that an operator starts in a zone where it is evening now has it out: there a report
/// of its damage after a wait counts no more than honest fights approach.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
static class StrangerJourneys
{
    const string Stranger = NodeCluster.FirstGame;
    const string Victim = NodeCluster.SecondGame;
    const string Elsewhere = NodeCluster.ThirdGame;
    const string Number = "+8613700000077";

    /// <summary>More strangers than the player keeps applications from, so that the bound shows.</summary>
    const int Strangers = Friendships.MostWaiting + 20;

    /// <summary>The most that an application adds to the save that receives it.</summary>
    const int ApplicationBytes = 100;

    /// <summary>The slowest that a starter's rod and reel reel: what the bound on a report takes a second as.</summary>
    const double StarterReachPerSecond = 3672 / 1.5;

    /// <summary>The best that honest fights have dealt of that rate, the wait for the bite included.</summary>
    const double BestHonestShare = 0.88;

    /// <summary>From half a minute after the world boss comes until the forger's report is surely within its hour.</summary>
    static readonly TimeSpan BossIsOut = BossSlot.StartOfDay + TimeSpan.FromSeconds(30);

    static readonly TimeSpan BossIsStillOut = BossSlot.StartOfDay + BossSlot.Length - TimeSpan.FromMinutes(1);

    static readonly TimeSpan ForgerWaits = TimeSpan.FromSeconds(3);

    /// <summary>The player and the nine robots of the guided race.</summary>
    const int GuidedRacers = 10;

    /// <summary>The guided race's five minutes, and a little more for the server's whole seconds.</summary>
    static readonly TimeSpan GuidedRaceRuns = TimeSpan.FromMinutes(5) + TimeSpan.FromSeconds(2);

    /// <summary>Beyond what the starter's tackle can deal in the wait, and within what a fight may report at all.</summary>
    const long ForgedDamage = 50_000;

    [Journey(Long = true)]
    static void StrangersCostAPlayerNothingOnHostedNodes(Journey journey)
    {
        string folder = Path.GetDirectoryName(journey.DataFolder)!;
        using var cluster = new NodeCluster(
            Path.Combine(folder, "nodes"),
            NodeStore.PostgreSql,
            environment: AcrossJourneys.Zone
        );
        // The strangers are players already, each with its device and secret, as a flood from many phones would be.
        List<(int Uid, string Device, string Secret)> strangers;
        using (var offline = cluster.Open())
            strangers =
            [
                .. Enumerable
                    .Range(0, Strangers)
                    .Select(_ =>
                    {
                        string device = NewDevice();
                        var reply = offline.Run(anyone =>
                            Login
                                .Register(
                                    anyone,
                                    new()
                                    {
                                        RegInfo = new() { IMEI = device, RegistType = (int)RegistType.Tourist },
                                    }
                                )
                                .Reply
                        );
                        // Players who have played up to the friends, whose requests open at a level of their own.
                        offline.Run(
                            reply.UID,
                            context => context.Player.Save.Base.Level = context.Tables.FeatureLevel(Features.Friends)
                        );
                        return (reply.UID, device, reply.Secret);
                    }),
            ];
        cluster.StartAll();
        var home = cluster.Endpoint(NodeCluster.FirstNode);

        string victimDevice = NewDevice();
        string victimSecret;
        int victim;
        Stopwatch bound;
        using (var first = Connect(cluster, Victim, home))
        {
            Assert.Equal(StateUnit.OK, first.Register(victimDevice).Msg.State);
            (victim, victimSecret) = (first.UID, first.Secret);
            BindsTheNumber(cluster, first, victimDevice);
            bound = Stopwatch.StartNew();
        }
        ApplicationsLeaveTheSaveItsSize(cluster, strangers, victim, victimDevice, victimSecret);

        using var online = Connect(cluster, Victim, home);
        online.Secret = victimSecret;
        Assert.Equal(StateUnit.OldPlayer, online.Register(victimDevice, victim).Msg.State);
        AScanOfTheRouteLearnsNothing(cluster, victim);
        ALookAlikeOfTheNameIsRefused(cluster, online, strangers[^1]);
        // The code that bound the number holds back the next one for its while.
        Beat(online, PhoneCodes.Between - bound.Elapsed);
        TheHolderStillGetsACode(cluster, online, victimDevice, victimSecret);
        Assert.True(cluster.StopAll(), $"A node did not stop well:\n{cluster.Output}");
    }

    /// <summary>
    /// A stranger at the boss's level, with a starter's tackle, casts at the boss, waits, and reports more damage than its
    /// tackle can have dealt: some counts, and no more than twice what the best honest fights dealt in that time.
    /// </summary>
    [Journey(Long = true)]
    static void AForgerWhoWaitsAtTheBossCountsNoMoreThanHonestFightsApproach(Journey journey)
    {
        using var cluster = new NodeCluster(
            Path.Combine(Path.GetDirectoryName(journey.DataFolder)!, "node"),
            NodeStore.Embedded,
            environment: new Dictionary<string, string> { ["TZ"] = ZoneOfTheBoss() }
        );
        string device = NewDevice();
        (int Uid, string Secret) account;
        using (var offline = cluster.Open())
        {
            var made = offline.Run(anyone => Login.Register(anyone, new() { RegInfo = new() { IMEI = device } })).Reply;
            offline.Run(
                made.UID,
                context => context.Player.Save.Base.Level = context.Tables.FeatureLevel(Features.WorldBoss)
            );
            account = (made.UID, made.Secret);
        }
        cluster.StartAll();
        using (var forger = Connect(cluster, Stranger, cluster.Endpoint(NodeCluster.FirstNode)))
        {
            forger.Secret = account.Secret;
            Assert.Equal(StateUnit.OldPlayer, forger.Register(device, account.Uid).Msg.State);
            ForgesAReport(forger);
        }
        Assert.True(cluster.StopAll(), $"The node did not stop well:\n{cluster.Output}");
    }

    /// <summary>
    /// The zone of whole hours where the world boss is out now, as an operator would pick to host its evening; at the
    /// very ends of the boss's hour, it waits until the boss is surely out.
    /// </summary>
    internal static string ZoneOfTheBoss()
    {
        while (true)
        {
            var now = DateTime.UtcNow;
            int offset = (int)BossSlot.StartOfDay.TotalHours - now.Hour;
            if (offset > 14)
                offset -= 24;
            var there = TimeSpan.FromTicks(
                (now.TimeOfDay + TimeSpan.FromHours(offset + 24)).Ticks % TimeSpan.TicksPerDay
            );
            if (there >= BossIsOut && there < BossIsStillOut)
                // The zone's name counts the hours the other way: Etc/GMT-8 is eight hours ahead of UTC.
                return offset == 0 ? "Etc/UTC" : $"Etc/GMT{(offset > 0 ? "-" : "+")}{Math.Abs(offset)}";
            Thread.Sleep(TimeSpan.FromSeconds(5));
        }
    }

    static void ForgesAReport(BareClient forger)
    {
        Assert.Equal(1, Ask<ResWBSE>(forger, typeof(proto.ReqEntryWBScene), DATA_TYPE.EnterWBScene).State);
        var since = Stopwatch.StartNew();
        Ask<ResFishing>(forger, typeof(proto.ReqWBfishing), DATA_TYPE.WorldBossFishing);
        Thread.Sleep(ForgerWaits);
        Ask<ResDmg>(forger, typeof(proto.ReqUpLoadDamge), DATA_TYPE.UpLoadDamge, new() { ["Dmg"] = ForgedDamage });
        // The server's clock counts whole seconds, at the cast and at the report, and the bound gives a second more for
        // that: by it the report may come up to two seconds later than it did.
        double seconds = since.Elapsed.TotalSeconds + 2;
        double counted = Ask<ResUIBossInfo>(forger, typeof(proto.ReqWBInfo), DATA_TYPE.WBInfo).MyRank.T3;
        Assert.InRange(counted, 1, 2 * BestHonestShare * StarterReachPerSecond * seconds);
    }

    /// <summary>
    /// A forger starts the guided race, lands nothing, and once it is over reports the first place, with the first
    /// place's reward beside: it is mailed the last place's reward from the server's table, which it claims once, and
    /// a second report mails nothing more.
    /// </summary>
    [Journey(Long = true)]
    static void AForgerOfTheGuidedRaceIsPaidTheLastPlaceOnce(Journey journey)
    {
        using var cluster = new NodeCluster(
            Path.Combine(Path.GetDirectoryName(journey.DataFolder)!, "node"),
            NodeStore.Embedded,
            environment: AcrossJourneys.Zone
        );
        (string last, string first) rewards;
        using (var offline = cluster.Open())
            rewards = offline.Run(context =>
                (
                    context.Tables.dicRaceRewards[RaceBands.Of(GuidedRacers - 1)].GuideReward,
                    context.Tables.dicRaceRewards[RaceBands.Of(0)].GuideReward
                )
            );
        Assert.NotEqual(rewards.first, rewards.last);
        cluster.StartAll();
        var home = cluster.Endpoint(NodeCluster.FirstNode);

        string device = NewDevice();
        (int uid, string secret, string start) forger;
        using (var starting = Connect(cluster, Stranger, home))
        {
            Assert.Equal(StateUnit.OK, starting.Register(device).Msg.State);
            string started = Ask<ResTutRace>(starting, typeof(proto.ReqTutRace), DATA_TYPE.TutRace).StartTime;
            forger = (starting.UID, starting.Secret, started);
        }
        // The race runs its five minutes; the forger comes back once it is over, as a game that was closed would.
        Thread.Sleep(GuidedRaceRuns);
        using var client = Connect(cluster, Stranger, home);
        client.Secret = forger.secret;
        Assert.Equal(StateUnit.OldPlayer, client.Register(device, forger.uid).Msg.State);
        var claim = new Dictionary<string, object>
        {
            ["rank"] = "1",
            ["start"] = DateText.Read(forger.start).ToString("s", CultureInfo.InvariantCulture),
            ["end"] = "",
            ["reward"] = rewards.first,
        };
        int Report() => Ask<GuideRace>(client, typeof(proto.ReqGuideRace), DATA_TYPE.RaceGuideReward, claim).State;
        List<ka_MailData> RaceMails() =>
            [
                .. Ask<ResMailInfo>(client, typeof(proto.ReqLoadMailData), DATA_TYPE.LoadMailData)
                    .MailData.Where(mail =>
                        mail.ConditionType == RaceSettlement.RaceRewardMail && mail.m_iRaceID == RaceInfoA.GuidedId
                    ),
            ];

        Assert.Equal(1, Report());
        var mail = Assert.Single(RaceMails());
        (string Id, int Count)[] mailed =
        [
            (mail.Item1Id, mail.Item1Count),
            (mail.Item2Id, mail.Item2Count),
            (mail.Item3Id, mail.Item3Count),
            (mail.Item4Id, mail.Item4Count),
        ];
        Assert.Equal(RewardText.Items(rewards.last).Take(4), mailed.Where(item => item.Id != ""));
        int Claim() =>
            Ask<ResReceiveMailItem>(
                client,
                typeof(proto.ReqReceiveMailItem),
                DATA_TYPE.ReceiveMailItem,
                new() { ["MailID"] = mail.MailID }
            ).State;
        Assert.Equal((1, 0), (Claim(), Claim()));

        Assert.Equal(1, Report());
        Assert.Equal(mail.MailID, Assert.Single(RaceMails()).MailID);
        Assert.True(cluster.StopAll(), $"The node did not stop well:\n{cluster.Output}");
    }

    /// <summary>
    /// Strangers apply to the player until its waiting list is full, and then more: its save stops growing. One of
    /// them sends its day's applications and no more.
    /// </summary>
    static void ApplicationsLeaveTheSaveItsSize(
        NodeCluster cluster,
        List<(int Uid, string Device, string Secret)> strangers,
        int victim,
        string device,
        string secret
    )
    {
        int before = SaveSize(cluster, victim, device, secret);
        StateUnit Apply((int Uid, string Device, string Secret) stranger, int to, int node)
        {
            var on = cluster.Endpoint(cluster.Nodes[node % cluster.Nodes.Count]);
            using var client = Connect(cluster, Stranger, on);
            client.Secret = stranger.Secret;
            Assert.Equal(StateUnit.OldPlayer, client.Register(stranger.Device, stranger.Uid).Msg.State);
            return ApplyTo(client, to);
        }

        var states = strangers.Select((stranger, i) => Apply(stranger, victim, i)).ToList();
        Assert.Equal(Friendships.MostWaiting, states.Count(state => state == StateUnit.OK));
        Assert.All(states.Skip(Friendships.MostWaiting), state => Assert.Equal(StateUnit.HisFriendMax, state));
        int full = SaveSize(cluster, victim, device, secret);
        Assert.InRange(full - before, 0, Friendships.MostWaiting * ApplicationBytes);
        Assert.Equal(StateUnit.HisFriendMax, Apply(strangers[^1], victim, 0));
        Assert.Equal(full, SaveSize(cluster, victim, device, secret));

        // The first stranger has sent one today, and sends the rest of its day's to the others, and no more.
        var sender = strangers[0];
        using var client = Connect(cluster, Stranger, cluster.Endpoint(NodeCluster.FirstNode));
        client.Secret = sender.Secret;
        Assert.Equal(StateUnit.OldPlayer, client.Register(sender.Device, sender.Uid).Msg.State);
        var sent = strangers.Skip(1).Take(Friendships.AppliedPerDay + 5).Select(other => ApplyTo(client, other.Uid));
        Assert.Equal(
            Enumerable
                .Repeat(StateUnit.OK, Friendships.AppliedPerDay - 1)
                .Concat(Enumerable.Repeat(StateUnit.MyFriendMax, 6)),
            sent
        );
    }

    /// <summary>
    /// With the player online on the first node, every id asked of either node's route gets the same answer, a live
    /// node, so that nobody learns from it who is online or where.
    /// </summary>
    static void AScanOfTheRouteLearnsNothing(NodeCluster cluster, int victim)
    {
        // The route answers by the players that the nodes' heartbeats have counted, which must hold still while it is
        // asked: the player online on the first node, and nobody on the second.
        cluster.AwaitCounted((NodeCluster.FirstNode, 1), (NodeCluster.SecondNode, 0));
        var answers = new HashSet<(string, int)>();
        foreach (var node in cluster.Nodes)
        {
            var route = new IPEndPoint(cluster[node].Address, NodeCluster.RoutePort);
            foreach (int uid in Enumerable.Range(victim - 10, 21).Append(0))
            {
                using var asking = Connect(cluster, Stranger, route);
                asking.Send<proto.ReqServerAddr>(WireJson.Write(new ReqRouter { UID = uid }));
                var answer = WireJson.Read<ResAddr>(asking.Receive()!)!;
                Assert.Equal(ResAddr.Open, answer.State);
                answers.Add((answer.IP ?? "", answer.Port));
            }
        }
        var only = Assert.Single(answers);
        Assert.Contains($"{only.Item1}:{only.Item2}", cluster.Nodes.Select(cluster.Address));
    }

    /// <summary>
    /// The player takes a name, and a stranger on the other node may take none that passes for it, in Latin letters and
    /// digits or in another script's, while a name of its own is taken.
    /// </summary>
    static void ALookAlikeOfTheNameIsRefused(
        NodeCluster cluster,
        BareClient online,
        (int Uid, string Device, string Secret) stranger
    )
    {
        static int Rename(BareClient client, string name) =>
            Ask<ResNameSure>(
                client,
                typeof(proto.ReqNameModify),
                DATA_TYPE.NAME_MODIFY,
                new() { ["name"] = name }
            ).State;

        Assert.Equal((int)StateUnit.OK, Rename(online, "Kayla"));
        using var client = Connect(cluster, Stranger, cluster.Endpoint(NodeCluster.SecondNode));
        client.Secret = stranger.Secret;
        Assert.Equal(StateUnit.OldPlayer, client.Register(stranger.Device, stranger.Uid).Msg.State);
        foreach (string lookAlike in (string[])["KayIa", "Kay1a", "KAYLA", "Kаyla"])
            Assert.Equal((int)StateUnit.ERR_NAME, Rename(client, lookAlike));
        Assert.Equal((int)StateUnit.OK, Rename(client, "Kaylee"));
    }

    /// <summary>The player proves a number of its own by its code, and binds it.</summary>
    static void BindsTheNumber(NodeCluster cluster, BareClient game, string device)
    {
        using var phone = Web(cluster, Victim, cluster.Endpoint(NodeCluster.FirstNode));
        Assert.True(Check(phone, device, Code(phone, device).Code));
        Assert.Equal(
            "1",
            game.Operate(
                    typeof(proto.ReqBindAccount),
                    DATA_TYPE.BindAccount,
                    new() { ["Account"] = Number, ["IMEI"] = device }
                )
                .Result![0]
                .Arg1!.Trim('"')
        );
    }

    /// <summary>
    /// A stranger uses up the day's codes of the player's number: each code, which the player's game is shown, it voids
    /// with wrong tries and asks again at once, which the wait between codes refuses, and asks again after the wait,
    /// until the day's count refuses it; a stranger from an address that is new to the number fares no better. Then the
    /// player's game runs on the phone elsewhere, and a new laptop at home, where the player is not online, is given a
    /// code there all the same, as is the player's own computer from the strangers' address, and the laptop logs in.
    /// </summary>
    static void TheHolderStillGetsACode(NodeCluster cluster, BareClient online, string victimDevice, string secret)
    {
        var home = cluster.Endpoint(NodeCluster.FirstNode);
        int codes = 0,
            guesses = 0;
        using (var stranger = Web(cluster, Stranger, home))
        {
            var last = Stopwatch.StartNew();
            for (; ; codes++)
            {
                string phone = NewDevice();
                if (
                    Post(stranger, "sms/code", new PhoneCodes.CodeWanted(Number, phone)).StatusCode != HttpStatusCode.OK
                )
                    break;
                last.Restart();
                string code =
                    TextedCode(online)
                    ?? throw new InvalidOperationException($"The holder's game saw no code:\n{cluster.Output}");
                for (int i = 0; i < PhoneCodes.WrongTries; i++, guesses++)
                    Assert.False(Check(stranger, phone, Wrong(code)));
                if (codes == 0)
                    Assert.False(Check(stranger, phone, code));
                Assert.Equal(
                    HttpStatusCode.BadRequest,
                    Post(stranger, "sms/code", new PhoneCodes.CodeWanted(Number, phone)).StatusCode
                );
                Beat(online, PhoneCodes.Between - last.Elapsed);
            }
        }
        // The number's code that bound it counts in the strangers' day.
        Assert.InRange(codes, PhoneCodes.CodesPerDay - 1, PhoneCodes.CodesPerDay);
        Assert.Equal(codes * PhoneCodes.WrongTries, guesses);
        using (var elsewhere = Web(cluster, Elsewhere, home))
            Assert.Equal(
                HttpStatusCode.BadRequest,
                Post(elsewhere, "sms/code", new PhoneCodes.CodeWanted(Number, NewDevice())).StatusCode
            );

        // The game now runs on the phone, on the road; the laptop at home asks for a code and is given one.
        online.Dispose();
        using var road = Connect(cluster, Elsewhere, home);
        road.Secret = secret;
        Assert.Equal(StateUnit.OldPlayer, road.Register(victimDevice, online.UID).Msg.State);
        string laptop = NewDevice();
        using (var holder = Web(cluster, Victim, home))
        {
            Assert.Equal("", Code(holder, laptop).Code);
            string texted =
                TextedCode(road) ?? throw new InvalidOperationException("The holder's game was texted no code.");
            Assert.True(Check(holder, laptop, texted));
        }
        // So is the player's own computer, which holds its secret, at the strangers' address.
        using (var away = Web(cluster, Stranger, home))
        {
            Assert.Equal("", Code(away, victimDevice).Code);
            string texted =
                TextedCode(road) ?? throw new InvalidOperationException("The holder's game was texted no code.");
            Assert.True(Check(away, victimDevice, texted));
        }
        using var second = Connect(cluster, Victim, home);
        var login = second.Register(laptop, 0, Number, 2);
        Assert.Equal((StateUnit.OldPlayer, online.UID), (login.Msg.State, login.UID));
    }

    /// <summary>Another code of as many digits, which is never the one given.</summary>
    static string Wrong(string code) => code[..^1] + (code[^1] == '0' ? '1' : '0');

    /// <summary>The game beats for the while, as a game does.</summary>
    static void Beat(BareClient game, TimeSpan span)
    {
        var since = Stopwatch.StartNew();
        do
        {
            game.Send<proto.ReqHeartBeat>("");
            Thread.Sleep(TimeSpan.FromSeconds(1));
        } while (since.Elapsed < span);
    }

    static StateUnit ApplyTo(BareClient client, int to)
    {
        var reply = client.Ask<proto.ReqAddFriend, ResponseM>(
            new RequestM
            {
                Code = DATA_TYPE.FriendApply,
                BaseInfo = new() { UID = client.UID },
                I = to,
            }
        );
        return (StateUnit)WireJson.Read<ResFriend>(reply.Result![0].Arg1!)!.State;
    }

    /// <summary>The size of the player's save as its login hands it over.</summary>
    static int SaveSize(NodeCluster cluster, int uid, string device, string secret)
    {
        using var client = Connect(cluster, Victim, cluster.Endpoint(NodeCluster.FirstNode));
        client.Secret = secret;
        var login = client.Register(device, uid);
        Assert.Equal(StateUnit.OldPlayer, login.Msg.State);
        return WireJson.Write(login.Data).Length;
    }

    /// <summary>The code of the next text that the game is sent, skipping other pushes; null if none comes.</summary>
    static string? TextedCode(BareClient game)
    {
        game.Socket.ReceiveTimeout = 10_000;
        while (game.Receive() is { } frame)
        {
            if (WireJson.TryRead<ResCommonData>(frame) is { ClassName: "TextMessage" } text)
                return WireJson.TryRead<string>(text.ResContent ?? "") ?? text.ResContent;
        }
        return null;
    }

    static PhoneCodes.CodeSent Code(HttpClient client, string device)
    {
        var response = Post(client, "sms/code", new PhoneCodes.CodeWanted(Number, device));
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return WireJson.Read<PhoneCodes.CodeSent>(response.Content.ReadAsStringAsync().Result)!;
    }

    static bool Check(HttpClient client, string device, string code) =>
        WireJson
            .Read<PhoneCodes.CodeChecked>(
                Post(client, "sms/check", new PhoneCodes.CodeGiven(Number, device, code))
                    .Content.ReadAsStringAsync()
                    .Result
            )!
            .Verified;

    static HttpResponseMessage Post(HttpClient client, string path, object body) =>
        client.PostAsync(path, new StringContent(WireJson.Write(body))).Result;

    /// <summary>An outsider takes whatever certificate it is shown, from its own computer.</summary>
    static BareClient Connect(NodeCluster cluster, string computer, IPEndPoint server) =>
        new(server, _ => true, cluster[computer].Namespace);

    /// <summary>The web services of a node, in TLS, from a computer of the cluster.</summary>
    static HttpClient Web(NodeCluster cluster, string computer, IPEndPoint server) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                SslOptions = { RemoteCertificateValidationCallback = (_, _, _, _) => true },
                ConnectCallback = (_, _) =>
                    ValueTask.FromResult<Stream>(
                        new NetworkStream(NamespaceSocket.Connect(cluster[computer].Namespace, server).Client, true)
                    ),
            }
        )
        {
            BaseAddress = new($"https://{server}/"),
            DefaultRequestHeaders = { Accept = { new MediaTypeWithQualityHeaderValue("application/json") } },
        };

    static string NewDevice() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    static T Ask<T>(BareClient client, Type request, DATA_TYPE code, Dictionary<string, object>? args = null) =>
        WireJson.Read<T>(
            client.Operate(request, code, args).Result is [var reply, ..]
                ? reply.Arg1!
                : throw new InvalidDataException($"{code} was answered with no record.")
        )!;
}
