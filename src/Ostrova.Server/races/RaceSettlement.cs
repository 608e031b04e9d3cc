namespace Ostrova.Server;

/// <summary>Pays each race that the player joined, once it is over, by mail and by the band of the final place.</summary>
public static class RaceSettlement
{
    /// <summary>The mail kind of a race's reward.</summary>
    public const int RaceRewardMail = 3;
    const string Sender = "_RaceMailFrom";
    const string Title = "_RaceMailTitle";
    const string Body = "_RaceMailContent";

    /// <summary>How long a settled race is kept, so that its result can still be asked for.</summary>
    const int DaysKept = 3;

    [On]
    static void AtLogin(Context context, LoggingIn _) => SettleEnded(context);

    public static void SettleEnded(Context context)
    {
        var entries = context.Player.State<RaceEntries>().Races;
        foreach (var (id, entry) in entries.Where(pair => !pair.Value.IsSettled).ToList())
        {
            if (RaceDay.Find(context.Tables, id) is not { } race || context.Now < race.End)
                continue;
            // The boards of old races are cleared whoever visits first; the player's own score then stands in.
            Races.Post(context, race, entry.Score, replace: false);
            int place = Races.Around(context, race, race.End, context.Player.UID, 1).Place;
            Races.RecordPlace(context, race, place, entry.Score);
            (entry.IsSettled, entry.Landed) = (true, []);
            int band = RaceBands.Of(place);
            if (context.Tables.dicRaceRewards.TryGetValue(band, out var reward))
                Mail(context, race.Id, band, reward.Reward);
            context.Raise(new Deed(QuestType.racerank) { Measure = place + 1 });
        }
        Forget(context, entries);
    }

    /// <summary>Mails a reward text's items; a race mail holds at most four.</summary>
    public static void Mail(Context context, int raceId, int band, string reward)
    {
        var items = RewardText.Items(reward).ToList();
        var mail = new ka_MailData
        {
            From = Sender,
            Title = Title,
            Content = Body,
            ConditionType = RaceRewardMail,
            m_iRaceID = raceId,
            m_iRaceRankLv = band,
        };
        (string Id, int Count)[] slots = [.. items, .. Enumerable.Repeat(("", 0), 4)];
        (mail.Item1Id, mail.Item1Count) = slots[0];
        (mail.Item2Id, mail.Item2Count) = slots[1];
        (mail.Item3Id, mail.Item3Count) = slots[2];
        (mail.Item4Id, mail.Item4Count) = slots[3];
        Mailbox.Send(context, mail);
    }

    static void Forget(Context context, Dictionary<int, RaceEntry> entries)
    {
        var oldest = context.Now.Date.AddDays(-DaysKept);
        foreach (
            var id in entries
                .Keys.Where(id => RaceDay.Find(context.Tables, id) is not { } race || race.End < oldest)
                .ToList()
        )
            entries.Remove(id);
        RaceBoard.Of(context).DropBefore(RaceDay.FirstIdOn(oldest));
    }
}

/// <summary>Reads reward texts: items "id*count" joined by "&amp;".</summary>
public static class RewardText
{
    public static IEnumerable<(string Id, int Count)> Items(string text) =>
        text.Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(item => item.Split('*'))
            .Where(parts => parts.Length == 2 && int.TryParse(parts[1], out int count) && count > 0)
            .Select(parts => (parts[0], int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture)));
}
