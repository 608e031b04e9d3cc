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

    public string m_strTitle = "";
    public string m_strStartTime = "";
    public string m_strEndTime = "";
    public string m_strProductId = "";
    public string m_strPayCode = "";
    public string m_strTag = "";
    public int m_iColor;
    public int m_iIsRMB;
    public int m_iIsBuyCountLimit;
    public int m_iBuyTotalCount;
    public int m_iOriginalPrice;
    public int m_iCurrentPrice;
    public int m_iLevel;
    public List<RewardItemConfig>? m_listPropRewardConfig;
    public int m_iBuyCount;
    public List<RewardItem> m_listPropReward = [];

    // Each of these properties is its field: reading or writing one reads or writes the other.
    public ref string Title => ref m_strTitle;
    public ref string StartTime => ref m_strStartTime;
    public ref string EndTime => ref m_strEndTime;
    public ref string ProductId => ref m_strProductId;
    public ref string PayCode => ref m_strPayCode;
    public ref string Tag => ref m_strTag;
    public ref int Color => ref m_iColor;
    public ref int BuyTotalCount => ref m_iBuyTotalCount;
    public ref int OriginalPrice => ref m_iOriginalPrice;
    public ref int CurrentPrice => ref m_iCurrentPrice;
    public ref int Level => ref m_iLevel;
    public ref List<RewardItemConfig>? ListPropRewardConfig => ref m_listPropRewardConfig;

    /// <summary>Priced in real money rather than jewels.</summary>
    public bool IsRMB
    {
        get => m_iIsRMB != 0;
        set => m_iIsRMB = value ? 1 : 0;
    }

    public bool IsBuyCountLimit
    {
        get => m_iIsBuyCountLimit != 0;
        set => m_iIsBuyCountLimit = value ? 1 : 0;
    }

    /// <summary>The purchases made on this device, by whichever player: kept under the product id.</summary>
    public int BuyCount
    {
        get => m_iBuyCount = Prefs.GetInt(ProductId);
        set
        {
            m_iBuyCount = value;
            Prefs.SetInt(ProductId, value);
            Prefs.Save();
        }
    }

    /// <summary>A fresh list at every read.</summary>
    public List<RewardItem> ListPropReward => m_listPropReward = ParseReward(ListPropRewardConfig);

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
