using System.Text.RegularExpressions;

namespace Ostrova.Dev;

/// <summary>Finds the part of a text that belongs to the other language of the game: "en" or "zh".</summary>
public static partial class ForeignText
{
    /// <summary>The Latin words that Chinese texts write as they are: abbreviations and units.</summary>
    public static readonly string[] AllowedInChinese =
    [
        "VIP",
        "Lv",
        "LV",
        "ID",
        "id",
        "HP",
        "MVP",
        "BOSS",
        "Boss",
        "kg",
        "cm",
        "km",
        "min",
        "MAX",
        "Max",
        "PK",
        "OK",
        "APP",
        "USD",
        "CNY",
        "QQ",
        "VS",
        "PNG",
        "JPEG",
        "KB",
        "MB",
        "JSON",
    ];

    /// <summary>The languages' names in their own words, as the language chooser offers them.</summary>
    public static readonly string[] LanguageNames = ["简体中文", "繁體中文", "English"];

    /// <summary>A name shortened by the notices keeps this many of its characters.</summary>
    const int ShortenedName = 5;

    /// <summary>
    /// The first foreign word or run of characters, or null. The owned texts (names, typed lines) are passed over, and so
    /// are their words where the screen shows them changed, as a chat line with its rude words starred, or cut where a
    /// scrolling strip shows only a part of it: the first word of the text may be the end of an owned word, and the last
    /// its beginning.
    /// </summary>
    public static string? Find(string text, string language, IEnumerable<string>? owned = null)
    {
        var parts = owned?.Where(part => part.Length > 0).ToList() ?? [];
        text = Data().Replace(Without(text, parts), " ");
        var ownWords = parts.SelectMany(part => Foreign(part, language)).ToHashSet();
        var words = Foreign(text, language).ToList();
        return words
            .Where((word, at) => !ownWords.Contains(word) && !CutFromOwn(word, at, words.Count, text, ownWords))
            .FirstOrDefault();
    }

    // Whether a word that begins or ends the text is what is left of an owned word cut there.
    static bool CutFromOwn(string word, int at, int count, string text, HashSet<string> ownWords) =>
        (
            at == 0
            && text.TrimStart().StartsWith(word, StringComparison.Ordinal)
            && ownWords.Any(own => own.EndsWith(word, StringComparison.Ordinal))
        )
        || (
            at == count - 1
            && text.TrimEnd().EndsWith(word, StringComparison.Ordinal)
            && ownWords.Any(own => own.StartsWith(word, StringComparison.Ordinal))
        );

    static IEnumerable<string> Foreign(string text, string language) =>
        language == "zh" ? LatinWords(text) : ChineseCharacters().Matches(text).Select(run => run.Value);

    static IEnumerable<string> LatinWords(string text) =>
        LatinWords()
            .Matches(text)
            .Select(word => word.Value)
            .Where(word => !AllowedInChinese.Contains(word) && !RomanNumeral().IsMatch(word));

    static string Without(string text, List<string> owned)
    {
        foreach (string part in owned.OrderByDescending(part => part.Length))
        {
            text = text.Replace(part, " ", StringComparison.Ordinal);
            if (part.Length > ShortenedName + 1)
                text = text.Replace(part[..ShortenedName] + "...", " ", StringComparison.Ordinal);
        }
        return text;
    }

    // Ideographs, kana, the CJK punctuation and the full-width forms, such as the colon "："
    [GeneratedRegex(@"[\u2E80-\u2FFF\u3000-\u30FF\u3400-\u4DBF\u4E00-\u9FFF\uF900-\uFAFF\uFF01-\uFF60]+")]
    private static partial Regex ChineseCharacters();

    // What is written in no language: a certificate's fingerprint, an address on the web or for mail, a file's path,
    // and the code that a window of a failed connection gives under its text in either language, as "(Error#5)".
    [GeneratedRegex(
        @"SHA256:[A-Za-z0-9+/=]+|https?://\S+|[\w.+-]+@[\w-]+(\.[\w-]+)+|/[\w.-]+(/[\w.-]+)+|\(Error#\d+\)"
    )]
    private static partial Regex Data();

    // The grades of a skill, as in "伤害 III".
    [GeneratedRegex("^[IVX]+$")]
    private static partial Regex RomanNumeral();

    // Two letters or more; a single one is a unit or a sign, as in "x3" and "5s".
    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex LatinWords();
}
