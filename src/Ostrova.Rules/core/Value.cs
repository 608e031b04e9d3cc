using Ostrova.Rules;

namespace Json;

/// <summary>One table row seen as named columns; a missing column reads as 0, "" or false.</summary>
public sealed class Value(JSONObject json)
{
    public readonly JSONObject m_json = json;

    public Value(string text)
        : this(new JSONObject(text)) { }

    public JSONObject this[string key] => m_json[key];
}
