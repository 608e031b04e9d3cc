/*
 * Writes a JSONObject tree as text, compact or indented, and converts plain text to and from the
 * escaped form that strings have inside JSON. Print recurses through PrintObject and PrintArray
 * into one shared StringBuilder and copies names and string values out as they are stored.
 * Escaping is a separate step that printing does not do; EncodeJsonEscape and DecodeJsonEscape are
 * its two directions.
 */
using System.Globalization;
using System.Text;

namespace Ostrova.Rules;

public sealed partial class JSONObject
{
    const int UnicodeEscapeLength = 6;

    public override string ToString() => Printed(readable: false);

    public string ToStringFormat() => Printed(readable: true);

    string Printed(bool readable)
    {
        var sb = new StringBuilder();
        Print(sb, 0, readable);
        return sb.ToString();
    }

    public void Print(StringBuilder sb, int depth, bool readable)
    {
        switch (m_type)
        {
            case Type.STRING:
                // The parser keeps strings undecoded, so a parsed value goes back out with its
                // escapes unchanged.
                sb.Append('"').Append(m_val).Append('"');
                break;
            case Type.VALUE:
                sb.Append(m_val);
                break;
            case Type.OBJECT:
                PrintObject(sb, depth, readable);
                break;
            case Type.ARRAY:
                PrintArray(sb, depth, readable);
                break;
        }
    }

    void PrintObject(StringBuilder sb, int depth, bool readable)
    {
        PrintLine(sb.Append('{'), depth, readable);
        // Counts down so that the last member gets no comma, which JSON forbids there.
        int left = m_dic!.Count;
        foreach (var (name, member) in m_dic)
        {
            PrintTab(sb, depth + 1, readable);
            sb.Append('"').Append(name).Append(readable ? "\": " : "\":");
            member.Print(sb, depth + 1, readable);
            PrintLine(sb.Append(--left > 0 ? "," : ""), depth, readable);
        }
        PrintTab(sb, depth + 1, readable);
        sb.Append('}');
    }

    void PrintArray(StringBuilder sb, int depth, bool readable)
    {
        PrintLine(sb.Append('['), depth, readable);
        int left = m_arr!.Count;
        foreach (var element in m_arr)
        {
            // Items sit one step deeper than the closing bracket: at depth 0 they get four spaces
            // and the bracket two.
            PrintTab(sb, depth + 2, readable);
            element.Print(sb, depth + 1, readable);
            PrintLine(sb.Append(--left > 0 ? "," : ""), depth, readable);
        }
        PrintTab(sb, depth + 1, readable);
        sb.Append(']');
    }

    public void PrintLine(StringBuilder sb, int depth, bool readable)
    {
        if (readable)
            sb.Append('\n');
    }

    public void PrintTab(StringBuilder sb, int depth, bool readable)
    {
        if (readable && depth > 0)
            sb.Append(' ', 2 * depth);
    }

    /// <summary>Quotes, backslashes and control characters take the \u form too: the decoder reads no other back exactly.</summary>
    public static string EncodeJsonEscape(string? text)
    {
        // Text with nothing to escape comes back without a copy; null becomes empty.
        if (text == null || !text.Any(NeedsEscape))
            return text ?? "";

        var sb = new StringBuilder();
        foreach (char c in text)
        {
            if (NeedsEscape(c))
                sb.Append(Invariant, $"\\u{(int)c:x4}");
            else
                sb.Append(c);
        }
        return sb.ToString();
    }

    static bool NeedsEscape(char c) => c is < ' ' or > '\x7f' or '"' or '\\';

    public static string DecodeJsonEscape(string text)
    {
        if (!text.Contains('\\'))
            return text;

        var sb = new StringBuilder(text.Length);
        for (int pos = 0; pos < text.Length; )
        {
            if (text[pos] == '\\')
                pos += DecodeEscape(text.AsSpan(pos), sb);
            else
                sb.Append(text[pos++]);
        }
        return sb.ToString();
    }

    /// <returns>How many characters the escape at the start of <paramref name="rest"/> took.</returns>
    static int DecodeEscape(ReadOnlySpan<char> rest, StringBuilder sb)
    {
        // A lone backslash at the end is dropped.
        if (rest.Length == 1)
            return 1;

        // The length check keeps the slice in range. Too few digits, or digits that are not hex,
        // fall through to the switch, which leaves the backslash as text.
        if (
            rest[1] == 'u'
            && rest.Length >= UnicodeEscapeLength
            && ushort.TryParse(rest[2..UnicodeEscapeLength], NumberStyles.AllowHexSpecifier, Invariant, out ushort code)
        )
        {
            sb.Append((char)code);
            return UnicodeEscapeLength;
        }

        string? decoded = rest[1] switch
        {
            '"' => "\"",
            '/' => "/",
            'n' => "\n",
            't' => "\t",
            'r' => "",
            _ => null,
        };
        // An unknown escape yields its backslash and takes one character, so \b stays \b: the
        // caller's next pass copies the b.
        sb.Append(decoded ?? "\\");
        return decoded == null ? 1 : 2;
    }
}
