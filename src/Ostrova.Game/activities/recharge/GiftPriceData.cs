namespace Ostrova.Game;

/// <summary>
/// The prices of the fixed-price gifts and the discount values of the older gift scheme, answered from a gift level's row
/// and from the player's list of gift prices, with a default for each value that the list does not hold.
/// </summary>
public static class GiftPriceData
{
    public const string TengLongGift = "TengLongGift";
    public const string TengLongGiftTwo = "TengLongGiftTwo";
    public const string GreenHandGift = "GreenHandGift";
    public const string FailedGift = "FaildGift";
    public const string ExpEGift = "ExpeGift";
    public const string SpecialRepairsTime = "SpecialRepairsTime";
    public const string DPC_Lv1 = "dpcLv1";
    public const string DPC_Lv2 = "dpcLv2";
    public const string DPC_Lv3 = "dpcLv3";
    public const string ACTDPC_Lv1 = "actdpcLv1";
    public const string ACTDPC_Lv2 = "actdpcLv2";
    public const string ACTDPC_Lv3 = "actdpcLv3";
    public const string FailGiftCoupon_100 = "failgiftcoupon_100";
    public const string FailGiftCoupon_200 = "failgiftcoupon_200";
    public const string DPCOMMON_Lv1 = "dpcommonLv1";
    public const string DPCOMMON_Lv2 = "dpcommonLv2";
    public const string DPCOMMON_Lv3 = "dpcommonLv3";
    public const string ACTGOLDADD = "actgold_add";

    const int GreenHandLevelOnQihoo = 18;

    /// <summary>The gift level of each named gift; the beginner's gift has another on one channel.</summary>
    static readonly Dictionary<string, int> GiftLevels = new()
    {
        [TengLongGift] = 33,
        [TengLongGiftTwo] = 34,
        [GreenHandGift] = 60,
        [FailedGift] = 29,
        [ExpEGift] = 3,
        [SpecialRepairsTime] = 22,
    };

    /// <summary>What the first dragon gift costs on the channels that sell it at their own price.</summary>
    static readonly Dictionary<PayType_Online, float> TengLongChannelPrices = new()
    {
        [PayType_Online.mi] = 38,
        [PayType_Online.baidu] = 38,
        [PayType_Online.lenovo] = 39,
        [PayType_Online.samsung] = 39,
        [PayType_Online.kupai] = 39,
    };

    /// <summary>The former price of a named gift, or its present one; 0 for a gift that is unknown or has no row.</summary>
    public static float GP(string name, bool bOld)
    {
        var (oldPrice, price) = RowPrices(name);
        if (name == TengLongGift && TengLongChannelPrices.TryGetValue(SinglPay.OnlinePayType, out float channelPrice))
            price = channelPrice;
        if (BetaModes.SDKMode == ka_eSDKMode.C_One && Entry(name) is { } entry)
            return bOld ? entry.oldPrice : entry.price;
        return bOld ? oldPrice : price;
    }

    public static int SPT() => Entry(SpecialRepairsTime) is { } entry ? (int)MathF.Ceiling(entry.price) : 0;

    public static float DPCV1() => Discount(DPC_Lv1, 3);

    public static float DPCV2() => Discount(DPC_Lv2, 2);

    public static float DPCV3() => Discount(DPC_Lv3, 1);

    public static float DPCOMMONV1() => Discount(DPCOMMON_Lv1, 3);

    public static float DPCOMMONV2() => Discount(DPCOMMON_Lv2, 2);

    public static float DPCOMMONV3() => Discount(DPCOMMON_Lv3, 1);

    public static int ACTGOLD_ADD() => Whole(ACTGOLDADD, 10);

    public static int ACTDPCV1() => Whole(ACTDPC_Lv1, 3);

    public static int ACTDPCV2() => Whole(ACTDPC_Lv2, 2);

    public static int ACTDPCV3() => Whole(ACTDPC_Lv3, 1);

    public static int FGC100() => Whole(FailGiftCoupon_100, 30);

    public static int FGC200() => Whole(FailGiftCoupon_200, 5);

    static (float Old, float Now) RowPrices(string name)
    {
        if (!GiftLevels.TryGetValue(name, out int level))
            return (0, 0);
        if (name == GreenHandGift && SinglPay.OnlinePayType == PayType_Online.qihoo)
            level = GreenHandLevelOnQihoo;
        return ka_GameData.GetGiftData(level) is { } row ? (row.Price, row.PriceRatio) : (0, 0);
    }

    /// <summary>The first entry of the list by that name: a later one of the same name counts for nothing.</summary>
    static ka_UserInfo.ListGiftPrice? Entry(string name) =>
        ka_UserInfo.Instance.m_ListGiftPrice.Find(entry => entry.name == name);

    static float Discount(string name, float otherwise) =>
        Entry(name) is { } entry ? MathF.Max(entry.price, 0) : otherwise;

    static int Whole(string name, int otherwise) =>
        Entry(name) is { } entry ? Math.Max((int)MathF.Ceiling(entry.price), 0) : otherwise;
}
