using Ostrova.Game;
using static Ostrova.Game.FSMRule;

namespace Ostrova.Dev;

/// <summary>A beginner's fish saved from each way of losing it, in real fights of the first lessons.</summary>
static class ProtectionShots
{
    static FSMRule Session => Ctrl.Session.GetCtrl_R();
    static ISubCtrl_Tension Gauge => SubCtrl_STension.Instance;

    /// <summary>Let go of the reel in the tension lesson: the line falls slack.</summary>
    [Shot("tutorial/protection-slack", Alone = true)]
    static void Slack() =>
        Film("protection-slack", catches: 2, player => player.WaitUntil(() => Session == GamePause_R, 30));

    /// <summary>Held over the top for longer than the line bears.</summary>
    [Shot("tutorial/protection-snap", Alone = true)]
    static void Snap() => Film("protection-snap", catches: 2, player => player.OverstrainTheLine());

    /// <summary>The first fish runs out the whole line, with the distance lesson on show.</summary>
    [Shot("tutorial/protection-line", Alone = true)]
    static void Line() =>
        Film(
            "protection-line",
            catches: 0,
            player =>
            {
                ka_EquipInfo.m_fCurTensCalc = ka_EquipInfo.m_fTensCount / 2;
                TargetFishing.m_fVirDist = TargetFishing.m_fMaxDist + 1;
                player.Step();
            },
            replays: false
        );

    static void Film(string name, int catches, Action<Player> lose, bool replays = true)
    {
        var player = Learner(catches);
        new Newcomer(player).PlayUntil(() => Session == GameFighting_R);
        player.Wait(1.5f);
        var film = new Film();
        film.Take("the fight");
        lose(player);
        if (Session != GamePause_R)
            throw new InvalidOperationException($"the fight went on to {Session} instead of the protection");

        player.Wait(0.5f);
        film.Take("the fish is saved");
        if (replays)
        {
            player.WaitUntil(() => Gauge.IsProtect, 3);
            player.Wait(0.4f);
            film.Take("the bar replays it");
            player.WaitUntil(() => Gauge.m_looseDefeat.Active || Gauge.m_highDefeatLoop.Active, 3);
            film.Take("the fish would be lost");
        }
        player.Wait(1);
        film.Take("ready to go on");
        player.Click("closeHint");
        player.Wait(0.5f);
        film.Take("the fight goes on");
        film.Save("tutorial/" + name);
    }

    static Player Learner(int catches)
    {
        Host.BootToHandOver(
            new()
            {
                Level = 2,
                TutorialSkipped = false,
                Also = context =>
                    (context.Player.Save.PlayData.CatchCnt, context.Player.Save.PlayData.CastingCnt) = (
                        catches,
                        catches
                    ),
            }
        );
        var player = new Player();
        player.WaitUntil(() => FSMManager.Instance != null, 30);
        return player;
    }
}
