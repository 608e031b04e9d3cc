namespace Ostrova.Engine;

/// <summary>Plays one sound that it controls, and any number of one-shots over it. It keeps time without a device.</summary>
public sealed class SoundSource : Component
{
    public Sound? Sound;
    public bool Loop;
    public bool Mute;
    public bool PlayOnEnable;
    public float Pitch = 1;

    [NotCopied]
    Voice? voice;

    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Whether its own sound or a one-shot is being played.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var playing in Audio.Voices)
            {
                if (Equals(playing.Source) && !playing.IsOver && !playing.IsPaused)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Starts <see cref="Sound"/> from its beginning, or goes on after a pause.</summary>
    public void Play()
    {
        if (voice is { IsPaused: true, IsOver: false } && voice.Sound == Sound)
        {
            voice.IsPaused = false;
            return;
        }
        voice?.End();
        voice = Start(Sound, 1, oneShot: false);
    }

    public void PlayOneShot(Sound? sound, float volume = 1) => Start(sound, volume, oneShot: true);

    public void Pause() => voice?.IsPaused = true;

    public void Resume() => voice?.IsPaused = false;

    /// <summary>Ends the one-shots too.</summary>
    public void Stop()
    {
        foreach (var playing in Audio.Voices)
        {
            if (Equals(playing.Source))
                playing.End();
        }
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    Voice? Start(Sound? sound, float gain, bool oneShot) =>
        sound is null || !Enabled || !Node.ActiveInHierarchy ? null : Audio.Start(new(this, sound, gain, oneShot));
}
