namespace Ostrova.Game;

/// <summary>Hands a jewel pack of the store to the real-money purchase flow.</summary>
public static class JewelPayment
{
    /// <param name="price">What to charge, in hundredths; the pack's own price when 0.</param>
    /// <param name="funnelAlways">The cell reports the step to whatever funnel is current; the confirmation only to a named one.</param>
    public static void Start(PayMallItemRes item, int price, bool funnelAlways)
    {
        int payIndex = ka_ProductCollection.OutIdx(item.m4);
        if (payIndex < 0)
        {
            ViewTiny_CommonPrompt.InstantiateSimple("_PayError_Request");
            return;
        }
        var order = new ka_TPayMsg
        {
            m_strProductId = item.m4,
            m_nPayType = payIndex,
            m_iBuyRMB = price != 0 ? price : item.m1,
            m_nAddCash = StoreItemPrefab._GetNomalGoods(item.m0).r3,
        };
        order.m_strProductDesc = KaUtil.DoPrice2Yuan(order.m_iBuyRMB) + LocalizationFishS.Get("MallDiamond");
        if (funnelAlways || KaUtil.RewardEvtName != "")
            GoUtilS.RewardEvt(KaUtil.RewardEvtName, "40-PaySure", item.m4);
        Pay(order);
    }

    static void Pay(ka_TPayMsg order)
    {
        if (BuildManagerS.OnPlatform() == PlayPlatform.IOS)
            SingleIOSPluginS.ApplePay_Jewel(order);
        else
            HttpPayCtrl.Instance.Pay(order, "");
    }
}
