namespace Ostrova.Game;

/// <summary>The view of one daily-quest slot that lists, cards and marks share. What is written through it lands in the profile.</summary>
public class RenwuSItem(FishQuestParam slot)
{
    public const int Daily_Complete = -1;
    public const int Daily_Wait = -2;

    public readonly FishQuestParam m_param = slot;

    public RenwuType m_eQuestType;

    ka_DailyQuestData? m_dataQuest;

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

    public bool IsComplete => RenwuItemJudge.IsQuestComplete(this);

    /// <summary>Claimed, and waiting for the next quest.</summary>
    public bool IsComplete_AtFlag => RenwuItemJudge.IsQuestWait(this);

    public bool IsGoAhead => RenwuItemJudge.IsGoAhead(this);

    public void ParamToWait()
    {
        if (m_param.m_iParam == Daily_Wait)
            return;
        if (ka_Log.Daily)
            ka_Debugger.Log("标记当前任务完成");
        m_param.m_iParam = Daily_Wait;
        foreach (var twin in MainQuestSystem.DailySlots(m_param.m_strQuestID))
            twin.m_iParam = Daily_Wait;
    }
}

/// <summary>Tells from a daily slot's progress where its quest stands. A slot without a quest row stands nowhere.</summary>
public static class RenwuItemJudge
{
    public static bool IsQuestComplete(RenwuSItem item) =>
        item.Data != null && item.m_param.m_iParam == RenwuSItem.Daily_Complete;

    public static bool IsQuestWait(RenwuSItem item) =>
        item.Data != null && item.m_param.m_iParam == RenwuSItem.Daily_Wait;

    public static bool IsGoAhead(RenwuSItem item) => item.Data != null && item.m_param.m_iParam >= 0;

    public static string _KeyToString(string key, params object?[] args) => LocalizationFishS.Get(key, args);
}
