namespace Ostrova.Server;

/// <summary>Names this assembly for the scans that find what registers itself.</summary>
public static class ServerAssembly
{
    public static System.Reflection.Assembly Value => typeof(ServerAssembly).Assembly;
}
