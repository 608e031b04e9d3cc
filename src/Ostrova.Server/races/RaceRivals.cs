namespace Ostrova.Server;

/// <summary>
/// The made-up racers of a race. Their catches come on a clock: at every tick each may land a fish, the same fish on
/// every request, so the standings move while the race runs and stand still once it is over.
/// </summary>
public static class RaceRivals
{
    public const int Count = 19;
    public const int TickSeconds = 30;
    const int FirstUid = 900_000_000;
    const int UidsPerRace = 100;
    const int BuiltInAvatars = 25;
    const int LeastPoints = 100;
    const int MostPoints = 500;

    /// <summary>One in this many ticks lands a fish, on average.</summary>
    const int TicksPerCatch = 3;
    const int LevelSpread = 6;

    public static IEnumerable<UserRace> At(GameTables tables, ScheduledRace race, DateTime time)
    {
        var moment = time < race.End ? time : race.End;
        int ticks = moment <= race.Start ? 0 : (int)((moment - race.Start).TotalSeconds / TickSeconds);
        var species = SpeciesOf(tables, race);
        for (int i = 0; i < Count; i++)
        {
            var luck = new Random(race.Id * UidsPerRace + i);
            float score = 0;
            for (int tick = 0; tick < ticks; tick++)
            {
                if (luck.Next(TicksPerCatch) != 0)
                    continue;
                var fish = species[luck.Next(species.Length)];
                float weight = float.Lerp(fish.MinWeight, fish.MaxWeight, MathF.Pow(luck.NextSingle(), 2));
                score = Scored(race.Kind, score, weight, luck.Next(LeastPoints, MostPoints));
            }
            yield return new()
            {
                UID = FirstUid + (race.Id % 1_000_000) * UidsPerRace + i,
                Lv = Math.Min(race.Slot.LvEnd, race.Slot.LvStart + i % LevelSpread),
                Avatar = i % BuiltInAvatars + 1,
                Name = Rivals.NameOf(race.Id * UidsPerRace + i),
                Weight = score,
            };
        }
    }

    /// <summary>A score after one more catch that counts.</summary>
    public static float Scored(RaceType kind, float score, float weight, float points) =>
        kind switch
        {
            RaceType.Weight => MathF.Max(score, weight),
            RaceType.Amount => score + 1,
            RaceType.INTEGRATION => score + points,
            _ => score + weight,
        };

    static ka_FishData[] SpeciesOf(GameTables tables, ScheduledRace race)
    {
        if (tables.m_dicFish.TryGetValue(race.Slot.Fish, out var only))
            return [only];
        string place = $"Map_{race.Slot.Place / 3 + 1:0000}_{race.Slot.Place % 3 + 1:00}";
        return
        [
            .. tables
                .m_listPlaceFish.Where(row => row.m_strMapID == place)
                .Select(row => tables.m_dicFish[row.m_strFishID]),
        ];
    }
}
