using System.Diagnostics;

namespace Ostrova.Dev;

/// <summary>The memory of a long session that goes round all places, and home between them.</summary>
static class MemoryProbe
{
    const int Level = 69;
    const int Places = 9;
    const int CatchesToPlace = 10;
    const int FirstMark = 20;
    const int LastMark = 200;
    const double Megabyte = 1 << 20;

    /// <summary>
    /// Often enough for every fish and result window to reach the graphics driver. Each scene's first frame is drawn
    /// as well, as the game draws every frame, and with it the last scene's pictures go before the next one's come.
    /// </summary>
    const int TicksToDrawnFrame = 300;

    [Probe]
    public static void LongSession(LaunchOptions options, int seed)
    {
        Host.Start(options, seed);
        Pictures.Open(options.DataFolder);
        Host.BootToHandOver(BenchStage.Angler(Level));
        string drawnScene = "";
        Host.Stepped += () =>
        {
            if (Time.Frame % TicksToDrawnFrame == 0 || drawnScene != Scenes.Current)
            {
                drawnScene = Scenes.Current;
                Pictures.Window!.DrawFrame();
            }
        };
        var player = new Player();
        player.ArriveHome();

        double early = HeapAfter(player, 0, FirstMark);
        double late = HeapAfter(player, FirstMark, LastMark);
        Figures.Print("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        Figures.Print("heap_growth_pct", 100 * (late / early - 1));
        Figures.Remark(
            $"the heap holds {early / Megabyte:0.0} MB after catch {FirstMark} and {late / Megabyte:0.0} MB after catch {LastMark}"
        );
        Host.Stop();
    }

    static long HeapAfter(Player player, int catchesSoFar, int mark)
    {
        for (int trip = catchesSoFar / CatchesToPlace; trip < mark / CatchesToPlace; trip++)
        {
            player.SailTo(trip % Places + 1);
            for (int catches = 0; catches < CatchesToPlace; )
                catches += player.Fish(new Angling()).IsLanded ? 1 : 0;
            player.SailHome();
        }
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
