/*
 * Carries the reply to a book reward, read from and written to JSON under the keys m1 to m11. The
 * two conversion methods mirror each other, so a new field needs the same unused key in both.
 */
namespace Ostrova.Game;

/// <summary>The short-key form of a book reward's reply.</summary>
public class ResData_HandBookReward : StandardDataBase
{
    public const int ReturnCode_Fail_Data = 301;

    public int m_nReturnCode;
    /// <summary>
    /// The only 64-bit field: it is read through n with a cast to long, where the int fields use i.
    /// </summary>
    public long m_nItemUID;
    public string m_strItemID = "";
    public int m_nItemCount;
    public string m_strItemAttr = "";
    public int m_nItemUpgrade;
    public int m_nAddGold;
    public int m_nAddCash;
    public bool m_bNewMail;
    public string m_strRewardItemID = "";
    public int m_nRewardItemCount;

    /// <summary>
    /// Gives the result through the base type, so a caller need not know this class's fields.
    /// </summary>
    public override int TradeCode() => m_nReturnCode;

    public override void DataSetFromJson(JSONObject json)
    {
        m_nReturnCode = json["m1"].i;
        m_nItemUID = (long)json["m2"].n;
        m_strItemID = json["m3"].str;
        m_nItemCount = json["m4"].i;
        m_strItemAttr = json["m5"].str;
        m_nItemUpgrade = json["m6"].i;
        m_nAddGold = json["m7"].i;
        m_nAddCash = json["m8"].i;
        m_bNewMail = json["m9"].b;
        m_strRewardItemID = json["m10"].str;
        m_nRewardItemCount = json["m11"].i;
    }

    /// <summary>
    /// Each key must match the one in DataSetFromJson, or an object written here reads back with
    /// its values in the wrong fields.
    /// </summary>
    public override void DataToJsonNew(JSONObject json)
    {
        json.SetField("m1", m_nReturnCode);
        json.SetField("m2", m_nItemUID);
        json.SetField("m3", m_strItemID);
        json.SetField("m4", m_nItemCount);
        json.SetField("m5", m_strItemAttr);
        json.SetField("m6", m_nItemUpgrade);
        json.SetField("m7", m_nAddGold);
        json.SetField("m8", m_nAddCash);
        json.SetField("m9", m_bNewMail);
        json.SetField("m10", m_strRewardItemID);
        json.SetField("m11", m_nRewardItemCount);
    }
}
