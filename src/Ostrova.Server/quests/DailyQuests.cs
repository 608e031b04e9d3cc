/*
 * Takes each daily slot through a cycle that its Prog tells: 0 or more is under way, Goal.Complete
 * can be claimed, and Waiting has been paid and rests. Count feeds deeds to the slots, Claim pays
 * and starts the wait, and Refresh ends it by dealing a new quest through Replace, as GiveUp and
 * Renew also do. Slots are looked up by quest id, which works because Deal passes over the ids
 * already held.
 */
namespace Ostrova.Server;

/// <summary>Deals, counts and pays the four daily quests. A waiting slot's date is when its next quest is due.</summary>
[Feature(Features.Daily)]
static class DailyQuests
{
    const int Slots = 4;
    const float Waiting = -2;
    const int WaitSeconds = 2 * 60 * 60;
    const int NoSuchQuest = 0;

    /// <summary>The client counts the wait by itself, and may reach its end a little early.</summary>
    const int ClockSlack = 30;

    /// <summary>The tour of the daily quests ends with its claim, so it keeps the first slot until then. It is never dealt again.</summary>
    const string Lesson = "EvdQ0021";

    [On(Order = 10)]
    static void DealFirst(Context context, PlayerCreated _)
    {
        var day = context.Player.Save.DailyQuest;
        day.ResetDate = context.NowText;
        day.DailyItem.Add(Fresh(context, context.Tables.dicDailyQuest[Lesson]));
        // Each quest is added before the next is drawn, since Deal passes over only what the list
        // already holds.
        while (day.DailyItem.Count < Slots)
            day.DailyItem.Add(Deal(context));
    }

    [On]
    static void Renew(Context context, NewDay _)
    {
        var day = context.Player.Save.DailyQuest;
        (day.ResetDate, day.RefreshTime) = (context.NowText, 0);
        // A finished quest stays, so its reward can still be claimed the next day, and so does an
        // unfinished lesson. FindAll gives a list of its own, which lets Replace write to
        // DailyItem during the loop.
        foreach (
            var slot in day.DailyItem.FindAll(slot =>
                slot.Prog == Waiting || slot.Prog != Goal.Complete && slot.ID != Lesson
            )
        )
            Replace(context, slot);
    }

    /// <summary>
    /// Called for its side effect: it brings each slot's Sec in the save up to date, and the
    /// returned record is dropped.
    /// </summary>
    [On]
    static void TellWaits(Context context, LoggingIn _) => Today(context);

    [On]
    static void Count(Context context, Deed deed)
    {
        foreach (var slot in context.Player.Save.DailyQuest.DailyItem.Where(slot => IsOpen(context, slot.MapIdx)))
        {
            // After leaves the markers alone and turns a reached amount into Goal.Complete: with 5
            // asked for, 4 plus 1 becomes -1.
            float progress = Goal.Of(context.Tables.dicDailyQuest[slot.ID]).After(deed, slot.Prog);
            if (progress != slot.Prog)
                context.Player.State<QuestNews>().Dailies.Add(slot.ID);
            slot.Prog = progress;
        }
    }

    [Handles(DATA_TYPE.RefreshAllDaily)]
    static DailyInfo Today(Context context)
    {
        var day = context.Player.Save.DailyQuest;
        // A wait is given as negative seconds, -7200 right after a claim.
        foreach (var slot in day.DailyItem)
            slot.Sec = slot.Prog == Waiting ? -SecondsLeft(context, slot) : 0;
        return day;
    }

    [Handles(DATA_TYPE.RewardDaily)]
    static ResRewardDaily Claim(Context context, Arguments args)
    {
        if (Find(context, args) is not { Prog: Goal.Complete } slot)
            return new() { S = NoSuchQuest };
        var (row, save) = (context.Tables.dicDailyQuest[slot.ID], context.Player.Save);
        (slot.Prog, slot.Date) = (Waiting, DateText.Write(context.Now.AddSeconds(WaitSeconds)));
        var reward = context.Inventory.Grant([(row.m_strR1, row.m_iRC1), (row.m_strR2, row.m_iRC2)]);
        // The slot is already waiting here, so this deed cannot count towards the quest just paid.
        // Achievements counts it.
        context.Raise(new Deed(QuestType.dailyquest));
        return new()
        {
            S = (int)StateUnit.OK,
            T = WaitSeconds,
            ArrEquips = reward.Given,
            Live = save.Live,
            LiveWeek = save.LiveWeek,
        };
    }

    [Handles(DATA_TYPE.RefreshDaily)]
    static ResRefreshDaily Refresh(Context context, Arguments args)
    {
        if (Find(context, args) is not { Prog: Waiting } slot)
            return new() { S = NoSuchQuest };
        var day = context.Player.Save.DailyQuest;
        float seconds = SecondsLeft(context, slot);
        bool isEarly = seconds > ClockSlack;
        // With 31 seconds left the price depends on the day's early refreshes and the time left;
        // with 25 it is 0 gold, and RefreshTime stays as it is.
        var (currency, price) = isEarly
            ? QuestRules.RefreshPrice(day.RefreshTime, seconds, isSteep: true)
            : (ItemIds.Gold, 0);
        bool isGold = currency == ItemIds.Gold;
        // The slot is replaced only after payment, so it goes on waiting when this fails. G is
        // then what is missing, and otherwise what remains.
        if (!context.Inventory.TrySpend(currency, price))
            return new()
            {
                S = (int)(isGold ? StateUnit.NoGold : StateUnit.NoJewel),
                G = context.Inventory.Shortfall(currency, price),
            };
        if (isEarly)
            day.RefreshTime++;
        return new()
        {
            S = (int)StateUnit.OK,
            R = day.RefreshTime,
            M = isGold ? 1 : 2,
            G = context.Inventory.Count(currency),
            D = Replace(context, slot),
        };
    }

    /// <summary>
    /// Only a quest under way can be given up: a finished one keeps its reward, and a waiting one
    /// its wait.
    /// </summary>
    [Handles(DATA_TYPE.GiveUpDaily)]
    static ResGiveUpDaily GiveUp(Context context, Arguments args) =>
        Find(context, args) is { Prog: >= 0 } slot
            ? new() { S = (int)StateUnit.OK, D = Replace(context, slot) }
            : new() { S = NoSuchQuest };

    static DailyItem? Find(Context context, Arguments args) =>
        context.Player.Save.DailyQuest.DailyItem.Find(slot => slot.ID == args.MainAs<string>());

    static float SecondsLeft(Context context, DailyItem slot) =>
        (float)Math.Max((DateText.Read(slot.Date) - context.Now).TotalSeconds, 0);

    static bool IsOpen(Context context, int place) =>
        context.Tables.m_listPlace.First(row => row.m_iNO == place).m_iRequireLv <= context.Player.Save.Base.Level;

    /// <summary>
    /// The old quest is still in its slot while Deal draws, so the same one cannot come straight
    /// back.
    /// </summary>
    static DailyItem Replace(Context context, DailyItem slot)
    {
        var slots = context.Player.Save.DailyQuest.DailyItem;
        return slots[slots.IndexOf(slot)] = Deal(context);
    }

    /// <summary>Draws a quest of the furthest open place that no slot holds.</summary>
    static DailyItem Deal(Context context)
    {
        var (rows, held) = (context.Tables.ListDailyQuest, context.Player.Save.DailyQuest.DailyItem);
        int place = rows.Select(row => row.m_iMap)
            .Where(number => IsOpen(context, number))
            .DefaultIfEmpty(rows[0].m_iMap)
            .Max();
        // At least one row must be left, as indexing an empty list throws. At most four are held,
        // so five rows for a place besides the lesson are enough.
        var choices = rows.FindAll(row =>
            row.m_iMap == place && row.m_strID != Lesson && !held.Exists(slot => slot.ID == row.m_strID)
        );
        return Fresh(context, choices[context.Random.Next(choices.Count)]);
    }

    static DailyItem Fresh(Context context, ka_DailyQuestData row) =>
        new()
        {
            ID = row.m_strID,
            MapIdx = row.m_iMap,
            Date = context.NowText,
        };
}
