namespace Ostrova.Engine;

/// <summary>Names this assembly for the scans that find what registers itself.</summary>
public static class EngineAssembly
{
    public static System.Reflection.Assembly Value => typeof(EngineAssembly).Assembly;
}
