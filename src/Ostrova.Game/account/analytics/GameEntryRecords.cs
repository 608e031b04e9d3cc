namespace Ostrova.Game;

/// <summary>A request to the regional ranking service.</summary>
public sealed record DataGameEntryInt(int ListLimitMin, string GameName, bool IsToday, string UserID, bool IsGoScene);

/// <summary>The times and rewards of a regional ranking.</summary>
public sealed record DataGameEntryOfBase(string StartTime, string EndTime, string GameIcon, string GameRewardList)
{
    public static DataGameEntryOfBase? Parse(string reply) =>
        reply.Split('"') is [_, var quoted, _, ..]
        && quoted.Split('*') is [var start, var end, var icon, var rewards, ..]
            ? new(start, end, icon, rewards)
            : null;
}

/// <summary>A row of a regional ranking; the score is a weight.</summary>
public sealed record DataGameEntryRes(
    string UserID,
    string UserHead,
    string UserScore,
    int UserRankScore,
    string UserName,
    string GameName
)
{
    public static DataGameEntryRes? Parse(string row) =>
        row.Split('#') is [var id, var head, var game, var name, var score, var rank, ..]
        && int.TryParse(rank, out int place)
            ? new(id, head, score, place, name, game)
            : null;
}

/// <summary>A regional ranking with the player's own place, which is -1 when they have none.</summary>
public sealed record DataGameEntryWithMe(int MyRankScore, string MyScore, List<DataGameEntryRes> ResUserInfo)
{
    public static DataGameEntryWithMe? Parse(string reply)
    {
        if (reply.Split('"') is not [_, var quoted, _, ..])
            return null;
        if (quoted.Split(',') is not [var own, var rows, ..])
            return new(-1, "0.00", RowsOf(quoted));
        return own.Split('_') is [var score, var rank, ..] && int.TryParse(rank, out int place)
            ? new(place, score, RowsOf(rows))
            : null;
    }

    static List<DataGameEntryRes> RowsOf(string rows) =>
        [.. rows.Split('*').Select(DataGameEntryRes.Parse).OfType<DataGameEntryRes>()];
}
