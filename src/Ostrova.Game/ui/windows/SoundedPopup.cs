namespace Ostrova.Game;

/// <summary>
/// A popup that sounds as it opens and as it closes, and is destroyed when it closes. Derive the next such window from
/// it rather than writing the sounds again; a quieter one says so through <see cref="SoundVolume"/>.
/// </summary>
public abstract class SoundedPopup : IView_Tiny
{
    /// <summary>How loud the opening and closing sounds are.</summary>
    protected virtual float SoundVolume => VoiceCtrl_UIS.UsualVolume;

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, SoundVolume);
    }

    /// <summary>Whether the closing sound starts once the window has closed, rather than as it begins to.</summary>
    protected virtual bool SoundsOnceClosed => false;

    public override void Out()
    {
        if (!SoundsOnceClosed)
            VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, SoundVolume);
        base.Out();
        if (SoundsOnceClosed)
            VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, SoundVolume);
    }

    protected override void OnCreated()
    {
        bDestroyOnClose = true;
        base.OnCreated();
    }
}
