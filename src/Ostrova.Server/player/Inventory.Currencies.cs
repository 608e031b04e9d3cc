/*
 * The currency half of the inventory. Balance finds where a currency is stored and returns a
 * reference to it, through which grants and spending change the save in place. Exp goes through
 * GrantExp instead, because it can raise the level.
 */
using System.Runtime.InteropServices;

namespace Ostrova.Server;

public sealed partial class Inventory
{
    /// <summary>
    /// Jewel and DoubledJewel share one total.
    /// </summary>
    static readonly Dictionary<string, Counter> Counters = new()
    {
        [ItemIds.Gold] = save => ref save.Base.Gold,
        [ItemIds.Jewel] = save => ref save.Base.Jewel,
        [ItemIds.DoubledJewel] = save => ref save.Base.Jewel,
        [ItemIds.Energy] = save => ref save.Base.Energy,
        [ItemIds.Exp] = save => ref save.Base.Exp,
        [ItemIds.FishCoin] = save => ref save.Base.FishCoin,
        [ItemIds.ActivityCoin] = save => ref save.Base.ActivityCoin,
        [ItemIds.HeroTicket] = save => ref save.AHTime.AHExtItem,
        [ItemIds.FreeCopperChest] = save => ref save.OtherConst.BoxFree01,
        [ItemIds.FreeSilverChest] = save => ref save.OtherConst.BoxFree02,
        [ItemIds.FreeKingChest] = save => ref save.OtherConst.BoxFree03,
    };

    delegate ref int Counter(SaveData save);

    public static bool IsCurrency(string id) =>
        Counters.ContainsKey(id) || ItemIds.IsEventCoin(id) || id == ItemIds.BossCurrency;

    ref int Balance(string id)
    {
        // Energy due is restored before a gift, since restoring stops at the cap. With 20 held, 5
        // due and a gift of 12 the player gets 37; with the gift first, the 5 would be lost.
        if (id == ItemIds.Energy)
            Energy.Regenerate(Save.Base, context.Now);
        if (Counters.TryGetValue(id, out var counter))
            return ref counter(Save);
        // A coin not held yet is added with 0, even when it is only being read.
        return ref CollectionsMarshal.GetValueRefOrAddDefault(Save.CoinActivity.Coins, id, out _);
    }

    Reward GrantCurrency(string id, int amount)
    {
        if (id == ItemIds.Exp)
            return GrantExp(amount);
        ref int held = ref Balance(id);
        held = CappedSum(held, amount);
        return new([Amount(id, amount)], [Amount(id, held)]);
    }

    Reward GrantExp(int amount)
    {
        // At the highest level no more Exp is stored.
        if (Save.Base.Level < Levels.Cap(Tables))
            Save.Base.Exp = CappedSum(Save.Base.Exp, amount);
        int levelBefore = Save.Base.Level;
        Levels.CatchUp(context);

        // A new level has changed two more totals, of which the same reply may hold older ones.
        string[] changed = Save.Base.Level > levelBefore ? [ItemIds.Exp, ItemIds.Jewel, ItemIds.Energy] : [ItemIds.Exp];
        return new([Amount(ItemIds.Exp, amount)], [.. changed.Select(Total)]);
    }
}
