namespace Ostrova.Game;

/// <summary>The cumulative recharge as a popup of the activity list, with the activity's dates and rules.</summary>
public partial class ViewTiny_AccRecharges : CumulativeTiersPopup<ViewTiny_AccRecharges>
{
    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        m_lblLimitTime.Text = RechargeTexts.DayPeriod(StartTime, EndTime);
        m_lblExplain.Text = LocalizationFishS.Get("活动说明: 活动期间内每完成一档充值都会获得相应奖励");
    }

    public void Show()
    {
        RefreshItems();
        ViewEffectCtrl.Show_TinyA1(this, () => m_ScrollPanel.Depth = mPanel.Depth + 1);
    }
}
