namespace Ostrova.Tests;

/// <summary>An empty folder that pictures are cached in while it lasts, in place of the folder before it.</summary>
sealed class TemporaryCache : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly string before = App.CacheFolder;

    public TemporaryCache() => App.CacheFolder = folder.Path;

    public string Path => folder.Path;

    public void Dispose()
    {
        App.CacheFolder = before;
        folder.Dispose();
    }
}
