using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>The windows that say what has gone wrong with the server, where the network has not.</summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
static class HonestWindowJourneys
{
    const string Refused = "does not prove that it comes from player";

    /// <summary>
    /// A game that lost its key after its account had proven itself is told so, once and without trying again, and
    /// may start anew.
    /// </summary>
    [Journey("en", "zh")]
    static void AComputerThatLostItsKeyIsToldSoAndMayStartAnew(Journey journey)
    {
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            journey.Remember("uid", AccountX.UID);
        });
        // The second login shows the key back, after which the device's id alone proves nothing.
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            Assert.Equal(journey.Recall<int>("uid"), AccountX.UID);
            Directory.Delete(Path.Combine(journey.DataFolder, "secrets"), recursive: true);
        });
        journey.Launch(() =>
        {
            var player = new Dev.Player();
            Host.Boot();
            bool english = journey.Language == "en";
            string title = english ? "Account key missing" : "账号密钥缺失";
            player.WaitUntil(() => player.SeesText(title), seconds: 60);
            double shownAt = Time.ExactReal;
            string shown = string.Join('\n', player.Texts());
            Assert.Contains(english ? "no longer holds the account's key" : "本机已不再保存该账号的密钥", shown);
            Assert.DoesNotContain("Error#", shown);

            // The phone's way back is a login, and says so; closed, it leaves the player at the same choice.
            player.Click(english ? "Phone login" : "手机号登录");
            player.WaitFor("ViewTiny_BindPhoneNumber/Close");
            shown = string.Join('\n', player.Texts());
            Assert.Contains(english ? "Phone login" : "手机号登录", shown);
            Assert.DoesNotContain(english ? "Please bind phone number first" : "绑定手机号", shown);
            player.Click("ViewTiny_BindPhoneNumber/Close");
            player.WaitUntil(() => player.SeesText(title), seconds: 10);
            player.Wait(1);

            // Asked once more whether to start anew, the player goes back.
            string anew = english ? "Start anew" : "重新开始";
            string asked = english ? "Give up this account?" : "放弃此账号？";
            player.Click(anew);
            player.WaitUntil(() => player.SeesText(asked), seconds: 10);
            Assert.Contains(english ? "everything bought in it" : "其中购买的一切", string.Join('\n', player.Texts()));
            player.Click(english ? "Back" : "返回");
            player.WaitUntil(() => player.SeesText(title), seconds: 10);

            // Nothing of that, nor twenty seconds, tried the login again.
            player.Wait((float)Math.Max(1, 20 - (Time.ExactReal - shownAt)));
            Assert.Contains(english ? "Phone login" : "手机号登录", string.Join('\n', player.Texts()));
            Assert.False(PreStart.HasHandedOver);
            string log = File.ReadAllText(Path.Combine(journey.DataFolder, "ostrova.log"));
            Assert.Equal(1, log.Split('\n').Count(line => line.Contains(Refused, StringComparison.Ordinal)));

            player.Click(anew);
            player.WaitUntil(() => player.SeesText(asked), seconds: 10);
            Assert.False(PreStart.HasHandedOver);
            player.Click(anew);
            player.WaitUntil(() => PreStart.HasHandedOver, seconds: 60);
            Assert.NotEqual(journey.Recall<int>("uid"), AccountX.UID);
            Assert.True(AccountX.UID > 0);
        });
    }

    /// <summary>A server that shows another certificate while the game plays on it stops play, as at the start.</summary>
    [Journey("en", "zh")]
    static void ACertificateThatChangesDuringPlayStopsIt(Journey journey)
    {
        using var space = NetworkNamespace.Make();
        using var folder = new TemporaryFolder();
        using var first = HostedServer.Start(space, folder.Path);
        journey.Launch(
            () =>
            {
                AcrossJourneys.KeepPaceWithTheWallClock();
                var player = new Dev.Player();
                Host.BootWithoutScene();
                player.Wait(2);

                first.Dispose();
                File.Delete(Path.Combine(folder.Path, ServerCertificate.CertificateFile));
                File.Delete(Path.Combine(folder.Path, ServerCertificate.KeyFile));
                using var renewed = HostedServer.Start(space, folder.Path);
                player.WaitUntil(
                    () => ServerPins.Changed != null && ViewTiny_CommonPrompt.Instance != null,
                    seconds: 60
                );
                player.Wait(1);
                string shown = string.Join('\n', player.Texts());
                foreach (string part in (string[])[first.Fingerprint, renewed.Fingerprint, first.Address])
                    Assert.Contains(part, shown);
                Assert.Contains(journey.Language == "en" ? "Certificate changed" : "证书已更改", shown);

                player.Click(journey.Language == "en" ? "Quit" : "退出");
                player.WaitUntil(() => App.QuitRequested);
            },
            options => options with { Server = first.Address }
        );
    }
}
