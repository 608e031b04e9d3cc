namespace Ostrova.Game;

/// <summary>
/// Keeps the timed activities. Their timers rest while the game is minimised, and catch up afterwards, as they do
/// when the server's clock is set anew.
/// </summary>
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

    /// <summary>A change of the server's clock beyond its own running, in seconds, that sets the timers again.</summary>
    const double ClockJumpSeconds = 2;

    DateTime lastServerTime;
    bool isPaused;

    // The desktop window reports a loss of focus whenever another window is chosen, so the timers rest only while
    // the game is minimised. Pausing can be reported twice in a row, so the timers stop either way.
    protected override void OnPause(bool paused)
    {
        isPaused = paused;
        StopTimers();
        if (!paused)
            StartTimers();
    }

    // A new time from the server, or a jump of the clock, leaves every wait aimed at the wrong moment.
    protected override void LateTick()
    {
        var now = ToolTime.SerTimeNewest;
        double jump = (now - lastServerTime).TotalSeconds - Time.Delta;
        lastServerTime = now;
        if (isPaused || Math.Abs(jump) <= ClockJumpSeconds || Dic_Activity.Count == 0)
            return;
        StopTimers();
        StartTimers();
    }

    void StopTimers()
    {
        StopAllRoutines();
        _ListmTimer.Clear();
    }

    void StartTimers() =>
        StartRoutine(RebuildTimers([.. Dic_Activity.Values.Select(activities => activities.ToArray())]));

    IEnumerator RebuildTimers(List<ActivityBase[]> kinds)
    {
        foreach (var activities in kinds)
        {
            _ListmTimer.AddRange(activities.Select(activity => new ActivityTimer(activity)));
            yield return null;
        }
    }
}
