/*
 * Draws its tiers from ActivityDataManager.cumReChargeDataSP and the static fields, which must be
 * set before creation. The tab listens to DataChange for as long as it exists, and both Show and
 * that event lead to RefreshItem. The rules sheet works apart from this, opened and closed by its
 * two buttons.
 */
namespace Ostrova.Game;

/// <summary>
/// The second cumulative recharge as a tab of the reward hub: its tiers, drawn again whenever the activity publishes
/// new states, and a rules panel in place of dates and a countdown.
/// </summary>
public partial class CumulRechargeSP : Component
{
    public const string TemplatePath = "View/Reward/CumulRechargeSP";

    public static CumulRechargeSP? Instance;
    public static int Status;
    public static int Count;
    public static DateTime StartTime;
    public static DateTime EndTime;
    public static int ShowType;

    public readonly List<AccReSPChargeItem> listItem = [];
    public DateTime time_RefreshTime;

    public Panel mPanel => Node.GetOrAdd<Panel>();

    protected override void OnCreated()
    {
        Instance = this;
        time_RefreshTime = EndTime;
        SetFaHuoCallBack();
        Btn_GetBingJing.onClick = _ => m_goGetBing.Active = true;
        Btn_CloseGetBingJing.onClick = _ => m_goGetBing.Active = false;
        LabelActivityRule.Text = LocalizationFishS.Get("ActivityRule");
        LabelRule.Text = LocalizationFishS.Get("ActivityRuleChina");
    }

    protected override void OnDestroyed() => SetActivityCallBack();

    public void Show()
    {
        // The order matters: the list lies one step above the tab and the rules one above the
        // list, so open rules cover the rows.
        m_ScrollPanel.Depth = mPanel.Depth + 1;
        Panel_Rule.Depth = mPanel.Depth + 2;
        RefreshItem(ActivityDataManager.cumReChargeDataSP?.States_v2);
    }

    public void SetFaHuoCallBack()
    {
        if (ActivityDataManager.cumReChargeDataSP is { } data)
            data.DataChange += RefreshItems;
    }

    public void SetActivityCallBack()
    {
        // Removes the same method that was added, as event removal matches by target and method.
        if (ActivityDataManager.cumReChargeDataSP is { } data)
            data.DataChange -= RefreshItems;
    }

    public void RefreshItems(List<SqlDataActivity> list) => RefreshItem(list);

    public void RefreshItem(List<SqlDataActivity>? infos)
    {
        // An amount in fen. With 3000 recharged, a tier of 5000 lacks 2000, and its row places the
        // currency mark for 20 yuan.
        int cnt = ActivityDataManager.cumReChargeDataSP?.CurRechCnt ?? 0;
        var tiers = ActivityDataManager.GetActivityRewards(Status);
        var states = CumulativeTargets.States(tiers, infos);
        for (int i = 0; i < tiers.Count; i++)
            TierRows.At(listItem, i, m_Item, m_Grid).Init(tiers[i], i, states[i], cnt, AccReChargeItem.MoneyCurrency);
        m_Grid.RepositionSoon();
    }
}
