/*
 * Checks how prices and large counts are written, and that a pack item's attribute panel appears
 * only during a press. The text tests call static formatting methods directly; only the press test
 * registers resources and builds a window, then steps the loop so the panel can finish fading.
 */
namespace Ostrova.Tests;

/// <summary>How the gift packs and the recharge tiers write their prices and counts.</summary>
public sealed class GiftPackTests : ProfileTest
{
    /// <summary>
    /// Type 2 is money held in hundredths, so 3000 reads 30; types 0 and 1 are written unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 600, "600")]
    [InlineData(1, 5000, "5000")]
    [InlineData(2, 3000, "30")]
    public void JewelAndGoldPricesShowAsTheyAreAndMoneyInYuan(int priceType, int price, string shown)
    {
        LangS.eLan = Language.Lan_Chinese;
        Assert.Equal(shown, ViewTiny_GiftFour01.PriceText(priceType, price));
    }

    /// <summary>
    /// Shortening begins at 10000 in both editions, and the flag reports it. The unit differs:
    /// 12500 is 12.5K, but 1.25 ten-thousands, written with a single decimal as 1.2万.
    /// </summary>
    [Theory]
    [InlineData(9999, false, "9999", false)]
    [InlineData(10000, false, "1万", true)]
    [InlineData(12000, false, "1.2万", true)]
    [InlineData(12500, false, "1.2万", true)]
    [InlineData(100000, false, "10万", true)]
    [InlineData(10000, true, "10K", true)]
    [InlineData(12500, true, "12.5K", true)]
    [InlineData(100000, true, "100K", true)]
    public void ATiersLargeCountsAreShortenedByEdition(int count, bool google, string text, bool large) =>
        Assert.Equal((text, large), SigReChargeItem.CountText(count, google));

    [Fact]
    public void AGiftPackItemShowsWhatItsItemDoesOnlyWhileHeld()
    {
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        UiStage.SetUp();
        ViewTiny_GiftPackItem cell = null!;
        UiStage.Show(root => Kit.Window(root, Behind.None, ViewTiny_GiftPackItem.Item(out cell)));
        const string Rod = "Rod_0005_01";
        cell.Init(StoreItem.CreateStoreItemData(Rod)!, new() { ID = Rod, Count = 1 });
        var attributes = cell.m_goAttrInfo.GetInChildren<Sprite>()!;

        // Visibility is judged by the final alpha, because the panel is faded rather than switched
        // off.
        Assert.True(attributes.FinalAlpha < Widget.InvisibleAlpha);
        cell.m_btnIconBg.OnPress(true);
        Pass(1);
        Assert.Equal(1, attributes.FinalAlpha, 3);
        cell.m_btnIconBg.OnPress(false);
        Pass(1);
        Assert.True(attributes.FinalAlpha < Widget.InvisibleAlpha);
    }

    /// <summary>
    /// Rounds up to whole ticks, so a fade gets at least the time asked for.
    /// </summary>
    static void Pass(float seconds) => GameLoop.Step((int)MathF.Ceiling(seconds * Time.TicksPerSecond));
}
