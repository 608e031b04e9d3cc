namespace Ostrova.Game;

/// <summary>The states of the cumulative tiers as the hub draws them: the first tier not yet reached is the target.</summary>
public static class CumulativeTargets
{
    public static int[] States(List<RewardActData> tiers, List<SqlDataActivity>? infos)
    {
        var states = new int[tiers.Count];
        bool targetFound = false;
        for (int i = 0; i < tiers.Count; i++)
        {
            int status = infos?.Find(info => info.Actlevel == tiers[i].Recharge)?.Status ?? AccReChargeItem.Unreached;
            if (status == AccReChargeItem.Unreached && !targetFound)
                (status, targetFound) = (AccReChargeItem.Target, true);
            states[i] = status;
        }
        return states;
    }
}
