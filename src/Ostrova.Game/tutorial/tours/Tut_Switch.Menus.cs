/*
 * Runs the tours that lead through the menus: on to new waters, naming the player, the first race,
 * the limited store and the psionic fish. Each entry method checks its flag and takes the step in
 * the shared tutIndex, so callers simply call it again whenever the screen has changed. Speech
 * callbacks close the box and often re-enter the same tour, which is why the index is usually
 * raised before Say. Cases are tried from top to bottom, so guarded ones must stay above the
 * general ones.
 */
namespace Ostrova.Game;

public static partial class Tut_Switch
{
    const int OverHandDepth = 600;

    static bool IsSignInOpen => SignLandManager.OpenSigns.Count > 0;
    static bool ChannelGuidesItself => AndroidPGoogle.IsGoogle() || AndroidPHuawei.IsGuide;

    /// <summary>Leads from the first place to the home screen and on to the globe.</summary>
    public static void TutToNextScene()
    {
        if (!sm_bTutToNextScene)
            return;
        RemoveHelpBubble();
        Report(FunnelBase + tutIndex);
        switch (tutIndex)
        {
            case 0 when !IsHandLive:
                SuggestNewWaters();
                break;
            case 1:
                // The second argument follows the fork below: step 2 opens the sign-in and matches
                // only while a sign is open, whereas step 3 points at the home screen's fishing
                // button.
                Point(BackButton, IsSignInOpen ? 1 : 2);
                break;
            // Must stay above the ordinary steps 2 and 3, or a channel with its own guide would
            // get this tour's sign-in and hand as well.
            case 2 or 3 when ChannelGuidesItself:
                sm_bTutToNextScene = false;
                EndStage();
                Report(FunnelEnd);
                break;
            case 2 when IsSignInOpen:
                OpenSignIn();
                break;
            // The speech appears only if the hand found its button, and its panel is given a fixed
            // depth of 600.
            case 3 when Point(UI_HouseMenu.Instance.m_btnGoFishing1):
                Say("_Start_Dialogue_09", Dismiss).mPanel.Depth = OverHandDepth;
                break;
            case 4 when !ChannelGuidesItself && !IsHandLive:
                TakeHand().HandAnimOpen(new(-169, -352, 0));
                EndStage();
                break;
        }
    }

    public static void TutToName()
    {
        if (!sm_bTutToName)
            return;
        RemoveHelpBubble();
        Report(FunnelBase + tutIndex);
        switch (tutIndex)
        {
            case 0:
                tutIndex++;
                Say(
                    "TutNameNpcTalk01",
                    story =>
                    {
                        Dismiss(story);
                        TutToName();
                    }
                );
                break;
            case 1:
                tutIndex++;
                ViewTiny_ModifyName.Instance.Show();
                break;
            // Reached by a call after the name window was shown, with strNameToTut passed into the
            // speech. EndNaming then clears the flag and ends the stage.
            case 2:
                Say("TutNameNpcTalk02", EndNaming, strNameToTut);
                break;
        }
    }

    /// <summary>Leads into the first race, and from its end to its result.</summary>
    public static void TutOpenRace()
    {
        // A live hand means the player has yet to follow the last step, so calls are ignored. Step
        // 4 is exempt because the end of the race must be handled whatever is on screen.
        if (!sm_bTutRaceOpen || (IsHandLive && tutIndex != 4))
            return;
        switch (tutIndex)
        {
            case 0:
                PointAtRaceIcon();
                break;
            case 1:
                Point(TourTargets.FirstRace);
                break;
            case 2:
                Point(TourTargets.JoinRace);
                break;
            case 3:
                tutIndex++;
                // The index has moved on either way; a player with a saved m_nTutRace just skips
                // the speech and the guided race it starts.
                if (ka_UserInfo.UserData.m_nTutRace == "")
                    Say("TutRaceNpcTalk01", StartGuidedRace);
                break;
            case 4:
                tutIndex++;
                Race.ResultGuideRace();
                Say("TutRaceNpcTalk02", LeaveGuidedRace);
                break;
            case 5:
                Point(BackButton);
                break;
            case 6:
                (sm_bTutRaceOpen, tutIndex) = (false, 0);
                TourTargets.OpenFirstRaceResult();
                break;
        }
    }

    public static void TutLimitTheShop()
    {
        if (!sm_bTutLimitTheShop)
            return;
        switch (tutIndex)
        {
            // The tour may start as a login's hub closes, while the bar is still coming back in.
            case 0 when ViewInner_CommTops.Instance.IsSliding:
                // The index is untouched, so the delayed call comes back to step 0 and tests the
                // bar again.
                PreStart.GoCoroutine(WaitToTut(TutLimitTheShop, StepDelay));
                break;
            case 0:
                Point(TourTargets.HasStore ? BackButton : null);
                break;
            case 1:
                Point(TourTargets.LimitStoreButton);
                break;
            case 2:
                Point(TourTargets.FirstHotProduct);
                break;
            case 3:
                Point(TourTargets.BuyHotProduct);
                break;
        }
    }

    public static void TutOpenPsFish()
    {
        if (!sm_bTutOpenPsFish)
            return;
        switch (tutIndex)
        {
            case 0:
                Point(UI_HouseMenu.Instance.m_btnAqua);
                break;
            case 1:
                Point(TourTargets.PsionicFish);
                break;
            // The index goes back to zero only when the mermaid's button could be pointed at;
            // otherwise step 2 stays for a later call.
            case 2 when Point(TourTargets.ClaimMermaid):
                tutIndex = 0;
                break;
        }
    }

    /// <summary>
    /// Chains two speeches: the first one's callback opens the second, and only the second is
    /// dismissed. The index is already 1 by then, so the call that follows points at the back
    /// button.
    /// </summary>
    static void SuggestNewWaters()
    {
        tutIndex++;
        Say(
            "_dialogue_01_01",
            _ =>
                Say(
                    "_dialogue_01_02",
                    story =>
                    {
                        Dismiss(story);
                        TutToNextScene();
                    }
                )
        );
    }

    static void OpenSignIn()
    {
        tutIndex++;
        KaUtil.RewardEvtEnterName = "lv6Tut";
        var hub = ViewTiny_WelfareMainUImanager.Instance;
        // The hub's action and the reward entry name are set before Show, so they are in place
        // when the window opens.
        hub.m_Act = ViewQueue.End_ChangeExecute;
        hub.Show(WelfareRewardUIType.THRITY_DAY_SIGN);
    }

    static void EndNaming(ViewTiny_StoryMode story)
    {
        Dismiss(story);
        sm_bTutToName = false;
        EndStage();
    }

    /// <summary>
    /// Uses the icon of whichever screen the player is on. A missing icon or closed races abandon
    /// the tour, since no later step could be reached.
    /// </summary>
    static void PointAtRaceIcon()
    {
        UI_HouseMenu.Instance.OrNull()?.BCanClick = true;
        var icon = UISceneManager.IsInGame ? Hud.m_RaceTime : UI_HouseMenu.Instance!.m_RaceTime;
        if (UISceneManager.IsInGame)
            icon.OrNull()?.TutShow();
        if (icon == null || !TourTargets.HasRaces)
        {
            AbandonTour();
            return;
        }
        // The icon's position is taken before and after Point, so the two lines must stay on
        // either side of it to record any move that pointing makes.
        icon.m_pos1 = icon.Node.LocalPosition;
        Point(icon);
        icon.m_pos2 = icon.Node.LocalPosition;
    }

    static void StartGuidedRace(ViewTiny_StoryMode story)
    {
        Race.TutRace();
        PreStart.Instance.CommonMarkDestroy();
        Dismiss(story);
    }

    static void LeaveGuidedRace(ViewTiny_StoryMode story)
    {
        Race.IsShowResult = true;
        PreStart.Instance.CommonMarkDestroy();
        Dismiss(story);
        // The index is already 5 here, so this call goes straight on to the back button.
        TutOpenRace();
    }
}
