using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;

namespace Ostrova.Game;

/// <summary>What went wrong on a socket.</summary>
public enum NetworkReason
{
    None,
    RecvError,
    SendError,
    ConnectError,
}

/// <summary>How far a connection has come: still connecting, or so many frames sent and handed on.</summary>
public readonly record struct SocketTraffic(bool Connecting, int LocalPort, int Sent, int Received);

/// <summary>
/// One TCP connection that speaks frames, in TLS to any server beyond loopback, whose certificate must be the one
/// pinned for it (<see cref="ServerPins"/>). A thread of its own connects and reads, and calls the callbacks;
/// everything else belongs to the main thread, whose <see cref="Tick"/> runs the timers on the game's clock.
/// </summary>
public sealed partial class ClientSocket
{
    const int ReceiveChunk = 8192;
    const float LoginTimeOut = 10;
    const int HandshakeTimeOut = 10_000;

    // Held while a callback runs, so that nothing is reported of a connection that has been closed.
    readonly Lock guard = new();
    Link? link;
    IPAddress? _host;

    public Action<uint, byte[]>? OnRecv;
    public Action<NetworkReason>? OnError;
    public Action? OnConnected;
    public Action? OnDisconnected;

    public string Address => _host?.ToString() ?? "";

    public bool IsConnected => link is { Ready: true };

    /// <summary>The server ended the last connection in good order.</summary>
    public bool ClosedByServer { get; private set; }

    /// <summary>Null while there is no connection and no attempt at one.</summary>
    public SocketTraffic? Traffic
    {
        get
        {
            lock (guard)
                return link == null ? null : new(!link.Ready, link.LocalPort, link.Sent, link.Received);
        }
    }

    /// <summary>Starts one attempt, unless the socket is connected or an attempt is under way.</summary>
    public bool Connect()
    {
        if (IsConnected)
            StopReconnecting();
        if (link != null)
            return false;

        ClosedByServer = false;
        _host = ChooseAddress();
        if (_host == null || URL.Port is <= IPEndPoint.MinPort or > IPEndPoint.MaxPort)
        {
            Fail(NetworkReason.ConnectError);
            return false;
        }

        var attempt = link = new Link(new Socket(_host.AddressFamily, SocketType.Stream, ProtocolType.Tcp));
        attempt.Socket.NoDelay = true;
        attempt.Socket.SendTimeout = (int)(LoginTimeOut * 1000);
        attempt.TimesOut = NetLogin.IsLoggingIn;
        var server = new IPEndPoint(_host, URL.Port);
        string name = URL.Domian != "" ? URL.Domian : URL.ConnAddr;
        new Thread(() => Run(attempt, server, name)) { IsBackground = true, Name = "Socket" }.Start();
        return true;
    }

    public void Reconnect(bool force)
    {
        if (force)
            Close();
        Connect();
    }

    public void Close()
    {
        lock (guard)
        {
            if (link is not { } closing)
                return;

            link = null;
            closing.Dispose();
            if (closing.Ready)
                OnDisconnected?.Invoke();
        }
    }

    public void Stop()
    {
        StopReconnecting();
        Close();
    }

    /// <summary>Ends the reading once the read in hand is over.</summary>
    public void StopRecvThread()
    {
        lock (guard)
            link?.Reading = false;
    }

    /// <summary>Lets the connection stay silent for as long as it likes.</summary>
    public void ResetTimeOut()
    {
        if (link is { } open)
            open.TimesOut = false;
        else
            ka_Debugger.LogError("_socket == null ResetTimeOut ");
    }

    /// <summary>A packet for a socket that is not connected is dropped.</summary>
    public void SendPacket(uint msgId, byte[] body)
    {
        if (link is not { Ready: true } open)
            return;

        try
        {
            open.Send(new Frame(msgId, body).ToBytes((ushort)(PacketHeader.FirstTag + open.Sent)));
            open.Sent++;
        }
        catch (Exception e) when (e is SocketException or IOException or ObjectDisposedException)
        {
            Log.Warning($"Message {msgId} of {body.Length} bytes was not sent: {e.Message}");
            Fail(NetworkReason.SendError);
        }
    }

    static IPAddress? ChooseAddress()
    {
        if (URL.Domian != "" && Fence.Admits(URL.Domian, URL.Port) && Resolve(URL.Domian) is { } resolved)
            return resolved;
        if (IPAddress.TryParse(URL.ConnAddr, out var address) && Fence.Admits(URL.ConnAddr, URL.Port))
            return address;

        ka_Debugger.LogError($"serverIp : {URL.ConnAddr}  parse to address err...");
        return null;
    }

    static IPAddress? Resolve(string domain)
    {
        // The local server listens on IPv4 only, whichever family the system lists first for this name.
        if (domain == "localhost")
            return IPAddress.Loopback;
        try
        {
            return Dns.GetHostAddresses(domain).FirstOrDefault();
        }
        catch (Exception e) when (e is SocketException or ArgumentException)
        {
            ka_Debugger.LogError("获取本机IP出错: " + e.Message);
            return null;
        }
    }

    void Run(Link attempt, IPEndPoint server, string name)
    {
        try
        {
            attempt.Socket.Connect(server);
            if (!Fingerprint.IsPlain(server.Address))
                attempt.Secure(name, server.Port, HandshakeTimeOut);
            WhileCurrent(attempt, () => Established(attempt));
            Receive(attempt);
        }
        catch (Exception e)
            when (e
                    is SocketException
                        or IOException
                        or AuthenticationException
                        or ObjectDisposedException
                        or InvalidDataException
            )
        {
            WhileCurrent(attempt, () => Fail(attempt.Ready ? NetworkReason.RecvError : NetworkReason.ConnectError));
        }
    }

    void Established(Link attempt)
    {
        attempt.LocalPort = ((IPEndPoint)attempt.Socket.LocalEndPoint!).Port;
        attempt.Ready = true;
        OnConnected?.Invoke();
    }

    void Receive(Link open)
    {
        var buffer = new byte[ReceiveChunk];
        var frames = new FrameAssembler();
        while (open.Reading)
        {
            int count = open.Receive(buffer);
            if (count == 0)
            {
                WhileCurrent(open, EndedByServer);
                return;
            }
            open.Heard = true;
            frames.Feed(buffer.AsSpan(0, count), frame => WhileCurrent(open, () => Deliver(open, frame)));
        }
    }

    void Deliver(Link open, Frame frame)
    {
        OnRecv?.Invoke(frame.MsgID, frame.Body);
        open.Received++;
    }

    void EndedByServer()
    {
        ClosedByServer = true;
        Close();
    }

    void WhileCurrent(Link attempt, Action report)
    {
        lock (guard)
        {
            if (link == attempt)
                report();
        }
    }

    void Fail(NetworkReason reason)
    {
        lock (guard)
        {
            OnError?.Invoke(reason);
            if (reason != NetworkReason.SendError)
                Close();
            failed = true;
        }
    }

    /// <summary>One attempt to connect, and the connection that comes of it.</summary>
    sealed class Link(Socket socket) : IDisposable
    {
        readonly Lock sending = new();
        SslStream? tls;

        public volatile bool Ready;
        public volatile bool Reading = true;
        public volatile bool Heard;
        public bool TimesOut;
        public float SilentFor;
        public int LocalPort;
        public int Sent;
        public int Received;

        public Socket Socket => socket;

        /// <summary>Speaks TLS from here on, to a server that shows the certificate pinned for it.</summary>
        /// <exception cref="AuthenticationException">It shows another, or none.</exception>
        public void Secure(string host, int port, int timeOut)
        {
            var stream = new SslStream(
                new NetworkStream(socket, ownsSocket: false),
                leaveInnerStreamOpen: false,
                (_, certificate, _, _) => certificate != null && ServerPins.Admits(host, port, certificate)
            );
            socket.ReceiveTimeout = timeOut;
            stream.AuthenticateAsClient(
                new SslClientAuthenticationOptions
                {
                    TargetHost = IPAddress.TryParse(host, out _) ? "" : host,
                    EnabledSslProtocols = SslProtocols.Tls12 | SslProtocols.Tls13,
                }
            );
            socket.ReceiveTimeout = 0;
            tls = stream;
        }

        public void Send(byte[] bytes)
        {
            if (tls == null)
                socket.Send(bytes);
            else
            {
                lock (sending)
                    tls.Write(bytes);
            }
        }

        public int Receive(byte[] buffer) => tls?.Read(buffer) ?? socket.Receive(buffer);

        public void Dispose()
        {
            try
            {
                socket.Shutdown(SocketShutdown.Both);
            }
            catch (SocketException)
            {
                // It was never connected, or is already broken.
            }
            tls?.Dispose();
            socket.Dispose();
        }
    }
}
