using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>One data folder that plays alone and on a friend's server, as most players' first evening together goes.</summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
static class JoiningAfterPlayingAloneJourneys
{
    /// <summary>
    /// A player who has played alone joins a server whose first player is someone else, with the id that the own
    /// server gave: it plays there as a new player of that server, and finds its own player again at home.
    /// </summary>
    [Journey("en", "zh")]
    static void APlayerWhoPlayedAloneJoinsAFriendsServerAsANewPlayerAndKeepsItsOwn(Journey journey)
    {
        using var space = NetworkNamespace.Make();
        // Each launch is a process of its own, which starts the server again on the same folder.
        string folder = Path.GetDirectoryName(journey.DataFolder)!;
        using var hosted = HostedServer.Start(space, Path.Combine(folder, "server"));
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            journey.Remember("alone", AccountX.UID);
        });
        // A friend joins first, from a computer of its own, and so takes the server's first id.
        journey.Launch(
            () =>
            {
                AcrossJourneys.KeepPaceWithTheWallClock();
                Host.BootWithoutScene();
                journey.Remember("friend", AccountX.UID);
            },
            options => options with { DataFolder = Path.Combine(folder, "friend"), Server = hosted.Address }
        );
        journey.Launch(
            () =>
            {
                AcrossJourneys.KeepPaceWithTheWallClock();
                var player = new Dev.Player();
                Host.Boot();
                player.WaitUntil(() => NetLogin.IsLogin || ViewTiny_CommonPrompt.Instance != null, seconds: 60);
                Assert.True(NetLogin.IsLogin, string.Join('\n', player.Texts()));
                Assert.Equal(journey.Recall<int>("alone"), journey.Recall<int>("friend"));
                Assert.NotEqual(journey.Recall<int>("friend"), AccountX.UID);
            },
            options => options with { Server = hosted.Address }
        );
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            Assert.Equal(journey.Recall<int>("alone"), AccountX.UID);
        });
    }
}
