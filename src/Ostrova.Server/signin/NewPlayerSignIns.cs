namespace Ostrova.Server;

/// <summary>
/// The thirty-day calendars that a player meets from the day of registering: one reward a day, signed on its own day
/// for nothing, or later for the day's price in jewels. The calendar's days count from the player's first day.
/// </summary>
[OpenToAll]
public sealed class NewPlayerSignIns
{
    const int ThirtyDayKind = 1;

    /// <summary>The sign states that the reply and the records use.</summary>
    const int Signed = 1;

    const int MadeUp = -1;
    const int Refused = 0;
    const int JewelsShort = -2;

    /// <summary>What each calendar's signed days hold, by calendar id and day number.</summary>
    public Dictionary<int, Dictionary<int, SignDayData>> Calendars = [];

    [On]
    static void Announce(Context context, LoggingIn login)
    {
        foreach (var calendar in Open(context))
            login.Reply.Netres2.SignDatas[calendar.Id] = Record(context, calendar);
    }

    [Handles(DATA_TYPE.ThrityDaySign)]
    static ResSignLand Sign(Context context, Arguments args)
    {
        int id = args.Int("SignId");
        int day = args.Int("Day");
        int type = args.Int("Type");
        AdvertFlag.Check(args);

        // The client knows no other answers than the four sign states: a sign of another type is refused as one.
        var calendar = Open(context).Find(row => row.Id == id);
        var book = context.Player.State<NewPlayerSignIns>();
        int today = Today(context);
        var jewels = context.Inventory.Count(ItemIds.Jewel);
        if (
            type is not (Signed or MadeUp)
            || calendar == null
            || day < 1
            || day > calendar.OpenDays
            || book.DaysOf(id).ContainsKey(day)
            || (type == Signed ? day != today : day >= today)
            || RewardOf(context, id, day) is not { } reward
        )
            return new() { State = Refused, Jewel = jewels };

        if (type == MadeUp && !context.Inventory.TrySpend(ItemIds.Jewel, reward.Cost))
            return new() { State = JewelsShort, Jewel = jewels };

        var record = new SignDayData
        {
            Day = day,
            State = type,
            SignTime = context.NowText,
        };
        book.DaysOf(id)[day] = record;
        // The client sets its jewels to this, then adds what the day gives.
        int jewelsBeforeReward = context.Inventory.Count(ItemIds.Jewel);
        var given = context.Inventory.Grant(reward.Item, reward.Num);
        return new()
        {
            State = type,
            DayData = record,
            Equip = given.Given,
            Jewel = jewelsBeforeReward,
        };
    }

    Dictionary<int, SignDayData> DaysOf(int calendar) =>
        Calendars.TryGetValue(calendar, out var days) ? days : Calendars[calendar] = [];

    /// <summary>The player's day of the calendars, counting the day of registering as day one.</summary>
    static int Today(Context context) =>
        (context.Now.Date - DateText.Read(context.Player.Save.PlayData.CreateTime).Date).Days + 1;

    /// <summary>The thirty-day calendars that the player still takes part in: its days and the days of grace after.</summary>
    static List<SignConfigTable> Open(Context context)
    {
        int today = Today(context);
        return context.Tables.m_ListSignConfig.FindAll(row =>
            row.Type == ThirtyDayKind
            && today <= row.OpenDays + row.DelayDays
            && DateText.Read(row.StartTime) <= context.Now
            && context.Now <= DateText.Read(row.EndTime)
        );
    }

    static SignRewardsData? RewardOf(Context context, int calendar, int day) =>
        context.Tables.m_DicSignReward.GetValueOrDefault(calendar)?.GetValueOrDefault(day);

    static SQLSignData Record(Context context, SignConfigTable calendar)
    {
        var signed = context.Player.State<NewPlayerSignIns>().DaysOf(calendar.Id);
        var start = DateText.Read(context.Player.Save.PlayData.CreateTime).Date;
        return new()
        {
            SignId = calendar.Id,
            Day = Today(context),
            SignDayDatas = Enumerable
                .Range(1, calendar.OpenDays)
                .ToDictionary(day => day, day => signed.GetValueOrDefault(day) ?? new SignDayData { Day = day }),
            StartTime = DateText.Write(start),
            EndTime = DateText.Write(start.AddDays(calendar.OpenDays + calendar.DelayDays).AddSeconds(-1)),
        };
    }
}
