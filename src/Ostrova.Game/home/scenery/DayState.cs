namespace Ostrova.Game;

/// <summary>The time of day in a fishing scene: day, dusk, night. The server is told the number.</summary>
public enum DayState
{
    baitian,
    bangwan,
    wanshang,
    max,

    /// <summary>Nothing has been announced yet.</summary>
    dayNull,
}

/// <summary>Reads values that a scene gives for day, dusk and night.</summary>
public static class DayStates
{
    /// <summary>0 by day, 1 at dusk and 2 for every other state.</summary>
    public static int Index(this DayState state) => Math.Min((int)state, (int)DayState.wanshang);

    public static bool IsTimeOfDay(this DayState state) => state < DayState.max;

    public static T Pick<T>(this DayState state, T day, T dusk, T night) =>
        state switch
        {
            DayState.bangwan => dusk,
            DayState.wanshang => night,
            _ => day,
        };
}
