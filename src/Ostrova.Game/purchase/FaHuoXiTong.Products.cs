/*
 * Assembles the product id lists for the standalone and the online shop and hands each to
 * ka_ProductCollection. LoadPayData joins the pay table's ids, the super gift and the fixed gifts
 * in that order, so a product's place depends on everything before it.
 */
namespace Ostrova.Game;

// The product ids that the shop's slots name: the pay table's rows first, then the gift packs.
public partial class FaHuoXiTong
{
    static readonly string[] StandaloneGifts =
    [
        "gift_jewel_sms",
        "gift_failed_1_sms",
        "gift_cheap_sms",
        "gift_unionmonth_sms",
        "gift_Experience_sms",
        "gift_Tenglong_sms",
        "gift_SpecialRepairs_sms",
        "gift_NewHandGift_sms",
    ];

    /// <summary>
    /// Order counts: with 6 pay rows the super gift stands at index 6 and gift_jewel_ol at 7, and
    /// an entry put in the middle moves all later ones.
    /// </summary>
    static readonly string[] OnlineGifts =
    [
        "gift_jewel_ol",
        "gift_failed_1_ol",
        "gift_failed_16_ol",
        "gift_failed_31_ol",
        "gift_cheap_ol",
        "gift_Experience_ol",
        "gift_Tenglong_ol",
        "gift_SpecialRepairs_ol",
        "gift_NewHandGift_ol",
        "gift_TenglongTwo_ol",
    ];

    // These channels sell the super gift at its fifteen-yuan price.
    static readonly PayType_Online[] FifteenYuanSuperGift =
    [
        PayType_Online.baidu,
        PayType_Online.qihoo,
        PayType_Online.oppo,
        PayType_Online.vivo,
    ];

    public void LoadPayData()
    {
        // Both conditions must hold: baidu under C_One gives gift_super_sms_15 and
        // gift_super_ol_15, while another SDK mode gives the plain ids.
        string suffix =
            BetaModes.SDKMode == ka_eSDKMode.C_One && FifteenYuanSuperGift.Contains(SinglPay.OnlinePayType)
                ? "_15"
                : "";
        ka_ProductCollection.InitDanji([
            .. ka_GameData.GetPayDataDanji().Values.Select(row => row.m_strId),
            "gift_super_sms" + suffix,
            .. StandaloneGifts,
        ]);
        ka_ProductCollection.InitOnline([
            .. ka_GameData.GetPayDataOnline().Values.Select(row => row.m_strId),
            "gift_super_ol" + suffix,
            .. OnlineGifts,
        ]);
    }
}
