namespace Ostrova.Game;

// TODO(quests): quest progress
public static partial class MainQuestSystem
{
    public static void RefreshMainQuest(bool quest, float prog, string NextID, bool reward, bool isRead, bool isNew) { }
    public static void RefreshDailyQuest(List<DQuestInfo>? changed) { }
    public static void RefreshSeasonTheoryQuest(List<STQuestInfo>? changed) { }
    public static List<RenwuSItem>? GetQuestList_CurrDaily() => null;
    public static void ResetQuestCasting(bool reset) { }
    public static bool MainQuestIsComplete() => false;
    public static void MianQuestIsReadCtrl() { }
    public static string IsCanCast() => "";
    public static bool IsQuestTalkMode => false;
}
