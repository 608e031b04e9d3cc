namespace Ostrova.Game;

/// <summary>When the limited shop opens, closes and restocks.</summary>
public class ka_AcitvityData
{
    public string m_strOnTime = "";
    public string m_strOffTime = "";
    public List<string> m_strUpdateTime = [];
}

/// <summary>Whether an item of the limited shop has been bought.</summary>
public class ka_DataOfLimitShopItem
{
    public string m_strItemIdx = "";
    public string m_strItemAttr = "";
    public bool m_bBuyOver;
}
