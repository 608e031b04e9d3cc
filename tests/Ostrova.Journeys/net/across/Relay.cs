using System.Net;
using System.Net.Sockets;

namespace Ostrova.Journeys;

/// <summary>
/// Passes each connection to an address on to a port of the loopback, for a server that listens only there: it runs
/// inside the server's namespace, so that the other hosts reach the server as they would another computer.
/// </summary>
static class Relay
{
    public const string Flag = "--relay";

    public static int Run(string from, string to)
    {
        var listener = new TcpListener(IPEndPoint.Parse(from));
        listener.Start();
        var target = IPEndPoint.Parse(to);
        Console.WriteLine($"Relaying {from} to {to}.");
        while (true)
        {
            var client = listener.AcceptTcpClient();
            _ = Task.Run(async () =>
            {
                using var inbound = client;
                using var outbound = new TcpClient();
                try
                {
                    await outbound.ConnectAsync(target);
                    inbound.NoDelay = outbound.NoDelay = true;
                    var (a, b) = (inbound.GetStream(), outbound.GetStream());
                    await Task.WhenAny(Pump(a, b, outbound.Client), Pump(b, a, inbound.Client));
                }
                catch (Exception e) when (e is IOException or SocketException) { }
            });
        }
    }

    static async Task Pump(Stream source, Stream sink, Socket sinkSocket)
    {
        try
        {
            await source.CopyToAsync(sink);
        }
        catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException) { }
        sinkSocket.Shutdown(SocketShutdown.Send);
        await Task.Delay(TimeSpan.FromSeconds(1));
    }
}
