namespace Ostrova.Game;

public static partial class KaUtil
{
    /// <summary>The percentage of its price that an item costs without a discount.</summary>
    const int FullPrice = 100;

    static MainTain ServerConstants => ka_UserInfo.m_MainTen;

    /// <summary>The percentage to pay for each chest, whether or not the discount runs now.</summary>
    public static int[] GetBoxDisCount() =>
        ActivityDataManager.boxDiacountData?.GACHA ?? [.. Enumerable.Repeat(FullPrice, 6)];

    /// <summary>The percentage to pay for each product group of the limited shop, whether or not the discount runs now.</summary>
    public static int[] GetShopDisCount() =>
        ActivityDataManager.limitShopDiacountData?.LimitShop ?? [.. Enumerable.Repeat(FullPrice, 3)];

    public static bool IsHaveGachaActivity() =>
        ActivityDataManager.boxDiacountData is { } discount
        && ToolTime.IsNowBetween(discount.StartTime, discount.EndTime);

    public static bool IsHaveLimitShopActivity() =>
        ActivityDataManager.limitShopDiacountData is { } discount
        && ToolTime.IsNowBetween(discount.StartTime, discount.EndTime);

    public static bool IsHaveCanActivity() => IsOpen(ServerConstants.ActivityCanOpen, ServerConstants.ActivityCanEnd);

    public static bool IsHaveSpecialFishActivity() =>
        IsOpen(ServerConstants.SpecialFishOpen, ServerConstants.SpecialFishEnd);

    public static bool IsHaveSpecialFishActivity_Crab() =>
        IsOpen(ServerConstants.SpecialFishOpen_Crab, ServerConstants.SpecialFishEnd_Crab);

    public static bool IsHaveCNGreenFishActivity() =>
        IsOpen(ServerConstants.CNGreenFishOpen, ServerConstants.CNGreenFishEnd);

    public static bool IsDecomActivityOpen() =>
        Activities(CallBoardCSProtocal.ActivityDecom).Any(row => ToolTime.IsNowBetween(row.starttime, row.overtime));

    public static bool IsShowChristmas() => false;

    /// <summary>Whether the server asks for the other set-up of the fishing scene's water, boat, rod and camera.</summary>
    public static bool IsShowFightingStyle() => ServerConstants.FightingStyle == 1;

    public static ActivityItemData? GetActivity(CallBoardCSProtocal type) => Activities(type).FirstOrDefault();

    public static ActivityItemData? DecomActivityData() => GetActivity(CallBoardCSProtocal.ActivityDecom);

    /// <summary>The id of the open sign-in that lasts so many days; 0 for none.</summary>
    public static int GetSignID(int day) =>
        SignLandManager.OpenSigns.Values.FirstOrDefault(sign => sign.DaysNum == day)?.signId ?? 0;

    static IEnumerable<ActivityItemData> Activities(CallBoardCSProtocal type) =>
        Commondata_Act.NewActivityData.Where(row => row.Type == type);

    static bool IsOpen(string start, string end) =>
        ToolTime.IsNowBetween(ToolTime.StringToDate(start), ToolTime.StringToDate(end));
}
