using Ostrova.Platform;

namespace Ostrova.Dev;

static partial class StillVerb
{
    /// <summary>
    /// A blur that fades in over the scene: each frame shows the blur as it stands then, and the kept picture that is
    /// blurred again for it, from the scene as it was drawn, is what a picture made anew at that strength shows.
    /// </summary>
    static void CheckFade(GameWindow window, StillScene scene, List<string> faults)
    {
        scene.StandStill();
        ImageEff_BoxBlur blur = scene.Blur();
        for (int i = 1; i <= FadeFrames; i++)
        {
            long drawn = window.FramesDrawn;
            blur.BlurSize = FadeSize * i / FadeFrames;
            Play(window, 1);
            if (window.FramesDrawn == drawn)
                faults.Add($"in a blur's fade, frame {i} showed the one before again");
        }
        byte[] shown = window.ShownPixels();
        // A camera that draws nothing changes the cameras under the blur, and so the next frame makes its picture anew.
        Node empty = scene.EmptyCameraUnder();
        Play(window, 1);
        if (Differing(shown, window.ShownPixels()) is > 0 and var stale)
            faults.Add($"in a blur's fade, {stale} pixels of the picture blurred again differ from one made anew");
        blur.Enabled = false;
        empty.Destroy();
    }

    const int FadeFrames = 12;
    const float FadeSize = 0.2f;
}
