namespace Ostrova.Rules;

public sealed partial class JSONObject
{
    const string ParseErrorPrefix = "ParseJsonErr:";

    void Parse(string text, ref int pos)
    {
        pos = EatSpace(text, pos);
        switch (CharAt(text, pos))
        {
            case '}' or ']':
                pos++;
                return;
            case '{':
                ParseObject(text, ref pos);
                break;
            case '[':
                ParseArray(text, ref pos);
                break;
            case '"':
                m_type = Type.STRING;
                pos = ReadStringValue(text, pos + 1, out m_val);
                break;
            default:
                m_type = Type.VALUE;
                pos = ReadNotStringValue(text, pos, out m_val);
                break;
        }
        pos = EatSpace(text, pos);
    }

    // A missing colon or comma ends the object early, without an error.
    void ParseObject(string text, ref int pos)
    {
        UseObject();
        do
        {
            pos = EatSpace(text, pos + 1);
            if (CharAt(text, pos) == '}')
                break;
            if (!TryParseMember(text, ref pos))
                return;
        } while (CharAt(text, pos) == ',');

        if (text[pos] == '}')
            pos++;
    }

    bool TryParseMember(string text, ref int pos)
    {
        try
        {
            pos = EatSpace(text, ReadName(text, pos, out string name));
            if (CharAt(text, pos++) != ':')
                return false;
            m_dic![name] = new JSONObject(text, ref pos);
            pos = EatSpace(text, pos);
            return true;
        }
        catch (FormatException error)
        {
            throw new FormatException(ParseErrorPrefix + error.Message, error);
        }
    }

    void ParseArray(string text, ref int pos)
    {
        UseArray();
        do
        {
            pos = EatSpace(text, pos + 1);
            if (CharAt(text, pos) == ']')
                break;
            m_arr!.Add(new JSONObject(text, ref pos));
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
    public static int ReadName(string text, int pos, out string name)
    {
        int quote = text.IndexOf('"', pos);
        return ReadStringValue(text, quote < 0 ? text.Length : quote + 1, out name);
    }

    /// <summary>Reads from just after an opening quote to just after the closing one.</summary>
    public static int ReadStringValue(string text, int pos, out string value)
    {
        for (int end = pos; end < text.Length; end += text[end] == '\\' ? 2 : 1)
        {
            if (text[end] != '"')
                continue;
            value = text[pos..end];
            return end + 1;
        }
        value = "";
        return text.Length;
    }

    /// <summary>Reads a bare token; one that runs into the end of the text is empty.</summary>
    public static int ReadNotStringValue(string text, int pos, out string value)
    {
        int end = pos;
        while (end < text.Length && text[end] is not (<= ' ' or ',' or '[' or ']' or '{' or '}'))
            end++;
        value = end < text.Length ? text[pos..end] : "";
        return end;
    }
}
