/*
 * Shows the challenge's rules as one localised text. Open writes the text before it starts the
 * opening effect, and In binds the close button.
 */
namespace Ostrova.Game;

/// <summary>The hero challenge's rules.</summary>
public partial class ViewTiny_ActHeroActivity_Des : IView_Tiny
{
    const float SoundVolume = 0.3f;
    const int EnglishLineSpacing = 6;

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_lblTitle.Text = LocalizationFishS.Get("AHAct_Des");
        // English alone gets its own line spacing; other languages keep the layout's.
        if (LangS.IsEnglish)
            m_lblDesc.LineSpacing = EnglishLineSpacing;
    }

    public void Open()
    {
        m_lblDesc.Text = LocalizationFishS.Get("ActHero_Des");
        ViewEffectCtrl.Show_TinyA1(this);
    }

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicIn, SoundVolume);
        m_btnClose.onClick = _ => Close(null);
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicOut, SoundVolume);
        base.Out();
    }

    public void Close(Action? act) => ViewEffectCtrl.Close_TinyA1(this, act);

    public override void OnTinyEscape()
    {
        // During the tutorial the back key does nothing, which leaves the close button as this
        // window's own way out.
        if (!Tut_Switch.IsTutMode)
            Close(null);
    }
}
