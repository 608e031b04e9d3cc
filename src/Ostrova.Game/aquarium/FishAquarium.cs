/*
 * Holds one tank's fish and upgrade grade, orders tanks, and carries them to and from JSON. Saving
 * writes keys that begin with t, while loading takes either those or keys that begin with m. Both
 * loaders go through Read and differ only in the prefix and in how each fish reads itself.
 */
namespace Ostrova.Game;

/// <summary>One tank and its fish. A fish's index in the list is its slot.</summary>
public class FishAquarium : StandardDataBase, IComparable<FishAquarium>
{
    public int m_nAquaGradeUp;
    public string m_strAquaID = "";
    public List<FishingAqua> m_listAquaFish = [];

    (bool, int) SortKey => (!ka_UserInfo.AquaData.IsUserInclude(m_strAquaID), TankIds.Kind(m_strAquaID));

    /// <summary>Owned tanks come first, and then the kind's number decides.</summary>
    public int CompareTo(FishAquarium? other) => other == null ? 1 : SortKey.CompareTo(other.SortKey);

    public override void DataToJsonNew(JSONObject json)
    {
        json.SetField("t1", m_strAquaID);
        json.SetField("t2", JsonRecords.ToArray(m_listAquaFish));
        json.SetField("t4", m_nAquaGradeUp);
    }

    public override void DataSetFromJson(JSONObject json) =>
        Read(json, "t", (fish, node) => fish.DataSetFromJson(node));

    public override void CompatibleHistoryJson(JSONObject json) =>
        Read(json, "m", (fish, node) => fish.CompatibleHistoryJson(node));

    /// <summary>
    /// Fish are appended to the list, which is not emptied first, so load into a fresh tank.
    /// </summary>
    void Read(JSONObject json, string prefix, Action<FishingAqua, JSONObject> readFish)
    {
        m_strAquaID = json[prefix + 1].str;
        m_nAquaGradeUp = json[prefix + 4].i;
        if (json[prefix + 2] is not { type: JSONObject.Type.ARRAY } kept)
            return;
        // Entries that are not objects are skipped and later fish move down: of fish, null, fish,
        // the last lands in slot 1.
        foreach (var node in kept.list.Where(node => node.type == JSONObject.Type.OBJECT))
        {
            var fish = new FishingAqua();
            readFish(fish, node);
            m_listAquaFish.Add(fish);
        }
    }
}
