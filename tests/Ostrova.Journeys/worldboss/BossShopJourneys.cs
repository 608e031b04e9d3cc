/*
 * Spends the boss's currency in the shop and then on the wheel, comparing the client's counts with
 * the server's after each payment. ServerCount reads the account's inventory on the server, and
 * ClientCount reads what the game holds for the same id. The purchase comes first, so the wheel
 * spins on what the shop left of the starting stock.
 */
namespace Ostrova.Journeys;

/// <summary>What the boss's currency buys: a row of the boss shop, and spins of the boss's wheel.</summary>
static class BossShopJourneys
{
    const int KunWheel = 139;
    /// <summary>
    /// The stock the player boots with, and the balance from which the shop's price is subtracted.
    /// </summary>
    const int Debris = 400;

    static int ServerCount(string id) => Host.Server.Run(AccountX.UID, context => context.Inventory.Count(id));

    /// <summary>
    /// Gold and jewels have their own profile fields; other ids are looked up as debris.
    /// </summary>
    static int ClientCount(string id) =>
        id switch
        {
            ItemIds.Gold => ka_UserInfo.UserData.m_nGold,
            ItemIds.Jewel => ka_UserInfo.UserData.m_nCash,
            _ => ka_UserInfo.Instance.GetDebrisNum(id),
        };

    [Journey("en", "zh")]
    static void TheBossShopAndTheBossWheelPayWhatTheServerGave(Journey journey) =>
        journey.Launch(() =>
        {
            // An evening of the wheel's days, before the boss comes.
            Host.Calendar.Origin = CalendarDays.Date(CalendarDays.When(KunWheel)).Date.AddHours(19.5);
            Host.BootToHandOver(
                new()
                {
                    Level = 30,
                    StoryFinished = true,
                    Items = [(ItemIds.BossCurrency, Debris)],
                }
            );
            var player = new Player();
            player.ArriveHome();
            // This window may not come, so it is closed only if its button can be pressed within
            // three seconds.
            if (player.TryWaitUntil(() => player.CanPress("ViewTiny_RaceInfos/Close"), 3))
                player.Click("ViewTiny_RaceInfos/Close");
            player.WaitUntil(() => player.CanPress(UI_HouseMenu.Instance.icon_WorldBoss.Go));
            player.Click(UI_HouseMenu.Instance.icon_WorldBoss.Go);
            // The purchase starts only once the client shows the full 400, which makes the later
            // subtraction exact.
            player.WaitUntil(() => WorldBossActivity.WBCurrency == Debris);

            // The shop's first row: the item comes to the bag and the debris goes, as the server counts them.
            player.Click("ViewTiny_WorldBoss/BtnStore");
            player.WaitFor("ViewTiny_WorldBossStore");
            player.Wait(0.5f);
            Pictures.Save("worldboss/shop");
            // Takes the first row open at the player's level, and the first Buy button below must
            // belong to that same row for the price and item checks to hold.
            var row = WorldBossActivity.m_WBShopInfo.Values.First(row => row.lv <= ka_UserInfo.UserData.m_nLevel);
            player.Click(player.FindAll("Buy").First());
            player.WaitFor("ViewTiny_WorldBossExchange");
            player.Click("ViewTiny_WorldBossExchange/BtnBuy");
            // The reward window marks the purchase as done, so the counts are compared only after
            // it is up. A price of 50, for example, must leave 350.
            player.WaitUntil(() => SingleView<ViewTiny_MainQuestReward>.IsLifeOn(needRunning: true), 10);
            Assert.Equal(Debris - row.price, WorldBossActivity.WBCurrency);
            Assert.Equal(ServerCount(ItemIds.BossCurrency), WorldBossActivity.WBCurrency);
            Assert.Equal(ServerCount(row.itemID), ClientCount(row.itemID));
            player.Wait(1);
            Pictures.Save("worldboss/shop-bought");
            player.Click(ViewTiny_MainQuestReward.Instance.m_MainBg2);
            // The reward window has to be gone before the shop beneath it is closed.
            player.WaitUntil(() => !SingleView<ViewTiny_MainQuestReward>.IsLifeOn(needRunning: true));
            player.Click("ViewTiny_WorldBossStore/Close");

            // The wheel, until it has paid gold or jewels: each prize shown is what was given, and the profile holds
            // what the server holds.
            Pictures.Save("worldboss/lobby-wheel");
            player.Click("ViewTiny_WorldBoss/BtnKunWheel");
            player.WaitUntil(() => ViewTiny_LuckyWheel_Kun.Instance != null, 10);
            var wheel = ViewTiny_LuckyWheel_Kun.Instance!;
            player.Wait(1);
            Pictures.Save("worldboss/wheel");
            bool paidMoney = false;
            // Stops at the first gold or jewel prize, or after ten spins; ten without either fail
            // the final check.
            for (int spin = 0; spin < 10 && !paidMoney; spin++)
            {
                // Server counts from before the spin are the base for the prize: 1000 gold and a
                // prize of 200 must show as 1200 in the profile.
                int gold = ServerCount(ItemIds.Gold);
                int jewels = ServerCount(ItemIds.Jewel);
                player.WaitUntil(() => player.CanPress(wheel.OnceButton));
                player.Click(wheel.OnceButton);
                // Prizes are taken only after the wheel is seen turning, so the click has started
                // a spin.
                player.WaitUntil(() => wheel.IsSpinning, 10);
                FestivalStage.TakePrizes(player);
                var won = Assert.Single(wheel.Won);
                // The sector where the wheel rests must match the single prize won, in both item
                // and count.
                var sector = wheel.Sectors[wheel.RestingSector];
                Assert.Equal((sector.itemid, sector.Count), (won.ID, won.Count));
                Assert.Equal(ServerCount(ItemIds.Jewel), ka_UserInfo.UserData.m_nCash);
                Assert.Equal(ServerCount(ItemIds.Gold), ka_UserInfo.UserData.m_nGold);
                Assert.Equal(ServerCount(ItemIds.BossCurrency), WorldBossActivity.WBCurrency);
                paidMoney = won.ID is ItemIds.Gold or ItemIds.Jewel;
                if (won.ID == ItemIds.Gold)
                    Assert.Equal(gold + won.Count, ka_UserInfo.UserData.m_nGold);
                if (won.ID == ItemIds.Jewel)
                    Assert.Equal(jewels + won.Count, ka_UserInfo.UserData.m_nCash);
            }
            Assert.True(paidMoney);
        });
}
