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

    /// <summary>
    /// Where the online modes ask the route, in turn: the nodes that the player named. Without any, <see cref="Host"/>
    /// at <see cref="RoutePort"/>.
    /// </summary>
    public IReadOnlyList<ServerAddress> Routes { get; init; } = [];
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

    /// <summary>The web services of the node that the route has sent the game to, on its game port.</summary>
    public ServerSettings PlayingOn(string host, int port) =>
        this with
        {
            Host = host,
            Port = port,
            NoticePort = port,
            PaymentNoticePort = port,
        };
}

/// <summary>A server's host, an IP address or a domain name, and a port.</summary>
public sealed record ServerAddress(string Host, int Port)
{
    /// <summary>
    /// Reads what a player gives as <c>--server</c>: <c>HOST:PORT</c>, or several of them parted by commas, one for each
    /// node; an IPv6 host may stand in brackets. Null when any part is not of that form.
    /// </summary>
    public static IReadOnlyList<ServerAddress>? ReadList(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        var addresses = new List<ServerAddress>();
        foreach (string part in text.Split(',', StringSplitOptions.TrimEntries))
        {
            int colon = part.LastIndexOf(':');
            if (colon <= 0 || !ushort.TryParse(part.AsSpan(colon + 1), out ushort port) || port == 0)
                return null;
            string host = part[..colon];
            if (host.StartsWith('[') != host.EndsWith(']'))
                return null;
            host = host.Trim('[', ']');
            if (host.Length == 0)
                return null;
            addresses.Add(new(host, port));
        }
        return addresses;
    }
}
