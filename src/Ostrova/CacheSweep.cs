namespace Ostrova;

/// <summary>
/// Removes from the cache folder what no build of the game has used for two weeks: pictures of builds that this computer
/// no longer runs, or of drawings that have changed since, configuration texts of content folders that are gone, and
/// what a killed writer left half made. Every build that reads a kept file sets its time of writing to now once it is a
/// day old (<c>PictureCache</c>, <c>WholeFile.MarkUsed</c>), so a file's time tells when any build last used it, to
/// within a day, and several builds can share the folder. The two weeks are counted back from the day the game last
/// swept, not from today, so that a player who comes back after a long pause keeps what the game used before it.
/// </summary>
public static class CacheSweep
{
    /// <summary>The name of the file whose time of writing tells when the folder was last swept.</summary>
    public const string MarkName = "swept";

    static readonly TimeSpan Unused = TimeSpan.FromDays(14);
    static readonly TimeSpan Every = TimeSpan.FromDays(1);

    /// <summary>The start is over by then, and nothing of it waits for the disk.</summary>
    static readonly TimeSpan AfterFirstFrame = TimeSpan.FromSeconds(10);

    /// <summary>The files looked at between two pauses, which keeps the sweep to a small share of one core.</summary>
    const int Batch = 64;

    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    /// <summary>Sweeps the folder once, on a thread of its own, some seconds after the game's first frame.</summary>
    /// <remarks>Call it on the game's thread.</remarks>
    public static void AfterTheFirstFrame(string folder)
    {
        GameLoop.FrameEnding += Begin;

        void Begin()
        {
            GameLoop.FrameEnding -= Begin;
            var thread = new Thread(() =>
            {
                Thread.Sleep(AfterFirstFrame);
                Log.Guard(() => Sweep(folder, () => Thread.Sleep(Pause)), "the cache folder's sweep");
            })
            {
                IsBackground = true,
                Priority = ThreadPriority.Lowest,
                Name = "cache sweep",
            };
            thread.Start();
        }
    }

    /// <summary>
    /// Removes the kept files that have not been used for two weeks before the last sweep, unless the folder was swept
    /// less than a day ago. A file that cannot be removed is left, and the first such is logged.
    /// </summary>
    /// <param name="pause">Called after every few files looked at, to wait there.</param>
    /// <returns>How many files were removed.</returns>
    public static int Sweep(string folder, Action pause)
    {
        var now = DateTime.UtcNow;
        string mark = Path.Combine(folder, MarkName);
        DateTime? last = File.Exists(mark) ? File.GetLastWriteTimeUtc(mark) : null;
        if (last is { } swept && swept <= now && now - swept < Every)
            return 0;
        try
        {
            File.WriteAllBytes(mark, []);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing could be removed from it either.
            return 0;
        }

        var before = (last is { } previous && previous < now ? previous : now) - Unused;
        var sweep = new Removal(before);
        try
        {
            foreach (var file in Kept(folder))
            {
                sweep.Consider(file);
                if (sweep.Looked % Batch == 0)
                    pause();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder removed or made unreadable meanwhile; the next day's sweep tries again.
            sweep.Failed(error);
        }
        return sweep.Removed;
    }

    /// <summary>
    /// The files that the game keeps here under names of their own, which grow in number: the pictures (art/), the
    /// configuration text of each content folder (tables-*) and the digest of each pair of texts (all-*), with the
    /// temporary files beside them. The compile profiles are one file each, written anew by each session.
    /// </summary>
    static IEnumerable<FileInfo> Kept(string folder)
    {
        var cache = new DirectoryInfo(folder);
        var art = new DirectoryInfo(Path.Combine(folder, "art"));
        return Files(cache, "tables-*").Concat(Files(cache, "all-*")).Concat(Files(art, "*"));
    }

    static IEnumerable<FileInfo> Files(DirectoryInfo folder, string pattern) =>
        folder.Exists ? folder.EnumerateFiles(pattern, new EnumerationOptions { IgnoreInaccessible = true }) : [];

    sealed class Removal(DateTime before)
    {
        bool logged;

        public int Looked { get; private set; }
        public int Removed { get; private set; }

        public void Consider(FileInfo file)
        {
            Looked++;
            try
            {
                if (file.LastWriteTimeUtc >= before)
                    return;
                // A build may have read it since the folder was listed, and so marked it.
                file.Refresh();
                if (!file.Exists || file.LastWriteTimeUtc >= before)
                    return;
                file.Delete();
                Removed++;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Failed(error);
            }
        }

        public void Failed(Exception error)
        {
            if (!logged)
                Log.Warning($"Could not remove an unused file from the cache: {error.Message}");
            logged = true;
        }
    }
}
