/*
 * Shows the new level with its reveal, and does the follow-up work of a level-up on closing. Init,
 * called directly or through QueueIn, stores the level, lists the unlocks, fills the labels and
 * starts _PlayBtn, which plays the reveal and shows the button at the end. The button leads
 * through OnClose and CloseIt to Out, which passes on the unlocks, runs the close actions, may
 * queue a tutorial tour and collects the bonus. During a game _PlayBtn also blurs the view and
 * closes the interface; Out ends the blur and OnClose reopens the interface.
 */
namespace Ostrova.Game;

/// <summary>Celebrates a new level, and hands out its bonus and its unlocks when it closes.</summary>
public partial class ViewTiny_LevelUPError : IView_Tiny
{
    const string RevealClip = "LevelUpBg";
    const int NamingTourLevel = 3;
    const int NextPlaceTourLevel = 6;
    const int NextPlaceTourCatches = 16;
    const int FishIndexLevel = 7;
    const int FlyingPieces = 6;

    public int m_level;
    public int m_oldLevel;
    public List<LevelUpClass> opens = [];
    public Action? ActClose;
    public Action? Act_QueueOut;
    public Action? outAct;

    /// <summary>
    /// Lets Out do its work only once, so that a second call cannot collect the bonus again. It is
    /// not reset, so a window serves one level-up.
    /// </summary>
    bool closed;

    [SetLater]
    public static ViewTiny_LevelUPError Instance = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        bDestroyOnClose = true;
        btnSure.onClick = _ => OnClose();
        btnSure.Node.Active = false;
    }

    public void QueueIn(int oldLevel, int nowLevel, Action? act)
    {
        if (nowLevel == FishIndexLevel)
            Prefs.SetInt("FishIndexAfterLV", 1);
        if (ActivityDataManager.JewelSignShowLevel == nowLevel)
            ActivityDataManager.SetShowIcon();
        Init(oldLevel, nowLevel);
        ActClose = act;
        if (UISceneManager.IsInGame)
            PreStart.Instance.FreeGiftRefreshInGame();
    }

    public void Init(int oldLevel, int nowLevel)
    {
        btnSure.Node.Active = false;
        Node.Active = true;
        Node.LocalPosition = Vector3.Zero;
        (m_oldLevel, m_level) = (oldLevel, nowLevel);
        // Reads m_level, as ShowLevel and the tip text do, so the levels must be stored before
        // this.
        SetOpenFunc();
        if (SingleView<ViewTiny_QuestStatus>.IsLifeOn(false))
            SingleView<ViewTiny_QuestStatus>.Instance.CloseIt();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.LevelUp, 0.3f);

        ShowLevel();
        lblTip.Text = LocalizationFishS.Get("_ConLevel", m_level);
        lblEnergy.Text = $"+{LevelUpBonus.Energy}";
        lblJewel.Text = $"+{LevelUpBonus.Jewels}";
        _isPlayAnimTime();
        KaUtil.MainQuestCloseCtr();
        RefreshNextUnlockTip();
        In();
    }

    public override void In()
    {
        Race.GetRaceInfo();
        base.In();
    }

    public void OnClose()
    {
        // Brings back the interface that _PlayBtn closed; CloseIt and Out do not do this
        // themselves.
        if (UISceneManager.IsInGame)
            ViewInner_InGame.Instance.OpenInGameUI(null, false);
        CloseIt();
    }

    public void CloseIt()
    {
        ka_UserInfo.Instance.IsEquipLvUp();
        Out();
    }

    public override void OnTinyEscape()
    {
        if (!Tut_Switch.IsTutMode)
            OnClose();
    }

    public override void Out()
    {
        if (closed)
            return;
        closed = true;
        LevelUpQueue.AddUnlocks(opens);
        RoleValueCtrlS.PlayFireWork(false);
        // Ends the first firework again four seconds later, which also catches one that a close
        // action starts meanwhile. The delay runs on the controller, because this window is
        // destroyed on closing.
        RoleValueCtrlS.Current.OrNull()?.ZZa();
        RunCloseActions();
        if (UISceneManager.IsInGame)
        {
            CameraSubst.SetFailedBlur(false);
            QueueTour();
        }
        KaUtil.MainQuestCtr();
        ViewQueue.End_ChangeExecute();
        EndNoviceLock();
        CollectBonus();
        base.Out();
    }

    /// <summary>Starts the reveal of the rewards and the button.</summary>
    public void _isPlayAnimTime() => StartRoutine(_PlayBtn());

    public IEnumerator Act_QueueIn()
    {
        yield return null;
        ViewEffectCtrl.Show_TinyA1(this, null, 0.2f);
    }

    public IEnumerator _CloseEffect()
    {
        yield return Wait.Seconds(4);
        RoleValueCtrlS.PlayFireWork(false);
    }

    public bool Temps(bool flag) => flag;

    IEnumerator _PlayBtn()
    {
        // The button comes about one second after Init: 0.1 here, 0.9 for the clip and one more
        // frame.
        yield return Wait.Seconds(0.1f);
        if (UISceneManager.IsInGame)
        {
            CameraSubst.SetFailedBlur(true);
            ViewInner_InGame.Instance.CloseIngameUI(false);
        }
        reveal.Play(RevealClip);
        goBurst.Active = true;
        // Silent, because Init has already played the level-up sound.
        RoleValueCtrlS.PlayFireWork(true, playSound: false);

        yield return Wait.Seconds(RevealSeconds);
        yield return null;
        btnSure.Node.Active = true;
        btnSure.Node.LocalScale = new(0.5f);
        btnSure.Node.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Places number and word by language and digit count. Outside English, level 7 has the word to
    /// the right of the number at (47, 13) and level 12 has it below at (4, -38); in English the
    /// word stands to the left.
    /// </summary>
    void ShowLevel()
    {
        bool oneDigit = m_level < 10;
        // Under a two-digit number the word sits a little lower than it would under a smaller numeral, or the two touch.
        (Vector2 number, Vector2 word) = (LangS.eLan == Language.Lan_English, oneDigit) switch
        {
            (false, true) => (new Vector2(0, 35), new Vector2(47, 13)),
            (false, false) => (new(0, 43), new(4, -38)),
            (true, true) => (new(28.5f, 35), new(-30.5f, 13)),
            (true, false) => (new(33, 35), new(-40, 18)),
        };
        lblLevel.Text = m_level.ToString();
        // Only one digit changes the font size; longer numbers keep the one from the template.
        if (oneDigit)
            lblLevel.FontSize = 36;
        lblLevel.Node.LocalPosition = new(number, 0);
        lblLevelWord.Node.LocalPosition = new(word, 0);
    }

    /// <summary>
    /// Refreshes the tip in the interface of the current scene, and does nothing in the main scene
    /// while its menu does not exist.
    /// </summary>
    static void RefreshNextUnlockTip()
    {
        if (UISceneManager.IsInGame)
            ViewInner_InGame.Instance.SetNextOpenFunc();
        else if (UISceneManager.IsInMain && UI_HouseMenu.Instance != null)
            UI_HouseMenu.Instance.SetNextOpenFunc();
    }

    /// <summary>
    /// Runs the actions in a fixed order, with the in-game button handler before outAct; an action
    /// that is not set is skipped.
    /// </summary>
    void RunCloseActions()
    {
        ActClose?.Invoke();
        Act_QueueOut?.Invoke();
        if (UISceneManager.IsInGame)
            InGameUICtrlS.InGameActionNew.BtnClickCtrl();
        outAct?.Invoke();
    }

    void QueueTour()
    {
        var profile = ka_UserInfo.UserData;
        if (ScenePlace.LastEnterStageIdx != 1)
            return;
        // At level 6 this takes at least 17 catches and no place beyond index 1; with 16 catches
        // no tour is queued.
        if (m_level == NextPlaceTourLevel && profile.m_nCatchCnt > NextPlaceTourCatches && profile.MaxPlaceIdx <= 1)
            QueueTour(StartNextPlaceTour);
        else if (m_level == NamingTourLevel)
            QueueTour(StartNamingTour);
    }

    static void QueueTour(Action start)
    {
        if (AutoRobotCtrl.Switch_ConFight)
            AutoRobotCtrl.Switch_ConFight = false;
        ViewQueue.Begin_Add(QueueType.Tutorial, start, null);
    }

    static void StartNextPlaceTour()
    {
        Tut_Switch.sm_bTutToNextScene = true;
        Tut_Switch.TutToNextScene();
    }

    static void StartNamingTour()
    {
        Tut_Switch.sm_bTutToName = true;
        Tut_Switch.TutToName();
    }

    void EndNoviceLock()
    {
        // Only a novice who closes the window for level 3 gets past this, which ends the novice
        // state and enables the back button.
        if (!Tut_Switch.sm_bNovice || m_level != NamingTourLevel)
            return;
        Tut_Switch.sm_bNovice = false;
        ViewInner_CommTops.Instance.m_btnBack.isEnabled = true;
    }

    void CollectBonus()
    {
        LevelUpBonus.Collect(m_level);
        KaUtil.PlayCurrencyAnim(UISceneManager.IViewTiny, FlyingPieces, ItemIds.Jewel);
        KaUtil.PlayCurrencyAnim(UISceneManager.IViewTiny, FlyingPieces, ItemIds.Energy);
    }
}
