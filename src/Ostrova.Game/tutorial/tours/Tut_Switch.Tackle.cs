/*
 * Leads the player through upgrading tackle, equipping a lure, trying out trial tackle and meeting
 * the first equipment challenge. Each tour has its own flag, and a call takes the step that
 * tutIndex names. Point raises tutIndex as it opens the hand, so while a hand is up the number
 * already names the step to come. When a control is missing Point abandons the tour, and when
 * another hand is live it leaves the step for a later call.
 */
namespace Ostrova.Game;

public static partial class Tut_Switch
{
    const string Outfitter = "NPC01",
        LessonLure = "Bait_0002_01";
    const int RodSlot = 0,
        ReelSlot = 1,
        LureSlot = 3;
    const int UpgradeEquipStep = 7,
        TrialReelStep = 6,
        TrialLastStep = 11;

    /// <summary>
    /// Whatever is not a reel maps to the rod's slot, which holds because TutUpgrade turns other
    /// types away before it takes a step.
    /// </summary>
    static int UpgradeSlot => equipType == ka_PropType.PT_Reel ? ReelSlot : RodSlot;
    static bool IsLessonItemOn => ka_EquipInfo.GetCurProp(equipType)?.m_strID == equipID;

    /// <summary>Upgrades the rod or reel <see cref="equipID"/> as far as the main quest asks, and equips it.</summary>
    public static void TutUpgrade()
    {
        if (!sm_bTutUpgrade)
            return;
        RemoveHelpBubble();
        // Runs even when a live hand keeps the step from being taken, so one step can be reported
        // more than once. Step 4 gives 81 + 4 = 85.
        Report(LateFunnelBase + tutIndex);
        if (equipType is not (ka_PropType.PT_Rod or ka_PropType.PT_Reel))
        {
            ka_Debugger.LogError("异常的装备强化引导类型");
            return;
        }
        if (!IsHandLive)
            TakeUpgradeStep();
    }

    /// <summary>
    /// The index runs 0, 1, 3, 4, 5, 6, because step 1 adds 2. Step 0 needs no window to go on: the
    /// press that closes its line raises the index and calls this method again.
    /// </summary>
    public static void TutEquipLure()
    {
        if (!sm_bTutEquipLure)
            return;
        Report(FunnelBase + tutIndex);
        switch (tutIndex)
        {
            case 0:
                SayOverBlur("Bait_NPCdialogues_1", TutEquipLure);
                break;
            case 1:
                Point(Hud.m_equipArr[LureSlot], steps: 2);
                break;
            case 3:
                Point(TourTargets.BagSlot(LureSlot));
                break;
            case 4:
                Point(TourTargets.BagItem(LessonLure));
                break;
            case 5:
                Point(TourTargets.EquipLure);
                break;
            // The guard itself opens the hand, so the stage ends only if Point succeeds.
            case 6 when Point(BackButton):
                EndStage();
                break;
        }
    }

    /// <summary>Takes the trial gift, then equips its rod and its reel.</summary>
    public static void TutEquipTrial()
    {
        if (!sm_bTutEquipTrial)
            return;
        var trial = ka_UserInfo.UserData.TrialGiftSave;
        if (tutIndex >= 1 && !ToolTime.TimeIsExpired(trial?.LastestTime))
        {
            EndEquipTrial();
            return;
        }
        switch (tutIndex)
        {
            case 0:
                Point(TourTargets.ReceiveTrialGift);
                break;
            case 1 when UISceneManager.IsInGame:
                Point(TourTargets.FishLostToBag);
                break;
            case 1:
                // TutTrial 0 adds 1 and leads to the rod at step 2, while 1 adds 5 and leads to
                // the reel at step 6. Other values give no control, so Point abandons the tour.
                Point(
                    trial!.TutTrial is 0 or 1 ? UI_HouseMenu.Instance.m_btnBag1 : null,
                    trial.TutTrial == 1 ? TrialReelStep - 1 : 1
                );
                break;
            case 2:
                Point(TrialItem(TrialRodID));
                break;
            case 3 or 8:
                AskForSwipe(TourTargets.DetailPages);
                break;
            case 4 or 9:
                Point(TourTargets.Equip);
                break;
            case 5 or 10:
                Point(BackButton);
                break;
            case TrialReelStep:
                Point(TourTargets.BagSlot(ReelSlot));
                break;
            case 7:
                Point(TrialItem(TrialReelID));
                break;
            case TrialLastStep when !IsHandLive:
                EndEquipTrial();
                break;
        }
    }

    /// <summary>Ends the trial tour wherever it stands, and with it the queue stage that started it.</summary>
    public static void EndEquipTrial()
    {
        // Without this check a late call would zero tutIndex and end a stage that belongs to
        // another tour.
        if (!sm_bTutEquipTrial)
            return;
        sm_bTutEquipTrial = false;
        EndStage();
    }

    public static void TutEquipChanllenge()
    {
        // The hand is checked before Show, so a call under a live hand does not show the window
        // again.
        if (!sm_bTutEquipChanllenge || tutIndex != 0 || IsHandLive)
            return;
        ViewTiny_EquipChallenge.Instance.Show(0);
        Point(TourTargets.FirstChallenge, steps: 0);
    }

    static void TakeUpgradeStep()
    {
        switch (tutIndex)
        {
            case 0:
                Point(Hud.m_equipArr[UpgradeSlot], steps: 2);
                break;
            case 2:
                SayThenPoint("guide_talk_aqua_03", () => TourTargets.BagItem(equipID), steps: 2);
                break;
            case 4:
                PointAtUpgrade();
                break;
            case 5:
                Point(TourTargets.PayUpgrade);
                break;
            case 6:
                SayThenPoint("guide_talk_aqua_04", () => BackButton, steps: 1);
                break;
            case UpgradeEquipStep when IsLessonItemOn:
                sm_bTutUpgrade = false;
                EndStage();
                break;
            case UpgradeEquipStep:
                Point(TourTargets.Equip);
                break;
            case 8:
                Point(BackButton, steps: 0);
                break;
        }
    }

    // The unopened hand holds off the windows that call the tour again during the line.
    static void SayThenPoint(string key, Func<Component?> control, int steps)
    {
        TakeHand();
        Say(
                key,
                story =>
                {
                    Dismiss(story);
                    // Point refuses while commonMask is set, so it has to be cleared first. The
                    // control is looked up only now, after the line, and not when the line starts.
                    PreStart.Instance.commonMask = null;
                    Point(control(), steps);
                }
            )
            .NPCCtrl(Outfitter);
    }

    /// <summary>
    /// Making the item leaves the step at 4, so the next call checks the level again. With a target
    /// of 5, level 0 points at Make, level 3 at the upgrade, and level 5 jumps to step 7. Without a
    /// quest the target is 0, so an item of level 1 already jumps.
    /// </summary>
    static void PointAtUpgrade()
    {
        int level = ka_UserInfo.Instance.GetProp(equipID)?.UpgLv ?? 0;
        float target = ka_GameData.GetMainQuestByID(ka_UserInfo.UserData.CurrQuestID)?.m_iPerformTarget ?? 0;
        if (level == 0)
            Point(TourTargets.Make, steps: 0);
        else if (level < target)
            Point(TourTargets.UpgradeToMax);
        else
        {
            tutIndex = UpgradeEquipStep;
            TutUpgrade();
        }
    }

    static Component? TrialItem(string trialId) =>
        ka_PropCommon.m_dicPropTrial.TryGetValue(trialId, out var row) ? TourTargets.BagItem(row.ItemID) : null;

    /// <summary>
    /// Unlike Point, it does not abandon the tour when its target is missing: the step still
    /// advances and the hand opens without a sprite.
    /// </summary>
    static void AskForSwipe(Node? pages)
    {
        if (IsHandLive)
            return;
        tutIndex++;
        TakeHand().Open(new Vector3(165, -20, 0), pages.OrNull()?.GetInChildren<Sprite>(), pages);
    }
}
