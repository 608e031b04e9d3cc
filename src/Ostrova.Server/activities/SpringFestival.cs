namespace Ostrova.Server;

/// <summary>
/// The spring festival's knots, tasks and red packets. It runs while the new-year wheel runs; each run starts its
/// tasks afresh, while the knots and fireworks that the player holds stay.
/// </summary>
[OpenToAll]
static class SpringFestival
{
    const int NewYearWheel = 131;
    const int RedPacket = 99;
    const int Refresh = 0;

    /// <summary>What each task asks, by its slot: log in, catch five fish, keep one, a daily quest, an upgrade, a chest, a boss.</summary>
    static readonly int[] Targets = [1, 5, 1, 1, 1, 1, 1];

    static readonly QuestType[] Tasks =
    [
        QuestType.secondlogin,
        QuestType.fishall,
        QuestType.aquaputin,
        QuestType.dailyquest,
        QuestType.equipupg,
        QuestType.attendbox,
        QuestType.fishid,
    ];

    const int Boss = 6;
    const int LogIn = 0;

    /// <summary>Which run of the festival the player's task progress belongs to.</summary>
    public sealed class FestivalRun
    {
        public string Key = "";
    }

    /// <summary>
    /// The festival's one message, which comes bare. The player is the one of the connection, and what a claim pays
    /// comes from the tables, whatever the message says of either.
    /// </summary>
    [HandlesMessage(typeof(proto.ReqXinChunAct))]
    static SpecialEventData Ask(Context context, ka_ReqXinChunData request)
    {
        var festival = Current(context);
        if (request.Index == RedPacket)
            OpenRedPacket(context, request.AddDate);
        else if (request.IsComplete == 1 && request.Index >= 0 && request.Index < Targets.Length)
            Claim(context, festival, request.Index);
        else if (request.Index != Refresh || request.IsComplete != 0)
            throw Refusal.BadArgument($"{request.Index} is no task, packet or refresh.");
        return context.Player.Save.SpeEvData;
    }

    [On]
    static void CountLogIn(Context context, LoggingIn _) => Count(context, LogIn);

    [On]
    static void CountDeed(Context context, Deed deed)
    {
        int slot = Array.IndexOf(Tasks, deed.Kind);
        if (slot == Boss && !context.Tables.m_listPlace.Any(place => place.m_strBossFishID == deed.Subject))
            return;
        if (slot >= 0)
            Count(context, slot, (int)Math.Max(deed.Amount, 1));
    }

    static void Count(Context context, int slot, int amount = 1)
    {
        if (Current(context) is null)
            return;
        var progress = context.Player.Save.SpeEvData.SpeCdn;
        progress[slot] = Math.Min(progress[slot] + amount, Targets[slot]);
    }

    /// <summary>The running festival, with the player's tasks made ready for this run; null when it is not on.</summary>
    static RunningActivity? Current(Context context)
    {
        var run = context.RunningActivities().Find(run => run.Row.Type == NewYearWheel);
        if (run is null)
            return null;
        var events = context.Player.Save.SpeEvData;
        var mark = context.Player.State<FestivalRun>();
        if (mark.Key != run.Key || events.SpeCdn.Count != Targets.Length || events.SpeRrd.Count != Targets.Length)
        {
            mark.Key = run.Key;
            events.SpeCdn = [.. Targets.Select(_ => 0)];
            events.SpeRrd = [.. Targets.Select(_ => 0)];
        }
        return run;
    }

    static void Claim(Context context, RunningActivity? festival, int slot)
    {
        var events = context.Player.Save.SpeEvData;
        var task = context.Tables.m_ListXinChun.Find(row => row.XC_id == $"xc_00{slot + 1}");
        if (festival is null || task is null)
            throw new Refusal(StateUnit.ErrArg, "The festival is not on.");
        if (events.SpeCdn[slot] < Targets[slot] || events.SpeRrd[slot] == 1)
            throw new Refusal(StateUnit.Err_Rewarded, $"Task {slot} cannot be claimed.");
        events.SpeRrd[slot] = 1;
        events.SpItmCnt01 += task.XC_rewardCount;
    }

    /// <summary>Opens today's red packet, once, for its knots. The client adds its gold and jewels as well.</summary>
    static void OpenRedPacket(Context context, string date)
    {
        var events = context.Player.Save.SpeEvData;
        if (RedPacketCalendar.OpeningOn(context.Tables, context.Now, date) is not { } packet)
            throw new Refusal(StateUnit.ErrArg, $"No packet of {LogText.Quoted(date)} opens today.");
        if (events.RrdT.Contains(packet.RP_date) || events.SpItmCnt01 < packet.RP_ConsumeCount)
            throw new Refusal(StateUnit.Err_Rewarded, $"The packet of {packet.RP_date} cannot be opened.");
        events.SpItmCnt01 -= packet.RP_ConsumeCount;
        events.RrdT.Add(packet.RP_date);
        events.SpItmCnt02 += packet.RP_FireworkCount;
        context.Inventory.Grant(ItemIds.Gold, packet.RP_CoinCount);
        context.Inventory.Grant(ItemIds.Jewel, packet.RP_JewelCount);
    }
}
