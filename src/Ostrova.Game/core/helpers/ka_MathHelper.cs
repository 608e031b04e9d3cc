namespace Ostrova.Game;

/// <summary>Angle constants to six decimals, and an interpolation in mixed precision.</summary>
public static class ka_MathHelper
{
    public const float HalfPi = 1.570796f;
    public const float Pi = 3.141593f;

    public static float Lerp(float from, double to, double step) => from + (float)((to - from) * step);
}
