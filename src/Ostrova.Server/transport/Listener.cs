using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Ostrova.Server;

/// <summary>
/// Accepts connections. Frames and HTTP share a port, and a connection's first byte tells which it speaks. Past the
/// limit of open connections a new one is closed at once. Beyond loopback both ports speak TLS beneath it.
/// </summary>
/// <remarks>Kestrel runs without a host here: that starts faster, and leaves the process's signals to the game.</remarks>
sealed class Listener : IDisposable
{
    readonly GameServer server;

    // As for a frame: a gateway envelope, feedback letter or report is some kilobytes, and a photo's some hundred. A
    // body that announces more is refused from its headers.
    const long MaxRequestBody = PacketHeader.MaxRequestSize;
    const int MaxRequestHeaders = 16 << 10;
    static readonly TimeSpan HeadersTimeOut = TimeSpan.FromSeconds(10);

    // Longer than the client keeps an idle connection, so that it is always the client that lets one go and never sends
    // on one that the server is closing.
    static readonly TimeSpan KeepAliveTimeOut = TimeSpan.FromMinutes(2);

    // A slow client must still send its body at this rate once the grace period has passed.
    static readonly MinDataRate SlowestBody = new(bytesPerSecond: 240, gracePeriod: TimeSpan.FromSeconds(5));

    readonly KestrelServer kestrel;
    readonly SocketListeners sockets;
    readonly TlsLayer? tls;
    ListenOptions game = null!;
    ListenOptions route = null!;

    public Listener(GameServer server)
    {
        this.server = server;
        var options = new KestrelServerOptions { AddServerHeader = false };
        SetLimits(options.Limits);
        var address = server.Options.Address;
        if (!Fingerprint.IsPlain(address))
        {
            Certificate = server.Options.Certificate ?? ServerCertificate.KeptIn(server.Options.DataFolder, address);
            tls = new TlsLayer(Certificate, server.Connections, server.Options.Log);
        }
        options.Listen(address, server.Options.Port, listen => Serve(game = listen));
        options.Listen(address, server.Options.RoutePort, listen => Serve(route = listen));
        sockets = new SocketListeners(server.Connections, server.Options.Log);
        kestrel = new KestrelServer(Options.Create(options), sockets, NullLoggerFactory.Instance);
        try
        {
            Task.Run(() => kestrel.StartAsync(new WebServices(server), default)).GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is IOException or SocketException)
        {
            kestrel.Dispose();
            sockets.Dispose();
            string why = e.InnerException is AddressInUseException inUse ? inUse.Message : e.Message;
            throw new ServerStartException($"The server cannot listen. {why}", e);
        }
    }

    /// <summary>Null while the server listens on loopback, which speaks in plain.</summary>
    public ServerCertificate? Certificate { get; }

    public int Port => game.IPEndPoint!.Port;

    public int RoutePort => route.IPEndPoint!.Port;

    public void Dispose()
    {
        Task.Run(kestrel.Dispose).GetAwaiter().GetResult();
        sockets.Dispose();
    }

    static void SetLimits(KestrelServerLimits limits)
    {
        limits.MaxRequestBodySize = MaxRequestBody;
        limits.MaxRequestHeadersTotalSize = MaxRequestHeaders;
        limits.RequestHeadersTimeout = HeadersTimeOut;
        limits.KeepAliveTimeout = KeepAliveTimeOut;
        limits.MinRequestBodyDataRate = SlowestBody;
    }

    void Serve(ListenOptions listen)
    {
        listen.Protocols = HttpProtocols.Http1;
        listen.Use(next => transport => Counted(transport, next));
        if (tls != null)
            listen.Use(tls.Under);
        listen.Use(http => transport => Accept(transport, http));
    }

    // Outermost, so that a connection that never gets past the handshake leaves its place too, and every byte that
    // its client sends, of the handshake, HTTP or frames, counts as its word.
    async Task Counted(ConnectionContext transport, ConnectionDelegate next)
    {
        var held = SocketListeners.PlaceOf(transport);
        try
        {
            transport.Transport = held.Heeding(transport.Transport);
            await next(transport);
        }
        finally
        {
            server.Connections.Leave(held);
        }
    }

    async Task Accept(ConnectionContext transport, ConnectionDelegate http)
    {
        var connection = new Connection(server, transport);
        if (await connection.Serve() == Connection.Outcome.SpeaksHttp)
            await http(transport);
    }
}
