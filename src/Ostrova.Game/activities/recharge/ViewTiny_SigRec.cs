namespace Ostrova.Game;

/// <summary>
/// The single recharge as a popup of the activity list. It fetches the products and the tier states itself, lists the
/// tiers of the reward list, and closes itself when the activity ends.
/// </summary>
public partial class ViewTiny_SigRec : CountdownPopup
{
    public static ViewTiny_SigRec? Instance;
    public static int Status;
    public static DateTime StartTime;
    public static DateTime EndTime;

    public readonly List<PayMallItemRes> listPay = [];
    public readonly List<SigReChargeItem> listItem = [];
    public Action? Act_Out;

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        bDestroyOnClose = true;
        m_btnClose.onClick = _ => CloseNew();
        m_lblLimitTime.Text = RechargeTexts.DayPeriod(StartTime, EndTime);
        m_lblExplain.Text = LocalizationFishS.Get("活动说明: 活动期间内每完成一档充值都会获得相应奖励");
        time_RefreshTime = EndTime;
    }

    public void Show()
    {
        GetProducts();
        ViewEffectCtrl.Show_TinyA1(this, () => m_ScrollPanel.Depth = mPanel.Depth + 1);
    }

    public void GetProducts() =>
        NetLogin.Send<ka_ShopInfoData?>(
            new proto.ReqLimitShopInfo(),
            shop =>
            {
                AddProductsNew(U.parse<PayMallRes>(shop?.LimitMallInfo ?? ""));
                GetInfo();
            }
        );

    /// <summary>Appends the products on sale, in the server's order; the list is not cleared first.</summary>
    public void AddProductsNew(PayMallRes? resData) =>
        listPay.AddRange((resData?.mallConfig ?? []).Where(product => product.m7 == 0));

    public void GetInfo() =>
        NetLogin.Send<ResActRechargeInfo?>(new proto.ReqSigRechargeInfo(), reply => RefreshItem(reply?.Datas));

    /// <summary>Fetches the states again and redraws; nothing calls it but a window's own control.</summary>
    public void RefreshItems() => GetInfo();

    public void RefreshItem(List<SqlDataActivity>? infos)
    {
        if (this == null)
            return;
        int k = 0;
        foreach (var (tier, _) in RewardTiers.Of(Status))
        {
            var state = infos?.Find(info => info.Actlevel == tier.Recharge);
            TierRows
                .At(listItem, k, m_Item, m_Grid)
                .Init(
                    tier,
                    k,
                    state?.Status ?? SigReChargeItem.CanPay,
                    state?.BuyNum ?? 0,
                    TierRows.ProductOf(listPay, tier, k),
                    AccReChargeItem.MoneyCurrency
                );
            k++;
        }
        m_Grid.Reposition();
    }

    public void CloseNew() => CloseOnce();

    public override void Out()
    {
        Act_Out?.Invoke();
        base.Out();
    }
}
