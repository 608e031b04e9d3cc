/*
 * Keeps the time-limited quests by place and turns them to and from JSON, and defines the requests
 * and replies about them. SaveData_TimeQuestS files each quest under the quest's own m_strPlaceId
 * and leaves the fields of an element to ResData_TimeQuest. The messages inherit JSON methods that
 * do nothing, so reading or writing them this way neither fills nor stores a field.
 */
namespace Ostrova.Game;

/// <summary>The time-limited quest of one place.</summary>
public class ResData_TimeQuest : StandardDataBase
{
    public string m_strPlaceId = "";
    public string m_strDate = "";
    public string m_strFinishDate = "";
    public bool m_bNew;
    public bool m_bRewardComplete;
    public string m_strCatchID = "";
    public int m_iCatchNum;
    public int m_iCatchCondition;
    public string m_strRewardID = "";
    public int m_iRewardCount;
    public int m_nReturnCode;

    public override int TradeCode() => m_nReturnCode;

    /// <summary>
    /// The keys t1 to t11 carry no meaning of their own, so the pairing here must match
    /// DataToJsonNew exactly; swapping two on one side would load values into the wrong fields.
    /// </summary>
    public override void DataSetFromJson(JSONObject json)
    {
        m_strPlaceId = json["t1"].safeStr;
        m_strDate = json["t2"].safeStr;
        m_strFinishDate = json["t3"].safeStr;
        m_bNew = json["t4"].safeBool;
        m_bRewardComplete = json["t5"].safeBool;
        m_strCatchID = json["t6"].safeStr;
        m_iCatchNum = json["t7"].safeInt;
        m_iCatchCondition = json["t8"].safeInt;
        m_strRewardID = json["t9"].safeStr;
        m_iRewardCount = json["t10"].safeInt;
        m_nReturnCode = json["t11"].safeInt;
    }

    public override void DataToJsonNew(JSONObject json)
    {
        json.SetField("t1", m_strPlaceId);
        json.SetField("t2", m_strDate);
        json.SetField("t3", m_strFinishDate);
        json.SetField("t4", m_bNew);
        json.SetField("t5", m_bRewardComplete);
        json.SetField("t6", m_strCatchID);
        json.SetField("t7", m_iCatchNum);
        json.SetField("t8", m_iCatchCondition);
        json.SetField("t9", m_strRewardID);
        json.SetField("t10", m_iRewardCount);
        json.SetField("t11", m_nReturnCode);
    }
}

/// <summary>The time-limited quests, one for each place.</summary>
public class SaveData_TimeQuestS : StandardDataBase
{
    public readonly Dictionary<string, ResData_TimeQuest> m_dicTimeQuest = [];

    /// <summary>
    /// A place holds at most one quest, so a newer one replaces the older. The key is taken now:
    /// changing m_strPlaceId afterwards would leave the quest filed under its former place.
    /// </summary>
    public void RefreshDataNew(ResData_TimeQuest quest) => m_dicTimeQuest[quest.m_strPlaceId] = quest;

    public void RemoveCompleteNew(string placeId) => m_dicTimeQuest.Remove(placeId);

    /// <summary>
    /// Null when the place has no quest.
    /// </summary>
    public ResData_TimeQuest? TryDataNew(string placeId) => m_dicTimeQuest.GetValueOrDefault(placeId);

    /// <summary>
    /// Merges into what is held and does not clear it first. With quests for A and B, reading a
    /// list of B and C leaves A as it was, replaces B and adds C; of two elements for one place,
    /// the later wins.
    /// </summary>
    public override void DataSetFromJson(JSONObject json)
    {
        foreach (var element in json.list)
        {
            var quest = new ResData_TimeQuest();
            quest.DataSetFromJson(element);
            RefreshDataNew(quest);
        }
    }

    /// <summary>
    /// Writes the quests without their dictionary keys, since t1 in each element restores the key
    /// on reading.
    /// </summary>
    public override void DataToJsonNew(JSONObject json)
    {
        foreach (var quest in m_dicTimeQuest.Values)
        {
            var element = JSONObject.obj;
            quest.DataToJsonNew(element);
            json.Add(element);
        }
    }
}

/// <summary>A request or reply about a time-limited quest. These have no stored form.</summary>
public abstract class TimeQuestMessage : StandardDataBase
{
    public override void DataSetFromJson(JSONObject json) { }

    public override void DataToJsonNew(JSONObject json) { }
}

public class ReqData_TimeQuest : TimeQuestMessage
{
    public string m_strPlaceID = "";
    public string m_strTradeType = "";
    public int m_iJewel;
}

public class ReqData_TimeQuestReward : TimeQuestMessage
{
    public string m_strPlaceID = "";
}

public class ResData_TimeQuestReward : TimeQuestMessage
{
    public int m_nReturnCode;
    public string m_strItemID = "";
    public int m_nItemCount;

    public override int TradeCode() => m_nReturnCode;
}
