/*
 * Sums channels, each pairing a voice with its samples, which a task renders if they are not
 * ready. Update copies the voice's settings into its channel and drops finished channels; Mix
 * reads those copies and moves volume and position on. A lock on the list keeps the two apart. A
 * stopped voice fades to zero in Mix before a later Update removes it.
 */
namespace Ostrova.Platform;

/// <summary>Adds the playing voices into one signal. <see cref="Mix"/> may run on another thread than the rest.</summary>
public sealed class Mixer
{
    // A change of volume takes about 6 ms, so that starts and stops do not click.
    const float VolumeStep = 1f / 256;
    const float SoftLimit = 0.8f;
    readonly List<Channel> channels = [];

    public void Add(Voice voice)
    {
        var channel = new Channel(
            voice,
            voice.Sound.IsRendered ? Task.FromResult(voice.Sound.Samples) : Task.Run(() => voice.Sound.Samples)
        );
        channel.Follow(silent: false);
        channel.Volume = channel.WantedVolume;
        lock (channels)
            channels.Add(channel);
    }

    /// <summary>Takes over each voice's present volume, pitch and state.</summary>
    public void Update(bool silent)
    {
        lock (channels)
        {
            foreach (Channel channel in channels)
                channel.Follow(silent);
            channels.RemoveAll(static channel => channel.IsOver);
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (channels)
        {
            foreach (Channel channel in channels)
                channel.AddTo(output);
        }
        // Peaks up to 0.8 pass unchanged and louder ones bend towards 1: a sum of 1.0 has an
        // excess of 0.2 and comes out near 0.95.
        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - SoftLimit;
            if (excess > 0)
                sample = MathF.CopySign(SoftLimit + (1 - SoftLimit) * MathF.Tanh(excess / (1 - SoftLimit)), sample);
        }
    }

    sealed class Channel(Voice voice, Task<float[]> rendering)
    {
        public float Volume;
        public float WantedVolume;
        public bool IsOver;
        double position;
        float pitch;
        bool loops;
        bool held;

        public void Follow(bool silent)
        {
            held = voice.IsPaused || voice.WasStopped;
            // Silence only fades the volume, so the voice plays on unheard, while a held one keeps
            // its place once faded.
            WantedVolume = held || silent ? 0 : voice.Volume;
            (pitch, loops) = (Math.Max(0, voice.Pitch), voice.Loops);
            IsOver |= (voice.WasStopped && Volume == 0) || rendering.IsFaulted;
            if (rendering.Exception is { } fault)
                Log.Exception(fault, $"making the sound {voice.Sound}");
        }

        public void AddTo(Span<float> output)
        {
            // Until the samples are ready the position stays put, so a late sound still starts
            // from its beginning.
            if (!rendering.IsCompletedSuccessfully)
                return;
            float[] samples = rendering.Result;
            foreach (ref float sum in output)
            {
                // The remainder keeps the fraction: at length 100, position 101.5 becomes 1.5. An
                // empty sound skips this and ends below.
                if (loops && position >= samples.Length && samples.Length > 0)
                    position %= samples.Length;
                IsOver |= position >= samples.Length;
                if (IsOver || (held && Volume == 0))
                    return;
                int index = (int)position;
                float next =
                    index + 1 < samples.Length ? samples[index + 1]
                    : loops ? samples[0]
                    : 0;
                Volume = Maths.MoveTowards(Volume, WantedVolume, VolumeStep);
                sum += float.Lerp(samples[index], next, (float)(position - index)) * Volume;
                position += pitch;
            }
        }
    }
}
