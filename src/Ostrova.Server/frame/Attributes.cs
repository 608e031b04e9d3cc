namespace Ostrova.Server;

/// <summary>
/// Marks the static function that answers an operation, on the socket and at the gateway alike. It takes a
/// <see cref="Context"/> and, if it needs them, the <see cref="Arguments"/>, and returns the reply record.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class HandlesAttribute(DATA_TYPE code) : Attribute
{
    public DATA_TYPE Code => code;

    /// <summary>On the socket, the returned text travels as it is, without the reply envelope.</summary>
    public bool Plain { get; init; }

    /// <summary>
    /// How long the whole request may be, in characters: <see cref="InputLimits.LongestRequest"/> unless its honest
    /// form needs more. A longer one is refused before anything reads it.
    /// </summary>
    public int Longest { get; init; } = InputLimits.LongestRequest;
}

/// <summary>
/// Marks the static function that answers a socket message with a body of its own. Its second parameter is that
/// body, as a record or as text; the player is the one whose connection it came on.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class HandlesMessageAttribute(Type request) : Attribute
{
    public Type Request => request;

    /// <summary>What is returned travels as it is, without the reply envelope.</summary>
    public bool Plain { get; init; }

    /// <inheritdoc cref="HandlesAttribute.Longest"/>
    public int Longest { get; init; } = InputLimits.LongestRequest;
}

/// <summary>Marks the static function that answers an HTTP post. Its second parameter is the body; it has no player.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class HandlesPostAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Marks a static function of a <see cref="Context"/> and an event. It runs whenever such an event is raised.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnAttribute : Attribute
{
    /// <summary>Lower runs earlier; equals run in the order of their names.</summary>
    public int Order { get; init; }
}

/// <summary>
/// Names the feature that a handler, or every handler of a class, belongs to: a key of the level table's "func_open"
/// column (<see cref="Features"/>). The dispatcher refuses a player below the level that opens it, before the handler
/// runs. A handler's own statement takes the place of its class's.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method)]
public sealed class FeatureAttribute(string key) : Attribute
{
    public string Key => key;

    /// <summary>
    /// Why the game lets a player in before the feature's level, as the lesson that leads into it does; such a handler
    /// is served at any level.
    /// </summary>
    public string? Earlier { get; init; }
}

/// <summary>States that a handler, or every handler of a class, belongs to no feature that a level opens.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method)]
public sealed class OpenToAllAttribute : Attribute;
