namespace Ostrova.Engine;

/// <summary>One live particle, in its emitter's simulation space. Angles are degrees and times seconds.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}

/// <summary>A number drawn evenly between two limits; a plain number converts to it, and so does a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>A number of particles born together, some seconds into each cycle.</summary>
public readonly record struct Burst(int Count, float Time = 0);

public enum ParticleFacing
{
    Viewer,

    /// <summary>Lying flat, like a ring on the water.</summary>
    Up,

    /// <summary>Toward the viewer, with the texture's top leading the way.</summary>
    Motion,
}
