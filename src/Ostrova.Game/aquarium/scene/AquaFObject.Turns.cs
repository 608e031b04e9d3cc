/*
 * Turns the fish with a state machine held in m_eFishState. SetFishRotState enters a state and
 * runs its set-up, which fixes the wait, or the turn's target or axis and its duration. Each frame
 * Tick calls StepRotation, whose handler moves Node.LocalRotation and enters the next state when
 * the time is up. Swimming straight leads to a two-part U-turn once the fish is out of view, and
 * finished turns return to Go. The states share m_rotFrom, m_rotTo, m_fRotTime and
 * m_fRotContinueTime, so a set-up has to run before its handler.
 */
namespace Ostrova.Game;

// The rotation states: swim straight, turn by a drawn angle, or turn back towards a new centre point.
public sealed partial class AquaFObject
{
    const float TurnBlend = 0.1f;
    const int MaxTilt = 10;
    const float QuarterTurn = 90;
    const float UTurnCentreOffset = 3;
    const float UTurnCentreDrop = 7;
    const float MinTurnUp = 50;
    const float MaxTurnUp = 70;
    const float TurnUpLow = 0.25f;
    const float TurnUpHigh = 0.5f;

    public void SetFishRotState(FISH_ROTATE eState)
    {
        // The clock restarts on entry because the handlers measure both the share and the end of a
        // turn from it.
        m_fRotTime = 0;
        m_eFishState = eState;
        switch (eState)
        {
            case FISH_ROTATE.Go:
                SetRotateGo();
                break;
            case FISH_ROTATE.Big_turn:
                SetBigTurnRot();
                break;
            case FISH_ROTATE.Short_turn:
                SetShortTurnRot();
                break;
            case FISH_ROTATE.U_turn_pre:
                SetPreUTurnRot();
                break;
            case FISH_ROTATE.U_turn:
                SetUTurnRot();
                break;
            case FISH_ROTATE.U_Up_turn_Pre:
                SetPreTurnUpRot();
                break;
            case FISH_ROTATE.U_Up_turn:
                SetTurnUpRot();
                break;
        }
    }

    /// <summary>
    /// Tick adds dt to m_fRotTime only after this call, so a state entered from a handler begins
    /// its own first step one dt in.
    /// </summary>
    void StepRotation(float dt)
    {
        switch (m_eFishState)
        {
            case FISH_ROTATE.Go:
                UpdateRotateGo();
                break;
            case FISH_ROTATE.Big_turn:
                UpdateBigTurnRot();
                break;
            case FISH_ROTATE.Short_turn:
                UpdateShortTurnRot();
                break;
            case FISH_ROTATE.U_turn_pre:
                UpdatePreUTurnRot(dt);
                break;
            case FISH_ROTATE.U_turn:
                UpdateUTurnRot();
                break;
            case FISH_ROTATE.U_Up_turn_Pre:
                UpdatePreTurnUpRot(dt);
                break;
            case FISH_ROTATE.U_Up_turn:
                UpdateTurnUpRot();
                break;
        }
    }

    bool TurnIsOver => m_fRotTime > m_fRotContinueTime;

    /// <summary>
    /// A duration of 0 counts as a finished turn, which avoids dividing by zero.
    /// </summary>
    float TurnShare => m_fRotContinueTime == 0 ? 1 : m_fRotTime / m_fRotContinueTime;

    // A turn of an angle takes longer for a larger fish and less for a faster one.
    float TurnSeconds(float angle) => angle / QuarterTurn * Node.LocalScale.X / m_fVelocity;

    void SetRotateGo()
    {
        // After a turn-up the wait is 0, so a fish still out of view turns back at the next step.
        // The flag is cleared here and works once.
        m_fNextRotTime = bFromTurnUp ? 0 : Rng.Range(m_fMinTimeNextRot, m_fMaxTimeNextRot);
        bFromTurnUp = false;
    }

    void UpdateRotateGo()
    {
        // CheckOutOfCamera is true inside the view box, and also without a main camera, so only a
        // fish outside the box turns back.
        if (!CheckOutOfCamera() && m_fRotTime >= m_fNextRotTime)
            SetFishRotState(FISH_ROTATE.U_turn_pre);
    }

    // Turns set absolute headings: the angle is drawn from the range of one side and the fish then faces it.
    void AimAt(float angle)
    {
        m_rotFrom = Node.LocalRotation;
        m_rotTo = Maths.AngleAxis(angle, Vector3.UnitY) * Maths.AngleAxis(Rng.Range(0, MaxTilt), Vector3.UnitX);
    }

    void SetBigTurnRot()
    {
        // The angle comes from the side opposite to the current one, so it must be drawn before
        // m_eFishDir flips.
        float angle = DrawAngle(rightSide: m_eFishDir == ka_FISH_DIR.Left);
        m_eFishDir = m_eFishDir == ka_FISH_DIR.Left ? ka_FISH_DIR.Right : ka_FISH_DIR.Left;
        AimAt(angle);
        // The time follows the drawn heading, not the angle swept: at scale 1 and speed 0.15,
        // heading 90 takes about 6.7 s and heading 270 takes 20 s.
        m_fRotContinueTime = TurnSeconds(angle);
    }

    void UpdateBigTurnRot()
    {
        var q = LimitPitch(Maths.Slerp(m_rotFrom, m_rotTo, TurnShare));
        // Easing only a tenth of the way per frame makes the fish trail the blend, and no final
        // snap to m_rotTo follows.
        Node.LocalRotation = Maths.Slerp(Node.LocalRotation, q, TurnBlend);
        if (TurnIsOver)
            SetFishRotState(FISH_ROTATE.Go);
    }

    void SetShortTurnRot()
    {
        // A short turn draws from the side the fish already faces and leaves m_eFishDir alone.
        float angle = DrawAngle(rightSide: m_eFishDir == ka_FISH_DIR.Right);
        AimAt(angle);
        m_fRotContinueTime = SwimType == FISH_SWIM.Big ? m_fRotContinueTime / m_fVelocity : TurnSeconds(angle);
    }

    void UpdateShortTurnRot()
    {
        // A big swimmer's time is scaled from the previous turn's, so it is 0 when no turn has set
        // one, and the state ends without turning.
        if (m_fRotContinueTime == 0)
        {
            SetFishRotState(FISH_ROTATE.Go);
            return;
        }
        m_rotTo = LimitPitch(m_rotTo);
        Node.LocalRotation = Maths.Slerp(m_rotFrom, m_rotTo, TurnShare);
        if (TurnIsOver)
            SetFishRotState(FISH_ROTATE.Go);
    }

    float DrawAngle(bool rightSide) =>
        rightSide
            ? Rng.Range(m_fMinAngleFishRight, m_fMaxAngleFishRight)
            : Rng.Range(m_fMinAngleFishLeft, m_fMaxAngleFishLeft);

    void SetPreUTurnRot() => TurnTowardsDrawnCentre(turnUp: false);

    /// <summary>The first half of a turn-up: the centre is drawn nearer the middle and the fish always turns downwards.</summary>
    void SetPreTurnUpRot() => TurnTowardsDrawnCentre(turnUp: true);

    void TurnTowardsDrawnCentre(bool turnUp)
    {
        Vector3 here = Node.LocalPosition;
        var centre = new Vector3(Rng.Range(-m_vWorldPosMax.X, m_vWorldPosMax.X), m_PosCenter.Y, m_PosCenter.Z);
        if (UISceneManager.IsInAqua)
            centre.Y = turnUp ? TurnUpCentreY(here.Y > 0) : UTurnCentreY(here.Y > 0);
        BeginTurnTowards(centre, alwaysDown: turnUp);
    }

    /// <summary>
    /// A fish above the middle gets a lower range than one below it. With a half height of 10, the
    /// centre falls between -15.6 and -2.4 for a fish above, and between -9.6 and 3.6 for one
    /// below.
    /// </summary>
    float UTurnCentreY(bool above)
    {
        float y = m_vWorldPosMax.Y;
        return SwimRangeFactor
            * (
                above
                    ? Rng.Range(-y - UTurnCentreOffset, TurnUpHigh * y - UTurnCentreDrop)
                    : Rng.Range(-TurnUpHigh * y - UTurnCentreOffset, y - UTurnCentreDrop)
            );
    }

    /// <summary>
    /// With a half height of 10 the centre lies from 0.5 to 5 for a fish above the middle and from
    /// 0.25 to 10 for one below.
    /// </summary>
    float TurnUpCentreY(bool above)
    {
        float y = m_vWorldPosMax.Y;
        return above ? Rng.Range(TurnUpHigh, TurnUpHigh * y) : Rng.Range(TurnUpLow, y);
    }

    /// <summary>Starts the first half of a turn back towards a centre point, speeding up as it goes.</summary>
    public void _SetTargetFishPos(Vector3 centre) => BeginTurnTowards(centre, alwaysDown: false);

    void BeginTurnTowards(Vector3 centre, bool alwaysDown)
    {
        // The field is set directly because the CenterPos setter would also move the fish onto the
        // centre.
        m_PosCenter = centre;
        Vector3 forward = Node.Forward;
        Vector3 toward = (centre - Node.LocalPosition).Normalized();
        float angle = Maths.Angle(forward, toward);
        // Both axes are vertical, so alwaysDown fixes the sense of the yaw rather than the pitch;
        // otherwise the cross product picks the shorter way round.
        m_v3RotAxis = alwaysDown || Vector3.Cross(forward, toward).Y < 0 ? -Vector3.UnitY : Vector3.UnitY;
        // Half the angle is spread over the time of the whole: a 90 degree turn at scale 1 and
        // speed 0.15 covers 45 degrees in about 6.7 s. The time is taken before the speed state
        // changes below.
        m_fRotAngle = angle / 2;
        m_fRotContinueTime = TurnSeconds(angle);
        SetFishSpeedState(FISH_SPEED.Up);
    }

    void UpdatePreUTurnRot(float dt) => StepFirstHalf(dt, next: FISH_ROTATE.U_turn);

    void UpdatePreTurnUpRot(float dt) => StepFirstHalf(dt, next: FISH_ROTATE.U_Up_turn);

    void StepFirstHalf(float dt, FISH_ROTATE next)
    {
        if (m_fRotContinueTime > 0)
        {
            var step = Maths.AngleAxis(m_fRotAngle / m_fRotContinueTime * dt, m_v3RotAxis);
            Node.LocalRotation = LimitPitch(step * Node.LocalRotation);
        }
        if (TurnIsOver)
            SetFishRotState(next);
    }

    void SetUTurnRot()
    {
        m_rotFrom = Node.LocalRotation;
        // The duration is not set here, so the second half lasts as long as the first. The target
        // is aimed from where the fish has swum to by now.
        m_rotTo = Maths.LookRotation((m_PosCenter - Node.LocalPosition).Normalized());
    }

    void UpdateUTurnRot()
    {
        // Storing the limited target keeps one redrawn pitch; limiting a copy would draw a new one
        // each frame and make the fish jitter.
        m_rotTo = LimitPitch(m_rotTo);
        Node.LocalRotation = Maths.Slerp(m_rotFrom, m_rotTo, TurnShare);
        if (!TurnIsOver)
            return;
        Node.LocalRotation = m_rotTo;
        SetFishRotState(FISH_ROTATE.Go);
    }

    void SetTurnUpRot()
    {
        float angle = Rng.Range(MinTurnUp, MaxTurnUp);
        m_eFishDir = m_eFishDir == ka_FISH_DIR.Left ? ka_FISH_DIR.Right : ka_FISH_DIR.Left;
        AimAt(angle);
        m_fRotContinueTime = TurnSeconds(angle);
    }

    void UpdateTurnUpRot()
    {
        m_rotTo = LimitPitch(m_rotTo);
        Node.LocalRotation =
            m_fRotContinueTime == 0
                ? Maths.Slerp(m_rotFrom, m_rotTo, TurnBlend)
                : Maths.Slerp(m_rotFrom, m_rotTo, TurnShare);
        if (!TurnIsOver)
            return;
        Node.LocalRotation = m_rotTo;
        // This must be set before entering Go, whose set-up reads and clears it.
        bFromTurnUp = true;
        SetFishRotState(FISH_ROTATE.Go);
    }

    /// <summary>Keeps a fish from pointing steeply up or down: a pitch near a quarter turn is redrawn between 40 and 60.</summary>
    public static Quaternion LimitPitch(Quaternion q)
    {
        // Pitch is matched in its 0 to 360 form: 75 is redrawn between 40 and 60, and 280, which
        // is -80, between -60 and -40. Yaw and roll are kept.
        Vector3 angles = q.ToEuler();
        return angles.X switch
        {
            >= 60 and <= 120 => Maths.Euler(Rng.Range(40f, 60f), angles.Y, angles.Z),
            >= 240 and <= 300 => Maths.Euler(Rng.Range(-60f, -40f), angles.Y, angles.Z),
            _ => q,
        };
    }
}
