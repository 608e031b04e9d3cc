/*
 * Splits the measurement into two probes, each with a process to itself. PrepareSave boots once
 * with a returning player's save and stops; Launch, run after it on the same options, plays the
 * game through Launcher. Two handlers at the end of the frame share pressable: the first sets it
 * and quits, the second takes the runtime's counters. The results are printed after the last
 * frame.
 */
using System.Diagnostics;
using System.Runtime;

namespace Ostrova.Dev;

/// <summary>How long a returning player waits, on the real clock, until the home screen takes a press.</summary>
static class StartProbe
{
    [Probe]
    public static void PrepareSave(LaunchOptions options)
    {
        Host.Start(options);
        Host.BootToHandOver(ReturningPlayer.Save());
        Host.Stop();
    }

    [Probe]
    public static void Launch(LaunchOptions options)
    {
        var player = new Player(GameLoop.Step);
        double? pressable = null;
        // Counts from the start of the process, so the runtime's own startup is in the figure,
        // which a stopwatch started here would miss.
        double SinceBirth() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        GameLoop.FrameEnding += () =>
        {
            if (
                pressable == null
                && UI_HouseMenu.Instance != null
                && SingleView<UI_House>.Instance.AnimEnd
                && player.CanPress(UI_HouseMenu.Instance.m_btnGoFishing1)
            )
            {
                // The window's closing, which follows, is no part of the wait.
                pressable = SinceBirth();
                App.Quit();
            }
        };
        (double Megabytes, double PausedMs, long Compiled, double CompilingMs)? atPress = null;
        // Subscribed after the handler above, so it runs behind it and reads the counters in the
        // same frame that set pressable; ??= keeps that first reading.
        GameLoop.FrameEnding += () =>
            atPress ??=
                pressable == null
                    ? null
                    : (
                        GC.GetTotalAllocatedBytes() / 1e6,
                        GC.GetTotalPauseDuration().TotalMilliseconds,
                        JitInfo.GetCompiledMethodCount(currentThread: true),
                        JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds
                    );
        Launcher.Play(
            options,
            afterLastFrame: () =>
            {
                if (atPress is var (megabytes, paused, compiled, compiling))
                    Figures.Remark(
                        $"by the press: {megabytes:0} MB allocated, the threads stopped {paused:0} ms, "
                            + $"the game's thread compiled {compiled} methods in {compiling:0} ms"
                    );
                // If no press ever became possible, this is the age of the process by now, and the
                // remark above is left out.
                Figures.Print("start_s", pressable ?? SinceBirth());
            }
        );
    }
}
