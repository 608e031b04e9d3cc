/*
 * Loses a fish in the second place and follows the resulting gift from the server's save to the
 * client's state, then to the icon and its window. Both languages must record the same offer; they
 * part only after the result screen is left, where English ends at an icon that cannot be pressed
 * and Chinese opens and closes the window. CloseMapGift has to run before the cast, because the
 * map gift may open on entry.
 */
namespace Ostrova.Journeys;

/// <summary>The surprise gift that the first lost fish of the day in a place offers, through the icon it shows.</summary>
static class SurpriseGiftJourneys
{
    const int SecondPlace = 2;
    const string SecondPlaceGift = "surprise_2";

    [Journey("zh", "en")]
    static void ALostFishOpensTheSurpriseGiftOfThePlace(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene(new() { Level = 10, StoryFinished = true });
            KaUtil.GoFishing(questMap: SecondPlace);
            var player = new Player();
            CloseMapGift(player);

            player.Cast();
            // Idling through the fight is what loses the fish, and the loss brings the offer.
            player.Fight(Angling.Idle);
            player.WaitUntil(() => player.CanPress("btnQuit"), 15);
            var offer = Host.Server.Run(
                AccountX.UID,
                context => context.Player.Save.SurpriseGiftInfo[$"{SecondPlace}"]
            );
            // The offer is checked in both editions, before any icon: unbought, with the server's
            // end time.
            Assert.Equal((0, offer.OutTime), (Known().State, Known().OutTime));
            Assert.True(DateText.Read(offer.OutTime) > ToolTime.SerTimeNewest);
            player.Click("btnQuit");

            var icon = ViewInner_InGame.Instance.icon_Surprise!;
            if (LangS.IsEnglish)
            {
                // The international edition sells no surprise gift: its icon stays away.
                player.WaitUntil(() => player.CanPress("Menu"), 10);
                // Checked only once Menu can be pressed, so that a result screen still in the way
                // cannot pass for a missing icon.
                Assert.False(player.CanPress(icon.m_btnGift));
                return;
            }
            player.WaitUntil(() => player.CanPress(icon.m_btnGift), 10);
            player.Click(icon.m_btnGift);
            player.WaitUntil(() => Open() != null && player.CanPress(Open()!.m_btnClose), 10);
            var window = Open()!;
            Assert.Equal(LocalizationFishS.Get(SecondPlaceGift), window.m_lblTitle.Text);
            Assert.Equal(offer.OutTime, window.m_placeGift!.OutTime);
            Pictures.Save($"gifts/surprise-gift-{journey.Language}");

            player.Click(window.m_btnClose);
            player.WaitUntil(() => Open() == null && player.CanPress("Menu"), 10);
        });

    static MapGifts Known() => ka_UserInfo.Dic_SurpriseSpaGift[$"{SecondPlace}"];

    static void CloseMapGift(Player player)
    {
        // Either sign ends the wait, since the map gift does not open in every edition.
        player.WaitUntil(() => player.CanPress("Menu") || MapGift() != null, 30);
        if (MapGift() is { } gift)
        {
            player.WaitUntil(() => player.CanPress(gift.m_btnClose), 10);
            player.Click(gift.m_btnClose);
        }
        // Runs whether or not a gift was closed, so the caller gets the water back in both cases.
        player.WaitUntil(() => player.CanPress("Menu"), 15);
    }

    static ViewTiny_MapGift? MapGift() =>
        SingleView<ViewTiny_MapGift>.TryGetFromCache() is { } window && window.IsAlive && window.Running
            ? window
            : null;

    /// <summary>
    /// Null until the icon opens the window and again once it closes, which lets one check serve
    /// both waits.
    /// </summary>
    static ViewTiny_SurpriseGift? Open() =>
        SingleView<ViewTiny_SurpriseGift>.TryGetFromCache() is { } window && window.IsAlive && window.Running
            ? window
            : null;
}
