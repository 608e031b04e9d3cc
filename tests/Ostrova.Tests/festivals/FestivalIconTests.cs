namespace Ostrova.Tests;

/// <summary>The festival rows' item icons, which take their width from the kind of the item.</summary>
public sealed class FestivalIconTests : ProfileTest
{
    [Theory]
    [InlineData("Ie_gold_01", 65)]
    [InlineData("Ie_jewel_01", 68)]
    [InlineData("Ie_exp_01", 68)]
    [InlineData("Rod_0001_01", 65)]
    [InlineData("D_Sr_0004_01", 65)]
    [InlineData("Bait_0001_01", 65)]
    [InlineData("Line_0001_01", 68)]
    [InlineData("S_Rod_0001_01", 65)]
    [InlineData("Ie_act_134_01", 68)]
    public void AnItemsIconIsNarrowerForEquipmentSkinsAndGold(string id, int width) =>
        Assert.Equal(width, InnerItemNY.IconWidth(id));
}
