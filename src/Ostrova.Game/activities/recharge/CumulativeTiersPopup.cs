namespace Ostrova.Game;

/// <summary>
/// A popup of the cumulative-recharge tiers: it asks the server for their states itself, lists the tiers of the
/// reward list, counts down to the end of the activity and closes itself then.
/// </summary>
public abstract class CumulativeTiersPopup : IView_Tiny
{
    public readonly List<AccReChargeItem> listItem = [];
    public DateTime time_RefreshTime;
    public Action? Act_Out;

    public ClickDad m_btnClose = null!;
    public Label m_lblCountDownTime = null!;
    public Grid m_Grid = null!;
    public AccReChargeItem m_Item = null!;

    bool closing;

    /// <summary>The activity whose tiers are listed.</summary>
    protected abstract int ActivityId { get; }

    protected abstract DateTime End { get; }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_btnClose.onClick = _ => Close();
        time_RefreshTime = End;
    }

    /// <summary>Asks for the tiers' states and lists them; nothing calls it but a window's own control.</summary>
    public void RefreshItems() =>
        NetLogin.Send<ResActRechargeInfo?>(new proto.ReqAccReChargeInfo(), reply => RefreshItem(reply?.Datas));

    public void RefreshItem(List<SqlDataActivity>? infos)
    {
        int k = 0;
        foreach (var (tier, _) in RewardTiers.Of(ActivityId))
        {
            var state = infos?.Find(info => info.Actlevel == tier.Recharge);
            TierRows
                .At(listItem, k, m_Item, m_Grid)
                .Init(
                    tier,
                    k,
                    state?.Status ?? AccReChargeItem.Target,
                    state?.BuyNum ?? 0,
                    AccReChargeItem.MoneyCurrency,
                    isSort: false
                );
            k++;
        }
        m_Grid.Reposition();
    }

    public void Close()
    {
        if (closing)
            return;
        closing = true;
        ViewEffectCtrl.Close_TinyA1(this);
    }

    public override void Out()
    {
        Act_Out?.Invoke();
        base.Out();
    }

    protected override void Tick()
    {
        var left = RechargeClock.Left(time_RefreshTime);
        if (left.IsOver)
            Close();
        else
            m_lblCountDownTime.Text = left.Remaining();
    }
}
