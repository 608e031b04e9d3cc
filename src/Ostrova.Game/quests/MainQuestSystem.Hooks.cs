/*
 * Chooses by the current quest id which lesson to start, and puts it on ViewQueue; the first talk
 * alone is played directly. The rod and reel tours share StartUpgradeTour, which picks a piece,
 * leaves it in Tut_Switch for the tour and begins after a delay. A queued step that finds nothing
 * to teach calls ViewQueue.End_ChangeExecute itself.
 */
namespace Ostrova.Game;

// The talk and the tours that start once a particular quest has been read.
public static partial class MainQuestSystem
{
    const float UpgradeTourDelay = 0.6f;
    const string FirstPurchaseGift = "first_pay";
    const int MostWaterGuides = 3;

    static readonly ka_QuestItem[] StarterGear =
    [
        new("Rod_0001_01", 1),
        new("Sr_0001_01", 1),
        new("Bait_0001_01", 20),
        new("Line_0001_01", 20),
    ];

    public static void MianQuestIsReadCtrl()
    {
        if (!UISceneManager.IsInGame || MainQuestIsComplete() || Race.Type != RaceType.Null)
            return;
        // This stands before the unread check, so the first talk can play while its quest is still
        // unread; the lessons below cannot.
        if (Tut_Switch.sm_bFirstInGame)
            PlayFirstTalk();
        if (MainQuestDontRead())
            return;
        switch (User.CurrQuestID)
        {
            case QuestIds.RodLesson:
                QueueRodLesson();
                break;
            case QuestIds.ReelLesson:
                ViewQueue.Begin_Add(QueueType.Tutorial, StartReelTour);
                break;
            case QuestIds.LimitedShopLesson:
                QueueLimitedShopTour(firstStep: 0);
                break;
            // A missing key counts as 0, so stored values 0 to 3 queue the guide and 4 does not.
            case QuestIds.NewWaterLesson when Prefs.GetInt("Index_GuideChange", 0) is >= 0 and <= MostWaterGuides:
                OpenPanel();
                ViewQueue.Begin_Add(QueueType.Tutorial, ShowWaterGuide);
                break;
        }
    }

    public static void StartRodTour() => StartUpgradeTour(ka_PropType.PT_Rod, "Rod", highestLevel: 3, fragments: 11);

    public static void StartReelTour() => StartUpgradeTour(ka_PropType.PT_Reel, "Sr", highestLevel: 4, fragments: 14);

    public static void QueueLimitedShopTour(int firstStep)
    {
        // Any value but 0 ends it here, before the tutorial flag is set or the panel opened.
        if (User.m_nTutLimitShop != 0)
            return;
        Tut_Switch.sm_bTutLimitTheShop = true;
        OpenPanel();
        QueueTour(QueueType.Tutorial, firstStep, Tut_Switch.TutLimitTheShop);
    }

    public static void QueueTour(QueueType stage, int firstStep, Action tour) =>
        ViewQueue.Begin_Add(
            stage,
            () =>
            {
                // Set when the queue runs the step, not when it is added, so a tour that runs in
                // between cannot spoil the first step.
                Tut_Switch.tutIndex = firstStep;
                tour();
            }
        );

    static void OpenPanel() => PreStart.Instance.MainQuestUICtr(MainQuest.ConditionOpen, false);

    static void PlayFirstTalk()
    {
        ka_UserInfo.SetData.SetBullet(false);
        // GetMainQuestByID can give null, but here the tables must hold the first quest.
        ViewTiny_MainQuestTalk.Play(
            ka_GameData.GetMainQuestByID(QuestIds.First)!,
            completed: false,
            () =>
                ViewTiny_MainQuestReward.Instance.Show(
                    StarterGear,
                    isType: 1,
                    alpha: true,
                    show: true,
                    isClickClose: false,
                    null
                )
        );
    }

    static void QueueRodLesson()
    {
        // With the box already opened the tour is queued directly. Otherwise the gift offer goes
        // first, and if the gift may not be displayed, nothing is queued.
        if (User.m_nTutLowBoxOpened != 0)
            ViewQueue.Begin_Add(QueueType.Tutorial, StartRodTour);
        else if (KaUtil.IsBoolDisPlayGift(FirstPurchaseGift))
            ViewQueue.Begin_Add(QueueType.FristPayGift, OfferGift, AfterOffer);

        static void OfferGift() => ViewTiny_FirstPay.Instance.Init(ka_GameData.GetRewardsDataByID(FirstPurchaseGift));

        static void AfterOffer()
        {
            // Asked again because the answer can change while the offer is up; the tour follows if
            // the gift may still be displayed.
            if (KaUtil.IsBoolDisPlayGift(FirstPurchaseGift))
                ViewQueue.Begin_Add(QueueType.Tutorial, StartRodTour);
        }
    }

    static void ShowWaterGuide()
    {
        var equipped = User.m_EquipOn;
        // One suitable piece, rod or reel, is enough to skip the guide.
        if (BagDataTool.IsEquipAdaptWater(equipped.RodID) || BagDataTool.IsEquipAdaptWater(equipped.ReelID))
            ViewQueue.End_ChangeExecute();
        else
            MessageCenter.SendMessage(MsgType.OpenUI, new("ViewTiny_GameGuide", null));
    }

    /// <summary>Without the level, the gold or the fragments the tour waits; it is offered again before each cast.</summary>
    static bool CanDoUpgradeLesson(string id)
    {
        if (ka_UserInfo.Instance.GetProp(id) is not { } owned)
            return false;
        // Level 0, or a level that has reached the quest's target, passes without a look at the
        // costs. If the quest is missing from the tables, the comparison with null is false and
        // the plan below decides.
        if (owned.UpgLv == 0 || owned.UpgLv >= ka_GameData.GetMainQuestByID(User.CurrQuestID)?.m_iPerformTarget)
            return true;
        // From level 2, for example, the row of level 3 must exist, and the plan must be possible
        // and need at least one fragment.
        return RowAt(owned.UpgLv + 1) is { } next
            && UpgradeToMax.Plan(next, RowAt, owned.Count, User.m_nGold, User.m_nLevel)
                is { state: UpgradeToMax.Possible, needDebris: > 0 };

        ka_PropData? RowAt(int level) => ka_GameData.Tables.GetTackleData(id, level);
    }

    /// <summary>Teaches on the finest piece that the player can bring to the quest's level, or else on the one that the quests gave.</summary>
    static void StartUpgradeTour(ka_PropType kind, string prefix, int highestLevel, int fragments)
    {
        string[] finer = [$"{prefix}_0005_01", $"{prefix}_0004_01", $"{prefix}_0003_01"];
        // Takes the first that passes, from 0005 down to 0003. A rod at level 3 with 11 fragments
        // passes; at level 4, or with 10 fragments, it is passed over. The fallback 0002 skips
        // this test and meets only CanDoUpgradeLesson.
        Tut_Switch.equipID = finer.FirstOrDefault(CanUpgrade, $"{prefix}_0002_01");
        Tut_Switch.equipType = kind;
        if (!CanDoUpgradeLesson(Tut_Switch.equipID))
        {
            ViewQueue.End_ChangeExecute();
            return;
        }
        // Locked across the delay; Begin releases it after starting the tour, so the two calls
        // must stay paired.
        View_Masks.Instance.Lock(true);
        Tut_Switch.sm_bTutUpgrade = true;
        OpenPanel();
        PreStart.GoCoroutine(Tut_Switch.WaitToTut(Begin, UpgradeTourDelay));

        bool CanUpgrade(string id) =>
            ka_UserInfo.Instance.GetProp(id) is { UpgLv: >= 1 } owned
            && owned.UpgLv <= highestLevel
            && ka_GameData.GetAllDebris(id) >= fragments;

        static void Begin()
        {
            Tut_Switch.TutUpgrade();
            View_Masks.Instance.Lock(false);
        }
    }
}
