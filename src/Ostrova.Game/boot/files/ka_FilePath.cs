/*
 * Builds the address of a resource file from its place, kind and name. GetFileURL appends the name
 * to the folder that GetFileURLPath picks from the builders in ka_AssetBundleConfig. No separator
 * is added there, so a folder has to end in a slash; GetFilePath supplies it for the local and
 * packet folders, and a value assigned to StrWebUrl must bring its own.
 */
namespace Ostrova.Game;

/// <summary>The folders of each kind of resource file.</summary>
public static class ka_AssetBundleConfig
{
    public const string StrBundleSuffix = ".pack";
    public const string StrFileSuffix = ".txt";

    public static string StrWebUrl
    {
        // The default is worked out on each read and not stored, so it follows the current server
        // settings until a value is set.
        get => field ?? ServerSettings.Current.WebAddress(ServerSettings.Current.Port, "/resources/");
        set;
    }

    public static string GetFileName(ka_FileType kind) => kind.ToString();

    public static string GetFilePath(ka_FileType kind) => kind + "/";

    public static string GetLocalFilePath(ka_FileType kind, bool isTemporary = false) =>
        TSinglePath.PERSISTENTPATH + (isTemporary ? "/Temp/" : "/") + GetFilePath(kind);

    public static string _GetDefFilePath(ka_FileType kind) =>
        $"{TSinglePath.PathURL}{TSinglePath.STEAMPATH}/{GetFilePath(kind)}";

    public static string GetWebFilePath(ka_FileType kind) => StrWebUrl;

    public static string GetServiceFileName(string version) => $"resources-{version}.zip";
}

/// <summary>The address of a resource file in each of the places where it can live.</summary>
public static class ka_FilePath
{
    public const string FileScheme = "file:///";

    /// <summary>
    /// Only the local place heeds isAbsolute: true gives a bare path for file calls, false puts the
    /// file scheme before it.
    /// </summary>
    public static string GetFileURLPath(kaEFileVersion place, ka_FileType kind, bool isAbsolute) =>
        place switch
        {
            kaEFileVersion.Local => (isAbsolute ? "" : FileScheme) + ka_AssetBundleConfig.GetLocalFilePath(kind),
            kaEFileVersion.Packet => ka_AssetBundleConfig._GetDefFilePath(kind),
            _ => ka_AssetBundleConfig.GetWebFilePath(kind),
        };

    public static string GetFileURL(kaEFileVersion place, ka_FileType kind, string name, bool isAbsolute) =>
        GetFileURLPath(place, kind, isAbsolute) + name;
}
