namespace Ostrova.Game;

/// <summary>The standard tension bar: an arc that sinks and shakes while the reel turns.</summary>
public partial class SubCtrl_STension : TensionBar
{
    const int MaxShrinkFrames = 7;
    const float ShakeRate = 45,
        LineBlinkSeconds = 0.15f;

    public static SubCtrl_STension? _instance;

    static readonly Vector2 m_vAngleIncVal = new(69, 83);
    static readonly Vector2 PullShake = new(1.5f, 0.7f),
        LossShake = new(3, 1.4f);

    /// <summary>Up to each tension, the pointer's height is the tension times this factor.</summary>
    static readonly (float Tension, float Factor)[] PointerHeights =
    [
        (0.1f, 100),
        (0.2f, 110),
        (0.3f, 96.7f),
        (0.4f, 80),
        (0.5f, 70),
        (0.6f, 50.7f),
        (0.7f, 30.428f),
        (0.8f, 10.25f),
        (0.9f, -7.7f),
        (1, -25),
    ];

    AngerParticles mAngerpar = null!;
    Vector2 m_vAngle;
    float fMark_Y;
    float lightTimer = LightStepSeconds;
    float m_fAccumTime;

    public SubCtrl_STension() => vReelOnMax = new(0, -50, 0);

    /// <summary>The bar of this fight; null outside a fishing scene. Reading it switches that bar on and the other off.</summary>
    public static ISubCtrl_Tension Instance
    {
        get
        {
            // The fight panel asks while it is being created, before the bars could announce themselves.
            var standard = _instance = _instance.OrNull() ?? Node.FindAny<SubCtrl_STension>();
            var straight = SubCtrl_WorldBossTension._instance =
                SubCtrl_WorldBossTension._instance.OrNull() ?? Node.FindAny<SubCtrl_WorldBossTension>();
            var isStraight = ka_ActHeroFishing.isWorldBoss || KaUtil.IsShowFightingStyle();
            standard.OrNull()?.Node.Active = !isStraight;
            straight.OrNull()?.Node.Active = isStraight;
            return isStraight ? straight! : standard!;
        }
    }

    public override Sprite? BorderRed
    {
        get => m_sprScreen;
        set { }
    }

    protected override Vector2[] ZoneMarks { get; } =
    [new(186, -31), new(165, -15), new(148, -3), new(127, 7), new(106, 16), new(86, 21), new(65, 28)];

    protected override bool ShowsLoss => CatchCount > TensionLessonCatch || GoUtilS.IsSkipTut();

    public override void In()
    {
        (mTm.LocalScale, isInfoDown) = (Vector3.One, false);
        (m_sprReel.Picture, tension_ReelHandle.Active) = (REELNORMAL, true);
        base.In();
        PrepareLessons();
    }

    public override void Out()
    {
        FightPanel.Action_SkillSpeedUp(false);
        base.Out();
    }

    public override void JudgeBegin_TensionEffect()
    {
        mAngerpar.Play();
        base.JudgeBegin_TensionEffect();
    }

    /// <summary>One frame of blinking the zone's boundary while the tension is short of it.</summary>
    public void AngerLineShinCtrl()
    {
        if (ka_EquipInfo.m_fCurTensRate >= ka_InGameData.fPowerZoneRatio)
            m_AngerMarkLine.Picture = ZoneLine;
        else if ((m_fAccumTime += Time.Delta) > LineBlinkSeconds)
            (m_fAccumTime, m_AngerMarkLine.Picture) = (
                0,
                m_AngerMarkLine.Picture == ZoneLine ? "AngerPos_Line_2" : ZoneLine
            );
    }

    /// <summary>One frame of shaking as hard as the reel is being turned.</summary>
    public void _FollowShake()
    {
        pos = Math.Min(pos + 1, MaxShrinkFrames);
        Shake(PullShake * fReelRotTime);
    }

    /// <summary>The fight panel hides the bar with itself, so there is nothing to do.</summary>
    public void Hide() { }

    protected override void OnCreated()
    {
        _instance = this;
        FitEnglishBubble();
        // The sparks are drawn first in the middle of a fight, which would otherwise wait there for their drawing's code.
        if (mAngerpar.particleSys.OrNull()?.SharedMaterial is { } sparks)
            Gpu.Prepare(sparks);
    }

    protected override void Step()
    {
        if (defeatShake)
            Shake(LossShake);
        base.Step();
        if (CatchCount > 1)
            KaUtil.TimerUtil(ref lightTimer, LightStepSeconds, null, StepLightStrip);
        if (Tut_Switch.sm_bTutCombo)
            ComboTutCtrl();
        if (isInfoDown)
            UpdateInfo_Down();
    }

    protected override void FollowReel(bool isTurning)
    {
        base.FollowReel(isTurning);
        Strain(isTurning, vReelOnMax with { Y = fReelRotTime * vReelOnMax.Y });
    }

    protected override float PointerHeight()
    {
        foreach (var (tension, factor) in PointerHeights)
        {
            if (TensionValue <= tension)
                return fMark_Y = TensionValue * factor;
        }
        return fMark_Y;
    }

    protected override IEnumerator ShowSlack()
    {
        (m_sprReel.Picture, M_looseDefeat.Active) = (REELBREAK, true);
        yield return Wait.Seconds(0.3f);
        (tension_ReelHandle.Active, defeatShake) = (false, true);
        yield return Wait.Seconds(0.5f);
        M_looseDefeat.Active = false;
    }

    void Strain(bool isPulled, Vector3 offset)
    {
        if (isPulled)
            _FollowShake();
        else
            mTmShake.LocalScale = Vector3.One;
        mTm.LocalPosition = vTensionCurrent = offset;
    }

    void Shake(Vector2 reach)
    {
        m_vAngle += m_vAngleIncVal * (Time.Delta * ShakeRate);
        m_vAngle = new(m_vAngle.X % 360, m_vAngle.Y % 360);
        // Two scalar sines: the vector one costs the fight's first shake a long compile.
        var angle = m_vAngle * Maths.DegToRad;
        mTmShake.LocalPosition = new(new Vector2(MathF.Sin(angle.X), MathF.Sin(angle.Y)) * reach, 0);
        var scale = 1 - reach.Y * 0.1f * pos / MaxShrinkFrames;
        mTmShake.LocalScale = scale > 0.3f ? new(scale, scale, 1) : Vector3.One;
    }

    void UpdateInfo_Down()
    {
        var scale = MathF.Max(mTm.LocalScale.X - 5 * Time.Delta, 0);
        mTm.LocalScale = mTm.LocalScale with { X = scale, Y = scale };
    }
}
