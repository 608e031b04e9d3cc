namespace Ostrova.Game;

/// <summary>The card of one daily quest: under way, complete, or claimed and waiting for the next.</summary>
public partial class NewDailyItem : Component
{
    const int FineGrade = 4;
    const string ChestMark = "DQ_";

    // The claim stamp is drawn in frames: the ring in fifteen steps that close it, then the tick in fifteen.
    const int ComFills = 15;
    const float ComFillStep = 0.061333336f;
    const float RightFillStep = 1f / 15;

    /// <summary>Where each card hangs, and how crooked.</summary>
    public static readonly (float X, float Y, float Angle)[] Places =
    [
        (-150, 230, 1.07f),
        (160, 228.21f, -0.446f),
        (-150, -150, 0.527f),
        (160, -154.28f, -1.185f),
    ];

    public ViewTiny_QuestStatus DailyQuestMain = null!;
    public Sprite mSprBg = null!;
    public ClickDad btnReward = null!;
    public ClickDad btnGiveUp = null!;
    public ClickDad btnRefresh = null!;
    public ClickDad m_btnGoTO = null!;

    Node m_goNormal = null!;
    Node m_goRefresh = null!;
    Node m_goComplete = null!;
    Label m_lblTitle = null!;
    Label m_lblNPCDesc = null!;
    Label _dailyName = null!;
    Label m_lblWarn = null!;
    Label m_lblCountDown = null!;
    Label m_lblRefreshGold = null!;
    Sprite m_texRefreshIcon = null!;
    ItemStar m_isDailyGrade = null!;
    IconItem DailyItemIcon = null!;
    MainQuestItem[] rewardCells = [];
    ClickDad[] rewardButtons = [];
    Node claimPrompt = null!;

    /// <summary>The stamp drawn over a card as it is claimed.</summary>
    public Widget m_wComplete = null!;
    public Sprite m_sprCom = null!;
    public Sprite m_sprRight = null!;
    public Widget m_wlblCom = null!;
    Label m_lblAlreadyReceived = null!;

    /// <summary>Swallows clicks on the card for a moment after a claim.</summary>
    public Node m_spr = null!;

    // Never reset: a card object draws its stamp once, and shows it whole at any later claim.
    int comFillNum = ComFills;
    int rightFillNum = 15;

    RenwuSItem CurrData = null!;
    List<ka_QuestItem> m_arrQuestItem = [];
    List<Equip> m_arrChestItem = [];
    ChestType chestType;

    /// <summary>The card is waiting, and may ask for its next quest by itself.</summary>
    bool isOk;

    static SaveData_User User => ka_UserInfo.UserData;

    string QuestId => CurrData.m_param.m_strQuestID;

    public void Init(RenwuSItem daily, int index)
    {
        m_spr.Active = false;
        CurrData = daily;
        if (!daily.IsGoAhead && !daily.IsComplete && !daily.IsComplete_AtFlag)
        {
            ka_Debugger.LogError($"The daily quest {QuestId} is in no known state.");
            return;
        }
        var row = daily.Data!;
        bool isFine = row.m_iQGrade >= FineGrade;
        isOk = daily.IsComplete_AtFlag;
        Node.LocalEuler = new(0, 0, Places[index].Angle);
        (m_goNormal.Active, m_goRefresh.Active, m_goComplete.Active) = (!isOk, isOk, daily.IsComplete);
        (btnGiveUp.Node.Active, btnReward.Node.Active, claimPrompt.Active) = (
            daily.IsGoAhead,
            daily.IsComplete,
            daily.IsComplete
        );
        (btnGiveUp.isEnabled, btnReward.isEnabled, btnRefresh.isEnabled) = (daily.IsGoAhead, daily.IsComplete, isOk);
        if (!isOk)
            foreach (var button in rewardButtons)
                button.isEnabled = daily.IsGoAhead;
        m_wComplete.Alpha = 0;
        mSprBg.Picture =
            isOk ? "Daily_Refresh"
            : daily.IsComplete ? "Daily_Reward"
            : isFine ? "Daily_Post"
            : "Daily_Normal";
        if (isOk)
        {
            m_lblTitle.Text = LocalizationFishS.Get("_Waiting");
            return;
        }
        m_isDailyGrade.Star(row.m_iQGrade, picture: isFine ? "Star_2" : "Star_1");
        SetDaily(row);
    }

    /// <summary>The step of each second: the countdown, the price, and the next quest when the wait is over.</summary>
    public void DailyRefresh()
    {
        if (!isOk)
            return;
        float seconds = CurrData.m_param.m_fSec;
        if (seconds <= 0)
        {
            RefreshDailyQuest(QuestId, isOwn: false);
            return;
        }
        int whole = (int)seconds;
        m_lblCountDown.Text = $"{whole / 3600:00}:{whole % 3600 / 60:00}:{whole % 60:00}";
        var (currency, price) = QuestRules.RefreshPrice(
            User.m_iDailyRefreshTime,
            seconds,
            ka_UserInfo.BoolAorBDailyJewel
        );
        m_texRefreshIcon.Picture = currency;
        m_lblRefreshGold.Text = price == 0 ? LocalizationFishS.Get("_Free") : $"{price}";
    }

    protected override void OnCreated()
    {
        m_lblAlreadyReceived.Text = LocalizationFishS.Get("Btn_Got");
        btnReward.onClick = _ => _RewardClick();
        btnGiveUp.onClick = _ => GiveUpDailyQuest(QuestId);
        btnRefresh.onClick = _ => RefreshDailyQuest(QuestId, isOwn: true);
    }

    void SetDaily(ka_DailyQuestData row)
    {
        _dailyName.Text = TextOf(row, MainQuestSystem.DAILYDESC);
        m_lblTitle.Text = TextOf(row, MainQuestSystem.DAILYTITLE);
        m_lblNPCDesc.Text = TextOf(row, MainQuestSystem.DAILYPUBLISHER);
        DailyItemIcon.spriteName = (QuestType)row.m_iCategory switch
        {
            QuestType.fishidgrade or QuestType.fishmeet or QuestType.fishid => row.m_strCondition,
            QuestType.energyuse => $"Daily_{QuestType.energybuy}",
            var kind => $"Daily_{kind}",
        };
        ShowRoute(row);
        m_arrQuestItem = [];
        RewardShowCtrl(row.m_strR1, row.m_iRC1, cell: 0);
        RewardShowCtrl(row.m_strR2, row.m_iRC2, cell: 1);
    }

    string TextOf(ka_DailyQuestData row, string suffix)
    {
        var goal = new UserTargetDesc
        {
            ID = row.m_strID,
            Category = row.m_iCategory,
            Condition = row.m_strCondition,
            Target = row.m_iTarget,
            Param = row.m_iParam,
            Progress = CurrData.IsComplete ? row.m_iParam : CurrData.m_param.m_iParam,
            strChar = suffix,
        };
        return MainQuestSystem.UserTargetDescCtrl(goal, islineFeed: true, isSeasonTheory: false).target;
    }

    void ShowRoute(ka_DailyQuestData row)
    {
        var kind = (QuestType)row.m_iCategory;
        int place = CurrData.m_param.m_iMap;
        bool isElsewhere =
            CurrData.IsGoAhead
            && QuestRules.IsPlaceGoal(kind)
            && (UISceneManager.IsInMain || ScenePlace.LastEnterStageIdx != place);
        Action? go = kind switch
        {
            _ when isElsewhere => () => GoFishing(row.m_iMap),
            _ when !CurrData.IsGoAhead || Tut_Switch.sm_bTutDaily => null,
            QuestType.goldbuy => () => KaUtil.Vemo_GoldMark(true),
            QuestType.energybuy => KaUtil.Vemo_EnergyMark,
            QuestType.equipupg => VisitBag,
            _ => null,
        };
        m_lblWarn.Text = isElsewhere
            ? LocalizationFishS.Get("Fishingtask_please", LocalizationFishS.Get(KaUtil.IdxGetCurrName(place)))
            : "";
        (m_btnGoTO.Node.Active, m_btnGoTO.onClick) = (go != null, _ => go?.Invoke());
    }

    void GoFishing(int place)
    {
        KaUtil.GoFishing(place);
        DailyQuestMain.Out();
    }

    void VisitBag()
    {
        DailyQuestMain.Node.Active = false;
        ViewTiny_NewBag.Instance.Open(ComeBack, BagViewItemType.Rod);

        void ComeBack()
        {
            DailyQuestMain.Node.Active = true;
            DailyQuestMain.m_RefreshDailyItems();
        }
    }

    void RewardShowCtrl(string id, int count, int cell)
    {
        if (id.Contains(ChestMark) && CurrData.Data!.m_iQGrade is >= 1 and <= FineGrade and var grade)
        {
            chestType = grade switch
            {
                FineGrade => ChestType.Platina,
                3 => ChestType.King,
                _ => ChestType.Silver,
            };
            id = $"Ie_Chest_{chestType}";
        }
        m_arrQuestItem.Add(new(id, count));
        var item = rewardCells[cell].Init(id, count, StoreInfoS.ARRSTRGRADE_ETC);
        rewardButtons[cell].onPress =
            item == null ? null : (node, isHeld) => DailyQuestMain.ShowTip(node, item.m_strTuBiao, isHeld);
    }
}
