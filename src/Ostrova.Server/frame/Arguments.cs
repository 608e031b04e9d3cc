using System.Globalization;
using Newtonsoft.Json;

namespace Ostrova.Server;

/// <summary>
/// What a request brings. Numbers and records may arrive as themselves or as text; one that is missing, unreadable,
/// of the wrong type or past the limits of <see cref="InputLimits"/> refuses the request as an argument error.
/// </summary>
public sealed class Arguments
{
    const string MainName = "the main argument";

    readonly RequestM request;
    readonly SortedDictionary<string, string> read = new(StringComparer.Ordinal);

    public Arguments(RequestM request)
    {
        this.request = request;
        InputLimits.CheckKeys(request.SubArg?.Keys ?? (IReadOnlyCollection<string>)[]);
        InputLimits.Check(request.LI, "The list of numbers", InputLimits.LongestText);
    }

    public DATA_TYPE Code => request.Code;

    /// <summary>The one integer of the requests that take nothing else.</summary>
    public int I => request.I;

    public IReadOnlyList<int> LI => request.LI ?? [];

    /// <summary>
    /// The operation and the named arguments that the handler has read so far, as it read them, in one text: equal for
    /// requests that ask the same. An argument that the handler has not read is no part of it, so nothing keeps it.
    /// </summary>
    public string Signature => $"{Code} {string.Join(' ', read.Select(pair => $"[{pair.Key}, {pair.Value}]"))}";

    /// <summary>Whether there is a map of named arguments, even an empty one.</summary>
    public bool HasMap => request.SubArg != null;

    public bool HasMain => request.MainArg != null;

    public string Main => Read<string>(request.MainArg, MainName);

    public T MainAs<T>() => Read<T>(request.MainArg, MainName);

    public IEnumerable<string> Keys => request.SubArg?.Keys.AsEnumerable() ?? [];

    public bool Has(string key) => Find(key) != null;

    public string Text(string key) => Get<string>(key);

    /// <summary>
    /// A text held to a limit of its own: tighter than <see cref="InputLimits.LongestText"/> for one that a feature
    /// keeps, or wider for one that is long by nature, such as a store receipt.
    /// </summary>
    public string Text(string key, int longest) => GetWithin<string>(key, longest);

    /// <summary>A value whose texts may each be as long as <paramref name="longestText"/>.</summary>
    public T GetWithin<T>(string key, int longestText) => Noted(key, Read<T>(Find(key), $"\"{key}\"", longestText));

    public int Int(string key) => Get<int>(key);

    public T Get<T>(string key) => Noted(key, Read<T>(Find(key), $"\"{key}\"", InputLimits.LongestText));

    public T Get<T>(string key, T fallback) => Has(key) ? Get<T>(key) : fallback;

    object? Find(string key) => request.SubArg?.GetValueOrDefault(key);

    T Noted<T>(string key, T value)
    {
        read[key] = value is string or ValueType ? $"{value}" : WireJson.Write(value);
        return value;
    }

    static T Read<T>(object? value, string name, int longestText = InputLimits.LongestText)
    {
        try
        {
            T result = Convert<T>(value ?? throw Refusal.BadArgument($"The request lacks {name}."), name);
            bool isNumber = result is not (float or double) || double.IsFinite(Convert<double>(result, name));
            if (!isNumber)
                throw new FormatException();
            InputLimits.Check(result, $"The value of {name}", longestText);
            return result;
        }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException or InvalidCastException)
        {
            throw Refusal.BadArgument($"The value of {name} is no {typeof(T).Name}.");
        }
    }

    static T Convert<T>(object value, string name) =>
        typeof(T).IsPrimitive || typeof(T) == typeof(string)
            ? (T)System.Convert.ChangeType(Whole(value, typeof(T)), typeof(T), CultureInfo.InvariantCulture)
            : WireJson.Read<T>(Limited(value as string ?? WireJson.Write(value), name), RecordSettings);

    static readonly JsonSerializerSettings RecordSettings = WireJson.With(new WholeNumbers());

    /// <summary>
    /// A number as it arrived, unless a whole one is asked and it has a fraction: rounding would let 1.5 of something
    /// count as 2.
    /// </summary>
    static object Whole(object value, Type type)
    {
        if (!IsWhole(type) || value is not (double or float or decimal))
            return value;
        double number = System.Convert.ToDouble(value, CultureInfo.InvariantCulture);
        return double.IsFinite(number) && number == Math.Truncate(number) ? value : throw new FormatException();
    }

    static bool IsWhole(Type type) =>
        type == typeof(int)
        || type == typeof(long)
        || type == typeof(short)
        || type == typeof(byte)
        || type == typeof(uint)
        || type == typeof(ulong)
        || type == typeof(ushort)
        || type == typeof(sbyte);

    /// <summary>
    /// Holds the long fields of a record to whole numbers too. The reader already refuses a fraction for an int, and
    /// would round one for a long.
    /// </summary>
    sealed class WholeNumbers : JsonConverter
    {
        public override bool CanConvert(Type objectType) => objectType == typeof(long) || objectType == typeof(long?);

        public override bool CanWrite => false;

        public override object? ReadJson(
            JsonReader reader,
            Type objectType,
            object? existingValue,
            JsonSerializer serializer
        )
        {
            object? value = reader.Value;
            return reader.TokenType switch
            {
                JsonToken.Null when objectType == typeof(long?) => null,
                JsonToken.Integer or JsonToken.Float => (long)
                    System.Convert.ChangeType(Whole(value!, typeof(long)), typeof(long), CultureInfo.InvariantCulture),
                JsonToken.String => long.Parse((string)value!, NumberStyles.Integer, CultureInfo.InvariantCulture),
                _ => throw new JsonSerializationException($"A {reader.TokenType} is no whole number."),
            };
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }

    static string Limited(string json, string name) =>
        json.Length <= InputLimits.LongestRecord
            ? json
            : throw Refusal.BadArgument(
                $"The value of {name} is {json.Length} long; at most {InputLimits.LongestRecord}."
            );
}
