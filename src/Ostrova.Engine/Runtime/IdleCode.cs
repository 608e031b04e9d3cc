using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Ostrova.Engine;

/// <summary>
/// Libraries that only some work runs, such as those that paint vector drawings, which a player whose pictures are all
/// on the disk never loads, or the graphics driver's compiler of shaders. Their code stays resident once it has run,
/// though nothing may run it again for the rest of the session; once it has not run for a while, its pages are let go,
/// and read again from the system's cache of files if it runs again. Only the file's own pages are let go, of mappings
/// that cannot be written, never a copy that the process wrote.
/// </summary>
/// <remarks>
/// The code has run whenever a sweep finds more of its pages resident than the sweep before, which sees the runs that
/// the game cannot mark, such as the compiles that the driver makes as it draws. Pages that stay resident do not show a
/// run, though: a drawing painted, or a program compiled, with the code that the last one read in still there changes
/// nothing in them, so the work that the game sees marks its runs too (<see cref="Ran"/>, <see cref="Run"/>), and the
/// code is held for as long after those as after its pages last grew.
/// </remarks>
public sealed class IdleCode
{
    /// <summary>About five seconds: the pictures of a scene or a window are painted within its first frames.</summary>
    const int IdleTicks = 300;

    /// <summary>
    /// How many times longer than <see cref="IdleTicks"/> the code may be held, at most, once its pages have come back at
    /// once after each of its let-goes: code that runs all the time, whose few hot pages are then left alone.
    /// </summary>
    const int MostHeldFor = 8;

    const int DontNeed = 4;

    /// <summary>The system's page, by which /proc/self/pagemap counts its entries and madvise takes its ranges.</summary>
    static readonly long PageBytes = Environment.SystemPageSize;

    static readonly nint? Madvise = CLibrary.Export("madvise");
    static readonly Lock Guard = new();
    static readonly List<IdleCode> All = [];

    readonly string[] files;
    int running;
    long lastRan = -1;

    // The bytes resident after the last sweep, and whether a sweep's look at them is still running.
    long residentAtSweep;
    int looking;

    // Whether the sweep before let the pages go, and how many times IdleTicks they must now be unchanged for; this
    // doubles each time pages come back by the sweep after a let-go, and is one again after a let-go that nothing came
    // back after.
    bool letGoAtSweep;
    int heldFor = 1;

    /// <param name="files">The names of the libraries' files, without their folders.</param>
    public IdleCode(params string[] files)
    {
        this.files = files;
        lock (Guard)
            All.Add(this);
    }

    /// <summary>Each file on its own, so that one that runs all the time holds none of the others.</summary>
    public static IdleCode[] Each(params string[] files) => [.. files.Select(file => new IdleCode(file))];

    /// <summary>The bytes of the libraries' own pages that are resident now; zero where the system does not tell.</summary>
    public long Resident => Walk(files, letGo: false);

    /// <summary>The frame in which the code was last seen or marked to run; -1 before it ever was.</summary>
    public long LastRan => Interlocked.Read(ref lastRan);

    /// <summary>Marks the work as having just run, where the game sees it.</summary>
    public void Ran() => Interlocked.Exchange(ref lastRan, Time.Frame);

    /// <summary>Marks the work as running until the result is disposed; it may run on any thread, and on many at once.</summary>
    public Running Run()
    {
        Interlocked.Increment(ref running);
        return new Running(this);
    }

    public readonly struct Running(IdleCode code) : IDisposable
    {
        public void Dispose()
        {
            Interlocked.Exchange(ref code.lastRan, Time.Frame);
            Interlocked.Decrement(ref code.running);
        }
    }

    /// <summary>
    /// Lets the pages of each library go, on another core, once its code has not run for a while. Called by the game's
    /// sweeps, on the game's thread; the task ends once what it began on other cores is done.
    /// </summary>
    public static Task LetGoIfIdle()
    {
        List<IdleCode> looked = [];
        lock (Guard)
        {
            foreach (IdleCode code in All)
            {
                if (Interlocked.CompareExchange(ref code.looking, 1, 0) == 0)
                    looked.Add(code);
            }
        }
        if (looked.Count == 0)
            return Task.CompletedTask;
        long frame = Time.Frame;
        return Task.Run(() => Look(looked, frame));
    }

    // The mappings are read once for all the codes, and each is looked at in turn.
    static void Look(List<IdleCode> looked, long frame)
    {
        try
        {
            List<Mapping> mapped = [];
            try
            {
                mapped = ReadOnlyMappings([.. looked.SelectMany(code => code.files)]);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Nothing is counted, so nothing is let go.
            }
            foreach (IdleCode code in looked)
                code.Look(frame, mapped);
        }
        finally
        {
            // Whatever stopped the look, each code is looked at again at the next sweep rather than never.
            foreach (IdleCode code in looked)
                Volatile.Write(ref code.looking, 0);
        }
    }

    // A sweep's look at the code, on another core: pages grown since the sweep before mean that it ran in between; once
    // none has grown, and the game has marked no run, for a while, its pages go, and what is left resident (a run that
    // came meanwhile) is what the next sweep compares with.
    void Look(long frame, List<Mapping> mapped)
    {
        long resident = Walk(files, letGo: false, mapped);
        long ran = Interlocked.Read(ref lastRan);
        bool grown = resident > residentAtSweep;
        if (letGoAtSweep)
            heldFor = grown ? Math.Min(2 * heldFor, MostHeldFor) : 1;
        letGoAtSweep = false;
        if (grown)
            Interlocked.CompareExchange(ref lastRan, frame, ran);
        else if (
            resident > 0
            && Volatile.Read(ref running) == 0
            && (ran < 0 || Math.Abs(frame - ran) >= heldFor * IdleTicks)
        )
        {
            Walk(files, letGo: true, mapped);
            resident = Walk(files, letGo: false, mapped);
            letGoAtSweep = true;
        }
        residentAtSweep = resident;
    }

    /// <summary>
    /// Lets go of the pages of the files' mappings that are resident and read from the file, leaving any that the
    /// process has written a copy of, and gives the bytes let go. Zero where the system does not tell or cannot.
    /// </summary>
    public static long LetGo(IReadOnlyCollection<string> files) => Walk(files, letGo: true);

    // The bytes of the files' own resident pages, each run of which is let go where asked.
    static long Walk(IReadOnlyCollection<string> files, bool letGo, List<Mapping>? mapped = null)
    {
        if (Madvise is not { } madvise || !OperatingSystem.IsLinux())
            return 0;
        try
        {
            using SafeFileHandle pages = File.OpenHandle("/proc/self/pagemap");
            long bytes = 0;
            foreach ((string file, long start, long end) in mapped ?? ReadOnlyMappings(files))
                if (files.Contains(file))
                    bytes += Walk(letGo ? madvise : 0, pages, start, end);
            return bytes;
        }
        catch (IOException)
        {
            return 0;
        }
        catch (UnauthorizedAccessException)
        {
            return 0;
        }
    }

    // The mappings of the files that cannot be written, from /proc/self/maps: "start-end perms offset device inode path".
    static List<Mapping> ReadOnlyMappings(IReadOnlyCollection<string> files)
    {
        List<Mapping> found = [];
        if (!OperatingSystem.IsLinux())
            return found;
        foreach (string line in File.ReadLines("/proc/self/maps"))
        {
            string[] parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 6 || parts[1].Length != 4 || parts[1][1] == 'w')
                continue;
            string file = Path.GetFileName(parts[5].Trim());
            if (!files.Contains(file) || parts[0].IndexOf('-') is not (> 0 and var dash))
                continue;
            if (
                long.TryParse(parts[0].AsSpan(0, dash), NumberStyles.HexNumber, null, out long start)
                && long.TryParse(parts[0].AsSpan(dash + 1), NumberStyles.HexNumber, null, out long end)
            )
                found.Add(new(file, start, end));
        }
        return found;
    }

    readonly record struct Mapping(string File, long Start, long End);

    // Each page's entry in /proc/self/pagemap tells whether it is resident and whether it is the file's own page, or a
    // copy that the process wrote before the mapping was made read-only (as a library's relocated data is); runs of the
    // file's own resident pages are counted, and let go where madvise is given: the next read maps them again from the
    // system's cache of files.
    static long Walk(nint madvise, SafeFileHandle pages, long start, long end)
    {
        const long Present = 1L << 63;
        const long FilePage = 1L << 61;
        const int PagesAtOnce = 512;
        Span<long> entries = stackalloc long[PagesAtOnce];
        long counted = 0;
        for (long page = start / PageBytes; page < end / PageBytes; page += PagesAtOnce)
        {
            int count = (int)Math.Min(PagesAtOnce, end / PageBytes - page);
            Span<byte> read = MemoryMarshal.AsBytes(entries[..count]);
            if (RandomAccess.Read(pages, read, page * sizeof(long)) != read.Length)
                break;
            for (int first = 0; first < count; )
            {
                if ((entries[first] & (Present | FilePage)) != (Present | FilePage))
                {
                    first++;
                    continue;
                }
                int last = first;
                while (last + 1 < count && (entries[last + 1] & (Present | FilePage)) == (Present | FilePage))
                    last++;
                long bytes = (last - first + 1) * PageBytes;
                if (madvise == 0 || Advise(madvise, (page + first) * PageBytes, bytes) == 0)
                    counted += bytes;
                first = last + 1;
            }
        }
        return counted;
    }

    static unsafe int Advise(nint madvise, long start, long length) =>
        ((delegate* unmanaged<nint, nuint, int, int>)madvise)((nint)start, (nuint)length, DontNeed);
}
