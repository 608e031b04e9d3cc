namespace Ostrova.Engine;

/// <summary>A mono sound. Its samples, from -1 to 1, are made only when it is first heard.</summary>
public sealed class Sound(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(render);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>May be read from any thread.</summary>
    public float[] Samples => samples.Value;

    public bool IsRendered => samples.IsValueCreated;

    public override string ToString() => name;
}
