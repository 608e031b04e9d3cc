namespace Ostrova.Game;

/// <summary>Hands a jewel pack of the store to the real-money purchase flow.</summary>
public static class JewelPayment
{
    /// <param name="price">What to charge, in hundredths; the pack's own price when 0.</param>
    /// <param name="funnelAlways">The cell reports the step to whatever funnel is current; the confirmation only to a named one.</param>
    public static void Start(PayMallItemRes item, int price, bool funnelAlways)
    {
        if (Order(item, price != 0 ? price : item.m1) is not { } order)
            return;
        if (funnelAlways || KaUtil.RewardEvtName != "")
            GoUtilS.RewardEvt(KaUtil.RewardEvtName, "40-PaySure", item.m4);
        HttpPayCtrl.PayForJewels(order);
    }

    /// <summary>
    /// The order for a jewel pack of the pay mall at <paramref name="price"/> hundredths, with the jewels of its main
    /// goods; null, after the pay-error prompt, when the pay table does not know its product.
    /// </summary>
    public static ka_TPayMsg? Order(PayMallItemRes item, int price)
    {
        int payIndex = ka_ProductCollection.OutIdx(item.m4);
        if (payIndex < 0)
        {
            ViewTiny_CommonPrompt.InstantiateSimple("_PayError_Request");
            return null;
        }
        return new ka_TPayMsg
        {
            m_strProductId = item.m4,
            m_nPayType = payIndex,
            m_iBuyRMB = price,
            m_strProductDesc = KaUtil.DoPrice2Yuan(price) + LocalizationFishS.Get("MallDiamond"),
            m_nAddCash = MainGoods(item.m0).r3,
        };
    }

    /// <summary>The last goods entry that is the pack's main goods (of kind 1), or an empty one.</summary>
    public static Goods MainGoods(IEnumerable<Goods> goods) => goods.LastOrDefault(entry => entry.r4 == 1) ?? new();
}
