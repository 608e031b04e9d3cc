using Ostrova.Platform;

namespace Ostrova.Dev;

static partial class StillVerb
{
    /// <summary>
    /// A glyph more in a text, which changes how many triangles the widgets draw, is drawn only where the glyphs changed,
    /// and the frame shows what a frame drawn anew shows.
    /// </summary>
    static void CheckGlyphInPart(GameWindow window, StillScene scene, List<string> faults)
    {
        // Drawn anew now, the next frame is not drawn anew for having waited long.
        window.DrawFrame(anew: true);
        long partly = window.FramesDrawnInPart;
        scene.Type();
        Play(window, 1);
        if (window.FramesDrawnInPart == partly)
            faults.Add("a glyph more in a text made a frame drawn whole rather than where the glyphs changed");
        byte[] shown = window.ShownPixels();
        window.DrawFrame(anew: true);
        if (Differing(shown, window.ShownPixels()) is > 0 and var differing)
            faults.Add(
                $"after a glyph more in a text, drawn in part, {differing} pixels differ from a frame drawn anew"
            );
    }

    /// <summary>
    /// Widgets that stood still over two frames while the scene moved under them, the open window's see-through sheet
    /// among them: a frame drawn anew as the third, whose widgets would be worth a picture of their own, shows them as
    /// the window does, to the pixel, rather than from such a picture made for it, whose see-through pixels were rounded
    /// to whole levels at another step.
    /// </summary>
    static void CheckWidgetsAnew(GameWindow window, StillScene scene, List<string> faults)
    {
        scene.ShowLabel(false);
        for (int i = 0; i < 2; i++)
        {
            scene.MoveTheCamera();
            Play(window, 1);
        }
        byte[] shown = window.ShownPixels();
        window.DrawFrame(anew: true);
        byte[] drawn = window.ShownPixels();
        scene.ShowLabel(true);
        int differing = DifferingExactly(shown, drawn);
        if (differing > 0)
            faults.Add(
                $"widgets that stood still for two frames drawn anew: {differing} pixels differ from the window's"
            );
    }
}
