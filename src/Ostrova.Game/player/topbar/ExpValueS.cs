namespace Ostrova.Game;

/// <summary>The level and its experience bar. During play the level rises only here, as the bar fills.</summary>
public class ExpValueS : RoleValue
{
    const int BarHeight = 16;
    const int FillingBarHeight = 25;
    const float FillSeconds = 1;
    const float LockSeconds = 0.15f;

    public Label m_lblLevel = null!;
    public Label m_lblLevelPercent = null!;
    public ProgressBar m_sprLevelPercent = null!;

    /// <summary>The word for "level", where the template shows it apart.</summary>
    public Label? m_level;
    public Label m_MaxLevel = null!;

    /// <summary>Glitters while the bar fills.</summary>
    public Node? psrticle;

    int m_iLastLevel;

    // What the bar stands for, which stops at the end of the level until the level has risen.
    int m_CurrExp = -1;
    int m_RealExp = -1;

    static double risesAt = double.NegativeInfinity;

    /// <summary>The bar is filling up to a new level, whose window is about to open.</summary>
    public static bool IsAboutToRise => Time.Now <= risesAt;

    static SaveData_User Profile => ka_UserInfo.UserData;

    public float LevelPercentFillAmount
    {
        get => m_sprLevelPercent.Value;
        set => m_sprLevelPercent.Value = Profile.m_fExpPercent = value;
    }

    protected override void OnEnabled()
    {
        if (Profile == null)
            return;
        base.OnEnabled();
        UpdateExpForReshow();
        LevelUpQueue.Offer();
    }

    public override Vector3 GetParticlePoint() => m_lblLevel.Node.Position;

    public override void ChangeValue(int value, int changeValue, bool isJewel, bool isEnergy) =>
        ExpValueTo(m_RealExp = value);

    public void ExpValueTo(int exp)
    {
        if (exp == m_CurrExp)
            return;
        int level = Profile.m_nLevel;
        int levelEnd = ka_GameData.GetMaxExp(level);
        m_CurrExp = Math.Min(exp, levelEnd);
        bool levelUp = exp >= levelEnd && level < Profile.m_nLevelMax;
        PreStart.Instance.StartRoutine(SetExpAfter(ka_GameData.GetExpPercent(level, exp), levelUp));
    }

    public IEnumerator SetExpAfter(float nextPercent, bool levelup)
    {
        if (levelup)
        {
            View_Masks.Instance.LockSecond(LockSeconds);
            risesAt = Time.Now + LockSeconds + FillSeconds;
        }
        yield return null;
        if (this == null)
            yield break;
        ShowLevel(Profile.m_nLevel);
        MoveBar(nextPercent);
        Jolt(m_lblLevelPercent.Node);
        ShowPercent(nextPercent);

        yield return Wait.Seconds(FillSeconds);
        // Should the widget be gone by now, the next one to appear raises the level.
        if (levelup && this != null)
            RaiseLevel();
    }

    public void UpdateExpForReshow()
    {
        m_iLastLevel = Profile.m_nLevel;
        m_CurrExp = Profile.m_iExp;
        LevelPercentFillAmount = ka_GameData.GetExpPercent(Profile.m_nLevel, Profile.m_iExp);
        ShowPercent(LevelPercentFillAmount);
        ShowLevel(Profile.m_nLevel);
        if (m_level != null)
            m_level.Key = "_Shop_Grade";
    }

    /// <summary>Tells the channels that track roles of the new level, which they read from the profile.</summary>
    public static void UploadInfoByLevel(int level) => SDK.RoleReports?.OnLevelReached();

    void RaiseLevel()
    {
        TargetFishing.Index_AnimUpgrade = 0;
        int level = Profile.m_nLevel + 1;
        int earned = ka_GameData.GetLevelByExp(Profile.m_iExp);
        if (earned < level)
        {
            ka_Debugger.LogError($"incorrect now_level : {level} -> correct level : {earned}");
            level = earned;
        }
        ShowLevel(level);
        Jolt(m_lblLevel.Node);
        if (m_iLastLevel < level)
        {
            m_iLastLevel = level;
            ka_UserInfo.SetLevel(level);
            RestartBar();
            LevelUpQueue.Add(level);
            ka_EquipInfo.RefreshUserDamage();
        }
        UploadInfoByLevel(level);
    }

    // The rest of the experience fills the new level's bar, and may start the next rise.
    void RestartBar()
    {
        Tween.KillAll(m_sprLevelPercent, complete: true);
        LevelPercentFillAmount = 0;
        ShowPercent(0);
        m_CurrExp = -1;
        ExpValueTo(m_RealExp);
    }

    void MoveBar(float target)
    {
        Tween.KillAll(m_sprLevelPercent, complete: true);
        if (target == LevelPercentFillAmount)
            return;
        var steps = new Sequence(m_sprLevelPercent).Then(() => ShowFilling(true));
        if (target > LevelPercentFillAmount)
            steps.Then(FillTo(target, FillSeconds));
        else
            steps.Then(FillTo(1, 0.9f)).Then(() => LevelPercentFillAmount = 0.01f).Then(FillTo(target, 0.1f));
        steps.Then(() => ShowFilling(false));
    }

    Tween FillTo(float target, float seconds) =>
        Tween.To(
            m_sprLevelPercent,
            null,
            () => LevelPercentFillAmount,
            fill => LevelPercentFillAmount = fill,
            target,
            seconds
        );

    void ShowFilling(bool filling)
    {
        m_sprLevelPercent.Foreground!.Height = filling ? FillingBarHeight : BarHeight;
        if (psrticle != null)
            psrticle.Active = filling;
    }

    void ShowPercent(float fraction) => m_lblLevelPercent.Text = $"{(int)(fraction * 100)}%";

    void ShowLevel(int level)
    {
        bool atCap = level >= Profile.m_nLevelMax;
        bool isIos = !SinglPay.bShowCheseSprite();
        m_lblLevel.Text = (isIos ? "LV " : LocalizationFishS.Get("_Shop_Grade")) + Math.Min(level, Profile.m_nLevelMax);
        m_MaxLevel.Node.Active = atCap;
        m_MaxLevel.Key = "_LevelMax";
        if (atCap && !isIos)
            m_lblLevelPercent.Node.Active = false;
    }

    static void Jolt(Node label) =>
        new Sequence(label)
            .Then(label.ScaleTo(1.5f, 0.06f))
            .Then(label.ScaleTo(0.85f, 0.07f))
            .Then(label.ScaleTo(1, 0.07f));
}
