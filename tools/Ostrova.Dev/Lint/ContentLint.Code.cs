using System.Text.RegularExpressions;

namespace Ostrova.Dev;

// The ids that are written into the program rather than into a table.
public sealed partial class ContentLint
{
    /// <summary>They look like ids, but stand for an empty drink slot and for a habitat that is no place.</summary>
    static readonly string[] Markers = [ka_CommonValue.Drug_EMPTY, ka_UserInfo.LEVEL_HERO_TRIAL];

    /// <summary>Models that the code loads by name, such as a skin's rod, and that no item of their own stands for.</summary>
    static readonly (string Table, string Column)[] ModelColumns = [("ItemSkinData", "t22")];

    /// <summary>Reports each id in the C# files of a folder that none of the tables read by <see cref="Run"/> defines.</summary>
    public void CheckIdsIn(string sourceFolder)
    {
        if (ids.Count == 0)
            return;
        var models =
            from column in ModelColumns
            from row in tables.GetValueOrDefault(column.Table)?.Rows ?? []
            select row[column.Column];
        HashSet<string> known = [.. ids.Values.SelectMany(kind => kind), .. models, .. Markers];
        foreach (var path in Directory.EnumerateFiles(sourceFolder, "*.cs", SearchOption.AllDirectories))
        {
            foreach (var (index, line) in File.ReadLines(path).Index())
            {
                foreach (
                    var id in IdLiteral()
                        .Matches(line)
                        .Select(match => match.Groups["id"].Value)
                        .Where(id => !known.Contains(id))
                )
                    report.Add($"{Path.GetFileName(path)}, line {index + 1}", $"no table defines {id}");
            }
        }
    }

    [GeneratedRegex(
        """
            "(?<id>
                ([DST]_)?(Rod|Sr|Line|Bait|Drink|Map)_\d{4}_\d\d
                | (Fish_\d\d|Aqua)_\d\d_\d\d
                | Ie_\w+_\d\d
                | S?Q\d{5}
            )"
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex IdLiteral();
}
