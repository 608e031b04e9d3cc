/*
 * Shows one chest offer and keeps its advert button up to date. Init builds a ChestOffer from the
 * index, copies its values into the public fields and calls ShowUI, which picks the better of
 * coupon and sale and ends in showPrice. Tick calls AdvertCtrl while isShowTime is set, to count
 * down or to arm the advert button. A click on the card opens the purchase popup, and a watched
 * advert leads to AdvertBox, which stops the countdown until RestartCountdown or Init.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>A chest offer of the store: its price after the best discount, a free chest, and the advert chest's countdown.</summary>
public partial class BoxProduct : Component
{
    public int _index;
    public int _chestType;
    public int _times;
    public string _boxName = "";
    public ka_GachaData? _CurrBoxData;
    /// <summary>
    /// Looked up by chestType; the entry's Times says when the next advert chest is due.
    /// </summary>
    public Dictionary<string, AdvertInfo> LimitAdvertInfo = [];
    public bool isShowTime;
    /// <summary>
    /// True until the advert is first seen ready, so EVT.ADShow is reported once for this cell.
    /// Init does not set it again.
    /// </summary>
    public bool isStatTime = true;
    public DateTime _nextFreeTurnTime;
    public string chestType = "";

    ChestOffer offer = new(0);

    public void Init(int index, Dictionary<string, AdvertInfo> adverts)
    {
        (_index, LimitAdvertInfo, isShowTime) = (index, adverts, true);
        offer = new(index);
        (_chestType, _times, _boxName, _CurrBoxData, chestType) = (
            offer.Kind,
            offer.Times,
            offer.NameKey,
            offer.Row,
            offer.AdvertKey
        );
        m_btnChest.onClick = _ => OpenPopup();
        m_lblName.Text = LocalizationFishS.Get(_boxName);
        m_lblFree.Text = LocalizationFishS.Get("_Free");
        m_lblListCaption.Text = LocalizationFishS.Get("_YuanJiaMoney");
        m_sprChest.Picture = offer.Picture;
        m_sprCurrency.Picture = offer.Currency;
        ShowUI();
        // Has to follow ShowUI, which sets the same two nodes; the tour's cell then reads as free
        // whatever its price.
        if (IsTourCell)
            (m_goPrice.Active, m_lblFree.Node.Active) = (false, true);
        m_btnAdvert.Node.Active = !AndroidZimAliPay.IsRecharge() && AdTransfer.isMount;
        // AdvertCtrl takes a handler that is set as a sign that the button is armed, so clearing
        // it makes the next ready frame arm it for the new offer.
        m_btnAdvert.onClick = null;
    }

    /// <summary>
    /// A factor for the price: 0 for a free chest and 1 for any other, so that the price methods
    /// can multiply by it.
    /// </summary>
    public int GetFree() => offer.IsFree ? 0 : 1;

    public int FindCoupon() => offer.BestCoupon(ka_UserInfo.m_listCoupons, ToolTime.SerTimeNewest);

    public int FindBoxActivity() => offer.ActivityDiscount;

    public int FindBoxOrginPrice() => offer.ListPrice;

    /// <summary>
    /// Coupon and sale are shares of the price still to pay, so the lower one wins and Full means
    /// no discount. A tie below Full goes to the coupon. The badge follows the sale alone: with a
    /// sale of 80 and a coupon of 70 the price uses 70 while the badge is made from 80.
    /// </summary>
    public void ShowUI()
    {
        int coupon = FindCoupon();
        int activity = FindBoxActivity();
        int list = FindBoxOrginPrice();
        int free = GetFree();
        if (coupon == ChestOffer.Full && activity == ChestOffer.Full)
            showNoramlUI(list, free);
        else if (activity < coupon)
            showActUI(list, activity, free);
        else
            showCouponUI(list, coupon, free);
        m_sprDiscount.Node.Active = activity < ChestOffer.Full;
        m_lblDiscount.Text = ProductPrefab.DiscountText(activity);
    }

    /// <summary>The list price alone, or nothing for a free chest.</summary>
    public void showNoramlUI(int price, int free)
    {
        m_goListPrice.Active = false;
        showPrice(price * free);
    }

    /// <summary>The sale's share of the list price, under the list price.</summary>
    public void showActUI(int price, int percentage, int free) => ShowLowered(price, percentage, free);

    /// <summary>The coupon's share of the list price, under the list price.</summary>
    public void showCouponUI(int price, int percentage, int free) => ShowLowered(price, percentage, free);

    void ShowLowered(int price, int percentage, int free)
    {
        m_goListPrice.Active = true;
        m_lblListPrice.Text = KaUtil.StoreFontChangeFomat(price);
        // Multiplies before dividing, as a share below Full divided first would become 0 in
        // integers. The result is rounded down, and a free chest gives 0 with its list price still
        // shown.
        showPrice(price * percentage * free / ChestOffer.Full);
    }

    public void showPrice(int price)
    {
        // A price of 0 is what marks a chest as free here, so the price and the free label are
        // never shown together by this method.
        m_goPrice.Active = price != 0;
        m_lblFree.Node.Active = price == 0;
        m_lblPrice.Text = KaUtil.StoreFontChangeFomat(price);
    }

    /// <summary>Sends the advert chest's request once the advert has been watched.</summary>
    public void AdvertBox()
    {
        // Keeps Tick from running the countdown, and so from arming the button again, while the
        // request is under way.
        isShowTime = false;
        ChestPurchase.Send(
            new proto.ReqAdvertBoxKing(ChestPurchase.Arguments(_chestType, _times, ChestPurchase.NoCoupon)),
            ChestPurchase.Road.Advert,
            _chestType,
            this
        );
    }

    /// <summary>The advert countdown, once a frame while adverts can be shown.</summary>
    public void AdvertCtrl()
    {
        var next = ToolTime.StringToDate(LimitAdvertInfo.GetValueOrDefault(chestType)?.Times);
        var remaining = next - ToolTime.SerTimeNewest;
        bool ready = remaining <= TimeSpan.Zero;
        m_lblCountdown.Node.Active = !ready;
        m_lblAdvert.Node.Active = ready;
        if (ready)
        {
            // This runs each frame, so an armed button needs no more work.
            if (m_btnAdvert.onClick != null)
                return;
            if (isStatTime)
                EVT.ADShow(chestType);
            isStatTime = false;
            m_btnAdvert.isEnabled = true;
            m_btnAdvert.onClick = _ => AdTransfer.Offer(chestType, AdvertBox);
            return;
        }
        m_btnAdvert.isEnabled = false;
        // Cleared so that the button is armed again once the wait is over.
        m_btnAdvert.onClick = null;
        // Languages other than Chinese and English give null, and the label keeps the text it had.
        if (AdvertCountdown(remaining, LangS.eLan) is { } text)
            m_lblCountdown.Text = text;
    }

    /// <summary>The time to the next advert chest, in hours and minutes, or minutes and seconds under an hour.</summary>
    public static string? AdvertCountdown(TimeSpan remaining, Language language)
    {
        string after = LocalizationFishS.Get("freeAfter");
        // Hours alone starts again at 24, so the days are added in: 1 day, 2 hours and 5 minutes
        // reads "26 h 05 m" in English, followed by the "freeAfter" text.
        int hours = remaining.Days * 24 + remaining.Hours;
        var (chinese, english, first, second) =
            hours >= 1
                ? ("{0:00}小时{1:00}分{2}", "{0:00} h {1:00} m {2}", hours, remaining.Minutes)
                : ("{0:00}分{1:00}秒{2}", "{0:00} m {1:00} s {2}", remaining.Minutes, remaining.Seconds);
        return language switch
        {
            Language.Lan_Chinese => string.Format(CultureInfo.InvariantCulture, chinese, first, second, after),
            Language.Lan_English => string.Format(CultureInfo.InvariantCulture, english, first, second, after),
            _ => null,
        };
    }

    public void RestartCountdown() => isShowTime = true;

    protected override void Tick()
    {
        if (AdTransfer.isMount && m_btnAdvert.Node.Active && isShowTime)
            AdvertCtrl();
    }

    /// <summary>
    /// Each chest tour has one cell: index 1 for sm_bTutChest and index 5 for sm_bTutNewChest.
    /// </summary>
    bool IsTourCell => (Tut_Switch.sm_bTutChest && _index == 1) || (Tut_Switch.sm_bTutNewChest && _index == 5);

    void OpenPopup()
    {
        var popup = ViewTiny_BuyBox_MakeSure.Instance;
        // Cells with an odd index give the popup a callback that runs Init again, so the price and
        // the free state are worked out anew. OrNull skips it when the cell is gone.
        if (_index % 2 == 1)
            popup.act = () => this.OrNull()?.Init(_index, LimitAdvertInfo);
        // Either chest tour points at its own cell, and its next step needs the hand gone.
        if (IsTourCell)
        {
            PreStart.Instance.CommonMarkDestroy();
            (m_goPrice.Active, m_lblFree.Node.Active) = (true, false);
        }
        popup.Show(_index);
    }
}
