using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Ostrova.Game;

/// <summary>The game's one set of configuration tables, and the lookups that its features make on them.</summary>
public static partial class ka_GameData
{
    public static GameTables Tables { get; private set; } = new();

    public static JSONObject _jsonData
    {
        get => Tables._jsonData;
        set => Tables._jsonData = value;
    }

    /// <summary>Replaces the tables with those of a configuration text. Throws on a text that cannot be read.</summary>
    public static void LoadData(string text)
    {
        var clock = Stopwatch.StartNew();
        var document = ParsedAhead.Configuration.Parse(text);
        Tables = new(ka_Debugger.LogError) { _jsonData = document };
        if (ka_Log.DataTable)
        {
            ka_Debugger.Log("Load json data ...");
            SafeFile.Write(Path.Combine(App.DataFolder, "datatable.json"), text.Trim());
        }
        Tables.RunLoaders();
        LogRowCounts();
        Guarded(_LoadFixData, "_LoadFixData ex : ");
        Tables.LinkRows();

        // The document takes several times the memory of its text. Unless a hot-fix may have changed it, only the text
        // is kept, and parsed again if a hot-fix asks for the document later.
        if (ReferenceEquals(Tables._jsonData, document) && !MethodReplacements.AnyInForce)
            Tables.KeepAsText(text);
        if (ka_Log.Time)
            LogLoadTime(clock.Elapsed.TotalSeconds);
    }

    /// <summary>Where a hot-fix script changes the loaded tables, by replacing this method.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void _LoadFixData() { }

    /// <summary>Makes a file of the hot-update folder the document that the loaders of <see cref="Tables"/> read.</summary>
    public static void _LoadFixFile(string name) =>
        Guarded(
            () =>
            {
                if (ka_Log.HotfixLog)
                    ka_Debugger.Log($"_LoadFixFile path : {HotUpdate._PathFile(name)}");
                _jsonData = new(HotUpdate.ReadText(name));
            },
            $"_LoadFixFile name :{name} err : "
        );

    static void Guarded(Action patch, string reportPrefix)
    {
        try
        {
            patch();
        }
        catch (Exception error)
        {
            GoUtilS.ExEvent(reportPrefix + error);
            ka_Debugger.LogError(reportPrefix + error);
        }
    }

    static void LogRowCounts()
    {
        (bool IsOn, string Label, ICollection Rows)[] counts =
        [
            (ka_Log.HotfixLog, "更新achvdata ： ", m_listAchivData),
            (ka_Log.DataTable, "更新ActHeroData ： ", m_listActHeroData),
            (ka_Log.DataTable, "更新MarketData ： ", m_listMarketData),
            (ka_Log.DataTable, "更新TutFishdata ： ", m_listTutFishData),
            (ka_DebugSwitch.RewardsDataLog, "m_ListRewardsData:", m_ListRewardsData),
            (
                ka_DebugSwitch.WorldBossLog && ka_DebugSwitch.Activity,
                "WorldBossActivity.m_WBShopInfo.Count count: ",
                Tables.m_WBShopInfo
            ),
            (ka_DebugSwitch.PsionicLog, "m_dicSevenDData count: ", m_dicSevenDData),
            (ka_Log.DataTable, "更新ActHeroConfig ： ", m_listActHeroConfig),
            (ka_DebugSwitch.QuestLog, "SeasonTheoryRewardData:", listSeasonTheoryRewardData),
            (ka_DebugSwitch.QuestLog, "SeasonTheoryQuestData:", listSeasonTheoryQuestData),
            (ka_DebugSwitch.QuestLog, "SeasonTheoryPayData:", listSeasonTheoryPayData),
        ];
        foreach (var count in counts.Where(count => count.IsOn))
            ka_Debugger.Log(count.Label + count.Rows.Count);
    }

    static void LogLoadTime(double seconds)
    {
        var line = $"LoadGameFromJson: elapse={seconds}";
        if (seconds < 0.5)
            ka_Debugger.Log($"[Fast] {line}");
        else if (seconds < 1)
            ka_Debugger.LogWarning($"[Slow] {line}");
        else
            ka_Debugger.LogError($"[Very.Slow] {line}");
    }

    /// <summary>The row under an id, or null; a miss is noted only under the general diagnostics switch.</summary>
    static T? Find<T>(Dictionary<string, T> rows, string? id, [CallerMemberName] string lookup = "")
        where T : class
    {
        var row = rows.GetValueOrDefault(id ?? "");
        if (row is null && ka_DebugSwitch.bOn)
            ka_Debugger.LogError($"GameData.{lookup}: key={id}, Message=no such row");
        return row;
    }

    /// <summary>The row under a key, or null with a line in the diagnostic log.</summary>
    static T? FindOrLog<TKey, T>(Dictionary<TKey, T> rows, TKey? key, string missLine)
        where TKey : notnull
        where T : class
    {
        if (key is not null && rows.TryGetValue(key, out var row))
            return row;
        ka_Debugger.LogError(missLine);
        return null;
    }
}
