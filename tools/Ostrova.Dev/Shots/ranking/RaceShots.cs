/*
 * Takes the pictures of races and fish rankings, moving the clock or preparing the save first so
 * that there is something to show. The race shots start from HomeAfterARace, while FishRank does
 * its own boot because it needs a home region in the save. Calendar jumps come before the boot;
 * windows are then opened, mostly by direct calls, and photographed. MadeUpResult supplies a final
 * result without any race being finished, and HasRaced is shared with other shot classes.
 */
using Ostrova.Game;
using Ostrova.Rules;

namespace Ostrova.Dev;

/// <summary>The race list, a race's detail, its rules, a final result and the time-up window.</summary>
static class RaceShots
{
    [Shot("ranking/races", Alone = true)]
    static void Races()
    {
        // The shots start at nine; the first race of the day runs from half past ten.
        Host.Calendar.Jump(TimeSpan.FromMinutes(95));
        var player = HomeAfterARace(gold: 5000);
        ViewTiny_RaceInfos.Instance.Show();
        player.Wait(1.5f);
        Pictures.Save("ranking/race-list");
        // First throws when no row is racing, so this relies on the jump above: 9:00 plus 95
        // minutes is 10:35, five minutes into the first race.
        var running = ViewTiny_RaceInfos.Instance.Rows.First(row => row.State == RaceInfoItem.RaceState.Racing);
        ViewTiny_RaceDetail.Instance.ShowNew(running.Detail!);
        player.Wait(1);
        Pictures.Save("ranking/race-detail");
        player.Back();
        ViewTiny_RaceIntro.Instance.Show(3);
        player.Wait(1);
        Pictures.Save("ranking/race-rules");
        player.Back();
        // The second Back leaves the race list itself, which has stayed open under the detail and
        // the rules.
        player.Back();
        ViewTiny_RaceResult.Instance.Show(MadeUpResult(), 1);
        player.Wait(1);
        Pictures.Save("ranking/race-result");
        player.Back();
        // Both ends are set to the newest server time, so no time is left when the window opens.
        Race.DateTimeRaceEnd = Race.DateTimeMyEnd = ToolTime.SerTimeNewest;
        ViewTiny_RaceTime.Instance.Show(false);
        player.Wait(1);
        Pictures.Save("ranking/race-time");
    }

    [Shot("ranking/race-results", Alone = true)]
    static void Results()
    {
        // By five past two the morning's two races are over.
        Host.Calendar.Jump(TimeSpan.FromMinutes(305));
        var player = HomeAfterARace();
        // The list may already be up by the time the player has settled at home, so it is opened
        // only when it isn't on.
        if (!SingleView<ViewTiny_RaceInfos>.IsLifeOn())
            ViewTiny_RaceInfos.Instance.Show();
        player.Wait(1);
        ViewTiny_RaceInfos.Instance.ShowResults();
        player.Wait(1.5f);
        Pictures.Save("ranking/race-results");
    }

    [Shot("ranking/race-tab", Alone = true)]
    static void RaceTab()
    {
        var player = HomeAfterARace();
        ViewTiny_RewardMainUImanager.Instance.Show(WelfareRewardUIType.RACE);
        player.Wait(1.5f);
        // The icon is looked up in the open window and pressed through its own button; First
        // throws if the window holds none.
        var tab = ViewTiny_RewardMainUImanager.Instance.Node.GetAllInChildren<RaceIconCtr>().First();
        player.Click(tab.m_Btn);
        player.Wait(1.5f);
        Pictures.Save("ranking/race-tab");
    }

    [Shot("ranking/fish-rank", Alone = true)]
    static void FishRank()
    {
        Host.BootToHandOver(
            new()
            {
                Level = 12,
                Also = context =>
                {
                    // The save keeps a city code multiplied by LcidFactor. This gives the angler a
                    // home city before the game starts, for the nation, province and city views
                    // below.
                    context.Player.Save.SettingInfo.LCID = Regions.CityCode(0, 1) * Regions.LcidFactor;
                    HasRaced(context);
                },
            }
        );
        var player = new Player();
        player.ArriveHome();
        player.Wait(2);
        FishRkInfo? lists = null;
        // The answer comes through the callback, so lists stays null until then. WaitUntil keeps
        // the game running until it is set, which is what makes the lists! below hold.
        Rank.GetFishRankB("Fish_01_01_01", answer => lists = answer);
        player.WaitUntil(() => lists != null);
        var window = SingleView<ViewTiny_FishRank>.Instance;
        window.Open(true);
        // One answer serves all four views: Init is called again on the open window with the same
        // lists, and only the RankIn scope changes.
        window.Init("Fish_01_01_01", lists!, true, RankIn.World, false);
        player.Wait(1.5f);
        Pictures.Save("ranking/fish-rank-world");
        window.Init("Fish_01_01_01", lists!, true, RankIn.Nation, false);
        player.Wait(1.5f);
        Pictures.Save("ranking/fish-rank-nation");
        window.Init("Fish_01_01_01", lists!, true, RankIn.Provice, false);
        player.Wait(1.5f);
        Pictures.Save("ranking/fish-rank-province");
        window.Init("Fish_01_01_01", lists!, true, RankIn.City, false);
        player.Wait(1.5f);
        Pictures.Save("ranking/fish-rank-city");
    }

    /// <summary>An angler of level 12 who has reached the third place and run the guided race, settled at home.</summary>
    static Player HomeAfterARace(int? gold = null)
    {
        Host.BootToHandOver(
            new()
            {
                Level = 12,
                Gold = gold,
                Also = context =>
                {
                    context.Player.Save.PlayData.MaxPlaceIdx = 3;
                    HasRaced(context);
                },
            }
        );
        var player = new Player();
        player.ArriveHome();
        player.Wait(2);
        return player;
    }

    /// <summary>The angler has run the guided race, so its tour does not take over the home screen.</summary>
    internal static void HasRaced(Ostrova.Server.Context context) =>
        context.Player.Save.Race[$"{RaceInfoA.GuidedId}"] = new() { Rank = 4 };

    /// <summary>
    /// Builds a result around the logged-in user, so the game must have booted first. Top10 holds
    /// ranks 0 to 9 and LR15 ranks 14 to 18, with the player at 16. Weights fall through both
    /// groups, from 42 to 14.1 and then from 7.8 to 6.6, which puts the player at 12 - 16 * 0.3 =
    /// 7.2.
    /// </summary>
    static ResRaceResult MadeUpResult()
    {
        int uid = ka_UserInfo.UserData.m_iUID;
        // Level and avatar are derived from the place so that the rows differ: place 16 gives
        // level 12 + 1 = 13 and avatar 16 + 1 = 17.
        UserRace Racer(int place, int id, string name, float weight) =>
            new()
            {
                UID = id,
                Rank = place,
                Name = name,
                Weight = weight,
                Lv = 12 + place % 5,
                Avatar = place % 20 + 1,
            };
        // Other players' names are as they typed them, and most type in the game's language.
        string prefix = Host.Language == "zh" ? "逍遥钓客" : "SeaRover";
        // Rank counts from 0 but the number in the name from 1, so rank 0 is the racer whose name
        // ends in 1.
        var top = Enumerable.Range(0, 10).Select(i => Racer(i, 900 + i, $"{prefix}{i + 1}", 42 - i * 3.1f)).ToArray();
        // Index 16 takes the user's own UID and name; the other four get 914, 915, 917 and 918,
        // which don't clash with the 900 to 909 above.
        var around = Enumerable
            .Range(14, 5)
            .Select(i =>
                Racer(
                    i,
                    i == 16 ? uid : 900 + i,
                    i == 16 ? ka_UserInfo.SetData.m_strName : $"听潮船长{i}",
                    12 - i * 0.3f
                )
            )
            .ToArray();
        return new()
        {
            State = (int)RaceResultState.Ok,
            Type = (int)RaceType.AllWeight,
            Top10 = top,
            LR15 = around,
        };
    }
}
