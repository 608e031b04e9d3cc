using System.Text;

namespace Ostrova.Game;

/// <summary>The HTTP gateway, the second transport for the server's operations.</summary>
public static class Cloud
{
    /// <summary>Posts an operation. The callback receives the first text of a successful reply.</summary>
    public static void MGate(
        DATA_TYPE code,
        Action<object[]> onReply,
        Dictionary<string, object>? args = null,
        object? main = null
    )
    {
        var envelope = MessageSender.Current.GatewayEnvelope(code);
        (envelope.SubArg, envelope.MainArg) = (args, main);
        Post(code, U.convert(envelope), onReply: onReply);
    }

    /// <summary>Posts an operation, whose reply goes to the listeners of its code's name.</summary>
    public static void M(DATA_TYPE code, Dictionary<string, object>? args = null, object? main = null)
    {
        var envelope = MessageSender.Current.GatewayEnvelope(code);
        (envelope.SubArg, envelope.MainArg) = (args, main);
        Post(code, U.convert(envelope));
    }

    /// <summary>Registers the account. After a failure the player is asked whether to try again.</summary>
    public static void Account(Action? accepted)
    {
        var task = new One { Body = Encoding.UTF8.GetBytes(U.convert(MessageSender.Current.Account())) };
        task.ActFailure = _ => ViewTiny_CommonPrompt.ShowNetError(() => Account(accepted), 0);
        task.ActSuccess = result =>
        {
            if (NetLogin.TakeAccount(WireJson.TryRead<ResAccount>(task.ResponseData), null))
                accepted?.Invoke();
            else
                task.ActFailure(ResultCode.Err);
        };
        Start(task);
    }

    /// <summary>Logs a known player in. The server tells new from known itself, so this is the account call.</summary>
    public static void One(Action? accepted) => Account(accepted);

    internal static void Send(proto.SPBase request, Action<object[]>? onReply)
    {
        request.TakeHolds();
        Post(
            request.GatewayType,
            request.GatewayEnvelope(),
            request.EndWait,
            results =>
            {
                if (request is FishingRequest)
                    MessageSender.Current.OnFishingAnswered();
                onReply?.Invoke(results);
            },
            failure => ReplyFailures.Show(failure, request, request.GetType().Name, () => Send(request, onReply))
        );
    }

    static void Post(
        DATA_TYPE code,
        string envelope,
        Action? ended = null,
        Action<object[]>? onReply = null,
        Action<ResMsg>? onRefused = null
    )
    {
        var task = new M(code) { Body = Encoding.UTF8.GetBytes(envelope) };
        task.ActFailure = _ => ended?.Invoke();
        task.ActSuccess = _ =>
        {
            ended?.Invoke();
            // A call's own listener joins only while its own reply is read. Two calls of one kind in flight, such as
            // two quick purchases, would otherwise both take the first reply, and the second reply would find no one.
            var own = onReply == null ? null : ListenOnce(code, onReply);
            bool accepted = DataStream.ParseM(task.ResponseData);
            own?.Unsubscribe();
            // A listener left behind by a refusal would take the next call's reply as its own.
            if (accepted)
                return;
            U.D(code.ToString());
            // A refusal is a state, which the player is shown as on the socket.
            if (onRefused != null && WireJson.TryRead<ResponseM>(task.ResponseData)?.Msg is { } failure)
                onRefused(failure);
        };
        Start(task);
    }

    // As U.ListenerAtOnce, but the caller can take the listener back if the reply did not use it up.
    static ka_ISubscriber ListenOnce(DATA_TYPE code, Action<object[]> onReply)
    {
        var subscriber = ka_EventManager.Subscribe(code.ToString());
        subscriber.Handler = args =>
        {
            subscriber.Unsubscribe();
            if (args != null)
                onReply(args);
        };
        return subscriber;
    }

    static void Start(BaseTask task)
    {
        if (CloudCtrlS.Instance != null)
            CloudCtrlS.Instance.Connect(task);
    }
}
