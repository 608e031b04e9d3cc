namespace Ostrova.Server;

/// <summary>The lucky wheels and the fireworks: a paid spin, drawn here from the sectors' weights.</summary>
[OpenToAll]
static class Wheels
{
    const int LuckyWheel = 13;
    const int ActivityWheel = 130;
    const int Fireworks = 132;
    const int MermaidWheel = 138;

    /// <summary>The festival wheels that ask by type; each is paid in its festival's coin.</summary>
    static readonly int[] FestivalWheels = [131, 137, MermaidWheel];

    const int NotEnoughJewels = -1;

    /// <summary>The jewel wheel takes any state of 0 or more for a spin, so it is refused with a failure of its own.</summary>
    const int JewelWheelRefused = (int)StateUnit.ErrArg;
    const int NotPaid = 0;

    [Handles(DATA_TYPE.FortuneWheel)]
    static ResForfunteWheel SpinForJewels(Context context, Arguments args) =>
        Spin(context, LuckyWheel, ItemIds.Jewel, SpinsOf(args.I));

    [Handles(DATA_TYPE.FortuneWheelActivity)]
    static ResForfunteWheel SpinForActivityCoins(Context context, Arguments args) =>
        Spin(context, ActivityWheel, ItemIds.ActivityCoin, SpinsOf(args.I));

    /// <summary>A festival wheel. Its count "0" is one spin, as its client sends for either button.</summary>
    [Handles(DATA_TYPE.FortuneWheelNewYear)]
    static ResForfunteWheel SpinForCoins(Context context, Arguments args)
    {
        int type = args.Int("type");
        if (!FestivalWheels.Contains(type))
            throw Refusal.BadArgument($"{type} is no festival wheel.");
        int spins = args.Text("count") switch
        {
            "0" or "1" => 1,
            "10" => 10,
            var count => throw Refusal.BadArgument($"{count} is no count of spins."),
        };
        return Spin(context, type, CoinOf(type), spins);
    }

    /// <summary>Lights one firework, which pays like a spin of the fireworks' own wheel.</summary>
    [Handles(DATA_TYPE.ForYanHuaNewYear)]
    static ResForfunteWheel Light(Context context, Arguments args) =>
        args.I == 1
            ? Spin(context, Fireworks, CoinOf(Fireworks), 1)
            : throw Refusal.BadArgument("One firework at a time.");

    /// <summary>The coin of a festival: "Ie_act_{type}_0{kind}", or the water core of the mermaid's.</summary>
    public static string CoinOf(int type, int kind = 1) =>
        type == MermaidWheel ? ItemIds.WaterCore : $"Ie_act_{type}_0{kind}";

    static int SpinsOf(int count) =>
        count is 1 or 10 ? count : throw Refusal.BadArgument($"{count} is no count of spins.");

    static ResForfunteWheel Spin(Context context, int type, string currency, int spins)
    {
        var sectors = context.Tables.listFortuneWheel.FindAll(row => row.m_type == type);
        int total = sectors.Sum(row => Math.Max(row.m_probability, 0));
        var run = context.RunningActivities().Find(run => run.Row.Type == type);
        if (run is null || total <= 0)
            return Refused(context, currency == ItemIds.Jewel ? JewelWheelRefused : NotPaid);

        int price = PriceOf(run.Row.Title, spins);
        if (!context.Inventory.TrySpend(currency, price))
            return currency == ItemIds.Jewel
                ? Refused(context, NotEnoughJewels, context.Inventory.Shortfall(currency, price))
                : Refused(context, NotPaid);

        var draws = Enumerable.Range(0, spins).Select(_ => context.Random.Next(1, total + 1)).ToList();
        var reward = draws
            .Select(draw => SectorAt(sectors, draw))
            .Aggregate(
                Reward.Nothing,
                (sum, row) => sum + context.Inventory.Grant(row.m_spriteId, row.m_count, row.m_timer)
            );
        var save = context.Player.Save.Base;
        bool coinInPrice = type is ActivityWheel or MermaidWheel;
        return new()
        {
            Base = new()
            {
                State = (int)StateUnit.OK,
                Gold = save.Gold,
                Jewel = save.Jewel,
                JewelPrice = coinInPrice ? context.Inventory.Count(currency) : 0,
            },
            Moneys = coinInPrice || currency == ItemIds.Jewel ? [] : [context.Inventory.Total(currency)],
            Equips = reward.Given,
            AllEquips = reward.Totals,
            Rander = draws[0],
        };
    }

    /// <summary>The price in a title "once,ten"; a title with one price asks ten times as much for ten.</summary>
    static int PriceOf(string title, int spins)
    {
        var prices = title.Split(',');
        int once = int.TryParse(prices[0], out int value) ? value : 0;
        if (spins == 1)
            return once;
        return prices.Length > 1 && int.TryParse(prices[1], out int ten) ? ten : once * 10;
    }

    /// <summary>The first sector at which the running sum of the weights reaches the draw, as the client finds it.</summary>
    static ka_FortuneWheelData SectorAt(List<ka_FortuneWheelData> sectors, int draw)
    {
        int sum = 0;
        foreach (var sector in sectors)
        {
            sum += Math.Max(sector.m_probability, 0);
            if (sum >= draw)
                return sector;
        }
        return sectors[0];
    }

    static ResForfunteWheel Refused(Context context, int state, int jewelsNeeded = 0)
    {
        var save = context.Player.Save.Base;
        return new()
        {
            Base = new()
            {
                State = state,
                JewelNeed = jewelsNeeded,
                Gold = save.Gold,
                Jewel = save.Jewel,
            },
            Moneys = [],
            Equips = [],
            AllEquips = [],
        };
    }
}
