namespace Ostrova.Game;

public static partial class FightUtil
{
    const float BossDamagePerLevel = 0.2f;
    const float HpLessonRelief = 0.1f;
    const float DistanceLessonRelief = 0.03f;

    public static float fequipDamage;

    /// <summary>The defence that the next damage step subtracts; it carries over from fight to fight.</summary>
    public static float fishDefense;

    /// <summary>The last draw for a critical hit.</summary>
    public static float ran;

    /// <summary>The hit points before the last <see cref="ChangeFishHp"/>.</summary>
    public static double fCurHP;
    public static Sub_DamageFloat? m_damageFloat;

    /// <summary>The fish's hit points. A world boss keeps its last one.</summary>
    public static double fCurHp
    {
        get => TargetFishing.m_fCurHP;
        set => TargetFishing.m_fCurHP = value <= 0 && ka_ActHeroFishing.isWorldBoss ? 1 : value;
    }

    static float BossFactor =>
        ka_ActHeroFishing.isWorldBoss ? 1 + BossDamagePerLevel * WorldBossActivity.CurrActivity.DamageUpLv : 1;

    /// <summary>One frame of reeling damage, for a rotation in degrees.</summary>
    public static void ChangeFishHp(float rotation)
    {
        fCurHP = fCurHp;
        fCurHp = fCurHP - Dealt(UpdateDamage(rotation));
        FightingProcData.fDamage += fCurHP - fCurHp;
        ClampHitPoints();
    }

    public static float UpdateDamage(float rotation)
    {
        float turns = SetRotCricle(rotation);
        ApplyDayBonus();

        fequipDamage = fEqPow * ka_SpecialData.fDamageConst * turns - fishDefense;
        if (VSROfI > 0)
            fequipDamage *= VSROfI;
        fishDefense = NewFishData.Instance.DEFENSE * turns - LessonRelief();
        TryCriticalHit();

        return fequipDamage = Tut_Switch.sm_bTutDistance ? 0 : AtLeastZero(fequipDamage);
    }

    /// <summary>Deals a drag or skill hit and shows its number.</summary>
    public static void ReduceFishHp(float damage)
    {
        m_damageFloat = Sub_DamageFloat.Instance;
        damage = FightingProcData.fSkillOrDragDamage = AtLeastZero(damage);
        fCurHp -= Dealt(damage);
        SubCtrl_HpSDamage.Instance.HPValueTo();

        float shown = damage * ShownPerHitPoint * Rng.Range(0.95f, 1.05f) * BossFactor;
        m_damageFloat.DamageSkillRunning((int)MathF.Round(shown));
        ClampHitPoints();
    }

    public static void RefeshStunDGM() => ka_EquipInfo.GetCurEquip.GetStunDGM();

    /// <summary>Drains a tenth of the full hit points a second, down to 14 %.</summary>
    public static void UpdateHp()
    {
        fCurHp -= TargetFishing.m_fHP * 0.1 * Time.Delta * BossFactor;
        if (fCurHp < TargetFishing.m_fHP * 0.15)
            fCurHp = TargetFishing.m_fHP * 0.14;
    }

    static double Dealt(float damage) => Math.Round((double)(damage * BossFactor), 3);

    static void ClampHitPoints()
    {
        if (fCurHp < 0)
            fCurHp = 0;
    }

    /// <summary>Without a bonus for this time of day the power stays as it was.</summary>
    static void ApplyDayBonus()
    {
        float bonus = SceneEnvCtrl.Instance.OrNull()?.m_eCurrDayState switch
        {
            DayState.wanshang => ka_EquipInfo.m_fPower_Night,
            DayState.bangwan => ka_EquipInfo.m_fPower_NightFall,
            DayState.baitian => ka_EquipInfo.m_fPower_Light,
            _ => 0,
        };
        if (bonus > 0)
            ka_EquipInfo.m_fPower = ka_EquipInfo.m_fPower_Original + bonus;
    }

    static float LessonRelief()
    {
        if (!InLesson || IsBeatenOrNear)
            return 0;
        return Tut_Switch.sm_bTutHP ? HpLessonRelief : DistanceLessonRelief;
    }

    static void TryCriticalHit()
    {
        if (PVECRL <= 0 || PVECRLMultiple <= 0)
            return;
        ran = Rng.Value;
        if (PVECRL <= ran)
            return;

        FightingProcData.isCRL = true;
        TargetFishing.m_iCRLTime++;
        SkillManager.CRL();
        fequipDamage *= PVECRLMultiple;
    }
}
