/*
 * Sells one pack of a line or lure per request, for gold or jewels. Buy rejects a pack that is not
 * sold for the chosen currency, Pay checks the level and takes the money, and only a paid receipt
 * leads to the grant and the SuppliesBought event. Paid or refused, the receipt is then filled
 * with the balances and holdings as they stand.
 */
namespace Ostrova.Server;

/// <summary>The player has bought a pack of a line or lure.</summary>
public sealed record SuppliesBought(string Id, ka_PropType Kind, int Count);

/// <summary>Sells lines and lures by the pack.</summary>
[OpenToAll]
public static class Supplies
{
    [Handles(DATA_TYPE.BuyEquip)]
    static ResBuyEquip Buy(Context context, Arguments args)
    {
        string id = args.Text("ID");
        // Any MoneyType other than PayInGold is read as jewels.
        bool inGold = args.Int("MoneyType") == SupplyPack.PayInGold;
        // A price of zero or less means the pack is not sold for that currency, so it is never
        // given away.
        if (
            SupplyPack.Of(context.Tables, id) is not { IsForSale: true } pack
            || (inGold ? pack.Gold : pack.Jewels) <= 0
        )
            throw Refusal.BadArgument($"{LogText.Quoted(id)} is not sold for that currency.");

        var inventory = context.Inventory;
        // Must be read before the grant, after which the item would be found either way.
        bool wasOwned = inventory.Find(id) != null;
        var receipt = Pay(context, pack, inGold);
        if (receipt.State == (int)StateUnit.OK)
        {
            inventory.Grant(id, pack.Count);
            context.Raise(new SuppliesBought(id, context.Tables.KindOf(id), pack.Count));
        }

        (receipt.Gold, receipt.Jewel) = (inventory.Count(ItemIds.Gold), inventory.Count(ItemIds.Jewel));
        (receipt.Equip, receipt.EquipHave) = (inventory.Total(id), context.Player.Save.HaveItems);
        return new()
        {
            Base = receipt,
            IsHaveTheID = wasOwned,
            Type = args.Get("Type", 0),
        };
    }

    static ResBuy Pay(Context context, SupplyPack pack, bool inGold)
    {
        var inventory = context.Inventory;
        // The level is checked before any spending, so this refusal takes nothing.
        if (context.Player.Save.Base.Level < pack.Level)
            return new() { State = (int)PurchaseRefusal.LevelTooLow };
        if (inGold)
            return inventory.TrySpend(ItemIds.Gold, pack.Gold)
                ? new() { State = (int)StateUnit.OK, GoldPrice = pack.Gold }
                : new()
                {
                    State = (int)PurchaseRefusal.GoldShort,
                    GoldNeed = inventory.Shortfall(ItemIds.Gold, pack.Gold),
                };
        return inventory.TrySpend(ItemIds.Jewel, pack.Jewels)
            ? new() { State = (int)StateUnit.OK, JewelPrice = pack.Jewels }
            : new()
            {
                State = (int)PurchaseRefusal.JewelsShort,
                JewelNeed = inventory.Shortfall(ItemIds.Jewel, pack.Jewels),
            };
    }
}
