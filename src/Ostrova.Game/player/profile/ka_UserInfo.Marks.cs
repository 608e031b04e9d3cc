namespace Ostrova.Game;

// Things already seen or done: entered places, new items and tutorial states.
public partial class ka_UserInfo
{
    /// <summary>The value stored under a first-enter or event key; an empty one still counts as present.</summary>
    public static string? GetFirstEnter(string key) =>
        FindMark(UserData.m_listFirstEnter, key)?.Value ?? GetEventComplete(key);

    public static string? GetEventComplete(string key) => FindMark(UserData.m_listEventComplete, key)?.Value;

    public static bool IsAlreadyEnter(string key) => FindMark(UserData.m_listFirstEnter, key) != null;

    public void AppendFirstEnter(string key, string value = "") => SetMark(UserData.m_listFirstEnter, key, value);

    public void AppendEvent(string key, string value) => SetMark(UserData.m_listEventComplete, key, value);

    public bool RemoveFirstEnter(string key) =>
        FindMark(UserData.m_listFirstEnter, key) is { } mark && UserData.m_listFirstEnter.Remove(mark);

    public bool IsNewProp(string id) => GetFirstEnter(id) != null;

    /// <summary>Whether the player has the level for a place, or has been there.</summary>
    public static bool IsAllowStage(ka_MapData? place) =>
        place != null && UserData != null && (UserData.m_nLevel >= place.m_iRequireLv || IsAllowStage(place.m_strID));

    public static bool IsAllowStage(string placeId) => GetFirstEnter(placeId) != null;

    /// <summary>The index of the last place in the unbroken run of entered ones; the first always counts.</summary>
    public static int MaxStageIdx() => PlaceIds.All.Skip(1).TakeWhile(IsAllowStage).Count();

    public static string MaxStageId() => PlaceIds.All[MaxStageIdx()];

    static GeneralKVS? FindMark(List<GeneralKVS> marks, string key) => marks.Find(mark => mark.ID == key);

    static void SetMark(List<GeneralKVS> marks, string key, string value)
    {
        var mark = FindMark(marks, key);
        if (mark == null)
            marks.Add(new GeneralKVS { ID = key, Value = value });
        else if (mark.Value != value)
        {
            mark.Value = value;
            Save();
        }
    }
}
