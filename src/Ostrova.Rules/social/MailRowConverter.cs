using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ostrova.Rules;

/// <summary>A mail template travels as a table row, keyed by its column codes, also inside a reply record.</summary>
sealed class MailRowConverter : JsonConverter<ka_MailData>
{
    public override void WriteJson(JsonWriter writer, ka_MailData? mail, JsonSerializer serializer)
    {
        var row = JSONObject.obj;
        Columns.Write(mail!, row);
        writer.WriteRawValue(row.ToString());
    }

    public override ka_MailData? ReadJson(
        JsonReader reader,
        Type type,
        ka_MailData? existing,
        bool hasExisting,
        JsonSerializer serializer
    )
    {
        reader.DateParseHandling = DateParseHandling.None;
        return JToken.Load(reader) is JObject row ? new(new JSONObject(row.ToString(Formatting.None))) : null;
    }
}
