/*
 * Sends both buttons to the same exit and adds a sound to opening, closing and escape.
 */
namespace Ostrova.Game;

/// <summary>The result of a purchase, as a plain popup.</summary>
public partial class ViewTiny_PayResult : IView_Tiny
{
    const float SoundVolume = 0.3f;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_btnOk.onClick = m_btnClose.onClick = _ => Out();
    }

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, SoundVolume);
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, SoundVolume);
        base.Out();
    }

    public override void OnTinyEscape()
    {
        // Returning before the base call keeps an escape during a tutorial from sounding or
        // reaching the base class's handling.
        if (Tut_Switch.IsTutMode)
            return;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, SoundVolume);
        base.OnTinyEscape();
    }
}
