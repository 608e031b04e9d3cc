using System.Globalization;
using System.Text;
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

    // Large texts are written again and again, such as a player's save at each of its requests: each thread keeps
    // the serializer and the room that it writes into, so that a text costs no more than itself.
    [ThreadStatic]
    static Writer? writer;

    // Past this, the room is given back after use, so that one huge text does not stay held by the thread.
    const int RoomKept = 256 * 1024;

    public static string Write(object? value) => WriteUnlessSame(value, before: null)!;

    /// <summary>The text of the value, or null when it is <paramref name="before"/>, which is then not made again.</summary>
    public static string? WriteUnlessSame(object? value, string? before)
    {
        // A converter that writes a text of its own inside another's gets a room of its own.
        var own = writer is { Busy: false } idle ? idle : new Writer();
        writer ??= own;
        own.Busy = true;
        try
        {
            var text = own.Text.Clear();
            using (var json = new JsonTextWriter(new StringWriter(text, CultureInfo.InvariantCulture)))
            {
                json.Formatting = own.Serializer.Formatting;
                own.Serializer.Serialize(json, value);
            }
            string? written = before != null && text.Equals(before.AsSpan()) ? null : text.ToString();
            if (text.Capacity > RoomKept)
                own.Text = new StringBuilder();
            return written;
        }
        finally
        {
            own.Busy = false;
        }
    }

    sealed class Writer
    {
        public readonly JsonSerializer Serializer = JsonSerializer.CreateDefault(Settings);
        public StringBuilder Text = new();
        public bool Busy;
    }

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
