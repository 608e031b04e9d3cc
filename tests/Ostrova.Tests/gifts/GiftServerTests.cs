/*
 * Sends purchase and claim requests to a one-player server and checks both its replies and the
 * save it keeps. Tests prepare the player by changing the save or the server's clock directly,
 * then ask as a client would, often with a false price or an unearned claim. Prices, levels, offer
 * times and earlier purchases must therefore come from the server's own tables and save. A refusal
 * shows as a null reply or as a status, depending on the request.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The gift packs and offers as the server sells and hands them out, whatever the client claims.</summary>
public sealed class GiftServerTests : OnePlayerServerTests
{
    const string JewelPack = "gift4_01";
    const string GoldPack = "gift4_02";

    /// <summary>
    /// Asks to pay for a product by voucher alone. The reply is null when the server refuses the
    /// product, so the tests read only null or not null.
    /// </summary>
    ResMoneyCardPay? PayByVoucher(string product) =>
        server.Ask<ResMoneyCardPay>(
            uid,
            DATA_TYPE.MoneyCardPay,
            new
            {
                PayType = "2",
                OrderID = "no order",
                ProductID = product,
            }
        );

    /// <summary>
    /// Fetched from the server's context on each access, so a read after a request sees what that
    /// request changed.
    /// </summary>
    SaveData Save => server.Run(uid, context => context.Player.Save);

    void Set(Action<SaveData> change) => server.Run(uid, context => change(context.Player.Save));

    [Fact]
    public void EachFireworkPackThatTheFestivalOffersIsSoldAtItsShownPriceForItsFireworks()
    {
        foreach (var pack in ViewTiny_BuyFireWorkeven.Packs)
        {
            var product = server.Run(uid, context => Catalogue.Find(context.Tables, pack.ProductId));
            Assert.NotNull(product);
            // The window holds its prices in yuan and the catalogue in fen, hence the factor of
            // 100. Single also fails if a pack holds more than one kind of item.
            Assert.Equal((pack.Price * 100, pack.Size), (product.PriceFen, product.Items.Single().Count));
            Assert.Equal("Ie_act_132_01", product.Items.Single().Id);
        }
    }

    [Fact]
    public void APackCostsTheTablesPriceInItsOwnCurrencyAndSellsOnce()
    {
        // Enough jewels for the jewel pack, but too little gold for the gold pack.
        Set(save => (save.Base.Jewel, save.Base.Gold) = (1000, 49_999));

        // The claimed price of 1 is ignored: the gold falls short of the table's price, so the
        // pack is refused.
        var poor = server.Ask<ResBuyGift>(uid, DATA_TYPE.GoldGift, new { ProductID = GoldPack, Price = "1" })!;
        Assert.Equal((-1, 1), (poor.Status, poor.Need));
        // A jewel pack asked for through the gold request is refused with 0, although the claimed
        // price is right.
        var wrongCurrency = server.Ask<ResBuyGift>(
            uid,
            DATA_TYPE.GoldGift,
            new { ProductID = JewelPack, Price = "600" }
        )!;
        Assert.Equal(0, wrongCurrency.Status);

        var bought = server.Ask<ResBuyGift>(uid, DATA_TYPE.JewelGift, new { ProductID = JewelPack, Price = "1" })!;
        // Again the claimed 1 does not count: the table's 600 is charged, leaving 1000 - 600 = 400
        // jewels.
        Assert.Equal((1, 600, 1, 1), (bought.Status, bought.Cost, bought.Type, bought.GiftInfo.Buy));
        Assert.Equal(400, Save.Base.Jewel);
        Assert.Contains(bought.GiveEquips, item => item.ID == "Rod_0005_01");

        var again = server.Ask<ResBuyGift>(uid, DATA_TYPE.JewelGift, new { ProductID = JewelPack, Price = "600" })!;
        Assert.Equal(-2, again.Status);
        // A repeated purchase is refused without a second charge.
        Assert.Equal(400, Save.Base.Jewel);
    }

    [Fact]
    public void APaidPackIsPaidForOnlyWithinItsLevelsAndUntilItWasBought()
    {
        // The first pack is sold from level 6 to 29, the second from 30.
        Assert.Equal(0, Save.GiftInfo["chaoji_01"].Buy);
        Assert.Null(PayByVoucher("chaoji_01"));
        Set(save => save.Base.Level = 6);
        Assert.NotNull(PayByVoucher("chaoji_01"));
        Assert.Null(PayByVoucher("chaoji_10"));

        Set(save => save.GiftInfo["chaoji_01"].Buy = 1);
        // The level still fits here, so only the recorded purchase can be the cause.
        Assert.Null(PayByVoucher("chaoji_01"));
        Set(save => save.Base.Level = 30);
        Assert.NotNull(PayByVoucher("chaoji_10"));
        // This pack is sold for jewels, so it cannot be paid for as a money product.
        Assert.Null(PayByVoucher(JewelPack));
    }

    [Theory]
    [InlineData("mapgift_3", false)]
    [InlineData("surprise_3", true)]
    public void APlacesGiftIsPaidForOnlyWhileItsOfferRunsAndOnceInEachRun(string gift, bool surprise)
    {
        var now = server.Run(context => context.Now);
        // Replaces the whole offer of place 3, in the save's surprise or map gifts according to
        // the case. State 1 marks it bought in this run, and the time is when the run ends.
        void Offer(int state, string outTime) =>
            Set(save =>
                (surprise ? save.SurpriseGiftInfo : save.MapGiftInfo)["3"] = new() { State = state, OutTime = outTime }
            );

        // Never opened, run out, and bought in this run: refused; running: paid.
        Offer(0, "");
        Assert.Null(PayByVoucher(gift));
        Offer(0, DateText.Write(now.AddSeconds(-1)));
        Assert.Null(PayByVoucher(gift));
        Offer(1, DateText.Write(now.AddHours(1)));
        Assert.Null(PayByVoucher(gift));
        // The same end time as in the refused case before, so the state alone makes the
        // difference.
        Offer(0, DateText.Write(now.AddHours(1)));
        Assert.NotNull(PayByVoucher(gift));
    }

    [Theory]
    [InlineData("SeasonBook1")]
    [InlineData("SeasonBookMax")]
    public void ASeasonsTierIsNotPaidForAgainWhileItsPaymentWaitsToBeCollected(string tier)
    {
        Assert.NotNull(PayByVoucher(tier));
        // Marks both tiers as paid but not collected, so one body serves either case.
        server.Run(uid, context => context.Player.State<SeasonPurchases>().Tier = true);
        server.Run(uid, context => context.Player.State<SeasonPurchases>().TopTier = true);
        Assert.Null(PayByVoucher(tier));
    }

    [Fact]
    public void TheSmallGiftCountsItsShowingsAndTakesAPlaceOnlyForADeliveredPurchase()
    {
        // A report with isPay 0 counts one showing and takes no place.
        var shown = server.Ask<SmallGiftSave>(uid, DATA_TYPE.SmallGift, new { isPay = "0", mapid = "2" })!;
        Assert.Equal((1, 0), (shown.Times, shown.BuyedYard.Length));

        // The client claims a purchase, but nothing was delivered, so no place is recorded.
        var unpaid = server.Ask<SmallGiftSave>(uid, DATA_TYPE.SmallGift, new { isPay = "1", mapid = "2" })!;
        Assert.Empty(unpaid.BuyedYard);

        // Raises the delivery event directly, which gives the player one purchase to place.
        server.Run(
            uid,
            context => context.Raise(new ProductDelivered(Catalogue.Find(context.Tables, SmallGifts.Id)!, new()))
        );
        // The first report uses up the delivery for place 2. Repeating it adds no duplicate, and
        // the third finds no delivery left for place 3, so all three replies list only 2.
        int[][] reports =
        [
            server.Ask<SmallGiftSave>(uid, DATA_TYPE.SmallGift, new { isPay = "1", mapid = "2" })!.BuyedYard,
            server.Ask<SmallGiftSave>(uid, DATA_TYPE.SmallGift, new { isPay = "1", mapid = "2" })!.BuyedYard,
            server.Ask<SmallGiftSave>(uid, DATA_TYPE.SmallGift, new { isPay = "1", mapid = "3" })!.BuyedYard,
        ];
        Assert.All(reports, yard => Assert.Equal([2], yard));
        // An isPay value other than 0 or 1 gets no reply.
        Assert.Null(server.Ask<SmallGiftSave>(uid, DATA_TYPE.SmallGift, new { isPay = "7", mapid = "2" }));
    }

    [Fact]
    public void TheTrialGiftIsClaimedAtMostThreeTimesAndNeverWhileATrialRuns()
    {
        var first = server.Ask<ResTrialGift>(uid, DATA_TYPE.TrialGiftCode, new { GiftId = TrialGifts.Id })!;
        Assert.Equal((1, 1), (first.State, first.TrialGift.Times));
        Assert.Contains(first.Equips, item => item.ID == "Rod_0004_01" && item.Trials!.Count == 1);
        Assert.Contains(first.Equips, item => item.ID == "Sr_0004_01");

        // No time has passed since the first claim, so its trial is still running and blocks
        // another.
        Assert.Equal(-1, server.Ask<ResTrialGift>(uid, DATA_TYPE.TrialGiftCode, new { GiftId = TrialGifts.Id })!.State);
        Assert.Equal(-1, server.Ask<ResTrialGift>(uid, DATA_TYPE.TrialGiftCode, new { GiftId = "smallgift" })!.State);

        var states = new List<int>();
        // Two days are enough to end a running trial. With the claim above, the first two rounds
        // make three claims, and the last is refused by the limit although no trial runs.
        for (int day = 0; day < 3; day++)
        {
            server.Run(uid, context => context.Clock.Jump(TimeSpan.FromDays(2)));
            states.Add(server.Ask<ResTrialGift>(uid, DATA_TYPE.TrialGiftCode, new { GiftId = TrialGifts.Id })!.State);
        }
        Assert.Equal([1, 1, -1], states);
        Assert.Equal(TrialGifts.MostClaims, Save.TrialGiftSave.Times);
    }

    [Fact]
    public void ALevelGiftIsFreeOnceAtItsLevelAndAnEnergyGiftCostsItsJewels()
    {
        // A fresh player is below level 5, so the gift is still locked.
        var locked = server.Ask<ResFreeGift>(
            uid,
            DATA_TYPE.FreeSpecialGift,
            new { FreeGiftID = "lv_05", GiftState = "1" }
        )!;
        Assert.True(locked.Base.State < 0);

        // The 60 jewels are for the energy gifts further down: the first costs 50 and leaves 10,
        // too few for the second, which needs 80.
        Set(save => (save.Base.Level, save.Base.Jewel) = (5, 60));
        var claimed = server.Ask<ResFreeGift>(
            uid,
            DATA_TYPE.FreeSpecialGift,
            new { FreeGiftID = "lv_05", GiftState = "1" }
        )!;
        Assert.Equal(1, claimed.Base.State);
        Assert.Contains(claimed.Base.EquipHave, item => item.ID == "Sr_0003_01");
        var twice = server.Ask<ResFreeGift>(
            uid,
            DATA_TYPE.FreeSpecialGift,
            new { FreeGiftID = "lv_05", GiftState = "1" }
        )!;
        Assert.True(twice.Base.State < 0);

        var energy = server.Ask<ResFreeGift>(
            uid,
            DATA_TYPE.FreeSpecialGift,
            new { FreeGiftID = "tili_01", GiftState = "1" }
        )!;
        Assert.Equal((1, 10), (energy.Base.State, energy.Base.Jewel));
        var poor = server.Ask<ResFreeGift>(
            uid,
            DATA_TYPE.FreeSpecialGift,
            new { FreeGiftID = "tili_02", GiftState = "1" }
        )!;
        Assert.Equal(((int)StateUnit.NoJewel, 80), (poor.Base.State, poor.Base.JewelNeed));
    }

    /// <summary>
    /// In the international edition the gift is halved unless an advert was watched, and the advert
    /// doubles that half: 5 fragments become 10, as many as the other edition grants. Leaving the
    /// field out counts the same as -1.
    /// </summary>
    [Theory]
    [InlineData(false, null, 10, 5000, 50)]
    [InlineData(true, "-1", 5, 2500, 25)]
    [InlineData(true, "1", 10, 5000, 50)]
    [InlineData(true, null, 5, 2500, 25)]
    public void TheInternationalEditionGrantsALevelGiftAtHalfOrDoubledForAnAdvert(
        bool google,
        string? isAds,
        int fragments,
        int gold,
        int jewels
    )
    {
        server.Run(uid, context => context.Player.State<Edition>().Google = google);
        // Starting from zero makes the balances in the reply equal to the amounts granted.
        Set(save => (save.Base.Level, save.Base.Gold, save.Base.Jewel) = (10, 0, 0));
        // Without a value the field is left out of the request altogether, rather than sent as
        // null.
        object request =
            isAds == null
                ? new { FreeGiftID = "lv_10", GiftState = "1" }
                : new
                {
                    FreeGiftID = "lv_10",
                    GiftState = "1",
                    IsAds = isAds,
                };

        var claimed = server.Ask<ResFreeGift>(uid, DATA_TYPE.FreeSpecialGift, request)!;

        Assert.Equal(1, claimed.Base.State);
        Assert.Equal((gold, jewels), (claimed.Base.Gold, claimed.Base.Jewel));
        Assert.Equal(fragments, server.Run(uid, context => context.Inventory.Count("D_Rod_0004_01")));
    }

    [Fact]
    public void TheInternationalLevelFiveGiftHalvesOnlyItsReelRoundingUp()
    {
        server.Run(uid, context => context.Player.State<Edition>().Google = true);
        Set(save => (save.Base.Level, save.Base.Gold) = (5, 0));
        var halved = server.Run(
            uid,
            context => AdvertLevelGifts.Counts(context.Tables.m_dicRewardsData["lv_05"], false)
        );
        var watched = server.Run(
            uid,
            context => AdvertLevelGifts.Counts(context.Tables.m_dicRewardsData["lv_05"], true)
        );
        // Only the reel depends on the advert, 1 without and 2 with it; gold and lures stay at
        // 3000 and 10 in both lists.
        Assert.Equal([("Sr_0003_01", 1), ("Ie_gold_01", 3000), ("Bait_0002_01", 10)], halved);
        Assert.Equal([("Sr_0003_01", 2), ("Ie_gold_01", 3000), ("Bait_0002_01", 10)], watched);

        var claimed = server.Ask<ResFreeGift>(
            uid,
            DATA_TYPE.FreeSpecialGift,
            new
            {
                FreeGiftID = "lv_05",
                GiftState = "1",
                IsAds = "-1",
            }
        )!;
        // The real claim must follow the same counts, so the gold arrives unhalved.
        Assert.Equal(3000, claimed.Base.Gold);
    }

    [Fact]
    public void EveryPlaceWithAGiftIsAnnouncedAndItsOfferStartsWhenItIsFirstEntered()
    {
        var login = server.Run(context =>
            Login.Register(
                context,
                new()
                {
                    UID = uid,
                    RegInfo = new() { IMEI = "device" },
                }
            )
        );
        // Sorted first, because a dictionary promises no order of its keys.
        Assert.Equal(["2", "3", "4", "5", "6", "7", "8", "9"], login.Save.MapGiftInfo.Keys.Order());
        // Before the first entry an offer has no end time, only an empty text.
        Assert.All(login.Save.MapGiftInfo.Values, gift => Assert.Equal((0, ""), (gift.State, gift.OutTime)));

        Set(save => save.Base.Level = 99);
        var entered = server.Ask<ResUpdatePlace>(uid, DATA_TYPE.CurrMapIdx, new { mapidx = "2" })!;
        var now = server.Run(uid, context => context.Now);
        Assert.Equal(now.AddHours(48), DateText.Read(entered.MapGift.OutTime));
        // An hour later the end time must be the same; if each entry restarted the offer, it would
        // have moved by that hour.
        server.Run(uid, context => context.Clock.Jump(TimeSpan.FromHours(1)));
        var again = server.Ask<ResUpdatePlace>(uid, DATA_TYPE.CurrMapIdx, new { mapidx = "2" })!;
        Assert.Equal(entered.MapGift.OutTime, again.MapGift.OutTime);
        // The first place has no gift, so entering it reports none.
        Assert.Null(server.Ask<ResUpdatePlace>(uid, DATA_TYPE.CurrMapIdx, new { mapidx = "1" })!.MapGift);
    }
}
