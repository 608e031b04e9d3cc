namespace Ostrova.Server;

// TODO(activities/framework): fill the calendar from the activities' schedule and announce it in Schedule
/// <summary>The activities that the server has scheduled, which features ask whether one of a type runs now.</summary>
public class ActivityCalendar
{
    public List<ActivityData> Scheduled = [];

    /// <summary>The latest scheduled activity of a type whose time has come and not yet gone.</summary>
    public ActivityData? Running(int type, DateTime now) =>
        Scheduled.LastOrDefault(activity =>
            activity.ActType == type
            && DateText.TryRead(activity.StartTime, out var start)
            && DateText.TryRead(activity.EndTime, out var end)
            && start <= now
            && now < end
        );
}
