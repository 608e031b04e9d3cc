/*
 * Enters the second place as a finished-story player and compares three views of its limited gift:
 * the window on screen, the client's own state and the server's save. Journeys start through
 * GoToSecondPlace, and Open tells them whether the gift's window is up. The purchase journey runs
 * two launches, and its totals cross the restart through Remember and Recall. The English journey
 * expects the same entry to leave neither a window nor a queued popup.
 */
namespace Ostrova.Journeys;

/// <summary>The place's limited gift that entering a place offers, and the queue of popups that waits on it.</summary>
static class MapGiftJourneys
{
    /// <summary>
    /// The number chooses the map, and its text, "2", is the key of the offer in both the server's
    /// MapGiftInfo and the client's m_dicMapSpaGift.
    /// </summary>
    const int SecondPlace = 2;
    /// <summary>
    /// Serves both as the localisation key of the window's title and as the id of the pack's reward
    /// data.
    /// </summary>
    const string SecondPlaceGift = "mapgift_2_1";

    // More than the pack's price, so that the voucher alone pays it.
    const int VoucherFen = 2000;

    [Journey("zh")]
    static void TheMapGiftOpensOnEnteringTheSecondPlace(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoToSecondPlace();
            player.WaitUntil(() => Open() != null && player.CanPress(Open()!.m_btnClose), 30);
            var window = Open()!;
            Assert.Equal(LocalizationFishS.Get(SecondPlaceGift), window.m_lblTitle.Text);
            var offer = OnServer(context => context.Player.Save.MapGiftInfo[$"{SecondPlace}"]);
            // State 0 is the offer not yet bought; the purchase journey checks that it leaves 0.
            // The end time must be the server's, not one the client worked out.
            Assert.Equal(
                (0, offer.OutTime),
                (ka_UserInfo.m_dicMapSpaGift[$"{SecondPlace}"].State, window.m_placeGift!.OutTime)
            );
            Assert.True(DateText.Read(offer.OutTime) > ToolTime.SerTimeNewest);
            Pictures.Save($"gifts/map-gift-entering-{journey.Language}");

            // Closed, it flies into its icon and hands the water back.
            player.Click(window.m_btnClose);
            player.WaitUntil(() => Open() == null && player.CanPress("Menu"), 10);
        });

    /// <summary>A voucher chosen in the gift's own window pays all of it: the pack comes once, the offer closes.</summary>
    [Journey("zh")]
    static void AVoucherPaysTheWholeMapGiftAndItIsDeliveredOnce(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = GoToSecondPlace(context =>
                context.Player.Save.MoneyCardSave = new()
                {
                    ItemId = Ostrova.Server.Vouchers.ItemId,
                    Amount = VoucherFen,
                    StartTime = DateText.Write(context.Now),
                }
            );
            // Waits for the buy button itself, as the presses below need a window that already
            // takes input.
            player.WaitUntil(() => Open() != null && player.CanPress(Open()!.m_btnBuy), 30);
            var window = Open()!;
            var gift = ka_GameData.GetRewardsDataByID(SecondPlaceGift)!;
            // Read before the purchase, as the baseline for the jewels gained.
            int jewels = OnServer(context => context.Player.Save.Base.Jewel);

            player.Click(window.m_voucher.toggle_MoneyCard);
            // The voucher covers the whole price, so nothing is left to pay in money and no
            // payment step follows the press.
            Assert.Equal("0", window.m_Money.Text);
            player.Click(window.m_btnBuy);
            player.WaitUntil(() => Open() == null, 30);
            // Leaves time for a second delivery to arrive, which the exact totals below would
            // catch.
            player.Wait(3);

            var (jewelsAfter, voucher, state) = OnServer(context =>
                (
                    context.Player.Save.Base.Jewel,
                    context.Player.Save.MoneyCardSave!.Amount,
                    context.Player.Save.MapGiftInfo[$"{SecondPlace}"].State
                )
            );
            // Single also requires the pack to list jewels exactly once; otherwise it throws.
            int gained = gift.m_arrItem.Single(item => item.ID == ItemIds.Jewel).Cont;
            // Were the price 600 fen, the voucher would have to hold 2000 - 600 = 1400.
            Assert.Equal((jewels + gained, VoucherFen - gift.m_NowPrice), (jewelsAfter, voucher));
            Assert.NotEqual(0, state);
            Assert.Equal((jewelsAfter, voucher), (Profile.m_nCash, KaUtil.GetMoneyCardAmount()));
            Assert.Equal(state, ka_UserInfo.m_dicMapSpaGift[$"{SecondPlace}"].State);
            journey.Remember("jewels", jewelsAfter);
            journey.Remember("voucher", voucher);
        });
        journey.Launch(() =>
        {
            // After a restart the totals agree, and nothing was delivered or charged twice.
            Host.BootWithoutScene(new() { Level = 10, StoryFinished = true });
            // Gives a repeated delivery or charge time to land before the totals are read. This
            // boot plants no voucher, so the amount is the one the first launch left.
            new Player().Wait(5);
            var server = OnServer(context =>
                (context.Player.Save.Base.Jewel, context.Player.Save.MoneyCardSave!.Amount)
            );
            Assert.Equal((journey.Recall<int>("jewels"), journey.Recall<int>("voucher")), server);
            Assert.Equal(server, (Profile.m_nCash, KaUtil.GetMoneyCardAmount()));
        });
    }

    [Journey("en")]
    static void TheInternationalEditionOffersNoMapGiftAndTheQueueGoesOn(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoToSecondPlace();
            player.WaitUntil(() => player.CanPress("Menu"), 30);
            // A window that came late would still show within these seconds.
            player.Wait(3);
            Assert.Null(Open());
            Assert.False(ViewQueue.IsHaveQueue(QueueType.MapGiftOpen));

            // The water is the player's: a cast goes out.
            player.Cast();
            player.WaitForBite();
        });

    /// <summary>
    /// The optional callback alters the server's player as part of the boot, before the place is
    /// entered.
    /// </summary>
    static Player GoToSecondPlace(Action<Ostrova.Server.Context>? also = null)
    {
        Host.BootWithoutScene(
            new()
            {
                Level = 10,
                StoryFinished = true,
                Also = also,
            }
        );
        KaUtil.GoFishing(questMap: SecondPlace);
        return new Player();
    }

    static SaveData_User Profile => ka_UserInfo.UserData;

    /// <summary>
    /// A cached window counts only while it is alive and running, so null also means closed.
    /// </summary>
    static ViewTiny_MapGift? Open() =>
        SingleView<ViewTiny_MapGift>.TryGetFromCache() is { } window && window.IsAlive && window.Running
            ? window
            : null;

    static T OnServer<T>(Func<Ostrova.Server.Context, T> read) => Host.Server.Run(AccountX.UID, read);
}
