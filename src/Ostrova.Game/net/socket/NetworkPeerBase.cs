using System.Collections.Concurrent;

namespace Ostrova.Game;

/// <summary>The main thread's face of one socket. It hands on one message or connection event in each frame.</summary>
public abstract class NetworkPeerBase : Component
{
    static readonly Printer printer = new();

    readonly ConcurrentQueue<MsgData> _msgQueue = [];
    readonly Queue<(MsgData Entry, float HeldAt)> _delayQueue = [];
    readonly MessageDispatcher _dispatcher = new();
    ClientSocket? _socket;

    // Connections made, counted on the socket's thread as each is made, and those whose event has been handed on.
    int opened;
    int handedOn;

    public string PeerName = "";

    /// <summary>Logs every message that passes.</summary>
    public bool DebugMessage;

    /// <summary>Holds back what arrives for so many milliseconds, to try the game on a slow line.</summary>
    public uint EmulateDelayMS { get; set; }

    public bool Valid => _socket is { IsConnected: true };

    /// <summary>
    /// Connected, with the event of this connection handed on, so that what answers it has spoken first on the socket.
    /// </summary>
    public bool IsTakenUp => Valid && handedOn == Volatile.Read(ref opened);

    /// <summary>The connection whose event was handed on last, counted from 1: the one that what arrives now came on.</summary>
    public int Connection => handedOn;

    public bool ClosedByServer => _socket is { ClosedByServer: true };

    public SocketTraffic? Traffic => _socket?.Traffic;

    protected abstract ConnectionEvents Events { get; }

    static MessageMetaSet Registry => PeerManager.Instance.MsgMeta;

    /// <summary>Refused while the peer holds a socket, even a closed one: see <see cref="StopStop"/>.</summary>
    public void Connect()
    {
        if (_socket != null)
        {
            ka_Debugger.LogError("_socket != null");
            return;
        }

        _socket = new ClientSocket
        {
            OnRecv = (id, body) => _msgQueue.Enqueue(new(id, body)),
            OnConnected = () =>
            {
                Interlocked.Increment(ref opened);
                Post(Events.Connected);
            },
            OnDisconnected = () => Post(Events.Disconnected),
            OnError = reason => Post(Events.For(reason)),
        };
        _socket.Connect();
    }

    public void Stop() => _socket?.Stop();

    /// <summary>Stops the socket and forgets it, so that <see cref="Connect"/> works again.</summary>
    public void StopStop()
    {
        Stop();
        _socket = null;
    }

    public void StopRecv() => _socket?.StopRecvThread();

    public void SocketReConnect(bool force) => SocketOrComplain("_socket == null...")?.Reconnect(force);

    public void ResetSocketTime() => SocketOrComplain("peer ResetTimeOut socket == null")?.ResetTimeOut();

    public void ErrDeal() => _socket?.ErrDeal();

    /// <summary>Replaces any earlier callback. Connection events come with null in place of a message.</summary>
    public void RegisterMessage<T>(Action<T> callback)
        where T : SprotoStruct => RegisterMessage(typeof(T), message => callback((T)message!));

    public void RegisterMessage(Type type, Action<SprotoStruct?> callback)
    {
        if (Registry.GetByType(type) is var meta && meta != MessageMetaSet.NullMeta)
            _dispatcher.Add(meta.id, callback);
    }

    public void UnRegisterMessage<T>()
        where T : SprotoStruct => UnRegisterMessage(typeof(T));

    /// <summary>With a callback, only that one is taken out.</summary>
    public void UnRegisterMessage(Type type, Action<SprotoStruct?>? callback = null)
    {
        var meta = Registry.GetByType(type);
        if (meta == MessageMetaSet.NullMeta)
            ka_Debugger.LogError("未注册的消息:" + type.FullName);
        else if (callback == null)
            _dispatcher.RemoveByID(meta.id);
        else
            _dispatcher.Remove(meta.id, callback);
    }

    /// <summary>Without a connection the message is lost. A failed write comes back as a send-error event.</summary>
    public void SendMessage(SprotoStruct message)
    {
        if (_socket == null)
            return;

        var meta = Registry.GetByType(message.GetType());
        if (meta == MessageMetaSet.NullMeta)
            throw new InvalidCastException("Error when getting msgID:" + message.GetType().FullName);

        Trace(meta, message);
        _socket.SendPacket(meta.id, message.encode().Pack());
    }

    protected override void Tick()
    {
        _socket?.Tick();
        if (_delayQueue.TryPeek(out var held) && (Time.RealNow - held.HeldAt) * 1000 > EmulateDelayMS)
            ProcessStream(_delayQueue.Dequeue().Entry);
        // What arrives during a frame waits for the next, so the order of events does not hang on the threads' speed.
        if (!_msgQueue.TryPeek(out var entry) || entry.ArrivedInFrame == Time.Frame || !_msgQueue.TryDequeue(out _))
            return;

        if (EmulateDelayMS > 0 || _delayQueue.Count > 0)
            _delayQueue.Enqueue((entry, Time.RealNow));
        else
            ProcessStream(entry);
    }

    protected override void OnQuit()
    {
        ClientSocket.IsQuit = true;
        Stop();
    }

    protected override void OnDestroyed() => Stop();

    // A body that cannot be read arrives as an empty message, so that whoever waits for it learns of the failure.
    static SprotoStruct Decode(MessageMeta meta, byte[] body)
    {
        var message = (SprotoStruct)Activator.CreateInstance(meta.type)!;
        try
        {
            message.decode(MessageBody.Unpack(body));
        }
        catch (InvalidDataException e)
        {
            Log.Warning($"{meta.name} cannot be read. {e.Message}");
        }
        return message;
    }

    void ProcessStream(MsgData entry)
    {
        var meta = Registry.GetByID(entry.MsgID);
        // Only replies travel: a frame that names a request or a connection event is dropped like an unknown one.
        if (entry.Data != null && !MessageMetaSet.IsReply(meta))
            return;

        var message = entry.Data == null ? null : Decode(meta, entry.Data);
        if (entry.Data == null && meta.type == Events.Connected)
            handedOn++;
        Trace(meta, message);
        Log.Guard(() => _dispatcher.Invoke(meta.id, message), meta.name);
    }

    void Post(Type connectionEvent) => _msgQueue.Enqueue(new(Registry.GetByType(connectionEvent).id, null));

    void Trace(MessageMeta meta, SprotoStruct? message)
    {
        if (DebugMessage)
            Log.Info($"[{PeerName}] {meta.name}|{(message == null ? _socket?.Address : printer.Print(message))}");
    }

    ClientSocket? SocketOrComplain(string complaint)
    {
        if (_socket == null)
            ka_Debugger.LogError(complaint);
        return _socket;
    }

    /// <summary>The message classes under which a peer reports what happens to its connection.</summary>
    protected sealed record ConnectionEvents(
        Type Connected,
        Type Disconnected,
        Type ConnectError,
        Type SendError,
        Type RecvError
    )
    {
        public Type For(NetworkReason reason) =>
            reason switch
            {
                NetworkReason.ConnectError => ConnectError,
                NetworkReason.SendError => SendError,
                _ => RecvError,
            };
    }

    /// <summary>A packet, or without data a connection event.</summary>
    readonly record struct MsgData(uint MsgID, byte[]? Data)
    {
        public int ArrivedInFrame { get; } = Time.Frame;
    }
}
