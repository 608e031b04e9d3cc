namespace Ostrova.Game;

/// <summary>Serves the lists of content/names. Every language prohibits the same words, as all players see every name.</summary>
static class NameLists
{
    [Asset("Prohibite/")]
    static string? OfCurrentLanguage(string path) => Read(path, LangS.IsEnglish);

    [Asset(LangS.StrResPath_Name)]
    static string? OfFolder(string path) =>
        Read(path, path.Contains(LangS.StrFloderEnglish) || path.Contains(LangS.StrFloderIndonesia));

    static string? Read(string path, bool isLatin) =>
        Path.GetFileName(path) switch
        {
            LangS.StrForbidName => ConfigResources.Package.ProhibitedWords,
            LangS.StrNickName => GameFiles.ReadAllText(
                ContentFolder.Path("names", isLatin ? "NickName.en.json" : "NickName.zh.json")
            ),
            _ => null,
        };
}
