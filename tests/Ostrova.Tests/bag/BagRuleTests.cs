/*
 * Checks the rules behind the bag without opening a view: level caps, fragment needs, the way to a
 * fishing place and the currency of a pack. The tackle tests get a fresh state from At for one rod
 * and compare it with the game's tables; the others ask the rule directly.
 */
namespace Ostrova.Tests;

public sealed class BagRuleTests : ProfileTest
{
    const string Lance = "Rod_0003_01";

    /// <summary>
    /// Levels 0 and 9 are both capped at 10, while level 10 already looks ahead to 20; at 80 the
    /// cap is the level itself. The damage of the rod's row at the cap is the expected value.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(9, 10)]
    [InlineData(10, 20)]
    [InlineData(80, 80)]
    public void TheTierCapIsTheNextTenthLevelOrTheEndOfTheBar(int level, int capLevel) =>
        Assert.Equal(
            ka_GameData.GetRodData(Lance, capLevel)!.m_fDMG,
            At(level, 0).m_EquipMaxAttributeList[0],
            tolerance: 1
        );

    /// <summary>
    /// At level 0 four fragments are too few and five are enough. At level 80 even 999 make nothing
    /// ready, because no step is left.
    /// </summary>
    [Theory]
    [InlineData(0, 4, false, false)]
    [InlineData(0, 5, true, false)]
    [InlineData(1, 2, true, true)]
    [InlineData(80, 999, false, true)]
    public void FragmentsDecideWhetherTheNextStepIsReady(int level, int fragments, bool isReady, bool isUpgrade)
    {
        var state = At(level, fragments);
        Assert.Equal((isReady, isUpgrade), (state.IsReady, state.NextIsUpgrade));
    }

    [Fact]
    public void TheLastLevelHasTheEmptyPlan() =>
        Assert.Equal((0, 0), (At(80, 999).PlanUpgrades().state, At(80, 999).PlanUpgrades().needGold));

    /// <summary>
    /// The pairs sit on both sides of a limit: Lake gives 0 at level 11 and place 3 at level 12. A
    /// higher level need not give a higher place, as Ocean goes from 2 at level 11 back to 1 at
    /// level 26.
    /// </summary>
    [Theory]
    [InlineData(WaterTypes.Ocean, 5, 1)]
    [InlineData(WaterTypes.Ocean, 11, 2)]
    [InlineData(WaterTypes.Ocean, 26, 1)]
    [InlineData(WaterTypes.Ocean, 27, 5)]
    [InlineData(WaterTypes.Lake, 11, 0)]
    [InlineData(WaterTypes.Lake, 12, 3)]
    [InlineData(WaterTypes.Lake, 36, 6)]
    [InlineData(WaterTypes.River, 18, 0)]
    [InlineData(WaterTypes.River, 19, 4)]
    public void WaysLeadOnlyToOpenPlaces(string water, int level, int place) =>
        Assert.Equal(place, ViewTiny_GetEquipRoad.PlaceFor(water, level));

    [Fact]
    public void OfTwoPricesThatInGoldIsPaid()
    {
        var pack = new SupplyPack(Count: 20, Gold: 300, Jewels: 5, Level: 1, ShopOrder: 1);
        Assert.Equal((ItemIds.Gold, 300), (pack.Currency, pack.Price));
        Assert.False(SupplyPack.Of(ka_GameData.Tables, ItemIds.StarterLure)!.IsForSale);
    }

    static TackleState At(int level, int fragments) =>
        new(
            StoreItem.CreateStoreItemData(Lance)!,
            new()
            {
                ID = Lance,
                UpgLv = level,
                Count = fragments,
            }
        );
}
