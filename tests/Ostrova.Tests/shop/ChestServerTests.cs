/*
 * Buys chests as one player and checks the items, the price charged, the balances and the refusals
 * in the server's replies. The constructor first leaves the calendar's chest sale, so that list
 * prices hold, and then sets known balances with no free chests. Most tests go through Buy, while
 * the tutorial and advert chests have requests of their own. A purchase can end in three ways: a
 * reply with items, a reply whose state names a refusal, or no reply at all for something not on
 * sale. Tests that need gold or a coupon grant it themselves.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>What the server gives for a chest, and what it takes.</summary>
public sealed class ChestServerTests : OnePlayerServerTests
{
    const int Jewels = 5000;

    /// <summary>
    /// The calendar type that ShopSales looks for when it moves the clock out of the chest sale or
    /// into it.
    /// </summary>
    const int ChestSale = 101;

    public ChestServerTests()
        : base(opens: Features.Chests)
    {
        // Without this jump the prices could carry the sale's discount, and comparisons with the
        // row's list price would depend on the starting date.
        ShopSales.JumpOutOf(server, uid, calendar, ChestSale);
        server.Run(
            uid,
            context =>
            {
                var save = context.Player.Save;
                (save.Base.Jewel, save.Base.Gold) = (Jewels, 0);
                (save.OtherConst.BoxFree01, save.OtherConst.BoxFree02, save.OtherConst.BoxFree03) = (0, 0, 0);
            }
        );
    }

    [Theory]
    [InlineData(ChestDraw.King, 5)]
    [InlineData(ChestDraw.Silver, 4)]
    [InlineData(ChestDraw.Copper, 3)]
    public void ATenPackHoldsElevenWithOneOfItsGuaranteedGrade(int kind, int grade)
    {
        // Only the copper chest is paid in gold, and the constructor leaves none; the other two
        // kinds are covered by the 5000 jewels.
        server.Run(uid, context => context.Player.Save.Base.Gold = 100_000);
        var chest = Buy(kind, 10)!;
        var row = server.Run(uid, context => ChestDraw.RowOf(context.Tables, kind)!);
        int price = kind == ChestDraw.Copper ? row.m_iGoldPriceTen : row.m_iJewelPriceTen;

        Assert.Equal((int)StateUnit.OK, chest.Base.State);
        Assert.Equal(price, kind == ChestDraw.Copper ? chest.Base.GoldPrice : chest.Base.JewelPrice);
        // A pack of ten holds one item more than was asked for, hence eleven.
        Assert.Equal(11, chest.GiveEquips.Count);
        var tables = server.Run(uid, context => context.Tables);
        Assert.Contains(chest.GiveEquips, item => ChestDraw.GradeOf(tables, item.ID) == grade);
    }

    [Fact]
    public void ASingleChestIsAnIncrementAndItsPriceIsLeftToTheClient()
    {
        // Taken before the purchase, as the grant changes these counts. ToDictionary throws on a
        // repeated key, so this relies on HaveItems listing an ID once.
        var before = server.Run(uid, context => context.Player.Save.HaveItems.ToDictionary(i => i.ID, i => i.Count));
        var chest = Buy(ChestDraw.King, 1)!;
        var item = Assert.Single(chest.GiveEquips);

        // The snapshot is keyed by the id without the fragment prefix, whereas the inventory below
        // is asked with the full id. An item not held before counts as 0.
        int held = before.GetValueOrDefault(item.ID[ItemIds.FragmentPrefix.Length..]);
        Assert.Equal(held + item.Count, server.Run(uid, context => context.Inventory.Count(item.ID)));
        Assert.Equal(Jewels - chest.Base.JewelPrice, chest.Base.Jewel);
        Assert.Equal((ItemIds.FreeKingChest, 0), (chest.BoxNum.RewardID, chest.BoxNum.RewardCnt));
    }

    [Fact]
    public void AFreeChestCostsNothingAndUsesTheCounter()
    {
        server.Run(uid, context => context.Player.Save.OtherConst.BoxFree01 = 1);
        var chest = Buy(ChestDraw.Copper, 1)!;
        Assert.Equal(
            ((int)StateUnit.OK, 0, 0, ItemIds.FreeCopperChest, 0),
            (
                chest.Base.State,
                chest.Base.GoldPrice,
                chest.Base.JewelPrice,
                chest.BoxNum.RewardID,
                chest.BoxNum.RewardCnt
            )
        );
        // With the one free chest used and no gold in the save, the same request now fails for
        // lack of gold, which shows that the counter was spent.
        Assert.Equal((int)PurchaseRefusal.GoldShort, Buy(ChestDraw.Copper, 1)!.Base.State);
    }

    [Theory]
    [InlineData(ChestDraw.King, (int)PurchaseRefusal.JewelsShort)]
    [InlineData(ChestDraw.Copper, (int)PurchaseRefusal.GoldShort)]
    public void AShortfallIsNamedInJewelNeedForEitherCurrency(int kind, int state)
    {
        server.Run(uid, context => context.Player.Save.Base.Jewel = 10);
        var row = server.Run(uid, context => ChestDraw.RowOf(context.Tables, kind)!);
        // The save holds 10 jewels and no gold, so the jewel price is short by itself less 10,
        // while the gold price is missing in full.
        int need = kind == ChestDraw.Copper ? row.m_iGoldPriceTen : row.m_iJewelPriceTen - 10;
        var refused = Buy(kind, 10)!;
        Assert.Equal((state, need), (refused.Base.State, refused.Base.JewelNeed));
        Assert.Null(refused.GiveEquips);
    }

    [Fact]
    public void ACouponLowersOnlyItsOwnOfferAndOnlyOnce()
    {
        var (cheap, other) = server.Run(
            uid,
            context =>
            {
                context.Inventory.Grant("Coupons_Shop_Box_A_1:80", 1);
                context.Inventory.Grant("Coupons_Shop_Box_B_1:50", 1);
                var coupons = context.Player.Save.Coupons;
                // The two coupons just granted are the last in the list, in the order of the
                // grants: second from the end is the first offer's, last is the other's.
                return (coupons[^2].Index, coupons[^1].Index);
            }
        );
        int price = server.Run(uid, context => ChestDraw.RowOf(context.Tables, ChestDraw.King)!.m_iJewelPrice);

        // A coupon of another offer gets no reply, not a refusal state. The attempt leaves the
        // coupon unused, which the expiry check at the end of this test depends on.
        Assert.Null(Buy(ChestDraw.King, 1, other));
        // The number after the colon is the percentage still to pay, so 80 turns a price of 200
        // into 160. The product is taken before the division, in whole numbers.
        Assert.Equal(price * 80 / 100, Buy(ChestDraw.King, 1, cheap)!.Base.JewelPrice);
        Assert.Equal((int)PurchaseRefusal.CouponUsed, Buy(ChestDraw.King, 1, cheap)!.Base.State);
        // An index that matches no coupon held is answered in the same way as a coupon already
        // used.
        Assert.Equal((int)PurchaseRefusal.CouponUsed, Buy(ChestDraw.King, 1, 999)!.Base.State);

        server.Run(uid, context => context.Clock.Jump(TimeSpan.FromDays(2)));
        Assert.Equal((int)PurchaseRefusal.CouponExpired, Buy(ChestDraw.Silver, 1, other)!.Base.State);
    }

    [Fact]
    public void ATutorialChestIsFreeOnceAndNamesTotals()
    {
        server.Run(uid, context => context.Player.Save.PlayData.TutHighBoxOpened = 0);
        var chest = server.Ask<ResBuyTutorialChest>(uid, DATA_TYPE.TutBuyBoxKing, new { ChestType = 1, Times = 1 })!;
        var item = Assert.Single(chest.GiveEquips);

        Assert.Equal((1, Jewels), (chest.TutHighBoxOpened, chest.Base.Jewel));
        // The reply's Count equals the whole amount now held, unlike the single store chest above,
        // whose Count is only what was added.
        Assert.Equal(item.Count, server.Run(uid, context => context.Inventory.Count(item.ID)));
        var again = server.Ask<ResBuyTutorialChest>(uid, DATA_TYPE.TutBuyBoxKing, new { ChestType = 1, Times = 1 })!;
        Assert.Equal((int)PurchaseRefusal.ChestsUsedUp, again.Base.State);
    }

    [Fact]
    public void AdvertChestsComeThreeADayWithAWaitBetween()
    {
        // ChestType and Times follow the same request shape as Buy, but go to the advert request;
        // Index -1 is sent in place of a coupon.
        ResBuyChest Watch() =>
            server.Ask<ResBuyChest>(
                uid,
                DATA_TYPE.AdvertBoxKing,
                new
                {
                    ChestType = 2,
                    Times = 1,
                    Index = -1,
                }
            )!;

        Assert.Equal((int)StateUnit.OK, Watch().Base.State);
        // Refused for the wait alone, since one view has been used; the state is the same as when
        // the day's views are spent.
        Assert.Equal((int)PurchaseRefusal.ChestsUsedUp, Watch().Base.State);
        // Jumps of 31 minutes clear the wait, so the second and third views succeed. The fourth
        // attempt also waits 31 minutes and is still refused, which isolates the daily limit. The
        // jumps total 93 minutes, and the test counts on them falling within one day.
        for (int view = 2; view <= 3; view++)
        {
            server.Run(uid, context => context.Clock.Jump(TimeSpan.FromMinutes(31)));
            Assert.Equal(view, Watch().Advert.Count);
        }
        server.Run(uid, context => context.Clock.Jump(TimeSpan.FromMinutes(31)));
        Assert.Equal((int)PurchaseRefusal.ChestsUsedUp, Watch().Base.State);
        // Passes both when there is no reply and when the reply carries no items.
        Assert.Null(
            server
                .Ask<ResBuyChest>(
                    uid,
                    DATA_TYPE.AdvertBoxKing,
                    new
                    {
                        ChestType = 2,
                        Times = 10,
                        Index = -1,
                    }
                )
                ?.GiveEquips
        );
    }

    /// <summary>
    /// The first two cases name a kind that is not sold, the third a number of chests between the
    /// single and the ten-pack.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 1)]
    [InlineData(1, 5)]
    public void RefusesAChestThatIsNotSold(int kind, int times) => Assert.Null(Buy(kind, times));

    [Fact]
    public void TheCalendarsChestSaleLowersEachOfferByItsOwnDiscount()
    {
        server.Run(uid, context => context.Player.Save.Base.Gold = 100_000);
        // Bought before the jump, while the constructor's date still keeps the sale away, so these
        // are the full prices to compare with.
        var full = (King: Buy(ChestDraw.King, 1)!.Base.JewelPrice, Copper: Buy(ChestDraw.Copper, 10)!.Base.GoldPrice);
        var sale = ShopSales.JumpInto(server, uid, calendar, ChestSale);

        var (king, copper) = (Buy(ChestDraw.King, 1)!, Buy(ChestDraw.Copper, 10)!);
        Assert.Equal(
            (full.King * sale.Discount2 / 100, full.Copper * sale.Discount5 / 100),
            (king.Base.JewelPrice, copper.Base.GoldPrice)
        );
        // If the sale's discount were 100 percent, the equality above would hold with no reduction
        // at all; this rules that out.
        Assert.True(king.Base.JewelPrice < full.King);
    }

    /// <summary>
    /// Null means that the server gave no reply, so callers expecting a sale or a named refusal use
    /// the null-forgiving mark.
    /// </summary>
    ResBuyChest? Buy(int kind, int times, int coupon = Chests.NoCoupon) =>
        server.Ask<ResBuyChest>(
            uid,
            DATA_TYPE.BuyBoxKing,
            new
            {
                ChestType = kind,
                Times = times,
                Index = coupon,
            }
        );
}
