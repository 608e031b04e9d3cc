/*
 * Holds a JSON tree whose nodes are arrays, objects or scalars kept as raw text. The type tag
 * tells which of the list, the dictionary and the text is in use, and the text is decoded or
 * parsed again at each read. Reads that find nothing give an empty node or a default, so lookups
 * can be chained without null checks. Writes go through UseArray or UseObject, which first turn
 * the node into the container needed.
 */
using System.Globalization;

namespace Ostrova.Rules;

/// <summary>
/// The game's lenient JSON tree: scalars stay text until read, and a missing member is an empty node, never null.
/// </summary>
public sealed partial class JSONObject
{
    public enum Type
    {
        ARRAY,
        OBJECT,
        STRING,
        VALUE,
        EMPTY,
    }

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    Type m_type = Type.EMPTY;
    List<JSONObject>? m_arr;
    Dictionary<string, JSONObject>? m_dic;

    // As it stands in the JSON text, escapes included. Null unless the node is a STRING or a VALUE.
    string? m_val;

    public JSONObject() { }

    /// <summary>Parses the first value of the text; throws <see cref="FormatException"/> when it is cut short.</summary>
    public JSONObject(string text)
    {
        int pos = 0;
        Parse(text, ref pos, text.Length >= Tokens.LongText ? new Tokens() : null);
    }

    public JSONObject(string text, ref int pos) => Parse(text, ref pos, null);

    JSONObject(string text, ref int pos, Tokens? tokens, int size) => Parse(text, ref pos, tokens, size);

    /// <summary>
    /// The raw text of a STRING must already be escaped, because str decodes it; MakeString encodes
    /// for that reason.
    /// </summary>
    JSONObject(Type type, string raw) => (m_type, m_val) = (type, raw);

    /// <summary>
    /// Each read builds a new node, so keep the result in a variable before filling it.
    /// </summary>
    public static JSONObject obj => new() { m_type = Type.OBJECT, m_dic = [] };
    public static JSONObject arr => new() { m_type = Type.ARRAY, m_arr = [] };

    public static JSONObject MakeString(string? v) => new(Type.STRING, EncodeJsonEscape(v));

    public static JSONObject MakeValue(long v) => new(Type.VALUE, v.ToString(Invariant));

    public static JSONObject MakeNull() => new(Type.VALUE, "null");

    public Type type => m_type;

    public JSONObject this[string key] => GetItem(key);

    public JSONObject this[int index] => m_arr != null && index >= 0 && index < m_arr.Count ? m_arr[index] : new();

    /// <summary>An array's own child list, or a new list of an object's member values.</summary>
    public List<JSONObject> list => m_arr ?? m_dic?.Values.ToList() ?? [];

    /// <summary>An object's member names, in the order in which they were first stored.</summary>
    public IEnumerable<string> Keys => m_dic?.Keys ?? Enumerable.Empty<string>();

    /// <summary>
    /// The empty node for a missing key is not attached to the tree: with no "a" present,
    /// node["a"].SetField("b", 1) changes nothing in node.
    /// </summary>
    public JSONObject GetItem(string key) => m_dic?.GetValueOrDefault(key) ?? new();

    /// <summary>
    /// Null means that this node is not an object; a missing key in an object still gives an empty
    /// node, so test presence with IsExists.
    /// </summary>
    public JSONObject? GetField(string key) => m_type == Type.OBJECT ? GetItem(key) : null;

    public bool IsExists(string key) => m_dic != null && m_dic.ContainsKey(key);

    public List<Json.Value> GetList(string key) => GetItem(key).list.ConvertAll(row => new Json.Value(row));

    /// <summary>
    /// Each key is followed by a comma, the last one too: keys a and b give "[a,b,]".
    /// </summary>
    public string LogAllKeys() => m_dic == null ? "nokeys" : $"[{string.Concat(Keys.Select(key => key + ","))}]";

    public string str =>
        m_type switch
        {
            Type.STRING => DecodeJsonEscape(m_val!),
            Type.VALUE when m_val != "null" => m_val!,
            _ => "",
        };

    /// <summary>
    /// The whole-number parse comes first because float would round large values: 16777217 would
    /// turn into 16777216. Text such as "3.7" falls through to f and is cut to 3.
    /// </summary>
    public int i => TryReadInt(out int value) ? value : (int)f;
    public float f => float.TryParse(m_val, NumberStyles.Float, Invariant, out float value) ? value : 0;
    public double n => double.TryParse(m_val, NumberStyles.Float, Invariant, out double value) ? value : 0;
    /// <summary>
    /// Takes whole numbers only, with no fallback through a float as in i: "3.7" reads as 0.
    /// </summary>
    public long l => long.TryParse(m_val, NumberStyles.Integer, Invariant, out long value) ? value : 0;

    public bool b
    {
        get
        {
            if (bool.TryParse(m_val, out bool flag))
                return flag;
            // Numbers are true unless 0; other non-empty text, such as "yes" or "0.5", is true,
            // and a node without text is false.
            return TryReadInt(out int number) ? number != 0 : !string.IsNullOrEmpty(m_val);
        }
    }

    public string asString => str;
    public string safeStr => str;
    public int asInt => i;
    public int safeInt => i;
    public float asFloat => f;
    public float safeFloat => f;
    public double safeDouble => n;
    public long safeLong => l;
    public bool asBool => b;
    public bool safeBool => b;

    bool TryReadInt(out int value) => int.TryParse(m_val, NumberStyles.Integer, Invariant, out value);

    public void UseArray()
    {
        // An existing array keeps its children; any other node loses its members or text here, so
        // Add on an object discards what it held.
        if (m_type != Type.ARRAY)
            (m_type, m_arr, m_dic, m_val) = (Type.ARRAY, [], null, null);
    }

    public void UseObject()
    {
        if (m_type != Type.OBJECT)
            (m_type, m_arr, m_dic, m_val) = (Type.OBJECT, null, [], null);
    }

    public void Add(JSONObject v)
    {
        UseArray();
        m_arr!.Add(v);
    }

    public void SetField(string key, JSONObject v)
    {
        UseObject();
        // Stores the node itself and replaces the value of an existing key, also when called
        // through AddField.
        m_dic![key] = v;
    }

    public void AddField(string key, JSONObject v) => SetField(key, v);

    public void SetField(string key, bool v) => SetField(key, new JSONObject(Type.VALUE, v ? "true" : "false"));

    public void SetField(string key, int v) => SetField(key, MakeValue(v));

    public void SetField(string key, long v) => SetField(key, MakeValue(v));

    /// <summary>
    /// Fifteen significant digits hide binary rounding: 0.1 + 0.2 is stored as 0.3.
    /// </summary>
    public void SetField(string key, double v) =>
        SetField(key, new JSONObject(Type.VALUE, v.ToString("G15", Invariant)));

    public void SetField(string key, string? v) => SetField(key, MakeString(v));

    /// <summary>
    /// The invariant culture matters here, since "/" and ":" in a format stand for the culture's
    /// own separators.
    /// </summary>
    public void SetField(string key, DateTime v) => SetField(key, v.ToString("yyyy/MM/dd HH:mm:ss", Invariant));
}
