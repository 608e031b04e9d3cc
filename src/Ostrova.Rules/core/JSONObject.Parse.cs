namespace Ostrova.Rules;

public sealed partial class JSONObject
{
    const string ParseErrorPrefix = "ParseJsonErr:";

    /// <summary>
    /// The names and short values of one long text, so that a table's column names and its many equal cells are one
    /// string each and not one a row.
    /// </summary>
    sealed class Tokens
    {
        // A text this long is worth a pool: a configuration text's tables, not a message.
        public const int LongText = 1 << 16;

        const int LongestShared = 24;

        readonly Dictionary<string, string> seen = new(4096);

        public string Of(string text, int start, int end)
        {
            var token = text.AsSpan(start, end - start);
            if (token.Length > LongestShared)
                return text[start..end];
            var lookup = seen.GetAlternateLookup<ReadOnlySpan<char>>();
            if (!lookup.TryGetValue(token, out string? shared))
                lookup[token] = shared = token.ToString();
            return shared;
        }
    }

    /// <param name="size">How many members or items the value before it in its array had, which a row's neighbour
    /// most often has too.</param>
    void Parse(string text, ref int pos, Tokens? tokens, int size = 0)
    {
        pos = EatSpace(text, pos);
        switch (CharAt(text, pos))
        {
            case '}' or ']':
                pos++;
                return;
            case '{':
                ParseObject(text, ref pos, tokens, size);
                break;
            case '[':
                ParseArray(text, ref pos, tokens, size);
                break;
            case '"':
                m_type = Type.STRING;
                pos = ReadStringValue(text, pos + 1, out m_val, tokens);
                break;
            default:
                m_type = Type.VALUE;
                pos = ReadNotStringValue(text, pos, out m_val, tokens);
                break;
        }
        pos = EatSpace(text, pos);
    }

    // A missing colon or comma ends the object early, without an error.
    void ParseObject(string text, ref int pos, Tokens? tokens, int size)
    {
        (m_type, m_arr, m_dic, m_val) = (Type.OBJECT, null, new(size), null);
        do
        {
            pos = EatSpace(text, pos + 1);
            if (CharAt(text, pos) == '}')
                break;
            if (!TryParseMember(text, ref pos, tokens))
                return;
        } while (CharAt(text, pos) == ',');

        if (text[pos] == '}')
            pos++;
    }

    bool TryParseMember(string text, ref int pos, Tokens? tokens)
    {
        try
        {
            pos = EatSpace(text, ReadName(text, pos, out string name, tokens));
            if (CharAt(text, pos++) != ':')
                return false;
            m_dic![name] = new JSONObject(text, ref pos, tokens, 0);
            pos = EatSpace(text, pos);
            return true;
        }
        catch (FormatException error)
        {
            throw new FormatException(ParseErrorPrefix + error.Message, error);
        }
    }

    void ParseArray(string text, ref int pos, Tokens? tokens, int size)
    {
        (m_type, m_arr, m_dic, m_val) = (Type.ARRAY, new(size), null, null);
        int itemSize = 0;
        do
        {
            pos = EatSpace(text, pos + 1);
            if (CharAt(text, pos) == ']')
                break;
            var item = new JSONObject(text, ref pos, tokens, itemSize);
            m_arr.Add(item);
            itemSize = item.m_dic?.Count ?? item.m_arr?.Count ?? 0;
        } while (CharAt(text, pos) == ',');

        if (text[pos] == ']')
            pos++;
    }

    static char CharAt(string text, int pos) =>
        pos < text.Length ? text[pos] : throw new FormatException("The JSON text ends too early.");

    public static int EatSpace(string text, int pos)
    {
        while (pos < text.Length && text[pos] <= ' ')
            pos++;
        return pos;
    }

    /// <summary>Reads the next quoted text, whatever stands before it. Escapes in names stay undecoded.</summary>
    public static int ReadName(string text, int pos, out string name) => ReadName(text, pos, out name, null);

    static int ReadName(string text, int pos, out string name, Tokens? tokens)
    {
        int quote = text.IndexOf('"', pos);
        return ReadStringValue(text, quote < 0 ? text.Length : quote + 1, out name, tokens);
    }

    /// <summary>Reads from just after an opening quote to just after the closing one.</summary>
    public static int ReadStringValue(string text, int pos, out string value) =>
        ReadStringValue(text, pos, out value, null);

    static int ReadStringValue(string text, int pos, out string value, Tokens? tokens)
    {
        for (int end = pos; end < text.Length; end += text[end] == '\\' ? 2 : 1)
        {
            if (text[end] != '"')
                continue;
            value = tokens?.Of(text, pos, end) ?? text[pos..end];
            return end + 1;
        }
        value = "";
        return text.Length;
    }

    /// <summary>Reads a bare token; one that runs into the end of the text is empty.</summary>
    public static int ReadNotStringValue(string text, int pos, out string value) =>
        ReadNotStringValue(text, pos, out value, null);

    static int ReadNotStringValue(string text, int pos, out string value, Tokens? tokens)
    {
        int end = pos;
        while (end < text.Length && text[end] is not (<= ' ' or ',' or '[' or ']' or '{' or '}'))
            end++;
        value = end >= text.Length ? "" : tokens?.Of(text, pos, end) ?? text[pos..end];
        return end;
    }
}
