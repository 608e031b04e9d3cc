using System.Buffers;
using System.Diagnostics;
using System.Net;
using System.Threading.Channels;
using Microsoft.AspNetCore.Connections;

namespace Ostrova.Server;

/// <summary>
/// One client's socket. Its frames are handled in order, each once the one before has been answered, and its replies
/// leave as soon as they are stored. A client that does not read holds up nobody else: it is cut.
/// </summary>
sealed class Connection(GameServer server, ConnectionContext transport)
{
    // A client that reads keeps the backlog near nothing. Past the first mark no more of its requests are taken until
    // it shrinks to the second; the last is for pushes, which cannot wait.
    const int PauseAtBacklog = 64;
    const int ResumeAtBacklog = 16;
    const int MaxBacklog = 1024;

    readonly Channel<Outgoing> outbox = Channel.CreateUnbounded<Outgoing>(new() { SingleReader = true });
    readonly ServerClock clock = server.Options.Clock;
    long lastHeard = server.Options.Clock.Timestamp;
    long lastTaken = server.Options.Clock.Timestamp;
    TaskCompletionSource? room;
    int backlog;
    int handled;
    int sent;
    int? uid;
    bool registered;

    public enum Outcome
    {
        Ended,
        SpeaksHttp,
    }

    public int ClientPort { get; } = ((IPEndPoint)transport.RemoteEndPoint!).Port;

    /// <summary>The client's address.</summary>
    public IPAddress Address { get; } = ((IPEndPoint)transport.RemoteEndPoint!).Address;

    /// <summary>The server's address that the client reached this socket on.</summary>
    public IPAddress LocalAddress { get; } =
        transport.LocalEndPoint is IPEndPoint local
            ? (local.Address.IsIPv4MappedToIPv6 ? local.Address.MapToIPv4() : local.Address)
            : IPAddress.Loopback;

    /// <summary>The player who logged in or reconnected on this socket.</summary>
    public int? UID
    {
        get => uid;
        set
        {
            server.Connections.Moved(this, uid, value);
            (uid, registered) = (value, registered || value != null);
        }
    }

    /// <summary>The language of the player's game, taken at login.</summary>
    public string Speaks { get; set; } = Speech.Chinese;

    /// <summary>Set once the player has logged in elsewhere.</summary>
    public bool Displaced { get; set; }

    /// <summary>When the frame in hand came, by the stopwatch: frames are handled one at a time, each in its turn.</summary>
    internal long Arrived { get; private set; }

    /// <summary>When the login or reconnection that holds the player on this socket came (see <see cref="Arrived"/>).</summary>
    internal long HeldSince { get; set; }

    /// <summary>
    /// Among several nodes, when this socket's session took the player's lease, by the database's clock; null until
    /// it has.
    /// </summary>
    internal DateTime? LeaseSince { get; set; }

    /// <summary>
    /// Among several nodes, stands for the lease that the session took last, once it is committed: what this node reads
    /// of the player's states under it is what the database holds, unless another node says it has written one (see
    /// <see cref="StateCache.LeaseHere"/>).
    /// </summary>
    internal object? Lease { get; private set; }

    /// <summary>Notes that the lease taken last is committed.</summary>
    internal void LeaseHeld() => Lease = new object();

    public Traffic Traffic => new(Volatile.Read(ref handled), Volatile.Read(ref sent));

    public async Task<Outcome> Serve()
    {
        server.Connections.Add(this);
        try
        {
            if (await StartsWithLetter())
                return Outcome.SpeaksHttp;

            var writing = WriteFrames();
            var reading = ReadFrames();
            await writing.ContinueWith(_ => transport.Transport.Input.CancelPendingRead(), TaskScheduler.Default);
            await Task.WhenAll(writing, reading);
        }
        catch (InvalidDataException e)
        {
            server.Dispatcher.Refusals.Write(Address, $"Closed the connection from port {ClientPort}: {e.Message}");
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or ConnectionAbortedException)
        {
            // The client went away, or was sent away.
        }
        catch (Exception e)
        {
            // Nobody else would see it: the listener has no log.
            server.Options.Fault($"The connection from port {ClientPort} broke down: {e}");
        }
        finally
        {
            server.Connections.Remove(this);
        }
        return Outcome.Ended;
    }

    public void Push(string handlerClass, object content)
    {
        var push = new ResCommonData { ClassName = handlerClass, ResContent = Reply.Of(content).Arg1 };
        Send(MessageMetaSet.Catalogue.GetByType<proto.ResCommon>(), () => new MessageBody(WireJson.Write(push)));
    }

    /// <summary>Ends the connection in good order, once what is waiting has been sent.</summary>
    public void Close()
    {
        server.Connections.Remove(this);
        outbox.Writer.TryComplete();
    }

    /// <summary>Breaks the connection at once.</summary>
    public void Cut()
    {
        server.Connections.Remove(this);
        outbox.Writer.TryComplete();
        transport.Abort();
    }

    /// <summary>
    /// Cuts a socket that has gone silent, or has stopped taking its frames. One that has not registered is given less
    /// time: a client beats from the start, also while its player is still choosing how to log in.
    /// </summary>
    public Overdue CutIfOverdue(TimeSpan registration, TimeSpan silence)
    {
        var quiet = clock.Since(Volatile.Read(ref lastHeard));
        var overdue =
            Volatile.Read(ref backlog) > 0 && clock.Since(Volatile.Read(ref lastTaken)) > silence ? Overdue.NotReading
            : !registered && quiet > registration ? Overdue.Unregistered
            : quiet > silence ? Overdue.Silent
            : Overdue.No;
        if (overdue != Overdue.No)
            Cut();
        return overdue;
    }

    // The first frame starts with the tag 1; an HTTP request starts with its method.
    async Task<bool> StartsWithLetter()
    {
        var input = transport.Transport.Input;
        var first = (await input.ReadAsync()).Buffer;
        bool letter = !first.IsEmpty && first.FirstSpan[0] is >= (byte)'A' and <= (byte)'Z';
        input.AdvanceTo(first.Start);
        return letter;
    }

    async Task ReadFrames()
    {
        var input = transport.Transport.Input;
        var frames = new FrameAssembler(PacketHeader.MaxRequestSize);
        var arrived = new Queue<Frame>();
        try
        {
            for (bool more = true; more; )
            {
                var read = await input.ReadAsync();
                foreach (var segment in read.Buffer)
                    frames.Feed(segment.Span, arrived.Enqueue);
                input.AdvanceTo(read.Buffer.End);
                more = !read.IsCompleted && !read.IsCanceled;
                while (arrived.TryDequeue(out var frame))
                    await Receive(frame);
            }
        }
        finally
        {
            Close();
        }
    }

    async Task WriteFrames()
    {
        var output = transport.Transport.Output;
        ushort tag = PacketHeader.FirstTag;
        try
        {
            while (await outbox.Reader.WaitToReadAsync())
            {
                int count = 0;
                for (; outbox.Reader.TryRead(out var next); count++)
                    Frame.Write(output, next.MsgID, tag++, next.Body());
                if ((await output.FlushAsync()).IsCompleted)
                    return;
                Taken(count);
            }
        }
        finally
        {
            // A reader that waits for room would otherwise wait for ever.
            Volatile.Read(ref room)?.TrySetResult();
        }
    }

    void Taken(int count)
    {
        Volatile.Write(ref lastTaken, clock.Timestamp);
        if (Interlocked.Add(ref backlog, -count) <= ResumeAtBacklog)
            Volatile.Read(ref room)?.TrySetResult();
    }

    async Task Receive(Frame frame)
    {
        Arrived = Stopwatch.GetTimestamp();
        Volatile.Write(ref lastHeard, clock.Timestamp);
        await RoomForReplies();
        var request = MessageMetaSet.Catalogue.GetByID(frame.MsgID);
        var replyMeta = MessageMetaSet.Catalogue.GetReplyTo(request.type);
        var fate = server.Connections.Fate?.Invoke(request.type) ?? FrameFate.Answered;
        if (fate != FrameFate.Lost)
        {
            bool answered = fate != FrameFate.ReplyLost && replyMeta != MessageMetaSet.NullMeta;
            var body = MessageBody.Unpack(frame.Body, PacketHeader.MaxRequestSize);
            await Handle(
                request,
                body.Data ?? "",
                new Origin(Address, body.DA),
                (answered, fate) switch
                {
                    (false, _) => _ => { },
                    (true, FrameFate.ReplyHeld) => reply => server.Connections.Hold(() => Send(replyMeta, reply)),
                    _ => reply => Send(replyMeta, reply),
                }
            );
        }
        Interlocked.Increment(ref handled);
    }

    // A client that sends and does not read would otherwise pile up its replies here.
    async Task RoomForReplies()
    {
        if (Volatile.Read(ref backlog) < PauseAtBacklog)
            return;

        var signal = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Volatile.Write(ref room, signal);
        if (Volatile.Read(ref backlog) > ResumeAtBacklog)
            await signal.Task.WaitAsync(transport.ConnectionClosed);
        Volatile.Write(ref room, null);
    }

    Task Handle(MessageMeta request, string body, Origin origin, Action<Func<MessageBody>> send)
    {
        if (request.type == typeof(proto.ReqHeartBeat))
        {
            send(() => new MessageBody(""));
            return Task.CompletedTask;
        }
        if (server.Handlers.ForMessage(request.type) is { } handler)
            return server.Dispatcher.OwnBody(
                request.type.Name,
                handler,
                body,
                this,
                answer => send(answer.ToBody),
                origin
            );
        if (MessageMetaSet.Catalogue.GetReplyTo(request.type) != MessageMetaSet.NullMeta)
            return server.Dispatcher.Operation(body, this, answer => send(answer.ToBody), origin);
        throw new InvalidDataException("A message is no request.");
    }

    /// <summary>
    /// Queues a frame in its turn. Its body is written and packed as it leaves, by the connection's own writer, so that
    /// the requests' thread spends no time on it.
    /// </summary>
    void Send(MessageMeta message, Func<MessageBody> body)
    {
        Interlocked.Increment(ref sent);
        int waiting = Interlocked.Increment(ref backlog);
        if (waiting == 1)
            Volatile.Write(ref lastTaken, clock.Timestamp);
        if (waiting > MaxBacklog)
        {
            server.Dispatcher.Refusals.Write(
                Address,
                $"Cut the connection from port {ClientPort}, which left {MaxBacklog} frames unread."
            );
            Cut();
        }
        else if (!outbox.Writer.TryWrite(new(message.id, body)))
            Interlocked.Decrement(ref backlog);
    }

    readonly record struct Outgoing(uint MsgID, Func<MessageBody> Body);
}
