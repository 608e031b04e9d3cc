namespace Ostrova.Platform;

// What the card holds for a mesh or a picture is freed once the engine's object has been collected.
public sealed partial class GpuDevice
{
    const int TicksBetweenSweeps = 300;

    /// <summary>About a place's pictures, and more than those of the start.</summary>
    const long BytesWorthCollecting = 12 << 20;

    /// <summary>About two large pictures.</summary>
    const long StagingWorthCollecting = 8 << 20;

    /// <summary>The frames in a row that put nothing on the card after which a window has settled.</summary>
    const int SettledFrames = 4;

    bool collectedAtAScene;
    long lastSweep;
    int fullCollectionsAtSweep;
    long bytesAtLastCollection;
    long bytesAtLastStaging;
    long bytesAtLastFrame;
    int framesWithoutUploads;
    string scene = "";

    /// <summary>True during the first frame after a costly scene, when other caches should start afresh too.</summary>
    internal bool HasJustCollected { get; private set; }

    /// <summary>Runs before a frame is drawn, so that the last scene's pictures go before the next one's come.</summary>
    void FreeUnused()
    {
        HasJustCollected =
            scene != Scenes.Current && Textures.BytesUploaded - bytesAtLastCollection > BytesWorthCollecting;
        scene = Scenes.Current;
        framesWithoutUploads = Textures.BytesUploaded == bytesAtLastFrame ? framesWithoutUploads + 1 : 0;
        bytesAtLastFrame = Textures.BytesUploaded;
        if (HasJustCollected)
        {
            bytesAtLastCollection = bytesAtLastStaging = Textures.BytesUploaded;
            // The first costly scene follows the start, whose pictures are mostly that scene's own, made ready ahead, and
            // its collection stops the scene's first frame: it compacts the heap but leaves the memory that it frees
            // committed, which the next scene's collection gives back with its own.
            GC.Collect(
                GC.MaxGeneration,
                collectedAtAScene ? GCCollectionMode.Aggressive : GCCollectionMode.Forced,
                blocking: true,
                compacting: true
            );
            collectedAtAScene = true;
        }
        else if (IsStagingWorthCollecting())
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
        ShippedCode.Watch();
        _ = IdleCode.LetGoIfIdle();
        NativeHeap.Trim();
    }

    // The pause waits until a few frames in a row have put nothing on the card, as the first frames of a window that has
    // just opened do the most work of all, and a window that fills itself over a few frames may put its pictures there
    // before its first drawing; once the pixels are twice as many, it waits for two such frames only.
    bool IsStagingWorthCollecting()
    {
        long sinceCollected = Textures.BytesUploaded - bytesAtLastStaging;
        return framesWithoutUploads >= (sinceCollected > 2 * StagingWorthCollecting ? SettledFrames / 2 : SettledFrames)
            && sinceCollected > StagingWorthCollecting;
    }
}
