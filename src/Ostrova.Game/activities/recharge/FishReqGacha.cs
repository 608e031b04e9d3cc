namespace Ostrova.Game;

/// <summary>A chest draw as the older trade protocol asks for it. It has no JSON form of its own.</summary>
public class FishReqGacha : StandardDataBase
{
    public int m_iCashPrice { get; set; }
    public int m_iGoldPrice { get; set; }
    public int m_iJewelKeyPrice { get; set; }
    public int m_iGoldKeyPrice { get; set; }
    public int m_iCopperKeyPrice { get; set; }
    public int m_iItemCount { get; set; }
    public int m_iItemUpgrade { get; set; }
    public int m_iCount { get; set; }
    public int m_iPcount { get; set; }
    public string m_strGachaID { get; set; } = "";
    public string m_strItemID { get; set; } = "";
    public string m_strKeyTpye { get; set; } = "";
    public Dictionary<string, string> m_strItemAttr { get; set; } = [];
    public Dictionary<string, string> m_strItemSkill { get; set; } = [];

    public FishingSResGacha NewRes() => new();

    public override void DataSetFromJson(JSONObject json) { }

    public override void DataToJsonNew(JSONObject json) { }
}
