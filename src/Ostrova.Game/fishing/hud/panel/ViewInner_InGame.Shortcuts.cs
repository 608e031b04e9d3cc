/*
 * Connects the shortcut buttons to their screens and keeps their locks and red dots up to date.
 * BtnClickCtrl binds the handlers, using Gate for features that open at a level. Many of the
 * handlers end in _OnInGameAction, which hands the entry to UI_InGame and folds the list, while
 * mail, friends and the aquarium open by their own paths. The list's unfolding asks IsOffered
 * which buttons to show.
 */
namespace Ostrova.Game;

public partial class ViewInner_InGame
{
    public ClickDad m_btnChest = null!,
        btn_LimitShop = null!,
        btn_Decomposition = null!,
        btn_Frind = null!,
        m_btnMailBox = null!;
    public ClickDad btn_Setting = null!,
        m_btnAqua = null!,
        m_btnHandBook = null!,
        m_btnAch = null!;
    public Node m_PsFishNew = null!;

    Node m_goAquaLock = null!,
        m_goBookLock = null!,
        go_DecompositionLock = null!,
        go_FrindLock = null!;
    Node m_gohandBookNew = null!,
        m_goachNew = null!,
        m_sprTips = null!,
        m_MenuTip = null!;

    /// <summary>The fish that are ready to sell; without an aquarium, 1 stands for an achievement to claim.</summary>
    public int RipeCot { get; set; } = -1;

    /// <summary>Binds each shortcut to its screen, or to a toast while the player's level is too low.</summary>
    public void BtnClickCtrl()
    {
        RefreshEquipArr();
        m_btnAch.onClick = _BtnAchClick;
        m_goachNew.Active = AchieveInfo.IsShowPoint();
        PlanChannelButtons();
        // The dot starts off, and IsXianshiIsNew lights it only once the fish book is open to the
        // player.
        m_gohandBookNew.Active = false;
        Gate(m_btnHandBook, ka_CommonValue.FUNOPENBOOK, ka_GameData.FishBookOpenLv, m_goBookLock, _BtnHandBookClick);
        Gate(m_btnAqua, ka_CommonValue.FUNOPENAQUA, ka_GameData.AquaOpenLv, m_goAquaLock, _BtnAquaClick);
        Gate(btn_Frind, ka_CommonValue.FUNOPENFRIEND, ka_GameData.FriendOpenLv, go_FrindLock, _BtnFriendClick);
        Gate(
            btn_Decomposition,
            ka_CommonValue.FUNOPENDECOM,
            ka_GameData.DecomLv,
            go_DecompositionLock,
            _ => _OnInGameAction(InGameActionEntry.EntryDecomposition)
        );
        // The chest passes no lock mark, so a closed chest differs only in what a click does.
        Gate(m_btnChest, ka_CommonValue.FUNOPENGACHA, ka_GameData.GachaOpenLv, null, _BtnChestClick);
        _InitBtnFriend();
        btn_LimitShop.onClick = _ => _OnInGameAction(InGameActionEntry.EntryShop);
        btn_Setting.onClick = _ => _OnInGameAction(InGameActionEntry.EntrySetting);
        m_btnMailBox.onClick = _ => SingleView<ViewTiny_Mail>.Instance.Show();
        // This can hide the race clock but not show it; its content comes through SetRaceTime.
        if (!Race.IsOpen || !ka_GameData.CanOpenFun(ka_CommonValue.FUNOPENRACE))
            m_RaceTime.OrNull()?.Hide();
        if (ka_GameData.CanOpenFun(ka_CommonValue.FUNOPENLIVE))
            icon_Live.OrNull()?.Show();
        else
            icon_Live.OrNull()?.Hide();
        // Runs on each binding, so the one-key offer is worked out again from what the player owns
        // now.
        OneKeyCtrl();
        SetNextOpenFunc();
    }

    public void _OnInGameAction(InGameActionEntry entry)
    {
        // A press is dropped while an action is already playing, before anything is locked or
        // closed.
        if (_bInAtiveOnPlay)
            return;
        // The half second of lock keeps a second press from opening another screen during the
        // change.
        View_Masks.Instance.LockSecond(0.5f);
        UI_InGame.Instance.JudgeInGameAction(entry);
        // False leaves the side bars out, since another screen is about to take over.
        if (eFunctionType == FunctionType.Open)
            CloseFunc(false);
    }

    public void GoToBag()
    {
        RemoveHandIf(Tut_Switch.sm_bTutUpgrade || Tut_Switch.sm_bTutEquipLure);
        _OnInGameAction(InGameActionEntry.EntryBag);
    }

    /// <summary>
    /// One mail that is neither deleted, expired nor read is enough. A missing mail dictionary
    /// gives null, which compares as false and turns the tip off.
    /// </summary>
    public void LoadMailTips() =>
        m_sprTips.Active =
            ka_UserInfo.m_dicMailInfo?.Values.Any(mail => mail is { Delete: 0, Expired: 0, Read: 0 }) == true;

    /// <summary>Sets the red dots of the list's button, the fish book and the achievements.</summary>
    public void IsXianshiIsNew()
    {
        bool hasAchievement = AchieveInfo.IsShowPoint();
        RipeCot = AquaUISceneManager.Ripe;
        // Removing the handler before adding it keeps a single subscription however often this
        // method runs.
        AquaUISceneManager.EventRipe -= SetRipe;
        AquaUISceneManager.EventRipe += SetRipe;
        // A negative count means there is no aquarium. An achievement to claim then gives 1, which
        // lights the dot on the list's button below; without one it is 0.
        if (RipeCot < 0)
            RipeCot = hasAchievement ? 1 : 0;
        m_goachNew.Active = hasAchievement;
        if (ka_GameData.CanOpenFun(ka_CommonValue.FUNOPENBOOK))
            m_gohandBookNew.Active = ka_UserInfo.BookHaveNew();
        m_MenuTip.Active = RipeCot > 0;
    }

    public void SetRipe(int Num) => RipeCot = Num;

    public void FriendBtnShine(bool bActive) => btn_Frind.IsShin = bActive;

    public void SetNextOpenFunc() => m_FuncOpen.Init(isInMain: false);

    /// <summary>
    /// The span is in ticks, 10,000,000 to the second, so 600,000,000 stands for one minute.
    /// </summary>
    public void SetRaceTime(int raceState, long span) => m_RaceTime.OrNull()?.Init(raceState, TimeSpan.FromTicks(span));

    /// <summary>
    /// Takes the guide mark away only when the tutorial that the caller names is running, so an
    /// ordinary press leaves other marks alone.
    /// </summary>
    static void RemoveHandIf(bool isTouring)
    {
        if (isTouring)
            PreStart.Instance.CommonMarkDestroy(false);
    }

    static void Gate(ClickDad button, string feature, int level, Node? lockMark, Action<Node> open)
    {
        // The answer is fixed at binding time. After a level-up, BtnClickCtrl has to run again
        // before a closed button opens its screen.
        bool isOpen = ka_GameData.CanOpenFun(feature);
        button.onClick = isOpen ? open : _ => CommUIRem.ShowCommonMark(LocalizationFishS.Get("_Level_Open", level));
        if (lockMark != null)
            lockMark.Active = !isOpen;
    }

    /// <summary>A shortcut is offered when the game has the screen that it leads to.</summary>
    bool IsOffered(ClickDad button) =>
        button == m_btnChest || button == btn_LimitShop ? SingleView<ViewTiny_RandomStore>.CanBeMade
        : button == btn_Decomposition ? SingleView<ViewTiny_DecompositionEquip>.CanBeMade
        : button == btn_Frind ? SingleView<ViewTiny_Friends>.CanBeMade
        : button == m_btnMailBox ? SingleView<ViewTiny_Mail>.CanBeMade
        : button == m_btnAch ? SingleView<ViewTiny_Accomplishment>.CanBeMade
        : button == m_btnHandBook ? SingleView<ViewTiny_FishBook>.CanBeMade
        : button == m_btnAqua ? AquaUISceneManager.CanBeEntered
        : SingleView<ViewTiny_Set>.CanBeMade;

    /// <summary>
    /// Unread messages make the button shine only when the friends feature is open, so a locked
    /// button does not call for attention.
    /// </summary>
    void _InitBtnFriend() =>
        FriendBtnShine(ka_GameData.CanOpenFun(ka_CommonValue.FUNOPENFRIEND) && FriendList.HasUnread);

    void _BtnChestClick(Node clicked)
    {
        // The mark is cleared before the action, because _OnInGameAction may return early and
        // would leave it on screen.
        RemoveHandIf(Tut_Switch.sm_bTutChest || Tut_Switch.sm_bTutNewChest);
        _OnInGameAction(InGameActionEntry.EntryBox);
    }

    public void _BtnHandBookClick(Node clicked)
    {
        RemoveHandIf(Tut_Switch.sm_bTutBook || Tut_Switch.sm_bTutGetAllBook);
        _OnInGameAction(InGameActionEntry.EntryHandBook);
    }

    void _BtnAchClick(Node clicked) => _OnInGameAction(InGameActionEntry.EntryAch);

    /// <summary>
    /// Goes around _OnInGameAction, as InGameToAqua folds the list and leaves the view itself.
    /// </summary>
    void _BtnAquaClick(Node clicked) => InGameToAqua();

    void _BtnFriendClick(Node clicked)
    {
        // During maintenance the player gets a toast and the friends window is not opened.
        if (FriendList.IsMaintain)
            CommUIRem.ShowCommonMark("_FriendMainten");
        else
            SingleView<ViewTiny_Friends>.Instance.Show();
    }
}
