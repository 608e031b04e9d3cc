namespace Ostrova.Game;

/// <summary>The headers of JSON posts, and the folders of each language's pictures.</summary>
public static class GlobalConstant
{
    public const string FILEPATH_TEXTURE_ENGLISH = "Language/Texture/English/";
    public const string FILEPATH_TEXTURE_CHINESE = "Language/Texture/Chinese/";
    public const string FILEPATH_TEXTURE_CHINESE_TRANDITION = "Language/Texture/Trandition/";

    public static readonly Dictionary<string, string> HTTPPostHeader = new()
    {
        ["Content-Type"] = "application/json",
        ["Accept"] = "application/json",
    };
}
