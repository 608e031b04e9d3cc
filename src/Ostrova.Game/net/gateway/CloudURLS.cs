namespace Ostrova.Game;

/// <summary>The gateway's address, which is the same for every operation.</summary>
public static class CloudURLS
{
    /// <summary>Ends in a slash.</summary>
    public static string Local => ServerSettings.Current.WebAddress(ServerSettings.Current.Port, "/");
}

/// <summary>The kinds of gateway call and their paths.</summary>
public static class ApiType
{
    public static readonly Dictionary<Protocol, string> ApiUrlDic = new()
    {
        [Protocol.One] = "one",
        [Protocol.M] = "m",
        [Protocol.Zip] = "testzip",
    };

    public enum Protocol
    {
        A,
        One,
        M,
        U,
        Zip,
    }
}
