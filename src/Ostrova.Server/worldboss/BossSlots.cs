namespace Ostrova.Server;

/// <summary>One appearance of the world boss: an hour each evening, announced an hour before.</summary>
public sealed record BossSlot(DateTime Start)
{
    public static readonly TimeSpan StartOfDay = TimeSpan.FromHours(20);
    public static readonly TimeSpan Length = TimeSpan.FromHours(1);
    public static readonly TimeSpan NoticeAhead = TimeSpan.FromHours(1);

    public DateTime End => Start + Length;

    public DateTime Notice => Start - NoticeAhead;

    /// <summary>Names the slot in the players' records and on the damage board.</summary>
    public string Key => DateText.Write(Start);

    public bool IsRunningAt(DateTime time) => time >= Start && time < End;

    public static BossSlot On(DateTime day) => new(day.Date + StartOfDay);

    /// <summary>The slot that runs at the time, if one does.</summary>
    public static BossSlot? RunningAt(DateTime time) => On(time) is var slot && slot.IsRunningAt(time) ? slot : null;

    public static BossSlot? FromKey(string key) =>
        DateText.TryRead(key, out var start) && start.TimeOfDay == StartOfDay ? new(start) : null;
}

/// <summary>Tells the client when the world boss comes: today's slot and tomorrow's.</summary>
[OpenToAll]
static class BossSchedule
{
    const int WorldBossActivity = 2;

    [Handles(DATA_TYPE.LargeActInfo)]
    static ResLargeAct TimedActivities(Context context) =>
        new()
        {
            LargeActInfo =
            [
                new()
                {
                    ActID = WorldBossActivity,
                    ActInfo = new()
                    {
                        TimesInfo =
                        [
                            .. new[] { context.Now, context.Now.AddDays(1) }.Select(day => Written(BossSlot.On(day))),
                        ],
                    },
                },
            ],
        };

    static WBTimeInfo Written(BossSlot slot) =>
        new()
        {
            BossID = 1,
            StartTime = DateText.Write(slot.Start),
            EndTime = DateText.Write(slot.End),
            NotifyT1 = DateText.Write(slot.Notice),
            NotifyT2 = DateText.Write(slot.Start),
        };
}
