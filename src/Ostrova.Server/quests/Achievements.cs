/*
 * Keeps each achievement's progress in the save, by two routes that meet in Advance. Count adds up
 * deeds as they are raised, while Measure sets progress from the player's standing when QuestNews
 * gathers a block for the client. Advance saves the entry and queues its id in QuestNews, which
 * looks the entry up again to build the block. Claim pays a reached achievement and puts a marker
 * in place of its progress, after which neither route changes it.
 */
namespace Ostrova.Server;

/// <summary>Counts and pays achievements. Progress stops at the goal, so that the client announces each just once.</summary>
[OpenToAll]
static class Achievements
{
    const float Claimed = -1;

    static readonly Dictionary<QuestType, string> CountedKinds = new()
    {
        [QuestType.fishall] = QuestAndAchievement.FISHING,
        [QuestType.fishstar] = QuestAndAchievement.RAREUP,
        [QuestType.fishsize] = QuestAndAchievement.FISHSIZE,
        [QuestType.stunuse] = QuestAndAchievement.STUN,
        [QuestType.goldadded] = QuestAndAchievement.GOLD,
        [QuestType.fishsellweight] = QuestAndAchievement.SELLFISH,
        [QuestType.aquaputin] = QuestAndAchievement.AQUARIUM,
        [QuestType.energyuse] = QuestAndAchievement.CONSUME,
        [QuestType.fishingfail] = QuestAndAchievement.AchvType_FishingFail,
        [QuestType.dailyquest] = nameof(QuestType.dailyquest),
    };

    /// <summary>Brings up to date those that go by what the player is and owns.</summary>
    public static void Measure(Context context)
    {
        foreach (var row in context.Tables.m_listAchivData)
        {
            if (Standing(context, row.m_strKind) is { } standing)
                Advance(context, row, _ => standing);
        }
    }

    [On]
    static void Count(Context context, Deed deed)
    {
        if (!CountedKinds.TryGetValue(deed.Kind, out string? kind))
            return;
        foreach (var row in context.Tables.m_listAchivData.Where(row => row.m_strKind == kind))
        {
            // A goal parameter that is not a number sets no limit. With a parameter of 3, a deed
            // measuring 2 is passed over. Each amount is rounded by itself, so 0.4 adds nothing.
            if (!float.TryParse(row.m_strGoalPara, out float least) || deed.Measure >= least)
                Advance(context, row, progress => progress + MathF.Round(deed.Amount));
        }
    }

    [Handles(DATA_TYPE.AchvReward)]
    static ResAchvReward Claim(Context context, Arguments args)
    {
        string id = args.MainAs<string>();
        var progress = context.Player.Save.Achv.GetValueOrDefault(id);
        // The marker is tested first, because -1 lies below a goal and would otherwise be refused
        // as not reached.
        if (progress?.Prog == Claimed)
            throw new Refusal(StateUnit.Err_Rewarded, $"{LogText.Quoted(id)} has been claimed.");
        if (
            !context.Tables.m_dicAchvData.TryGetValue(id, out var row)
            || progress == null
            || progress.Prog < row.m_nGoalNum
        )
            throw Refusal.BadArgument($"{LogText.Quoted(id)} has not been reached.");

        (progress.Prog, progress.Date) = (Claimed, context.NowText);
        context.Player.State<QuestNews>().Achievements.Add(id);
        return new()
        {
            RewardID = row.m_strRewardId,
            ArrEquips = context.Inventory.Grant(row.m_strRewardId, row.m_nRewardNum).Totals,
        };
    }

    /// <summary>
    /// Null means that the kind does not go by standing, and Measure skips it. The main quest
    /// counts by its index, so the first gives 0; one not in the list gives -1, which Advance
    /// ignores.
    /// </summary>
    static float? Standing(Context context, string kind)
    {
        var save = context.Player.Save;
        return kind switch
        {
            QuestAndAchievement.AchvType_Level => save.Base.Level,
            QuestAndAchievement.AchvType_UnlockLevel => save.PlayData.MaxPlaceIdx,
            QuestAndAchievement.AchvType_Handbook => save.Record.Count,
            QuestAndAchievement.AchvType_MainTask => context.Tables.m_ListMainQuest.FindIndex(row =>
                row.m_strID == save.Quest.ID
            ),
            QuestAndAchievement.AchvType_EquipUpgrade => save
                .HaveItems.Select(item => item.UpgLv)
                .DefaultIfEmpty()
                .Max(),
            _ => null,
        };
    }

    /// <summary>
    /// Progress only rises here. With a goal of 10, 8 plus 5 is kept as 10; the next deed gives 10
    /// again, so nothing is saved or queued. The marker needs its own test, since -1 plus 5 would
    /// pass for an advance.
    /// </summary>
    static void Advance(Context context, ka_AchvData row, Func<float, float> change)
    {
        var all = context.Player.Save.Achv;
        float before = all.GetValueOrDefault(row.m_strCjId)?.Prog ?? 0;
        float after = Math.Min(change(before), row.m_nGoalNum);
        if (before == Claimed || after <= before)
            return;
        all[row.m_strCjId] = new() { ID = row.m_strCjId, Prog = after };
        context.Player.State<QuestNews>().Achievements.Add(row.m_strCjId);
    }
}
