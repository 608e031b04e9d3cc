using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>
/// A server over a folder of its own, on a clock that moves only when told, that can be stopped and started again on
/// the same data and clock, as after a restart.
/// </summary>
sealed class ServerSite : IDisposable
{
    static readonly ContentPackage Content = new(ContentFolder.Root);

    readonly TemporaryFolder folder = new();
    readonly ServerClock clock = new(new SteppedCalendar());

    public ServerSite() => Server = Start();

    public GameServer Server { get; private set; }

    public string DatabasePath => Path.Combine(folder.Path, Store.FileName);

    public GameTables Tables { get; } = GameTables.FromText(Content.ConfigurationText);

    /// <summary>Stops the server; <paramref name="between"/> may change its data before it starts again.</summary>
    public void Restart(Action? between = null)
    {
        Server.Dispose();
        between?.Invoke();
        Server = Start();
    }

    public int Register(string device) =>
        Server.Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = device } })).Reply.UID;

    public DateTime Now => Server.Run(context => context.Now);

    public void Wait(TimeSpan span) =>
        Server.Run(context =>
        {
            context.Clock.Jump(span);
            return 0;
        });

    public void Dispose()
    {
        Server.Dispose();
        folder.Dispose();
    }

    GameServer Start() =>
        new(
            new()
            {
                DataFolder = folder.Path,
                Content = Content,
                Clock = clock,
                Log = _ => { },
            }
        );
}
