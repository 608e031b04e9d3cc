namespace Ostrova.Server;

/// <summary>Counts the season quests whose day has come. The client hears of their progress in the quest block.</summary>
static class SeasonQuests
{
    [On]
    static void Count(Context context, Deed deed)
    {
        if (SeasonOpening.Current(context) is not { } pass)
            return;
        int today = SeasonOpening.DayOf(context);
        foreach (var quest in pass.Quest.Where(quest => quest.Open <= today))
        {
            if (!context.Tables.dicSeasonTheoryQuestData.TryGetValue(quest.ID, out var row))
                continue;
            float progress = GoalOf(row).After(deed, quest.Prog);
            if (progress == quest.Prog)
                continue;
            quest.Prog = progress;
            context.Player.State<QuestNews>().Season.Add(quest.ID);
        }
    }

    static Goal GoalOf(SeasonTheoryQuestData row) => new((QuestType)row.Type, row.MapIdx, row.PC, row.PT, row.PP);
}
