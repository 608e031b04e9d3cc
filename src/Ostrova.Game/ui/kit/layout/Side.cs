namespace Ostrova.Game;

/// <summary>Where a piece sits in the room that it is given.</summary>
[Flags]
public enum Side
{
    Center = 0,
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
    TopLeft = Top | Left,
    TopRight = Top | Right,
    BottomLeft = Bottom | Left,
    BottomRight = Bottom | Right,
}
