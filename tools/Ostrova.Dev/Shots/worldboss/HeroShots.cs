/*
 * Reaches the hero challenge the way a player does, through the home menu, and photographs what
 * opens from it. Challenge sets the date, boots a prepared save and returns the player once the
 * window is up; Hero stops there, while Popups goes on through each popup in turn. Notice has its
 * own boot and opens the advance notice directly.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The hero challenge and its popups, on a Thursday, with two levels of the day's monster open.</summary>
static class HeroShots
{
    static Player Challenge()
    {
        // The date is set before the boot, so the login already sees that day.
        Host.Calendar.Origin = new(2027, 3, 11, 10, 0, 0, TimeSpan.Zero);
        Host.BootToHandOver(
            new()
            {
                Level = 30,
                Jewels = 500,
                StoryFinished = true,
                Items = [(ItemIds.HeroTicket, 2)],
                Also = context => context.Player.Save.AHTime.AHLockLevel = 22,
            }
        );
        var player = new Player();
        player.ArriveHome();
        // The race window may or may not come up at home. The wait gives up quietly after 3
        // seconds, and only a window that did appear is closed before the menu is used.
        if (player.TryWaitUntil(() => player.CanPress("ViewTiny_RaceInfos/Close"), 3))
            player.Click("ViewTiny_RaceInfos/Close");
        player.Click(UI_HouseMenu.Instance.m_btnChallenge);
        player.Click("ViewTiny_ListChallenge/Hero");
        player.WaitFor("ViewTiny_ActHero");
        player.Wait(2);
        return player;
    }

    [Shot("worldboss/hero", Alone = true)]
    static void Hero() => Challenge();

    [Shot("worldboss/hero-popups", Alone = true)]
    static void Popups()
    {
        var player = Challenge();
        player.Click("ViewTiny_ActHero/Level4");
        // The tip is caught after half a second; the 3 seconds that follow let it go before the
        // next clicks.
        player.Wait(0.5f);
        Pictures.Save("worldboss/hero-locked-tip");
        player.Wait(3);
        // The window can hold inactive skill items as well, so the first active one is taken for
        // the click.
        var skill = ViewTiny_ActHero
            .Instance.Node.GetAllInChildren<BaseActSkillItem>()
            .First(item => item.Node.ActiveInHierarchy);
        Show(player, skill.Button.Node, "worldboss/hero-skill", "ViewTiny_ActHeroSkill/Close");
        // The sweep popup is left by its No button, so the sweep is not confirmed.
        Show(player, "ViewTiny_ActHero/m_btnSweep", "worldboss/hero-sweep", "ViewTiny_ActHeroExtendItem/m_btnNo");
        Show(player, "ViewTiny_ActHero/m_btnRules", "worldboss/hero-rules", "ViewTiny_ActHeroActivity_Des/Close");
        Show(player, "ViewTiny_ActHero/m_btnExp", "worldboss/hero-reward", "ViewTiny_ActHeroEquip/Close");
        // The forecast does not go through Show because it must stay open: its first details
        // button opens the popup that ends the shot.
        player.Click("ViewTiny_ActHero/m_btnForecast");
        player.WaitFor("ViewTiny_ActHeroActForecast");
        player.Wait(1);
        Pictures.Save("worldboss/hero-forecast");
        player.Click(player.FindAll("m_btnDetails").First());
        player.Wait(1);
    }

    /// <summary>
    /// The popup must be closed again, since the next call clicks a button of the hero window
    /// beneath it.
    /// </summary>
    static void Show(Player player, Target open, string name, string close)
    {
        player.Click(open);
        player.Wait(1);
        Pictures.Save(name);
        player.Click(close);
        player.Wait(1);
    }

    [Shot("worldboss/hero-notice", Alone = true)]
    static void Notice()
    {
        Host.BootToHandOver(new() { Level = 30, StoryFinished = true });
        var player = new Player();
        player.ArriveHome();
        SingleView<ViewTiny_AdvanceNotice>.Instance.Init();
        player.Wait(2);
        player.Press("rodBtn");
        player.Wait(0.5f);
    }
}
