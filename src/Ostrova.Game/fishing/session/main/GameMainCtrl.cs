using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>Conducts a fishing session from the ready rig through cast, bite and fight to a landing or a loss.</summary>
public partial class GameMainCtrl : CtrlManager
{
    const int ShortestBiteDelay = 30;
    const int LongestBiteDelay = 89;
    const float LineBreakSeconds = 0.13f;
    const float ForgivingLineBreakSeconds = 0.4f;

    public static GameMainCtrl Instance = null!;

    /// <summary>The gates of the bite: the mode allows it, the delay has passed, the server's reply has been handled.</summary>
    public bool bChange1,
        bChange2,
        bChange3;

    /// <summary>The delay of the bite and the wait so far, in frames.</summary>
    public int iRandomWaitTime,
        iWaitingTime;

    /// <summary>The real time at which the fight began; 0 when none is timed.</summary>
    public float fFightingBenginTime;

    /// <summary>The controller that runs the session: the guided fight's while that lasts.</summary>
    public static CtrlManager Active => Tut_Switch.sm_bTutorialDrag ? TutDragCtrl.Instance : Instance;

    public static bool IsReady => Instance != null && Instance.GetCtrl_R() == GameReady_R;

    protected override string LogPrefix => "GameMainCtrl:";

    public override void MakeFSM()
    {
        AddState(new GameInitState(), GameReady_R);
        AddState(new GameReadyState(), GameReady_R, GameCast_R, GameInit_R);
        AddState(new GameCastState(), GameWait_R);
        AddState(new GameWaitState(), GameLoad_R, GameReady_R);
        AddState(new GameLoadState(), GameHook_R, GameLanding_R);
        AddState(new GameHookState(), GameFighting_R);
        AddState(new GameFightingState(), GameDefeat_R, GameLanding_R, GamePause_R, GameReady_R);
        AddState(new GameLandingState(), GameReady_R);
        AddState(new GameDefeatState(), GameReady_R, GameRetry_R, GameInit_R);
        AddState(new GameRetryState(), GameReady_R, GameFighting_R, GameHook_R);
        AddState(new GamePauseState(), GameFighting_R);
        bReadyOK = true;
    }

    public override void ChangeRule(FSMRule R)
    {
        if (!Tut_Switch.sm_bTutorialDrag)
            base.ChangeRule(R);
    }

    public override FSMRule GetCtrl_R() =>
        Tut_Switch.sm_bTutorialDrag && TutDragCtrl.Instance != null ? TutDragCtrl.Instance.GetCtrl_R() : _ctrl_R;

    public void RandomWaitTimeCtrl()
    {
        iWaitingTime = 0;
        iRandomWaitTime = Rng.Range(ShortestBiteDelay, LongestBiteDelay + 1);
        if (ka_DebugSwitch.GameLog)
            ka_Debugger.Log("上钩的随机时间:" + iRandomWaitTime);
    }

    public void WaitToChangeCtrl() => bChange1 = bChange2 = bChange3 = false;

    public void LineBreakTimeCtrl()
    {
        bool forgives = ScenePlace.LastEnterStageIdx is 1 or 2 && !ka_UserInfo.BoolAOrBLineTolerance;
        ka_InGameData.fLineBreakTime = forgives ? ForgivingLineBreakSeconds : LineBreakSeconds;
    }

    /// <summary>Opens the reply's gate on the next frame, so that the bite never finds a reply half handled.</summary>
    public IEnumerator PlaySharkAnim()
    {
        yield return null;
        bChange3 = true;
    }

    /// <summary>Stops the fight's clock and logs its reading; false when it was not running.</summary>
    public bool StopFightClock(string outcome)
    {
        if (fFightingBenginTime == 0)
            return false;
        if (ka_Log.DataCollectV0)
            ka_Debugger.Log($"{outcome}.用时:{Maths.CeilToInt(Time.RealNow - fFightingBenginTime)}s");
        fFightingBenginTime = 0;
        return true;
    }

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
    }
}
