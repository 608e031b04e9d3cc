/*
 * Shows one jewel offer and starts its purchase when the button is clicked. Init fills the view
 * through _InitItem, where the number of earlier purchases decides both the sign and the goods
 * shown, and then keeps the offer for _BuyClick. From there _On_OnlineBuy turns the offer into a
 * pay message and hands it to HttpPayCtrl. The counts are read from the user's profile, which
 * HttpPayCtrl refreshes from the server, so the view shows the state at its last fill and needs
 * another Init to follow a purchase.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>One jewel pack of the pay mall: its jewels, its sign and the price that buys it.</summary>
public partial class PayMallItem : Component
{
    public const string TITLE_BG_HOT = "Hot";
    public const string TITLE_BG_CHEAP = "Cheap";
    public const string BG_NORMAL = "Item_Normal";
    public const string BG_GREEN = "Item_Gre";
    public const string BG_GREEN1 = "Item_Gre1";
    public const string BG_YELLOW = "Item_Yel";
    public const string BG_YELLOW1 = "Item_Yel1";
    public const string BG_YELLOW2 = "Item_Yel2";
    public const string GIFT_ICON = "btnGift";
    public const string JEWEL_ICON4 = "DiamondMall_Jewel4";
    public const string JEWEL_ICON5 = "DiamondMall_Jewel5";

    /// <summary>
    /// Values of a good's r4. Any other value, 2 say, marks a good that only later purchases give:
    /// of goods with 0, 1 and 2, _GetList keeps 0 and 1 for a pack never bought, and 1 and 2
    /// afterwards.
    /// </summary>
    const int FirstPurchaseOnly = 0;
    const int Always = 1;
    const float RaisedIconY = 16;
    const float PressFadeSeconds = 0.6f;
    const float AmountShadowAlpha = 0.6f;
    const float AmountShadowDrop = -3;
    const float SignShadowDrop = -4;
    const float OutlineAlpha = 0.8f;
    const int ThreeRewardsWidth = 320;
    const int RewardsWidth = 238;

    static readonly Color SignShadow = new(0.02745098f, 0.10980392f, 0.20784314f, 1);

    // The sign's gradient, top and bottom, and its outline.
    static readonly (Color Top, Color Bottom, Color Outline) CheapSign = (
        new(1, 0.96862745f, 0.49411765f, 1),
        new(1, 0.92941177f, 0.1254902f, 1),
        new(0.39607844f, 0.12156863f, 0.039215688f, 1)
    );
    static readonly (Color Top, Color Bottom, Color Outline) HotSign = (
        new(0.4509804f, 0.91764706f, 1, 1),
        Color.White,
        new(0.03137255f, 0.13333334f, 0.3764706f, 1)
    );

    /// <summary>
    /// Each row holds the Android and the iOS id of one pack, and its place picks the counter in
    /// TimesBought: ios_68_jewel is in row 2, counted from 0, and so reads C3. Reordered rows would
    /// read another pack's count, and a seventh row would fall to C6.
    /// </summary>
    static readonly string[][] ChargePoints =
    [
        ["Jewel_01_Android", "ios_6_jewel"],
        ["Jewel_02_Android", "ios_30_jewel"],
        ["Jewel_03_Android", "ios_68_jewel"],
        ["Jewel_04_Android", "ios_128_jewel"],
        ["Jewel_05_Android", "ios_328_jewel"],
        ["Jewel_06_Android", "ios_648_jewel"],
    ];

    PayMallItemRes? _ItemInfo;
    bool _bFromNotEnough;

    protected override void OnCreated()
    {
        m_btnBuy.onClick = _ => _BuyClick();
        m_btnBuy.onPress = _PressClick;
        foreach (var amount in new[] { m_lblNum, m_lblNum1, m_lblIconNum })
            KaUtil.SetTextShadow(amount, AmountShadowDrop, AmountShadowAlpha);
        KaUtil.SetLblEffect(m_lblNum, TextEffect.Outline, 1, Color.Black.WithAlpha(OutlineAlpha));
    }

    /// <summary>
    /// An offer without goods changes nothing: an item filled before keeps its earlier offer, and
    /// one never filled keeps _ItemInfo null, so that a click only logs.
    /// </summary>
    public void Init(PayMallItemRes offer, bool isNormal, bool bFromNotEnough)
    {
        if (offer.m0.Count == 0)
            return;
        _bFromNotEnough = bFromNotEnough;
        _InitItem(offer);
        _ItemInfo = offer;
    }

    /// <summary>How often the pack has been bought; an id that names no charge point counts as bought before.</summary>
    public static int TimesBought(string productId)
    {
        var counts = ka_UserInfo.UserData.ChargePointBuyNum;
        int point = Array.FindIndex(ChargePoints, ids => ids.Contains(productId));
        if (point < 0)
        {
            ka_Debugger.Log("无法识别的计费点");
            return 1;
        }
        return point switch
        {
            0 => counts.C1,
            1 => counts.C2,
            2 => counts.C3,
            3 => counts.C4,
            4 => counts.C5,
            _ => counts.C6,
        };
    }

    /// <summary>The goods that the next purchase gives: the first adds what only a first purchase gives.</summary>
    public static List<Goods> _GetList(IEnumerable<Goods> goods, int timesBought) =>
        [
            .. goods.Where(good =>
                timesBought < 1 ? good.r4 is FirstPurchaseOnly or Always : good.r4 != FirstPurchaseOnly
            ),
        ];

    public static Goods _GetNomalGoods(IEnumerable<Goods> goods) => JewelPayment.MainGoods(goods);

    void _InitItem(PayMallItemRes offer)
    {
        // The branches of ShowGoods mostly hide what they don't need, so these parts are switched
        // on first; else an item that had shown one good would keep m_objAdd hidden when filled
        // with two.
        m_objAdd.Active = m_objBot.Active = mIcon.Node.Active = mSprJewelBg.Node.Active = m_objMore.Active = true;
        int bought = TimesBought(offer.m4);
        ShowSign(offer, bought);
        var shown = _GetList(offer.m0, bought);
        ShowGoods(offer, shown);
        mSprIcon.Picture = offer.m3;
        m_lblPrice.Text = m_lblPriceShadow.Text = string.Format("￥{0}", KaUtil.DoPrice2Yuan(offer.m1));
    }

    void ShowSign(PayMallItemRes offer, int bought)
    {
        // A pack never bought gets the Cheap sign whatever m2 says; after that only Hot or Cheap
        // in m2 gives a sign.
        string? sign =
            bought < 1 ? TITLE_BG_CHEAP
            : offer.m2 is TITLE_BG_HOT or TITLE_BG_CHEAP ? offer.m2
            : null;
        // A pack never bought gets BG_GREEN1 although its sign is Cheap. Once bought, Hot gives
        // BG_GREEN1, Cheap gives BG_YELLOW2 and no sign gives BG_NORMAL.
        mSprBg.Picture =
            sign == null ? BG_NORMAL
            : sign == TITLE_BG_HOT ? BG_GREEN1
            : bought < 1 ? BG_GREEN1
            : BG_YELLOW2;
        mSprSign.Node.Active = sign != null;
        if (sign == null)
            return;
        mSprSign.Picture = sign;
        StyleSign(sign == TITLE_BG_HOT && bought >= 1 ? HotSign : CheapSign);
        KaUtil.SetTextShadow(m_lblSignDesc, LocalizationFishS.Get(bought < 1 ? "_FirstDoublePay" : sign));
    }

    void StyleSign((Color Top, Color Bottom, Color Outline) look)
    {
        KaUtil.SetLblShadow(m_lblSignDesc, SignShadow, AmountShadowAlpha, new(0, SignShadowDrop, 0));
        KaUtil.SetLblEffect(m_lblSignDesc, TextEffect.Outline, 2, look.Outline);
        KaUtil.SetLblGradient(m_lblSignDesc, look.Top, look.Bottom);
    }

    void ShowGoods(PayMallItemRes offer, List<Goods> shown)
    {
        m_objRewards.Active = false;
        m_objCaption.Active = shown.Count < 3;
        // The first good supplies the large amount, so the order of the offer's goods matters;
        // _GetList keeps it.
        switch (shown.Count)
        {
            case 0:
                ka_Debugger.Log("没有奖励发放");
                break;
            case 1:
                m_objAdd.Active = mIcon.Node.Active = mSprJewelBg.Node.Active = m_objMore.Active = false;
                KaUtil.SetTextShadow(m_lblNum, Amount(shown[0]));
                break;
            case 2:
                m_objBot.Active = false;
                KaUtil.SetTextShadow(m_lblNum1, Amount(shown[0]));
                KaUtil.SetTextShadow(m_lblIconNum, Amount(shown[1]));
                RaiseIcon(offer.m3);
                break;
            default:
                m_objBot.Active = m_objMore.Active = false;
                KaUtil.SetTextShadow(m_lblNum1, Amount(shown[0]));
                RaiseIcon(offer.m3);
                _UpdateRewardItem(shown);
                break;
        }
    }

    static string Amount(Goods good) => good.r3.ToString(CultureInfo.InvariantCulture);

    /// <summary>Lays every good of the offer out in the reward strip.</summary>
    void _UpdateRewardItem(List<Goods> shown)
    {
        mGrid.Node.DestroyChildren();
        // Three goods get 320, more get 238, which has room for four cells of 56 (224). At 238 the
        // middle moves to (238 - 320) / 2 = -41, which puts the left edge at -41 - 119 = -160, the
        // same as at 320, where the middle is 0.
        int width = shown.Count == 3 ? ThreeRewardsWidth : RewardsWidth;
        mSprRewardBg.Width = width;
        // The strip keeps its left edge, whatever its width.
        var middle = new Vector3((width - WidestRewardStrip) / 2, 0, 0);
        mSprRewardBg.Node.LocalPosition = mGrid.Node.LocalPosition = middle;
        foreach (var good in shown)
        {
            var entry = m_objRewardItem.Clone(mGrid.Node);
            entry.Active = true;
            // Where this gives null, the good's id itself names the picture and no star is lit.
            var item = StoreItem.CreateStoreItemData(good.r1);
            int stars = item?.m_nGrade ?? 0;
            // The parts are found by the names that RewardItem gives them; renaming one there
            // makes its lookup null and the fill throw.
            entry.FindDeep("Icon")!.Get<Sprite>()!.Picture = item?.m_strTuBiao ?? good.r1;
            entry.FindDeep("equipBg")!.Get<Sprite>()!.Picture = StoreInfoS.GradeSprite(good.r1);
            var starRow = entry.FindDeep("star")!;
            starRow.Active = stars > 0;
            // Runs through star0, star1 and so on until a name is missing, so the row may have any
            // number of stars. Grade 3 lights star0 to star2.
            for (int i = 0; starRow.FindDeep($"star{i}") is { } star; i++)
                star.Active = i < stars;
            entry.FindDeep("name")!.Get<Label>()!.Text = LocalizationFishS.Get(good.r1);
            entry.FindDeep("cnt")!.Get<Label>()!.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", good.r3);
        }
        m_objRewards.Active = true;
        mGrid.Reposition();
    }

    /// <summary>
    /// Y is set, not added to, so a second fill doesn't lift the pile higher.
    /// </summary>
    void RaiseIcon(string icon)
    {
        if (icon is JEWEL_ICON4 or JEWEL_ICON5)
            mSprIcon.Node.LocalPosition = mSprIcon.Node.LocalPosition with { Y = RaisedIconY };
    }

    void _BuyClick()
    {
        if (_ItemInfo == null)
        {
            ka_Debugger.Log("访问信息出错！");
            return;
        }
        _On_OnlineBuy(_ItemInfo);
    }

    static void _On_OnlineBuy(PayMallItemRes offer)
    {
        if (JewelPayment.Order(offer, offer.m1) is not { } message)
        {
            ka_Debugger.Log("解析计费idx错误.");
            return;
        }
        // A jewel pack is paid whole by the channel: a voucher is offered by the store's own confirmation.
        PreStart.MoneyCardPay = 0;
        // Has to come after the reset: on the way through Pay, GoPay reads the mode, and a 2 left
        // there would send the order to MoneyCardPay instead of the channel.
        HttpPayCtrl.PayForJewels(message);
    }

    void _PressClick(Node _, bool pressed) => mUwidget.FadeTo(pressed ? 1 : 0, PressFadeSeconds);
}
