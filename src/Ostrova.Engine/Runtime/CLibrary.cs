using System.Runtime.InteropServices;

namespace Ostrova.Engine;

/// <summary>The system's C library, whose calls on its memory the game makes where the system has them.</summary>
public static class CLibrary
{
    /// <summary>The address of one of its functions; null where the system is not Linux or the library lacks it.</summary>
    public static nint? Export(string name) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint libc)
        && NativeLibrary.TryGetExport(libc, name, out nint export)
            ? export
            : null;
}
