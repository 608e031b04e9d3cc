namespace proto;

/// <summary>
/// The base of every request and reply: the two texts that travel, and how the client waits for the answer.
/// A class's name is hashed into its message id, so renaming one breaks the protocol.
/// </summary>
public class SPBase : SprotoStruct
{
    public const string keyRepack = "repack";
    public const float DefaultTimeOut = 6;
    const float DefaultSpinnerAfter = 1;
    const float SecondsPerTimeOut = 5;

    readonly float timeOut = DefaultTimeOut;

    public ReqState EReqState;

    /// <summary>The time-outs of this request so far.</summary>
    public int TOT;

    /// <summary>On the caller's reply object: receives the two texts of the first result.</summary>
    public Action<object[]>? Act;

    /// <summary>On the caller's reply object: receives a reply that has no envelope.</summary>
    public Action<string>? ActS;

    /// <summary>On a request: runs once when the wait for it ends, with a reply, a refusal or a time-out.</summary>
    public Action? Ended;

    /// <summary>
    /// On a request: what the caller holds while it waits, such as a button kept off. Each is taken at every sending,
    /// the first and one asked again after a refusal, and given back at every end of the wait, after <see cref="Ended"/>.
    /// </summary>
    readonly List<(Action Take, Action GiveBack)> holds = [];

    bool holding;

    public SPBase() { }

    /// <summary>A request with a body of its own in place of the envelope.</summary>
    protected SPBase(string data, NetWait wait = While_NotSilent) => (Data, ENetWait) = (data, wait);

    protected SPBase(
        DATA_TYPE code,
        Args? args,
        object? main,
        NetWait wait = While_NotSilent,
        float spinnerAfter = DefaultSpinnerAfter,
        float timeOut = DefaultTimeOut
    ) => (Data, ENetWait, Wait1Time, this.timeOut) = (CreateReqM(code, args, main), wait, spinnerAfter, timeOut);

    protected SPBase(DATA_TYPE code, int value, NetWait wait = While_NotSilent, float timeOut = DefaultTimeOut) =>
        (Data, ENetWait, this.timeOut) = (CreateReqM(code, value), wait, timeOut);

    protected SPBase(DATA_TYPE code, List<int> values, NetWait wait) =>
        (Data, ENetWait) = (CreateReqM(code, values), wait);

    protected SPBase(DATA_TYPE code, NetWait wait = While_NotSilent, float timeOut = DefaultTimeOut) =>
        (Data, ENetWait, this.timeOut) = (CreateReqM(code), wait, timeOut);

    public string Data { get; set; } = "";

    /// <summary>
    /// A second text: the player's region in the registration reply, and the player's secret in the connection notice.
    /// </summary>
    public string? DA { get; set; }

    /// <summary>The operation code; <see cref="DATA_TYPE.Coming"/> for a request with a body of its own.</summary>
    public DATA_TYPE Type { get; private set; }

    /// <summary>The code under which the gateway takes the operation. A few share the code of a related one there.</summary>
    public virtual DATA_TYPE GatewayType => Type;

    public NetWait ENetWait { get; } = While_NotSilent;

    /// <summary>Seconds until the spinner shows.</summary>
    public float Wait1Time { get; } = DefaultSpinnerAfter;

    /// <summary>Seconds from the start of a wait until its next time-out.</summary>
    public float Wait2Time => timeOut + SecondsPerTimeOut * TOT;

    public bool IsSilent_b => ENetWait is No or While_Silent;

    /// <summary>
    /// The server keeps what this request does: it pays, grants or spends. Its reply then carries the totals that the
    /// player must see, so a reply that comes after the wait has been given up is still taken, also in a mode that
    /// otherwise stops listening.
    /// </summary>
    public virtual bool Keeps => false;

    /// <summary>
    /// The player cannot go on without this request's answer, as with a landing, which a catch can be neither sold nor
    /// kept without: a fault of the server's is only asked again. By default, a request that is sent again until it is
    /// answered.
    /// </summary>
    public virtual bool MustArrive => ENetWait == All;

    protected static MessageSender Sender => MessageSender.Current;

    public void EndWait()
    {
        var ended = Ended;
        (EReqState, Ended) = (ReqState.No, null);
        ended?.Invoke();
        if (!holding)
            return;
        holding = false;
        foreach (var (_, giveBack) in holds.ToArray())
            giveBack();
    }

    /// <summary>Takes a hold now, and again whenever the request is sent again; gives it back whenever the wait ends.</summary>
    public void Hold(Action take, Action giveBack)
    {
        TakeHolds();
        holds.Add((take, giveBack));
        take();
        holding = true;
    }

    /// <summary>
    /// Called by the transport as the request leaves: a request sent again after its wait ended, as "Try again" does,
    /// holds again what its first sending held.
    /// </summary>
    public void TakeHolds()
    {
        if (holding || holds.Count == 0)
            return;
        holding = true;
        foreach (var (take, _) in holds.ToArray())
            take();
    }

    public void AddTOT() => TOT++;

    public void ResetTOT() => TOT = 0;

    public override MessageBody encode() => new(Data, DA);

    public override void decode(MessageBody body) => (Data, DA) = (body.Data ?? "", body.DA);

    /// <summary>Marks the request as a repeat, so that the server applies it only once. The first stamp stays.</summary>
    public bool RePack()
    {
        var envelope = WireJson.Read<RequestM>(Data);
        if ((envelope.SubArg ??= []).TryAdd(keyRepack, $"{Sender.TimeStamp}"))
            Data = WireJson.Write(envelope);
        return true;
    }

    public string GatewayEnvelope()
    {
        var envelope = WireJson.Read<RequestM>(Data);
        envelope.Code = GatewayType;
        envelope.BaseInfo?.Secret = Sender.Shown;
        return WireJson.Write(envelope);
    }

    public string CreateReqM(DATA_TYPE code, Args? args, object? main, int value = 0) =>
        Write(code, e => (e.SubArg, e.MainArg, e.I, e.TS) = (args, main, value, Sender.TimeStamp));

    public string CreateReqM(DATA_TYPE code, int value) => Write(code, e => e.I = value);

    public string CreateReqM(DATA_TYPE code, List<int> values) => Write(code, e => e.LI = values);

    public string CreateReqM(DATA_TYPE code) => Write(code, _ => { });

    string Write(DATA_TYPE code, Action<RequestM> fill)
    {
        Type = code;
        var envelope = Sender.Envelope(code);
        fill(envelope);
        return WireJson.Write(envelope);
    }
}
