namespace Ostrova.Platform;

/// <summary>
/// The driver's compiler of shaders. A software driver builds its library of built-in functions for the first program
/// that it compiles and keeps it, 6 MB of the C heap, which it builds again for the next one once it is let go.
/// Programs come in bursts, as a scene or a window first draws, so it is let go once none has come for a while.
/// </summary>
static class ShaderCompiler
{
    /// <summary>About five seconds: a scene's programs come within its first frames.</summary>
    const int IdleTicks = 300;

    static readonly nint Release = GpuDevice.Driver.Find("glReleaseShaderCompiler");
    static long lastCompiled = -1;

    /// <summary>Tells it that a program has just been compiled.</summary>
    public static void Compiled() => lastCompiled = Time.Frame;

    /// <summary>Lets the driver free what it keeps for compiling, once no program has been compiled for a while.</summary>
    public static unsafe void LetGoIfIdle()
    {
        if (lastCompiled < 0 || Math.Abs(Time.Frame - lastCompiled) < IdleTicks)
            return;
        lastCompiled = -1;
        if (Release != 0)
            ((delegate* unmanaged<void>)Release)();
    }
}
