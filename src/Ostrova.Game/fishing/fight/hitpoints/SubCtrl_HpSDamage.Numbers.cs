namespace Ostrova.Game;

public partial class SubCtrl_HpSDamage
{
    const float NumberInterval = 0.5f;

    /// <summary>Seconds since the last damage number.</summary>
    public float m_iDamageTime;

    /// <summary>Seconds between damage numbers.</summary>
    public float m_iRateDmgTime = NumberInterval;
    public float m_iRateDmgTimeOriginal = NumberInterval;
    public float RateDmg;
    public float RateDmgOriginal;

    /// <summary>The last damage number.</summary>
    public int fDamage;

    /// <summary>It lies outside this gauge, which fades during a jump, just when a drag earns its number.</summary>
    public Sub_DamageFloat m_damageFloat => Sub_DamageFloat.Instance;

    public void ChangeRateDmgAndTime(float rate, float interval) => (RateDmg, m_iRateDmgTime) = (rate, interval);

    public void RestoreRateDmgAndTime() =>
        ChangeRateDmgAndTime(
            RateDmgOriginal,
            m_iRateDmgTimeOriginal * ka_FishDefData.fFishHPSpeed(TargetFishing.FishState)
        );

    /// <summary>Once in each interval, turns the damage reeled off since the last number into the next.</summary>
    public void JudgeDamage()
    {
        if (TargetFishing.FishState == FSMRule.DizzyCycle_R)
            return;
        m_iDamageTime += Time.Delta;
        if (m_iDamageTime < m_iRateDmgTime)
            return;
        m_iDamageTime = 0;

        fDamage = (int)Math.Round(FightingProcData.fDamage * FightUtil.ShownPerHitPoint);
        SprhpLigntCtrl(fDamage >= 1);
        if (fDamage < 1)
            return;

        if (FightingProcData.isCRL)
            ShowCriticalNumber();
        else
            m_damageFloat.DamageNormalRunning(fDamage);
        FightingProcData.isCRL = false;
        FightingProcData.fDamage_TOSKILL = fDamage;
        FightingProcData.fDamage = 0;
    }

    /// <summary>Makes a floating text for a buff.</summary>
    public Label CreateUILable(string text, Node parent)
    {
        var node = Resources.Instantiate(FloatingTextPath, parent);
        var label = node.GetInChildren<Label>()!;
        label.Text = text;
        KaUtil.SetTextEffect(label, isBold: true, isItalic: true, isShadow: false, 0, 0);
        node.LocalPosition = new Vector3(Rng.Range(-215, -150), 0, 0);
        node.LocalScale = Vector3.One;
        return label;
    }

    void ShowCriticalNumber()
    {
        HpProgressAnimCtrl();
        m_damageFloat.DamageCRLRunning(fDamage);
        if (ka_UserInfo.BoolAorBDragAnger)
            Ctrl.Core.PlayEffectSound(INGAME_EFFECT_SOUND.SndCrit, 1, false);
    }
}
