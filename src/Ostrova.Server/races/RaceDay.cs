namespace Ostrova.Server;

/// <summary>One race on one day, as the slot table sets it out.</summary>
public sealed record ScheduledRace(int Id, DateTime Start, DateTime End, RaceSlotRow Slot)
{
    public RaceType Kind => (RaceType)Slot.Type;

    public bool IsRunningAt(DateTime time) => Start <= time && time < End;

    public RaceInfoA ToInfo(GameTables tables) =>
        new()
        {
            ID = Id,
            Start = DateText.Write(Start),
            End = DateText.Write(End),
            Place = Slot.Place,
            Type = Slot.Type,
            Fish = Slot.Fish,
            Reward = [.. tables.dicRaceRewards.Values.OrderBy(band => band.Band).Select(band => band.Reward)],
            LvStart = Slot.LvStart,
            LvEnd = Slot.LvEnd,
        };

    /// <summary>Whether a catch of this species adds to the score of this race.</summary>
    public bool Counts(string fishId) => Kind is RaceType.AllWeight or RaceType.INTEGRATION || fishId == Slot.Fish;
}

/// <summary>
/// The races of a day. Ids follow from the day and the slot, so no two races ever share one, and none is 1, the
/// guided race's.
/// </summary>
public static class RaceDay
{
    const int SlotsPerDay = 10;
    static readonly DateTime FirstDay = new(2020, 1, 1);

    public static IEnumerable<ScheduledRace> On(GameTables tables, DateTime day) =>
        tables.listRaceSlots.Select(slot => Race(day.Date, slot));

    public static ScheduledRace? Find(GameTables tables, int id)
    {
        int days = id / SlotsPerDay - 1;
        if (days < 0 || !tables.dicRaceSlots.TryGetValue(id % SlotsPerDay, out var slot))
            return null;
        return Race(FirstDay.AddDays(days), slot);
    }

    /// <summary>The lowest id of the races on the day and after it.</summary>
    public static int FirstIdOn(DateTime day) => ((day.Date - FirstDay).Days + 1) * SlotsPerDay;

    static ScheduledRace Race(DateTime day, RaceSlotRow slot)
    {
        var start = day.AddMinutes(slot.StartMinute);
        var end = start.AddMinutes(slot.Minutes);
        // A race never runs past midnight: a list of the next day would show it as over.
        var midnight = day.AddDays(1).AddSeconds(-1);
        int id = FirstIdOn(day) + slot.Slot;
        return new(id, start, end < midnight ? end : midnight, slot);
    }
}
