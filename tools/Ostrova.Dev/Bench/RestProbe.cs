using System.Diagnostics;
using Ostrova.Platform;

namespace Ostrova.Dev;

/// <summary>
/// What a game that the player only looks at takes of the machine: the cores of the whole process while the window's
/// own loop runs for ten seconds, in front and then behind another program's window, at a few states of rest.
/// </summary>
/// <remarks>
/// A returning angler is timed in a second session, after a first one that played the same into an empty cache: it
/// leaves the home's and the places' pictures there, the next place's painted ahead among them, and the profile that the
/// second compiles ahead by, as <c>./play</c> does.
/// </remarks>
static class RestProbe
{
    const int Level = 6;
    const int Place = 2;
    static readonly TimeSpan Span = TimeSpan.FromSeconds(10);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

    /// <summary>A new player's first minute: the greeting of the story, over the first place.</summary>
    [Probe]
    public static void Greeting(LaunchOptions options)
    {
        Host.Start(options);
        Pictures.Open(options.DataFolder);
        Host.BootToHandOver();
        if (!Host.StepUntil(() => IsTalking, 60))
            throw new FaultException("No greeting comes.");
        Host.Wait(2);
        Print([Rest("greeting")]);
        Host.Stop();
    }

    /// <summary>A returning angler on the home screen, and then ready to cast at a place.</summary>
    /// <param name="session">A first session's figures are only remarks; a returning one's are the figures.</param>
    [Probe]
    public static void HomeAndWater(LaunchOptions options, int seed, int session)
    {
        Launcher.CompileAhead();
        Host.Start(options, seed);
        Pictures.Open(options.DataFolder);
        Host.BootToHandOver(BenchStage.Angler(Level));
        var player = new Player();
        player.ArriveHome();
        bool first = session == BenchSession.First;
        var home = Rest("home", first);
        player.SailTo(Place);
        player.Wait(2);
        (double Front, double Behind)[] states = [home, Rest("ready to cast", first)];
        if (first)
            Figures.Remark(
                $"a first session's rest_cpu_cores_front {states.Max(state => state.Front):0.00}, "
                    + $"rest_cpu_cores_behind {states.Max(state => state.Behind):0.00}"
            );
        else
            Print(states);
        Host.Stop();
    }

    static bool IsTalking =>
        IView_Tiny.StackUI.OfType<ViewTiny_MainQuestTalk>().Any(talk => talk.Running && talk.m_talkContent.Text != "");

    static void Print((double Front, double Behind)[] states)
    {
        Figures.Print("rest_cpu_cores_front", states.Max(state => state.Front));
        Figures.Print("rest_cpu_cores_behind", states.Max(state => state.Behind));
    }

    /// <param name="first">
    /// In a first session, whose remark says so, no remark tells where a frame's drawing goes: the returning one's does.
    /// </param>
    static (double Front, double Behind) Rest(string state, bool first = false)
    {
        GameWindow window = Pictures.Window!;
        var (front, frontFrames, frontDrawn, frontInPart, frontHeld, frontFromStill) = Measure(window);
        // What the window shows, of frames drawn in part or not at all, must be what a frame drawn anew shows, in a
        // frame that shows the scene as it stands rather than holds its slow motion back.
        do
        {
            GameLoop.Step();
            window.DrawFrame();
        } while (window.HeldScene);
        byte[] shown = window.ShownPixels();
        window.DrawFrame(anew: true);
        if (StillVerb.Differing(shown, window.ShownPixels()) is > 0 and var stale)
            throw new FaultException(
                $"At the {state}, {stale} pixels of the window are not what a frame drawn anew shows."
            );
        double behind;
        long behindFrames;
        using (new OtherWindow(GameWindow.Title))
            (behind, behindFrames, _, _, _, _) = Measure(window);
        double back = Figures.MillisecondsOf(() =>
        {
            long shown = window.FramesShown;
            window.Run(until: () => window.FramesShown > shown);
        });
        Host.Step();
        if (!first)
            DrawProfile.Remark($"a frame at the {state}");
        Figures.Remark(
            (first ? "in a first session, " : "")
                + $"at the {state}, {front:0.00} cores and {frontFrames / Span.TotalSeconds:0} frames a second in front, "
                + $"{frontDrawn / Span.TotalSeconds:0} of them drawn ({frontInPart / Span.TotalSeconds:0} only where they "
                + $"changed) and the rest shown again unchanged, {frontHeld / Span.TotalSeconds:0} holding a calm scene's "
                + $"slow motion back, {frontFromStill / Span.TotalSeconds:0} starting from the picture kept of its still "
                + $"models, {behind:0.00} cores and {behindFrames / Span.TotalSeconds:0.#} frames behind; in front again, "
                + $"the first frame after {back:0} ms"
        );
        return (front, behind);
    }

    /// <summary>
    /// The cores that the process takes while the window plays, the frames it shows meanwhile, how many of those it
    /// drew rather than showed again unchanged, how many of these it drew only where they changed, how many held a
    /// calm scene back, and how many started the scene from the picture kept of its still models.
    /// </summary>
    static (double Cores, long Frames, long Drawn, long InPart, long Held, long FromStill) Measure(GameWindow window)
    {
        RunFor(window, Settling);
        (long frames, long drawn, long inPart, long held, long fromStill) = (
            window.FramesShown,
            window.FramesDrawn,
            window.FramesDrawnInPart,
            window.FramesHeld,
            window.FramesFromStill
        );
        TimeSpan used = Figures.ProcessorTime();
        long start = Stopwatch.GetTimestamp();
        RunFor(window, Span);
        TimeSpan elapsed = Stopwatch.GetElapsedTime(start);
        return (
            (Figures.ProcessorTime() - used) / elapsed,
            window.FramesShown - frames,
            window.FramesDrawn - drawn,
            window.FramesDrawnInPart - inPart,
            window.FramesHeld - held,
            window.FramesFromStill - fromStill
        );
    }

    static void RunFor(GameWindow window, TimeSpan span)
    {
        long start = Stopwatch.GetTimestamp();
        window.Run(until: () => Stopwatch.GetElapsedTime(start) >= span);
    }
}
