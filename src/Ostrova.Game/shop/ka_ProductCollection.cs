namespace Ostrova.Game;

/// <summary>The catalogue of real-money products: their roles, their pay indices and what they grant.</summary>
public static partial class ka_ProductCollection
{
    /// <summary>A product id that contains this names a gift pack of the server's.</summary>
    public const string Product_Net_Config = "NetConfig";
    public const string Product_Gift = "Gift_";
    public const int NoPayIndex = -1;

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
        ["SeasonLv1"] = 99,
    };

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
