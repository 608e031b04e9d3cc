using System.Globalization;
using Newtonsoft.Json;

namespace Ostrova.Server;

/// <summary>
/// What a request brings. Numbers and records may arrive as themselves or as text; one that is missing or unreadable
/// refuses the request as an argument error.
/// </summary>
public sealed class Arguments(RequestM request)
{
    const string MainName = "the main argument";

    public DATA_TYPE Code => request.Code;

    /// <summary>The one integer of the requests that take nothing else.</summary>
    public int I => request.I;

    public IReadOnlyList<int> LI => request.LI ?? [];

    /// <summary>The operation and its named arguments as one text, equal for requests that ask the same.</summary>
    public string Signature => $"{Code} {string.Join(' ', request.SubArg?.OrderBy(pair => pair.Key).ToArray() ?? [])}";

    /// <summary>Whether there is a map of named arguments, even an empty one.</summary>
    public bool HasMap => request.SubArg != null;

    public bool HasMain => request.MainArg != null;

    public string Main => Read<string>(request.MainArg, MainName);

    public T MainAs<T>() => Read<T>(request.MainArg, MainName);

    public IEnumerable<string> Keys => request.SubArg?.Keys.AsEnumerable() ?? [];

    public bool Has(string key) => Find(key) != null;

    public string Text(string key) => Get<string>(key);

    public int Int(string key) => Get<int>(key);

    public T Get<T>(string key) => Read<T>(Find(key), $"\"{key}\"");

    public T Get<T>(string key, T fallback) => Has(key) ? Get<T>(key) : fallback;

    object? Find(string key) => request.SubArg?.GetValueOrDefault(key);

    static T Read<T>(object? value, string name)
    {
        try
        {
            T result = Convert<T>(value ?? throw Refusal.BadArgument($"The request lacks {name}."));
            bool isNumber = result is not (float or double) || double.IsFinite(Convert<double>(result));
            return isNumber ? result : throw new FormatException();
        }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException or InvalidCastException)
        {
            throw Refusal.BadArgument($"The value of {name} is no {typeof(T).Name}.");
        }
    }

    static T Convert<T>(object value) =>
        typeof(T).IsPrimitive || typeof(T) == typeof(string)
            ? (T)System.Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture)
            : WireJson.Read<T>(value as string ?? WireJson.Write(value));
}
