/*
 * Opens the two gift windows on the real UI stage and checks whether they show, what they charge
 * and how often they call actOut, which lets the next window in the queue come. The constructor
 * fills static state that the windows read: the last place entered, the gift states keyed by place
 * number, and a payment sender that does nothing. Each test sets the language, calls Show, steps
 * the game loop with Pass and only then reads the window. Statics outlive a test, so Dispose puts
 * them back.
 */
namespace Ostrova.Tests;

/// <summary>The map gift and the surprise gift as their openers meet them.</summary>
public sealed class PlaceGiftTests : ProfileTest
{
    const int Place = 3;

    /// <summary>
    /// A field initialiser runs before the constructor body, so this holds the value from before
    /// LoadEnd is set to false there.
    /// </summary>
    readonly bool loadedBefore = ka_UserInfo.LoadEnd;

    public PlaceGiftTests()
    {
        // The purchase controller's own start waits for a profile that has loaded; these tests drive it alone.
        ka_UserInfo.LoadEnd = false;
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        UiStage.SetUp();
        // No purchase leaves the process and no reply comes back; a test that needs a delivery
        // sends CallBack_Pay itself.
        HttpPayCtrl.Send = (_, _) => { };
        new Node("Managers") { Persistent = true }.Add<HttpPayCtrl>();
        ScenePlace.LastEnterStageIdx = Place;
        ka_UserInfo.m_dicMapSpaGift = new()
        {
            [$"{Place}"] = new() { State = 0, OutTime = DateText.Write(Now.AddHours(5)) },
        };
    }

    public override void Dispose()
    {
        HttpPayCtrl.Send = NetLogin.Send;
        ka_UserInfo.LoadEnd = loadedBefore;
        PreStart.MoneyCardPay = 0;
        Profile.MoneyCard = null;
        base.Dispose();
    }

    /// <summary>
    /// The 3 in the id is the same place as the constant Place; change both together.
    /// </summary>
    static ka_RewardsData Row => ka_GameData.GetRewardsDataByID("mapgift_3")!;

    [Fact]
    public void InTheInternationalEditionTheMapGiftShowsNothingAndLetsTheQueueGoOn()
    {
        LangS.eLan = Language.Lan_English;
        int ended = 0;
        var window = ViewTiny_MapGift.Instance;
        window.actOut = () => ended++;

        window.Show(Row);
        Pass(0.5f);
        Assert.Equal(1, ended);

        // The window is gone, and a later delivery finds nothing of it to close.
        MessageCenter.SendMessage(MsgType.CallBack_Pay, new KeyValuesUpdate(Row.m_ID));
        Assert.Equal(1, ended);
        Assert.False(window != null && window.Node.ActiveInHierarchy);
    }

    [Fact]
    public void TheGiftsCellsAreTheBigOnes()
    {
        LangS.eLan = Language.Lan_Chinese;
        var window = ViewTiny_MapGift.Instance;
        window.Show(Row);
        Pass(0.5f);

        var cells = window.m_gridItem.Node.GetAllInChildren<ItemPrefab>();
        Assert.NotEmpty(cells);
        // Cells and items are paired by position, so items with an empty or "Empty" ID are dropped
        // first; otherwise later cells would be compared with the wrong item.
        foreach (var (cell, item) in cells.Zip(Row.m_arrItem.Where(item => item.ID is not ("" or "Empty"))))
            Assert.Equal(StoreInfoS.GetPropBg(item.ID), cell.spr_Bg.Picture);
    }

    /// <summary>
    /// The gift costs 1800. A voucher of 500 leaves 1300 to charge; one of 1800 covers it all, and
    /// then the label reads 0 while the charge recorded is still the full 1800.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1800, 0)]
    [InlineData(true, 500, 1300, 1)]
    [InlineData(true, 1800, 1800, 2)]
    public void TheVoucherPaysPartOrAllOfTheMapGift(bool useVoucher, int voucher, int charged, int mode)
    {
        // The purchase flow takes the mode back once it has read it, so the price shown and charged tell the mode here.
        LangS.eLan = Language.Lan_Chinese;
        Profile.MoneyCard = new() { Amount = voucher };
        var window = ViewTiny_MapGift.Instance;
        window.Show(Row);
        Pass(0.5f);
        window.m_voucher.toggle_MoneyCard.Value = useVoucher;
        // The handler is called directly, so that the price is worked out from the new toggle
        // value before it is read below.
        window.m_voucher.HandleToggleState();

        Assert.Equal(mode == 2 ? "0" : KaUtil.DoPrice2Yuan(charged), window.m_Money.Text);
        window.m_btnBuy.onClick!(window.m_btnBuy.Node);
        Assert.Equal(charged, ka_TPayMsg.WhatADic[Row.m_ID]);
    }

    [Fact]
    public void ADeliveryClosesTheWindowOnceAndTheSurpriseGiftShowsInEnglish()
    {
        LangS.eLan = Language.Lan_Chinese;
        int ended = 0;
        var window = ViewTiny_MapGift.Instance;
        window.actOut = () => ended++;
        window.Show(Row);
        Pass(0.5f);
        // A delivery under another ID is followed by an explicit Close; whichever of them ends the
        // window, the two together must call actOut once.
        MessageCenter.SendMessage(MsgType.CallBack_Pay, new KeyValuesUpdate("another"));
        window.Close();
        Pass(0.5f);
        Assert.Equal(1, ended);

        LangS.eLan = Language.Lan_English;
        ka_UserInfo.Dic_SurpriseSpaGift[$"{Place}"] = new() { State = 0, OutTime = DateText.Write(Now.AddHours(5)) };
        var surprise = ViewTiny_SurpriseGift.Instance;
        surprise.Show(ka_GameData.GetRewardsDataByID("surprise_3")!);
        Pass(0.5f);
        Assert.True(surprise.Node.ActiveInHierarchy);
        Assert.Equal(LocalizationFishS.Get("_Warn_01"), surprise.m_lblBotLabel.Text);
    }

    [Theory]
    [InlineData(Language.Lan_Chinese, "_SurpriseGift_Tip", -69)]
    [InlineData(Language.Lan_ChineseTrandition, "_SurpriseGift_Tip", -69)]
    [InlineData(Language.Lan_English, "_Warn_01", -85)]
    public void TheSurpriseGiftWarnsInEnglishOnlyAndPlacesItsPriceLineByLanguage(
        Language language,
        string bottom,
        float limitX
    )
    {
        LangS.eLan = language;
        ka_UserInfo.Dic_SurpriseSpaGift[$"{Place}"] = new() { State = 0, OutTime = DateText.Write(Now.AddHours(5)) };
        var surprise = ViewTiny_SurpriseGift.Instance;
        surprise.Show(ka_GameData.GetRewardsDataByID("surprise_3")!);
        Pass(0.5f);

        Assert.Equal(LocalizationFishS.Get(bottom), surprise.m_lblBotLabel.Text);
        // English puts the line at -85, both Chinese editions at -69.
        Assert.Equal(limitX, surprise.m_tmLimilt.LocalPosition.X);
    }

    [Fact]
    public void APlaceWithoutAStateShowsNoMapGiftAndLetsTheQueueGoOn()
    {
        LangS.eLan = Language.Lan_Chinese;
        // This removes the entry that the constructor made. The language stays Chinese because
        // English alone would already keep the window away.
        ka_UserInfo.m_dicMapSpaGift.Clear();
        int ended = 0;
        var window = ViewTiny_MapGift.Instance;
        window.actOut = () => ended++;

        window.Show(Row);
        Pass(0.5f);

        Assert.Equal(1, ended);
        Assert.False(window != null && window.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// Rounds up to whole ticks, so at least the time asked for passes.
    /// </summary>
    static void Pass(float seconds) => GameLoop.Step((int)MathF.Ceiling(seconds * Time.TicksPerSecond));
}
