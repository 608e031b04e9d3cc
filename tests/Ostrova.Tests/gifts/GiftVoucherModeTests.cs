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
        SmallGiftReports.Send = NetLogin.Send;
        Profile.MoneyCard = null;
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

    // Sellers with a voucher of their own, each opened on its pack; the voucher is read as the window is made.
    static readonly Dictionary<string, Func<(OfferVoucher Voucher, ClickDad Buy, string Product, int Price)>> Sellers =
        new()
        {
            ["map gift"] = () =>
            {
                var row = ka_GameData.GetRewardsDataByID("mapgift_3")!;
                ScenePlace.LastEnterStageIdx = 3;
                ka_UserInfo.m_dicMapSpaGift = new()
                {
                    ["3"] = new() { State = 0, OutTime = DateText.Write(ToolTime.SerTimeNewest.AddHours(5)) },
                };
                var window = ViewTiny_MapGift.Instance;
                window.Show(row);
                return (window.m_voucher, window.m_btnBuy, row.m_ID, row.m_NowPrice);
            },
            ["small gift"] = () =>
            {
                Profile.SmallGiftSave = new();
                var window = ViewTiny_SmallGift.Instance;
                window.Show();
                return (window.m_voucher, window.m_btnBuy, SmallGiftReports.GiftId, window.m_giftInfo.m_NowPrice);
            },
            ["super gift"] = () =>
            {
                var row = ka_GameData.GetGiftData1("chaoji_01")!;
                var window = ViewTiny_Cheap01.Instance;
                window.Show(row);
                return (window.m_voucher, window.m_btnBuy, row.GiftId, row.CurrentPrice);
            },
            ["welfare super gift"] = () =>
            {
                var row = ka_GameData.GetGiftData1("chaoji_01")!;
                var panel = Resources.Instantiate(SupremacyGift.TemplatePath).Get<SupremacyGift>()!;
                panel.Show(row);
                return (panel.m_voucher, panel.m_btnBuy, row.GiftId, row.CurrentPrice);
            },
        };

    public static TheoryData<string> SellerNames => [.. Sellers.Keys];

    [Theory]
    [MemberData(nameof(SellerNames))]
    public void AVoucherChosenInTheWindowPaysItsShareOrTheWholePrice(string seller)
    {
        SmallGiftReports.Send = (_, _) => { };
        // A balance of one yuan less than the price: the voucher pays a share, the channel the rest.
        int price = PriceOf(seller);
        Profile.MoneyCard = new() { Amount = price - 100 };
        var (voucher, buy, product, _) = Sellers[seller]();
        Pass(0.5f);
        voucher.toggle_MoneyCard.Value = true;
        voucher.HandleToggleState();
        buy.onClick!(buy.Node);

        // The share is settled only once the channel's payment is delivered.
        Assert.Equal(100, ka_TPayMsg.WhatADic[product]);
        Assert.DoesNotContain(sent, request => request is proto.ReqMoneyCardPay);

        // A balance that covers the price: the voucher alone settles it, and no channel is asked.
        Profile.MoneyCard = new() { Amount = price };
        buy.onClick!(buy.Node);
        Assert.Contains(sent, request => request is proto.ReqMoneyCardPay);
    }

    static int PriceOf(string seller) =>
        seller switch
        {
            "map gift" => ka_GameData.GetRewardsDataByID("mapgift_3")!.m_NowPrice,
            "small gift" => ka_GameData.GetRewardsDataByID(SmallGiftReports.GiftId)!.m_NowPrice,
            _ => ka_GameData.GetGiftData1("chaoji_01")!.CurrentPrice,
        };

    static void Pass(float seconds) => GameLoop.Step((int)MathF.Ceiling(seconds * Time.TicksPerSecond));
}
