/*
 * Trades the costs of one shop row for its rewards in a single request. The row must exist, its
 * activity type must be running and each cost must be covered. Only then are the costs spent and
 * the rewards granted, and the answer carries the new totals.
 */
namespace Ostrova.Server;

/// <summary>The festival shops, which trade festival coins for rewards while their festival runs.</summary>
[OpenToAll]
static class Exchanges
{
    const int NotExchanged = 0;

    [Handles(DATA_TYPE.ForActShopNewYear)]
    static ResForfunteWheel Exchange(Context context, Arguments args)
    {
        var row =
            context.Tables.listActShopData.Find(row => row.Idx == args.I)
            ?? throw Refusal.BadArgument($"There is no exchange {args.I}.");
        var save = context.Player.Save.Base;
        // The type may run in any window here, while Calendar.Running finds only an activity with
        // an empty window.
        bool running = context.RunningActivities().Any(run => run.Row.Type == row.ActType);
        bool affordable = row.m_arrMoneyItem.All(cost => context.Inventory.Count(cost.ID) >= cost.Cont);
        if (!running || !affordable)
            return new()
            {
                Base = new()
                {
                    State = NotExchanged,
                    Gold = save.Gold,
                    Jewel = save.Jewel,
                },
                Moneys = [],
                Equips = [],
                AllEquips = [],
            };

        // Spending comes after the check of every cost, so a player short of one coin loses none
        // of the others.
        foreach (var cost in row.m_arrMoneyItem)
            context.Inventory.TrySpend(cost.ID, cost.Cont);
        var reward = row.m_arrRewardItem.Aggregate(
            Reward.Nothing,
            (sum, item) => sum + context.Inventory.Grant(item.ID, item.Cont, item.Time)
        );
        return new()
        {
            Base = new()
            {
                State = (int)StateUnit.OK,
                Gold = save.Gold,
                Jewel = save.Jewel,
            },
            Moneys = [.. row.m_arrMoneyItem.Select(cost => context.Inventory.Total(cost.ID))],
            Equips = reward.Given,
            AllEquips = reward.Totals,
        };
    }
}
