namespace Ostrova.Game;

/// <summary>The ray tests, tolerant comparisons and smooth approaches of the fishing scene.</summary>
public static class ka_MathUtil
{
    /// <summary>Degrees to turns.</summary>
    public const float m_fInv360 = 1f / 360;

    const float Tolerance = 0.0001f;

    static readonly Plane WaterPlane = new(Vector3.UnitY, 0);

    public static float Clamp(float fValue, float fMin, float fMax) => Maths.Clamp(fValue, fMin, fMax);

    /// <summary>The point may lie behind the origin. False, with a zero point, for a line parallel to the plane.</summary>
    public static bool IntersectLinePlane(Vector3 vOrg, Vector3 vDir, Plane plane, out Vector3 vOut)
    {
        float approach = Plane.DotNormal(plane, vDir);
        vOut = approach == 0 ? default : vOrg + vDir * (-Plane.DotCoordinate(plane, vOrg) / approach);
        return approach != 0;
    }

    public static bool IntersectLineWaterPlane(Vector3 vOrg, Vector3 vDir, out Vector3 vOut) =>
        IntersectLinePlane(vOrg, vDir, WaterPlane, out vOut);

    /// <summary>Whether a ray with a unit direction starts in the sphere or hits it.</summary>
    public static bool IsCollideLineSphere(Vector3 vOrg, Vector3 vDir, Vector3 vCenter, float fRad)
    {
        var toCentre = vCenter - vOrg;
        float outside = toCentre.LengthSquared() - fRad * fRad;
        float ahead = Vector3.Dot(toCentre, vDir);
        return outside <= 0 || (ahead >= 0 && ahead * ahead >= outside);
    }

    public static bool IsFloatValueEqual(float a, float b, float fEpsilon = Tolerance) =>
        a >= b - fEpsilon && a <= b + fEpsilon;

    public static bool IsVector3ValueEqual(Vector3 vVec1, Vector3 vVec2, float fEpsilon = Tolerance) =>
        IsFloatValueEqual(vVec1.X, vVec2.X, fEpsilon)
        && IsFloatValueEqual(vVec1.Y, vVec2.Y, fEpsilon)
        && IsFloatValueEqual(vVec1.Z, vVec2.Z, fEpsilon);

    public static Vector3 VectorNearTo(Vector3 current, Vector3 target, float speedBase, float speedRatio) =>
        current + (target - current) * Math.Min(speedBase * speedRatio, 1);

    public static float FloatNearTo(float fCurrent, float fTarget, float speedBase, float speedRatio) =>
        fCurrent + (fTarget - fCurrent) * Math.Min(speedBase * speedRatio, 1);

    /// <summary>The value moved up or down by one to eight steps.</summary>
    public static float RandomRange(float fVal, float fRange)
    {
        float offset = Rng.Range(1, 9) * fRange;
        return Rng.Range(0, 2) == 0 ? fVal - offset : fVal + offset;
    }

    public static float ChangeFloatValue(float fVal) => RandomRange(fVal, Tolerance);
}
