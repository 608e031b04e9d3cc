namespace Ostrova.Dev;

/// <summary>Steps and draws the hosted game as its window would, and notes what each frame costs.</summary>
sealed class FrameLog
{
    static readonly Action Logic = GameLoop.Step;

    readonly Action draw = () => Pictures.Window!.DrawFrame();

    public List<Frame> Frames { get; } = [];

    /// <summary>The fight frame, counted from 1, after which <see cref="FightProfile"/> is taken; 0 for none.</summary>
    public int ProfiledFightFrame { get; init; }

    /// <summary>Where that frame's drawing goes, once it has come.</summary>
    public List<string> FightProfile { get; private set; } = [];

    int fightFrames;

    public void Step()
    {
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        double started = Figures.ThreadMilliseconds();
        double logic = Figures.MillisecondsOf(Logic);
        double thought = Figures.ThreadMilliseconds();
        double drawing = Figures.MillisecondsOf(draw);
        double drawn = Figures.ThreadMilliseconds();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        bool isFight =
            UISceneManager.IsInGame
            && FSMManager.Instance != null
            && Ctrl.Session != null
            && Ctrl.Session.GetCtrl_R().IsFight();
        Frames.Add(
            new(
                logic,
                logic + drawing,
                allocated,
                Pictures.Window!.DrawCalls,
                isFight,
                thought - started,
                drawn - thought
            )
        );
        if (isFight && ++fightFrames == ProfiledFightFrame)
            FightProfile = DrawProfile.Lines("a fight frame");
        Host.EndFrame();
    }

    /// <param name="LogicCpuMs">The processor time of the game's thread in its logic.</param>
    /// <param name="DrawingCpuMs">The same in its drawing, which leaves out the driver's threads.</param>
    public readonly record struct Frame(
        double LogicMs,
        double WholeMs,
        double Bytes,
        double DrawCalls,
        bool IsFight,
        double LogicCpuMs,
        double DrawingCpuMs
    );
}
