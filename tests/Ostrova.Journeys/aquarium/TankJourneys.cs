/*
 * Follows one fish through three launches to show that ripening depends on the server's time. The
 * first launch catches, keeps and feeds it, then stores its species, the account and the moment of
 * ripeness in the journey. ComeBack then moves the server's clock to just before and just after
 * that moment, and boots again each time.
 */
namespace Ostrova.Journeys;

/// <summary>The life of a fish in its tank.</summary>
static class TankJourneys
{
    const int Region = 110100;

    static UAquaData Tanks => ka_UserInfo.AquaData;

    /// <summary>
    /// Fails unless the main tank holds exactly one fish, so each read also checks that none was
    /// lost or doubled.
    /// </summary>
    static FeedFish Kept => Assert.Single(Tanks.GetAllAquaFeedData()[Tanks.m_strMainAquaID]);

    [Journey]
    static void AKeptFishRipensOnTheServersClock(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(new() { Level = 20, Also = PrepareAngler });
            player.Cast();
            player.FightUntilLanded();
            player.KeepCatch();
            Data_AquaCurS.m_strCurAquaID = Tanks.m_strMainAquaID;
            Kept.Lover();
            player.WaitUntil(Tanks.IsHaveLove);
            journey.Remember("species", ka_UserInfo.m_latestFishRes.ID);
            journey.Remember("uid", AccountX.UID);
            // The moment is taken from the server's clock, after the feeding has taken effect.
            journey.Remember("ripe", Host.Server.Run(AccountX.UID, context => context.Now) + Kept.NeedTime);
            Assert.Equal((0, 0), (Kept.GrowthValue, Tanks.GetMaxFishCount(Tanks.m_strMainAquaID)));
        });
        journey.Launch(() => ComeBack(journey, minutesAfterRipe: -2, ripeFish: 0));
        journey.Launch(() => ComeBack(journey, minutesAfterRipe: 2, ripeFish: 1));
    }

    // Only the server's clock moves: the device's stays at the day of the catch.
    static void ComeBack(Journey journey, int minutesAfterRipe, int ripeFish)
    {
        var moment = journey.Recall<DateTime>("ripe").AddMinutes(minutesAfterRipe);
        // The jump is the distance from the server's present time, so time already spent does not
        // matter. For a fish ripe at 12:00, the two visits land at 11:58 and 12:02. It comes
        // before the boot, hence the remembered account.
        Host.Server.Run(journey.Recall<int>("uid"), context => context.Clock.Jump(moment - context.Now));
        Host.BootWithoutScene();

        Assert.Equal((journey.Recall<string>("species"), true), (Kept.MFishingAquaFish.m_strFishID, Kept.IsLove));
        Assert.Equal((ripeFish == 1, ripeFish), (Kept.IsRipe, Tanks.GetMaxFishCount(Tanks.m_strMainAquaID)));
        Assert.InRange(Kept.GrowthValue, 50, 100);
    }

    static void PrepareAngler(Server.Context context)
    {
        var save = context.Player.Save;
        (save.PlayData.CatchCnt, save.Quest.ID, save.SettingInfo.LCID) = (30, "Q01012", Region);
        context.Inventory.Find(ItemIds.StarterRod)!.UpgLv = 10;
    }
}
