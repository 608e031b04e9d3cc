namespace Ostrova;

/// <summary>What the command line decides about one run of the game.</summary>
public sealed record LaunchOptions(string DataFolder)
{
    /// <summary>"en" or "zh"; without one, the saved choice or the system's language holds.</summary>
    public string? Language { get; init; }

    public string? Channel { get; init; }

    /// <summary>HOST:PORT of a server to play on, in place of the one inside the game.</summary>
    public string? Server { get; init; }

    /// <summary>What the stand-in for the channels' payment services makes of each payment.</summary>
    public PaymentOutcome Payment { get; init; }

    /// <summary>Runs as the iOS edition, with a stand-in for the iOS side and its store.</summary>
    public bool Ios { get; init; }

    /// <summary>How the phone that the desktop stands in for is held at the start: "upright" or "sideways".</summary>
    public string? Tilt { get; init; }

    /// <summary>Opens the developer's test scenes and requests, which only a development build has.</summary>
    public bool DevTools { get; init; }
}
