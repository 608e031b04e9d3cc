/*
 * Pays out tiers for money paid during a run, each kind by its own measure of the player's ledger
 * record. Ledgers.CountPayment asks Counts which runs to credit, then fills the record's sum, its
 * payments by amount and its paid dates. The single and cumulative handlers pass their type to
 * State and Claim, which both judge a tier through StateOf; the continuous ones use DaysOf, which
 * judges by position. A claim is checked, recorded and granted in that order, and the states for
 * the answer are worked out afterwards.
 */
namespace Ostrova.Server;

/// <summary>The activities that reward payments: single, cumulative and continuous recharges.</summary>
[OpenToAll]
static class Recharges
{
    const int Single = 32;
    const int Cumulative = 31;
    const int CumulativeSecond = 331;
    const int Continuous = 33;

    // The states of a tier as the client draws them.
    const int CanPay = 0;
    const int CanClaim = 1;
    const int Claimed = 2;
    /// <summary>
    /// Only cumulative tiers use this; an unearned single or continuous one shows CanPay.
    /// </summary>
    const int Unreached = 4;

    const int Refused = 0;

    /// <summary>The days of a continuous recharge; the big reward follows them.</summary>
    const int ContinuousDays = 7;

    /// <summary>
    /// Ledgers.CountPayment records a payment only for runs of these types, so a type left out here
    /// would never earn anything.
    /// </summary>
    public static bool Counts(int type) => type is Single or Cumulative or CumulativeSecond or Continuous;

    [Handles(DATA_TYPE.GetSigRechargeInfo)]
    static ResActRechargeInfo SingleState(Context context) => State(context, Single);

    [Handles(DATA_TYPE.GetSigReward)]
    static ResActGetReward ClaimSingle(Context context, Arguments args) => Claim(context, Single, args.Int("ActID"));

    [Handles(DATA_TYPE.GetAccReChargeInfo)]
    static ResActRechargeInfo CumulativeState(Context context) => State(context, Cumulative);

    [Handles(DATA_TYPE.GetAccReChargeReward)]
    static ResActGetReward ClaimCumulative(Context context, Arguments args) =>
        Claim(context, Cumulative, args.Int("ActID"));

    [Handles(DATA_TYPE.GetAccReChargeInfoSP)]
    static ResActRechargeInfo SecondCumulativeState(Context context) => State(context, CumulativeSecond);

    [Handles(DATA_TYPE.GetAccReChargeRewardSP)]
    static ResActGetReward ClaimSecondCumulative(Context context, Arguments args) =>
        Claim(context, CumulativeSecond, args.Int("ActID"));

    [Handles(DATA_TYPE.GetContinueReChargeInfo)]
    static ResContinueReCharge ContinuousState(Context context)
    {
        var (states, current) = DaysOf(context);
        return new() { CurRechCnt = current, States = states };
    }

    [Handles(DATA_TYPE.GetContinueReChargeReward)]
    static ResContinueGetReward ClaimDay(Context context, Arguments args)
    {
        int id = args.Int("ActID");
        var (states, current) = DaysOf(context);
        if (context.Running(Continuous) is not { } run)
            return new()
            {
                State = Refused,
                States = states,
                CurDay = current,
            };
        var tiers = context.TiersOf(run);
        int position = tiers.FindIndex(tier => tier.Id == id);
        // Tiers past the eighth have no entry in the states, hence the check of the position
        // before the array is read.
        if (position < 0 || position >= states.Length || states[position][0] != CanClaim)
            return new()
            {
                State = Refused,
                States = states,
                CurDay = current,
            };

        var record = context.Player.State<ActivityLedger>().Of(run);
        record.Claims[id] = 1;
        var reward = context.GrantTier(tiers[position]);
        (states, current) = DaysOf(context);
        return new()
        {
            State = (int)StateUnit.OK,
            GiveEquips = reward.Given,
            TotalEquips = reward.Totals,
            States = states,
            CurDay = current,
        };
    }

    /// <summary>The state of each tier of the running activity of the type; nothing when none runs.</summary>
    static ResActRechargeInfo State(Context context, int type)
    {
        if (context.Running(type) is not { } run)
            return new() { Datas = [] };
        var record = context.Player.State<ActivityLedger>().Of(run);
        return new()
        {
            CurRechangeCnt = record.Paid,
            Datas = [.. context.TiersOf(run).Select(tier => StateOf(type, tier, record))],
        };
    }

    /// <summary>A tier's state; its level is its amount in the smallest unit of money, as the client reads the tier.</summary>
    static SqlDataActivity StateOf(int type, ActivityTierRow tier, ActivityRun record)
    {
        int claims = record.ClaimsOf(tier);
        int threshold = tier.Recharge;
        if (type == Single)
        {
            // A tier whose MoneyNum is zero or less can still be claimed once.
            int limit = Math.Max(tier.MoneyNum, 1);
            // Only payments of exactly this amount count: one of 600 does nothing for a tier of
            // 500.
            int bought = record.Payments.GetValueOrDefault(threshold);
            // With a limit of 3, two payments and one claim give CanClaim; the second claim brings
            // CanPay until a third payment, and the third claim brings Claimed. Payments past the
            // limit earn nothing and do not show in BuyNum.
            return new()
            {
                Actid = tier.Id,
                Actlevel = threshold,
                BuyNum = Math.Min(bought, limit),
                Status =
                    claims >= limit ? Claimed
                    : bought > claims ? CanClaim
                    : CanPay,
            };
        }
        // Here the sum of the run's payments counts, and one claim closes the tier for the run:
        // payments of 200 and 300 reach a threshold of 500.
        return new()
        {
            Actid = tier.Id,
            Actlevel = threshold,
            BuyNum = record.Paid,
            Status =
                claims > 0 ? Claimed
                : record.Paid >= threshold ? CanClaim
                : Unreached,
        };
    }

    static ResActGetReward Claim(Context context, int type, int id)
    {
        if (context.Running(type) is not { } run)
            return new() { State = Refused, ResInfo = State(context, type) };
        var record = context.Player.State<ActivityLedger>().Of(run);
        var tier = context.TiersOf(run).Find(tier => tier.Id == id);
        if (tier is null || StateOf(type, tier, record).Status != CanClaim)
            return new() { State = Refused, ResInfo = State(context, type) };

        // Single tiers may be claimed several times, so this counts up; StateOf stops a cumulative
        // one after the first.
        record.Claims[tier.Id] = record.ClaimsOf(tier) + 1;
        var reward = context.GrantTier(tier);
        return new()
        {
            State = (int)StateUnit.OK,
            GiveEquips = reward.Given,
            TotalEquips = reward.Totals,
            ResInfo = State(context, type),
        };
    }

    /// <summary>The eight entries of the continuous recharge, and the first that is not yet claimed.</summary>
    static (int[][] States, int Current) DaysOf(Context context)
    {
        var states = new int[ContinuousDays + 1][];
        if (context.Running(Continuous) is not { } run)
        {
            for (int day = 0; day < states.Length; day++)
                states[day] = [CanPay];
            return (states, 0);
        }
        var record = context.Player.State<ActivityLedger>().Of(run);
        var tiers = context.TiersOf(run);
        // Distinct dates are counted, not an unbroken row of them, and those past the seventh add
        // nothing.
        int daysPaid = Math.Min(record.PaidDays.Count, ContinuousDays);
        for (int entry = 0; entry < states.Length; entry++)
        {
            bool claimed = entry < tiers.Count && record.ClaimsOf(tiers[entry]) > 0;
            // Entries 0 to 6 are the days and entry 7 is the big reward, earned only with seven
            // paid dates. With three dates and no claims, entries 0 to 2 can be claimed and the
            // rest show CanPay. An entry that has no tier stays at CanPay even when earned.
            bool earned = entry < ContinuousDays ? entry < daysPaid : daysPaid == ContinuousDays;
            states[entry] =
            [
                claimed ? Claimed
                : earned && entry < tiers.Count ? CanClaim
                : CanPay,
            ];
        }
        // The index counts from zero; when all eight are claimed, it rests on 7, the big reward.
        int current = Array.FindIndex(states, state => state[0] != Claimed);
        return (states, current < 0 ? ContinuousDays : current);
    }
}
