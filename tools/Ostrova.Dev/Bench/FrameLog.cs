namespace Ostrova.Dev;

/// <summary>Steps and draws the hosted game as its window would, and notes what each frame costs.</summary>
sealed class FrameLog
{
    static readonly Action Logic = GameLoop.Step;

    readonly Action draw = Pictures.Window!.DrawFrame;

    public List<Frame> Frames { get; } = [];

    /// <summary>The fight frame, counted from 1, after which <see cref="FightProfile"/> is taken; 0 for none.</summary>
    public int ProfiledFightFrame { get; init; }

    /// <summary>Where that frame's drawing goes, once it has come.</summary>
    public List<string> FightProfile { get; private set; } = [];

    int fightFrames;

    public void Step()
    {
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        double logic = Figures.MillisecondsOf(Logic);
        double drawing = Figures.MillisecondsOf(draw);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        bool isFight =
            UISceneManager.IsInGame
            && FSMManager.Instance != null
            && Ctrl.Session != null
            && Ctrl.Session.GetCtrl_R().IsFight();
        Frames.Add(new(logic, logic + drawing, allocated, Pictures.Window!.DrawCalls, isFight));
        if (isFight && ++fightFrames == ProfiledFightFrame)
            FightProfile = DrawProfile.Lines("a fight frame");
        Host.EndFrame();
    }

    public readonly record struct Frame(double LogicMs, double WholeMs, double Bytes, double DrawCalls, bool IsFight);
}
