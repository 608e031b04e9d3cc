using System.Collections;
using Json;

namespace Ostrova.Rules;

/// <summary>Every table of one configuration text as typed rows. The game holds one set and the server another.</summary>
/// <param name="logError">Told of empty tables and skipped rows, which do not stop a load.</param>
public sealed partial class GameTables(Action<string>? logError = null)
{
    JSONObject? document = JSONObject.obj;
    string? unparsed;

    /// <summary>The document that the loaders read; after <see cref="KeepAsText"/>, parsed again when next asked for.</summary>
    public JSONObject _jsonData
    {
        get => document ??= new JSONObject(unparsed!);
        set => (document, unparsed) = (value, null);
    }

    /// <summary>
    /// Lets the document go and keeps the text that it was parsed from, which takes far less memory. Call it only while
    /// the document is as it was parsed from that text.
    /// </summary>
    public void KeepAsText(string text) => (document, unparsed) = (null, text);

    readonly Dictionary<string, Type> rowTypes = [];

    public static GameTables FromContent(string contentFolder) =>
        FromText(new ContentPackage(contentFolder).ConfigurationText);

    public static GameTables FromText(string configurationText, Action<string>? logError = null)
    {
        var tables = new GameTables(logError) { _jsonData = new(configurationText) };
        tables.RunLoaders();
        tables.LinkRows();

        // The document is larger than all its rows, and only the game's hot-fixes read it again.
        tables._jsonData = JSONObject.obj;
        return tables;
    }

    /// <summary>The row class of each table that a load reads, by table key.</summary>
    public static IReadOnlyDictionary<string, Type> RowTypes() => FromText("{}").rowTypes;

    /// <summary>Fills the tables. A repeated key ends the load at its table with an <see cref="ArgumentException"/>.</summary>
    public void RunLoaders()
    {
        _LoadGetRoadData();
        _LoadAchvData();
        _LoadActHeroData();
        _LoadMarketData();
        _LoadTutFishData();
        _LoadAquaFishData();
        _LoadAquariumData();
        _LoadFishData();
        _LoadEquipChallengeData();
        _LoadLivenessData();
        _LoadLivenessRewardData();
        _LoadPsionicFishData();
        _LoadMapFishData();
        _LoadGacheData();
        _LoadGachaItemData();
        _LoadGiftData1();
        _LoadShowGiftData();
        _LoadHandbookMainData();
        _LoadHandbookSubData();
        _LoadHandbookStarReward();
        _LoadInvenExtendData();
        _LoadBaitData();
        _LoadRodData();
        _LoadReelData();
        _LoadLineData();
        _LoadEtcData();
        _LoadMapData();
        _LoadWoldBossRewardData();
        _LoadWoldBossLiveRewardData();
        _LoadPayData();
        _LoadPersonData();
        _LoadMainQuestData();
        _LoadRewardsData();
        _LoadWBossShopData();
        _LoadSevenSignData();
        _LoadQuestData();
        _LoadRodOptionData();
        _LoadSignLandData();
        _LoadSignRewardData();
        _LoadMonthCard();
        _LoadDebrisData();
        _LoadActHeroConfig();
        _LoadCommonValue();
        _LoadXinChunData();
        _LoadSignJewelData();
        _LoadRedPacketData();
        _FortuneWheelData();
        _ActShopData();
        _LoadActivityCalendar();
        _LoadActHeroDic();
        _LoadFightRobotDic();
        _LoadEquipSkinData();
        _LoadEquipTrialData();
        _LoadEquipEffectData();
        _LoadSeasonTheoryRewardData();
        _LoadSeasonTheoryQuestData();
        _LoadSeasonTheoryPayData();
        _LoadStoreData();
        _LoadRaceData();
        _LoadCallBoardData();
    }

    /// <summary>The second pass, which joins rows of different tables.</summary>
    public void LinkRows()
    {
        ListFish.ForEach(ka_GameDataLoadSecond.Proc);
        m_listPlace.ForEach(place => ka_GameDataLoadSecond.Proc(place, this));
        m_listPlaceFish.ForEach(placeFish => ka_GameDataLoadSecond.Proc(placeFish, this));
        ListAquaFish.ForEach(ka_GameDataLoadSecond.Proc);
        m_listAchivData.ForEach(ka_GameDataLoadSecond.Proc);
    }

    /// <summary>The rows of a table. The containers are emptied only when there are rows to replace what they hold.</summary>
    List<T> Rows<T>(string table, params ICollection[] containers)
    {
        rowTypes[table] = typeof(T);
        var rows = _jsonData.GetList(table);
        foreach (var container in rows.Count > 0 ? containers : [])
        {
            (container as IList)?.Clear();
            (container as IDictionary)?.Clear();
        }
        return rows.ConvertAll(RowReader<T>());
    }

    static Converter<Value, T> RowReader<T>()
    {
        if (typeof(T).GetConstructor([typeof(Value)]) is { } constructor)
            return row => (T)constructor.Invoke([row]);
        return row =>
        {
            var item = Activator.CreateInstance<T>();
            (item as ka_PropData)!.ReadProp(row);
            return item;
        };
    }

    void Load<T>(string table, List<T> list) => list.AddRange(Rows<T>(table, list));

    void Load<TKey, T>(
        string table,
        Dictionary<TKey, T> byKey,
        Func<T, TKey> key,
        List<T>? list = null,
        Predicate<T>? keep = null
    )
        where TKey : notnull
    {
        list ??= [];
        foreach (var row in Rows<T>(table, byKey, list).Where(row => keep?.Invoke(row) ?? true))
        {
            byKey.Add(key(row), row);
            list.Add(row);
        }
    }

    /// <summary>Like <c>Load</c>, but a missing table empties the list too, and is reported under its name.</summary>
    void Replace<T>(string table, List<T> list, string name)
    {
        list.Clear();
        Load(table, list);
        ExpectRows(list, name);
    }

    /// <summary>Like <c>Load</c>, but of two rows with one key the later is reported and left out.</summary>
    void LoadFirstOfEach<TKey, T>(string table, Dictionary<TKey, T> byKey, Func<T, TKey> key, List<T> list)
        where TKey : notnull
    {
        foreach (var row in Rows<T>(table, byKey, list))
        {
            if (byKey.TryAdd(key(row), row))
                list.Add(row);
            else
                Report($"---GameData--strCjId---error{key(row)}");
        }
    }

    static TValue Entry<TKey, TValue>(Dictionary<TKey, TValue> dictionary, TKey key)
        where TKey : notnull
        where TValue : new() => dictionary.TryGetValue(key, out var value) ? value : dictionary[key] = new();

    /// <summary>Sorts in place; rows with equal keys keep their table order.</summary>
    static void Sort<T>(List<T> list, Func<T, int> key)
    {
        var sorted = list.OrderBy(key).ToArray();
        list.Clear();
        list.AddRange(sorted);
    }

    void ExpectRows(ICollection container, string name) => ExpectRowsOr(container, $"{name} Count == 0 ！！");

    void ExpectRowsOr(ICollection container, string line)
    {
        if (container.Count == 0)
            Report(line);
    }

    void Report(string line) => logError?.Invoke(line);
}
