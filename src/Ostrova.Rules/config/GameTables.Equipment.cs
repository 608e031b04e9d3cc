/*
 * Fills the item tables from the configuration document and answers upgrade questions about single
 * items. The loaders read their tables through Rows, directly or by way of Load, Replace,
 * LoadTackle and LoadLooks. LoadTackle also feeds rods and reels into the shared index
 * tackleLevels, which GetTackleData, CanUpgData and GetAllDebris depend on, so _LoadRodData and
 * _LoadReelData must run before those are asked. Tables filled by Load throw on a repeated key,
 * while those filled through an indexer keep the last row.
 */
namespace Ostrova.Rules;

// The item catalogue, fragments, the market and the equipment challenge.
public sealed partial class GameTables
{
    const int FirstLureNumber = 40101;

    public readonly Dictionary<string, ka_PropData_Rod> m_dicPropRod = [];
    public readonly List<ka_PropData_Rod> m_listPropRod = [];
    /// <summary>
    /// Takes the rows of every upgrade level, whereas m_listPropRod and m_dicPropRod take only rows
    /// whose UpWay is 0.
    /// </summary>
    public readonly List<ka_PropData_Rod> m_listTotalPropRod = [];
    public readonly Dictionary<string, ka_PropData_Reel> m_dicPropReel = [];
    public readonly List<ka_PropData_Reel> m_listPropReel = [];
    public readonly List<ka_PropData_Reel> m_listTotalPropReel = [];
    public readonly Dictionary<string, ka_PropData_Line> m_dicPropLine = [];
    public readonly List<ka_PropData_Line> m_listPropLine = [];
    public readonly Dictionary<string, ka_PropData_Lure> m_dicPropLure = [];
    public readonly List<ka_PropData_Lure> m_listPropLure = [];
    public readonly Dictionary<string, ka_PropData_ETC> m_dicPropEtc = [];
    public readonly List<ka_PropData_ETC> m_listPropEtc = [];
    public readonly Dictionary<string, EquipSkinData> m_dicPropSkin = [];
    /// <summary>
    /// Grouped by the m_strID of the skin rows. An item without skins has no entry rather than an
    /// empty list, so look it up with TryGetValue.
    /// </summary>
    public readonly Dictionary<string, List<EquipSkinData>> m_dicPropEquipSkins = [];
    public readonly Dictionary<string, EquipEffectData> m_dicPropEffect = [];
    public readonly Dictionary<string, List<EquipEffectData>> m_dicPropEquipEffects = [];
    public readonly Dictionary<string, EquipTrialData> m_dicPropTrial = [];
    public readonly Dictionary<string, ka_RodOptionData> listOption = [];
    public readonly Dictionary<string, ka_GetRoadData> m_dicGetRoadData = [];
    public readonly List<MarketData> m_listMarketData = [];
    public readonly Dictionary<int, ka_InvenExtendData> dicInvenExtend = [];
    public readonly List<ka_PropAwardData> ListPropAward = [];
    public readonly List<ka_DebrisData> _ListOfDebris = [];
    public readonly Dictionary<int, ka_EquipChallengeData> m_dicEquipChallenge = [];
    public readonly List<ka_EquipChallengeData> m_listEquipChallenge = [];

    /// <summary>The stages of ocean, lake and river.</summary>
    public readonly ka_EquipChallengeArray[] m_EquipChallengeAr = [new(), new(), new()];

    /// <summary>
    /// Rods and reels share this index. Were one id and level used by both, the rod would stay,
    /// because RunLoaders reads rods first and TryAdd keeps the first row; GetReelData would then
    /// give null.
    /// </summary>
    readonly Dictionary<(string Id, int Level), TackleLevelData> tackleLevels = [];

    /// <summary>The row of a rod or reel at an upgrade level.</summary>
    public TackleLevelData? GetTackleData(string id, int level) => tackleLevels.GetValueOrDefault((id, level));

    /// <summary>
    /// The cast gives null for an unknown id or level and also for an id that belongs to a reel.
    /// </summary>
    public ka_PropData_Rod? GetRodData(string id, int level) => GetTackleData(id, level) as ka_PropData_Rod;

    public ka_PropData_Reel? GetReelData(string id, int level) => GetTackleData(id, level) as ka_PropData_Reel;

    /// <summary>
    /// Searches the list from the start, so the first of two rows with one id is found; null when
    /// there is none.
    /// </summary>
    public ka_DebrisData? GetDebrisDataById(string id) => _ListOfDebris.Find(row => row.m_strDebrisId == id);

    /// <summary>Whether the player's level and the item's fragments allow its next step; gold is not counted.</summary>
    public bool CanUpg(Equip item, int playerLevel) => CanUpgData(item, playerLevel)?.Lv > item.UpgLv;

    /// <summary>The highest row that the item's own fragments pay for, else its present one.</summary>
    public TackleLevelData? CanUpgData(Equip item, int playerLevel)
    {
        var (level, fragments) = (item.UpgLv, item.Count);
        // The walk ends at the player's level, at the first level without a row, or at the first
        // step that costs more than is left. With UpgLv 2, 30 fragments and steps costing 10, 15
        // and 20, it pays 10 and 15, has 5 left and stops at level 4. The item itself is not
        // changed.
        while (level < playerLevel && GetTackleData(item.ID, level + 1) is { } next && next.NeedDebrisCnt <= fragments)
        {
            fragments -= next.NeedDebrisCnt;
            level++;
        }
        // Looked up again because no step may have been paid for. The result is null when the
        // level has no row, and CanUpg then answers false, since a comparison with null is false.
        return GetTackleData(item.ID, level);
    }

    /// <summary>The fragments that the item holds and those that its levels took.</summary>
    public int GetAllDebris(Equip item) =>
        item.Count
        + Enumerable.Range(1, Math.Max(0, item.UpgLv)).Sum(level => GetTackleData(item.ID, level)?.NeedDebrisCnt ?? 0);

    public void _LoadRodData()
    {
        LoadTackle("ItemRodData", m_dicPropRod, m_listPropRod, m_listTotalPropRod);
        ExpectRows(m_listPropRod, nameof(m_listPropRod));
    }

    public void _LoadReelData()
    {
        LoadTackle("ItemReelData", m_dicPropReel, m_listPropReel, m_listTotalPropReel);
        ExpectRows(m_listPropReel, nameof(m_listPropReel));
    }

    public void _LoadLineData()
    {
        Load("ItemLineData", m_dicPropLine, line => line.m_strID, m_listPropLine);
        // Load keeps table order, so the list is sorted afterwards; the dictionary refers to the
        // same rows and needs no sorting.
        Sort(m_listPropLine, line => line.m_nPriority);
        ExpectRows(m_listPropLine, nameof(m_listPropLine));
    }

    /// <summary>
    /// Rows numbered below FirstLureNumber enter neither the dictionary nor the list: 40100 is
    /// dropped and 40101 kept. The list can therefore be reported as empty although the table has
    /// rows.
    /// </summary>
    public void _LoadBaitData()
    {
        Load(
            "ItemBaitData",
            m_dicPropLure,
            lure => lure.m_strID,
            m_listPropLure,
            lure => lure.m_nNO >= FirstLureNumber
        );
        ExpectRows(m_listPropLure, nameof(m_listPropLure));
    }

    public void _LoadEtcData()
    {
        Load("ItemEtcData", m_dicPropEtc, item => item.m_strID, m_listPropEtc);
        ExpectRows(m_listPropEtc, nameof(m_listPropEtc));
    }

    public void _LoadEquipSkinData()
    {
        LoadLooks("ItemSkinData", m_dicPropSkin, skin => skin.SkinId, m_dicPropEquipSkins);
        ExpectCatalogue(m_dicPropEquipSkins, nameof(m_dicPropEquipSkins));
        ExpectCatalogue(m_dicPropSkin, nameof(m_dicPropSkin));
    }

    public void _LoadEquipEffectData()
    {
        LoadLooks("ItemEffectData", m_dicPropEffect, effect => effect.EffectId, m_dicPropEquipEffects);
        ExpectCatalogue(m_dicPropEquipEffects, nameof(m_dicPropEquipEffects));
        ExpectCatalogue(m_dicPropEffect, nameof(m_dicPropEffect));
    }

    public void _LoadEquipTrialData()
    {
        // The indexer lets a later trial replace an earlier one with the same TrialID, where Load
        // would throw.
        foreach (var trial in Rows<EquipTrialData>("ItemTrialData", m_dicPropTrial))
            m_dicPropTrial[trial.TrialID] = trial;
        ExpectCatalogue(m_dicPropTrial, nameof(m_dicPropTrial));
    }

    public void _LoadRodOptionData()
    {
        Load("RodOptionData", listOption, option => option.ID);
        ExpectRows(listOption, nameof(listOption));
    }

    /// <summary>
    /// An empty result is not reported here, unlike in most of the neighbouring loaders.
    /// </summary>
    public void _LoadGetRoadData() => Load("GetRoadData", m_dicGetRoadData, ways => ways.EquipID);

    /// <summary>
    /// Replace empties the list before reading, so a missing table leaves no market rows; Load
    /// alone would keep the previous ones.
    /// </summary>
    public void _LoadMarketData() => Replace("Marketdata", m_listMarketData, nameof(m_listMarketData));

    public void _LoadPropawardData() => Replace("PropawardData", ListPropAward, nameof(ListPropAward));

    public void _LoadInvenExtendData()
    {
        // Keyed by the bag size before the step, so the next extension is found from the present
        // size. Of two rows with one size the later wins.
        foreach (var step in Rows<ka_InvenExtendData>("InvenExtendData", dicInvenExtend))
            dicInvenExtend[step.m_iBeforeBagSize] = step;
        ExpectRows(dicInvenExtend, nameof(dicInvenExtend));
    }

    public void _LoadDebrisData()
    {
        Load("DebrisData", _ListOfDebris);
        ExpectRows(_ListOfDebris, nameof(_ListOfDebris));
    }

    public void _LoadEquipChallengeData()
    {
        Load("EquipInstance", m_dicEquipChallenge, stage => stage.ID, m_listEquipChallenge);
        // The index is zero-based and ChallengeType starts at 1, so type 1 goes to ocean, 2 to
        // lake and 3 to river. A stage of another type stays only in m_listEquipChallenge and
        // m_dicEquipChallenge.
        foreach (var (index, water) in m_EquipChallengeAr.Index())
        {
            // FindAll makes a new list, so sorting it leaves m_listEquipChallenge in table order.
            // Code that kept the previous list of a water does not see the new stages.
            water.m_EquipChallenge = m_listEquipChallenge.FindAll(stage => stage.ChallengeType == index + 1);
            Sort(water.m_EquipChallenge, stage => stage.DifficultyType);
        }
        ExpectRows(m_listEquipChallenge, nameof(m_listEquipChallenge));
    }

    /// <summary>
    /// Spreads the rows of one table over three places: allLevels takes each row, tackleLevels the
    /// first for an id and level, and the base containers those with UpWay 0.
    /// </summary>
    void LoadTackle<T>(string table, Dictionary<string, T> baseRowsById, List<T> baseRows, List<T> allLevels)
        where T : TackleLevelData
    {
        foreach (var row in Rows<T>(table, baseRowsById, baseRows))
        {
            allLevels.Add(row);
            tackleLevels.TryAdd((row.m_strID, row.Lv), row);
            if (row.UpWay != 0)
                continue;
            // Add throws on a repeated id, so an id may have just one row with UpWay 0.
            baseRowsById.Add(row.m_strID, row);
            baseRows.Add(row);
        }
    }

    /// <summary>
    /// Indexes the looks twice, by their own id and by the equipment they belong to; the caller
    /// passes the id selector because skins and effects name that field differently.
    /// </summary>
    void LoadLooks<T>(
        string table,
        Dictionary<string, T> byId,
        Func<T, string> id,
        Dictionary<string, List<T>> byEquipment
    )
        where T : EquipLookData
    {
        foreach (var look in Rows<T>(table, byId, byEquipment))
        {
            // Two rows with one id end differently in the two indexes: byId keeps the later, while
            // the equipment's list gets both.
            byId[id(look)] = look;
            Entry(byEquipment, look.m_strID).Add(look);
        }
    }

    void ExpectCatalogue(System.Collections.ICollection catalogue, string name) =>
        ExpectRowsOr(catalogue, $"ka_PropCommon.{name}.Count == 0");
}
