namespace Ostrova.Game;

/// <summary>
/// One tier of the single recharge: its amount, how often it was bought, its rewards, and a pay button, a claim button
/// or the word that it is claimed or over. Tier i is paid for by the i-th product of the pay mall.
/// </summary>
public partial class SigReChargeItem : RewardTierRow
{
    public const int CanPay = 0;
    public const int CanClaim = 1;
    public const int Claimed = 2;
    public const int Ended = 3;

    const int MoneyCurrency = 2;
    const int CaptionFont = 24;
    const int RawWidth = 100;

    public RewardActData mainData = null!;
    public int index;

    public void Init(RewardActData data, int idx, int state, int buynum, PayMallItemRes? item, int currency)
    {
        _Language();
        (mainData, index) = (data, idx);
        m_lblTitle.Text =
            currency == MoneyCurrency
                ? LocalizationFishS.Get(
                    AndroidPGoogle.IsGoogle() ? "_SigLbl_01_Google" : "_SigLbl_01",
                    KaUtil.DoPrice2Yuan(data.Recharge)
                )
                : LocalizationFishS.Get("_SigLbl_02", data.Recharge);
        m_lblNum.Text = LocalizationFishS.Get("singlereChargeNum", buynum, data.MoneyNum);
        ShowButtons(state);
        m_btnReCharge.onClick = _ =>
        {
            if (item != null)
                _On_OnlineBuy(item);
        };
        m_btnReward.onClick = _ => OnRewardBtnClick();
        ShowRewards(data.GetItems(), RewardSlots.Single, tintCounts: true);
    }

    void _Language()
    {
        m_lblRaw.Text = LocalizationFishS.Get("_Reward") + ":";
        m_lblCharge.Text = LocalizationFishS.Get("_Menu_Charge");
        m_lblBtnReward.Text = LocalizationFishS.Get("_Mailbox_message_05");
        m_lblIsReward.Text = LocalizationFishS.Get("Btn_Got");
        if (LangS.eLan != Language.Lan_English)
            return;
        foreach (var label in new[] { m_lblTitle, m_lblNum, m_lblRaw, m_lblCharge, m_lblBtnReward })
            label.LetterSpacing = 0;
        foreach (var caption in new[] { m_lblCharge, m_lblBtnReward, m_lblIsReward })
            caption.FontSize = CaptionFont;
        m_lblRaw.Width = RawWidth;
    }

    void ShowButtons(int state)
    {
        m_btnReward.Node.Active = state == CanClaim;
        m_btnReCharge.Node.Active = state == CanPay;
        m_lblIsReward.Node.Active = state is Claimed or Ended;
        if (state == Ended)
            m_lblIsReward.Text = LocalizationFishS.Get("_GameEntry_GameOver");
    }

    /// <summary>A count as the row writes it: from ten thousand on in thousands (K) or ten thousands (万), one decimal.</summary>
    public static (string Text, bool Large) CountText(int count, bool google) => RewardSlots.CountText(count, google);

    /// <summary>Buys the tier's product. The voucher is not offered here, so its mode is cleared first.</summary>
    public void _On_OnlineBuy(PayMallItemRes itemRes)
    {
        if (JewelPayment.Order(itemRes, itemRes.m1) is not { } message)
        {
            ka_Debugger.LogError("解析计费idx错误.");
            return;
        }
        GoUtilS.RewardEvt(ActivityDataManager.SingleReChargeName, "20-PayGo", "");
        KaUtil.RewardEvtName = ActivityDataManager.SingleReChargeName;
        ka_Debugger.Log(
            $"pay {message.m_strProductId} {message.m_nPayType} {message.m_iBuyRMB} {message.m_strProductDesc}"
        );
        PreStart.MoneyCardPay = 0;
        HttpPayCtrl.PayForJewels(message);
    }

    public static Goods _GetNomalGoods(List<Goods> list) => JewelPayment.MainGoods(list);

    /// <summary>Claims the tier once: the button does nothing more until the row is drawn again.</summary>
    public void OnRewardBtnClick()
    {
        m_btnReward.onClick = _ => { };
        if (!NetLogin.IsTcp)
            return;
        ActivityDataManager.sinReChargeData?.ReceiveReward(mainData.ID);
    }
}
