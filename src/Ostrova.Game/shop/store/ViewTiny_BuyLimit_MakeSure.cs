/*
 * Confirms and carries out a purchase in game currency. An Open overload stores the shop id and
 * fills the matching card; the buy button sends the request through StorePurchase, and OnBought
 * acts on the state in the reply. A hot purchase also updates the store window, if one exists,
 * while a refusal for lack of funds closes the popup and reports the shortfall. All ways out run
 * through Closing, which detaches the handlers before the window goes.
 */
namespace Ostrova.Game;

/// <summary>Confirms a store purchase in game currency: a hot product, or a gold or energy pack.</summary>
public partial class ViewTiny_BuyLimit_MakeSure : IView_Tiny
{
    const float RodTilt = 10;

    /// <summary>
    /// Set by Open and sent by BuyProduct, so Open must come before any purchase.
    /// </summary>
    string _shopId = "";
    string itemId = "";
    int moneyType;

    /// <summary>The funnel of a failed jewel payment.</summary>
    public string buyname = "";

    public static ViewTiny_BuyLimit_MakeSure Instance => SingleView<ViewTiny_BuyLimit_MakeSure>.Instance;

    /// <summary>A hot product, at the price that its cell has already discounted.</summary>
    public void Open(string id, int count, int price, int money, string shopId, int groupId)
    {
        ViewEffectCtrl.Show_TinyA1(this);
        (itemId, moneyType, _shopId) = (id, money, shopId);
        // Used only if the reply says that jewels are short; the gold branch passes an empty name
        // instead.
        buyname = "BuyHotSaleItem_NotEnughJewel";
        (HotProduct.Active, NormalProduct.Active) = (true, false);
        // A product that the tour gives free shows the free label in place of its price. The
        // request is the same either way, as BuyProduct sends only the shop id.
        bool free = ProductPrefab.IsTourFree(id);
        (m_lblFree.Node.Active, m_goPrice.Active) = (free, !free);
        m_lblItemName.Text = LocalizationFishS.Get(id);
        m_lblCount.Text = $"x{count}";
        m_lblPrice.Text = KaUtil.StoreFontChangeFomat(price);
        ProductPrefab.ShowDiscount(m_sprDiscount, m_lblDiscount, price, groupId);
        m_sprCurrency.Picture = money == ka_StoreData.PaidInJewels ? ItemIds.Jewel : ItemIds.Gold;
        ShowItem(id);
        // Hot products go through OnBuyClicked, which also clears the tour's mark; packs call
        // BuyProduct directly.
        m_btnBuy.onClick = _ => OnBuyClicked();
    }

    /// <summary>A gold or energy pack.</summary>
    public void Open(ka_Product product)
    {
        In();
        (itemId, moneyType, _shopId) = (product.itemID, product.moneyType, product.shopID);
        (HotProduct.Active, NormalProduct.Active) = (false, true);
        (m_lblFree.Node.Active, m_goPrice.Active) = (false, true);
        // Name and icon come from the same key: shop type 2 and group 3 would give "StoreItem_2_3"
        // and "Icon_2_3".
        string key = $"{product.shopType}_{product.groupID}";
        m_lblItemName.Text = LocalizationFishS.Get("StoreItem_" + key);
        m_lblPackCount.Text = KaUtil.StoreFontChangeFomat(product.count);
        m_lblPrice.Text = $"{product.price}";
        m_sprPackIcon.Picture = "Icon_" + key;
        (m_sprPackBg.Picture, buyname) = StoreItemPrefab.GroundOf(product.shopType);
        m_sprCurrency.Picture = StoreItemPrefab.CurrencySprite(product.moneyType, "Icon_" + key);
        // The label below is filled even for a pack without extra, as "+0" or the like, but the
        // pill around it stays hidden then.
        m_goExtra.Active = product.ext_Count >= 1;
        m_lblExtra.Text = $"+{KaUtil.StoreFontChangeFomat(product.ext_Count)}";
        m_btnBuy.onClick = _ => BuyProduct();
    }

    public void BuyProduct() => StorePurchase.Buy(_shopId, OnBought);

    /// <summary>Closes after a frame, so that the click that led here has ended.</summary>
    public void Close() => StartRoutine(Closing(oneFrameFirst: true));

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, 0.3f);
        Tut_Switch.TutLimitTheShop();
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, 0.3f);
        base.Out();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The window is made anew for a later purchase, so the listener added here has to be
        // removed when this one goes.
        bDestroyOnClose = true;
        MessageCenter.AddMsgListener(MsgType.CallBack_Pay, OnPaid);
        m_btnClose.onClick = _ => Close();
        m_lblTitle.Text = LocalizationFishS.Get("BuyEquip");
        m_lblBonus.Text = LocalizationFishS.Get("_Zeng");
        m_lblFree.Text = LocalizationFishS.Get("_Free");
    }

    protected override void OnDestroyed()
    {
        // Closing removes the listener too; this covers a window that is destroyed without having
        // gone through it.
        MessageCenter.RemoveMsgListener(MsgType.CallBack_Pay, OnPaid);
        base.OnDestroyed();
    }

    void OnPaid(KeyValuesUpdate _) => Close();

    void OnBuyClicked()
    {
        // While the store tour runs, its mark is removed before the purchase is sent.
        if (Tut_Switch.sm_bTutLimitTheShop)
            PreStart.Instance.CommonMarkDestroy();
        BuyProduct();
    }

    /// <summary>
    /// Fills the hot card's picture, background and water badge from the item id. The item data may
    /// be null, in which case the id itself serves as the picture name and no water is shown.
    /// </summary>
    void ShowItem(string id)
    {
        var item = StoreItem.CreateStoreItemData(id);
        m_sprIcon.Picture = item?.m_strTuBiao ?? id;
        m_sprItemBg.Picture = StoreInfoS.GetPropBg(id);
        // Hidden before the lookup because an item without a water returns early below.
        m_sprWater.Node.Active = false;
        bool isRod = item?.m_viewItemType is BagViewItemType.Rod or BagViewItemType.DebrisRod;
        // Whole rods and rod fragments are tilted by 10 degrees; other items get an explicit 0.
        m_sprIcon.Node.LocalEuler = new(0, 0, isRod ? RodTilt : 0);
        string water = WaterOf(item);
        // With a water, one name gives both resources: "Ocean" would lead to the picture
        // "OceanCorner2" and the text key "_Ocean".
        if (water == "")
            return;
        (m_sprWater.Picture, m_sprWater.Node.Active) = (water + "Corner2", true);
        m_lblWater.Text = LocalizationFishS.Get("_" + water);
    }

    // A fragment is of the water of its own row; a rod or reel of its view-model's.
    static string WaterOf(StoreItem? item) =>
        item?.m_viewItemType switch
        {
            BagViewItemType.DebrisRod or BagViewItemType.DebrisReel => StoreItem
                .CreateStoreItemData(ka_GameData.GetDebrisDataById(item.m_strPropID)?.m_strEqpId ?? "")
                ?.m_WaterType
                ?? "",
            BagViewItemType.Rod or BagViewItemType.Reel => item.m_WaterType,
            _ => "",
        };

    /// <summary>
    /// Runs when the server has answered. The meaning of reply.property depends on the state: the
    /// new total of the paying currency after a purchase, but the price after a refusal, which is
    /// why Shortfall is called only in the NotEnough cases.
    /// </summary>
    void OnBought(StructBuyLimitProduct reply)
    {
        switch (reply.state)
        {
            case StructBuyLimitProduct.HotBought:
                OnHotBought(reply);
                break;
            case StructBuyLimitProduct.NotEnough when reply.moneyType == ka_StoreData.PaidInJewels:
                Close();
                // The amount reported is price minus holdings: at a price of 300 with 120 jewels
                // held, 180 are missing.
                KaUtil.DoBuyError(
                    (int)PurchaseRefusal.JewelsShort,
                    StorePurchase.Shortfall(reply),
                    buyname,
                    () => GoUtilS.RewardEvt("RandomStore", "10-Show", "")
                );
                break;
            case StructBuyLimitProduct.NotEnough when reply.moneyType == ka_StoreData.PaidInGold:
                Close();
                KaUtil.DoBuyError((int)PurchaseRefusal.GoldShort, StorePurchase.Shortfall(reply), "");
                break;
            case StructBuyLimitProduct.NotBought:
                Close();
                break;
            case StructBuyLimitProduct.PackBought:
                CommUIRem.ShowCommonMark("GoldItemBuyMsg_Success", null, null, StorePurchase.ToastSeconds);
                // ApplyPack sets the new total of the currency paid and adds the pack's content,
                // before the animation plays for that content.
                StorePurchase.ApplyPack(reply);
                KaUtil.PlayCurrencyAnim(Node, 6, reply.equip.ID);
                StartRoutine(Closing(oneFrameFirst: false));
                break;
        }
    }

    /// <summary>
    /// Books a hot purchase and brings the store behind the popup up to date. MarkSold has to come
    /// before RefreshHotProducts, since the redraw reads the remaining count from the product list.
    /// </summary>
    void OnHotBought(StructBuyLimitProduct reply)
    {
        StorePurchase.SetPayingTotal(reply, itemId);
        // reply.times is what may still be bought; below 1 the product is sold out. The store
        // window may be gone by now, hence the null check.
        if (reply.times < 1)
            ViewTiny_RandomStore.Existing.OrNull()?.MarkSold(itemId);
        // The tour purchase is noted only for the tour's rod, and only while the user's stored
        // tour value is still 0.
        if (reply.equip.ID == StorePurchase.TourRod && ka_UserInfo.UserData.m_nTutLimitShop == 0)
            ViewTiny_RandomStore.NoteTourPurchase(reply.TutLimitShop);
        KaUtil.RefreshADMCtrl(reply.ResADM);
        ka_UserInfo.Instance.AddItem_Enhance(reply.equip, isReplace: true, StorePurchase.Reason);
        CommUIRem.ShowCommonMark("_LimitShopBuySuc", null, null, StorePurchase.ToastSeconds);
        ViewTiny_RandomStore.Existing.OrNull()?.RefreshHotProducts();
        Close();
    }

    IEnumerator Closing(bool oneFrameFirst)
    {
        if (oneFrameFirst)
            yield return null;
        // From here on a payment message can no longer start a second closing, and with both
        // handlers cleared below, clicks during the closing do nothing.
        MessageCenter.RemoveMsgListener(MsgType.CallBack_Pay, OnPaid);
        m_btnClose.onClick = m_btnBuy.onClick = null;
        ViewEffectCtrl.Close_TinyA1(this, null, 0.1f);
    }
}
