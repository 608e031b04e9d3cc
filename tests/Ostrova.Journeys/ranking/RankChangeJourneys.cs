using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>A catch heavier than the player's record, landed through real input, and the rank-change window after it.</summary>
static class RankChangeJourneys
{
    static FishRankData Ranks => ka_UserInfo.FishRankData;

    const int RankListLength = 100;

    // An edition without rankings goes straight back to the ready state.
    [Journey("en", "zh")]
    static void AHeavierCatchSlidesThePlayerUpTheList(Journey journey) =>
        journey.Launch(() =>
        {
            Player.ContinuesRankChanges = false;
            var player = HudStage.GoFishing(
                BookStage.Angler(8, context => BookStage.Record(context, 1, species: 12, _ => (0, 0)))
            );
            player.Cast();
            player.WaitForBite();
            player.FightUntilLanded();
            player.WaitForChoice();
            player.SellCatch();
            if (LangS.eLan != Language.Lan_Chinese)
            {
                player.WaitUntilReadyToCast();
                Assert.False(SingleView<ViewTiny_SuccessFishRank>.IsLifeOn());
                Assert.False(SingleView<ViewTiny_FishRankPromoted>.IsLifeOn());
                return;
            }
            player.WaitUntil(() => SingleView<ViewTiny_SuccessFishRank>.IsLifeOn(), 20);
            var excerpt = ViewTiny_SuccessFishRank.Instance;
            player.WaitUntil(() => excerpt.IsSettled, 10);
            var standing = Ranks[Ranks.Improved!.Value];
            Assert.True(standing.Before == Rank.LOWEST || standing.After < standing.Before);
            Assert.Equal(standing.After, excerpt.tempRanK);
            Assert.Equal(GoUtilS.UID, excerpt.tempRankData[excerpt.tempRanK - 1].t1);
            int slot = excerpt.OwnSlot;
            Assert.InRange(slot, 0, RankExcerpt.Rows - 1);
            // The rows above the player's stand at the places before it, the rows below after it.
            foreach (var row in excerpt.arrRankItem.Where(row => row.Node.Active))
                Assert.Equal(excerpt.SlotOf(row) < slot, row.Shown!.Rank < standing.After);
            Pictures.Save("ranking/journey-rank-change");
            player.Click(excerpt.ContinueButton);
            player.WaitUntilReadyToCast();
            Assert.False(SingleView<ViewTiny_SuccessFishRank>.IsLifeOn());
            Assert.False(Ctrl.IsRankShowing);
        });

    // The rank button of the home screen opens the ranking of the fish caught last, on the widest scope that lists
    // the player; each tab then shows its own list with the player's row in it. Only the Chinese edition has it.
    [Journey("en", "zh")]
    static void TheRankingWindowShowsTheCatchInEveryScope(Journey journey)
    {
        journey.Launch(() =>
        {
            Player.ContinuesRankChanges = true;
            var player = HudStage.GoFishing(
                BookStage.Angler(8, context => BookStage.Record(context, 1, species: 12, _ => (0, 0)))
            );
            player.Cast();
            player.WaitForBite();
            player.FightUntilLanded();
            player.WaitForChoice();
            player.SellCatch();
            player.WaitUntilReadyToCast();
            journey.Remember("fish", ka_UserInfo.UserData.LastFish);
        });
        journey.Launch(() =>
        {
            Host.BootToHandOver();
            var player = new Player();
            player.ArriveHome();
            var button = UI_HouseMenu.Instance!.btnFishRank;
            if (LangS.eLan != Language.Lan_Chinese)
            {
                Assert.False(button.Node.ActiveInHierarchy);
                return;
            }
            player.Click(button);
            player.WaitUntil(() => SingleView<ViewTiny_FishRank>.IsLifeOn(), 20);
            var window = SingleView<ViewTiny_FishRank>.Instance;
            Assert.Equal(journey.Recall<string>("fish"), window.FishID);
            foreach (var scope in Enum.GetValues<RankIn>())
            {
                player.Click(window.Tabs[(int)scope]);
                player.Wait(0.5f);
                Assert.Equal(scope, window.Shown);
                // A few rows, reused as the list scrolls, show a run of the tab's entries that reaches the player's.
                int own = ka_UserInfo.FishRankData[scope].Before;
                if (own > 0)
                    player.WaitUntil(() => ShownRows(window).Any(row => row.Shown!.t1 == GoUtilS.UID), 5);
                var shown = ShownRows(window);
                Assert.NotEmpty(shown);
                Assert.Equal(
                    window.currArrRankData.Skip(shown[0].index).Take(shown.Count),
                    shown.Select(row => row.Shown)
                );
                // A list with room left holds the player's best catch.
                if (window.currArrRankData.Count(entry => entry.Rank > 0) < RankListLength)
                    Assert.Contains(window.currArrRankData, entry => entry.t1 == GoUtilS.UID);
            }
            Assert.Contains(window.currArrRankData, entry => entry.t1 == GoUtilS.UID);
            Pictures.Save("ranking/journey-rank-window");
            // The book opens at the page of the fish's place.
            player.Click(window.btn_GoFishBook);
            player.WaitUntil(() => UISceneManager.IsBook && !SingleView<ViewTiny_FishRank>.IsLifeOn(), 10);
        });
    }

    static List<FishRankItem> ShownRows(ViewTiny_FishRank window) =>
        [.. window.arrRankItem.Where(row => row.Node.Active).OrderBy(row => row.index)];
}
