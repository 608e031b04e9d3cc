namespace Ostrova.Journeys;

/// <summary>
/// The home screen's gift packs, shown once a bought gift has been delivered there, each bought once in the game's own
/// money through its four-item offer.
/// </summary>
static class FourItemGiftJourneys
{
    const string JewelPack = "gift4_01";
    const string GoldPack = "gift4_02";
    const int Jewels = 1000;
    const int Gold = 1000;

    // Longer than the purchase's result is polled for.
    const float PaymentSeconds = 30;

    static SaveData_User Profile => ka_UserInfo.UserData;

    [Journey("en", "zh")]
    static void AfterTheSuperGiftTheHomePacksAreOfferedAndOneIsBoughtForJewelsOnce(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = AtHome();
            Assert.False(GiftButton(0).Node.ActiveInHierarchy);

            // The super gift, paid for in money from its home button, is delivered; the home screen then shows its packs.
            player.Click(UI_HouseMenu.Instance!.m_btnCheap01);
            player.WaitUntil(() => SupremacyGift.Instance is { } panel && player.CanPress(panel.m_btnBuy), 15);
            player.Click(SupremacyGift.Instance!.m_btnBuy);
            player.Pay();
            player.WaitUntil(() => KaUtil.GetCheap01() == null, PaymentSeconds);
            TakeRewards(player);
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntil(() => player.CanPress(GiftButton(0)), 15);
            Assert.Equal(LocalizationFishS.Get(JewelPack + "_01"), GiftButton(0).Text.Text);

            var pack = ka_GameData.GetGiftData1(JewelPack)!;
            int jewels = Profile.m_nCash;
            player.Click(GiftButton(0));
            player.WaitUntil(() => Offer() is { } shown && player.CanPress(shown.m_btnBuy), 10);
            var offer = Offer()!;
            Assert.Equal(JewelPack, offer.m_GiftData.GiftId);
            Assert.Equal($"{pack.CurrentPrice}", offer.m_lblCurrentPrice.Text);
            Pictures.Save($"gifts/four-item-offer-{journey.Language}");

            // The server takes the table's price and hands the tackle over; the offer stays open.
            player.Click(offer.m_btnBuy);
            player.WaitUntil(() => ka_UserInfo.Instance.GetProp(pack.Item1Id) != null, 10);
            Assert.Equal(jewels - pack.CurrentPrice, Profile.m_nCash);
            Assert.Equal(Profile.m_nCash, OnServer(context => context.Player.Save.Base.Jewel));
            Assert.NotEqual(0, ka_UserInfo.m_dicGiftInfo[JewelPack].Buy);

            // Pressed again, the sold pack costs nothing more.
            TakeRewards(player);
            player.WaitUntil(() => player.CanPress(offer.m_btnBuy), 10);
            player.Click(offer.m_btnBuy);
            player.Wait(2);
            Assert.Equal(jewels - pack.CurrentPrice, OnServer(context => context.Player.Save.Base.Jewel));

            TakeRewards(player);
            player.Click(offer.m_btnClose);
            player.WaitUntil(() => Offer() == null, 5);
            Assert.Equal(LocalizationFishS.Get(GoldPack + "_01"), GiftButton(0).Text.Text);
            journey.Remember("jewels", Profile.m_nCash);

            // The gold pack asks more gold than the player has: the store opens on its gold, and nothing is spent.
            player.Wait(1);
            int gold = Profile.m_nGold;
            player.Click(GiftButton(0));
            player.WaitUntil(
                () => Offer() is { m_GiftData.GiftId: GoldPack } shown && player.CanPress(shown.m_btnBuy),
                10
            );
            player.Click(Offer()!.m_btnBuy);
            player.WaitUntil(() => ViewTiny_RandomStore.Existing != null, 10);
            Assert.True(gold < ka_GameData.GetGiftData1(GoldPack)!.CurrentPrice);
            Assert.Equal((gold, gold), (Profile.m_nGold, OnServer(context => context.Player.Save.Base.Gold)));
            Assert.Null(ka_UserInfo.Instance.GetProp(ka_GameData.GetGiftData1(GoldPack)!.Item1Id));
        });
        journey.Launch(() =>
        {
            // After a restart the totals are the server's, and the sold pack is not chosen again.
            AtHome(restart: true);
            Assert.Equal(journey.Recall<int>("jewels"), Profile.m_nCash);
            Assert.Equal(journey.Recall<int>("jewels"), OnServer(context => context.Player.Save.Base.Jewel));
            Assert.Equal(
                [GoldPack],
                ka_GameData.GetSceneGift(0)!.Select(gift => gift.GiftId).Where(id => id.StartsWith("gift4_"))
            );
        });
    }

    // A delivery tells what it brought; the player takes note and closes the word.
    static void TakeRewards(Player player)
    {
        player.Wait(1);
        for (int tries = 0; tries < 3; tries++)
        {
            if (SingleView<ViewTiny_MainQuestReward>.IsLifeOn(needRunning: true))
                player.Click(ViewTiny_MainQuestReward.Instance.m_Receive);
            else if (player.CanPress("ViewTiny_CommonPrompt(Clone)/Panel/Close"))
                player.Click("ViewTiny_CommonPrompt(Clone)/Panel/Close");
            else
                return;
            player.Wait(1);
        }
    }

    static Player AtHome(bool restart = false)
    {
        Host.BootToHandOver(
            restart
                ? null
                : new()
                {
                    Level = 10,
                    Jewels = Jewels,
                    Gold = Gold,
                    StoryFinished = true,
                }
        );
        var player = new Player();
        player.ArriveHome();
        for (int tries = 0; tries < 5 && !player.CanPress(UI_HouseMenu.Instance!.m_btnGoFishing1); tries++)
        {
            if (SingleView<ViewTiny_MainQuestReward>.IsLifeOn(needRunning: true))
                player.Click(ViewTiny_MainQuestReward.Instance.m_Receive);
            else
                player.Back();
            player.Wait(1);
        }
        return player;
    }

    static ClickDad GiftButton(int holder) =>
        UI_HouseMenu.Instance!.Node.FindDeep($"Gift{holder}")!.GetInChildren<ClickDad>()!;

    static ViewTiny_GiftFour01? Offer() =>
        SingleView<ViewTiny_GiftFour01>.TryGetFromCache() is { } window && window.IsAlive && window.Running
            ? window
            : null;

    static T OnServer<T>(Func<Ostrova.Server.Context, T> read) => Host.Server.Run(AccountX.UID, read);
}
