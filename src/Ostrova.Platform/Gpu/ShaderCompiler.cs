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

    /// <summary>The library that the software driver compiles with, whose runs tell when the compiler is idle.</summary>
    internal static readonly IdleCode Code = new("libLLVM-15.so.1");

    /// <summary>The compiler's last run that its library of built-in functions was let go after.</summary>
    static long releasedAfter = -1;

    /// <summary>The bytes of the compiler's code that are resident now.</summary>
    public static long CodeResident => Code.Resident;

    /// <summary>Tells it that a program has just been compiled.</summary>
    internal static void Compiled() => Code.Ran();

    /// <summary>Lets the driver free what it keeps for compiling, once the compiler has not run for a while.</summary>
    internal static unsafe void LetGoIfIdle()
    {
        long ran = Code.LastRan;
        if (ran < 0 || ran == releasedAfter || Math.Abs(Time.Frame - ran) < IdleTicks)
            return;
        releasedAfter = ran;
        if (Release != 0)
            ((delegate* unmanaged<void>)Release)();
    }
}
