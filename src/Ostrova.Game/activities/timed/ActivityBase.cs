namespace Ostrova.Game;

/// <summary>An activity that is announced, opens and closes at set moments.</summary>
public abstract class ActivityBase(ActivityDate date, ActivityState state, ActivityType type)
{
    public ActivityState MActiveState = state;
    public ActivityDate MActivityDate = date;
    public ActivityType MActivityType = type;

    bool IsOver => ToolTime.SerTimeNewest > MActivityDate.EndTime;

    /// <summary>Asks the server for the world boss's periods, and registers each.</summary>
    public static void InitActInfo() => NetLogin.Send<ResLargeAct>(new proto.ReqLargeActInfo(), TakeSchedule);

    public static void AddActivity(ActivityBase activity) => ActivityManage.instance.AddActivityToDic(activity);

    /// <summary>The moment of the notice has come.</summary>
    public virtual void AdvanceInform() => AwaitStart();

    /// <summary>The moment of the notice had passed already.</summary>
    public virtual void WaitOpen() => AwaitStart();

    /// <summary>The start has come.</summary>
    public virtual void OpenActivity()
    {
        if (!IsOver)
            OnActivity();
    }

    public virtual void CloseActivity() => MActiveState = ActivityState.CloseActivity;

    /// <summary>The end's work has been done; an activity closed before its end may still have it to do.</summary>
    public virtual bool HasEnded => MActiveState == ActivityState.CloseActivity;

    /// <summary>The start has come, or had passed already.</summary>
    public virtual void OnActivity()
    {
        if (!IsOver)
            MActiveState = ActivityState.Activiting;
    }

    static void TakeSchedule(ResLargeAct schedule)
    {
        var boss = schedule.LargeActInfo?.Find(entry => entry.ActID == (int)ActivityType.WorldBoss);
        foreach (var slot in boss?.ActInfo?.TimesInfo ?? [])
        {
            if (
                DateText.TryRead(slot.StartTime, out var start)
                && DateText.TryRead(slot.EndTime, out var end)
                && DateText.TryRead(slot.NotifyT1, out var notice)
            )
                AddActivity(
                    new WorldBossActivity(
                        new(start, end, notice),
                        ActivityState.WaitActivityOpen,
                        ActivityType.WorldBoss
                    )
                );
        }
    }

    void AwaitStart()
    {
        if (MActivityDate.StatrTime >= ToolTime.SerTimeNewest)
            MActiveState = ActivityState.WaitActivityOpen;
    }
}
