/*
 * Picks the guided lessons that go with a catch from the catch count, the level and the first
 * daily quest, and requests the tutorial's closing reward. TutCtrl works out isLevelUp, which
 * TutSellAndAquaCtrl later reads, so TutCtrl has to run first. PlayConversation and
 * PointAtKeepButton can both be reached late, so each stops if IsChoiceOver. TutFinishAni plays
 * the closing effect and then calls TutFinishReward, which shows the reward popup.
 */
namespace Ostrova.Game;

// The lessons of a new player's first catches.
public abstract partial class CatchWindow
{
    const string FirstDailyQuest = "EvdQ0021";
    const float QuestGivenUp = -2;
    const int DailyLessonStep = 5;
    const int AquariumLessonLevel = 4;
    const int StoryCatch = 7;
    const string FirstRareFish = "Fish_01_01_08";
    const int ChallengeRewardTitle = 2;

    protected virtual bool TellsThirdCatchStory => true;

    /// <summary>
    /// The quest must be the first entry of the list: an empty list, or the same quest further
    /// down, gives false. The tutorial index counts up to and including 5.
    /// </summary>
    static bool IsDailyLessonDue =>
        ka_GameData.CanOpenFun("daily")
        && Profile is { m_nCatchCntSTwo: 1, m_nTutIndex: <= DailyLessonStep }
        && Profile.m_listQuestDailyParam is [{ m_strQuestID: FirstDailyQuest, m_iParam: not QuestGivenUp }, ..];

    /// <summary>The popup of a dropped item asks for the lessons when it closes, which may be after the choice.</summary>
    bool IsChoiceOver => HasChosen || !mGo.Active;

    public void PlayConversation()
    {
        if (IsChoiceOver)
            return;
        switch (Profile.m_nCatchCnt)
        {
            case 1 or 2:
                Tut_Switch.TutSellFish();
                break;
            // If a subclass turns TellsThirdCatchStory off, this count matches no case and no sale
            // lesson starts here.
            case LastTutorialCatch when TellsThirdCatchStory:
                ResultStory.Tell("_Start_Dialogue_10", beforeClosing: Tut_Switch.TutSellFish);
                break;
            case StoryCatch:
                ResultStory.Tell("_Start_Dialogue_11");
                break;
        }
        // Checked apart from the count, so it also runs after a case above has matched.
        if (_IsNewfish && _strFishID == FirstRareFish)
        {
            ResultStory.Tell("guide_fishRare_02", beforeClosing: PointAtKeepButton);
            ViewTiny_StoryMode.Instance.NPCCtrl("NPC01");
        }
    }

    public static void TutFinishReward() =>
        NetLogin.Send<ResSkipTut>(
            new proto.ReqIsSkipTut(new() { ["IsSkip"] = "0" }),
            reply =>
            {
                Profile.m_nIsSkipTut = reply.IsSkipTut;
                KaUtil.m_TopBackBtnCtrl(false);
                ViewInner_InGame.Instance.Node.Active = true;
                // The items are added in the popup's closing callback; an empty reward opens no
                // popup.
                if (reply.Equip.Count > 0)
                    ShowRewardsBriefly([reply.Equip], () => ka_UserInfo.Instance.AddItems([reply.Equip], false, ""));
            }
        );

    static void ShowRewardsBriefly(Equip[] items, Action closed) =>
        ViewTiny_MainQuestReward.Instance.Show(RewardRows(items), ChallengeRewardTitle, false, false, false, closed);

    static List<ka_QuestItem> RewardRows(IEnumerable<Equip> items) =>
        [.. items.Select(item => new ka_QuestItem(item.ID, item.Count))];

    void TutCtrl()
    {
        Tut_Switch.sm_bTutDaily = IsDailyLessonDue;
        isLevelUp = KaUtil.IsCanLevelUp(Bite.RewardExp);
        GoUtilS.TutEvent_Operate("fish", 20, true);
        CultrueLockCtrl();
        bool isGuided = Tut_Switch.sm_bTutorialDrag;
        Ctrl.Session.FightingResult(true, isGuided, isGuided ? "TutDrag" : "");
    }

    /// <summary>
    /// At level 4 a catch must also bring a level-up, while catches 12 and 13 qualify at whatever
    /// level.
    /// </summary>
    public static bool IsKeepLessonDue(bool isLevelUp) =>
        (isLevelUp && Profile.m_nLevel == AquariumLessonLevel) || Profile.m_nCatchCnt is 12 or 13;

    void TutSellAndAquaCtrl()
    {
        // With a dropped item on show, the lesson waits for that item's popup to close.
        if (IsKeepLessonDue(isLevelUp) && !TargetFishing.m_bIsDropItem)
            PointAtKeepButton();
    }

    /// <summary>The hand lets nothing else be pressed, so it never points at a button that cannot be.</summary>
    public void PointAtKeepButton()
    {
        // ActiveInHierarchy also covers a button that is switched on under a hidden parent.
        if (IsChoiceOver || !CanBeKept || !m_btnPutInAqua.Node.ActiveInHierarchy)
            return;
        var mask = ViewTiny_HandMask.Instance;
        PreStart.Instance.commonMask = mask;
        mask.Open(m_btnPutInAqua.Sprite, m_btnPutInAqua.Node, Vector3.Zero);
    }

    IEnumerator TutFinishAni()
    {
        var m_TutFinishAni = UI_InGame_SomeEffectCtrl.Instance.TutFishAnim;
        yield return Wait.Seconds(ShowAndPlay(m_TutFinishAni));
        // The effect may be gone after the wait, hence OrNull; the steps below must run either
        // way.
        m_TutFinishAni.OrNull()?.Node.Active = false;
        ViewQueue.End_ChangeExecute();
        TutFinishReward();
        CheckRanking();
    }
}
