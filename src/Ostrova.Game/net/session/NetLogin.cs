namespace Ostrova.Game;

/// <summary>The network client: it connects, logs the account in, carries requests and hands pushes to their classes.</summary>
public sealed partial class NetLogin : Component
{
    public const string ConnOk = "Connected";
    public const string ConnErr = "ConnectError";
    public const string ConnDis = "Disconnected";

    const string TAG = "net connect ";
    const float HeartBeatDelay = 1;
    const float AnalysisDelay = 5;

    static RegistStage _eRegistStage;

    public NetworkPeer peer = null!;

    /// <summary>Null once the route server has done its part.</summary>
    public NetworkRoute? router;

    public static NetLogin Instance { get; private set; } = null!;

    /// <summary>Off sends every operation through the HTTP gateway, and opens no socket.</summary>
    public static bool IsTcp { get; set; } = true;

    /// <summary>Slows the login down to a step every five seconds, each named on the loading screen.</summary>
    public static bool ANALYSE { get; set; }

    public static NetConnStage EConnStage { get; set; }
    public static bool IsRouted { get; private set; }
    public static bool IsBackPlayer { get; set; }

    /// <summary>The key that the latest login reply gave this session, for the posts to the web services.</summary>
    public static string WebKey { get; private set; } = "";
    public static string ConnState { get; private set; } = "";
    public static string NetDoing { get; set; } = "";

    /// <summary>Repeats the login step in hand; the retry button of its error window runs it.</summary>
    public static Action? NetErrAct { get; set; }

    public static bool ConnSUC => ConnState == ConnOk;
    public static bool IsLogin => _eRegistStage == RegistStage.Logined;
    public static bool IsLoggingIn => EConnStage <= NetConnStage.Config;

    /// <summary>Starts the client on the peers of the boot scene.</summary>
    public static NetLogin Create(Node host) =>
        host.Attach(new NetLogin { peer = NetworkScene.Instance.peer, router = NetworkScene.Instance.router });

    public static void SetNetStage_Game() => EConnStage = NetConnStage.Game;

    public static void SetRegistState(RegistStage stage) => _eRegistStage = stage;

    public static bool CheckLogin() => IsLogin;

    public static string IsNetJudge() =>
        Instance == null || Instance.peer == null ? "" : $"socket connected: {Instance.peer.Valid}";

    /// <summary>Starts the whole connection over, and registers again at its end.</summary>
    public void ReLogin()
    {
        _eRegistStage = RegistStage.AccountRegisted;
        StopAll();
        URL.Init();
        router = NetworkScene.Instance.router;
        EConnStage = NetConnStage.ConnectRoute;
        StartRoutine(ConnectWhenReady());
    }

    public void StopAll()
    {
        DropRouter();
        IsRouted = false;
        ConnState = "";
        peer.StopRecv();
        peer.StopStop();
    }

    protected override void OnCreated()
    {
        Instance = this;
        ManageNetUI.CanShowConnErrUI = true;
    }

    protected override void OnStarted()
    {
        if (!IsTcp)
            return;

        peer.RegisterMessage<proto.PeerSendError>(_ => ReportSocketError("send", nameof(proto.PeerSendError)));
        peer.RegisterMessage<proto.PeerRecvError>(_ => ReportSocketError("recv", nameof(proto.PeerRecvError)));
        peer.RegisterMessage<proto.PeerDisconnected>(_ => OnDisconnected());
        peer.RegisterMessage<proto.PeerConnectError>(_ => OnConnectError());
        peer.RegisterMessage<proto.PeerConnected>(_ => OnConnected());
        peer.RegisterMessage<proto.ResRegist>(OnRegistered);
        peer.RegisterMessage<proto.ResConfigB>(OnConfig);
        peer.RegisterMessage<proto.ResCommon>(push => CommonRes.Receive(push.Data));
        StartRoutine(ConnectWhenReady());
    }

    protected override void Tick()
    {
        if (IsTcp && !URL.IsOL && EConnStage == NetConnStage.ConnectRoute)
            SkipRouting();
        if (ManageNetUI.CanShowErrUI && !TryAnotherRoute())
            ManageNetUI.ShowErrUI();
    }

    protected override void OnDestroyed()
    {
        if (peer != null)
            peer.Stop();
    }

    static void ReportSocketError(string direction, string eventName)
    {
        string report = $"uid:{GoUtilS.UID} {direction} err:{eventName},type:proto.{eventName}";
        Log.Warning(report);
        GoUtilS.ExEvent(report);
    }

    static void OnConnectError()
    {
        ConnState = ConnErr;
        ProtocolCtrl.State = ProtoState.Error;
        // Among several nodes, the one that the route chose may have died; the route knows one that lives. An error
        // that comes once the game is connected again is an older attempt's, and changes nothing.
        if (IsRouted && !Instance.peer.Valid)
            Instance.Reroute();
    }

    // Without a route server the game server is dialled from the start, so it may have answered or failed before
    // the account login asks for a connection.
    static void SkipRouting()
    {
        EConnStage = ConnSUC ? NetConnStage.RegistOL : NetConnStage.ConnectOL;
        if (ConnState is ConnErr or ConnDis)
            ManageNetUI.ErrorPos = (int)EConnStage;
    }

    IEnumerator ConnectWhenReady()
    {
        while (URL.IsOL && EConnStage != NetConnStage.ConnectRoute)
            yield return null;

        ka_Debugger.Log(TAG + " route...");
        LoginStep("5s后连接路由服务...", URL.IsOL ? ConnectRouter : _Connect);
    }

    void LoginStep(string analysisText, Action step)
    {
        if (ANALYSE)
            StartRoutine(Announced());
        else
            step();

        IEnumerator Announced()
        {
            PreStart.Instance.SetNetLbl(analysisText);
            yield return Wait.Seconds(AnalysisDelay);
            step();
        }
    }

    void _Connect()
    {
        NetErrAct = () => peer.SocketReConnect(force: true);
        peer.Connect();
    }

    void OnConnected()
    {
        ka_Debugger.Log($"{TAG} connected EConnStage: {EConnStage}");
        ManageNetUI.ResetErrFlag();
        (ConnState, NetDoing) = (ConnOk, "");
        if (EConnStage > NetConnStage.RegistOL)
            Resume();
        else
            BeginRegistration();
        CallLater(StartHeartBeat, HeartBeatDelay);
    }

    void StartHeartBeat() => HeartBeat.Instance.Beat();

    void Resume()
    {
        ka_Debugger.Log("had  logined ");
        // The server takes a request on a new socket only once the notice has proven whose it is.
        SendUIDConnect();
        if (EConnStage == NetConnStage.Config)
            NetErrAct?.Invoke();
        else if (!View_Masks.IsFishingErr)
            ProtocolCtrl.FreeIt();
    }

    void OnDisconnected()
    {
        ConnState = ConnDis;
        if (peer.ClosedByServer && IsLoggingIn && RegistState != StateUnit.BLACK_PLAYER)
            ManageNetUI.ErrorPos = (int)EConnStage;
    }
}
