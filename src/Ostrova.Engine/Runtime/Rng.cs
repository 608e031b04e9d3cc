namespace Ostrova.Engine;

/// <summary>The game's random source. A seed repeats a run.</summary>
public static class Rng
{
    public static Random Source { get; set; } = new();

    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector3 InsideSphere
    {
        get
        {
            Vector3 point;
            do point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    public static Vector2 InsideCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>Never gives <paramref name="to"/>, unless both bounds are equal. The bounds may be in either order.</summary>
    public static int Range(int from, int to) => from <= to ? Source.Next(from, to) : Source.Next(to, from) + 1;

    public static float Range(float from, float to) => from + (to - from) * Value;
}
