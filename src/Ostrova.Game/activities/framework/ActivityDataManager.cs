namespace Ostrova.Game;

/// <summary>Keeps one data object for each kind of activity in the catalogue, and the details that the server sent with it.</summary>
public static partial class ActivityDataManager
{
    const int FullPrice = DiscountActBase.FullPrice;

    public static SingleReChargeData? sinReChargeData;
    public static CumulativeRechargeData? cumReChargeData;
    public static CumulativeRechargeSPData? cumReChargeDataSP;
    public static CumulativeUserJewelData? cumUserJewelData;
    public static RechargeFeedbackData? rechargeFeedbackData;
    public static JewelSignData? jewelSignData;
    public static EnergyData? energyData;
    public static FortuneWheelData? fortuneWheelData;
    public static FortuneWheelData? fortuneWheelActivityData;
    public static FortuneWheelData? fortuneWheelNewYearData;
    public static FortuneWheelData? yanHuaNewYearData;
    public static FortuneWheelData? collectNewYearData;
    public static FortuneWheelData? mermailData;
    public static FortuneWheelData? kunData;
    public static FortuneWheelData? seasonTheoryData;
    public static ActivityCanData? activityCanData;
    public static ActivityDecomData? activityDecomData;
    public static ActivityCanData? activitySpecialFishData;
    public static ActivityCanData? activitySpecialFishData_Crab;
    public static ActivityCanData? activityCNGreenFishData;
    public static BoxDiscountData? boxDiacountData;
    public static LimitShopDiscountData? limitShopDiacountData;
    public static FirstPayPackData? firstPayData;

    /// <summary>Set, for good, by the first activity that has a tab in the reward hub.</summary>
    public static bool isHaveActOpen;

    /// <summary>The reward tiers and discount tables of all activities.</summary>
    public static Dictionary<int, ActivityInfoData> Dic_ActivityInfos = [];

    static readonly Dictionary<CallBoardCSProtocal, Action<ActivityItemData>> Makers = new()
    {
        [CallBoardCSProtocal.DailyEnergy] = row => energyData = new(row),
        [CallBoardCSProtocal.LuckyWheel] = row => fortuneWheelData = new(row, row.Type),
        [CallBoardCSProtocal.DailyReward30] = row => jewelSignData = new(row),
        [CallBoardCSProtocal.ChargeDouble] = row => rechargeFeedbackData = new(row),
        [CallBoardCSProtocal.JewelExpend] = row => cumUserJewelData = new(row),
        [CallBoardCSProtocal.AccReCharge] = row => cumReChargeData = Replace(cumReChargeData, new(row)),
        [CallBoardCSProtocal.SigReCharge] = row => sinReChargeData = Replace(sinReChargeData, new(row)),
        [CallBoardCSProtocal.ActivityDecom] = row => activityDecomData = new(row),
        [CallBoardCSProtocal.ShopActivity] = row => limitShopDiacountData = new(row),
        [CallBoardCSProtocal.BoxActivity] = row => boxDiacountData = new(row),
        [CallBoardCSProtocal.LuckyWheelActivity] = row => fortuneWheelActivityData = new(row, row.Type),
        [CallBoardCSProtocal.LuckyWheelNewYear] = row => fortuneWheelNewYearData = new(row, row.Type),
        [CallBoardCSProtocal.YanHuaNewYear] = row => yanHuaNewYearData = new(row, row.Type),
        [CallBoardCSProtocal.CollectNewYear] = row => collectNewYearData = new(row, row.Type),
        [CallBoardCSProtocal.MermaidWheel] = row => mermailData = new(row, row.Type),
        [CallBoardCSProtocal.KunWheel] = row => kunData = new(row, row.Type),
        [CallBoardCSProtocal.SeasonTheory] = row => seasonTheoryData = new(row, row.Type),
        [CallBoardCSProtocal.AccReChargeSP] = row => cumReChargeDataSP = Replace(cumReChargeDataSP, new(row)),
    };

    /// <summary>The types that the reward hub asks the server for again.</summary>
    static readonly CallBoardCSProtocal[] Refetched =
    [
        CallBoardCSProtocal.SigReCharge,
        CallBoardCSProtocal.AccReCharge,
        CallBoardCSProtocal.AccReChargeSP,
        CallBoardCSProtocal.ShopActivity,
        CallBoardCSProtocal.BoxActivity,
    ];

    static List<ActivityItemData> Catalogue => Commondata_Act.NewActivityData;

    /// <summary>Sets everything up, once, when the boot has filled the catalogue.</summary>
    public static void GetActivityData()
    {
        InitActData();
        InitAnnouncedActivities(ka_UserInfo.m_MainTen);
        firstPayData = new();
        SetShowIcon();
        SetAction();
    }

    /// <summary>Makes an object for each row of a known type. A type without a row keeps the object that it has.</summary>
    public static void InitActData()
    {
        foreach (var row in Catalogue)
            Makers.GetValueOrDefault(row.Type)?.Invoke(row);
    }

    /// <summary>
    /// Replaces the recharge and discount activities with those of a fresh list. A block left out is empty. The list
    /// details only the activities that it lists again, so the other activities keep their tiers.
    /// </summary>
    public static void TakeRefetched(ResActivity reply)
    {
        foreach (var row in Refetched.Select(KaUtil.GetActivity).OfType<ActivityItemData>())
            Catalogue.Remove(row);
        sinReChargeData = Replace(sinReChargeData, null);
        cumReChargeData = Replace(cumReChargeData, null);
        cumReChargeDataSP = Replace(cumReChargeDataSP, null);
        (boxDiacountData, limitShopDiacountData) = (null, null);
        Catalogue.AddRange((reply.Activtys ?? []).Values.Select(ActivityItemData.Of));
        Dic_ActivityInfos = Renumbered(
            Dic_ActivityInfos.Values.Where(detail => !Refetched.Contains((CallBoardCSProtocal)detail.Acttype)),
            (reply.ActivityInfos ?? []).Values
        );
        InitActData();
        // The new objects reported their dots before they stood in their slots.
        SetShowIcon();
        MessageCenter.SendMessage(MsgType.GetData, new(KeyType.ActivityInfo));
    }

    /// <summary>The last row of a type, where <see cref="KaUtil.GetActivity"/> gives the first.</summary>
    public static ActivityItemData? GetActivityOpen(CallBoardCSProtocal type) =>
        Catalogue.FindLast(row => row.Type == type);

    public static List<RewardActData> GetActivityRewards(int actId) =>
        [.. DetailsOf(actId).Select(TierOf).OfType<RewardActData>()];

    /// <summary>The percentages to pay: three for the limited shop and six for chests, or six full prices without a table.</summary>
    public static int[] GetActivityDiscount(CallBoardCSProtocal type, int actId)
    {
        if (WireJson.TryRead<DisCounts>(DetailsOf(actId).FirstOrDefault()?.Info) is not { } table)
            return [FullPrice, FullPrice, FullPrice, FullPrice, FullPrice, FullPrice];
        return type == CallBoardCSProtocal.ShopActivity
            ? [table.Discount1, table.Discount2, table.Discount3]
            : [table.Discount1, table.Discount2, table.Discount3, table.Discount4, table.Discount5, table.Discount6];
    }

    /// <summary>Asks again how many jewels the player has spent.</summary>
    public static void RefreshJewel()
    {
        if (cumUserJewelData is { IsOpen: true })
            cumUserJewelData.RefreshCostNum();
    }

    /// <summary>Four activities have no row in the catalogue: the server's constants give their dates.</summary>
    static void InitAnnouncedActivities(MainTain server)
    {
        const WelfareRewardUIType SpecialFish = WelfareRewardUIType.ACTIVITYSPECIALFISH;
        if (KaUtil.IsHaveCanActivity())
            activityCanData = new(WelfareRewardUIType.ACTIVITYCAN, Row(server.ActivityCanOpen, server.ActivityCanEnd));
        if (KaUtil.IsHaveSpecialFishActivity())
            activitySpecialFishData = new(
                SpecialFish,
                Row(server.SpecialFishOpen, server.SpecialFishEnd, server.SpecialFishType, server.SpecialFishPrice)
            );
        if (KaUtil.IsHaveSpecialFishActivity_Crab())
            activitySpecialFishData_Crab = new(
                SpecialFish,
                Row(
                    server.SpecialFishOpen_Crab,
                    server.SpecialFishEnd_Crab,
                    server.SpecialFishType_Crab,
                    server.SpecialFishPrice_Crab
                )
            );
        if (KaUtil.IsHaveCNGreenFishActivity())
            activityCNGreenFishData = new(
                WelfareRewardUIType.ACTIVITYCNGREEN,
                Row(server.CNGreenFishOpen, server.CNGreenFishEnd, server.CNGreenFishType)
            );

        static ActivityItemData Row(string start, string end, int type = 0, string price = "") =>
            new()
            {
                returnenum = type,
                title = price,
                starttime = ToolTime.StringToDate(start),
                overtime = ToolTime.StringToDate(end),
            };
    }

    static T? Replace<T>(T? old, T? fresh)
        where T : RechargeStepsData
    {
        old?.ClearAll();
        return fresh;
    }

    static Dictionary<int, ActivityInfoData> Renumbered(
        IEnumerable<ActivityInfoData> kept,
        IEnumerable<ActivityInfoData> fresh
    ) =>
        kept.Concat(fresh)
            .Select((detail, index) => (detail, index))
            .ToDictionary(pair => pair.index + 1, pair => pair.detail);

    static IEnumerable<ActivityInfoData> DetailsOf(int actId) =>
        Dic_ActivityInfos.Values.Where(detail => detail.ActId == actId);

    static RewardActData? TierOf(ActivityInfoData detail)
    {
        var tier = WireJson.TryRead<RewardActData>(detail.Info);
        if (tier != null)
            (tier.ID, tier.ActType) = (detail.Id, detail.Acttype);
        return tier;
    }
}
