/*
 * Times a single full-screen picture as a floor, then plays fights until enough fight frames are
 * logged, and takes percentiles over those frames alone. Two players take turns: the one built on
 * FrameLog.Step has its frames timed and drawn, while the other sails and waits between fights, so
 * its frames never enter the log. A first session leaves one remark; a later one prints the
 * figures and the draw profile.
 */
namespace Ostrova.Dev;

/// <summary>What the frames of a returning player's first fights in a session cost, every one of them drawn.</summary>
static class FrameProbe
{
    const int Level = 6;
    const int Place = 2;
    const int FightFrames = 1500;
    const int ProfiledFightFrame = 400;
    const int FloorFrames = 100;

    [Probe]
    public static void Frames(LaunchOptions options, int seed, int session)
    {
        Launcher.CompileAhead();
        Host.Start(options, seed);
        Pictures.Open(options.DataFolder);
        double floor = Floor();

        Host.BootWithoutScene(BenchStage.Angler(Level));
        var undrawn = new Player();
        // The log counts fight frames from 1, so 0 never matches and no profile is taken.
        var log = new FrameLog { ProfiledFightFrame = session == BenchSession.First ? 0 : ProfiledFightFrame };
        var drawn = new Player(log.Step);
        undrawn.SailTo(Place);
        drawn.Wait(2);
        // Checked only between fights, so the count can pass FightFrames.
        while (log.Frames.Count(frame => frame.IsFight) < FightFrames)
        {
            drawn.Cast();
            drawn.Fight(Angling.Human);
            undrawn.WaitUntilReadyToCast();
        }

        var fight = log.Frames.FindAll(frame => frame.IsFight);
        // Of exactly 1500 frames in rising order this is the 1425th.
        double whole = fight.Select(frame => frame.WholeMs).Percentile(95);
        double logic = fight.Select(frame => frame.LogicMs).Percentile(99);
        if (session == BenchSession.First)
        {
            Figures.Remark($"a first session's fight_frame_ms_p95 {whole:0.00}, fight_logic_ms_p99 {logic:0.00}");
            Host.Stop();
            return;
        }
        Figures.Print("floor_frame_ms", floor);
        Figures.Print("fight_frame_ms_p95", whole);
        Figures.Print("fight_logic_ms_p99", logic);
        Figures.Print("fight_alloc_bytes", fight.Select(frame => frame.Bytes).Median());
        Figures.Print("fight_draw_calls", fight.Select(frame => frame.DrawCalls).Median());
        Figures.Remark(
            $"the median of {fight.Count} fight frames takes {fight.Select(frame => frame.WholeMs).Median():0.0} ms, "
                + $"{fight.Select(frame => frame.LogicMs).Median():0.00} of them logic"
        );
        // Summed frame by frame first, as the medians of two parts need not add up to the median
        // of their sum.
        var thread = fight.Select(frame => frame.LogicCpuMs + frame.DrawingCpuMs).ToList();
        Figures.Remark(
            $"the game's thread takes {thread.Median():0.00} ms of processor time in the median fight frame, "
                + $"{thread.Percentile(95):0.00} at the 95th percentile, "
                + $"{fight.Select(frame => frame.DrawingCpuMs).Median():0.00} of the median in the drawing"
        );
        foreach (string line in log.FightProfile)
            Figures.Remark(line);
        Host.Stop();
    }

    static double Floor()
    {
        var root = new Node("Floor");
        Kit.Overlay(root, 0, Kit.Picture("loading_picture").Size(Screen.Width, Screen.Height));
        Host.Step();
        double milliseconds = Pictures.Measure(FloorFrames).Milliseconds;
        // The game boots afterwards in the same host, where a picture left behind could add to the
        // fight frames' cost.
        root.DestroyNow();
        return milliseconds;
    }
}
