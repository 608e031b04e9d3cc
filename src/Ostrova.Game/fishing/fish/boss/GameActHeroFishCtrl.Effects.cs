using static Ostrova.Game.BossWaterEffect;

namespace Ostrova.Game;

public sealed partial class GameActHeroFishCtrl
{
    const float FlashStrength = 0.68f;
    const float FaintestFlash = 0.05f;
    const float SplashSeconds = 1;

    public Node[] waterFxFoll = [];
    public ColorAdjustEffect? m_CarmeraEffect;

    // Whether the mouth is above the water, now and at the last check.
    bool inTop;
    bool curInTop;

    // The ages of the surfacing splash and of the dive splash.
    float waterTime;
    float waterTime1;

    public Node Effect(BossWaterEffect kind) => waterFxFoll[(int)kind];

    /// <summary>Shows the dive or surfacing splash at the mouth, or keeps it showing.</summary>
    public void ShowSplash(BossWaterEffect kind)
    {
        Effect(kind).Position = GetLureDummyPosition() with { Y = 0 };
        Effect(kind).Active = true;
        (kind == Surfacing ? ref waterTime : ref waterTime1) = 0;
    }

    protected override void Tick()
    {
        FadeFlash();
        if (tmLureDummy == null)
            return;
        inTop = GetLureDummyPosition().Y >= 0;
        if (!ka_ActHeroFishing.isWorldBoss)
            StirWater();
    }

    void Flash() => m_CarmeraEffect.OrNull()?.colorRange = FlashStrength;

    void FadeFlash()
    {
        if (m_CarmeraEffect == null)
            return;
        float strength = m_CarmeraEffect.colorRange;
        m_CarmeraEffect.colorRange = MathF.Abs(strength) < FaintestFlash ? 0 : Maths.Lerp(strength, 0, Time.Delta);
    }

    void StirWater()
    {
        if (inTop != curInTop)
            ShowSplash(inTop ? Surfacing : Dive);
        curInTop = inTop;
        Age(Surfacing, ref waterTime);
        Age(Dive, ref waterTime1);
        Effect(Trail).Position = tmTail != null ? tmTail.Position : Vector3.Zero;
        Effect(Trail).Active = inTop;
    }

    void Age(BossWaterEffect splash, ref float age)
    {
        age += Time.Delta;
        if (age > SplashSeconds)
            Effect(splash).Active = false;
    }

    /// <summary>Makes the effects when the scene's first boss comes, as most scenes never see one.</summary>
    void PrepareEffects()
    {
        if (m_CarmeraEffect != null)
            return;
        m_CarmeraEffect = Ctrl.Camera.MainCamera.Node.GetOrAdd<ColorAdjustEffect>();
        m_CarmeraEffect.m_Color = Color.Hex(0xE5281C);
        waterFxFoll = [.. Enum.GetValues<BossWaterEffect>().Select(kind => BossSparks.Build(kind, Node))];
    }
}
