/*
 * Checks the name that PaymentSheet.NameOf gives a gift product in either language, including the
 * general name for an id that has none of its own.
 */
using Ostrova.Rules;

namespace Ostrova.Tests;

/// <summary>What the payment service's sheet calls the product that the game hands it.</summary>
public sealed class PaymentSheetTests : ProfileTest
{
    [Theory]
    [InlineData("en", "chaoji_01", "Dragon's Gift")]
    [InlineData("zh", "chaoji_01", "潜龙礼包")]
    [InlineData("en", "mapgift_3", "Maple Lake Gift")]
    [InlineData("zh", "smallgift", "救援礼包")]
    [InlineData("en", "first_pay", "First Gift")]
    [InlineData("en", "a pack of no name", "Gift pack")]
    public void APackIsNamedByItsOwnName(string language, string id, string shown)
    {
        LangS.eLan = language == "zh" ? Language.Lan_Chinese : Language.Lan_English;
        LocalizationFishS.LoadFont(ConfigResources.Package.LanguageText);

        // The other arguments are the same in each row, so language and id alone decide the name.
        Assert.Equal(shown, PaymentSheet.NameOf(new Product(id, DeliveryType.Gift, 600, [])));
    }
}
