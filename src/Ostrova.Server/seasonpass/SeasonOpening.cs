namespace Ostrova.Server;

/// <summary>
/// Opens the player's pass when the season activity starts a run, and closes it when the run is over. A run is one
/// season: its first day is the quests' day 1.
/// </summary>
public static class SeasonOpening
{
    public const int SeasonActivity = 140;
    public const int FirstLevel = 1;

    [On(Order = -10)]
    static void AtLogin(Context context, LoggingIn _) => Follow(context);

    [On(Order = -10)]
    static void AtNewDay(Context context, NewDay _) => Follow(context);

    /// <summary>The running season, or null; opens it for the player first if it has only just begun.</summary>
    public static SeasonTheory? Current(Context context)
    {
        Follow(context);
        var pass = context.Player.Save.SeasonTheory;
        return pass.Season > 0 ? pass : null;
    }

    /// <summary>The season's day, 1 on its first; 0 outside a season.</summary>
    public static int DayOf(Context context) =>
        context.Running(SeasonActivity) is { } run ? (context.Now.Date - run.Start.Date).Days + 1 : 0;

    static void Follow(Context context)
    {
        var save = context.Player.Save;
        var run = context.Running(SeasonActivity);
        if (run is null)
        {
            if (save.SeasonTheory.Season > 0)
                save.SeasonTheory = new() { Lv = FirstLevel };
            return;
        }
        string start = DateText.Write(run.Start);
        if (save.SeasonTheory.Season > 0 && save.SeasonTheory.StartData == start)
            return;
        save.SeasonTheory = Opened(context.Tables, start, DateText.Write(run.End));
    }

    static SeasonTheory Opened(GameTables tables, string start, string end) =>
        new()
        {
            Season = tables.listSeasonTheoryRewardData.Select(level => level.Season).DefaultIfEmpty(1).Max(),
            Lv = FirstLevel,
            StartData = start,
            EndData = end,
            Quest =
            [
                .. tables.listSeasonTheoryQuestData.Select(row => new SeasonTheoryQuest
                {
                    ID = row.ID,
                    Prog = 0,
                    Open = row.Open,
                }),
            ],
        };
}
