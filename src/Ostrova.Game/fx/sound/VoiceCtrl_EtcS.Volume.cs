/*
 * Sets the volume of a scene's sources from the option sliders, which are percentages turned into
 * shares. The State methods also heed the on and off switches, while the Volume methods apply the
 * slider alone. Scenes other than InGame and Aquarium are ignored.
 */
namespace Ostrova.Game;

public sealed partial class VoiceCtrl_EtcS
{
    const float FightMusicShare = 0.6f;

    static float MusicSlider => ka_OptionInfo.m_iVolumeBGM * 0.01f;
    static float EffectSlider => ka_OptionInfo.m_iVolumeSFX * 0.01f;

    /// <summary>Applies the music switch and slider.</summary>
    public void AdjustBGMState(ka_SCENE_PROC scene) => SetMusicVolume(scene, SoundSettings.MusicIsOn ? MusicSlider : 0);

    /// <summary>Applies the effect switch and slider.</summary>
    public void AdjustSFXState(ka_SCENE_PROC scene) =>
        SetEffectVolume(scene, SoundSettings.EffectsAreOn ? EffectSlider : 0);

    public void AdjustVolumeBGM(ka_SCENE_PROC scene) => SetMusicVolume(scene, MusicSlider);

    public void AdjustVolumeSFX(ka_SCENE_PROC scene) => SetEffectVolume(scene, EffectSlider);

    /// <summary>
    /// Skips null sources, so a scene whose sources were not built does no harm.
    /// </summary>
    static void SetVolume(float volume, params IEnumerable<SoundSource?> sources)
    {
        foreach (var source in sources)
            source.OrNull()?.Volume = volume;
    }

    void SetMusicVolume(ka_SCENE_PROC scene, float volume)
    {
        if (scene == ka_SCENE_PROC.InGame)
        {
            // Fight music is held below the ambience: a slider at 80 gives 0.8 for BG_Ingame and
            // 0.48 for BG.
            SetVolume(volume * FightMusicShare, BG);
            SetVolume(volume, BG_Ingame);
        }
        else if (scene == ka_SCENE_PROC.Aquarium)
            SetVolume(volume, BG_Aqua, Bg_AquaOther);
    }

    void SetEffectVolume(ka_SCENE_PROC scene, float volume)
    {
        // This overwrites any volume that PlayEffectSound gave a single channel.
        if (scene == ka_SCENE_PROC.InGame)
            SetVolume(volume, [Ingame_Audio, .. allspec_Au]);
        else if (scene == ka_SCENE_PROC.Aquarium)
            SetVolume(volume, Aqua_Audio);
    }
}
