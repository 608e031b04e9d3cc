using Ostrova.Assets;

namespace Ostrova.Tests;

public sealed class CacheSweepTests : IDisposable
{
    readonly TemporaryCache cache = new();

    public void Dispose() => cache.Dispose();

    // What no build has used for two weeks before the last sweep goes, of every kind that grows in number: another
    // build's pictures or a changed drawing's, what a killed writer left, another content folder's tables and another
    // pair of texts' digest. A player back after a long pause keeps what the game used before it, and a folder that has
    // never been swept, or whose mark a clock that ran ahead set, counts from today. The session's compile profiles are
    // no kept files of that kind.
    [Theory]
    [InlineData(2.0, 10, true)]
    [InlineData(2.0, 30, false)]
    [InlineData(40.0, 45, true)]
    [InlineData(40.0, 60, false)]
    [InlineData(null, 10, true)]
    [InlineData(null, 15, false)]
    [InlineData(-3.0, 15, false)]
    public void RemovesWhatNoBuildHasUsedForTwoWeeksBeforeTheLastSweep(double? sweptDaysAgo, int unusedDays, bool kept)
    {
        var now = DateTime.UtcNow;
        string[] files =
        [
            Kept("art/0A1B-64x64.png"),
            Kept("art/0A1B-64x64.png.5f0c2d"),
            Kept("tables-0430a711fc078e31ce4c1d2abeda0802.txt"),
            Kept("tables-0430a711fc078e31ce4c1d2abeda0802.txt.9e1f.tmp"),
            Kept("all-6fa338ef-ab87ad81.md5"),
        ];
        string profile = Kept("methods.profile");
        foreach (string file in files.Append(profile))
            File.SetLastWriteTimeUtc(file, now.AddDays(-unusedDays));
        if (sweptDaysAgo is { } days)
            File.SetLastWriteTimeUtc(Kept(CacheSweep.MarkName), now.AddDays(-days));

        Assert.Equal(kept ? 0 : files.Length, CacheSweep.Sweep(cache.Path, () => { }));

        Assert.All(files, file => Assert.Equal(kept, File.Exists(file)));
        Assert.True(File.Exists(profile));
    }

    // A sweep marks the folder, and the next start on the same day looks at nothing.
    [Fact]
    public void SweepsOnceADay()
    {
        string old = Kept("art/0A1B-64x64.png");
        File.SetLastWriteTimeUtc(old, DateTime.UtcNow.AddDays(-30));
        int looked = 0;
        CacheSweep.Sweep(cache.Path, () => looked++);
        File.WriteAllBytes(old, []);
        File.SetLastWriteTimeUtc(old, DateTime.UtcNow.AddDays(-30));

        Assert.Equal(0, CacheSweep.Sweep(cache.Path, () => looked++));
        Assert.True(File.Exists(old));
        Assert.Equal(0, looked);
    }

    // This build reads its pictures and its tables at every start, and so keeps them however old they were, while
    // another build's picture and another content folder's tables of the same age go.
    [Fact]
    public void KeepsWhatThisBuildReadsAndRemovesTheSameAgeOfAnother()
    {
        using var content = new TemporaryContent();
        content.Write("tables/T.csv", "t1 id,t2 level\na,1");
        string configuration = new ContentPackage(content.Root, cache.Path).ConfigurationText;
        string tables = Assert.Single(Directory.GetFiles(cache.Path, "tables-*"));
        string otherTables = Kept("tables-00000000000000000000000000000000.txt");
        using var picture = Pixels.Fill(4, 4, (x, y) => new Color(x / 4f, y / 4f, 0.5f, 1));
        PictureCache.Put("this build's", picture);
        PictureCache.Put("another build's", picture);
        var old = DateTime.UtcNow.AddDays(-60);
        foreach (string file in Directory.GetFiles(cache.Path, "*", SearchOption.AllDirectories))
            File.SetLastWriteTimeUtc(file, old);

        using (var read = PictureCache.Read("this build's", 4, 4))
            Assert.NotNull(read);
        Assert.Equal(configuration, new ContentPackage(content.Root, cache.Path).ConfigurationText);
        Assert.Equal(2, CacheSweep.Sweep(cache.Path, () => { }));

        Assert.True(PictureCache.Holds("this build's", 4, 4));
        Assert.False(PictureCache.Holds("another build's", 4, 4));
        Assert.True(File.Exists(tables));
        Assert.False(File.Exists(otherTables));
    }

    // A picture that is read while the sweep goes through the folder is marked as it is read, and the sweep leaves it:
    // its readers, in this session and the next, find it where it was.
    [Fact]
    public void NeverRemovesAPictureThatIsReadDuringTheSweep()
    {
        using var picture = Pixels.Fill(2, 2, (x, y) => new Color(x, y, 1, 1));
        string[] sources = [.. Enumerable.Range(0, 300).Select(index => $"picture {index}")];
        foreach (string source in sources)
            PictureCache.Put(source, picture);
        foreach (string file in Directory.GetFiles(Path.Combine(cache.Path, "art")))
            File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddDays(-30));

        List<string> readDuring = [];
        int removed = CacheSweep.Sweep(
            cache.Path,
            () =>
            {
                foreach (
                    string source in sources
                        .Except(readDuring)
                        .Where(source => PictureCache.Holds(source, 2, 2))
                        .Take(20)
                        .ToList()
                )
                {
                    using var read = PictureCache.Get(source, 2, 2, () => throw new InvalidOperationException());
                    readDuring.Add(source);
                }
            }
        );

        Assert.NotEmpty(readDuring);
        Assert.Equal(sources.Length - readDuring.Count, removed);
        Assert.All(readDuring, source => Assert.True(PictureCache.Holds(source, 2, 2)));
    }

    string Kept(string name)
    {
        string path = Path.Combine(cache.Path, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, [1]);
        return path;
    }
}
