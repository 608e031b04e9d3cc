/*
 * Runs a quest's dialogue from script to closing. RefreshTalkSContent parses the script, gives
 * speakers their portrait slots and starts TalkBGCtr, which unfolds the box and calls
 * StartQuestTalk. Each StartQuestTalk stages one line through ArrowCtr, and the touch button gets
 * its handler back only when that is done. After the last line ClosePlotUI sends the portraits
 * off, folds the box, and either closes the window or shows the quest card first.
 */
namespace Ostrova.Game;

/// <summary>Plays the story of a main quest, one line for each touch.</summary>
public partial class ViewTiny_MainQuestTalk : IView_Tiny
{
    const string TextColour = "[ECECEC]";
    const string PlayerNameColour = "[6DA4FF]";
    const string TargetColour = "[FFAD00]";
    const float CardSeconds = 2.5f;
    const float CutSceneSeconds = 5;

    public Label m_talkContent = null!;
    public Typewriter m_typeWriter = null!;
    public Label m_talkName = null!;
    public Sprite spr_DialogueNameBg = null!;
    public Sprite[] m_NPC = [];
    public ClickDad m_BtnTalk = null!;
    public ClickDad m_quitPlot = null!;
    public Label skipPlot = null!;
    public Node m_talkBg = null!;
    public Node m_talkPa = null!;
    public Node m_reveiveQuest = null!;
    public Label questTitle = null!;
    public Label questTarget = null!;

    /// <summary>Runs when the window closes.</summary>
    public Action? act;

    ka_QuestData m_questData = null!;
    string? m_QuestID;
    List<NPC> npcTalk = [];
    List<string> m_npcName = [];
    int m_talkProgress;
    bool isComplete;
    bool isClose;

    public static void Play(ka_QuestData quest, bool completed, Action afterwards)
    {
        var talk = SingleView<ViewTiny_MainQuestTalk>.Instance;
        talk.RefreshTalkSContent(quest, completed);
        // Set even when RefreshTalkSContent returns early for the same quest, so the latest
        // callback replaces the earlier one.
        talk.act = afterwards;
    }

    public void RefreshTalkSContent(ka_QuestData quest, bool completed)
    {
        m_questData = quest;
        // The same id leaves a talk in progress where it is, whatever completed says.
        if (m_QuestID == quest.m_strID)
            return;
        (m_QuestID, isComplete, m_talkProgress) = (quest.m_strID, completed, 0);
        if (completed)
            PreStart.Instance.IsShowMainQuest(false);
        npcTalk = NPC.ParseScript(LocalizationFishS.Get($"talk_{m_QuestID}_{(completed ? "done" : "get")}"));
        // A name's position in this list is its portrait slot, so the list can't outgrow m_NPC.
        m_npcName =
        [
            .. npcTalk.Select(line => line.NPCName).Where(name => name != NPC.PlayerKey).Distinct().Take(m_NPC.Length),
        ];
        // Portraits are indexed by slot without a check, so lines beyond the named slots must go
        // before play starts. With two names, slots 0 and 1 stay and slot 2 is dropped.
        npcTalk.RemoveAll(line => SlotOf(line) >= m_npcName.Count);
        SetStartPos();
        StartPlay();
    }

    public string IsExistSpecialChar(string line)
    {
        // The target goes in first, so that an ampersand in the player's name stays one.
        if (line.Contains('&'))
            line = line.Replace(
                "&",
                TargetColour + LocalizationFishS.Get(m_questData.m_strPerformCondition) + TextColour
            );
        // Each insertion ends with TextColour, so the words after it return to the normal colour:
        // %% becomes [6DA4FF], the name, then [ECECEC].
        return TextColour + line.Replace("%%", PlayerNameColour + ka_UserInfo.SetData.m_strName + TextColour);
    }

    public override void In()
    {
        base.In();
        StoryStage.Clear();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn);
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        StoryStage.Restore(removesBlur: !MainQuestSystem.MainQuestIsComplete() && m_QuestID != QuestIds.First);
        if (!isComplete)
            PreStart.Instance.IsShowMainQuest(true);
        act?.Invoke();
        // Comes after act, so the callback still runs before isPlot is lowered.
        StoryStage.Finish(m_questData.m_strID);
        base.Out();
    }

    public override void OnTinyEscape() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        StoryStage.AllowCasting(false);
        bDestroyOnClose = true;
        m_quitPlot.onClick = _ => StartRoutine(ClosePlotUI());
        skipPlot.Text = LocalizationFishS.Get("SkipPlot");
        m_talkBg.LocalScale = Folded;
        KaUtil.MainQuestCloseCtr();
        if (LangS.IsEnglish)
            SuitEnglish();
    }

    /// <summary>English runs longer: the card's texts close up and shrink to fit, and the skip caption grows.</summary>
    void SuitEnglish()
    {
        questTitle.LetterSpacing = questTarget.LetterSpacing = 0;
        questTarget.Overflow = TextOverflow.Shrink;
        skipPlot.FontSize = 30;
        skipPlot.SetSize(118, 52);
    }

    void StartPlay()
    {
        if (Tut_Switch.sm_bFirstInGame)
            EVT.Tut("GoFishing", "45");
        ViewEffectCtrl.Show_TinyA1(this);
        SetNPCName();
        StartRoutine(TalkBGCtr());
    }

    void StartQuestTalk()
    {
        (m_talkContent.Text, m_talkPa.Active, m_BtnTalk.onClick) = ("", true, null);
        // The index moves on as the line is taken: with two lines, the first two calls play 0 and
        // 1, and the third closes.
        StartRoutine(m_talkProgress < npcTalk.Count ? ArrowCtr(npcTalk[m_talkProgress++]) : ClosePlotUI());
    }

    void TypeWriterOnFinish() => m_BtnTalk.onClick = _ => StartQuestTalk();

    IEnumerator ClosePlotUI()
    {
        // Both the skip button and the touch after the last line lead here; only the first gets
        // through.
        if (isClose)
            yield break;
        (isClose, m_BtnTalk.onClick, m_quitPlot.Node.Active) = (true, null, false);
        // A skip can interrupt a line. Left running, ArrowCtr would end in TypeWriterOnFinish and
        // make the touch button live again.
        StopRoutine(nameof(ArrowCtr));
        if (Tut_Switch.sm_bFirstInGame)
            EVT.Tut("GoFishing", "47");
        for (int slot = m_npcName.Count - 1; slot >= 0; slot--)
            yield return NPCMove(slot);
        m_talkPa.Active = false;
        yield return NPCScaleCtr(m_talkBg.Get<ScaleTween>()!, Vector3.One, Folded);

        if (PreStart.Instance.MainQuestIsComplete())
            Close();
        else if (m_QuestID == QuestIds.First)
        {
            Tut_Switch.sm_bFirstInGame = false;
            Close();
        }
        else
        {
            yield return PlaySceneAnim();
            SetQuestContent();
        }
    }

    static IEnumerator PlaySceneAnim()
    {
        // The list is indexed only once the quest and the scene have matched, and a null entry
        // also ends the routine.
        if (
            ka_UserInfo.UserData.CurrQuestID != QuestIds.SharkSighting
            || !UISceneManager.IsInGame
            || Ctrl.Core.animSceneList[1] is not { } cutScene
        )
            yield break;
        cutScene.PlayAnim();
        yield return Wait.Seconds(CutSceneSeconds);
    }

    void SetQuestContent()
    {
        (questTitle.Text, questTarget.Text) = (
            MainQuestSystem.TitleOf(m_questData),
            MainQuestSystem.BareGoal(m_questData)
        );
        // Not waited for, so the card can be touched away while it is still growing.
        StartRoutine(NPCScaleCtr(m_reveiveQuest.Get<ScaleTween>()!, Vector3.Zero, Vector3.One));
        m_reveiveQuest.Active = true;
        m_BtnTalk.onClick = _ => Close();
        CallLater(Close, CardSeconds);
    }

    void Close()
    {
        m_BtnTalk.onClick = null;
        // A touch and the timer both lead to Close. Whichever comes first removes the other, so
        // the window is closed once.
        CancelCalls(nameof(Close));
        ViewEffectCtrl.Close_TinyA1(this);
    }
}
