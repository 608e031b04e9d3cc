/*
 * Gives the menu's buttons their visibility, padlocks and click actions from the open functions,
 * the features on offer and the player's state. BtnClickCtrl runs the whole pass and lays the
 * grids out last, once it is settled which buttons show. It runs again each time the bar unfolds,
 * so bindings assign onClick and never add to it. Gate serves the features that name an opening
 * level, Offer those that are simply there or not, and LoadGift fills the gift packs apart from
 * that pass.
 */
namespace Ostrova.Game;

public sealed partial class UI_HouseMenu
{
    const int HomeGiftScene = 0;
    const int FourItemGiftWindow = 1;

    bool isBtnFriendEnable;

    static bool ShowsRedDots => AndroidPGoogle.IsGoogle() || AndroidPHuawei.IsHuaWei;

    /// <summary>Binds every button anew, against the player's present level.</summary>
    public void BtnClickCtrl()
    {
        BindGoFishing();
        BindCollections();
        BindSocial();
        BindBook();
        Gate(m_btnAqua, "aqua", ka_GameData.AquaOpenLv, null, Folding(_Aqua), HomeFeatures.HasAquarium);
        Gate(
            m_btnChest,
            "gacha",
            ka_GameData.GachaOpenLv,
            m_goChestLock,
            Folding(_Chest),
            HomeFeatures.Has<ViewTiny_RandomStore>()
        );
        ChallengeOpenFactor();
        FishRankOpenFactor();
        BindQuests();
        BindOffers();
        BindLimitStore();
        SetNextOpenFunc();
        Gate(
            btn_DecompositionEquip,
            "Market",
            ka_GameData.DecomLv,
            go_DecompositionEquipLock,
            OpenMarket,
            HomeFeatures.Has<ViewTiny_DecompositionEquip>()
        );

        // The backdrop shows only while some icon in the top grid is active, so this has to follow
        // the bindings above.
        grid_TopBg.Active = grid_Top.Node.Children.Any(icon => icon.Active);
        grid_Top.Reposition();
        dock.Reposition();
        grid_RightIcons.RepositionSoon();
    }

    /// <summary>Rebuilds the gift-pack buttons. Packs beyond the last holder are left out.</summary>
    public void LoadGift()
    {
        // All holders go dark first, so a list shorter than the last one leaves no old pack on
        // show. A null list counts as empty and leaves them all dark.
        foreach (var holder in m_goGifts)
            holder.Active = false;
        foreach (var (button, gift) in m_btnGifts.Zip(ka_GameData.GetSceneGift(HomeGiftScene) ?? []))
        {
            Show(button, HomeFeatures.Has<ViewTiny_GiftFour01>());
            button.SetText(gift.GiftId + "_01");
            button.Sprite.Picture = button.m_strDefault = BTN_NAME_PREFIX + gift.IconIndex + BTN_NAME_NORMAL;
            button.m_strPress = BTN_NAME_PREFIX + gift.IconIndex + BTN_NAME_PRESS;
            // A pack with another GiftUI gets null, which also drops the handler an earlier pack
            // may have left on the same button.
            button.onClick =
                gift.GiftUI == FourItemGiftWindow ? _ => SingleView<ViewTiny_GiftFour01>.Instance.Init(gift) : null;
        }
        // This only hides. Showing the button again is left to BindOffers, which also asks whether
        // the welfare window is on offer.
        if (KaUtil.GetCheap01() == null)
            Show(m_btnCheap01, false);
        grid_RightIcons.RepositionSoon();
    }

    // A plain toast: the lock has nothing to do with any currency, whose icon the other form puts before the text.
    static void ShowLockPrompt(int level) => CommUIRem.ShowCommonMark("_Level_Open", args: level);

    /// <summary>A button opens its feature from the feature's level on, and names that level until then.</summary>
    static void Gate(ClickDad button, string function, int level, Node? padlock, Action open, bool isOffered = true)
    {
        // IsOpen alone decides whether the feature opens; the level is used only in the prompt. A
        // closed function with level 7 keeps its button visible, turns its padlock on and answers
        // a press with 7.
        bool isOpen = IsOpen(function);
        Show(button, isOffered);
        padlock.OrNull()?.Active = !isOpen;
        button.onClick = isOpen ? _ => open() : _ => ShowLockPrompt(level);
    }

    static void Offer(ClickDad button, bool isOffered, Action open)
    {
        Show(button, isOffered);
        button.onClick = _ => open();
    }

    // Like every way off the home screen, it waits while another one is under way: that window would open over it.
    void OpenMarket()
    {
        if (CanLeave)
            SingleView<ViewTiny_DecompositionEquip>.Instance.Open(null, false);
    }

    static void OpenWelfare(WelfareRewardUIType tab, string? entryName = null)
    {
        // Without an entry name the one set earlier stays, as happens for the week sign button.
        KaUtil.RewardEvtEnterName = entryName ?? KaUtil.RewardEvtEnterName;
        ViewTiny_WelfareMainUImanager.Instance.Show(tab);
    }

    static void _ShowFriend()
    {
        if (FriendList.IsMaintain)
            CommUIRem.ShowCommonMark("_FriendMainten");
        else
            SingleView<ViewTiny_Friends>.Instance.Show();
    }

    /// <summary>
    /// Delegates run in order, so the bar folds after the feature's own action. CloseFunc runs even
    /// when that action returned early, and does nothing if the bar is already folded.
    /// </summary>
    Action Folding(Action open) => open + CloseFunc;

    void BindGoFishing()
    {
        // Once SelectIcon is open, the go buttons jump straight to a place and goFishSelectBtn
        // appears for the usual way out. Until then the go buttons take that way themselves.
        bool jumps = IsOpen("SelectIcon");
        // This is the place that _DirectGoMaxFishSence jumps to, so it is brought up to date
        // before the buttons are bound.
        if (AndroidPHuawei.IsHuaWei)
            SenceIndexTemp = _GetMaxSence();
        Offer(goFishSelectBtn, jumps, SetOff);
        m_btnGoFishing.onClick = m_btnGoFishing1.onClick = jumps ? _ => _DirectGoMaxFishSence() : _ => SetOff();
        m_btnGoFishing2.onClick = jumps ? _ => _DirectGoMaxFishSence() : _ => Folding(_GoFishing)();

        void SetOff()
        {
            // _GoFishing makes the same test, but a refused press must not lock the screen for a
            // second or fold the bar either.
            if (!BCanClick)
                return;
            View_Masks.Instance.LockSecond(1);
            _GoFishing();
            CloseFunc();
        }
    }

    void BindCollections()
    {
        m_btnBag.onClick = m_btnBag1.onClick = _ => GoBag();
        m_btnAchv.onClick = m_btnAchi.onClick = _ => Folding(_Achv)();
        ShowAchievementMarks();
    }

    public void ShowAchievementMarks()
    {
        // The marks on the button and on the model follow the waiting rewards everywhere; the red
        // dot also needs ShowsRedDots.
        bool isWaiting = AchieveInfo.IsShowPoint();
        m_goAchvNew.Active = m_goAchvModelNew.Active = isWaiting;
        achvRedDot.Active = isWaiting && ShowsRedDots;
    }

    void BindSocial()
    {
        m_BtnChat.onClick = _ => SingleView<ViewTiny_ChatSystem>.Instance.Show();
        Gate(
            m_btnFriend,
            "friend",
            ka_GameData.FriendOpenLv,
            m_goFriendLock,
            _ShowFriend,
            FriendList.IsOpen && HomeFeatures.Has<ViewTiny_Friends>()
        );
        isBtnFriendEnable = IsOpen("friend");
        // The shine goes out before the early return, so a locked button does not keep an old one.
        // For an open button _InitBtnFriend sets it again from HasUnread.
        FriendBtnShine(false);
        if (!isBtnFriendEnable)
            return;
        FriendList.GetFriendsInfo();
        _InitBtnFriend();
    }

    void BindBook()
    {
        Gate(m_btnBook1, "book", ka_GameData.FishBookOpenLv, m_goBookLock, Folding(_Book));
        // This button clears the new-fish marks before the book opens. It has no padlock of its
        // own, so Gate gets null and skips that step.
        Gate(m_btnBook, "book", ka_GameData.FishBookOpenLv, null, ClearPropMarks + Folding(_Book));
        bool hasNew = IsOpen("book") && ka_UserInfo.BookHaveNew();
        m_goBookNew.Active = m_goModeBookNew.Active = hasNew;
        bookRedDot.Active = hasNew && ShowsRedDots;

        void ClearPropMarks() => m_goModeBookNew.Active = bookRedDot.Active = false;
    }

    void ChallengeOpenFactor() =>
        Offer(
            m_btnChallenge,
            (IsOpen("acthero") || IsOpen("equipchallenge")) && HomeFeatures.Has<ViewTiny_ListChallenge>(),
            () => SingleView<ViewTiny_ListChallenge>.Instance.Show()
        );

    void BindQuests()
    {
        // An open function is not enough: the dailies also wait until m_nCatchCntSTwo is above
        // zero.
        bool hasDailies = IsOpen("daily") && Profile.m_nCatchCntSTwo > 0 && HomeFeatures.Has<ViewTiny_QuestStatus>();
        Offer(m_btnDaily, hasDailies, () => SingleView<ViewTiny_QuestStatus>.Instance.ShowQuestUI());
        if (hasDailies)
            KaUtil.DailyQuestCompleteNum();

        Offer(
            btn_Liveness,
            IsOpen("liveness") && HomeFeatures.Has<ViewTiny_Liveness>(),
            () => SingleView<ViewTiny_Liveness>.Instance.Open()
        );
        if (IsShown(btn_Liveness))
            SetLiveRewardNum();
    }

    void BindOffers()
    {
        bool hasHub = HomeFeatures.Has<ViewTiny_WelfareMainUImanager>();
        var cheapGift = KaUtil.GetCheap01();
        Offer(
            m_btnCheap01,
            hasHub && cheapGift != null,
            () => OpenWelfare(WelfareRewardUIType.SUPREMACYGIFT, "CheapGiftIcon")
        );
        // The button's text comes from the gift, so it is left alone when there is none and the
        // button is hidden.
        if (cheapGift != null)
            m_btnCheap01.SetText(cheapGift.GiftId);
        Offer(btn_WeekSign, hasHub, () => OpenWelfare(WelfareRewardUIType.CUMULATIVE_USER_JEWEL));
    }
}
