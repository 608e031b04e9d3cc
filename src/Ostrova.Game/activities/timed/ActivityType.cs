namespace Ostrova.Game;

/// <summary>The kinds of timed activities.</summary>
public enum ActivityType
{
    Default = 1,
    WorldBoss = 2,
}
