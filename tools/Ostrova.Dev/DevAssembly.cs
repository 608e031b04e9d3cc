namespace Ostrova.Dev;

/// <summary>Names this assembly for the scans that find what registers itself.</summary>
public static class DevAssembly
{
    public static System.Reflection.Assembly Value => typeof(DevAssembly).Assembly;
}
