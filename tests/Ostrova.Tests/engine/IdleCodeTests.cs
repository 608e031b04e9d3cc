/*
 * Checks that pages of a mapped file can leave memory without changing what is read from it, and
 * when the idle sweep lets them go. Each test maps a fresh temporary file through MappedFile,
 * whose Sum makes all its pages resident, then looks at the bytes that IdleCode reports as let go
 * or still resident. The first three tests call LetGo by file name; the other two go through
 * Sweep, which moves the game clock on before it sweeps. The class has no EngineTest base, so
 * those two reset GameLoop themselves.
 */
using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;

namespace Ostrova.Tests;

public class IdleCodeTests
{
    const int Bytes = 1 << 20;

    [Fact]
    public void LetsGoOfPagesReadFromAFileThatReadTheSameAfter()
    {
        using var file = new MappedFile(MemoryMappedFileAccess.Read);
        long sum = file.Sum();

        Assert.True(IdleCode.LetGo([file.Name]) >= Bytes / 2);
        // Nothing has read the file since the first call, so no page is left to let go; the Sum
        // below then reads them all in again.
        Assert.Equal(0, IdleCode.LetGo([file.Name]));
        Assert.Equal(sum, file.Sum());
    }

    [Fact]
    public void KeepsThePagesThatTheProcessWrote()
    {
        using var file = new MappedFile(MemoryMappedFileAccess.CopyOnWrite);
        file.View.Write(100, (byte)7);
        long sum = file.Sum();
        // While the view can still be written nothing is let go, not even the pages that were only
        // read.
        Assert.Equal(0, IdleCode.LetGo([file.Name]));

        // As a library's data is once relocated: the written copy stays, under a mapping that can no longer be written.
        file.MakeReadOnly();
        Assert.True(IdleCode.LetGo([file.Name]) >= Bytes / 2);
        // The file itself holds 100 * 31 % 251 = 88 here, so reading 7 proves that the written
        // page was not dropped and read in again from disk.
        Assert.Equal(7, file.View.ReadByte(100));
        Assert.Equal(sum, file.Sum());
    }

    [Fact]
    public void LeavesOtherFilesResident()
    {
        using var file = new MappedFile(MemoryMappedFileAccess.Read);
        file.Sum();

        // The name asked for only ends in the mapped file's name, which must not count as a match.
        // The next call shows that the pages were still there to let go.
        Assert.Equal(0, IdleCode.LetGo(["not-" + file.Name]));
        Assert.True(IdleCode.LetGo([file.Name]) >= Bytes / 2);
    }

    [Fact]
    public void LetsCodeGoOnlyOnceSweepsFindNoneOfItReadInForAWhileNorTheGameMarkedItRun()
    {
        // What the game cannot mark, such as a compiler that the driver runs as it draws, is seen by its pages.
        using var file = new MappedFile(MemoryMappedFileAccess.Read);
        var code = new IdleCode(file.Name);
        long sum = file.Sum();
        GameLoop.Reset();

        // The sweep at tick 1 sees the pages as new. Tick 151 is only 150 ticks later, so they
        // stay; tick 301 completes the 300 and they go.
        Sweep(after: 1);
        Assert.True(code.Resident >= Bytes / 2, "read since the sweep before, so it has just run");
        Sweep(after: IdleTicks / 2);
        Assert.True(code.Resident >= Bytes / 2, "unchanged, but not for long enough");
        Sweep(after: IdleTicks / 2);
        Assert.True(code.Resident < Bytes / 8, "unchanged for a while");

        Sweep(after: IdleTicks);
        Assert.Equal(sum, file.Sum());
        // The pages came in at some unknown moment within these 600 ticks, so the quiet spell
        // counts from the sweep that notices them.
        Sweep(after: 2 * IdleTicks);
        Assert.True(code.Resident >= Bytes / 2, "read in again since the sweep before, however long ago that was");
        Sweep(after: IdleTicks);
        Assert.True(code.Resident < Bytes / 8);

        // A run that the game sees holds it too, though its pages were already resident.
        Sweep(after: IdleTicks);
        file.Sum();
        Sweep(after: IdleTicks);
        Sweep(after: IdleTicks - 10);
        // By the next sweep 300 ticks have passed since the pages were noticed, but only 10 since
        // this call, and the later of the two counts.
        code.Ran();
        Sweep(after: 10);
        Assert.True(code.Resident >= Bytes / 2);
        Sweep(after: IdleTicks);
        Assert.True(code.Resident < Bytes / 8);

        // As does work still running, however long it has run.
        Sweep(after: IdleTicks);
        Assert.Equal(sum, file.Sum());
        Sweep(after: IdleTicks);
        using (code.Run())
        {
            Sweep(after: IdleTicks);
            Sweep(after: 4 * IdleTicks);
            Assert.True(code.Resident >= Bytes / 2, "running");
        }
        // The spell counts from the end of the using block, not from the last sweep: 299 ticks
        // after it the code stays, at 300 it goes.
        Sweep(after: IdleTicks - 1);
        Assert.True(code.Resident >= Bytes / 2, "ran just now");
        Sweep(after: 1);
        Assert.True(code.Resident < Bytes / 8);
        GameLoop.Reset();
    }

    [Fact]
    public void HoldsCodeLongerEachTimeItComesBackAtOnce()
    {
        // Code that runs all the time reads its hot pages in again by the very next sweep; it is then let go ever more
        // rarely, and as often as before once a let-go finds nothing coming back.
        using var file = new MappedFile(MemoryMappedFileAccess.Read);
        var code = new IdleCode(file.Name);
        GameLoop.Reset();
        file.Sum();
        Sweep(after: 1);
        Sweep(after: IdleTicks);
        Assert.True(code.Resident < Bytes / 8, "let go after one quiet spell");

        // The hold doubles with each quick return and stops at 8 spells. For 2, the first sweep
        // notices the pages, the code is still held 599 ticks later and goes at 600.
        foreach (int heldFor in new[] { 2, 4, 8, 8 })
        {
            file.Sum();
            Sweep(after: IdleTicks);
            Sweep(after: heldFor * IdleTicks - 1);
            Assert.True(code.Resident >= Bytes / 2, $"back at once, so held for {heldFor} quiet spells");
            Sweep(after: 1);
            Assert.True(code.Resident < Bytes / 8, $"let go after {heldFor} quiet spells");
        }

        // This sweep must come before the Sum: it finds nothing read back, which ends the longer
        // holds. Otherwise the pages would seem to return at once and be held for 8 spells.
        Sweep(after: IdleTicks);
        file.Sum();
        Sweep(after: IdleTicks);
        Sweep(after: IdleTicks);
        Assert.True(code.Resident < Bytes / 8, "nothing came back after the last let-go, so one spell again");
        GameLoop.Reset();
    }

    /// <summary>
    /// Must equal the quiet spell that IdleCode waits for, as the tests probe one tick short of it
    /// and the exact tick.
    /// </summary>
    const int IdleTicks = 300;

    /// <summary>
    /// The clock moves first, so the sweep sees the new time. Waiting for its task lets the caller
    /// read Resident at once, and the limit turns a hang into a failure.
    /// </summary>
    static void Sweep(int after)
    {
        GameLoop.Step(after);
        Assert.True(IdleCode.LetGoIfIdle().Wait(TimeSpan.FromSeconds(30)));
    }

    sealed class MappedFile : IDisposable
    {
        /// <summary>
        /// The unique name keeps LetGo, which goes by file name, from touching a file of another
        /// test.
        /// </summary>
        readonly string path = Path.Combine(Path.GetTempPath(), $"idle-code-{Guid.NewGuid():N}.bin");
        readonly MemoryMappedFile mapped;

        public MappedFile(MemoryMappedFileAccess access)
        {
            // The pattern repeats every 251 bytes, which does not divide a page's size, so
            // neighbouring pages differ and a mix-up would change the sum.
            File.WriteAllBytes(path, [.. Enumerable.Range(0, Bytes).Select(index => (byte)(index * 31 % 251))]);
            mapped = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, access);
            View = mapped.CreateViewAccessor(0, Bytes, access);
        }

        public string Name => Path.GetFileName(path);

        public MemoryMappedViewAccessor View { get; }

        // Reads every byte, which makes each page resident.
        public long Sum()
        {
            long sum = 0;
            for (int index = 0; index < Bytes; index++)
                sum += View.ReadByte(index) * (index % 7 + 1);
            return sum;
        }

        public void MakeReadOnly()
        {
            const int Read = 1;
            // The handle points at the start of the mapped region and PointerOffset leads to the
            // view within it. mprotect needs a page-aligned address, which a view from offset 0
            // gives.
            nint start = View.SafeMemoryMappedViewHandle.DangerousGetHandle() + (nint)View.PointerOffset;
            Assert.Equal(0, Protect(start, Bytes, Read));
        }

        [DllImport("libc", EntryPoint = "mprotect")]
        static extern int Protect(nint start, nuint length, int protection);

        public void Dispose()
        {
            View.Dispose();
            mapped.Dispose();
            File.Delete(path);
        }
    }
}
