namespace Ostrova.Game;

/// <summary>The prompt that a card with a renewal offer queues when it has five days or fewer left.</summary>
public partial class ViewTiny_MCardRenew : IView_Tiny
{
    const float SoundVolume = 0.3f;

    public static ViewTiny_MCardRenew Instance => SingleView<ViewTiny_MCardRenew>.Instance;

    /// <summary>Runs once the prompt closes, whichever way: it ends the prompt's place in the popup queue.</summary>
    public Action? m_Act;

    MonthCardDay? card;

    public ClickDad BuyButton => m_BtnBuy;

    public ClickDad CloseButton => m_BtnClose;

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_Lbl1.Text = LocalizationFishS.Get("尊敬的钓鱼大师：");
        m_Lbl2.Text = LocalizationFishS.Get("您的月卡[F7D01AFF]仅剩    天[-]就到期了！");
        m_Lbl3.Text = LocalizationFishS.Get("到期后将[E9C009FF]不能[-]再[E9C009FF]领取钻石[-]奖励！");
        m_Lbl4.Text = LocalizationFishS.Get("连续包月，立减    元");
        m_Lbl5.Text = LocalizationFishS.Get("原价:      元");
        m_BtnClose.onClick = _ => Out();
        foreach (
            var (line, before, after) in new[]
            {
                (m_Lbl2, m_Lbl2Before, m_Lbl2After),
                (m_Lbl4, m_Lbl4Before, m_Lbl4After),
                (m_Lbl5, m_Lbl5Before, m_Lbl5After),
            }
        )
            (before.Text, after.Text) = AroundGap(line.Text);
    }

    /// <summary>
    /// A fixed text leaves a run of spaces where its number goes; the text is shown on either side of the number, and
    /// a colour that is open at the gap goes on after it.
    /// </summary>
    public static (string Before, string After) AroundGap(string text)
    {
        int at = text.IndexOf("  ", StringComparison.Ordinal);
        if (at < 0)
            return (text, "");
        int end = at;
        while (end < text.Length && text[end] == ' ')
            end++;
        string before = text[..at];
        string after = text[end..];
        int open = before.LastIndexOf('[');
        int close = open < 0 ? -1 : before.IndexOf(']', open);
        if (close > open + 1 && before[(open + 1)..close] != "-")
        {
            after = before[open..(close + 1)] + after;
            before += "[-]";
        }
        return (before, after);
    }

    public void Show(MonthCardDay renewed)
    {
        card = renewed;
        var row = renewed.CardData;
        m_LblDay.Text = $"{renewed.CardInfo.OddDay}";
        m_LblReducePri.Text = m_LblReducePriSha.Text = KaUtil.DoPrice2Yuan(row.RMB - row.RMBSale);
        m_LblOldPri.Text = KaUtil.DoPrice2Yuan(row.RMB);
        m_LblNowPri.Text = m_LblNowPriSha.Text = KaUtil.DoPrice2Yuan(row.RMBSale);
        m_BtnBuy.onClick = _ =>
        {
            // A voucher chosen for an earlier purchase must not pay for this one.
            PreStart.MoneyCardPay = ViewTiny_BuyJewel_MakeSure.NoVoucher;
            renewed.BtnBuy(Close);
        };
        In();
    }

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicIn, SoundVolume);
    }

    public override void Out()
    {
        // A delivery that comes after the prompt has gone must not reach it.
        card?.ForgetCallback(Close);
        var closed = m_Act;
        m_Act = null;
        closed?.Invoke();
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicOut, SoundVolume);
        base.Out();
    }

    /// <summary>The card's callback once the renewal has been delivered.</summary>
    public void Close(MonthCardDay renewed, int state)
    {
        CommUIRem.ShowCommonMark("月卡续费成功");
        Out();
    }

    public override void OnTinyEscape()
    {
        if (!Tut_Switch.IsTutMode)
            Out();
    }
}
