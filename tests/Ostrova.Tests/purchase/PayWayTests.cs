namespace Ostrova.Tests;

public sealed class PayWayTests : UiTest
{
    public override void Dispose()
    {
        AndroidZimAliPay.payWay = "0";
        base.Dispose();
    }

    [Fact]
    public void ThePayButtonSendsTheLastChoiceAndNothingWithoutAPayment()
    {
        var window = SingleView<ViewTiny_WxAliPay>.Instance;
        window.In();
        Click(window.PayBtn);
        Assert.Equal("0", AndroidZimAliPay.payWay);

        int paid = 0;
        window.act_Pay = () => paid++;
        Click(window.AliPay);
        Click(window.WxPay);
        AndroidZimAliPay.payWay = "1";
        Click(window.PayBtn);
        Assert.Equal(("0", 1), (AndroidZimAliPay.payWay, paid));

        window.LastPay("1");
        Assert.Equal(("1", 2), (AndroidZimAliPay.payWay, paid));
    }

    static void Click(ClickDad button) => button.onClick!(button.Node);
}
