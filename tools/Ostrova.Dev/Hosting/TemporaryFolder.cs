namespace Ostrova.Dev;

/// <summary>An empty folder that is removed again with all that it holds.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ostrova-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
