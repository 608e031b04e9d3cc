using static Ostrova.Game.FSMEvent;
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>A state of the reel button. The states only animate it; they compute nothing of the fight.</summary>
public abstract class ReelUIState(FSMEvent identity) : FSM(identity)
{
    /// <summary>Scale units a second.</summary>
    protected const float PulseSpeed = 1.5f;

    protected static GameReelUICtrl Reel => GameReelUICtrl.Instance;

    protected static bool Grow() => Reel.ReelScaleUp(Reel.fReelScaleMax, PulseSpeed);

    protected static bool Shrink() => Reel.ReelScaleDown(Reel.fReelScaleOrg, PulseSpeed);
}

/// <summary>The button at rest.</summary>
public class ReelUINullState() : ReelUIState(ReelUINull_E)
{
    public override void Entering() => Reel.RepeatRefusedReady();
}

/// <summary>Puts the button back for a cast.</summary>
public class ReelUIReadyState() : ReelUIState(ReelUIReady_E)
{
    public override void Change_Rule()
    {
        Reel.ResetReelPosition();
        Reel.ReelAlphaUp();
        Reel.ReelSprAnimChange(isReady: true, isClose: false);
        Reel.ChangeRule(ReelUIReadyToCast_R);
    }
}

/// <summary>Waits for the casting swipe.</summary>
public class ReelUIReadyToCastState() : ReelUIState(ReelUIReadyToCast_E)
{
    public override void Entering() => Reel.ReelHandReset();

    public override void Execute_Event() => Reel.ReelHandCtrl();

    public override void Change_Rule()
    {
        if (!Reel.sprReady.Enabled)
            Reel.ReelSprAnimChange(isReady: true, isClose: false);
    }

    public override void Leaving()
    {
        Reel.userAcceleration = Input.Acceleration;
        Reel.ClosePlayHint();
        Reel.ReloadHintTimer();
    }
}

/// <summary>Brings up the cast-power gauge.</summary>
public class ReelUIPointerShowState() : ReelUIState(ReelUIPointerShow_E)
{
    static readonly INGAME_EFFECT_SOUND[] Cheers =
    [
        INGAME_EFFECT_SOUND.Excellent01,
        INGAME_EFFECT_SOUND.Excellent02,
        INGAME_EFFECT_SOUND.Excellent03,
        INGAME_EFFECT_SOUND.Excellent04,
    ];

    public override void Change_Rule()
    {
        Ctrl.Core.PlayEffectSound(Cheers[Rng.Range(0, Cheers.Length)], 1, false);
        Reel.bReelScaleUp = true;
        FSMManager.Instance.GoCoroutine(Reel.DoCastingPointerShow());
        Reel.ChangeRule(ReelUIPointerHit_R);
    }
}

/// <summary>Pulses once while the cast-power gauge runs.</summary>
public class ReelUIPointerHitState() : ReelUIState(ReelUIPointerHit_E)
{
    public override void Change_Rule()
    {
        if (Reel.bReelScaleUp)
            Reel.bReelScaleUp = !Grow();
        else
            Shrink();
    }

    public override void Leaving() => Reel.userAcceleration = Input.Acceleration;
}

/// <summary>Has the cast-power gauge judge the cast.</summary>
public class ReelUICastOKState() : ReelUIState(ReelUICastOK_E)
{
    public override void Change_Rule()
    {
        var gauge = InGameUICtrlS.GetCtrl_CastPower;
        if (gauge.Node.Active)
            gauge.EndJudge();
    }
}

/// <summary>The handle whirls while the line flies out.</summary>
public class ReelUICastingState() : ReelUIState(ReelUICasting_E)
{
    public override void Change_Rule()
    {
        Reel.ReelAlphaDown();
        Reel.TurnHandles(Time.Delta * 1500);
    }
}

/// <summary>The handle creeps back while the lure sinks.</summary>
public class ReelUIHitWaterState() : ReelUIState(ReelUIHitWater_E)
{
    public override void Entering() => FSMManager.Instance.gameReelCtrl.PlayReelBackward();

    public override void Change_Rule()
    {
        Reel.fAccumInactiveTime += Time.Delta;
        if (Reel.fAccumInactiveTime > 1 && Reel.ReelAlphaDown())
        {
            Reel.fAccumInactiveTime = 0;
            Reel.ChangeRule(ReelUIHitWater_R);
        }
        Reel.TurnHandles(Time.Delta * -15);
    }
}

/// <summary>Starts the shake of the bite.</summary>
public class ReelUIHookingState() : ReelUIState(ReelUIHooking_E)
{
    public override void Change_Rule()
    {
        Reel.fAccumTime = 0;
        Reel.bJerkOK = false;
        (Reel.fShakeArg1_Begin, Reel.fShakeArg1_Decrement) = (35, 7);
        Reel.ShakingValue_Arg2(120, 80);
        Reel.ReelAlphaUp();
        Reel.ChangeRule(ReelUIDraggingShak_R);
    }
}

/// <summary>Puts the button straight back to rest.</summary>
public class ReelUIActiveState() : ReelUIState(ReelUIActive_E)
{
    public override void Change_Rule()
    {
        Reel.SetReelScale(Reel.fReelScaleOrg);
        Reel.ReelAlphaUp();
        Reel.ResetReelPosition();
        Reel.ChangeRule(ReelUINull_R);
    }
}

/// <summary>Starts the pulse of a press.</summary>
public class ReelUIPressActiveState() : ReelUIState(ReelUIPressActive_E)
{
    public override void Change_Rule()
    {
        Grow();
        Reel.ReelAlphaUp();
        Reel.ResetReelPosition();
        Reel.ChangeRule(ReelUIActiveScaleUp_R);
    }
}

/// <summary>The pulse swells.</summary>
public class ReelUIActiveScaleUpState() : ReelUIState(ReelUIActiveScaleUp_E)
{
    public override void Change_Rule()
    {
        if (Grow())
            Reel.ChangeRule(ReelUIActiveScaleDown_R);
    }
}

/// <summary>The pulse dies away.</summary>
public class ReelUIActiveScaleDownState() : ReelUIState(ReelUIActiveScaleDown_E)
{
    public override void Change_Rule()
    {
        if (Shrink())
            Reel.ChangeRule(ReelUINull_R);
    }
}

/// <summary>Shrinks and greys the button after a while.</summary>
public class ReelUIInactiveState() : ReelUIState(ReelUIInactive_E)
{
    public override void Change_Rule()
    {
        Reel.fAccumInactiveTime += Time.Delta;
        if (Reel.fAccumInactiveTime <= 1.5f)
            return;
        bool isSmall = Reel.ReelScaleDown();
        if (Reel.ReelAlphaDown() && isSmall)
        {
            Reel.fAccumInactiveTime = 0;
            Reel.ChangeRule(ReelUINull_R);
        }
    }
}

/// <summary>The stun is over.</summary>
public class ReelUIPowerEndState() : ReelUIState(ReelUIPowerEnd_E)
{
    public override void Change_Rule()
    {
        if (!Reel.bReelOnPress)
            Reel.ResetRotAngle();
        Reel.ResetReelPosition();
        Reel.ChangeRule(ReelUINull_R);
    }
}

/// <summary>Brings the reel back for a retried fight, with the lure already in the water.</summary>
public class ReelUIRetryState() : ReelUIState(ReelUIRetry_E)
{
    public override void Change_Rule()
    {
        Reel.Ready();
        Reel.ResetReelPosition();
        Reel.ReelSprAnimChange(isReady: false, isClose: true);
        Reel.ChangeRule(ReelUIHitWater_R);
    }
}
