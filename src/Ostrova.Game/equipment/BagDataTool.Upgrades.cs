namespace Ostrova.Game;

public static partial class BagDataTool
{
    /// <summary>The owned rods and reels that can be made from fragments now.</summary>
    public static readonly List<Equip> m_equipSysth = [];
    public static readonly List<Equip> m_equipUpgrade = [];
    public static readonly List<Equip> m_equipAdvance = [];

    /// <summary>The sizes of the three lists above.</summary>
    public static readonly List<int> typeNum = [];

    /// <summary>Refills the three lists and gives <see cref="typeNum"/>. Gold is not considered.</summary>
    public static List<int> GetCanLvUpItem()
    {
        List<Equip>[] byUpWay = [m_equipSysth, m_equipUpgrade, m_equipAdvance];
        Array.ForEach(byUpWay, list => list.Clear());
        foreach (var item in ka_UserInfo.UserData.m_listProp)
        {
            var step = item.UpgLv == 0 ? BaseRow(item.ID) : NextRow(item);
            if (step != null && CanTake(item, step))
                byUpWay[step.UpWay is 0 or 1 ? step.UpWay : 2].Add(item);
        }
        typeNum.Clear();
        typeNum.AddRange(byUpWay.Select(list => list.Count));
        return typeNum;
    }

    /// <summary>Whether the player has the fragments and the level for the item's next step. Gold is not considered.</summary>
    public static bool EquipCanUpgrade(string itemId) =>
        ka_UserInfo.Instance.GetProp(itemId) is { } item && NextRow(item) is { } step && CanTake(item, step);

    /// <param name="row">The row of the next level to reach.</param>
    public static UpgradeToMax CanUpgNum(Equip? equip, ka_PropData row, BagViewItemType viewType)
    {
        if (equip == null)
            return new();
        var kind = viewType == BagViewItemType.Rod ? ka_PropType.PT_Rod : ka_PropType.PT_Reel;
        var player = ka_UserInfo.UserData;
        return UpgradeToMax.Plan(
            row,
            level => RowAt(kind, equip.ID, level),
            equip.Count,
            player.m_nGold,
            player.m_nLevel
        );
    }

    static bool CanTake(Equip item, ka_PropData step) =>
        item.Count >= step.NeedDebrisCnt && ka_UserInfo.UserData.m_nLevel >= step.Lv;

    static ka_PropData? BaseRow(string id) =>
        (ka_PropData?)ka_PropCommon.GetPropRod(id) ?? ka_PropCommon.GetPropReel(id);

    static ka_PropData? NextRow(Equip item) => RowAt(ka_PropCommon.TryType(item.ID), item.ID, item.UpgLv + 1);

    static ka_PropData? RowAt(ka_PropType kind, string id, int level) =>
        kind switch
        {
            ka_PropType.PT_Rod => ka_GameData.GetRodData(id, level),
            ka_PropType.PT_Reel => ka_GameData.GetReelData(id, level),
            _ => null,
        };
}
