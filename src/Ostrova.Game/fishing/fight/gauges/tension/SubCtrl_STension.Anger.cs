/*
 * Fits the shared anger meter to the standard bar by overriding its hooks: it raises gains by a
 * bonus, marks the filled meter in the tension lesson, and plays a sound from the offer of a
 * release until the release or the fish's death.
 */
namespace Ostrova.Game;

public partial class SubCtrl_STension
{
    /// <summary>
    /// Means that no bonus is set. It needs its own test, since 1 + -1 would turn every gain into
    /// 0.
    /// </summary>
    const float NoBoost = -1;

    protected override bool IsReleaseBarred => Tut_Switch.sm_bTutDistance || Tut_Switch.sm_bTutHP;

    /// <summary>Only the second style of reel control has a sound for the full meter.</summary>
    static bool HumsWhenFull => !ka_UserInfo.BoolAorBDragAnger;

    /// <summary>
    /// A bonus of 0.2 turns a gain of 10 into 12, but only while ValidFishNum is above 0.
    /// </summary>
    public override void DizzyDamage(float amount)
    {
        var isBoosted = ViewTiny_ADSAddition.AddNuQi != NoBoost && ViewTiny_ADSAddition.ValidFishNum > 0;
        base.DizzyDamage(isBoosted ? amount * (1 + ViewTiny_ADSAddition.AddNuQi) : amount);
    }

    protected override void OnAngerFilled()
    {
        if (Tut_Switch.sm_bTutTension)
            (TargetFishing.Time_AngerTip, TargetFishing.isFreeAngerSkill) = (ToolTime.SerTimeNewest, true);
    }

    protected override void OnReleaseOffered()
    {
        if (HumsWhenFull)
            PlaySound(INGAME_EFFECT_SOUND.PowerMax, 0.75f);
    }

    protected override void OnAwaitingRelease()
    {
        var isAlive = TargetFishing.m_fCurHP > 0;
        if (!isAlive)
            StopHum();
        Reel.Show(MAIN_PANEL_CTRL.StunDir, isAlive);
    }

    protected override void OnReleased() => StopHum();

    static void StopHum()
    {
        if (HumsWhenFull)
            FSMManager.Instance.GetGameCoreCtrl().StopEffectSound(INGAME_EFFECT_SOUND.PowerMax);
    }
}
