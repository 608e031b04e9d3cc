using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Ostrova.Server;

/// <summary>
/// A server run alone by a program of its own, <c>./serve</c> or the testers' <c>./dev server</c>, until it is
/// interrupted or terminated: it holds its data folder and logs there (<see cref="ServerFolder"/>), says where it
/// listens, and closes every socket and its database before it ends.
/// </summary>
public static class ServerProgram
{
    /// <summary>
    /// Serves on the data folder with the options made once it holds the folder, their log and faults going to the
    /// folder's log as well as to the console. Without a payment key of their own, they take the folder's.
    /// </summary>
    /// <param name="remarks">What the program says of itself once the server listens.</param>
    /// <returns>0 once it has stopped, 1 where it could not start.</returns>
    public static int Run(string folder, Func<ServerOptions> made, params string[] remarks)
    {
        using var stopped = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        ServerFolder? held = null;
        try
        {
            PrivateFiles.MakeFolder(folder);
            held = ServerFolder.Claim(folder);
            var options = made();
            if (options.Database != null || options.Node != null)
                ServingProcess.ServesFromPostgres();
            options = options with
            {
                DataFolder = folder,
                PaymentKey = options.PaymentKey is { Length: > 0 } key ? key : PaymentSignatures.KeptIn(folder),
                Log = held.Say,
                Fault = held.Complain,
            };
            using (var server = new GameServer(options))
                Serve(server, held, stopped, remarks);
            // Once it has closed every socket and its database.
            held.Say("The server has stopped.");
            if (options.Database != null)
                held.Say(DatabaseTrips.Summary());
            return 0;
        }
        catch (Exception e) when (e is ServerStartException or IOException or UnauthorizedAccessException)
        {
            string said = $"ostrova-server: {e.Message.ReplaceLineEndings(" ")}";
            if (held != null)
                held.Complain(said);
            else
                Console.Error.WriteLine(said);
            return 1;
        }
        finally
        {
            held?.Dispose();
        }

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stopped.Set();
        }
    }

    /// <summary>Says where it listens, and serves until it is asked to stop.</summary>
    static void Serve(GameServer server, ServerFolder held, ManualResetEventSlim stopped, string[] remarks)
    {
        server.AwaitContent();
        var address = server.Options.Address;
        string where = address.AddressFamily == AddressFamily.InterNetworkV6 ? $"[{address}]" : $"{address}";
        held.Say(
            server.Certificate is { } proof
                ? $"The server is listening on {where}:{server.Port} (route port {server.RoutePort}), in TLS only.{Environment.NewLine}Its certificate's fingerprint is {proof.Fingerprint}"
                : $"The server is listening on {where}:{server.Port} (route port {server.RoutePort}), on loopback only."
        );
        if (server.Cluster is { } cluster)
            held.Say(
                $"It is the node {cluster.Name}; the nodes alive on its database are {string.Join(", ", cluster.LiveNodes().Select(n => n.Name))}."
            );
        foreach (string remark in remarks)
            held.Say(remark);
        stopped.Wait();
    }
}
