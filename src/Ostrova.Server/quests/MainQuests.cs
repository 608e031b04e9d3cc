/*
 * Leads the player along a chain of quest rows, one at a time, with the state held in
 * Quest.Progress. Claim moves on to the next id and marks it Unread, and Read sets it to 0. From
 * then on deeds and the player's standing change it through Advance, which flags the news, until
 * Goal turns it into Goal.Complete, which Claim requires.
 */
namespace Ostrova.Server;

/// <summary>Counts the current main quest, and hands out the next when its reward is claimed.</summary>
[OpenToAll]
static class MainQuests
{
    const float Unread = -2;

    /// <summary>A fish that the quest names bites at least once in this many casts.</summary>
    const int CastsPerWantedFish = 4;

    public static MQuestInfo StateOf(Context context)
    {
        var quest = context.Player.Save.Quest;
        return new()
        {
            ID = quest.ID,
            NextID = Row(context).m_strNextQuestID,
            Prog = quest.Progress,
            Quest = quest.Quest,
        };
    }

    public static void Measure(Context context) =>
        Advance(context, Goal.Of(Row(context)).Measured(context, context.Player.Save.Quest.Progress));

    [Handles(DATA_TYPE.MainQuestRead)]
    static ResQuestRewardCtrl Read(Context context)
    {
        var quest = context.Player.Save.Quest;
        // The row without a next quest ends the chain: it stays Unread, so it cannot be completed
        // or claimed.
        if (quest.Progress == Unread && Row(context).m_strNextQuestID != ka_QuestItem.Empty)
            quest.Progress = 0;
        // A goal that goes by standing may be met already, and the quest is then complete as soon
        // as it is read.
        Measure(context);
        return new() { state = (int)StateUnit.OK, Q = StateOf(context) };
    }

    [Handles(DATA_TYPE.RewardMainQuest)]
    static ResQuestRewardCtrl Claim(Context context)
    {
        // Taken before the quest moves on, so that the reply describes the one just claimed and
        // the reward comes from its row.
        var (quest, row, state) = (context.Player.Save.Quest, Row(context), StateOf(context));
        if (quest.Progress != Goal.Complete)
            return new() { state = (int)StateUnit.Err_Rewarded, Q = state };

        (quest.ID, quest.Progress) = (row.m_strNextQuestID, Unread);
        context.Player.State<QuestNews>().MainQuest = false;
        var reward = row.m_arrQuestItem.Aggregate(
            Reward.Nothing,
            (sum, item) => sum + context.Inventory.Grant(item.ID, item.Cont, item.Time)
        );
        return new()
        {
            state = (int)StateUnit.OK,
            Q = state,
            ArrEquips = reward.Totals,
        };
    }

    [On]
    static void Count(Context context, Deed deed) =>
        Advance(context, Goal.Of(Row(context)).After(deed, context.Player.Save.Quest.Progress));

    [On]
    static void OfferWantedFish(Context context, ChoosingSpecies choice)
    {
        var row = Row(context);
        if (
            context.Player.Save.Quest.Progress < 0
            || row.m_iMap != choice.Place.m_iNO
            || !context.Tables.m_dicFish.TryGetValue(row.m_strPerformCondition, out var wanted)
        )
            return;
        // Counts such as 4, 8 and 12 get the wanted fish; the others keep the species chosen so
        // far.
        if (context.Player.Save.PlayData.CastingCnt % CastsPerWantedFish == 0)
            choice.Species = wanted;
    }

    static ka_QuestData Row(Context context) => context.Tables.m_dicMainQuest[context.Player.Save.Quest.ID];

    /// <summary>
    /// Progress may also fall here, as when the tackle asked for is taken off. A finished quest
    /// stays finished, because Goal passes its marker through.
    /// </summary>
    static void Advance(Context context, float progress)
    {
        var quest = context.Player.Save.Quest;
        if (quest.Progress == progress)
            return;
        quest.Progress = progress;
        context.Player.State<QuestNews>().MainQuest = true;
    }
}
