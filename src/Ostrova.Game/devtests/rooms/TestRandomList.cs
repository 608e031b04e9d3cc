namespace Ostrova.Game;

/// <summary>Shuffles a wheel's sectors by putting each in turn at a random place of the list made so far.</summary>
public sealed class TestRandomList : Component
{
    /// <summary>The first sector always ends last, since each later one goes in before the end.</summary>
    public static List<FishingFortuneWheelSector> RandomSortList(List<FishingFortuneWheelSector> sectors)
    {
        var shuffled = new List<FishingFortuneWheelSector>(sectors.Count);
        foreach (var sector in sectors)
            shuffled.Insert(shuffled.Count == 0 ? 0 : Rng.Range(0, shuffled.Count), sector);
        return shuffled;
    }
}
