/*
 * Runs the game against a separately started server and checks how it treats that server's
 * certificate. On first contact the game writes the address and fingerprint to a pins file in its
 * data folder; when a pinned fingerprint differs from the one shown, it stops before play and
 * tells the player which line to delete. A last journey covers the game's own server, which
 * refuses any-address binding, has no certificate and leaves no pins file. The hosted journeys
 * start the server before the launch, since its address goes into the launch options.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>The game on a server that the server program hosts beyond loopback, in a network namespace of its own.</summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
static class HostingJourneys
{
    [Journey]
    static void JoinsAHostedServerInTlsAndPinsItsCertificate(Journey journey)
    {
        // The declarations are disposed in reverse, so the server stops before its folder is
        // deleted and its network namespace goes.
        using var space = NetworkNamespace.Make();
        using var folder = new TemporaryFolder();
        using var server = HostedServer.Start(space, folder.Path);
        journey.Launch(
            () =>
            {
                // The server is another program, which the host does not wait for: the game's time-outs run on the
                // wall clock's time, as for a player.
                AcrossJourneys.KeepPaceWithTheWallClock();
                Host.BootWithoutScene();
                // With no server of its own in the session, the game can only have got its player
                // id from the hosted one.
                Assert.Null(Host.Session.Server);
                Assert.True(AccountX.UID > 0);
                Assert.Equal(
                    [$"{server.Address} {server.Fingerprint}"],
                    File.ReadAllLines(Path.Combine(journey.DataFolder, ServerPins.FileName))
                );

                // The gateway is spoken in TLS too, on the same port and certificate.
                bool accepted = false;
                // The callback is what sets the flag, so the wait ends only when the gateway has
                // accepted the account.
                Cloud.Account(() => accepted = true);
                new Dev.Player().WaitUntil(() => accepted);
            },
            options => options with { Server = server.Address }
        );
    }

    /// <summary>
    /// The pins file is written before the launch, so the game meets a server whose address it
    /// already knows under another fingerprint.
    /// </summary>
    [Journey("en", "zh")]
    static void StopsAtAServerWhoseCertificateHasChanged(Journey journey)
    {
        using var space = NetworkNamespace.Make();
        using var folder = new TemporaryFolder();
        using var server = HostedServer.Start(space, folder.Path);
        string pins = Path.Combine(journey.DataFolder, ServerPins.FileName);
        string pinned = FingerprintOfAnother();
        Directory.CreateDirectory(journey.DataFolder);
        File.WriteAllLines(pins, ["lagoon.example:7668 " + FingerprintOfAnother(), $"{server.Address} {pinned}"]);
        journey.Launch(
            () =>
            {
                var player = new Dev.Player();
                Host.Boot();
                // Waits for the window as well as for the detected change, because the texts are
                // read from the screen next.
                player.WaitUntil(
                    () => ServerPins.Changed != null && ViewTiny_CommonPrompt.Instance != null,
                    seconds: 60
                );
                player.Wait(1);
                string shown = string.Join('\n', player.Texts());
                foreach (string part in (string[])[pinned, server.Fingerprint, pins, server.Address])
                    Assert.Contains(part, shown);
                Assert.Contains(journey.Language == "en" ? "delete line 2 of" : "的第 2 行", shown);
                // Boot has not handed over to the game, so the changed certificate stopped it
                // before play.
                Assert.False(PreStart.HasHandedOver);

                string log = File.ReadAllText(Path.Combine(journey.DataFolder, "ostrova.log"));
                Assert.Contains($"was {pinned}, and is now {server.Fingerprint}", log);
                Assert.Contains($"delete line 2 of {pins}", log);
                // Still two lines: the new fingerprint was not added behind the player's back, and
                // the old entry was not removed.
                Assert.Equal(2, File.ReadAllLines(pins).Length);

                player.Click(journey.Language == "en" ? "Quit" : "退出");
                player.WaitUntil(() => App.QuitRequested);
            },
            options => options with { Server = server.Address }
        );
    }

    [Journey]
    static void TheGamesOwnServerListensOnLoopbackOnly(Journey journey) =>
        journey.Launch(() =>
        {
            // The IPv4 and the IPv6 wildcard are both tried, as each would open the server to
            // other machines.
            foreach (var elsewhere in (IPAddress[])[IPAddress.Any, IPAddress.IPv6Any])
            {
                var refusal = Assert.Throws<LaunchException>(() =>
                    Host.Session.StartServer(options => options with { Address = elsewhere })
                );
                Assert.Contains("loopback only", refusal.Message);
                // A refused start must leave no server in the session, which also gives the next
                // address a clean start.
                Assert.Null(Host.Session.Server);
            }
            Assert.True(IPAddress.IsLoopback(Host.Server.Options.Address));
            Assert.Null(Host.Server.Certificate);
            Host.BootWithoutScene();
            // Checked only after the boot, when a login has had its chance to write a pin; without
            // a certificate there is nothing to pin.
            Assert.False(File.Exists(Path.Combine(journey.DataFolder, ServerPins.FileName)));
        });

    /// <summary>
    /// Makes a new P-256 key at each call, so two calls give different fingerprints and neither
    /// matches the running server's. Only the fingerprint is returned; key and certificate are
    /// disposed here.
    /// </summary>
    static string FingerprintOfAnother()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Someone else", key, HashAlgorithmName.SHA256);
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow, DateTimeOffset.UtcNow.AddDays(1));
        return Fingerprint.Of(certificate);
    }
}
