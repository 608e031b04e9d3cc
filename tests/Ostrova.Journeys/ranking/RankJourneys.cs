/*
 * Checks how the weight of a catch turns into places in the ranking lists, and how a rise is kept
 * until the player has seen it. The first journey hands Rank prepared lists and reads the places
 * back from the shared FishRankData; the second marks a rise by hand, commits it and asks for it
 * before and after it is acknowledged. Both boot without a scene, so no fish is really caught.
 */
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>The reckoning of ranks after a catch, and what the server remembers of it.</summary>
static class RankJourneys
{
    const string Species = "Fish_01_01_01";
    const int Unranked = Rank.LOWEST;

    static FishRankData Ranks => ka_UserInfo.FishRankData;

    [Journey("zh")]
    static void JudgesOnlyTheWidestScope(Journey journey) =>
        journey.Launch(() =>
        {
            // In the table, a catch of 2 only ties the city's last rival and stays unranked, while
            // 3 enters at place 2. A catch of 11 improves both lists, and the world is reported.
            // In the last row a catch of 4 is placed without the player's own record of 11: behind
            // both world rivals at 3, between the city's at 2, and nothing is flagged.
            Host.BootWithoutScene(BookStage.Angler(8));

            // The world's rivals weigh 20 and 10, the city's 5 and 2, and the nation's list is empty.
            (float Record, float Caught, int World, int City, (RankIn, bool Promoted)? Flag)[] cases =
            [
                (0, 2, Unranked, Unranked, null),
                (0, 3, Unranked, 2, (RankIn.City, true)),
                (3, 6, Unranked, 1, (RankIn.City, false)),
                (3, 11, 2, 1, (RankIn.World, true)),
                (11, 12, 2, 1, null),
                (11, 4, 3, 2, null),
            ];
            foreach (var (record, caught, world, city, flag) in cases)
            {
                Ranks.Restore();
                TargetFishing.m_fFishWeight = caught;
                Rank.FishRankInfo_Suc = new()
                {
                    t5 = ListOf(record, 20, 10),
                    t1 = [],
                    t3 = ListOf(record, 5, 2),
                };
                Rank.DoFishRankInfo();
                Assert.Equal(
                    (world, Unranked, Unranked, city),
                    (Ranks.LastWorldRank, Ranks.LastNationRank, Ranks.LastProvinceRank, Ranks.LastCityRank)
                );
                Assert.Equal(flag, Ranks.Improved is { } scope ? (scope, Ranks[scope].Promoted) : null);
            }
        });

    [Journey("zh")]
    static void RemembersARiseUntilItIsSeen(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene(
                BookStage.Angler(8, context => BookStage.Record(context, 1, species: 1, _ => (0, 0)))
            );
            var player = new Player();
            ka_UserInfo.m_latestFishRes = new() { ID = Species };
            ka_UserInfo.UserData.LastFish = Species;
            // The rise is set directly, without a catch; CommitRank then has to bring it to the
            // server.
            Ranks[RankIn.City].Promoted = true;
            Rank.CommitRank();
            player.Wait(1);
            Assert.Equal(ERankChange.Up, AskForChange());
            Assert.True(ka_UserInfo.UserData.LastCity > 0);
            Rank.IKnow();
            player.Wait(1);
            Assert.Equal(ERankChange.NoChange, AskForChange());

            ERankChange? AskForChange()
            {
                // Null means that no answer has come yet, so silence is not mistaken for NoChange.
                ERankChange? answer = null;
                Rank.OwnFishRank(isSilent: true, change => answer = change);
                player.WaitUntil(() => answer != null);
                return answer;
            }
        });

    /// <summary>The player is listed only with a record that beats the last rival.</summary>
    static List<SingleFishRankInfo> ListOf(float record, params float[] rivals)
    {
        var entries = rivals.Select(weight => new SingleFishRankInfo { t1 = -1, t5 = weight });
        // Rivals must be given heaviest first and at least one is needed, since the last stands
        // for the lightest. ListOf(3, 5, 2) yields 5, 3, 2, but ListOf(3, 20, 10) leaves the
        // player out.
        if (record > rivals[^1])
            entries = entries.Append(new() { t1 = GoUtilS.UID, t5 = record });
        return [.. entries.OrderByDescending(entry => entry.t5)];
    }
}
