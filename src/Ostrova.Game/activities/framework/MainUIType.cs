namespace Ostrova.Game;

/// <summary>Which of the two hubs is meant: the welfare hub or the reward hub.</summary>
public enum MainUIType
{
    NULL,
    WELDARE,
    REWARD,
}
