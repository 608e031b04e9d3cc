using Ostrova.Platform;

namespace Ostrova.Dev;

/// <summary>
/// Where a frame's drawing goes: the present frame drawn a few times with every draw call measured on its own, and the
/// calls that cost most, grouped by what they draw. The processor time counts the driver's threads too, and a busy
/// machine swells it far less than the wall clock; the pixels are those that passed the depth test.
/// </summary>
static class DrawProfile
{
    const int Frames = 7;
    const int WarmFrames = 4;
    const int Most = 12;

    /// <summary>The lines to print, most costly first, after one for the whole frame.</summary>
    public static List<string> Lines(string what)
    {
        GameWindow window = Pictures.Window ?? throw new InvalidOperationException("Only a window's frames are drawn.");
        if (DrawTimer.TryCreate() is not { } timer)
            return [$"{what}: the driver cannot time draw calls here"];

        window.DrawFrame();
        var frames = new List<List<TimedDraw>>();
        window.Device.Timer = timer;
        try
        {
            // Counting pixels makes the driver build its code for each draw anew, which would be timed with the first
            // frames that make each draw; a picture kept under a blur is made over a few frames.
            for (int i = 0; i < WarmFrames; i++)
                window.DrawFrame();
            for (int i = 0; i < Frames; i++)
            {
                timer.Draws.Clear();
                window.DrawFrame();
                frames.Add([.. timer.Draws]);
            }
        }
        finally
        {
            window.Device.Timer = null;
        }

        var groups = frames
            .SelectMany(frame => frame.GroupBy(draw => draw.Label).Select(group => (Frame: frame, Group: group)))
            .GroupBy(pair => pair.Group.Key)
            .Select(byLabel => new
            {
                Label = byLabel.Key,
                Calls = byLabel.Max(pair => pair.Group.Count()),
                Cpu = byLabel.Select(pair => pair.Group.Sum(draw => draw.CpuMs)).Median(),
                Wall = byLabel.Select(pair => pair.Group.Sum(draw => draw.WallMs)).Median(),
                Pixels = byLabel.Max(pair => pair.Group.Sum(draw => (double)draw.PixelsFilled)),
                Screens = byLabel.Max(pair =>
                    pair.Group.Sum(draw => (double)draw.PixelsFilled / Math.Max(1, draw.TargetPixels))
                ),
            })
            .OrderByDescending(group => group.Cpu)
            .ToList();

        double cpu = frames.Select(frame => frame.Sum(draw => draw.CpuMs)).Median();
        double wall = frames.Select(frame => frame.Sum(draw => draw.WallMs)).Median();
        double screens = frames
            .Select(frame => frame.Sum(draw => (double)draw.PixelsFilled / Math.Max(1, draw.TargetPixels)))
            .Median();
        List<string> lines =
        [
            $"{what}: {frames[0].Count} calls, each finished alone, take {cpu:0.0} ms of processor time ({wall:0.0} ms "
                + $"by the clock) and fill {screens:0.0} screens of pixels",
        ];
        lines.AddRange(
            groups
                .Take(Most)
                .Select(group =>
                    $"  {group.Cpu:0.00} ms ({group.Wall:0.00} by the clock), {group.Calls} x {group.Label}, "
                    + $"{group.Pixels / 1000:0}k pixels ({group.Screens:0.00} of its target)"
                )
        );
        return lines;
    }

    /// <summary>Prints the profile as remarks of the bench.</summary>
    public static void Remark(string what)
    {
        foreach (string line in Lines(what))
            Figures.Remark(line);
    }
}
