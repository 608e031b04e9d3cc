/*
 * Draws jewel-spending tiers from RewardTiers and their states from
 * ActivityDataManager.cumUserJewelData. The static fields must be set before creation, as
 * OnCreated copies the end time and writes the period from them. In draws the tab when it is
 * shown, DataChange draws it again, and Tick draws it as ended when time is up; all three go
 * through RefreshItem.
 */
namespace Ostrova.Game;

/// <summary>The jewel spending as a tab of the reward hub: a row for each tier, drawn again whenever the states change.</summary>
public partial class CumulUserJewel : Component
{
    public const string TemplatePath = "View/Reward/CumulUserJewel";

    const float SoundVolume = 0.3f;

    public static CumulUserJewel? Instance;
    public static int status;
    public static DateTime startTime;
    public static DateTime endTime;
    public static string m_TextureName = "";

    public readonly List<RewardActivitiesItem> listItem = [];
    public DateTime time_RefreshTime;

    public Panel mPanel => Node.GetOrAdd<Panel>();

    protected override void OnCreated()
    {
        Instance = this;
        m_lblLimitTime.Text = RechargeTexts.DayPeriod(startTime, endTime);
        m_lblExplain.Text = LocalizationFishS.Get("活动说明: 活动期间内完成每一档消费都可以获得相应奖励");
        time_RefreshTime = endTime;
        SetFaHuoCallBack();
    }

    /// <summary>
    /// Pairs with the subscription made in OnCreated, so the data does not call a destroyed tab.
    /// </summary>
    protected override void OnDestroyed() => SetActivityCallBack();

    public void SetFaHuoCallBack()
    {
        if (ActivityDataManager.cumUserJewelData is { } data)
            data.DataChange += RefreshItem;
    }

    public void SetActivityCallBack()
    {
        if (ActivityDataManager.cumUserJewelData is { } data)
            data.DataChange -= RefreshItem;
    }

    public void In()
    {
        m_ScrollPanel.Depth = mPanel.Depth + 1;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, SoundVolume);
        RefreshItem(ActivityDataManager.cumUserJewelData?.States);
    }

    /// <summary>
    /// States match tiers by position, and a missing one counts as 0: states [2] with three tiers
    /// give 2, 0, 0.
    /// </summary>
    public void RefreshItem(int[]? listState)
    {
        int k = 0;
        foreach (var (tier, _) in RewardTiers.Of(status))
        {
            TierRows.At(listItem, k, mainItem, mainGrid).Init(tier, k, listState?.ElementAtOrDefault(k) ?? 0);
            k++;
        }
        mainGrid.RepositionSoon();
    }

    /// <summary>Draws the row at a position again with the tier and state at that position.</summary>
    public void RefreshItemByIndex(int index)
    {
        var tiers = ka_GameData.m_ListRewardActivitiesData;
        // A position outside the drawn rows or the tier list is ignored.
        if (index < 0 || index >= listItem.Count || index >= tiers.Count)
            return;
        var states = ActivityDataManager.cumUserJewelData?.States;
        listItem[index].Init(tiers[index], index, states?.ElementAtOrDefault(index) ?? 0);
    }

    protected override void Tick()
    {
        var left = RechargeClock.Left(time_RefreshTime);
        if (!left.IsOver)
        {
            m_lblCountDownTime.Text = left.Remaining();
            return;
        }
        // Builds a fresh array with one ended state per drawn row, so the activity data's own
        // states stay unchanged.
        if (listItem.Count > 0)
            RefreshItem([.. listItem.Select(_ => RewardActivitiesItem.Ended)]);
    }
}
