/*
 * Turns a product id into the things it grants. ParsePaymentInfo tries fixed gifts first, then
 * jewel packs, then packs from the server's configuration, and the first match decides. Gifts are
 * built from numbered rows of the gift table through From and small helpers such as Rod, Line and
 * Key, some of them by player level. Resolving is not a pure lookup: server packs count the
 * purchase, one jewel pack triggers the double-pay sign, and one gift may evolve owned gear, so
 * call it once per purchase.
 */
using static Ostrova.Game.RewardType;

namespace Ostrova.Game;

public static partial class ka_ProductCollection
{
    const int LastEarlyLevel = 15;
    const int LastMiddleLevel = 30;
    const int JewelGiftCount = 700;

    /// <summary>Works out from the tables what a product grants. An unknown id or a missing row grants nothing.</summary>
    public static void ParsePaymentInfo(
        string productId,
        out List<exchangeitem> exchanged,
        out List<RewardItem> rewards
    )
    {
        (exchanged, rewards) = ([], []);
        // An empty gift list still counts as a match, because only null passes the id on. A gift
        // whose row is missing therefore grants nothing and is not tried as a jewel pack.
        if (GiftOf(productId) is { } gift)
            rewards = gift;
        else if (CheckProductId(productId))
            ResolveJewelPack(productId, exchanged, rewards);
        else if (productId.Contains(Product_Net_Config))
            rewards = BuyServerPack(productId);
    }

    /// <summary>Null when the id is that of no gift.</summary>
    static List<RewardItem>? GiftOf(string id)
    {
        bool Is(params string[] slots) => slots.Contains(id);
        int level = ka_UserInfo.UserData.m_nLevel;

        if (Is(Product_Tuhao, Product_Tuhao_Danji, Product_NewHandGift, Product_NewHandGift_Danji))
        {
            // The row depends on the payment channel: 18 for one of them, 60 for the rest.
            int row = SinglPay.OnlinePayType == PayType_Online.qihoo ? 18 : 60;
            return From(row, g => [Reel(g), Line(g), Lure(g), Item("Drink_0005_01", g.ItemKeyCount), .. Sweets(g)]);
        }
        if (Is(Product_Gift_Experience, Product_ExperienceGift_Danji))
            return From(
                3,
                g => [Rod(g), Reel(g), Item(g.ItemGoldId, g.ItemGoldCount, gold), Sweets(g)[0], Lure(g), Key(g)]
            );
        if (Is(Product_Gift_TengLong, Product_TengLongGift_Danji, Product_Gift_TengLongTwo))
            return DragonGift(level);
        if (Is(Product_Gift_SpecialRepairs, Product_SpecialRepairsGift_Danji))
            return From(22, g => [Line(g), Lure(g), Key(g), .. Sweets(g)]);
        if (Is(Product_Cheap_Gift, Product_Cheap_Danji_Gift))
            return From(15, g => [Reel(g), Line(g), Lure(g), Gold(g), Key(g)]);
        if (Is(Product_Jewel_6, Product_Jewel_Danji_3))
            return [Jewels(JewelGiftCount)];
        // This row's columns are used differently from the other gifts: the lure count sets the
        // number of drinks and the line count the number of jewels.
        if (Is(Product_Jewel_Union_Danji))
            return From(
                2,
                g => [Reel(g), Item("Drink_0002_01", g.ItemLureCount), Jewels(g.ItemLineCount), Gold(g), Key(g)]
            );
        if (Is(Product_Jewel_Shibai1, Product_Jewel_Shibai16, Product_Jewel_Shibai31, Product_Jewel_Danji_Shibai))
            return LossGift(level);
        return null;
    }

    /// <summary>
    /// Row 33 serves levels up to 15 and row 34 levels 16 to 30. Above that the list is empty
    /// rather than null, so the id still counts as a gift.
    /// </summary>
    static List<RewardItem> DragonGift(int level) =>
        level switch
        {
            <= LastEarlyLevel => From(
                33,
                g =>
                    [
                        .. UnlessEvolved(ka_PropType.PT_Rod, "Rod_0016_01", Rod(g)),
                        .. UnlessEvolved(ka_PropType.PT_Reel, "Sr_0016_01", Reel(g)),
                        Line(g),
                        Lure(g),
                        Key(g),
                        .. Sweets(g),
                        Gold(g),
                    ]
            ),
            <= LastMiddleLevel => From(
                34,
                g => [Rod(g), Reel(g), Line(g), .. Sweets(g), Lure(g), Key(g), Item(g.ItemGoldId, g.ItemGoldCount)]
            ),
            _ => [],
        };

    /// <summary>
    /// Level 15 takes row 29, levels 16 to 30 take row 16, and level 31 onwards takes row 31; the
    /// first has keys and sweets, the other two a reel instead.
    /// </summary>
    static List<RewardItem> LossGift(int level) =>
        level <= LastEarlyLevel
            ? From(29, g => [Rod(g), Line(g), Lure(g), Key(g), .. Sweets(g)])
            : From(level <= LastMiddleLevel ? 16 : 31, g => [Rod(g), Reel(g), Line(g), Lure(g)]);

    /// <summary>
    /// When EvolutionEquip reports success, the successor is left out of the rewards so that it is
    /// not granted a second time. The call is made while the list is being built.
    /// </summary>
    static RewardItem[] UnlessEvolved(ka_PropType kind, string ownedId, RewardItem successor) =>
        StanTrade.EvolutionEquip(kind, ownedId, successor.m_strItemId, updateDurable: true) ? [] : [successor];

    /// <summary>
    /// Adds to the caller's lists in place, unlike the other branches, which replace the rewards.
    /// Only this path fills the exchanged list, with the same jewel count as the reward.
    /// </summary>
    static void ResolveJewelPack(string id, List<exchangeitem> exchanged, List<RewardItem> rewards)
    {
        if (PayRowOf(id) is not { } row)
            return;
        int count = GetAddCount(row);
        exchanged.Add(new() { id = ItemIds.Jewel, total = count });
        rewards.Add(Jewels(count));
        if (id == Product_Jewel_3)
            ka_UserInfo._LoadDoublePay(ka_AllJewelSign.DoubleSign_60, justCheck: false, canCollect: true);
    }

    static ka_PayData? PayRowOf(string id)
    {
        // Searches only the first OnlineJewelPacks entries; the position found is also the key of
        // the pay row.
        if (Array.IndexOf(online, id, 0, OnlineJewelPacks) is >= 0 and int onlineKey)
            return ka_GameData.GetPayDataOnline().GetValueOrDefault(onlineKey);

        // Without carrier billing, the outer two standalone packs are sold as online ones, in reverse order.
        int key = Array.IndexOf(standalone, id);
        // Pack 1 always keeps its standalone row. When sold online, pack 0 reads online row 2 and
        // pack 2 reads online row 0.
        bool isSoldOnline = key != 1 && !SinglPay.IsCanDanjiPayNew() && BetaModes.SDKMode == ka_eSDKMode.C_One;
        return isSoldOnline
            ? ka_GameData.GetPayDataOnline().GetValueOrDefault(2 - key)
            : ka_GameData.GetPayDataDanji().GetValueOrDefault(key);
    }

    static List<RewardItem> BuyServerPack(string id)
    {
        if (!ka_NetConfig.Instance.DicGiftStoreInfo.TryGetValue(id, out var pack))
            return [];
        // Only limited packs are counted, and the count goes up here, as part of working out the
        // rewards.
        if (pack.IsBuyCountLimit)
            pack.BuyCount++;
        GoUtilS.Evt($"{id}:Buy:{(pack.IsRMB ? "Money" : "Jewel")}", "1");
        return pack.ListPropReward;
    }

    /// <summary>
    /// A missing row becomes an empty list, so the content builders can rely on having a row.
    /// </summary>
    static List<RewardItem> From(int giftLevel, Func<ka_GiftData, List<RewardItem>> contents) =>
        ka_GameData.GetGiftData(giftLevel) is { } row ? contents(row) : [];

    static RewardItem Item(string id, int count, RewardType kind = EtcItem) =>
        new()
        {
            m_eRewardType = kind,
            m_strItemId = id,
            m_iCount = count,
        };

    static RewardItem Jewels(int count) => Item(ItemIds.Jewel, count, jewel);

    static RewardItem Gold(ka_GiftData row) => Item(ItemIds.Gold, row.ItemGoldCount, gold);

    /// <summary>
    /// Rods and reels are passed with a count of 0, while the other items take their count from the
    /// row.
    /// </summary>
    static RewardItem Rod(ka_GiftData row) => Item(row.ItemRodId, 0);

    static RewardItem Reel(ka_GiftData row) => Item(row.ItemReelId, 0);

    static RewardItem Line(ka_GiftData row) => Item(row.ItemLineId, row.ItemLineCount);

    static RewardItem Lure(ka_GiftData row) => Item(row.ItemLureId, row.ItemLureCount);

    static RewardItem Key(ka_GiftData row) => Item(row.ItemKeyId, row.ItemKeyCount);

    /// <summary>
    /// Always two entries in this order; the experience gift takes only the first.
    /// </summary>
    static RewardItem[] Sweets(ka_GiftData row) =>
        [Item(row.SweetOneId, row.SweetOneCount), Item(row.SweetTwoId, row.SweetTwoCount)];
}
