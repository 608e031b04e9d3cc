namespace Ostrova.Dev;

/// <summary>The goal of a returning angler under ill-treatment: a few more fish landed, whatever comes between.</summary>
static class ReturningDay
{
    const int Catches = 3;

    /// <summary>Runs take turns with the first hour, two by two so that each comes in both languages.</summary>
    public static bool IsFor(SoakRun run) => (run.Seed + 1) / 2 % 2 == 1;

    /// <summary>The angler of a run's first start: the returning one, or null for a new player.</summary>
    public static PreparedSave? SaveFor(SoakLaunch launch) =>
        launch.IsFirst && IsFor(launch.Run) ? ReturningPlayer.Save() : null;

    /// <summary>Plays the run's goal: this day, or the first hour.</summary>
    public static void PlayGoalOf(SoakRun run)
    {
        if (!IsFor(run))
        {
            FirstHour.Play();
            return;
        }
        int catches = ka_UserInfo.UserData.m_nCatchCnt;
        Situation
            .NotedNewcomer()
            .PlayUntil(() => ka_UserInfo.UserData.m_nCatchCnt >= catches + Catches || App.QuitRequested);
    }
}
