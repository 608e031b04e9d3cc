namespace Ostrova.Engine;

/// <summary>Draws where a particle is born and which way it leaves, in the emitter's space.</summary>
public sealed class EmitterShape(Func<Random, (Vector3 Position, Vector3 Direction)> draw)
{
    /// <summary>From within a ball, outward.</summary>
    public static EmitterShape Sphere(float radius = 0) =>
        new(random =>
        {
            Vector3 direction = WithinAngleOfUp(random, 180);
            return (direction * radius * MathF.Cbrt(random.NextSingle()), direction);
        });

    /// <summary>From a level disc, upward and leaning out by at most an angle in degrees.</summary>
    public static EmitterShape Cone(float angle, float radius = 0) =>
        new(random =>
        {
            Vector3 direction = WithinAngleOfUp(random, angle);
            Vector3 outward = (direction with { Y = 0 }).Normalized();
            return (outward * radius * MathF.Sqrt(random.NextSingle()), direction);
        });

    /// <summary>From a circle in the plane of the screen, outward.</summary>
    public static EmitterShape Circle(float radius = 0) =>
        new(random =>
        {
            (float sin, float cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            return (new Vector3(cos, sin, 0) * radius, new Vector3(cos, sin, 0));
        });

    /// <summary>From within a box, upward.</summary>
    public static EmitterShape Box(Vector3 size) =>
        new(random =>
        {
            var place = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
            return ((place - new Vector3(0.5f)) * size, Vector3.UnitY);
        });

    public (Vector3 Position, Vector3 Direction) Draw(Random random) => draw(random);

    static Vector3 WithinAngleOfUp(Random random, float degrees)
    {
        float up = float.Lerp(1, MathF.Cos(degrees * Maths.DegToRad), random.NextSingle());
        float spread = MathF.Sqrt(Math.Max(0, 1 - up * up));
        (float sin, float cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector3(cos * spread, up, sin * spread);
    }
}
