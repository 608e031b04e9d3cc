namespace Ostrova.Assets;

/// <summary>One note as it is rendered, sample by sample: its gliding pitch, its phase and its noise filter.</summary>
sealed class Note(float fromHertz, float toHertz, float length, Random random)
{
    const float Step = 1f / Sound.SampleRate;

    readonly double glide = Math.Pow(toHertz / fromHertz, Step / length);
    double hertz = fromHertz;
    double turns;
    int sample;
    float low;
    float band;

    public float Time => sample * Step;

    /// <summary>From 0 at its start to 1 at its end.</summary>
    public float Progress => Time / length;

    public void Advance()
    {
        sample++;
        hertz *= glide;
        turns += hertz * Step;
    }

    /// <summary>A sine at a multiple of the pitch; silent where that would be too high to sample.</summary>
    public float Partial(float ratio, float phaseShift = 0)
    {
        var phase = turns * ratio;
        return hertz * ratio > 16000 ? 0 : MathF.Sin((float)(phase - Math.Floor(phase)) * MathF.Tau + phaseShift);
    }

    /// <summary>A slow sine, for vibrato and tremolo.</summary>
    public float Sway(float perSecond) => MathF.Sin(Time * perSecond * MathF.Tau);

    /// <summary>Noise in a band about the pitch, equally loud at any pitch. Width 1 is broad, 0.1 whistles.</summary>
    public float Noise(float width)
    {
        var tuning = MathF.Min((float)hertz * Step * MathF.Tau, 1);
        low += tuning * band;
        band += tuning * (random.NextSingle() * 2 - 1 - low - width * band);
        return band * MathF.Sqrt(width / tuning) * 0.9f;
    }
}
