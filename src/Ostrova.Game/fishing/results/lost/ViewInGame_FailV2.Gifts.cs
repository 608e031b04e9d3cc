/*
 * Chooses what the window offers after a lost fight: one button at the bottom, and one later
 * prompt. ShowGiftBottom picks the button and ShowOffer displays it, while Tick counts down the
 * map gift and replaces its button when the time is up. ShowGift runs apart from this as a
 * routine, waits, and then shows a gift, advice on the tackle or a sales prompt. Both paths read
 * the map gift through ReadMapGift, which also sets the countdown's state.
 */
namespace Ostrova.Game;

// The offer button at the bottom of the window, and the advice or offer that follows a loss.
public partial class ViewInGame_FailV2
{
    const string PromptEntry = "FishingFail";
    const int MapGiftPromptLevel = 13;
    const int LossesPerChestPrompt = 4;

    /// <summary>
    /// The numbers are those of the server's PopupIndex, which is cast straight to this type, so
    /// they must not be renumbered. A number without a case in ShowSalesPrompt shows nothing.
    /// </summary>
    enum SalesPrompt
    {
        None = 0,
        FirstPurchase = 1,
        SuperGift = 2,
        MapGift = 3,
        Chest = 9,
        Recharge = 10,
    }

    SalesPrompt popupGiftIndex;
    bool _MapGiftOpen;
    DateTime _nMapTime;

    static MapGifts? PlaceGift => ka_UserInfo.m_dicMapSpaGift?.GetValueOrDefault($"{ScenePlace.LastEnterStageIdx}");

    /// <summary>
    /// A single true condition holds back the delayed advice. The session must still be ready or
    /// defeated, the scene ordinary or an equipment challenge, and in a race the line must have
    /// broken.
    /// </summary>
    bool HasPlayerMovedOn =>
        this == null
        || !UISceneManager.IsInGame
        || FSMManager.Instance == null
        || _IsCast
        || UISceneManager.IsLimitShop
        || UISceneManager.IsBagOrStore
        || UISceneManager.IsInMain
        || Ctrl.Session.GetCtrl_R() is not (FSMRule.GameReady_R or FSMRule.GameDefeat_R)
        || UISceneManager.Instance.sceneType is not (InGameSceneType.Ordinary or InGameSceneType.EquipChallenge)
        || (Race.Type != 0 && !TargetFishing.Bool_RaceLineBreak);

    /// <summary>After a purchase only the chest is left on offer.</summary>
    public void BuyGiftToCtrl() => ShowOffer(ChestIfOpen());

    /// <summary>Tells the reel whether a prompt is up, during which it shows no hand.</summary>
    public static void IsPopupGift(bool isPopup) =>
        MessageCenter.SendMessage(MsgType.Fail_PopupGift, new KeyValuesUpdate("IsPopup", isPopup));

    protected override void Tick() => UpdataTime();

    void BindGiftButtons()
    {
        m_btnMoveToChest.onClick = _ => UI_InGame.Instance.JudgeInGameAction(InGameActionEntry.EntryBox);
        m_btnFirstPay.onClick = _ => OpenWelfare("FirstPayIcon", WelfareRewardUIType.FRIST_PAY);
        m_btnCheap01.onClick = _ => OpenWelfare("FishingFailUI", WelfareRewardUIType.SUPREMACYGIFT);
        m_btnMapGift.onClick = _ =>
        {
            if (ReadMapGift())
                OpenMapGift();
        };
    }

    static void OpenWelfare(string entry, WelfareRewardUIType tab)
    {
        // The entry name is set before the window opens, so that it is in place for anything that
        // reads it during opening.
        KaUtil.RewardEvtEnterName = entry;
        ViewTiny_WelfareMainUImanager.Instance.Show(tab);
    }

    static void OpenMapGift() => OpenOffer(() => ViewTiny_MapGift.Instance.Show(KaUtil.MapGiftByMapIdx()!));

    static void OpenOffer(Action open)
    {
        KaUtil.RewardEvtEnterName = PromptEntry;
        open();
    }

    /// <summary>
    /// The first offer that applies wins: first purchase, map gift, super gift, then the chest.
    /// ReadMapGift stands last in its condition because it switches the countdown on, which should
    /// happen here only when the map gift's button is the one chosen.
    /// </summary>
    void ShowGiftBottom()
    {
        _MapGiftOpen = false;
        if (MapSInfo.IsOceanWater && KaUtil.IsBoolDisPlayGift("first_pay"))
            ShowOffer(m_btnFirstPay);
        else if (KaUtil.MapGiftByMapIdx() is { } row && !AndroidPGoogle.IsGooglePqzdGift && ReadMapGift())
            ShowOffer(Captioned(m_btnMapGift, row.m_ID));
        else if (MapSInfo.IsOceanWater && KaUtil.GetCheap01() is { } gift)
            ShowOffer(Captioned(m_btnCheap01, gift.GiftId));
        else
            ShowOffer(ChestIfOpen());
    }

    ClickDad? ChestIfOpen() => Profile.m_nLevel >= ka_GameData.GachaOpenLv ? m_btnMoveToChest : null;

    static ClickDad Captioned(ClickDad button, string key)
    {
        button.SetText(key);
        return button;
    }

    /// <summary>
    /// Shows at most one of the four buttons, and none for null or when the matching home feature
    /// is absent. The grid is laid out again afterwards because it skips inactive cells.
    /// </summary>
    void ShowOffer(ClickDad? shown)
    {
        m_btnMoveToChest.Node.Active = shown == m_btnMoveToChest && HomeFeatures.Has<ViewTiny_RandomStore>();
        m_btnFirstPay.Node.Active = shown == m_btnFirstPay && HomeFeatures.Has<ViewTiny_WelfareMainUImanager>();
        m_btnCheap01.Node.Active = shown == m_btnCheap01 && HomeFeatures.Has<ViewTiny_WelfareMainUImanager>();
        m_btnMapGift.Node.Active = shown == m_btnMapGift && HomeFeatures.Has<ViewTiny_MapGift>();
        shortcuts.Reposition();
    }

    /// <summary>
    /// Besides answering, this stores the end time and the flag that UpdataTime works from. Without
    /// a gift for the place the pattern fails, whatever the date. An end equal to the server's time
    /// counts as over.
    /// </summary>
    bool ReadMapGift()
    {
        _nMapTime = ToolTime.StringToDate(PlaceGift?.OutTime ?? "");
        return _MapGiftOpen = PlaceGift is { State: 0 } && _nMapTime > ToolTime.SerTimeNewest;
    }

    void UpdataTime()
    {
        if (!_MapGiftOpen)
            return;
        var left = _nMapTime - ToolTime.SerTimeNewest;
        if (left > TimeSpan.Zero)
        {
            // Hours are the total, not the hour of the day, so 1 day, 2 hours and 5 minutes reads
            // 26:05:00.
            m_MapGifttime.Text = $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
            return;
        }
        // The flag falls first, so the replacement below is made once and not in every frame.
        _MapGiftOpen = false;
        ShowOffer(KaUtil.GetCheap01() is { } gift ? Captioned(m_btnCheap01, gift.GiftId) : m_btnMoveToChest);
    }

    /// <summary>
    /// The answer is just stored. ChooseSalesPrompt picks it up after the pause in ShowGift, and
    /// for players below level 13.
    /// </summary>
    void _SendPopupGift() =>
        NetLogin.Send<ResPopup>(
            new proto.ReqPopupGift(new() { ["failTime"] = $"{TargetFishing.Index_Fail}" }),
            reply => popupGiftIndex = (SalesPrompt)reply.PopupIndex
        );

    /// <summary>
    /// A trial gift is shown at once and ends the routine. Otherwise the player gets 3 seconds to
    /// move on, and then the first match counts: small gift, tackle advice, or a sales prompt when
    /// Index_Fail is even.
    /// </summary>
    IEnumerator ShowGift()
    {
        if (
            HomeFeatures.Has<ViewTiny_TrialGift>()
            && KaUtil.TrialGiftData() is { } trial
            && KaUtil.IsPopTrialGift(trial)
            && !ka_UserInfo.BoolAorBTutTrial
        )
        {
            (Tut_Switch.sm_bTutEquipTrial, Tut_Switch.tutIndex) = (true, 0);
            ViewTiny_TrialGift.Instance.Show(trial);
            yield break;
        }
        yield return Wait.Seconds(3);
        if (HasPlayerMovedOn)
            yield break;
        if (TargetFishing.Index_FishGradeSFail > 2 && KaUtil.IsPopupSmallGift())
            ViewTiny_SmallGift.Instance.Show();
        else if (!AdviseOnTackle() && TargetFishing.Index_Fail % 2 == 0 && HomeFeatures.Has<ViewTiny_RandomStore>())
            ShowSalesPrompt(ChooseSalesPrompt());
    }

    /// <summary>False when there is nothing to improve.</summary>
    static bool AdviseOnTackle()
    {
        // One unsuitable piece is enough, and the wrong water type goes before a possible upgrade.
        // An item without store data yields null here and so counts as unsuitable for a place that
        // has a water type.
        string[] tackle = [Profile.m_EquipOn.RodID, Profile.m_EquipOn.ReelID];
        if (tackle.Any(id => StoreItem.CreateStoreItemData(id)?.m_WaterType != MapSInfo.CurPlace.m_strWaterType))
            Prompt("NPC_help_the_window_2", () => UI_InGame.Instance.JudgeInGameAction(InGameActionEntry.EntryBag));
        else if (tackle.Any(BagDataTool.EquipCanUpgrade))
            Prompt("NPC_help_the_window_1", OpenUpgrade);
        else
            return false;
        return true;
    }

    /// <summary>
    /// The rod goes first. The reel needs no test of its own, because AdviseOnTackle comes here
    /// only when one of the two can be upgraded.
    /// </summary>
    static void OpenUpgrade()
    {
        Tut_Switch.sm_ShowCanLevelUp = true;
        UI_InGame.Instance.JudgeInGameAction(
            BagDataTool.EquipCanUpgrade(Profile.m_EquipOn.RodID)
                ? InGameActionEntry.OpenByRod
                : InGameActionEntry.OpenReel
        );
    }

    /// <summary>
    /// Below level 13 the server's answer decides. From 13 on it is ignored, and an open map gift
    /// goes before the chest.
    /// </summary>
    SalesPrompt ChooseSalesPrompt()
    {
        if (Profile.m_nLevel < MapGiftPromptLevel)
            return popupGiftIndex;
        return KaUtil.MapGiftByMapIdx() != null && ReadMapGift() ? SalesPrompt.MapGift : SalesPrompt.Chest;
    }

    static void ShowSalesPrompt(SalesPrompt prompt)
    {
        switch (prompt)
        {
            case SalesPrompt.FirstPurchase:
                Prompt(
                    "fail_Payinterface_2",
                    () => OpenOffer(() => ViewTiny_FirstPay.Instance.Init(ActivityDataManager.firstPayData?.Data))
                );
                break;
            case SalesPrompt.SuperGift:
                Prompt("fail_Payinterface_2", OpenSuperGift);
                break;
            case SalesPrompt.MapGift:
                Prompt("fail_Payinterface_3", OpenMapGift);
                break;
            // Sales prompts come at even counts, and this guard halves that for the chest: it is
            // offered at 4 and 8, while at 2 and 6 no case matches and nothing appears.
            case SalesPrompt.Chest when TargetFishing.Index_Fail % LossesPerChestPrompt == 0:
                Prompt("fail_Payinterface_1", () => ViewTiny_FailBoxAnim.Instance.Open());
                break;
            case SalesPrompt.Recharge:
                OpenOffer(() => ViewTiny_RewardMainUImanager.Instance.Show(WelfareRewardUIType.SINGLE_CHARGE));
                break;
        }
    }

    static void OpenSuperGift()
    {
        // The gift is looked up again when the remark closes, since it may be gone by then, in
        // which case nothing opens.
        if (KaUtil.GetCheap01() is { } gift)
            OpenOffer(() => ViewTiny_Cheap01.Instance.Show(gift));
    }

    /// <summary>
    /// The message that the prompt is over goes out after closed has run, so the prompt still
    /// counts as up while the next window opens.
    /// </summary>
    static void Prompt(string key, Action closed)
    {
        IsPopupGift(true);
        ResultStory.Tell(
            key,
            afterClosing: () =>
            {
                closed();
                IsPopupGift(false);
            }
        );
    }
}
