namespace Ostrova.Game;

public partial class ViewTiny_LevelUPError
{
    // At this level the second place is the only one announced in advance.
    const int SecondPlaceTeaserLevel = 5;

    /// <summary>Every place but the first, which is open from the start.</summary>
    static IEnumerable<LevelUpClass> PlaceUnlocks =>
        PlaceIds.All.Skip(1).Select(id => Unlock(ka_GameData.GetPlace(id).m_iRequireLv, id));

    /// <summary>Lists what opens at exactly this level: the feature first, then the place.</summary>
    public void SetOpenFunc()
    {
        opens = [];
        if (ka_GameData.GetFunOpen(m_level) is { Length: > 0 } feature && HomeFeatures.Has(Unlock(m_level, feature)))
            opens.Add(Unlock(m_level, feature));
        if (GetOpenScene() is { } place)
            opens.Add(place);
    }

    public LevelUpClass? GetOpenScene() => PlaceUnlocks.LastOrDefault(place => place.level == m_level);

    /// <summary>The unlocks that are still to come.</summary>
    public List<LevelUpClass> _GetCreateNum()
    {
        var levels = ka_GameData.listPersionCSV;
        var features = Enumerable
            .Range(m_level, Math.Max(levels.Count - m_level, 0))
            .Select(key => levels[key])
            .Where(row => row.Lv > m_level && row.funcopen != "")
            .Select(row => Unlock(row.Lv, row.funcopen))
            .Where(HomeFeatures.Has);
        return m_level == SecondPlaceTeaserLevel
            ? [PlaceUnlocks.First(), .. features]
            : [.. features, .. PlaceUnlocks.Where(place => place.level > m_level)];
    }

    /// <summary>The name of a place's card picture.</summary>
    public static string _GetSpName(string placeId)
    {
        int index = PlaceIds.All.ToList().IndexOf(placeId);
        if (index >= 0)
            return $"SelectLevel_Map{index + 1:D2}";
        ka_Debugger.LogError("WTF : THIS MAP ERROR");
        return "";
    }

    static LevelUpClass Unlock(int level, string id) => new() { level = level, ID = id };
}
