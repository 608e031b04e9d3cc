using Ostrova.Platform;
using Raylib_cs;

namespace Ostrova.Dev;

static partial class StillVerb
{
    /// <summary>
    /// A picture of the screen, as a landing's photo takes, leaves no target behind it: nothing else at a place draws
    /// into one of the whole screen, which would wait among the spares; and the frame's own picture goes a few seconds
    /// after it.
    /// </summary>
    static void CheckCaptureGoes(GameWindow window, List<string> faults)
    {
        const int FramesAfterCapture = 4 * 60;
        Play(window, 1);
        RenderTexture.ReleaseSpares(idleTicks: -1);
        string size = $" {Screen.Width}x{Screen.Height}";
        long before = Held(size);
        Gpu.CaptureScreen().Dispose();
        if (Held(size) > before)
            faults.Add(
                $"a picture of the screen left {(Held(size) - before) >> 10} kB of targets of its size on the card"
            );
        // The frame's own picture that it was drawn into goes too, once frames have gone straight into the window for
        // a few seconds.
        Play(window, FramesAfterCapture);
        foreach (
            var (name, _) in GpuHoldings.Largest(int.MaxValue).Where(entry => entry.Name.StartsWith("target Frame "))
        )
            faults.Add($"after a picture of the screen, {name} stayed on the card while frames went to the window");

        static long Held(string size) =>
            GpuHoldings
                .Largest(int.MaxValue)
                .Where(entry => entry.Name.StartsWith("target ") && entry.Name.EndsWith(size))
                .Sum(entry => entry.Bytes);
    }

    /// <summary>
    /// A pass over the widgets fills a spare of the frame's size from the frame and lays it back by its colour, so the
    /// spare holds no depth: four bytes a pixel, where one with depth holds eight.
    /// </summary>
    static void CheckPassOverWidgets(GameWindow window, List<string> faults)
    {
        (Node root, _) = WallScene("A pass over the widgets");
        root.FindDeep("Widgets camera")!.Add<CopyingPass>();
        Play(window, 3);
        // What was lent before the pass came goes, and what the frame borrows now is the pass's.
        RenderTexture.ReleaseSpares(idleTicks: -1);
        Play(window, 1);
        (int width, int height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var held = GpuHoldings
            .Largest(int.MaxValue)
            .Where(entry => entry.Name == $"target Temporary {width}x{height}")
            .ToList();
        if (held.Count == 0)
            faults.Add("a pass over the widgets borrowed no spare of the frame's size");
        foreach (var (_, bytes) in held.Where(entry => entry.Bytes > 4L * width * height))
            faults.Add($"a pass over the widgets held a spare of {bytes >> 10} kB, with its depth");
        root.Destroy();
        Play(window, 1);
    }

    sealed class CopyingPass : ScreenPass
    {
        public override void Apply(RenderTexture source, RenderTexture destination) => Gpu.Copy(source, destination);
    }
}
