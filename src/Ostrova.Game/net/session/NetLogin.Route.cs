namespace Ostrova.Game;

public sealed partial class NetLogin
{
    // Set while a logged-in game asks the route again, because the node it played on cannot be reached.
    static bool rerouting;

    /// <summary>Goes on to the game server although the route server has offered an update.</summary>
    public void NoForceUpdate(ResAddr answer)
    {
        DropRouter();
        ManageNetUI.CanShowConnErrUI = true;
        GoTo(answer);
    }

    void ConnectRouter()
    {
        var route = router!;
        route.RegisterMessage<proto.RouteConnected>(_ => OnRouteConnected());
        route.RegisterMessage<proto.ResServerAddr>(reply => OnRouteAnswer(WireJson.TryRead<ResAddr>(reply.Data)));
        route.RegisterMessage<proto.RouteDisconnected>(_ => OnRouteDisconnected(route));
        route.RegisterMessage<proto.RouteConnectError>(_ => rerouting = false);
        NetErrAct = () =>
        {
            EConnStage = NetConnStage.ConnectRoute;
            route.SocketReConnect(force: true);
        };
        route.Connect();
    }

    /// <summary>
    /// The game's node cannot be reached while the player plays: the route is asked again, which sends the player to
    /// a node that lives, and the game reconnects there as after any break. A route that cannot be reached either is
    /// tried at the next failed connection.
    /// </summary>
    void Reroute()
    {
        var route = NetworkScene.Instance.router;
        if (!URL.IsOL || IsLoggingIn || rerouting || route == null)
            return;

        ka_Debugger.Log(TAG + " the node is gone, asking the route again");
        rerouting = true;
        DropRouter();
        IsRouted = false;
        URL.Init();
        router = route;
        ConnectRouter();
    }

    void OnRouteConnected()
    {
        if (rerouting)
        {
            AskRouter();
            return;
        }
        if (EConnStage > NetConnStage.ConnectRoute)
            return;

        EConnStage = NetConnStage.RouteServer;
        ka_Debugger.Log(TAG + " start to req OL addr");
        LoginStep("5s后请求路由...", AskRouter);
    }

    void AskRouter()
    {
        if (router == null)
            return;

        if (router.Valid)
            router.SendMessage(new proto.ReqServerAddr());
        else
            ManageNetUI._GoOn();
    }

    void OnRouteAnswer(ResAddr? answer)
    {
        if (router == null || IsRouted)
            return;

        if (answer == null)
            ManageNetUI.ErrorPos = (int)EConnStage;
        else if (answer.State != ResAddr.Open)
            ManageNetUI.RouteErr(AskRouter, answer);
        else
        {
            router.ResetSocketTime();
            GoTo(answer);
        }
    }

    void GoTo(ResAddr answer)
    {
        URL.ReInitAddr(answer);
        IsRouted = true;
        if (rerouting)
        {
            // The session goes on: the new socket names its player, as after any break.
            rerouting = false;
            NetErrAct = () => peer.SocketReConnect(force: true);
            peer.SocketReConnect(force: true);
            return;
        }
        EConnStage = NetConnStage.ConnectOL;
        _Connect();
    }

    void OnRouteDisconnected(NetworkRoute route)
    {
        if (rerouting && !IsRouted)
            rerouting = false;
        if (IsRouted)
            DropRouter();
        else if (route.ClosedByServer)
            ManageNetUI.ErrorPos = (int)EConnStage;
    }

    void DropRouter()
    {
        if (router == null)
            return;

        router.StopRecv();
        router.StopStop();
        router = null;
    }
}
