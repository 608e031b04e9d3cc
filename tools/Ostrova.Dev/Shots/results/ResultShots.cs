/*
 * Plays a real cast, bite and fight, so that the game itself brings up the window for a landed or
 * lost fish. Hook boots a spot with one kind of fish and returns once the fight is on; Land then
 * wins it, and Lost stays idle until the fish is gone.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The windows that follow a real fight.</summary>
static class ResultShots
{
    const int Catches = 30;

    [Shot("results/caught", Alone = true)]
    static void Caught() => Land("Fish_01_01_12", window: 1, level: 20);

    [Shot("results/caught-a", Alone = true)]
    static void CaughtInWindowA() => Land("Fish_01_01_13", window: 0, level: 20);

    [Shot("results/caught-beginner", Alone = true)]
    static void CaughtBeforeTheAquariumOpens() => Land("Fish_01_01_05", window: 1, level: 1);

    [Shot("results/lost", Alone = true)]
    static void Lost()
    {
        var player = Hook("Fish_01_01_11", level: 20);
        player.Fight(Angling.Idle);
        player.WaitUntil(() => player.CanPress("btnAgain"), 15);
    }

    static void Land(string fishId, int window, int level)
    {
        var player = Hook(fishId, level);
        // Set before the landing, which is what brings up the result window.
        ka_UserInfo.AorBSuccessUI = window;
        TargetFishing.m_fCurHP = 1;
        player.FightUntilLanded();
        player.WaitForChoice();
        player.Wait(1);
    }

    static Player Hook(string fishId, int level)
    {
        var player = HudStage.GoFishing(new() { Level = level, Also = Prepare });
        player.Cast();
        player.WaitForBite();
        player.WaitUntil(() => TargetFishing.m_iVirDist);
        return player;

        void Prepare(Server.Context context)
        {
            var save = context.Player.Save;
            (save.PlayData.CatchCnt, save.Quest.ID, save.SettingInfo.LCID) = (Catches, "Q01012", 110100);
            // Only rows with the wanted ID stay, so nothing else can bite; an ID missing from this
            // place would leave it without fish.
            context.Tables.m_dicPlace[MapSInfo.Place1_1].m_fishes.RemoveAll(row => row.m_strFishID != fishId);
        }
    }
}
