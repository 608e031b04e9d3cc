using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Security.Cryptography;
using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>
/// An outside client, a computer of its own on a bridge, in TLS against the server that <c>./serve</c> runs: a guest
/// pays sixty orders for one pack sold once through the server's payment service, and has it once; then a second
/// computer sends the payment service and the iOS receipts what they refuse, as fast as it can, and the log grows by a
/// bounded number of lines.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
static class OnceOnlyPacks
{
    const string Hub = "grants-hub";
    const string ServerHost = "grants-server";
    const string GuestHost = "grants-guest";
    const string FlooderHost = "grants-flooder";
    const int Subnet = 83;

    // Sold once, from level 6 to 29, for 30 yuan.
    const string Pack = "chaoji_01";
    const int PackFen = 3000;
    const int PackLevel = 6;
    const int Orders = 60;
    const int IdsAtOnce = 10;

    const string IosPack = "ios_30_jewel";
    const int Receipts = 500;
    static readonly TimeSpan PaymentFlood = TimeSpan.FromSeconds(10);
    const int FloodSockets = 8;

    [Journey]
    static void SixtyOrdersForAPackSoldOnceGiveItOnceAndRefusalsWriteABoundedLog(Journey journey)
    {
        string data = Path.Combine(Path.GetDirectoryName(journey.DataFolder)!, "once-only");
        Directory.CreateDirectory(data);
        using var network = new TestNetwork(Hub, [ServerHost, GuestHost, FlooderHost], Subnet);
        var guestSpace = network[GuestHost].Namespace;

        // The guest is made from outside, and brought to the pack's levels in the data folder while no server runs.
        string device = NewDevice();
        (int uid, string secret) guest;
        using (var first = Ostrova.Dev.HostedServer.Start(network[ServerHost], data))
        {
            using var client = Connect(first.Endpoint, guestSpace);
            Assert.Equal(StateUnit.OK, client.Register(device).Msg.State);
            guest = (client.UID, client.Secret);
            Assert.Equal(0, first.Interrupt());
        }
        using (var offline = new GameServer(new() { DataFolder = data, Content = new(ContentFolder.Root) }))
            offline.Run(guest.uid, context => context.Player.Save.Base.Level = PackLevel);

        using var server = Ostrova.Dev.HostedServer.Start(network[ServerHost], data);
        try
        {
            using (var player = Connect(server.Endpoint, guestSpace))
            using (var web = Web(guestSpace, server.Endpoint))
            {
                player.Secret = guest.secret;
                Assert.Equal(StateUnit.OldPlayer, player.Register(device, guest.uid).Msg.State);
                SixtyOrdersGiveThePackOnce(player, web);
            }
            // The guest has gone, so that nothing of its own adds to the lines counted.
            RefusalsWriteABoundedLog(server, network[FlooderHost]);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"{failure.Message}\nThe server said, last:\n{string.Join('\n', server.Output.TakeLast(40))}",
                failure
            );
        }
    }

    /// <summary>
    /// Sixty ids, each sent to the payment service to be paid for the pack, side by side: one is taken, and the make-up
    /// delivery gives the pack once.
    /// </summary>
    static void SixtyOrdersGiveThePackOnce(BareClient player, HttpClient web)
    {
        var ids = Enumerable
            .Range(0, Orders / IdsAtOnce)
            .SelectMany(_ =>
                Ask<List<string>>(
                    player,
                    typeof(proto.ReqGetOrderList),
                    DATA_TYPE.GetOrderList,
                    new() { ["Count"] = $"{IdsAtOnce}" }
                )
            )
            .ToList();
        Assert.Equal(Orders, ids.Distinct().Count());

        var outcomes = ids.AsParallel()
            .WithDegreeOfParallelism(8)
            .Select(id =>
                Pay(
                    web,
                    new PaymentStandIn.Asked
                    {
                        UID = player.UID,
                        WebKey = player.WebKey,
                        OrderID = id,
                        ProductID = Pack,
                        Price = PackFen,
                        Charge = true,
                    }
                ).Outcome
            )
            .ToList();
        Console.WriteLine(
            $"{Orders} payments for {Pack}: "
                + string.Join(", ", outcomes.CountBy(outcome => outcome).Select(pair => $"{pair.Value} {pair.Key}"))
        );
        Assert.Equal(1, outcomes.Count(outcome => outcome == PaymentStandIn.Outcomes.Taken));
        Assert.All(
            outcomes.Where(outcome => outcome != PaymentStandIn.Outcomes.Taken),
            outcome => Assert.Equal(PaymentStandIn.Outcomes.Goods, outcome)
        );

        var delivered = Ask<List<ResFindOrder>>(player, typeof(proto.ReqFindOrder), DATA_TYPE.FindOrder);
        Assert.Equal([Pack], delivered.Select(order => order.ProductID));
        Assert.Equal(1, delivered[0].GiftInfo.Buy);
        Assert.Empty(Ask<List<ResFindOrder>>(player, typeof(proto.ReqFindOrder), DATA_TYPE.FindOrder));
        // The goods of one pack, on top of what the guest held.
        int given = delivered[0].GiveEquips.Single(item => item.ID == ItemIds.Jewel).Count;
        Assert.Equal(300, given);

        // Bought, it is refused before any payment, and no id of the sixty is delivered again.
        Assert.Equal(
            PaymentStandIn.Outcomes.Goods,
            Pay(
                web,
                new PaymentStandIn.Asked
                {
                    UID = player.UID,
                    WebKey = player.WebKey,
                    OrderID = ids.First(id => id != delivered[0].OrderID),
                    ProductID = Pack,
                    Price = PackFen,
                }
            ).Outcome
        );
        var results = ids.Select(id =>
                (PayState)
                    Ask<ResPayResult>(
                        player,
                        typeof(proto.ReqPayResult),
                        DATA_TYPE.PayResult,
                        new() { ["OrderID"] = id }
                    ).Status
            )
            .ToList();
        Assert.Equal(1, results.Count(state => state == PayState.Failed));
        Assert.Equal(Orders - 1, results.Count(state => state == PayState.Use));
    }

    /// <summary>
    /// A computer of its own asks the payment service for orders that are not its own, from eight sockets for ten
    /// seconds, and sends five hundred receipts that no store sealed: the log gets a bounded number of lines.
    /// </summary>
    static void RefusalsWriteABoundedLog(Ostrova.Dev.HostedServer server, TestHost flooder)
    {
        using var receipts = Connect(server.Endpoint, flooder.Namespace);
        Assert.Equal(StateUnit.OK, receipts.Register(NewDevice()).Msg.State);
        int before = server.Output.Count;
        var watch = Stopwatch.StartNew();

        int asked = 0;
        var webs = Enumerable.Range(0, FloodSockets).Select(_ => Web(flooder.Namespace, server.Endpoint)).ToList();
        Parallel.ForEach(
            webs,
            web =>
            {
                while (watch.Elapsed < PaymentFlood)
                {
                    var asking = new PaymentStandIn.Asked
                    {
                        UID = receipts.UID,
                        WebKey = "not the session's key",
                        OrderID = $"{receipts.UID}-{Interlocked.Increment(ref asked)}",
                        ProductID = Pack,
                        Price = PackFen,
                        Charge = true,
                    };
                    Assert.Equal(PaymentStandIn.Outcomes.Session, Pay(web, asking).Outcome);
                }
            }
        );
        webs.ForEach(web => web.Dispose());

        for (int i = 0; i < Receipts; i++)
        {
            var request = new IosVerifyReq
            {
                Level = 1,
                Encode = Convert.ToBase64String(RandomNumberGenerator.GetBytes(64)),
                ProductID = IosPack,
            };
            var answer = Ask<ResPayResult>(
                receipts,
                typeof(proto.ReqPayResult),
                DATA_TYPE.PayResultIos,
                new() { ["IosVerifyReq"] = WireJson.Write(request) }
            );
            Assert.Equal(-1, answer.Status);
        }
        var flooded = watch.Elapsed;
        Thread.Sleep(RefusalLines.CountEvery + TimeSpan.FromSeconds(1));

        var written = server.Output.Skip(before).ToList();
        int most =
            RefusalLines.Remote.Tries
            + (int)(flooded / RefusalLines.Remote.Every)
            + (int)((flooded + RefusalLines.CountEvery) / RefusalLines.CountEvery)
            + 4;
        Console.WriteLine(
            $"{asked} refused payments and {Receipts} unsealed receipts in {flooded.TotalSeconds:F0} s wrote "
                + $"{written.Count} lines, of at most {most}."
        );
        Assert.True(asked > most * 10, $"Only {asked} payments were asked for.");
        Assert.InRange(written.Count, 1, most);
        Assert.Contains(written, line => line.Contains($"more refusals of {flooder.Address} were not written."));
    }

    static PaymentStandIn.Answer Pay(HttpClient web, PaymentStandIn.Asked asked)
    {
        using var response = web.PostAsync(PaymentStandIn.Path, new StringContent(WireJson.Write(asked))).Result;
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return WireJson.Read<PaymentStandIn.Answer>(response.Content.ReadAsStringAsync().Result)!;
    }

    /// <summary>The server's web services in TLS, from a computer of the network, taking whatever certificate it shows.</summary>
    static HttpClient Web(string space, IPEndPoint server) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                SslOptions = { RemoteCertificateValidationCallback = (_, _, _, _) => true },
                ConnectCallback = (_, _) =>
                    ValueTask.FromResult<Stream>(
                        new NetworkStream(Ostrova.Dev.NamespaceSocket.Connect(space, server).Client, true)
                    ),
            }
        )
        {
            BaseAddress = new($"https://{server}/"),
            DefaultRequestHeaders = { Accept = { new MediaTypeWithQualityHeaderValue("application/json") } },
        };

    static BareClient Connect(IPEndPoint endpoint, string space) => new(endpoint, _ => true, space);

    static string NewDevice() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    static T Ask<T>(BareClient client, Type request, DATA_TYPE code, Dictionary<string, object>? args = null) =>
        WireJson.Read<T>(
            client.Operate(request, code, args).Result is [var reply, ..]
                ? reply.Arg1!
                : throw new InvalidDataException($"{code} was answered with no record.")
        )!;
}
