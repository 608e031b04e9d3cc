/*
 * Checks the price lookups that search the player's price list by name and fall back to a default
 * for each. One table pairs every lookup's name with its reader and default, and both the default
 * test and the rounding test draw on it. The list belongs to the shared user info, so each test
 * adds its own entries and the disposal clears them.
 */
namespace Ostrova.Tests;

/// <summary>The old scheme's gift prices and discounts: the first entry of the player's price list, or a default.</summary>
public sealed class GiftPriceDataTests : ProfileTest
{
    static List<ka_UserInfo.ListGiftPrice> Prices => ka_UserInfo.Instance.m_ListGiftPrice;

    public override void Dispose()
    {
        Prices.Clear();
        base.Dispose();
    }

    /// <summary>
    /// Names must be unique here, because the rounding test picks its lookup with Single.
    /// </summary>
    static readonly (string Name, Func<float> Read, float Default)[] Lookups =
    [
        (GiftPriceData.DPC_Lv1, GiftPriceData.DPCV1, 3),
        (GiftPriceData.DPC_Lv2, GiftPriceData.DPCV2, 2),
        (GiftPriceData.DPC_Lv3, GiftPriceData.DPCV3, 1),
        (GiftPriceData.DPCOMMON_Lv1, GiftPriceData.DPCOMMONV1, 3),
        (GiftPriceData.DPCOMMON_Lv2, GiftPriceData.DPCOMMONV2, 2),
        (GiftPriceData.DPCOMMON_Lv3, GiftPriceData.DPCOMMONV3, 1),
        (GiftPriceData.ACTGOLDADD, () => GiftPriceData.ACTGOLD_ADD(), 10),
        (GiftPriceData.ACTDPC_Lv1, () => GiftPriceData.ACTDPCV1(), 3),
        (GiftPriceData.ACTDPC_Lv2, () => GiftPriceData.ACTDPCV2(), 2),
        (GiftPriceData.ACTDPC_Lv3, () => GiftPriceData.ACTDPCV3(), 1),
        (GiftPriceData.FailGiftCoupon_100, () => GiftPriceData.FGC100(), 30),
        (GiftPriceData.FailGiftCoupon_200, () => GiftPriceData.FGC200(), 5),
        (GiftPriceData.SpecialRepairsTime, () => GiftPriceData.SPT(), 0),
    ];

    [Fact]
    public void AnEmptyListGivesEveryDefaultAndAnUnknownGiftCostsNothing()
    {
        Assert.All(Lookups, lookup => Assert.Equal(lookup.Default, lookup.Read()));
        // The flag asks for the old price when true and the current one when false; an unknown
        // name gives 0 for both.
        Assert.Equal((0f, 0f), (GiftPriceData.GP("NoSuchGift", true), GiftPriceData.GP("NoSuchGift", false)));
    }

    /// <summary>
    /// Whole-number lookups round up, so 7.2 becomes 8, while the level prices keep 1.5 as it is.
    /// Negative values become 0, except for the repair time, where -1.5 is only rounded up to -1.
    /// </summary>
    [Theory]
    [InlineData(GiftPriceData.DPC_Lv1, -2f, 0f)]
    [InlineData(GiftPriceData.DPC_Lv2, 1.5f, 1.5f)]
    [InlineData(GiftPriceData.ACTGOLDADD, 7.2f, 8f)]
    [InlineData(GiftPriceData.FailGiftCoupon_200, -3f, 0f)]
    [InlineData(GiftPriceData.SpecialRepairsTime, -1.5f, -1f)]
    public void AnEntryIsRoundedUpForWholeValuesAndClampedAtNothingButTheRepairTime(
        string name,
        float price,
        float expected
    )
    {
        Prices.Add(new() { name = name, price = price });
        // A second entry of the same name proves that the first one wins; a lookup that took the
        // last would read 99.
        Prices.Add(new() { name = name, price = 99 });
        Assert.Equal(expected, Lookups.Single(lookup => lookup.Name == name).Read());
    }

    [Fact]
    public void ANamedGiftTakesItsPricesFromTheListInTheOnlineEdition()
    {
        Prices.Add(
            new()
            {
                name = GiftPriceData.GreenHandGift,
                price = 6,
                oldPrice = 30,
            }
        );
        Assert.Equal(
            (30f, 6f),
            (GiftPriceData.GP(GiftPriceData.GreenHandGift, true), GiftPriceData.GP(GiftPriceData.GreenHandGift, false))
        );
        // A known gift without an entry in the list also costs 0.
        Assert.Equal(0f, GiftPriceData.GP(GiftPriceData.TengLongGiftTwo, false));
    }
}
