namespace Ostrova.Protocol;

/// <summary>Names this assembly for the scans that find what registers itself.</summary>
public static class ProtocolAssembly
{
    public static System.Reflection.Assembly Value => typeof(ProtocolAssembly).Assembly;
}
