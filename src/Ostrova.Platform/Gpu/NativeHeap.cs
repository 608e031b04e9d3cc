using System.Runtime.InteropServices;

namespace Ostrova.Platform;

/// <summary>How the C heap is kept, which holds a software driver's pictures and the native libraries' working memory.</summary>
public static class NativeHeap
{
    static readonly nint? MallocTrim = CLibrary.Export("malloc_trim");
    static readonly nint? MallocInfo = CLibrary.Export("mallinfo2");

    /// <summary>
    /// Gives each large block, such as a picture of a software driver, pages of its own that go back to the system when
    /// it is freed. By default the heap raises that bound after the first such block is freed, and later pictures then lie
    /// between small blocks that keep their pages in use. It also keeps the heap in a few arenas: by default each of the
    /// many threads that paint or decode gets one of its own, and what it frees there stays with it. A few megabytes freed
    /// at the top of an arena are kept there rather than given back at once: a software driver takes working memory
    /// there for each frame's drawing and frees it again, and given back each time, the next frame found its pages fresh,
    /// a fault for each, which cost the game's thread up to 1.7 ms a frame in the open tank. Once more than that lies
    /// free there, the heap gives back only what lies above it: given back down to a few pages, as it is by default, the
    /// tank's frames found some 4 MB of fresh pages in each of runs of 10 to 20 frames where what a frame freed at the top
    /// passed the bound, 4 to 5 ms of the game's thread a frame. The sweeps still give all that is free back
    /// (<see cref="Trim"/>). Best called before those threads start.
    /// </summary>
    public static unsafe void KeepLargeBlocksApart()
    {
        const int MmapThreshold = -3;
        const int LargeBlock = 256 << 10;
        const int TrimThreshold = -1;
        const int TopPad = -2;
        const int KeptAtTop = 6 << 20;
        const int ArenaMax = -8;
        const int Arenas = 2;
        if (CLibrary.Export("mallopt") is not { } mallopt)
            return;
        ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlock);
        ((delegate* unmanaged<int, int, int>)mallopt)(TrimThreshold, KeptAtTop);
        ((delegate* unmanaged<int, int, int>)mallopt)(TopPad, KeptAtTop);
        ((delegate* unmanaged<int, int, int>)mallopt)(ArenaMax, Arenas);
    }

    /// <summary>Gives what is freed back to the system, also while a scene plays. It takes under a millisecond.</summary>
    public static unsafe void Trim()
    {
        if (MallocTrim is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    /// <summary>
    /// What the C heap holds, in bytes: in use in its arenas, free there but kept, and in blocks of pages of their own.
    /// Zero where the C library does not tell.
    /// </summary>
    public static unsafe (long InUse, long Free, long Apart) Held()
    {
        if (MallocInfo is not { } info)
            return default;
        Info held = ((delegate* unmanaged<Info>)info)();
        return ((long)held.InUse, (long)held.Free, (long)held.InBlocksApart);
    }

    /// <summary>The C library's account of its heap, field by field.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Info
    {
        public nuint InArenas;
        public nuint FreeChunks;
        public nuint FastChunks;
        public nuint BlocksApart;
        public nuint InBlocksApart;
        public nuint Unused;
        public nuint FreeInFastChunks;
        public nuint InUse;
        public nuint Free;
        public nuint Trimmable;
    }
}
