/*
 * Carries the payout of a won fight between JSON and typed fields. DataSetFromJson fills the
 * fields from short keys such as m1, DataToJsonNew writes them back under the same keys, and
 * TradeCode hands out the return code that came with them. The keys are the wire format, so a
 * field that is added or moved needs the same key in both methods.
 */
namespace Ostrova.Game;

/// <summary>What a won fight paid, in the older trade protocol.</summary>
public class ResData_FightingRewardS : StandardDataBase
{
    public const int ReturnCode_Fail_NotLogin = -1;
    public const int ReturnCode_Fail_FishID = -2;
    public const int ReturnCode_Fail_DB = -3;
    public const ushort PACKET_ID = 8;

    public int m_iReturnCode;
    public int m_iCashNew;
    public string m_strItemID = "";
    public int m_iGold;
    public int m_iExpNew;
    public int m_iItemCount;
    public long m_nAquaFishUID;
    public long m_nItemUID;
    public bool m_bContestTimeoverNew;
    public bool m_bNewMailNew;
    public int m_iItemUpgrade;
    public string m_strItemAttr = "";

    public override int TradeCode() => m_iReturnCode;

    /// <summary>
    /// The two UIDs are long, so they are read from n with a cast, while the int fields take i
    /// directly.
    /// </summary>
    public override void DataSetFromJson(JSONObject json)
    {
        (m_iReturnCode, m_iCashNew, m_strItemID) = (json["m1"].i, json["m8"].i, json["m10"].str);
        (m_iGold, m_iExpNew, m_iItemCount) = (json["m12"].i, json["m13"].i, json["m14"].i);
        (m_nAquaFishUID, m_nItemUID) = ((long)json["m15"].n, (long)json["m16"].n);
        (m_bContestTimeoverNew, m_bNewMailNew) = (json["m26"].b, json["m27"].b);
        (m_iItemUpgrade, m_strItemAttr) = (json["m28"].i, json["m29"].str);
    }

    public override void DataToJsonNew(JSONObject json)
    {
        json.SetField("m1", m_iReturnCode);
        json.SetField("m8", m_iCashNew);
        json.SetField("m10", m_strItemID);
        json.SetField("m12", m_iGold);
        json.SetField("m13", m_iExpNew);
        json.SetField("m14", m_iItemCount);
        json.SetField("m15", m_nAquaFishUID);
        json.SetField("m16", m_nItemUID);
        json.SetField("m26", m_bContestTimeoverNew);
        json.SetField("m27", m_bNewMailNew);
        json.SetField("m28", m_iItemUpgrade);
        json.SetField("m29", m_strItemAttr);
    }
}
