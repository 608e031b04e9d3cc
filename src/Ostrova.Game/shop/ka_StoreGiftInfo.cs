namespace Ostrova.Game;

/// <summary>A gift pack that the server has configured for the gift store.</summary>
public class ka_StoreGiftInfo
{
    static readonly ka_PropType[] KindsInPacks =
    [
        ka_PropType.PT_Rod,
        ka_PropType.PT_Reel,
        ka_PropType.PT_Lure,
        ka_PropType.PT_Line,
        ka_PropType.PT_DebrisRod,
        ka_PropType.PT_DebrisReel,
    ];

    public string Title { get; set; } = "";
    public string StartTime { get; set; } = "";
    public string EndTime { get; set; } = "";
    public string ProductId { get; set; } = "";
    public string PayCode { get; set; } = "";
    public string Tag { get; set; } = "";
    public int Color { get; set; }

    /// <summary>Priced in real money rather than jewels.</summary>
    public bool IsRMB { get; set; }
    public bool IsBuyCountLimit { get; set; }
    public int BuyTotalCount { get; set; }
    public int OriginalPrice { get; set; }
    public int CurrentPrice { get; set; }
    public int Level { get; set; }
    public List<RewardItemConfig>? ListPropRewardConfig { get; set; }

    /// <summary>The purchases made on this device, by whichever player.</summary>
    public int BuyCount
    {
        get => Prefs.GetInt(ProductId);
        set
        {
            Prefs.SetInt(ProductId, value);
            Prefs.Save();
        }
    }

    /// <summary>A fresh list at every read.</summary>
    public List<RewardItem> ListPropReward => ParseReward(ListPropRewardConfig);

    public static List<RewardItem> ParseReward(List<RewardItemConfig>? entries) =>
        (entries ?? []).ConvertAll(entry => new RewardItem
        {
            m_eRewardType = (RewardType)entry.m_iRewardType,
            m_iCount = entry.m_iCount,
            m_iUpgrade = entry.m_iUpgrade,
            m_strEvtDesc = entry.m_strEvtDesc,
            m_strItemId = entry.m_strItemId,
            isDoubleFirst = entry.isDoubleFirst != 0,
        });

    /// <summary>The first kind that holds the id counts.</summary>
    public static StoreItem? ParseStoreItem(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return null;
        var kinds = KindsInPacks.Where(kind => ka_PropCommon.IsExistProp(kind, id));
        return kinds.Select(kind => new StoreItem(kind, ka_PropCommon.GetPropItem(kind, id)!)).FirstOrDefault();
    }

    public static bool IsPayCodeChannel() =>
        SinglPay.OnlinePayType
            is PayType_Online.mi
                or PayType_Online.baidu
                or PayType_Online.lenovo
                or PayType_Online.kupai
                or PayType_Online.samsung;

    /// <summary>Measured from the date that an empty text stands for, not from the clock.</summary>
    public static string TimeLimitMinutes(string endTime)
    {
        var left = ToolTime.StringToDate(endTime) - ToolTime.DefaultDate;
        return left > TimeSpan.Zero
            ? LocalizationFishS.Get("_Day_Hour_Minutes", left.Days, left.Hours, left.Minutes)
            : "";
    }

    /// <summary>No pack is sold by its period.</summary>
    public static bool IsInTime(string startTime, string endTime) => false;
}
