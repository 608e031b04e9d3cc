namespace Ostrova.Protocol;

/// <summary>The question to the route server.</summary>
public sealed class ReqRouter
{
    public int CID;
    public int Ver;

    /// <summary>The player that the game last logged in as, 0 for none. It proves nothing, and the route does not read it.</summary>
    public int UID;
}

/// <summary>The route server's answer: where the game server is, or why the client cannot go there.</summary>
public sealed class ResAddr
{
    public const int Open = 1;
    public const int Maintenance = 2;
    public const int UpdateRequired = 3;
    public const int UpdateOffered = 4;

    public int State;
    public int Port;
    public string? IP;

    /// <summary>The update page.</summary>
    public string? Url;

    /// <summary>The server's message to the player.</summary>
    public string? R;
    public string? Domain;
}

/// <summary>The registration request. <see cref="UID"/> is 0 on a device without an account.</summary>
public sealed class ReqAccount
{
    public int UID;
    public int CID;
    public RegInfo? RegInfo;

    /// <summary>The secret that this server gave the device for <see cref="UID"/>; empty before it has one.</summary>
    [Newtonsoft.Json.JsonProperty(NullValueHandling = Newtonsoft.Json.NullValueHandling.Ignore)]
    public string? Secret;
}

/// <summary>The device and the account that a registration is for.</summary>
public sealed class RegInfo
{
    public int UID;
    public int Level;
    public int ChannelID;
    public int ApkVer;

    /// <summary>1 a guest, 2 a channel account, 3 a channel account bound to an existing player.</summary>
    public int RegistType;

    /// <summary>The device's unique id, despite the name.</summary>
    public string IMEI = "";
    public string RealIMEI = "";
    public string OAID = "";
    public string ClientTime = "";
    public string ExWhy = "";
    public string Account = "";
    public string PhoneModel = "";
    public string Ext = "";

    /// <summary>The language that the game shows, "en" or "zh"; the server composes its lines for the player in it.</summary>
    public string Language = "";
}

/// <summary>The configuration and language texts, as they are downloaded and as the client holds them.</summary>
public sealed class TConf
{
    public string? Zip;
    public string? ZipData;
    public string? ZipFont;
    public string? ZipAll;
    public string? MD5;
    public string? Data;
    public string? Font;
    public string? FontMD5;
}

/// <summary>The hot-fix archive, in base64.</summary>
public sealed class DownLoads
{
    public string Zip = "";
}
