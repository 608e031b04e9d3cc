using System.Globalization;
using System.Text;

namespace Ostrova.Server;

/// <summary>
/// Puts what a client sent into a log line that it cannot break: line breaks and other invisible characters are
/// escaped, and a long text is cut, so a line always ends where the server ended it.
/// </summary>
public static class LogText
{
    /// <summary>The most of one line that is kept, in UTF-16 units.</summary>
    public const int LongestLine = 600;

    /// <summary>The most of one quoted text that is kept.</summary>
    public const int LongestQuote = 80;

    /// <summary>A client's text in quotes, escaped and cut, for a refusal's reason.</summary>
    public static string Quoted(string? text) =>
        text == null ? "null" : $"\"{Escaped(text, LongestQuote).Replace("\"", "\\\"", StringComparison.Ordinal)}\"";

    /// <summary>One line, however the message was made.</summary>
    public static string Line(string message) => Escaped(message, LongestLine);

    static string Escaped(string text, int longest)
    {
        var line = new StringBuilder(Math.Min(text.Length, longest) + 16);
        foreach (char unit in text.AsSpan(0, Math.Min(text.Length, longest)))
            Append(line, unit);
        if (text.Length > longest)
            line.Append(CultureInfo.InvariantCulture, $"… ({text.Length - longest} more)");
        return line.ToString();
    }

    static void Append(StringBuilder line, char unit)
    {
        switch (unit)
        {
            case '\n':
                line.Append("\\n");
                return;
            case '\r':
                line.Append("\\r");
                return;
            case '\t':
                line.Append("\\t");
                return;
        }
        bool isInvisible = char.GetUnicodeCategory(unit) switch
        {
            UnicodeCategory.Control
            or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator
            or UnicodeCategory.Surrogate => true,
            _ => false,
        };
        if (isInvisible)
            line.Append(CultureInfo.InvariantCulture, $"\\u{(int)unit:X4}");
        else
            line.Append(unit);
    }
}
