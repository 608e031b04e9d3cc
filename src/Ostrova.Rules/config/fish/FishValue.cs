namespace Ostrova.Rules;

/// <summary>What a fish that grows in a tank is worth, in gold.</summary>
public static class FishValue
{
    /// <summary>Only whole growth steps count.</summary>
    public static int AfterMinutes(int primeGold, int goldPerGrowth, int minutesPerGrowth, int minutes) =>
        primeGold + goldPerGrowth * (minutes / minutesPerGrowth);

    public static int AfterSeconds(int primeGold, int goldPerGrowth, int minutesPerGrowth, int seconds) =>
        primeGold + (int)MathF.Floor((float)seconds / (minutesPerGrowth * 60) * goldPerGrowth);

    /// <summary>0 for a code that is none of the species' grades.</summary>
    public static int GoldPerGrowth(int gradeCode, ka_FishData? fish) =>
        fish?.GoldPerGrowth.ElementAtOrDefault(Array.IndexOf(fish.GradeCodes, gradeCode)) ?? 0;
}
