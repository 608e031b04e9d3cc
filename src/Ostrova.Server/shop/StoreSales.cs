/*
 * Answers two requests, the store's listing and a purchase from it. Buy finds the row by its id,
 * and the row's shop type leads either to BuyHot, which is bound by the stock left in HotShelf, or
 * to BuyPack, which counts no stock. Both call Pay before they grant anything, so a failed payment
 * returns with the shelf and the grant untouched. Either way the reply is built by Bought or
 * Refused.
 */
namespace Ostrova.Server;

/// <summary>The store's catalogue, and its purchases in game currency.</summary>
[OpenToAll]
public static class StoreSales
{
    /// <summary>
    /// Keyed by a row's m_iMoneyType; CurrencyOf throws for a type that has no entry here.
    /// </summary>
    static readonly Dictionary<int, string> Currencies = new()
    {
        [ka_StoreData.PaidInGold] = ItemIds.Gold,
        [ka_StoreData.PaidInJewels] = ItemIds.Jewel,
    };

    [Handles(DATA_TYPE.GetShopInfo)]
    static ka_ShopInfoData Catalogue(Context context)
    {
        var shelf = HotShelf.Of(context);
        var packs = context.Tables.m_listStoreData;
        // Each row that the shelf lists must have an entry in Offers, or the indexer throws and
        // the whole listing fails.
        return new()
        {
            LimitShopInfo =
            [
                .. shelf
                    .Rows(context.Tables)
                    .Select(row => row.ToProduct(shelf.Offers[row.m_strShopID], shelf.Restock)),
            ],
            LimitGoldInfo = Packs(packs, ka_StoreData.GoldPack),
            LimitVitInfo = Packs(packs, ka_StoreData.EnergyPack),
            LimitMallInfo = RecordJson.Write(PayMall.Of(context.Tables)),
            LimitAdvertInfo = AdvertChests.Counters(context),
        };
    }

    [Handles(DATA_TYPE.BuyLimitProduct)]
    static StructBuyLimitProduct Buy(Context context, Arguments args)
    {
        string id = args.Text("id");
        var row =
            context.Tables.dicStoreData.GetValueOrDefault(id)
            ?? throw Refusal.BadArgument($"{id} is not in the store.");
        return row.m_iShopType == ka_StoreData.HotProduct ? BuyHot(context, row) : BuyPack(context, row);
    }

    static StructBuyLimitProduct BuyHot(Context context, ka_StoreData row)
    {
        var shelf = HotShelf.Of(context);
        var play = context.Player.Save.PlayData;
        // A product off the shelf and one sold out get the same answer, before any payment is
        // tried.
        if (!shelf.Offers.TryGetValue(row.m_strShopID, out int left) || left < 1)
            return Refused(context, row, StructBuyLimitProduct.NotBought);

        // Free only while TutLimitShop is 0; it is set to 1 once the grant is made, so the next
        // one is paid for.
        bool free = row.m_strShopID == HotShelf.TourProduct && play.TutLimitShop == 0;
        int price = Sales.Price(row.m_iPrice, Sales.OfHotGroup(context, row.m_iGroup));
        // A free purchase still goes through Pay with a price of 0, so its row needs a known
        // currency too.
        if (!Pay(context, row, free ? 0 : price))
            return Refused(context, row, StructBuyLimitProduct.NotEnough, price);

        // With 1 left this stores 0, and the next attempt is refused by the check above.
        shelf.Offers[row.m_strShopID] = left - 1;
        context.Inventory.Grant(row.m_strItemID, row.m_iCount + row.m_iExtCount);
        if (free)
            play.TutLimitShop = 1;
        return Bought(
            context,
            row,
            StructBuyLimitProduct.HotBought,
            context.Inventory.Total(row.m_strItemID),
            left - 1
        );
    }

    static StructBuyLimitProduct BuyPack(Context context, ka_StoreData row)
    {
        if (!Pay(context, row, row.m_iPrice))
            return Refused(context, row, StructBuyLimitProduct.NotEnough, row.m_iPrice);
        var given = context.Inventory.Grant(row.m_strItemID, row.m_iCount + row.m_iExtCount);
        // Relies on the grant returning at least one record.
        return Bought(context, row, StructBuyLimitProduct.PackBought, given.Given[0], times: 0);
    }

    static bool Pay(Context context, ka_StoreData row, int price) => context.Inventory.TrySpend(CurrencyOf(row), price);

    static string CurrencyOf(ka_StoreData row) =>
        Currencies.GetValueOrDefault(row.m_iMoneyType)
        ?? throw new InvalidOperationException($"{row.m_strShopID} is paid in no currency that the store takes.");

    /// <summary>
    /// Call it after paying and granting: property is the balance counted at this moment, and
    /// TutLimitShop is read as BuyHot left it.
    /// </summary>
    static StructBuyLimitProduct Bought(Context context, ka_StoreData row, int state, Equip equip, int times)
    {
        var save = context.Player.Save;
        return new()
        {
            state = state,
            equip = equip,
            moneyType = row.m_iMoneyType,
            property = context.Inventory.Count(CurrencyOf(row)),
            times = times,
            Live = save.Live,
            LiveWeek = save.LiveWeek,
            TutLimitShop = save.PlayData.TutLimitShop,
        };
    }

    // A shortfall carries the price, from which the client works out what is missing.
    static StructBuyLimitProduct Refused(Context context, ka_StoreData row, int state, int price = 0) =>
        new()
        {
            state = state,
            equip = Inventory.NewRecord(row.m_strItemID, level: 0, count: 0),
            moneyType = row.m_iMoneyType,
            property = state == StructBuyLimitProduct.NotEnough ? price : 0,
            TutLimitShop = context.Player.Save.PlayData.TutLimitShop,
        };

    /// <summary>
    /// Shop ids must be unique within a kind, since ToDictionary throws on a duplicate.
    /// </summary>
    static Dictionary<string, ka_LimitProduct> Packs(List<ka_StoreData> rows, int kind) =>
        rows.Where(row => row.m_iShopType == kind).ToDictionary(row => row.m_strShopID, row => row.ToProduct(0, ""));
}
