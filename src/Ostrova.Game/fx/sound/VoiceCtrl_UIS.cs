namespace Ostrova.Game;

/// <summary>Plays the interface sounds and the home music. It lives for the whole run, and is silent until loaded.</summary>
public sealed class VoiceCtrl_UIS : Component
{
    public const float UsualVolume = 0.3f;

    const float MusicVolume = 0.5f;

    [SetLater]
    public SoundSource SourceMain = null!;

    [SetLater]
    public SoundSource SourceUI = null!;
    public Sound[] _arrUIAudioClip = [];

    readonly List<Sound?> _listAudio = [];
    SoundSource? _AudioBGM;
    SoundSource? _AudioUISound;
    Sound? clipMain;

    public static VoiceCtrl_UIS Instance { get; private set; } = null!;

    /// <summary>Plays an interface sound if the player exists yet.</summary>
    public static void Play(ka_UI_SOUND sound, float volume = UsualVolume) =>
        Instance.OrNull()?.PlayUISound(sound, volume);

    /// <summary>Calls back at once, so that the boot does not wait for the clips.</summary>
    public IEnumerator LoadSound(Action? actOnLoaded)
    {
        actOnLoaded?.Invoke();
        yield return null;
        Resources.Instantiate(AduioPool.TemplatePath, Node);
        TakeOverMusic();
        _AudioUISound = SourceUI;
    }

    public void PlayUISound(ka_UI_SOUND sound, float volume = UsualVolume)
    {
        if (_AudioUISound != null && SoundSettings.EffectsAreOn)
            _AudioUISound.PlayOneShot(_arrUIAudioClip.ElementAtOrDefault((int)sound), volume);
    }

    public void PlayBgMusic(bool play)
    {
        if (!play)
            Stop_BGM();
        else if (_AudioBGM != null && !_AudioBGM.IsPlaying)
        {
            _AudioBGM.Volume = MusicVolume;
            _AudioBGM.Play();
        }
    }

    public void Stop_BGM() => _AudioBGM.OrNull()?.Stop();

    /// <summary>Fades the music out. It goes on playing, unheard, until something stops it.</summary>
    public IEnumerator AudioBGMStop()
    {
        for (var maxVoice = MusicVolume; maxVoice > 0; )
        {
            maxVoice -= Time.Delta;
            _AudioBGM.OrNull()?.Volume = maxVoice;
            yield return null;
        }
    }

    public void PlayEffectNew(bool play) => _AudioUISound.OrNull()?.Volume = play ? 1 : 0;

    public void AdjustVolumeBGMNew(int percent) => _AudioBGM.OrNull()?.Volume = percent * 0.01f;

    public void AdjustVolumeSFXNew(int percent) => _AudioUISound.OrNull()?.Volume = percent * 0.01f;

    public void AddListAudio(Sound? clip) => _listAudio.Add(clip);

    protected override void OnCreated()
    {
        Instance = this;
        SourceMain = Node.Add<SoundSource>();
        SourceUI = Node.Add<SoundSource>();
    }

    void TakeOverMusic()
    {
        clipMain = _listAudio.FirstOrDefault();
        if (clipMain is null)
            return;
        _AudioBGM = SourceMain;
        _AudioBGM.Sound = clipMain;
        _AudioBGM.Loop = true;
    }
}
