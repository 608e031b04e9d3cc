/*
 * Carries the outcome of a chest draw between its fields and a JSON object with the keys m1 to
 * m16. The fields behind m1 to m15 are both read and written, so DataSetFromJson and DataToJsonNew
 * must agree on the key of each. The item list under m16 is different: reading only checks the
 * form of its entries, and writing does not consult m_listItem. TradeCode exposes the return code
 * through the base class.
 */
namespace Ostrova.Game;

/// <summary>The result of a chest draw in the older trade protocol, with its short-key JSON form.</summary>
public class FishingSResGacha : StandardDataBase
{
    public const int ReturnCode_Fail_DB = -1;
    public const int ReturnCode_Fail_NotEnough_Gold = -2;
    public const int ReturnCode_Fail_NotEnough_Cash = -3;
    public const int ReturnCode_Fail_NotEnough_GachaTicket = -4;
    public const int ReturnCode_Fail_NotEnough_GachaGoldTicket = -5;
    public const int ReturnCode_Fail_NotEnough_GachaCashTicket = -6;
    public const int ReturnCode_Fail_NotEnough_ChestNum = -7;

    public int m_iReturnCode;
    public int m_iCashNew;
    public int m_iGold;
    public int m_iGachaTicket;
    public long m_nItemUID;
    public string m_strItemID = "";
    public int m_iItemUpgrade;
    public int m_iItemCount;
    public string m_strItemAttr = "";
    public int m_iGachaGoldTicket;
    public int m_iGachaCashTicket;
    public int m_iAddGoldNew;
    public int m_iAddCash;
    public string m_strAction = "";
    public int m_iAddItemCountNew;

    /// <summary>The items drawn. The form names them, but no reader takes them in.</summary>
    public List<Equip> m_listItem = [];

    public override int TradeCode() => m_iReturnCode;

    public override void DataSetFromJson(JSONObject json)
    {
        (m_iReturnCode, m_iCashNew, m_iGold, m_iGachaTicket) = (
            Int(json, "m1"),
            Int(json, "m2"),
            Int(json, "m3"),
            Int(json, "m4")
        );
        (m_nItemUID, m_strItemID, m_iItemUpgrade) = ((long)json["m5"].n, json["m6"].str, Int(json, "m7"));
        (m_iItemCount, m_strItemAttr, m_iGachaGoldTicket) = (Int(json, "m8"), json["m9"].str, Int(json, "m10"));
        (m_iGachaCashTicket, m_iAddGoldNew, m_iAddCash) = (Int(json, "m11"), Int(json, "m12"), Int(json, "m13"));
        (m_strAction, m_iAddItemCountNew) = (json["m14"].str, Int(json, "m15"));
        // When m16 is not an array, reading ends here with the fifteen fields above already set.
        if (json["m16"].type != JSONObject.Type.ARRAY)
            return;
        // An entry that is not an object is logged and the loop goes on; m_listItem keeps what it
        // held before the call.
        foreach (var entry in json["m16"].list)
            if (entry.type != JSONObject.Type.OBJECT)
                ka_Debugger.Log("抽奖物品格式错误");
    }

    /// <summary>
    /// Mirrors DataSetFromJson key by key: m_iItemUpgrade, for example, goes out as m7 and is read
    /// back from m7. A key moved here must move there too, or a value lands in the wrong field.
    /// </summary>
    public override void DataToJsonNew(JSONObject json)
    {
        json.SetField("m1", m_iReturnCode);
        json.SetField("m2", m_iCashNew);
        json.SetField("m3", m_iGold);
        json.SetField("m4", m_iGachaTicket);
        json.SetField("m5", m_nItemUID);
        json.SetField("m6", m_strItemID);
        json.SetField("m7", m_iItemUpgrade);
        json.SetField("m8", m_iItemCount);
        json.SetField("m9", m_strItemAttr);
        json.SetField("m10", m_iGachaGoldTicket);
        json.SetField("m11", m_iGachaCashTicket);
        json.SetField("m12", m_iAddGoldNew);
        json.SetField("m13", m_iAddCash);
        json.SetField("m14", m_strAction);
        json.SetField("m15", m_iAddItemCountNew);
        json.SetField("m16", JSONObject.arr);
    }

    /// <summary>A number, or a text holding one, cut toward zero; 0 when absent or not a number.</summary>
    static int Int(JSONObject json, string key) => (int)json[key].n;
}
