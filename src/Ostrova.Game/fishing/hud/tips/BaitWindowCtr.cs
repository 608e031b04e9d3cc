/*
 * Answers whether a lure tip is due, on three grounds: the player's level, fish lost with a strong
 * lure, and a quest for a rare fish with a weak lure. The Remumber methods feed the two counters
 * after a loss or a catch, and FailedNum and QuestLureTip read them. Reset is the daily step that
 * makes the counters forget earlier days.
 */
namespace Ostrova.Game;

/// <summary>Decides when to suggest another lure, from counters in the preferences.</summary>
public static class BaitWindowCtr
{
    public const string LevelTipKey = "LureTip_UserLv";
    /// <summary>
    /// UserLv holds only while the preference has this value, so storing LevelTipShown ends the
    /// level tip.
    /// </summary>
    public const int LevelTipArmed = -1;
    public const int LevelTipShown = 1;
    public const int LevelOfTip = 10;

    const string ResetKey = "LureTip_ResetTime";
    const string QuestKey = "QuestId";
    const int MiddlingStars = 3;

    public static readonly LureTipCounter Losses = new(
        "LureTip_Failed",
        "LureTip_FailOpenNum",
        "LureTip_FailRefreshTime",
        TipsPerDay: 2
    );
    public static readonly LureTipCounter Catches = new(
        "LureTip_Success",
        "LureTip_SucOpenNum",
        "LureTip_SucRefreshTime",
        TipsPerDay: 3
    );

    static SaveData_User User => ka_UserInfo.UserData;
    /// <summary>
    /// With no lure found the stars are 0, which counts as a weak lure.
    /// </summary>
    static int LureStars => ka_PropCommon.GetPropLure(User.m_EquipOn.LureID)?.m_nStar ?? 0;

    public static bool UserLv() =>
        User.m_nLevel == LevelOfTip && LureStars < MiddlingStars && Prefs.GetInt(LevelTipKey) == LevelTipArmed;

    /// <summary>Whether a strong lure keeps drawing fish that the player loses.</summary>
    public static bool FailedNum() => Losses.IsDue();

    /// <summary>Whether the quest asks for a rare fish that the lure is too weak to draw.</summary>
    public static bool QuestLureTip()
    {
        // A quest for three stars or fewer, or one with no known rarity, brings no tip.
        if (RarityWanted() <= MiddlingStars)
            return false;
        // Catches made for an earlier quest must not count towards this one, so the counter starts
        // over when the stored quest differs.
        if (User.CurrQuestID != Prefs.GetString(QuestKey))
            ResetQuestLureTip();
        return Catches.IsDue() && LureStars < MiddlingStars;
    }

    public static void ResetQuestLureTip()
    {
        Prefs.SetString(QuestKey, User.CurrQuestID);
        // Passes false, just as a catch with a lure of three or more stars does.
        Catches.Count(false);
    }

    /// <summary>
    /// Strong means four stars or more here, while weak means two or fewer for catches. A
    /// three-star lure passes false to both counters.
    /// </summary>
    public static void RemumberFailedNum() => Losses.Count(LureStars > MiddlingStars);

    public static void RemumberSuccessNum() => Catches.Count(LureStars < MiddlingStars);

    /// <summary>Starts the counters afresh on a new day.</summary>
    public static void Reset()
    {
        var last = LureTipCounter.ReadDate(ResetKey);
        if (last?.Date == ToolTime.SerTimeNewest.Date)
            return;
        // On the very first run there is no earlier day to forget, so the date is merely stamped.
        if (last is not null)
        {
            Losses.ForgetEarlierDays();
            Catches.ForgetEarlierDays();
        }
        LureTipCounter.StampNow(ResetKey);
    }

    /// <summary>
    /// A fishstar quest names the rarity itself in its target. The three fish quests name a fish,
    /// whose rarity is looked up. An unknown quest, fish or category gives 0, which QuestLureTip
    /// treats as no wish.
    /// </summary>
    static float RarityWanted()
    {
        if (!ka_GameData.m_dicMainQuest.TryGetValue(User.CurrQuestID, out var quest))
            return 0;
        return (QuestType)quest.m_iCategory switch
        {
            QuestType.fishstar => quest.m_iPerformTarget,
            QuestType.fishidgrade or QuestType.fishmeet or QuestType.fishid => ka_GameData
                .GetFishData(quest.m_strPerformCondition)
                ?.m_iRareRate
                ?? 0,
            _ => 0,
        };
    }
}
