namespace Ostrova.Dev;

/// <summary>Compiles every shader on a real driver, which a run without a window never does.</summary>
static class ShaderLint
{
    [LintCheck]
    static void Compile(LintReport report)
    {
        using var unused = new TemporaryFolder();
        if (Pictures.Window == null)
            Pictures.Open(unused.Path);
        foreach (Shader shader in Shader.All)
            report.Inspect($"shaders/{shader.Name}.frag", () => Pictures.Window!.Device.Compiles(shader));
    }
}
