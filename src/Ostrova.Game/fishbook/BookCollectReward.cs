namespace Ostrova.Game;

/// <summary>The collection step that the player has reached in one place of the fish book.</summary>
public class BookCollectReward : StandardDataBase
{
    public string m_strMapID = "";
    public int m_iCollectionNum;

    public string Key => m_strMapID;

    public override void DataSetFromJson(JSONObject json)
    {
        m_strMapID = json["t1"].str;
        m_iCollectionNum = json["t2"].i;
    }

    public override void DataToJsonNew(JSONObject json)
    {
        json.SetField("t1", m_strMapID);
        json.SetField("t2", m_iCollectionNum);
    }
}
