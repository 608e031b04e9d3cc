namespace Ostrova.Game;

/// <summary>One slot of today's daily quests.</summary>
public class FishQuestParam
{
    public string m_strQuestID = "";

    /// <summary>The count so far; -1 once complete, -2 once claimed and waiting for the next quest.</summary>
    public float m_iParam;
    public bool m_bIsComplete;
    public string m_strDate = "";
    public int m_iMap;

    /// <summary>Seconds left until the slot gets its next quest.</summary>
    public float m_fSec;

    public static FishQuestParam From(DailyItem item) =>
        new()
        {
            m_strQuestID = item.ID,
            m_iParam = item.Prog,
            m_bIsComplete = item.Prog == -1,
            m_strDate = item.Date,
            m_iMap = item.MapIdx,
            m_fSec = Math.Max(-item.Sec, 0),
        };
}
