namespace Ostrova.Game;

/// <summary>Weighs rods against rods, or reels against reels, for one kind of water.</summary>
/// <param name="nearTie">Within this difference of power, stars decide.</param>
/// <param name="handicap">By how much tackle for other water must be stronger to be preferred.</param>
/// <param name="upgradeMargin">The gain that makes an upgrade across kinds of water worth suggesting.</param>
public sealed class TackleAdvisor(
    string water,
    Func<ka_PropData, float> power,
    float nearTie,
    float handicap,
    float upgradeMargin
)
{
    const float OtherWaterFactor = 0.6f;

    public static TackleAdvisor ForRods(string water) =>
        new(water, rod => rod.m_fDMG, nearTie: 50, handicap: 300, upgradeMargin: 300);

    public static TackleAdvisor ForReels(string water) =>
        new(water, reel => reel.rofi, nearTie: 10, handicap: 50, upgradeMargin: 10);

    /// <summary>The id to change to, empty when the equipped item is best or unknown, and the power gained.</summary>
    public (string Id, float Gain) Switch(IReadOnlyList<ka_PropData> owned, string equippedId)
    {
        var equipped = owned.LastOrDefault(row => row.m_strID == equippedId);
        if (equipped is null || Strongest(owned) is not { } best)
            return ("", 0);
        return (
            best.m_strID == equippedId ? "" : best.m_strID,
            MathF.Floor(power(best)) - MathF.Floor(power(equipped))
        );
    }

    /// <summary>Of the rows that upgrades can reach, the best one that beats the equipped row.</summary>
    public T? BestUpgrade<T>(IEnumerable<T> reachable, T? equipped)
        where T : ka_PropData
    {
        if (equipped is null)
            return null;
        // The ranking is no consistent order, so it gets a single pass rather than a sort.
        T? best = null;
        foreach (var candidate in reachable.Where(row => IsWorthUpgrading(row, equipped)))
        {
            if (best is null || Outranks(candidate, best))
                best = candidate;
        }
        return best;
    }

    ka_PropData? Strongest(IReadOnlyList<ka_PropData> owned)
    {
        var byPower = owned.OrderByDescending(power).ToLookup(Suits);
        if (Pick([.. byPower[true]]) is not { } suited)
            return Pick([.. byPower[false]]);
        return byPower[false].FirstOrDefault() is { } other && Weight(other) - power(suited) > handicap
            ? other
            : suited;
    }

    ka_PropData? Pick(List<ka_PropData> byPower) =>
        byPower is [var first, var second, ..]
        && power(first) - power(second) <= nearTie
        && first.m_nStar <= second.m_nStar
            ? second
            : byPower.FirstOrDefault();

    bool IsWorthUpgrading(ka_PropData target, ka_PropData equipped)
    {
        if (Suits(target) != Suits(equipped))
            return Weight(target) - Weight(equipped) > upgradeMargin;
        var gain = power(target) - power(equipped);
        return gain > nearTie || (gain > 0 && target.m_nStar >= equipped.m_nStar);
    }

    bool Outranks(ka_PropData challenger, ka_PropData holder) =>
        Suits(challenger) == Suits(holder)
            ? power(challenger) - power(holder) > nearTie
                || (challenger.m_nStar > holder.m_nStar && power(holder) - power(challenger) <= nearTie)
            : Rank(challenger) > Rank(holder);

    float Rank(ka_PropData row) => Suits(row) ? power(row) : Weight(row) - handicap;

    float Weight(ka_PropData row) => Suits(row) ? power(row) : OtherWaterFactor * power(row);

    bool Suits(ka_PropData row) => row.m_strWaterType == water;
}
