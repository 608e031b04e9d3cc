using Newtonsoft.Json;

namespace Ostrova.Server;

/// <summary>Runs requests side by side, each in a transaction that is committed before its answer leaves.</summary>
sealed class Dispatcher(GameServer server)
{
    readonly RequestPool requests = new(server, server.Options.RequestThreads);

    /// <summary>
    /// The lines that refusals write, at a bounded rate for each address: the dispatcher's, and those of the sockets
    /// and posts that never reach it.
    /// </summary>
    internal RefusalLines Refusals { get; } = new(server.Options.Clock, server.Options.Log);

    /// <summary>
    /// The lines of the server's own faults in requests, one for each, at the same bounded rate: a fault that every
    /// request meets, such as a full disk, would otherwise write a whole trace for each request of every player.
    /// </summary>
    readonly RefusalLines faults = new(server.Options.Clock, server.Options.Fault, "faults");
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

    /// <summary>A request envelope, from the socket or the gateway. The task ends once the answer has been sent.</summary>
    public Task Operation(string envelope, Connection? connection, Action<Answer> send, Origin? origin = null)
    {
        // One longer than any kind's is not even read, so that it costs no more than its own text.
        var request = envelope.Length <= server.Handlers.LongestOperation ? WireJson.TryRead<RequestM>(envelope) : null;
        var code = request?.Code ?? DATA_TYPE.Coming;
        var handler = server.Handlers.ForOperation(code);
        int player = connection?.UID ?? StrandOf(request, origin);
        return Serve(code.ToString(), code, handler?.Plain ?? false, player, connection, origin, send, Handle);

        Reply Handle(Context anyone)
        {
            InputLimits.CheckLength(envelope.Length, server.Handlers.LongestOperation);
            if (request?.BaseInfo == null)
                throw new Refusal(StateUnit.ErrJSONFormat, "The body is no request envelope.");
            Development.Admit(server.Options, code);
            if (handler == null)
                throw new Refusal(StateUnit.ErrClientParam, "This server does not know the operation.");
            InputLimits.CheckLength(envelope.Length, handler.Longest);

            var context = Visits.Begin(anyone, request.BaseInfo.UID, request.BaseInfo.Secret);
            Gates.Admit(context, handler.Gate);
            return Resends.ApplyOnce(
                context,
                request,
                () => Finish(context, code, handler.Invoke(context, new Arguments(request)))
            );
        }
    }

    /// <summary>
    /// The player whose order a request that comes on no player's socket keeps: the one it names, once it shows that
    /// player's secret, and none otherwise, so that whoever names a player can neither hold up the player's requests
    /// nor be held up behind them. The run itself asks for the proof again, and counts a failed one.
    /// </summary>
    int StrandOf(RequestM? request, Origin? origin) =>
        request?.BaseInfo is { UID: not 0 } asking
        && (origin == null || server.Store.Credentials.Proves(asking.UID, asking.Secret, notes: false))
            ? asking.UID
            : 0;

    /// <summary>A socket message or an HTTP post with a body of its own.</summary>
    public Task OwnBody(
        string name,
        Handler handler,
        string body,
        Connection? connection,
        Action<Answer> send,
        Origin? origin = null
    ) =>
        Serve(
            name,
            DATA_TYPE.Coming,
            handler.Plain,
            connection?.UID ?? 0,
            connection,
            origin,
            send,
            context =>
            {
                InputLimits.CheckLength(body.Length, handler.Longest);
                var acting = ActingOn(context);
                Gates.Admit(acting, handler.Gate);
                return Reply.Of(handler.InvokeWithBody(acting, body));
            }
        );

    /// <summary>Runs any work as a request of its own, and returns once it is stored.</summary>
    public T Run<T>(Connection? connection, Func<Context, T> work) =>
        RunInTurn(connection, work, player: connection?.UID ?? 0).GetAwaiter().GetResult();

    /// <summary>Runs the work when its turn comes; once it is stored, its result is sent and its pushes follow.</summary>
    Task<T> RunInTurn<T>(
        Connection? connection,
        Func<Context, T> work,
        Action<T>? send = null,
        int player = 0,
        Origin? origin = null
    )
    {
        ObjectDisposedException.ThrowIf(closed, server);
        return requests.Run(player, connection, origin, work, send);
    }

    /// <summary>Stores the requests in hand and takes no more.</summary>
    public void Close()
    {
        closed = true;
        requests.Dispose();
        Refusals.Dispose();
        faults.Dispose();
    }

    static Context ActingOn(Context context) => context.Connection?.UID is { } uid ? context.For(uid) : context;

    /// <summary>The kind and words of a fault and of each that it came of, on one line.</summary>
    static string OneLine(Exception fault)
    {
        var parts = new List<string>();
        for (var e = fault; e != null; e = e.InnerException)
            parts.Add($"{e.GetType().Name}: {e.Message.ReplaceLineEndings(" ")}");
        return string.Join(" <- ", parts);
    }

    static Reply Finish(Context context, DATA_TYPE code, object? record)
    {
        context.Raise(new OperationDone(code));
        if (record is not (null or string or Reply))
            context.Raise(new Replying(code, record));
        return Reply.Of(record);
    }

    async Task Serve(
        string name,
        DATA_TYPE code,
        bool plain,
        int player,
        Connection? from,
        Origin? origin,
        Action<Answer> send,
        Func<Context, Reply> handle
    )
    {
        try
        {
            await RunInTurn(
                from,
                handle,
                reply => send(new Answer(code, new ResMsg { State = StateUnit.OK }, reply, plain)),
                player,
                origin
            );
        }
        catch (Refusal refusal)
        {
            Refusals.Write(
                origin?.Address ?? from?.Address,
                $"Refused {name} with {refusal.Msg.State}: {refusal.Message}"
            );
            send(new Answer(code, refusal.Msg));
        }
        catch (Exception fault)
        {
            if (!closed)
                faults.Write(origin?.Address ?? from?.Address, $"In {name}: {OneLine(fault)}");
            send(new Answer(code, new ResMsg { State = StateUnit.ErrUpToSer }));
        }
    }
}
