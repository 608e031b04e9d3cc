/*
 * Steers and moves one fish on its own each tick. Attach adds the component, lets Init set
 * defaults, overwrites them from the species row and the loader's setting, and places the fish
 * last. From then on Tick steps the rotation states, then the speed phases, and moves the fish
 * only when the phases allow it. SetFishRotStateNew enters a state and sets its timer and targets,
 * which StepRotation reads to turn the fish and to decide when to leave that state. Forward speed
 * stays at m_TiggerFishVelocity; the phases' own velocity enters here through the length of turns.
 */
namespace Ostrova.Game;

/// <summary>
/// A simplified swimming fish outside the aquarium scene, in a display tank or the small preview tank. It moves at a fixed
/// forward speed, turns by drawn angles while in view and back towards a new centre once out of it, and grows as it comes
/// nearer its centre.
/// </summary>
public sealed class TigerAquaFish : Component
{
    /// <summary>What each loader gives its fish: forward speed, the range of the centre's height, and a base speed (0 for by size).</summary>
    public readonly record struct Setting(float Velocity, float CentreHeight, float DepthOffset, float BaseSpeed);

    public static readonly Setting DisplayTank = new(0.3f, 0.8f, 0, 0.5f);
    public static readonly Setting SmallTank = new(2, 6.1f, 0, 0);
    const float MinX = -0.7f;
    const float MaxX = 5;
    const float PlacementY = 6.1f;
    const float ClipSpeed = 0.7f;
    const float ModelRadius = 0.25f;
    const float ModelLength = 2;

    /// <summary>
    /// Any value but 0 stops Tick altogether, so the fish neither turns nor moves.
    /// </summary>
    public int m_enFishState;
    public float Length;
    public float Range = 1;
    public ka_FISH_DIR m_eFishDir = ka_FISH_DIR.Left;
    public FISH_ROTATE m_eFishState = FISH_ROTATE.Go;
    public Quaternion m_rotFrom = Quaternion.Identity;
    public Quaternion m_rotTo = Quaternion.Identity;
    public Vector3 m_PosCenter = new(0, 0, 1);
    public Vector3 m_v3RotAxis;
    public Vector3 m_vWorldPosMax;
    public float m_fPosXRatio = 1.5f;
    public float m_fMinAngleFishRight = 45;
    public float m_fMaxAngleFishRight = 135;
    public float m_fMinAngleFishLeft = 225;
    public float m_fMaxAngleFishLeft = 315;
    public float m_fMinTimeNextRot = 1;
    public float m_fMaxTimeNextRot = 3;
    /// <summary>
    /// Seconds of straight swimming drawn on entering Go; compared with m_fRotTime, which restarts
    /// at 0 with each state.
    /// </summary>
    public float m_fNextRotTime;
    public float m_fRotContinueTime;
    public float m_fRotAngle;
    public float m_fRotTime;
    public float m_fMaxModelScale = 3;
    public float m_fFar = 30;
    public float m_TiggerFishVelocity;
    public readonly FishSpeedPhases Speed = new();

    /// <summary>Where the main camera drew when the fish first swam; the view test holds the fish inside it.</summary>
    public Rect m_cameraPixelRect;

    FISH_SWIM SwimType => Speed.SwimType;

    /// <summary>Loops the model's swim and makes it touchable.</summary>
    public static void Prepare(Node model, bool kinematic)
    {
        var inner = model.Children.Count > 0 ? model.Children[0] : model;
        var clips = inner.GetInChildren<ClipPlayer>(includeInactive: true);
        // A model without a clip player or without the swim clip is left unanimated but still gets
        // its collider and body below.
        if (clips != null && clips[ka_FishAni.SwimClip] is { } swim)
        {
            (swim.Wrap, swim.Speed) = (WrapMode.Loop, ClipSpeed);
            clips.Play(ka_FishAni.SwimClip);
        }
        inner.Attach(
            new CapsuleCollider
            {
                Radius = ModelRadius,
                Height = ModelLength,
                Axis = Vector3.UnitZ,
            }
        );
        inner.Attach(new Body { IsKinematic = kinematic, UseGravity = false });
    }

    /// <summary>Gives a loaded model its swimming, from its species' row and its loader's setting.</summary>
    public static TigerAquaFish Attach(Node model, ka_Data_AquaFish row, Setting setting, float depth)
    {
        var fish = model.Add<TigerAquaFish>();
        // Init must come before the assignments below: it resets Range, the base speed, the escape
        // ratio and the swim type to defaults that the species' values then replace.
        fish.Init(row.m_fFishScale);
        float length = row.m_fFishBaseLength;
        row.m_fEscVelRat = AquaCore.Esc_Velocity_Ratio;
        var swim = AquaCore.SwimClassOf(length);
        fish.Speed.SwimType = swim;
        row.m_fAnimSpeed = swim switch
        {
            FISH_SWIM.Small => 0.7f,
            FISH_SWIM.Normal => 0.6f,
            _ => 0.5f,
        };
        fish.m_TiggerFishVelocity = setting.Velocity;
        // The setter also moves the node to the centre and measures the view at that depth;
        // SetRandomPlacement below then changes the height and heading.
        fish.CenterPos = new(0, Rng.Range(-setting.CentreHeight, setting.CentreHeight), depth);
        // A base speed of 0 means by size: SmallTank takes its speed from the fish's length,
        // DisplayTank keeps 0.5.
        fish.Speed.DefaultVel = setting.BaseSpeed == 0 ? AquaCore.DefaultSpeedOf(length) : setting.BaseSpeed;
        fish.Length = length;
        fish.Range = row.m_fRange;
        fish.Speed.m_fAnimSpeed = row.m_fAnimSpeed;
        (fish.Speed.m_fMinVelRatio, fish.Speed.m_fMaxVelRatio) = (
            swim switch
            {
                FISH_SWIM.Small => AquaCore.Min_Velocity_Small,
                FISH_SWIM.Normal => AquaCore.Min_Velocity_Normal,
                _ => AquaCore.Min_Velocity_Big,
            },
            AquaCore.Max_Velocity
        );
        (fish.Speed.m_fMinSpeedDurationTime, fish.Speed.m_fMaxSpeedDurationTime) = (
            row.m_fMinSpeedDurTime,
            row.m_fMaxSpeedDurTime
        );
        fish.Speed.EscVelRat = AquaCore.Esc_Velocity_Ratio;
        (fish.m_fMinAngleFishRight, fish.m_fMaxAngleFishRight, fish.m_fMinAngleFishLeft, fish.m_fMaxAngleFishLeft) = (
            row.m_fMinRight,
            row.m_fMaxRight,
            row.m_fMinLeft,
            row.m_fMaxLeft
        );
        fish.SetRandomPlacement();
        return fish;
    }

    public void Init(float scale)
    {
        Speed.Clips = Node.GetInChildren<ClipPlayer>(includeInactive: true);
        (Range, Speed.DefaultVel, Speed.EscVelRat, Speed.m_fVelocity) = (1, 0.3f, 1.2f, 0.3f);
        Speed.SwimType = FISH_SWIM.Small;
        SetFishRotStateNew(FISH_ROTATE.Go);
        SetFishSpeedStateNew(FISH_SPEED.Down);
        bool inGame = UISceneManager.IsInGame;
        m_fMaxModelScale = inGame ? 4 : scale;
        // The far limit is 30 only in the aquarium outside a game; in a game, or anywhere else, it
        // is 20.
        m_fFar = inGame || !UISceneManager.IsInAqua ? 20 : 30;
    }

    public Vector3 CenterPos
    {
        get => m_PosCenter;
        set
        {
            m_PosCenter = value;
            Node.LocalPosition = value;
            MeasureArea(value.Z);
        }
    }

    /// <summary>
    /// Stores the world position of the screen's far corner at this depth. BeginUTurn uses its X as
    /// a half-width around zero. Without a main camera the last measure stays.
    /// </summary>
    void MeasureArea(float depth)
    {
        var camera = Camera.Main;
        if (camera != null)
            m_vWorldPosMax = camera.ScreenToWorld(new(Screen.Width, Screen.Height, depth));
    }

    public void SetRandomPlacement()
    {
        Node.LocalRotation = Maths.AngleAxis(Rng.Range(0f, 360f), Vector3.UnitY);
        float y = Rng.Range(-PlacementY, PlacementY);
        Node.LocalPosition = new(m_PosCenter.X, y, m_PosCenter.Z);
        // In the aquarium the centre takes the drawn height too, so the fish starts level with it;
        // elsewhere the centre keeps its own height and the drift in Move draws a fish that is not
        // big towards it.
        if (UISceneManager.IsInAqua)
            m_PosCenter.Y = y;
    }

    /// <summary>Enters a speed phase: speeding up, slowing down or fleeing.</summary>
    public void SetFishSpeedStateNew(FISH_SPEED state) => Speed.Enter(state);

    /// <summary>The shortest and longest time a fish swims straight before it turns.</summary>
    public void SetNextRotTime(float min, float max) => (m_fMinTimeNextRot, m_fMaxTimeNextRot) = (min, max);

    /// <summary>
    /// Each entry restarts the turn timer, so calling this again with the current state begins that
    /// state afresh with newly drawn values.
    /// </summary>
    public void SetFishRotStateNew(FISH_ROTATE state)
    {
        m_fRotTime = 0;
        m_eFishState = state;
        switch (state)
        {
            case FISH_ROTATE.Go:
                m_fNextRotTime = Rng.Range(m_fMinTimeNextRot, m_fMaxTimeNextRot);
                break;
            case FISH_ROTATE.Big_turn:
                // Aims at the side opposite to the present one, so this must read m_eFishDir
                // before the next line flips it.
                Aim(rightSide: m_eFishDir == ka_FISH_DIR.Left);
                m_eFishDir = m_eFishDir == ka_FISH_DIR.Left ? ka_FISH_DIR.Right : ka_FISH_DIR.Left;
                break;
            case FISH_ROTATE.Short_turn:
                float previous = m_fRotContinueTime;
                // A short turn draws a new heading on the side the fish already faces, so
                // m_eFishDir stays as it is.
                Aim(rightSide: m_eFishDir == ka_FISH_DIR.Right);
                if (SwimType == FISH_SWIM.Big)
                    m_fRotContinueTime = previous / Speed.m_fVelocity;
                break;
            case FISH_ROTATE.U_turn_pre:
                BeginUTurn();
                break;
            // Second half of the return: it aims straight at the centre from wherever the first
            // half ended. m_fRotContinueTime is not set again, so this half lasts as long as the
            // first.
            case FISH_ROTATE.U_turn:
                (m_rotFrom, m_rotTo) = (
                    Node.LocalRotation,
                    Maths.LookRotation((m_PosCenter - Node.LocalPosition).Normalized())
                );
                break;
        }
    }

    /// <summary>
    /// Turn time grows with the angle in degrees and the fish's scale and shrinks with its
    /// velocity: 90 degrees at scale 3 and velocity 0.3 take 1 * 3 / 0.3 = 10 seconds.
    /// </summary>
    float TurnSeconds(float angle) => angle / 90 * Node.LocalScale.X / Speed.m_fVelocity;

    void Aim(bool rightSide)
    {
        float angle = rightSide
            ? Rng.Range(m_fMinAngleFishRight, m_fMaxAngleFishRight)
            : Rng.Range(m_fMinAngleFishLeft, m_fMaxAngleFishLeft);
        m_rotFrom = Node.LocalRotation;
        m_rotTo = Maths.AngleAxis(angle, Vector3.UnitY) * Maths.AngleAxis(Rng.Range(0, 10), Vector3.UnitX);
        m_fRotContinueTime = TurnSeconds(angle);
    }

    void BeginUTurn()
    {
        Vector3 here = Node.LocalPosition;
        // The new centre stays within 2 units of height zero, with a range that leans to the half
        // the fish is already in.
        float y = here.Y > 0 ? Rng.Range(-1f, 2f) : Rng.Range(-2f, 1f);
        m_PosCenter = new(Rng.Range(-m_vWorldPosMax.X, m_vWorldPosMax.X), y, m_PosCenter.Z);
        Vector3 toward = (m_PosCenter - here).Normalized();
        float angle = Maths.Angle(Node.Forward, toward);
        // The sign of the cross product's Y tells on which side the centre lies, so the fish turns
        // the shorter way round the vertical axis.
        m_v3RotAxis = Vector3.Cross(Node.Forward, toward).Y >= 0 ? Vector3.UnitY : -Vector3.UnitY;
        // U_turn_pre turns only half the angle, spread over the time for the whole; U_turn covers
        // the rest. With the centre 120 degrees off, the first half turns 60.
        m_fRotAngle = angle / 2;
        m_fRotContinueTime = TurnSeconds(angle);
        SetFishSpeedStateNew(FISH_SPEED.Up);
    }

    bool TurnIsOver => m_fRotTime > m_fRotContinueTime;

    /// <summary>
    /// A turn of zero length counts as finished, which avoids dividing by zero. In a turn's last
    /// step the share can pass 1 slightly, since a turn ends only once its time is exceeded.
    /// </summary>
    float TurnShare => m_fRotContinueTime == 0 ? 1 : m_fRotTime / m_fRotContinueTime;

    /// <summary>
    /// The view's rectangle is read once here, so CheckOutOfCameraNew keeps testing against it even
    /// if the camera's rectangle changes later.
    /// </summary>
    protected override void OnStarted()
    {
        var camera = Camera.Main;
        if (camera != null)
            m_cameraPixelRect = camera.PixelRect;
    }

    protected override void Tick()
    {
        if (m_enFishState != 0)
            return;
        float dt = Time.Delta;
        // A negative rotate state holds both the heading and the turn timer, while speed and
        // movement go on.
        if (m_eFishState >= 0)
        {
            StepRotation(dt);
            m_fRotTime += dt;
        }
        if (Speed.Step(dt))
            Move(dt);
    }

    void StepRotation(float dt)
    {
        switch (m_eFishState)
        {
            // When the straight stretch ends, leaving the view comes first and forces a return.
            // Otherwise a fish that is not big may draw a short turn, and a big one takes the big
            // turn each time.
            case FISH_ROTATE.Go when m_fRotTime >= m_fNextRotTime:
                SetFishRotStateNew(
                    CheckOutOfCameraNew(1) ? FISH_ROTATE.U_turn_pre
                    : SwimType != FISH_SWIM.Big && Rng.Range(0, 2) == 1 ? FISH_ROTATE.Short_turn
                    : FISH_ROTATE.Big_turn
                );
                break;
            case FISH_ROTATE.Big_turn:
                // Closes a tenth of the gap to the moving target each tick, so the heading trails
                // it softly. The turn ends by time, and the fish swims on from the heading it has
                // reached, without snapping to m_rotTo.
                Node.LocalRotation = Maths.Slerp(Node.LocalRotation, Maths.Slerp(m_rotFrom, m_rotTo, TurnShare), 0.1f);
                EndTurnIfOver();
                break;
            case FISH_ROTATE.Short_turn:
                Node.LocalRotation = Maths.Slerp(m_rotFrom, m_rotTo, TurnShare);
                EndTurnIfOver();
                break;
            case FISH_ROTATE.U_turn_pre:
                // Turns at a steady rate about the vertical; the check keeps a zero turn time from
                // dividing by zero.
                if (m_fRotContinueTime > 0)
                    Node.LocalRotation =
                        Maths.AngleAxis(m_fRotAngle / m_fRotContinueTime * dt, m_v3RotAxis) * Node.LocalRotation;
                if (TurnIsOver)
                    SetFishRotStateNew(FISH_ROTATE.U_turn);
                break;
            case FISH_ROTATE.U_turn:
                Node.LocalRotation = Maths.Slerp(m_rotFrom, m_rotTo, TurnShare);
                if (TurnIsOver)
                {
                    // Sets the exact heading to the centre, so that no interpolation error is
                    // carried into the straight swim.
                    Node.LocalRotation = m_rotTo;
                    SetFishRotStateNew(FISH_ROTATE.Go);
                }
                break;
        }
    }

    void EndTurnIfOver()
    {
        if (TurnIsOver)
            SetFishRotStateNew(FISH_ROTATE.Go);
    }

    void Move(float dt)
    {
        Vector3 toCentre = m_PosCenter - Node.LocalPosition;
        float distance = toCentre.Length();
        // Big fish get no pull towards the centre, and a fish exactly on its centre has no
        // direction to normalise.
        bool drifts = SwimType != FISH_SWIM.Big && distance != 0;
        Vector3 towards = drifts ? toCentre / distance : Vector3.Zero;
        // The pull grows with distance: at base speed 0.5 and range 4, a fish 2 units away drifts
        // 0.25 units a second.
        Vector3 drift = towards * Speed.DefaultVel * (distance / Range);
        // Drifting fish use the unit direction's Z, between -1 and 1, so a small fish's scale
        // strays at most 0.1 from its maximum. Big fish use the full depth difference: at maximum
        // 3 and Z -2 the scale is 3.6. Normal and big fish never go below the maximum.
        float z = drifts ? towards.Z : toCentre.Z;
        float scale = SwimType switch
        {
            FISH_SWIM.Small => m_fMaxModelScale - 0.1f * z,
            FISH_SWIM.Normal => MathF.Max(m_fMaxModelScale - 0.1f * z, m_fMaxModelScale),
            _ => MathF.Max(m_fMaxModelScale - 0.3f * z, m_fMaxModelScale),
        };
        Node.LocalScale = new(scale);
        Vector3 step = (Node.Forward * m_TiggerFishVelocity + drift) * dt;
        Vector3 here = Node.LocalPosition;
        // Clamps the position before the step is added, so a fish may pass a bound by one step and
        // is brought back on the next tick.
        here.X = Maths.Clamp(here.X, MinX, MaxX);
        Node.LocalPosition = here + step;
    }

    /// <summary>True when the fish has left the main camera's view, or lies too deep or behind it.</summary>
    public bool CheckOutOfCameraNew(float ratio)
    {
        var camera = Camera.Main;
        // Without a main camera no fish counts as out of view, so no return is started from Go.
        if (camera == null)
            return false;
        // Refreshes m_vWorldPosMax at the present depth, which BeginUTurn needs right after this
        // test to draw a centre.
        MeasureArea(Node.LocalPosition.Z);
        Vector3 world = Node.Position;
        if (SwimType == FISH_SWIM.Big)
            world.X -= m_fPosXRatio * world.X;
        Vector3 seen = camera.WorldToScreen(world);
        // With m_fFar at 20, big fish count as too deep beyond 15 and others beyond 18.
        float far = m_fFar * (SwimType == FISH_SWIM.Big ? 0.75f : 0.9f);
        var inside = m_cameraPixelRect;
        return seen.X < inside.X * ratio
            || seen.X > inside.XMax * ratio
            || seen.Y < inside.Y * ratio
            || seen.Y > inside.YMax * ratio
            || seen.Z > far
            || seen.Z < -3;
    }
}
