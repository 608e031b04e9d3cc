using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Ostrova.Server;

/// <summary>
/// What a client may send: how long a text, how many entries in a list, how deep a record. A record read from a
/// request must also hold something in every field that its class declares as never null. Whatever breaks a limit
/// refuses the request as an argument error before a handler sees it, so nothing of it is stored.
/// </summary>
public static class InputLimits
{
    /// <summary>In UTF-16 units, for a text among the named arguments.</summary>
    public const int LongestText = 1024;

    /// <summary>In UTF-16 units, for a text in a body of its own, such as a letter to the support.</summary>
    public const int LongestBodyText = 4096;

    public const int MostItems = 1000;
    public const int MostKeys = 64;
    public const int LongestKey = 64;

    /// <summary>
    /// A whole request on the socket, or at the gateway, in characters: many times the longest that the game sends of
    /// most kinds. The few kinds that carry more, such as a photo or a store receipt, say how long theirs may be.
    /// </summary>
    public const int LongestRequest = 16 * 1024;

    /// <summary>The JSON of one record among the arguments, in characters.</summary>
    public const int LongestRecord = 64 * 1024;

    const int DeepestNesting = 16;

    static readonly ConcurrentDictionary<Type, Member[]> MembersByType = new();

    /// <summary>Refuses a value whose texts, lists or nesting go past the limits, or that lacks a required field.</summary>
    public static void Check(object? value, string name, int longestText)
    {
        string? fault = FaultIn(value, longestText, DeepestNesting);
        if (fault != null)
            throw Refusal.BadArgument($"{name} {fault}");
    }

    /// <summary>Refuses a request longer than its kind may be.</summary>
    public static void CheckLength(int length, int longest)
    {
        if (length > longest)
            throw Refusal.BadArgument($"The request is {length} long; at most {longest} for its kind.");
    }

    /// <summary>Refuses a map of named arguments with too many keys, or keys that are too long.</summary>
    public static void CheckKeys(IReadOnlyCollection<string> keys)
    {
        if (keys.Count > MostKeys)
            throw Refusal.BadArgument($"The request has {keys.Count} named arguments; at most {MostKeys} are read.");
        if (keys.FirstOrDefault(key => key.Length > LongestKey) is { } longKey)
            throw Refusal.BadArgument($"The name of an argument is {longKey.Length} long; at most {LongestKey}.");
    }

    // Entries of a list or map may be null only where the field that holds it says so.
    static string? FaultIn(object? value, int longestText, int depthLeft, bool entriesMayBeNull = false)
    {
        if (depthLeft == 0)
            return "is nested too deeply.";
        return value switch
        {
            null or ValueType => null,
            string text => text.Length > longestText ? $"is {text.Length} long; at most {longestText}." : null,
            IDictionary map => FaultInList(
                map.Keys.Cast<object?>().Concat(map.Values.Cast<object?>()),
                entriesMayBeNull,
                longestText,
                depthLeft
            ),
            IEnumerable items => FaultInList(items.Cast<object?>(), entriesMayBeNull, longestText, depthLeft),
            _ => FaultInRecord(value, longestText, depthLeft),
        };
    }

    static string? FaultInList(IEnumerable<object?> items, bool mayBeNull, int longestText, int depthLeft)
    {
        int count = 0;
        foreach (object? item in items)
        {
            if (++count > MostItems)
                return $"has more than {MostItems} entries.";
            if (item == null && !mayBeNull)
                return "holds an empty entry.";
            if (FaultIn(item, longestText, depthLeft - 1) is { } fault)
                return fault;
        }
        return null;
    }

    static string? FaultInRecord(object record, int longestText, int depthLeft)
    {
        foreach (var member in MembersByType.GetOrAdd(record.GetType(), MembersOf))
        {
            object? value = member.Read(record);
            if (value == null && !member.MayBeNull)
                return $"lacks its field \"{member.Name}\".";
            if (FaultIn(value, longestText, depthLeft - 1, member.EntriesMayBeNull) is { } fault)
                return $"\"{member.Name}\" {fault}";
        }
        return null;
    }

    static Member[] MembersOf(Type type)
    {
        var nullability = new NullabilityInfoContext();
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => new Member(field.Name, field.GetValue, nullability.Create(field)));
        var properties = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.CanRead && property.CanWrite && property.GetIndexParameters().Length == 0)
            .Select(property => new Member(property.Name, property.GetValue, nullability.Create(property)));
        return [.. fields.Concat(properties)];
    }

    sealed class Member(string name, Func<object?, object?> read, NullabilityInfo nullability)
    {
        public string Name => name;

        public bool MayBeNull { get; } = nullability.ReadState != NullabilityState.NotNull;

        /// <summary>For a list, an array or a map: whether its entries, or the map's values, may be null.</summary>
        public bool EntriesMayBeNull { get; } =
            (nullability.ElementType ?? nullability.GenericTypeArguments.LastOrDefault()) is { } entries
            && entries.ReadState != NullabilityState.NotNull;

        public object? Read(object record) => read(record);
    }
}
