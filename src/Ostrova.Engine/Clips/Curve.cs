namespace Ostrova.Engine;

/// <summary>A value at a moment, and how it is approached from the key before. Written as a tuple.</summary>
public readonly record struct Key<T>(float Time, T Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Key<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>Turns keys, in time order, into a function of time that holds its first and last value outside them.</summary>
public static class Curve
{
    public static Func<float, float> Of(params Key<float>[] keys) => Of(keys, float.Lerp);

    public static Func<float, Vector3> Of(params Key<Vector3>[] keys) => Of(keys, Vector3.Lerp);

    public static Func<float, T> Of<T>(Key<T>[] keys, Func<T, T, float, T> blend) =>
        time =>
        {
            var next = 0;
            while (next < keys.Length && keys[next].Time <= time)
                next++;
            if (next == 0 || next == keys.Length)
                return keys[Math.Max(next - 1, 0)].Value;
            var (from, to) = (keys[next - 1], keys[next]);
            return blend(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        };
}
