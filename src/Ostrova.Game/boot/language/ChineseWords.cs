using System.Text.RegularExpressions;

namespace Ostrova.Game;

/// <summary>
/// The words that a Chinese line keeps whole: those of content/text/words.zh.txt, and every text of the language table
/// that is one short word by itself, such as the name of a feature or an item.
/// </summary>
static partial class ChineseWords
{
    static readonly Lazy<string[]> Listed = new(ReadList);

    public static IEnumerable<string> Of(Dictionary<string, string> table) =>
        table.Values.Where(text => ShortWord().IsMatch(text)).Concat(Listed.Value);

    static string[] ReadList()
    {
        var path = ContentFolder.Path("text", "words.zh.txt");
        if (!GameFiles.Exists(path))
            return [];
        return
        [
            .. GameFiles
                .ReadAllLines(path)
                .Where(line => !line.StartsWith('#'))
                .SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
        ];
    }

    [GeneratedRegex(@"^\p{IsCJKUnifiedIdeographs}{2,5}$")]
    private static partial Regex ShortWord();
}
