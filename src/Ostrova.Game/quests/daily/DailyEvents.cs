/*
 * Makes analytics records with -1 in the four refresh fields, which OnRefreshed overwrites only
 * for a refresh that the player asked for.
 */
namespace Ostrova.Game;

/// <summary>Makes the analytics records of daily quests.</summary>
static class DailyEvents
{
    public const int Claimed = 1;
    public const int Completed = 2;
    public const int GivenUp = 3;
    public const int Refreshed = 4;

    public static DQEvent Of(string questId, int state) =>
        new()
        {
            ID = questId,
            State = state,
            IsOwn = -1,
            Sec = -1,
            RefreshCnt = -1,
            Gold = -1,
        };
}
