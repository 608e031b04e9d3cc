namespace Ostrova.Game;

/// <summary>Keeps the timed activities. Their timers rest while the game is out of focus, and catch up afterwards.</summary>
public sealed class ActivityManage : BehaviorSingleton<ActivityManage>
{
    readonly Dictionary<ActivityType, List<ActivityBase>> Dic_Activity = [];
    readonly List<ActivityTimer> _ListmTimer = [];

    public void AddActivityToDic(ActivityBase activity)
    {
        Dic_Activity.TryAdd(activity.MActivityType, []);
        Dic_Activity[activity.MActivityType].Add(activity);
        _ListmTimer.Add(new(activity));
    }

    /// <summary>The activities of a kind in the order of their registration; null when there is none.</summary>
    public T?[]? GetActivitys<T>(ActivityType type)
        where T : class => Dic_Activity.GetValueOrDefault(type)?.Select(activity => activity as T).ToArray();

    // Focus can be reported twice in a row, so the timers stop either way.
    protected override void OnFocus(bool focused)
    {
        StopAllRoutines();
        _ListmTimer.Clear();
        if (focused)
            StartRoutine(RebuildTimers([.. Dic_Activity.Values.Select(activities => activities.ToArray())]));
    }

    IEnumerator RebuildTimers(List<ActivityBase[]> kinds)
    {
        foreach (var activities in kinds)
        {
            _ListmTimer.AddRange(activities.Select(activity => new ActivityTimer(activity)));
            yield return null;
        }
    }
}
