/*
 * Shows an angler's rank changing and the home screen's race icon. RankChange feeds the game an
 * invented world list and follows the promotion card, the excerpt and the race-rank tip; RaceIcon
 * puts the icon into two states and presses it. RankChange hands its data over through static
 * fields, so they must be filled before Rank.DoFishRankInfo is called.
 */
using Ostrova.Game;
using Ostrova.Rules;

namespace Ostrova.Dev;

/// <summary>The promotion card, the rank-change excerpt after its slide, and the race-rank tip.</summary>
static class RankChangeShots
{
    [Shot("ranking/rank-change", Alone = true)]
    static void RankChange()
    {
        Host.BootToHandOver(
            new()
            {
                Level = 12,
                Also = context =>
                {
                    context.Player.Save.SettingInfo.LCID = Regions.CityCode(0, 1) * Regions.LcidFactor;
                    RaceShots.HasRaced(context);
                },
            }
        );
        var player = new Player();
        player.ArriveHome();
        player.Wait(2);
        string[] names =
            Host.Language == "zh"
                ? ["逍遥钓客", "听潮船长", "Marlin Jo", "北岸老李", "晨雾"]
                : ["SeaRover", "TideCaptain", "Marlin Jo", "OldLeeNorth", "MorningMist"];
        // A hundred rows, heaviest first: t5 falls by 0.5 a row from 60 to 10.5. The five names
        // repeat, with a number that keeps them apart, and t2 goes round three city codes, the
        // first being the angler's own.
        var world = Enumerable
            .Range(0, 100)
            .Select(i => new SingleFishRankInfo
            {
                t1 = 9000 + i,
                t2 = Regions.CityCode(i % 3, 1),
                t3 = $"{names[i % names.Length]}{i + 1}",
                t4 = i % 20 + 1,
                t5 = 60 - i * 0.5f,
            })
            .ToList();
        // 35.2 falls between index 49 at 35.5 and index 50 at 35, so fifty rows are heavier than
        // this catch.
        TargetFishing.m_fFishWeight = 35.2f;
        Rank.FishRankInfo_Suc = new()
        {
            t5 = world,
            t1 = [],
            t2 = [],
            t3 = [],
        };
        ka_UserInfo.FishRankData.Restore();
        Rank.DoFishRankInfo();
        ViewQueue.Begin_Add(QueueType.RankPromoted, () => ViewTiny_FishRankPromoted.Instance.Open(null, RankIn.World));
        player.Wait(1);
        Pictures.Save("ranking/rank-promoted");
        player.Wait(4);
        var excerpt = ViewTiny_SuccessFishRank.Instance;
        // The excerpt slides, so the picture waits until it reports itself settled.
        player.WaitUntil(() => excerpt.IsSettled);
        player.Wait(0.5f);
        Pictures.Save("ranking/rank-change");
        // Cleared first, so that going back from the excerpt doesn't run an action it was holding.
        excerpt.outAct = null;
        player.Back();
        player.Wait(0.5f);
        CommUIRem.ShowRankChange(7, 9);
        player.Wait(0.8f);
        Pictures.Save("ranking/race-rank-tip");
    }

    [Shot("ranking/race-icon", Alone = true)]
    static void RaceIcon()
    {
        Host.BootToHandOver(
            new()
            {
                Level = 12,
                Also = context =>
                {
                    context.Player.Save.PlayData.MaxPlaceIdx = 3;
                    RaceShots.HasRaced(context);
                },
            }
        );
        var player = new Player();
        player.ArriveHome();
        player.Wait(2);
        var icon = UI_HouseMenu.Instance!.m_RaceTime;
        // 299 seconds is 4:59, just under five minutes.
        icon.Init(RaceSituation.WillStart, TimeSpan.FromSeconds(299));
        player.Wait(0.5f);
        Pictures.Save("ranking/race-icon-countdown");
        icon.Init(RaceSituation.AlreadyStart, TimeSpan.Zero);
        player.Wait(0.5f);
        Pictures.Save("ranking/race-icon-running");
        player.Click(icon.m_btnRace);
        player.WaitUntil(() => SingleView<ViewTiny_RaceInfos>.IsLifeOn());
    }
}
