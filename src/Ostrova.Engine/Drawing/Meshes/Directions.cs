namespace Ostrova.Engine;

/// <summary>Unit vectors that stay defined where geometry collapses to a point or a line.</summary>
static class Directions
{
    public static Vector3 Unit(Vector3 vector, Vector3 fallback) =>
        vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : fallback;

    public static Vector3 Across(Vector3 axis) =>
        Unit(Vector3.Cross(MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ, axis), Vector3.UnitX);
}
