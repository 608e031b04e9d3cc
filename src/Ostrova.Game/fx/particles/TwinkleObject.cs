/*
 * Keeps a pool of five sparkles that Init builds once and that are reused from then on.
 * StartTwinkleEffect takes an idle slot and sets it at the rod's tip, and each call of
 * UpdateAfterLine turns it, pulses its scale and moves it along the line until it goes back to the
 * pool. Nothing here ticks by itself, so the owner has to call UpdateAfterLine, once the line has
 * its place for the frame. Before Init the pool is empty and a start does nothing.
 */
namespace Ostrova.Game;

/// <summary>Sparkles that run along the line from the rod's tip to the lure, five at most.</summary>
public sealed class TwinkleObject : Component
{
    const string SparklePath = "Satellite/Particle_SkillBlue";
    const int m_iMaxCnt = 5;
    const float SmallestScale = 0.5f;
    const float DepthPerSecond = 10;

    public float m_fRotationSpeed = -360;
    public float m_fScaleDnSpeed = 0.5f;
    public float m_fScaleUpSpeed = 3.5f;

    TWINKLE_EFFECT[] m_TwinkleEffect = [];

    public void Init()
    {
        // A second call would otherwise build five more nodes and lose hold of the first five.
        if (m_TwinkleEffect.Length > 0)
            return;
        m_TwinkleEffect = [.. Enumerable.Range(0, m_iMaxCnt).Select(CreateTwinkleEffect)];
        DisableTwinkleEffectAll();
    }

    /// <summary>Does nothing while all five are on the line.</summary>
    public void StartTwinkleEffect(FIGHTING_MSG message)
    {
        // With no idle slot the sparkle is dropped, not queued.
        if (Array.Find(m_TwinkleEffect, slot => !slot.m_bAlive) is not { } free)
            return;
        (free.m_bAlive, free.m_bScaleUp, free.m_bScaleDown, free.m_bAlphaDown) = (true, true, true, false);
        // The flags set above include m_bScaleDown, without which UpdateScale would return at once
        // and the sparkle would never grow.
        free.m_fScaleMax = PeakScale(message);
        free.m_tm.Position = GameRodCtrl.Instance.GetGuideToEnd().Position;
        free.Scale = SmallestScale;
        free.m_tm.Active = true;
    }

    public void UpdateAfterLine()
    {
        foreach (var slot in m_TwinkleEffect)
        {
            if (!slot.m_bAlive)
                continue;
            slot.m_tm.Rotate(new(0, 0, m_fRotationSpeed * Time.Delta));
            // UpdateTranslation raised this flag in the call before, so a sparkle rests at the end
            // of the line for one update before it is hidden.
            if (slot.m_bAlphaDown)
            {
                DisableTwinkleEffect(slot);
                continue;
            }
            UpdateScale(slot);
            UpdateTranslation(slot);
        }
    }

    public void DisableTwinkleEffectAll() => Array.ForEach(m_TwinkleEffect, DisableTwinkleEffect);

    /// <summary>A ramp over the slots from the line's colour towards yellow.</summary>
    public Color GetLineColor(int index) =>
        Color.Lerp(GameLineCtrl.Instance.matFishLine.Color, Color.Yellow, (float)index / m_iMaxCnt).WithAlpha(1);

    /// <summary>
    /// From ReelCombo_4 on, each step adds 0.4, so ReelCombo_6 gives 2.9 and ReelCombo_9 gives 4.1.
    /// This needs those messages to stay consecutive in the enum. ReelCombo_3 falls to the default
    /// of 1.7.
    /// </summary>
    static float PeakScale(FIGHTING_MSG message) =>
        message switch
        {
            FIGHTING_MSG.ReelCombo_1 => 1.3f,
            FIGHTING_MSG.ReelCombo_2 => 1.5f,
            >= FIGHTING_MSG.ReelCombo_4 and <= FIGHTING_MSG.ReelCombo_9 => 2.1f
                + 0.4f * (message - FIGHTING_MSG.ReelCombo_4),
            _ => 1.7f,
        };

    static void DisableTwinkleEffect(TWINKLE_EFFECT slot) =>
        (slot.m_bAlive, slot.m_tm.Position, slot.m_tm.Active) = (false, default, false);

    // Past the end of the line, the line answers with the origin.
    static void UpdateTranslation(TWINKLE_EFFECT slot)
    {
        // The step is taken in depth only, and the line then supplies the point at that depth, so
        // the sparkle follows its bends.
        var next = GameLineCtrl.Instance.GetIntersection(
            slot.m_tm.Position + new Vector3(0, 0, DepthPerSecond * Time.Delta)
        );
        // The origin has a depth of 0, so a depth under 0.001 is read as past the end, and the
        // sparkle is put on the end itself instead of jumping to the origin.
        slot.m_bAlphaDown = next.Z < 0.001f;
        slot.m_tm.Position = slot.m_bAlphaDown ? GameLineCtrl.Instance.GetEndLinePos() : next;
    }

    [Template(SparklePath)]
    static void BuildSparkle(Node root) =>
        root.Attach(
            new ParticleEmitter
            {
                SharedMaterial = Sparks.Glowing(FxTextures.Star),
                Loops = true,
                Rate = 18,
                Lifetime = 0.12f,
                Size = 0.2f,
                Angle = (0, 20),
                StartColor = Color.Hex(0x8FDFFF),
            }
        );

    TWINKLE_EFFECT CreateTwinkleEffect(int index) =>
        new(Resources.Load<Template>(SparklePath)!.Build($"{index}", Node));

    // One growing and one shrinking for each sparkle.
    void UpdateScale(TWINKLE_EFFECT slot)
    {
        if (!slot.m_bScaleDown)
            return;
        // With a peak of 1.7, growing from 0.5 at 3.5 a second takes about 0.34 seconds and
        // shrinking at 0.5 a second takes 2.4. Back at 0.5 the scale stays there for the rest of
        // the way.
        slot.Scale += (slot.m_bScaleUp ? m_fScaleUpSpeed : -m_fScaleDnSpeed) * Time.Delta;
        if (slot.Scale > slot.m_fScaleMax)
            (slot.Scale, slot.m_bScaleUp) = (slot.m_fScaleMax, false);
        else if (slot.Scale < SmallestScale)
            (slot.Scale, slot.m_bScaleUp, slot.m_bScaleDown) = (SmallestScale, true, false);
    }

    sealed class TWINKLE_EFFECT(Node node)
    {
        public readonly Node m_tm = node;
        public bool m_bAlive;
        public bool m_bScaleUp;

        // True while the scale still changes, either way.
        public bool m_bScaleDown;

        // True once it has reached the end of the line.
        public bool m_bAlphaDown;
        public float m_fScaleMax;

        /// <summary>
        /// The node itself stores the scale, so there is no second copy to keep in step.
        /// </summary>
        public float Scale
        {
            get => m_tm.LocalScale.X;
            set => m_tm.LocalScale = new(value, value, 1);
        }
    }
}
