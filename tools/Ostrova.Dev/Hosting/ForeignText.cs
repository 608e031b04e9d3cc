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

    /// <summary>The first foreign word or run of characters, or null. The owned texts (names, typed lines) are passed over.</summary>
    public static string? Find(string text, string language, IEnumerable<string>? owned = null)
    {
        if (owned != null)
            text = Without(text, owned);
        return language == "zh" ? LatinWord(text) : ChineseRun(text);
    }

    static string? ChineseRun(string text)
    {
        var run = ChineseCharacters().Match(text);
        return run.Success ? run.Value : null;
    }

    static string? LatinWord(string text)
    {
        foreach (Match word in LatinWords().Matches(text))
        {
            if (!AllowedInChinese.Contains(word.Value) && !RomanNumeral().IsMatch(word.Value))
                return word.Value;
        }
        return null;
    }

    static string Without(string text, IEnumerable<string> owned)
    {
        foreach (string part in owned.Where(part => part.Length > 0).OrderByDescending(part => part.Length))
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

    // The grades of a skill, as in "伤害 III".
    [GeneratedRegex("^[IVX]+$")]
    private static partial Regex RomanNumeral();

    // Two letters or more; a single one is a unit or a sign, as in "x3" and "5s".
    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex LatinWords();
}
