namespace Ostrova.Game;

/// <summary>The catalogue of real-money products: their roles, their pay indices and what they grant.</summary>
public static partial class ka_ProductCollection
{
    /// <summary>A product id that contains this names a gift pack of the server's.</summary>
    public const string Product_Net_Config = "NetConfig";
    public const string Product_Gift = "Gift_";
    public const int NoPayIndex = -1;

    /// <summary>Season levels bought as a count rather than as a product for each count.</summary>
    public const int SeasonLevelsIndex = 99;

    /// <summary>In the order of their pay indices, from 0.</summary>
    static readonly string[] NumberedProducts =
    [
        .. Series(1, 6, n => $"Jewel_0{n}_Android"),
        "chaoji_01",
        "mapgift_2_1",
        .. Series(3, 6, n => $"mapgift_{n}"),
        "MCard_02",
        "MCard_01",
        "MCard_02_2",
        "MCard_03",
        .. Series(2, 7, n => $"surprise_{n}"),
        "smallgift",
        "mapgift_7",
        "SeasonBook1",
        .. Series(1, 29, n => $"SeasonLv1_{n}"),
        "mapgift_8",
        "mapgift_9",
        "surprise_8",
        "surprise_9",
        "SeasonBookMax",
        "chaoji_10",
    ];

    static readonly Dictionary<string, int> PayIndices = new(NumberedProducts.Select(KeyValuePair.Create))
    {
        [SeasonPurchase.Level] = SeasonLevelsIndex,
    };

    /// <summary>The product that a pay index names; null for an index that names none.</summary>
    public static string? ProductAt(int index) =>
        index >= 0 && index < NumberedProducts.Length ? NumberedProducts[index]
        : index == SeasonLevelsIndex ? SeasonPurchase.Level
        : null;

    public static int OutIdx(string productId)
    {
        if (PayIndices.TryGetValue(productId, out int index))
            return index;
        ka_Debugger.LogError("product id excpthion : " + productId);
        return NoPayIndex;
    }

    /// <summary>The jewels that a pay row grants now. Only the first campaign on its product counts, running or not.</summary>
    public static int GetAddCount(ka_PayData row)
    {
        var campaign = ka_UserInfo.Instance.m_ListPayAc.Find(campaign => campaign.name == row.m_strId);
        var now = DateText.Read(DateText.Write(ToolTime.SerTimeNewest));
        bool isRunning =
            campaign != null
            && ToolTime.StringToDate(campaign.start_time) < now
            && now < ToolTime.StringToDate(campaign.end_time);
        return isRunning ? campaign!.addCount : row.m_iJewel;
    }

    static IEnumerable<string> Series(int first, int last, Func<int, string> id) =>
        Enumerable.Range(first, last - first + 1).Select(id);
}
