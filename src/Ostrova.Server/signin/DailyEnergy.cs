namespace Ostrova.Server;

/// <summary>The free energy of noon and evening, each to be claimed once a day.</summary>
[OpenToAll]
public static class DailyEnergy
{
    public const int Amount = 12;

    /// <summary>The chests a player may open in a day, as the status reports them; the hidden one is the hard ceiling.</summary>
    public const int BoxLimit = 30;

    public const int BoxLimitHide = 50;

    /// <summary>The activity type of the free energy, which is given only while it runs.</summary>
    public const int ActivityType = 12;

    const int NoonFrom = 12;
    const int NoonUntil = 14;
    const int EveningFrom = 21;
    const int EveningUntil = 23;

    [Handles(DATA_TYPE.DailyEnergyGetBool)]
    static ResDailyVitReward Status(Context context) => Report(context, gained: 0);

    [On]
    static void Announce(Context context, LoggingIn login) =>
        (login.Constants.BoxLimit, login.Constants.LimitHide) = (BoxLimit, BoxLimitHide);

    [Handles(DATA_TYPE.DailyEnergyRewardMor)]
    static ResDailyVitReward ClaimNoon(Context context) =>
        Claim(context, ref context.Player.State<DailyEnergyClaims>().Noon, NoonFrom, NoonUntil);

    [Handles(DATA_TYPE.DailyEnergyRewardEve)]
    static ResDailyVitReward ClaimEvening(Context context) =>
        Claim(context, ref context.Player.State<DailyEnergyClaims>().Evening, EveningFrom, EveningUntil);

    static ResDailyVitReward Claim(Context context, ref DateTime lastClaim, int fromHour, int untilHour)
    {
        if (
            context.Running(ActivityType) == null
            || context.Now.Hour < fromHour
            || context.Now.Hour >= untilHour
            || lastClaim == context.Now.Date
        )
            throw new Refusal(StateUnit.Err_Rewarded, "This free energy is taken or not on offer.");
        lastClaim = context.Now.Date;
        context.Inventory.Grant(ItemIds.Energy, Amount);
        return Report(context, Amount);
    }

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
            BoxLimit = BoxLimit,
            BoxLimitHide = BoxLimitHide,
        };
    }

    /// <summary>The day on which each was last claimed.</summary>
    sealed class DailyEnergyClaims
    {
        public DateTime Noon;
        public DateTime Evening;
    }
}
