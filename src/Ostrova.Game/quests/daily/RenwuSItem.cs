namespace Ostrova.Game;

/// <summary>The view of one daily-quest slot that lists, cards and marks share. What is written through it lands in the profile.</summary>
public class RenwuSItem(FishQuestParam slot)
{
    public const int Daily_Complete = -1;
    public const int Daily_Wait = -2;

    public readonly FishQuestParam m_param = slot;

    ka_DailyQuestData? m_dataQuest;

    public RenwuType RenwuType { get; set; }

    public ka_DailyQuestData? Data
    {
        get
        {
            if (m_param.m_strQuestID.Length == 0)
            {
                ka_Debugger.Log("m_param.m_strQuestID.Length <= 0");
                return null;
            }
            return m_dataQuest?.m_strID == m_param.m_strQuestID
                ? m_dataQuest
                : m_dataQuest = ka_GameData.GetQuest(m_param.m_strQuestID);
        }
    }

    public bool IsComplete => Data != null && m_param.m_iParam == Daily_Complete;

    /// <summary>Claimed, and waiting for the next quest.</summary>
    public bool IsComplete_AtFlag => Data != null && m_param.m_iParam == Daily_Wait;

    public bool IsGoAhead => Data != null && m_param.m_iParam >= 0;

    public void ParamToWait()
    {
        if (m_param.m_iParam == Daily_Wait)
            return;
        m_param.m_iParam = Daily_Wait;
        foreach (var twin in MainQuestSystem.DailySlots(m_param.m_strQuestID))
            twin.m_iParam = Daily_Wait;
    }
}
