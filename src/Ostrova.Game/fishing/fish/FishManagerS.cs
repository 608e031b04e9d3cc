/*
 * Init builds one fish list for each of the nine places from the fish table, and the lookups then
 * pick the list of the place selected in ScenePlace.
 */
namespace Ostrova.Game;

/// <summary>The fish models of each place.</summary>
public sealed class FishManagerS
{
    public const int NCHILDCOUNT = 3;
    const int MapPages = 3;
    const int OrdinaryGroup = 1;

    public readonly List<List<ResData>> m_MultipData = [];

    /// <summary>A fish and the name of its model.</summary>
    public sealed record ResData(string StrID, string StrModel);

    public static FishManagerS Instance => ka_Singleton<FishManagerS>.Instance;

    public void Init()
    {
        m_MultipData.Clear();
        for (int place = 0; place < MapPages * NCHILDCOUNT; place++)
            m_MultipData.Add(FishOf(ScenePlace.GetMapName(place / NCHILDCOUNT, place % NCHILDCOUNT)));
    }

    /// <summary>
    /// The index follows the order in which Init adds the lists: page 1, location 2 gives 2 + 3 * 1
    /// = 5. An index outside the lists, as before Init, gives null.
    /// </summary>
    public List<ResData>? GetCurListDataNew() =>
        m_MultipData.ElementAtOrDefault(ScenePlace.nSelLocIndex + NCHILDCOUNT * ScenePlace.nSelMapPage);

    /// <summary>The ids of the selected place's fish.</summary>
    public List<string> GetFishList() => GetCurListDataNew()?.ConvertAll(fish => fish.StrID) ?? [];

    public string GetStrModel(string fishId) => ka_GameData.GetFish(fishId)?.m_strModel ?? "";

    /// <summary>
    /// The habitat only has to contain the place's name, so one fish can appear in several lists.
    /// </summary>
    static List<ResData> FishOf(string place) =>
        [
            .. ka_GameData
                .ListFish.Where(row => row.m_strHabitat.Contains(place, StringComparison.Ordinal))
                .Where(row => row.m_iTypeGroup == OrdinaryGroup || KaUtil.IsSpecialFish(row.m_iTypeGroup))
                .Select(row => new ResData(row.m_strID, row.m_strModel)),
        ];
}
