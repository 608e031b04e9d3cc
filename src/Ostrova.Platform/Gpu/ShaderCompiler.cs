namespace Ostrova.Platform;

/// <summary>
/// The driver's compiler of shaders. A software driver builds its library of built-in functions for the first program
/// that it compiles and keeps it, 6 MB of the C heap, which it builds again for the next one once it is let go.
/// Programs come in bursts, as a scene or a window first draws, so it is let go once none has come for a while.
/// The compiler's own code, some 50 MB of the process's resident memory once it has compiled, runs only then too:
/// the driver also compiles a program's variants for the state of a draw as it draws them, which the game does not
/// see, so its pages are watched, and go once none has been read in for a while.
/// </summary>
public static class ShaderCompiler
{
    /// <summary>About five seconds: a scene's programs come within its first frames.</summary>
    const int IdleTicks = 300;

    static readonly nint Release = GpuDevice.Driver.Find("glReleaseShaderCompiler");
    static long lastCompiled = -1;

    /// <summary>The library that the software driver compiles with.</summary>
    static readonly IdleCode Code = IdleCode.Watched("libLLVM-15.so.1");

    /// <summary>The bytes of the compiler's code that are resident now.</summary>
    public static long CodeResident => Code.Resident;

    /// <summary>Tells it that a program has just been compiled.</summary>
    internal static void Compiled()
    {
        lastCompiled = Time.Frame;
        Code.Ran();
    }

    /// <summary>Lets the driver free what it keeps for compiling, once no program has been compiled for a while.</summary>
    internal static unsafe void LetGoIfIdle()
    {
        if (lastCompiled < 0 || Math.Abs(Time.Frame - lastCompiled) < IdleTicks)
            return;
        lastCompiled = -1;
        if (Release != 0)
            ((delegate* unmanaged<void>)Release)();
    }
}
