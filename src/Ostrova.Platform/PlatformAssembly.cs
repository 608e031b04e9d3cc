namespace Ostrova.Platform;

/// <summary>Names this assembly for the scans that find what registers itself.</summary>
public static class PlatformAssembly
{
    public static System.Reflection.Assembly Value => typeof(PlatformAssembly).Assembly;
}
