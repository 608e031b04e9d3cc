/*
 * Works out where the fish swims, in two phases that bTargetMove tells apart. UpdateMovement
 * either crosses towards fTargetPos or sways between fMoveMin and fMoveMax, and once fAccumTime
 * passes fMoveTime, ResetMovementVariable draws the next centre and starts a new crossing. The
 * steps change vFishPos, which FishPosCtrl copies to the model. The two speeds are ramped by
 * coroutines beside this cycle.
 */
using static Ostrova.Game.FishSurroundings;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

// The fish crosses to a new centre, sways about it for a while, and picks the next.
public sealed partial class GameFishCtrl
{
    /// <summary>
    /// StepSpeed takes this as the share of the remaining gap closed per second. A frame of 0.02
    /// seconds closes half, so a ramp from 0 to 4 goes 2, 3, 3.5 and on.
    /// </summary>
    public const float ChangeSpeed = 25;
    const float DepthSpeed = 0.5f;
    const float LessonStartDistance = 20;

    /// <summary>True while crossing to <see cref="fTargetPos"/>, false while swaying about it.</summary>
    public bool bTargetMove;

    public float fTargetPos;
    public float fMoveMin;
    public float fMoveMax;
    public float fMoveTime;
    public float fAccumTime;

    float _moveSpeed;
    float _targetSpeed;

    /// <summary>The speed of swaying. It ramps to a new value.</summary>
    public float fMoveSpeed
    {
        get => _moveSpeed;
        // Assigning only starts a ramp, so a read soon afterwards can give a speed still on its
        // way.
        set => Ramp(nameof(LerpToMoveSpeed), LerpToMoveSpeed(value));
    }

    /// <summary>The speed of crossing. It ramps to a new value.</summary>
    public float fTargetSpeed
    {
        get => _targetSpeed;
        set => Ramp(nameof(LerpToTargetSpeed), LerpToTargetSpeed(value));
    }

    public void MoveSpeedCtrl(float speed) => (fTargetSpeed, fMoveSpeed) = (speed, speed);

    /// <summary>
    /// The two speeds are drawn separately but share one pace, which depends on the fish's state: a
    /// draw of 2 at a pace of 1.5 heads for 3.
    /// </summary>
    public void RestoreMoveSpeed()
    {
        float pace = ka_FishDefData.fFishMoveSpeed(TargetFishing.FishState);
        fMoveSpeed = Rng.Range(currFish.m_fMoveSpeedMin, currFish.m_fMoveSpeedMax) * pace;
        fTargetSpeed = Rng.Range(currFish.m_fCenterSpeedMin, currFish.m_fCenterSpeedMax) * pace;
    }

    public void UpdateMovement()
    {
        if (KaUtil.IsShowFightingStyle())
            FishSwim();
        if (bTargetMove)
            MoveTarget();
        else
            MoveBackAndForth();
        CorrectFishHeight();
    }

    public void FishSwim()
    {
        FaceSwimmingDirection();
        Play(ka_FISH_ANI_TYPE.Swim);
    }

    public void MoveTarget()
    {
        if (m_bMoveRight)
            Traget_Right();
        else
            Traget_Left();
        // The zone is checked only while crossing, not while swaying; ResetMovementVariable has
        // put it back to Outside before the crossing.
        if (LessonsAllowJumps)
            CheckZoomInZone();
    }

    public void Traget_Right() => Cross(arrived: vFishPos.X >= fTargetPos, fTargetSpeed);

    public void Traget_Left() => Cross(arrived: vFishPos.X <= fTargetPos, -fTargetSpeed);

    public void MoveBackAndForth()
    {
        fAccumTime += Time.Delta;
        // The reset also draws a new direction and new edges, and the sway step below already uses
        // them. The crossing itself begins with the next call.
        if (fAccumTime > fMoveTime)
            ResetMovementVariable();
        if (m_bMoveRight)
            BackAndForth_Right();
        else
            BackAndForth_Left();
    }

    public void BackAndForth_Right() => Sway(atEdge: vFishPos.X >= fMoveMax, fMoveSpeed);

    public void BackAndForth_Left() => Sway(atEdge: vFishPos.X <= fMoveMin, -fMoveSpeed);

    /// <summary>
    /// Eases the height by at most half a unit a second, so a fish left one unit off needs two
    /// seconds instead of snapping into place.
    /// </summary>
    public void CorrectFishHeight() =>
        vFishPos.Y = Maths.MoveTowards(vFishPos.Y, ka_InGameData.fUnderWaterDepth, Time.Delta * DepthSpeed);

    public void ResetMovementVariable()
    {
        bTargetMove = true;
        fAccumTime = 0;
        eZoomInZone = ZOOM_IN_ZONE.Outside;
        ResetMovementVariableAfterJump();
    }

    /// <summary>
    /// Draws a new side and centre but keeps the phase, the timer and the zone, which
    /// ResetMovementVariable resets before it calls this. The upper bound of the draw is left out,
    /// so 0 and 1 are the outcomes.
    /// </summary>
    public void ResetMovementVariableAfterJump()
    {
        if (Rng.Range(0, 2) == 1)
            MovementVariable_Left();
        else
            MovementVariable_Right();
        // Must follow the choice of side, because it clamps the fTargetPos set there.
        RandomSpeedAndPos();
    }

    public void MovementVariable_Right() => (fTargetPos, m_bMoveRight) = (vFishPos.X + DrawCrossing(), true);

    public void MovementVariable_Left() => (fTargetPos, m_bMoveRight) = (vFishPos.X - DrawCrossing(), false);

    /// <summary>Draws how wide and how long the fish sways about its next centre; no speed, despite the name.</summary>
    public void RandomSpeedAndPos()
    {
        // With limits of 3.9 either way, a fish at 3 that draws a crossing of 2 to the right gets
        // 3.9 instead of 5. A sway of 1 then gives edges at 2.9 and 3.9.
        fTargetPos = Maths.Clamp(fTargetPos, LeftMax, RightMax);
        float sway = Rng.Range(currFish.m_fMoveOffsetMin, currFish.m_fMoveOffsetMax);
        fMoveMin = MathF.Max(fTargetPos - sway, LeftMax);
        fMoveMax = MathF.Min(fTargetPos + sway, RightMax);
        fMoveTime = Rng.Range(currFish.m_fMoveStayTimeMin, currFish.m_fMoveStayTimeMax);
    }

    public void SetDefaultFishPos()
    {
        vFishPos = SceneEnvCon.vFishDefaultPos;
        ParkModel();
    }

    public void ParkModel()
    {
        if (tmFish != null)
            tmFish.Position = Vector3.Zero;
    }

    /// <summary>
    /// Catch counts 0, 2 and 3 get a fixed 20. Otherwise the two distances are added, so 25 and 5
    /// give 30.
    /// </summary>
    public void SetRunAwayCurrDist()
    {
        m_fCurRunAwayDist = CatchCount is 0 or 2 or 3 ? LessonStartDistance : m_fRunAwayDist + m_fVirDist;
        if (!ka_DebugSwitch.GameLog)
            return;
        ka_Debugger.LogError("TargetFishInfo.m_fRunAwayDist:" + m_fRunAwayDist);
        ka_Debugger.LogError("TargetFishInfo.m_fVirDist:" + m_fVirDist);
        ka_Debugger.LogError("TargetFishInfo.m_fCurRunAwayDist:" + m_fCurRunAwayDist);
    }

    void FaceSwimmingDirection() => tmFish.Rotation = Maths.Euler(0, m_bMoveRight ? 90 : -90, 0);

    float DrawCrossing() => Rng.Range(currFish.m_fCenterOffsetMin, currFish.m_fCenterOffsetMax);

    /// <summary>
    /// Arrival is tested before the step, so the fish can pass the target by part of a step. The
    /// next call then puts it exactly on the target and ends the crossing.
    /// </summary>
    void Cross(bool arrived, float velocity)
    {
        if (arrived)
            (vFishPos.X, bTargetMove) = (fTargetPos, false);
        else
            vFishPos.X += Time.Delta * velocity;
    }

    /// <summary>
    /// At an edge the fish only turns and stays put for that call, then moves back inwards. The
    /// flag flipped here also decides which way FaceSwimmingDirection points the model.
    /// </summary>
    void Sway(bool atEdge, float velocity)
    {
        if (atEdge)
            m_bMoveRight = !m_bMoveRight;
        else
            vFishPos.X += Time.Delta * velocity;
    }

    void Ramp(string name, IEnumerator ramp)
    {
        // Stops the ramp still running under this name, as two at once would pull the same field
        // towards different speeds.
        StopRoutine(name);
        StartRoutine(ramp);
    }

    IEnumerator LerpToMoveSpeed(float speed)
    {
        while (!StepSpeed(ref _moveSpeed, speed))
            yield return Wait.EndOfFrame;
    }

    IEnumerator LerpToTargetSpeed(float speed)
    {
        while (!StepSpeed(ref _targetSpeed, speed))
            yield return Wait.EndOfFrame;
    }

    /// <summary>Gives true once the speed has arrived.</summary>
    static bool StepSpeed(ref float speed, float target)
    {
        const float CloseEnough = 0.001f;
        // Lerp alone only nears the target. Snapping the last 0.001 lets the exact comparison
        // below come true and the ramp end.
        speed = MathF.Abs(target - speed) < CloseEnough ? target : Maths.Lerp(speed, target, Time.Delta * ChangeSpeed);
        return speed == target;
    }
}
