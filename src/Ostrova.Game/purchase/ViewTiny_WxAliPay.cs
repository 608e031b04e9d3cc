namespace Ostrova.Game;

/// <summary>Lets a player of the edition's own store choose WeChat Pay or Alipay before the payment goes out.</summary>
public partial class ViewTiny_WxAliPay : IView_Tiny
{
    const string WeChat = "0";
    const string Alipay = "1";
    const string Chosen = "btn_02";
    const string NotChosen = "btn_01";

    /// <summary>"0" WeChat Pay, "1" Alipay.</summary>
    public string defSelePay = WeChat;

    /// <summary>The payment that the store's plugin hands in.</summary>
    public Action? act_Pay;

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        WxPay.onClick = _ => Choose(WeChat, "----wx:");
        AliPay.onClick = _ => Choose(Alipay, "----zfb:");
        PayBtn.onClick = _ => PayNow();
        Exit.onClick = _ => Out();
    }

    void Choose(string way, string logPrefix)
    {
        defSelePay = way;
        (wxSpr.Picture, aliSpr.Picture) = way == WeChat ? (Chosen, NotChosen) : (NotChosen, Chosen);
        ka_Debugger.Log(logPrefix + defSelePay);
    }

    void PayNow()
    {
        ka_Debugger.Log("----PayBtn:" + defSelePay);
        if (act_Pay == null)
            return;
        AndroidZimAliPay.payWay = defSelePay;
        act_Pay();
    }

    /// <summary>Pays the way chosen last time, without showing the window.</summary>
    public void LastPay(string way)
    {
        if (act_Pay == null)
            return;
        AndroidZimAliPay.payWay = way;
        ka_Debugger.Log("上次支付方式:" + way);
        act_Pay();
    }
}
