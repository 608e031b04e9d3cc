using System.Net;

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
        route.RegisterMessage<proto.RouteConnectError>(_ => OnRouteConnectError());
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

    static void OnRouteConnectError()
    {
        if (rerouting)
            GiveUpRerouting();
    }

    // The route that a playing game asked again cannot be reached, or closed without an answer. The game is still on
    // its way back to a node, so the next failed connection asks the next route that the player named.
    static void GiveUpRerouting()
    {
        rerouting = false;
        IsRouted = true;
        URL.TakeNextRoute();
    }

    /// <summary>
    /// During the login, a route that cannot be reached, or that closes without an answer, gives way to the next one
    /// that the player named; only once each has failed in a row does the stage's window ask the player, and its
    /// retry asks the one in turn then, so that a route back up is found whichever it is.
    /// </summary>
    bool TryAnotherRoute()
    {
        if (router == null || ServerPins.Changed != null || ManageNetUI.ErrorPos > (int)NetConnStage.RouteServer)
            return false;
        if (!URL.TakeNextRoute())
        {
            // The turn has come round to the first that failed, which the window's retry asks. Asking the last one
            // again instead would leave the others unasked for good, each retry failing there and coming back to it.
            if (ServerSettings.Current.Routes.Count > 1)
                URL.Init();
            return false;
        }

        ka_Debugger.Log(TAG + " the route cannot be reached, asking the next");
        URL.Init();
        ManageNetUI._GoOn();
        return true;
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
            URL.TryEveryRouteAgain();
            router.ResetSocketTime();
            GoTo(answer);
        }
    }

    void GoTo(ResAddr answer)
    {
        if (rerouting && peer.Valid)
        {
            // Meanwhile the game has got back on a node that lives, at the route's address, which takes a game too.
            // It stays there: moving on at once would start a second session beside the first, on another node.
            rerouting = false;
            IsRouted = true;
            DropRouter();
            if (ServerSettings.Current.Routes.Count > 0)
                ServerSettings.Current = ServerSettings.Current.PlayingOn(
                    URL.Domian is { Length: > 0 } name ? name : URL.ConnAddr,
                    URL.Port
                );
            return;
        }
        // A node that listens on every address of both families may name an IPv4 client's address in its IPv6 form.
        if (IPAddress.TryParse(answer.IP, out var address) && address.IsIPv4MappedToIPv6)
            answer.IP = address.MapToIPv4().ToString();
        URL.ReInitAddr(answer);
        IsRouted = true;
        // The web services and the gateway go to the node that the game plays on, which the named one may not be.
        if (ServerSettings.Current.Routes.Count > 0 && answer.IP is { Length: > 0 } ip)
            ServerSettings.Current = ServerSettings.Current.PlayingOn(ip, answer.Port);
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
            GiveUpRerouting();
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
