/*
 * Films whole catches by driving a player through real casts and fights. FilmCatch prepares the
 * place, tackle and species, then passes one Film through FilmCast, FilmFight and FilmLanding,
 * which must run in that order because each starts from the state the last one reached. Lost and
 * Showcase drive the player themselves and save their pictures directly. Most stops wait for a
 * rule state rather than a fixed time, since a fight's length varies.
 */
using Ostrova.Game;
using static Ostrova.Game.FSMRule;

namespace Ostrova.Dev;

/// <summary>Strips of real fights, from the cast to the hanging fish.</summary>
static class CatchShots
{
    [Shot("catches/clownfish", Alone = true)]
    static void Clownfish() => FilmCatch("clownfish", place: 1, "Fish_01_01_01");

    [Shot("catches/barracuda", Alone = true)]
    static void Barracuda() => FilmCatch("barracuda", place: 1, "Fish_01_01_13");

    [Shot("catches/lake", Alone = true)]
    static void Lake() => FilmCatch("lake", place: 3, "Fish_01_03_07");

    /// <summary>The manta outruns the line of the tackle that its place is balanced for.</summary>
    [Shot("catches/ocean", Alone = true)]
    static void Ocean() => FilmCatch("ocean", place: 5, "Fish_02_02_12", tackle: 9);

    [Shot("catches/low-deck", Alone = true)]
    static void LowDeck() => FilmCatch("low-deck", place: 2, "Fish_01_02_06", fightingStyle: true);

    [Shot("catches/lost", Alone = true)]
    static void Lost()
    {
        var player = WaterStage.AtPlace(4, WaterStage.TackleFor(4));
        player.Cast();
        player.Fight(Angling.Greedy);
        Pictures.SaveStrip("catches/line-snaps", frames: 5, secondsApart: 0.15f);
        player.Click("btnAgain");
        Pictures.SaveStrip("catches/retry", frames: 10, secondsApart: 0.7f);
    }

    /// <summary>Whole frames of one jump and of the catch, for the picture in the README.</summary>
    [Shot("catches/showcase", Alone = true)]
    static void Showcase()
    {
        var player = WaterStage.AtPlace(1, WaterStage.TackleFor(1));
        WaterStage.StockOnly("Fish_01_01_09");
        player.Cast();
        player.Fight(new(), until: () => Ctrl.Session.GetCtrl_R() == GameFighting_R);
        // Zeroed once the fight has begun, so that the fish doesn't jump by chance before
        // FightUntilItJumps raises m_nJumpOdds again.
        TargetFishing.m_nJumpOdds = TargetFishing.m_nJumpOddsUp = 0;
        float due = Time.Now + 3;
        // Three seconds of fighting in which the fish's hit points and distance are held up, so it
        // can't be landed before the jump.
        player.FightFreshFish(until: () => Time.Now > due);
        player.FightUntilItJumps();
        for (int frame = 1; frame <= 4; frame++)
        {
            player.FightFor(0.22f, new(UsesSkills: false));
            Pictures.Save($"catches/showcase-jump-{frame}");
        }
        player.FightUntilLanded();
        player.WaitForChoice();
        Pictures.Save("catches/showcase-catch");
    }

    /// <summary>
    /// Without a tackle number the player gets the gear suited to the place itself. The species
    /// must live in that place: StockOnly thins out the fish's own habitat, so a fish from
    /// elsewhere would leave this place's stock as it was.
    /// </summary>
    static void FilmCatch(string name, int place, string fishId, bool fightingStyle = false, int? tackle = null)
    {
        var player = WaterStage.AtPlace(place, WaterStage.TackleFor(tackle ?? place), fightingStyle);
        var film = new Film();
        // Has to come before the cast, so that the server has only this species to draw from.
        WaterStage.StockOnly(fishId);
        FilmCast(player, film);
        FilmFight(player, film);
        FilmLanding(player, film);
        film.Save("catches/" + name);
    }

    static void FilmCast(Player player, Film film)
    {
        player.Wait(1);
        film.Take("ready");
        player.Cast();
        player.Wait(0.7f);
        film.Take("cast");
        // The flight of the lure is waited out by state, and the short wait after it lets the
        // splash show.
        player.WaitUntil(() => Ctrl.Lure.GetCtrl_R() == LureEmitParticle_R);
        player.Wait(0.2f);
        film.Take("the lure lands");
        player.WaitUntil(() => Ctrl.Session.GetCtrl_R() == GameWait_R);
        film.Take("waiting");
    }

    static void FilmFight(Player player, Film film)
    {
        player.Fight(new(), until: () => Ctrl.Session.GetCtrl_R() == GameFighting_R);
        TargetFishing.m_nJumpOdds = TargetFishing.m_nJumpOddsUp = 0;
        for (int frame = 0; frame < 2; frame++)
        {
            float due = Time.Now + 1.5f;
            // Takes the frame only when 1.5 seconds have passed and the rod is bent beyond 45, so
            // that both pictures show a strained rod. The deadline is set anew for each frame.
            player.FightFreshFish(until: () => Time.Now > due && Ctrl.Rod.RodCurveValue > 45);
            film.Take("reeling");
        }
        player.FightUntilItJumps();
        for (int frame = 0; frame < 3; frame++)
        {
            player.FightFor(0.33f, new(UsesSkills: false));
            film.Take("jump");
        }
        // Follows the fish until it leaves the jumping state, however long that takes, so the next
        // frame falls 0.2 seconds after the jump.
        player.Fight(new(UsesSkills: false), until: () => Ctrl.Fish.GetCtrl_R() != FishJumping_R);
        player.FightFor(0.2f, new(UsesSkills: false));
        film.Take("dive");
        // Uses the plain Fight, since FightFreshFish would restore the fish's strength and keep it
        // away from the boat.
        player.Fight(new(), until: () => Ctrl.Fish.GetCtrl_R() == FishStru_R && TargetFishing.m_fVirDist < 8);
        film.Take("by the boat");
    }

    static void FilmLanding(Player player, Film film)
    {
        player.FightUntilLanded();
        // The waits add up, so the frames come about 0.3, 1 and 2 seconds after the landing.
        foreach (float seconds in (float[])[0.3f, 0.7f, 1])
        {
            player.Wait(seconds);
            film.Take("lift");
        }
        player.WaitForChoice();
        film.Take("hanging");
    }
}
