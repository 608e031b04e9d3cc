using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>
/// A server of its own in a temporary folder, on a clock that moves only when told, with one player registered: at the
/// level that opens the feature under test, or the first.
/// </summary>
public abstract class OnePlayerServerTests : IDisposable
{
    protected static readonly ContentPackage Content = new(ContentFolder.Root);

    readonly TemporaryFolder folder = new();
    protected readonly SteppedCalendar calendar = new();
    protected readonly GameServer server;
    protected readonly int uid;

    /// <summary>The server's log lines.</summary>
    protected readonly System.Collections.Concurrent.ConcurrentQueue<string> log = [];

    /// <summary>The key that the player's login was given for web posts.</summary>
    protected readonly string webKey;

    /// <param name="development">Serves the testers' operations, such as a cast for a named fish.</param>
    /// <param name="opens">The feature that the tests play, whose level the player starts at.</param>
    /// <param name="level">The level that the player starts at, when it is higher.</param>
    protected OnePlayerServerTests(bool development = false, string? opens = null, int level = 1)
    {
        server = new(
            new()
            {
                DataFolder = folder.Path,
                Content = Content,
                Clock = new(calendar),
                Log = log.Enqueue,
                Development = development,
            }
        );
        var login = server.Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = "device" } })).Reply;
        (uid, webKey) = (login.UID, login.WebKey);
        server.Run(
            uid,
            context =>
                context.Player.Save.Base.Level = Math.Max(level, opens == null ? 1 : context.Tables.FeatureLevel(opens))
        );
    }

    public virtual void Dispose()
    {
        server.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
