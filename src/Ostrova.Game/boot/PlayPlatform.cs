namespace Ostrova.Game;

/// <summary>What the game runs on.</summary>
public enum PlayPlatform
{
    Android,
    IOS,
    Editor,
}
