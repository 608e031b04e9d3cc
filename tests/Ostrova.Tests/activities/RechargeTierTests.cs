/*
 * Checks what the recharge and spending panels show for a tier: its reward slots, its state, the
 * amount still missing, the pack it sells and the time left. Many results depend on the interface
 * language, which is the static LangS.eLan, and in these cases the language also decides the
 * edition. Tests therefore set it just before the call it should affect, and swapping those lines
 * changes the expected text.
 */
namespace Ostrova.Tests;

/// <summary>How the recharge tiers draw their rewards, their states and what is still missing.</summary>
public sealed class RechargeTierTests : ProfileTest
{
    [Fact]
    public void ATiersRewardsShowTheMarksOfTheirKind()
    {
        var rod = RewardSlots.Of(new("Rod_0004_01", 1, 0), RewardSlots.Single);
        Assert.Equal(StoreItem.CreateStoreItemData("Rod_0004_01")!.m_WaterType + "Corner", rod.Water);

        // A fragment shows the tackle it makes, with that tackle's frame and water.
        var fragment = RewardSlots.Of(new("D_Rod_0004_01", 5, 0), RewardSlots.Single);
        Assert.Equal("Rod_0004_01", fragment.Icon);
        Assert.Equal(StoreInfoS.GradeSprite("Rod_0004_01"), fragment.Frame);
        Assert.Equal(rod.Water, fragment.Water);
        // The second cumulative style takes the same water mark with a prefix, so it needs sprites
        // under those names.
        Assert.Equal("CNG" + rod.Water, RewardSlots.Of(new("D_Rod_0004_01", 5, 0), RewardSlots.CumulativeSecond).Water);

        // The English interface is the international edition, which counts in thousands.
        var gold = RewardSlots.Of(new(ItemIds.Gold, 12_500, 0), RewardSlots.Single);
        // Gold has no water, skin or coupon mark; 12,500 is 12.5 thousand, and 1.25 ten thousands
        // in Chinese, cut to 1.2.
        Assert.Equal((null, false, null, "12.5K", true), (gold.Water, gold.Skin, gold.Coupon, gold.Count, gold.Large));
        LangS.eLan = Language.Lan_Chinese;
        Assert.Equal("1.2万", RewardSlots.Of(new(ItemIds.Gold, 12_500, 0), RewardSlots.Single).Count);

        // The cumulative rows count in ten thousands outside the international pay channels, except in English.
        Assert.Equal("1.2万", RewardSlots.Of(new(ItemIds.Gold, 12_500, 0), RewardSlots.Cumulative).Count);
        LangS.eLan = Language.Lan_English;
        Assert.Equal("12.5K", RewardSlots.Of(new(ItemIds.Gold, 12_500, 0), RewardSlots.Cumulative).Count);
    }

    [Fact]
    public void ASkinShowsItsDurationInPlaceOfACount()
    {
        // Takes whichever skin the table lists first, so the test does not hang on one id. The
        // count of −1 stands for a skin without an end.
        var (id, skin) = ka_PropCommon.m_dicPropSkin.First();
        var look = RewardSlots.Of(new(id, -1, 0), RewardSlots.Single);
        Assert.True(look.Skin);
        Assert.Equal(skin.m_strIcon, look.Icon);
        Assert.Equal(LocalizationFishS.Get("Permanent"), look.Count);
    }

    /// <summary>
    /// The number after the colon is the percentage still to pay, and the one before it tells a
    /// single chest from ten. In Chinese it is written in tenths and cut, so 85 shows as 8 like 80,
    /// and 0 reads as free.
    /// </summary>
    [Theory]
    [InlineData("Coupons_Shop_Box_A_1:80", Language.Lan_Chinese, "8折", false)]
    [InlineData("Coupons_Shop_Box_A_1:85", Language.Lan_Chinese, "8折", false)]
    [InlineData("Coupons_Shop_Box_A_10:0", Language.Lan_Chinese, "免费", true)]
    [InlineData("Coupons_Shop_Box_A_10:80", Language.Lan_English, "80% of the price", true)]
    [InlineData("Coupons_Shop_Box_B_1:0", Language.Lan_English, "Free", false)]
    public void ACouponShowsItsDiscountAndWhetherItIsForTenChests(
        string id,
        Language language,
        string discount,
        bool tenPack
    )
    {
        LangS.eLan = language;
        var single = RewardSlots.Of(new(id, 1, 0), RewardSlots.Single);
        Assert.Equal((discount, tenPack), (single.Coupon, single.TenPack));

        // The cumulative rows write the discount in Chinese in every language but English.
        LangS.eLan = Language.Lan_ChineseTrandition;
        // Computed with the language passed in, to compare with the cumulative row while the
        // interface is set to traditional Chinese.
        string chinese = RewardSlots.CouponDiscount(id, Language.Lan_Chinese);
        Assert.Equal(chinese, RewardSlots.Of(new(id, 1, 0), RewardSlots.Cumulative).Coupon);
        LangS.eLan = Language.Lan_English;
        Assert.DoesNotContain(RewardSlots.Of(new(id, 1, 0), RewardSlots.Cumulative).Coupon!, chinese);
    }

    /// <summary>
    /// Status 4 means not reached, and the first such tier is drawn as 0, the target. So 2, 1, 4, 4
    /// becomes 2, 1, 0, 4. A tier without a sent state counts as not reached, which makes the first
    /// one the target when nothing was sent.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 1, 4, 4 }, new[] { 2, 1, 0, 4 })]
    [InlineData(new int[0], new[] { 0, 4, 4, 4 })]
    [InlineData(new[] { 1, 4, 2, 4 }, new[] { 1, 0, 2, 4 })]
    public void OnlyTheFirstTierNotYetReachedIsTheTarget(int[] sent, int[] drawn)
    {
        var tiers = Enumerable.Range(1, 4).Select(i => new RewardActData { ID = i, Recharge = i * 100 }).ToList();
        // Takes the amount back from the tier's Recharge, so both sides are in the same units
        // whatever the edition.
        var states = sent.Select((status, i) => new SqlDataActivity { Actlevel = tiers[i].Recharge, Status = status });
        Assert.Equal(drawn, CumulativeTargets.States(tiers, [.. states]));
    }

    [Fact]
    public void NoStatesAtAllLeaveOnlyTheFirstTierAsTarget()
    {
        var tiers = Enumerable.Range(1, 3).Select(i => new RewardActData { ID = i, Recharge = i * 100 }).ToList();
        Assert.Equal([0, 4, 4], CumulativeTargets.States(tiers, null));
    }

    [Fact]
    public void AReachedTotalMissesNothing()
    {
        Assert.Equal("", AccReChargeItem.MissingText(6000, 6000, AccReChargeItem.MoneyCurrency));
        Assert.Equal("", AccReChargeItem.MissingText(6000, 9000, AccReChargeItem.MoneyCurrency));
        // Below the threshold the text carries the difference, 300 − 50 = 250.
        Assert.Equal(LocalizationFishS.Get("_CurLbl_04", 250), AccReChargeItem.MissingText(300, 50, 1));
    }

    /// <summary>
    /// The position depends on how many digits the amount has, not on its value: 1 and 9 share 17,
    /// and 10 moves on to 34.
    /// </summary>
    [Theory]
    [InlineData(1, 17)]
    [InlineData(9, 17)]
    [InlineData(10, 34)]
    [InlineData(123, 46)]
    [InlineData(9999, 60)]
    [InlineData(12345, 75)]
    [InlineData(100000, 82)]
    public void TheCurrencyMarkFollowsTheDigitsOfTheMissingAmount(int yuan, float x) =>
        Assert.Equal(x, AccReSPChargeItem.MarkX(yuan));

    /// <summary>
    /// The amount wins over the position: 3000 at position 0 finds the second pack. 1000 matches no
    /// pack, so position 1 decides, and position 5 lies past the list and gives null.
    /// </summary>
    [Theory]
    [InlineData(3000, 0, "Jewel_02")]
    [InlineData(600, 1, "Jewel_01")]
    [InlineData(1000, 1, "Jewel_02")]
    [InlineData(1000, 5, null)]
    public void ASingleRechargeTierSellsThePackOfItsAmount(int amount, int position, string? product)
    {
        // A tier sells the pack at its amount wherever the pack stands; a tier of no pack's amount, the pack beside it.
        static int Read(int amount) => new RewardActData { Recharge = amount }.Recharge;
        // The pack amounts pass through the same Recharge property as the tier's, or the two might
        // be compared in different units.
        List<PayMallItemRes> products =
        [
            new() { m1 = Read(600), m4 = "Jewel_01" },
            new() { m1 = Read(3000), m4 = "Jewel_02" },
        ];
        var tier = new RewardActData { Recharge = amount };
        Assert.Equal(product, TierRows.ProductOf(products, tier, position)?.m4);
    }

    [Fact]
    public void ASpendingTierNamesTheJewelsToSpendInEitherEdition()
    {
        // The Google edition counts whole jewels, the others tenths of one; the server sends each its own threshold.
        Assert.True(AndroidPGoogle.IsGoogle());
        Assert.Equal(100, RewardActivitiesItem.ThresholdJewels(100));
        LangS.eLan = Language.Lan_Chinese;
        Assert.False(AndroidPGoogle.IsGoogle());
        // A threshold of 1000 tenths is 100 jewels, the same figure that the Google edition is
        // sent outright.
        Assert.Equal(100, RewardActivitiesItem.ThresholdJewels(1000));
    }

    /// <summary>
    /// The first case is 172,800 + 10,800 + 240 + 5 seconds. Half a second leaves all parts at 0
    /// and is over, while one whole second is not. Past the end the parts turn negative: −90
    /// seconds is −1 minute and −30 seconds.
    /// </summary>
    [Theory]
    [InlineData(2 * 86400 + 3 * 3600 + 4 * 60 + 5, 2, 3, 4, 5, false)]
    [InlineData(86400, 1, 0, 0, 0, false)]
    [InlineData(1, 0, 0, 0, 1, false)]
    [InlineData(0.5, 0, 0, 0, 0, true)]
    [InlineData(-90, 0, 0, -1, -30, true)]
    public void ARechargeCountdownEndsOnceLessThanASecondRemains(
        double seconds,
        float days,
        float hours,
        float minutes,
        float wholeSeconds,
        bool over
    )
    {
        var left = RechargeClock.Of(TimeSpan.FromSeconds(seconds));
        Assert.Equal(
            (days, hours, minutes, wholeSeconds),
            (left.TimeDay, left.TimeHour, left.TimeMinute, left.TimeSecond)
        );
        Assert.Equal(over, left.IsOver);
    }

    [Fact]
    public void ARechargeCountdownWritesItsPartsWithTwoDigits()
    {
        var left = RechargeClock.Of(new TimeSpan(2, 3, 4, 5));
        Assert.Equal("Ends in 2d 03:04:05", left.Remaining());
        // The panel's form does not pad its numbers; only the one above writes two digits for
        // hours, minutes and seconds.
        Assert.Equal("Ends in 2d 3h 4m 5s", left.PanelRemaining());
    }
}
