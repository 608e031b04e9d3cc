namespace Ostrova.Server;

/// <summary>One activity of the calendar that is running, with the days of this run.</summary>
public sealed record RunningActivity(ActivityCalendarRow Row, DateTime Start, DateTime End)
{
    /// <summary>What the client reads as the activity's status: its id, unless the row names a number of its own.</summary>
    public int Status => Row.Status != 0 ? Row.Status : Row.Id;

    /// <summary>Names this run in a player's ledger, so that each run starts afresh.</summary>
    public string Key => $"{Row.Id}@{DateText.Write(Start)}";

    public ActivityData ToData() =>
        new()
        {
            Id = Row.Id,
            Name = Row.Name,
            ActType = Row.Type,
            ActId = Status,
            IsShow = Row.IsShow,
            StartTime = DateText.Write(Start),
            EndTime = DateText.Write(End),
        };
}

/// <summary>The activities that run now, for the player who asks.</summary>
public static class Calendar
{
    /// <summary>
    /// Every activity that runs now. A new player's activity takes the place of the calendar's activities of its type
    /// and window while it runs, so the client never holds two of one kind.
    /// </summary>
    public static List<RunningActivity> RunningActivities(this Context context)
    {
        var registered = context.Player.State<ActivityLedger>().Registered(context);
        var rows = context.Tables.m_listActivityCalendar;
        // They follow from the calendar, the request's one time and the day of registration alone, and the events of
        // one request ask for them again and again.
        var known = context.Scratch<RunningNow>();
        if (known.Running != null && known.Rows == rows && known.Registered == registered)
            return known.Running;
        var running = rows.Select(row =>
                ActivityCalendar.RunAt(row, context.Now, registered) is var (start, end)
                    ? new RunningActivity(row, start, end)
                    : null
            )
            .OfType<RunningActivity>()
            .ToList();
        var newPlayers = running.Where(run => run.Row.NewPlayerDays > 0).ToList();
        running.RemoveAll(run =>
            run.Row.NewPlayerDays == 0
            && newPlayers.Any(other => other.Row.Type == run.Row.Type && other.Row.Window == run.Row.Window)
        );
        (known.Rows, known.Registered, known.Running) = (rows, registered, running);
        return running;
    }

    // The request's answer for its player, which its callers share and never change.
    sealed class RunningNow
    {
        public List<ActivityCalendarRow>? Rows;
        public DateTime Registered;
        public List<RunningActivity>? Running;
    }

    /// <summary>The running activity of the type in the activity list, if one runs.</summary>
    public static RunningActivity? Running(this Context context, int type) =>
        context.RunningActivities().Find(run => run.Row.Type == type && run.Row.Window == "");

    /// <summary>The tiers of an activity, in table order.</summary>
    public static List<ActivityTierRow> TiersOf(this Context context, RunningActivity run) =>
        context.Tables.m_listActivityTiers.FindAll(tier => tier.ActId == run.Row.Id);

    /// <summary>Grants a tier's items.</summary>
    public static Reward GrantTier(this Context context, ActivityTierRow tier) =>
        tier.Items.Aggregate(
            Reward.Nothing,
            (sum, item) => sum + context.Inventory.Grant(item.ID, item.Cont, item.Time)
        );
}
