namespace Ostrova.Engine;

/// <summary>Diagnostics. A fault is something that should never happen: it goes to the log file and fails a test.</summary>
public static class Log
{
    static readonly HashSet<string> reportedMissing = [];

    /// <summary>Raised with each line that is not a fault, from any thread.</summary>
    public static event Action<string>? Noted;

    /// <summary>Raised with each fault, from any thread.</summary>
    public static event Action<string>? Faulted;

    public static void Info(object? message) => Noted?.Invoke($"{message}");

    /// <summary>Something went wrong outside the program, such as a lost connection, and is being handled.</summary>
    public static void Warning(object? message) => Noted?.Invoke($"warning: {message}");

    public static void Error(object? message) => Faulted?.Invoke($"{message}");

    public static void Exception(Exception exception, string? during = null) =>
        Error(during is null ? exception : $"In {during}: {exception}");

    /// <summary>Reports a missing picture, sound, text or the like, once for each name.</summary>
    public static void Missing(string kind, string name)
    {
        var message = $"Missing {kind}: {name}";
        lock (reportedMissing)
        {
            if (!reportedMissing.Add(message))
                return;
        }
        Error(message);
    }

    /// <summary>Runs a callback; an exception in it is logged and goes no further.</summary>
    public static void Guard(Action? callback, string during)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, during);
        }
    }
}
