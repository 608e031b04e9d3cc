namespace Ostrova.Rules;

/// <summary>How a kept fish grows in value.</summary>
public static class FishGrowth
{
    public const int Ripe = 100;

    /// <summary>Growth from 0 to 100. Only whole minutes count.</summary>
    public static int Percent(TimeSpan kept, float tankBonus, int minutesNeeded)
    {
        float grown = (int)kept.TotalMinutes * tankBonus;
        if (grown <= 0)
            return 0;
        return grown >= minutesNeeded ? Ripe : (int)(grown * 100 / minutesNeeded);
    }

    public static int Gold(int caughtGold, int goldPerStep, int steps, int percent) =>
        caughtGold + Math.Max((int)(percent / 100f * goldPerStep * steps), 0);

    /// <summary>The whole minutes that a fish takes to ripen in a tank.</summary>
    public static int MinutesToRipen(float tankBonus, int minutesNeeded) =>
        (int)MathF.Ceiling(1 / tankBonus * minutesNeeded);

    /// <summary>When a kept fish is ripe by the screens' rule, which the server's sales follow too.</summary>
    public static DateTime RipeAt(DateTime start, float tankBonus, ka_FishData species) =>
        start.AddMinutes(MinutesToRipen(tankBonus, species.m_iGrowthMinute * species.m_iGrowthMax));

    /// <summary>What a kept fish shows and sells for: its catch's gold, ten times over once ripe.</summary>
    public static int SaleGold(int caughtGold, bool isRipe) => isRipe ? caughtGold * RipeFactor : caughtGold;

    const int RipeFactor = 10;
}
