// The events of the server's frame. A feature declares its own beside its handlers.

namespace Ostrova.Server;

/// <summary>A player has registered for the first time and has nothing yet.</summary>
public sealed record PlayerCreated(RegInfo Registration);

/// <summary>The player's first request or login of a calendar day is about to be handled. Not raised on the first day.</summary>
public sealed record NewDay(DateTime PreviousDay);

/// <summary>The login reply is being put together; each feature adds its share.</summary>
public sealed record LoggingIn(ResAccount Reply)
{
    /// <summary>The player's own save: what is changed here is also stored.</summary>
    public SaveData Save => Reply.Data;

    public MainTain Constants { get; } = new();
    public BoardRes Board { get; } = new();
    public ActivityRes Activities { get; } = new();

    /// <summary>The player's region code, when one is known.</summary>
    public string? Region { get; set; }
}

/// <summary>A player's operation has been handled and is about to be answered: what has become due by now may follow.</summary>
public sealed record OperationDone(DATA_TYPE Code);

/// <summary>A handler has returned this record, which may still be completed, with quest progress for example.</summary>
public sealed record Replying(DATA_TYPE Code, object Record);

/// <summary>The player's client is back on a new socket. A reply may have been lost with the old one.</summary>
public sealed record Reconnected;
