using System.Net;
using System.Threading.Channels;
using Microsoft.AspNetCore.Connections;

namespace Ostrova.Server;

/// <summary>One client's socket. Its frames are handled in order, and a client that does not read holds up nobody else.</summary>
sealed class Connection(GameServer server, ConnectionContext transport)
{
    const int MaxUnsentFrames = 1024;

    readonly Channel<Frame> outbox = Channel.CreateBounded<Frame>(MaxUnsentFrames);
    int handled;
    int sent;

    public enum Outcome
    {
        Ended,
        SpeaksHttp,
    }

    public int ClientPort { get; } = ((IPEndPoint)transport.RemoteEndPoint!).Port;

    /// <summary>The player who logged in or reconnected on this socket.</summary>
    public int? UID { get; set; }

    /// <summary>Set once the player has logged in elsewhere.</summary>
    public bool Displaced { get; set; }

    public Traffic Traffic => new(Volatile.Read(ref handled), Volatile.Read(ref sent));

    public async Task<Outcome> Serve()
    {
        server.Connections.Add(this);
        try
        {
            if (await StartsWithLetter())
                return Outcome.SpeaksHttp;

            var reading = ReadFrames();
            await WriteFrames();
            transport.Transport.Input.CancelPendingRead();
            await reading;
        }
        catch (InvalidDataException e)
        {
            server.Options.Log($"Closed the connection from port {ClientPort}: {e.Message}");
        }
        catch (Exception e) when (e is IOException or OperationCanceledException)
        {
            // The client went away.
        }
        catch (Exception e)
        {
            // Nobody else would see it: the listener has no log.
            server.Options.Log($"The connection from port {ClientPort} broke down: {e}");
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
        Send(MessageMetaSet.Catalogue.GetByType<proto.ResCommon>(), new MessageBody(WireJson.Write(push)));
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
        transport.Abort();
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
        var frames = new FrameAssembler();
        try
        {
            for (bool more = true; more; )
            {
                var read = await input.ReadAsync();
                foreach (var segment in read.Buffer)
                    frames.Feed(segment.Span, Receive);
                input.AdvanceTo(read.Buffer.End);
                more = !read.IsCompleted && !read.IsCanceled;
            }
        }
        finally
        {
            Close();
        }
    }

    async Task WriteFrames()
    {
        ushort tag = PacketHeader.FirstTag;
        await foreach (var frame in outbox.Reader.ReadAllAsync())
            await transport.Transport.Output.WriteAsync(frame.ToBytes(tag++));
    }

    void Receive(Frame frame)
    {
        var request = MessageMetaSet.Catalogue.GetByID(frame.MsgID);
        var reply = MessageMetaSet.Catalogue.GetReplyTo(request.type);
        var fate = server.Connections.Fate?.Invoke(request.type) ?? FrameFate.Answered;
        if (fate != FrameFate.Lost)
        {
            bool answered = fate == FrameFate.Answered && reply != MessageMetaSet.NullMeta;
            Handle(request, MessageBody.Unpack(frame.Body).Data ?? "", answered ? body => Send(reply, body) : _ => { });
        }
        Interlocked.Increment(ref handled);
    }

    void Handle(MessageMeta request, string body, Action<MessageBody> send)
    {
        if (request.type == typeof(proto.ReqHeartBeat))
            send(new MessageBody(""));
        else if (server.Handlers.ForMessage(request.type) is { } handler)
            server.Dispatcher.OwnBody(request.type.Name, handler, body, this, answer => send(answer.ToBody()));
        else if (MessageMetaSet.Catalogue.GetReplyTo(request.type) != MessageMetaSet.NullMeta)
            server.Dispatcher.Operation(body, this, answer => send(answer.ToBody()));
        else
            throw new InvalidDataException("A message is no request.");
    }

    void Send(MessageMeta message, MessageBody body)
    {
        Interlocked.Increment(ref sent);
        if (!outbox.Writer.TryWrite(new Frame(message.id, body.Pack())) && outbox.Reader.Count == MaxUnsentFrames)
            Cut();
    }
}
