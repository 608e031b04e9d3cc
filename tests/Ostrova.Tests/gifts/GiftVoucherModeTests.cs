namespace Ostrova.Tests;

/// <summary>
/// Sellers without a voucher of their own: a voucher chosen for an earlier purchase that was given up must not pay a
/// share of theirs, nor settle the voucher.
/// </summary>
public sealed class GiftVoucherModeTests : ProfileTest
{
    const int VoucherPaysAll = 2;
    const int NoVoucher = 0;

    readonly List<proto.SPBase> sent = [];
    readonly ka_SettingData settingsBefore = ka_UserInfo.SetData;

    readonly bool loadedBefore = ka_UserInfo.LoadEnd;

    public GiftVoucherModeTests()
    {
        // The purchase controller's own start waits for a profile that has loaded; these tests drive it alone.
        ka_UserInfo.LoadEnd = false;
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        UiStage.SetUp();
        // The server hands out order ids; nothing else is answered.
        HttpPayCtrl.Send = (request, reply) =>
        {
            sent.Add(request);
            if (request is proto.ReqGetOrderList)
                reply?.Invoke(["[\"o1\",\"o2\",\"o3\",\"o4\",\"o5\"]"]);
        };
        ka_UserInfo.SetData = new();
        var purchases = new Node("Managers") { Persistent = true }.Add<HttpPayCtrl>();
        purchases._LoadLocalOrder();
        purchases._NeedOrder();
        LangS.eLan = Language.Lan_Chinese;
    }

    public override void Dispose()
    {
        HttpPayCtrl.Send = NetLogin.Send;
        ka_UserInfo.LoadEnd = loadedBefore;
        PreStart.MoneyCardPay = NoVoucher;
        ka_UserInfo.SetData = settingsBefore;
        base.Dispose();
    }

    [Fact]
    public void AFourItemPackBoughtForMoneyPaysItsWholePriceWithoutAVoucher()
    {
        var row = ka_GameData.GetGiftData1("chaoji_01")!;
        var window = SingleView<ViewTiny_GiftFour01>.Instance;
        window.Init(row);
        Pass(0.5f);

        PreStart.MoneyCardPay = VoucherPaysAll;
        window.m_btnBuy.onClick!(window.m_btnBuy.Node);

        Assert.DoesNotContain(sent, request => request is proto.ReqMoneyCardPay);
        Assert.Equal(NoVoucher, PreStart.MoneyCardPay);
        Assert.Equal(row.CurrentPrice, ka_TPayMsg.WhatADic[row.GiftId]);
    }

    [Fact]
    public void ASingleRechargeTierPaysItsWholePriceWithoutAVoucher()
    {
        const string Product = "Jewel_02_Android";
        const int Price = 3000;
        var tier = new Node("Tier").Add<SigReChargeItem>();

        PreStart.MoneyCardPay = VoucherPaysAll;
        tier._On_OnlineBuy(new() { m1 = Price, m4 = Product });

        Assert.DoesNotContain(sent, request => request is proto.ReqMoneyCardPay);
        Assert.Equal(NoVoucher, PreStart.MoneyCardPay);
        Assert.Equal(Price, ka_TPayMsg.WhatADic[Product]);
    }

    static void Pass(float seconds) => GameLoop.Step((int)MathF.Ceiling(seconds * Time.TicksPerSecond));
}
