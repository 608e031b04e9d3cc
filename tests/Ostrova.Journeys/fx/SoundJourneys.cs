/*
 * Plays one fishing trip from arrival to the sale of the catch, gathering each voice reported by
 * Audio.VoiceStarted in one list. Checks made along the way and at the end query that list by
 * sound name, looping and whether the voice is over.
 */
namespace Ostrova.Journeys;

/// <summary>What a player hears on a trip to the water.</summary>
static class SoundJourneys
{
    static readonly string PlaceAmbience = SoundNames.Ambience[4];
    static readonly string FightMusic = "background_fish";
    static readonly string Reeling = SoundNames.Fishing[(int)INGAME_EFFECT_SOUND.Reeling];
    static readonly string Landed = SoundNames.Fishing[(int)INGAME_EFFECT_SOUND.LandingResult];

    [Journey]
    static void TheWaterTheFightAndTheCatchAreHeardAndTheLoopsEndWithTheFight(Journey journey) =>
        journey.Launch(() =>
        {
            var heard = new List<Voice>();
            // Subscribed before the trip begins, so that the ambience started on arrival is in the
            // list for the first check.
            Audio.VoiceStarted += heard.Add;
            var player = HudStage.GoFishing(BookStage.Angler(level: 5));
            Assert.Contains(heard, voice => voice.Sound.Name == PlaceAmbience && voice.Loops && !voice.IsOver);

            player.Cast();
            player.WaitForBite();
            player.FightUntilLanded();
            // IsOver is left out here, since a fight's loop may already have ended once the fish
            // is landed.
            Assert.Contains(heard, voice => voice.Sound.Name == FightMusic && voice.Loops);
            Assert.Contains(heard, voice => voice.Sound.Name == Reeling && voice.Loops);
            player.WaitForChoice();
            player.SellCatch();
            player.Wait(3);

            Assert.Contains(heard, voice => voice.Sound.Name == Landed);
            Assert.All(heard, voice => Assert.True(voice.Volume > 0, $"{voice.Sound.Name} is silent"));
            // Distinct lets the ambience have several running voices, but one fight loop still
            // running adds a second name and fails the comparison.
            Assert.Equal(
                [PlaceAmbience],
                heard.Where(voice => voice.Loops && !voice.IsOver).Select(voice => voice.Sound.Name).Distinct()
            );
        });
}
