namespace Ostrova.Game;

/// <summary>The states of an achievement, in the order of the list: reached, under way, claimed.</summary>
public enum Achievement
{
    DoneNoGet,
    None,
    Get,
}

/// <summary>An achievement with the player's progress, as the list shows it.</summary>
public class MyAchievementData : IComparable
{
    public readonly ka_AchvData m_AchvData;
    public readonly Achievement m_eState;

    /// <summary>Negative once claimed, which lists the larger goals first.</summary>
    public readonly float m_fPercent;
    public readonly string m_strDate;
    public readonly int m_iSortIndex;
    public readonly float m_iDoneNum;
    public readonly float m_iAllNum;

    public MyAchievementData(ka_AchvData row, int index, AchvInfo? progress)
    {
        (m_AchvData, m_iSortIndex, m_iDoneNum, m_iAllNum) = (row, index, progress?.Prog ?? 0, row.m_nGoalNum);
        m_fPercent = Math.Min(m_iDoneNum / m_iAllNum, 1);
        m_eState =
            m_iDoneNum == ViewTiny_Accomplishment.GET_ACHV_REWARD ? Achievement.Get
            : m_fPercent == 1 ? Achievement.DoneNoGet
            : Achievement.None;
        m_strDate = m_eState == Achievement.Get ? progress!.Date : "";
    }

    public int CompareTo(object? obj)
    {
        if (obj is not MyAchievementData other)
            throw new ArgumentException("比较异常", new InvalidCastException());
        return m_eState != other.m_eState ? m_eState - other.m_eState
            : m_fPercent > other.m_fPercent ? -1
            : m_fPercent < other.m_fPercent ? 1
            : m_iSortIndex - other.m_iSortIndex;
    }
}
