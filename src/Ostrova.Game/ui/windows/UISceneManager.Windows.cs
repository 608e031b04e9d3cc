/*
 * Answers whether particular windows are up, by looking for a live window of that class in the
 * caches of UI_ViewPool; asking never makes one. Apart from the two hubs, the window must also be
 * Running: active, at its local origin and with a panel that is not fully clear.
 */
namespace Ostrova.Game;

public partial class UISceneManager
{
    public static bool IsTreasureChest => IsShown<ViewTiny_RandomStore>();
    public static bool IsLimitShop => IsShown<ViewTiny_RandomStore>();
    public static bool IsGoFishing => IsShown<ViewTiny_NewGoFishing>();
    public static bool IsBook => IsShown<ViewTiny_FishBook>();
    public static bool IsDecomposition => IsShown<ViewTiny_DecompositionEquip>();
    public static bool IsActHero => IsShown<ViewTiny_ActHero>();
    public static bool ISWorldBoss => IsShown<ViewTiny_WorldBoss>();
    public static bool IsEquipChallenge => IsShown<ViewTiny_EquipChallenge>();
    public static bool IsListChallenge => IsShown<ViewTiny_ListChallenge>();
    public static bool IsBagOrStore => IsShown<ViewTiny_NewBag>();
    public static bool IsAchi => IsShown<ViewTiny_Accomplishment>();
    public static bool IsDailyQuest => IsShown<ViewTiny_QuestStatus>();
    public static bool IsLiveness => IsShown<ViewTiny_Liveness>();
    public static bool IsSeasonTheory => IsShown<ViewTiny_SeasonTheory>();
    public static bool IsSeasonTheoryBuy => IsShown<ViewTiny_SeasonTheoryBuy>();
    public static bool IsSeasonTheoryNotice => IsShown<ViewTiny_SeasonTheoryNotice>();

    // The two hubs hide behind what they open, so they count for as long as they exist.
    public static bool IsActivityMainUI => UI_ViewPool.Instance.IsLifeOn<ViewTiny_RewardMainUImanager>();
    public static bool IsWelfareMainUI => UI_ViewPool.Instance.IsLifeOn<ViewTiny_WelfareMainUImanager>();

    /// <summary>
    /// A closed window can stay cached with its node inactive, so being alive is not enough here.
    /// For example, after a DisMiss without bDestroyOnClose the lookup still finds the window, but
    /// RunningByActive is false.
    /// </summary>
    static bool IsShown<T>() => UI_ViewPool.Instance.IsLifeOn<T>(needRunning: true);
}
