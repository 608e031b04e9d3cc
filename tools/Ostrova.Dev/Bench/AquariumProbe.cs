using System.Diagnostics;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>A visit to a full tank of twenty fish: how long it takes to enter from home, and what each frame there costs.</summary>
static class AquariumProbe
{
    const int Level = 6;
    const string FullTank = "Aqua_01_06";
    const int TankFrames = 900;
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
        var log = new FrameLog();
        new Player(log.Step).Step(TankFrames);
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
            Figures.Remark(
                $"the median aquarium frame takes {log.Frames.Select(frame => frame.WholeMs).Median():0.0} ms in "
                    + $"{log.Frames.Select(frame => frame.DrawCalls).Median():0} draw calls, "
                    + $"{log.Frames.Select(frame => frame.LogicMs).Median():0.0} ms of it logic"
            );
            DrawProfile.Remark("an aquarium frame");
        }
        Host.Stop();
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
