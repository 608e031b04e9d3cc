using Newtonsoft.Json;

namespace Ostrova.Protocol;

/// <summary>JSON as both sides write it: one line, every member under its own name, dates left as texts.</summary>
public static class WireJson
{
    static readonly JsonSerializerSettings Settings = new()
    {
        DateParseHandling = DateParseHandling.None,
        // A stored list replaces the one that a field starts with, in place of adding to it.
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Settings);

    /// <exception cref="JsonException">The text is no JSON of this type.</exception>
    public static object Read(string text, Type type) =>
        JsonConvert.DeserializeObject(text, type, Settings)
        ?? throw new JsonException($"The text holds no {type.Name}.");

    /// <inheritdoc cref="Read(string, Type)"/>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <summary>Settings as these, with converters of a reader's own added.</summary>
    public static JsonSerializerSettings With(params JsonConverter[] converters) =>
        new(Settings) { Converters = [.. Settings.Converters, .. converters] };

    /// <inheritdoc cref="Read(string, Type)"/>
    public static T Read<T>(string text, JsonSerializerSettings settings) =>
        (T)(
            JsonConvert.DeserializeObject(text, typeof(T), settings)
            ?? throw new JsonException($"The text holds no {typeof(T).Name}.")
        );

    /// <summary>Null when the text is absent or no JSON of this type.</summary>
    public static T? TryRead<T>(string? text)
        where T : class
    {
        try
        {
            return text == null ? null : JsonConvert.DeserializeObject<T>(text, Settings);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
