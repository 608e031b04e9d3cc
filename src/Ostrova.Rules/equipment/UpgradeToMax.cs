namespace Ostrova.Rules;

/// <summary>How far a rod or reel can be upgraded at once, and what that costs.</summary>
public class UpgradeToMax
{
    public const int Possible = 1;
    public const int GoldShort = -2;
    public const int LevelTooLow = -10;

    /// <summary>One of the constants above; 0 when nothing was computed.</summary>
    public int state;
    public int needGold;
    public int needDebris;

    /// <summary>The last level whose costs were added, or the first one when none were.</summary>
    public ka_PropData? canUpgData;

    /// <summary>
    /// Takes level after level from <paramref name="first"/> while the means last. When gold is short of even the
    /// first, only fragments limit the plan, which then tells how much gold would use them all.
    /// </summary>
    /// <param name="rowAt">The item's row at a level; null beyond its last.</param>
    public static UpgradeToMax Plan(
        ka_PropData first,
        Func<int, ka_PropData?> rowAt,
        int fragments,
        long gold,
        int playerLevel
    )
    {
        var plan = new UpgradeToMax { canUpgData = first };
        if (playerLevel < first.Lv)
        {
            plan.state = LevelTooLow;
            plan.Take(first);
            return plan;
        }

        plan.state = gold < first.NeedGordCnt ? GoldShort : Possible;
        for (var row = first; row != null && CanTake(row); row = rowAt(row.Lv + 1))
            plan.Take(row);
        return plan;

        bool CanTake(ka_PropData row) =>
            plan.needDebris + row.NeedDebrisCnt <= fragments
            && (plan.state == GoldShort || (row.Lv <= playerLevel && (long)plan.needGold + row.NeedGordCnt <= gold));
    }

    void Take(ka_PropData row)
    {
        needGold += row.NeedGordCnt;
        needDebris += row.NeedDebrisCnt;
        canUpgData = row;
    }
}
