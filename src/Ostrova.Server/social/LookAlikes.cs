using System.Globalization;
using System.Text;

namespace Ostrova.Server;

/// <summary>
/// What a reader cannot tell apart in a name: code points that show nothing, scripts mixed so that one letter passes
/// for another's, and the skeleton that letters of different scripts share when they look alike. The table is our own
/// (social/lookalikes.txt).
/// </summary>
static class LookAlikes
{
    const string TableName = "Ostrova.Server.social.lookalikes.txt";

    /// <summary>The script of a letter that lies in no run of the table.</summary>
    const string Unlisted = "";

    const string Latin = "Latin";

    /// <summary>The scripts that are written together, one name drawing on any of them.</summary>
    static readonly string[][] WrittenTogether =
    [
        [Latin, "Han", "Hiragana", "Katakana"],
        [Latin, "Han", "Bopomofo"],
        [Latin, "Han", "Hangul"],
    ];

    /// <summary>Scripts whose letters are mostly look-alikes of Latin ones, and so are never mixed with it.</summary>
    static readonly string[] LikeLatin = ["Cyrillic", "Greek", "Cherokee", Unlisted];

    static readonly Lazy<Table> Loaded = new(Load);

    /// <summary>Whether the code point shows nothing or only a blank.</summary>
    public static bool IsBlank(int codePoint) => Find(Loaded.Value.Blanks, codePoint) != null;

    /// <summary>The script of a letter, as the table lists it; null for a code point that is no letter of a script.</summary>
    public static string? ScriptOf(Rune rune)
    {
        var category = Rune.GetUnicodeCategory(rune);
        if (
            category
            is not (
                UnicodeCategory.UppercaseLetter
                or UnicodeCategory.LowercaseLetter
                or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.OtherLetter
                or UnicodeCategory.ModifierLetter
            )
        )
            return null;
        // A modifier letter outside every run is a sign shared by scripts, as a digit is.
        return Find(Loaded.Value.Scripts, rune.Value) ?? (category == UnicodeCategory.ModifierLetter ? null : Unlisted);
    }

    /// <summary>
    /// Whether the text's letters mix scripts in a way that lets one pass for another: one script alone, or Latin with
    /// the scripts of Chinese, Japanese or Korean, or Latin with one script that does not look like it, are not mixed.
    /// </summary>
    public static bool MixesScripts(string text)
    {
        var scripts = text.EnumerateRunes().Select(ScriptOf).OfType<string>().Distinct().ToList();
        if (scripts.Count <= 1 || WrittenTogether.Any(together => scripts.All(together.Contains)))
            return false;
        return !(scripts.Count == 2 && scripts.Contains(Latin) && !scripts.Any(LikeLatin.Contains));
    }

    /// <summary>
    /// The text with each letter that looks like a Latin one put as that letter, before and after folding, so that
    /// the look-alikes of an upper-case letter and of its lower-case one are both found, and without the marks drawn
    /// over or under a letter, which a reader takes for specks: "Fisher" with an accent on its "r" is "Fisher".
    /// </summary>
    public static string Skeleton(string text) => WithoutMarks(Mapped(NameFolding.Folded(Mapped(text))));

    // The kana's sound marks make other letters of them, as a stroke does, and are kept.
    static string WithoutMarks(string text)
    {
        var result = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            bool isSpeck =
                Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
                && rune.Value is not (0x3099 or 0x309A);
            if (!isSpeck)
                result.Append(rune.ToString());
        }
        return result.ToString();
    }

    /// <summary>
    /// The skeleton with the Latin letters and digits that pass for one another put as one: "i", "l", "1" and "|" as
    /// "l", "0" as "o", "rn" as "m" and "vv" as "w". Names are compared in this form.
    /// </summary>
    public static string Compared(string skeleton)
    {
        var runs = Loaded.Value.Runs;
        var result = new StringBuilder(skeleton.Length);
        for (int at = 0; at < skeleton.Length; )
        {
            var run = runs.FirstOrDefault(run => skeleton.AsSpan(at).StartsWith(run.From, StringComparison.Ordinal));
            if (run.From == null)
                result.Append(skeleton[at++]);
            else
            {
                result.Append(run.To);
                at += run.From.Length;
            }
        }
        return result.ToString();
    }

    static string Mapped(string text)
    {
        var map = Loaded.Value.Map;
        var result = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (map.TryGetValue(rune.Value, out string? prototype))
                result.Append(prototype);
            else
                result.Append(rune.ToString());
        }
        return result.ToString();
    }

    static string? Find(List<(int First, int Last, string Value)> runs, int codePoint)
    {
        int low = 0,
            high = runs.Count - 1;
        while (low <= high)
        {
            int middle = (low + high) / 2;
            var (first, last, value) = runs[middle];
            if (codePoint < first)
                high = middle - 1;
            else if (codePoint > last)
                low = middle + 1;
            else
                return value;
        }
        return null;
    }

    sealed record Table(
        List<(int First, int Last, string Value)> Blanks,
        List<(int First, int Last, string Value)> Scripts,
        Dictionary<int, string> Map,
        List<(string From, string To)> Runs
    );

    static Table Load()
    {
        using var stream =
            typeof(LookAlikes).Assembly.GetManifestResourceStream(TableName)
            ?? throw new InvalidOperationException($"The server lacks its table {TableName}.");
        using var reader = new StreamReader(stream);
        var table = new Table([], [], [], []);
        while (reader.ReadLine() is { } line)
        {
            if (line.StartsWith('#') || line.Length == 0)
                continue;
            string[] fields = line.Split(' ');
            switch (fields[0])
            {
                case "x":
                    table.Blanks.Add((Hex(fields[1]), Hex(fields[2]), "x"));
                    break;
                case "s":
                    table.Scripts.Add((Hex(fields[1]), Hex(fields[2]), fields[3]));
                    break;
                case "m":
                    table.Map[Hex(fields[1])] = string.Concat(
                        fields.Skip(2).Select(field => new Rune(Hex(field)).ToString())
                    );
                    break;
                case "f":
                    table.Runs.Add((Text(fields[1].Split(',')), Text(fields.Skip(2))));
                    break;
            }
        }
        table.Runs.Sort((a, b) => b.From.Length.CompareTo(a.From.Length));
        table.Blanks.Sort();
        table.Scripts.Sort();
        return table;
    }

    static string Text(IEnumerable<string> fields) =>
        string.Concat(fields.Select(field => new Rune(Hex(field)).ToString()));

    static int Hex(string field) => int.Parse(field, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
