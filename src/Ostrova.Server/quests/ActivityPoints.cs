/*
 * Keeps a daily and a weekly tally of points in the save, and lets each chest be claimed once per
 * tally. Deeds reach CountActivity through Count, and StartDay calls it for the login; it raises
 * both tallies together. OpenChest reads the tally that the chest belongs to and records the claim
 * there, so when StartDay replaces a tally, its points and claims go together.
 */
namespace Ostrova.Server;

/// <summary>Turns the day's activities into points, and pays the chests that they open. A week starts on Monday.</summary>
[Feature(Features.ActivityPoints)]
public static class ActivityPoints
{
    const int Claimed = -1;
    const int NotEnoughPoints = -1;
    const int AlreadyClaimed = -2;

    /// <summary>Counts an activity, as often in a day as its row allows.</summary>
    public static void CountActivity(this Context context, ActivityTerm term)
    {
        var save = context.Player.Save;
        // With a TypeNum of 3, the third activity still scores and the fourth finds 3 and stops. A
        // term without a row scores nothing.
        if (
            context.Tables.m_listLiveData.Find(row => row.LiveType == (int)term) is not { } row
            || save.Live.Count(term) >= row.TypeNum
        )
            return;
        save.Live.Count(term)++;
        save.Live.LiveNum += row.OnceAdd;
        save.LiveWeek.LiveNum += row.OnceAdd;
    }

    [On(Order = 10)]
    static void StartFirstDay(Context context, PlayerCreated _) => StartDay(context);

    [On]
    static void StartNextDay(Context context, NewDay _) => StartDay(context);

    [On]
    static void Count(Context context, Deed deed)
    {
        // The cast relies on these kinds having the same numbers as their terms; the two purchases
        // are matched by name instead.
        if (deed.Kind is QuestType.aquaputin or (>= QuestType.attendacthero and <= QuestType.attendbox))
            context.CountActivity((ActivityTerm)deed.Kind);
        else if (deed.Kind is QuestType.energybuy or QuestType.goldbuy)
            context.CountActivity(deed.Kind == QuestType.energybuy ? ActivityTerm.BuyEnergy : ActivityTerm.BuyGold);
    }

    [Feature(Features.ActivityPoints, Earlier = "The store fetches the day's points at any level, as it opens.")]
    [Handles(DATA_TYPE.RefreshAllLive)]
    static ResRefreshAllLive Today(Context context) =>
        new() { DayLive = context.Player.Save.Live, WeekLive = context.Player.Save.LiveWeek };

    [Handles(DATA_TYPE.GetLiveReward)]
    static ResLiveReward OpenChest(Context context, Arguments args)
    {
        var save = context.Player.Save;
        var chest =
            context.Tables.m_listLiveRewData.Find(row =>
                row.LiveNum == args.Int("Live") && row.Type == args.Int("Type")
            ) ?? throw Refusal.BadArgument("There is no such chest.");
        bool isDaily = chest.Type == QuestRules.DailyChest;
        var (points, claims) = isDaily
            ? (save.Live.LiveNum, save.Live.Reward)
            : (save.LiveWeek.LiveNum, save.LiveWeek.Reward);
        if (points < chest.LiveNum)
            return new() { State = NotEnoughPoints };
        // TryAdd both tests and records the claim, before anything is granted. The key is the
        // chest's points, so within a type each chest needs a LiveNum of its own.
        if (!claims.TryAdd($"{chest.LiveNum}", Claimed))
            return new() { State = AlreadyClaimed };

        // The client adds what a daily chest gave, but takes over the totals after a weekly one.
        var reward = context.Inventory.Grant(chest.ItemList.Select(item => (item.ID, item.Cont)));
        return new()
        {
            State = (int)StateUnit.OK,
            Equip = [.. isDaily ? reward.Given : reward.Totals],
            GiveEquips = [.. reward.Given],
            Live = save.Live,
            LiveWeek = save.LiveWeek,
        };
    }

    static void StartDay(Context context)
    {
        var save = context.Player.Save;
        save.Live = new() { Date = context.NowText };
        if (MondayOf(DateText.Read(save.LiveWeek.Date)) != MondayOf(context.Now))
            save.LiveWeek = new() { Date = context.NowText };
        // Counted last, so that the login scores in the new tallies and not in those just
        // replaced.
        context.CountActivity(ActivityTerm.LogIn);
    }

    /// <summary>
    /// DayOfWeek starts with Sunday as 0, so the shift by 6 puts Monday 0 days back, Wednesday 2
    /// and Sunday 6.
    /// </summary>
    static DateTime MondayOf(DateTime day) => day.Date.AddDays(-(((int)day.DayOfWeek + 6) % 7));
}
