using System.Globalization;
using System.Text.RegularExpressions;

namespace Ostrova.Rules;

/// <summary>A cell as a designer wrote it: plain text, "=formula", or text with {column} or {column:00} in it.</summary>
public sealed partial class SourceCell(string text)
{
    Formula.Term? formula;

    /// <summary>The whole numbers of a cell such as "1..80", each of which makes a row; null for any other cell.</summary>
    public IEnumerable<int>? Range()
    {
        if (RangePattern().Match(text) is not { Success: true } range)
            return null;
        var first = int.Parse(range.Groups[1].Value);
        return Enumerable.Range(first, Math.Max(0, int.Parse(range.Groups[2].Value) - first + 1));
    }

    public string ValueIn(SourceRow row)
    {
        if (text.StartsWith('='))
            return Print((formula ??= Formula.Compile(text[1..]))(row));
        return text.Contains('{') ? Placeholder().Replace(text, match => Fill(match, row)) : text;
    }

    static string Fill(Match placeholder, SourceRow row)
    {
        var (name, digits) = (placeholder.Groups[1].Value, placeholder.Groups[2]);
        return digits.Success ? row.Number(name).ToString(digits.Value, CultureInfo.InvariantCulture) : row.Text(name);
    }

    static string Print(double number) =>
        double.IsFinite(number)
            ? Math.Round(number, 6).ToString(CultureInfo.InvariantCulture)
            : throw new FormatException("the formula gives no finite number");

    [GeneratedRegex(@"^(\d{1,6})\.\.(\d{1,6})$")]
    private static partial Regex RangePattern();

    [GeneratedRegex(@"\{(\w+)(?::(0+))?\}")]
    private static partial Regex Placeholder();
}
