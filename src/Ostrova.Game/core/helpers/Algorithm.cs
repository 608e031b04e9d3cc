/*
 * Compares floats and vectors within a fixed absolute tolerance and limits numbers to a range,
 * keeping no state.
 */
namespace Ostrova.Game;

/// <summary>Strict comparisons and clamps.</summary>
public static class Algorithm
{
    public const float EPSILON = 0.00001f;

    /// <summary>
    /// From about 128 upwards neighbouring floats lie further apart than EPSILON, so there only
    /// identical values count as equal.
    /// </summary>
    public static bool IsEqual(float a, float b) => MathF.Abs(a - b) < EPSILON;

    public static bool IsEqual(Vector3 a, Vector3 b) => IsEqual(a.X, b.X) && IsEqual(a.Y, b.Y) && IsEqual(a.Z, b.Z);

    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>Takes off at most one full turn before clamping.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        // With limits -90 and 90, -400 becomes -40 and stays, while 800 becomes 440 and is cut to
        // 90.
        if (angle < -360)
            angle += 360;
        if (angle > 360)
            angle -= 360;
        return Maths.Clamp(angle, min, max);
    }

    public static float Clamp(float distances, float mindis, float maxdis) => Maths.Clamp(distances, mindis, maxdis);

    public static bool EqualString(string? a, string? b) => string.Equals(a, b, StringComparison.CurrentCulture);
}
