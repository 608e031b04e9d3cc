namespace Ostrova.Rules;

/// <summary>What each new level gives.</summary>
public static class LevelRewards
{
    public const int Jewels = 2;
    const int Casts = 3;

    public static int Energy(int perCast) => Casts * perCast;
}
