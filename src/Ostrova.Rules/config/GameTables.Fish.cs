/*
 * Loads fish, places, player levels, robots and regions, and answers which level a player has
 * reached or a feature needs. Most loaders read the configuration document through Rows, but
 * _LoadCommonValue builds its region tables from Regions. The level questions rest on
 * listPersionCSV and featureLevels, both filled by _LoadPersonData, which must run first.
 * ListChristmas and m_listNormalLevel are selections that share their row objects with the full
 * lists.
 */
namespace Ostrova.Rules;

// Fish, places, player levels and regions.
public sealed partial class GameTables
{
    const int LastNormalPlace = 11;
    const string FestivalPlaceSeries = "0191";

    public readonly Dictionary<string, ka_FishData> m_dicFish = [];
    public readonly List<ka_FishData> ListFish = [];
    public readonly List<ka_FishData> ListChristmas = [];
    public readonly Dictionary<string, ka_MapData> m_dicPlace = [];
    public readonly List<ka_MapData> m_listPlace = [];
    public readonly List<ka_MapData> m_listNormalLevel = [];
    public readonly List<ka_MapFishData> m_listPlaceFish = [];
    public readonly Dictionary<int, ka_NewPersionCSV> listPersionCSV = [];
    public readonly List<LevelUpClass> dicPersonOpenFunc = [];
    public readonly Dictionary<int, ka_TutFishData> m_dicTutFishData = [];
    public readonly List<ka_TutFishData> m_listTutFishData = [];
    public readonly Dictionary<int, ka_FightRobot> m_RobotList = [];
    public readonly List<ka_NpcDmgRank> m_dicNpcDmgRank = [];
    public readonly List<ka_NpcDmgPARM> m_dicNpcDmgPARM = [];
    public readonly List<List<string>> listProvinceCity = [];
    public readonly List<List<int>> listProvinceCity_English = [];
    public readonly Dictionary<string, int> dicPAndC_CToE = [];
    public readonly Dictionary<int, string> dicPAndC_EToC = [];

    readonly Dictionary<string, int> featureLevels = [];

    /// <summary>The level that opens a feature; 0 when no level names it.</summary>
    public int FeatureLevel(string feature) => featureLevels.GetValueOrDefault(feature);

    /// <summary>The last row only closes the table, so its level is never reached.</summary>
    public int GetLevelByExp(int exp) =>
        ReachableLevels().Where(row => exp >= row.exp).Select(row => row.Lv).Append(1).Max();

    /// <summary>
    /// Differs from FeatureLevel in two ways: the closing row is ignored, and an unknown feature
    /// gives 1 instead of 0. If levels 3 and 7 both name a feature, both methods give 7.
    /// </summary>
    public int GetOpenFunLevel(string funName) =>
        ReachableLevels().LastOrDefault(row => row.funcopen == funName)?.Lv ?? 1;

    /// <summary>
    /// Makes a new list on each call; it is empty when the map has no rows of type group 1 or 10.
    /// </summary>
    public List<ka_MapFishData> MakeMapFishArray(string mapid) =>
        m_listPlaceFish.FindAll(row => row.m_strMapID == mapid && row.m_iTypeGroup is 1 or 10);

    public void _LoadFishData()
    {
        Load("FishData", m_dicFish, fish => fish.m_strID, ListFish);
        // Characters 4 to 7 of the habitat are compared, so "00000191" matches. Habitat "0" is
        // tested first because slicing it would throw, as would any other text shorter than eight
        // characters.
        ListChristmas.AddRange(
            ListFish.Where(fish => fish.m_strHabitat != "0" && fish.m_strHabitat[4..8] == FestivalPlaceSeries)
        );
        ExpectRows(ListFish, "listFish");
    }

    public void _LoadMapData()
    {
        // Places numbered 12 to 14 and 37 to 100 are left out of both containers, so a lookup by
        // their id fails.
        Load(
            "MapData",
            m_dicPlace,
            place => place.m_strID,
            m_listPlace,
            place => place.m_iNO is <= LastNormalPlace or (>= 15 and <= 36) or > 100
        );
        ExpectRows(m_listPlace, nameof(m_listPlace));
        m_listNormalLevel.AddRange(m_listPlace.Where(place => place.m_iNO <= LastNormalPlace));
        ExpectRows(m_listNormalLevel, nameof(m_listNormalLevel));
    }

    public void _LoadMapFishData()
    {
        Load("MapFishData", m_listPlaceFish);
        ExpectRows(m_listPlaceFish, nameof(m_listPlaceFish));
    }

    public void _LoadPersonData()
    {
        foreach (var row in Rows<ka_NewPersionCSV>("Person", listPersionCSV, dicPersonOpenFunc))
        {
            // A repeated level throws here and ends the load.
            listPersionCSV.Add(row.Lv, row);
            if (row.funcopen == "")
                continue;
            dicPersonOpenFunc.Add(new() { level = row.Lv, ID = row.funcopen });
            // When several levels name one feature, the last row read sets its level, while
            // dicPersonOpenFunc keeps an entry for each.
            featureLevels[row.funcopen] = row.Lv;
        }
        Sort(dicPersonOpenFunc, feature => feature.level);
        ExpectRows(listPersionCSV, nameof(listPersionCSV));
    }

    public void _LoadTutFishData()
    {
        // Of rows with a repeated ID only the first is kept; the later ones are reported and reach
        // neither container.
        LoadFirstOfEach("TutFishData", m_dicTutFishData, row => row.ID, m_listTutFishData);
        ExpectRows(m_listTutFishData, nameof(m_listTutFishData));
    }

    public void _LoadFightRobotDic()
    {
        // No container is passed to Rows, so nothing is emptied: a row replaces the robot of its
        // own level and leaves the others.
        foreach (var row in Rows<ka_FightRobot>("FightRobot"))
            m_RobotList[row.Lv] = row;
    }

    public void _LoadNpcDmgRank() => Replace("NpcDmgRank", m_dicNpcDmgRank, nameof(m_dicNpcDmgRank));

    public void _LoadNpcDmgPaRM() => Replace("NpcDmgPARM", m_dicNpcDmgPARM, nameof(m_dicNpcDmgPARM));

    public void _LoadCommonValue()
    {
        listProvinceCity.Clear();
        listProvinceCity_English.Clear();
        AddRegion(Regions.CountryName, Regions.CountryCode);
        foreach (var (province, (name, _)) in Regions.Provinces.Index())
            AddRegion(name, Regions.ProvinceCode(province));
        // A second pass, so that a city overwrites a province of the same name in dicPAndC_CToE.
        // The two lists grow together, and one pair of indexes finds a city's name in the first
        // and its code in the second.
        foreach (var (province, (_, cities)) in Regions.Provinces.Index())
        {
            List<int> codes = [.. cities.Select((_, city) => Regions.CityCode(province, city))];
            listProvinceCity.Add([.. cities]);
            listProvinceCity_English.Add(codes);
            foreach (var (name, code) in cities.Zip(codes))
                AddRegion(name, code);
        }
    }

    void AddRegion(string name, int code) => (dicPAndC_CToE[name], dicPAndC_EToC[code]) = (code, name);

    /// <summary>
    /// Levels must run from 1 without a gap, because each is looked up by number and a missing one
    /// throws. With rows 1 to 5 this yields 1 to 4; Math.Max keeps the count from going negative on
    /// an empty table.
    /// </summary>
    IEnumerable<ka_NewPersionCSV> ReachableLevels() =>
        Enumerable.Range(1, Math.Max(0, listPersionCSV.Count - 1)).Select(level => listPersionCSV[level]);
}
