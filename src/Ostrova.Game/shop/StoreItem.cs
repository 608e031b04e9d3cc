namespace Ostrova.Game;

// TODO(shop): the item view-model
public partial class StoreItem
{
    public string m_strPropID = "";
    public string m_strTuBiao = "";
    public string m_strModelPath = "";
    public string m_WaterType = "";
    public int m_nShowXuhao;
    public BagViewItemType m_viewItemType;
    public StoreItem(ka_PropType kind, ka_PropData row) => (m_strPropID, m_strTuBiao, m_strModelPath, m_WaterType, m_nShowXuhao) = (row.m_strID, row.m_strIcon, row.m_strModel, row.m_strWaterType, row.ShowOrder);
    public static StoreItem? CreateStoreItemData(string id) => ka_PropCommon.GetPropItem(ka_PropCommon.TryType(id), id) is { } row ? new(ka_PropCommon.TryType(id), row) : null;
}
