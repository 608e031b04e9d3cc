/*
 * Switches the tester's fish choice on, first with no fish and then with an ID the tables lack,
 * and checks that a cast still brings a bite. The place holds only Clownfish, so finding it on the
 * hook shows that the scene chose.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Journeys;

/// <summary>A tester's switches that name no fish the tables know leave the cast to the scene.</summary>
static class TestCastJourneys
{
    const string Clownfish = "Fish_01_01_01";
    const string Unknown = "Fish_99_99_99";

    [Journey]
    static void ATestCastWithoutAKnownFishBitesAsTheSceneWould(Journey journey) =>
        journey.Launch(() =>
        {
            var player = WaterStage.AtPlace(1);
            WaterStage.StockOnly(Clownfish);
            // The switches are static and would outlast a failed check, so they are reset in
            // finally.
            try
            {
                TestFishForTop.bEnhanceTestFishId = true;
                TestFishForTop.SetCurrFish(null);
                CastAndExpectABite(player);
                player.FightUntilLanded();
                player.WaitForChoice();
                player.SellCatch();

                TestFishForTop.SetCurrFish(Unknown);
                CastAndExpectABite(player);
                Assert.Equal(Clownfish, Ctrl.Fish.currFish.m_strID);
            }
            finally
            {
                TestFishForTop.bEnhanceTestFishId = false;
                TestFishForTop.SetCurrFish(null);
            }
        });

    static void CastAndExpectABite(Player player)
    {
        player.Cast();
        player.WaitUntil(() => Ctrl.Session.GetCtrl_R() == GameHook_R, 15);
    }
}
