namespace Ostrova.Game;

/// <summary>One rod or reel as it stands at a moment: its rows, its attribute lists and what its next step needs.</summary>
public sealed class TackleState
{
    const int StrengthIndex = 4;
    const int LevelsInTier = 10;

    public readonly StoreItem m_ItemData;
    public readonly Equip m_Equip;
    public readonly ka_PropData m_Data;

    /// <summary>The row of the next step: the first one while the item is not made, none at its last level.</summary>
    public readonly ka_PropData? m_NextLvData;

    public readonly List<float> m_EquipAttributeList,
        m_EquipAddAttributeList,
        _MinAttribute,
        _MaxAttribute,
        MEquipSkinAttribute;

    /// <summary>The values at the next multiple of ten levels; in the last tier, the ends of the bars.</summary>
    public readonly List<float> m_EquipMaxAttributeList;

    /// <param name="level">In place of the record's, for a trial copy.</param>
    public TackleState(StoreItem item, Equip? equip, int? level = null)
    {
        m_ItemData = item;
        m_Equip = equip == null ? new() { ID = item.m_strPropID } : new(equip);
        m_Equip.UpgLv = level ?? m_Equip.UpgLv;
        m_Data = RowAt(m_Equip.UpgLv) ?? HighestRowUpTo(m_Equip.UpgLv) ?? ka_PropCommon.TryData(Id)!;
        m_NextLvData = IsMade ? RowAt(m_Equip.UpgLv + 1) : m_Data;

        m_EquipAttributeList = ValuesOf(m_Data);
        m_EquipAddAttributeList = ValuesOf(m_NextLvData);
        _MinAttribute = BagDataTool.GetItemMinAttribute(m_Data, Kind);
        _MaxAttribute = BagDataTool.GetItemMaxAttribute(m_Data, Kind);
        MEquipSkinAttribute = BagDataTool.SkinAddAttribute(equip, item);
        m_EquipMaxAttributeList = RowAt((m_Data.Lv / LevelsInTier + 1) * LevelsInTier) is { } cap
            ? ValuesOf(cap)
            : _MaxAttribute;
    }

    public string Id => m_ItemData.m_strPropID;
    public BagViewItemType Kind => m_ItemData.m_viewItemType;
    public bool IsMade => m_Equip.UpgLv > 0;
    public bool isMaxLv => m_NextLvData == null;
    public int Fragments => m_Equip.Count;

    /// <summary>Whether the fragments cover the next step.</summary>
    public bool IsReady => Fragments >= m_NextLvData?.NeedDebrisCnt;

    public int MissingFragments => (m_NextLvData?.NeedDebrisCnt ?? 0) - Fragments;
    public bool LevelAllowsNext => ka_UserInfo.UserData.m_nLevel >= m_NextLvData?.Lv;

    /// <summary>Whether the next step is an upgrade and not the making.</summary>
    public bool NextIsUpgrade => (m_NextLvData ?? m_Data).UpWay > 0;

    public int Strength => (int)m_EquipAttributeList[StrengthIndex];

    /// <summary>The icon of the skin that the player's own item wears.</summary>
    public string WornIcon => ka_EquipInfo.GetCurEquipSkin(Id)?.m_strIcon ?? m_Data.m_strIcon;

    /// <summary>The item as the profile holds it now.</summary>
    public static TackleState Owned(StoreItem item) => new(item, ka_UserInfo.Instance.GetProp(item.m_strPropID));

    public List<float> ValuesOf(ka_PropData? row) => BagDataTool.GetItemAttribute(row, Kind);

    /// <summary>How far the item can be upgraded at once; at its last level, the empty plan.</summary>
    public UpgradeToMax PlanUpgrades() =>
        m_NextLvData == null ? new() : BagDataTool.CanUpgNum(m_Equip, m_NextLvData, Kind);

    ka_PropData? RowAt(int level) => ka_GameData.Tables.GetTackleData(Id, level);

    // A level past the table's last, as an offer's count can be, shows the last.
    ka_PropData? HighestRowUpTo(int level)
    {
        for (int below = level - 1; below >= 0; below--)
        {
            if (RowAt(below) is { } row)
                return row;
        }
        return null;
    }
}
