using System.Globalization;

namespace Ostrova.Game;

/// <summary>
/// The super gift offered after a lost fish: one pack at a discount, its former and current price and the voucher. It
/// stays open through the purchase until the player closes it, and once the pack is delivered it says bought and
/// sells it no more, as the pack is sold once.
/// </summary>
public partial class ViewTiny_Cheap01 : IView_Tiny
{
    const string Key = "ChaojiAloneUI";
    const float SoundVolume = 0.3f;
    const int SignificantDigits = 7;
    const float ButtonShadowAlpha = 0.56f;

    static readonly Color GreenShadow = new(0.043f, 0.349f, 0.0039f);
    static readonly Color PurpleShadow = new(0.533f, 0, 0.811f);

    /// <summary>Run once the window has closed; no opener sets it.</summary>
    public Action? actOut;

    public ka_GiftData1 m_giftInfo = null!;
    public int ProductPrice;

    public static ViewTiny_Cheap01 Instance => SingleView<ViewTiny_Cheap01>.Instance;

    protected override void OnCreated()
    {
        isFullScreen = true;
        bDestroyOnClose = true;
        base.OnCreated();
    }

    public void Show(ka_GiftData1 row)
    {
        GoUtilS.RewardEvt(Key, "10-Show", "");
        ViewEffectCtrl.Show_TinyA1(this);
        m_giftInfo = row;
        ProductPrice = row.CurrentPrice;
        GiftContents.WriteBadge(m_lblOne, m_lblCouponCnt, row);
        KaUtil.SetTextShadow(m_lblOriginalPrice, KaUtil.DoPrice2Yuan(row.OriginalPrice));
        m_lblOriginalYuan.Text = m_lblNowYuan.Text = LocalizationFishS.Get("_ChinaYuan");
        m_lblOriginalYuanJia.Text = LocalizationFishS.Get("_YuanJiaMoney");
        m_lblNowXianJia.Text = LocalizationFishS.Get("_XianJiaMoney");
        m_btnBuy.SetText("NowBuy");
        KaUtil.SetLblShadow(m_btnBuy.Text, GreenShadow, ButtonShadowAlpha, new(0, -2, 0));
        m_lblTitle.Text = LocalizationFishS.Get("LowNowBuy");
        Italic(m_lblTitle, PurpleShadow, 3);
        m_lblWarn.Text = LocalizationFishS.Get("_MapGift_Warn");
        itemPrefab.Init(row.Item1Id, row.Item1Count, ItemShow.Bag, waterTip: false, big: true);
        GiftContents.Fill(m_extraItems, m_extraCounts, row);
        m_btnClose.onClick = _ => Close();
        m_voucher.Bind(ProductPrice, m_lblNowPrice, m_btnBuy, Pay);
        MessageCenter.RemoveMsgListener(MsgType.CallBack_Pay, HandleMessage);
        MessageCenter.AddMsgListener(MsgType.CallBack_Pay, HandleMessage);
    }

    /// <summary>A delivery of anything: once the pack is no longer on offer, it shows as bought.</summary>
    public void HandleMessage(KeyValuesUpdate _)
    {
        if (IsSold)
            SetBought();
    }

    /// <summary>Whether the player's gift states tell that the pack shown has been bought.</summary>
    bool IsSold => ka_UserInfo.m_dicGiftInfo?.GetValueOrDefault(m_giftInfo.GiftId) is { Buy: > 0 };

    void SetBought()
    {
        m_btnBuy.isEnabled = false;
        m_btnBuy.SetText("Btn_Bought");
        KaUtil.SetLblShadow(m_btnBuy.Text, GreenShadow, ButtonShadowAlpha, new(0, -2, 0));
        m_voucher.widget_MoneyCard.Alpha = 0;
    }

    protected override void OnDestroyed()
    {
        MessageCenter.RemoveMsgListener(MsgType.CallBack_Pay, HandleMessage);
        base.OnDestroyed();
    }

    /// <summary>The share of the former price that is paid, in tenths: 600 of 2000 reads "3".</summary>
    public static string DiscountFigure(int current, int original) =>
        (current * 0.1f / (original * 0.1f) * 10).ToString("G" + SignificantDigits, CultureInfo.InvariantCulture);

    static void Italic(Label label, Color shadow, float down)
    {
        KaUtil.SetTextItalic(label);
        KaUtil.SetLblShadow(label, shadow, 1, new(0, -down, 0));
    }

    void Pay(int charged)
    {
        // A pack that was bought meanwhile is not paid for twice.
        if (IsSold)
        {
            SetBought();
            return;
        }
        GoUtilS.RewardEvt(Key, "20-PayGo", "");
        KaUtil.RewardEvtName = Key;
        HttpPayCtrl.Instance.Pay(ka_TPayMsg.ForGift(m_giftInfo.GiftId, charged));
    }

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, SoundVolume);
    }

    public override void OnTinyEscape() => Close();

    public void Close()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, SoundVolume);
        ViewEffectCtrl.Close_TinyA1(this);
    }

    public override void Out()
    {
        RunOnce(ref actOut);
        base.Out();
    }
}
