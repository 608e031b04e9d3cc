/*
 * Gives the fishing scene one sound player and passes the scene's sound calls on to it. LoadSound
 * creates m_SoundObject and has to run before the methods that play, pause or stop environment and
 * fighting sounds. StopEffectSound, and the methods built on it, do nothing while there is no
 * player.
 */
namespace Ostrova.Game;

public partial class InGameCoreCtrlV2
{
    [field: SetLater]
    public VoiceCtrl_EtcS m_SoundObject { get; private set; } = null!;

    public void LoadSound()
    {
        PreStart.GoCoroutine(VoiceCtrl_UIS.Instance.AudioBGMStop());
        var goSound = new Node("SoundForInGame");
        m_SoundObject = goSound.Add<VoiceCtrl_EtcS>();
        m_SoundObject.Init(ka_SCENE_PROC.InGame, goSound);
    }

    public void PlayEnvirSound() => m_SoundObject.PlayEnvirSound(Sound_Type.Ingame_Enviro);

    public void StopEnvirSound() => m_SoundObject.StopEnvirSound(Sound_Type.Ingame_Enviro);

    public void PlayFightingSound() => m_SoundObject.PlayFightingSound();

    public void StopFightingSound() => m_SoundObject.StopFightingSound();

    public void PauseFightingSound() => m_SoundObject.PauseFightingSound();

    /// <param name="isShort">Whether a sound that is still playing starts again.</param>
    public void PlayEffectSound(INGAME_EFFECT_SOUND eSound, float volume = 1, bool isShort = false) =>
        m_SoundObject.PlayEffectSound(eSound, volume, isShort);

    public void StopEffectSound(INGAME_EFFECT_SOUND ies) => m_SoundObject.OrNull()?.StopEffectSound(ies);

    public void SafePlayEffectSound(INGAME_EFFECT_SOUND eSound) => PlayEffectSound(eSound);

    public void SafeStopEffectSound(INGAME_EFFECT_SOUND eSound) => StopEffectSound(eSound);

    public void SafeStopAllEffectSound()
    {
        // Walks the enum's values from 0 up to, but not including, EFFECT_SOUND_MAX, so a new
        // effect must come before that entry to be stopped here.
        for (INGAME_EFFECT_SOUND sound = 0; sound < INGAME_EFFECT_SOUND.EFFECT_SOUND_MAX; sound++)
            StopEffectSound(sound);
    }

    public void ChangeSoundVolume()
    {
        // Each volume is adjusted only while its switch is on. SetData is read without a null
        // check, so the settings must be loaded first.
        if (ka_UserInfo.SetData.m_bBgMusic)
            m_SoundObject.AdjustVolumeBGM(ka_SCENE_PROC.InGame);
        if (ka_UserInfo.SetData.m_bEffect)
            m_SoundObject.AdjustVolumeSFX(ka_SCENE_PROC.InGame);
    }
}
