namespace Ostrova.Tests;

/// <summary>The prices of the four-item offer, in the currency that each pack costs.</summary>
public sealed class GiftPackTests : ProfileTest
{
    [Theory]
    [InlineData(0, 600, "600")]
    [InlineData(1, 5000, "5000")]
    [InlineData(2, 3000, "30")]
    public void JewelAndGoldPricesShowAsTheyAreAndMoneyInYuan(int priceType, int price, string shown)
    {
        LangS.eLan = Language.Lan_Chinese;
        Assert.Equal(shown, ViewTiny_GiftFour01.PriceText(priceType, price));
    }
}
