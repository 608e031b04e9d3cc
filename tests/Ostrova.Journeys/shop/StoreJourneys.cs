/*
 * Drives the store through its own windows and compares the client's profile, and at times the
 * server's save, with what a purchase should leave. A journey runs one or more launches: a launch
 * boots the host with a prepared save, clicks and waits as a player would, and then asserts. Where
 * a second launch boots with no setup, it reads back what the first one left. AtHome must come
 * before OpenStore, and OpenStore before a section is located or a cell of the store is used.
 * FollowHands plays the guided tours, and BuyChest with OpenCards covers a single chest. Static
 * client state, such as the tour switches and the open store, is shared by these steps.
 */
namespace Ostrova.Journeys;

/// <summary>The store as a player meets it: the limited shop's tour, packs, chests and redeem codes.</summary>
static class StoreJourneys
{
    /// <summary>
    /// The prop whose count proves the tour's purchase: five of it are expected after the tour, and
    /// five again after a restart.
    /// </summary>
    const string TourRod = "Rod_0002_01";

    /// <summary>
    /// Evaluated at each use instead of being kept, so an assertion reads the user data of that
    /// moment, also after another launch.
    /// </summary>
    static SaveData_User Profile => ka_UserInfo.UserData;

    /// <summary>
    /// A prop that the player does not own has no entry, and counts as zero.
    /// </summary>
    static int Fragments(string rod) => ka_UserInfo.Instance.GetProp(rod)?.Count ?? 0;

    /// <summary>
    /// The first launch plays the tour to its end; the second proves that the purchase and the
    /// tour's mark outlived the client.
    /// </summary>
    [Journey("en", "zh")]
    static void TheLimitedShopTourBuysTheFreeRodOnce(Journey journey)
    {
        journey.Launch(() =>
        {
            // The quest is set in the save before the client reads it, so the shop's lesson is
            // already due when the player reaches the water.
            Host.BootWithoutScene(
                new()
                {
                    Level = 12,
                    Jewels = 200,
                    Also = context => context.Player.Save.Quest.ID = QuestIds.LimitedShopLesson,
                }
            );
            var player = new Player();
            KaUtil.GoFishing(questMap: 1);
            // The lesson does not begin at once. The hands and dialogues that lead to it are
            // followed until the tour's own switch goes up.
            FollowHands(player, until: () => Tut_Switch.sm_bTutLimitTheShop);
            // Read once the tour is running, not taken from the 200 of the setup, so that the
            // later comparison concerns the tour's purchase alone.
            int jewels = Profile.m_nCash;

            // The mark in the profile tells that the purchase went through. The confirmation
            // closes in its own time, so it is waited for separately before the counts are read.
            FollowHands(player, until: () => Profile.m_nTutLimitShop != 0);
            player.WaitUntilGone("ViewTiny_BuyLimit_MakeSure");
            // Five pieces gained with the jewels unchanged is what makes the purchase free.
            Assert.Equal((5, jewels), (Fragments(TourRod), Profile.m_nCash));
            Assert.True(player.Sees(LocalizationFishS.Get("_Sold")));

            // The tour is still on after the purchase; its switch is expected to fall once the
            // player has gone back from the store.
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntil(() => !Tut_Switch.sm_bTutLimitTheShop);
            // The store's key is back on the menu; the next lesson of the level may already hold the screen.
            player.WaitUntil(() => UI_HouseMenu.Instance.btn_LimitStore.Node.ActiveInHierarchy);
        });
        journey.Launch(() =>
        {
            // No setup is passed here, since a prepared save would hide whether the first launch
            // was kept.
            Host.BootWithoutScene();
            Assert.Equal((1, 5), (Profile.m_nTutLimitShop, Fragments(TourRod)));
        });
    }

    // The home that the tour's way off the water leads to keeps still for a player who presses on before the hand
    // comes, and the hand then lands on the store's key where it stands among the activities.
    [Journey("en", "zh")]
    static void TheLimitedShopTourLeadsHomeToTheStoresKeyInItsPlace(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene(
                new()
                {
                    Level = 12,
                    Jewels = 200,
                    Also = context => context.Player.Save.Quest.ID = QuestIds.LimitedShopLesson,
                }
            );
            var player = new Player();
            KaUtil.GoFishing(questMap: 1);
            // Being in the main scene is not enough, because the menu is used right afterwards:
            // both must be there.
            FollowHands(player, until: () => UISceneManager.IsInMain && UI_HouseMenu.Instance != null);
            var menu = UI_HouseMenu.Instance;
            // What the tour's hand points at, or null while the mask or its target is missing.
            Node? Pointed() => PreStart.Instance.commonMask.OrNull()?.Target.OrNull();
            // Plays the impatient player: for at most five seconds, every tenth of a second, the
            // door's button is pressed if it takes a press, until the hand has a target. Had a
            // press got through, the home would be on its way out, which the next assertion looks
            // for.
            for (float end = Time.Now + 5; Pointed() == null && Time.Now < end; player.Wait(0.1f))
            {
                if (player.CanPress(menu.m_btnGoFishing1))
                    player.Click(menu.m_btnGoFishing1);
            }
            // Leaving, the home folds its icons away and flies to the door.
            Assert.True(menu.Node.Find("Gifts")!.Active, "The home was left before the tour's hand came.");
            var key = menu.btn_LimitStore.Node;
            // Compared by identity, so this also fails if the five seconds ran out with no hand at
            // all.
            Assert.Same(key, Pointed());

            // The menu's LimitStore node gives the place that the key should hold, both while the
            // hand points at it and after the tour is over.
            var seat = menu.Node.FindDeep("LimitStore")!;
            Assert.Equal(seat.Position, key.Position);
            Pictures.Save("shop/tour-home");
            // A press where the hand points reaches the key.
            var hand = PreStart.Instance.commonMask!.Node.FindDeep("Hand")!.Position.XY();
            // The key may refuse presses for a while after the hand appears, so pressing without
            // this wait could fail for the wrong reason.
            player.WaitUntil(() => player.CanPress(key));
            // Pressed by position and not by node, so that anything lying over the key would take
            // the press. Press and release are kept apart because the pressed node is read while
            // the press is held.
            player.PressAt(hand);
            Assert.True(
                Pointer.Pressed.OrNull()?.Node.IsWithin(key) == true,
                $"A press on the hand went to {Pointer.Pressed}."
            );
            player.Release();
            // The release completes the click, and the store's appearance shows that the key acted
            // on it.
            player.WaitUntil(() => ViewTiny_RandomStore.Existing != null);

            FollowHands(player, until: () => Profile.m_nTutLimitShop != 0);
            player.WaitUntilGone("ViewTiny_BuyLimit_MakeSure");
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntil(() => !Tut_Switch.sm_bTutLimitTheShop);
            player.WaitUntil(() => key.ActiveInHierarchy);
            // Checked a second time because the tour may move the key while it points at it, and
            // must leave it in its place.
            Assert.Equal(seat.Position, key.Position);
        });

    // As when the hand's key stays out of reach: the home's buttons, held still for the hand, come back.
    [Journey]
    static void AnAbandonedLimitedShopTourLeavesTheHomeFreeToLeave(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene(
                new() { Level = 12, Also = context => context.Player.Save.Quest.ID = QuestIds.LimitedShopLesson }
            );
            var player = new Player();
            KaUtil.GoFishing(questMap: 1);
            FollowHands(player, until: () => UISceneManager.IsInMain && UI_HouseMenu.Instance != null);
            // The tour is abandoned only once the hand has a target, since that is the state in
            // which the home's buttons are held.
            player.WaitUntil(() => PreStart.Instance.commonMask.OrNull()?.Target.OrNull() != null);
            Tut_Switch.AbandonTour();
            player.Click(UI_HouseMenu.Instance.m_btnGoFishing1);
            // The fishing window can open only if the button answers again, so its arrival is the
            // proof.
            player.WaitFor("ViewTiny_NewGoFishing", 10);
        });

    // Wherever the store is opened on a section, its heading shows whole below the top bar.
    [Journey("en", "zh")]
    static void EachSectionOpensWithItsHeadingBelowTheTopBar(Journey journey) =>
        journey.Launch(() =>
        {
            var player = AtHome(jewels: 300, gold: 1000);
            OpenStore(player);
            var store = ViewTiny_RandomStore.Instance;
            // The experience bar hangs lowest of the top bar.
            float barBottom = RoleValueCtrlS
                .Instance.currExp!.Node.GetAllInChildren<Widget>()
                .Where(widget => widget.IsVisible)
                .Min(widget => widget.ScreenArea.Bottom);
            // The sections are visited in one open store, so each is reached from where the
            // previous one left the scroll, not from a fresh window.
            foreach (
                var (page, name) in new[]
                {
                    (StoreType.BoxStore, "Chest"),
                    (StoreType.JewelStore, "Jewel"),
                    (StoreType.GoldStore, "Gold"),
                    (StoreType.EnergyStore, "Energy"),
                }
            )
            {
                store.LocateStore(page);
                // Gives the scroll time to come to rest; areas measured earlier would be those of
                // a moving list.
                player.Wait(1.5f);
                // The title is made of several widgets, so their screen areas are joined into one
                // before its top and height are taken.
                var heading = store
                    .Node.FindDeep(name)!
                    .Find("Title")!
                    .GetAllInChildren<Widget>()
                    .Select(widget => widget.ScreenArea)
                    .Aggregate((one, other) => one.Union(other));
                // Screen heights grow upwards. The heading's top may touch the bar's foot but not
                // pass it, and may lie less than one heading's height below it. With the foot at
                // 900 and a heading 60 high, a top of 900 or 850 passes, while 910 is covered and
                // 840 is too far down.
                Assert.True(
                    heading.Top <= barBottom && heading.Top > barBottom - heading.Height,
                    $"The {name} heading's top is at {heading.Top}, the bar's foot at {barBottom}."
                );
            }
        });

    /// <summary>
    /// The top bar's "+" beside the jewels opens the store and scrolls it to its jewels at once, before the catalogue
    /// has come and laid the sections out: the jewels must stand under the bar once it has.
    /// </summary>
    [Journey("en", "zh")]
    static void TheTopBarsJewelsOpenTheStoreAtItsJewelsThoughItsCatalogueComesAfter(Journey journey) =>
        journey.Launch(() =>
        {
            var player = AtHome(jewels: 300, gold: 1000);
            // The store is opened by the bar's button and not by OpenStore, which would wait for
            // the catalogue before any section was asked for.
            player.Click(RoleValueCtrlS.Instance.currJewel!.m_btnToEvt!);
            // This marks the catalogue's arrival. The measurement must come after it, since the
            // sections are laid out anew then.
            player.WaitUntil(() => ViewTiny_RandomStore.Existing is { isGetSeverTime: true });
            player.Wait(1.5f);
            var heading = ViewTiny_RandomStore
                .Instance.Node.FindDeep("Jewel")!
                .Find("Title")!
                .GetAllInChildren<Widget>()
                .Select(widget => widget.ScreenArea)
                .Aggregate((one, other) => one.Union(other));
            float barBottom = RoleValueCtrlS
                .Instance.currExp!.Node.GetAllInChildren<Widget>()
                .Where(widget => widget.IsVisible)
                .Min(widget => widget.ScreenArea.Bottom);
            // The same band as for the other sections: not above the bar's foot, and less than one
            // heading's height below it.
            Assert.True(
                heading.Top <= barBottom && heading.Top > barBottom - heading.Height,
                $"The Jewel heading's top is at {heading.Top}, the bar's foot at {barBottom}."
            );
        });

    /// <summary>
    /// The pack costs 20 jewels and gives 5000 gold, so 300 and 1000 become 280 and 6000. Both
    /// launches expect the same pair, the first from the client as it runs and the second from a
    /// fresh boot.
    /// </summary>
    [Journey("en", "zh")]
    static void APackBoughtForJewelsKeepsTheJewelsItCostAndTheGoldItGave(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = AtHome(jewels: 300, gold: 1000);
            OpenStore(player);
            ViewTiny_RandomStore.Instance.LocateStore(StoreType.GoldStore);
            player.Wait(1.5f);
            player.Click(ViewTiny_RandomStore.Instance.grid_Gold.Node.GetInChildren<StoreItemPrefab>()!.m_btnBuy);
            // The cell's button opens a confirmation, and the purchase is made by the button
            // inside it.
            player.Click(player.WaitFor("ViewTiny_BuyLimit_MakeSure").Get<ViewTiny_BuyLimit_MakeSure>()!.m_btnBuy);
            player.WaitUntilGone("ViewTiny_BuyLimit_MakeSure");
            Assert.Equal((280, 6000), (Profile.m_nCash, Profile.m_nGold));
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            Assert.Equal((280, 6000), (Profile.m_nCash, Profile.m_nGold));
        });
    }

    /// <summary>
    /// Two packs whose replies come only after the store has stopped waiting: the player is told that the network was
    /// lost, and then sees what the server kept, each pack once.
    /// </summary>
    [Journey("en", "zh")]
    static void PacksWhoseRepliesComeLateShowWhatTheServerKept(Journey journey)
    {
        // The order matters: the confirmation is opened first, the next two replies are then held
        // back, and they are let go only after both purchases have been reported as lost.
        journey.Launch(() =>
        {
            var player = AtHome(jewels: 300, gold: 1000);
            OpenStore(player);
            ViewTiny_RandomStore.Instance.LocateStore(StoreType.GoldStore);
            player.Wait(1.5f);
            player.Click(ViewTiny_RandomStore.Instance.grid_Gold.Node.GetInChildren<StoreItemPrefab>()!.m_btnBuy);
            var confirmation = player.WaitFor("ViewTiny_BuyLimit_MakeSure").Get<ViewTiny_BuyLimit_MakeSure>()!;
            // The server carries out the purchase and only its answer is kept back, which is why
            // the totals below include both packs. Two are held, one for each turn of the loop.
            NetworkLine.Lose<proto.ReqBuyLimitProduct>(Server.FrameFate.ReplyHeld, times: 2);
            string lost = LocalizationFishS.Get("_Network_Lost");
            for (int pack = 0; pack < 2; pack++)
            {
                // The message of the first turn must be gone before the second click, or the
                // second turn would take it for its own.
                player.WaitUntil(() => player.CanPress(confirmation.m_btnBuy) && !player.SeesText(lost));
                player.Click(confirmation.m_btnBuy);
                player.WaitUntil(() => player.SeesText(lost), 8);
                // The client must not count a pack on its own: while the replies are held, the
                // profile stays as it was at the start.
                Assert.Equal((300, 1000), (Profile.m_nCash, Profile.m_nGold));
            }
            player.Wait(2);
            Pictures.Save($"shop/late-reply-{journey.Language}");
            NetworkLine.LetHeldRepliesGo();
            // The window stayed open through both losses; a late reply is what closes it.
            player.WaitUntilGone("ViewTiny_BuyLimit_MakeSure");
            player.Wait(3);
            // Two packs, each counted once: 300 - 2 * 20 = 260 jewels and 1000 + 2 * 5000 = 11000
            // gold. A pack applied twice, or a reply dropped, would give another pair.
            Assert.Equal((260, 11000), (Profile.m_nCash, Profile.m_nGold));
            Pictures.Save($"shop/late-reply-shown-{journey.Language}");
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            Assert.Equal((260, 11000), (Profile.m_nCash, Profile.m_nGold));
        });
    }

    /// <summary>
    /// Unlike the gold packs this one is paid for with money, so a payment step follows the
    /// confirmation and the jewels arrive some time after it.
    /// </summary>
    [Journey("en", "zh")]
    static void AJewelPackIsBoughtThroughTheConfirmation(Journey journey) =>
        journey.Launch(() =>
        {
            var player = AtHome(jewels: 10, gold: 0);
            OpenStore(player);
            ViewTiny_RandomStore.Instance.LocateStore(StoreType.JewelStore);
            player.Wait(1.5f);
            player.Click(ViewTiny_RandomStore.Instance.grid_Jewel.Node.GetInChildren<StoreItemPrefab>()!.m_btnBuy);
            player.Click(player.WaitFor("ViewTiny_BuyJewel_MakeSure").Get<ViewTiny_BuyJewel_MakeSure>()!.m_btnBuy);
            player.Pay();
            // Delivery is seen by the jewels rising above the 10 of the setup; up to half a minute
            // is allowed for it.
            player.WaitUntil(() => Profile.m_nCash > 10, 30);
            // The first purchase of a pack gives its jewels twice.
            Assert.Equal(10 + 2 * ka_GameData.GetPayDataOnline()[0].m_iJewel, Profile.m_nCash);
        });

    /// <summary>
    /// In fen, a hundred to the yuan, so this is 2 yuan. It must stay below the pack's price, since
    /// the journey expects a remainder to be paid.
    /// </summary>
    const int VoucherFen = 200;

    /// <summary>
    /// A voucher worth less than the pack lowers what Wandoujia is asked for and is spent; Xiaomi is told only the
    /// product and charges its whole price, so the voucher stays the player's.
    /// </summary>
    [Journey("en", "zh")]
    static void AVoucherLowersTheChargeWhereTheChannelIsToldThePrice(Journey journey)
    {
        // The same purchase is played once for each channel; the flag says whether the voucher is
        // expected to come off the charge.
        foreach (var (channel, lowers) in new[] { ("wdj", true), ("mi", false) })
            journey.Launch(
                () =>
                {
                    // The voucher is written into the save at each launch, because the first
                    // channel spends it and the second needs a whole one. Its start is the
                    // server's present time.
                    var player = AtHome(
                        jewels: 10,
                        gold: 0,
                        also: context =>
                            context.Player.Save.MoneyCardSave = new()
                            {
                                ItemId = Server.Vouchers.ItemId,
                                Amount = VoucherFen,
                                StartTime = DateText.Write(context.Now),
                            }
                    );
                    // The order ids come a second after the profile.
                    player.Wait(2);
                    OpenStore(player);
                    ViewTiny_RandomStore.Instance.LocateStore(StoreType.JewelStore);
                    player.Wait(1.5f);
                    player.Click(
                        ViewTiny_RandomStore.Instance.grid_Jewel.Node.GetInChildren<StoreItemPrefab>()!.m_btnBuy
                    );
                    var confirmation = player.WaitFor("ViewTiny_BuyJewel_MakeSure").Get<ViewTiny_BuyJewel_MakeSure>()!;
                    player.Click("ViewTiny_BuyJewel_MakeSure/Voucher/Check");
                    int price = (int)ka_GameData.GetPayDataOnline()[0].m_iRMB;
                    // The price shown is lowered on both channels; what sets them apart is the
                    // order and the voucher, checked after delivery.
                    Assert.Equal(KaUtil.DoPrice2Yuan(price - VoucherFen), confirmation.PriceShown);
                    Pictures.Save($"shop/jewel-voucher-{journey.Language}");
                    player.Click(confirmation.m_btnBuy);
                    player.Pay();
                    player.WaitUntil(() => Profile.m_nCash > 10, 30);
                    // The order and the voucher are read from the server next, so a little time is
                    // left after the jewels have come.
                    player.Wait(3);

                    // Both values are taken in one visit to the server, so they belong to the same
                    // moment.
                    var (paid, voucher) = Host.Server.Run(
                        AccountX.UID,
                        context =>
                            (
                                context
                                    .Player.State<Server.PurchaseOrders>()
                                    // Each launch plays on with the same player: the last order is this one.
                                    .Orders.Values.Last(order => order.State == Server.OrderState.Delivered)
                                    .PaidFen,
                                context.Player.Save.MoneyCardSave!.Amount
                            )
                    );
                    // For a pack of 600 fen, the first channel must have been paid 400 with
                    // nothing left on the voucher, and the second 600 with the voucher still at
                    // 200.
                    Assert.Equal(lowers ? (price - VoucherFen, 0) : (price, VoucherFen), (paid, voucher));
                    // The client must agree with the server about what is left.
                    Assert.Equal(voucher, KaUtil.GetMoneyCardAmount());
                    // This amount is static, so a value left behind would still be there at the
                    // next purchase.
                    Assert.Equal(0, PreStart.MoneyCardPay);
                },
                options => options with { Channel = channel }
            );
    }

    /// <summary>
    /// One player buys a single chest with a coupon and then a ten-pack without one, so the second
    /// price also shows that the coupon was used up.
    /// </summary>
    [Journey("en", "zh")]
    static void ChestsOpenSinglyByTenAndWithACoupon(Journey journey) =>
        journey.Launch(() =>
        {
            // The number after the colon is the percentage that remains to be paid, as the first
            // price check below shows.
            var player = AtHome(jewels: 2000, gold: 0, coupon: "Coupons_Shop_Box_A_1:80");
            OpenStore(player);
            ViewTiny_RandomStore.Instance.LocateStore(StoreType.BoxStore);
            player.Wait(1.5f);
            var king = ka_GameData.GetBoxTypeDataList(1)[0];

            BuyChest(player, cell: 1);
            OpenCards(player);
            // With the coupon 80 percent is paid, in whole numbers: a chest of 60 jewels would
            // cost 60 * 80 / 100 = 48.
            Assert.Equal(2000 - king.m_iJewelPrice * 80 / 100, Profile.m_nCash);
            // A used coupon stays in the list with its state set to 1. Single also fails if
            // another coupon has turned up.
            Assert.Equal(1, ka_UserInfo.m_listCoupons.Single().State);

            // Taken after the first chest, so that the ten-pack's price is measured by itself.
            int before = Profile.m_nCash;
            BuyChest(player, cell: 0);
            var ten = player.WaitFor("ViewTiny_OpenBoxTenAnim").Get<ViewTiny_OpenBoxTenAnim>()!;
            // The screen takes a click once the reveal has finished, so the cells are counted only
            // from then on.
            player.WaitUntil(() => ten.btn_Screen.isEnabled, 30);
            // The ten-pack shows eleven items here, and eleven different positions mean that no
            // two of them lie on top of each other.
            Assert.Equal(11, ten.list_Items.Count);
            Assert.Equal(11, ten.list_Items.Select(cell => cell.Node.LocalPosition).Distinct().Count());
            player.Click(ten.btn_Screen);
            player.WaitUntilGone("ViewTiny_OpenBoxTenAnim");
            // The ten-pack costs what its cell shows, the calendar's chest sale taken off while it runs.
            int sale = KaUtil.IsHaveGachaActivity() ? KaUtil.GetBoxDisCount()[0] : 100;
            // A sale of 100 means the full price. With a ten-pack of 500 jewels and a sale of 80,
            // 500 * 80 / 100 = 400 would be taken.
            Assert.Equal(before - king.m_iJewelPriceTen * sale / 100, Profile.m_nCash);
        });

    [Journey("en", "zh")]
    static void AFreeCopperChestIsFreeOnce(Journey journey) =>
        journey.Launch(() =>
        {
            // One free opening is left in the save. The 100 gold is there so that a charge would
            // be noticed.
            var player = AtHome(jewels: 0, gold: 100, also: context => context.Player.Save.OtherConst.BoxFree01 = 1);
            OpenStore(player);
            ViewTiny_RandomStore.Instance.LocateStore(StoreType.BoxStore);
            player.Wait(1.5f);
            BuyChest(player, cell: 5);
            OpenCards(player);
            Assert.Equal((0, 100), (Profile.m_BoxFree01Num, Profile.m_nGold));
            // GetFree must no longer answer zero once the free opening has been used.
            Assert.False(ViewTiny_RandomStore.Instance.list_BoxProducts[5].GetFree() == 0);
        });

    // No advert service stands behind the store on this machine, so the journey plays the part of a watched
    // advert: the provider runs the cell's done action.
    [Journey("en", "zh")]
    static void AnAdvertChestOpensThenWaitsForTheNextAdvert(Journey journey) =>
        journey.Launch(() =>
        {
            var player = AtHome(jewels: 0, gold: 0);
            OpenStore(player);
            ViewTiny_RandomStore.Instance.LocateStore(StoreType.BoxStore);
            player.Wait(1.5f);
            var cell = ViewTiny_RandomStore.Instance.list_BoxProducts[1];
            // Counts are summed instead of entries, since a reward may add to a prop that the
            // player already has.
            int owned = Profile.m_listProp.Sum(item => item.Count);

            cell.AdvertBox();
            OpenCards(player);
            Assert.Equal((0, 0), (Profile.m_nCash, Profile.m_nGold));
            Assert.True(Profile.m_listProp.Sum(item => item.Count) > owned);
            // The chest's next time must lie ahead of the server's clock, and the cell must be
            // showing its countdown.
            Assert.True(ToolTime.StringToDate(cell.LimitAdvertInfo[cell.chestType].Times) > ToolTime.SerTimeNewest);
            Assert.True(cell.isShowTime);

            int afterFirst = Profile.m_listProp.Sum(item => item.Count);
            // The second advert comes before that time, so it must end in the refusal window and
            // leave the bag as it was.
            cell.AdvertBox();
            player.WaitFor("ViewTiny_NoBoxNum");
            Assert.Equal(afterFirst, Profile.m_listProp.Sum(item => item.Count));
        });

    [Journey("en", "zh")]
    static void ARedeemCodePaysOnce(Journey journey) =>
        journey.Launch(() =>
        {
            var player = AtHome(jewels: 0, gold: 0);
            // The code is entered in small letters first and in capitals below, so the refusal
            // also proves that both count as the same code.
            Redeem(player, "ostrova2026");
            player.WaitFor("ViewTiny_MainQuestReward");
            Assert.Equal((100, 5000), (Profile.m_nCash, Profile.m_nGold));
            // The redeem window has to be out of the way before the reward is dismissed, and it
            // must open afresh for the second code.
            player.WaitUntilGone("ViewTiny_GetCDK");
            player.Click("ViewTiny_MainQuestReward/Button");
            player.WaitUntilGone("ViewTiny_MainQuestReward");

            Redeem(player, "OSTROVA2026");
            player.WaitFor(LocalizationFishS.Get("_CDK_HadGive"));
            Assert.Equal((100, 5000), (Profile.m_nCash, Profile.m_nGold));
        });

    [Journey("en", "zh")]
    static void TheNewChestTourOpensTheTutorialChestOnce(Journey journey) =>
        journey.Launch(() =>
        {
            var player = AtHome(jewels: 0, gold: 0);
            (Tut_Switch.sm_bTutNewChest, Tut_Switch.tutIndex) = (true, 1);
            // This player is past the tour, so it is started by hand. The switch and the step have
            // to be set before this call, which plays from them.
            Tut_Switch.TutChest_InMain();
            FollowHands(player, until: () => !Tut_Switch.sm_bTutNewChest);
            // The tutorial chest is marked as opened, and neither gold nor jewels have changed
            // from zero.
            Assert.Equal((1, 0, 0), (Profile.m_nTutLowBoxOpened, Profile.m_nGold, Profile.m_nCash));
        });

    // The top bar's gold opens the store that is open already, and must leave it what the fishing scene asked of its close.
    [Journey]
    static void TheStoreOpenedAtTheWaterGivesTheReelBack(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(new() { Level = 18, StoryFinished = true });
            // The shop's button sits in the function list, which has to be unfolded before it can
            // be pressed.
            player.Click(ViewInner_InGame.Instance.m_btnShowFunctionList);
            player.Wait(1);
            player.Click(ViewInner_InGame.Instance.btn_LimitShop);
            player.WaitUntil(() =>
                ViewTiny_RandomStore.Existing != null && ViewTiny_RandomStore.Existing.isGetSeverTime
            );
            player.Wait(1);
            // Pressed with the store already open, so this asks an open store to open again
            // instead of making a new one.
            player.Click(ViewInner_CommTops.Instance.m_btnGold);
            player.Wait(1);
            player.Back();
            player.WaitUntilGone("ViewTiny_RandomStore");
            player.Wait(2);
            // A cast followed by a bite shows that the fishing controls answer again after the
            // store has closed.
            player.Cast();
            player.WaitForBite();
        });

    [Journey]
    static void AStoreClosedFromItsConfirmationLeavesTheWaterReachable(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(
                new()
                {
                    Level = 18,
                    StoryFinished = true,
                    Jewels = 500,
                }
            );
            player.Click(ViewInner_InGame.Instance.m_btnShowFunctionList);
            player.Wait(1);
            player.Click(ViewInner_InGame.Instance.btn_LimitShop);
            player.WaitUntil(() =>
                ViewTiny_RandomStore.Existing != null && ViewTiny_RandomStore.Existing.isGetSeverTime
            );
            player.Wait(1);
            ViewTiny_RandomStore.Instance.LocateStore(StoreType.GoldStore);
            player.Wait(1.5f);
            player.Click(ViewTiny_RandomStore.Instance.grid_Gold.Node.GetInChildren<StoreItemPrefab>()!.m_btnBuy);
            // The confirmation is refused by its own close button, so nothing is bought and the
            // store is left standing beneath it.
            player.Click(player.WaitFor("ViewTiny_BuyLimit_MakeSure/Close"));
            player.WaitUntilGone("ViewTiny_BuyLimit_MakeSure");
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntilGone("ViewTiny_RandomStore");
            player.Wait(1);
            // The same button serves twice: the first press leaves the store, and this one leaves
            // the water. The wait in between keeps them from meeting the same screen.
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntil(() => UISceneManager.IsInMain, 30);
        });

    // The daily tour holds the player at the water, but a store opened over its dialogue from the bar must still close.
    [Journey("en", "zh")]
    static void AStoreOpenedDuringTheDailyTourCanBeLeft(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(
                new()
                {
                    Level = 18,
                    StoryFinished = true,
                    Jewels = 500,
                }
            );
            // The switch is raised directly, which puts the player into the tour's state without
            // playing up to it.
            Tut_Switch.sm_bTutDaily = true;
            player.Wait(1);
            Assert.False(player.Sees(ViewInner_CommTops.Instance.m_btnBack), "The tour offers a way it refuses.");
            // The hidden button is one way out and the back key another, so both are tried.
            player.Back();
            player.Wait(1);
            Assert.True(UISceneManager.IsInGame, "The back key left the water during the daily tour.");

            player.Click(ViewInner_InGame.Instance.m_btnShowFunctionList);
            player.Wait(1);
            player.Click(ViewInner_InGame.Instance.btn_LimitShop);
            player.WaitUntil(() =>
                ViewTiny_RandomStore.Existing != null && ViewTiny_RandomStore.Existing.isGetSeverTime
            );
            player.Wait(1);
            // This is the button that was hidden a moment ago: with the store open it has to be
            // there again and close it.
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntilGone("ViewTiny_RandomStore");
            player.Wait(1);
            // Leaving the store must end neither the stay at the water nor the tour.
            Assert.True(UISceneManager.IsInGame && Tut_Switch.sm_bTutDaily);
        });

    /// <summary>
    /// Opens the window directly, types the code and confirms. It does not wait for the answer,
    /// because the first call expects a reward and the second a refusal.
    /// </summary>
    static void Redeem(Player player, string code)
    {
        SingleView<ViewTiny_GetCDK>.Instance.Show();
        player.Type("ViewTiny_GetCDK/Field", code);
        player.Click(SingleView<ViewTiny_GetCDK>.Instance.m_btnConfirm);
    }

    /// <summary>A ten-pack shown again by the same window, as a second pack bought at once is, shows its own ten.</summary>
    [Journey]
    static void ATenPackShownAgainShowsItsOwnTen(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            var player = new Player();
            // Builds a new list at each call, so the two showings share no items.
            List<Equip> Pack() =>
                [.. Enumerable.Range(0, 10).Select(_ => new Equip { ID = ItemIds.Gold, Count = 100 })];
            var window = ViewTiny_OpenBoxTenAnim.Instance;
            window.Show(ChestType.King, Pack(), null);
            player.Wait(8);
            // Shown again without being closed in between; the eight seconds before it let the
            // first reveal run out.
            window.Show(ChestType.King, Pack(), null);
            player.Wait(8);
            // Cells left over from the first pack would make this 20, and an index that was not
            // set back would not end at ten.
            Assert.Equal(10, window.list_Items.Count);
            Assert.Equal(10, window._index);
        });

    /// <summary>
    /// Ends at the purchase and leaves the opening to the caller, since the ten-pack in cell 0
    /// opens in a different window from a single chest.
    /// </summary>
    static void BuyChest(Player player, int cell)
    {
        player.Click(ViewTiny_RandomStore.Instance.list_BoxProducts[cell].m_btnChest);
        player.Click(player.WaitFor("ViewTiny_BuyBox_MakeSure").Get<ViewTiny_BuyBox_MakeSure>()!.m_btnBuy);
    }

    /// <summary>
    /// Turns the cards one by one until the window is gone. It does not need to know how many there
    /// are.
    /// </summary>
    static void OpenCards(Player player)
    {
        var opening = player.WaitFor("ViewTiny_OpenBoxAnim").Get<ViewTiny_OpenBoxAnim>()!;
        while (opening != null)
        {
            // The window can vanish while the next click is awaited, so both outcomes end the
            // wait, and the check after it keeps the closed window from being touched.
            player.WaitUntil(() => opening == null || opening.btn_Click.isEnabled, 20);
            if (opening == null)
                break;
            // Once the last card is shown nothing is left to speed up, and only the press that closes is offered.
            bool last = opening.indexItem == opening.list_Item.Count;
            // The speed-up button must be there for every card but the last.
            Assert.Equal(!last, opening.btn_SpeedUp.Node.ActiveInHierarchy);
            player.Click(opening.btn_Click);
            // Leaves the click time to take effect, so that the next turn does not read the state
            // from before it.
            player.Wait(0.5f);
        }
    }

    /// <summary>
    /// Expects the player at home with the menu free. The window exists before its data has come,
    /// so the server's answer is awaited as well, and then a second for the layout.
    /// </summary>
    static void OpenStore(Player player)
    {
        player.Click(UI_HouseMenu.Instance.btn_LimitStore);
        player.WaitUntil(() => ViewTiny_RandomStore.Existing != null && ViewTiny_RandomStore.Existing.isGetSeverTime);
        player.Wait(1);
    }

    /// <summary>
    /// Starts a level 18 player with the story finished and returns once the home is reached. A
    /// coupon is given as a single item, and the further setup is passed on to the server's
    /// context.
    /// </summary>
    static Player AtHome(int jewels, int gold, string? coupon = null, Action<Server.Context>? also = null)
    {
        Host.BootToHandOver(
            new()
            {
                Level = 18,
                Jewels = jewels,
                Gold = gold,
                StoryFinished = true,
                Items = coupon == null ? [] : [(coupon, 1)],
                Also = also,
            }
        );
        var player = new Player();
        player.ArriveHome();
        return player;
    }

    /// <summary>
    /// Plays whatever a guided tour asks for until the condition holds, and fails with the tour's
    /// step after 90 seconds.
    /// </summary>
    static void FollowHands(Player player, Func<bool> until)
    {
        // The loop's test does the waiting: the condition gets 0.7 seconds in each round, and one
        // action at most follows if it has not come true.
        for (float end = Time.Now + 90; !player.TryWaitUntil(until, 0.7f); )
        {
            if (Time.Now > end)
                throw player.Failure($"The tour stands still at step {Tut_Switch.tutIndex}.");
            // The order decides what is answered first: a running dialogue, then a chest that can
            // be clicked, and last the hand's target. A round that finds none of them simply waits
            // again.
            if (SingleView<ViewTiny_StoryMode>.IsLifeOn(needRunning: true))
                player.ClickAt(default);
            else if (SingleView<ViewTiny_OpenBoxAnim>.TryGetFromCache() is { btn_Click.isEnabled: true } opening)
                player.Click(opening.btn_Click);
            else if (PreStart.Instance.commonMask.OrNull()?.Target.OrNull() is { } target)
                player.ClickAt(target.Position.XY());
        }
    }
}
