using static Ostrova.Game.FSMEvent;
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>One of the three moves with which the button answers a swipe: out, back past the centre, and a shake.</summary>
public abstract class ReelUIGestureState(FSMEvent identity) : ReelUIState(identity)
{
    const float ShareOfSlidePerFrame = 0.25f;
    const float ReturnRate = 40;
    const float ShakeStepSeconds = 0.15f;
    const float RadiansPerDegree = 0.01745f;

    protected static Vector3 FishSide => TargetFishing.m_bMoveRight ? Vector3.UnitX : -Vector3.UnitX;

    static Vector3 Offset
    {
        get => Reel.tmReelButton2.LocalPosition;
        set => Reel.tmReelButton2.LocalPosition = value;
    }

    /// <summary>One frame of the slide; true when it has passed its limit and handed over.</summary>
    protected static bool SlideOut(Vector3 direction, FSMRule next)
    {
        float reach = Vector3.Dot(Offset, direction) + ShareOfSlidePerFrame * Reel.fShakeMax;
        bool isPastLimit = reach > Reel.fShakeMax;
        if (isPastLimit)
        {
            Reel.fShakeBackSpeedRate = ReturnRate;
            Reel.SetReelScale(Reel.fReelScaleOrg);
            Reel.ChangeRule(next);
        }
        MoveAlong(direction, Math.Min(reach, Reel.fShakeMax));
        Shrink();
        return isPastLimit;
    }

    /// <summary>One frame of the return, in real time; true, with the shake set up, once it is past the far threshold.</summary>
    protected static bool SwingBack(Vector3 direction, float shakePhase)
    {
        Reel.CheckBoostInput();
        float reach = ka_MathUtil.FloatNearTo(
            Vector3.Dot(Offset, direction),
            -Reel.fShakeMax,
            Time.RealDelta,
            Reel.fShakeBackSpeedRate
        );
        if (reach >= -Reel.fShakeMin)
        {
            MoveAlong(direction, reach);
            return false;
        }
        Reel.ShakingValue_Arg2(shakePhase, 45);
        (Reel.fShakeArg1_Begin, Reel.fShakeArg1_Decrement) = (Reel.fShakeBegin, Reel.fShakeDecrement);
        Reel.fAccumTime = 0;
        return true;
    }

    protected static void Shake(Vector3 axis)
    {
        Reel.CheckBoostInput();
        Reel.fShakeArg2_Begin += Reel.fShakeArg2_Increment;
        Reel.fAccumTime += Time.RealDelta;
        if (Reel.fAccumTime > ShakeStepSeconds)
        {
            Reel.fAccumTime = 0;
            Reel.fShakeArg1_Begin -= Reel.fShakeArg1_Decrement;
            if (Reel.fShakeArg1_Begin < 0)
            {
                Reel.fAccumInactiveTime = 0;
                Reel.ResetReelPosition();
                Reel.ChangeRule(ReelUINull_R);
                return;
            }
        }
        Offset = axis * (MathF.Sin(Reel.fShakeArg2_Begin * RadiansPerDegree) * Reel.fShakeArg1_Begin);
        Shrink();
    }

    static void MoveAlong(Vector3 direction, float reach) =>
        Offset += direction * (reach - Vector3.Dot(Offset, direction));
}

/// <summary>Slides toward the fish's side.</summary>
public class ReelUIDraggingGoState() : ReelUIGestureState(ReelUIDraggingGo_E)
{
    public override void Entering() => Reel.usedrag = true;

    public override void Change_Rule()
    {
        if (!SlideOut(FishSide, ReelUIDraggingBack_R))
            return;
        Reel.usedrag = false;
        Reel.UseDragCount++;
    }
}

/// <summary>Swings back from the fish's side.</summary>
public class ReelUIDraggingBackState() : ReelUIGestureState(ReelUIDraggingBack_E)
{
    public override void Change_Rule()
    {
        if (SwingBack(FishSide, shakePhase: TargetFishing.m_bMoveRight ? 270 : 90))
            Reel.ChangeRule(ReelUIDraggingShak_R);
    }
}

/// <summary>Shakes sideways, after a drag and at the bite.</summary>
public class ReelUIDraggingShakState() : ReelUIGestureState(ReelUIDraggingShak_E)
{
    public override void Change_Rule() => Shake(Vector3.UnitX);
}

/// <summary>Slides up for the stun.</summary>
public class ReelUIPowerGoState() : ReelUIGestureState(ReelUIPowerGo_E)
{
    public override void Entering() => Reel.usetension = true;

    public override void Change_Rule()
    {
        if (!SlideOut(Vector3.UnitY, ReelUIPowerBack_R))
            return;
        Reel.usetension = false;
        Reel.UseTensionCount++;
    }
}

/// <summary>Swings back down.</summary>
public class ReelUIPowerBackState() : ReelUIGestureState(ReelUIPowerBack_E)
{
    public override void Change_Rule()
    {
        if (!SwingBack(Vector3.UnitY, shakePhase: 270))
        {
            Shrink();
            return;
        }
        Reel.fAccumInactiveTime = 0;
        Reel.ResetReelPosition();
        Reel.ChangeRule(ReelUIPowerShak_R);
    }
}

/// <summary>Shakes up and down.</summary>
public class ReelUIPowerShakState() : ReelUIGestureState(ReelUIPowerShak_E)
{
    public override void Change_Rule() => Shake(Vector3.UnitY);
}
