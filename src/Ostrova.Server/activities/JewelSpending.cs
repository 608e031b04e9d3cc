/*
 * Reports and pays out the tiers of the running spending activity. Ledgers.CountSpending adds
 * jewels to the run's record in the player's ledger, and StateOf compares that sum with a tier's
 * threshold. Progress and Info show the result in two shapes; Claim relies on the same StateOf,
 * then marks the tier and grants its items. The ledger and the tiers count in jewels, which are
 * turned into the edition's unit only to talk to the client.
 */
namespace Ostrova.Server;

/// <summary>The activity that rewards the jewels spent while it runs.</summary>
[OpenToAll]
static class JewelSpending
{
    public const int Type = 30;

    const int InProgress = 0;
    const int CanClaim = 1;
    const int Claimed = 2;

    const int Refused = 0;

    [Handles(DATA_TYPE.JewelExpend)]
    static ResExpendState Progress(Context context)
    {
        if (context.Running(Type) is not { } run)
            return new() { RewardList = [] };
        var record = context.Player.State<ActivityLedger>().Of(run);
        return new()
        {
            CostJewel = context.EditionOf().SpendingUnits(record.Spent),
            RewardList = [.. context.TiersOf(run).Select(tier => StateOf(tier, record))],
        };
    }

    /// <summary>Claims the tier of a threshold, written in the unit of the player's edition.</summary>
    [Handles(DATA_TYPE.JewelExpendReward)]
    static ResActGetReward Claim(Context context, Arguments args)
    {
        int threshold = args.Int("CostJewel");
        if (context.Running(Type) is not { } run)
            return new() { State = Refused, ResInfo = Info(context) };
        var record = context.Player.State<ActivityLedger>().Of(run);
        var edition = context.EditionOf();
        // The threshold arrives in the edition's unit, so each tier is converted for the
        // comparison; where two convert alike, the first in table order is taken.
        var tier = context.TiersOf(run).Find(tier => edition.SpendingUnits(tier.Recharge) == threshold);
        if (tier is null || StateOf(tier, record) != CanClaim)
            return new() { State = Refused, ResInfo = Info(context) };

        // Recorded before Info runs below, so that the answer already shows the tier as claimed.
        record.Claims[tier.Id] = 1;
        var reward = context.GrantTier(tier);
        return new()
        {
            State = (int)StateUnit.OK,
            GiveEquips = reward.Given,
            TotalEquips = reward.Totals,
            ResInfo = Info(context),
        };
    }

    /// <summary>
    /// The claim is tested first because the spent sum stays over the threshold afterwards. With a
    /// threshold of 500, 499 jewels give InProgress and 500 give CanClaim.
    /// </summary>
    static int StateOf(ActivityTierRow tier, ActivityRun record) =>
        record.ClaimsOf(tier) > 0 ? Claimed
        : record.Spent >= tier.Recharge ? CanClaim
        : InProgress;

    static ResActRechargeInfo Info(Context context)
    {
        if (context.Running(Type) is not { } run)
            return new() { Datas = [] };
        var record = context.Player.State<ActivityLedger>().Of(run);
        return new()
        {
            CurRechangeCnt = context.EditionOf().SpendingUnits(record.Spent),
            Datas =
            [
                .. context
                    .TiersOf(run)
                    .Select(tier => new SqlDataActivity
                    {
                        Actid = tier.Id,
                        Actlevel = context.EditionOf().SpendingUnits(tier.Recharge),
                        Status = StateOf(tier, record),
                    }),
            ],
        };
    }
}
