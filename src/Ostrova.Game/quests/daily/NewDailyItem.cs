/*
 * Draws one slot of the daily quests and keeps it current. Init takes the slot's state and redraws
 * the card; it has to come first, since the rest reads CurrData. A waiting slot stops at the
 * countdown face, while the other two states go on through SetDaily to texts, icon, place warning
 * and rewards. DailyRefresh is then to be called each second, and acts only while isOk is set.
 * Clicks lead to the request methods of the class, which change the user's slots and have the
 * window draw its cards again.
 */
namespace Ostrova.Game;

/// <summary>The card of one daily quest: under way, complete, or claimed and waiting for the next.</summary>
public partial class NewDailyItem : Component
{
    /// <summary>
    /// Does two jobs: from this grade on a card gets the poster look, and it is the grade of the
    /// Platina chest in RewardShowCtrl. Raised to 5, it would turn the chest of a grade 4 quest
    /// into Silver.
    /// </summary>
    const int FineGrade = 4;
    const string ChestMark = "DQ_";
    const string BG_NORMAL = "Daily_Normal";
    const string BG_POST = "Daily_Post";
    const string BG_REWARD = "Daily_Reward";
    const string BG_REFRESH = "Daily_Refresh";
    const string STAR1 = "Star_1";
    const string STAR2 = "Star_2";
    const string N = "Daily_Close_N";
    const string P = "Daily_Close_P";
    const string DAILY = "Daily_";

    /// <summary>Rewards shown as they are, with their whole count, on the colourful frame.</summary>
    static readonly string[] PlainRewards =
    [
        ItemIds.Exp,
        ItemIds.Gold,
        ItemIds.Jewel,
        ItemIds.Energy,
        "Ie_Chest_Silver",
        "Ie_Chest_King",
        "Ie_Chest_Platina",
    ];
    /// <summary>
    /// Stands in for the grade of a reward without a store item; GradeFrame tests it first and
    /// gives it the ETC frame.
    /// </summary>
    const int PlainGrade = 6;

    /// <summary>From this many refreshes a day on, the next one is priced in jewels.</summary>
    const int GoldRefreshes = 12;

    // The claim stamp is drawn in frames: the ring in fifteen steps that close it, then the tick in fifteen.
    const int ComFills = 15;
    /// <summary>
    /// Fifteen steps add 0.92, and the template starts the ring at 1 minus that, 0.08, so the last
    /// step closes it. The start follows a change of step or count, but their product must not pass
    /// 1.
    /// </summary>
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

    /// <summary>The title's colour in each state; the template fits them to its headers.</summary>
    public Color Title_Normal = new(0.243f, 0.239f, 0.262f);
    public Color Title_Post = new(0.992f, 1, 0);
    public Color Title_Reward = Color.White;
    public Color Title_Refresh = new(0.952f, 0.952f, 0.913f);

    /// <summary>The colour of the word over the rewards in each state.</summary>
    public Color Reward_Normal = new(0.118f, 0.118f, 0.118f);
    public Color Reward_Post = new(0.267f, 0, 0);
    public Color Reward_Reward = new(0, 0.267f, 0.0117f);

    Node m_goNormal = null!;
    Node m_goRefresh = null!;
    Node m_goComplete = null!;
    Label m_lblTitle = null!;
    Label m_lblNPCDesc = null!;
    Label _dailyName = null!;
    Label m_lblDailyGrade = null!;
    Label m_lblRewardLabel = null!;
    Label lblGoTO = null!;
    Label m_lblCountDown = null!;
    Label m_lblRefresh = null!;
    Label m_lblRefreshGold = null!;
    Sprite m_texRefreshIcon = null!;
    ItemStar m_isDailyGrade = null!;
    IconItem DailyItemIcon = null!;
    Node claimPrompt = null!;
    RotationTween m_tRotation = null!;

    /// <summary>The reward cells, and the buttons that name their items while held.</summary>
    Node R1Tranform = null!;
    Node R2Tranform = null!;
    ClickDad R1Btn = null!;
    ClickDad R2Btn = null!;
    IconItem R1Icon = null!;
    IconItem R2Icon = null!;
    Label R1Count = null!;
    Label R2Count = null!;
    Sprite R1Color = null!;
    Sprite R2Color = null!;

    /// <summary>The way to the quest's place: a banner on the home screen, a line elsewhere.</summary>
    public Label m_lblWarn = null!;
    public Widget m_sprWarn = null!;
    Label lbl_Warn_1 = null!;
    ScaleTween tweenMark = null!;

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
    /// <summary>
    /// What the card shows, as against m_arrChestItem, which holds what the server gave for the
    /// claim, without the experience.
    /// </summary>
    List<ka_QuestItem> m_arrQuestItem = [];
    List<Equip> m_arrChestItem = [];
    /// <summary>
    /// Set only for a reward with ChestMark, and otherwise left from an earlier quest; OpenChest
    /// reads it after the claim.
    /// </summary>
    ChestType chestType;

    /// <summary>The card is waiting, and may ask for its next quest by itself.</summary>
    bool isOk;

    static SaveData_User User => ka_UserInfo.UserData;

    /// <summary>
    /// Read anew at each use. Requests take the id as an argument instead, because the card may
    /// show another quest when the reply comes.
    /// </summary>
    string QuestId => CurrData.m_param.m_strQuestID;

    public void Init(RenwuSItem daily, int index)
    {
        m_spr.Active = false;
        CurrData = daily;
        lblGoTO.Text = LocalizationFishS.Get("_GoTo");
        // Hidden first; only QuestShowCtrl brings it back, so a card that never gets there offers
        // no way to go.
        m_btnGoTO.Node.Active = false;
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
        // The cells answer only on a quest under way: a complete one is covered by btnReward, and
        // a waiting one hides them.
        if (!isOk)
            R1Btn.isEnabled = R2Btn.isEnabled = daily.IsGoAhead;
        m_tRotation.Enabled = daily.IsComplete;
        m_wComplete.Alpha = 0;
        mSprBg.Picture =
            isOk ? BG_REFRESH
            : daily.IsComplete ? BG_REWARD
            : isFine ? BG_POST
            : BG_NORMAL;
        // The waiting card ends here, so m_arrQuestItem and chestType stay as the claimed quest
        // left them.
        if (isOk)
        {
            TintTitle(Title_Refresh, outlined: false);
            m_lblTitle.Text = LocalizationFishS.Get("_Waiting");
            m_lblRefresh.Text = LocalizationFishS.Get("_RefreshNow");
            m_texRefreshIcon.Picture = User.m_iDailyRefreshTime > GoldRefreshes ? "Ie_jewel_01" : "Ie_gold_01";
            return;
        }
        TintTitle(
            daily.IsComplete ? Title_Reward
                : isFine ? Title_Post
                : Title_Normal,
            outlined: daily.IsComplete || isFine
        );
        (btnGiveUp.m_strDefault, btnGiveUp.m_strPress) = isFine ? (P, N) : (N, P);
        btnGiveUp.Sprite.Picture = btnGiveUp.m_strDefault;
        m_lblRewardLabel.Color =
            daily.IsComplete ? Reward_Reward
            : isFine ? Reward_Post
            : Reward_Normal;
        m_isDailyGrade.Star(row.m_iQGrade, picture: isFine ? STAR2 : STAR1);
        m_lblDailyGrade.Text = LocalizationFishS.Get("_DailyGrade");
        SetDaily(row);
    }

    /// <summary>The step of each second: the countdown, the price, and the next quest when the wait is over.</summary>
    public void DailyRefresh()
    {
        // isOk is false until Init meets a waiting slot, which also keeps CurrData from being read
        // while null.
        if (!isOk)
            return;
        float seconds = CurrData.m_param.m_fSec;
        if (seconds <= 0)
        {
            // Clears isOk before it sends, so the next second does not ask again while the reply
            // is under way.
            RefreshDailyQuest(QuestId, isOwn: false);
            return;
        }
        int whole = (int)seconds;
        // 3725 seconds give 01:02:05; the fraction was cut off above.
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
        m_lblRewardLabel.Text = LocalizationFishS.Get("_Award");
        m_lblAlreadyReceived.Text = LocalizationFishS.Get("Btn_Got");
        // The handlers read CurrData when clicked, so binding them once serves each later quest;
        // only m_btnGoTO gets a new handler with each quest that needs it.
        btnReward.onClick = _ => _RewardClick();
        btnGiveUp.onClick = _ => _GiveUpClick();
        btnRefresh.onClick = _ => _RefreshClick();
    }

    void TintTitle(Color colour, bool outlined)
    {
        m_lblTitle.Color = colour;
        (m_lblTitle.Effect, m_lblTitle.EffectColor) = (outlined ? TextEffect.Outline : TextEffect.None, Color.Black);
    }

    void SetDaily(ka_DailyQuestData row)
    {
        _dailyName.Text = TextOf(row, MainQuestSystem.DAILYDESC);
        m_lblTitle.Text = TextOf(row, MainQuestSystem.DAILYTITLE);
        m_lblNPCDesc.Text = TextOf(row, MainQuestSystem.DAILYPUBLISHER);
        var kind = (QuestType)row.m_iCategory;
        // Fish quests name their sprite in the condition. Other names come from the enum member,
        // so goldbuy gives Daily_goldbuy and renaming a member changes the sprite asked for;
        // energyuse borrows the picture of energybuy.
        DailyItemIcon.spriteName = kind switch
        {
            QuestType.fishidgrade or QuestType.fishmeet or QuestType.fishid => row.m_strCondition,
            QuestType.energyuse => DAILY + QuestType.energybuy,
            _ => DAILY + kind,
        };
        var look = IconLook(kind);
        // The size is that before IconScale: 256 by 144 shows at about 184 by 104. An unknown kind
        // falls back to 154 by 144.
        DailyItemIcon.Size(look?.Width ?? 154, look?.Height ?? 144);
        if (look is not { } known)
            ka_Debugger.LogError($"未知的任务类型 {row.m_iCategory} ({QuestId})");
        else
        {
            // Called for kinds without a place too, since it also hides the warnings of the card's
            // earlier quest.
            SceneWarnCtrl(isSceneDaily: known.AtPlace);
            if (!known.AtPlace)
                QuestShowCtrl(isScene: false, ShopAction(kind));
        }
        // A new list, so that the one RewardAnim has handed to the reward window is not emptied.
        m_arrQuestItem = [];
        RewardShowCtrl(row.m_strR1, row.m_iRC1, type: 1);
        RewardShowCtrl(row.m_strR2, row.m_iRC2, type: 2);
    }

    /// <summary>The frame of a kind's icon, and whether its quest counts only at the slot's place; none for an unknown kind.</summary>
    static (int Width, int Height, bool AtPlace)? IconLook(QuestType kind) =>
        kind switch
        {
            QuestType.goldbuy or QuestType.equipupg or QuestType.energybuy => (154, 144, false),
            QuestType.fishsize => (121, 113, true),
            QuestType.aquaputin => (256, 144, true),
            QuestType.fishstar
            or QuestType.fishgrade
            or QuestType.staradd
            or QuestType.fishall
            or QuestType.fishsellweight => (154, 144, true),
            QuestType.fishidgrade or QuestType.fishmeet or QuestType.fishid => (154, 154, true),
            QuestType.energyuse
            or QuestType.stunuse
            or QuestType.goldadded
            or QuestType.goscene
            or QuestType.equipchange
            or QuestType.equipBuy
            or QuestType.userlevel => (154, 144, false),
            QuestType.aquasell
            or QuestType.maturesell
            or QuestType.allsell
            or QuestType.allmaturesell
            or QuestType.expandaqua
            or QuestType.buyfromaqua => (256, 144, false),
            _ => null,
        };

    /// <summary>
    /// A complete slot stores -1 as its count, which is no progress to show; the goal is put in its
    /// place, so a complete quest for 5 passes 5.
    /// </summary>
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

    /// <summary>
    /// Null means that the kind has no shop or bag to go to, and QuestShowCtrl then leaves the
    /// button hidden.
    /// </summary>
    Action? ShopAction(QuestType kind) =>
        kind switch
        {
            QuestType.goldbuy => () => KaUtil.Vemo_GoldMark(true),
            QuestType.energybuy => KaUtil.Vemo_EnergyMark,
            QuestType.equipupg => VisitBag,
            _ => null,
        };

    /// <summary>Offers the way to what an under-way quest needs: a page of the store, or the bag.</summary>
    void QuestShowCtrl(bool isScene, Action? act)
    {
        // Ways to the store and the bag are held back during the daily tutorial; the way to a
        // fishing place is not.
        if (act == null || !CurrData.IsGoAhead || !isScene && Tut_Switch.sm_bTutDaily)
            return;
        m_btnGoTO.Node.Active = true;
        m_btnGoTO.onClick = _ => act();
    }

    /// <summary>Warns that a quest of a place counts only there, and offers to go.</summary>
    void SceneWarnCtrl(bool isSceneDaily)
    {
        int place = CurrData.m_param.m_iMap;
        // On the home screen the player is in no place, so the last one entered does not count: a
        // place quest is elsewhere there even if its own place was visited last.
        bool isElsewhere =
            isSceneDaily && !CurrData.IsComplete && (UISceneManager.IsInMain || ScenePlace.LastEnterStageIdx != place);
        (m_sprWarn.Node.Active, m_lblWarn.Node.Active) = (
            isElsewhere && UISceneManager.IsInMain,
            isElsewhere && !UISceneManager.IsInMain
        );
        if (!isElsewhere)
            return;
        tweenMark.Restart();
        m_lblWarn.Text = lbl_Warn_1.Text = LocalizationFishS.Get(
            "Fishingtask_please",
            LocalizationFishS.Get(KaUtil.IdxGetCurrName(place))
        );
        QuestShowCtrl(isScene: true, () => GoFishing(CurrData.Data!.m_iMap));
    }

    void GoFishing(int place)
    {
        KaUtil.GoFishing(place);
        DailyQuestMain.Out();
    }

    void VisitBag()
    {
        // Hidden and not closed, since ComeBack has to show this same window again. The redraw
        // there picks up what changed in the bag.
        DailyQuestMain.Node.Active = false;
        ViewTiny_NewBag.Instance.Open(ComeBack, BagViewItemType.Rod);

        void ComeBack()
        {
            DailyQuestMain.Node.Active = true;
            DailyQuestMain.m_RefreshDailyItems();
        }
    }

    void RewardShowCtrl(string id, int count, int type)
    {
        // A chest mark becomes a real chest by the quest's grade: 1 and 2 give Silver, 3 King, 4
        // Platina. The new id is in PlainRewards, so no store item is looked up. With a grade
        // outside 1 to 4 the id stays as it is.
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
        var item = PlainRewards.Contains(id) ? null : StoreItem.CreateStoreItemData(id);
        var (icon, label, colour, button) =
            type == 1 ? (R1Icon, R1Count, R1Color, R1Btn) : (R2Icon, R2Count, R2Color, R2Btn);
        icon.spriteName = item?.m_strTuBiao ?? id;
        // A store item that is not counted shows x1 whatever its count; m_arrQuestItem above keeps
        // the real one.
        label.Text = $"x{(item == null || MainQuestItem.IsCounted(id) ? count : 1)}";
        if (GradeFrame(item?.m_nGrade ?? PlainGrade) is { } frame)
            colour.Picture = frame;
        // Set to null for plain rewards, or the cell would still show the tip of an earlier
        // quest's item.
        button.onPress = item == null ? null : (node, isHeld) => DailyQuestMain.ShowTip(node, item.m_strTuBiao, isHeld);
    }

    /// <summary>The frame of a reward's grade; none for a grade without one.</summary>
    static string? GradeFrame(int grade) =>
        grade switch
        {
            PlainGrade => StoreInfoS.ARRSTRGRADE_ETC,
            >= 1 and <= StoreInfoS.GradeLegend => StoreInfoS.GradeSprite(grade),
            _ => null,
        };
}
