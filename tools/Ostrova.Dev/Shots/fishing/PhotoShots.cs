/*
 * Catches one chosen species at its place for each shot and saves the photo shown after landing,
 * once its button is there and 1.2 more seconds have passed.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The catch photos of long fish, which the lift must frame whole.</summary>
static class PhotoShots
{
    [Shot("photos/barracuda", Alone = true)]
    static void Barracuda() => Photograph(place: 1, "Fish_01_01_13");

    // The largest grade rises highest.
    [Shot("photos/snapper", Alone = true)]
    static void Snapper() => Photograph(place: 1, "Fish_01_01_02", largest: true);

    [Shot("photos/reef-boss", Alone = true)]
    static void ReefBoss() => Photograph(place: 2, "Fish_01_02_14");

    static void Photograph(int place, string fish, bool largest = false)
    {
        var player = WaterStage.AtPlace(place, WaterStage.TackleFor(place));
        WaterStage.StockOnly(fish);
        player.Cast();
        if (largest)
        {
            // The grade is overwritten only after the bite, when the fish on the hook is known. It
            // is an index, so the largest is the count less one: five scales give grade 4.
            player.WaitForBite();
            TargetFishing.m_nFishGrade = TargetFishing.CurFishData.m_arrLandScale.Count - 1;
        }
        player.FightUntilLanded();
        player.WaitFor("btnPhotoOk");
        player.Wait(1.2f);
        Pictures.Save($"photos/{fish}");
    }
}
