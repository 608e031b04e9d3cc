namespace Ostrova.Game;

/// <summary>A boss's behaviour, on its model. Each phase installs an action that runs every frame until the next phase.</summary>
public abstract partial class ActFishState : Component, IActFishState
{
    protected const string Entrance = "Chuchang";
    const string Struck = "ShouJi";
    const string Death = "M_siwang";
    const float PatrolRadius = 50;
    const float DeathSplashDelay = 3.7f;

    public ClipMachine MAnim = null!;
    public Node MFishTf = null!;

    /// <summary>The player's eye.</summary>
    [SetLater]
    public Node MPlayerTf = null!;

    public Vector3 MTargetPos;
    public float MActivityDepth;
    public float Speed;
    public float Mitigation = 1;

    Action? _mUpdatAction;
    float _beatTime;

    /// <summary>The boss's name rather than its node's.</summary>
    public override string Name { get; set; } = "";

    public float rageTime { get; set; }

    public float activityDepth
    {
        get => MActivityDepth;
        set => MActivityDepth = value;
    }

    public float speed
    {
        get => Speed;
        set => Speed = value;
    }

    public bool ActFishReadyState { get; set; }
    public bool ActFishHookState { get; set; }
    public bool ActFishIdleState { get; set; }
    public bool ActFishAppearState { get; set; }
    public bool ActFishPatrolState { get; set; }
    public bool ActFishPluvioseState { get; set; }
    public bool ActFishSkillState { get; set; }
    public bool ActFishBeatState { get; set; }
    public bool ActFishDeadState { get; set; }
    public bool ActFishDefeatState { get; set; }

    /// <summary>The action of the present phase. A new one clears every phase's done flag.</summary>
    public Action? UpDatAction
    {
        get => _mUpdatAction;
        set
        {
            (_mUpdatAction, Mitigation) = (value, 1);
            ActFishReadyState = ActFishHookState = ActFishIdleState = ActFishAppearState = ActFishPatrolState = false;
            ActFishPluvioseState = ActFishSkillState = ActFishBeatState = ActFishDeadState = ActFishDefeatState = false;
        }
    }

    protected float DistanceToTarget => Vector3.Distance(MFishTf.Position, MTargetPos);
    protected Quaternion TowardsTarget => Maths.LookRotation(MTargetPos - MFishTf.Position);

    public virtual void InitActFishReadyState() { }

    public virtual void InitActFishHookState() { }

    public virtual void InitActFishIdleState() { }

    public virtual void InitActFishPluvioseState() { }

    /// <summary>The appearance lasts as long as its clip.</summary>
    public virtual void InitActFishAppearState()
    {
        FishAnimY.OnExitDic.Clear();
        UpDatAction = Appearing;
        MAnim.SetTrigger(Entrance);
        FishAnimY.CurrState = Entrance;
        FishAnimY.OnExitDic[Entrance] = () => ActFishAppearState = true;
    }

    public virtual void InitActFishPatrolState()
    {
        ReadySkill = null;
        GetRandomTarget();
        UpDatAction = Patrolling;
    }

    public virtual void InitActFishBeatState()
    {
        MAnim.SetTrigger(Struck);
        _beatTime = 0;
        UpDatAction = Sinking;
    }

    public virtual void InitActFishDeadState()
    {
        MAnim.SetTrigger(Death);
        CallLater(() => FishSurroundings.PlaySound(INGAME_EFFECT_SOUND.FishDive), DeathSplashDelay);
    }

    public void GetRandomTarget()
    {
        var aside = Rng.InsideCircle * PatrolRadius;
        MTargetPos = new(MPlayerTf.Position.X + aside.X, MActivityDepth, MPlayerTf.Position.Z + aside.Y);
    }

    protected virtual void Appearing() { }

    protected abstract void Patrolling();

    protected void SwimForward(float unitsPerSecond) =>
        MFishTf.Position += MFishTf.Forward * unitsPerSecond * Time.Delta;

    protected override void OnStarted()
    {
        if (Camera.Main.OrNull() is { } eye)
            MPlayerTf = eye.Node;
    }

    protected override void Tick()
    {
        Recover();
        if (_mUpdatAction == null)
            return;
        _mUpdatAction();
        // The last action outlives the fight, but must let go of the line for the next cast.
        if (Ctrl.Boss.HasTheLine)
            Ctrl.Boss.EndLineAtMouth();
    }

    /// <summary>Builds the named model on the root, with these skills in their order.</summary>
    protected void BuildBoss(Node root, string name, Vector3 attackDistance, params ActFishSkillAndAnim[] skills)
    {
        Resources.Load<Template>("BossModel/" + name)!.BuildOn(root);
        (Name, MFishTf, MAnim) = (name, root, root.Get<ClipMachine>()!);
        MFishActionList = [.. skills];
        MFishActionList.ForEach(skill => skill.AttackDistance = attackDistance);
        root.Add<FishAnimY>().States = [Entrance, .. skills.Select(skill => skill.Trigger)];
    }

    /// <summary>A struck boss drops ever faster to the depth of its patrol.</summary>
    void Sinking()
    {
        if (MFishTf.Position.Y > MActivityDepth)
            MFishTf.Position -= Vector3.UnitY * 10 * _beatTime * _beatTime;
        else
            ActFishBeatState = true;
        _beatTime += Time.Delta;
    }
}
