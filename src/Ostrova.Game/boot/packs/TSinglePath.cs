namespace Ostrova.Game;

/// <summary>The roots of the game's files.</summary>
public static class TSinglePath
{
    public const string PathURL = "";

    public static string ANDROIDSTEAMPATH => AppContext.BaseDirectory;
    public static string STEAMPATH => ContentFolder.Root;
    public static string PERSISTENTPATH => App.DataFolder;

    /// <summary>The root of the asset packs' paths.</summary>
    public static string Streaming => STEAMPATH + "/Android";

    public static string WWWStreaming => ANDROIDSTEAMPATH + "/Android";
}
