namespace Ostrova.Game;

/// <summary>Whether the client goes straight to the game server, or in the online modes asks a route server first.</summary>
public enum ServerMode
{
    Local,
    OnlineTest,
    OnlineRealease,
    OnlineGoogle,
}

/// <summary>Where the servers are. The program that hosts the game sets this before the boot scene loads.</summary>
public sealed record ServerSettings
{
    public static ServerSettings Current { get; set; } = new();

    public ServerMode Mode { get; init; } = ServerMode.Local;

    /// <summary>An IP address or a domain name.</summary>
    public string Host { get; init; } = "127.0.0.1";

    /// <summary>The game socket and the HTTP gateway.</summary>
    public int Port { get; init; } = 7668;

    public int RoutePort { get; init; } = 7780;
    public int NoticePort { get; init; } = 8206;
    public int ImagePort { get; init; } = 2227;

    /// <summary>Where the Google purchases are verified; without one, each edition's own port.</summary>
    public int? PaymentNoticePort { get; init; }

    /// <summary>Opens the client certificate that the image server asks for.</summary>
    public string ImageCertificatePassword { get; init; } = "";

    /// <summary>The page that the developer's request test fetches; without one, the pay test page of the game's server.</summary>
    public string? PayTestPage { get; init; }

    /// <summary>What the developer's request test sends as its admin clearance. There is none unless one is set.</summary>
    public string? Clearance { get; init; }

    /// <summary>Loopback speaks in plain, every other host in TLS.</summary>
    public bool IsSecure => !Fingerprint.IsPlain(Host);

    public string WebAddress(int port, string path, string? scheme = null) =>
        new UriBuilder(scheme ?? (IsSecure ? "https" : "http"), Host, port, path).Uri.AbsoluteUri;
}
