/*
 * Shows the world boss's lobby at two moments of one evening and the popups that belong to it.
 * Lobby sets the calendar, boots a level 30 player with the story finished, goes home and opens
 * the lobby by code. Popups starts from the running lobby and opens, saves and closes one window
 * after another through Show.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The world boss's lobby and its popups, on an evening of its slot.</summary>
static class WorldBossShots
{
    /// <summary>
    /// The two times are 40 minutes apart on the same day, at zero offset; they have to stay on
    /// either side of the boss's start.
    /// </summary>
    static readonly DateTimeOffset BeforeTheBoss = new(2027, 3, 10, 19, 30, 0, TimeSpan.Zero);
    static readonly DateTimeOffset DuringTheBoss = new(2027, 3, 10, 20, 10, 0, TimeSpan.Zero);

    static Player Lobby(DateTimeOffset at)
    {
        // The calendar has to be set before the boot, so that the login already runs at the chosen
        // time.
        Host.Calendar.Origin = at;
        Host.BootToHandOver(
            new()
            {
                Level = 30,
                Jewels = 500,
                StoryFinished = true,
            }
        );
        var player = new Player();
        player.ArriveHome();
        ViewTiny_WorldBoss.Instance.In();
        player.Wait(2);
        return player;
    }

    [Shot("worldboss/lobby-waiting", Alone = true)]
    static void LobbyWaiting() => Lobby(BeforeTheBoss);

    /// <summary>
    /// The 65 seconds come on top of the 2 that Lobby has already waited, so the boss has been
    /// running for a while.
    /// </summary>
    [Shot("worldboss/lobby-running", Alone = true)]
    static void LobbyRunning() => Lobby(DuringTheBoss).Wait(65);

    [Shot("worldboss/popups", Alone = true)]
    static void Popups()
    {
        var player = Lobby(DuringTheBoss);
        Show(
            player,
            "worldboss/boost",
            () => ViewTiny_DamageLvUp.Instance.Show(WBossUpDamabeType.All),
            "ViewTiny_DamageLvUp/Close"
        );
        Show(
            player,
            "worldboss/award",
            () => SingleView<ViewTiny_WorldBossAward>.Instance.In(),
            "ViewTiny_WorldBossAward/Close"
        );
        Show(
            player,
            "worldboss/rules",
            () => SingleView<ViewTiny_WorldBossExplain>.Instance.In(),
            "ViewTiny_WorldBossExplain/Close"
        );
        Show(player, "worldboss/box", () => SingleView<ViewTiny_BoxKun>.Instance.In(), "ViewTiny_BoxKun/Close");
        // The shop stays open instead of going through Show, because the exchange window is
        // reached from its first Buy button.
        SingleView<ViewTiny_WorldBossStore>.Instance.In();
        player.Wait(1);
        Pictures.Save("worldboss/shop");
        player.Click(player.FindAll("Buy").First());
        player.WaitFor("ViewTiny_WorldBossExchange");
        player.Wait(1);
        Pictures.Save("worldboss/exchange");
    }

    /// <summary>
    /// The windows are opened by a callback rather than a click, and only the closing is done as a
    /// player would. The close path must name a button of the window just opened.
    /// </summary>
    static void Show(Player player, string name, Action open, string close)
    {
        open();
        player.Wait(1);
        Pictures.Save(name);
        player.Click(close);
        player.Wait(1);
    }
}
