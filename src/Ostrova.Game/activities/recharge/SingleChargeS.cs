/*
 * Runs the tab from the pay mall's products to the drawn rows. OnCreated reads the static times
 * and ShowType and subscribes to the activity's data, so these must be set before the panel is
 * created. Show then requests the products, and the reply draws the rows through GetInfo and
 * RefreshItem. Later data changes and the end of the countdown come back through RefreshItem,
 * which reuses the rows kept in listItem.
 */
namespace Ostrova.Game;

/// <summary>
/// The single recharge as a tab of the reward hub: a row for each tier of the activity, paid for by the pay mall's
/// product at its position, and drawn again whenever the activity publishes new tier states.
/// </summary>
public partial class SingleChargeS : RechargeHubPanel
{
    public const string TemplatePath = "View/Reward/SingleChargeS";

    const int MoneyCurrency = 2;

    public static SingleChargeS? Instance;
    /// <summary>
    /// Holds the activity's id despite its name: RefreshItem passes it to GetActivityRewards to
    /// fetch the tiers.
    /// </summary>
    public static int Status;
    public static DateTime StartTime;
    public static DateTime EndTime;
    public static int ShowType;

    public readonly List<PayMallItemRes> listPay = [];
    /// <summary>
    /// The row at index i shows tier i; RowAt relies on this order, so rows are only appended.
    /// </summary>
    public readonly List<SigReChargeItem> listItem = [];
    public DateTime time_RefreshTime;

    protected override void OnCreated()
    {
        Instance = this;
        RechargeTexts.ShowActivityTime(m_lblLimitTime, StartTime, EndTime);
        m_lblExplain.Text = LocalizationFishS.Get("Singlecharging_01");
        m_lblFanLi.Text = LocalizationFishS.Get("_SingleCharg");
        time_RefreshTime = EndTime;
        SetFaHuoCallBack();
        ShowFestival(ShowType);
        BoxOpensStore();
    }

    /// <summary>
    /// Without this the activity data would keep calling RefreshItems on a destroyed panel.
    /// </summary>
    protected override void OnDestroyed() => SetActivityCallBack();

    public void Show()
    {
        m_ScrollPanel.Depth = mPanel.Depth + 1;
        GetProducts();
    }

    /// <summary>
    /// The rows are drawn only after the products are in listPay, since each row's pay button
    /// captures its product when Init runs.
    /// </summary>
    public void GetProducts() =>
        NetLogin.Send<ka_ShopInfoData?>(
            new proto.ReqLimitShopInfo(),
            shop =>
            {
                AddProducts(U.parse<PayMallRes>(shop?.LimitMallInfo ?? ""));
                GetInfo();
            }
        );

    /// <summary>Appends the products on sale, in the server's order; the list is not cleared first.</summary>
    public void AddProducts(PayMallRes? resData) =>
        listPay.AddRange((resData?.mallConfig ?? []).Where(product => product.m7 == 0));

    /// <summary>
    /// With no activity data the states are null, and each tier is drawn with status 0, which is
    /// CanPay, and a count of 0.
    /// </summary>
    public void GetInfo() => RefreshItem(ActivityDataManager.sinReChargeData?.States_v2);

    public void SetFaHuoCallBack()
    {
        if (ActivityDataManager.sinReChargeData is { } data)
            data.DataChange += RefreshItems;
    }

    public void SetActivityCallBack()
    {
        if (ActivityDataManager.sinReChargeData is { } data)
            data.DataChange -= RefreshItems;
    }

    void RefreshItems(List<SqlDataActivity> list) => RefreshItem(list);

    public void RefreshItem(List<SqlDataActivity>? infos)
    {
        var tiers = ActivityDataManager.GetActivityRewards(Status);
        for (int i = 0; i < tiers.Count; i++)
        {
            // A state is matched by amount, not by position: a tier with Recharge 600 takes the
            // state whose Actlevel is 600, wherever it stands in the list.
            var state = infos?.Find(info => info.Actlevel == tiers[i].Recharge);
            RowAt(i)
                .Init(
                    tiers[i],
                    i,
                    state?.Status ?? 0,
                    state?.BuyNum ?? 0,
                    TierRows.ProductOf(listPay, tiers[i], i),
                    MoneyCurrency
                );
        }
        m_Grid.RepositionSoon();
    }

    SigReChargeItem RowAt(int position)
    {
        // A redraw must reuse the row, or each published change would add a second set: with four
        // rows, positions 0 to 3 return here and position 4 makes a clone.
        if (position < listItem.Count)
            return listItem[position];
        var node = m_Item.Node.Clone(m_Grid.Node);
        node.LocalScale = Vector3.One;
        node.Active = true;
        var row = node.Get<SigReChargeItem>()!;
        listItem.Add(row);
        return row;
    }

    protected override void Tick()
    {
        var left = RechargeClock.Left(time_RefreshTime);
        if (!left.IsOver)
        {
            m_lblCountDownTime.Text = left.PanelRemaining();
            return;
        }
        // Until the reply has drawn rows there is nothing to mark as over. Afterwards the status
        // is written into the shared state objects themselves, so the redraw below reads Ended
        // from them.
        if (listItem.Count == 0 || ActivityDataManager.sinReChargeData is not { } data)
            return;
        // The activity is over: every row that has a state shows so.
        foreach (var state in data.States_v2 ?? [])
            state.Status = SigReChargeItem.Ended;
        RefreshItem(data.States_v2);
    }
}
