/*
 * Buys an energy gift through the store's own buttons, then starts the game again to check that
 * the result was kept. The first launch sets up the player, buys one gift, remembers the totals
 * and presses a second gift it cannot pay for. The second launch compares its profile with those
 * totals, so it relies on the first having finished.
 */
namespace Ostrova.Journeys;

/// <summary>The energy gifts that the store sells once each, for jewels, after its energy packs.</summary>
static class EnergyGiftJourneys
{
    const string FirstGift = "tili_01";
    const string SecondGift = "tili_02";
    const int FirstPrice = 50;
    const int FirstEnergy = 30;

    static SaveData_User Profile => ka_UserInfo.UserData;

    [Journey("en", "zh")]
    static void AnEnergyGiftIsBoughtOnceAndTheStoreOffersTheNext(Journey journey)
    {
        journey.Launch(() =>
        {
            // The 120 jewels cover the first gift at 50; the 70 left must stay below the second
            // gift's price, or the refusal below cannot happen.
            Host.BootToHandOver(
                new()
                {
                    Level = 18,
                    Jewels = 120,
                    StoryFinished = true,
                }
            );
            var player = new Player();
            player.ArriveHome();
            var gift = OpenEnergySection(player);
            Assert.Equal(FirstGift, gift.m_giftInfo.m_ID);
            Assert.Equal($"{FirstEnergy}", gift.m_num.Text);
            Pictures.Save($"gifts/energy-gift-{journey.Language}");

            // Read just before the purchase, so the checks compare differences and not the
            // starting amounts.
            var (jewels, energy) = (Profile.m_nCash, Profile.m_nEnergy);
            player.Click(gift.m_ReceiveGift);
            player.WaitUntil(() => !gift.IsAlive, 10);
            Assert.Equal((jewels - FirstPrice, energy + FirstEnergy), (Profile.m_nCash, Profile.m_nEnergy));
            Assert.Equal(1, KaUtil.GetGiftState(FirstGift));
            journey.Remember("jewels", Profile.m_nCash);
            journey.Remember("energy", Profile.m_nEnergy);

            // Too few jewels left for the next one: the store says so, and the gift stays on offer.
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            // Until the old store is gone, the wait in OpenEnergySection could be met by it
            // instead of the new one.
            player.WaitUntilGone(nameof(ViewTiny_RandomStore));
            var next = OpenEnergySection(player);
            Assert.Equal(SecondGift, next.m_giftInfo.m_ID);
            player.Click(next.m_ReceiveGift);
            // A refusal leaves nothing to wait for, so a fixed pause gives a wrong purchase time
            // to show.
            player.Wait(2);
            Assert.True(next.IsAlive);
            Assert.Equal(jewels - FirstPrice, Profile.m_nCash);
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            Assert.Equal(
                (journey.Recall<int>("jewels"), journey.Recall<int>("energy")),
                (Profile.m_nCash, Profile.m_nEnergy)
            );
            Assert.Equal(1, KaUtil.GetGiftState(FirstGift));
        });
    }

    /// <summary>
    /// Needs the home screen, and returns the gift only once its button can be pressed.
    /// </summary>
    static EnergyGiftItem OpenEnergySection(Player player)
    {
        player.WaitUntil(() => player.CanPress(UI_HouseMenu.Instance.btn_LimitStore), 15);
        player.Click(UI_HouseMenu.Instance.btn_LimitStore);
        player.WaitUntil(() => ViewTiny_RandomStore.Existing != null && ViewTiny_RandomStore.Existing.isGetSeverTime);
        ViewTiny_RandomStore.Instance.LocateStore(StoreType.EnergyStore);
        player.Wait(1.5f);
        var gift = ViewTiny_RandomStore.Instance.grid_Energy.Node.GetInChildren<EnergyGiftItem>()!;
        player.WaitUntil(() => player.CanPress(gift.m_ReceiveGift), 5);
        return gift;
    }
}
