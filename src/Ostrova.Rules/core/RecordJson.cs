using Newtonsoft.Json;

namespace Ostrova.Rules;

/// <summary>Maps JSON texts onto plain records by member name, alike on the client and the server.</summary>
public static class RecordJson
{
    static readonly JsonSerializerSettings Settings = new()
    {
        // Dates travel as texts and must arrive as they were written.
        DateParseHandling = DateParseHandling.None,
        // A list in the text replaces a record's default list rather than extending it.
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public static string Write(object? record) => JsonConvert.SerializeObject(record, Settings);

    /// <summary>No record for an empty or "null" text; a malformed one throws <see cref="JsonException"/>.</summary>
    public static T? Read<T>(string? text) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonConvert.DeserializeObject<T>(text, Settings);
}
