namespace Ostrova.Engine;

/// <summary>One playing of a sound.</summary>
public sealed class Voice(SoundSource source, Sound sound, float gain, bool oneShot)
{
    float position;

    public SoundSource Source => source;
    public Sound Sound => sound;
    public float Volume => source.Mute ? 0 : source.Volume * gain * Audio.MasterVolume;
    public float Pitch => source.Pitch;
    public bool Loops => !oneShot && source.Loop;
    public bool IsPaused { get; internal set; }

    /// <summary>True once it was stopped, or has reached its end by the game's clock.</summary>
    public bool IsOver => WasStopped || (!Loops && position >= sound.Length);

    /// <summary>True once it was cut off. A device lets any other voice run to its own end.</summary>
    public bool WasStopped { get; private set; }

    internal void End() => WasStopped = true;

    internal void Advance()
    {
        if (!IsPaused)
            position += Time.RealDelta * Pitch;
        if (Loops && sound.Length > 0)
            position %= sound.Length;
    }
}
