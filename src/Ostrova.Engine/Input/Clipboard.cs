namespace Ostrova.Engine;

/// <summary>The system's clipboard or, without a window, one of the process's own.</summary>
public static class Clipboard
{
    static string kept = "";
    static Func<string> read = () => kept;
    static Action<string> write = text => kept = text;

    public static string Text
    {
        get => read();
        set => write(value);
    }

    public static void Connect(Func<string> reader, Action<string> writer) => (read, write) = (reader, writer);
}
