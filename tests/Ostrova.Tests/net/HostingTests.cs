/*
 * Starts the server program in a network namespace and checks it from outside, by what it answers,
 * prints, logs and leaves in its data folder. Each test starts its servers on folders beneath one
 * temporary folder and talks to them through BareClient, an HttpClient or a plain socket, trusting
 * the fingerprint that the server reports. Starting on a folder again shows what outlives a
 * server, so the first must have stopped by then. Tests that set the game's process-wide trust
 * hook or data folder put them back in a finally block.
 */
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The server program beyond loopback, in a network namespace of the test's own, and the game's pins.</summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class HostingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so neither the namespace nor the
    /// folder is shared between tests.
    /// </summary>
    readonly NetworkNamespace space = NetworkNamespace.Make();
    readonly TemporaryFolder folder = new();

    /// <summary>
    /// The using declarations in a test have ended its servers before this runs, so none still
    /// writes to the folder when it is deleted.
    /// </summary>
    public void Dispose()
    {
        space.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task BeyondLoopbackEveryPortSpeaksTlsOnlyWithTheCertificateItKeeps()
    {
        string data = Path.Combine(folder.Path, "server");
        string firstFingerprint;
        // The block ends the server before the same folder is served again at the end of the test;
        // two at once would be refused.
        using (var server = HostedServer.Start(space, data))
        {
            firstFingerprint = server.Fingerprint;
            foreach (var endpoint in (System.Net.IPEndPoint[])[server.Endpoint, server.RouteEndpoint])
            {
                // Both a well-formed frame of the game and a plain HTTP request are tried, so the
                // silence is due to the missing TLS and not to a malformed message.
                Assert.Null(PlainAnswer(endpoint, new Frame(Heartbeat, []).ToBytes(PacketHeader.FirstTag)));
                Assert.Null(PlainAnswer(endpoint, "GET /legal/privacy.en.txt HTTP/1.1\r\nHost: x\r\n\r\n"u8.ToArray()));
            }

            using var game = new BareClient(server.Endpoint, Pinned(server));
            game.Send<proto.ReqHeartBeat>("");
            Assert.Equal("", game.Receive());
            // Compares the certificate shown on the connection with the fingerprint that the
            // server reports, which the other checks rely on.
            Assert.Equal(server.Fingerprint, Fingerprint.Of(game.ServerCertificate!));

            // The route hands out the address that the client reached, not loopback.
            using var route = new BareClient(server.RouteEndpoint, Pinned(server));
            route.Send<proto.ReqServerAddr>(WireJson.Write(new ReqRouter()));
            var answer = WireJson.Read<ResAddr>(route.Receive()!);
            Assert.Equal((space.Address.ToString(), HostedServer.GamePort), (answer.IP, answer.Port));

            // Each port answers what the other does: ./play --server asks the route on the game port it is given, and
            // a game given the route port plays there.
            using var routeOnTheGamePort = new BareClient(server.Endpoint, Pinned(server));
            // The same question on the other port must give the same address and port as the route
            // gave above.
            routeOnTheGamePort.Send<proto.ReqServerAddr>(WireJson.Write(new ReqRouter()));
            var same = WireJson.Read<ResAddr>(routeOnTheGamePort.Receive()!);
            Assert.Equal((answer.IP, answer.Port), (same.IP, same.Port));
            using var gameOnTheRoutePort = new BareClient(server.RouteEndpoint, Pinned(server));
            gameOnTheRoutePort.Send<proto.ReqHeartBeat>("");
            Assert.Equal("", gameOnTheRoutePort.Receive());

            // The callback replaces the usual check of chain and name, which a certificate that
            // the server made for itself would not pass. A missing certificate is refused.
            using var https = new HttpClient(
                new HttpClientHandler
                {
                    ServerCertificateCustomValidationCallback = (_, certificate, _, _) =>
                        certificate != null && Pinned(server)(certificate),
                }
            );
            foreach (string page in (string[])["privacy.en.txt", "terms.zh.txt"])
                Assert.Equal(
                    File.ReadAllText(ContentFolder.Path("legal", page)),
                    await https.GetStringAsync($"https://{server.Address}/legal/{page}")
                );
            // The mode must be exactly 600: a further bit for the group or others fails, and so
            // does a missing one for the owner.
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(data, ServerCertificate.KeyFile))
            );
        }

        using var again = HostedServer.Start(space, data);
        // The same fingerprint after a restart shows that the certificate was read back from the
        // folder and not made anew.
        Assert.Equal(firstFingerprint, again.Fingerprint);
    }

    [Fact]
    public void WhatTheServerKeepsIsItsOwnersAloneAndItSaysWhenItHasStopped()
    {
        // Masks the lower six permission bits, octal 077.
        const UnixFileMode OthersAndGroup = (UnixFileMode)0b000_111_111;
        string data = Path.Combine(folder.Path, "kept");
        using var server = HostedServer.Start(space, data);
        // Registering a player makes the server store something before its files are listed.
        using (var game = new BareClient(server.Endpoint, Pinned(server)))
            Assert.Equal(StateUnit.OK, game.Register("a device of its own").Msg.State);

        Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(data));
        string[] kept = Directory.GetFiles(data);
        // The first set is the one allowed: a file outside it fails, but a listed file may be
        // absent, as SQLite's -wal and -shm files come and go.
        Assert.Subset(
            new HashSet<string?>
            {
                "server.db",
                "server.db-wal",
                "server.db-shm",
                ServerCertificate.CertificateFile,
                ServerCertificate.KeyFile,
                PaymentSignatures.KeyFile,
                "server.log",
                "server.lock",
            },
            kept.Select(Path.GetFileName).ToHashSet()
        );
        // Mode 600 masked with 077 leaves 0 and passes; 640 would leave 040 and fail.
        Assert.All(kept, file => Assert.Equal((UnixFileMode)0, File.GetUnixFileMode(file) & OthersAndGroup));

        // Interrupt gives the exit code, and the farewell must be the last line printed, with
        // nothing after it.
        Assert.Equal(0, server.Interrupt());
        Assert.Equal("The server has stopped.", server.Output[^1]);
    }

    /// <summary>
    /// A second server is kept out of a data folder that one serves, wherever it would listen, and one on a port that is
    /// taken names it as it is, with no scheme that the port does not speak. The first logs in its folder.
    /// </summary>
    [Fact]
    public void ASecondServerOnTheFolderOrThePortIsRefusedAndTheFirstLogsInItsFolder()
    {
        string data = Path.Combine(folder.Path, "held");
        using var elsewhere = NetworkNamespace.Make();
        using (var server = HostedServer.Start(space, data))
        {
            // The second server starts in another namespace, where the port is free, so that the
            // data folder is the only thing the two can quarrel over. Start throws with the
            // server's own words in the message.
            string refused = Assert
                .Throws<InvalidOperationException>(() => HostedServer.Start(elsewhere, data))
                .Message;
            Assert.Contains($"Another server is already running on the data folder {data}.", refused);

            using var other = new TemporaryFolder();
            // Now the other way round: the same namespace with a fresh folder leaves only the port
            // in conflict.
            refused = Assert.Throws<InvalidOperationException>(() => HostedServer.Start(space, other.Path)).Message;
            Assert.Contains($"{server.Endpoint} is in use by another program.", refused);
            Assert.DoesNotContain("://", refused);
            Assert.Equal(0, server.Interrupt());
        }
        // Read after the server has stopped, so that its last line is in the file.
        string[] logged = File.ReadAllLines(Path.Combine(data, "server.log"));
        Assert.Contains(logged, line => line.EndsWith($"in TLS only.", StringComparison.Ordinal));
        // The space before the sentence shows that something precedes it on a log line, whereas
        // the printed line is the bare sentence.
        Assert.EndsWith(" The server has stopped.", logged[^1]);
        // Once the first has stopped, the folder serves again.
        using var again = HostedServer.Start(elsewhere, data);
        Assert.Equal(0, again.Interrupt());
    }

    [Fact]
    public async Task TheGamesRequestsLeaveNoSocketForTheServerToCutWhileASilentOneIsStillCut()
    {
        using var server = HostedServer.Start(space, Path.Combine(folder.Path, "quiet"));
        // The hook is static and the game's handler consults it, so it is set before the first
        // request and cleared in the finally block.
        WebRequest.ServerTrust = (_, _, certificate) => Fingerprint.Of(certificate) == server.Fingerprint;
        try
        {
            // The game's own handler is used because its way of pooling connections is what is
            // under test.
            using var http = new HttpClient(WebRequest.NewHandler());
            string page = $"https://{server.Address}/legal/privacy.en.txt";
            // Requests given up while their connection is made, which the pool keeps, and requests that overlap, so
            // that the pool opens connections for requests that another connection takes first.
            for (int i = 0; i < 5; i++)
            {
                using var hurry = new CancellationTokenSource(TimeSpan.FromMilliseconds(1));
                try
                {
                    // Whether a request is cancelled or finishes within the millisecond, the loop
                    // goes on; the test needs no particular outcome here.
                    await http.GetStringAsync(page, hurry.Token);
                }
                catch (OperationCanceledException) { }
            }
            var overlapping = new List<Task>();
            for (int i = 0; i < 40; i++)
            {
                overlapping.Add(http.GetStringAsync(page));
                // The pauses run from 0 to 6 milliseconds and start over, about 115 in all, so
                // requests start at uneven distances while earlier ones are still under way.
                await Task.Delay(i % 7);
            }
            await Task.WhenAll(overlapping);

            // A socket that says nothing, as those of a flood do.
            using var silent = new BareClient(server.Endpoint, Pinned(server));
            // The server names a connection by the client's port, so this port tells the silent
            // socket from those of the pool.
            int port = ((System.Net.IPEndPoint)silent.Socket.LocalEndPoint!).Port;
            // The wait must outlast the server's patience with a silent connection, or the line
            // looked for below would not be there yet.
            await Task.Delay(TimeSpan.FromSeconds(13));
            // The list must hold exactly this one line. A cut connection of the HTTP pool would
            // add another and fail the test.
            Assert.Equal(
                [$"Cut the connection from port {port}, which sent nothing and had not registered."],
                server.Output.Where(line => line.StartsWith("Cut", StringComparison.Ordinal))
            );
        }
        finally
        {
            WebRequest.ServerTrust = null;
        }
    }

    [Fact]
    public void OpensslPrintsTheFingerprintAsTheDocsSay()
    {
        string data = Path.Combine(folder.Path, "told");
        using var server = HostedServer.Start(space, data);
        var commands = ProjectDocs.Commands("docs/server.md", "openssl");
        // Fails when the docs gain or lose a command, so that the loop cannot pass by running
        // none.
        Assert.Equal(2, commands.Count);
        foreach (string command in commands)
        {
            // The folder and address that the docs use as examples are swapped for those of this
            // server. The text must match to the letter; otherwise the command runs against the
            // example itself.
            string here = command
                .Replace("/srv/ostrova/", data + "/", StringComparison.Ordinal)
                .Replace("192.168.1.20:7668", server.Address, StringComparison.Ordinal);
            // With pipefail the shell reports a failure from any command in the pipe, where
            // otherwise only the last one's exit code would count.
            var shell = System.Diagnostics.Process.Start(
                new System.Diagnostics.ProcessStartInfo("bash", ["-o", "pipefail", "-c", here])
                {
                    RedirectStandardOutput = true,
                }
            )!;
            // Output is read to its end before the wait, since a process that fills the pipe while
            // nobody reads it would not exit.
            string printed = shell.StandardOutput.ReadToEnd();
            Assert.True(shell.WaitForExit(30_000));
            // The commands print the bare digest, so the prefix of the server's form is added
            // before comparing.
            Assert.Equal((0, server.Fingerprint), (shell.ExitCode, "SHA256:" + printed.Trim()));
        }
    }

    [Fact]
    public void TheOperatorsCertificateIsUsedAndAKeyOfAnotherIsRefused()
    {
        var (certificate, key) = OperatorsPem("ours");
        using (
            var server = HostedServer.Start(
                space,
                Path.Combine(folder.Path, "a"),
                "--certificate",
                certificate,
                "--key",
                key
            )
        )
        {
            // Worked out from the files themselves, so the server's report is compared with an
            // independent value.
            string expected = Fingerprint.Of(X509Certificate2.CreateFromPemFile(certificate, key));
            Assert.Equal(expected, server.Fingerprint);
            using var game = new BareClient(server.Endpoint, shown => Fingerprint.Of(shown) == expected);
            // With a certificate given, the server writes no key of its own into its data folder.
            Assert.False(File.Exists(Path.Combine(folder.Path, "a", ServerCertificate.KeyFile)));
        }

        var (_, otherKey) = OperatorsPem("other");
        // The first certificate is paired with the second key. The two do not belong together, and
        // the server must refuse to start.
        var refusal = Assert.Throws<InvalidOperationException>(() =>
            HostedServer.Start(space, Path.Combine(folder.Path, "b"), "--certificate", certificate, "--key", otherKey)
        );
        Assert.Contains("cannot be used", refusal.Message);
    }

    [Fact]
    public async Task TheGamePinsAServerAtTheFirstMeetingAndRefusesAChangedCertificate()
    {
        string before = App.DataFolder;
        App.DataFolder = Path.Combine(folder.Path, "game");
        WebRequest.ServerTrust = ServerPins.Admits;
        string pins = Path.Combine(App.DataFolder, ServerPins.FileName);
        const string MetBefore = "lagoon.example:7668 SHA256:AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA";
        Directory.CreateDirectory(App.DataFolder);
        File.WriteAllLines(pins, [MetBefore]);
        try
        {
            using var http = new HttpClient(WebRequest.NewHandler());
            string first;
            using (var server = HostedServer.Start(space, Path.Combine(folder.Path, "first")))
            {
                first = server.Fingerprint;
                Assert.NotEmpty(await http.GetStringAsync($"https://{server.Address}/legal/privacy.en.txt"));
                // A second request to the same server must not add a second pin, as the list
                // compared below has one line for it.
                Assert.NotEmpty(await http.GetStringAsync($"https://{server.Address}/legal/terms.en.txt"));
            }
            Assert.Equal([MetBefore, $"{space.Address}:{HostedServer.GamePort} {first}"], Pinned());

            // Another server's certificate at the same address, as when someone stands in between.
            using var impostor = HostedServer.Start(space, Path.Combine(folder.Path, "second"));
            // A new handler has no connections in its pool, so the request must make one and meet
            // the other certificate.
            using var fresh = new HttpClient(WebRequest.NewHandler());
            await Assert.ThrowsAsync<HttpRequestException>(() =>
                fresh.GetStringAsync($"https://{impostor.Address}/legal/terms.en.txt")
            );
            // Set by the refusal just above, so it is read only after the request has failed.
            var changed = ServerPins.Changed!;
            Assert.Equal(
                (impostor.Address, first, impostor.Fingerprint, 2, pins),
                (changed.Server, changed.Was, changed.Now, changed.Line, changed.File)
            );
            foreach (string text in (string[])[changed.English, changed.Chinese, changed.LogLine])
                Assert.All((string[])[first, impostor.Fingerprint, pins, "2"], part => Assert.Contains(part, text));
            Assert.Contains("delete line 2 of", changed.LogLine);
            // The refusal leaves the old pin in place; the new certificate is not written over it.
            Assert.Equal([MetBefore, $"{space.Address}:{HostedServer.GamePort} {first}"], Pinned());

            // Reads the file anew at each call. Inside this test the name hides the class's method
            // that takes a server.
            List<string> Pinned() => [.. File.ReadAllLines(pins)];
        }
        finally
        {
            // These are process-wide, so they are reset even when an assertion fails, or a later
            // test would inherit them.
            ServerPins.Forget();
            WebRequest.ServerTrust = null;
            App.DataFolder = before;
        }
    }

    [Fact]
    public async Task PostsThatNothingAnswersAndSocketsClosedForTheirFramesWriteABoundedNumberOfLines()
    {
        using var server = HostedServer.Start(space, Path.Combine(folder.Path, "flooded"));
        using var https = new HttpClient(
            new HttpClientHandler
            {
                ServerCertificateCustomValidationCallback = (_, certificate, _, _) =>
                    certificate != null && Pinned(server)(certificate),
            }
        );
        const int Posts = 60;
        const int Sockets = 30;
        // Started before the first post, so that the elapsed time covers the whole flood.
        var flooding = System.Diagnostics.Stopwatch.StartNew();
        for (int i = 0; i < Posts; i++)
        {
            // A path with a line break of its own, which the log writes as an escape.
            using var answer = await https.PostAsync(
                $"https://{server.Address}/nothing%0Ahere{i}",
                new StringContent("")
            );
            Assert.Equal(System.Net.HttpStatusCode.NotFound, answer.StatusCode);
        }
        for (int i = 0; i < Sockets; i++)
        {
            using var client = new BareClient(server.Endpoint, Pinned(server));
            // The client sends a kind of message that is a reply, and the server closes the
            // connection for it.
            client.Send<proto.ResCommon>("");
            try
            {
                // A closed connection shows either as null or as an IOException, and both are
                // accepted; an answer fails the test.
                Assert.Null(client.Receive());
            }
            catch (IOException) { }
        }

        static bool Flooding(string line) =>
            line.StartsWith("Nothing answers a post", StringComparison.Ordinal)
            || line.StartsWith("Closed the connection from port", StringComparison.Ordinal);
        // Counted before the wait, as the first part of the sum checked at the end.
        int written = server.Output.Count(Flooding);
        // One more line for each span of the allowance that the flood took, however slow the machine.
        int spans = (int)(flooding.Elapsed / RefusalLines.Remote.Every) + 1;
        // With spans of 10 seconds, a flood of 25 gives 2 whole spans plus 1, so at most 3 lines
        // beyond the allowance.
        Assert.InRange(written, RefusalLines.Remote.Tries, RefusalLines.Remote.Tries + spans);
        // Had the line break in the path been printed as it is, the rest of the path would begin a
        // line with "here".
        Assert.DoesNotContain(server.Output, line => line.StartsWith("here", StringComparison.Ordinal));
        // Waits for one full counting interval and two seconds more, so that the summary of
        // unwritten lines has been printed.
        await Task.Delay(RefusalLines.CountEvery + TimeSpan.FromSeconds(2));
        // Nothing may be lost: lines written and lines counted must make 90. If 20 were written,
        // the summaries, each beginning with its number, must add up to 70.
        Assert.Equal(
            Posts + Sockets,
            written
                + server
                    .Output.Where(line => line.EndsWith("were not written.", StringComparison.Ordinal))
                    .Sum(line => int.Parse(line.Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture))
        );
    }

    static readonly uint Heartbeat = MessageMetaSet.Catalogue.GetByType<proto.ReqHeartBeat>().id;

    /// <summary>
    /// Compares the fingerprint and nothing else, reading the server's each time the check is
    /// called.
    /// </summary>
    static Func<X509Certificate, bool> Pinned(HostedServer server) =>
        certificate => Fingerprint.Of(certificate) == server.Fingerprint;

    // What a client that speaks no TLS hears back: nothing, as the server closes the connection.
    static byte[]? PlainAnswer(System.Net.IPEndPoint server, byte[] request)
    {
        // If the server kept the connection open without answering, the receive would time out
        // with a socket error that the filter below lets through, failing the test.
        using var plain = new TcpClient { ReceiveTimeout = 20_000 };
        plain.Connect(server);
        plain.Client.Send(request);
        var buffer = new byte[4096];
        try
        {
            // Zero bytes mean that the other side closed in an orderly way. That and a reset both
            // count as no answer.
            int count = plain.Client.Receive(buffer);
            return count == 0 ? null : buffer[..count];
        }
        catch (SocketException e) when (e.SocketErrorCode == SocketError.ConnectionReset)
        {
            return null;
        }
    }

    (string Certificate, string Key) OperatorsPem(string name)
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest(
            $"CN=ostrova.{name}.test",
            key,
            HashAlgorithmName.SHA256,
            RSASignaturePadding.Pkcs1
        );
        // The validity begins a day in the past, so a small difference between clocks does not
        // make the certificate not yet valid.
        using var certificate = request.CreateSelfSigned(
            DateTimeOffset.UtcNow.AddDays(-1),
            DateTimeOffset.UtcNow.AddDays(30)
        );
        // The name is part of both paths, so two pairs made in one test do not overwrite each
        // other.
        string certificatePath = Path.Combine(folder.Path, $"{name}.crt");
        string keyPath = Path.Combine(folder.Path, $"{name}.key");
        File.WriteAllText(certificatePath, certificate.ExportCertificatePem());
        File.WriteAllText(keyPath, key.ExportPkcs8PrivateKeyPem());
        return (certificatePath, keyPath);
    }
}
