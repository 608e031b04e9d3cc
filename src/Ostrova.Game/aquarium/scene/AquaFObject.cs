namespace Ostrova.Game;

/// <summary>
/// One fish swimming in the aquarium. A rotation state decides when and how it turns and a speed state eases it faster
/// and slower; it drifts towards its centre point, levels its roll, and turns back once it has swum out of the main
/// camera's view. A poke makes it dart away, and in a coin activity a ripe fish shines and pays when touched.
/// </summary>
public sealed partial class AquaFObject : Component
{
    const float RollLevelling = 0.05f;
    const float SwimRangeFactor = 1.2f;
    const float LowGoalShare = 0.6f;
    const float LowPlacementY = -10.6f;
    const float HighPlacementFactor = 1.6f;
    const float ViewMargin = 0.1f;
    const float PokeReach = 100;
    const string ShineTemplate = "ParticleIterator/Article-body/TX_AquaFishShin";

    public int m_idx = -1;
    public string fishStringID = "";
    public int m_groupIdx;
    public AquaFishState m_enFishState = AquaFishState.MoveFree;
    public float m_fishModelSize;
    public float Length;
    public float Range = 1;
    public Node m_tmFish = null!;
    public Node m_tmAniFish = null!;
    public ka_FISH_DIR m_eFishDir = ka_FISH_DIR.Left;
    public FISH_ROTATE m_eFishState = FISH_ROTATE.InvalidState;
    public Quaternion m_rotFrom = Quaternion.Identity;
    public Quaternion m_rotTo = Quaternion.Identity;
    public AquaCore m_AquaCoreCtrl = null!;
    public Vector3 m_PosCenter = new(0, 0, 1);
    public Vector3 m_v3RotAxis;
    public Vector3 m_vWorldPosMax;
    public float m_fMinAngleFishRight = 45;
    public float m_fMaxAngleFishRight = 135;
    public float m_fMinAngleFishLeft = 225;
    public float m_fMaxAngleFishLeft = 315;
    public float m_fMinTimeNextRot = 1;
    public float m_fMaxTimeNextRot = 3;
    public float m_fNextRotTime;
    public float m_fRotContinueTime;
    public float m_fRotAngle;
    public float m_fRotTime;
    public float m_fMaxModelScale = 3;
    public float m_fFishRangeY;
    public float m_fInitGoalPosY;
    public float m_fGoalPosY;
    public bool m_bGoalUp;
    public bool bFromTurnUp;
    public float rangeZMax = 20;
    public float rangeZMin = 1;
    public List<FishingAqua> m_listFish = [];
    public FishingAqua? m_faAqua;

    /// <summary>Speeds, their limits and the current phase.</summary>
    public readonly FishSpeedPhases Speed = new();

    public FISH_SWIM SwimType
    {
        get => Speed.SwimType;
        set => Speed.SwimType = value;
    }

    public float DefaultVel
    {
        get => Speed.DefaultVel;
        set => Speed.DefaultVel = value;
    }

    public float EscVelRat
    {
        get => Speed.EscVelRat;
        set => Speed.EscVelRat = value;
    }

    public float m_fVelocity => Speed.m_fVelocity;

    public FISH_SPEED m_eFishSpeedState => Speed.m_eFishSpeedState;

    ClipPlayer? Clips => Speed.Clips;

    static Camera? MainCamera => Camera.Main;

    /// <summary>The centre point the fish swims about; setting it also measures the swimming area at its depth.</summary>
    public Vector3 CenterPos
    {
        get => m_PosCenter;
        set
        {
            m_PosCenter = value;
            Node.LocalPosition = value;
            if (!_IsCameraRunning())
                return;
            m_vWorldPosMax = MainCamera!.ScreenToWorld(new(Screen.Height, Screen.Width, value.Z));
            m_fFishRangeY = SwimRangeFactor * m_vWorldPosMax.Y;
            InitGoaltPos();
        }
    }

    public float AnimSpeed
    {
        get => Speed.m_fAnimSpeed;
        set
        {
            Speed.m_fAnimSpeed = value;
            if (Clips.OrNull()?[ka_FishAni.TryAnimName(m_tmAniFish)[0]] is { } swim)
                swim.Speed = value;
        }
    }

    public void Init()
    {
        m_listFish = ka_UserInfo.AquaData.GetAquaData(Data_AquaCurS.m_strCurAquaID);
        m_AquaCoreCtrl = AquaCore.Instance;
        m_tmFish = Node;
        m_tmAniFish = Node.Children[0];
        m_tmAniFish.Add<AquaCollider>();
        Speed.Clips = m_tmAniFish.GetInChildren<ClipPlayer>(includeInactive: true);
        SetDefaults();
        SetFishRotState(FISH_ROTATE.Go);
        SetFishSpeedState(FISH_SPEED.Down);
        m_fMaxModelScale = m_fishModelSize;
        Node.LocalScale = new(m_fMaxModelScale);
        if (Rng.Range(0, 2) == 0)
            m_bGoalUp = true;
        StarModel = Resources.Load<Template>(ShineTemplate);
    }

    void SetDefaults()
    {
        (SwimType, Range, DefaultVel, EscVelRat) = (FISH_SWIM.Small, 1, 0.15f, 1.2f);
        m_eFishDir = ka_FISH_DIR.Left;
        (m_eFishState, Speed.m_eFishSpeedState) = (FISH_ROTATE.Go, FISH_SPEED.Down);
        m_AquaCoreCtrl = AquaCore.Instance;
        m_PosCenter = new(0, 0, 1);
        Speed.m_fVelocity = 0.15f;
        (Speed.m_fMinVelRatio, Speed.m_fMaxVelRatio) = (0.5f, 3);
        (Speed.m_fMinSpeedDurationTime, Speed.m_fMaxSpeedDurationTime) = (2, 4);
        SetActRad(45, 135, 225, 315);
        (m_fMinTimeNextRot, m_fMaxTimeNextRot) = (1, 3);
    }

    /// <summary>Redraws the goal height from the swimming area.</summary>
    public void InitGoaltPos()
    {
        m_fInitGoalPosY = Rng.Range(LowGoalShare * m_fFishRangeY, m_fFishRangeY);
        m_fGoalPosY = m_bGoalUp ? m_fInitGoalPosY : -m_fInitGoalPosY;
    }

    /// <summary>A random heading and a random start inside the swimming area, at the centre's depth.</summary>
    public void SetRandomPlacement()
    {
        Node.LocalRotation = Maths.AngleAxis(Rng.Range(0f, 360f), Vector3.UnitY);
        float x = Rng.Range(-m_vWorldPosMax.X, m_vWorldPosMax.X);
        float y =
            Rng.Range(0, 1000) < 500
                ? Rng.Range(LowPlacementY, 0)
                : Rng.Range(0, HighPlacementFactor * m_vWorldPosMax.Y);
        var place = new Vector3(x, y, m_PosCenter.Z);
        if (UISceneManager.IsInAqua)
            m_PosCenter = place;
        Node.LocalPosition = place;
    }

    public void SetVelRat(float min, float max) => (Speed.m_fMinVelRatio, Speed.m_fMaxVelRatio) = (min, max);

    public void SetSpeedDurationTime(float min, float max) =>
        (Speed.m_fMinSpeedDurationTime, Speed.m_fMaxSpeedDurationTime) = (min, max);

    public void SetActRad(float rightMin, float rightMax, float leftMin, float leftMax) =>
        (m_fMinAngleFishRight, m_fMaxAngleFishRight, m_fMinAngleFishLeft, m_fMaxAngleFishLeft) = (
            rightMin,
            rightMax,
            leftMin,
            leftMax
        );

    public void SetFishSpeedState(FISH_SPEED eSpeedState) => Speed.Enter(eSpeedState);

    protected override void Tick()
    {
        float dt = Time.Delta;
        if (UISceneManager.IsInAqua)
            UpdateCaustics(dt);
        if (m_enFishState != AquaFishState.MoveFree)
            return;
        if (m_eFishState >= 0)
        {
            StepRotation(dt);
            UpdateRepFishRot(RollLevelling);
            m_fRotTime += dt;
        }
        if (Speed.Step(dt))
            Swim(dt);
        if (m_AquaCoreCtrl != null && m_AquaCoreCtrl.IsOpenActivity)
            UpdateFishStar();
    }

    void Swim(float dt)
    {
        Vector3 toCentre = m_PosCenter - Node.LocalPosition;
        var pull = new Vector3(toCentre.X, m_fGoalPosY * (1 - Maths.Clamp01(dt)), toCentre.Z);
        Vector3 drift = SwimType == FISH_SWIM.Big || pull.Length() == 0 ? Vector3.Zero : pull * DefaultVel / Range;
        Node.LocalPosition += (Node.Forward * m_fVelocity + drift) * dt;
    }

    /// <summary>Levels the fish's roll a share of the way towards upright.</summary>
    public void UpdateRepFishRot(float ratio)
    {
        var upright = Maths.LookRotation(Node.Forward, Vector3.UnitY);
        Node.LocalRotation = Maths.Slerp(Node.LocalRotation, upright, ratio);
    }

    public void UpdateRepFishRot() => UpdateRepFishRot(RollLevelling);

    /// <summary>True while the fish lies inside the main camera's view box.</summary>
    public bool CheckOutOfCamera()
    {
        var camera = MainCamera;
        if (camera == null)
            return true;
        Vector3 seen = camera.WorldToViewport(Node.Position);
        return seen.X > -ViewMargin
            && seen.X < 1 + ViewMargin
            && seen.Y > -ViewMargin
            && seen.Y < 1 + ViewMargin
            && seen.Z > rangeZMin
            && seen.Z < rangeZMax;
    }

    /// <summary>A poke: a free fish that the ray meets darts away, and may pay its coins.</summary>
    public bool EscAction(Ray ray)
    {
        if (m_enFishState != AquaFishState.MoveFree || !Hits(ray))
            return false;
        if (CanClaim)
            GetActivtyCoin();
        SetFishSpeedState(FISH_SPEED.Escape);
        if (Rng.Range(0, 2) == 0)
            SetFishRotState(FISH_ROTATE.Short_turn);
        return true;
    }

    // Each fish asks of its own shape, so that one behind another is reached too.
    bool Hits(Ray ray) => m_tmAniFish.Get<Collider>() is { Enabled: true } shape && shape.Raycast(ray, PokeReach);

    protected override void OnDestroyed() => SceneObjectPool.instance.OrNull()?.Clear(fishStringID);
}
