namespace Ostrova.Server;

/// <summary>Gives and takes a player's currencies and items.</summary>
public sealed partial class Inventory(Context context)
{
    /// <summary>The minutes of a skin or effect that never ends.</summary>
    public const int ForGood = -1;

    SaveData Save => context.Player.Save;

    GameTables Tables => context.Tables;

    /// <summary>Gives one reward, as a table names it. An empty id or "Empty" gives nothing.</summary>
    /// <param name="count">The amount; of a rod, reel or trial copy, its level.</param>
    /// <param name="minutes">How long a skin, effect, trial copy or coupon lasts.</param>
    public Reward Grant(string id, int count, int minutes = 0)
    {
        if (id is "" or "Empty")
            return Reward.Nothing;
        var reward = IsCurrency(id) ? GrantCurrency(id, count) : GrantItem(id, count, minutes);
        context.Raise(new Granted(id, count));
        return reward;
    }

    public Reward Grant(IEnumerable<(string Id, int Count)> items) =>
        items.Aggregate(Reward.Nothing, (sum, item) => sum + Grant(item.Id, item.Count));

    /// <summary>Takes a price if the player holds enough; otherwise changes nothing.</summary>
    public bool TrySpend(string id, int amount)
    {
        if (amount < 0)
            throw Refusal.BadArgument($"{amount} of {LogText.Quoted(id)} is no price.");
        if (Count(id) < amount)
            return false;
        if (amount == 0)
            return true;
        if (IsCurrency(id))
            Balance(id) -= amount;
        else
            Find(id)!.Count -= amount;
        context.Raise(new Spent(id, amount));
        return true;
    }

    /// <summary>How much the player holds of a currency, a line or lure, or the fragments of a rod or reel.</summary>
    public int Count(string id) => IsCurrency(id) ? Balance(id) : Find(id)?.Count ?? 0;

    /// <summary>How much the player lacks of a price.</summary>
    public int Shortfall(string id, int price) => Math.Max(price - Count(id), 0);

    /// <summary>The stored record of a piece of tackle, by its own id or its fragments'.</summary>
    public Equip? Find(string id) => Save.HaveItems.Find(item => item.ID == TackleId(id));

    /// <summary>What the player now holds of a currency or of tackle, as the client takes it over.</summary>
    public Equip Total(string id) =>
        IsCurrency(id) ? Amount(id, Balance(id)) : new Equip(Find(id) ?? NewRecord(TackleId(id), level: 0, count: 0));

    public static Equip NewRecord(string id, int level, int count) =>
        new()
        {
            ID = id,
            UpgLv = level,
            Count = count,
            Attr = [],
            Skill = [],
        };

    static Equip Amount(string id, int count) => new() { ID = id, Count = count };

    static string TackleId(string id) =>
        id.StartsWith(ItemIds.FragmentPrefix) ? id[ItemIds.FragmentPrefix.Length..] : id;

    static int CappedSum(int held, int amount) => (int)Math.Clamp((long)held + amount, 0, int.MaxValue);
}
