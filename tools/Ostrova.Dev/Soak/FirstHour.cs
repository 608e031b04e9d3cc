namespace Ostrova.Dev;

/// <summary>The goal of a new player under ill-treatment: past the lessons and tours, and on to the second place.</summary>
static class FirstHour
{
    const int SecondPlace = 2;
    const int LastLevel = 12;

    /// <summary>Plays to a catch in the second place, or until the game quits.</summary>
    public static void Play()
    {
        var newcomer = Situation.NotedNewcomer();
        newcomer.PlayUntil(() => IsAtSecondPlace || Profile.m_nLevel > LastLevel || App.QuitRequested);
        if (Profile.m_nLevel > LastLevel)
            throw newcomer.Player.Failure(
                $"Nothing has led to the second place by level {LastLevel}; the quest is {Profile.CurrQuestID}."
            );
        int catches = Profile.m_nCatchCnt;
        newcomer.PlayUntil(() => Profile.m_nCatchCnt > catches || App.QuitRequested);
    }

    static SaveData_User Profile => ka_UserInfo.UserData;
    static bool IsAtSecondPlace => UISceneManager.IsInGame && ScenePlace.LastEnterStageIdx == SecondPlace;
}
