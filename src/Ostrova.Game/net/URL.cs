using System.Net;

namespace Ostrova.Game;

/// <summary>The address of the next socket connection: the mode's own at first, the game server's after routing.</summary>
public sealed class URL : Component
{
    public static URL Instance { get; private set; } = null!;

    public static string ConnAddr { get; private set; } = "";
    public static int Port { get; private set; }

    /// <summary>When not empty, it is resolved and takes the place of <see cref="ConnAddr"/>.</summary>
    public static string Domian { get; private set; } = "";

    public static bool IsOL => Settings.Mode is ServerMode.OnlineRealease or ServerMode.OnlineGoogle;
    public static bool IsTest => Settings.Mode is ServerMode.Local or ServerMode.OnlineTest;
    public static bool IsOLRealease => Settings.Mode == ServerMode.OnlineRealease;
    public static bool IsOLTest => Settings.Mode == ServerMode.OnlineTest;

    static ServerSettings Settings => ServerSettings.Current;

    // Which of the routes that the player named is asked next, and how many have failed in a row since one answered.
    static int routeTurn;
    static int routesFailed;

    public static void Init()
    {
        Ostrova.Engine.WebRequest.ServerTrust = ServerPins.Admits;
        var (host, port) = (Settings.Host, IsOL ? Settings.RoutePort : Settings.Port);
        if (IsOL && Settings.Routes is { Count: > 0 } routes)
            (host, port) = routes[routeTurn % routes.Count];
        (ConnAddr, Domian) = IPAddress.TryParse(host, out _) ? (host, "") : ("", host);
        Port = port;
    }

    /// <summary>
    /// The route that was asked cannot be reached: the next one that the player named is asked from now on. False once
    /// every one has failed in a row, when the player is to be told.
    /// </summary>
    public static bool TakeNextRoute()
    {
        int count = Settings.Routes.Count;
        if (!IsOL || count < 2)
            return false;
        routeTurn = (routeTurn + 1) % count;
        return ++routesFailed < count;
    }

    /// <summary>A route has answered, or the player asks to try again: each route is worth a try again once it fails.</summary>
    public static void TryEveryRouteAgain() => routesFailed = 0;

    public static void ReInitAddr(ResAddr answer) =>
        (ConnAddr, Port, Domian) = (answer.IP ?? "", answer.Port, answer.Domain ?? "");

    public static string GetNoticeRecvUrl() => Settings.WebAddress(Settings.NoticePort, "recvNotice");

    public static string GetNoticeSendUrl() => Settings.WebAddress(Settings.NoticePort, "sendNotice");

    protected override void OnCreated()
    {
        Instance = this;
        Init();
    }
}
