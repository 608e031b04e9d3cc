namespace Ostrova.Game;

/// <summary>Watches the game connection: a missed reply marks the network as slow, and four in a row force a reconnect.</summary>
public sealed class HeartBeat : Component
{
    const int TIME_ONE = 2;
    const int TIME_TWO = 1;

    bool _bStart;
    HeartState _HeartState;
    float sinceTick;

    enum HeartState
    {
        FIRST,
        SECOND,
        THIRT,
        FOUTH,

        /// <summary>A reply has come since the last tick.</summary>
        RESET,
    }

    public static HeartBeat Instance { get; private set; } = null!;

    /// <summary>Seconds between ticks.</summary>
    public int IntervalTime { get; set; } = TIME_ONE;

    /// <summary>Starts the heartbeat, or takes it up again after a reconnect.</summary>
    public void Beat()
    {
        NetLogin.Instance.RegistHeartBeat(OnReply);
        _bStart = true;
        NetLogin.Instance.SendHeatBeat();
    }

    protected override void OnCreated() => Instance = this;

    protected override void Tick()
    {
        // Real time, because the connection must stay alive while the game is paused.
        if (!_bStart || (sinceTick += Time.RealDelta) <= IntervalTime)
            return;

        sinceTick -= IntervalTime;
        if (_HeartState is HeartState.RESET or HeartState.FOUTH)
            StartOver(answered: _HeartState == HeartState.RESET);
        else
            OnMissed();
    }

    void StartOver(bool answered)
    {
        (_HeartState, IntervalTime) = (HeartState.FIRST, TIME_ONE);
        if (answered)
            NetLogin.Instance.SendHeatBeat();
        else if (!NetLogin.IsLoggingIn)
            NetLogin.Instance.peer.SocketReConnect(force: true);
    }

    void OnMissed()
    {
        _HeartState++;
        IntervalTime = TIME_TWO;
        NetLogin.Instance.SendHeatBeat();
        if (NetQAS.ENetState >= NetState.Error)
            return;

        NetQAS.ENetState = NetState.SLOW;
        View_Masks.Instance.NetReminder(true);
    }

    void OnReply()
    {
        _HeartState = HeartState.RESET;
        if (NetQAS.ENetState != NetState.SLOW)
            return;

        NetQAS.ENetState = NetState.OK;
        View_Masks.Instance.NetReminder(false);
    }
}
