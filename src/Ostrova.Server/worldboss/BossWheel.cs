/*
 * Spins the wheel for boss currency: Spin takes the price from the running activity, charges it,
 * draws a sector by weight and leaves granting and the reply to WorldBoss.Paid.
 */
namespace Ostrova.Server;

/// <summary>The world boss's wheel: one spin for the boss's currency, at the price in its calendar row's title.</summary>
[Feature(Features.WorldBoss)]
static class BossWheel
{
    const int KunWheel = 139;

    [Handles(DATA_TYPE.WBFortuneWheel)]
    static ResWBBuy Spin(Context context)
    {
        var sectors = context.Tables.listFortuneWheel.FindAll(row => row.m_type == KunWheel);
        int total = sectors.Sum(row => Math.Max(row.m_probability, 0));
        var run = context.RunningActivities().Find(run => run.Row.Type == KunWheel);
        if (run is null || total <= 0)
            throw Refusal.BadArgument("The world boss's wheel does not turn now.");
        int price = int.TryParse(run.Row.Title.Split(',')[0], out int once) ? once : 0;
        if (price <= 0 || !context.Inventory.TrySpend(WorldBoss.Currency, price))
            return WorldBoss.Refused(context);

        // Next excludes its upper bound, so the draw runs from 1 to total. With weights 5, 0 and
        // 3, draws 1 to 5 take the first sector and 6 to 8 the third.
        int draw = context.Random.Next(1, total + 1);
        int sum = 0;
        var sector = sectors.First(row => (sum += Math.Max(row.m_probability, 0)) >= draw);
        return WorldBoss.Paid(context, sector.m_spriteId, sector.m_count, sector.m_timer, draw);
    }
}
