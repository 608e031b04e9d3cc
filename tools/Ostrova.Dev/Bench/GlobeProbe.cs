using System.Diagnostics;

namespace Ostrova.Dev;

/// <summary>How long a player who has just reached the globe's level waits between pressing "Go Fishing" and seeing it.</summary>
static class GlobeProbe
{
    const int Level = 6;
    const int MostFrames = 3000;

    /// <summary>Every frame is drawn. <paramref name="warm"/> only names the figures.</summary>
    [Probe]
    public static void Opens(LaunchOptions options, int warm)
    {
        Host.Start(options);
        Pictures.Open(options.DataFolder);
        Host.BootToHandOver(BenchStage.Angler(Level));
        var player = new Player();
        player.ArriveHome();
        player.Wait(2);
        Pictures.Window!.DrawFrame();

        var (total, dark) = Open(player);
        string name = warm == 0 ? "cold" : "warm";
        Figures.Print($"globe_open_{name}_s", total);
        Figures.Print($"globe_dark_{name}_s", dark);
        Host.Stop();
    }

    /// <summary>From the press until the globe's cards are in view, and how much of that the screen was dark.</summary>
    static (double Total, double Dark) Open(Player player)
    {
        long start = Stopwatch.GetTimestamp();
        player.Click("btnGoFishing");
        double dark = 0;
        for (int frame = 0; frame < MostFrames; frame++)
        {
            long before = Stopwatch.GetTimestamp();
            Host.Step();
            Pictures.Window!.DrawFrame();
            if (IsDark)
                dark += Stopwatch.GetElapsedTime(before).TotalSeconds;
            if (IsShown)
                return (Stopwatch.GetElapsedTime(start).TotalSeconds, dark);
        }
        throw new InvalidOperationException($"The globe was not shown after {MostFrames} frames.");
    }

    static bool IsDark => PreStart.Instance.UI_camera.Node.Get<ColorAdjustEffect>() is { brightness: < 0.5f };

    static bool IsShown =>
        !IsDark
        && SingleView<ViewTiny_NewGoFishing>.IsLifeOn()
        && SingleView<ViewTiny_NewGoFishing>.Instance.m_tfSceneItemPar.ActiveInHierarchy;
}
