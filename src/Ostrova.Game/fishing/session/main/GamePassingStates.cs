using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>The session before the rig has been loaded.</summary>
public class GameInitState() : FSM(FSMEvent.GameInit_E);

/// <summary>A guard against defeat that is no part of the session's machine.</summary>
public class GameDefeatGuardState() : FSM(FSMEvent.GameDefeatGuard_E);

/// <summary>The lure is in the air.</summary>
public class GameCastState() : FSM(FSMEvent.GameCast_E)
{
    public override void Entering()
    {
        if (Ctrl.IsBossFight)
        {
            Ctrl.Core.StopEnvirSound();
            Ctrl.Core.PlayFightingSound();
        }
        ka_UserInfo.SaveNot();
    }
}

/// <summary>Passes straight on to the hook, or to the landing when a developer skips the fights.</summary>
public class GameLoadState() : FSM(FSMEvent.GameLoad_E)
{
    public override void Entering()
    {
        bool skipsFight = ViewInner_InGame.FishingFastMode;
        if (skipsFight)
            Ctrl.Camera.ChangeRule(CameraFishChase_R);
        Ctrl.Session.ChangeRule(skipsFight ? GameLanding_R : GameHook_R);
    }
}

/// <summary>Holds the fight while a beginner reads what went wrong.</summary>
public class GamePauseState() : FSM(FSMEvent.GamePause_E)
{
    const int Frames = 20;

    float heldSince;

    public override void Entering()
    {
        Ctrl.Reel.fNewTutFrame = Ctrl.Reel.fNewTutFrame_Original = Frames;
        heldSince = Time.Now;
    }

    // The reading is no part of the fight, whose time the catch card shows and whose long runs earn messages.
    public override void Leaving() => TargetFishing.m_fHookBeginTime += Time.Now - heldSince;

    public override void Change_Rule() =>
        KaUtil.FrameNumberUtil(ref Ctrl.Reel.fNewTutFrame, Ctrl.Reel.fNewTutFrame_Original, null, null);
}
