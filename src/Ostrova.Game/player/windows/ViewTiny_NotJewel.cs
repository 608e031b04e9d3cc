/*
 * Offers a fitting pack to a player who lacks jewels or gold. Show opens the window at once with
 * its texts, while GetProducts asks the server for the shop. The reply goes to ShowOffer, which
 * turns it into a gold list and a jewel list, picks an entry with ChooseOffer and replaces the
 * spinner with the product cell or the no-offer caption. listPay must keep step with the jewel
 * list, because the chosen position is used in both.
 */
namespace Ostrova.Game;

/// <summary>Offers the one pack that covers the jewels or gold that a purchase lacked.</summary>
public partial class ViewTiny_NotJewel : IView_Tiny
{
    public const int Jewels = 0;
    public const int Gold = 1;

    const string FunnelName = "NotEnoughJewelUI";
    /// <summary>
    /// Shortages above these caps are cut down to them, so a lack of 10,000 jewels looks for the
    /// first pack with at least 6480.
    /// </summary>
    const int LargestJewelPack = 6480;
    const int LargestGoldPack = 600_000;

    public int curren;
    public List<ka_Product> list_JewelProducts = [];

    /// <summary>The real-money product of each jewel offer, in the same order.</summary>
    public List<PayMallItemRes> listPay = [];
    public List<ka_Product> list_GoldProducts = [];

    public static ViewTiny_NotJewel Instance => SingleView<ViewTiny_NotJewel>.Instance;

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btnClose.onClick = _ => Close();
        btnMore.onClick = _ => _More();
    }

    public void Show(int currency, int amount)
    {
        curren = currency;
        KaUtil.RewardEvtName = FunnelName;
        GoUtilS.RewardEvt(FunnelName, "10-Show", "");
        ViewEffectCtrl.Show_TinyA1(this, null, 0.2f);
        GetProducts(currency, amount);
        lblTip.Key = currency == Jewels ? "_BuyFail_NotEnughJewel" : "GoldItemBuyMsg_NotEnoughGold";
        sprCurrency.Picture = currency == Jewels ? "icon_jewel" : "icon_gold";
    }

    /// <summary>
    /// The reply may arrive after the window has been closed and destroyed; OrNull then drops it.
    /// </summary>
    public void GetProducts(int currency, int amount) =>
        NetLogin.Send<ka_ShopInfoData>(
            new proto.ReqLimitShopInfo(),
            shop => this.OrNull()?.ShowOffer(shop, currency, amount)
        );

    /// <summary>
    /// A dictionary promises no order, so sorting by groupID gives ChooseOffer a steady sequence to
    /// search.
    /// </summary>
    public static void AddProducts(Dictionary<string, ka_LimitProduct> offers, List<ka_Product> list) =>
        list.AddRange(offers.Values.Select(ka_Product.From).OrderBy(offer => offer.groupID));

    public void AddProducts(PayMallRes? mall, List<ka_Product> list)
    {
        // Hidden products still count for the positions, from which names and icons are built.
        foreach (var (index, pack) in (mall?.mallConfig ?? []).Index().Where(entry => ka_Product.IsOnSale(entry.Item)))
        {
            // Positions start at 1: if the first of three products is hidden, the other two get 2
            // and 3.
            list.Add(ka_Product.From(pack, position: index + 1));
            listPay.Add(pack);
        }
    }

    /// <summary>The position of the first offer that covers the amount, or else of the last; -1 when there is none.</summary>
    public static int ChooseOffer(List<ka_Product> offers, int amount)
    {
        // With counts of 60, 300 and 980, an amount of 100 gives position 1, and 2000 gives 2, the
        // last. An empty list gives 0 - 1 = -1.
        int covering = offers.FindIndex(offer => offer.count >= amount);
        return covering >= 0 ? covering : offers.Count - 1;
    }

    public void _More()
    {
        Close();
        if (curren != Jewels)
        {
            KaUtil.Vemo_GoldMark(true, null);
            return;
        }
        GoUtilS.RewardEvt(FunnelName, "20-More", "");
        KaUtil.Vemo_JewelMark(true, null, null, "RandomStore");
    }

    public void Close() => ViewEffectCtrl.Close_TinyA1(this, null, 0.1f);

    public override void OnTinyEscape()
    {
        if (!Tut_Switch.IsTutMode)
            Close();
    }

    public override void In()
    {
        base.In();
        if (UISceneManager.IsInAqua)
            SetTurn(AquaUISceneManager.Instance.IsCrosswise);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, 0.3f);
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, 0.3f);
        base.Out();
    }

    /// <summary>Lies on its side along with the aquarium.</summary>
    public void SetTurn(bool landscape)
    {
        // All three values are set in both cases, so turning back upright undoes the sideways
        // pose.
        mPanel.Node.LocalEuler = new(0, 0, landscape ? -90 : 0);
        mPanel.Node.LocalScale = new(landscape ? 0.822f : 1);
        mPanel.Node.LocalPosition = new(landscape ? -41 : 0, 0, 0);
    }

    public bool Temps(int a, int b) => b < a;

    public void ShowOffer(ka_ShopInfoData shop, int currency, int amount)
    {
        AddProducts(shop.LimitGoldInfo, list_GoldProducts);
        AddProducts(U.parse<PayMallRes>(shop.LimitMallInfo), list_JewelProducts);
        var (offers, cap) =
            currency == Jewels ? (list_JewelProducts, LargestJewelPack) : (list_GoldProducts, LargestGoldPack);
        // A currency that is neither of the two gives -1, and so the no-offer caption.
        int chosen = currency is Jewels or Gold ? ChooseOffer(offers, Math.Min(amount, cap)) : -1;
        goWaiting.Active = false;
        goNoOffer.Active = chosen < 0;
        item_Product.Node.Active = chosen >= 0;
        // Only jewel offers have an entry in listPay, so a gold offer passes null.
        if (chosen >= 0)
            item_Product.Init(offers[chosen], currency == Jewels ? listPay[chosen] : null);
    }
}
