using Ostrova.Game;
using Ostrova.Rules;
using Ostrova.Server;

namespace Ostrova;

public sealed partial class Session
{
    /// <summary>The server inside the game, while it runs.</summary>
    public GameServer? Server { get; private set; }

    /// <summary>
    /// What the phone's payment services seal their notices and receipts with, and the server checks them by: one
    /// key for each data folder, made at its first start.
    /// </summary>
    string PaymentKey => field ??= PaymentSignatures.KeptIn(Options.DataFolder);

    /// <summary>The developer's admin clearance, from the environment; the game itself has none.</summary>
    public const string ClearanceVariable = "OSTROVA_CLEARANCE";

    internal static string? DevClearance =>
        Environment.GetEnvironmentVariable(ClearanceVariable) is { Length: > 0 } value ? value : null;

    /// <summary>
    /// Starts the game's own server, unless it runs already, and points the client at it. It listens on loopback and
    /// nowhere else, whatever <paramref name="adjust"/> asks: hosting for other computers is the server program's job.
    /// </summary>
    /// <exception cref="LaunchException">It cannot start, or is asked to listen beyond loopback.</exception>
    public GameServer StartServer(Func<ServerOptions, ServerOptions>? adjust = null)
    {
        if (Server != null)
            return Server;

        var options = new ServerOptions
        {
            DataFolder = Path.Combine(Options.DataFolder, "server"),
            Content = ConfigResources.Package,
            Clock = new(Time.Calendar),
            Random = new(Rng.Source.Next()),
            Log = line => Log.Warning($"server: {line}"),
            Fault = line => Log.Error($"server: {line}"),
            PaymentKey = PaymentKey,
            Development = DevTools.On,
            Clearance = DevClearance,
        };
        var chosen = adjust?.Invoke(options) ?? options;
        if (!System.Net.IPAddress.IsLoopback(chosen.Address))
            throw new LaunchException(
                $"The game's own server listens on loopback only, not on {chosen.Address}. To host for others, run ./serve."
            );
        try
        {
            Server = new GameServer(chosen);
        }
        catch (ServerStartException e)
        {
            throw new LaunchException(e.Message.ReplaceLineEndings(" "));
        }
        PointClientAt(GameServer.Address, Server.Port);
        ServerSettings.Current = ServerSettings.Current with { RoutePort = Server.RoutePort };
        return Server;
    }

    public void StopServer()
    {
        Server?.Dispose();
        Server = null;
    }

    static void PointClientAt(string host, int port) =>
        ServerSettings.Current = ServerSettings.Current with
        {
            Host = host,
            Port = port,
            NoticePort = port,
            PaymentNoticePort = port,
        };

    /// <summary>
    /// Has the server run that player's login once, keeping nothing, and then read the save, on another core, so that
    /// the login of the player who last played in this data folder finds its code run and the save read.
    /// </summary>
    static void LoginAhead(GameServer server, int uid)
    {
        if (uid < 1)
            return;
        OwnThread.Start(() =>
        {
            try
            {
                server.Rehearse(uid, Login.Rehearse);
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                // The login runs it where this could not, and reports what fails there.
            }
            try
            {
                server.Run(context => context.FindPlayer(uid)?.Save);
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                // The login reads it where this could not, and reports what fails there.
            }
        });
    }

    void ChooseServer()
    {
        // Each server's secrets are kept apart, so that one server never sees what another gave.
        ServerSecrets.Server = Options.Server;
        if (Options.Server is not { } address)
        {
            var server = StartServer();
            LoadConfig.AwaitOwnServer = server.AwaitContent;
            LoginAhead(server, AccountX.UID);
            return;
        }

        // The game asks the route of the first node it names, which answers on the game port too, and the others in
        // turn when that one cannot be reached; a lone server's route sends it to the server itself.
        var nodes =
            ServerAddress.ReadList(address) ?? throw new LaunchException($"--server {address} is no HOST:PORT.");
        PointClientAt(nodes[0].Host, nodes[0].Port);
        ServerSettings.Current = ServerSettings.Current with
        {
            Mode = ServerMode.OnlineRealease,
            Routes = nodes,
            RoutePort = nodes[0].Port,
        };
    }
}
