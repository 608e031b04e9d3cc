/*
 * Tests the store as the server runs it: the catalogue sent to the client, the restock times, and
 * purchases of hot products and packs. The constructor gives the player 500 jewels and no gold,
 * and the expected balances are worked out from that. Buy sends a purchase and Offered looks at
 * the shelf directly. A known product that cannot be had is answered with a state such as
 * NotBought, while an id the store does not sell gets no reply. What is on the shelf depends on
 * the clock and on whether the tour's rod has been taken, so both must be settled before a test
 * picks a product.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>What the server sells in the store, at what price, and how often.</summary>
public sealed class StoreServerTests : OnePlayerServerTests
{
    const int Jewels = 500;

    public StoreServerTests()
    {
        server.Run(uid, context => (context.Player.Save.Base.Jewel = Jewels, context.Player.Save.Base.Gold = 0));
    }

    [Fact]
    public void TheCatalogueRestocksWithinADayAndSellsPacksForJewels()
    {
        var catalogue = server.Ask<ka_ShopInfoData>(uid, DATA_TYPE.GetShopInfo)!;
        var now = server.Run(uid, context => context.Now);

        Assert.Equal("D_Rod_0002_01", catalogue.LimitShopInfo[0].t4);
        // One product from each of the three groups, in the order of the groups.
        Assert.Equal([1, 2, 3], catalogue.LimitShopInfo.Select(product => product.t11));
        Assert.All(
            catalogue.LimitShopInfo,
            product =>
            {
                var restock = DateText.Read(product.t13);
                Assert.InRange(restock - now, TimeSpan.FromSeconds(1), TimeSpan.FromHours(24));
                // Only the two restock hours are allowed, in server time.
                Assert.Contains(restock.Hour, new[] { 1, 13 });
            }
        );
        Assert.All(
            catalogue.LimitGoldInfo.Values.Concat(catalogue.LimitVitInfo.Values),
            pack => Assert.Equal(ka_StoreData.PaidInJewels, pack.t3)
        );
        // The mall's part travels as JSON text inside the reply, so it has to be parsed a second
        // time.
        var mall = RecordJson.Read<PayMallRes>(catalogue.LimitMallInfo)!;
        Assert.Equal(6, mall.mallConfig.Count);
        // The keys are matched letter for letter, the spelling of the last one included.
        Assert.Equal(["king", "silver", "copper", "enargy"], catalogue.LimitAdvertInfo.Keys);
    }

    /// <summary>
    /// A restock that falls exactly now counts as done: at 01:00:00 the next is 13:00, and from
    /// 13:00:00 on it is 01:00 of the following day.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10 00:30:00", "2027-03-10 01:00:00")]
    [InlineData("2027-03-10 01:00:00", "2027-03-10 13:00:00")]
    [InlineData("2027-03-10 12:59:59", "2027-03-10 13:00:00")]
    [InlineData("2027-03-10 13:00:00", "2027-03-11 01:00:00")]
    [InlineData("2027-03-10 23:59:00", "2027-03-11 01:00:00")]
    public void TheShelfIsRestockedAtOneAndThirteen(string now, string next) =>
        Assert.Equal(next, DateText.Write(HotShelf.NextRestock(DateText.Read(now))));

    [Fact]
    public void TheToursRodIsFreeOnceAndComesBackAsTheRod()
    {
        var bought = Buy(HotShelf.TourProduct)!;
        // The shelf lists the item as D_Rod_0002_01, but the purchase returns the whole rod
        // without the prefix. It costs nothing, so the total in property is still 500, and no
        // purchases are left.
        Assert.Equal(
            (StructBuyLimitProduct.HotBought, "Rod_0002_01", 0, 1, Jewels),
            (bought.state, bought.equip.ID, bought.times, bought.TutLimitShop, bought.property)
        );
        Assert.Equal(StructBuyLimitProduct.NotBought, Buy(HotShelf.TourProduct)!.state);

        var catalogue = server.Ask<ka_ShopInfoData>(uid, DATA_TYPE.GetShopInfo)!;
        // The rod stays in the catalogue after it is taken, with 0 left to buy.
        Assert.Equal(0, catalogue.LimitShopInfo.Single(product => product.t1 == HotShelf.TourProduct).t12);
    }

    [Fact]
    public void AHotProductOffTheShelfIsNotSold()
    {
        // While the tour's rod is on offer, it is the first group's only product.
        Assert.False(Offered("Hot_Rod_07"));
        Assert.Equal(StructBuyLimitProduct.NotBought, Buy("Hot_Rod_07")!.state);
        // The refusal must also leave the jewels untouched.
        Assert.Equal(Jewels, server.Run(uid, context => context.Inventory.Count(ItemIds.Jewel)));
    }

    [Fact]
    public void APackGivesItsAmountAndNamesTheNewJewelTotal()
    {
        var bought = Buy("Gold_2")!;
        // The pack is paid in jewels although it gives gold, so property holds the jewels left,
        // 500 - 100 = 400.
        Assert.Equal(
            (StructBuyLimitProduct.PackBought, ItemIds.Gold, 28500, Jewels - 100, ka_StoreData.PaidInJewels),
            (bought.state, bought.equip.ID, bought.equip.Count, bought.property, bought.moneyType)
        );
        Assert.Equal(28500, server.Run(uid, context => context.Inventory.Count(ItemIds.Gold)));

        var refused = Buy("Gold_3")!;
        // On a refusal property does not hold the balance, which is 400 at this point; the check
        // below confirms that nothing was taken.
        Assert.Equal((StructBuyLimitProduct.NotEnough, 500), (refused.state, refused.property));
        Assert.Equal(Jewels - 100, server.Run(uid, context => context.Inventory.Count(ItemIds.Jewel)));
    }

    /// <summary>
    /// The calendar type that ShopSales looks for to find a run of the limited shop's sale.
    /// </summary>
    const int LimitedShopSale = 100;

    [Fact]
    public void TheLimitedShopsSaleLowersAHotProductByTheDiscountOfItsGroup()
    {
        Buy(HotShelf.TourProduct);
        var sale = ShopSales.JumpInto(server, uid, calendar, type: LimitedShopSale);
        // Set after the jump and large in both currencies, because the product picked below may be
        // priced in either.
        server.Run(
            uid,
            context => (context.Player.Save.Base.Gold, context.Player.Save.Base.Jewel) = (100_000, 100_000)
        );
        // Asked for only after the jump, so that the product chosen is one on the shelf at the
        // sale's date.
        var catalogue = server.Ask<ka_ShopInfoData>(uid, DATA_TYPE.GetShopInfo)!;
        var offer = catalogue.LimitShopInfo.First(product => product.t1 != HotShelf.TourProduct);
        var row = server.Run(uid, context => context.Tables.dicStoreData[offer.t1]);
        // The sale has a separate discount for each product group, and the last arm takes the
        // third.
        int discount = row.m_iGroup switch
        {
            1 => sale.Discount1,
            2 => sale.Discount2,
            _ => sale.Discount3,
        };

        string currency = row.m_iMoneyType == ka_StoreData.PaidInGold ? ItemIds.Gold : ItemIds.Jewel;
        int before = server.Run(uid, context => context.Inventory.Count(currency));
        var bought = Buy(offer.t1)!;
        // The discount is the percentage still charged: at 80, a price of 1000 takes 800 from the
        // balance of the currency the product is priced in.
        Assert.Equal(
            (StructBuyLimitProduct.HotBought, before - row.m_iPrice * discount / 100),
            (bought.state, bought.property)
        );
    }

    /// <summary>
    /// Null sets these ids apart from a hot product that is merely off the shelf, which is answered
    /// with NotBought.
    /// </summary>
    [Fact]
    public void RefusesWhatTheStoreDoesNotSell()
    {
        Assert.Null(Buy("Chest_King"));
        Assert.Null(Buy(""));
    }

    bool Offered(string id) => server.Run(uid, context => HotShelf.Of(context).Offers.ContainsKey(id));

    StructBuyLimitProduct? Buy(string id) =>
        server.Ask<StructBuyLimitProduct>(uid, DATA_TYPE.BuyLimitProduct, new { id });
}
