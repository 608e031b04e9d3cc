using System.Buffers;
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
        ContractResolver = new BoxedMembers(),
    };

    // Large texts are written again and again, such as a player's save at each of its requests: each thread keeps
    // the serializer and the room that it writes into, so that a text costs no more than itself.
    [ThreadStatic]
    static Writer? writer;

    // Past this, the room is given back after use, so that one huge text does not stay held by the thread.
    const int RoomKept = 256 * 1024;

    public static string Write(object? value) => WriteUnlessSame(value, before: null)!;

    /// <summary>
    /// <see cref="PackedText.Pack"/> of the value's text, packed as it stands in the thread's room, so that a long
    /// reply is not made a text of its own on the way.
    /// </summary>
    public static string WritePacked(object? value) =>
        Written(value, (object?)null, static (text, _) => PackedText.Pack(text));

    /// <summary>The text of the value, or null when it is <paramref name="before"/>, which is then not made again.</summary>
    public static string? WriteUnlessSame(object? value, string? before) =>
        Written(
            value,
            before,
            static (text, before) => before != null && text.Equals(before.AsSpan()) ? null : text.ToString()
        );

    /// <param name="take">What is made of the text, with <paramref name="given"/>; it makes no closure of its own.</param>
    static T Written<TGiven, T>(object? value, TGiven given, Func<StringBuilder, TGiven, T> take)
    {
        // A converter that writes a text of its own inside another's gets a room of its own.
        var own = writer is { Busy: false } idle ? idle : new Writer();
        writer ??= own;
        own.Busy = true;
        try
        {
            var text = own.Text.Clear();
            using (var json = new LongTextWriter(new StringWriter(text, CultureInfo.InvariantCulture)))
            {
                json.ArrayPool = CharPool.Instance;
                json.Formatting = own.Serializer.Formatting;
                own.Serializer.Serialize(json, value);
            }
            var taken = take(text, given);
            if (text.Capacity > RoomKept)
                own.Text = new StringBuilder();
            return taken;
        }
        finally
        {
            own.Busy = false;
        }
    }

    /// <summary>
    /// Writes what the serializer's own writer writes, to the character, and a long text faster: a reply kept for a
    /// resend, and an envelope around a reply, hold whole texts of JSON, where a quote to escape comes every few
    /// characters, and each run between two is copied as it stands (see <see cref="Escaped"/>).
    /// </summary>
    sealed class LongTextWriter(StringWriter text) : JsonTextWriter(text)
    {
        const int Long = 128;

        public override void WriteValue(string? value)
        {
            if (value == null || value.Length < Long)
            {
                base.WriteValue(value);
                return;
            }
            // The writer's own bookkeeping of where a value stands, such as the comma before it; nothing is written yet.
            WriteRawValue(null);
            text.Write('"');
            var room = Room ??= new char[Escaped.Most * Escaped.Run + Escaped.Slack];
            for (var rest = value.AsSpan(); !rest.IsEmpty; )
            {
                var run = rest[..Math.Min(rest.Length, Escaped.Run)];
                text.Write(room.AsSpan(0, Escaped.Write(run, room)));
                rest = rest[run.Length..];
            }
            text.Write('"');
        }

        // Where each thread escapes a run of a long text before it goes into the text that is being written.
        [ThreadStatic]
        static char[]? Room;

        // A number is written as the library writes it, its shortest text that reads back the same with ".0" where it
        // would look whole, but from the stack rather than through two texts of its own. Not a number, and the
        // infinities, are left to the library's own quoting.
        public override void WriteValue(float value)
        {
            if (!float.IsFinite(value))
            {
                base.WriteValue(value);
                return;
            }
            Span<char> digits = stackalloc char[32];
            value.TryFormat(digits, out int length, "R", CultureInfo.InvariantCulture);
            WriteNumber(digits[..length]);
        }

        public override void WriteValue(double value)
        {
            if (!double.IsFinite(value))
            {
                base.WriteValue(value);
                return;
            }
            Span<char> digits = stackalloc char[32];
            value.TryFormat(digits, out int length, "R", CultureInfo.InvariantCulture);
            WriteNumber(digits[..length]);
        }

        void WriteNumber(ReadOnlySpan<char> digits)
        {
            WriteRawValue(null);
            text.Write(digits);
            if (digits.IndexOfAny('.', 'E', 'e') < 0)
                text.Write(".0");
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
        Deserialize(text, type, Settings) ?? throw new JsonException($"The text holds no {type.Name}.");

    /// <inheritdoc cref="Read(string, Type)"/>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <summary>Settings as these, with converters of a reader's own added.</summary>
    public static JsonSerializerSettings With(params JsonConverter[] converters) =>
        new(Settings) { Converters = [.. Settings.Converters, .. converters] };

    /// <inheritdoc cref="Read(string, Type)"/>
    public static T Read<T>(string text, JsonSerializerSettings settings) =>
        (T)(Deserialize(text, typeof(T), settings) ?? throw new JsonException($"The text holds no {typeof(T).Name}."));

    /// <summary>Null when the text is absent or no JSON of this type.</summary>
    public static T? TryRead<T>(string? text)
        where T : class
    {
        try
        {
            return text == null ? null : (T?)Deserialize(text, typeof(T), Settings);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // As the library's own conversion reads, with its room for a long text taken from a pool and given back, rather
    // than grown anew for each reply or save that holds one.
    static object? Deserialize(string text, Type type, JsonSerializerSettings settings)
    {
        var serializer = JsonSerializer.CreateDefault(settings);
        serializer.CheckAdditionalContent = true;
        using var reader = new JsonTextReader(new StringReader(text)) { ArrayPool = CharPool.Instance };
        return serializer.Deserialize(reader, type);
    }

    sealed class CharPool : IArrayPool<char>
    {
        public static readonly CharPool Instance = new();

        public char[] Rent(int minimumLength) => ArrayPool<char>.Shared.Rent(minimumLength);

        public void Return(char[]? array)
        {
            if (array != null)
                ArrayPool<char>.Shared.Return(array);
        }
    }
}
