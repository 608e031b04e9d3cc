/*
 * Fills a hot product's card and opens the purchase confirmation when its button is clicked. Init
 * stores the offer, works out the discounted price and calls ShowItem, which picks the pictures
 * and, for rods, reels and their fragments, goes on to ShowProgress. The stored values are what
 * OpenConfirmation later passes on, so the price shown and the price confirmed are the same
 * number. HaveBuy moves the card to its sold state. The static discount methods keep no state and
 * need no cell.
 */
namespace Ostrova.Game;

/// <summary>A hot product of the store: one item sold for gold or jewels, with its water, upgrade progress and discount.</summary>
public partial class ProductPrefab : Component
{
    const float RodTilt = 10;
    /// <summary>
    /// A percentage paid, so 100 leaves the price whole; the badge appears only below it.
    /// </summary>
    const int NoDiscount = 100;
    /// <summary>
    /// Below this percentage the badge changes its picture and grows to 1.1 times its size; at
    /// exactly 50 it does not.
    /// </summary>
    const int DeepDiscount = 50;

    /// <summary>
    /// These ids double as picture names, so ShowItem can show them without looking up a store
    /// item.
    /// </summary>
    static readonly string[] Currencies = [ItemIds.Exp, ItemIds.Gold, ItemIds.Jewel];

    public string ItemID = "";
    public string corner = "Corner";

    string shopId = "";
    int count;
    /// <summary>
    /// The price after any discount, not the list price.
    /// </summary>
    int price;
    int moneyType;
    int groupId;

    public void Init(
        string itemId,
        int amount,
        int listPrice,
        int money,
        string shop,
        int group,
        ItemShow show,
        bool waterTip
    )
    {
        (ItemID, count, moneyType, shopId, groupId) = (itemId, amount, money, shop, group);
        // Must be set before ShowItem, because ShowProgress joins it to the item's water type to
        // name the corner picture.
        corner = waterTip ? "Corner2" : "Corner";
        m_lblSold.Text = LocalizationFishS.Get("_Sold");
        bool tourFree = IsTourFree(itemId);
        m_lblFree.Text = LocalizationFishS.Get("_Free");
        (m_goFree.Active, m_goPrice.Active) = (tourFree, !tourFree);
        (m_sprWater.Node.Active, m_lblWaterTip.Text, m_lblWaterTip.Node.Active) = (false, "", waterTip);
        // Comes before ShowItem, which overwrites it with x1 for a coupon.
        m_lblCount.Text = $"x{amount}";
        price = ShowDiscount(listPrice, group);
        m_lblPrice.Text = KaUtil.StoreFontChangeFomat(price);
        m_sprCurrency.Picture = money == ka_StoreData.PaidInJewels ? ItemIds.Jewel : ItemIds.Gold;
        ShowItem(itemId, show);
        m_lblName.Text = LocalizationFishS.Get(itemId);
        // Assigned rather than added, so filling the same cell again leaves a single handler.
        m_btnBuy.onClick = _ => OpenConfirmation();
    }

    /// <summary>Shows the product as bought up until the next restock.</summary>
    public void HaveBuy()
    {
        m_btnBuy.onClick = null;
        m_btnBuy.isEnabled = false;
        m_goPrice.Active = m_goFree.Active = m_sprDiscount.Node.Active = false;
        m_goSold.Active = true;
    }

    /// <summary>The tour's rod fragments are free until the limited shop has been bought from once.</summary>
    public static bool IsTourFree(string itemId) =>
        ka_UserInfo.UserData.m_nTutLimitShop == 0 && itemId == ItemIds.FragmentPrefix + StorePurchase.TourRod;

    /// <summary>The discount of a hot group while the limited shop's sale runs, as a percentage paid.</summary>
    public static int DiscountOf(int group) =>
        KaUtil.IsHaveLimitShopActivity() ? KaUtil.GetShopDisCount().ElementAtOrDefault(group - 1) : NoDiscount;

    /// <summary>
    /// Multiplying as double keeps large prices from overflowing an int. The cast drops the
    /// fraction: 85 percent of 99 is 84.15, which becomes 84.
    /// </summary>
    public static int Discounted(int listPrice, int discount) => (int)(discount * (double)listPrice / 100);

    /// <summary>The badge's text: tenths of the price paid in Chinese, the share taken off elsewhere.</summary>
    public static string DiscountText(int discount) =>
        LangS.eLan is Language.Lan_Chinese or Language.Lan_ChineseTrandition
            ? $"{discount / 10}"
            : $"{100 - discount}%";

    /// <summary>Shows the sale's badge on a sprite and label, and returns the price to pay.</summary>
    public static int ShowDiscount(Sprite badge, Label text, int listPrice, int group)
    {
        // Without a sale DiscountOf gives 100, so the badge is hidden and the list price is
        // returned as it came.
        bool onSale = KaUtil.IsHaveLimitShopActivity();
        int discount = DiscountOf(group);
        badge.Node.Active = onSale && discount < NoDiscount;
        badge.Picture = discount < DeepDiscount ? "offbg3" : "offbg2";
        badge.Node.LocalScale = new(discount < DeepDiscount ? 1.1f : 1f);
        text.Text = DiscountText(discount);
        // During a sale, a list price of 200 with a discount of 45 gives 90, and the badge reads 4
        // in Chinese or 55% in other languages.
        return onSale ? Discounted(listPrice, discount) : listPrice;
    }

    int ShowDiscount(int listPrice, int group) => ShowDiscount(m_sprDiscount, m_lblDiscount, listPrice, group);

    /// <summary>
    /// The first match wins: a coupon, then a currency, then a store item looked up by id. Only the
    /// last kind goes on to the upgrade progress.
    /// </summary>
    void ShowItem(string itemId, ItemShow show)
    {
        if (show == ItemShow.Coupon)
        {
            (m_lblCount.Text, m_sprBg.Picture, m_sprIcon.Picture) = ("x1", "equipOrange", "");
            return;
        }
        if (Currencies.Contains(itemId))
        {
            (m_sprIcon.Picture, m_sprBg.Picture) = (itemId, StoreInfoS.GradeSprite(itemId));
            return;
        }
        if (StoreItem.CreateStoreItemData(itemId) is not { } item)
            return;
        m_sprIcon.Picture = item.m_strTuBiao;
        m_sprBg.Picture = StoreInfoS.GetPropBg(itemId);
        bool isRod = item.m_viewItemType is BagViewItemType.Rod or BagViewItemType.DebrisRod;
        // Written for upright items too, so that a cell which showed a rod before does not keep
        // its tilt.
        m_sprIcon.Node.LocalEuler = new(0, 0, isRod ? RodTilt : 0);
        ShowProgress(item);
    }

    // A fragment shows the progress of the rod or reel that it makes.
    void ShowProgress(StoreItem item)
    {
        // Swaps a fragment for the rod or reel it makes, so the checks below treat both alike.
        // When the lookup yields nothing the fragment stays, counts as no tackle, and the progress
        // row is hidden.
        if (item.m_viewItemType is BagViewItemType.DebrisRod or BagViewItemType.DebrisReel)
            item =
                StoreItem.CreateStoreItemData(ka_GameData.GetDebrisDataById(item.m_strPropID)?.m_strEqpId ?? "")
                ?? item;
        bool isTackle = item.m_viewItemType is BagViewItemType.Rod or BagViewItemType.Reel;
        m_goDebris.Active = isTackle;
        if (!isTackle)
            return;
        (m_sprWater.Picture, m_sprWater.Node.Active) = (item.m_WaterType + corner, true);
        m_lblWaterTip.Text = LocalizationFishS.Get("_" + item.m_WaterType);
        var owned = ka_UserInfo.Instance.GetProp(item.m_strPropID);
        // Tackle the player does not own has no entry; it shows as level 0 with 0 held and an
        // empty bar.
        int held = owned?.Count ?? 0;
        int need = NeedOf(item, owned);
        m_lblLevel.Text = $"{owned?.UpgLv ?? 0}";
        m_lblDebris.Text = $"{held}/{need}";
        // The cast keeps the fraction: 3 held of 12 fills 0.25. A surplus stops at 1, and a need
        // of 0 gives an empty bar instead of a division by zero.
        m_barDebris.Value = owned == null || need <= 0 ? 0 : Math.Min((float)held / need, 1);
    }

    /// <summary>
    /// The fragments needed for the next step: the level 1 row for tackle not yet owned, otherwise
    /// the row of the next upgrade. A missing row gives 0, which ShowProgress checks before it
    /// divides.
    /// </summary>
    static int NeedOf(StoreItem item, Equip? owned)
    {
        bool isRod = item.m_viewItemType == BagViewItemType.Rod;
        if (owned == null)
            return isRod
                ? ka_GameData.GetRodData(item.m_strPropID, 1)?.NeedDebrisCnt ?? 0
                : ka_GameData.GetReelData(item.m_strPropID, 1)?.NeedDebrisCnt ?? 0;
        ka_PropData? next = isRod ? ka_GameData.GetRodUpdData(owned) : ka_GameData.GetReelUpdData(owned);
        return next?.NeedDebrisCnt ?? 0;
    }

    void OpenConfirmation()
    {
        if (Tut_Switch.sm_bTutLimitTheShop)
            PreStart.Instance.CommonMarkDestroy();
        // Hands on the values stored by the latest Init, including the discounted price.
        ViewTiny_BuyLimit_MakeSure.Instance.Open(ItemID, count, price, moneyType, shopId, groupId);
    }
}
