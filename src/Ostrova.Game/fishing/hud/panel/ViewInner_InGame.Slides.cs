/*
 * Slides the parts of the fishing screen in and out. TryTweenIn and TryTweenOut move the whole
 * set, while OpenInGameUI and CloseIngameUI handle the side bars alone and also serve the shortcut
 * list. Once the bars are in, or a busy view queue has ended, AfterSlide starts the follow-ups:
 * the ranking offer, the upgrade tip and the water guide.
 */
namespace Ostrova.Game;

public partial class ViewInner_InGame
{
    const float fBarUserBaseInfoIn_y = 569;
    const float fBarUserBaseInfoOut_y = 800;
    const float fBarActionEntriesIn_X = -260;
    const float fBarActionEntriesOut_X = -490;
    const float fBarEquipIn_x = 0;
    const float fBarEquipOut_x = 400;
    const float m_fBarUserBaseInfoDuration = 0.35f;
    const float m_fBarEquipDuration = 0.55f;
    const Ease m_EaseBarUserBaseInfo = Ease.OutQuad;
    const Ease m_EaseBarEquip = Ease.OutCubic;
    const Ease m_EaseBarActionEntries = Ease.OutCubic;
    const int LevelOfFullHud = 3;

    public float m_fActionEntriesDuration = 0.35f;
    public Node m_tmBarContainerTopInfo = null!;

    Node m_tmBarActionEntries = null!;
    Node m_tmBarEquip = null!;
    Widget tran_TopGift = null!;
    Widget m_Anchor_L = null!;
    Widget m_Anchor_R = null!;

    /// <summary>Holds what a beginner does not see yet.</summary>
    Widget widget_Parent = null!;

    public void TryTweenIn(bool isHideTop)
    {
        if (isHideTop)
            SlideTop(shown: true);
        // During a success display the top bar may return, but side bars, quests and the list's
        // button stay as they are.
        if (_bActiveOnSuccess)
            return;
        KaUtil.MainQuestCtr();
        m_Anchor_L.Alpha = m_Anchor_R.Alpha = 1;
        // With an empty queue the daily tour takes the place of AfterSlide, so the ranking offer
        // and tips do not compete with it.
        OpenInGameUI(Tut_Switch.sm_bTutDaily ? QueueDailyQuestTour : null, false);
        KaUtil.DailyQuestCompleteNum();
        FadeQuests(show: true);
        m_btnShowFunctionList.Node.Active = true;
        KaUtil.RacePopup();
    }

    public void TryTweenOut()
    {
        FadeQuests(show: false);
        SlideTop(shown: false);
        CloseIngameUI(false);
        KaUtil.MainQuestCloseCtr();
    }

    /// <summary>Slides the side bars in. With <paramref name="isShow"/>, the list's button is left as it is.</summary>
    public void OpenInGameUI(Action? de, bool isShow)
    {
        HideFromBeginners();
        if (!isShow)
        {
            // While a reward is pending the bars stay out. The shortcut list passes isShow as true
            // and so skips this check.
            if (PreStart.Instance.isReward)
                return;
            m_btnShowFunctionList.Node.Active = true;
        }
        // With a busy queue AfterSlide waits for its end, and the slide itself completes with
        // whatever the caller passed, possibly null. Otherwise AfterSlide becomes the completion
        // unless the caller gave one.
        if (ViewQueue.IsQueue())
            ViewQueue.End_To_Act(() => AfterSlide(tipsAllowed: 1));
        else
            de ??= () => AfterSlide(tipsAllowed: 0);
        m_tmBarActionEntries
            .MoveLocalXTo(fBarActionEntriesIn_X, m_fActionEntriesDuration)
            .Eased(m_EaseBarActionEntries)
            .OnComplete(de);
        m_tmBarEquip.MoveLocalXTo(fBarEquipIn_x, m_fBarEquipDuration).Eased(m_EaseBarEquip);
        tran_TopGift.Alpha = 1;
        if (IsRacing)
            OpenScoreboard();
        FishBookCtrl();
    }

    /// <summary>Slides the side bars out. With <paramref name="isShow"/>, the list's button stays.</summary>
    public void CloseIngameUI(bool isShow)
    {
        HideFromBeginners();
        if (!isShow)
            m_btnShowFunctionList.Node.Active = false;
        // The help is removed on completion, after the bar has left the screen.
        m_tmBarActionEntries
            .MoveLocalXTo(fBarActionEntriesOut_X, m_fActionEntriesDuration)
            .Eased(m_EaseBarUserBaseInfo)
            .OnComplete(CommonHelpDestroy);
        m_tmBarEquip.MoveLocalXTo(fBarEquipOut_x, m_fBarEquipDuration).Eased(m_EaseBarEquip);
        tran_TopGift.Alpha = 0;
        if (!IsRacing)
            return;
        if (ViewInner_InGameRaces.Instance != null)
            ViewInner_InGameRaces.Instance.BoardAction(false);
        else
            ka_Debugger.LogError("The race has no scoreboard.");
    }

    static void FadeQuests(bool show)
    {
        const float FadeSeconds = 0.5f;
        var quests = ViewX_QQQuest.Instance;
        if (quests == null)
            return;
        // Hiding works in a race too, but showing is skipped there, so the quests stay away until
        // the race is over.
        if (!show)
            quests.CommonHideByAlpha(quests.m_wAll, FadeSeconds);
        else if (!IsRacing)
            quests.CommonShowByAlpha(quests.m_wAll, FadeSeconds);
    }

    static void OpenScoreboard()
    {
        const int RaceTourStep = 3;
        // The tutorial moves on before the board opens, and only when it stands at step 3.
        if (Tut_Switch.sm_bTutRaceOpen && Tut_Switch.tutIndex == RaceTourStep)
            Tut_Switch.TutOpenRace();
        ViewInner_InGameRaces.Instance.OrNull()?.BoardAction(true);
    }

    static void QueueDailyQuestTour()
    {
        const int DailyTourIndex = 4;
        if (UISceneManager.IsInGame)
            ViewQueue.Begin_Add(QueueType.Tutorial, Start);

        static void Start()
        {
            // Math.Max keeps progress from going backwards: 2 becomes 4, but 6 stays 6.
            User.m_nTutIndex = Math.Max(User.m_nTutIndex, DailyTourIndex);
            Tut_Switch.TutDaily();
        }
    }

    void SlideTop(bool shown)
    {
        m_tmBarContainerTopInfo
            .MoveLocalYTo(shown ? fBarUserBaseInfoIn_y : fBarUserBaseInfoOut_y, m_fBarUserBaseInfoDuration)
            .Eased(m_EaseBarUserBaseInfo);
        _Top.SwitchTopBar(shown, bAtOnce: true);
    }

    /// <summary>
    /// Works by alpha alone: level 2 gives 0 and level 3 gives 1. Both slide directions call it, so
    /// a level-up shows at the next slide.
    /// </summary>
    void HideFromBeginners() => widget_Parent.Alpha = User.m_nLevel < LevelOfFullHud ? 0 : 1;

    void AfterSlide(int tipsAllowed)
    {
        // This runs from a tween or the queue, and the view may be gone by then.
        if (!IsAlive)
            return;
        if (!IsRacing && !AndroidPGoogle.IsGoogle())
            OpenRank();
        // An index of 1 plays the tip only after a queue, where tipsAllowed is 1; an index of 0
        // plays it in both cases.
        if (TargetFishing.Index_AnimUpgrade <= tipsAllowed)
            PlayEquipUpgradeTipAnim();
        PlayChangeWaterEquipGuide();
    }
}
