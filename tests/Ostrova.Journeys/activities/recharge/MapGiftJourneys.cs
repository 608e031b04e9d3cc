namespace Ostrova.Journeys;

/// <summary>The place's limited gift that entering a place offers, and the queue of popups that waits on it.</summary>
static class MapGiftJourneys
{
    const int SecondPlace = 2;
    const string SecondPlaceGift = "mapgift_2_1";

    [Journey("zh")]
    static void TheMapGiftOpensOnEnteringTheSecondPlace(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoToSecondPlace();
            player.WaitUntil(() => Open() != null && player.CanPress(Open()!.m_btnClose), 30);
            var window = Open()!;
            Assert.Equal(LocalizationFishS.Get(SecondPlaceGift), window.m_lblTitle.Text);
            var offer = OnServer(context => context.Player.Save.MapGiftInfo[$"{SecondPlace}"]);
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

    [Journey("en")]
    static void TheInternationalEditionOffersNoMapGiftAndTheQueueGoesOn(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoToSecondPlace();
            player.WaitUntil(() => player.CanPress("Menu"), 30);
            player.Wait(3);
            Assert.Null(Open());
            Assert.False(ViewQueue.IsHaveQueue(QueueType.MapGiftOpen));

            // The water is the player's: a cast goes out.
            player.Cast();
            player.WaitForBite();
        });

    static Player GoToSecondPlace()
    {
        Host.BootWithoutScene(new() { Level = 10, StoryFinished = true });
        KaUtil.GoFishing(questMap: SecondPlace);
        return new Player();
    }

    static ViewTiny_MapGift? Open() =>
        SingleView<ViewTiny_MapGift>.TryGetFromCache() is { } window && window.IsAlive && window.Running
            ? window
            : null;

    static T OnServer<T>(Func<Ostrova.Server.Context, T> read) => Host.Server.Run(AccountX.UID, read);
}
