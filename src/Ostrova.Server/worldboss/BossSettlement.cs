namespace Ostrova.Server;

/// <summary>Pays each slot in which the player dealt damage, once it is over: by mail, by the band of the final rank.</summary>
public static class BossSettlement
{
    /// <summary>
    /// The world boss's reward is a plain mail, whose attachments the player claims: of the kinds the game tells apart,
    /// 3 is a race's reward, with the race's rank, and 4 an answer to the player's feedback, which has no claim.
    /// </summary>
    const int BossRewardMail = 0;
    const string Sender = "_WBMailFrom";
    const string Title = "_WBMailTitle";
    const string Body = "_WBMailContent";

    [On]
    static void AtLogin(Context context, LoggingIn _) => SettleEnded(context);

    // Any request after the slot's end pays it, the minute's ask for the time among them, so a player who stays in the
    // game, idle at home too, gets the mail without logging in again.
    [On]
    static void AfterRequest(Context context, OperationDone _) => SettleEnded(context);

    static void SettleEnded(Context context)
    {
        var entry = context.Player.State<BossEntry>();
        if (entry.Unsettled.Count == 0)
            return;
        foreach (var (key, damage) in entry.Unsettled.ToList())
        {
            if (BossSlot.FromKey(key) is { } slot && context.Now < slot.End)
                continue;
            entry.Unsettled.Remove(key);
            if (BossSlot.FromKey(key) is { } ended)
                Settle(context, ended, damage);
        }
    }

    static void Settle(Context context, BossSlot slot, long damage)
    {
        int rank = WorldBoss.RankOf(context, slot, damage);
        if (rank <= 0)
            return;
        bool isDead = BossFights.IsDead(context, slot);
        var rows =
            (isDead ? context.Tables.m_dicWorldBossDataLive : context.Tables.m_dicWorldBossData).GetValueOrDefault(
                WorldBoss.BossLevel(context.Tables)
            ) ?? [];
        if (BandOf(rows, rank) is not { } band)
            return;
        Mailbox.Send(
            context,
            new ka_MailData
            {
                From = Sender,
                Title = Title,
                // The English game writes the rank into a text of its own; the Chinese one shows the body's text.
                Content = context.Speaks() == Speech.English ? $"{rank}" : Body,
                ConditionType = BossRewardMail,
                WorldBossID = EventId(slot),
                m_iRaceRankLv = band.RewardGear,
                Item1Id = band.Item1,
                Item1Count = band.Count1,
                Item2Id = band.Item2,
                Item2Count = band.Count2,
            }
        );
        context.Raise(new Deed(QuestType.kunrank) { Measure = rank });
    }

    /// <summary>
    /// Names the boss's appearance in its mail, one each evening, as the day's digits: the game keeps the first reward
    /// mail of each and drops any other.
    /// </summary>
    public static int EventId(BossSlot slot) => (slot.Start.Year * 100 + slot.Start.Month) * 100 + slot.Start.Day;

    /// <summary>The rows list the best band first, each covering its number of ranks; the row of no ranks pays everyone else.</summary>
    public static WBossRewardData? BandOf(List<WBossRewardData> rows, int rank)
    {
        int covered = 0;
        foreach (var row in rows.Where(row => row.PeopleNum > 0))
        {
            covered += row.PeopleNum;
            if (rank <= covered)
                return row;
        }
        return rows.Find(row => row.PeopleNum == 0);
    }
}
