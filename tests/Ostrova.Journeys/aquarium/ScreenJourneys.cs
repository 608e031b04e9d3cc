/*
 * Plays the aquarium through simulated clicks, key presses and waits, and checks both what the
 * player sees and what the server holds. Each launch starts with Open, which boots the game, can
 * have Stock put fish on the server, and enters the tank at the main screen. From there the
 * journeys go to the fish list and use ShowFish to open one card. The screens are static
 * singletons, so Manager.CurrUI tells which one is in front and is what the waits rely on.
 */
using Ostrova.Server;
using Context = Ostrova.Server.Context;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>The aquarium's screens, worked by pointer and keys: the fish list, a fish close up, its sale, and the turn.</summary>
static class ScreenJourneys
{
    const string Tank = TankIds.Starter;
    const string Species = "Fish_01_01_01";
    const int CatchGold = 30;

    static UAquaData Tanks => ka_UserInfo.AquaData;

    static AquaUISceneManager Manager => AquaUISceneManager.Instance;

    static int Gold => ka_UserInfo.UserData.m_nGold;

    /// <summary>
    /// Runs inside the server's context, so the count is the server's own and not the client's copy
    /// of the tank.
    /// </summary>
    static int ServerCount() => Host.Server.Run(AccountX.UID, context => context.FishIn(Tank).Count);

    [Journey("en", "zh")]
    static void AGrownFishSoldFromItsCardGivesItsGoldAndARefusalBringsTheListBack(Journey journey) =>
        journey.Launch(() =>
        {
            // Three fish in all: one is lost on the server, one is sold and the young one stays,
            // hence the count of 1 at the end.
            var player = Open(ripe: 2, young: 1);
            // Read before either sale, so the refusal must leave exactly this sum and the good
            // sale must add to it.
            int gold = Gold;
            player.Click(AquaMainUI.Instance.GoNorFish);
            player.Wait(1);
            Assert.Equal(AquaUIInterface.NormalFishMainUI, Manager.CurrUI);

            // The server has lost the first grown fish: its sale is refused, and the list must not stay unseen.
            var first = AquaNormalFishMainUI.MFeedList[0];
            // Only the server forgets the fish; the client still lists it and can open its card.
            // The start time serves as the key, which works because Stock gives each fish a
            // different one. The journey relies on feed list entry 0 and grid place 0 being the
            // same fish.
            Host.Server.Run(
                AccountX.UID,
                context => context.FishIn(Tank).RemoveAll(fish => fish.t6 == first.MFishingAquaFish.m_strStartDate)
            );
            ShowFish(player, 0);
            player.Click(AquaNormalFishInfoUI.Instance.Btn_Sell);
            // Coins are looked for 0.3 seconds after the click, the same delay that follows the
            // good sale below, where they must be there. The list's alpha is read after a full
            // second, when it must be back at 1.
            player.Wait(0.3f);
            Assert.Empty(SaleCoins());
            player.Wait(0.7f);
            Assert.Equal(1, AquaNormalFishMainUI.AlphaOfKind);
            Assert.Equal(gold, Gold);

            // Place 1 holds the second grown fish, which the server still has.
            ShowFish(player, 1);
            // Two kilograms, in the unit that the fish book and the catch use.
            Assert.StartsWith(LangS.IsEnglish ? "4.41" : "2.00", AquaNormalFishInfoUI.Instance.Lable_Weight.PlainText);
            player.Click(AquaNormalFishInfoUI.Instance.Btn_Sell);
            // Stock gives the fish a catch value of 30, and a grown one sells for ten times that:
            // 10 * 30 = 300 gold on top of the starting sum.
            player.WaitUntil(() => Gold == gold + 10 * CatchGold);
            // The sold fish's gold springs from the list's counter, once the sale has gone through.
            player.Wait(0.3f);
            Assert.NotEmpty(SaleCoins());
            player.Wait(0.7f);
            Assert.Equal(1, AquaNormalFishMainUI.AlphaOfKind);
            Assert.Equal(1, ServerCount());
            Assert.Equal(AquaUIInterface.NormalFishMainUI, Manager.CurrUI);
        });

    [Journey("en", "zh")]
    static void TurningTheDeviceKeepsTheFishOnShowAndTheLockHoldsTheLayoutAfterARestart(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = Open(ripe: 1, young: 2);
            player.Click(AquaMainUI.Instance.GoNorFish);
            player.Wait(1);
            // Only a place with a fish offers its heart.
            var places = AquaNormalFishMainUI
                .Instance.MGruid.Node.Children.Select(child => child.Get<AquaFishItem>()!)
                .Where(item => item.Node.Active)
                .ToList();
            // Makes sure that the list has at least one empty place; without one, the check below
            // would say nothing about places that lack a fish.
            Assert.Contains(places, item => item.M_DateOfFeed == null);
            // The comparison works both ways: a place with a fish must have a heart that can be
            // pressed, and an empty place must not.
            Assert.All(places, item => Assert.Equal(item.M_DateOfFeed != null, player.CanPress(item.m_btn_lover)));
            ShowFish(player, 2);
            var fish = AquaNormalFishInfoUI.M_DateOfFeed;

            // The card in its other layout paints its text and pictures ahead once; turned back and again, each layout
            // shows the fish it was painted for.
            var card = new ReleasesSeen();
            // A recording device takes the place of the graphics card, so the journey can count
            // what is painted ahead.
            Gpu.Device = card;
            try
            {
                player.PressKey(AquaOrientation.TurnKey);
                player.Wait(1);
                Assert.Equal([AquaNormalFishInfoUI.Instance.Node], card.PaintedAhead);
                // One turn before the loop and two in it make three, an odd number, so the card
                // ends crosswise. The two extra turns visit both layouts again and must add
                // nothing to the painted list.
                for (int turn = 0; turn < 2; turn++)
                {
                    player.PressKey(AquaOrientation.TurnKey);
                    player.Wait(1);
                }
                Assert.Single(card.PaintedAhead);
            }
            finally
            {
                // The device is static, so it is reset even when a check fails; otherwise the
                // recorder would outlive this part of the journey.
                Gpu.Device = null;
            }
            Assert.True(Manager.IsCrosswise);
            Assert.IsType<ViewInner_NormalFishInfoUICrosswise>(AquaNormalFishInfoUI.Instance);
            Assert.Same(fish, AquaNormalFishInfoUI.M_DateOfFeed);
            Assert.True(player.CanPress(AquaNormalFishInfoUI.Instance.Btn_Move));
            // The upright layout must have stopped, or both layouts of the card would be running
            // at once.
            Assert.False(SingleView<ViewInner_NormalFishInfoUIVertical>.Instance.Running);

            player.Click(AquaNormalFishInfoUI.Instance.BtnReturn);
            player.Click(AquaNormalFishMainUI.Instance.ToggleFishList);
            player.WaitUntil(() => Manager.CurrUI == AquaUIInterface.AquaMainUI);
            // This sets the rotation lock while the screen is crosswise, so the turn key pressed
            // next must change nothing.
            player.Click(AquaMainUI.Instance.RotationRock);
            player.PressKey(AquaOrientation.TurnKey);
            player.Wait(1);
            Assert.True(Manager.IsCrosswise);
            Assert.Equal("aquaRotateIcon2", AquaMainUI.Instance.Rotation.Picture);
        });
        journey.Launch(() =>
        {
            // With stock false nothing is written to the fish or the region, and no turn key is
            // pressed in this launch. The lock and the crosswise layout can therefore only come
            // from what the first launch left behind.
            var player = Open(ripe: 0, young: 0, stock: false);
            player.Wait(1);
            Assert.True(Manager.isRockRotation);
            Assert.True(Manager.IsCrosswise);
            Assert.Equal(AquaUIInterface.AquaMainUI, Manager.CurrUI);
        });
    }

    /// <summary>
    /// Inactive coins are counted too, so the check after a refusal also fails on a coin that
    /// exists but is hidden.
    /// </summary>
    static List<AquaGoldPos> SaleCoins() =>
        AquaNormalFishMainUI.Instance.MGoldTF.GetAllInChildren<AquaGoldPos>(includeInactive: true);

    static void ShowFish(Player player, int place)
    {
        var item = AquaNormalFishMainUI.Instance.MGruid.Node.Children[place].Get<AquaFishItem>()!;
        player.Click(item.m_btnMain);
        player.WaitUntil(() => Manager.CurrUI == AquaUIInterface.NormalFishInfoUI);
        // CurrUI can change before the card is ready to use, so the half second lets it settle
        // before the caller clicks on it.
        player.Wait(0.5f);
    }

    /// <summary>The aquarium's notes are plain toasts: no coin stands before a text that is not about money.</summary>
    [Journey("en", "zh")]
    static void ANoteOfTheAquariumShowsNoCoin(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Open(ripe: 0, young: 0);
            player.Click(AquaMainUI.Instance.GoSylphlikeFish);
            string text = LocalizationFishS.Get("Wait_Tip");
            // The text must be on screen before the coin is looked for; checked earlier, the
            // absence of a coin would prove nothing.
            player.WaitUntil(() => player.SeesText(text));
            Assert.False(player.Sees("Currency"), "A coin stands before the note.");
        });

    /// <summary>
    /// Returns once the main screen is current and a second has passed. The current tank is set
    /// before InAqua is called, and Stock runs as part of the boot, so its fish are there before
    /// the tank is entered.
    /// </summary>
    static Player Open(int ripe, int young, bool stock = true)
    {
        Host.BootWithoutScene(
            new()
            {
                Level = 20,
                Also = context =>
                {
                    if (stock)
                        Stock(context, ripe, young);
                },
            }
        );
        var player = new Player();
        Data_AquaCurS.m_strCurAquaID = Tanks.m_strMainAquaID;
        Manager.InAqua();
        player.WaitUntil(() => Manager.CurrUI == AquaUIInterface.AquaMainUI);
        player.Wait(1);
        return player;
    }

    static void Stock(Context context, int ripe, int young)
    {
        context.Player.Save.SettingInfo.LCID = PreparedSave.SomeRegion;
        long now = context.Clock.ToUnix(context.Now);
        var fish = context.FishIn(Tank);
        // The start time goes into t6 as text, and the client shows it as m_strStartDate, which
        // the sale journey uses to find a fish.
        void Add(long start) =>
            fish.Add(
                new()
                {
                    t1 = Species,
                    t2 = 2,
                    t3 = Tank,
                    t6 = $"{start}",
                    t7 = context.NowText,
                    t8 = CatchGold,
                }
            );
        // Starts lie 30 days back (30 * 86400 seconds), long enough for the fish to be grown.
        // Taking off i keeps them a second apart, so two fish never share a start.
        for (int i = 0; i < ripe; i++)
            Add(now - 30 * 86400 - i);
        for (int i = 0; i < young; i++)
            Add(now - 60 - i);
    }
}
