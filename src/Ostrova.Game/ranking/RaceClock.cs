/*
 * Keeps Race.DateTimeCur and Race.RaceID in step with the server time through one persistent
 * component. Ensure starts it once, and each Tick copies the time first, then compares the
 * schedule's races of that day with it. A bulletin holds isBulletin up for one second, which
 * pauses both these comparisons and the scan of the race icon.
 */
namespace Ostrova.Game;

/// <summary>Moves the race clock while a schedule is held, follows which race runs, and posts the five-minute bulletins.</summary>
public class RaceClock : Component
{
    const double BulletinLead = 300;
    const double BulletinSlack = 0.02;

    static RaceClock? running;
    bool isBulletin;

    /// <summary>True while the coming race's bulletin is being posted.</summary>
    public static bool IsBulletin => running != null && running.isBulletin;

    public static void Ensure()
    {
        if (running != null)
            return;
        running = new Node(nameof(RaceClock)) { Persistent = true }.Add<RaceClock>();
    }

    protected override void Tick()
    {
        if (Race.HeldSchedule is not { } schedule)
            return;
        Race.DateTimeCur = ToolTime.SerTimeNewest;
        if (!isBulletin && schedule.Races != null)
            RefreshRollingBulletin(schedule.Races);
    }

    void RefreshRollingBulletin(RaceInfoA[] races)
    {
        foreach (var race in races.Where(race => race.DateTimeStart.Date == Race.DateTimeCur.Date))
        {
            double toStart = (race.DateTimeStart - Race.DateTimeCur).TotalSeconds;
            double toEnd = (race.DateTimeEnd - Race.DateTimeCur).TotalSeconds;
            // A race clears RaceID only when it holds it, so a finished race does not wipe the ID
            // that another race set in the same loop.
            if (toStart <= 0 && toEnd >= 0)
                Race.RaceID = race.ID;
            else if (Race.RaceID == race.ID)
                Race.RaceID = -1;

            // Ticks 1/60 second apart can land twice in this 0.04-second window, say at 300.01 and
            // 299.993 seconds. Once raised, isBulletin keeps the second from posting again.
            if (Math.Abs(toStart - BulletinLead) < BulletinSlack)
                StartRoutine(AddRollingBulletin(LocalizationFishS.Get("BigGameStart", Race.NameOf(race.Place))));
            else if (Math.Abs(toEnd - BulletinLead) < BulletinSlack)
                StartRoutine(AddRollingBulletin(LocalizationFishS.Get("BigGameEnd", Race.NameOf(race.Place))));
        }
    }

    /// <summary>No bulletin interrupts a fight.</summary>
    IEnumerator AddRollingBulletin(string text)
    {
        if (FSMManager.Instance != null && FSMManager.Instance.IsGetGameSate(FSMRule.GameFighting_R))
            yield break;
        isBulletin = true;
        MessageCenter.SendMessage(MsgType.Bulletin, new KeyValuesUpdate(KeyType.Race, text));
        yield return Wait.Seconds(1);
        isBulletin = false;
    }
}
