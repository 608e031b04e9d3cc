namespace Ostrova.Game;

/// <summary>The diagnostic log. Its lines are notes for a developer, never faults, whatever their level.</summary>
public static class ka_Debugger
{
    /// <summary>The global switch, which the boot object sets.</summary>
    public static bool EnableLog { get; set; }

    public static void Log(object? text) => Write("", text);

    public static void LogWarning(object? text) => Write("warning: ", text);

    public static void LogError(object? text) => Write("error: ", text);

    public static void LogAtFrame(object? text) => Write($"[{Time.Frame}]", text);

    static void Write(string prefix, object? text)
    {
        if (EnableLog)
            Engine.Log.Info(prefix + text);
    }
}
