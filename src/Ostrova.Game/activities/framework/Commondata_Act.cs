namespace Ostrova.Game;

/// <summary>The catalogue of activities, and the filters that make a display list.</summary>
public static class Commondata_Act
{
    public const string WeixinPictureName = "WeixinNumber";
    public const string JewelActivityName = "JewelActivity";
    public const string WeixinPubNumer = "norvalo";

    /// <summary>The catalogue: a row for each activity that the server has scheduled.</summary>
    public static List<ActivityItemData> NewActivityData = [];

    /// <summary>What the display list is chosen from.</summary>
    public static List<ActivityItemData> Itemlist = [];
    public static List<ActivityItemData> CanDisplayItemList = [];
    public static List<ActivityItemData> NeedSaveToLocalDatas = [];
    public static List<ActivityItemData> LocalActivityDatas = [];
    public static List<ActivityItemData>? InstantiateObjListData;
    public static string CurVersion = "";
    public static string CurChannelId = "";

    /// <summary>While the activity list is dragged, its rows ignore clicks.</summary>
    public static bool isdrag;

    public static bool IsFakeData => true;

    public static void SetDragable(bool isDragging) => isdrag = isDragging;

    public static void CreatNewListData()
    {
        CanDisplayItemList.Clear();
        CanDisplayItemList.AddRange(
            Itemlist.Where(row => DealShowLevelResult(row) && TimeShowLevelResult(row) && !IsUsedUp(row))
        );
    }

    public static void SortServData() => Itemlist = [.. Itemlist.OrderBy(row => row.order)];

    public static bool DealShowLevelResult(ActivityItemData row) =>
        row.ShowLevel_Min <= ka_UserInfo.UserData.m_nLevel && ka_UserInfo.UserData.m_nLevel <= row.ShowLevel_Max;

    /// <summary>Whether the activity runs now, with its dates cut to the minute.</summary>
    public static bool TimeShowLevelResult(ActivityItemData row) =>
        (ToolTime.SerTimeNewest - ToMinute(row.starttime)).TotalSeconds >= 1
        && (ToMinute(row.overtime) - ToolTime.SerTimeNewest).TotalSeconds >= 1;

    public static bool DealApkVersionResult(ActivityItemData row) => Allows(row.apkVersions, CurVersion);

    public static bool DealChannelIdResult(ActivityItemData row) => Allows(row.channelids, CurChannelId);

    /// <summary>"1.2.3" gives "1002".</summary>
    public static string VersionMatch(string version) => string.Join("00", version.Split('.').Take(2));

    static bool IsUsedUp(ActivityItemData row) =>
        row.Type == CallBoardCSProtocal.FirstPayGift && ka_UserInfo.UserData.RewardFirstGift;

    static bool Allows(string[] entries, string current) => entries is ["all", ..] || entries.Contains(current);

    static DateTime ToMinute(DateTime time) => time.AddTicks(-(time.Ticks % TimeSpan.TicksPerMinute));
}
