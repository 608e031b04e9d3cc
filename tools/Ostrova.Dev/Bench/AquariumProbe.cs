using System.Diagnostics;
using Ostrova.Platform;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>A visit to a full tank of twenty fish: how long it takes to enter from home, and what each frame there costs.</summary>
static class AquariumProbe
{
    const int Level = 6;
    const string FullTank = "Aqua_01_06";
    const int TankFrames = 900;
    const int OpenFrames = 120;
    const int MostFrames = 3000;
    const int HomeFrames = 120;

    static readonly string[] Species =
    [
        "Fish_01_01_01",
        "Fish_01_01_10",
        "Fish_01_02_06",
        "Fish_01_03_01",
        "Fish_01_03_10",
        "Fish_02_01_06",
        "Fish_02_02_01",
        "Fish_02_02_10",
        "Fish_02_03_06",
        "Fish_03_01_01",
    ];

    [Probe]
    public static void Visit(LaunchOptions options, int seed, int session)
    {
        Launcher.CompileAhead();
        Host.Start(options, seed);
        Pictures.Open(options.DataFolder);
        Host.BootToHandOver(new() { Level = Level, Also = Stock });
        var player = new Player();
        player.ArriveHome();
        ShowHome();

        var (enter, afterFlight) = Enter(player);
        player.WaitUntil(() => AquaCore.Instance.m_dicLoadOverFish.Count == Species.Length * 2, 20);
        player.Wait(1);
        // The open tank, with its fish swimming over the whole scene, before a fish's card comes over it.
        if (session == BenchSession.First)
            CheckStillLayer();
        else
        {
            DrawProfile.Remark("an open tank's frame");
            // The profile's frames, each call measured on its own, let the pictures kept of the scene's still models go,
            // and the frame after them makes those anew, which play does once, as the tank first shows: it is drawn
            // before the frames that are timed.
            Host.Step();
            Pictures.Window!.DrawFrame();
        }
        var log = new FrameLog();
        // The process's processor time of each frame, the driver's threads with it, and how many were laid from a
        // picture kept of the scene's still models.
        var cpu = new List<double>();
        long fromStill = Pictures.Window!.FramesFromStill;
        long laidSmoothed = Pictures.Window!.FramesLaidSmoothed;
        new Player(() =>
        {
            TimeSpan before = Process.GetCurrentProcess().TotalProcessorTime;
            log.Step();
            cpu.Add((Process.GetCurrentProcess().TotalProcessorTime - before).TotalMilliseconds);
        }).Step(TankFrames);
        long laid = Pictures.Window!.FramesFromStill - fromStill;
        long smoothedAnew = Pictures.Window!.FramesLaidSmoothed - laidSmoothed;
        double whole = log.Frames.Select(frame => frame.WholeMs).Percentile(95);
        string name = session == BenchSession.First ? "a first session's " : "";
        if (session == BenchSession.First)
            Figures.Remark($"{name}aqua_enter_s {enter:0.00}, aqua_frame_ms_p95 {whole:0.00}");
        else
        {
            Figures.Print("aqua_enter_s", enter);
            Figures.Remark(
                $"of which {enter - afterFlight:0.00} s until the tank's scene comes, as the room flies to it for 1.5 s "
                    + $"of play, and {afterFlight:0.00} s from there"
            );
            Figures.Print("aqua_frame_ms_p95", whole);
            List<FrameLog.Frame> open = log.Frames.Take(OpenFrames).ToList();
            Figures.Remark(
                $"the median aquarium frame takes {log.Frames.Select(frame => frame.WholeMs).Median():0.0} ms in "
                    + $"{log.Frames.Select(frame => frame.DrawCalls).Median():0} draw calls, "
                    + $"{log.Frames.Select(frame => frame.LogicMs).Median():0.0} ms of it logic"
            );
            Figures.Remark(
                $"the open tank's first {OpenFrames} frames, before a fish's card comes over it, take "
                    + $"{cpu.Take(OpenFrames).Median():0.0} ms of the process's processor time at the median, "
                    + $"{cpu.Take(OpenFrames).Percentile(95):0.0} at the 95th percentile, and "
                    + $"{open.Select(frame => frame.LogicCpuMs + frame.DrawingCpuMs).Median():0.00} ms of the game's "
                    + $"thread's, {open.Select(frame => frame.WholeMs).Median():0.00} ms by the clock "
                    + $"({open.Select(frame => frame.WholeMs).Percentile(95):0.00} at the 95th percentile); {laid} of the {TankFrames} "
                    + $"start from a picture kept of the scene's still models, {smoothedAnew} smoothing their edges anew "
                    + "only around what moves"
            );
            DrawProfile.Remark("an aquarium frame");
        }
        Host.Stop();
    }

    /// <summary>
    /// While the fish swim, the tank's still floor and rocks and the water behind them are laid from a picture kept of
    /// them: a frame so drawn must show what one drawn anew, every model in its order, shows.
    /// </summary>
    static void CheckStillLayer()
    {
        GameWindow window = Pictures.Window!;
        long fromStill = window.FramesFromStill;
        long smoothed = 0;
        for (int frame = 0; frame < 4; frame++)
        {
            Host.Step();
            smoothed = window.FramesLaidSmoothed;
            window.DrawFrame();
        }
        if (window.FramesFromStill == fromStill)
            throw new InvalidOperationException(
                "No frame of the open tank was laid from the picture of its still models."
            );
        if (window.FramesLaidSmoothed == smoothed)
            throw new InvalidOperationException(
                "The open tank's last frame was not laid from the smoothed picture of its still models."
            );
        byte[] shown = window.ShownPixels();
        window.DrawFrame(anew: true);
        if (StillVerb.Differing(shown, window.ShownPixels()) is > 0 and var differing)
            throw new InvalidOperationException(
                $"{differing} pixels of the open tank laid from its still models differ from a frame drawn anew."
            );
    }

    /// <summary>
    /// The home is on the screen for a while before a player presses the tank, every frame drawn, so that its own pictures
    /// are on the card by then, as they are in play.
    /// </summary>
    static void ShowHome()
    {
        for (int frame = 0; frame < HomeFrames; frame++)
        {
            Host.Step();
            Pictures.Window!.DrawFrame();
        }
    }

    /// <summary>
    /// From the press on the tank until the first frame that shows the aquarium with a fish in it, and the part of that
    /// which comes after the room's flight, from the first frame of the tank's scene.
    /// </summary>
    static (double Whole, double AfterFlight) Enter(Player player)
    {
        long start = Stopwatch.GetTimestamp();
        double? flown = null;
        player.Click("Tank");
        for (int frame = 0; frame < MostFrames; frame++)
        {
            Host.Step();
            if (flown == null && Scenes.Current == nameof(ESceneType.Aquarium))
                flown = Stopwatch.GetElapsedTime(start).TotalSeconds;
            Pictures.Window!.DrawFrame();
            if (IsShown)
            {
                double whole = Stopwatch.GetElapsedTime(start).TotalSeconds;
                return (whole, whole - (flown ?? whole));
            }
        }
        throw new InvalidOperationException($"The aquarium was not shown after {MostFrames} frames.");
    }

    static bool IsShown =>
        UISceneManager.IsInAqua && Scene_AquaCtrl.Instance != null && AquaCore.Instance.m_dicLoadOverFish.Count > 0;

    /// <summary>Puts twenty fish in a tank of twenty, the player's only one, or fewer, so as to leave room.</summary>
    internal static void Stock(Context context) => Stock(context, room: 0);

    internal static void Stock(Context context, int room)
    {
        context.Player.Save.PlayData.CatchCnt = 40;
        var aqua = context.Player.Save.Aqua;
        aqua.p = aqua.p.ToDictionary(pair => pair.Key == TankIds.Starter ? FullTank : pair.Key, pair => pair.Value);
        (aqua.id, aqua.a) = (FullTank, [FullTank]);
        var fish = aqua.p[FullTank];
        for (int i = 0; fish.Count < context.Capacity(FullTank) - room; i++)
            fish.Add(
                new()
                {
                    t1 = Species[i % Species.Length],
                    t3 = FullTank,
                    t6 = context.FreeStart(),
                    t7 = context.NowText,
                    t8 = 40,
                }
            );
    }
}
