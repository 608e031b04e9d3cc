/*
 * Checks that rehearsing a login leaves no trace in the player's save and does not alter the real
 * login that follows. Each test gets its servers from Started, which registers one player on a
 * fresh data folder and records the pair for Dispose. The first test compares a rehearsed server
 * with an untouched twin; the second compares two rehearsals on one server.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>A returning player's login run ahead of the player, as the game's own server does while the game starts.</summary>
public sealed class LoginAheadTests : IDisposable
{
    static readonly ContentPackage Content = new(ContentFolder.Root);

    /// <summary>
    /// Shared by the servers a test starts, so one Jump moves the day for both twins.
    /// </summary>
    readonly SteppedCalendar calendar = new();
    readonly List<(TemporaryFolder Folder, GameServer Server)> started = [];

    public void Dispose()
    {
        // The server goes first, so that it is no longer running on its folder when that is
        // disposed.
        foreach (var (folder, server) in started)
        {
            server.Dispose();
            folder.Dispose();
        }
    }

    // Servers alike, down to their random draws, each with one player registered.
    (GameServer Server, int Uid, string WebKey) Started()
    {
        var folder = new TemporaryFolder();
        var server = new GameServer(
            new()
            {
                DataFolder = folder.Path,
                Content = Content,
                Clock = new(calendar),
                Random = new(7),
                Log = _ => { },
            }
        );
        started.Add((folder, server));
        // UID 0 asks for a new player; the reply carries the UID that later calls use.
        var login = Login(server, 0);
        return (server, login.UID, login.WebKey);
    }

    static ResAccount Login(GameServer server, int uid) =>
        server
            .Run(context =>
                Server.Login.Register(
                    context,
                    new()
                    {
                        UID = uid,
                        RegInfo = new() { IMEI = "device" },
                    }
                )
            )
            .Reply;

    static string Saved(GameServer server, int uid) => server.Run(uid, context => WireJson.Write(context.Player.Save));

    // The day turns between the logins, so that the daily quests are drawn again.
    [Fact]
    public void ALoginRunAheadKeepsNothingAndTheLoginAfterItIsTheSame()
    {
        var (ahead, uid, webKey) = Started();
        var (plain, plainUid, _) = Started();
        Assert.Equal(uid, plainUid);
        calendar.Jump(TimeSpan.FromDays(1));
        string before = Saved(ahead, uid);

        ahead.Rehearse(uid, Server.Login.Rehearse);

        Assert.Equal(before, Saved(ahead, uid));
        // The web key from the first login must still be accepted after the rehearsal.
        Assert.True(ahead.Run(context => context.PostsAs(uid, webKey)));
        var (expected, actual) = (Login(plain, uid), Login(ahead, uid));
        // Guards the comparison below: the real login must change the save, or matching replies
        // would prove little.
        Assert.NotEqual(before, WireJson.Write(actual.Data));
        (expected.WebKey, actual.WebKey) = ("", "");
        Assert.Equal(WireJson.Write(expected), WireJson.Write(actual));
    }

    [Fact]
    public void ARunAheadDrawsAlikeEachTime()
    {
        var (server, uid, _) = Started();
        var draws = new List<int>();
        for (int i = 0; i < 2; i++)
            server.Rehearse(uid, context => draws.Add(context.Random.Next()));
        Assert.Equal(draws[0], draws[1]);
    }
}
