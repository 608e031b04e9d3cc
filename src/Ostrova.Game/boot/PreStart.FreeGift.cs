/*
 * Refreshes the level-up gift and, at one level, leads the player through taking it and then
 * upgrading a reel. FreeGiftRefreshInGame fetches the gift, updates the icon and may queue
 * ShowGuidedGift with QueueUpgradeLesson. The lesson passes its choice on through the static
 * fields of Tut_Switch, so these are set before TutUpgrade runs.
 */
namespace Ostrova.Game;

// The free gift of the level-ups, and the upgrade lesson that follows the first one.
public sealed partial class PreStart
{
    const int GuidedGiftLevel = 5;
    const string UpgradeQuest = "Q01015";
    const int FragmentsForLesson = 14;
    const float LessonDelay = 0.6f;
    const string PlainestLessonReel = "Sr_0002_01";

    static readonly string[] LessonReels = ["Sr_0005_01", "Sr_0004_01", "Sr_0003_01"];

    /// <summary>The gift on offer; null once it has been taken.</summary>
    public ka_RewardsData? m_rewardData;

    /// <summary>The level of the gift that the player can take now.</summary>
    public int Lv;

    /// <summary>Raised before each refresh of the gift.</summary>
    public event Action? giftAct;

    /// <summary>
    /// Asks KaUtil for a gift only while none is held, so repeated calls keep the same one.
    /// </summary>
    public void GetFreeGift() => m_rewardData ??= KaUtil.FreeGift();

    public void FreeGiftRefreshInGame()
    {
        GetFreeGift();
        // Listeners are told even when there is no gift, because the null check comes after.
        giftAct?.Invoke();
        if (m_rewardData == null)
            return;

        Lv = KaUtil.GetReceiveLv(m_rewardData);
        ViewInner_InGame.Existing.OrNull()?.icon_FreeGift.OrNull()?.SetFreeGift(m_rewardData, Lv);
        if (ka_UserInfo.UserData.m_nLevel == GuidedGiftLevel && Lv == GuidedGiftLevel)
            ViewQueue.Begin_Add(QueueType.FreeGift, ShowGuidedGift, QueueUpgradeLesson);
    }

    static void ShowGuidedGift()
    {
        Tut_Switch.sm_bTutFreeGift = HomeFeatures.Has<ViewTiny_WelfareMainUImanager>();
        KaUtil.RewardEvtEnterName = "FreeGiftIcon";
        var hub = ViewTiny_WelfareMainUImanager.Instance;
        hub.m_Act = ViewQueue.End_ChangeExecute;
        hub.Show(WelfareRewardUIType.FREE_GIFT);
    }

    /// <summary>
    /// A reel at level 4 with 14 fragments passes; level 5, 13 fragments or a reel that GetProp
    /// doesn't find fails.
    /// </summary>
    static bool SuitsLesson(string reelId) =>
        ka_UserInfo.Instance.GetProp(reelId) is { UpgLv: >= 1 and <= 4 }
        && ka_GameData.GetAllDebris(reelId) >= FragmentsForLesson;

    void QueueUpgradeLesson()
    {
        if (ka_UserInfo.UserData.CurrQuestID == UpgradeQuest)
            ViewQueue.Begin_Add(QueueType.Tutorial, StartUpgradeLesson);
    }

    void StartUpgradeLesson()
    {
        // The reels are tried in order from Sr_0005_01, and the fallback is taken without a check.
        Tut_Switch.equipID = LessonReels.FirstOrDefault(SuitsLesson, PlainestLessonReel);
        Tut_Switch.equipType = ka_PropType.PT_Reel;
        // The lock covers the 0.6 second delay, and Begin lifts it after calling TutUpgrade.
        View_Masks.Instance.Lock(true);
        Tut_Switch.sm_bTutUpgrade = true;
        MainQuestUICtr(MainQuest.ConditionOpen, endQueue: false);
        StartRoutine(Tut_Switch.WaitToTut(Begin, LessonDelay));

        static void Begin()
        {
            Tut_Switch.TutUpgrade();
            View_Masks.Instance.Lock(false);
        }
    }
}
