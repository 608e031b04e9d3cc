namespace Ostrova.Game;

/// <summary>The diagnostic log. Its lines are notes for a developer, never faults, whatever their level.</summary>
public static class ka_Debugger
{
    /// <summary>The global switch, which the boot object sets.</summary>
    public static bool EnableLog { get; set; }

    public static void Log(object? text) => Write("", text);

    public static void LogWarning(object? text) => Write("Warning: ", text);

    public static void LogError(object? text) => Write("Error: ", text);

    static void Write(string level, object? text)
    {
        if (EnableLog)
            Console.WriteLine(level + text);
    }
}
