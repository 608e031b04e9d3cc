namespace Ostrova.Server;

/// <summary>The progress that the client has not been told yet. It leaves with the next reply whose block the client applies.</summary>
public class QuestNews
{
    /// <summary>Their replies can carry a block, but the client does not read it.</summary>
    static readonly DATA_TYPE[] Unread = [DATA_TYPE.GetLiveReward];

    /// <summary>The names that a reply's state goes by. The client applies nothing from a reply that was refused.</summary>
    static readonly string[] StateNames = ["State", "S", "state"];

    public bool MainQuest;
    public HashSet<string> Dailies = [];
    public HashSet<string> Achievements = [];
    public HashSet<string> Season = [];

    [On(Order = 100)]
    static void Forget(Context context, LoggingIn _) => Take(context);

    /// <summary>The last news may have been lost with the connection, and a finished quest makes no more.</summary>
    [On]
    static void TellAgain(Context context, Reconnected _)
    {
        var (news, save) = (context.Player.State<QuestNews>(), context.Player.Save);
        news.MainQuest |= save.Quest.Progress == Goal.Complete;
        news.Dailies.UnionWith(
            save.DailyQuest.DailyItem.Where(slot => slot.Prog == Goal.Complete).Select(slot => slot.ID)
        );
        news.Season.UnionWith(
            save.SeasonTheory.Quest.Where(quest => quest.Prog == Goal.Complete).Select(quest => quest.ID)
        );
    }

    [On]
    static void Attach(Context context, Replying replying)
    {
        if (
            Unread.Contains(replying.Code)
            || IsRefused(replying.Record)
            || replying.Record.GetType().GetField(nameof(ResCommon.ResADM)) is not { } field
        )
            return;
        field.SetValue(replying.Record, Take(context));
    }

    static bool IsRefused(object record) =>
        StateNames.Select(record.GetType().GetField).FirstOrDefault(field => field != null) is { } state
        && state.GetValue(record) is int value
        && value != (int)StateUnit.OK;

    static ResADMInfo Take(Context context)
    {
        MainQuests.Measure(context);
        Server.Achievements.Measure(context);
        var (news, save) = (context.Player.State<QuestNews>(), context.Player.Save);
        var block = new ResADMInfo
        {
            M = news.MainQuest ? MainQuests.StateOf(context) : null!,
            D =
            [
                .. save
                    .DailyQuest.DailyItem.Where(slot => news.Dailies.Contains(slot.ID))
                    .Select(slot => new DQuestInfo { ID = slot.ID, Prog = slot.Prog }),
            ],
            A = [.. news.Achievements.Select(id => save.Achv[id])],
            ST =
            [
                .. save
                    .SeasonTheory.Quest.Where(quest => news.Season.Contains(quest.ID))
                    .Select(quest => new STQuestInfo { ID = quest.ID, Prog = quest.Prog }),
            ],
        };
        (news.MainQuest, news.Dailies, news.Achievements, news.Season) = (false, [], [], []);
        return block;
    }
}
