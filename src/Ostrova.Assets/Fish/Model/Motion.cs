namespace Ostrova.Assets;

/// <summary>What a creature does during one clip, as functions of seconds. Each kind of creature acts it out in its own way.</summary>
public sealed record Motion(string Name, float Length, WrapMode Wrap = WrapMode.Once)
{
    /// <summary>Strokes of the tail or legs in the whole clip; a whole number keeps a loop seamless.</summary>
    public float Strokes { get; init; } = 1;

    /// <summary>How hard the strokes are; 1 is easy swimming.</summary>
    public Func<float, float> Effort { get; init; } = _ => 1;

    /// <summary>Bends the whole body to one side, -1 to 1.</summary>
    public Func<float, float> Curl { get; init; } = _ => 0;

    /// <summary>Raises the neck or the claws, 0 to 1.</summary>
    public Func<float, float> Rear { get; init; } = _ => 0;

    /// <summary>Opens jaws, pincers or a lid, 0 to 1.</summary>
    public Func<float, float> Gape { get; init; } = _ => 0;

    /// <summary>How far the mouth is from its place at rest.</summary>
    public Func<float, Vector3> Travel { get; init; } = _ => default;

    /// <summary>Euler angles of the whole body about the mouth.</summary>
    public Func<float, Vector3> Tilt { get; init; } = _ => default;

    public float Phase(float time) => time / Length * Strokes * MathF.Tau;

    /// <summary>A curve through keys that eases in and out of each.</summary>
    public static Func<float, float> Eased(params (float Time, float Value)[] keys) =>
        Curve.Of([.. keys.Select(key => new Key<float>(key.Time, key.Value, Ease.InOutSine))]);

    /// <summary>A path that flows through its keys without stopping at them.</summary>
    public static Func<float, Vector3> Through(params (float Time, float X, float Y, float Z)[] keys)
    {
        float[] times = [.. keys.Select(key => key.Time)];
        var x = new Profile(times, keys.Select(key => key.X));
        var y = new Profile(times, keys.Select(key => key.Y));
        var z = new Profile(times, keys.Select(key => key.Z));
        return time => new Vector3(x.At(time), y.At(time), z.At(time));
    }
}
