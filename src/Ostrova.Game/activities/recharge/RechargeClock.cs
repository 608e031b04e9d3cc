namespace Ostrova.Game;

/// <summary>
/// The countdown of the recharge windows: the time left until an end on the server's clock, in whole days and the
/// hours, minutes and seconds beyond them.
/// </summary>
public readonly record struct RechargeClock(float TimeDay, float TimeHour, float TimeMinute, float TimeSecond)
{
    public static RechargeClock Left(DateTime end) => Of(end - ToolTime.SerTimeNewest);

    public static RechargeClock Of(TimeSpan left) => new((int)left.TotalDays, left.Hours, left.Minutes, left.Seconds);

    /// <summary>True once less than a second remains.</summary>
    public bool IsOver => TimeHour <= 0 && TimeDay < 1 && TimeMinute <= 0 && TimeSecond <= 0;

    /// <summary>"Ends in" with days, hours, minutes and seconds, as the popups write it.</summary>
    public string Remaining() =>
        LocalizationFishS.Get("活动剩余时间: {3}天{0:00}时{1:00}分{2:00}秒", TimeHour, TimeMinute, TimeSecond, TimeDay);

    /// <summary>"Ends in" as the hub's panels write it.</summary>
    public string PanelRemaining() =>
        LocalizationFishS.Get("_EnergyTimeRemainText", TimeDay, TimeHour, TimeMinute, TimeSecond);
}
