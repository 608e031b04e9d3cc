using System.Diagnostics;

namespace Ostrova.Game;

/// <summary>Every text that the player reads, by key, in the current language.</summary>
public static partial class LocalizationFishS
{
    public static List<ka_StringData> ListFontString { get; } = [];

    public static Language ELan => LangS.eLan;

    /// <summary>Takes in the language text. Of rows with one key, the last holds.</summary>
    public static void LoadFont(string strJson)
    {
        long start = Stopwatch.GetTimestamp();
        var rows = new OrderedDictionary<string, ka_StringData>();
        foreach (var row in ParsedAhead.Language.Parse(strJson)["StringData"].list.Select(ka_StringData.From))
            rows[row.m_strKey] = row;
        ListFontString.Clear();
        ListFontString.AddRange(rows.Values);
        LogLoadTime(Stopwatch.GetElapsedTime(start).TotalSeconds);
        ChangeLocalization();
    }

    public static bool ChangeLocalization()
    {
        var language = ELan;
        var table = new Dictionary<string, string>();
        foreach (var row in ListFontString)
        {
            if (row.In(language) is { } text)
                table[row.m_strKey] = text;
        }
        LocalizationInEditorMode.SetDictionary(table, language);
        return true;
    }

    /// <summary>The text of a key with its placeholders filled. A key without a text stands for itself.</summary>
    public static string Get(string? key, params object?[] args) => LocalizationInEditorMode.Get(key, args);

    public static bool IsExists(string? key) => LocalizationInEditorMode.IsExistsNew(key);

    public static bool IsFontDicEmpty() => LocalizationInEditorMode.IsEmpty;

    /// <summary>The text of a key, or the fallback while there is none.</summary>
    public static string PreFont(string src, string des) =>
        IsExists(src) && Get(src) is var text && text != src ? text : des;

    public static void SetLabel(Label label, string key, params object?[] args) => label.Text = Get(key, args);

    public static string GetMapName(ka_MapData place) => Get(place.m_strID + "_Name");

    public static void SetLocale(Language lan, Action<bool>? callback) => SetLocale(lan, false, callback);

    public static void SetLocale(Language lan, bool forced, Action<bool>? callback)
    {
        if (!forced && lan == ELan)
            callback?.Invoke(true);
    }

    static void LogLoadTime(double seconds)
    {
        if (seconds >= 1)
            ka_Debugger.LogError($"[Very.Slow] LoadFontFromJson: elapse={seconds}");
        else if (seconds >= 0.5)
            ka_Debugger.LogWarning($"[Slow]  LoadFontFromJson: elapse={seconds}");
        else if (ka_DebugSwitch.bOn)
            ka_Debugger.Log($"[Fast] LoadFontFromJson: elapse={seconds}");
    }
}
