namespace Ostrova.Server;

/// <summary>
/// The made-up anglers who fight the boss beside the players. Each deals damage every minute of the slot, the same
/// figures on every request, so the ranking moves while the boss lives and stands still once it is gone.
/// </summary>
public static class BossRivals
{
    public const int Count = 12;
    const int FirstUid = 910_000_000;

    /// <summary>Of the fight's hit points, what all of them together take in a minute: the boss outlasts them alone.</summary>
    const double ShareEachMinute = 0.01;

    public sealed record Rival(int Uid, string Name, long Damage);

    /// <summary>Every rival's damage after the whole minutes that have passed until the time, as the ranking shows damage.</summary>
    public static List<Rival> At(BossSlot slot, long fightHitPoints, DateTime time)
    {
        int minutes = MinutesBy(slot, time);
        int seed = SeedOf(slot);
        return
        [
            .. Enumerable
                .Range(0, Count)
                .Select(i => new Rival(
                    FirstUid + i,
                    Rivals.NameOf(seed + i),
                    DamageOf(seed + i, fightHitPoints)[minutes] * BossFights.DamagePerHitPoint
                )),
        ];
    }

    /// <summary>All rivals' damage together after each whole minute of the slot, from 0 to its last.</summary>
    public static long[] TotalsByMinute(BossSlot slot, long fightHitPoints)
    {
        int seed = SeedOf(slot);
        var totals = new long[LastMinute(slot) + 1];
        for (int i = 0; i < Count; i++)
        {
            var damage = DamageOf(seed + i, fightHitPoints);
            for (int minute = 0; minute < totals.Length; minute++)
                totals[minute] += damage[minute];
        }
        return totals;
    }

    public static int MinutesBy(BossSlot slot, DateTime time)
    {
        var moment = time < slot.End ? time : slot.End;
        return moment <= slot.Start ? 0 : (int)(moment - slot.Start).TotalMinutes;
    }

    static int LastMinute(BossSlot slot) => (int)BossSlot.Length.TotalMinutes;

    static int SeedOf(BossSlot slot) => (slot.Start.Year * 1000 + slot.Start.DayOfYear) * Count;

    static long[] DamageOf(int seed, long fightHitPoints)
    {
        var luck = new Random(seed);
        double strength = 0.4 + 1.2 * luck.NextDouble();
        double each = fightHitPoints * ShareEachMinute / Count * strength;
        var damage = new long[(int)BossSlot.Length.TotalMinutes + 1];
        double sum = 0;
        for (int minute = 1; minute < damage.Length; minute++)
        {
            sum += each * (0.5 + luck.NextDouble());
            damage[minute] = (long)sum;
        }
        return damage;
    }
}
