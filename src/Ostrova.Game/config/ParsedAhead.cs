namespace Ostrova.Game;

/// <summary>
/// A text that the boot will soon parse, parsed on another core while the window opens and the login goes on. The boot
/// step that loads it takes the document if its text is the same, and parses its own otherwise; either way the document
/// made ahead is given out once and then let go.
/// </summary>
public sealed class ParsedAhead
{
    readonly Lock gate = new();
    (string Text, Task<JSONObject> Document)? ahead;
    bool asked;

    /// <summary>The package's configuration text, which the tables are loaded from.</summary>
    public static ParsedAhead Configuration { get; } = new();

    /// <summary>The package's language text.</summary>
    public static ParsedAhead Language { get; } = new();

    /// <summary>Parses the text on another core, unless the boot has asked for its document already.</summary>
    public void Begin(string text)
    {
        lock (gate)
        {
            if (!asked)
                ahead = (text, Task.Run(() => new JSONObject(text)));
        }
    }

    /// <summary>The document of the text, the one made ahead if it was made of the same text.</summary>
    /// <exception cref="FormatException">The text is cut short.</exception>
    public JSONObject Parse(string text)
    {
        (string Text, Task<JSONObject> Document)? taken;
        lock (gate)
            (taken, ahead, asked) = (ahead, null, true);
        return taken is var (madeOf, document) && (ReferenceEquals(madeOf, text) || madeOf == text)
            ? document.GetAwaiter().GetResult()
            : new JSONObject(text);
    }
}
