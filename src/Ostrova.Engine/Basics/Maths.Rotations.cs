/*
 * Fits the base library's quaternions to angles in degrees and to unset values. Quaternions are
 * normalised before any arithmetic, so a default one acts as no turn. LookRotation falls back on
 * FromToRotation, and that on AngleAxis, where their vectors leave no single answer. RotateTowards
 * is built from Angle and Slerp.
 */
namespace Ostrova.Engine;

public static partial class Maths
{
    const double AngleNoise = 1e-3;

    /// <summary>Turns about z, then x, then y. A positive x looks down.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * DegToRad, x * DegToRad, z * DegToRad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Each angle in [0, 360), with noise around 0 snapped to 0.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        rotation = Normalized(rotation);
        double x = rotation.X,
            y = rotation.Y,
            z = rotation.Z,
            w = rotation.W;
        var sinPitch = 2 * (w * x - y * z);
        // Close to straight up or down, y and z turn about the same line, so z is given as 0 and y
        // takes the whole turn. Past this test, Asin stays within its domain.
        if (Math.Abs(sinPitch) > 0.999999)
            return new(sinPitch > 0 ? 90 : 270, Wrap(Math.Atan2(2 * (w * y - x * z), 1 - 2 * (y * y + z * z))), 0);
        return new(
            Wrap(Math.Asin(sinPitch)),
            Wrap(Math.Atan2(2 * (x * z + w * y), 1 - 2 * (x * x + y * y))),
            Wrap(Math.Atan2(2 * (x * y + w * z), 1 - 2 * (x * x + z * z)))
        );

        // -30 degrees becomes 330, while -0.0005 becomes 0 rather than 359.9995.
        static float Wrap(double radians) =>
            double.RadiansToDegrees(radians) switch
            {
                > AngleNoise and var degrees => (float)degrees,
                < -AngleNoise and var degrees => (float)(degrees + 360),
                _ => 0,
            };
    }

    /// <summary>An all-zero quaternion gives the identity.</summary>
    public static Quaternion Normalized(Quaternion rotation) =>
        rotation.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(rotation);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Normalized(Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * DegToRad));

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>The rotation whose z axis points along <paramref name="forward"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        // There is no sideways axis if forward is parallel to up or either is zero. A zero forward
        // ends as the identity.
        if (x == default)
            return FromToRotation(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var dot = Vector3.Dot(from, to);
        // The cross product's length and 1 + dot are in the ratio of sine to cosine of half the
        // angle: at 90 degrees both are 1, which makes a half angle of 45. Near 180 both vanish,
        // so an axis square to the start is chosen instead.
        if (dot > -0.999999f)
            return Normalized(new Quaternion(Vector3.Cross(from, to), 1 + dot));
        return AngleAxis(180, Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
    }

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Lerp(Normalized(from), Normalized(to), Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(Normalized(from), Normalized(to), Clamp01(t));

    /// <summary>
    /// A quaternion and its negative are the same turn, hence Abs. Min stops a dot rounded above 1
    /// from giving NaN.
    /// </summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(Normalized(a), Normalized(b))), 1)) * RadToDeg;

    /// <summary>
    /// With 90 degrees to go and a step of 30, the ratio is 1/3. For steps of 0 or more, equal
    /// rotations return before the division.
    /// </summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees) =>
        Angle(from, to) is var angle && angle <= degrees ? to : Slerp(from, to, degrees / angle);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) =>
        Vector3.Transform(vector, Normalized(rotation));
}
