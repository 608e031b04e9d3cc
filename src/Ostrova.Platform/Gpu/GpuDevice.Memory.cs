namespace Ostrova.Platform;

// What the card holds for a mesh or a picture is freed once the engine's object has been collected.
public sealed partial class GpuDevice
{
    const int TicksBetweenSweeps = 300;

    /// <summary>About a place's pictures, and more than those of the start.</summary>
    const long BytesWorthCollecting = 12 << 20;

    /// <summary>About two large pictures.</summary>
    const long StagingWorthCollecting = 8 << 20;

    long lastSweep;
    int fullCollectionsAtSweep;
    long bytesAtLastCollection;
    long bytesAtLastStaging;
    long bytesAtLastFrame;
    string scene = "";

    /// <summary>True during the first frame after a costly scene, when other caches should start afresh too.</summary>
    internal bool HasJustCollected { get; private set; }

    /// <summary>Runs before a frame is drawn, so that the last scene's pictures go before the next one's come.</summary>
    void FreeUnused()
    {
        HasJustCollected =
            scene != Scenes.Current && Textures.BytesUploaded - bytesAtLastCollection > BytesWorthCollecting;
        scene = Scenes.Current;
        bool uploadsRest = Textures.BytesUploaded == bytesAtLastFrame;
        bytesAtLastFrame = Textures.BytesUploaded;
        if (HasJustCollected)
        {
            bytesAtLastCollection = bytesAtLastStaging = Textures.BytesUploaded;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        else if (IsStagingWorthCollecting(uploadsRest))
        {
            // The pixels that pictures were made from are garbage once they are on the card, but they lie off the heap,
            // which a young collection finds them in at once; without one they stay until the heap itself is full.
            bytesAtLastStaging = Textures.BytesUploaded;
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        }
        else if (
            Math.Abs(Time.Frame - lastSweep) < TicksBetweenSweeps
            && GC.CollectionCount(GC.MaxGeneration) == fullCollectionsAtSweep
        )
            return;

        // A full collection that another core asked for, such as a painter's, may have found a scene's pictures, which
        // then go at once rather than at the next sweep.
        lastSweep = Time.Frame;
        fullCollectionsAtSweep = GC.CollectionCount(GC.MaxGeneration);
        meshes.Sweep();
        Textures.Sweep();
        ShaderCompiler.LetGoIfIdle();
        NativeHeap.Trim();
    }

    // The pause waits for a frame that put nothing on the card, as the first frames of a window that has just opened do
    // the most work of all, unless the pixels keep coming until they are twice as many.
    bool IsStagingWorthCollecting(bool uploadsRest)
    {
        long sinceCollected = Textures.BytesUploaded - bytesAtLastStaging;
        return sinceCollected > 2 * StagingWorthCollecting || (sinceCollected > StagingWorthCollecting && uploadsRest);
    }
}
