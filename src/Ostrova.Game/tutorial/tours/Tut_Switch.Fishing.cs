/*
 * Runs the tours that start around fishing: daily quest, fish book, aquarium, chests and free
 * gift. Each method is called again and again, and takes the one step that tutIndex names,
 * provided its own sm_bTut flag is set. The index is shared by the tours, so only one can be under
 * way at a time. Steps either point at a control or show a speech whose callback closes it and may
 * call the tour again. When a condition or Point fails, the index stays and a later call can retry
 * the step.
 */
namespace Ostrova.Game;

public static partial class Tut_Switch
{
    /// <summary>
    /// Zero-based places in the store's list of chests, so 1 is the second chest and 5 the sixth.
    /// </summary>
    const int LowChestProduct = 1,
        NewChestProduct = 5;
    const int ChestMilestone = 3;
    const int AquariumTalkLevel = 4;

    static bool IsChestTour => sm_bTutChest || sm_bTutNewChest;

    public static void TutSellFish()
    {
        if (!AndroidPGoogle.IsGooglePqzd && Ctrl.SuccessWindow is CatchWindow window)
            TakeHand().Open(window.m_btnSell.Sprite, window.m_btnSell.Node, default);
    }

    /// <summary>Leads to the reward of the first daily quest.</summary>
    public static void TutDaily()
    {
        if (!sm_bTutDaily)
            return;
        Report(FunnelBase + tutIndex);
        switch (tutIndex)
        {
            case 0:
                tutIndex++;
                Say("_TutDailyDesc1", DismissAndKeep);
                break;
            case 1:
                tutIndex++;
                // Passed as a function so that the icon is looked up when the coroutine needs it,
                // not now, when its window may still be coming in.
                PreStart.GoCoroutine(PointAfterEntry(() => TourTargets.DailyIcon));
                break;
            // Only a claim lifts the hand, so it is never put on a card that has nothing to claim.
            case 2 when !IsFirstDailyComplete || Point(TourTargets.FirstDailyQuest):
                EndStage();
                break;
        }
    }

    /// <summary>
    /// True only when the first entry is complete; an empty or null list gives false, and later
    /// entries are not considered.
    /// </summary>
    static bool IsFirstDailyComplete => MainQuestSystem.GetQuestList_CurrDaily() is [{ IsComplete: true }, ..];

    public static void TutBook()
    {
        if (!sm_bTutBook || TakeListStep(() => Hud.m_btnHandBook))
            return;
        switch (tutIndex)
        {
            case 2:
                // Raised before the speech, so that the call made when it closes finds step 3 and
                // goes on to the back button.
                tutIndex++;
                Say(
                    "Book_raised",
                    story =>
                    {
                        Dismiss(story);
                        TutBook();
                    }
                );
                break;
            case 3 when Point(BackButton):
                tutIndex = 0;
                break;
        }
    }

    /// <summary>Leads to the chest of a completed page. Every call releases one input lock.</summary>
    public static void TutGetAllBook()
    {
        if (sm_bTutGetAllBook)
            TakeFullPageStep();
        // Outside the condition on purpose: the lock has to be released even when the tour is off,
        // or input would stay blocked.
        View_Masks.Instance.Lock(false);
    }

    public static void TutOpenAqua()
    {
        if (!sm_bTutOpenAqua || TakeListStep(() => Hud.m_btnAqua))
            return;
        switch (tutIndex)
        {
            // Matches this one level exactly; at any other level step 2 does nothing.
            case 2 when ka_UserInfo.UserData.m_nLevel == AquariumTalkLevel:
                ExplainAquarium();
                break;
            case 3 when !IsHandLive:
                TakeHand().ThreeSecondHandAnimOpen(new(280, 500, 0), new(0, 0, -123.35f));
                break;
        }
    }

    public static void TutAquaExtend(ViewTiny_CommonPrompt prompt)
    {
        if (!sm_bTutAquaExtend)
            return;
        Report(FunnelBase + tutIndex);
        switch (tutIndex)
        {
            case 0 when Point(prompt.m_btnAquaB):
                // The other button is hidden only once the hand is really on this one, so the
                // player is never left without a choice and without a guide.
                prompt.m_btnAquaA.Node.Active = false;
                break;
            // Each of these two steps takes the hand and moves on, so it needs two calls, both
            // without a live hand, to get from 1 to 3.
            case 1 or 2 when !IsHandLive:
                TakeHand();
                tutIndex++;
                break;
            case 3 when Point(TourTargets.BuyTank):
                EndStage();
                break;
        }
    }

    public static void TutChest_InGame()
    {
        if (!IsChestTour)
            return;
        Report(FunnelBase + tutIndex);
        // Only the way to the store is handled here, opening the list and then the chest button;
        // the opening speech at 0 and everything from 3 on belong to TakeChestStep.
        if (tutIndex is 1 or 2)
            Point(tutIndex == 1 ? Hud.m_btnShowFunctionList : Hud.m_btnChest);
        else
            TakeChestStep(storeStep: 3);
    }

    public static void TutChest_InMain()
    {
        if (!IsChestTour)
            return;
        Report(LateFunnelBase + tutIndex);
        if (tutIndex == 1)
            Point(UI_HouseMenu.Instance.m_btnChest);
        else
            TakeChestStep(storeStep: 2);
    }

    public static void TutFreeGift()
    {
        if (sm_bTutFreeGift && tutIndex == 0 && PreStart.Instance.m_rewardData != null)
            PreStart.GoCoroutine(PointAfterEntry(() => Hud.icon_FreeGift));
    }

    /// <summary>
    /// Reports a tour's step and takes the first two of a tour to a function in the water's list: opening the list,
    /// then pointing at the function. False from the third step on, which the tour takes itself.
    /// </summary>
    static bool TakeListStep(Func<Component?> function)
    {
        Report(FunnelBase + tutIndex);
        switch (tutIndex)
        {
            case 0:
                Point(Hud.m_btnShowFunctionList);
                return true;
            case 1:
                // Evaluated only at this step, so the caller's control need not exist while the
                // list is still closed.
                Point(function());
                return true;
            default:
                return false;
        }
    }

    static void TakeFullPageStep()
    {
        switch (tutIndex)
        {
            case 0 when !SingleView<ViewTiny_StoryMode>.IsLifeOn(needRunning: true):
                SayOverBlur("guid_talk_book_01", TutGetAllBook);
                break;
            case 1 when Point(TourTargets.BookBadge):
                KaUtil.m_TopBackBtnCtrl(false);
                break;
            case 2:
                Say(
                    "guid_talk_book_02",
                    story =>
                    {
                        Dismiss(story);
                        // Raised only when the speech is closed, and before the nested call, which
                        // therefore takes step 3 and releases one more input lock.
                        tutIndex++;
                        TutGetAllBook();
                    }
                );
                break;
            case 3 when Point(TourTargets.BookChest):
                KaUtil.m_TopBackBtnCtrl(false);
                break;
            case 5:
                EndStage();
                break;
        }
    }

    /// <summary>
    /// Shows the speech turned by 90 degrees, with the aquarium's rotation lock hidden. The
    /// callback undoes both and only then raises the index, so the hand of step 3 cannot appear
    /// during the talk.
    /// </summary>
    static void ExplainAquarium()
    {
        TourTargets.ShowAquariumTurning(false);
        var box = Say(
            "guide_talk_aqua_02",
            story =>
            {
                story.mainBg.LocalEuler = default;
                Dismiss(story);
                TourTargets.ShowAquariumTurning(true);
                tutIndex++;
            }
        ).mainBg;
        (box.LocalPosition, box.LocalEuler) = (new(439, -144, 0), new(0, 0, 90));
    }

    // The two chest tours differ only in their way to the store.
    static void TakeChestStep(int storeStep)
    {
        if (tutIndex == 0)
        {
            tutIndex++;
            Say(
                sm_bTutChest ? "_TutChestDesc1" : "Treasurebox_NPCdialogues_1",
                DismissAndKeep,
                $"[6DA4FF]{ka_UserInfo.SetData.m_strName}[-]"
            );
            return;
        }
        // Counts from the step that reaches the store. In the water storeStep is 3, so steps 3 to
        // 6 become 0 to 3; from the home screen it is 2, so steps 2 to 5 do.
        switch (tutIndex - storeStep)
        {
            case 0:
                Point(TourTargets.StoreChest(sm_bTutChest ? LowChestProduct : NewChestProduct));
                break;
            case 1:
                Point(TourTargets.BuyChest);
                break;
            case 2:
                tutIndex++;
                Say(sm_bTutChest ? "_TutChestDesc2" : "Treasurebox_NPCdialogues_2", Dismiss);
                break;
            case 3:
                // Records the milestone without lowering later progress: a saved index of 1
                // becomes 3, while 5 stays 5.
                if (sm_bTutNewChest)
                    ka_UserInfo.UserData.m_nTutIndex = Math.Max(ka_UserInfo.UserData.m_nTutIndex, ChestMilestone);
                (sm_bTutChest, sm_bTutNewChest, tutIndex) = (false, false, 0);
                break;
        }
    }
}
