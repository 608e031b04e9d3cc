namespace Ostrova.Dev;

/// <summary>How the robot fights a fish.</summary>
/// <param name="Reaction">Seconds from seeing something to acting on it.</param>
/// <param name="ReelFrom">The tension below which it presses the reel.</param>
/// <param name="LetGoAt">The tension at which it lets go.</param>
/// <param name="UsesSkills">Whether it answers the drag and stun prompts.</param>
public sealed record Angling(float Reaction = 0, float ReelFrom = 0.55f, float LetGoAt = 0.85f, bool UsesSkills = true)
{
    /// <summary>A person's reflexes.</summary>
    public static readonly Angling Human = new(Reaction: 0.25f) { Jitter = 0.08f };

    /// <summary>Never reels, so the line goes slack.</summary>
    public static readonly Angling Idle = new(ReelFrom: float.NegativeInfinity, UsesSkills: false);

    /// <summary>Never lets go, so the line snaps.</summary>
    public static readonly Angling Greedy = new(
        ReelFrom: float.PositiveInfinity,
        LetGoAt: float.PositiveInfinity,
        UsesSkills: false
    );

    /// <summary>By how many seconds, at most, a single reaction is quicker or slower.</summary>
    public float Jitter { get; init; }
}
