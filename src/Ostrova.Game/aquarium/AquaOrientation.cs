namespace Ostrova.Game;

/// <summary>
/// How the device is held, read from its acceleration in g. A phone on its side has gravity along minus x; one lying
/// flat has it along z, and tells nothing. A desktop stands in with a tilt that the player turns with a key.
/// </summary>
public static class AquaOrientation
{
    /// <summary>Turns the stand-in's tilt between upright and on its side.</summary>
    public const Key TurnKey = Key.F8;

    const float Flat = 0.95f;

    static readonly Vector3 Upright = -Vector3.UnitY;
    static readonly Vector3 OnItsSide = -Vector3.UnitX;

    /// <summary>The device reports a landscape orientation.</summary>
    public static bool IsLandscape => IsSideways(Input.Acceleration);

    /// <summary>Whether the device lies flat, when its orientation is not to be trusted.</summary>
    public static bool IsFlat => MathF.Abs(Input.Acceleration.Z) > Flat;

    public static bool IsSideways(Vector3 acceleration) =>
        acceleration.X < 0 && MathF.Abs(acceleration.X) >= MathF.Abs(acceleration.Y);

    /// <summary>Sets the stand-in's tilt.</summary>
    public static void Hold(bool sideways) => Input.Acceleration = sideways ? OnItsSide : Upright;

    /// <summary>Turns the stand-in over when its key is pressed.</summary>
    public static void FollowKey()
    {
        if (Input.KeyDown(TurnKey))
            Hold(!IsLandscape);
    }
}
