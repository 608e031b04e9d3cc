namespace Ostrova.Game;

// A tour is one operation that takes the step numbered by tutIndex. The windows along its way call it again.
public static partial class Tut_Switch
{
    const int FunnelBase = 61,
        LateFunnelBase = 81,
        FunnelEnd = 70;
    const int MostRefusedWishes = 4;

    static int refusedWishes;

    static bool IsHandLive => PreStart.Instance.commonMask != null;
    static bool IsLeading => IsHandLive || sm_bTutToName || SingleView<ViewTiny_StoryMode>.IsLifeOn(needRunning: true);
    static ViewInner_InGame Hud => ViewInner_InGame.Instance;
    static ClickDad BackButton => ViewInner_CommTops.Instance.m_btnBack;

    /// <summary>Ends whatever tour is running, because it has nothing left to point at.</summary>
    public static void AbandonTour()
    {
        bool wasRunning =
            IsTutMode || sm_bTutLimitTheShop || sm_bTutRaceOpen || sm_bTutEquipTrial || sm_bTutEquipChanllenge;
        if (!wasRunning)
            return;
        if (sm_bTutGetAllBook)
            KaUtil.m_TopBackBtnCtrl(true);
        // The limited shop's tour holds the home's buttons still until its store opens; a home left so would be a trap.
        if (sm_bTutLimitTheShop)
            UI_HouseMenu.Instance.OrNull()?.BCanClick = true;
        sm_bTutDaily = sm_bTutUpgrade = sm_bTutEquipLure = sm_bTutBook = sm_bTutGetAllBook = sm_bTutFreeGift = false;
        sm_bTutOpenAqua = sm_bTutAquaExtend = sm_bTutOpenPsFish = sm_bTutChest = sm_bTutNewChest = false;
        sm_bTutToNextScene = sm_bTutToName = sm_bTutLimitTheShop = sm_bTutRaceOpen = sm_bTutEquipTrial = false;
        sm_bTutEquipChanllenge = sm_bTutEquipChanllenge_1 = false;
        PreStart.Instance.CommonMarkDestroy();
        EndStage();
    }

    /// <summary>A tour forbids going back. One that has stopped leading gives way to a player who insists.</summary>
    public static void NoteWishToLeave()
    {
        refusedWishes = IsTutMode && !IsLeading ? refusedWishes + 1 : 0;
        if (refusedWishes >= MostRefusedWishes)
            AbandonTour();
    }

    public static void OnDialogueClosed()
    {
        if (UISceneManager.IsInGame)
            TutChest_InGame();
        else
            TutChest_InMain();
        TutDaily();
    }

    static void EndStage()
    {
        tutIndex = 0;
        ViewQueue.End_ChangeExecute();
    }

    static void Report(int code)
    {
        EVT.TutEvent_Operate("fish", code, true);
        GoUtilS.TutEvent_Operate("fish", code, true);
    }

    static void RemoveHelpBubble()
    {
        if (UISceneManager.IsInGame)
            Hud.CommonHelpDestroy();
    }

    static ViewTiny_HandMask TakeHand() => PreStart.Instance.commonMask = ViewTiny_HandMask.Instance;

    /// <summary>Puts the blocking hand on a control and moves on. It waits while another hand is live, and ends the tour without a control.</summary>
    static bool Point(Component? control, int steps = 1)
    {
        if (IsHandLive)
            return false;
        if (control == null)
        {
            AbandonTour();
            return false;
        }
        tutIndex += steps;
        TakeHand().Open(control.Node.GetInChildren<Widget>(), control.Node, default);
        return true;
    }

    static IEnumerator PointAfterEntry(Func<Component?> control) =>
        WaitToTut(() => Point(control(), steps: 0), Hud.m_fActionEntriesDuration);

    static ViewTiny_StoryMode Say(string key, Action<ViewTiny_StoryMode> onPress, params object[] arguments)
    {
        var story = ViewTiny_StoryMode.Instance;
        story.mainBg.LocalPosition = ViewTiny_StoryMode.LowBox;
        story.StoryShow(LocalizationFishS.Get(key, arguments), () => onPress(story), ViewTiny_StoryMode.Guide, true);
        return story;
    }

    static void Dismiss(ViewTiny_StoryMode story) => story.StoryClose(true);

    static void DismissAndKeep(ViewTiny_StoryMode story) => story.StoryClose(false);

    /// <summary>Says a line over the blurred scene, and then takes the tour's next step.</summary>
    static void SayOverBlur(string key, Action tour)
    {
        CameraSubst.SetFailedBlur(true);
        Say(
            key,
            story =>
            {
                CameraSubst.SetFailedBlur(false);
                Dismiss(story);
                tutIndex++;
                tour();
            }
        );
    }
}
