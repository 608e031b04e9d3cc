/*
 * Follows the main quest through its life. RefreshQuestInfo looks up the current quest, then ends
 * the chain, offers an unread quest or draws the progress. Texts and picture name go into fields
 * first and reach the widgets in Redraw, so an animation can swap them at the right moment.
 * Reading, celebrating and claiming wait their turn in ViewQueue, and a stage has to call
 * End_ChangeExecute to let the next one run. LastQuestId, IsComplete and isPlay together tell a
 * completion just reached from one already shown.
 */
namespace Ostrova.Game;

/// <summary>The tracker of the current main quest at the edge of the home screen and of every fishing scene.</summary>
public partial class NewMainQuest : Component
{
    const string RunningColour = "[FF9600]";
    const string CompleteColour = "[53FF00]";
    const int RunningWidth = 340;
    const int CompleteWidth = 270;
    const float SlideSeconds = 0.3f;
    const float FoldSeconds = 0.2f;
    const float FillInterval = 0.02f;
    const int SecondPlace = 2;
    const int LevelBeforeSecondPlace = 5;

    /// <summary>
    /// Takes the right edge of a body 340 wide from 34 to -406.
    /// </summary>
    static readonly Vector3 SlidOut = new(-440, 0, 0);

    /// <summary>On the home screen the panel sits below the row of icons along the top, which can reach across it.</summary>
    static readonly Vector3 HomeOffset = new(0, -36, 0);

    public Panel mPanel = null!;
    public Sprite mainBG = null!;
    public Sprite m_brightBG = null!;
    public Sprite m_QuestTip = null!;
    public Sprite m_QuestCompleteTip = null!;
    public Label questTitle = null!;
    public Label questTarget = null!;
    public Typewriter m_ConditionWriter = null!;
    public ClickDad mainBtn = null!;
    public ClickDad m_BtnUICtr = null!;

    Node slider = null!;
    Tween? m_TwPos;
    ka_QuestData CurrQuestData = null!;
    /// <summary>
    /// Empty until this panel has drawn a quest; Draw uses that to recognise a quest that was
    /// complete before the panel appeared.
    /// </summary>
    string LastQuestId = "";
    string targetTitle = "";
    string target = "";
    string MainBgName = "TipBottom";

    /// <summary>The panel has taken in that the quest is complete.</summary>
    bool IsComplete;

    /// <summary>An animation is pending or running.</summary>
    bool isPlay;
    bool isNew;
    /// <summary>
    /// Where the panel stands or is heading: true as soon as the opening slide starts.
    /// </summary>
    bool IsOpen = true;
    /// <summary>
    /// The player's last choice with the toggle. The Condition commands move the panel but leave
    /// this alone.
    /// </summary>
    bool IsBtnOpen = true;

    /// <summary>A view or window has put the panel away, whatever the toggle said: the toggle goes with it.</summary>
    bool isHeldAway;

    static SaveData_User User => ka_UserInfo.UserData;

    public string GetFishID() => CurrQuestData?.m_strPerformCondition ?? "";

    public void RefreshQuestInfo(bool isNewQuest)
    {
        isNew = isNewQuest;
        // The lookup may give null, which the next line treats like a row without a successor:
        // both end the chain, so such a last row is never drawn.
        CurrQuestData = ka_GameData.GetMainQuestByID(User.CurrQuestID)!;
        if (CurrQuestData is null or { m_strNextQuestID: ka_QuestItem.Empty })
            EndChain();
        else if (MainQuestSystem.MainQuestDontRead())
            OfferUnread();
        else if (Draw())
            QueueTours();
    }

    /// <summary>
    /// EndQueue counts only for the two opening commands; a closing one ends no stage.
    /// </summary>
    public void MainQuestUICtr(MainQuest command, bool EndQueue)
    {
        if (command is MainQuest.BtnOpen or MainQuest.ConditionOpen)
            OpenMainQuest(EndQueue);
        else
            CloseMainQuest();
        // Each command sets this anew, so any later one lifts the hold that ConditionClose placed.
        isHeldAway = command == MainQuest.ConditionClose;
        if (command is MainQuest.BtnOpen or MainQuest.BtnClose)
        {
            IsBtnOpen = command == MainQuest.BtnOpen;
            // Mirrors the arrow to point the way the next press will move the panel.
            m_BtnUICtr.Node.LocalScale = new(IsBtnOpen ? 1 : -1, 1, 1);
        }
    }

    public void BtnOpenCloseUI() => MainQuestUICtr(IsBtnOpen ? MainQuest.BtnClose : MainQuest.BtnOpen, true);

    public void OpenMainQuest(bool EndQueue)
    {
        if (!IsOpen)
            m_TwPos = slider.MoveLocalTo(Vector3.Zero, SlideSeconds);
        IsOpen = true;
        // The stage is given up even when the panel was already open and nothing slides.
        if (EndQueue)
            ViewQueue.End_ChangeExecute();
    }

    public void CloseMainQuest()
    {
        // An opening slide still under way would otherwise carry the panel back in after it was
        // put away. Closing itself is a jump, not a slide.
        m_TwPos?.Kill();
        (slider.LocalPosition, IsOpen) = (SlidOut, false);
    }

    public void PanelAlphaCtrl(bool isShow)
    {
        mPanel.FadeTo(1, 0.5f);
        Node.Active = true;
    }

    protected override void OnCreated() => m_BtnUICtr.onClick = _ => BtnOpenCloseUI();

    // The toggle stays behind only when the player has put the panel away; a window or a view that does so, such as
    // the aquarium, hides both, even after the player had folded it.
    protected override void LateTick()
    {
        m_BtnUICtr.Node.Active = IsOpen || !IsBtnOpen && !isHeldAway && IView_Tiny.StackUI.Count == 0;
        var place = UISceneManager.IsInMain ? HomeOffset : Vector3.Zero;
        if (Node.LocalPosition != place)
            Node.LocalPosition = place;
    }

    /// <summary>
    /// Takes the panel down for good and, in a fishing scene, gives back the action button and
    /// casting, as no further quest will do so.
    /// </summary>
    static void EndChain()
    {
        PreStart.Instance.DestroyMainQuest();
        if (UISceneManager.IsInGame)
        {
            InGameUICtrlS.InGameActionNew.ActiveOnReady(true);
            StoryStage.AllowCasting(true);
        }
        PreStart.Instance.isPlot = false;
        ViewQueue.End_ChangeExecute();
    }

    void OfferUnread()
    {
        // Drops the claim of the previous quest's animation; left true, it would keep DrawRunning
        // from starting NewQuest.
        isPlay = false;
        if (
            CurrQuestData.m_strID != QuestIds.SecondPlace
            || ScenePlace.LastEnterStageIdx == SecondPlace
            || AndroidPHuawei.IsHuaWei
        )
            ViewQueue.Begin_Add(QueueType.MainQuestRead, MainQuestRead);
        else
            PointToSecondPlace();
    }

    /// <summary>
    /// Shows a hint to change place instead of the quest, which stays unread. The press handler is
    /// cleared, since the one left from the last quest would still act. The tour needs the house
    /// view open and a level of at least 6.
    /// </summary>
    void PointToSecondPlace()
    {
        targetTitle = RunningColour + LocalizationFishS.Get("guide_MainQuest_changeMap_title");
        target = LocalizationFishS.Get("guide_MainQuest_changeMap_desc");
        mainBtn.onClick = null;
        ShowTips(isComplete: false);
        Redraw(RunningWidth);
        if (
            !UI_ViewPool.Instance.IsLifeOn<UI_House>()
            || User.m_nLevel <= LevelBeforeSecondPlace
            || Tut_Switch.sm_bTutToNextScene
        )
            return;
        MainQuestSystem.QueueTour(
            QueueType.Tutorial,
            firstStep: 3,
            () =>
            {
                // Set when the tour starts, not when it is queued.
                Tut_Switch.sm_bTutToNextScene = true;
                Tut_Switch.TutToNextScene();
            }
        );
    }

    /// <summary>False when an animation has the panel, so that no tour may start.</summary>
    bool Draw()
    {
        m_ConditionWriter.Finish();
        if (!MainQuestSystem.MainQuestIsComplete())
            return DrawRunning();

        mainBtn.onClick = _ => GetRewardCtrl();
        // The quest was complete before this panel drew anything, so the finished look appears at
        // once, without celebration or automatic claim; a press claims.
        if (LastQuestId == "")
        {
            (IsComplete, LastQuestId) = (true, CurrQuestData.m_strID);
            DrawComplete();
            return true;
        }
        // The celebration is still pending or running, and redrawing now would show its end too
        // early.
        if (IsComplete && isPlay)
            return false;

        if (IsComplete)
            DrawComplete();
        else
            TakeInCompletion();
        // A panel that is put away queues no celebration; the press handler set above is then the
        // way to claim.
        if (IsOpen)
            IsPlayMainBgAni();
        return true;
    }

    bool DrawRunning()
    {
        (m_brightBG.FillAmount, LastQuestId) = (0, CurrQuestData.m_strID);
        mainBtn.onClick = _ => SingleView<ViewTiny_QuestLure>.Instance.Show(CurrQuestData, isShowLureWarn: false);
        ShowTips(isComplete: false);
        MainQuestDescribe(User.CurrQuestProgress);
        // A quest that is not new is redrawn at once. A new one is left to NewQuest, which reads
        // the fields at each Redraw, so a refresh during its run needs no second start.
        if (!isNew)
            Redraw(RunningWidth);
        else if (!isPlay)
            PreStart.GoCoroutine(NewQuest());
        return !isNew;
    }

    // Put away, the panel cannot celebrate, so it shows at once that a press on it claims.
    void TakeInCompletion()
    {
        IsComplete = true;
        if (!IsOpen)
        {
            DrawComplete();
            return;
        }
        isPlay = true;
        // Shows the full count in the running look first; Celebrate later turns the panel to the
        // complete look.
        MainQuestDescribe(CurrQuestData.m_iPerformParam);
        Redraw(RunningWidth);
    }

    void DrawComplete()
    {
        ShowTips(isComplete: true);
        // WaitTo empties the tick before filling it, so a direct draw has to restore it.
        m_QuestCompleteTip.FillAmount = 1;
        WriteCompleteTexts();
    }

    /// <summary>
    /// Leaves MainBgName alone: the panel keeps the picture last chosen by Describe, or "TipBottom"
    /// if no running quest was drawn.
    /// </summary>
    void WriteCompleteTexts()
    {
        targetTitle = CompleteColour + MainQuestSystem.TitleOf(CurrQuestData);
        target = CompleteColour + LocalizationFishS.Get($"{CurrQuestData.m_strID}_Complete");
        Redraw(CompleteWidth);
    }

    /// <summary>
    /// Changes only the fields; the caller decides when Redraw shows them.
    /// </summary>
    void MainQuestDescribe(float progress)
    {
        targetTitle = RunningColour + MainQuestSystem.TitleOf(CurrQuestData);
        (target, MainBgName) = MainQuestSystem.Describe(CurrQuestData, progress);
    }

    void ShowTips(bool isComplete) =>
        (m_QuestTip.Node.Active, m_QuestCompleteTip.Node.Active) = (!isComplete, isComplete);

    void Redraw(int width)
    {
        (mainBG.Picture, mainBG.Width) = (MainBgName, width);
        // The narrower complete panel, at 270, leaves 196 for the texts.
        questTitle.Width = questTarget.Width = width - TextLeft - 12;
        (questTitle.Text, questTarget.Text) = (targetTitle, target);
    }

    void QueueTours()
    {
        // Both home tours can be queued in one pass. Their flags are set on queueing, before the
        // tours run.
        bool isHome = ViewInner_CommTops.IsInMain;
        if (isHome && IsTrialTourDue())
        {
            Tut_Switch.sm_bTutEquipTrial = true;
            MainQuestSystem.QueueTour(QueueType.Tutorial, firstStep: 1, Tut_Switch.TutEquipTrial);
        }
        if (isHome && IsRaceTourDue())
        {
            Tut_Switch.sm_bTutRaceOpen = true;
            MainQuestSystem.QueueTour(QueueType.TutRace, firstStep: 0, Tut_Switch.TutOpenRace);
        }
        // The shop lesson works in both scenes, starting at step 1 from home and at step 0 while
        // fishing.
        if (CurrQuestData.m_strID == QuestIds.LimitedShopLesson && (isHome || UISceneManager.IsInGame))
            MainQuestSystem.QueueLimitedShopTour(firstStep: isHome ? 1 : 0);
    }

    /// <summary>
    /// A missing gift save, or a TutTrial above 1, rules the tour out.
    /// </summary>
    static bool IsTrialTourDue() =>
        KaUtil.TrialGiftData() != null
        && User.TrialGiftSave is { TutTrial: <= 1 } gift
        && ToolTime.TimeIsExpired(gift.LastestTime, minutes: 2)
        && !ka_UserInfo.BoolAorBTutTrial;

    /// <summary>
    /// A race record that is null counts like an empty one: the player has not raced yet.
    /// </summary>
    static bool IsRaceTourDue() =>
        ka_GameData.CanOpenFun("competitive")
        && ka_UserInfo.BoolAorBTutRace
        && string.IsNullOrEmpty(User.m_nTutRace)
        && User.DicRaceRecord is null or { Count: 0 };

    IEnumerator NewQuest()
    {
        isPlay = true;
        yield return mainBG.Node.ScaleTo(new Vector3(1, 0, 1), FoldSeconds);
        // The panel is folded flat here, so the change of text and width is not seen.
        Redraw(RunningWidth);
        // Kept blank while unfolding, so the text does not show before it is typed; the second
        // Redraw puts it back for the typewriter.
        questTarget.Text = "";
        yield return mainBG.Node.ScaleTo(Vector3.One, FoldSeconds);
        Redraw(RunningWidth);
        m_ConditionWriter.Restart();
        isPlay = false;
    }

    void IsPlayMainBgAni()
    {
        // A hidden panel cannot celebrate and gives up the stage. A visible one queues the
        // celebration only once the slider is fully home.
        if (!Node.ActiveInHierarchy)
            ViewQueue.End_ChangeExecute();
        else if (slider.LocalPosition == Vector3.Zero)
            ViewQueue.Begin_Add(QueueType.MainQuestAnim, Celebrate);
    }

    void Celebrate()
    {
        // The player may have claimed while this stage was waiting.
        if (!MainQuestSystem.MainQuestIsComplete())
        {
            ViewQueue.End_ChangeExecute();
            return;
        }
        // isPlay is true when the completion was just taken in: then the sound, gold fill and text
        // change come first. Otherwise the panel already looks complete and only the wait and
        // claim remain.
        PreStart.GoCoroutine(isPlay ? CompleteQuset() : WaitTo());
        // Reported only for a fresh completion, so it has to come before isPlay is cleared.
        if (isPlay)
            GoUtilS.MainQuestEvent(CurrQuestData.m_strID, 2);
        isPlay = false;
    }

    IEnumerator CompleteQuset()
    {
        m_QuestTip.Node.Active = false;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.AchieveComplete);
        yield return Fill(m_brightBG, rate: 3);
        m_brightBG.FillAmount = 0;
        WriteCompleteTexts();
        yield return WaitTo();
    }

    IEnumerator WaitTo()
    {
        // Remembered because the player may claim by hand during the half second below; the check
        // after it then stops a claim on the next quest.
        string id = CurrQuestData.m_strID;
        // Ended before the wait, so the queue is not held up and the claim can get a stage of its
        // own.
        ViewQueue.End_ChangeExecute();
        yield return Wait.Seconds(0.5f);
        if (User.CurrQuestID != id)
            yield break;
        (m_QuestCompleteTip.FillAmount, m_QuestCompleteTip.Node.Active) = (0, true);
        // The claim is queued while the tick is still filling, and does not wait for it.
        GetRewardCtrl();
        yield return Fill(m_QuestCompleteTip, rate: 4);
    }

    static IEnumerator Fill(Sprite sprite, float rate)
    {
        // The coroutine is started through PreStart and the panel may be destroyed during a wait,
        // so the sprite is checked before each step.
        while (sprite != null && sprite.FillAmount < 1)
        {
            // Adds one frame's share per step, with at least 0.02 seconds between steps. At 60
            // frames a second, rate 3 adds 0.05 a step: about 20 steps, or at least 0.4 seconds.
            sprite.FillAmount += rate * Time.Delta;
            yield return Wait.Seconds(FillInterval);
        }
    }
}
