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
        if (Timer is { } timer)
            timer.Time("the swap", Raylib.SwapScreenBuffer);
        else
            Raylib.SwapScreenBuffer();
    }

    /// <summary>Whether a frame drawn into the window waits to be shown.</summary>
    public bool HasFrameToShow => showsLater;
}
