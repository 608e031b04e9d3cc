/*
 * Fills the quest popup and decides where its go button leads. Show stores the quest before
 * anything else, because RouteOf reads it from the field, then writes the texts, rewards, warning
 * and route. RouteOf turns the quest's category into a caption, a picture and an action. GoToPlace
 * and GoToAquarium close the popup when they move the player, and leave it open when they only
 * show a message.
 */
namespace Ostrova.Game;

/// <summary>Explains the current main quest, and takes the player to where it can be worked on.</summary>
public partial class ViewTiny_QuestLure : IView_Tiny
{
    public Label m_lblTitle = null!;
    public Label m_lblArea = null!;
    public Label m_lblReward = null!;
    public Label m_lblTarget = null!;
    public Label m_lblQuest = null!;
    public Label lblGoTo = null!;
    public Label lblGoToName = null!;
    public ClickDad btnClose = null!;
    public ClickDad BtnGoTo = null!;
    public Grid rewardParent = null!;
    public ItemPrefab[] arrMainQuestItem = [];
    public Node m_goLureWarn = null!;
    public PositionTween m_twLureWarn = null!;

    Sprite destination = null!;
    ka_QuestData _mainQuestData = null!;

    public void Show(ka_QuestData quest, bool isShowLureWarn)
    {
        _mainQuestData = quest;
        ViewEffectCtrl.Show_TinyA1(this);
        m_lblTitle.Text = MainQuestSystem.TitleOf(quest);
        if (LangS.IsEnglish)
            m_lblTitle.LetterSpacing = 0;
        m_lblQuest.Text = MainQuestSystem
            .Describe(quest, ka_UserInfo.UserData.CurrQuestProgress, lineFeeds: false)
            .target.Replace("[u]", "");
        ShowRewards(quest.m_arrQuestItem);
        m_goLureWarn.Active = m_twLureWarn.Enabled = isShowLureWarn;

        // A route may come without an action; the button then still has a handler, which does
        // nothing.
        var (captionKey, picture, go) = RouteOf();
        lblGoToName.Text = captionKey == "" ? "" : LocalizationFishS.Get(captionKey);
        (destination.Picture, BtnGoTo.onClick) = (picture, _ => go?.Invoke());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btnClose.onClick = _ => Out();
        (m_lblArea.Text, lblGoTo.Text, m_lblReward.Text, m_lblTarget.Text) = (
            LocalizationFishS.Get("_RenWuArea"),
            LocalizationFishS.Get("_QuickJumps"),
            LocalizationFishS.Get("_RenWuReward"),
            LocalizationFishS.Get("_RenWuTarget")
        );
        if (LangS.IsEnglish)
            m_lblQuest.Overflow = TextOverflow.Shrink;
        // The swing starts from the pinned position: a node at height y moves between y and y + 8.
        m_twLureWarn.From = m_goLureWarn.LocalPosition;
        m_twLureWarn.To = m_twLureWarn.From + new Vector3(0, LureWarnBob, 0);
    }

    void ShowRewards(List<ka_QuestItem> rewards)
    {
        // Only logs. With no rewards all cells are hidden, and with more than five the first five
        // are shown.
        if (rewards.Count is 0 or > MostRewards)
            ka_Debugger.Log("该任务没配置奖励");
        foreach (var (index, cell) in arrMainQuestItem.Index())
        {
            // Must be decided before Init, since rewards has no entry at the index of a hidden
            // cell.
            cell.Node.Active = index < rewards.Count;
            if (cell.Node.Active)
                cell.Init(rewards[index], waterTip: false, big: true);
        }
        rewardParent.Reposition();
    }

    /// <summary>
    /// Arms are tried from the top, so a kind named outright never reaches the predicates below.
    /// The place comes from the perform target for goscene, from the highest current place for the
    /// use, gold and level kinds, and from the quest's map for other place goals.
    /// </summary>
    Route RouteOf() =>
        (QuestType)_mainQuestData.m_iCategory switch
        {
            QuestType.goldbuy => new("_QuestGetGold"),
            QuestType.energybuy => new("_QuestEnergy"),
            QuestType.goscene => ToPlace((int)_mainQuestData.m_iPerformTarget),
            QuestType.stunuse or QuestType.energyuse or QuestType.goldadded or QuestType.userlevel => ToPlace(
                MapSInfo.GetCurrMaxPlaceIndex
            ),
            var kind when QuestRules.IsPlaceGoal(kind) => ToPlace(_mainQuestData.m_iMap),
            var kind when MainQuestSystem.IsTackleGoal(kind) => new("_MenuBtn_Bag", "Fun_Bag", GoToBag),
            var kind when MainQuestSystem.IsAquariumGoal(kind) => new("_MenuAquarium", "Fun_Aqua", GoToAquarium),
            _ => Unknown(),
        };

    /// <summary>
    /// The empty caption key tells Show to skip the lookup, so the popup still opens, with no
    /// destination.
    /// </summary>
    static Route Unknown()
    {
        ka_Debugger.Log("未知的任务类型");
        return new("");
    }

    /// <summary>
    /// The 0 in the picture name is literal: place 3 gives SelectLevel_Map03.
    /// </summary>
    Route ToPlace(int place) => new(KaUtil.IdxGetCurrName(place), $"SelectLevel_Map0{place}", () => GoToPlace(place));

    void GoToPlace(int place)
    {
        // Tested before the level, so a player already at the place gets that message whatever the
        // level. Meeting the requirement exactly is enough: for level 5, a player at 5 goes and
        // one at 4 is refused.
        if (UISceneManager.IsInGame && ScenePlace.LastEnterStageIdx == place)
            CommUIRem.ShowCommonMark("_RenWuNowArea");
        else if (ka_UserInfo.UserData.m_nLevel < KaUtil.GetMapDataByIndex(place).m_iRequireLv)
            CommUIRem.ShowCommonMark("_RenWuNowAreaNot");
        else
        {
            KaUtil.GoFishing(place);
            Out();
        }
    }

    void GoToBag()
    {
        if (UISceneManager.IsInMain)
            UI_HouseMenu.Instance.GoBag();
        else if (UISceneManager.IsInGame)
            ViewInner_InGame.Instance.GoToBag();
        Out();
    }

    void GoToAquarium()
    {
        if (UISceneManager.IsInAqua)
        {
            CommUIRem.ShowCommonMark("_IsAtQuestScene");
            return;
        }
        (UISceneManager.IsInMain ? UI_HouseMenu.Instance.m_btnAqua : ViewInner_InGame.Instance.m_btnAqua).CallClick();
        Out();
    }

    record Route(string CaptionKey, string Picture = "", Action? Go = null);
}
