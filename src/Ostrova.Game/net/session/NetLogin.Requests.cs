namespace Ostrova.Game;

public sealed partial class NetLogin
{
    /// <summary>The requests in flight that block input. It comes back only when the last of them has ended.</summary>
    static readonly HashSet<proto.SPBase> blocking = [];

    bool _bTimeOut;

    /// <summary>The requests sent and not yet answered, by the kind of their reply, oldest first.</summary>
    readonly Dictionary<Type, List<Awaited>> awaiting = [];

    /// <summary>A request has given up and the wait indicator has not told the player yet. No request leaves meanwhile.</summary>
    public static bool IsTimeOut
    {
        get => Instance != null && Instance._bTimeOut;
        set
        {
            if (Instance != null)
                Instance._bTimeOut = value;
        }
    }

    public static bool IsReqFishing { get; set; }

    /// <summary>The real time of the last send.</summary>
    public static float StartReqTime { get; private set; }

    /// <summary>
    /// Sends a request by the transport in use, and hands the record of a successful reply to the callback. A reply
    /// that says it succeeded but carries no record is taken as failed: the callback does not run.
    /// </summary>
    public static void Send<TRecord>(proto.SPBase request, Action<TRecord> onReply) =>
        Send(request, RecordOf(request.GetType().Name, onReply));

    /// <summary>
    /// Runs the callback with the reply's record; a reply without one is taken as failed: it is logged, and only
    /// <paramref name="onMissing"/> runs.
    /// </summary>
    public static Action<object[]> RecordOf<TRecord>(
        string requestName,
        Action<TRecord> onReply,
        Action? onMissing = null
    ) =>
        results =>
        {
            if (results is [string text, ..] && U.parse<TRecord>(text) is { } record)
                onReply(record);
            else
            {
                Log.Warning($"{requestName} was answered without its record, and is taken as failed.");
                onMissing?.Invoke();
            }
        };

    /// <summary>Sends a request by the transport in use. The callback receives the texts of a successful reply.</summary>
    public static void Send(proto.SPBase request, Action<object[]>? onReply = null)
    {
        if (!IsTcp && request.Type != DATA_TYPE.Coming)
        {
            Cloud.Send(request, onReply);
            return;
        }

        var reply = (proto.SPBase)
            Activator.CreateInstance(MessageMetaSet.Catalogue.GetReplyTo(request.GetType()).type)!;
        reply.Act = onReply;
        Req(request, reply);
    }

    /// <summary>Sends a request on the socket and waits as its class says. The outcome is the call of the reply's <c>Act</c>.</summary>
    public static void Req(proto.SPBase request, proto.SPBase reply)
    {
        request.TakeHolds();
        Instance.StartRoutine(Instance._Check(request, reply));
    }

    /// <summary>
    /// Hands the server's time, as text, to the reply's <c>ActS</c>. Nothing waits for it. It goes straight to the
    /// socket, so it does not go on a socket that has not yet said whose it is, where the server would refuse it: the
    /// next minute asks again. A refusal comes in the envelope that every other reply has, and is taken as the state
    /// that it carries.
    /// </summary>
    public static void GetServerTime(proto.ReqGetServerTime request, proto.ResGetServerTime reply)
    {
        if (!Instance.peer.IsTakenUp)
            return;
        Instance.peer.RegisterMessage<proto.ResGetServerTime>(received =>
        {
            if (WireJson.TryRead<ResponseM>(PackedText.Unpack(received.Data)) is { Msg: { } refusal })
                ReplyFailures.Show(refusal, request, reply);
            else
                reply.ActS?.Invoke(received.Data);
        });
        Instance.peer.SendMessage(request);
    }

    /// <summary>For a request's <c>Ended</c>: runs the action only if the wait has been given up.</summary>
    public static Action IfTimedOut(Action? action) =>
        () =>
        {
            if (IsTimeOut)
                action?.Invoke();
        };

    public void RegistHeartBeat(Action? onReply) => peer.RegisterMessage<proto.ResHeartBeat>(_ => onReply?.Invoke());

    public void SendHeatBeat() => peer.SendMessage(new proto.ReqHeartBeat());

    public void SendUIDConnect() => peer.SendMessage(new proto.ReqConnection());

    /// <summary>Gives up on a reply that is still empty after some seconds, and releases the caller's input lock.</summary>
    public void WaitAndUnRegist(float seconds, proto.SPBase reply) => StartRoutine(_WaitAndUnRegist(seconds, reply));

    static void End(proto.SPBase request)
    {
        blocking.Remove(request);
        request.EndWait();
        ProtocolCtrl.SafeRemove(request.Type);
    }

    /// <summary>Asks for the spinner when it is due, and tells whether the wait has run out.</summary>
    static bool HasWaitedOut(proto.SPBase request, float since)
    {
        float elapsed = Time.RealNow - since;
        if (!request.IsSilent_b && elapsed >= request.Wait1Time)
            View_Masks.Instance.IsShowWait = true;
        return elapsed > request.Wait2Time;
    }

    IEnumerator _Check(proto.SPBase request, proto.SPBase reply)
    {
        request.EReqState = ReqState.Ing;
        ProtocolCtrl.SafeAdd(request.Type);
        if (!request.IsSilent_b)
        {
            View_Masks.Instance.IsAddCollider = true;
            blocking.RemoveWhere(earlier => earlier.GetType() == request.GetType());
            blocking.Add(request);
        }
        _PreCheck();

        // A socket just made takes a request of a logged-in player only once its notice has said whose it is.
        for (float since = Time.RealNow; !peer.IsTakenUp; )
        {
            if (HasWaitedOut(request, since) && _TimeOutReqPre(request))
                break;
            yield return null;
        }

        request.ResetTOT();
        if (_bTimeOut)
        {
            End(request);
            View_Masks.Instance.IsAddCollider = false;
            yield break;
        }
        _RegistSend(request, reply);
        StartRoutine(_WaitRes(request, reply));
    }

    IEnumerator _WaitRes(proto.SPBase request, proto.SPBase reply)
    {
        if (!request.IsSilent_b)
            View_Masks.Instance.IsAddCollider = true;

        for (float since = Time.RealNow; request.EReqState == ReqState.Ing; )
        {
            if (HasWaitedOut(request, since))
                OnReplyOverdue(request, reply);
            yield return null;
        }
        request.ResetTOT();
    }

    void OnReplyOverdue(proto.SPBase request, proto.SPBase reply)
    {
        if (_TimeOutInReq(request, reply))
        {
            End(request);
            Forget(request, reply);
            return;
        }
        // Sent again on a socket that has not yet said whose it is, it would be refused; it goes once it has.
        if (!peer.IsTakenUp)
            return;
        request.RePack();
        _RegistSend(request, reply);
    }

    void _PreCheck()
    {
        if (!peer.Valid)
            peer.ErrDeal();
    }

    /// <summary>True to give up; false when the time-out has been counted and the wait goes on.</summary>
    bool _TimeOutReqPre(proto.SPBase request)
    {
        if (request.ENetWait == NetWait.All)
        {
            ka_Debugger.Log("time out go on wait");
            request.AddTOT();
            return false;
        }
        if (!request.IsSilent_b)
            _DoWaitOut();
        return true;
    }

    bool _TimeOutInReq(proto.SPBase request, proto.SPBase reply)
    {
        if (StopsListening(request))
            peer.UnRegisterMessage(reply.GetType());
        return _TimeOutReqPre(request);
    }

    void _DoWaitOut() => _bTimeOut = true;

    void _RegistSend(proto.SPBase request, proto.SPBase reply)
    {
        StartReqTime = Time.RealNow;
        var kind = reply.GetType();
        if (!awaiting.TryGetValue(kind, out var queue))
            awaiting[kind] = queue = [];
        // A request sent again keeps its place, now on the connection that carries it. One that keeps what it does
        // keeps its place also after it has given up, for its late reply, until that comes or its connection is gone.
        if (queue.Find(entry => entry.Request == request) is { } again)
            again.Connection = peer.Connection;
        else
        {
            queue.RemoveAll(entry => !entry.Awaits(peer.Connection));
            queue.Add(new(request, reply, peer.Connection));
        }
        peer.RegisterMessage(kind, received => OnReplyOfKind(kind, (proto.SPBase)received!));
        peer.SendMessage(request);
    }

    // The socket takes one callback for each kind of reply, and the server answers the requests of one connection in
    // their order: each reply goes to the oldest request of its kind still waiting for one, so that two in flight, such
    // as two quick purchases, each get their own, and so does a purchase that gave up before its reply came.
    void OnReplyOfKind(Type kind, proto.SPBase received)
    {
        if (!awaiting.TryGetValue(kind, out var queue) || queue.Count == 0)
            return;
        // A silent request stays first after its reply, for a late one; a later request of its kind takes the next.
        while (queue.Count > 1 && !queue[0].Awaits(peer.Connection))
            queue.RemoveAt(0);
        var entry = queue[0];
        if (entry.Request.ENetWait != NetWait.While_Silent)
            queue.RemoveAt(0);
        entry.Answered = true;
        OnReply(entry.Request, entry.Reply, received);
    }

    // Only a request that changes nothing that the server keeps may stop listening when it gives up: the reply of one
    // that pays or grants carries what the player now holds, however late it comes.
    static bool StopsListening(proto.SPBase request) =>
        request.ENetWait == NetWait.While_NotSilent_Un && !request.Keeps;

    // A request given up in a mode that stops listening takes no late reply.
    void Forget(proto.SPBase request, proto.SPBase reply)
    {
        var kind = reply.GetType();
        if (!StopsListening(request) || !awaiting.TryGetValue(kind, out var queue))
            return;
        queue.RemoveAll(entry => entry.Request == request);
        if (queue.Count > 0)
            peer.RegisterMessage(kind, received => OnReplyOfKind(kind, (proto.SPBase)received!));
    }

    void OnReply(proto.SPBase request, proto.SPBase reply, proto.SPBase received)
    {
        End(request);
        if (blocking.Count == 0)
            View_Masks.Instance.WaitExit();
        var envelope = WireJson.TryRead<ResponseM>(PackedText.Unpack(received.Data));
        if (envelope?.Msg is not { State: StateUnit.OK })
        {
            ReplyFailures.Show(envelope?.Msg ?? new ResMsg { State = StateUnit.ErrParse }, request, reply);
            return;
        }

        _DoneReq(request, reply);
        if (envelope.Result is [{ } first, ..])
            reply.Act?.Invoke([first.Arg1!, first.Arg2!]);
    }

    void _DoneReq(proto.SPBase request, proto.SPBase reply)
    {
        if (request.ENetWait != NetWait.While_Silent && awaiting.GetValueOrDefault(reply.GetType()) is not [_, ..])
            peer.UnRegisterMessage(reply.GetType());
    }

    IEnumerator _WaitAndUnRegist(float seconds, proto.SPBase reply)
    {
        yield return Wait.Seconds(seconds);
        if (reply.Data != "")
            yield break;

        View_Masks.Instance.Lock(false);
        peer.UnRegisterMessage(reply.GetType());
        CommUIRem.ShowCommonMark("_Network_Lost");
    }

    /// <summary>A request sent, with the reply object of its caller and the connection that it last went out on.</summary>
    sealed class Awaited(proto.SPBase request, proto.SPBase reply, int connection)
    {
        public proto.SPBase Request => request;
        public proto.SPBase Reply => reply;
        public int Connection { get; set; } = connection;
        public bool Answered { get; set; }

        /// <summary>
        /// A reply is still to come for it: the request waits, or it keeps what it does and gave up on a connection that
        /// is still in use, which answers every request in turn. What went out on a connection since closed has no
        /// reply coming. A request that keeps nothing gives its place up with its wait, to the next of its kind.
        /// This relies on the server answering every request of an open connection, refusals included: a reply that it
        /// never sent would leave this request first in its queue, and every later reply of its kind would then reach
        /// the request before its own, until the connection closes.
        /// </summary>
        public bool Awaits(int current) =>
            Request.EReqState == ReqState.Ing || (Request.Keeps && !Answered && Connection == current);
    }
}
