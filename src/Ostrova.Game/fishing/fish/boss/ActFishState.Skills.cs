namespace Ostrova.Game;

public abstract partial class ActFishState
{
    const float MaxEnergy = 100;

    // Damage stops at one hit point of the world boss; there it ends the fight with its first skill.
    const double LastHitPoint = 1.1;
    const float ForcedCooling = 120;

    public List<ActFishSkillAndAnim> MFishActionList = [];

    /// <summary>The point from which the ready skill's distances are measured.</summary>
    public Vector3 SKilPosTag;

    public float MEnergy;

    /// <summary>The energy gained in a second starts at this, and rises by <see cref="MenergyIncreasing"/> every <see cref="TimeInterval"/> seconds.</summary>
    public float MenergyAddDefult;

    public int MenergyIncreasing;
    public int TimeInterval = 30;
    public float MEnergyAddRate;

    float _mTime;
    Routine? m_cor;

    public float energy
    {
        get => MEnergy;
        set => MEnergy = Maths.Clamp(value, 0, MaxEnergy);
    }

    public float energyAddRate
    {
        get => MEnergyAddRate;
        set => MEnergyAddRate = value;
    }

    public List<ActFishSkillAndAnim> list_FishActionList => MFishActionList;
    public List<ActFishSkillAndAnim> list_GetAllCanUseSkill { get; } = [];
    public ActFishSkillAndAnim? ReadySkill { get; set; }

    /// <summary>Turns to the player at once, if the skill asks for it, and casts it on the spot.</summary>
    public virtual void InitActFishSkillState()
    {
        if (ReadySkill!.IsLookAtPlayer)
            MFishTf.LookAt(MPlayerTf.Position with { Y = ReadySkill.AttackDistance.Z });
        StartSkill();
        UpDatAction = static () => { };
    }

    /// <summary>Gains a frame's energy, and readies the cheapest skill that is cooled and affordable.</summary>
    public void GetAllCanUseSkill()
    {
        energy += Time.Delta * MEnergyAddRate;
        if (ReadySkill != null)
            return;
        if (ka_ActHeroFishing.isWorldBoss && TargetFishing.m_fCurHP is > 0 and <= LastHitPoint)
        {
            ReadySkill = MFishActionList[0];
            ReadySkill.SkillCoolingCurr = ForcedCooling;
            ka_Debugger.Log(ReadySkill.SkillName);
            return;
        }
        list_GetAllCanUseSkill.Clear();
        foreach (var skill in MFishActionList)
        {
            if (skill.IsCooled && skill.EnergyConsumption <= MEnergy)
                list_GetAllCanUseSkill.Add(skill);
        }
        if (list_GetAllCanUseSkill.Count == 0)
            return;
        ReadySkill = list_GetAllCanUseSkill.MinBy(skill => skill.EnergyConsumption)!;
        SKilPosTag = CastingPoint(ReadySkill.LookX);
    }

    /// <summary>Called by an event of the skill's clip.</summary>
    public void SkillDamage()
    {
        if (ReadySkill == null)
            return;
        Mitigation = ReadySkill.Mitigation;
        if (ReadySkill.Damage != 0)
            Ctrl.Boss.BossAttackPersion_HP(ReadySkill.Damage);
    }

    public IEnumerator PlaySound(INGAME_EFFECT_SOUND[] sounds, float[] times)
    {
        for (int i = 0; i < sounds.Length; i++)
        {
            yield return Wait.Seconds(i == 0 ? times[0] : times[i] - times[i - 1]);
            FishSurroundings.PlaySound(sounds[i]);
        }
    }

    /// <summary>A skill whose trigger and clip have the same name.</summary>
    protected static ActFishSkillAndAnim Skill(
        string clip,
        float damage,
        float energy,
        float cooling,
        (float At, INGAME_EFFECT_SOUND Sound)[] sounds,
        string? name = null,
        float hitAt = 0.55f
    ) =>
        new()
        {
            SkillName = name ?? clip,
            AnimName = $"{clip}-{clip}",
            Damage = damage,
            ActionTime = hitAt,
            EnergyConsumption = energy,
            SkillCooling = cooling,
            // A finisher costs nothing, so its cooling is the fight's time limit.
            SkillCoolingCurr = name == ActFishSkillAndAnim.Finisher ? 0 : cooling,
            Sound = [.. sounds.Select(cue => cue.Sound)],
            SoundTime = [.. sounds.Select(cue => cue.At)],
        };

    protected void StartSkill()
    {
        var skill = ReadySkill!;
        energy -= skill.EnergyConsumption;
        skill.SkillCoolingCurr = 0;
        MAnim.SetTrigger(skill.Trigger);
        FishAnimY.CurrState = skill.Trigger;
        FishAnimY.OnExitDic.TryAdd(skill.Trigger, () => EndSkill(skill));
        m_cor = StartRoutine(PlaySound(skill.Sound, skill.SoundTime));
        if (skill.IsSkll && ka_FishAni.GetClip(MAnim, skill.DamageClip) is { Events.Count: 0 } clip)
            clip.Event(clip.Length * skill.ActionTime, nameof(SkillDamage));
    }

    /// <summary>Says whether the boss is within the skill's distances; if not, makes it head there.</summary>
    protected bool SeekCastingRange(ActFishSkillAndAnim skill)
    {
        var (nearest, farthest, height) = (skill.AttackDistance.X, skill.AttackDistance.Y, skill.AttackDistance.Z);
        var point = SKilPosTag with { Y = height };
        float distance = Vector3.Distance(MFishTf.Position, point);
        if (distance > farthest)
            MTargetPos = point;
        else if (distance < nearest)
            MTargetPos = (2 * MFishTf.Position - SKilPosTag) with { Y = height };
        return distance > nearest && distance < farthest;
    }

    void EndSkill(ActFishSkillAndAnim skill)
    {
        if (skill.SkillName == ActFishSkillAndAnim.Finisher)
            return;
        ActFishSkillState = true;
        StopRoutine(m_cor);
    }

    void Recover()
    {
        _mTime += Time.Delta;
        MEnergyAddRate = MenergyAddDefult + MenergyIncreasing * (int)(_mTime / TimeInterval);
        foreach (var skill in MFishActionList)
        {
            if (skill.SkillCoolingCurr < skill.SkillCooling)
                skill.SkillCoolingCurr = MathF.Min(skill.SkillCoolingCurr + Time.Delta, skill.SkillCooling);
        }
    }

    /// <summary>Where a tangent from a boss straight ahead touches the circle round the player. Inside the circle there is none.</summary>
    Vector3 CastingPoint(float radius)
    {
        float ahead = radius * radius / Vector3.Distance(MFishTf.Position, MPlayerTf.Position);
        float aside = MathF.Sqrt(MathF.Max(radius * radius - ahead * ahead, 0));
        return MPlayerTf.Position + MPlayerTf.Forward * ahead + MPlayerTf.Right * aside;
    }
}
