namespace Ostrova.Game;

/// <summary>
/// The delivery service: the one road by which a purchase that the server has confirmed reaches the profile, followed by
/// what the kind of product asks for (a reward popup, a gift refresh, a month card, the season pass).
/// </summary>
public partial class FaHuoXiTong : Component
{
    const int PurchaseTitle = 3;
    const string Reason = "Recharge";
    const string FirstPurchaseGift = "first_pay";

    static FaHuoXiTong? _instance;

    /// <summary>The notice of a bought pack, while it is open.</summary>
    static ViewTiny_CommonPrompt? purchaseNotice;

    public static FaHuoXiTong Instance => _instance!;

    protected override void OnCreated() => _instance = this;

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }

    /// <summary>
    /// Delivers a payment that the server confirmed: its totals and follow-up, and the map gift that the purchase opens
    /// where it opens one.
    /// </summary>
    public void GiveReward(ResPayResult answer)
    {
        GiveReward(answer.Type, answer.ProductID, answer.GiveEquips, answer.TotalEquips, answer.GiftInfo);
        if (answer.MapGift != null)
            KaUtil.MapGiftCtrl(answer.ProductID, answer.MapGift);
    }

    /// <summary>Writes the server's totals into the profile, then runs the follow-up of the delivery type.</summary>
    public void GiveReward(
        int type,
        string productId,
        List<Equip>? giveEquips,
        List<Equip>? totalEquips,
        GiftInfo? giftInfo
    )
    {
        // The server may leave a list out when it has nothing to say in it.
        giveEquips ??= [];
        View_Masks.Instance.LockCircle(false);
        foreach (var total in totalEquips ?? [])
            ka_UserInfo.Instance.AddItem_Enhance(total, isReplace: true, Reason);

        switch (type)
        {
            case 0:
                ShowPurchased(giveEquips, AfterJewels);
                break;
            case 1:
                AfterGift(productId, giveEquips, giftInfo);
                break;
            case 2:
                if (giveEquips.Count > 0)
                    ShowPurchased(giveEquips, null);
                foreach (var card in ka_GameData.m_ListMonthCardData)
                    if (card.ProductId == productId || card.ProductSaleId == productId)
                        RefreshMonthCard(card);
                break;
            case 3:
                SeasonTheoryCtrl.SeasonTheoryChangeStyleCtrl();
                break;
            case 4 when giftInfo == null:
                ka_Debugger.LogError($"A season-pass level purchase of {productId} came without its number of levels.");
                break;
            case 4:
                SeasonTheoryCtrl.SeasonTheoryBuyLv(giftInfo.PopUp);
                break;
            case 5:
                SeasonTheoryCtrl.SeasonTheoryChangeStyleMaxCtrl();
                break;
        }
    }

    /// <summary>Shows what a purchase gave under the purchase's title; then runs once the popup has closed.</summary>
    static void ShowPurchased(List<Equip> given, Action? then) =>
        ViewTiny_MainQuestReward.Instance.Show(RewardList(given), PurchaseTitle, false, false, false, then);

    /// <summary>A rod or a reel is shown once, whatever its level; anything else with its amount.</summary>
    public static List<ka_QuestItem> RewardList(IEnumerable<Equip> giveEquips) =>
        [
            .. giveEquips.Select(item => new ka_QuestItem
            {
                ID = item.ID,
                Cont = ka_PropCommon.HavePropRod(item.ID) || ka_PropCommon.HavePropReel(item.ID) ? 1 : item.Count,
            }),
        ];

    static void AfterJewels()
    {
        if (KaUtil.IsBoolDisPlayGift(FirstPurchaseGift) && UISceneManager.IsLimitShop)
        {
            var window = ViewTiny_FirstPay.Instance;
            window.Init(ActivityDataManager.firstPayData?.Data);
            window.SetOnceAct_DisMissAfter(() =>
            {
                if (SMS.IsShow && AccountX.CUID == "" && KaUtil.BindPrompt())
                    SingleView<ViewTiny_BangDingTiShi>.Instance.In();
            });
        }
        else if (AccountX.CUID == "" && KaUtil.BindPrompt())
            SingleView<ViewTiny_BangDingTiShi>.Instance.In();
        MessageCenter.SendMessage(MsgType.CallBack_Pay, new KeyValuesUpdate(KeyType.BuyJewel));
    }

    void AfterGift(string productId, List<Equip> giveEquips, GiftInfo? giftInfo)
    {
        SetCommonText(giveEquips, bFromCallBoard: false);
        RoleValueCtrlS.PlayFireWork(true, playSound: true);
        var gifts = ka_UserInfo.m_dicGiftInfo;
        if (giftInfo != null && gifts.ContainsKey(productId))
            gifts[productId] = giftInfo;
        RefreshGiftButtons();
        MessageCenter.SendMessage(MsgType.CallBack_Pay, new KeyValuesUpdate(productId));
    }

    static void RefreshGiftButtons()
    {
        if (UISceneManager.IsInMain)
        {
            if (UI_HouseMenu.Instance != null)
                UI_HouseMenu.Instance.LoadGift();
            return;
        }
        if (!UISceneManager.IsInGame || !UI_ViewPool.Instance.IsLifeOn<ViewInner_InGame>(needRunning: true))
            return;
        ViewX_QQQuest.Instance.OrNull()?.LoadGift();
        ViewInner_InGame.Instance.OneKeyCtrl();
        var lost = UI_InGame.Instance.m_fail;
        if (lost != null && lost.Node.Active && lost.Enabled)
            lost.BuyGiftToCtrl();
    }

    static void RefreshMonthCard(MonthCardData card) => SignLandManager.BuyMonthCard(card.Id);

    /// <summary>Tells the player that the gift is in the bag, with one button that opens it.</summary>
    public void SetCommonText(List<Equip> listRewardItem, bool bFromCallBoard)
    {
        var prompt = ViewTiny_CommonPrompt.InstantiateIt();
        prompt.m_btnA.Node.Active = prompt.m_btnB.Node.Active = false;
        prompt.m_btnAquaA.Node.Active = prompt.m_btnAquaB.Node.Active = true;
        prompt.TitleText("_BuyComplete");
        prompt.ContentText("_Gift_BuySuc");
        prompt.AquaBtnRightText("_Bag_Goto");
        prompt.m_btnAquaA.Node.Active = false;
        prompt.m_btnAquaB.Node.LocalPosition = new(0, -120, 0);
        prompt.ActJudge1 = (_, yes) =>
        {
            prompt.Hide();
            if (yes)
                OpenBag();
            RoleValueCtrlS.PlayFireWork(false);
        };
        prompt.Show();
        purchaseNotice = prompt;
    }

    /// <summary>
    /// Shows what a purchase brings besides its goods once the notice of the bought pack has closed, so that the two
    /// do not open one over the other.
    /// </summary>
    public static void AfterPurchaseNotice(Action show)
    {
        if (_instance == null || !IsNoticeOpen)
        {
            show();
            return;
        }
        _instance.StartRoutine(WaitForTheNotice(show));
    }

    static bool IsNoticeOpen => purchaseNotice != null && UIManager.IsLifeOn(purchaseNotice);

    static IEnumerator WaitForTheNotice(Action show)
    {
        while (IsNoticeOpen)
            yield return null;
        show();
    }

    static void OpenBag()
    {
        if (UISceneManager.IsInGame)
            UI_InGame.Instance.JudgeInGameAction(InGameActionEntry.EntryBag);
        else if (UI_HouseMenu.Instance != null)
            UI_HouseMenu.Instance.GoBag();
    }
}
