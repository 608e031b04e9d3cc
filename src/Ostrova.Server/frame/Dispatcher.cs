using Newtonsoft.Json;

namespace Ostrova.Server;

/// <summary>Runs requests one at a time, each in a transaction that is committed before its answer leaves.</summary>
sealed class Dispatcher(GameServer server)
{
    readonly Lock turn = new();
    bool closed;

    public static object ReadBody(string body, Type type)
    {
        try
        {
            object record = WireJson.Read(body, type);
            InputLimits.Check(record, "The body", InputLimits.LongestBodyText);
            return record;
        }
        catch (JsonException e)
        {
            throw new Refusal(StateUnit.ErrJSONFormat, $"The body is no {type.Name}: {e.Message}");
        }
    }

    /// <summary>A request envelope, from the socket or the gateway.</summary>
    public void Operation(string envelope, Connection? connection, Action<Answer> send)
    {
        var request = WireJson.TryRead<RequestM>(envelope);
        var code = request?.Code ?? DATA_TYPE.Coming;
        var handler = server.Handlers.ForOperation(code);
        Serve(code.ToString(), code, handler?.Plain ?? false, connection, send, Handle);

        Reply Handle(Context anyone)
        {
            if (request?.BaseInfo == null)
                throw new Refusal(StateUnit.ErrJSONFormat, "The body is no request envelope.");
            Development.Admit(server.Options, code);
            if (handler == null)
                throw new Refusal(StateUnit.ErrClientParam, "This server does not know the operation.");

            var context = Visits.Begin(anyone, request.BaseInfo.UID);
            return Resends.ApplyOnce(
                context,
                request,
                () => Finish(context, code, handler.Invoke(context, new Arguments(request)))
            );
        }
    }

    /// <summary>A socket message or an HTTP post with a body of its own.</summary>
    public void OwnBody(string name, Handler handler, string body, Connection? connection, Action<Answer> send) =>
        Serve(
            name,
            DATA_TYPE.Coming,
            handler.Plain,
            connection,
            send,
            context => Reply.Of(handler.InvokeWithBody(ActingOn(context), body))
        );

    /// <summary>Runs any work as a request of its own.</summary>
    public T Run<T>(Connection? connection, Func<Context, T> work, Action<T>? send = null)
    {
        lock (turn)
        {
            ObjectDisposedException.ThrowIf(closed, server);
            using var transaction = new Transaction(server, connection);
            T result = work(new Context(transaction));
            var afterReply = transaction.Commit();
            send?.Invoke(result);
            afterReply.ForEach(action => action());
            return result;
        }
    }

    /// <summary>Waits for the request in hand and takes no more.</summary>
    public void Close()
    {
        lock (turn)
            closed = true;
    }

    static Context ActingOn(Context context) => context.Connection?.UID is { } uid ? context.For(uid) : context;

    static Reply Finish(Context context, DATA_TYPE code, object? record)
    {
        if (record is not (null or string or Reply))
            context.Raise(new Replying(code, record));
        return Reply.Of(record);
    }

    void Serve(
        string name,
        DATA_TYPE code,
        bool plain,
        Connection? from,
        Action<Answer> send,
        Func<Context, Reply> handle
    )
    {
        try
        {
            Run(from, handle, reply => send(new Answer(code, new ResMsg { State = StateUnit.OK }, reply, plain)));
        }
        catch (Refusal refusal)
        {
            server.Options.Log($"Refused {name} with {refusal.Msg.State}: {refusal.Message}");
            send(new Answer(code, refusal.Msg));
        }
        catch (Exception fault)
        {
            if (!closed)
                server.Options.Fault($"In {name}: {fault}");
            send(new Answer(code, new ResMsg { State = StateUnit.ErrUpToSer }));
        }
    }
}
