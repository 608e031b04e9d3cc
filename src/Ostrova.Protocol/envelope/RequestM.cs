namespace Ostrova.Protocol;

/// <summary>The request envelope, the same on the socket and at the gateway.</summary>
public sealed class RequestM
{
    public DATA_TYPE Code;
    public RequestOne? BaseInfo;
    public object? MainArg;
    public int I;

    /// <summary>The device's Unix time in seconds; 0 unless the request takes named or main arguments.</summary>
    public long TS;
    public Args? SubArg;
    public List<int>? LI;
}

/// <summary>Who sends a request.</summary>
public sealed class RequestOne
{
    public int UID;
    public int ChannelID;
    public int ApkVer;
    public RegInfo? RegInfo;

    /// <summary>At the gateway, the player's secret, which proves who asks; a socket proves it once, at its login.</summary>
    [Newtonsoft.Json.JsonProperty(NullValueHandling = Newtonsoft.Json.NullValueHandling.Ignore)]
    public string? Secret;
}
