namespace Ostrova.Game;

/// <summary>What one skill of the hero challenge's monster does; the fight uses it, the player only reads it.</summary>
public partial class ViewTiny_ActHeroSkill : IView_Tiny
{
    const float SoundVolume = 0.3f;
    const int EnglishHeadingWidth = 280;

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_lblTitle.Text = LocalizationFishS.Get("Skill_Des");
        if (LangS.IsEnglish)
            m_lblTitle.Width = EnglishHeadingWidth;
    }

    public override void In()
    {
        base.In();
        ViewInner_CommTops.Instance.SetPanelDepth(false, mPanel.Depth);
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicIn, SoundVolume);
        m_btnClose.onClick = _ => Close(null);
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicOut, SoundVolume);
        base.Out();
    }

    /// <summary>Shows a skill by its key, as "AHSkill_Monster2_4": the monster is its third character from the end.</summary>
    public void Open(string key)
    {
        m_sprIcon.Picture = key;
        var (monster, skill) = TextKeys(key);
        m_lblName.Text = LocalizationFishS.Get(monster);
        m_lblDesc.Text = LocalizationFishS.Get(skill);
        ViewEffectCtrl.Show_TinyA1(this);
    }

    public static (string Name, string Description) TextKeys(string key)
    {
        char monster = key.Length >= 3 ? key[^3] : '1';
        char skill = key.Length >= 1 ? key[^1] : '1';
        return ($"Fish_10_0{monster}_skillname_0{skill}", $"Fish_10_0{monster}_skilldes_0{skill}");
    }

    public void Close(Action? act) => ViewEffectCtrl.Close_TinyA1(this, act);

    public override void OnTinyEscape()
    {
        if (!Tut_Switch.IsTutMode)
            Close(null);
    }
}
