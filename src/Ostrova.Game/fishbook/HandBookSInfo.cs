namespace Ostrova.Game;

/// <summary>The fish book's model: how many species of each place have reached each grade.</summary>
public class HandBookSInfo
{
    public const int TOTAL_LEVEL = 12;
    public const int FISH_GRADE_MAX = BookGrades.Count;

    /// <summary>The figures of the page last asked for with <see cref="GetLevelFishGrade"/>.</summary>
    public static int CompleteNum,
        TotalNum,
        StarCurrent;

    static readonly string[] _arrPlaceFlagStr =
    [
        "01_01",
        "01_02",
        "01_03",
        "02_01",
        "02_02",
        "02_03",
        "03_01",
        "03_02",
        "03_03",
    ];

    /// <summary>By place code: entry k counts the caught species whose grade is k or better.</summary>
    public readonly Dictionary<string, int[]> m_dicPlacesGradeInfo = [];
    public readonly List<ka_BookSubGradeData> m_listCurReward = [];
    public Dictionary<string, HandBookData> m_dicHBParamInfo = [];
    public Dictionary<string, int> m_dicCurrMapFishGradeInfo = [];
    public List<stHBGradeInfo> m_newCompleteHBList = [];
    public bool m_bNewCompletePokedex;

    public static HandBookSInfo Instance { get; } = new();

    static List<FishingRec> Records => ka_UserInfo.UserData.m_listRecord;

    public void Init()
    {
        (m_newCompleteHBList, m_dicCurrMapFishGradeInfo, m_dicHBParamInfo) = ([], [], []);
        CountGrades();
        foreach (var page in ka_GameData.ListHandBook)
        foreach (var species in page.m_subDataList)
        {
            species.m_strHandBookID = page.m_strHandBookID;
            var record = Records.Find(record => SameFish(record.ID, species.m_strSubBookFishID));
            m_dicHBParamInfo.Add(species.m_strSubBookFishID, new HandBookData(page.m_strHandBookID, record));
        }
    }

    public void UpdateAchvHandbook(string fishId) => CountGrades();

    /// <summary>How many grade levels a place has completed, measured against the species count of the current place.</summary>
    public int GetCurGrade(string placeCode)
    {
        if (!m_dicPlacesGradeInfo.TryGetValue(placeCode, out var counts))
            return 0;
        if (ka_GameData.ListHandBook.ElementAtOrDefault(ScenePlace.SelectedIndex) is not { } page)
            return 0;
        return counts.TakeWhile(count => count >= page.m_iFishCount).Count();
    }

    public int GetPlaceDGradeComplete(string bookId) => CountAt(BookGrades.PlaceOfPage(bookId), grade: 0);

    /// <summary>Works out the page's three figures, and tells whether its next star gift can be claimed.</summary>
    public bool GetLevelFishGrade(int level)
    {
        int claimed = ka_UserInfo.m_dicHandbookInfo.GetValueOrDefault(BookGrades.PageKey(level))?.Star ?? 0;
        bool hasGiftsLeft = claimed < FISH_GRADE_MAX;
        StarCurrent = claimed + 1;
        TotalNum = ka_GameData.ListHandBook[level - 1].m_iFishCount;
        CompleteNum = hasGiftsLeft ? CountAt(_arrPlaceFlagStr[level - 1], claimed) : TotalNum;
        return hasGiftsLeft && CompleteNum >= TotalNum;
    }

    public int GetPlacesTotalCompleteNum() => m_dicPlacesGradeInfo.Values.Sum(counts => counts[0]);

    public int GetNewCompleteCount() => m_dicHBParamInfo.Values.Sum(entry => entry.m_nCompleteCnt);

    public void ResetComplete() => m_bNewCompletePokedex = false;

    public void SetCurrMapFishLengthInfo()
    {
        m_dicCurrMapFishGradeInfo.Clear();
        foreach (var record in Records)
        foreach (var fish in MapSInfo.CurPlace.m_fishes.Where(fish => SameFish(fish.m_strFishID, record.ID)))
            m_dicCurrMapFishGradeInfo[fish.m_strFishID] = record.Grade;
    }

    static bool SameFish(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    int CountAt(string placeCode, int grade) =>
        m_dicPlacesGradeInfo.TryGetValue(placeCode, out var counts) ? counts[grade] : 0;

    void CountGrades()
    {
        foreach (string place in _arrPlaceFlagStr)
            m_dicPlacesGradeInfo[place] = BookGrades.CountsAt(place, Records);
    }
}
