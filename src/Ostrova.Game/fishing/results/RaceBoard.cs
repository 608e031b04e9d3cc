namespace Ostrova.Game;

/// <summary>What the end of a fight, won or lost, does to a running race's scoreboard.</summary>
static class RaceBoard
{
    public static bool IsTimeUp => Race.Type != 0 && Race.IsMyTimeOut;

    public static void CloseIfTimeIsUp()
    {
        if (IsTimeUp)
            KaUtil.RaceClose(false);
    }

    public static void FetchRacersAround() =>
        Race.GetMyRankAround(answer =>
        {
            if (answer.State == (int)StateUnit.OK)
                Redraw(answer.Players, addsToScore: false);
        });

    /// <summary>Lets the guide race's robots gain, and returns the five racers around the player.</summary>
    public static UserRace[] AdvanceGuideRacers()
    {
        Race.CalcRobotsWeight();
        Race.GuideRobotsSort();
        return Race.Select5Robot();
    }

    /// <summary>The guide race answers without racers, which leaves the board as it is.</summary>
    public static void Redraw(UserRace[]? racers, bool addsToScore)
    {
        if (racers is [_, ..])
            ViewInner_InGameRaces.Instance.OrNull()?.RefreshRacers(racers, addsToScore);
    }
}
