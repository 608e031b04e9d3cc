/*
 * Runs the chest purchase popup, from showing an offer to sending the request and handling its
 * result. Show opens the window, loads the offer, lists its coupons, picks the first discount and
 * then shows price and rates. A later coupon choice goes through SetChooseCoupon, which redraws
 * the price. The buy button sends either the normal or the tutorial request through ChestPurchase,
 * whose callbacks close the popup or, after a coupon refusal, rebuild the choice. The chosen
 * coupon and the sale percentage are the shared state behind both the price shown and the request
 * sent.
 */
namespace Ostrova.Game;

/// <summary>Confirms a chest offer: its picture, contents, drop rates, price after the best discount, and the coupons that fit it.</summary>
public partial class ViewTiny_BuyBox_MakeSure : IView_Tiny
{
    const float ListSeconds = 0.2f;
    const float TourDelay = 0.2f;
    const float CloseSeconds = 0.1f;

    public int _chestType;
    public int _times;
    public int _boxIndex;
    public string _boxName = "";
    public ka_GachaData? _CurrBoxData;
    /// <summary>
    /// The percentage of the list price still to pay, not the part taken off: 80 means that 300
    /// becomes 240.
    /// </summary>
    public int GaChaDiscount = ChestOffer.Full;
    public bool _isFree;
    /// <summary>
    /// Null means that no coupon is used and the sale percentage applies. BuildCoupons first puts
    /// the best coupon here, and ChooseUseActOrCoupon may then clear it.
    /// </summary>
    public DiscountCoupons? _chooseCoupon;
    public bool _isOpenChooseCoupon;
    public Action? act;
    public List<Label> list_RateLabel = [];

    // A band of light crosses the chest in the last 1.5 s of every 4.
    const float SweepPeriod = 4;
    const float SweepSeconds = 1.5f;
    static readonly Rect SweepStart = new(0, 0, 0.5f, 1);

    /// <summary>The time left until the light sweep's period ends.</summary>
    public float timer;

    const float DropHeight = 500;
    const float BounceHeight = 29;

    /// <summary>
    /// Starts as the first offer so that it is never null. Show replaces it only after In has run,
    /// so In must not depend on it.
    /// </summary>
    ChestOffer offer = new(0);
    /// <summary>
    /// The chest's resting position, taken once before the first drop. Later drops reuse it, so a
    /// drop that starts while the chest is still moving does not take a raised position for its
    /// place.
    /// </summary>
    Vector3? chestRest;

    public static ViewTiny_BuyBox_MakeSure Instance => SingleView<ViewTiny_BuyBox_MakeSure>.Instance;

    public static ViewTiny_BuyBox_MakeSure? Existing => SingleView<ViewTiny_BuyBox_MakeSure>.TryGetFromCache();

    /// <summary>
    /// On the tour the buy button sends the tutorial request, the free label replaces the price,
    /// and closing removes the tutorial mark.
    /// </summary>
    static bool OnChestTour => Tut_Switch.sm_bTutChest || Tut_Switch.sm_bTutNewChest;

    /// <summary>
    /// The order matters: the coupons need the new offer, and the first choice needs the coupons,
    /// the free flag and the sale percentage.
    /// </summary>
    public void Show(int index)
    {
        In();
        offer = new(index);
        (_boxIndex, _chestType, _times, _boxName) = (index, offer.Kind, offer.Times, offer.NameKey);
        // The ten-pack is labelled as eleven chests with 110 cards, while the request still
        // carries a count of 10.
        m_lblChestCount.Text = _times == 1 ? "x1" : "x11";
        m_lblCardCount.Text = _times == 1 ? "10" : "110";
        m_lblName.Text = LocalizationFishS.Get(_boxName);
        m_sprChest.Picture = offer.Picture;
        _CurrBoxData = offer.Row;
        BuildCoupons();
        m_sprCurrency.Picture = offer.Currency;
        _isFree = offer.IsFree;
        GaChaDiscount = offer.ActivityDiscount;
        ChooseUseActOrCoupon();
        ShowRates();
    }

    public void BuyBox() =>
        ChestPurchase.Send(
            new proto.ReqBuyBoxKing(
                ChestPurchase.Arguments(_chestType, _times, _chooseCoupon?.Index ?? ChestPurchase.NoCoupon)
            ),
            ChestPurchase.Road.Bought,
            _chestType,
            null,
            OnRefused,
            OnBought
        );

    /// <summary>
    /// Sends the count that Show set, so a single offer asks for one chest and not ten. No Index is
    /// sent, and a refusal simply closes the popup.
    /// </summary>
    public void TutOnClickTen() =>
        ChestPurchase.Send(
            new proto.ReqTutBuyBoxKing(ChestPurchase.Arguments(_chestType, _times, null)),
            ChestPurchase.Road.Tutorial,
            _chestType,
            null,
            _ => Close(),
            () =>
            {
                (m_goPrice.Active, m_lblFree.Node.Active) = (true, false);
                Close();
            }
        );

    /// <summary>
    /// Called from a row of the open list, so the toggle at the end closes it.
    /// </summary>
    public void SetChooseCoupon(DiscountCoupons? coupon)
    {
        _chooseCoupon = coupon;
        ShowPrice();
        SetBtnOnclick();
    }

    public void Close() => ViewEffectCtrl.Close_TinyA1(this, null, CloseSeconds);

    /// <summary>What the popup shows for a choice: the free label, or the price at the chosen percentage.</summary>
    /// <remarks>A percentage of 0, from a coupon or the chest sale, is free too, and says so.</remarks>
    public static (bool ShowsFree, int Price) Shown(bool free, DiscountCoupons? coupon, int activity, int listPrice)
    {
        // A free chest costs nothing only while no coupon is chosen. With one chosen, the coupon's
        // percentage sets the price.
        if (coupon == null && free)
            return (true, 0);
        // A chosen coupon replaces the sale, even when the sale is lower. At a list price of 300,
        // a coupon of 90 gives 270 although a sale of 80 would give 240.
        int percentage = coupon?.Discount ?? activity;
        return (percentage == 0, ChestOffer.Price(listPrice, percentage, false));
    }

    /// <summary>The first choice: the best coupon when it beats the sale, else the sale.</summary>
    public static DiscountCoupons? FirstChoice(bool free, DiscountCoupons? best, int activity) =>
        free || best == null || activity < best.Discount ? null : best;

    public override void In()
    {
        base.In();
        StartRoutine(Entry());
        m_btnBuy.onClick = _ =>
        {
            if (OnChestTour)
                TutOnClickTen();
            else
                BuyBox();
        };
        m_btnClose.onClick = _ => Close();
        RestartSweep();
        // The scale and the flag must be reset together, because SetBtnOnclick picks its target
        // scale from the flag alone.
        m_goCoupons.LocalScale = new(1, 0, 1);
        _isOpenChooseCoupon = false;
        m_btnChoose.onClick = _ => SetBtnOnclick();
    }

    void RestartSweep()
    {
        timer = SweepPeriod;
        m_texLight.Node.Active = false;
        m_texLight.Uv = SweepStart;
    }

    protected override void LateTick()
    {
        timer -= Time.Delta;
        if (timer <= 0)
            RestartSweep();
        else if (timer < SweepSeconds)
        {
            m_texLight.Node.Active = true;
            // The whole sweep shifts X by about 1, from 0 to -1, whatever the frame rate, since
            // each frame adds its share of the 1.5 seconds.
            m_texLight.Uv = m_texLight.Uv with { X = m_texLight.Uv.X - Time.Delta / SweepSeconds };
        }
    }

    public override void Out()
    {
        // The field is cleared before the call, so the action runs once even if it leads back
        // here.
        var run = act;
        act = null;
        run?.Invoke();
        if (OnChestTour)
            PreStart.Instance.CommonMarkDestroy();
        base.Out();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_lblCardCaption.Text = LocalizationFishS.Get("_KaPianNum");
        m_lblBetter.Text = LocalizationFishS.Get("_BetterGet");
    }

    // The chest drops in from above its place, and bounces once.
    IEnumerator Entry()
    {
        var chest = m_sprChest.Node;
        var rest = chestRest ??= chest.LocalPosition;
        chest.LocalPosition = rest + new Vector3(0, DropHeight, 0);
        yield return chest.MoveLocalTo(rest, 0.3f);
        m_goGlow.Active = true;
        yield return chest.MoveLocalTo(rest + new Vector3(0, BounceHeight, 0), 0.05f);
        yield return chest.MoveLocalTo(rest, 0.05f);
    }

    void BuildCoupons()
    {
        grid_Coupons.Node.DestroyChildren();
        _chooseCoupon = null;
        // The first row stands for using no coupon, so the player can always go back to the sale
        // price.
        AddCouponRow(null);
        foreach (var coupon in offer.Coupons(ka_UserInfo.m_listCoupons, ToolTime.SerTimeNewest))
        {
            // The lowest percentage is the best coupon. On a tie the earlier one stays.
            if (_chooseCoupon == null || coupon.Discount < _chooseCoupon.Discount)
                _chooseCoupon = coupon;
            AddCouponRow(coupon);
        }
        // The row for no coupon is always counted, so the panel appears only when at least one
        // coupon fits.
        m_goCouponPanel.Active = grid_Coupons.Node.Children.Count > 1;
        grid_Coupons.Reposition();
    }

    void AddCouponRow(DiscountCoupons? coupon)
    {
        var row = m_couponRow.Node.Clone(grid_Coupons.Node);
        row.Name = $"{coupon?.Index ?? ChestPurchase.NoCoupon}";
        row.Active = true;
        var choice = row.Get<ChooseCoupon>()!;
        choice.SetCoupon(coupon);
        choice.m_btnChoose.onClick = _ => SetChooseCoupon(coupon);
    }

    void ChooseUseActOrCoupon()
    {
        // A free chest drops the coupon, which keeps it for another purchase. On equal percentages
        // the coupon wins: a coupon of 70 stays against a sale of 70 and gives way to a sale of
        // 60.
        _chooseCoupon = FirstChoice(_isFree, _chooseCoupon, GaChaDiscount);
        ShowPrice();
    }

    void ShowPrice()
    {
        // The discount text takes tenths, so a coupon of 80 passes 8. A coupon of 0 is worded as
        // free instead.
        m_lblCoupon.Text =
            _chooseCoupon == null ? LocalizationFishS.Get("Not_Use")
            : _chooseCoupon.Discount == 0 ? LocalizationFishS.Get("Box_Coupon", LocalizationFishS.Get("_Free"))
            : LocalizationFishS.Get(
                "Box_Coupon",
                LocalizationFishS.Get("_ItemList_discount", _chooseCoupon.Discount / 10)
            );
        var (showsFree, _) = Shown(_isFree, _chooseCoupon, GaChaDiscount, offer.ListPrice);
        // A free chest without a coupon leaves the price as it was, behind the free label.
        if (!_isFree || _chooseCoupon != null)
            RefreshNeedNum(_chooseCoupon?.Discount ?? GaChaDiscount);
        m_lblFree.Text = LocalizationFishS.Get("_Free");
        // The tour shows the free label whatever the price comes to.
        bool free = showsFree || OnChestTour;
        (m_goPrice.Active, m_lblFree.Node.Active) = (!free, free);
        if (!OnChestTour)
            return;
        Action tour = UISceneManager.IsInGame ? Tut_Switch.TutChest_InGame : Tut_Switch.TutChest_InMain;
        PreStart.GoCoroutine(Tut_Switch.WaitToTut(tour, TourDelay));
    }

    /// <summary>The price at a percentage of the list price.</summary>
    public void RefreshNeedNum(int percentage) =>
        m_lblPrice.Text = KaUtil.StoreFontChangeFomat(ChestOffer.Price(offer.ListPrice, percentage, false));

    void ShowRates()
    {
        var rates =
            _CurrBoxData == null ? []
            : _times == 1 ? _CurrBoxData.list_SimpleRate
            : _CurrBoxData.list_TenRate;
        // A label without a matching rate is emptied, so no rate of an earlier offer stays behind.
        foreach (var (i, label) in list_RateLabel.Index())
            label.Text = i < rates.Count ? $"[i]{rates[i]}%" : "";
    }

    /// <summary>
    /// Toggles the coupon list. The flag still holds the old state when the target scale is chosen,
    /// and is flipped afterwards.
    /// </summary>
    void SetBtnOnclick()
    {
        m_goCoupons.ScaleTo(new Vector3(1, _isOpenChooseCoupon ? 0 : 1, 1), ListSeconds);
        _isOpenChooseCoupon = !_isOpenChooseCoupon;
    }

    // A coupon that the server reports expired or used is marked so, and the choice is made again.
    void OnRefused(int state)
    {
        // Both states lead here only while a coupon is chosen, and the popup then stays open with
        // a new price. Any other refusal closes it.
        if (state is (int)PurchaseRefusal.CouponExpired or (int)PurchaseRefusal.CouponUsed && _chooseCoupon != null)
        {
            // Must come before the rebuild, which leaves out coupons whose state is no longer 0.
            ka_UserInfo.Instance.RefreshCoupons(_chooseCoupon);
            BuildCoupons();
            ChooseUseActOrCoupon();
            return;
        }
        Close();
    }

    /// <summary>
    /// ChestPurchase calls this before it refreshes the store's cells, so the used coupon no longer
    /// counts in their prices.
    /// </summary>
    void OnBought()
    {
        if (_chooseCoupon != null)
            ka_UserInfo.Instance.RefreshCoupons(_chooseCoupon);
        Close();
    }
}
