using System.Diagnostics;

namespace Ostrova.Dev;

/// <summary>How long the player looks at the loading screen on the way from home to each place, every frame drawn.</summary>
static class PlaceProbe
{
    const int Level = 69;
    const int Places = 9;
    const int MostFrames = 3000;
    const int ArrivalFrames = 120;

    /// <summary>Prints the slowest and the median of the nine; <paramref name="warm"/> only names the figures.</summary>
    [Probe]
    public static void Loads(LaunchOptions options, int warm)
    {
        Host.Start(options);
        Pictures.Open(options.DataFolder);
        Host.BootToHandOver(BenchStage.Angler(Level));
        var player = new Player();
        player.ArriveHome();
        Pictures.Window!.DrawFrame();

        List<(int Place, double Seconds)> loads = [];
        List<string> arrivals = [];
        for (int place = 1; place <= Places; place++)
        {
            loads.Add((place, Load(place)));
            arrivals.Add($"place {place} {Arrival()}");
            player.WaitUntilReadyToCast();
            player.SailHome();
            Pictures.Window.DrawFrame();
        }

        string name = warm == 0 ? "cold" : "warm";
        Figures.Print($"place_load_{name}_s_max", loads.Max(load => load.Seconds));
        Figures.Print($"place_load_{name}_s_median", loads.Select(load => load.Seconds).Median());
        Figures.Remark(
            $"{name}: {string.Join(", ", loads.Select(load => $"place {load.Place} {load.Seconds:0.00} s"))}"
        );
        Figures.Remark(
            $"{name}, the game's thread's processor time in the first {ArrivalFrames} frames after the place shows, "
                + $"the median and the slowest: {string.Join(", ", arrivals)}"
        );
        Host.Stop();
    }

    /// <summary>From the order to sail until the first frame that shows the place without the loading screen.</summary>
    static double Load(int place)
    {
        long start = Stopwatch.GetTimestamp();
        KaUtil.GoFishing(place);
        for (int frame = 0; frame < MostFrames; frame++)
        {
            Host.Step();
            Pictures.Window!.DrawFrame();
            if (IsShown(place))
                return Stopwatch.GetElapsedTime(start).TotalSeconds;
        }
        throw new InvalidOperationException($"Place {place} was not shown after {MostFrames} frames.");
    }

    /// <summary>Plays the frames that follow the loading screen, and tells what they cost the game's thread.</summary>
    static string Arrival()
    {
        var log = new FrameLog();
        for (int frame = 0; frame < ArrivalFrames; frame++)
            log.Step();
        var costs = log.Frames.Select(frame => frame.LogicCpuMs + frame.DrawingCpuMs).ToList();
        int slowest = costs.IndexOf(costs.Max());
        return $"{costs.Median():0.0} and {costs[slowest]:0.0} ms (frame {slowest + 1})";
    }

    static bool IsShown(int place) =>
        UISceneManager.Instance.m_CurrSceneType == SCENEType.UI_InGame
        && ka_UserInfo.Instance.m_iMapIdx == place
        && SceneLoading.instance.OrNull() == null
        && Node.FindAny<Scenery>() is { Node.ActiveInHierarchy: true };
}
