/*
 * Walks through the season pass on a clock moved into the season. AtHome jumps the calendar, boots
 * with a save that Prepare has filled and brings the player home. Pass and Advanced then open the
 * pass themselves, while the notice shots wait for a notice to come up unasked. Pass is one long
 * walk on a single screen, so popups are closed before the next step, by Back or, for the tier
 * window, by Exit.
 */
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
        player.Wait(2);
        ViewTiny_SeasonTheory.Instance.In();
        player.Wait(1.5f);
        Pictures.Save("seasonpass/rewards");
        // The window's toggles are its tabs: index 1 leads to the quests, and index 0, clicked
        // further down, back to the rewards.
        player.Click(ViewTiny_SeasonTheory.Instance.Node.GetAllInChildren<Toggle>()[1]);
        player.Wait(1);
        Pictures.Save("seasonpass/quests");
        var season = ViewTiny_SeasonTheory.Instance;
        // The chest can be taken only while its button is enabled; otherwise the walk goes on
        // without the free-chest picture.
        if (season.btnGetFreeExp.isEnabled)
        {
            player.Click(season.btnGetFreeExp);
            player.Wait(1.5f);
            Pictures.Save("seasonpass/free-chest");
            // The chest's experience comes with a toast, not a popup: the back key would leave the pass.
            player.Wait(2);
        }
        player.Click(season.Node.GetAllInChildren<Toggle>()[0]);
        player.Wait(1);
        // Finds the first standard reward whose button exists, is visible and is enabled.
        // FirstOrDefault gives null when there is none; the pattern then fails, and the claim
        // picture is skipped together with its Back, which would have no popup to close.
        if (
            season
                .Node.GetAllInChildren<SeasonTheoryLvRewardItem>()
                .Select(row => row.btnRewardStandard)
                .FirstOrDefault(button => button != null && button.Node.ActiveInHierarchy && button.isEnabled) is
            { } claim
        )
        {
            player.Click(claim);
            player.Wait(1.5f);
            Pictures.Save("seasonpass/claim");
            player.Back();
            player.Wait(0.5f);
        }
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
        // The back key leaves the tier window open, as the player must confirm or buy.
        ViewTiny_SeasonTheoryBuy.Instance.Exit(null);
        player.Wait(0.5f);
        ViewTiny_SeasonTheory.Instance.SeasonTheoryOneKeyShowClick();
        player.Wait(1);
        Pictures.Save("seasonpass/claim-all");
        player.Back();
        player.Wait(0.5f);
        ViewTiny_SeasonTheory.Instance.SeasonTheoryGetReward();
        player.Wait(1);
        Pictures.Save("seasonpass/offer");
        player.Back();
        player.Wait(0.5f);
        SeasonPanels.Of<SeasonTheoryLvUpShow>().Initialized(true);
        player.Wait(1);
        Pictures.Save("seasonpass/level-up");
    }

    [Shot("seasonpass/advanced", Alone = true)]
    static void Advanced()
    {
        var player = AtHome(advanced: true);
        player.Wait(2);
        ViewTiny_SeasonTheory.Instance.In();
        player.Wait(1.5f);
        Pictures.Save("seasonpass/advanced");
    }

    [Shot("seasonpass/notice", Alone = true)]
    static void Notice() => NoticeOn(day: 1, season: 1, "seasonpass/notice-begin");

    [Shot("seasonpass/notice-end", Alone = true)]
    static void NoticeAtTheEnd() => NoticeOn(day: 7, season: 1, "seasonpass/notice-end");

    /// <summary>
    /// The save's pass is put in season 2 here, while the other shots keep it at 1.
    /// </summary>
    [Shot("seasonpass/notice-old", Alone = true)]
    static void OldNotice() => NoticeOn(day: 3, season: 2, "seasonpass/notice-old");

    static void NoticeOn(int day, int season, string picture)
    {
        var player = AtHome(advanced: false, day, season);
        // The game decides which of the two notice windows appears, so either one ends the wait,
        // up to a limit of 30.
        player.WaitUntil(
            () =>
                SingleView<ViewTiny_SeasonTheoryNotice>.IsLifeOn()
                || SingleView<ViewTiny_SeasonTheoryNoticeOld>.IsLifeOn(),
            30
        );
        player.Wait(1.5f);
        Pictures.Save(picture);
    }

    /// <summary>
    /// day counts from 1 within the season: day 1 jumps 4 + 1 = 5 days, to the season's opening,
    /// and day 7 jumps 11. The jump comes before the boot so that the game starts on that day.
    /// There is no settling wait after the arrival, so callers add their own.
    /// </summary>
    static Player AtHome(bool advanced, int day = 1, int season = 1)
    {
        // The season runs from the fifteenth day of the calendar's cycle, five days after the first frame.
        Host.Calendar.Jump(TimeSpan.FromDays(4 + day));
        Host.BootToHandOver(
            new()
            {
                Level = 12,
                Gold = 5000,
                Also = context =>
                {
                    Prepare(context.Player.Save, advanced, season);
                    RaceShots.HasRaced(context);
                },
            }
        );
        var player = new Player();
        player.ArriveHome();
        return player;
    }

    /// <summary>
    /// advanced decides only HReward and Style, which are 2 and 1 with it and 0 and 0 without; Lv
    /// 6, Exp 560 and NReward 3 are the same for both.
    /// </summary>
    static void Prepare(SaveData save, bool advanced, int season)
    {
        var pass = save.SeasonTheory;
        pass.Season = season;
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
