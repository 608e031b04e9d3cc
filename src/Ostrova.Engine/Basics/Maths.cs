namespace Ostrova.Engine;

/// <summary>The arithmetic of motion that the base library lacks. Angles are in degrees; blends clamp their ratio.</summary>
public static partial class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Unlike the base library's, it does not mind crossed bounds: the lower one wins.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return from + (to - from) * t * t * (3 - 2 * t);
    }

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => 180 - Repeat(from - to + 180, 360);

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(1, to - from) * step;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    /// <summary>One frame of a critically damped approach that takes about <paramref name="seconds"/>.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float seconds)
    {
        var rate = 2 / MathF.Max(seconds, 1e-4f);
        var decay = MathF.Exp(-rate * Time.Delta);
        var push = (velocity + rate * (from - to)) * Time.Delta;
        velocity = (velocity - rate * push) * decay;
        return to + (from - to + push) * decay;
    }

    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float seconds) =>
        new(
            SmoothDamp(from.X, to.X, ref velocity.X, seconds),
            SmoothDamp(from.Y, to.Y, ref velocity.Y, seconds),
            SmoothDamp(from.Z, to.Z, ref velocity.Z, seconds)
        );

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    /// <summary>The vector at length 1; one that is too short to have a direction gives zero.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() > 1e-5f ? Vector3.Normalize(vector) : default;

    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() > 1e-5f ? Vector2.Normalize(vector) : default;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Acos(Clamp(Vector3.Dot(a.Normalized(), b.Normalized()), -1, 1)) * RadToDeg;

    /// <summary>The point between <paramref name="b"/> and <paramref name="c"/> on the smooth curve through all four.</summary>
    public static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
