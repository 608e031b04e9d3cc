namespace Ostrova.Game;

/// <summary>The result of a sale in the older trade protocol.</summary>
public class ResData_TradeOutS : StandardDataBase
{
    public const int ReturnCode_Fail_DB = -1;
    public const ushort PACKET_ID = 68;

    public int m_iGoldNew;
    public int m_iReturnCodeNew;

    public override int TradeCode() => m_iReturnCodeNew;

    public override void DataSetFromJson(JSONObject json) =>
        (m_iReturnCodeNew, m_iGoldNew) = (json["m1"].i, json["m2"].i);

    public override void DataToJsonNew(JSONObject json)
    {
        json.SetField("m1", m_iReturnCodeNew);
        json.SetField("m2", m_iGoldNew);
    }
}

/// <summary>The result of a purchase or upgrade in the older trade protocol. It never leaves memory.</summary>
public class ResData_TradeInS : StandardDataBase
{
    public bool m_bItemUpgradeFailNew;
    public int m_iJewelNew;
    public int m_iGoldNew;
    public int m_iItemCount;
    public int m_iItemUpgrade;
    public int m_iReturnCode;
    public int m_iSlotSize;
    public string m_strTradeType = "";
    public Dictionary<string, string> m_strItemAttr = [];
    public Dictionary<string, string> m_strItemSkill = [];
    public string m_strItemID = "";

    public override int TradeCode() => m_iReturnCode;

    public override void DataSetFromJson(JSONObject json) { }

    public override void DataToJsonNew(JSONObject json) { }
}

/// <summary>The jewels held, the price, and what is missing.</summary>
public class JewTrade
{
    public int Cur;
    public int Pri;
    public int Need;
}
