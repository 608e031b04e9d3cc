namespace Ostrova.Game;

/// <summary>Waits for the three moments of a timed activity, in routines of the manager.</summary>
public sealed class ActivityTimer
{
    readonly ActivityBase _mActivityBase;

    public ActivityTimer(ActivityBase activity)
    {
        _mActivityBase = activity;
        var date = activity.MActivityDate;
        At(date.AdvanceInformTime, activity.AdvanceInform, late: activity.WaitOpen);
        At(date.StatrTime, activity.OpenActivity, late: activity.OnActivity);
        At(date.EndTime, activity.CloseActivity, late: activity.CloseActivity, isEnd: true);
    }

    void At(DateTime moment, Action onTime, Action late, bool isEnd = false) =>
        ActivityManage.instance.StartRoutine(WaitFor(moment, onTime, late, isEnd));

    IEnumerator WaitFor(DateTime moment, Action onTime, Action late, bool isEnd)
    {
        var wait = moment - ToolTime.SerTimeNewest;
        bool isAhead = wait > TimeSpan.Zero;
        if (isAhead)
            yield return Wait.RealSeconds((float)wait.TotalSeconds);
        // Closed is final, also for an activity that was closed before its end; only the end's own work may be owed.
        bool isOwed = isEnd ? !_mActivityBase.HasEnded : _mActivityBase.MActiveState != ActivityState.CloseActivity;
        if (isOwed)
            (isAhead ? onTime : late)();
    }
}
