/*
 * Moves the player's tanks between memory and two stored forms, the server's save and a local JSON
 * backup. TestParse replaces the main tank id and both lists. The two JSON readers share Read,
 * which appends to the lists, so they expect empty ones; they differ in the FishAquarium method
 * that parses one tank's node.
 */
namespace Ostrova.Game;

public partial class UAquaData
{
    /// <summary>Takes the tanks of the server's save.</summary>
    public void TestParse(SaveData save)
    {
        m_strMainAquaID = save.Aqua.id;
        m_ListUser = [.. save.Aqua.a ?? []];
        // Entries for which From gives null are dropped by OfType, so a tank's list holds no
        // nulls.
        m_ListData =
        [
            .. save.Aqua.p.Select(tank => new FishAquarium
            {
                m_strAquaID = tank.Key,
                m_listAquaFish = [.. tank.Value.Select(FishingAqua.From).OfType<FishingAqua>()],
            }),
        ];
    }

    /// <summary>Writes the document of the local backup.</summary>
    public void Write(JSONObject json)
    {
        // A comma follows every id, so two ids give "a,b,". Read splits that into three parts, and
        // its length test drops the empty last one.
        json.SetField("User", string.Concat(m_ListUser.Select(id => id + ",")));
        json.SetField("MainAqua", m_strMainAquaID);
        json.SetField("Data", JsonRecords.ToArray(m_ListData));
    }

    public void DataSetFromJson(JSONObject json) => Read(json, (tank, node) => tank.DataSetFromJson(node));

    public void CompatibleHistoryJson(JSONObject json) => Read(json, (tank, node) => tank.CompatibleHistoryJson(node));

    void Read(JSONObject json, Action<FishAquarium, JSONObject> readTank)
    {
        m_strMainAquaID = json["MainAqua"].str;
        m_ListUser.AddRange(json["User"].str.Split(',').Where(id => id.Length > 1));
        foreach (var node in json["Data"].list)
        {
            var tank = new FishAquarium();
            readTank(tank, node);
            m_ListData.Add(tank);
        }
    }
}
