namespace Ostrova.Game;

/// <summary>A pack of the store's gold, energy and jewel sections: sold for jewels, or for real money through the pay flow.</summary>
public partial class StoreItemPrefab : Component
{
    const int RealMoney = 3;

    /// <summary>The jewel packs' pay product ids and the purchase counters that tell whether each was ever bought.</summary>
    static readonly (string Android, string Ios, Func<ResCPBuyNum, int> Bought)[] JewelPacks =
    [
        ("Jewel_01_Android", "ios_6_jewel", counts => counts.C1),
        ("Jewel_02_Android", "ios_30_jewel", counts => counts.C2),
        ("Jewel_03_Android", "ios_68_jewel", counts => counts.C3),
        ("Jewel_04_Android", "ios_128_jewel", counts => counts.C4),
        ("Jewel_05_Android", "ios_328_jewel", counts => counts.C5),
        ("Jewel_06_Android", "ios_648_jewel", counts => counts.C6),
    ];

    ka_Product product = new();
    PayMallItemRes? pack;

    /// <summary>The funnel of a failed jewel payment.</summary>
    public string buyname = "";

    public void Init(ka_Product offer, PayMallItemRes? payItem)
    {
        (product, pack) = (offer, payItem);
        string key = $"{offer.shopType}_{offer.groupID}";
        m_lblName.Text = LocalizationFishS.Get("StoreItem_" + key);
        m_lblBonus.Text = LocalizationFishS.Get("_Zeng");
        m_lblCount.Text = KaUtil.StoreFontChangeFomat(offer.count);
        m_lblPrice.Text = payItem != null ? KaUtil.DoPrice2Yuan(offer.price) : $"{offer.price}";
        m_sprIcon.Picture = "Icon_" + key;
        ShowExtra(offer.ext_Count);
        ShowGround(offer.shopType);
        m_sprCurrency.Picture = CurrencySprite(offer.moneyType, "Icon_" + key);
        if (payItem != null)
            ShowPackBonuses(payItem);
        WireButtons();
    }

    /// <summary>Buys at once, without a confirmation.</summary>
    public void QuickBuy() => StorePurchase.Buy(product.shopID, OnQuickBuy);

    /// <summary>The last goods entry that is the pack's main goods, or none.</summary>
    public static Goods _GetNomalGoods(List<Goods> goods) => JewelPayment.MainGoods(goods);

    /// <summary>Buys at once for money. No voucher takes part, and the mode says so, whatever a voucher did last.</summary>
    public void _On_OnlineBuy(PayMallItemRes item)
    {
        PreStart.MoneyCardPay = ViewTiny_BuyJewel_MakeSure.NoVoucher;
        JewelPayment.Start(item, item.m1, funnelAlways: true);
    }

    public static string CurrencySprite(int moneyType, string otherwise) =>
        moneyType switch
        {
            RealMoney => AndroidPGoogle.IsGoogle() ? "dollar" : "yuan",
            ka_StoreData.PaidInJewels => ItemIds.Jewel,
            ka_StoreData.PaidInGold => ItemIds.Gold,
            _ => otherwise,
        };

    /// <summary>The ground of a pack by its kind, and the funnel of its failed jewel payment.</summary>
    public static (string Ground, string Funnel) GroundOf(int shopType) =>
        shopType switch
        {
            ka_StoreData.GoldPack => ("Goldbg", "BuyGold_NotEnughJewel"),
            ka_StoreData.EnergyPack => ("EnergyBg", "BuyEnergy_NotEnughJewel"),
            _ => ("Jewelbg", ""),
        };

    void ShowGround(int shopType)
    {
        (m_sprBg.Picture, buyname) = GroundOf(shopType);
    }

    void ShowExtra(int count)
    {
        m_goExtra.Active = count > 0;
        m_lblExtra.Text = $"+{KaUtil.StoreFontChangeFomat(count)}";
    }

    // A third goods entry is the extra; a second, on a pack never bought, is the doubling of the first purchase.
    void ShowPackBonuses(PayMallItemRes item)
    {
        ShowExtra(item.m0.Count > 2 ? item.m0[2].r3 : 0);
        if (IsFirstPurchase(item))
            m_goDouble.Active = item.m0.Count > 1;
    }

    /// <summary>True for a jewel pack of the pay-pack table that the player has never bought.</summary>
    public static bool IsFirstPurchase(PayMallItemRes item)
    {
        int index = Array.FindIndex(JewelPacks, known => known.Android == item.m4 || known.Ios == item.m4);
        return index >= 0 && JewelPacks[index].Bought(ka_UserInfo.UserData.ChargePointBuyNum) < 1;
    }

    void WireButtons() =>
        m_btnBuy.onClick = _ =>
        {
            if (pack == null)
            {
                ViewTiny_BuyLimit_MakeSure.Instance.Open(product);
                return;
            }
            if (KaUtil.RewardEvtName != "")
                GoUtilS.RewardEvt(KaUtil.RewardEvtName, "30-PayPrice", pack.m4);
            ViewTiny_BuyJewel_MakeSure.Instance.Open(product, pack);
        };

    void OnQuickBuy(StructBuyLimitProduct reply)
    {
        switch (reply.state)
        {
            case StructBuyLimitProduct.NotEnough when reply.moneyType == ka_StoreData.PaidInJewels:
                KaUtil.RewardEvtEnterName = buyname;
                KaUtil.Vemo_JewelMark(
                    false,
                    () => GoUtilS.RewardEvt("RandomStore", "10-Show", ""),
                    null,
                    "RandomStore"
                );
                break;
            case StructBuyLimitProduct.NotEnough when reply.moneyType == ka_StoreData.PaidInGold:
                KaUtil.Vemo_GoldMark(false);
                break;
            case StructBuyLimitProduct.PackBought:
                CommUIRem.ShowCommonMark("GoldItemBuyMsg_Success", null, null, StorePurchase.ToastSeconds);
                StorePurchase.ApplyPack(reply);
                MessageCenter.SendMessage(MsgType.Buy, new(KeyType.GoldAEnergy, reply.equip));
                break;
        }
    }
}
