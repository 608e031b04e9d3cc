namespace Ostrova.Game;

public partial class ViewInner_CommTops
{
    const int SeasonOver = 2;

    /// <summary>Take the back action over while a window inside the bag is open; the upgrade's wins.</summary>
    public Action? actOut,
        actUpgradeOut;

    /// <summary>Whether the market's lock description is open.</summary>
    public bool isInLock;

    static bool IsHome => UISceneManager.Instance.m_CurrSceneType == SCENEType.UI_Main;

    /// <summary>The hub that is open under whatever covers it, if any.</summary>
    internal static CurrUIView? OpenHub =>
        UISceneManager.IsActivityMainUI ? CurrUIView.ActivityUIIntegration
        : UISceneManager.IsWelfareMainUI ? CurrUIView.WelfareUIIntegration
        : null;

    // The daily tour keeps the player at the water and in the quest window until the claim; a window opened over it
    // from the bar, such as the store, can still be left, or its dialogue would stay covered for good.
    bool TutorialForbidsLeaving =>
        (Tut_Switch.sm_bTutDaily && m_eCurrUI is CurrUIView.InGame or CurrUIView.DailyQuest)
        || (Tut_Switch.sm_bTutGetAllBook && Tut_Switch.tutIndex is 1 or 2)
        || (Tut_Switch.IsTutMode && m_eCurrUI == CurrUIView.Select);

    public static void TryExit() => Existing.OrNull()?._Exit();

    /// <summary>The back action: leaves the current view.</summary>
    public void _Exit()
    {
        m_LeadScencOut_Hand.Active = false;
        if (TutorialForbidsLeaving || View_Masks.IsLock)
            return;
        View_Masks.Instance.LockSecond(0.2f);
        WayOutOf(m_eCurrUI)?.Invoke();
    }

    static T Window<T>()
        where T : IView => SingleView<T>.Instance;

    Action? WayOutOf(CurrUIView view) =>
        view switch
        {
            // The bar can fall back to the home layout while the book is open, and the book has no other way out.
            CurrUIView.Main when UISceneManager.IsBook => LeaveFishBook,
            CurrUIView.Main => SingleAndroidPSdk.Instance.Exit,
            CurrUIView.Select => () => Window<ViewTiny_NewGoFishing>().Close(HomeThen(null), false),
            CurrUIView.InGame => LeaveFishing,
            CurrUIView.Aqua => () =>
                AquaUISceneManager.Instance.Return(
                    Data_AquaCurS.m_eLastType == SCENEType.UI_Main ? ReturnToMain : null
                ),
            CurrUIView.FishBook => LeaveFishBook,
            CurrUIView.Achv => () => Window<ViewTiny_Accomplishment>().Exit(HomeThen(ExitAchvNew)),
            CurrUIView.Bag => actUpgradeOut ?? actOut ?? (() => Window<ViewTiny_NewBag>().Close(AfterBag)),
            CurrUIView.ActHero => () => Window<ViewTiny_ActHero>().Close(AfterChallenge),
            CurrUIView.EquipChallenge => () => Window<ViewTiny_EquipChallenge>().Close(AfterChallenge),
            CurrUIView.WorldBoss => LeaveWorldBoss,
            CurrUIView.ListChallenge => () =>
                Window<ViewTiny_ListChallenge>().Close(UISceneManager.IsDecomposition ? null : HomeThen(null)),
            CurrUIView.LimitStore => LeaveStore,
            CurrUIView.DailyQuest => () => Window<ViewTiny_QuestStatus>().CloseIt(),
            CurrUIView.ActivityUIIntegration when SingleView<ViewTiny_ActivityMainUImanager>.IsLifeOn() => () =>
                Window<ViewTiny_ActivityMainUImanager>().Close(AfterHub),
            CurrUIView.ActivityUIIntegration => () => Window<ViewTiny_RewardMainUImanager>().Close(AfterHub),
            CurrUIView.WelfareUIIntegration => () => Window<ViewTiny_WelfareMainUImanager>().Close(AfterHub),
            CurrUIView.DecompositionEquip => LeaveMarket,
            CurrUIView.WorldBossForWheel => () => Window<ViewTiny_LuckyWheel_Kun>().Close(null),
            CurrUIView.SeasonTheory => () => Window<ViewTiny_SeasonTheory>().Exit(HomeThen(ExitSeasonTheoryNew)),
            CurrUIView.SeasonTheoryBuy => () => Window<ViewTiny_SeasonTheoryBuy>().Exit(null),
            CurrUIView.SeasonTheoryNotice => () => Window<ViewTiny_SeasonTheoryNotice>().Close(HomeThen(null)),
            _ => null,
        };

    /// <summary>The back key's way out of a window that the bar's back button also leaves.</summary>
    public void PressBack() => OnBackClicked();

    void OnBackClicked()
    {
        Tut_Switch.NoteWishToLeave();
        if (isInLock)
            Window<ViewTiny_DecompositionEquip>().HideLockDesc();
        else
            _Exit();
    }

    void OnButtonMessage(KeyValuesUpdate message)
    {
        if (message.Key == "Btn_DecomLock")
            isInLock = message.Value_Bool;
    }

    void ReturnToMain() => _MainUISwtich();

    /// <summary>The action, preceded on the home screen by the return to the main view.</summary>
    Action? HomeThen(Action? action) => IsHome ? ReturnToMain + action : action;

    void LeaveFishBook()
    {
        var book = Window<ViewTiny_FishBook>();
        if (book.iCurPage > 0)
            book._OnBack_Inner();
        else if (OpenHub is { } hub)
            book.Exit(() =>
            {
                ExitFishBook();
                Enter(hub);
            });
        else
            book.Exit(HomeThen(ExitFishBook));
    }

    /// <summary>Lays the bar out for what lay under the bag.</summary>
    public void AfterBag()
    {
        if (UISceneManager.IsDecomposition)
            BackToMarket();
        else if (UISceneManager.IsAchi)
            BackToAchievements();
        else if (UISceneManager.IsBook)
            BackToFishBook();
        else if (OpenHub is { } hub)
            Enter(hub);
        else if (IsHome)
            ReturnToMain();
        if (IsHome && UI_HouseMenu.Instance != null)
            UI_HouseMenu.Instance.LoadRod(false);
    }

    /// <summary>Lays the bar out over the market again, after a window that was opened over it.</summary>
    public void BackToMarket()
    {
        SetPanelDepth(false, Window<ViewTiny_DecompositionEquip>().mPanel.Depth);
        Enter(CurrUIView.DecompositionEquip);
    }

    /// <summary>Lays the bar out over the achievements again, as they do when they open.</summary>
    void BackToAchievements()
    {
        SetPanelDepth(false, Window<ViewTiny_Accomplishment>().mPanel.Depth + 1);
        Enter(CurrUIView.Achv);
    }

    /// <summary>Lays the bar out over the fish book again, as it does when it opens.</summary>
    void BackToFishBook()
    {
        SetPanelDepth(false, Window<ViewTiny_FishBook>().mPanel.Depth);
        Enter(CurrUIView.FishBook);
    }

    // A challenge window opened from the water's icons gives the water its bar back.
    void AfterChallenge()
    {
        if (!IsHome)
        {
            if (UISceneManager.IsInGame)
                Enter(CurrUIView.InGame);
            return;
        }
        if (UISceneManager.IsListChallenge)
            Enter(CurrUIView.ListChallenge);
        else
            ReturnToMain();
    }

    void AfterHub()
    {
        if (IsHome)
            SetPanel();
        else
            Enter(CurrUIView.InGame);
        ExitActivityUI();
    }

    void LeaveWorldBoss()
    {
        Window<ViewTiny_WorldBoss>().Close();
        if (!IsHome)
            SetCurrUI(CurrUIView.InGame);
        else if (
            ka_UserInfo.UserData.seasonTheory.Season == SeasonOver
            || UISceneManager.IsListChallenge
            || !ViewQueue.IsHaveQueue(QueueType.SeasonTheory)
        )
            AfterChallenge();
        if (ViewQueue.CurrentQueueType == QueueType.WBOpenPopup)
            ViewQueue.End_ChangeExecute();
    }

    void LeaveMarket()
    {
        var market = Window<ViewTiny_DecompositionEquip>();
        if (OpenHub is { } hub)
        {
            Enter(hub);
            ExitDecompositionEquipTitle();
            market.Close(null);
            return;
        }
        if (!IsHome && !UISceneManager.IsInGame)
            return;
        market.Close(null);
        ExitDecompositionEquipTitle();
        if (IsHome)
            ReturnToMain();
        else
            Enter(CurrUIView.InGame);
    }
}
