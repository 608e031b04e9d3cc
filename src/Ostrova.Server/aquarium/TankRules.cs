namespace Ostrova.Server;

/// <summary>What the aquarium's handlers ask of a player's tanks: ownership, room, and when a kept fish is ripe.</summary>
public static class TankRules
{
    /// <summary>A tank of this capacity is as large as tanks grow.</summary>
    public const int LargestCapacity = 20;

    public static AquaInfo Aqua(this Context context) => context.Player.Save.Aqua;

    /// <summary>An owned tank by its id as the player now has it.</summary>
    public static bool Owns(this Context context, string tankId) => context.Aqua().a.Contains(tankId);

    /// <summary>Ownership goes by kind: a kind counts as owned when any of its sizes is.</summary>
    public static bool OwnsKind(this Context context, string tankId) =>
        context.Aqua().a.Any(owned => KindPrefix(owned) == KindPrefix(tankId));

    public static string KindPrefix(string tankId) => tankId[..Math.Min(7, tankId.Length)];

    public static int Capacity(this Context context, string tankId) =>
        context.Tables.dicAquarium.GetValueOrDefault(tankId)?.m_iMaxCount ?? 0;

    public static List<AquaInfo.AquaFish> FishIn(this Context context, string tankId) =>
        context.Aqua().p.TryGetValue(tankId, out var fish) ? fish : context.Aqua().p[tankId] = [];

    public static bool IsFull(this Context context, string tankId) =>
        context.FishIn(tankId).Count >= context.Capacity(tankId);

    /// <summary>Every owned slot is taken.</summary>
    public static bool IsEveryTankFull(this Context context) =>
        context.Aqua().a.Sum(tank => context.FishIn(tank).Count) >= context.Aqua().a.Sum(context.Capacity);

    /// <summary>An owned tank named by a request; any other refuses it.</summary>
    public static string OwnedTank(this Context context, Arguments args, string key)
    {
        string tankId = args.Text(key);
        return context.Owns(tankId) ? tankId : throw Refusal.BadArgument($"{tankId} is no tank of the player's.");
    }

    /// <summary>A kept fish by the second its growth started, which no two of a player's fish share.</summary>
    public static AquaInfo.AquaFish? FindFish(this Context context, string tankId, string start) =>
        context.FishIn(tankId).Find(fish => fish.t6 == start);

    public static bool IsRipe(this Context context, AquaInfo.AquaFish fish, string tankId)
    {
        if (
            context.Tables.m_dicFish.GetValueOrDefault(fish.t1) is not { } species
            || !long.TryParse(fish.t6, out long start)
        )
            return false;
        float bonus = context.Tables.dicAquarium.GetValueOrDefault(tankId)?.m_fGrowthBonus ?? 1;
        return context.Now >= FishGrowth.RipeAt(context.Clock.FromUnix(start), bonus, species);
    }

    /// <summary>A growth start that no other kept fish of the player has, as near to now as can be.</summary>
    public static string FreeStart(this Context context)
    {
        var taken = context.Aqua().p.Values.SelectMany(fish => fish).Select(fish => fish.t6).ToHashSet();
        long second = context.Clock.ToUnix(context.Now);
        while (taken.Contains($"{second}"))
            second++;
        return $"{second}";
    }
}
