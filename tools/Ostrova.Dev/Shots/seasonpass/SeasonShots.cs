using Ostrova.Game;
using Ostrova.Rules;

namespace Ostrova.Dev;

/// <summary>The season pass window, its quests, and the windows that sell its tiers and levels.</summary>
static class SeasonShots
{
    [Shot("seasonpass/pass", Alone = true)]
    static void Pass()
    {
        var player = AtHome(advanced: false);
        ViewTiny_SeasonTheory.Instance.In();
        player.Wait(1.5f);
        Pictures.Save("seasonpass/rewards");
        player.Click(ViewTiny_SeasonTheory.Instance.Node.GetAllInChildren<Toggle>()[1]);
        player.Wait(1);
        Pictures.Save("seasonpass/quests");
        ViewTiny_SeasonTheory.Instance.SeasonTheoryRewardShowClick();
        player.Wait(1);
        Pictures.Save("seasonpass/preview");
        player.Back();
        player.Wait(0.5f);
        ViewTiny_SeasonTheory.Instance.SeasonTheoryBuyLvClick();
        player.Wait(1);
        Pictures.Save("seasonpass/buy-levels");
        player.Back();
        player.Wait(0.5f);
        ViewTiny_SeasonTheoryBuy.Instance.Open();
        player.Wait(1);
        Pictures.Save("seasonpass/buy");
        player.Back();
        player.Wait(0.5f);
        ViewTiny_SeasonTheory.Instance.SeasonTheoryOneKeyShowClick();
        player.Wait(1);
        Pictures.Save("seasonpass/claim-all");
    }

    [Shot("seasonpass/advanced", Alone = true)]
    static void Advanced()
    {
        var player = AtHome(advanced: true);
        ViewTiny_SeasonTheory.Instance.In();
        player.Wait(1.5f);
        Pictures.Save("seasonpass/advanced");
    }

    static Player AtHome(bool advanced)
    {
        // The season runs from the fifteenth day of the calendar's cycle, five days after the first frame.
        Host.Calendar.Jump(TimeSpan.FromDays(5));
        Host.BootToHandOver(
            new()
            {
                Level = 12,
                Gold = 5000,
                Also = context => Prepare(context.Player.Save, advanced),
            }
        );
        var player = new Player();
        player.ArriveHome();
        player.Wait(2);
        return player;
    }

    static void Prepare(SaveData save, bool advanced)
    {
        var pass = save.SeasonTheory;
        (pass.Lv, pass.Exp, pass.NReward, pass.HReward, pass.Style) = (6, 560, 3, advanced ? 2 : 0, advanced ? 1 : 0);
        foreach (var (quest, i) in pass.Quest.Select((quest, i) => (quest, i)))
            quest.Prog =
                i
                % 4 switch
                {
                    0 => -1,
                    1 => -2,
                    _ => 1,
                };
    }
}
