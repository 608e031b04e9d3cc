using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>The rod at the bite.</summary>
public class RodHookState() : RodState(FSMEvent.RodHook_E)
{
    static bool CanPull =>
        ka_MathUtil.IsFloatValueEqual(Rod.vBoneOrgRot.Z, Rod.vBonePullStartRot.Z, 0.01f) || IsReeling;

    public override void Execute_Event()
    {
        if (!CanPull)
            return;
        (Rod.fAddTime, Rod.fPullCurrT, Rod.fReleaseSpeed) = (0, 0, GameRodCtrl.UsualReleaseSpeed);
        Rod.SetBoneOrgRot();
    }

    public override void Change_Rule()
    {
        if (CanPull)
            Rod.ChangeRule(RodPull_R);
    }
}

/// <summary>The rod follows the fish and the reel.</summary>
public class RodPullState() : RodState(FSMEvent.RodPull_E)
{
    /// <summary>A beaten fish offers no resistance.</summary>
    public const float BeatenFishFactor = 10000;

    const float DegreesToFullPull = 1500;

    public override void Execute_Event()
    {
        Rod.FishRodRotating();
        float angle = Ctrl.Reel.GetReelRotAngle() * (TargetFishing.m_fCurHP < 0 ? BeatenFishFactor : 1);
        Rod.RodRotAndPos(angle, angle / DegreesToFullPull);
    }
}

/// <summary>Takes the rod out of the picture for the landing.</summary>
public class RodLandingState() : RodState(FSMEvent.RodLanding_E)
{
    public override void Entering()
    {
        Rod.RodRest();
        Rod.RodMainCtrl(false);
    }

    public override void Change_Rule() => Rod.Advance(RodLanding_R, RodWait_R);
}

/// <summary>The rod springs back from a lost fish.</summary>
public class RodLineBreakingState() : RodState(FSMEvent.RodLineBreaking_E)
{
    public override void Change_Rule() => Rod.Advance(RodLineBreaking_R, RodReady_R);
}

/// <summary>The line slackens as the fish jumps.</summary>
public class RodStraightenState() : RodState(FSMEvent.RodStraighten_E)
{
    public override void Change_Rule() => Rod.ChangeRule(RodVibrat_R);
}

/// <summary>The rod shakes during a jump, and opens the chance to drag the fish aside.</summary>
public class RodVibratState() : RodState(FSMEvent.RodVibrat_E)
{
    const float DragDelay = 0.3f;

    static bool IsDragDue =>
        Rod.fNewAddTime > DragDelay
        && Ctrl.Camera.GetCtrl_R() == CameraZoomInOut_R
        && Ctrl.Fish.eZoomInZone != ZOOM_IN_ZONE.Outside
        && !InGameInfoS.m_bUseDargOk
        && !InGameInfoS.m_bInDragTime;

    public override void Execute_Event()
    {
        if (Ctrl.IsBossFight)
            return;
        Rod.FishRodRotating();
        Rod.fNewAddTime += Time.Delta;
        if (IsDragDue)
            OfferDrag();
    }

    public override void Change_Rule()
    {
        if (Rod.Quiver(interval: 0.03f, step: 0.12f))
            Rod.ChangeRule(RodPostVibrat_R);
    }

    static void OfferDrag()
    {
        Ctrl.Reel.ChangeRule(ReelUIActive_R);
        Ctrl.Cycle.ChangeRule(DirectionalJumpCycle_R);
        if (TargetFishing.m_bBossBeginJump || TargetFishing.m_bBeginJump)
            return;
        InGameInfoS.m_bInDragTime = true;
        Ctrl.Reel.Show(TargetFishing.m_bMoveRight ? MAIN_PANEL_CTRL.RightDir : MAIN_PANEL_CTRL.LeftDir, true);
    }
}

/// <summary>After the shake, the rod pulls on or lets go, as the reel does.</summary>
public class RodPostVibratState() : RodState(FSMEvent.RodPostVibrat_E)
{
    const float Seconds = 0.25f;
    const float SlowReleaseSpeed = 11;

    public override void Change_Rule()
    {
        Rod.FishRodRotating();
        if (Rod.fAddTime <= Seconds)
            return;
        if (!IsReeling)
        {
            (Rod.fReleaseSpeed, Rod.vBoneOrgRot) = (SlowReleaseSpeed, default);
            Rod.ChangeRule(RodReleasePull_R);
            return;
        }
        Rod.fReleaseSpeed =
            GameRodCtrl.UsualReleaseSpeed * (TargetFishing.m_fCurHP < 0 ? RodPullState.BeatenFishFactor : 1);
        Ctrl.Line.ChangeRule(LineStraight_R);
        Rod.ChangeRule(RodContinuePull_R);
    }
}

/// <summary>The pull goes on after a jump.</summary>
public class RodContinuePullState() : RodState(FSMEvent.RodContinuePull_E)
{
    public override void Change_Rule() => Rod.FishRodRotating();
}

/// <summary>The pull eases off before it starts anew.</summary>
public class RodReleasePullState() : RodState(FSMEvent.RodReleasePull_E)
{
    public override void Change_Rule()
    {
        Rod.FishRodRotating();
        if (!ka_MathUtil.IsFloatValueEqual(Rod.fPullCurrT, 0, 0.01f))
        {
            Rod.RodRotAndPos(-1, 1);
            return;
        }
        Rod.fReleaseSpeed = GameRodCtrl.UsualReleaseSpeed;
        Rod.ChangeRule(RodPull_R);
    }
}

/// <summary>The rod is whipped to one side.</summary>
public class RodJerkingState() : RodState(FSMEvent.RodJerking_E)
{
    const float Rate = 13;

    /// <summary>One step towards a place; true when the rod was there already.</summary>
    public static bool Approach(Vector3 place, float tolerance)
    {
        if (ka_MathUtil.IsVector3ValueEqual(Rod.Node.Position, place, tolerance))
            return true;
        Rod.Node.Position = ka_MathUtil.VectorNearTo(Rod.Node.Position, place, Rate, Time.Delta);
        return false;
    }

    public override void Change_Rule()
    {
        var side = TargetFishing.m_bMoveRight ? ka_SpecialData.vRodJerkRightPos : ka_SpecialData.vRodJerkLeftPos;
        // The sides are given for the high deck; from the low one the rod would leap out of the picture.
        if (Ctrl.IsLowView)
            side.Y = ka_SpecialData.vRodInitPos.Y;
        if (!Approach(side, 0.1f))
            return;
        if (InGameInfoS.m_bInDragTime && ka_EquipInfo.m_bLoseTens)
            Ctrl.Line.ChangeRule(LineCurve_R);
        Rod.ChangeRule(RodPostJerking_R);
    }
}

/// <summary>The rod comes back from the side.</summary>
public class RodPostJerkingState() : RodState(FSMEvent.RodPostJerking_E)
{
    public override void Change_Rule()
    {
        if (!RodJerkingState.Approach(ka_SpecialData.vRodInitPos, 0.01f))
            return;
        (Rod.fPullCurrT, Rod.Node.Position) = (1, ka_SpecialData.vRodInitPos);
        Rod.ChangeRule(RodReleasePull_R);
    }
}
