using System.Runtime.InteropServices;

namespace Ostrova.Platform;

// What the card holds for a mesh or a picture is freed once the engine's object has been collected.
public sealed partial class GpuDevice
{
    const int TicksBetweenSweeps = 300;

    /// <summary>Less than a place's pictures, and more than those of the start.</summary>
    const long BytesWorthCollecting = 24 << 20;

    long lastSweep;
    long bytesAtLastCollection;
    string scene = "";

    /// <summary>Runs before a frame is drawn, so that the last scene's pictures go before the next one's come.</summary>
    void FreeUnused()
    {
        bool collects = scene != Scenes.Current && Textures.BytesUploaded - bytesAtLastCollection > BytesWorthCollecting;
        scene = Scenes.Current;
        if (collects)
        {
            bytesAtLastCollection = Textures.BytesUploaded;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        else if (Math.Abs(Time.Frame - lastSweep) < TicksBetweenSweeps)
            return;

        lastSweep = Time.Frame;
        meshes.Sweep();
        Textures.Sweep();
        if (collects)
            TrimNativeHeap();
    }

    // A software driver keeps its pictures on the C heap, which holds on to what is freed.
    static unsafe void TrimNativeHeap()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
