using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>A catch heavier than the player's record, landed through real input, and the rank-change window after it.</summary>
static class RankChangeJourneys
{
    static FishRankData Ranks => ka_UserInfo.FishRankData;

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
            if (SingleAndroidPSdk.EPayTypeOnline is PayType_Online.google or PayType_Online.googlepqzd)
            {
                player.WaitUntilReadyToCast();
                Assert.False(SingleView<ViewTiny_SuccessFishRank>.IsLifeOn());
                Assert.False(SingleView<ViewTiny_FishRankPromoted>.IsLifeOn());
                return;
            }
            player.WaitUntil(() => SingleView<ViewTiny_SuccessFishRank>.IsLifeOn(), 20);
            var excerpt = ViewTiny_SuccessFishRank.Instance;
            player.WaitUntil(() => excerpt.IsSettled, 10);
            var standing = Ranks.Improved!;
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
}
