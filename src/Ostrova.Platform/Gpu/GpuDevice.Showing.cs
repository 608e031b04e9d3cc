using Raylib_cs;

namespace Ostrova.Platform;

// With a software driver the swap waits for the driver's threads to fill the window's pixels, then copies them to the
// screen, and the game's thread does nothing meanwhile. A frame may instead be shown later: the driver starts on its
// pixels at once, and it is shown just before the next frame first draws into the window, or when the loop rests, so
// that the game's thread works out the next frame, its logic and its scene, while the window's pixels are filled.
public sealed partial class GpuDevice
{
    bool showsLater;

    /// <summary>
    /// Starts the driver on the frame drawn into the window and shows it later: before anything is next drawn into the
    /// window, or at <see cref="ShowNow"/>. The driver keeps the window's picture until then.
    /// </summary>
    public void ShowLater()
    {
        Driver.Flush();
        showsLater = true;
    }

    /// <summary>Shows the frame left to be shown later, if there is one.</summary>
    public void ShowNow()
    {
        if (!showsLater)
            return;
        showsLater = false;
        BeforeWaiting();
        if (Timer is { } timer)
            timer.Time("the swap", Raylib.SwapScreenBuffer);
        else
            Raylib.SwapScreenBuffer();
    }

    /// <summary>Whether a frame drawn into the window waits to be shown.</summary>
    public bool HasFrameToShow => showsLater;

    // The pictures drawn into since the driver last waited for everything handed over to it, as it does at a call that
    // reads one of them and at the swap.
    readonly List<RenderTexture> unsettled = [];

    // What is to be done at the next of those waits.
    Action? atNextWait;

    /// <summary>
    /// Does some work at the next wait for the driver's threads, rather than before it: at the first call that reads a
    /// picture drawn into since the driver last waited, or at the swap of a frame shown later, once what the driver would
    /// hand over there anyway is handed over, so that it is done while those threads fill it. Null for none.
    /// </summary>
    internal void AtNextWait(Action? work) => atNextWait = work;

    void NoteDrawing(RenderTexture target)
    {
        if (!unsettled.Contains(target))
            unsettled.Add(target);
    }

    // The driver is about to wait for all it was given, and the picture drawn into after it the only one unsettled. The
    // work done first may put pictures on the card, which binds others, so what is drawn into is bound again after it.
    void BeforeWaiting()
    {
        if (atNextWait is { } work)
        {
            atNextWait = null;
            Driver.Flush();
            work();
            if (Target is { } drawnInto)
                DrawInto(drawnInto);
            else
                DrawIntoWindow(windowArea);
        }
        unsettled.Clear();
        if (Target is { } target)
            unsettled.Add(target);
    }
}
