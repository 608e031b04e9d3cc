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

    public static void Init()
    {
        Ostrova.Engine.WebRequest.ServerTrust = ServerPins.Admits;
        (ConnAddr, Domian) = IPAddress.TryParse(Settings.Host, out _) ? (Settings.Host, "") : ("", Settings.Host);
        Port = IsOL ? Settings.RoutePort : Settings.Port;
    }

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
