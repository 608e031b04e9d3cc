using Ostrova.Assets;

namespace Ostrova.Tests;

/// <summary>
/// An empty folder that pictures are cached in while it lasts, in place of the folder before it. The places painted
/// ahead under either folder are on the disk before the cache moves, so that none is painted into the other.
/// </summary>
sealed class TemporaryCache : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly string before = App.CacheFolder;

    public TemporaryCache()
    {
        PlacePainting.FinishPaintingAhead();
        App.CacheFolder = folder.Path;
    }

    public string Path => folder.Path;

    public void Dispose()
    {
        PlacePainting.FinishPaintingAhead();
        App.CacheFolder = before;
        folder.Dispose();
    }
}
