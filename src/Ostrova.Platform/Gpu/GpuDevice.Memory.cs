using System.Runtime.InteropServices;

namespace Ostrova.Platform;

// What the card holds for a mesh or a picture is freed once the engine's object has been collected.
public sealed partial class GpuDevice
{
    const int TicksBetweenSweeps = 300;

    /// <summary>About a place's pictures, and more than those of the start.</summary>
    const long BytesWorthCollecting = 12 << 20;

    long lastSweep;
    long bytesAtLastCollection;
    string scene = "";

    /// <summary>True during the first frame after a costly scene, when other caches should start afresh too.</summary>
    internal bool HasJustCollected { get; private set; }

    /// <summary>Runs before a frame is drawn, so that the last scene's pictures go before the next one's come.</summary>
    void FreeUnused()
    {
        HasJustCollected =
            scene != Scenes.Current && Textures.BytesUploaded - bytesAtLastCollection > BytesWorthCollecting;
        scene = Scenes.Current;
        if (HasJustCollected)
        {
            bytesAtLastCollection = Textures.BytesUploaded;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        else if (Math.Abs(Time.Frame - lastSweep) < TicksBetweenSweeps)
            return;

        lastSweep = Time.Frame;
        meshes.Sweep();
        Textures.Sweep();
        TrimNativeHeap();
    }

    /// <summary>
    /// A software driver keeps its pictures on the C heap, which holds on to what is freed, also while a scene plays.
    /// Trimming it takes under a millisecond.
    /// </summary>
    static unsafe void TrimNativeHeap()
    {
        if (MallocTrim is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static readonly nint? MallocTrim = LibcExport("malloc_trim");

    /// <summary>
    /// Gives each large block of the C heap, such as a picture of a software driver, pages of its own that go back to the
    /// system when it is freed. By default the heap raises that bound after the first such block is freed, and later
    /// pictures then lie between small blocks that keep their pages in use. It also keeps the heap in a few arenas: by
    /// default each of the many threads that paint or decode gets one of its own, and what it frees there stays with it.
    /// </summary>
    public static unsafe void KeepLargeBlocksApart()
    {
        const int MmapThreshold = -3;
        const int LargeBlock = 256 << 10;
        const int ArenaMax = -8;
        const int Arenas = 2;
        if (LibcExport("mallopt") is not { } mallopt)
            return;
        ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlock);
        ((delegate* unmanaged<int, int, int>)mallopt)(ArenaMax, Arenas);
    }

    static nint? LibcExport(string name) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint libc)
        && NativeLibrary.TryGetExport(libc, name, out nint export)
            ? export
            : null;
}
