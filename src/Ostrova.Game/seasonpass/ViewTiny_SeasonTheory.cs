using System.Globalization;

namespace Ostrova.Game;

/// <summary>The season pass: its level, the 30 levels' rewards, the quests of each day and the free chest of the day.</summary>
public partial class ViewTiny_SeasonTheory : IView_Tiny
{
    public const int TopLevel = 30;
    public const string PATHSEASONTHEORYGETREWARD = "View/SeasonTheory/SeasonTheoryGetReward";
    public const string PATHSEASONTHEORYREWARDSHOW = "View/SeasonTheory/SeasonTheoryRewardShow";
    public const string PATHSEASONTHEORYBUYLV = "View/SeasonTheory/SeasonTheoryBuyLv";
    public const string PATHSEASONTHEORYONEKEYSHOW = "View/SeasonTheory/SeasonTheoryOneKeyShow";
    public const string PATHSEASONTHEORYLVUPSHOW = "View/SeasonTheory/SeasonTheoryLvUpShow";
    const float SplashSeconds = 0.3f;
    const float SoundVolume = 0.3f;
    const float PreviewDelay = 0.3f;
    const float SpringDelay = 0.05f;
    const float SpringStrength = 10;

    // The level list stays at its start while the first levels wait, and at its end once only the last do.
    const int LevelsAtStart = 3;
    const int LevelsBeforeEnd = 26;

    // An open inner panel lifts the top bar over itself.
    const int PanelDepth = 20;
    static readonly Color GreyedOut = Color.Hex(0x9A9A9A);

    public bool isFirstRewardShow;
    public Action? m_actDefultOut;

    /// <summary>Whole days since the season began; 0 on its first day and without a season.</summary>
    public int CurrDays;
    public int iCurrOpenDay = 1;
    public int iCurrShowLv;

    /// <summary>The level of the big reward on show: a multiple of five, or 35 once the list's end is in view.</summary>
    public int iLv;

    /// <summary>The last level row in view, and the big reward's level that follows from it.</summary>
    public int x;
    public int iTempLv;

    /// <summary>How far the level list was scrolled when the big reward was last chosen.</summary>
    public float fScrollViewOffsetX;

    /// <summary>The day buttons that the template holds, one for each day of quests.</summary>
    public int listBtnQuestTipNum;
    public readonly List<SeasonTheoryLvRewardItem> listSeasonTheoryLvRewardItem = [];
    public readonly List<SeasonTheoryQuestItem> listSeasonTheoryQuestItem = [];
    public List<SeasonTheoryQuestData> listSeasonTheoryQuestData = [];

    Label lblLv = null!;
    Label lblExp = null!;
    Label lblTime1 = null!;
    Label lblTime2 = null!;
    ProgressBar sliderExp = null!;
    public ClickDad btnBuyLv = null!;
    public Toggle toggleReward = null!;
    public Toggle toggleQuest = null!;
    public ClickDad btnReward = null!;
    public ClickDad btnQuest = null!;
    Node tmReward = null!;
    Node tmQuest = null!;
    Node goRewardNew = null!;
    Node goQuestNew = null!;
    Node goAdvance = null!;
    Node goHaveAdvance = null!;
    Node goLock1 = null!;
    Node goLock2 = null!;
    ClickDad btnBadgeBig = null!;
    ClickDad btnBadgeSmall = null!;
    public ClickDad btnGetExp = null!;
    Grid grid = null!;
    ScrollView scrollViewReward = null!;
    ScrollView scrollViewQuest = null!;
    SeasonTheoryLvRewardMainItem seasonTheoryLvRewardMainItem = null!;
    public ClickDad btnSeasonTheoryRewardShow = null!;
    public ClickDad btnOneKeyReward = null!;
    public readonly ClickDad[] listBtnQuestTip = new ClickDad[QuestDays];
    readonly Node[] listToggleQuestTip = new Node[QuestDays];
    readonly Node[] listDaysLock = new Node[QuestDays];
    readonly Node[] listDaysNew = new Node[QuestDays];
    Grid gridQuest = null!;
    Node goQuestLock = null!;
    Sprite sprFreeExpChest = null!;
    Node goFreeExpRight = null!;
    Node goFreeExpNew = null!;
    public ClickDad btnGetFreeExp = null!;
    Node seasonTheoryLvRewardItem = null!;
    Node seasonTheoryQuestItem = null!;

    public static ViewTiny_SeasonTheory Instance => SingleView<ViewTiny_SeasonTheory>.Instance;

    static SeasonTheory Pass => ka_UserInfo.UserData.seasonTheory;

    /// <summary>The experience that every level spans: the second level's threshold.</summary>
    static int LevelSpan => ka_GameData.GetSeasonTheoryRewardDataLv(2)?.Exp ?? 1;

    /// <summary>The free chest may be opened: it has not been today.</summary>
    public static bool IsFreeChestOpen => !Pass.IsChestTakenOn(ToolTime.SerTimeNewest.Date);

    /// <summary>The day whose quests are open last; the season may last longer than its seven days of quests.</summary>
    int LastOpenDay => Math.Clamp(CurrDays, 0, listBtnQuestTipNum - 1);

    public override void In()
    {
        splashEffect.Instance.PlayAnima(Open, SplashSeconds, null);
    }

    public void Exit(Action? act)
    {
        KaUtil.PressToCastCtrl(true);
        splashEffect.Instance.PlayAnima(
            () =>
            {
                act?.Invoke();
                Leave();
            },
            SplashSeconds,
            null
        );
    }

    // The back key leaves as the top bar's back arrow does, which knows where the window was opened from.
    public override void OnTinyEscape()
    {
        if (ViewInner_CommTops.Existing.OrNull() is { m_eCurrUI: CurrUIView.SeasonTheory })
            ViewInner_CommTops.TryExit();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        isFullScreen = bDestroyOnClose = true;
        ReadDates();
        toggleReward.Changed = on =>
        {
            if (on)
                ShowTab(tmReward);
        };
        toggleQuest.Changed = on =>
        {
            if (on)
                ShowTab(tmQuest);
        };
        btnReward.onClick = _ =>
        {
            toggleReward.Value = true;
            SeasonTheoryDatasReset();
        };
        btnQuest.onClick = btnGetExp.onClick = _ => ToQuests();
        btnSeasonTheoryRewardShow.onClick = _ => SeasonTheoryRewardShowClick();
        scrollViewReward.Panel.ClipMoved += _ => OnLevelsMoved();
        listBtnQuestTipNum = listBtnQuestTip.Length;
        for (int day = 0; day < listBtnQuestTipNum; day++)
        {
            int chosen = day;
            listBtnQuestTip[day].onClick = _ => ChooseDay(chosen);
        }
        KaUtil.PressToCastCtrl(false);
        ShowTab(tmReward);
    }

    void Open()
    {
        base.In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.GoAchieve, SoundVolume);
        PlaceTopBar();
        if (UISceneManager.IsInGame)
            FSMManager.Instance.HideScene();
        scrollViewReward.Panel.Depth = scrollViewQuest.Panel.Depth = mPanel.Depth + 1;
        BuildLevels();
        // The first day's quests wait behind the quest tab, which turns to today's day when it is chosen.
        ChooseDay(0);
        UpdateMainShow();
        ExpAndLvCtrl();
        GetFreeExpCtrl();
        LockCtrl();
        OneKeyRewardBtnCtrl();
        BuySeasonBtnCtrl();
        SeasonTheoryCtrl.SeasonTheoryQuestState();
        if (isFirstRewardShow)
            CallLater(SeasonTheoryRewardShowClick, PreviewDelay);
    }

    void PlaceTopBar()
    {
        var topBar = ViewInner_CommTops.Instance;
        topBar.INCtrlBySceneType(CurrUIView.SeasonTheory);
        ViewInner_CommTops.SetCurrUI(CurrUIView.SeasonTheory);
        topBar.Node.LocalPosition = Vector3.Zero;
        topBar.SetPanelDepth(false, mPanel.Depth);
        topBar.ResetTopBar(main: false);
        topBar.SwitchTopBar(bShow: true, bAtOnce: true);
    }

    void Leave()
    {
        // The top bar's back button stands over an open panel, so the window may close under one.
        CloseInnerPanels();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, SoundVolume);
        if (UISceneManager.IsInGame)
            FSMManager.Instance.ShowScene(true);
        RunOnce(ref m_actDefultOut);
        Out();
    }

    void ReadDates()
    {
        iCurrShowLv = Pass.IsAdvanced() ? Math.Min(Pass.NReward, Pass.HReward) : Pass.NReward;
        if (ActivityDataManager.seasonTheoryData?.Data is not { } season)
            return;
        CurrDays = Math.Max(0, (int)(ToolTime.SerTimeNewest.Date - season.starttime).TotalDays);
        string format = LangS.eLan == Language.Lan_Chinese ? "yyyy/MM/dd" : "dd/MM/yyyy HH:mm";
        lblTime1.Text = lblTime2.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}{1}~{2}",
            LocalizationFishS.Get("ActEndTime"),
            ToolTime.DoTime2LocalZone(season.starttime).ToString(format, CultureInfo.InvariantCulture),
            ToolTime.DoTime2LocalZone(season.overtime).ToString(format, CultureInfo.InvariantCulture)
        );
    }

    void ShowTab(Node shown)
    {
        tmReward.Active = shown == tmReward;
        tmQuest.Active = shown == tmQuest;
        if (shown == tmReward)
            SeasonTheoryDatasReset();
    }

    void BuildLevels()
    {
        grid.Node.DestroyChildren();
        listSeasonTheoryLvRewardItem.Clear();
        foreach (var level in ka_GameData.listSeasonTheoryRewardData)
        {
            var row = seasonTheoryLvRewardItem.Clone(grid.Node);
            row.Active = true;
            var item = row.Get<SeasonTheoryLvRewardItem>()!;
            item.Show(level);
            listSeasonTheoryLvRewardItem.Add(item);
        }
        grid.Reposition();
        Kit.Relayout(mGo);
        var start = scrollViewReward.Node.LocalPosition;
        CallLater(() => scrollViewReward.SpringTo(start + LevelListTarget(), SpringStrength), SpringDelay);
    }

    /// <summary>
    /// How far the level list springs down to bring the first level still to claim to its top: it stays at its start
    /// for the first levels and stops at its end for the last.
    /// </summary>
    Vector3 LevelListTarget()
    {
        float end = Math.Max(0, listSeasonTheoryLvRewardItem.Count * RowPitch - scrollViewReward.Panel.Height);
        float distance = iCurrShowLv switch
        {
            <= LevelsAtStart => 0,
            <= LevelsBeforeEnd => Math.Min(RowPitch * iCurrShowLv, end),
            _ => end,
        };
        return new Vector3(0, distance, 0);
    }

    /// <summary>The big reward follows the list, but not while it is pulled back before its start.</summary>
    void OnLevelsMoved()
    {
        if (-scrollViewReward.Panel.ClipOffset.Y >= 0)
            UpdateMainShow();
    }

    /// <summary>The quest tab opens on today's quests.</summary>
    void ToQuests()
    {
        toggleQuest.Value = true;
        ChooseDay(LastOpenDay);
        OnListToggleQuestChange();
    }

    /// <summary>Shows the quests of a day that has come; a later day shows its lock.</summary>
    void ChooseDay(int day)
    {
        bool isOpen = day <= LastOpenDay;
        gridQuest.Node.Active = isOpen;
        goQuestLock.Active = !isOpen;
        for (int i = 0; i < listBtnQuestTipNum; i++)
        {
            listToggleQuestTip[i].Active = i == day;
            listDaysLock[i].Active = i > LastOpenDay;
            listDaysNew[i].Active = i <= LastOpenDay && IsShowQuestToggleNew(i + 1);
        }
        if (!isOpen)
            return;
        iCurrOpenDay = day + 1;
        OnListToggleQuestChange();
    }

    /// <summary>Shows the big reward of the stretch of five that the list's lower edge has reached.</summary>
    public void UpdateMainShow()
    {
        if (scrollViewReward == null)
            return;
        var panel = scrollViewReward.Panel;
        fScrollViewOffsetX = -panel.ClipOffset.Y;
        x = (int)MathF.Floor((fScrollViewOffsetX + panel.Height) / RowPitch);
        iTempLv = SeasonTheoryLvRewardMainItem.LevelAt(x);
        if (iTempLv == iLv)
            return;
        iLv = iTempLv;
        seasonTheoryLvRewardMainItem.InitMain(iLv);
    }

    public void ExpAndLvCtrl()
    {
        if (lblLv == null)
            return;
        lblLv.Text = $"{Pass.Lv}";
        int span = Math.Max(1, LevelSpan);
        if (Pass.Lv >= TopLevel)
        {
            (lblExp.Text, sliderExp.Value) = ($"{span}/{span}", 1);
            btnBuyLv.onClick = null;
        }
        else
        {
            int into = Pass.Exp - (ka_GameData.GetSeasonTheoryRewardDataLv(Pass.Lv)?.Exp ?? 0);
            (lblExp.Text, sliderExp.Value) = ($"{into}/{span}", (float)into / span);
            btnBuyLv.onClick = _ => SeasonTheoryBuyLvClick();
        }
        btnBuyLv.SetText(Pass.Lv > TopLevel - 1 ? "_LevelMax" : "BuyLv");
        ActivityDataManager.SetSeasonShowIcon();
        QuestNewCtrl();
        RewardNewCtrl();
    }

    public void GetFreeExpCtrl()
    {
        if (btnGetFreeExp == null)
            return;
        bool isOpen = IsFreeChestOpen;
        (goFreeExpRight.Active, goFreeExpNew.Active) = (!isOpen, isOpen);
        btnGetFreeExp.onClick = isOpen ? _ => SeasonTheoryCtrl.SeasonTheoryFreeExpCtrl() : null;
        btnGetFreeExp.isEnabled = isOpen;
        btnGetFreeExp.SetText(isOpen ? "_Mailbox_message_05" : "Btn_Got");
        sprFreeExpChest.Color = isOpen ? Color.White : GreyedOut;
    }

    /// <summary>Fills as many quest rows as the day has quests, and hides the rest.</summary>
    public void OnListToggleQuestChange()
    {
        if (gridQuest == null)
            return;
        listSeasonTheoryQuestData = ka_GameData.GetListSeasonTheoryQuestDataOpenDays(iCurrOpenDay) ?? [];
        listDaysNew[iCurrOpenDay - 1].Active = IsShowQuestToggleNew(iCurrOpenDay);
        while (listSeasonTheoryQuestItem.Count < listSeasonTheoryQuestData.Count)
        {
            var row = seasonTheoryQuestItem.Clone(gridQuest.Node);
            listSeasonTheoryQuestItem.Add(row.Get<SeasonTheoryQuestItem>()!);
        }
        for (int k = 0; k < listSeasonTheoryQuestItem.Count; k++)
        {
            var row = listSeasonTheoryQuestItem[k];
            row.Node.Active = k < listSeasonTheoryQuestData.Count;
            if (row.Node.Active)
                row.Initialized(listSeasonTheoryQuestData[k]);
        }
        gridQuest.Reposition();
    }

    public static bool IsShowQuestToggleNew(int day) =>
        Pass.Quest.Any(quest => quest.Prog == SeasonTheoryQuest.Completed && quest.Open == day);

    public void QuestNewCtrl()
    {
        if (goQuestNew == null)
            return;
        goQuestNew.Active =
            Pass.Quest.Any(quest => quest.Prog == SeasonTheoryQuest.Completed && quest.Open <= CurrDays + 1)
            || IsFreeChestOpen;
    }

    public void RewardNewCtrl()
    {
        if (goRewardNew == null)
            return;
        goRewardNew.Active = Pass.NReward < Pass.Lv || (Pass.IsAdvanced() && Pass.HReward < Pass.Lv);
    }

    public void OneKeyRewardBtnCtrl()
    {
        if (btnOneKeyReward == null)
            return;
        bool owes = Pass.IsAdvanced() ? Pass.HReward < Pass.Lv : Pass.NReward < Pass.Lv;
        btnOneKeyReward.Node.Active = owes;
        btnOneKeyReward.onClick = owes ? _ => SeasonTheoryCtrl.SeasonTheoryOneKeyRewardCtrl() : null;
    }

    public void LockCtrl()
    {
        if (goAdvance == null)
            return;
        bool isFree = !Pass.IsAdvanced();
        (goAdvance.Active, goLock1.Active, goLock2.Active, goHaveAdvance.Active) = (isFree, isFree, isFree, !isFree);
        btnBadgeBig.onClick = btnBadgeSmall.onClick = isFree ? _ => ViewTiny_SeasonTheoryBuy.Instance.Open() : null;
        foreach (var row in listSeasonTheoryLvRewardItem)
            row.Init();
    }

    /// <summary>The tiers are sold from the badge, so the separate buy button stays hidden.</summary>
    public void BuySeasonBtnCtrl() { }

    public void SeasonTheoryDatasReset()
    {
        foreach (var row in listSeasonTheoryLvRewardItem)
            row.Init();
        ActivityDataManager.SetSeasonShowIcon();
        RewardNewCtrl();
        OneKeyRewardBtnCtrl();
    }

    /// <summary>Closes every inner panel that is open: the store covers them, and the window takes them with it.</summary>
    public void CloseInnerPanels()
    {
        SeasonTheoryRewardShowActive(false);
        SeasonTheoryBuyLvActive(false);
        SeasonTheoryLvUpShowActive(false);
        SeasonTheoryOneKeyShowActive(false);
        SeasonTheoryGetRewardActive(false);
    }

    /// <summary>After a standard claim, the offer of the advanced tier.</summary>
    public void SeasonTheoryGetReward() => Create<SeasonTheoryGetReward>(panel => panel.Initialized());

    public void SeasonTheoryGetRewardActive(bool show) => Active<SeasonTheoryGetReward>(show);

    public void SeasonTheoryRewardShowClick() => Create<SeasonTheoryRewardShow>(panel => panel.Initialized());

    public void SeasonTheoryRewardShowActive(bool show) => Active<SeasonTheoryRewardShow>(show);

    /// <summary>Lists what the claim-all covers; call it before the claimed marks move.</summary>
    public void SeasonTheoryOneKeyShowClick() => Create<SeasonTheoryOneKeyShow>(panel => panel.Initialized());

    public void SeasonTheoryOneKeyShowActive(bool show) => Active<SeasonTheoryOneKeyShow>(show);

    /// <summary>The level-up panel is never shown.</summary>
    public void SeasonTheoryLvUpShowClick(bool show) { }

    public void SeasonTheoryLvUpShowActive(bool show) => Active<SeasonTheoryLvUpShow>(show);

    public void SeasonTheoryBuyLvClick() => Create<SeasonTheoryBuyLv>(panel => panel.Initialized());

    public void SeasonTheoryBuyLvActive(bool show) => Active<SeasonTheoryBuyLv>(show);

    /// <summary>Makes a panel from its template and builds it, unless it is already open, then shows it.</summary>
    void Create<T>(Action<T> initialized)
        where T : IView_Tiny
    {
        if (!IsOpen<T>())
            initialized(SeasonPanels.Of<T>());
        Active<T>(true);
    }

    /// <summary>
    /// Closing a panel destroys it, so that the next showing builds it afresh. The top bar stands over an open panel
    /// and goes back just over the window once it closes.
    /// </summary>
    void Active<T>(bool show)
        where T : IView_Tiny
    {
        if (!IsOpen<T>())
            return;
        var panel = SeasonPanels.Of<T>();
        if (show)
            panel.Node.Active = true;
        else
            panel.Out();
        ViewInner_CommTops.Instance.SetPanelDepth(false, mPanel.Depth + (show ? PanelDepth : 0));
    }

    static bool IsOpen<T>() => UI_ViewPool.Instance.IsLifeOn<T>(needRunning: true);
}
