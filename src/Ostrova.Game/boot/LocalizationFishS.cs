/*
 * Looks up texts by key in a table that is read once from the content folder.
 */
namespace Ostrova.Game;

// TODO(boot): texts by key, from the language text instead of the content folder
public static partial class LocalizationFishS
{
    /// <summary>
    /// Duplicate keys keep their first row, since ToDictionary would throw on a second.
    /// </summary>
    static readonly Dictionary<string, SourceText> texts = SourceText.ReadAll(ContentFolder.Root).DistinctBy(t => t.Key).ToDictionary(t => t.Key);

    public static Language ELan => LangS.eLan;

    public static string Get(string key, params object?[] args)
    {
        // An unknown key comes back as itself, and a language other than English reads the Chinese
        // text.
        var text = !texts.TryGetValue(key, out var row) ? key : ELan == Language.Lan_English ? row.English : row.Chinese;
        return args is { Length: > 0 } ? string.Format(text, args) : text;
    }

    public static bool IsExists(string key) => texts.ContainsKey(key);

    public static bool IsFontDicEmpty() => false;

    public static string PreFont(string src, string des) => IsExists(src) ? Get(src) : des;

    public static void LoadFont(string text) => Label.Localiser = key => Get(key);
    public static string GetLengthOfLineDistanceInt(float fDist) => $"{fDist:###,##0}m";
}
