namespace Ostrova.Game;

/// <summary>
/// A popup of the cumulative-recharge tiers: it asks the server for their states itself, lists the tiers of the
/// reward list, counts down to the end of the activity and closes itself then.
/// </summary>
public abstract class CumulativeTiersPopup : CountdownPopup
{
    const float FrameWidth = 620;

    public readonly List<AccReChargeItem> listItem = [];
    public Action? Act_Out;

    public ClickDad m_btnClose = null!;
    public Grid m_Grid = null!;
    public AccReChargeItem m_Item = null!;

    /// <summary>The activity whose tiers are listed.</summary>
    protected abstract int ActivityId { get; }

    protected abstract DateTime End { get; }

    /// <summary>
    /// The frame of every such popup: the cumulative recharge's title and close button over the window's times and
    /// tiers, and the row that the tiers copy.
    /// </summary>
    protected void Frame(Node root, Piece times, Piece tiers) =>
        Kit.Popup(
            root,
            width: FrameWidth,
            "AccRecharge",
            out m_btnClose,
            times,
            tiers,
            AccReChargeItem.Of(out m_Item).Prototype(out Node _)
        );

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

    public void Close() => CloseOnce();

    public override void Out()
    {
        Act_Out?.Invoke();
        base.Out();
    }
}

/// <summary>
/// A cumulative-recharge popup whose caller writes its activity and dates into the window's own statics before it
/// shows it.
/// </summary>
public abstract class CumulativeTiersPopup<TSelf> : CumulativeTiersPopup
    where TSelf : CumulativeTiersPopup<TSelf>
{
    public static TSelf? Instance;
    public static int Status;
    public static int Count;
    public static DateTime StartTime;
    public static DateTime EndTime;

    protected override int ActivityId => Status;
    protected override DateTime End => EndTime;
}
