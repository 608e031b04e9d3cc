using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>Runs the twelfth fight in the session's place, to teach the drag. That fish cannot be lost.</summary>
public class TutDragCtrl : CtrlManager
{
    const int ShortestBiteDelay = 30,
        LongestBiteDelay = 89;

    public static TutDragCtrl Instance = null!;

    public bool bIsReady;

    /// <summary>Lets the ready state, or the introduction, go on.</summary>
    public bool bIsNextTut;

    /// <summary>The wait so far and the delay of the bite, in frames.</summary>
    public float iWaitingTime,
        iRandomWaitTime;

    /// <summary>The gates of the bite: the mode allows it, the delay has passed, the server's reply has been handled.</summary>
    public bool bChange1,
        bChange2,
        bChange3;

    public override void MakeFSM()
    {
        AddState(new TutDragInitState(), GameReady_R, GameHook_R);
        AddState(new TutDragReadyState(), GameInit_R, TutDragLead_R);
        AddState(new TutDragLeadState(), GameInit_R, GameCast_R);
        AddState(new TutDragCastState(), GameWait_R);
        AddState(new TutDragWaitState(), GameLoad_R, GameReady_R);
        AddState(new TutDragLoadState(), GameHook_R);
        AddState(new TutDragHookState(), GameFighting_R);
        AddState(new TutDragFightingState(), TutDragIntroduce_R);
        AddState(new TutDragIntroduceState(), TutDragPause_R);
        AddState(new TutDragPauseState(), GameLanding_R);
        AddState(new TutDragLandingState(), GameReady_R);
        bReadyOK = true;
    }

    public void RandomWaitTimeCtrl()
    {
        (iWaitingTime, iRandomWaitTime) = (0, Rng.Range(ShortestBiteDelay, LongestBiteDelay + 1));
        if (ka_DebugSwitch.GameLog)
            ka_Debugger.Log("上钩的随机时间:" + iRandomWaitTime);
    }

    public void Finish() => Destroy();

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
    }
}
