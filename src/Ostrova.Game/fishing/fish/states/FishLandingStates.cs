/*
 * Brings a beaten fish from the surface by the boat to the start of its lift. FishPreLandState
 * sets up the thrashing and passes to FishStru_R in the same call; FishStruState then runs each
 * frame until the fish is in reach with the reel's acceleration off. Its Land() changes the rules
 * of the session and the cycle, not that of the fish. FishLandingState does all its work on
 * entering and goes straight on to FishLifting_R. The states keep no fields of their own: they
 * share the Fish, the statics of TargetFishing and the tension in ka_EquipInfo.
 */
using static Ostrova.Game.Ctrl;
using static Ostrova.Game.FishSurroundings;
using static Ostrova.Game.FSMRule;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

/// <summary>The fish has come into the zone by the boat, and surfaces.</summary>
public sealed class FishPreLandState() : FishStateBase(FSMEvent.FishPreLand_E)
{
    public override void Change_Rule()
    {
        if (Fish.CheckVirtualZone())
            return;
        if (TargetFishing.FishState == DizzyCycle_R && m_fCurHP <= 0)
            ShowFightIsWon();
        Fish.AnimationFish_WrapMode(ka_FishAni.StruggleClip, WrapMode.Loop);
        Fish.Play(ka_FISH_ANI_TYPE.Struggling);
        // A fish left of the middle heads right, and one on the right heads left: X = -1.2 gives
        // true, 0 gives false.
        m_bMoveRight = Fish.vFishPos.X < 0;
        Fish.bAniEnd = Fish.bAniStart = true;
        Line.ChangeRule(LineStraight_R);
        Fish.ChangeRule(FishStru_R);
        ScreenEffects.Action_SkillLose();
    }

    static void ShowFightIsWon()
    {
        FightPanel.HpBarState(FISHINFO_STATE.Down);
        FightPanel.tension.SetInfoDownCtrl(true);
        UI_InGame.Instance.m_btnPause.Node.Active = false;
    }
}

/// <summary>The fish thrashes at the surface while it is reeled in to the boat.</summary>
public sealed class FishStruState() : FishStateBase(FSMEvent.FishStru_E)
{
    const float StrainDistance = 2.25f;
    const float StrainPerSecond = 500;

    public override void Change_Rule()
    {
        if (Fish.CheckVirtualZone())
            return;
        // Being in reach is not enough: while m_bAccel is on, the fish goes on thrashing beside
        // the boat.
        bool inReach = m_fVirDist < ka_FishDefData.fFishLandingDist;
        if (inReach && !ka_UserInfo.SetData.m_bAccel)
        {
            Land();
            return;
        }
        // True only for a fish in reach with m_bAccel still on, since the other case in reach has
        // returned above.
        Fish.bDeviceRotateAniOnce = inReach;
        if (m_fVirDist < StrainDistance)
            StrainLine();
        Fish.UpdateStrugglingMovement();
        Fish.tmFish.LookAt(Rod.GetGuideToEnd().Position);
        // Placed last, after the fish has moved and turned, so that the line ends where the mouth
        // is in this frame.
        Fish.EndLineAtMouth();
    }

    static void Land()
    {
        Fish.StopAnimation();
        FightPanel.HpBarState(FISHINFO_STATE.Out);
        GameMainCtrl.Active.ChangeRule(GameLanding_R);
        Cycle.ChangeRule(FishNull_R);
        Core.StopEffectSound(INGAME_EFFECT_SOUND.Reeling);
    }

    static void StrainLine()
    {
        ka_EquipInfo.m_fCurTensCalc += StrainPerSecond * Time.Delta;
        // The rate is derived from the running value and must be renewed with it. A frame of 0.02
        // s adds 10, which raises the rate by 0.01 if m_fTensCount is 1000.
        ka_EquipInfo.m_fCurTensRate = ka_EquipInfo.m_fCurTensCalc / ka_EquipInfo.m_fTensCount;
    }
}

/// <summary>Prepares the lift.</summary>
public sealed class FishLandingState() : FishStateBase(FSMEvent.FishLanding_E)
{
    public override void Entering()
    {
        Ctrl.Camera.RestoreFieldOfView();
        Ctrl.Camera.ResetWobbleValue();
        Fish.SetLandingFishScale();
        FishSetUp.StopHookClock();
        Fish.bAniStart = Fish.bAniEnd = false;
        Fish.fAccumTime = Fish.fAccumRotTime = 0;
        // The lift brings the time scale and the clip speed down towards 0, so both have to start
        // from full speed.
        Fish.fTimeScale = Fish.fLiftCurrAniSpeed = ka_FishDefData.fLiftTimeSpeed = 1;
        Fish.AnimationFish_WrapMode(ka_FishAni.SwimClip, WrapMode.Loop);
        Fish.AnimationFish_WrapMode(ka_FishAni.StruggleClip, WrapMode.Loop);
        Fish.FadeTo(ka_FISH_ANI_TYPE.Struggling, speed: 1);
        Line.SetEndPoint(Fish.tmLureDummy);
        Line.ChangeRule(LineLanding_R);
        Lure.RenderEnable(false);
        // Must be set before the change of rule, because the lift measures its limit in real time
        // from here.
        Fish.fBeginLiftingTime = Time.RealNow;
        Fish.ChangeRule(FishLifting_R);
    }
}

/// <summary>Waits behind the white flash until the HUD asks for the hanging fish.</summary>
public sealed class FishWhiteOutState() : FishStateBase(FSMEvent.FishWhiteOut_E)
{
    public override void Entering() => Fish.SetFishLandingPosAndScale();
}
