using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>
/// A server over a folder of its own, on a clock that moves only when told, that can be stopped and started again on
/// the same data and clock, as after a restart. On a PostgreSQL database, further nodes may share it.
/// </summary>
sealed class ServerSite : IDisposable
{
    static readonly ContentPackage Content = new(ContentFolder.Root);

    readonly TemporaryFolder folder = new();
    readonly ServerClock clock = new(new SteppedCalendar());
    readonly string? database;
    readonly List<GameServer> nodes = [];

    /// <param name="database">A PostgreSQL connection string; SQLite in the folder without one.</param>
    public ServerSite(string? database = null)
    {
        this.database = database;
        Server = Start();
    }

    public GameServer Server { get; private set; }

    /// <summary>What the servers did wrong.</summary>
    public System.Collections.Concurrent.ConcurrentQueue<string> Faults { get; } = [];

    public string DatabasePath => Path.Combine(folder.Path, Store.FileName);

    public GameTables Tables { get; } = GameTables.FromText(Content.ConfigurationText);

    /// <summary>Stops the server; <paramref name="between"/> may change its data before it starts again.</summary>
    public void Restart(Action? between = null)
    {
        Server.Dispose();
        between?.Invoke();
        Server = Start();
    }

    /// <param name="opens">The feature whose level the player starts at, rather than the first.</param>
    public int Register(string device, string? opens = null)
    {
        int uid = Server.Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = device } })).Reply.UID;
        if (opens != null)
            Server.Run(uid, context => context.Player.Save.Base.Level = context.Tables.FeatureLevel(opens));
        return uid;
    }

    public DateTime Now => Server.Run(context => context.Now);

    public void Wait(TimeSpan span) =>
        Server.Run(context =>
        {
            context.Clock.Jump(span);
            return 0;
        });

    /// <summary>Another server on the same database and clock, as a second node; stopped with the site.</summary>
    public GameServer Node()
    {
        var node = Start();
        nodes.Add(node);
        return node;
    }

    public void Dispose()
    {
        foreach (var node in nodes)
            node.Dispose();
        Server.Dispose();
        folder.Dispose();
    }

    GameServer Start() =>
        new(
            new()
            {
                DataFolder = folder.Path,
                Database = database,
                Content = Content,
                Clock = clock,
                Log = _ => { },
                Fault = line =>
                {
                    Faults.Enqueue(line);
                    Console.Error.WriteLine(line);
                },
            }
        );
}
