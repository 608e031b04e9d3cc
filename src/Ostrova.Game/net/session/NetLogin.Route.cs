namespace Ostrova.Game;

public sealed partial class NetLogin
{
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
        NetErrAct = () =>
        {
            EConnStage = NetConnStage.ConnectRoute;
            route.SocketReConnect(force: true);
        };
        route.Connect();
    }

    void OnRouteConnected()
    {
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
        EConnStage = NetConnStage.ConnectOL;
        _Connect();
    }

    void OnRouteDisconnected(NetworkRoute route)
    {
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
