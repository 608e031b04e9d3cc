namespace Ostrova.Game;

/// <summary>
/// The store: one scrolling page of sections, from the hot products with their restock countdown, through chests,
/// jewel packs and month cards, to gold and energy packs. It asks for the catalogue each time it opens.
/// </summary>
public partial class ViewTiny_RandomStore : IView_Tiny
{
    const float FadeSeconds = 0.5f;
    const float SoundVolume = 0.3f;
    const int LastLimitShopTourStep = 4;

    public Action? act_Out;
    public Action? act_Out1;
    public Action? act_OutChest;

    /// <summary>Whole hours from the server's zone to the device's.</summary>
    public int zoneOffset;

    /// <summary>The whole minutes from the server's zone to the device's, with which the restock times are shown.</summary>
    public int zoneMinutes;

    public static ViewTiny_RandomStore Instance => SingleView<ViewTiny_RandomStore>.Instance;

    public static ViewTiny_RandomStore? Existing => SingleView<ViewTiny_RandomStore>.TryGetFromCache();

    // The section asked for at this opening, which is sought again once the catalogue has laid the sections out.
    StoreType? located;

    public void Open(Action? act)
    {
        located = null;
        // Before the store takes the top bar over itself: closing a panel gives the bar back to the season window.
        SingleView<ViewTiny_SeasonTheory>.TryGetFromCache().OrNull()?.CloseInnerPanels();
        ViewEffectCtrl.Show_TinyA1(this);
        RequestCatalogue();
        ViewInner_CommTops.SetCurrUI(CurrUIView.LimitStore);
        PreStart.Instance.CommonMarkDestroy();
    }

    /// <summary>Scrolls the list so that a section is in view; the hot section is at the top.</summary>
    public void LocateStore(StoreType page)
    {
        located = page;
        Sprite? section = page switch
        {
            StoreType.BoxStore => m_bgChest,
            StoreType.JewelStore => m_bgJewel,
            StoreType.GoldStore => m_bgGold,
            StoreType.EnergyStore => m_bgEnergy,
            _ => null,
        };
        // The sections lie where the catalogue laid them out, each heading just below the top bar as the chests' does.
        if (section.OrNull()?.Node.Parent is { } laidOut)
            Spring.Begin(m_scroll.Node, new(0, ChestSectionY - laidOut.LocalPosition.Y, 0), 10);
    }

    public static int DoHour(int hour, int zoneOffset) => StoreClock.DoHour(hour, zoneOffset);

    /// <summary>Closes the store after running the action, and those that callers have left for its closing.</summary>
    public void Close(Action? act)
    {
        SingleView<ViewTiny_QuestStatus>.TryGetFromCache().OrNull()?.m_RefreshDailyItems();
        act?.Invoke();
        ShowHubs(true);
        FadeOut();
        GoOut();
    }

    /// <summary>The top bar's back action decides where the store returns to.</summary>
    /// <remarks>
    /// A popup closed over the store may have laid the bar out for the view beneath, whose back action is another; the
    /// key reaches the store only while it is on top, so the bar is told so first.
    /// </remarks>
    public override void OnTinyEscape()
    {
        if (Tut_Switch.IsTutMode)
            return;
        ViewInner_CommTops.SetCurrUI(CurrUIView.LimitStore);
        ViewInner_CommTops.TryExit();
    }

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, SoundVolume);
        m_scrollPanel.Depth = mPanel.Depth + 1;
        StartRoutine(FadeIn());
    }

    /// <summary>The tour's rod has been bought: the home icon's hint waits a day, and the tour flag follows the server.</summary>
    public static void NoteTourPurchase(int tourFlag)
    {
        string dayAgo = DateText.Write(ToolTime.SerTimeNewest.AddDays(-1));
        Prefs.SetString(LimitShopHintKey, dayAgo);
        ka_UserInfo.UserData.m_nTutLimitShop = tourFlag;
    }

    public const string LimitShopHintKey = "LimitShop";

    protected override void OnCreated()
    {
        isFullScreen = true;
        base.OnCreated();
        bDestroyOnClose = true;
        m_goStore.Alpha = 0;
        Item_Bgs = [m_bgChest, m_bgJewel, m_bgMonthCard, m_bgGold, m_bgEnergy];
        m_bgMonthCard.Size = m_bgMonthCard.Size with { Y = MonthCardUICtr.Show(m_monthCards) + SectionHeader };
        zoneOffset = ToolTime.GetHoursZoneOffset();
        zoneMinutes = ToolTime.GetMinutesZoneOffset();
        SetTexts();
        LayOutForEnglish();
        ShowHubs(false);
    }

    IEnumerator FadeIn()
    {
        var bar = ViewInner_CommTops.Instance;
        if (UISceneManager.IsInAqua)
            bar.Node.LocalPosition = Vector3.Zero;
        bar.SetPanelDepth(false, mPanel.Depth);
        bar.SwitchTopBar(false);
        bar.INCtrlBySceneType(CurrUIView.LimitStore);
        Node.Active = true;
        mPanel.FadeTo(1, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        View_Masks.Instance.Lock(false);
        ViewInner_CommTops.SetCurrUI(CurrUIView.LimitStore);
    }

    void FadeOut()
    {
        View_Masks.Instance.Lock(false);
        if (!UISceneManager.IsInAqua && !UISceneManager.IsDailyQuest)
            ViewInner_CommTops.Instance.SwitchTopBar(true, bAtOnce: true);
        SingleView<ViewTiny_Accomplishment>.TryGetFromCache().OrNull()?.ShowItem();
    }

    void GoOut()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, SoundVolume);
        KaUtil.RewardEvtName = "";
        if (GameReelUICtrl.Instance != null)
            GameReelUICtrl.Instance.canCast = true;
        if (Tut_Switch.sm_bTutLimitTheShop && Tut_Switch.tutIndex == LastLimitShopTourStep)
        {
            Tut_Switch.sm_bTutLimitTheShop = false;
            ViewQueue.End_ChangeExecute();
            Tut_Switch.tutIndex = 0;
        }
        RunOnce(ref act_Out);
        RunOnce(ref act_Out1);
        RunOnce(ref act_OutChest);
        Out();
    }

    static void ShowHubs(bool show)
    {
        var activities = SingleView<ViewTiny_RewardMainUImanager>.TryGetFromCache();
        if (activities != null)
            activities.Node.Active = show;
        var welfare = SingleView<ViewTiny_WelfareMainUImanager>.TryGetFromCache();
        if (welfare != null)
            welfare.Node.Active = show;
    }
}
