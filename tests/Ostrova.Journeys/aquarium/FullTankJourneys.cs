/*
 * Plays one save through three launches to check that a full aquarium refuses a cast and offers
 * room for gold: first the main tank grows, then a second tank is bought. Each launch passes facts
 * on through the journey's memory, the player's uid and then the gold left, and the last one only
 * boots and reads the save back. Fill works on the server's save so that a single catch fills the
 * tank, after which CatchAndKeep and TakeTheOffer act as the player would.
 */
using Ostrova.Server;
using Context = Ostrova.Server.Context;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>Tanks that fill up, a cast that waits for room, and the room bought for gold.</summary>
static class FullTankJourneys
{
    const string Grown = "Aqua_01_06";
    const string Bought = "Aqua_02_01";
    const string Species = "Fish_01_01_01";

    static UAquaData Tanks => ka_UserInfo.AquaData;

    static int Gold => ka_UserInfo.UserData.m_nGold;

    [Journey("en", "zh")]
    static void AFullAquariumIsGrownAndAddedToBeforeTheNextCast(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = GoFishing(
                new()
                {
                    Level = 20,
                    Gold = 20_000,
                    Also = context => Prepare(context, TankIds.Starter),
                }
            );
            // Taken before the catch, so the sum checked after the purchase also shows that
            // landing and keeping a fish pays nothing.
            int gold = Gold;
            CatchAndKeep(player);
            Assert.True(Tanks.IsFullAqua(0));

            TakeTheOffer(player);
            player.WaitUntil(() => Tanks.GetUserAqua().Contains(Grown));
            Assert.Equal((Grown, 20), (Tanks.m_strMainAquaID, Tanks.GetAquaMaxSize(Grown)));
            // The tank now answers to the id in Grown, but the price expected is the one listed
            // for Aqua_01_02.
            Assert.Equal(gold - ka_GameData.GetAquarium("Aqua_01_02")!.m_iGoldCount, Gold);
            player.Cast();
            journey.Remember("uid", AccountX.UID);
        });
        journey.Launch(() =>
        {
            // The server's save is filled before the client boots, so the client loads 19 fish of
            // 20 and one more catch fills the tank. GoFishing then gets null, which keeps this
            // save instead of preparing a new one.
            Host.Server.Run(journey.Recall<int>("uid"), context => Fill(context, Grown, room: 1));
            var player = GoFishing(null);
            int gold = Gold;
            CatchAndKeep(player);
            Assert.Equal(20, Tanks.GetAquaCurrSize(Grown));

            TakeTheOffer(player);
            player.WaitUntil(() => Tanks.GetUserAqua().Contains(Bought));
            Assert.Equal(gold - ka_GameData.GetAquarium(Bought)!.m_iGoldCount, Gold);
            // With 20 of 20 in the main tank, the next kept fish has to land in the new one, which
            // goes from 0 to 1.
            CatchAndKeep(player);
            Assert.Equal(1, Tanks.GetAquaCurrSize(Bought));
            journey.Remember("gold", Gold);
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            Assert.Equal([Grown, Bought], Tanks.GetUserAqua());
            Assert.Equal((20, 1), (Tanks.GetAquaCurrSize(Grown), Tanks.GetAquaCurrSize(Bought)));
            Assert.Equal(journey.Recall<int>("gold"), Gold);
        });
    }

    static void CatchAndKeep(Player player)
    {
        player.Cast();
        player.FightUntilLanded();
        player.KeepCatch();
    }

    /// <summary>Tries to cast, and takes the room that the refusal offers.</summary>
    static void TakeTheOffer(Player player)
    {
        player.FlickToCast();
        // The prompt may not exist until the cast is refused, so the null test has to come before
        // CanPress.
        player.WaitUntil(
            () => ViewTiny_CommonPrompt.Instance != null && player.CanPress(ViewTiny_CommonPrompt.Instance.m_btnAquaA),
            15
        );
        player.Click(ViewTiny_CommonPrompt.Instance!.m_btnAquaA);
        player.WaitUntil(() => player.CanPress(ViewTiny_BuyofAqua.Instance.btnYes));
        // The offer stands alone: the fishing HUD goes while it is open and comes back with the cast after it.
        Assert.False(ViewInner_InGame.Instance.Node.ActiveInHierarchy);
        player.Click(ViewTiny_BuyofAqua.Instance.btnYes);
        player.WaitUntilGone(nameof(ViewTiny_BuyofAqua));
        player.WaitUntil(() => player.CanPress("Menu"));
    }

    static Player GoFishing(PreparedSave? save)
    {
        Host.BootWithoutScene(save);
        var player = new Player();
        KaUtil.GoFishing(questMap: 1);
        player.WaitUntil(() => player.CanPress("Menu"), 30);
        player.Wait(2);
        return player;
    }

    static void Prepare(Context context, string tankId)
    {
        var save = context.Player.Save;
        (save.PlayData.CatchCnt, save.Quest.ID, save.SettingInfo.LCID) = (30, "Q01012", PreparedSave.SomeRegion);
        context.Inventory.Find(ItemIds.StarterRod)!.UpgLv = 10;
        Fill(context, tankId, room: 1);
    }

    /// <summary>
    /// Adds fish until only the given room is left: a capacity of 20 with room 1 stops at 19. A
    /// tank that already holds that many or more is left as it is. FreeStart is asked again for
    /// each fish, after the one before it has been added.
    /// </summary>
    static void Fill(Context context, string tankId, int room)
    {
        var fish = context.FishIn(tankId);
        while (fish.Count < context.Capacity(tankId) - room)
            fish.Add(
                new()
                {
                    t1 = Species,
                    t3 = tankId,
                    t6 = context.FreeStart(),
                    t7 = context.NowText,
                    t8 = 20,
                }
            );
    }
}
