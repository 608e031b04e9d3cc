namespace Ostrova.Engine;

/// <summary>Left-handed projections into the cube from -1 to 1. Points are rows: point * matrix.</summary>
public static class Projections
{
    /// <summary>How far before and behind the screen a model among widgets may reach.</summary>
    public const float WidgetReach = 4000;

    static readonly Matrix4x4 ToFullDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public static Matrix4x4 Widgets { get; } =
        Orthographic(Screen.Height / 2f, (float)Screen.Width / Screen.Height, -WidgetReach, WidgetReach);

    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            Math.Clamp(fieldOfView, 0.01f, 179) * Maths.DegToRad,
            aspect,
            near,
            far
        ) * ToFullDepth;

    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) =>
        Matrix4x4.CreateOrthographicLeftHanded(halfHeight * 2 * aspect, halfHeight * 2, near, far) * ToFullDepth;

    /// <summary>Tilts the near plane onto a plane in the camera's space, so that a mirror shows nothing behind it.</summary>
    public static Matrix4x4 ClippedAt(Matrix4x4 projection, Vector4 plane)
    {
        Matrix4x4.Invert(projection, out Matrix4x4 inverse);
        Vector4 corner = Vector4.Transform(new Vector4(MathF.Sign(plane.X), MathF.Sign(plane.Y), 1, 1), inverse);
        Vector4 scaled = plane * (2 / Vector4.Dot(plane, corner));
        for (int row = 0; row < 4; row++)
            projection[row, 2] = scaled[row] - projection[row, 3];
        return projection;
    }
}
