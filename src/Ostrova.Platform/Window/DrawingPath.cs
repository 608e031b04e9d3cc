namespace Ostrova.Platform;

/// <summary>
/// Which of two ways the window draws its frames. A graphics card draws four samples to a pixel and every frame whole,
/// as its driver need not keep the window's picture through a swap. A software driver draws one sample, smooths the
/// edges with a cheap filter, and spares what it can: a frame unchanged is shown again, one changed in part is drawn
/// only there, and still models are laid from pictures kept of them.
/// </summary>
public static class DrawingPath
{
    /// <summary>
    /// Set to 1, the window draws as on a graphics card under a software driver too, so that the way every player with
    /// a card sees the game is tried where there is none.
    /// </summary>
    public const string CardVariable = "OSTROVA_CARD_PATH";

    static readonly bool forced = Environment.GetEnvironmentVariable(CardVariable) == "1";

    /// <summary>Whether frames are drawn as a graphics card draws them. Known once the window has opened.</summary>
    public static bool AsOnACard => forced || !RaylibLog.DriverIsSoftware;

    /// <summary>Whether the driver draws on the processor and its saving ways are taken.</summary>
    public static bool Spares => !AsOnACard;
}
