using System.Collections.Concurrent;
using System.Net;
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The order road as an outside client and a payment service see it, on a real socket and real HTTP.</summary>
public sealed class PaymentServerTests : IDisposable
{
    /// <summary>
    /// The pack that most tests buy. Its price is in the unit of the notices, where the 6 sent to a
    /// channel below matches 600 here. A first purchase gives 2 * 330 = 660 jewels and a later one
    /// 330.
    /// </summary>
    const string Pack = "Jewel_02_Android";
    const int PackPrice = 3000;
    const int PackJewels = 330;
    /// <summary>
    /// Given to the server and also used by the helpers to sign, so a notice from Notify verifies.
    /// The tests of forged seals sign with some other key.
    /// </summary>
    const string Key = "the payment service's key";
    /// <summary>
    /// The store's own name for a product. A receipt for it is answered under the name in Pack, as
    /// the receipt test checks.
    /// </summary>
    const string IosPack = "ios_30_jewel";

    /// <summary>
    /// Static, so the content is loaded once and shared by the servers of these tests, while the
    /// folder, server and account are made anew for each test.
    /// </summary>
    static readonly ContentPackage Content = new(ContentFolder.Root);

    readonly TemporaryFolder folder = new();
    /// <summary>
    /// Concurrent queues, because Enqueue is handed to the server as a callback and may run on
    /// another thread than the test that reads them.
    /// </summary>
    readonly ConcurrentQueue<string> faults = [];
    readonly ConcurrentQueue<string> logged = [];
    readonly GameServer server;
    readonly BareClient client;
    readonly HttpClient http;

    /// <summary>
    /// xUnit builds a new instance for each test, so no order, jewel or account carries over from
    /// one to another. The server has to come first, since both clients need the port it chose.
    /// </summary>
    public PaymentServerTests()
    {
        // TakesPayments is not set here, and neither is any development setting: the tests of
        // ordinary payments and of the refused test payment rely on the defaults.
        server = new(
            new()
            {
                DataFolder = folder.Path,
                Content = Content,
                Clock = new(new SteppedCalendar()),
                Log = logged.Enqueue,
                Fault = faults.Enqueue,
                PaymentKey = Key,
            }
        );
        client = new BareClient(server.Port);
        // Registering gives the client the UID and web key that the helpers send when no other
        // asker is named.
        client.Register("phone");
        // Without this the machine's proxy settings could send requests for the local socket
        // elsewhere.
        http = new(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = new($"http://{GameServer.Address}:{server.Port}"),
        };
    }

    /// <summary>
    /// The clients close before their server, and the server before the folder it keeps its data
    /// in. The check for faults comes last, so it also sees those raised during shutdown and a
    /// failure there leaves nothing open.
    /// </summary>
    public void Dispose()
    {
        http.Dispose();
        client.Dispose();
        server.Dispose();
        folder.Dispose();
        Assert.Empty(faults);
    }

    /// <summary>
    /// Read from the live save at each use, so a test must copy it into a local before the step
    /// whose effect it measures.
    /// </summary>
    int Jewels => server.Run(client.UID, context => context.Player.Save.Base.Jewel);

    [Fact]
    public async Task APaidOrderIsDeliveredOnceAndThenAnsweredAsDone()
    {
        string order = IssueIds(2)[0];
        int before = Jewels;
        Assert.Equal(PayState.Use, StatusOf(order));

        Assert.Equal(HttpStatusCode.OK, await Notify(order, Pack, PackPrice));
        // Kept in a variable because this one request delivers the order. A second request for
        // another field would already be answered as Failed.
        var delivered = Result(order);
        // The first purchase of a pack counts double.
        Assert.Equal(
            (PayState.GetReward, 0, Pack, 1, before + 2 * PackJewels),
            ((PayState)delivered.Status, delivered.Type, delivered.ProductID, delivered.RechargeNum, Jewels)
        );
        // TotalEquips reports what the player holds after the delivery, not what was added, so the
        // count includes the jewels from before.
        Assert.Contains(
            delivered.TotalEquips,
            item => item.ID == ItemIds.Jewel && item.Count == before + 2 * PackJewels
        );

        // Two separate requests: the answer after delivery stays the same however often the game
        // asks, and the save below shows that neither added jewels.
        Assert.Equal([PayState.Failed, PayState.Failed], [StatusOf(order), StatusOf(order)]);
        Assert.Empty(FindOrders());
        Assert.Equal(before + 2 * PackJewels, Jewels);
        Assert.Equal(1, server.Run(client.UID, context => context.Player.Save.Base.RechargeNum));
        // The moment it was paid, at nine in the morning, not the day's midnight.
        var (paidOn, now) = server.Run(
            client.UID,
            context => (context.Player.State<PurchaseOrders>().Orders[order].PaidOn, context.Now)
        );
        // PaidOn is stored as text and read back here. A value holding only the date would fall
        // hours before the one minute allowed.
        Assert.InRange(DateText.Read(paidOn), now.AddMinutes(-1), now);
    }

    [Fact]
    public async Task OnlyAPacksFirstPurchaseCountsDoubleAndEveryOneIsCounted()
    {
        string[] ids = IssueIds(2);
        int before = Jewels;
        // Each order is paid and collected before the next, so the first gives 660 and the second
        // 330, together 990 or 3 * PackJewels.
        foreach (string order in ids)
        {
            await Notify(order, Pack, PackPrice);
            Result(order);
        }
        var counts = WireJson.Read<ResCPBuyNum>(Ask(DATA_TYPE.ChargeBuyNum, new()).Result![0].Arg1!)!;
        Assert.Equal((before + 3 * PackJewels, 0, 2), (Jewels, counts.C1, counts.C2));
    }

    [Fact]
    public async Task AForgedReusedUnderpaidOrForeignOrderGetsNothing()
    {
        // One id for each part: the first is paid and reused, the second is tried with wrong goods
        // and prices, and the third is paid but asked about by another player.
        string[] ids = IssueIds(3);
        await Notify(ids[0], Pack, PackPrice);
        Result(ids[0]);
        // Taken after the first order's delivery, so the comparison at the end covers only the
        // refused notices and the uncollected order.
        int before = Jewels;
        // Has the shape of an issued id and the right owner's UID in front, but the server never
        // issued it.
        string forged = $"{client.UID}o0123456789abcdef";
        using var other = new BareClient(server.Port);
        other.Register("tablet");

        (string Order, string Product, int Price)[] refused =
        [
            (forged, Pack, PackPrice),
            (ids[0], Pack, PackPrice),
            (ids[1], Pack, PackPrice - 100),
            (ids[1], Pack, PackPrice + 100),
            (ids[1], "Jewel_99_Android", PackPrice),
            ("not an order", Pack, PackPrice),
        ];
        // Covers an unknown id, an order already delivered, 100 too little, 100 too much, a
        // product that is not sold and text that is no id at all.
        foreach (var (order, product, price) in refused)
            Assert.Equal(HttpStatusCode.BadRequest, await Notify(order, product, price));
        // An id that was never issued is answered just like an order still waiting for payment, so
        // the status alone does not tell them apart.
        Assert.Equal(PayState.Use, StatusOf(forged));
        Assert.Equal(PayState.Use, StatusOf(ids[1]));

        // An order of this player's, asked about by another, is not theirs to collect.
        Assert.Equal(HttpStatusCode.OK, await Notify(ids[2], Pack, PackPrice));
        // The order is paid, yet the other player sees Use. The owner's jewels have not moved
        // either, because payment alone delivers nothing until the owner asks.
        Assert.Equal(PayState.Use, StatusOf(ids[2], other));
        Assert.Equal(before, Jewels);
    }

    [Fact]
    public async Task SeasonLevelsBoughtAsACountAreCountedByWhatWasPaid()
    {
        const string Levels = Catalogue.SeasonLevelsByAmount;
        // The price of one level. The cases below come to 2 * 600 = 1200 in full, 3 * 600 - 500 =
        // 1300 with the voucher, and 24 sent to the channel for 2400, which is four levels.
        const int Level = 600;
        string[] ids = IssueIds(4);

        // In full, and less the whole voucher that the game takes off.
        Assert.Equal(HttpStatusCode.OK, await Notify(ids[0], Levels, 2 * Level));
        // Granted only after the first notice, so that the first order is a plain full payment and
        // the second is the one that uses the voucher.
        server.Run(client.UID, context => context.Inventory.Grant(Vouchers.ItemId, 500));
        Assert.Equal(HttpStatusCode.OK, await Notify(ids[1], Levels, 3 * Level - 500));
        // AiBei's order pins the levels by their full price, and its report names neither again.
        var aibei = Ask(
            DATA_TYPE.GetAiBeiOrder,
            new()
            {
                ["waresid"] = "100",
                ["cporderid"] = ids[2],
                ["price"] = "24",
                ["ext"] = Levels,
            }
        );
        Assert.NotEqual("", WireJson.Read<ResAiBeiOrder>(aibei.Result![0].Arg1!)!.Transid);
        // With an empty product and a price of 0, the goods can come only from the pin made just
        // above.
        Assert.Equal(HttpStatusCode.OK, await Notify(ids[2], "", 0));
        // 700 is no multiple of 600, and would be two levels less 500 only if the voucher counted
        // again. 18000 is exactly thirty levels and is still refused, so divisibility alone is not
        // enough.
        foreach (int price in new[] { Level + 100, 30 * Level, 0 })
            Assert.Equal(HttpStatusCode.BadRequest, await Notify(ids[3], Levels, price));

        // ToList makes the four requests once. Left lazy, the two checks below would ask again and
        // find the delivered orders answered as Failed.
        var delivered = ids.Select(id => Result(id)).ToList();
        // The bought count ends up in the delivered product's name and in PopUp, in place of the
        // general product named in the notice.
        Assert.Equal(
            [("SeasonLv1_2", 2), ("SeasonLv1_3", 3), ("SeasonLv1_4", 4)],
            delivered.Take(3).Select(reply => (reply.ProductID, reply.GiftInfo!.PopUp))
        );
        Assert.Equal(PayState.Use, (PayState)delivered[3].Status);
    }

    [Fact]
    public void AChannelOrderIsRefusedForAPackSoldOnceAndBoughtAlready()
    {
        string[] ids = IssueIds(2);
        // Takes whichever pack the tables list first, so the test names no product and depends on
        // the table having at least one entry.
        string pack = server.Run(client.UID, context => context.Tables.m_dicGiftData1.Keys.First());
        // Puts the player at the pack's lowest level, so that the level cannot be what decides the
        // answers below.
        server.Run(client.UID, context => context.Player.Save.Base.Level = context.Tables.m_dicGiftData1[pack].LvMin);
        // Asks for a channel order on the pack and returns only the answer code: 200 when the
        // order is taken, 400 when it is refused.
        string VivoAnswer(string order) =>
            WireJson
                .Read<ResVivoOrder>(
                    Ask(
                        DATA_TYPE.GetVivoOrder,
                        new()
                        {
                            ["cpOrderNumber"] = order,
                            ["extInfo"] = pack,
                            ["orderAmount"] = "1",
                        }
                    )
                        .Result![0]
                        .Arg1!
                )!
                .RespCode;

        Assert.Equal("200", VivoAnswer(ids[0]));
        // Marks the pack without delivering anything, and the next request uses a fresh id, so the
        // purchase mark is what differs between the two answers.
        server.Run(client.UID, context => OneTimePacks.MarkBought(context, pack));
        Assert.Equal("400", VivoAnswer(ids[1]));
    }

    [Fact]
    public async Task APackSoldOnceIsGivenOnceHoweverManyOrdersWerePaidForIt()
    {
        const string Once = "chaoji_01";
        const int OncePrice = 3000;
        // Asked for in two batches because one request may not exceed ten. The first ten stay
        // unpaid for the refusals, and the last ten become the paid orders.
        string[] ids = [.. IssueIds(10), .. IssueIds(10)];
        int before = Jewels;

        // Below the pack's levels, neither the stand-in service nor a payment notice takes an order for it.
        Assert.Equal(PaymentStandIn.Outcomes.Goods, (await StandIn(ids[0], Once, OncePrice, charge: true)).Outcome);
        Assert.Equal(HttpStatusCode.BadRequest, await Notify(ids[0], Once, OncePrice));
        // From here the level no longer stands in the way, so the later refusals come from the
        // order that is waiting.
        server.Run(client.UID, context => context.Player.Save.Base.Level = 6);

        // Orders paid side by side, as by any road that paid them before the first was delivered.
        server.Run(
            client.UID,
            context =>
            {
                // Written straight into the save, since once one order is paid a notice for
                // another is refused and ten paid orders could not be reached that way.
                var orders = context.Player.State<PurchaseOrders>().Orders;
                foreach (string id in ids.Skip(10))
                    (orders[id].State, orders[id].ProductId, orders[id].PaidFen) = (OrderState.Paid, Once, OncePrice);
            }
        );
        // Once one waits for its delivery, no other is taken.
        Assert.Equal(PaymentStandIn.Outcomes.Goods, (await StandIn(ids[1], Once, OncePrice, charge: true)).Outcome);
        Assert.Equal(HttpStatusCode.BadRequest, await Notify(ids[2], Once, OncePrice));

        var delivered = FindOrders();
        // Ten orders were paid and one is delivered. Which of them it is does not matter, so later
        // lines take its id from the answer.
        Assert.Equal([Once], delivered.Select(order => order.ProductID));
        Assert.Equal(1, delivered[0].GiftInfo.Buy);
        // Read from the catalogue because the pack can hold other items too. Single throws unless
        // there is exactly one jewel entry. This pack is given at its plain count, not doubled.
        int packJewels = server.Run(
            client.UID,
            context => Catalogue.Find(context.Tables, Once)!.Items.Single(item => item.Id == ItemIds.Jewel).Count
        );
        Assert.Equal(before + packJewels, Jewels);
        // The others are answered as not delivered, each time they are asked about, and never again made up.
        Assert.All(
            ids.Skip(10).Where(id => id != delivered[0].OrderID),
            id => Assert.Equal(PayState.Failed, StatusOf(id))
        );
        Assert.Empty(FindOrders());
        Assert.Equal(before + packJewels, Jewels);
        // One purchase is counted, and the other nine orders are kept as Withheld, so the save
        // still shows that they were paid for.
        Assert.Equal(
            (1, 9),
            server.Run(
                client.UID,
                context =>
                    (
                        context.Player.Save.Base.RechargeNum,
                        context
                            .Player.State<PurchaseOrders>()
                            .Orders.Values.Count(order => order.State == OrderState.Withheld)
                    )
            )
        );
        // Still nine lines after the repeated questions above, so an order is logged when it is
        // withheld and not again at each request.
        Assert.Equal(
            9,
            logged.Count(line => line.Contains("is sold once, and was delivered", StringComparison.Ordinal))
        );
    }

    [Fact]
    public async Task AChannelOrderKeepsTheProductOfItsFirstPin()
    {
        const string Cheap = "Jewel_01_Android";
        const string Dear = "Jewel_06_Android";
        string[] ids = IssueIds(3);
        // Asks for a channel order and returns its code. The amount of 6 fits Cheap, which costs
        // 600 in the unit of the notices.
        string Vivo(string order, string product) =>
            WireJson
                .Read<ResVivoOrder>(
                    Ask(
                        DATA_TYPE.GetVivoOrder,
                        new()
                        {
                            ["cpOrderNumber"] = order,
                            ["extInfo"] = product,
                            ["orderAmount"] = "6",
                        }
                    )
                        .Result![0]
                        .Arg1!
                )!
                .RespCode;
        // The same request through the other channel, where an empty transaction id stands for a
        // refusal.
        string AiBei(string order, string product) =>
            WireJson
                .Read<ResAiBeiOrder>(
                    Ask(
                        DATA_TYPE.GetAiBeiOrder,
                        new()
                        {
                            ["waresid"] = "100",
                            ["cporderid"] = order,
                            ["price"] = "6",
                            ["ext"] = product,
                        }
                    )
                        .Result![0]
                        .Arg1!
                )!
                .Transid;

        // The tuple is evaluated from left to right: pin, refused change, then the same pin again.
        // The last 200 shows that the refused change left the first pin in place and that
        // repeating it is harmless.
        Assert.Equal(("200", "400", "200"), (Vivo(ids[0], Cheap), Vivo(ids[0], Dear), Vivo(ids[0], Cheap)));
        Assert.NotEqual("", AiBei(ids[1], Cheap));
        Assert.Equal("", AiBei(ids[1], Dear));
        // The pin belongs to the order and not to the channel: one made through AiBei also holds
        // against a request through Vivo.
        Assert.Equal("400", Vivo(ids[1], Dear));
        Assert.Contains(logged, line => line.Contains("is pinned to", StringComparison.Ordinal));

        // The channels' notices name neither product nor amount, or only the amount charged: both pay the first pin.
        int before = Jewels;
        Assert.Equal(HttpStatusCode.OK, await Notify(ids[0], "", 0));
        Assert.Equal(HttpStatusCode.OK, await Notify(ids[1], "", 600));
        Assert.Equal([Cheap, Cheap], ids.Take(2).Select(id => Result(id).ProductID));
        // Cheap gives 60 jewels. The first purchase is doubled to 120 and the second adds 60,
        // which makes 180.
        Assert.Equal(before + 60 * 2 + 60, Jewels);

        // A price that is not the pinned product's pays nothing.
        Assert.Equal("200", Vivo(ids[2], Cheap));
        // The order is pinned at 600. A larger amount without a product, the same amount naming
        // Dear, and an amount one too high are all refused, and the order stays open.
        foreach (var (product, price) in new[] { ("", 64800), (Dear, 64800), ("", 601) })
            Assert.Equal(HttpStatusCode.BadRequest, await Notify(ids[2], product, price));
        Assert.Equal(PayState.Use, StatusOf(ids[2]));
    }

    [Fact]
    public async Task OrdersPaidWhileTheGameWasDownAreDeliveredByTheNextStartAlone()
    {
        string[] ids = IssueIds(2);
        await Notify(ids[0], Pack, PackPrice);
        await Notify(ids[1], "Jewel_01_Android", 600);
        int before = Jewels;

        // FindOrders plays the part of the game's next start: it delivers whatever is paid and not
        // yet collected, in the order checked on the next line.
        var madeUp = FindOrders();
        Assert.Equal([ids[0], ids[1]], madeUp.Select(order => order.OrderID));
        // The last entry carries the total after both deliveries. They are different packs, so
        // both count as first purchases: 2 * (330 + 60) = 780 jewels.
        Assert.Equal(
            before + 2 * (PackJewels + 60),
            madeUp[^1].TotalEquips.Single(item => item.ID == ItemIds.Jewel).Count
        );
        Assert.Empty(FindOrders());
        // An order delivered this way is finished for the ordinary result request too, so the two
        // roads cannot both give it out.
        Assert.Equal(PayState.Failed, StatusOf(ids[0]));
        Assert.Equal(before + 2 * (PackJewels + 60), Jewels);
    }

    [Fact]
    public async Task AnOrderPaidForWhatTheTablesNoLongerSellKeepsNoOtherFromItsDelivery()
    {
        string[] ids = IssueIds(2);
        await Notify(ids[1], Pack, PackPrice);
        // Put into the save by hand, because a notice for a product missing from the tables would
        // be refused and never reach the paid state.
        server.Run(
            client.UID,
            context =>
                context.Player.State<PurchaseOrders>().Orders[ids[0]] = new()
                {
                    State = OrderState.Paid,
                    ProductId = "Jewel_Withdrawn",
                    PaidFen = 100,
                }
        );

        Assert.Equal([ids[1]], FindOrders().Select(order => order.OrderID));
        // The order that cannot be delivered is answered as Use but stays Paid in the save, so the
        // record of the payment is not lost.
        Assert.Equal(PayState.Use, StatusOf(ids[0]));
        Assert.Equal(
            OrderState.Paid,
            server.Run(client.UID, context => context.Player.State<PurchaseOrders>().Orders[ids[0]].State)
        );
        Assert.Contains(logged, line => line.Contains("no longer sell", StringComparison.Ordinal));
    }

    [Fact]
    public async Task AnUnsealedForgedAlteredOrReplayedNoticeGetsNothing()
    {
        string[] ids = IssueIds(2);
        int before = Jewels;
        // Makes a genuine seal for one order and price, which the cases below then attach to a
        // notice with different contents.
        string sealedFor(string order, int price) =>
            PaymentSignatures.Sign(Key, PaymentNotices.PaidNotice.SignedText(order, Pack, price));

        (string Order, int Price, string Signature)[] refused =
        [
            (ids[0], PackPrice, ""),
            (ids[0], PackPrice, PaymentSignatures.Sign("another key", $"{ids[0]}\n{Pack}\n{PackPrice}")),
            // Sealed for the full price, posted for less so that a voucher would seem to cover the rest.
            (ids[0], PackPrice - 100, sealedFor(ids[0], PackPrice)),
            // A seal taken from another order's notice.
            (ids[0], PackPrice, sealedFor(ids[1], PackPrice)),
        ];
        foreach (var (order, price, signature) in refused)
            Assert.Equal(HttpStatusCode.BadRequest, await Notify(order, Pack, price, signature));
        Assert.Equal(PayState.Use, StatusOf(ids[0]));
        Assert.Contains(logged, line => line.Contains("not sealed by the payment service", StringComparison.Ordinal));
        // Refused notices are logged, and the log must not give away the key they were checked
        // against.
        Assert.DoesNotContain(logged, line => line.Contains(Key, StringComparison.Ordinal));

        // The same order can still be paid after four refusals, so a bad notice does not use it
        // up. The identical notice sent again is then turned away.
        Assert.Equal(HttpStatusCode.OK, await Notify(ids[0], Pack, PackPrice));
        Assert.Equal(HttpStatusCode.BadRequest, await Notify(ids[0], Pack, PackPrice));
        Assert.Equal(PayState.GetReward, StatusOf(ids[0]));
        Assert.Equal(PayState.Failed, StatusOf(ids[0]));
        Assert.Equal(before + 2 * PackJewels, Jewels);
    }

    [Theory]
    [InlineData("1.0.0", "0")]
    [InlineData("2.13", "0")]
    [InlineData("", "1")]
    [InlineData("1.0.0; drop table", "1")]
    public async Task TheIosSwitchAllowsOnlyAVersionThatItCanRead(string version, string answer)
    {
        // The answer is a bare character in the body: 0 for the versions that can be read, and 1
        // for an empty one or one with text after the number.
        var reply = await http.PostAsync("/ios/switch", Json(new { Apk = version }));
        Assert.Equal(answer, await reply.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task GooglesNoticePagesTakeTheSignedPurchaseOnce()
    {
        string[] ids = IssueIds(2);
        // The seal covers this exact JSON text, so it is kept as a string and posted unchanged.
        // Writing it again in another form would break the signature.
        string signed = new PaymentNotices.StorePurchase(ids[0], Pack, PackPrice).Write();
        // Only json and signature are backed by the seal. The order, product and price beside them
        // are the client's word, and the price of 1 does not match the pack on purpose.
        object Purchase(string json, string signature, string order = "", string product = "") =>
            new
            {
                GoogleOrderID = "GPA.1",
                OrderID = order,
                ProductID = product,
                Price = "1",
                OriginalJson = json,
                Signature = signature,
            };
        async Task<HttpStatusCode> Post(string page, object purchase) =>
            (await http.PostAsync(page, Json(purchase))).StatusCode;

        // Swaps the order id inside the signed text while the old signature is kept, which must
        // not pay the second order.
        string altered = signed.Replace(ids[0], ids[1], StringComparison.Ordinal);
        Assert.Equal(HttpStatusCode.BadRequest, await Post("/google", Purchase("{}", "signed")));
        Assert.Equal(
            HttpStatusCode.BadRequest,
            await Post("/google", Purchase(altered, PaymentSignatures.Sign(Key, signed)))
        );
        Assert.Equal(PayState.Use, StatusOf(ids[1]));

        // What the client writes beside the signed purchase counts for nothing.
        var paid = Purchase(signed, PaymentSignatures.Sign(Key, signed), order: ids[1], product: "Jewel_01_Android");
        Assert.Equal(HttpStatusCode.OK, await Post("/google", paid));
        // The second page shares the record of what was paid, so a purchase taken by one cannot be
        // repeated at the other.
        Assert.Equal(HttpStatusCode.BadRequest, await Post("/googlepqzd", paid));
        // The order inside the signed text was paid, and the one named beside it was left alone.
        Assert.Equal((PayState.GetReward, PayState.Use), (StatusOf(ids[0]), StatusOf(ids[1])));
    }

    [Fact]
    public void AnIosReceiptPaysOnlyWhenTheStoreSealedItAndOnlyOnce()
    {
        int before = Jewels;
        string Sealed(string transaction, string product) => new StoreReceipt(transaction, product).Seal(Key);
        string forged = new StoreReceipt("t1", IosPack).Seal("another key");
        string sealedForAnother = Sealed("t1", "ios_648_jewel");
        // The fifth entry joins the body of one receipt to the seal of another, cutting both at
        // the last dot. Each half is genuine, but they do not belong together.
        string[] refused =
        [
            "",
            "receipt-t1",
            forged,
            // Another product's receipt, offered for this one.
            sealedForAnother,
            // A sealed receipt whose body was swapped for that of a pricier one.
            sealedForAnother[..sealedForAnother.LastIndexOf('.')]
                + Sealed("t1", IosPack)[Sealed("t1", IosPack).LastIndexOf('.')..],
        ];
        foreach (string receipt in refused)
            Assert.Equal(-1, VerifyIos(receipt, IosPack).Status);
        Assert.Equal(before, Jewels);

        // As long as a real receipt, which carries the device's whole purchase history.
        string real = Sealed("t2" + new string('x', 6000), IosPack);
        var delivered = VerifyIos(real, IosPack);
        Assert.Equal((0, Pack), (delivered.Status, delivered.ProductID));
        // Both requests here are replays. Status 3 marks a transaction that was paid before, and
        // the answer still names the product so that the game can finish the purchase on its side.
        Assert.Equal((3, Pack), (VerifyIos(real, IosPack).Status, VerifyIos(real, IosPack).ProductID));
        Assert.True(Jewels > before);
        int after = Jewels;
        // A new transaction for the same product pays again: what is used up is the transaction,
        // not the product.
        Assert.Equal(0, VerifyIos(Sealed("t3", IosPack), IosPack).Status);
        Assert.True(Jewels > after);

        // The same device logged in to a second account replays the store's transactions there: none pays twice.
        using var other = new BareClient(server.Port);
        other.Register("tablet");
        int otherUid = other.UID;
        int JewelsOf(int uid) => server.Run(uid, context => context.Player.Save.Base.Jewel);
        int otherBefore = JewelsOf(otherUid);
        // Neither transaction was used by this account, so the record of spent transactions has to
        // reach across accounts.
        Assert.Equal(
            [3, 3],
            new[] { real, Sealed("t3", IosPack) }.Select(receipt => VerifyIos(receipt, IosPack, other).Status)
        );
        Assert.Equal(otherBefore, JewelsOf(otherUid));
        // A fresh transaction pays the second account, which shows that the refusals above were
        // about the receipts and not the player.
        Assert.Equal(0, VerifyIos(Sealed("t4", IosPack), IosPack, other).Status);
        Assert.True(JewelsOf(otherUid) > otherBefore);
    }

    [Fact]
    public void EachDataFolderMakesItsKeyOnceAndNoKeySealsNothing()
    {
        using var other = new TemporaryFolder();
        // The first call creates the key in the folder and the next one reads it back, so a
        // restarted server can still verify seals made earlier.
        string key = PaymentSignatures.KeptIn(folder.Path);
        Assert.Equal(key, PaymentSignatures.KeptIn(folder.Path));
        Assert.NotEqual(key, PaymentSignatures.KeptIn(other.Path));
        Assert.Equal(64, key.Length);
        // Unix file modes do not exist on Windows, where the call would throw. Elsewhere only the
        // owner may read or write the key file.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(folder.Path, "payment.key"))
            );
        Assert.False(PaymentSignatures.Verifies("", "text", PaymentSignatures.Sign("", "text")));
    }

    [Fact]
    public void IdsAreAskedForInSmallBatchesAndNeverRepeat()
    {
        var ids = IssueIds(6).Concat(IssueIds(6)).ToList();
        Assert.Equal(12, ids.Distinct().Count());
        // The owner's UID can be read back out of an id, which is how an order is tied to its
        // player.
        Assert.All(ids, id => Assert.Equal(client.UID, OrderIds.OwnerOf(id)));
        // A count must be a whole number from 1 to 10. Fractions are not rounded, even 3.0000001,
        // and 2e0 is refused although its value is 2.
        foreach (object count in new object[] { "0", "11", "-1", 1.5, "1.5", "2e0", 3.0000001 })
            Assert.Equal(StateUnit.ErrArg, Ask(DATA_TYPE.GetOrderList, new() { ["Count"] = count }).Msg!.State);
    }

    [Fact]
    public void TestPaymentsAreTakenOnlyInDevelopmentMode()
    {
        string order = IssueIds(1)[0];
        var refused = Ask(
            DATA_TYPE.TestPay,
            new()
            {
                ["OrderID"] = order,
                ["ProductID"] = Pack,
                ["Price"] = "1",
            }
        );
        // The refusal arrives in Msg, and the order must stay unpaid afterwards.
        Assert.Equal(StateUnit.ErrClientParam, refused.Msg!.State);
        Assert.Equal(PayState.Use, StatusOf(order));
    }

    [Fact]
    public async Task TheServersOwnServiceIsAskedFirstAndPaysOnlyTheSessionsOwnOrderOnce()
    {
        string[] ids = IssueIds(3);
        int before = Jewels;
        using var other = new BareClient(server.Port);
        other.Register("tablet");
        string otherOrder = IssueIds(1, other)[0];

        // Asked first, it says it would take the order, and pays nothing.
        Assert.Equal(PaymentStandIn.Outcomes.Taken, (await StandIn(ids[0], Pack, PackPrice)).Outcome);
        Assert.Equal(PayState.Use, StatusOf(ids[0]));

        (string Order, string Product, int Price, int UID, string WebKey, string Outcome)[] refused =
        [
            (ids[0], Pack, PackPrice, client.UID, "not the session's", PaymentStandIn.Outcomes.Session),
            (ids[0], Pack, PackPrice, client.UID, other.WebKey, PaymentStandIn.Outcomes.Session),
            (ids[0], Pack, PackPrice, other.UID, other.WebKey, PaymentStandIn.Outcomes.Session),
            (otherOrder, Pack, PackPrice, client.UID, client.WebKey, PaymentStandIn.Outcomes.Session),
            (
                $"{client.UID}o0123456789abcdef",
                Pack,
                PackPrice,
                client.UID,
                client.WebKey,
                PaymentStandIn.Outcomes.Order
            ),
            (ids[0], Pack, PackPrice - 100, client.UID, client.WebKey, PaymentStandIn.Outcomes.Goods),
            (ids[0], "Jewel_99_Android", PackPrice, client.UID, client.WebKey, PaymentStandIn.Outcomes.Goods),
        ];
        // Each case is tried as a question and as a charge, and both must give the same outcome,
        // so the game can trust the first answer. The session is judged before the order and the
        // goods: another player's order is a matter of the session, an id never issued is a matter
        // of the order.
        foreach (var (order, product, price, uid, webKey, outcome) in refused)
        foreach (bool charge in (bool[])[false, true])
            Assert.Equal(outcome, (await StandIn(order, product, price, charge, uid: uid, webKey: webKey)).Outcome);
        Assert.Equal([PayState.Use, PayState.Use], [StatusOf(ids[0]), StatusOf(otherOrder, other)]);

        Assert.Equal(PaymentStandIn.Outcomes.Taken, (await StandIn(ids[0], Pack, PackPrice, charge: true)).Outcome);
        // The order is already paid although not yet collected, so a second charge is refused.
        Assert.Equal(PaymentStandIn.Outcomes.Order, (await StandIn(ids[0], Pack, PackPrice, charge: true)).Outcome);
        Assert.Equal(PayState.GetReward, (PayState)Result(ids[0]).Status);
        Assert.Equal([PayState.Failed], [StatusOf(ids[0])]);
        Assert.Equal(before + 2 * PackJewels, Jewels);

        // A store's purchase is signed for the game's verification post, which pays it, once.
        var signed = await StandIn(ids[1], Pack, PackPrice, charge: true, store: true);
        Assert.Equal(PayState.Use, StatusOf(ids[1]));
        var purchase = new
        {
            GoogleOrderID = "GPA.1",
            OrderID = ids[1],
            ProductID = Pack,
            Price = $"{PackPrice}",
            OriginalJson = signed.Purchase,
            Signature = signed.Seal,
        };
        Assert.Equal(HttpStatusCode.OK, (await http.PostAsync("/google", Json(purchase))).StatusCode);
        Assert.Equal(HttpStatusCode.BadRequest, (await http.PostAsync("/google", Json(purchase))).StatusCode);
        Assert.Equal(PayState.GetReward, (PayState)Result(ids[1]).Status);
        // The first order gave 660 jewels and this one, no longer a first purchase, 330.
        Assert.Equal(before + 3 * PackJewels, Jewels);
    }

    /// <summary>
    /// A game that the server knew before its restart, back on a new socket with its secret, pays with the web key of
    /// its login, as it would have before; one whose game has not come back does not.
    /// </summary>
    [Fact]
    public async Task ASessionsWebKeyOutlivesTheServersRestartOnceItsGameIsBack()
    {
        // Declared before the servers, so it is disposed after them and the second one finds the
        // data the first left behind.
        using var kept = new TemporaryFolder();
        // Not a using declaration, because this server must stop halfway through the test, at the
        // end of the block below.
        var before = Serving(kept.Path);
        // Both clients outlive their server: the UID, secret and web key they hold are still
        // needed once the second server runs.
        using var player = new BareClient(before.Port);
        using var absent = new BareClient(before.Port);
        string order,
            absentOrder;
        using (before)
        {
            player.Register("phone");
            absent.Register("tablet");
            (order, absentOrder) = (IssueIds(1, player)[0], IssueIds(1, absent)[0]);
        }

        using var after = Serving(kept.Path);
        using var back = new BareClient(after.Port);
        back.Reconnect(player.UID, player.Secret);
        // Answered once the reconnection has been applied.
        Assert.Equal(PayState.Use, StatusOf(order, back));
        using var afterHttp = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = new($"http://{GameServer.Address}:{after.Port}"),
        };
        // The key is the one from the login before the restart. The first pass only asks and the
        // second pays, so the order can be collected just below.
        foreach (bool charge in (bool[])[false, true])
            Assert.Equal(
                PaymentStandIn.Outcomes.Taken,
                (await StandIn(order, Pack, PackPrice, charge, player.UID, player.WebKey, afterHttp)).Outcome
            );
        Assert.Equal(PayState.GetReward, (PayState)Result(order, back).Status);
        // This player's key was just as good before the restart, but without a reconnection the
        // new server does not accept it.
        Assert.Equal(
            PaymentStandIn.Outcomes.Session,
            (await StandIn(absentOrder, Pack, PackPrice, true, absent.UID, absent.WebKey, afterHttp)).Outcome
        );
    }

    /// <summary>
    /// Starts a server on a given folder, so that two can follow each other on the same data. It
    /// reports to the same queues, so its faults also fail the test on disposal.
    /// </summary>
    GameServer Serving(string dataFolder) =>
        new(
            new()
            {
                DataFolder = dataFolder,
                Content = Content,
                Log = logged.Enqueue,
                Fault = faults.Enqueue,
                PaymentKey = Key,
            }
        );

    [Fact]
    public async Task AServerThatTakesNoPurchasesTurnsEveryPaymentAway()
    {
        using var closed = new TemporaryFolder();
        using var shut = new GameServer(
            new()
            {
                DataFolder = closed.Path,
                Content = Content,
                Log = logged.Enqueue,
                Fault = faults.Enqueue,
                PaymentKey = Key,
                TakesPayments = false,
            }
        );
        using var player = new BareClient(shut.Port);
        player.Register("phone");
        using var shutHttp = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = new($"http://{GameServer.Address}:{shut.Port}"),
        };
        string order = IssueIds(1, player)[0];
        // Whoever asks, however lately logged in: logging in again would not change it.
        foreach (string webKey in (string[])[player.WebKey, "not the session's"])
        foreach (bool charge in (bool[])[false, true])
            Assert.Equal(
                PaymentStandIn.Outcomes.Off,
                (await StandIn(order, Pack, PackPrice, charge, player.UID, webKey, shutHttp)).Outcome
            );
        // The notice is properly sealed and priced, which leaves the closed setting as the reason
        // for its refusal. It is built by hand because Notify posts to the other server.
        string seal = PaymentSignatures.Sign(Key, PaymentNotices.PaidNotice.SignedText(order, Pack, PackPrice));
        var notice = Json(
            new
            {
                OrderID = order,
                ProductID = Pack,
                Price = PackPrice,
                Signature = seal,
            }
        );
        Assert.Equal(HttpStatusCode.BadRequest, (await shutHttp.PostAsync("/pay/notice", notice)).StatusCode);
        Assert.Equal(PayState.Use, StatusOf(order, player));
    }

    async Task<PaymentStandIn.Answer> StandIn(
        string order,
        string product,
        int price,
        bool charge = false,
        int? uid = null,
        string? webKey = null,
        HttpClient? to = null,
        bool store = false
    )
    {
        var asked = new PaymentStandIn.Asked
        {
            UID = uid ?? client.UID,
            WebKey = webKey ?? client.WebKey,
            OrderID = order,
            ProductID = product,
            Price = price,
            Charge = charge,
            Store = store,
        };
        using var response = await (to ?? http).PostAsync(PaymentStandIn.Path, Json(asked));
        // Refusals also come back with status 200, so a test must look at Outcome and not at the
        // HTTP status.
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return WireJson.Read<PaymentStandIn.Answer>(await response.Content.ReadAsStringAsync())!;
    }

    /// <summary>
    /// Ids belong to the asker, whose UID travels in BaseInfo. The answer is JSON text inside the
    /// first result. A refused count has to be read through Ask and Msg instead, as the batch test
    /// does.
    /// </summary>
    string[] IssueIds(int count, BareClient? asker = null) =>
        WireJson.Read<string[]>(
            Ask(DATA_TYPE.GetOrderList, new() { ["Count"] = $"{count}", ["UserID"] = "0" }, asker).Result![0].Arg1!
        )!;

    /// <summary>
    /// Not a plain read: for a paid order this request delivers the goods, answers GetReward once
    /// and Failed from then on.
    /// </summary>
    ResPayResult Result(string order, BareClient? asker = null) =>
        WireJson.Read<ResPayResult>(Ask(DATA_TYPE.PayResult, new() { ["OrderID"] = order }, asker).Result![0].Arg1!)!;

    /// <summary>
    /// Asks through Result, so it collects a paid order as well. An order that is not paid is left
    /// as it is.
    /// </summary>
    PayState StatusOf(string order, BareClient? asker = null) => (PayState)Result(order, asker).Status;

    /// <summary>
    /// Delivers the paid orders still waiting and returns only those, so a second call straight
    /// afterwards finds nothing.
    /// </summary>
    List<ResFindOrder> FindOrders() =>
        WireJson.Read<List<ResFindOrder>>(Ask(DATA_TYPE.FindOrder, new()).Result![0].Arg1!)!;

    /// <summary>
    /// Sends one request over the game connection under the asker's own UID, and returns the whole
    /// answer so that tests can look at either Result or Msg.
    /// </summary>
    ResponseM Ask(DATA_TYPE code, Dictionary<string, object> args, BareClient? asker = null)
    {
        asker ??= client;
        return asker.Ask<proto.ReqPayResult, ResponseM>(
            new RequestM
            {
                Code = code,
                BaseInfo = new() { UID = asker.UID },
                SubArg = args,
            }
        );
    }

    ResPayResult VerifyIos(string receipt, string product, BareClient? asker = null)
    {
        var request = new IosVerifyReq
        {
            Index = 0,
            Level = 1,
            Encode = receipt,
            ProductID = product,
        };
        // The request is written to JSON first and sent as a single text argument, so it is
        // encoded once more inside the outer message.
        return WireJson.Read<ResPayResult>(
            Ask(DATA_TYPE.PayResultIos, new() { ["IosVerifyReq"] = WireJson.Write(request) }, asker).Result![0].Arg1!
        )!;
    }

    /// <summary>Tells the server of a payment as the payment service does, sealed unless a seal is given.</summary>
    async Task<HttpStatusCode> Notify(string order, string product, int price, string? signature = null) =>
        (
            await http.PostAsync(
                "/pay/notice",
                Json(
                    new
                    {
                        OrderID = order,
                        ProductID = product,
                        Price = price,
                        Signature = signature
                            ?? PaymentSignatures.Sign(Key, PaymentNotices.PaidNotice.SignedText(order, product, price)),
                    }
                )
            )
        ).StatusCode;

    /// <summary>
    /// StringContent without a media type is sent as text/plain, so the pages receive JSON text
    /// that is not labelled as JSON.
    /// </summary>
    static StringContent Json(object body) => new(WireJson.Write(body));
}
