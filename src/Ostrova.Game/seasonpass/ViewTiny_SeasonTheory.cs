using System.Globalization;

namespace Ostrova.Game;

/// <summary>The season pass: its level, the 30 levels' rewards, the quests of each day and the free chest of the day.</summary>
public partial class ViewTiny_SeasonTheory : IView_Tiny
{
    public const int DayCount = 7;
    public const int TopLevel = 30;
    const float SplashSeconds = 0.3f;
    const float SoundVolume = 0.3f;
    const float PreviewDelay = 0.3f;
    static readonly Color GreyedOut = Color.Hex(0x9A9A9A);

    public bool isFirstRewardShow;
    public Action? m_actDefultOut;

    /// <summary>Whole days since the season began; 0 on its first day and without a season.</summary>
    public int CurrDays;
    public int iCurrOpenDay = 1;
    public int iCurrShowLv;
    public readonly List<SeasonTheoryLvRewardItem> listSeasonTheoryLvRewardItem = [];
    public readonly List<SeasonTheoryQuestItem> listSeasonTheoryQuestItem = [];
    public List<SeasonTheoryQuestData> listSeasonTheoryQuestData = [];

    Label lblLv = null!;
    Label lblExp = null!;
    Label lblTime1 = null!;
    ProgressBar sliderExp = null!;
    public ClickDad btnBuyLv = null!;
    public Toggle toggleReward = null!;
    public Toggle toggleQuest = null!;
    Node tmReward = null!;
    Node tmQuest = null!;
    Node goRewardNew = null!;
    Node goQuestNew = null!;
    Node goAdvance = null!;
    Node goHaveAdvance = null!;
    ClickDad btnBadgeBig = null!;
    Grid grid = null!;
    ClickDad btnSeasonTheoryRewardShow = null!;
    public ClickDad btnOneKeyReward = null!;
    public readonly ClickDad[] listBtnQuestTip = new ClickDad[DayCount];
    readonly Node[] listDayChosen = new Node[DayCount];
    readonly Node[] listDaysLock = new Node[DayCount];
    readonly Node[] listDaysNew = new Node[DayCount];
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
    int LastOpenDay => Math.Clamp(CurrDays, 0, DayCount - 1);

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

    public override void OnTinyEscape() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        isFullScreen = bDestroyOnClose = true;
        ReadDates();
        toggleReward.Changed = on => ShowTab(on ? tmReward : tmQuest);
        toggleQuest.Changed = on => ShowTab(on ? tmQuest : tmReward);
        btnSeasonTheoryRewardShow.onClick = _ => SeasonTheoryRewardShowClick();
        btnBadgeBig.onClick = _ => SingleView<ViewTiny_SeasonTheoryBuy>.Instance.Open();
        for (int day = 0; day < DayCount; day++)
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
        BuildLevels();
        ChooseDay(LastOpenDay);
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
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, SoundVolume);
        if (UISceneManager.IsInGame)
            FSMManager.Instance.ShowScene(true);
        RunOnce(ref m_actDefultOut);
        Out();
    }

    void ReadDates()
    {
        if (ActivityDataManager.seasonTheoryData?.Data is not { } season)
            return;
        CurrDays = Math.Max(0, (int)(ToolTime.SerTimeNewest.Date - season.starttime).TotalDays);
        string format = LangS.eLan == Language.Lan_Chinese ? "yyyy/MM/dd" : "dd/MM/yyyy HH:mm";
        lblTime1.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}{1}~{2}",
            LocalizationFishS.Get("ActEndTime"),
            ToolTime.DoTime2LocalZone(season.starttime).ToString(format, CultureInfo.InvariantCulture),
            ToolTime.DoTime2LocalZone(season.overtime).ToString(format, CultureInfo.InvariantCulture)
        );
        iCurrShowLv = Pass.IsAdvanced() ? Math.Min(Pass.NReward, Pass.HReward) : Pass.NReward;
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
    }

    /// <summary>Shows the quests of a day that has come; a later day shows its lock.</summary>
    void ChooseDay(int day)
    {
        bool isOpen = day <= LastOpenDay;
        gridQuest.Node.Active = isOpen;
        goQuestLock.Active = !isOpen;
        for (int i = 0; i < DayCount; i++)
        {
            listDayChosen[i].Active = i == day;
            listDaysLock[i].Active = i > LastOpenDay;
            listDaysNew[i].Active = i <= LastOpenDay && IsShowQuestToggleNew(i + 1);
        }
        if (!isOpen)
            return;
        iCurrOpenDay = day + 1;
        OnListToggleQuestChange();
    }

    public void UpdateMainShow() { }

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
        goAdvance.Active = !Pass.IsAdvanced();
        goHaveAdvance.Active = Pass.IsAdvanced();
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

    /// <summary>After a standard claim, the offer of the advanced tier.</summary>
    public void SeasonTheoryGetReward() => SeasonPanels.Of<SeasonTheoryGetReward>().Open();

    public void SeasonTheoryRewardShowClick() => SeasonPanels.Of<SeasonTheoryRewardShow>().Open();

    /// <summary>Lists what the claim-all covers; call it before the claimed marks move.</summary>
    public void SeasonTheoryOneKeyShowClick() => SeasonPanels.Of<SeasonTheoryOneKeyShow>().Open(Pass);

    /// <summary>The level-up panel is never shown.</summary>
    public void SeasonTheoryLvUpShowClick(bool show) { }

    public void SeasonTheoryBuyLvClick() => SeasonPanels.Of<SeasonTheoryBuyLv>().Open(Pass.Lv);

    public void SeasonTheoryBuyLvActive(bool show)
    {
        if (!show && UI_ViewPool.Instance.IsLifeOn<SeasonTheoryBuyLv>(needRunning: true))
            SeasonPanels.Of<SeasonTheoryBuyLv>().Close();
    }
}
