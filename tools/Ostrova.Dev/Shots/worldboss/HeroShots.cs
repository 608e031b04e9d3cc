using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The hero challenge and its popups, on a Thursday, with two levels of the day's monster open.</summary>
static class HeroShots
{
    static Player Challenge()
    {
        Host.Calendar.Origin = new(2027, 3, 11, 10, 0, 0, TimeSpan.Zero);
        Host.BootToHandOver(new() { Level = 30, Jewels = 500 });
        Host.Server.Run(context => context.Player.Save.AHTime.AHLockLevel = 22);
        var player = new Player();
        player.ArriveHome();
        ViewTiny_ActHero.Instance.Open();
        player.Wait(2);
        return player;
    }

    [Shot("worldboss/hero", Alone = true)]
    static void Hero() => Challenge();

    [Shot("worldboss/hero-popups", Alone = true)]
    static void Popups()
    {
        var player = Challenge();
        player.Click("Level4");
        player.Wait(0.5f);
        Pictures.Save("worldboss/hero-locked-tip");
        player.Wait(3);
        var skill = ViewTiny_ActHero
            .Instance.Node.GetAllInChildren<BaseActSkillItem>()
            .First(item => item.Node.ActiveInHierarchy);
        player.Click(skill.Button.Node);
        player.Wait(1);
        Pictures.Save("worldboss/hero-skill");
        player.Click("ViewTiny_ActHeroSkill/m_btnClose");
        player.Wait(1);
        player.Click("m_btnSweep");
        player.Wait(1);
        Pictures.Save("worldboss/hero-sweep");
        player.Click("ViewTiny_ActHeroExtendItem/m_btnNo");
        player.Wait(1);
        player.Click("m_btnRules");
        player.Wait(1);
        Pictures.Save("worldboss/hero-rules");
        player.Click("ViewTiny_ActHeroActivity_Des/m_btnClose");
        player.Wait(1);
        player.Click("m_btnExp");
        player.Wait(1);
        Pictures.Save("worldboss/hero-reward");
        player.Click("ViewTiny_ActHeroEquip/m_btnClose");
        player.Wait(1);
        player.Click("m_btnForecast");
        player.Wait(1);
        Pictures.Save("worldboss/hero-forecast");
        player.Click(player.FindAll("m_btnDetails").First());
        player.Wait(1);
    }

    [Shot("worldboss/hero-notice", Alone = true)]
    static void Notice()
    {
        Host.BootToHandOver(new() { Level = 30 });
        var player = new Player();
        player.ArriveHome();
        SingleView<ViewTiny_AdvanceNotice>.Instance.Init();
        player.Wait(2);
        player.Press("rodBtn");
        player.Wait(0.5f);
    }
}
