using System.CommandLine;
using Ostrova.Platform;

namespace Ostrova.Dev;

/// <summary>
/// <c>./dev still</c>: a scene that stands still in a real window, changed in one way after another. While nothing
/// changes the window shows its last frame again rather than drawing it; after each change its picture must be what a
/// frame drawn anew shows. Says what differs, and fails, if one is not.
/// </summary>
static partial class StillVerb
{
    const int FramesStill = 30;

    [Verb]
    static Command Create()
    {
        var command = new Command("still", "Check that a window showing a still scene follows every change at once.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        using var data = new TemporaryFolder();
        Host.Start(new LaunchOptions(data.Path));
        using GameWindow window = GameWindow.Open();
        var scene = new StillScene();
        var faults = new List<string>();
        if (DrawingPath.AsOnACard)
            CheckDrawnWhole(window, scene, faults);
        else
            CheckSpared(window, scene, faults);
        Host.Stop();
        foreach (string fault in faults)
            Console.Error.WriteLine(fault);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// As a graphics card draws: whatever changes or stands still, calm or not, under a camera over another or not, each
    /// frame is drawn whole and anew, with nothing shown again, drawn in part, held back or laid from a kept picture, and
    /// shows what a frame drawn anew shows.
    /// </summary>
    static void CheckDrawnWhole(GameWindow window, StillScene scene, List<string> faults)
    {
        List<(string, Action)> changes = [("the scene as it is", () => { }), .. scene.Changes(window)];
        changes.Add(("a calm scene", () => scene.KeepCalm()));
        changes.AddRange(scene.ChangesInPart());
        changes.Add(("a scene standing still", scene.StandStill));
        Node? layered = null;
        changes.Add(
            (
                "a camera over another",
                () =>
                {
                    scene.Hide();
                    layered = LayeredScene();
                }
            )
        );
        foreach ((string change, Action make) in changes)
        {
            make();
            Play(window, 3);
            var before = Counts(window);
            Play(window, FramesStill);
            var after = Counts(window);
            if (after.Drawn - before.Drawn < FramesStill)
                faults.Add($"after {change}, {after.Drawn - before.Drawn} of {FramesStill} frames were drawn");
            if (after.Spared != before.Spared)
                faults.Add(
                    $"after {change}, {after.Spared - before.Spared} frames were drawn in part, held back or laid "
                        + "from a kept picture"
                );
            byte[] shown = window.ShownPixels();
            window.DrawFrame(anew: true);
            if (Differing(shown, window.ShownPixels()) is > 0 and var differing)
                faults.Add($"after {change}, {differing} pixels differ from a frame drawn anew");
        }
        layered?.Destroy();

        static (long Drawn, long Spared) Counts(GameWindow window) =>
            (
                window.FramesDrawn,
                window.FramesDrawnInPart + window.FramesHeld + window.FramesFromStill + window.FramesLaidSmoothed
            );
    }

    /// <summary>As the software driver draws, sparing what it can: each way of sparing work shows what drawing anew does.</summary>
    static void CheckSpared(GameWindow window, StillScene scene, List<string> faults)
    {
        Check(window, "the scene as it is", () => { }, faults);
        foreach ((string change, Action make) in scene.Changes(window))
            Check(window, change, make, faults);
        CheckGlyphInPart(window, scene, faults);
        CheckWidgetsAnew(window, scene, faults);
        foreach ((string change, Action make) in scene.ChangesInPart())
            Check(window, change, make, faults, inPart: true);
        CheckCalm(window, scene, faults);
        CheckFade(window, scene, faults);
        CheckLayer(window, scene, faults);
        CheckAtlasPages(window, faults);
        CheckCaptureGoes(window, faults);
        CheckSameDrawn(window, faults);
        CheckCameraAfterWidgets(window, faults);
        CheckPassOverWidgets(window, faults);
        CheckHiddenWhenCalm(window, faults);
    }

    /// <summary>
    /// Makes a change, lets the window play, and compares its picture with one drawn anew; then lets it stand, and
    /// checks that it is shown again rather than drawn, or, for a scene that goes on moving in part, that each frame
    /// draws only that part.
    /// </summary>
    static void Check(GameWindow window, string change, Action make, List<string> faults, bool inPart = false)
    {
        make();
        Play(window, 3);
        // A frame drawn whole for a second having passed since the one before, as on a busy machine, is neither shown
        // again nor drawn in part, whatever the scene does.
        if (inPart)
        {
            (long all, long partly, long late) = (window.FramesDrawn, window.FramesDrawnInPart, window.FramesDrawnLate);
            Play(window, FramesStill);
            if (window.FramesDrawnInPart - partly < FramesStill - 1 - (window.FramesDrawnLate - late))
                faults.Add(
                    $"after {change}, {window.FramesDrawnInPart - partly} of {window.FramesDrawn - all} frames "
                        + "drew only the part that moves"
                );
        }
        byte[] shown = window.ShownPixels();
        window.DrawFrame(anew: true);
        byte[] drawn = window.ShownPixels();
        if (Differing(shown, drawn) > 0)
            faults.Add($"after {change}, the window does not show it: {Differing(shown, drawn)} pixels differ");

        (long before, long lateBefore) = (window.FramesDrawn, window.FramesDrawnLate);
        Play(window, FramesStill);
        long drawnStill = window.FramesDrawn - before - (window.FramesDrawnLate - lateBefore);
        if (!inPart && drawnStill > 1)
            faults.Add($"after {change}, {drawnStill} of {FramesStill} still frames were drawn");
    }

    static void Play(GameWindow window, int frames)
    {
        long until = window.FramesShown + frames;
        window.Run(until: () => window.FramesShown >= until);
    }

    /// <summary>Plays a tick and draws its frame whole, as one that changes everywhere is.</summary>
    static void PlayWhole(GameWindow window)
    {
        GameLoop.Step();
        window.Device.DrawsFramesWhole = true;
        try
        {
            window.DrawFrame();
        }
        finally
        {
            window.Device.DrawsFramesWhole = false;
        }
    }

    // The pixels whose colour is not the same to the level, all of them where the sizes differ.
    static int DifferingExactly(byte[] first, byte[] second)
    {
        if (first.Length != second.Length)
            return first.Length / 4;
        int count = 0;
        for (int i = 0; i < first.Length; i += 4)
            count += first.AsSpan(i, 3).SequenceEqual(second.AsSpan(i, 3)) ? 0 : 1;
        return count;
    }

    // Where the smoothing of edges has come to run or stopped running, far from what changed, a pixel may be a step
    // of a channel brighter or darker than one drawn anew, which no one sees.
    internal static int Differing(byte[] shown, byte[] drawn)
    {
        if (shown.Length != drawn.Length)
            return Math.Max(shown.Length, drawn.Length) / 4;
        int count = 0;
        for (int i = 0; i < shown.Length; i += 4)
        {
            bool near = true;
            for (int channel = i; channel < i + 3; channel++)
                near &= Math.Abs(shown[channel] - drawn[channel]) <= 1;
            count += near ? 0 : 1;
        }
        return count;
    }
}
