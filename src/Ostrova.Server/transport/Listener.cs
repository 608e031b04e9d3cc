using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Ostrova.Server;

/// <summary>Accepts connections. Frames and HTTP share a port, and a connection's first byte tells which it speaks.</summary>
/// <remarks>Kestrel runs without a host here: that starts faster, and leaves the process's signals to the game.</remarks>
sealed class Listener : IDisposable
{
    readonly GameServer server;
    readonly KestrelServer kestrel;
    ListenOptions game = null!;
    ListenOptions route = null!;

    public Listener(GameServer server)
    {
        this.server = server;
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Listen(IPAddress.Loopback, server.Options.Port, listen => Serve(game = listen));
        options.Listen(IPAddress.Loopback, server.Options.RoutePort, listen => Serve(route = listen));
        var sockets = new SocketTransportFactory(
            Options.Create(new SocketTransportOptions()),
            NullLoggerFactory.Instance
        );
        kestrel = new KestrelServer(Options.Create(options), sockets, NullLoggerFactory.Instance);
        try
        {
            Task.Run(() => kestrel.StartAsync(new WebServices(server), default)).GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is IOException or SocketException)
        {
            kestrel.Dispose();
            throw new ServerStartException($"The server cannot listen. {e.Message}", e);
        }
    }

    public int Port => game.IPEndPoint!.Port;

    public int RoutePort => route.IPEndPoint!.Port;

    public void Dispose() => Task.Run(kestrel.Dispose).GetAwaiter().GetResult();

    void Serve(ListenOptions listen)
    {
        listen.Protocols = HttpProtocols.Http1;
        listen.Use(http => transport => Accept(transport, http));
    }

    async Task Accept(ConnectionContext transport, ConnectionDelegate http)
    {
        var connection = new Connection(server, transport);
        if (await connection.Serve() == Connection.Outcome.SpeaksHttp)
            await http(transport);
    }
}
