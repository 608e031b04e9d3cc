/*
 * Draws the tab from ActivityDataManager.cumReChargeData and the static fields, which must be set
 * before the tab is created because OnCreated reads them. OnCreated subscribes to DataChange and
 * OnDestroyed unsubscribes. Show and each published change both end in RefreshItem, which redraws
 * the total and the tiers. Tick runs the countdown and, once time is up, marks the states as ended
 * and draws them by the same path.
 */
namespace Ostrova.Game;

/// <summary>
/// The cumulative recharge as a tab of the reward hub: the total recharged so far, a way to the jewel store, and a row
/// for each tier, drawn again whenever the activity publishes new states. The first tier not yet reached is the target.
/// </summary>
public partial class CumulRecharge : RechargeHubPanel
{
    public const string TemplatePath = "View/Reward/CumulRecharge";

    const float TotalWidth = 380;
    const float TotalHeight = 40;

    public static CumulRecharge? Instance;
    /// <summary>
    /// Selects the activity whose tiers RefreshItem loads.
    /// </summary>
    public static int Status;
    public static int Count;
    public static DateTime StartTime;
    public static DateTime EndTime;
    public static int ShowType;

    public readonly List<AccReChargeItem> listItem = [];
    public DateTime time_RefreshTime;

    protected override void OnCreated()
    {
        _Language();
        Instance = this;
        RechargeTexts.ShowActivityTime(m_lblLimitTime, StartTime, EndTime);
        m_lblExplain.Text = LocalizationFishS.Get("Singlecharging_01");
        time_RefreshTime = EndTime;
        SetFaHuoCallBack();
        m_btnReCharge.onClick = _ => AccReChargeItem.GoToStore();
        ShowFestival(ShowType);
        BoxOpensStore();
    }

    /// <summary>
    /// Without this the activity data would go on calling a destroyed tab.
    /// </summary>
    protected override void OnDestroyed() => SetActivityCallBack();

    void _Language()
    {
        m_lblTitle.Text = LocalizationFishS.Get("_CurLbl_02");
        m_lblGoChar.Text = LocalizationFishS.Get("_CurLbl_03");
        // Only English gets the tighter spacing and the fixed box for the total; other languages
        // keep the template's values.
        if (LangS.eLan != Language.Lan_English)
            return;
        m_lblTitle.LetterSpacing = m_lblGoChar.LetterSpacing = 0;
        (lbl_accRecharge.Width, lbl_accRecharge.Height) = ((int)TotalWidth, (int)TotalHeight);
        m_lblCountDownTime.LetterSpacing = 1;
    }

    public void Show()
    {
        m_ScrollPanel.Depth = mPanel.Depth + 1;
        RefreshItem(ActivityDataManager.cumReChargeData?.States_v2);
    }

    /// <summary>
    /// Does nothing while there is no activity data. Call it once per tab, since a second
    /// subscription would draw the rows twice for each change.
    /// </summary>
    public void SetFaHuoCallBack()
    {
        if (ActivityDataManager.cumReChargeData is { } data)
            data.DataChange += RefreshItems;
    }

    public void SetActivityCallBack()
    {
        if (ActivityDataManager.cumReChargeData is { } data)
            data.DataChange -= RefreshItems;
    }

    public void RefreshItems(List<SqlDataActivity> list) => RefreshItem(list);

    /// <summary>
    /// Null states are accepted, as before the first data arrives; the total then counts from 0 if
    /// the data is missing too.
    /// </summary>
    public void RefreshItem(List<SqlDataActivity>? infos)
    {
        int cnt = ActivityDataManager.cumReChargeData?.CurRechCnt ?? 0;
        lbl_accRecharge.Text = LocalizationFishS.Get(
            AndroidPGoogle.IsGoogle() ? "_CurLbl_01_Google" : "_CurLbl_01",
            KaUtil.DoPrice2Yuan(cnt)
        );
        var tiers = ActivityDataManager.GetActivityRewards(Status);
        // Tiers and states run in parallel: states[i] belongs to tiers[i], so there must be a
        // state for each tier.
        var states = CumulativeTargets.States(tiers, infos);
        for (int i = 0; i < tiers.Count; i++)
            TierRows
                .At(listItem, i, m_Item, m_Grid)
                .Init(tiers[i], i, states[i], cnt, AccReChargeItem.MoneyCurrency, isSort: true);
        m_Grid.RepositionSoon();
    }

    protected override void Tick()
    {
        var left = RechargeClock.Left(time_RefreshTime);
        if (!left.IsOver)
        {
            m_lblCountDownTime.Text = left.PanelRemaining();
            return;
        }
        // With no rows drawn or no data there is nothing to mark as ended.
        if (listItem.Count == 0 || ActivityDataManager.cumReChargeData is not { } data)
            return;
        // The activity is over: every tier that has a state shows so.
        foreach (var state in (data.States_v2 ?? []).Take(listItem.Count))
            (state.Status, state.BuyNum) = (AccReChargeItem.Ended, 0);
        // The loop changed the data's own entries in place, so this draws the ended states without
        // waiting for the server.
        RefreshItem(data.States_v2);
    }
}
