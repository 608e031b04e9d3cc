namespace Ostrova.Game;

/// <summary>The question of a version check.</summary>
public sealed class CheckVer
{
    public int channelId;
}

/// <summary>The client version and the server addresses of the version check.</summary>
public static class Constant
{
    public const string ClientVersion = "0.1.0";

    const int Port = 8101;

    public static string DevelopmentServer => new UriBuilder("http", "127.0.0.1", Port).Uri.AbsoluteUri;
    public static string PublicServer => ServerSettings.Current.WebAddress(Port, "/");
}

/// <summary>The versions of a channel that must, or may, be updated.</summary>
public sealed class UpdateVersionData
{
    public string m_strChannel { get; set; } = "";
    public string m_strForceUpdate { get; set; } = "";
    public string m_strUnForceUpdate { get; set; } = "";
    public string m_strNewestVersion { get; set; } = "";

    public void Read(JSONObject row)
    {
        m_strChannel = row["t1"].asString;
        m_strForceUpdate = row["t2"].asString;
        m_strUnForceUpdate = row["t3"].asString;
        m_strNewestVersion = row["t4"].asString;
    }
}
