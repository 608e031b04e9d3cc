namespace Ostrova.Game;

/// <summary>One species of the book, as it stood when the profile was loaded.</summary>
public class HandBookData(string pageId, FishingRec? record)
{
    public bool m_bHBComplete = record != null;
    public bool m_bRewardComplete;
    public int m_nCompleteCnt;
    public int m_nRewardGrade = 1;
    public string m_strMainBookID = pageId;
    public int m_nFishCount = record == null ? 0 : 1;
    public int m_nFishGrade = 1;
    public int m_iGrade = record?.Grade ?? -1;
}

/// <summary>A newly completed entry of the book.</summary>
public readonly record struct stHBGradeInfo(int m_completeGrade, string m_completeSubBookFishID);
