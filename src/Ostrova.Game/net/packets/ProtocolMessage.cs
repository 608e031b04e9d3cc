namespace Ostrova.Game;

/// <summary>A packet of the text channel: transaction code, token and content, joined by ampersands.</summary>
public sealed class ProtocolMessage(string? transcode, string? token, string? content)
{
    public readonly string? transcode = transcode;
    public readonly string? token = token;
    public readonly string? content = content;

    /// <summary>A text of any other number of parts than three gives none of them.</summary>
    public ProtocolMessage(string message)
        : this(null, null, null)
    {
        if (message.Split('&') is [var first, var second, var third])
            (transcode, token, content) = (first, second, third);
    }

    public override string ToString() => $"{transcode}&{token}&{content}";
}
