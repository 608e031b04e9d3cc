namespace Ostrova.Game;

/// <summary>Serves the package's configuration text, language text and their digests from the content folder.</summary>
public static class ConfigResources
{
    public static ContentPackage Package
    {
        get => field ??= new(ContentFolder.Root, App.CacheFolder);
        set;
    }

    [Asset("Config/")]
    static string? Make(string path) =>
        path switch
        {
            LoadConfig.DataPath_In => Package.ConfigurationText,
            LoadConfig.FontPath_In => Package.LanguageText,
            LoadConfig.DFMD5Path_In => U.convert(new { Package.DataMD5, Package.FontMD5 }),
            _ => null,
        };
}
