namespace Ostrova.Game;

/// <summary>What the aquarium's screens point the player to, as flags.</summary>
[Flags]
public enum GuidanceType
{
    None = 1,

    /// <summary>Every tank is full, and the sales from full tanks have not passed the server's limit.</summary>
    FullNotMoreAquaFhMax = 2,
    FullGreaterAquaFhMax = 4,

    /// <summary>The main quest asks for fish to be sold from a tank.</summary>
    Task = 8,
}
