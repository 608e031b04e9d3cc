using Ostrova.Platform;

namespace Ostrova.Dev;

static partial class StillVerb
{
    /// <summary>
    /// A calm scene, whose models that follow the clock move in steps: between steps the window holds the scene back and
    /// draws only what the widgets change, and a frame that shows the scene as it stands is what a frame drawn anew shows.
    /// </summary>
    static void CheckCalm(GameWindow window, StillScene scene, List<string> faults)
    {
        scene.KeepCalm();
        // What moves behind the still box must stay hidden where the box stands before it when a step starts from the
        // picture kept of the box, after a move of the camera.
        scene.MoveBehindTheBox();
        scene.MoveTheCamera();
        Play(window, 3);
        long fromStill = window.FramesFromStill;
        // A frame in the same step as the one before holds the scene back, and draws only the square that blinks and
        // the ticker, whose glyphs come and go, also where a picture that nothing shows was let go on the card before
        // it, as the card's sweep lets go of those that have stood idle.
        (int sameStep, int heldInPart) = (0, 0);
        for (int i = 0; i < FramesStill; i++)
        {
            (long step, long partly, long late) = (Time.CalmStep, window.FramesDrawnInPart, window.FramesDrawnLate);
            scene.Blink();
            scene.Type();
            if (i % 4 == 2)
                LetAPictureGo();
            Play(window, 1);
            // A frame drawn whole for a second having passed, as on a busy machine, holds nothing back.
            if (Time.CalmStep != step || window.FramesDrawnLate != late)
                continue;
            sameStep++;
            heldInPart += window.HeldScene && window.FramesDrawnInPart > partly ? 1 : 0;
        }
        if (heldInPart < sameStep)
            faults.Add(
                $"in a calm scene, {heldInPart} of {sameStep} frames within a step held the scene back and drew only in part"
            );
        if (window.FramesFromStill == fromStill)
            faults.Add("in a calm scene, no step started from the picture kept of the models that stood still");
        for (int i = 0; i < Time.TicksPerSecond && (window.HeldScene || i == 0); i++)
            Play(window, 1);
        byte[] shown = window.ShownPixels();
        window.DrawFrame(anew: true);
        if (Differing(shown, window.ShownPixels()) is > 0 and var stale)
            faults.Add(
                $"in a calm scene, {stale} pixels of a frame that shows it as it stands are not what a frame drawn anew shows"
            );
        // With nothing in the scene moving, a frame that holds it back shows what a frame drawn anew shows, wherever the
        // ticker's glyphs came or went since the frame before, or the square changed after a frame in which they did.
        scene.StandStill();
        bool stepped = false;
        for (int i = 0; i < Time.TicksPerSecond && !(stepped && window.HeldScene); i++)
        {
            if (i % 2 == 0)
                scene.Type();
            else
                scene.Blink();
            Play(window, 1);
            stepped |= !window.HeldScene;
        }
        shown = window.ShownPixels();
        window.DrawFrame(anew: true);
        if (Differing(shown, window.ShownPixels()) is > 0 and var held)
            faults.Add(
                $"in a calm scene, {held} pixels of a frame that holds it back are not what a frame drawn anew shows"
            );
        scene.KeepCalm(false);
    }

    /// <summary>Puts a picture that nothing shows on the card, and lets it go there.</summary>
    static void LetAPictureGo()
    {
        var picture = new RenderTexture(16, 16, "Let go") { HoldsDepth = false };
        Gpu.Copy(Texture.White, picture);
        picture.Release();
    }
}
