namespace Ostrova.Server;

/// <summary>The two texts of an answer. A handler needs this only to fill the second one.</summary>
public sealed record Reply(string Arg1, string? Arg2 = null)
{
    /// <summary>A text stands as it is, nothing becomes the empty text, and all else becomes JSON.</summary>
    internal static Reply Of(object? value) =>
        value switch
        {
            Reply reply => reply,
            string text => new(text),
            null => new(""),
            _ => new(WireJson.Write(value)),
        };
}
