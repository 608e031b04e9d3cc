using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Ostrova.Server;
using SkiaSharp;

namespace Ostrova.Journeys;

/// <summary>
/// Ten outside clients, each a computer of its own on a bridge, send crowds of guests to the server that <c>./serve</c>
/// runs, in TLS, while an eleventh is a player who watches the lobby chat. Each address makes as many guests as it may,
/// 600 in all, and every guest says a line at once: the watcher's screen gets the few lines a second that each address
/// may say, not 600. Then 360 of them upload a photo each, of the largest size that the game takes: the server keeps a
/// small copy of each, and once they have left it gives back what they took, measured against itself before they came;
/// they come back with new photos, and those too are kept as copies.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
static class Crowds
{
    const string Hub = "photos-hub";
    const string ServerHost = "photos-server";
    const string WatcherHost = "photos-watcher";
    static readonly string[] Senders = [.. Enumerable.Range(0, 10).Select(n => $"photos-{(char)('a' + n)}")];

    const int WithPhotos = 360;

    // What the server keeps of a photo, as text in its guest's state: its own copy, a few kB whatever the file held. One
    // that kept the files as they came kept 663 kB of text each. What its objects grow by while the guests are online is
    // printed, not bounded: it is mostly the room that the uploads were read into, which the runtime's shared pools keep
    // for reuse and which grows with how many uploads the server holds at once, so that a busy machine made it 211 MB
    // in one run and 526 MB in another for the same 233 MB sent.
    const int KeptPhotoBound = 32 << 10;

    // What the server's objects may hold, once the guests have left and been let go, beyond what they held before the
    // photos came, as a share of what the photos grew them by: they held less than before, as what the server gives
    // back goes, the pools' room with it; one that let go of no state held 104 MB more of 231.
    const double LeftShare = 0.25;

    // A state is let go two minutes after its player's last request, at the next sweep, half a minute on.
    static readonly TimeSpan LetGo = TimeSpan.FromMinutes(2) + TimeSpan.FromSeconds(45);

    [Journey(Long = true)]
    static void CrowdsFromTenAddressesCostOthersABoundedAmount(Journey journey)
    {
        string data = Path.Combine(Path.GetDirectoryName(journey.DataFolder)!, "crowded");
        Directory.CreateDirectory(data);
        using var network = new TestNetwork(Hub, [ServerHost, WatcherHost, .. Senders], subnet: 84);
        using var server = HostedServer.Start(network[ServerHost], data);
        var endpoint = server.Endpoint;
        var guests = new List<BareClient>();
        try
        {
            using var watcher = Connect(endpoint, network[WatcherHost].Namespace);
            Assert.Equal(StateUnit.OK, watcher.Register(NewDevice()).Msg.State);
            using var beats = new Beats();
            beats.Add(watcher);

            var bySender = Senders
                .AsParallel()
                .AsOrdered()
                .Select(sender =>
                    (Space: network[sender].Namespace, Guests: MakeGuests(endpoint, network[sender].Namespace, beats))
                )
                .ToList();
            guests.AddRange(bySender.SelectMany(made => made.Guests));
            Assert.Equal(Senders.Length * NewcomerTries.Remote.Tries, guests.Count);

            // From here on the watcher reads every frame that comes, and beats no more.
            beats.Remove(watcher);
            LinesOfTenAddressesComeAFewASecond(watcher, guests);
            var withPhotos = bySender
                .SelectMany(made => made.Guests.Take(WithPhotos / Senders.Length).Select(guest => (made.Space, guest)))
                .ToList();
            PhotosCostABoundedMemoryThatIsGivenBack(server, data, endpoint, withPhotos, guests, beats);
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
            guests.ForEach(client => client.Dispose());
        }
    }

    static List<BareClient> MakeGuests(IPEndPoint endpoint, string space, Beats beats) =>
        [
            .. Enumerable
                .Range(0, NewcomerTries.Remote.Tries)
                .Select(_ =>
                {
                    var client = Connect(endpoint, space);
                    Assert.Equal(StateUnit.OK, client.Register(NewDevice()).Msg.State);
                    beats.Add(client);
                    return client;
                }),
        ];

    /// <summary>
    /// Beats for each game that waits its turn, as a game does, so that the server does not cut it for falling silent.
    /// A game is beaten only while nothing else uses it: whatever else does holds its lock.
    /// </summary>
    sealed class Beats : IDisposable
    {
        readonly ConcurrentDictionary<BareClient, bool> games = new();
        readonly CancellationTokenSource stop = new();
        readonly Thread thread;

        public Beats()
        {
            thread = new Thread(Run) { IsBackground = true };
            thread.Start();
        }

        public void Add(BareClient game) => games[game] = true;

        public void Remove(BareClient game)
        {
            lock (game)
                games.TryRemove(game, out _);
        }

        void Run()
        {
            while (!stop.Token.WaitHandle.WaitOne(TimeSpan.FromSeconds(4)))
                foreach (var game in games.Keys)
                {
                    if (!Monitor.TryEnter(game))
                        continue;
                    try
                    {
                        if (games.ContainsKey(game))
                        {
                            game.Send<proto.ReqHeartBeat>("");
                            game.ReceiveReply();
                        }
                    }
                    catch (Exception gone) when (gone is IOException or ObjectDisposedException or SocketException) { }
                    finally
                    {
                        Monitor.Exit(game);
                    }
                }
        }

        public void Dispose()
        {
            stop.Cancel();
            thread.Join();
            stop.Dispose();
        }
    }

    /// <summary>
    /// Every guest says a line at once; the watcher counts the lines of the guests that reach it, each second.
    /// </summary>
    static void LinesOfTenAddressesComeAFewASecond(BareClient watcher, List<BareClient> guests)
    {
        var senders = guests.Select(guest => guest.UID).ToHashSet();
        var seen = new ConcurrentQueue<TimeSpan>();
        var clock = Stopwatch.StartNew();
        // The watcher reads until its socket is closed.
        var watching = Task.Run(() =>
        {
            try
            {
                while (watcher.Receive() is { } text)
                {
                    if (
                        WireJson.TryRead<ResCommonData>(text) is { ClassName: "ka_ChatPush", ResContent: { } content }
                        && WireJson.TryRead<ka_ChatPushData>(content) is { } line
                        && senders.Contains(line.UID)
                    )
                        seen.Enqueue(clock.Elapsed);
                }
            }
            catch (Exception closed) when (closed is IOException or ObjectDisposedException) { }
        });

        var began = clock.Elapsed;
        var said = guests
            .AsParallel()
            .WithDegreeOfParallelism(64)
            .Select(guest =>
            {
                lock (guest)
                    return WireJson
                        .Read<ResChatState>(
                            guest
                                .Ask<proto.ReqChatLobby, ResponseM>(
                                    new ReqChatLobbyInfo { Message = $"hello {guest.UID}" }
                                )
                                .Result![0]
                                .Arg1!
                        )!
                        .State;
            })
            .Count(state => state == 1);
        var took = clock.Elapsed - began;
        Thread.Sleep(TimeSpan.FromSeconds(2));
        watcher.Dispose();
        watching.Wait();

        var lines = seen.ToList();
        int busiestSecond =
            lines.Count == 0
                ? 0
                : lines.Max(at => lines.Count(other => other >= at && other < at + TimeSpan.FromSeconds(1)));
        double seconds = Math.Max(took.TotalSeconds, 1);
        int most =
            Senders.Length
            * (ChatLines.Remote.Tries + (int)Math.Ceiling(seconds / ChatLines.Remote.Every.TotalSeconds));
        Console.WriteLine(
            $"{guests.Count} guests of {Senders.Length} addresses each said a line in {took.TotalSeconds:F1} s: {said} were "
                + $"said, {lines.Count} reached the watcher, {busiestSecond} in its busiest second."
        );
        Assert.Equal(said, lines.Count);
        Assert.InRange(lines.Count, Senders.Length, most);
        Assert.InRange(
            busiestSecond,
            1,
            Senders.Length * (ChatLines.Remote.Tries + (int)(1 / ChatLines.Remote.Every.TotalSeconds) + 1)
        );
    }

    /// <summary>
    /// 360 guests upload a photo each, trying again when their address has used up its uploads, as a player would.
    /// They all leave; once the server has let go of them they come back, each with a new photo.
    /// </summary>
    static void PhotosCostABoundedMemoryThatIsGivenBack(
        HostedServer server,
        string data,
        IPEndPoint endpoint,
        List<(string Space, BareClient Guest)> withPhotos,
        List<BareClient> guests,
        Beats beats
    )
    {
        byte[] photo = LargestPhoto();
        var accounts = withPhotos.Select(each => (each.Space, each.Guest.UID, each.Guest.Secret)).ToList();

        long before = LiveHeap.Of(server);
        long residentBefore = server.Memory();
        var took = Upload([.. withPhotos.Select(each => each.Guest)], photo);
        long residentFirst = server.Memory();
        long first = LiveHeap.Of(server);
        AssertKeptAsCopies(data, accounts.Select(account => account.UID));

        guests.ForEach(guest =>
        {
            beats.Remove(guest);
            guest.Dispose();
        });
        guests.Clear();
        // What is given back goes back to the system: the server's memory as the system counts it, once the server
        // has had its collector compact what is left, whatever that collector held before.
        Thread.Sleep(LetGo);
        long left = server.Memory();
        long objectsLeft = LiveHeap.Of(server);

        var again = accounts
            .AsParallel()
            .WithDegreeOfParallelism(32)
            .Select(account =>
            {
                var client = Connect(endpoint, account.Space);
                client.Secret = account.Secret;
                Assert.Equal(StateUnit.OldPlayer, client.Register(NewDevice(), account.UID).Msg.State);
                beats.Add(client);
                return client;
            })
            .ToList();
        guests.AddRange(again);
        Upload(again, photo);
        long second = LiveHeap.Of(server);
        AssertKeptAsCopies(data, accounts.Select(account => account.UID));

        Console.WriteLine(
            $"{withPhotos.Count} guests uploaded a photo of {photo.Length >> 10} kB each in {took.TotalSeconds:F0} s: the "
                + $"server's objects went from {before >> 20} MB to {first >> 20} MB, {objectsLeft >> 20} MB once they had "
                + $"left, and {second >> 20} MB once they had come back with new ones; its memory from {residentBefore >> 20} MB to {residentFirst >> 20} MB, "
                + $"and {left >> 20} MB once they had left."
        );
        Assert.True(
            left - residentBefore < (residentFirst - residentBefore) / 2,
            $"Once they had left, the server held {(left - residentBefore) >> 20} MB of the "
                + $"{(residentFirst - residentBefore) >> 20} MB that the photos took."
        );
        Assert.True(
            objectsLeft - before < LeftShare * (first - before),
            $"Once they had left, the server's objects held {(objectsLeft - before) >> 20} MB of the "
                + $"{(first - before) >> 20} MB that the photos took."
        );
    }

    /// <summary>Each guest's state, as the server stored it, holds one photo, the server's own small copy.</summary>
    static void AssertKeptAsCopies(string data, IEnumerable<int> guests)
    {
        foreach (int guest in guests)
        {
            var photos = LoneServerStore.Read<Avatars.OwnPhotos>(data, guest);
            Assert.True(photos != null, $"The server stored no photo of guest {guest}.");
            string kept = Assert.Single(photos.ByNumber).Value;
            Assert.True(
                kept.Length < KeptPhotoBound,
                $"The server kept {kept.Length >> 10} kB of a photo of guest {guest}."
            );
        }
    }

    static TimeSpan Upload(List<BareClient> guests, byte[] photo)
    {
        string text = Convert.ToBase64String(photo);
        var watch = Stopwatch.StartNew();
        guests
            .AsParallel()
            .WithDegreeOfParallelism(40)
            .ForAll(guest =>
            {
                // A refusal for the address's uploads is tried again later; any other refusal is a fault.
                for (int tries = 0; ; tries++)
                {
                    ResponseM reply;
                    lock (guest)
                        reply = guest.Operate(
                            typeof(proto.ReqSetCustomHead),
                            DATA_TYPE.SetCustomHead,
                            new() { ["imageBytes"] = text }
                        );
                    if (WireJson.Read<HeadRes>(reply.Result![0].Arg1!)!.state == 1)
                        return;
                    Assert.True(tries < 120, $"Guest {guest.UID} could not upload a photo.");
                    Thread.Sleep(TimeSpan.FromSeconds(1));
                }
            });
        return watch.Elapsed;
    }

    /// <summary>A photo of grain, which a JPEG cannot make small, at nearly the largest size that the game takes.</summary>
    static byte[] LargestPhoto()
    {
        var random = new Random(84);
        for (int side = 1024; ; side -= 16)
        {
            using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Opaque);
            var pixels = new byte[side * side * 4];
            random.NextBytes(pixels);
            for (int at = 3; at < pixels.Length; at += 4)
                pixels[at] = 255;
            System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
            using var image = SKImage.FromBitmap(bitmap);
            using var encoded = image.Encode(SKEncodedImageFormat.Jpeg, 80);
            if (encoded.Size <= Photos.MostBytes)
                return encoded.ToArray();
        }
    }

    static BareClient Connect(IPEndPoint endpoint, string space) => new(endpoint, _ => true, space);

    static string NewDevice() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
}
