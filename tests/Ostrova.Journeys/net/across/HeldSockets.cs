using System.Diagnostics;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Text;
using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>
/// Five outside computers on a bridge hold every place of the server that <c>./serve</c> runs, in TLS: half of each
/// one's sockets have asked one HTTP question and keep still, as a client keeps them for the next, and the other half
/// have begun a handshake and never go on with it. Newcomers from a sixth get in within a second of what it takes on
/// the idle server, each in the place of the idlest socket of an address that holds the most: one in its handshake,
/// the others between HTTP requests. Then one computer begins handshakes as fast as it can: the server begins them at the rate that one
/// address is given, spends a small share of a core on them, and a newcomer still gets in. The server is started with
/// 1,024 descriptors, so that its places (768, a quarter for each address) fill at a tenth of the default 10,000.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
static class HeldSockets
{
    const string Hub = "sockets-hub";
    const string ServerHost = "sockets-server";
    const string NewcomerHost = "sockets-newcomer";
    const string ShakerHost = "sockets-shaker";
    static readonly string[] Holders = ["sockets-a", "sockets-b", "sockets-c", "sockets-d", "sockets-e"];

    const int OpenFiles = 1024;

    // The server keeps back 256 descriptors of 1,024.
    const int Places = OpenFiles - 256;

    // Newcomers one after another while every place is held: each pushes out one socket of an address that holds the
    // most, and three addresses hold one more than the other two.
    const int Newcomers = 3;

    // The record header of a handshake's first message, which announces more than ever follows.
    static readonly byte[] HalfAHello = [0x16, 0x03, 0x01, 0x02, 0x00];

    static readonly TimeSpan FloodTime = TimeSpan.FromSeconds(8);
    const int FloodingAtOnce = 64;

    // What the handshakes that the flood gets may cost the server: at the rate of one address they took 0.08 cores, and
    // without the bound 0.84 from this flood, which the robots' own side held back, and three from a faster one.
    const double FloodCores = 0.5;

    [Journey(Long = true)]
    static void FiveAddressesHoldEveryPlaceInHandshakesAndHttpAndANewcomerStillGetsIn(Journey journey)
    {
        string data = Path.Combine(Path.GetDirectoryName(journey.DataFolder)!, "held");
        Directory.CreateDirectory(data);
        using var network = new TestNetwork(Hub, [ServerHost, NewcomerHost, ShakerHost, .. Holders], subnet: 82);
        using var server = HostedServer.Start(network[ServerHost], data, OpenFiles);
        string newcomer = network[NewcomerHost].Namespace;
        var held = new List<Held>();
        var newcomers = new List<BareClient>();
        try
        {
            GetsIn(server.Endpoint, newcomer).Dispose();
            var idle = Stopwatch.StartNew();
            GetsIn(server.Endpoint, newcomer).Dispose();
            var reference = idle.Elapsed;

            held.AddRange(
                Holders
                    .Select(
                        (holder, i) => (holder, count: Places / Holders.Length + (i < Places % Holders.Length ? 1 : 0))
                    )
                    .AsParallel()
                    .SelectMany(each => Hold(server.Endpoint, network[each.holder], each.count))
            );
            Assert.Equal(Places, held.Count(socket => socket.Open));
            // The first computer's HTTP sockets ask again, so that its idlest is one that is still in its handshake.
            var first = network[Holders[0]].Address;
            held.Where(socket => socket.From.Equals(first) && socket.Tls != null)
                .ToList()
                .ForEach(socket => socket.Ask());

            foreach (int _ in Enumerable.Range(0, Newcomers))
            {
                var watch = Stopwatch.StartNew();
                newcomers.Add(GetsIn(server.Endpoint, newcomer));
                var waited = watch.Elapsed;
                Console.WriteLine(
                    $"With every place held, a newcomer got in after {waited.TotalMilliseconds:F0} ms, on the idle server after {reference.TotalMilliseconds:F0} ms."
                );
                Assert.True(waited < reference + TimeSpan.FromSeconds(1), $"The newcomer waited {waited}.");
            }
            // One socket of each address that held the most gave way, and no other: its idlest, in its handshake or
            // between HTTP requests.
            var pushedOut = Steady(() => held.Where(socket => !socket.Open).ToList());
            Assert.Equal(
                Holders
                    .Take(Places % Holders.Length)
                    .Select((holder, i) => (Computer: $"{network[holder].Address}", InHandshake: i == 0))
                    .Order(),
                pushedOut.Select(socket => (Computer: $"{socket.From}", InHandshake: socket.Tls == null)).Order()
            );

            held.ForEach(socket => socket.Dispose());
            held.Clear();
            Thread.Sleep(TimeSpan.FromSeconds(2));
            HandshakesFromOneAddressAreBounded(server, network[ShakerHost], newcomer, reference);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"{failure.Message}\nThe server said, last:\n{string.Join('\n', server.Output.TakeLast(40))}",
                failure
            );
        }
        finally
        {
            held.ForEach(socket => socket.Dispose());
            newcomers.ForEach(client => client.Dispose());
        }
    }

    /// <summary>
    /// One address connects as fast as it can from many sockets at once, each closing once its handshake is done: the
    /// server begins no more of them than an address is given, and a newcomer gets in meanwhile.
    /// </summary>
    static void HandshakesFromOneAddressAreBounded(
        HostedServer server,
        TestHost shaker,
        string newcomer,
        TimeSpan reference
    )
    {
        int done = 0;
        int closed = 0;
        var used = server.ProcessorTime;
        var clock = Stopwatch.StartNew();
        var flood = Enumerable
            .Range(0, FloodingAtOnce)
            .Select(_ =>
                Task.Factory.StartNew(
                    () =>
                    {
                        while (clock.Elapsed < FloodTime)
                            try
                            {
                                new BareClient(server.Endpoint, _ => true, shaker.Namespace).Dispose();
                                Interlocked.Increment(ref done);
                            }
                            catch (Exception e) when (e is IOException or AuthenticationException or SocketException)
                            {
                                Interlocked.Increment(ref closed);
                            }
                    },
                    TaskCreationOptions.LongRunning
                )
            )
            .ToArray();
        Thread.Sleep(FloodTime / 2);
        var watch = Stopwatch.StartNew();
        GetsIn(server.Endpoint, newcomer).Dispose();
        var waited = watch.Elapsed;
        Task.WaitAll(flood);
        var elapsed = clock.Elapsed;
        double cores = (server.ProcessorTime - used) / elapsed;

        int most =
            Connections.HandshakesAtOnce + (int)Math.Ceiling(Connections.HandshakesASecond * elapsed.TotalSeconds);
        Console.WriteLine(
            $"One address flooding from {FloodingAtOnce} sockets at once for {elapsed.TotalSeconds:F1} s got {done} handshakes ({most} at most) and {closed} closed; the server took {cores:F2} cores, and a newcomer got in after {waited.TotalMilliseconds:F0} ms."
        );
        Assert.InRange(done, Connections.HandshakesASecond, most);
        Assert.True(cores < FloodCores, $"The flood took {cores:F2} cores of the server.");
        Assert.True(waited < reference + TimeSpan.FromSeconds(1), $"The newcomer waited {waited}.");
    }

    /// <summary>A guest on a socket of its own, logged in.</summary>
    static BareClient GetsIn(IPEndPoint endpoint, string space)
    {
        var client = new BareClient(endpoint, _ => true, space);
        try
        {
            Assert.Equal(StateUnit.OK, client.Register(NewDevice()).Msg.State);
            return client;
        }
        catch
        {
            client.Dispose();
            throw;
        }
    }

    /// <summary>Half of the sockets ask one HTTP question and keep still; the others begin a handshake and stop.</summary>
    static List<Held> Hold(IPEndPoint endpoint, TestHost holder, int count)
    {
        var sockets = new List<Held>();
        try
        {
            for (int i = 0; i < count / 2; i++)
                sockets.Add(KeptAlive(endpoint, holder));
            for (int i = count / 2; i < count; i++)
            {
                var tcp = NamespaceSocket.Connect(holder.Namespace, endpoint);
                tcp.Client.Send(HalfAHello);
                sockets.Add(new(holder.Address, tcp, null));
            }
            return sockets;
        }
        catch
        {
            sockets.ForEach(socket => socket.Dispose());
            throw;
        }
    }

    static Held KeptAlive(IPEndPoint endpoint, TestHost holder)
    {
        var tcp = NamespaceSocket.Connect(holder.Namespace, endpoint);
        tcp.ReceiveTimeout = 30_000;
        var tls = new SslStream(tcp.GetStream(), false, (_, _, _, _) => true);
        try
        {
            tls.AuthenticateAsClient(new SslClientAuthenticationOptions { TargetHost = "" });
            var socket = new Held(holder.Address, tcp, tls);
            socket.Ask();
            return socket;
        }
        catch
        {
            tls.Dispose();
            tcp.Dispose();
            throw;
        }
    }

    /// <summary>Reads an HTTP answer whole, by its length or its chunks, so that the socket is left between requests.</summary>
    static void ReadAnswer(Stream stream)
    {
        var answer = new StringBuilder();
        var buffer = new byte[4096];
        while (!Whole(answer.ToString()))
        {
            int count = stream.Read(buffer);
            if (count == 0)
                throw new IOException($"The server closed the socket before it answered: {answer}");
            answer.Append(Encoding.ASCII.GetString(buffer, 0, count));
        }
    }

    static bool Whole(string answer)
    {
        int end = answer.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        if (end < 0)
            return false;
        var length = System.Text.RegularExpressions.Regex.Match(
            answer[..end],
            @"content-length: *(\d+)",
            System.Text.RegularExpressions.RegexOptions.IgnoreCase
        );
        return length.Success
            ? answer.Length >= end + 4 + int.Parse(length.Groups[1].Value)
            : answer.EndsWith("\r\n0\r\n\r\n", StringComparison.Ordinal);
    }

    /// <summary>What the read gives once it has given as many five times running.</summary>
    static List<Held> Steady(Func<List<Held>> read)
    {
        var last = read();
        for (int settled = 0; settled < 5; Thread.Sleep(200))
        {
            var now = read();
            (settled, last) = (now.Count == last.Count ? settled + 1 : 0, now);
        }
        return last;
    }

    static string NewDevice() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    /// <summary>A socket of a holder, with its TLS where it got that far.</summary>
    sealed record Held(IPAddress From, TcpClient Tcp, SslStream? Tls) : IDisposable
    {
        /// <summary>Whether the server still holds it: one closed reads as ended or reset.</summary>
        public bool Open
        {
            get
            {
                try
                {
                    return !Tcp.Client.Poll(TimeSpan.Zero, SelectMode.SelectRead) || Tcp.Client.Available > 0;
                }
                catch (Exception e) when (e is SocketException or ObjectDisposedException)
                {
                    return false;
                }
            }
        }

        /// <summary>Posts to the payment service's stand-in, and reads its answer whole.</summary>
        public void Ask()
        {
            Tls!.Write(
                Encoding.ASCII.GetBytes("POST /pay/standin HTTP/1.1\r\nHost: server\r\nContent-Length: 2\r\n\r\n{}")
            );
            ReadAnswer(Tls);
        }

        public void Dispose()
        {
            Tls?.Dispose();
            Tcp.Dispose();
        }
    }
}
