namespace Ostrova.Server;

/// <summary>What a player has done in the activities: payments, spending and claims, for each run of each activity.</summary>
public sealed class ActivityLedger
{
    /// <summary>When the player registered, from which new players' activities run; empty until first needed.</summary>
    public string Since = "";

    public Dictionary<string, ActivityRun> Runs = [];

    /// <summary>The record of one run, made on first use.</summary>
    public ActivityRun Of(RunningActivity run)
    {
        if (!Runs.TryGetValue(run.Key, out var record))
            Runs[run.Key] = record = new() { Ends = DateText.Write(run.End) };
        return record;
    }

    /// <summary>Forgets the runs that are over.</summary>
    public void DropEnded(DateTime now)
    {
        foreach (var key in Runs.Where(pair => DateText.Read(pair.Value.Ends) <= now).Select(pair => pair.Key).ToList())
            Runs.Remove(key);
    }

    public DateTime Registered(Context context)
    {
        if (Since == "")
            Since = context.NowText;
        return DateText.Read(Since);
    }
}

/// <summary>A player's part in one run of an activity.</summary>
public sealed class ActivityRun
{
    public string Ends = "";

    /// <summary>Money paid during the run, in its smallest unit.</summary>
    public int Paid;

    /// <summary>Jewels spent during the run.</summary>
    public int Spent;

    /// <summary>How often each amount was paid in one payment.</summary>
    public Dictionary<int, int> Payments = [];

    /// <summary>The dates on which the player paid, for a run that rewards paying day after day.</summary>
    public List<string> PaidDays = [];

    /// <summary>How often each tier has been claimed.</summary>
    public Dictionary<int, int> Claims = [];

    public int ClaimsOf(ActivityTierRow tier) => Claims.GetValueOrDefault(tier.Id);
}

static class Ledgers
{
    [On]
    static void Register(Context context, PlayerCreated _) =>
        context.Player.State<ActivityLedger>().Since = context.NowText;

    [On]
    static void Forget(Context context, NewDay _) => context.Player.State<ActivityLedger>().DropEnded(context.Now);

    /// <summary>Counts a paid product's price towards every running activity that rewards payments.</summary>
    [On]
    static void CountPayment(Context context, ProductDelivered delivered)
    {
        int amount = delivered.Product.PriceFen;
        if (amount <= 0)
            return;
        var ledger = context.Player.State<ActivityLedger>();
        foreach (var run in context.RunningActivities().Where(run => Recharges.Counts(run.Row.Type)))
        {
            var record = ledger.Of(run);
            record.Paid += amount;
            record.Payments[amount] = record.Payments.GetValueOrDefault(amount) + 1;
            var today = DateText.Write(context.Now.Date);
            if (!record.PaidDays.Contains(today))
                record.PaidDays.Add(today);
        }
    }

    /// <summary>Counts jewels spent towards the running spending activity.</summary>
    [On]
    static void CountSpending(Context context, Spent spent)
    {
        if (spent.ItemId != ItemIds.Jewel || context.Running(JewelSpending.Type) is not { } run)
            return;
        context.Player.State<ActivityLedger>().Of(run).Spent += spent.Amount;
    }
}
