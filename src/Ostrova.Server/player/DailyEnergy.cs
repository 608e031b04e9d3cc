/*
 * Lets a player claim a fixed gift of energy in each of two daily windows, and reports which are
 * taken. Both claims pass through Claim, which checks the hour and the last claim, marks the day,
 * grants through the inventory and answers with Report. The gift may lift energy above its cap: 25
 * held becomes 37.
 */
namespace Ostrova.Server;

/// <summary>The free energy of noon and evening, each to be claimed once a day.</summary>
public static class DailyEnergy
{
    public const int Amount = 12;

    [Handles(DATA_TYPE.DailyEnergyGetBool)]
    static ResDailyVitReward Status(Context context) => Report(context, gained: 0);

    [Handles(DATA_TYPE.DailyEnergyRewardMor)]
    static ResDailyVitReward ClaimNoon(Context context) =>
        Claim(context, ref context.Player.State<DailyEnergyClaims>().Noon, fromHour: 12, untilHour: 14);

    [Handles(DATA_TYPE.DailyEnergyRewardEve)]
    static ResDailyVitReward ClaimEvening(Context context) =>
        Claim(context, ref context.Player.State<DailyEnergyClaims>().Evening, fromHour: 21, untilHour: 23);

    static ResDailyVitReward Claim(Context context, ref DateTime lastClaim, int fromHour, int untilHour)
    {
        // The last hour is excluded, so noon's gift runs from 12:00 to 13:59. A refusal leaves the
        // claim unmarked.
        if (context.Now.Hour < fromHour || context.Now.Hour >= untilHour || lastClaim == context.Now.Date)
            throw new Refusal(StateUnit.Err_Rewarded, "This free energy is taken or not on offer.");
        lastClaim = context.Now.Date;
        context.Inventory.Grant(ItemIds.Energy, Amount);
        return Report(context, Amount);
    }

    /// <summary>
    /// Restores the energy due by now first, so that the totals sent are current.
    /// </summary>
    static ResDailyVitReward Report(Context context, int gained)
    {
        var claims = context.Player.State<DailyEnergyClaims>();
        var totals = context.Player.Save.Base;
        Energy.Regenerate(totals, context.Now);
        return new()
        {
            NowEnergy = totals.Energy,
            RewardVit = gained,
            IsRewardMor = claims.Noon == context.Now.Date ? 1 : 0,
            IsRewardEve = claims.Evening == context.Now.Date ? 1 : 0,
            TimeCur = context.NowText,
            EnergyTime = totals.EnergyTime,
        };
    }

    /// <summary>The day on which each was last claimed.</summary>
    sealed class DailyEnergyClaims
    {
        /// <summary>
        /// Starts as the year 1, which matches no present day, so a new player can claim.
        /// </summary>
        public DateTime Noon;
        public DateTime Evening;
    }
}
