namespace Ostrova.Game;

/// <summary>The way in which a sky drifts.</summary>
public enum MoveDirection
{
    leftDir = -1,
    rightDir = 1,
}

/// <summary>Moves the picture of a sky.</summary>
public static class SkyDrift
{
    const float SecondsToCross = 150;

    /// <summary>The picture's offset some seconds later. It stays between 0 and 2.</summary>
    public static float Advance(float offset, float seconds, MoveDirection direction)
    {
        float moved = offset - seconds / SecondsToCross * (int)direction;
        return moved is <= 0 or >= 2 ? 1 : moved;
    }
}
