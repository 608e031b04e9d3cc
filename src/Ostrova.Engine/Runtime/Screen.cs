namespace Ostrova.Engine;

/// <summary>The screen as the game sees it, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 640;
    public const int Height = 1136;

    public static Vector2 Size => new(Width, Height);
}
