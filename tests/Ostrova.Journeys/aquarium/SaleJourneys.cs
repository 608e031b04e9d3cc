/*
 * Sells fish through the sale window and checks the gold, the client's tank and the server's tank
 * after each sale. Stock makes ripe, young and loved fish by setting how long ago each one
 * started, and Open boots with them and fills the views without entering the aquarium scene. A
 * young fish sells for its CatchGold of 30 and a ripe one for ten times that, and the expected
 * sums are built from these two prices.
 */
using Ostrova.Server;
using Context = Ostrova.Server.Context;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>Kept fish sold from their tank: the ripe ones, all of them, and one at a time.</summary>
static class SaleJourneys
{
    const string Tank = TankIds.Starter;
    const string Species = "Fish_01_01_01";
    const int CatchGold = 30;

    static UAquaData Tanks => ka_UserInfo.AquaData;

    static ViewTiny_SaleFishing Popup => ViewTiny_SaleFishing.Instance;

    static List<FeedFish> Views => AquaUISceneManager.Instance.Dic_AquaFish[Tank];

    static int Gold => ka_UserInfo.UserData.m_nGold;

    /// <summary>
    /// Counted on the server, so that a sale which only changed the client's list would be noticed.
    /// </summary>
    static int ServerCount() => Host.Server.Run(AccountX.UID, context => context.FishIn(Tank).Count);

    [Journey("en", "zh")]
    static void RipeFishThenTheRestAreSoldLeavingTheLovedOne(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Open(ripe: 2, young: 2, lovedRipe: 1);
            int gold = Gold;

            AquaUISceneManager.Instance._SaleAdultFish();
            Sell(player);
            // Two ripe fish bring 2 * 10 * 30 = 600 gold. Of the five fish, the two young and the
            // loved one stay, although the loved one is ripe too.
            Assert.Equal(gold + 2 * 10 * CatchGold, Gold);
            Assert.Equal((3, 3), (Tanks.GetAquaCurrSize(Tank), ServerCount()));

            // The only ripe fish left is the loved one, so a second sale of ripe fish has nothing
            // to offer and no window may be seen.
            AquaUISceneManager.Instance._SaleAdultFish();
            player.Wait(0.5f);
            Assert.False(SingleView<ViewTiny_SaleFishing>.IsLifeOn() && Popup.mGo.Active && Popup.mPanel.Alpha > 0);

            AquaUISceneManager.Instance._SaleFish(true);
            Sell(player);
            // The two young fish add 2 * 30, for 660 in all, and the one fish left is the loved
            // one.
            Assert.Equal(gold + 2 * 10 * CatchGold + 2 * CatchGold, Gold);
            Assert.True(Assert.Single(Tanks.GetAquaData(Tank)).m_fishlove > 0);
            Assert.Equal(1, ServerCount());
        });

    [Journey]
    static void ASingleSaleStaysSingleAndShowsItsWindow(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Open(ripe: 2, young: 2, lovedRipe: 0);
            int gold = Gold;

            // A ripe fish sells at once, from a window that is never shown.
            Popup.Init(Views.First(view => view.IsRipe));
            player.WaitUntil(() => Tanks.GetAquaCurrSize(Tank) == 3);
            Assert.Equal(gold + 10 * CatchGold, Gold);

            // The next sale shows its window, and its sale button sells that one fish, even after a refusal.
            var young = Views.First(view => !view.IsRipe);
            // Takes the young fish out of the server's tank behind the client's back, so the sale
            // about to be asked for is refused. The start date picks out this one fish, as Stock
            // gives each a different one.
            Host.Server.Run(
                AccountX.UID,
                context => context.FishIn(Tank).RemoveAll(fish => fish.t6 == young.MFishingAquaFish.m_strStartDate)
            );
            Popup.Init(young);
            Popup.Show();
            player.Wait(0.6f);
            Assert.Equal(1, Popup.mPanel.Alpha);
            player.Click(Popup.btnSale);
            player.Wait(1);
            player.Click(Popup.btnSale);
            player.Wait(1);
            // The server still has one ripe and one young fish, and the gold is unchanged: neither
            // press fell through to selling another fish.
            Assert.Equal(2, ServerCount());
            Assert.Equal(gold + 10 * CatchGold, Gold);

            // First gave the fish that was refused, so Last gives the other of the two young ones.
            var other = Views.Last(view => !view.IsRipe);
            Popup.Init(other);
            Popup.Show();
            player.WaitUntil(() => player.CanPress(Popup.btnSale));
            player.Click(Popup.btnSale);
            player.Wait(0.3f);
            // Pressed again only if the button still takes a press. The sum below allows for one
            // payment of 30, so a double sale would show.
            if (player.CanPress(Popup.btnSale))
                player.Click(Popup.btnSale);
            player.WaitUntilGone(nameof(ViewTiny_SaleFishing));
            Assert.Equal(gold + 10 * CatchGold + CatchGold, Gold);
            Assert.Equal(1, ServerCount());
        });

    static void Sell(Player player)
    {
        player.WaitUntil(() => player.CanPress(Popup.btnSale));
        player.Click(Popup.btnSale);
        player.WaitUntilGone(nameof(ViewTiny_SaleFishing));
    }

    /// <summary>
    /// The current tank is set before UpdateDic, and the views that the journeys pick fish from are
    /// read after it.
    /// </summary>
    static Player Open(int ripe, int young, int lovedRipe)
    {
        Host.BootWithoutScene(new() { Level = 20, Also = context => Stock(context, ripe, young, lovedRipe) });
        var player = new Player();
        Data_AquaCurS.m_strCurAquaID = Tanks.m_strMainAquaID;
        AquaUISceneManager.UpdateDic();
        player.Wait(1);
        return player;
    }

    static void Stock(Context context, int ripe, int young, int lovedRipe)
    {
        context.Player.Save.SettingInfo.LCID = PreparedSave.SomeRegion;
        long now = context.Clock.ToUnix(context.Now);
        var fish = context.FishIn(Tank);
        // The start is written as text in Unix seconds and also serves to tell the fish apart, so
        // no two may share one.
        void Add(long start, int love) =>
            fish.Add(
                new()
                {
                    t1 = Species,
                    t3 = Tank,
                    t6 = $"{start}",
                    t7 = context.NowText,
                    t8 = CatchGold,
                    t10 = love,
                }
            );
        // Ages are in seconds, 86400 to a day: loved fish are 40 days old, ripe ones 30 days and
        // young ones a minute. Subtracting i keeps starts within a group a second apart, so two
        // ripe fish start at now - 2592000 and now - 2592001.
        for (int i = 0; i < lovedRipe; i++)
            Add(now - 40 * 86400 - i, love: 1);
        for (int i = 0; i < ripe; i++)
            Add(now - 30 * 86400 - i, love: 0);
        for (int i = 0; i < young; i++)
            Add(now - 60 - i, love: 0);
    }
}
