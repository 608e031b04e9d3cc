namespace Ostrova.Engine;

/// <summary>What a touch did in this tick.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>The held mouse as a finger: its position from the screen's bottom left, and its movement in this tick.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);
