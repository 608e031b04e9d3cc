namespace Ostrova.Assets;

/// <summary>Names this assembly for the scans that find what registers itself.</summary>
public static class AssetsAssembly
{
    public static System.Reflection.Assembly Value => typeof(AssetsAssembly).Assembly;
}
