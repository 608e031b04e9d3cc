namespace Ostrova.Game;

/// <summary>Names this assembly for the scans that find what registers itself.</summary>
public static class GameAssembly
{
    public static System.Reflection.Assembly Value => typeof(GameAssembly).Assembly;
}
