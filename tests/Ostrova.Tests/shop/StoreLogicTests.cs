/*
 * Checks the calculations behind the store's windows, mostly through static methods that take
 * their inputs as arguments and return a value to compare. They cover prices and coupons, restock
 * times and countdowns, the order of opened rewards and the sprites of items. StorePurchase is the
 * exception: it writes a server reply into the shared user data, so its test sets both balances
 * first. Discounts here are the percentage still to be paid, so a lower number is the better
 * offer.
 */
namespace Ostrova.Tests;

/// <summary>The store's prices, times and orders on the client, where the replies are applied.</summary>
public sealed class StoreLogicTests : ProfileTest
{
    [Theory]
    [InlineData(ka_StoreData.PaidInGold, 900, 500)]
    [InlineData(ka_StoreData.PaidInJewels, 1000, 900)]
    public void APurchaseSetsTheTotalOfTheCurrencyThatPaid(int moneyType, int gold, int jewels)
    {
        (ka_UserInfo.UserData.m_nGold, ka_UserInfo.UserData.m_nCash) = (1000, 500);
        // The property field carries the new total, not the amount spent. With 1000 gold and 500
        // jewels held, a 900 paid in gold replaces the gold only, and one paid in jewels replaces
        // the jewels only.
        var reply = new StructBuyLimitProduct
        {
            state = StructBuyLimitProduct.PackBought,
            moneyType = moneyType,
            property = 900,
            equip = new() { ID = ItemIds.Energy, Count = 20 },
        };
        StorePurchase.ApplyPack(reply);
        Assert.Equal((gold, jewels), (ka_UserInfo.UserData.m_nGold, ka_UserInfo.UserData.m_nCash));
    }

    /// <summary>
    /// The offset is added to the server's hour and the sum wrapped into 0 to 23 on both sides: 1 -
    /// 8 is -7 and becomes 17, and 13 + 11 is 24 and becomes 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(13, 3, 16)]
    [InlineData(1, -8, 17)]
    [InlineData(13, -14, 23)]
    [InlineData(23, 1, 0)]
    [InlineData(13, 11, 0)]
    public void AServerHourIsADeviceHourOfTheDay(int serverHour, int zoneOffset, int deviceHour) =>
        Assert.Equal(deviceHour, StoreClock.DoHour(serverHour, zoneOffset));

    /// <summary>
    /// The offset in minutes is added to the restocks at 1:00 and 13:00, in that order even when
    /// the first lands later in the day. With -480, 1:00 becomes 17:00 and 13:00 becomes 5:00.
    /// </summary>
    [Theory]
    [InlineData(180, "4:00,16:00")]
    [InlineData(-60, "0:00,12:00")]
    [InlineData(-480, "17:00,5:00")]
    // A server at +5:30 and a device on UTC: the restocks come at half past.
    [InlineData(-330, "19:30,7:30")]
    public void TheEnglishHelpNamesTheDevicesRestockTimes(int zoneMinutes, string times) =>
        Assert.Equal(times, string.Join(",", StoreClock.HelpArguments(zoneMinutes, isEnglish: true)));

    [Fact]
    public void TheTenPacksBonusIsItsFirstRewardOfTheSureGradeAndComesLast()
    {
        int[] grades = [3, 5, 2, 5, 4, 3, 3, 2, 4, 3, 1];
        // Index pairs each grade with its position, which tells the two rewards of grade 5 apart.
        // The one at position 1 is held back for the end, and the one at position 3 leads the
        // sorted rest.
        var order = ChestModels.SortEquipList([.. grades.Index()], reward => reward.Item, guaranteed: 5);
        Assert.Equal([5, 4, 4, 3, 3, 3, 3, 2, 2, 1, 5], order.Select(reward => reward.Item));
        Assert.Equal(1, order[^1].Index);
    }

    // The swaps move a reward of one grade past another of that grade: two of grade 1 before a 2 come out reversed.
    [Fact]
    public void RewardsOfOneGradeTakeTheOrderOfTheSwaps()
    {
        (int Grade, string Id)[] rewards = [(1, "a"), (1, "b"), (2, "c")];
        // A single exchange of the first and last rewards gives c, b, a, whereas a stable sort
        // would have kept a before b.
        var order = ChestModels.SortEquipList(rewards, reward => reward.Grade, guaranteed: 0);
        Assert.Equal(["c", "b", "a"], order.Select(reward => reward.Id));
    }

    /// <summary>
    /// Grade 5 is absent from the pack and 0 asks for no grade, so in both cases nothing is held
    /// back and the four rewards are simply sorted downwards.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    public void ATenPackWithoutItsSureGradeShowsEveryRewardInGradeOrder(int guaranteed)
    {
        int[] grades = [3, 2, 4, 1];
        var order = ChestModels.SortEquipList(grades, grade => grade, guaranteed);
        Assert.Equal([4, 3, 2, 1], order);
    }

    /// <summary>
    /// A grade of 0 tells SortEquipList to hold no reward back for the end.
    /// </summary>
    [Theory]
    [InlineData(ChestType.GoldBox_Store, 5)]
    [InlineData(ChestType.PurpleBox_Store, 4)]
    [InlineData(ChestType.SilverBox_Store, 3)]
    [InlineData(ChestType.King, 0)]
    public void EachStoreChestHasItsSureGrade(ChestType chest, int grade) =>
        Assert.Equal(grade, ChestModels.GuaranteedGrade(chest));

    /// <summary>
    /// A chosen coupon takes precedence over both the free chest and the sale, and does not combine
    /// with the sale: 70 against 80 gives 70, not 56. Without a coupon, a free chest costs 0 and
    /// otherwise the sale's percentage applies. With a list price of 100, the price equals the
    /// percentage.
    /// </summary>
    [Theory]
    [InlineData(false, null, 0, true, 0)]
    [InlineData(false, null, 80, false, 80)]
    [InlineData(false, null, 100, false, 100)]
    [InlineData(true, null, 80, true, 0)]
    [InlineData(true, 70, 80, false, 70)]
    [InlineData(false, 0, 80, true, 0)]
    public void AChestPriceOfNothingSaysFree(bool free, int? coupon, int activity, bool showsFree, int price)
    {
        var chosen = coupon is { } discount ? new DiscountCoupons { Discount = discount } : null;
        Assert.Equal((showsFree, price), ViewTiny_BuyBox_MakeSure.Shown(free, chosen, activity, listPrice: 100));
    }

    /// <summary>
    /// The lower percentage wins, and a tie at 80 goes to the coupon.
    /// </summary>
    [Theory]
    [InlineData(90, 80, false)]
    [InlineData(70, 80, true)]
    [InlineData(80, 80, true)]
    public void TheFirstChoiceIsTheCouponOnlyWhenTheSaleIsNoBetter(int coupon, int activity, bool chosen) =>
        Assert.Equal(
            chosen,
            ViewTiny_BuyBox_MakeSure.FirstChoice(false, new() { Discount = coupon }, activity) != null
        );

    // A hidden pack, or one that the server sent with no goods, is not offered; reading the goods of one would fail.
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 1, false)]
    [InlineData(0, 0, false)]
    public void OnlyAListedPackWithGoodsIsOnSale(int hidden, int goods, bool onSale) =>
        Assert.Equal(
            onSale,
            ka_Product.IsOnSale(new() { m7 = hidden, m0 = [.. Enumerable.Repeat(new Goods(), goods)] })
        );

    [Fact]
    public void OnlyUnusedUnexpiredCouponsOfTheOfferFitIt()
    {
        string later = DateText.Write(Now.AddDays(1));
        DiscountCoupons[] held =
        [
            new()
            {
                ID = "Coupons_Shop_Box_A_10",
                Discount = 50,
                EndT = later,
            },
            new()
            {
                ID = "Coupons_Shop_Box_B_1",
                Discount = 10,
                EndT = later,
            },
            new()
            {
                ID = "Coupons_Shop_Box_A_10",
                Discount = 20,
                EndT = later,
                State = 1,
            },
            new()
            {
                ID = "Coupons_Shop_Box_A_10",
                Discount = 30,
                EndT = DateText.Write(Now.AddDays(-1)),
            },
            new()
            {
                ID = "Coupons_Shop_Box_A_10",
                Discount = 70,
                EndT = later,
            },
        ];
        // The coupons at 10, 20 and 30 are for another offer, already used and expired in turn.
        // All three beat 50, so a filter left out would show up as a lower result. Of the two that
        // remain, 50 and 70, the lower is best.
        Assert.Equal(50, new ChestOffer(0).BestCoupon(held, Now));
        // Having no coupon list counts as having no discount.
        Assert.Equal(ChestOffer.Full, new ChestOffer(0).BestCoupon(null, Now));
    }

    /// <summary>
    /// The second amount is what remains to be paid in money: 6800 less a voucher of 3000 leaves
    /// 3800. When the voucher covers the price, the charged amount stays at the full 6800 but the
    /// amount shown is 0, and any excess, as with 9000, changes neither.
    /// </summary>
    [Theory]
    [InlineData(true, 3000, 6800, ViewTiny_BuyJewel_MakeSure.VoucherAndMoney, 3800, 3800)]
    [InlineData(true, 6800, 6800, ViewTiny_BuyJewel_MakeSure.VoucherOnly, 6800, 0)]
    [InlineData(true, 9000, 6800, ViewTiny_BuyJewel_MakeSure.VoucherOnly, 6800, 0)]
    [InlineData(false, 3000, 6800, ViewTiny_BuyJewel_MakeSure.NoVoucher, 6800, 6800)]
    public void AVoucherLowersWhatIsCharged(bool use, int voucher, int price, int mode, int charged, int shown) =>
        Assert.Equal((mode, charged, shown), ViewTiny_BuyJewel_MakeSure.PriceToPay(use, voucher, price));

    /// <summary>
    /// Whole-number division drops the fraction: 999 * 75 / 100 is 749.25 and comes out as 749.
    /// </summary>
    [Theory]
    [InlineData(1000, 80, 800)]
    [InlineData(999, 75, 749)]
    [InlineData(500, 100, 500)]
    public void AHotProductsSalePriceIsCutNotRounded(int price, int discount, int paid) =>
        Assert.Equal(paid, ProductPrefab.Discounted(price, discount));

    /// <summary>
    /// Days are folded into hours, so 1 day 2 hours reads as 26 h. From one hour up the seconds are
    /// dropped, and below that minutes and seconds are shown. Only the start is compared, leaving
    /// any text after the time unchecked.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 5, 9, "26 h 05 m")]
    [InlineData(0, 0, 4, 7, "04 m 07 s")]
    [InlineData(0, 3, 0, 0, "03 h 00 m")]
    public void TheAdvertCountdownShowsHoursOrMinutes(int days, int hours, int minutes, int seconds, string start) =>
        Assert.StartsWith(start, BoxProduct.AdvertCountdown(new(days, hours, minutes, seconds), Language.Lan_English));

    /// <summary>
    /// One character that is not an ideograph is enough for a code to be sent, as in the mixed
    /// case.
    /// </summary>
    [Theory]
    [InlineData("abc", true)]
    [InlineData("鱼12", true)]
    [InlineData("鱼鱼", false)]
    [InlineData("", false)]
    public void ACodeMadeOnlyOfIdeographsIsNotSent(string code, bool sent) =>
        Assert.Equal(sent, ViewTiny_GetCDK.IsSendable(code));

    /// <summary>
    /// Five slots hold seven items: the first three have their own, indexes 3 to 5 share slot 3,
    /// and the last takes slot 4.
    /// </summary>
    [Fact]
    public void AShowcaseOfSevenStacksItsMiddleItemsInTheFourthSlot() =>
        Assert.Equal([0, 1, 2, 3, 3, 3, 4], Enumerable.Range(0, 7).Select(index => BoxItem.SlotOf(index, 7)));

    /// <summary>
    /// One reward needs 160 and three need 400, so a further reward adds 120.
    /// </summary>
    [Theory]
    [InlineData(1, 160)]
    [InlineData(3, 400)]
    public void ARewardStripWidensByEachFurtherReward(int rewards, int width) =>
        Assert.Equal(width, BoxReward.WidthFor(rewards));

    /// <summary>
    /// Days keep a field of their own here, unlike in the advert countdown, which turns them into
    /// hours.
    /// </summary>
    [Fact]
    public void TheSaleCountsDownInDaysHoursMinutesAndSeconds() =>
        Assert.Equal("01d 02h 03m 04s", LimitShop.Countdown(new(1, 2, 3, 4), Language.Lan_English));

    /// <summary>
    /// StepDial keeps nothing itself: it takes the fill and its direction and returns the next
    /// pair, so the caller must carry both from frame to frame. The fill rises while the flag is
    /// true and falls while it is false. After 120 steps it must sit exactly on its end with the
    /// flag turned, ready for the way back.
    /// </summary>
    [Fact]
    public void TheSalesDialFillsAndEmptiesInTurns()
    {
        var (fill, inverted) = (0f, true);
        for (int frame = 0; frame < 120; frame++)
            (fill, inverted) = LimitShop.StepDial(fill, inverted);
        Assert.Equal((1f, false), (fill, inverted));
        for (int frame = 0; frame < 120; frame++)
            (fill, inverted) = LimitShop.StepDial(fill, inverted);
        Assert.Equal((0f, true), (fill, inverted));
    }

    // Any id beginning with "D" is read as a fragment: its two leading characters go before the grade is looked up.
    [Theory]
    [InlineData("D_Rod_0004_01")]
    [InlineData("DxRod_0004_01")]
    public void AFragmentTakesTheFrameOfItsEquipment(string fragment)
    {
        // Shows that the rod's sprite differs from that of grade 0; otherwise a fragment whose
        // grade was not found could pass the comparison below.
        Assert.NotEqual(StoreInfoS.GradeSprite(0), StoreInfoS.GradeSprite("Rod_0004_01"));
        Assert.Equal(StoreInfoS.GradeSprite("Rod_0004_01"), StoreInfoS.GradeSprite(fragment));
        Assert.Equal(StoreInfoS.GetPropBg("Rod_0004_01"), StoreInfoS.GetPropBg(fragment));
    }
}
