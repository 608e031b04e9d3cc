/*
 * Gives vibration lengths as constants, one pattern as an array, and one length worked out from a
 * fish's relative size.
 */
namespace Ostrova.Game;

/// <summary>How long the phone vibrates at each moment of a catch, in milliseconds.</summary>
public static class ka_ViberatorArgs
{
    public const long gc_afterTeasing = 800;
    public const long gc_throwingTime = 1000;
    public const long gc_hitWater = 50;
    public const long gc_first_kiss = 200;
    public const long gc_exellent = 1000;
    public const long gc_jerkingClear = 800;
    public const long gc_sternClear = 20;
    public const long gc_vibrate_level = 100;
    public const long gc_hit_once = 200;
    public const long gc_breakLine = 500;

    /// <summary>
    /// Only the reference is readonly: callers share this one array, so none may write to it.
    /// </summary>
    public static readonly long[] Casting_T1 = [700, 100, 50, 100, 50, 100, 50, 100, 50, 50, 50, 50, 50, 50];

    /// <summary>
    /// The upper limits are exclusive: 0.15 gives 200, 0.5 gives 800, and 0.8 gives 1500.
    /// </summary>
    public static long FromFishLength(float relativeLength) =>
        relativeLength switch
        {
            < 0.15f => 20,
            < 0.5f => 200,
            < 0.8f => 800,
            _ => 1500,
        };
}
