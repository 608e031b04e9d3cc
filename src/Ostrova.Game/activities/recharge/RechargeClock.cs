namespace Ostrova.Game;

/// <summary>The countdown of the recharge windows, on the server's clock.</summary>
public static class RechargeClock
{
    /// <summary>The time left until the end, which is over once less than a second remains.</summary>
    public static TimeSpan Left(DateTime end) => end - ToolTime.SerTimeNewest;

    public static bool IsOver(TimeSpan left) =>
        left.Hours <= 0 && (int)left.TotalDays < 1 && left.Minutes <= 0 && left.Seconds <= 0;

    /// <summary>"Ends in" with days, hours, minutes and seconds, as the popups write it.</summary>
    public static string Remaining(TimeSpan left) =>
        LocalizationFishS.Get(
            "活动剩余时间: {3}天{0:00}时{1:00}分{2:00}秒",
            left.Hours,
            left.Minutes,
            left.Seconds,
            (int)left.TotalDays
        );

    /// <summary>"Ends in" as the hub's panels write it.</summary>
    public static string PanelRemaining(TimeSpan left) =>
        LocalizationFishS.Get("_EnergyTimeRemainText", (int)left.TotalDays, left.Hours, left.Minutes, left.Seconds);
}
