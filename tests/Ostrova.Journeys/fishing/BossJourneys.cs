/*
 * Plays boss fights through a simulated player in the running game and checks how each one ends.
 * Hero fights enter through Beat or BeWornDown, which share Meet for the cast and the boss's
 * entrance, FightToTheEnd for the fight, and Lose or the claim button for the way out. The world
 * boss journeys set their own scene, and two of them test the cast itself without fighting. Fight
 * state such as hit points and the reason for a lost line is read from static fields of the game,
 * so it must be checked before a later step can change it.
 */
using static Ostrova.Game.FSMRule;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Journeys;

/// <summary>Fights with the sea dragon, the mecha crab and the world boss.</summary>
static class BossJourneys
{
    const int SeaDragon = 1;
    const int MechaCrab = 2;

    [Journey]
    static void TheSeaDragonIsBeaten(Journey journey) => journey.Launch(() => Beat(SeaDragon, place: 3));

    [Journey]
    static void TheMechaCrabIsBeaten(Journey journey) => journey.Launch(() => Beat(MechaCrab, place: 3));

    [Journey]
    static void TheSeaDragonWearsTheAnglerDown(Journey journey) => journey.Launch(() => BeWornDown(SeaDragon));

    [Journey]
    static void TheMechaCrabWearsTheAnglerDown(Journey journey) => journey.Launch(() => BeWornDown(MechaCrab));

    [Journey]
    static void TheWorldBossKeepsItsLastHitPointAndWins(Journey journey) =>
        journey.Launch(() =>
        {
            var player = WaterStage.AtWorldBoss(hitPoints: 100_000, WaterStage.TackleFor(5));
            var film = Meet(player, boss => boss is WorldBossKun);
            // The fight runs in three stages on the same boss: down to its last hit point, on
            // until the finishing skill is ready, then to the end. The second stage proves that
            // the boss is still acting at 1 hit point.
            player.Fight(new(), until: () => m_fCurHP <= 1);
            player.Fight(
                new(),
                until: () => Ctrl.Boss.m_ActFishState.ReadySkill?.SkillName == ActFishSkillAndAnim.Finisher
            );
            FightToTheEnd(player, film, secondsApart: 4);

            // Only a blow that would reach 0 puts the boss back on 1, so the last one may leave a fraction.
            Assert.InRange(m_fCurHP, double.Epsilon, 1);
            // Lose expects the angler's hit points to have run out, so a fight ended by the line
            // would fail here.
            Lose(player, film, "world-boss");
        });

    [Journey]
    static void AReconnectCastsForTheWorldBossAgain(Journey journey) =>
        journey.Launch(() =>
        {
            var player = WaterStage.AtWorldBoss(hitPoints: 100_000);
            player.Cast();
            // The outage lasts until the game shows its fishing error. The bite must then come
            // from the dialog's button, since the player never casts a second time.
            NetworkLine.Outage(() => player.WaitUntil(() => View_Masks.IsFishingErr, 30));
            player.WaitUntil(() => NetLogin.ConnSUC, 30);
            player.Click("Keep waiting");
            player.WaitForBite();
            Assert.Equal(("Fish_10_03_01", 1), (ka_UserInfo.m_latestFishRes.ID, ka_UserInfo.m_latestFishRes.FID));
        });

    [Journey]
    static void TheGatewayTellsTheWorldBossFromAHero(Journey journey) =>
        journey.Launch(() =>
        {
            var player = WaterStage.AtWorldBoss(hitPoints: 100_000);
            // Switched before the cast, so that the request itself takes the other way to the
            // server.
            NetLogin.IsTcp = false;
            player.Cast();
            player.WaitForBite();
            // The kind of cast is read from the server's own state and the fish from the client's,
            // so both sides must agree on the world boss.
            var cast = Host.Server.Run(AccountX.UID, context => context.Player.State<Server.CurrentCast>());
            Assert.Equal((Server.CastKind.WorldBoss, "Fish_10_03_01"), (cast.Kind, ka_UserInfo.m_latestFishRes.ID));
        });

    static void Beat(int monster, int place)
    {
        var player = WaterStage.AtHero(monster, difficulty: 1, WaterStage.TackleFor(place));
        // Read before the cast, because the last check expects exactly this amount plus the
        // catch's reward.
        int gold = ka_UserInfo.UserData.m_nGold;
        var film = Meet(player, boss => IsMonster(boss, monster));
        // Fights until the boss has hurt the angler once. Without this stage a quick win could
        // leave the angler unharmed, and the check for less than 100 hit points would fail.
        player.Fight(new(), until: () => m_fCurrPersionHP < m_fPersionHP);
        FightToTheEnd(player, film, secondsApart: 5);
        Assert.True(
            m_fCurHP <= 0 && m_fCurrPersionHP is > 0 and < 100,
            $"Boss {m_fCurHP}, angler {m_fCurrPersionHP}: {m_lastLineBreakWhy}."
        );

        Watch(player, film, "dying", frames: 3, secondsApart: 1.2f);
        player.WaitUntil(() => player.CanPress("btnClaim"), 30);
        player.Wait(20);
        // By now the camera must have a field of view between 20 and 60 again, whatever the ending
        // did to it.
        Assert.InRange(Ctrl.Camera.MainCamera.FieldOfView, 20, 60);
        film.Take("won");
        film.Save($"hero-{monster}-won");
        player.Click("btnClaim");
        WaitUntilHome(player);
        Assert.Equal(gold + ka_UserInfo.m_latestFishRes.RewardGold, ka_UserInfo.UserData.m_nGold);
    }

    /// <summary>The first place's tackle is too weak for the hardest hero, even with a line that never runs out.</summary>
    static void BeWornDown(int monster)
    {
        var player = WaterStage.AtHero(monster, difficulty: 4);
        var film = Meet(player, boss => IsMonster(boss, monster));
        // With no limit on the distance, the fight can't end by the line running out, and Lose
        // accepts no cause but the angler's hit points.
        m_fMaxDist = float.MaxValue;
        FightToTheEnd(player, film, secondsApart: 9);
        Lose(player, film, $"hero-{monster}-lost");
    }

    /// <summary>
    /// Any number other than SeaDragon counts as the crab, so a third monster needs a case of its
    /// own here.
    /// </summary>
    static bool IsMonster(ActFishState boss, int monster) =>
        monster == SeaDragon ? boss is ActHaiLaongState : boss is ActJiJuXieState;

    /// <summary>
    /// Returns as soon as the entrance is filmed, with the boss not yet fought. The film goes back
    /// to the caller, who adds to it and has to save it.
    /// </summary>
    static Film Meet(Player player, Func<ActFishState, bool> isExpected)
    {
        var film = new Film();
        player.Cast();
        player.WaitUntil(() => Ctrl.Boss.fsmSystem.CurrentEvent == FSMEvent.ActFishAppear_E, 30);
        Assert.True(isExpected(Ctrl.Boss.m_ActFishState));
        Watch(player, film, "appearing", frames: 3, secondsApart: 1.2f);
        return film;
    }

    static void Watch(Player player, Film film, string caption, int frames, float secondsApart)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            // The wait comes before each picture, so 3 frames at 1.2 seconds take 3.6 seconds and
            // the first shows the scene 1.2 seconds after the call.
            player.Wait(secondsApart);
            film.Take(caption);
        }
    }

    static void FightToTheEnd(Player player, Film film, float secondsApart)
    {
        float next = 0;
        // The condition never asks to stop. It serves as a hook that runs during the fight and
        // takes pictures, and Fight returns when the fight itself is over. With 5 seconds apart, a
        // picture at 12 is followed by one at the first call after 17.
        player.Fight(
            new(),
            until: () =>
            {
                if (Time.Now > next)
                {
                    film.Take($"{Ctrl.Boss.fsmSystem.CurrentEvent}");
                    next = Time.Now + secondsApart;
                }
                return false;
            }
        );
    }

    static void Lose(Player player, Film film, string name)
    {
        // Captured before the waiting below, during which the game may move on from the defeat.
        // The comparison comes after the film is saved, so a wrong ending still leaves its
        // pictures.
        var ending = (Ctrl.Session.GetCtrl_R(), m_lastLineBreakWhy);
        int gold = ka_UserInfo.UserData.m_nGold;
        Watch(player, film, "lost", frames: 2, secondsApart: 2);
        film.Save(name);
        Assert.Equal((GameDefeat_R, LineBreak.ActHeroHPZero), ending);
        WaitUntilHome(player);
        Assert.Equal(gold, ka_UserInfo.UserData.m_nGold);
    }

    static void WaitUntilHome(Player player) =>
        player.WaitUntil(() => UISceneManager.IsInMain && !View_Masks.IsLock, 40);
}
