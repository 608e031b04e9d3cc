/*
 * Serves the client's season pass requests by changing the pass in the player's save. Handlers
 * that give something first fetch the pass through Running, which may open or replace it, so use
 * the pass it returns. Experience from quests, the free chest and collected purchases goes through
 * AddExp, which derives Lv from the total. The claims then pay out levels up to Lv, with NReward
 * and HReward holding the last level paid on the standard and advanced tracks.
 */
namespace Ostrova.Server;

/// <summary>The experience, tiers and rewards of the season pass. Outside a season it gives nothing.</summary>
[OpenToAll]
public static class SeasonPass
{
    public const int FreeChestExp = 30;
    public const int TopTierLevels = 10;

    const int Success = 1;
    const int AdvancedTier = 1;

    [Handles(DATA_TYPE.SeasonTheoryAddExp)]
    static ResSTAddExp ClaimQuest(Context context, Arguments args)
    {
        string id = args.Text("questID");
        if (
            Running(context) is not { } pass
            || pass.Quest.Find(quest => quest.ID == id) is not { Prog: SeasonTheoryQuest.Completed } done
        )
            return new();
        // Only Completed passes the check above, so marking the quest Claimed makes a repeated
        // request get the empty reply.
        done.Prog = SeasonTheoryQuest.Claimed;
        return AddExp(context, pass, context.Tables.dicSeasonTheoryQuestData[id].Exp);
    }

    [Handles(DATA_TYPE.SeasonTheoryFreeExp)]
    static ResSTAddExp OpenFreeChest(Context context)
    {
        if (Running(context) is not { } pass || pass.IsChestTakenOn(context.Now))
            return new();
        // Must precede AddExp, whose reply carries ResetDate back as Data.
        pass.ResetDate = DateText.Write(context.Now.Date);
        return AddExp(context, pass, FreeChestExp);
    }

    [Handles(DATA_TYPE.SeasonTheoryBuyLv)]
    static ResSTAddExp CollectLevels(Context context, Arguments args)
    {
        var (paid, levels) = (context.Player.State<SeasonPurchases>(), args.Int("BuyLv"));
        // The lower bound matters as much as the upper: a negative count would raise the paid
        // balance and take experience away. Outside a season the balance stays for later.
        if (Running(context) is not { } pass || levels < 1 || levels > paid.Levels)
            return new();
        paid.Levels -= levels;
        return AddLevels(context, pass, levels);
    }

    [Handles(DATA_TYPE.SeasonTheoryChangeStyle)]
    static ResSTChangeStyle CollectTier(Context context) =>
        Advance(context, ref context.Player.State<SeasonPurchases>().Tier, levels: 0);

    [Handles(DATA_TYPE.SeasonTheoryChangeStyleMax)]
    static ResSTChangeStyle CollectTopTier(Context context) =>
        Advance(context, ref context.Player.State<SeasonPurchases>().TopTier, TopTierLevels);

    /// <summary>
    /// Pays one level per request. Arguments are evaluated left to right, so the reply's NReward is
    /// already the level just paid.
    /// </summary>
    [Handles(DATA_TYPE.SeasonTheoryNormalReward)]
    static ResSTReward ClaimStandard(Context context) =>
        Running(context) is { } pass && OwesStandard(pass) ? Paid(PayStandard(context, pass), pass.NReward) : new();

    [Handles(DATA_TYPE.SeasonTheoryHighReward)]
    static ResSTReward ClaimAdvanced(Context context) =>
        Running(context) is { } pass && OwesAdvanced(pass) ? Paid(PayAdvanced(context, pass), pass.HReward) : new();

    [Handles(DATA_TYPE.SeasonTheoryOneKeyReward)]
    static ResSTReward ClaimAll(Context context)
    {
        if (Running(context) is not { } pass || !(OwesStandard(pass) || OwesAdvanced(pass)))
            return new();
        var reward = Reward.Nothing;
        // At Lv 5 with NReward 3 and HReward 0, an advanced pass is paid standard levels 4 and 5,
        // then advanced levels 1 to 5.
        while (OwesStandard(pass))
            reward += PayStandard(context, pass);
        while (OwesAdvanced(pass))
            reward += PayAdvanced(context, pass);
        return Paid(reward, pass.Lv);
    }

    [Handles(DATA_TYPE.SeasonTheoryQuestState)]
    static ResQuestState QuestState(Context context)
    {
        var quests = context.Player.Save.SeasonTheory.Quest;
        return new() { Race = Progress(SeasonTheoryQuest.RaceID), WorldBoss = Progress(SeasonTheoryQuest.WorldBossID) };

        float Progress(string id) => quests.Find(quest => quest.ID == id)?.Prog ?? 0;
    }

    static SeasonTheory? Running(Context context) => SeasonOpening.Current(context);

    /// <summary>
    /// The flag comes by reference so that collecting clears the purchase itself; without a running
    /// season it stays set.
    /// </summary>
    static ResSTChangeStyle Advance(Context context, ref bool isPaid, int levels)
    {
        if (Running(context) is not { } pass || !isPaid)
            return new();
        (isPaid, pass.Style) = (false, AdvancedTier);
        // Zero levels leave Exp as it was. If row 2 asks for 100, ten levels turn 150 into 1150,
        // keeping the 50 already earned towards the next level.
        AddLevels(context, pass, levels);
        return new()
        {
            State = Success,
            Style = pass.Style,
            Lv = pass.Lv,
            Exp = pass.Exp,
        };
    }

    // Every level spans as much experience as the first.
    static ResSTAddExp AddLevels(Context context, SeasonTheory pass, int levels) =>
        AddExp(context, pass, levels * context.Tables.dicSeasonTheoryRewardData[2].Exp);

    /// <summary>
    /// Exp is a running total, never reset on a level. Lv is the highest level whose threshold it
    /// reaches, so it stops at the table's last level while Exp grows on. Max throws if no row
    /// qualifies, so the table needs a row within reach of the lowest total.
    /// </summary>
    static ResSTAddExp AddExp(Context context, SeasonTheory pass, int exp)
    {
        pass.Exp += exp;
        pass.Lv = context
            .Tables.listSeasonTheoryRewardData.Where(level => level.Exp <= pass.Exp)
            .Max(level => level.Lv);
        return new()
        {
            State = Success,
            Lv = pass.Lv,
            Exp = pass.Exp,
            Data = pass.ResetDate,
        };
    }

    static bool OwesStandard(SeasonTheory pass) => pass.NReward < pass.Lv;

    static bool OwesAdvanced(SeasonTheory pass) => pass.IsAdvanced() && pass.HReward < pass.Lv;

    static Reward PayStandard(Context context, SeasonTheory pass)
    {
        // Incremented before the lookup: a counter of 0 pays level 1.
        var level = context.Tables.dicSeasonTheoryRewardData[++pass.NReward];
        return Pay(context, level.ItemID1, level.ItemNum1, level.ItemTime1);
    }

    static Reward PayAdvanced(Context context, SeasonTheory pass)
    {
        var level = context.Tables.dicSeasonTheoryRewardData[++pass.HReward];
        return Pay(context, level.ItemID2, level.ItemNum2, level.ItemTime2)
            + Pay(context, level.ItemID3, level.ItemNum3, level.ItemTime3);
    }

    /// <summary>
    /// An item id that is blank or "Empty" marks a slot without a reward, which must not reach the
    /// inventory.
    /// </summary>
    static Reward Pay(Context context, string itemId, int count, int minutes) =>
        itemId is "" or "Empty" ? Reward.Nothing : context.Inventory.Grant(itemId, count, minutes);

    static ResSTReward Paid(Reward reward, int level) =>
        new()
        {
            State = Success,
            Reward = level,
            AllEquips = reward.Totals,
            GiveEquips = reward.Given,
        };
}
