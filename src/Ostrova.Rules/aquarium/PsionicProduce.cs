namespace Ostrova.Rules;

/// <summary>How much a producing psionic fish has made since it was put into a tank.</summary>
public static class PsionicProduce
{
    public const int Producer = 1;

    /// <summary>Brings a producer's produce up to the time that has passed; a full one is marked as such.</summary>
    public static void Bring(PsionicFishInfo fish, PSFishEveryStar star, double elapsedSeconds)
    {
        if (elapsedSeconds >= star.StarMaxTime)
            (fish.Growth, fish.Matured) = (star.StarMaxEffect, 1);
        else if (star.StarTime > 0)
            fish.Growth = star.StarEffect * (int)(Math.Max(elapsedSeconds, 0) / star.StarTime);
    }
}
